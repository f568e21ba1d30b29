/*
 * Paints the outdoor greenery, fence and bridge sprites, by plain pixel arithmetic over the shared
 * palette. AddGarden hands the sheet a name and a painter for each sprite. Painters come in two
 * kinds: functions such as Tree, Shrub and Lily that turn one pixel position into one colour,
 * where the first matching test wins, and procedures such as Flowers and Fence that draw on a
 * cell, where the last write wins. Their order of tests or writes therefore decides what hides
 * what. Scatter and grain come from Noise with fixed seeds, so repainting gives the same picture.
 */
using static Vardelune.Art.Palette;

namespace Vardelune.Art;

public static partial class TownSheet
{
    /// <summary>Trees two cells square, shrubs, flowers, fences and the plank bridge that joins the water it spans.</summary>
    static void AddGarden(Sheet s)
    {
        s.Big("tree", 2, 2, (x, y) => Tree(x, y, false));
        s.Big("tree_blossom", 2, 2, (x, y) => Tree(x, y, true));
        s.Add("bush", c => c.Each((x, y) => Shrub(x, y)));
        s.Add("flowers_rose", c => Flowers(c, Rose, Bloom, 3));
        s.Add("flowers_gold", c => Flowers(c, Gold, Bloom, 4));
        s.Add("tall_grass", TallGrass);
        s.Add("fence", c => Fence(c, true, true));
        s.Add("fence_left", c => Fence(c, false, true));
        s.Add("fence_right", c => Fence(c, true, false));
        s.Add("bridge", Bridge);
        s.Add("lily", c => c.Each(Lily));
    }

    /// <summary>A round crown of leaf clusters, in flower or not, over a short trunk and its shadow, 48 by 48 pixels.</summary>
    internal static int Tree(int x, int y, bool blossom)
    {
        const float cx = 24f,
            cy = 19f,
            r = 17f;
        float dx = x + 0.5f - cx,
            dy = y + 0.5f - cy;
        // Whole-number multiples of the angle let the outline close without a seam where Atan2
        // jumps from pi to minus pi. The two waves add up to at most 2.4 pixels, so the crown's
        // radius stays between 14.6 and 19.4.
        float wobble = 1.6f * MathF.Sin(MathF.Atan2(dy, dx) * 7f) + 0.8f * MathF.Sin(MathF.Atan2(dy, dx) * 13f + 1f);
        float dist = MathF.Sqrt(dx * dx + dy * dy);
        // The crown is tested before the trunk, so it hides the trunk's upper rows; at x 24 the
        // crown ends at row 34 and bark shows from 35.
        if (dist <= r + wobble)
        {
            if (dist > r + wobble - 1.2f)
                return Ink;
            float cluster = Noise.Smooth(x, y, 48, 6, blossom ? 93 : 90);
            float light = Shade.Ball(dx, dy, r + 2) + (cluster - 0.5f) * 0.35f;
            // Halving x and y gives each two by two block one hash, so blossom comes in small
            // squares; the light test then keeps it off the shaded side, pixel by pixel.
            if (blossom && Noise.Hash(x / 2, y / 2, 94) < 0.13f && light > 0.3f)
                return light > 0.8f ? Bloom : Rose;
            return Shade.Ramp(light, x, y, Leaf0, Leaf1, Leaf2, Leaf3, Leaf4);
        }
        if (x >= 20 && x < 28 && y >= 30 && y < 44)
        {
            if (x == 20 || x == 27 || y == 43)
                return Ink;
            return x < 23 ? Earth2
                : x < 26 ? Earth1
                : Earth0;
        }
        // Tested last, so the shadow fills only what crown and trunk left open.
        if (Shade.InEllipse(x + 0.5f, y + 0.5f, 25f, 43.5f, 11f, 3.5f))
            return Leaf0;
        return Clear;
    }

    internal static int Shrub(int x, int y)
    {
        float dx = x + 0.5f - 12f,
            dy = y + 0.5f - 12f;
        if (Shade.InEllipse(x + 0.5f, y + 0.5f, 13f, 20.5f, 10f, 3f) && dy > 4)
            return dy > 6.5f ? Leaf0 : Clear;
        float wobble = MathF.Sin(MathF.Atan2(dy, dx) * 6f) * 1.2f;
        // Weighting dy squared by 1.25 flattens the bush: at 9.5 the reach is 9.5 pixels sideways
        // but about 8.5 up and down. With the wobble it is at most 10.7, inside the 12 pixels from
        // centre to cell edge.
        float dist = MathF.Sqrt(dx * dx + dy * dy * 1.25f);
        if (dist > 9.5f + wobble)
            return Shade.InEllipse(x + 0.5f, y + 0.5f, 13f, 20.5f, 10f, 3f) ? Leaf0 : Clear;
        if (dist > 8.5f + wobble)
            return Ink;
        float light = Shade.Ball(dx, dy, 10f) + (Noise.Smooth(x, y, 24, 4, 91) - 0.5f) * 0.3f;
        return Shade.Ramp(light, x, y, Leaf0, Leaf1, Leaf2, Leaf3, Leaf4);
    }

    /// <summary>Clusters of five-pixel blossoms on dark stems, scattered by a seed.</summary>
    internal static void Flowers(Cell c, int petal, int centre, int seed)
    {
        for (int i = 0; i < 5; i++)
        {
            // Swapping the hash arguments gives x and y separate values from one seed. For hashes
            // from 0 up to but not including 1, x runs 3 to 20 and y 3 to 18, which keeps petals
            // and stems inside the cell.
            int x = 3 + (int)(Noise.Hash(i, 1, seed) * 18),
                y = 3 + (int)(Noise.Hash(1, i, seed) * 16);
            c.Set(x, y + 2, Leaf1);
            c.Set(x, y + 3, Leaf0);
            c.Set(x - 1, y + 3, Leaf2);
            c.Set(x, y - 1, petal);
            c.Set(x - 1, y, petal);
            c.Set(x + 1, y, petal);
            // The lower petal is a different tone from the other three, to shade the bloom. Only
            // Rose has its own match here; a new petal colour would get Ember.
            c.Set(x, y + 1, petal == Rose ? Roof1 : Ember);
            c.Set(x, y, centre);
        }
    }

    internal static void TallGrass(Cell c)
    {
        for (int i = 0; i < 7; i++)
        {
            // The ranges leave room for the whole tuft: with hashes below 1, x ends at 21 so the
            // second blade at x + 2 still fits, and y starts at 6 so the tip four rows up does
            // too.
            int x = 2 + (int)(Noise.Hash(i, 3, 17) * 20),
                y = 6 + (int)(Noise.Hash(3, i, 17) * 14);
            for (int h = 0; h < 5; h++)
            {
                c.Set(
                    x - (h > 2 ? 1 : 0),
                    y - h,
                    h < 2 ? Leaf1
                        : h < 4 ? Leaf3
                        : Leaf4
                );
                c.Set(x + 2, y - h + 1, h < 2 ? Leaf1 : Leaf2);
            }
            c.Set(x + 1, y + 1, Leaf0);
        }
    }

    /// <summary>Two rails on posts with their shadow on the grass; an end leaves out the rails beyond its post.</summary>
    internal static void Fence(Cell c, bool left, bool right)
    {
        // An open side runs to the cell's edge so that rails meet those of the next cell; a closed
        // side stops within the columns of its end post, at 3 or at 20.
        int x0 = left ? 0 : 3,
            x1 = right ? 24 : 21;
        for (int x = x0; x < x1; x++)
        {
            Rail(c, x, 9);
            Rail(c, x, 15);
            c.Set(x, 19, Leaf0);
        }
        foreach (int px in new[] { 3, 18 })
        {
            if (px < x0 - 1 || px > x1)
                continue;
            // Posts go on after the rails and cover them where they cross.
            c.Fill(px, 5, 4, 15, Ink);
            c.Fill(px + 1, 6, 1, 13, Earth3);
            c.Fill(px + 2, 6, 1, 13, Earth1);
            c.Fill(px + 1, 5, 2, 1, Earth2);
            c.Fill(px, 20, 5, 1, Leaf0);
        }
    }

    /// <summary>
    /// Four rows from y down, outlined above and below, so rails at 9 and 15 fill rows 9 to 12 and
    /// 15 to 18 and leave row 19 for the shadow.
    /// </summary>
    static void Rail(Cell c, int x, int y)
    {
        c.Set(x, y, Ink);
        c.Set(x, y + 1, Earth3);
        c.Set(x, y + 2, Earth1);
        c.Set(x, y + 3, Ink);
    }

    /// <summary>Planks across a stream, with dark water showing at the rail gaps.</summary>
    internal static void Bridge(Cell c) =>
        c.Each(
            (x, y) =>
            {
                if (y < 2 || y > 21)
                    return Deep(x, y, 0, 9f);
                if (y == 2 || y == 21)
                    return Ink;
                if (y < 5 || y > 18)
                    return y == 3 || y == 19 ? Earth3
                        : y == 4 || y == 20 ? Earth1
                        : Earth0;
                // Planks are six pixels wide, four to a cell, so the pattern carries on unbroken
                // into a bridge cell alongside. Column 5 of each is the dark seam and column 0 the
                // lit edge.
                int plank = x % 6;
                if (plank == 5)
                    return Earth0;
                if (Noise.Hash(x, y, 44) < 0.05f)
                    return Earth1;
                return plank == 0 ? Earth3 : Earth2;
            }
        );

    /// <summary>A lily pad with a pale flower and its shadow, laid over open water.</summary>
    static int Lily(int x, int y)
    {
        float dx = x + 0.5f - 11f,
            dy = y + 0.5f - 13f;
        float d = MathF.Sqrt(dx * dx + dy * dy * 1.3f);
        // A wedge opening to the right, wider with distance: at dx 4.5 it takes the four rows with
        // dy from -1.5 to 1.5.
        bool notch = dx > 0 && MathF.Abs(dy) < dx * 0.35f;
        if (d < 7.5f && !notch)
        {
            if (d > 6.5f)
                return Leaf0;
            if (MathF.Abs(dx - 1f) + MathF.Abs(dy + 1f) < 2.2f)
                return MathF.Abs(dx - 1f) + MathF.Abs(dy + 1f) < 0.9f ? Gold : Bloom;
            return dx + dy < -2f ? Leaf3 : Leaf2;
        }
        if (d < 8.5f && !notch && dy > 0)
            return Sea0;
        return Clear;
    }
}
