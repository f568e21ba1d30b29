/*
 * Draws the single objects that stand on the wood's floor, and AddTrees registers them while Build
 * fills the sheet. The tree, stump, boulder and star stone are functions of a pixel that test
 * their parts in order and return Clear where nothing stands. Roots and Mushrooms paint a whole
 * cell instead, starting from MossPixel so that they blend with the floor tiles. The signpost is
 * borrowed from TownSheet. Objects throw their ground shadow in Leaf0, and where its test stands
 * among the others decides whether shadow or object wins a shared pixel.
 */
using static Vardelune.Art.Palette;

namespace Vardelune.Art;

public static partial class WoodSheet
{
    /// <summary>Lone silver trees, roots, a stump, mushrooms, a mossy boulder, the signpost and the star stones of the readings.</summary>
    static void AddTrees(Sheet s)
    {
        s.Big("silver_tree", 2, 3, SilverTree);
        s.Add("roots", Roots);
        s.Add("stump", c => c.Each(Stump));
        s.Add("mushrooms", Mushrooms);
        s.Add("boulder", c => c.Each(Boulder));
        s.Add("sign", TownSheet.Sign);
        s.Big("star_stone", 1, 2, StarStone);
    }

    /// <summary>A tall silver tree, 48 by 72: a crown of pale leaves over a white trunk banded in ink, roots spread on the moss.</summary>
    static int SilverTree(int x, int y)
    {
        const float cx = 24f,
            cy = 24f,
            r = 20f;
        // Shrinking dy by 0.9 makes the crown taller than wide: a radius of 20 reaches about 22
        // pixels up and down.
        float dx = x + 0.5f - cx,
            dy = (y + 0.5f - cy) * 0.9f;
        float angle = MathF.Atan2(dy, dx);
        // Both waves run a whole number of times round the crown, so the outline meets itself
        // where Atan2 jumps from pi to -pi. A fractional count would leave a notch on the left
        // side.
        float wobble = 1.8f * MathF.Sin(angle * 6f) + 0.9f * MathF.Sin(angle * 11f + 2f);
        float dist = MathF.Sqrt(dx * dx + dy * dy);
        if (dist <= r + wobble)
        {
            if (dist > r + wobble - 1.2f)
                return Ink;
            float cluster = Noise.Smooth(x, y, 48, 6, 260);
            float light = Shade.Ball(dx, dy, r + 2) + (cluster - 0.5f) * 0.4f;
            // Halving the coordinates gives each block of 2 by 2 pixels one hash, so glints are
            // larger than a pixel. The light test keeps them off the shaded side.
            if (Noise.Hash(x / 2, y / 2, 261) < 0.05f && light > 0.5f)
                return Foam;
            return Shade.Ramp(light, x, y, Leaf0, Leaf1, Leaf2, Stone3, Stone4);
        }
        // The crown has been tested already, so it hides the top of the trunk.
        if (x >= 19 && x < 29 && y >= 40 && y < 66)
        {
            if (x == 19 || x == 28)
                return Ink;
            // The bark marks fall on columns 21 and 24 and repeat every three rows: row 52 gives
            // 156 + 24 = 180, row 53 gives 159 + 21 = 180, and row 54 has none.
            if ((y * 3 + x) % 9 == 0 && x > 20 && x < 27)
                return Stone0;
            return x < 22 ? Foam
                : x < 25 ? Plaster
                : x < 27 ? Stone3
                : Stone2;
        }
        if (y >= 62 && y < 68 && MathF.Abs(x + 0.5f - 24f) < 4f + (y - 62) * 1.6f)
        {
            // Distance from the flare's edge, negative inside it, so above -1 is the outermost
            // pixel. The half width grows from 4 at row 62 to 12 at row 67.
            float spread = MathF.Abs(x + 0.5f - 24f) - (4f + (y - 62) * 1.6f);
            return spread > -1f || y == 67 ? Ink
                : x < 24 ? Plaster
                : Stone2;
        }
        if (Shade.InEllipse(x + 0.5f, y + 0.5f, 26f, 67.5f, 14f, 3.5f))
            return Leaf0;
        return Clear;
    }

    /// <summary>Gnarled roots breaking out of the moss, each lit along its upper side.</summary>
    static void Roots(Cell c)
    {
        c.Each((x, y) => MossPixel(x, y, 215));
        // Each root is walked in 41 samples, at most 0.6 of a pixel apart in x, so no column is
        // skipped. The sine bends it by up to 1.5 pixels, and a later root crosses over an earlier
        // one.
        foreach (var (x0, y0, x1, y1) in new[] { (0, 8, 24, 13), (3, 20, 18, 15), (12, 12, 22, 23) })
            for (int i = 0; i <= 40; i++)
            {
                float t = i / 40f;
                float x = x0 + (x1 - x0) * t,
                    y = y0 + (y1 - y0) * t + MathF.Sin(t * 6f) * 1.5f;
                int px = (int)x,
                    py = (int)y;
                c.Set(px, py - 1, Ink);
                c.Set(px, py, Earth2);
                c.Set(px, py + 1, Earth1);
                c.Set(px, py + 2, Ink);
                // Highlights at samples 4, 13, 22, 31 and 40. They follow the body colour, which
                // would otherwise cover them.
                if (i % 9 == 4)
                    c.Set(px, py, Earth3);
            }
    }

    static int Stump(int x, int y)
    {
        if (Shade.InEllipse(x + 0.5f, y + 0.5f, 13f, 20.5f, 10f, 3f) && y > 17)
            return Leaf0;
        bool top = Shade.InEllipse(x + 0.5f, y + 0.5f, 12f, 9f, 8f, 4f);
        bool side = x >= 4 && x < 20 && y >= 9 && y < 20;
        // The cut face overlaps the upper rows of the side and is tested first, so it lies in
        // front.
        if (top)
        {
            if (!Shade.InEllipse(x + 0.5f, y + 0.5f, 12f, 9f, 7f, 3f))
                return Ink;
            // Weighting the vertical part by 4 doubles that distance, so the rings are twice as
            // wide as tall, like the face. Distances from 3 up to 4 make one dark ring: an offset
            // of (3.5, 0.5) gives 3.6 and (0.5, 1.5) gives 3.0.
            float dr = MathF.Sqrt((x + 0.5f - 12f) * (x + 0.5f - 12f) + (y + 0.5f - 9f) * (y + 0.5f - 9f) * 4f);
            return (int)dr % 3 == 0 ? Earth2 : Earth3;
        }
        if (!side)
            return Clear;
        if (x == 4 || x == 19 || y == 19)
            return Ink;
        return x < 8 ? Plaster
            : x < 14 ? Stone3
            : (x + y) % 4 == 0 ? Stone1
            : Stone2;
    }

    /// <summary>A ring of pale mushrooms whose caps glow faintly violet.</summary>
    static void Mushrooms(Cell c)
    {
        c.Each((x, y) => MossPixel(x, y, 216));
        // Here (mx, my) is the middle of the stem; the cap sits two and three rows above it. A big
        // cap is 7 pixels wide with a top row of 5, a small one 5 with a top row of 3.
        foreach (var (mx, my, big) in new[] { (6, 15, true), (14, 11, false), (17, 18, true), (10, 20, false) })
        {
            int w = big ? 3 : 2;
            c.Fill(mx, my - 1, 1, 3, Plaster);
            c.Set(mx, my + 2, Leaf0);
            for (int dx = -w; dx <= w; dx++)
            {
                c.Set(
                    mx + dx,
                    my - 2,
                    Math.Abs(dx) == w ? Ink
                        : dx < 0 ? Moon
                        : Dusk1
                );
                if (Math.Abs(dx) < w)
                    c.Set(mx + dx, my - 3, Math.Abs(dx) == w - 1 ? Ink : Moon);
            }
            // Set after the loop, which paints this same pixel as part of the cap's top row.
            c.Set(mx - 1, my - 3, Bloom);
        }
    }

    static int Boulder(int x, int y)
    {
        float dx = x + 0.5f - 12f,
            dy = y + 0.5f - 13f;
        // Four whole waves keep the lumpy outline closed, as on the tree's crown.
        float wob = 0.9f * MathF.Sin(MathF.Atan2(dy, dx) * 4f);
        float d = MathF.Sqrt(dx * dx + dy * dy * 1.4f);
        if (d > 10f + wob)
            return Shade.InEllipse(x + 0.5f, y + 0.5f, 13.5f, 20f, 10.5f, 3.5f) && y > 17 ? Leaf0 : Clear;
        if (d > 9f + wob)
            return Ink;
        float light = Shade.Ball(dx, dy, 10f);
        // Moss grows in noise patches on the upper part, down to row 11, and takes its shade from
        // the same light as the stone.
        if (dy < -1f && Noise.Smooth(x, y, Cell.Size, 4, 270) > 0.5f)
            return light > 0.6f ? Leaf3 : Leaf2;
        return Shade.Ramp(light, x, y, Stone0, Stone1, Stone2, Stone3);
    }

    /// <summary>A standing stone, 24 by 48, with a star cut into its face that holds a spark of gold.</summary>
    static int StarStone(int x, int y)
    {
        if (Shade.InEllipse(x + 0.5f, y + 0.5f, 13f, 44.5f, 10f, 3f) && y > 42)
            return Leaf0;
        // The sides are straight from row 10 down and taper above it, from a half width of 7 to
        // 5.6 at row 6.
        float half = 7f - MathF.Max(0f, 10f - y) * 0.35f;
        float dx = x + 0.5f - 12f;
        if (y < 6 || y > 44 || MathF.Abs(dx) > half)
            return Clear;
        if (MathF.Abs(dx) > half - 1f || y == 6 || y == 44)
            return Ink;
        float sx = dx,
            sy = y + 0.5f - 20f;
        // Each of the two sums describes a thin diamond, one upright and one lying flat, and the
        // smaller sum joins them into a star with four points. Pixel (12, 20) gives 0.675 and lies
        // in the Flame heart; (12, 21) gives 1.025 and is Gold; (12, 22) gives 1.375 and is stone.
        float star = MathF.Min(MathF.Abs(sx) + MathF.Abs(sy) * 0.35f, MathF.Abs(sy) + MathF.Abs(sx) * 0.35f);
        if (star < 1.2f && MathF.Abs(sx) < 5f && MathF.Abs(sy) < 5f)
            return MathF.Abs(sx) + MathF.Abs(sy) < 1.5f ? Flame : Gold;
        if (y > 36 && Noise.Hash(x, y, 280) < 0.4f)
            return Leaf2;
        float light = 0.7f - dx / half * 0.4f - (y - 6) / 80f;
        return Shade.Ramp(light, x, y, Stone0, Stone1, Stone2, Stone3);
    }
}
