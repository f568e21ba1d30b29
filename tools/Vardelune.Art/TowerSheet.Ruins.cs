/*
 * Adds the tower's props to the sheet that Build is filling, after its floors and walls and before
 * the altar. The two columns are functions from a place to a colour and share ColumnPixel, while
 * the crystal is layered on a Picture and read back from it. Rubble and the brazier paint shape
 * over shape straight into their cell. In the layered painters a later shape covers an earlier
 * one, so the order of calls is part of the drawing.
 */
using static Vardelune.Art.Palette;

namespace Vardelune.Art;

public static partial class TowerSheet
{
    /// <summary>Broken columns two cells tall, fallen stone, pools of moonlight, a moonstone save crystal and braziers of pale flame.</summary>
    static void AddRuins(Sheet s)
    {
        s.Big("column", 1, 2, Column);
        s.Big("column_broken", 1, 2, BrokenColumn);
        s.Add("rubble", Rubble);
        s.Auto("moonbeam", Moonbeam);
        // SaveCrystal runs once here; both cells then read their pixels from that one finished
        // picture.
        s.Big("save_crystal", 1, 2, SaveCrystal().At);
        s.Animated("brazier", 3, Brazier);
    }

    /// <summary>A whole column: capital, fluted shaft lit from the left and plinth.</summary>
    static int Column(int x, int y) => ColumnPixel(x, y, 0);

    /// <summary>A column snapped off halfway, its jagged break catching the moon.</summary>
    static int BrokenColumn(int x, int y)
    {
        // Hashing x with a fixed 0 gives a pixel column the same break height on every row, which
        // the row comparisons below rely on.
        int breakAt = 20 + (int)(Noise.Hash(x, 0, 110) * 5);
        if (y < breakAt - 1)
            return Clear;
        if (y == breakAt - 1 && x is >= 5 and <= 18)
            return Ink;
        if (y == breakAt && x is > 5 and < 18)
            return Moon;
        return ColumnPixel(x, y, 1);
    }

    /// <summary>
    /// The seed does two jobs: only 0 draws the capital, and it also shifts the noise that chips
    /// the shaft.
    /// </summary>
    static int ColumnPixel(int x, int y, int seed)
    {
        if (y >= 45 && x >= 4 && x <= 23 && x + (47 - y) > 10)
            return y < 47 && x > 20 ? Dusk0 : Clear;
        if (x >= 3 && x <= 20 && y >= 39 && y <= 45)
            return x == 3 || x == 20 || y == 39 || y == 45 ? Ink
                : y == 40 ? Stone4
                : x < 8 ? Stone3
                : Stone2;
        if (seed == 0 && x >= 2 && x <= 21 && y >= 3 && y <= 9)
            return x == 2 || x == 21 || y == 3 || y == 9 ? Ink
                : y == 4 ? Stone4
                : y == 8 ? Stone1
                : Stone3;
        if (x >= 5 && x <= 18 && y > 9 && y < 39)
        {
            if (x == 5 || x == 18)
                return Ink;
            float light = 1f - (x - 6) / 12f;
            // Every fourth pixel is a flute, at x = 9, 13 and 17. At 17 the light is 1 - 11/12,
            // about 0.08, so the cut takes it below zero and Shade.Ramp clamps it to Dusk0.
            if ((x - 6) % 4 == 3)
                light -= 0.2f;
            if (Noise.Hash(x, y, 111 + seed) < 0.04f)
                light -= 0.3f;
            return Shade.Ramp(light, x, y, Dusk0, Stone1, Stone2, Stone3, Stone4);
        }
        return Clear;
    }

    static void Rubble(Cell c)
    {
        foreach (var (x, y, r) in new[] { (7, 16, 4), (15, 18, 3), (17, 10, 3), (8, 8, 2), (12, 12, 1) })
            c.Each(
                (px, py) =>
                {
                    float dx = px + 0.5f - x,
                        dy = py + 0.5f - y;
                    // Weighting dy by 1.4 flattens each stone: radius 4 reaches only about 3.4
                    // pixels up and down.
                    float d = MathF.Sqrt(dx * dx + dy * dy * 1.4f);
                    if (d > r + 0.8f)
                        return dy > 0 && d < r + 2f && dx > -1 ? Dusk0 : -1;
                    return d > r ? Ink
                        : dx + dy < -1 ? Stone4
                        : dx + dy < 1 ? Stone2
                        : Stone1;
                }
            );
    }

    /// <summary>A pool of moonlight on the floor, fading smoothly to nothing at its rim.</summary>
    static int Moonbeam(AutoPixel p)
    {
        float d = p.Inside(0f, 8f);
        if (d < 0f)
            return Clear;
        const float soft = 5f;
        // Smoothstep levels the fade at both ends. At d = 2.5 the falloff is 0.5 and the strength
        // 0.5, step 16 of BeamAt's 32; from d = 5 inward it is full.
        float falloff = MathF.Min(1f, d / soft);
        return BeamAt(falloff * falloff * (3f - 2f * falloff));
    }

    /// <summary>A moonstone standing on a cracked plinth, glowing: the tower's save point; 24 by 48 pixels.</summary>
    static Picture SaveCrystal()
    {
        var p = new Picture(24, 48);
        p.Each((x, y) => Shade.InEllipse(x + 0.5f, y + 0.5f, 12f, 44f, 11f, 3.5f) ? Beam : -1);
        p.Box(4, 36, 16, 9, Stone2);
        p.Fill(5, 37, 14, 1, Stone4);
        p.Fill(5, 43, 14, 1, Stone1);
        p.Fill(13, 38, 1, 5, Ink);
        p.Each(
            (x, y) =>
            {
                float dx = x + 0.5f - 12f;
                // Half the crystal's width on this row: it widens from 1.5 at y = 5 to 6 at y = 8,
                // and tapers to 0.4 at y = 35, just above the plinth's top edge at 36.
                float half =
                    y < 8 ? (y - 4) * 1.5f
                    : y < 28 ? 6f - (y - 8) * 0.05f
                    : 6f - (y - 28) * 0.8f;
                // Rejecting half <= 0 also keeps the division by half below from meeting zero. The
                // extra pixel of width allowed here becomes the ink outline.
                if (y < 4 || y > 36 || half <= 0 || MathF.Abs(dx) > half + 1f)
                    return -1;
                if (MathF.Abs(dx) > half)
                    return Ink;
                float light = 0.75f - dx / half * 0.35f - (y - 4) / 80f;
                if (dx < -1f && dx > -3f && y is > 9 and < 26)
                    return Foam;
                return Shade.Ramp(light, x, y, Dusk1, Moon, Sea3, Foam);
            }
        );
        return p;
    }

    /// <summary>A bronze bowl on a stand, its pale moon-flame flickering frame by frame.</summary>
    static void Brazier(Cell c, int frame)
    {
        c.Fill(7, 21, 12, 2, Dusk0);
        c.Fill(11, 14, 3, 8, Ink);
        c.Fill(12, 14, 1, 7, Ember);
        c.Fill(8, 20, 9, 2, Ink);
        c.Each(
            (x, y) =>
            {
                float dx = x + 0.5f - 12f;
                if (y < 10 || y > 14 || MathF.Abs(dx) > 8f - (y - 10))
                    return -1;
                if (MathF.Abs(dx) > 7f - (y - 10) || y == 14)
                    return Ink;
                return y == 10 ? Gold
                    : dx < 0 ? Ember
                    : Earth1;
            }
        );
        // Five tongues rise from row 9, just above the bowl's rim. Their height is hashed anew for
        // each frame, and the one-pixel sideways kink moves down a row per frame, repeating after
        // three.
        for (int i = 0; i < 5; i++)
        {
            int fx = 8 + i * 2;
            int h = 3 + (int)(Noise.Hash(i, frame, 112) * 5);
            for (int k = 0; k < h; k++)
                c.Set(
                    fx + ((k + frame + i) % 3 == 0 ? 1 : 0),
                    9 - k,
                    k == h - 1 ? Foam
                        : k > h / 2 ? Sea3
                        : Moon
                );
        }
    }
}
