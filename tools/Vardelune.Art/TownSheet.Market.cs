/*
 * Paints the market square's furniture and its lamp light. AddMarket registers the sprites:
 * LampGlow is worked out pixel by pixel, InnSign and Bench draw on a single cell, and QuestBoard
 * and Stall each fill a Picture once, from back to front, whose At method then supplies the
 * pixels. Later layers cover earlier ones, so shadows come first and roof or awning last, and -1
 * leaves what lies beneath. The inn sign needs Wall painted before it, since Wall fills the cell.
 */
using static Vardelune.Art.Palette;

namespace Vardelune.Art;

public static partial class TownSheet
{
    /// <summary>The market square's pieces: lantern light, the quest board, stalls, the inn's hanging sign and a bench.</summary>
    static void AddMarket(Sheet s)
    {
        s.Big("lamp_glow", 3, 3, LampGlow);
        s.Big("quest_board", 2, 2, QuestBoard().At);
        s.Big("stall", 2, 2, Stall(Roof1, Plaster).At);
        s.Big("stall_blue", 2, 2, Stall(Sea1, Plaster).At);
        s.Add(
            "inn_sign",
            c =>
            {
                Wall(c, Post.None);
                InnSign(c);
            }
        );
        s.Add("bench", Bench);
    }

    /// <summary>A pool of lantern light three cells across, brightest under the lamp and fading smoothly to nothing at its rim.</summary>
    static int LampGlow(int x, int y)
    {
        // The pool's centre is four pixels below the middle of the 72-pixel square. Stretching dy
        // by 1.3 makes it an ellipse reaching 34 pixels sideways and about 26 up and down, so it
        // fades out before the sprite's edges.
        float dx = x + 0.5f - 36f,
            dy = (y + 0.5f - 40f) * 1.3f;
        float t = MathF.Sqrt(dx * dx + dy * dy) / 34f;
        if (t >= 1f)
            return Clear;
        // The factor 1.4, capped at 1, holds full strength out to t of about 0.29, nearly ten
        // pixels sideways. The cubic on the next line then eases both ends: t 0.5 gives 0.7 here
        // and 0.784 after it.
        float falloff = MathF.Min(1f, (1f - t) * 1.4f);
        return GlowAt(falloff * falloff * (3f - 2f * falloff));
    }

    /// <summary>A roofed notice board on two posts, pinned with bills; 48 by 48 pixels.</summary>
    static Picture QuestBoard()
    {
        var p = new Picture(48, 48);
        p.Each((x, y) => Shade.InEllipse(x + 0.5f, y + 0.5f, 25f, 45f, 19f, 3f) ? Leaf0 : -1);
        foreach (int x in new[] { 8, 36 })
        {
            p.Box(x, 12, 5, 34, Earth1);
            p.Fill(x + 1, 13, 1, 32, Earth2);
        }
        // The board covers the posts from row 13 to 34, so their feet show again below it.
        p.Box(5, 13, 38, 22, Earth1);
        p.Fill(6, 14, 36, 20, Earth2);
        for (int y = 16; y < 34; y += 4)
            p.Fill(6, y, 36, 1, Earth1);
        foreach (
            var (x, y, w, h, c) in new[]
            {
                (8, 16, 8, 10, Plaster),
                (18, 15, 9, 7, Plaster),
                (29, 17, 9, 11, Bloom),
                (19, 24, 7, 8, Plaster),
                (9, 27, 7, 5, Bloom),
            }
        )
        {
            p.Box(x, y, w, h, c);
            // Line lengths follow the bill's width: one nine wide gets lines of 5 and 4, the
            // second shorter like the end of a paragraph.
            p.Fill(x + 2, y + 3, w - 4, 1, Stone2);
            p.Fill(x + 2, y + 5, w - 5, 1, Stone2);
            p.Set(x + w / 2, y + 1, Roof1);
        }
        p.Each(
            (x, y) =>
            {
                if (y < 4 || y > 12)
                    return -1;
                // Integer division narrows the roof by a pixel a side every two rows: x runs 2 to
                // 45 on row 12 and 6 to 41 on row 4.
                int inset = (12 - y) / 2;
                if (x < 2 + inset || x > 45 - inset)
                    return -1;
                if (y == 4 || y == 12 || x == 2 + inset || x == 45 - inset)
                    return Ink;
                return (y - 4) % 3 == 0 ? Roof0
                    : x < 24 ? Roof2
                    : Roof1;
            }
        );
        return p;
    }

    /// <summary>A market stall under a striped awning, its counter laid with bread, apples and cloth; 48 by 48 pixels.</summary>
    static Picture Stall(int stripe, int light)
    {
        var p = new Picture(48, 48);
        p.Each((x, y) => Shade.InEllipse(x + 0.5f, y + 0.5f, 25f, 44f, 22f, 3.5f) ? Leaf0 : -1);
        foreach (int x in new[] { 4, 41 })
            p.Box(x, 14, 4, 30, Earth1);
        p.Box(2, 28, 44, 15, Earth2);
        p.Fill(3, 29, 42, 2, Earth3);
        p.Fill(3, 38, 42, 1, Earth1);
        foreach (var (x, c, d) in new[] { (6, Earth3, Earth1), (14, Roof2, Roof0), (22, Gold, Ember), (30, Roof2, Roof0), (37, Plaster, Stone2) })
        {
            // Goods fill rows 24 to 29 and overlap the counter's top edge at 28, so they seem to
            // stand on it.
            p.Box(x, 24, 7, 6, c);
            p.Fill(x + 1, 28, 5, 1, d);
            p.Set(x + 2, 25, Bloom);
        }
        p.Each(
            (x, y) =>
            {
                if (y < 4 || y > 18 || x < 1 || x > 46)
                    return -1;
                if (y == 4 || x == 1 || x == 46)
                    return Ink;
                // The hem is scalloped: bands four pixels wide whose x / 4 is even hang to row 18,
                // the others end at 17. Row 18 stays open under those, and the left post shows
                // through at x 4 to 7.
                if (y > 15)
                    return (x / 4) % 2 == 0
                        ? (y == 18 ? Ink : stripe)
                        : (
                            y == 18 ? -1
                            : y == 17 ? Ink
                            : light
                        );
                bool band = (x / 4) % 2 == 0;
                return y == 5 ? (band ? Roof2 : Plaster)
                    : band ? stripe
                    : light;
            }
        );
        return p;
    }

    /// <summary>A wrought bracket holding a sign with a crescent over a bed, lit by the window's glow.</summary>
    static void InnSign(Cell c)
    {
        c.Fill(2, 5, 16, 2, Ink);
        c.Fill(3, 5, 14, 1, Stone2);
        c.Fill(5, 7, 1, 3, Ink);
        c.Fill(14, 7, 1, 3, Ink);
        c.Fill(3, 9, 14, 11, Ink);
        c.Fill(4, 10, 12, 9, Earth2);
        c.Fill(4, 10, 12, 1, Earth3);
        c.Fill(4, 18, 12, 1, Earth1);
        c.Each(
            (x, y) =>
            {
                float dx = x + 0.5f - 10f,
                    dy = y + 0.5f - 14f;
                // A crescent is a disc of radius 3 minus another set 1.5 left and 0.5 up. Pixel
                // (12, 14) lies in the first alone and turns Gold; (9, 13) lies in both and keeps
                // the board's colour.
                return dx * dx + dy * dy <= 9f && (dx + 1.5f) * (dx + 1.5f) + (dy + 0.5f) * (dy + 0.5f) > 6f ? Gold : -1;
            }
        );
    }

    static void Bench(Cell c)
    {
        c.Fill(2, 18, 21, 2, Stone1);
        foreach (int x in new[] { 3, 18 })
            c.Fill(x, 13, 3, 6, Ink);
        // Painted after the legs, the seat hides their top two rows, so they seem to come out from
        // under it.
        c.Fill(1, 8, 22, 7, Ink);
        c.Fill(2, 9, 20, 2, Earth3);
        c.Fill(2, 11, 20, 1, Earth1);
        c.Fill(2, 12, 20, 2, Earth2);
    }
}
