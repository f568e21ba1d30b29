/*
 * Builds the village objects and registers them from AddVillage while Build fills the wood's
 * sheet. The hut is layered back to front on a Picture of its own, and the sheet then reads the
 * finished pixels through At. Its passes answer -1 wherever an earlier layer should stay, so their
 * order decides what covers what. The fire ring is worked out pixel by pixel from its distance to
 * the centre, the hide rack is filled over moss, and the fences reuse TownSheet.Fence with
 * different sides switched on.
 */
using static Vardelune.Art.Palette;

namespace Vardelune.Art;

public static partial class WoodSheet
{
    /// <summary>The hunters' village the mist hid: thatched round huts, a fire ring, a hide rack and split-rail fences.</summary>
    static void AddVillage(Sheet s)
    {
        // Painted once before it is registered, as its overlapping layers need a canvas; 72 pixels
        // a side match the 3 by 3 cells.
        var hut = Hut();
        s.Big("hut", 3, 3, hut.At);
        s.Add("fire_ring", c => c.Each(FireRing));
        s.Add("hide_rack", HideRack);
        s.Add("fence", c => TownSheet.Fence(c, true, true));
        s.Add("fence_left", c => TownSheet.Fence(c, false, true));
        s.Add("fence_right", c => TownSheet.Fence(c, true, false));
    }

    /// <summary>A round hut of silver logs under a cone of thatch, a hide over its door, an owl feather at the peak; 72 by 72.</summary>
    static Picture Hut()
    {
        var p = new Picture(72, 72);
        p.Each((x, y) => Shade.InEllipse(x + 0.5f, y + 0.5f, 38f, 66f, 30f, 5f) ? Leaf0 : -1);
        // The walls start at row 38, but the thatch later covers them down to row 44, so the log
        // seams that show are rows 49, 55 and 61.
        p.Each(
            (x, y) =>
            {
                if (y < 38 || y > 66 || x < 10 || x > 61)
                    return -1;
                if (x == 10 || x == 61 || y == 66)
                    return Ink;
                if ((y - 38) % 6 == 5)
                    return Stone1;
                float light = 0.85f - (x - 10) / 51f * 0.7f;
                return Shade.Ramp(light, x, y, Stone1, Stone2, Stone3, Plaster);
            }
        );
        p.Box(29, 47, 14, 20, Earth1);
        p.Each(
            (x, y) =>
                x > 29 && x < 42 && y > 47 && y < 66
                    ? (
                        (x + y / 3) % 5 == 0 ? Earth0
                        : x < 35 ? Earth3
                        : Earth2
                    )
                    : -1
        );
        // Darkens the top of the doorway, so it must follow the hide.
        p.Fill(30, 48, 12, 2, Earth0);
        p.Box(16, 48, 7, 6, Gold);
        p.Set(18, 50, Flame);
        p.Box(50, 48, 7, 6, Gold);
        p.Set(52, 50, Flame);
        p.Each(
            (x, y) =>
            {
                float dx = x + 0.5f - 36f;
                if (y < 6 || y > 44)
                    return -1;
                // The cone widens from a half width of 3 at row 6 to about 35.7 at row 44, which
                // spans the whole picture.
                float half = 3f + (y - 6) * 0.86f;
                if (MathF.Abs(dx) > half)
                    return -1;
                if (MathF.Abs(dx) > half - 1.2f || y == 44)
                    return Ink;
                if ((y - 6) % 7 == 6)
                    return Earth1;
                // Adding 40 keeps the number positive before the cast. Casting rounds towards
                // zero, so without it the four middle columns would share one straw instead of two
                // each. A straw is three rows tall.
                float straw = Noise.Hash((int)(dx * 0.5f + 40f), y / 3, 290);
                float light = 0.75f - dx / half * 0.45f + (straw - 0.5f) * 0.2f;
                return Shade.Ramp(light, x, y, Earth1, Earth2, Earth3, Gold);
            }
        );
        p.Fill(35, 1, 2, 6, Ink);
        p.Fill(37, 0, 2, 4, Foam);
        p.Set(38, 4, Plaster);
        p.Set(36, 2, Foam);
        return p;
    }

    /// <summary>A ring of stones round a banked fire: embers glowing in the ash.</summary>
    static int FireRing(int x, int y)
    {
        // The factor 1.4 flattens the ring: its outer radius of 10.5 reaches 7.5 pixels up and
        // down.
        float dx = x + 0.5f - 12f,
            dy = (y + 0.5f - 13f) * 1.4f;
        float d = MathF.Sqrt(dx * dx + dy * dy);
        if (d > 10.5f)
            return -1;
        if (d > 7.5f)
        {
            float a = MathF.Atan2(dy, dx);
            // Nine stones of 40 degrees each. The whole part is the stone's number and the
            // fraction the place along it; the first 0.12, nearly 5 degrees, is the gap.
            int stone = (int)((a + MathF.PI) / (MathF.PI * 2f) * 9f);
            float local = ((a + MathF.PI) / (MathF.PI * 2f) * 9f) - stone;
            if (local < 0.12f || d > 10f || d < 8f)
                return Ink;
            return dy < 0f ? Stone3 : Stone1;
        }
        if (d < 3f)
            return Noise.Hash(x, y, 295) < 0.5f ? Flame : Ember;
        if (d < 5f)
            return Noise.Hash(x, y, 296) < 0.35f ? Ember : Stone0;
        return Noise.Hash(x, y, 297) < 0.3f ? Stone1 : Stone0;
    }

    /// <summary>A frame of two posts and a rail with a hide stretched on it.</summary>
    static void HideRack(Cell c)
    {
        c.Each((x, y) => MossPixel(x, y, 217));
        foreach (int x in new[] { 3, 19 })
        {
            c.Fill(x, 3, 3, 19, Ink);
            c.Fill(x + 1, 4, 1, 17, Earth2);
        }
        // The rail follows the posts and covers their tops, so the frame reads as one piece; the
        // hide hangs from row 6, just below it.
        c.Fill(3, 3, 19, 3, Ink);
        c.Fill(4, 4, 17, 1, Earth3);
        c.Fill(7, 6, 11, 13, Ink);
        c.Each(
            (x, y) =>
                x > 7 && x < 17 && y > 6 && y < 18
                    ? (
                        x < 11 ? Earth3
                        : (x + y) % 5 == 0 ? Earth1
                        : Earth2
                    )
                    : -1
        );
        c.Fill(8, 22, 10, 1, Leaf0);
    }
}
