using static Vardelune.Art.Palette;

namespace Vardelune.Art;

/// <summary>The Tower of the Fallen Moon: moonlit floors broken open to the night sky, crumbling parapets, broken stairs and the ring altar.</summary>
public static partial class TowerSheet
{
    public const string Name = "tower";

    public static Sheet Build()
    {
        var s = new Sheet(Name);
        s.Add("floor0", c => c.Each((x, y) => Shade.Flagstone(x, y, 90, baseColor: Dusk1, light: Moon)));
        s.Add("floor1", c => c.Each((x, y) => Shade.Flagstone(x, y, 91, split: true, baseColor: Dusk1, light: Moon)));
        s.Add("floor_cracked", FloorCracked);
        s.Add("floor_moss", FloorMoss);
        s.Auto("sky", Sky);
        s.Auto("parapet", Parapet);
        s.Add("wall_face", c => c.Each((x, y) => FacePixel(x, y, 95)));
        s.Add("wall_arch", WallArch);
        s.Add("wall_broken", WallBroken);
        s.Add("stairs_up", StairsUp);
        s.Add("stairs_down", StairsDown);
        AddRuins(s);
        AddAltar(s);
        return s;
    }

    /// <summary>Violet-lit flagstones split by a crack with a sliver of sky in it.</summary>
    static void FloorCracked(Cell c)
    {
        c.Each((x, y) => Shade.Flagstone(x, y, 92, baseColor: Dusk1, light: Moon));
        int x0 = 15;
        for (int y = 1; y < 23; y++)
        {
            x0 += Noise.Hash(y, 3, 93) < 0.45f ? -1 : 0;
            c.Set(x0, y, Ink);
            c.Set(x0 + 1, y, y is > 8 and < 15 ? Sea0 : Ink);
            c.Set(x0 + 2, y, Dusk0);
        }
    }

    static void FloorMoss(Cell c)
    {
        c.Each((x, y) => Shade.Flagstone(x, y, 94, baseColor: Dusk1, light: Moon));
        c.Each(
            (x, y) =>
            {
                float n = Noise.Smooth(x, y, Cell.Size, 6, 96);
                if (n > 0.72f)
                    return Noise.Hash(x, y, 97) < 0.3f ? Leaf2 : Leaf1;
                return n > 0.66f && ((x + y) & 1) == 0 ? Leaf0 : -1;
            }
        );
    }

    /// <summary>Open night where the floor has fallen away: deep blue with stars, rimmed by a jagged broken edge of stone.</summary>
    static int Sky(AutoPixel p)
    {
        // The broken rim is ragged: each column and row of the edge wears away by its own amount.
        float jag = Noise.Hash(p.X, p.Y / 3, 98) * 1.6f + Noise.Hash(p.X / 3, p.Y, 99) * 1.6f;
        float d = p.Inside(1f, 3f) - jag;
        if (d < 0f)
            return Clear;
        if (d < 1f)
            return Ink;
        if (d < 2.2f)
            return p.FromTop < p.FromBottom || p.IsTop ? Stone2 : Stone1;
        if (d < 3.4f)
            return p.IsTop ? Stone0 : Dusk0;
        float h = Noise.Hash(p.X, p.Y, 100);
        if (h < 0.012f)
            return Foam;
        if (h < 0.03f)
            return Sea2;
        float depth = Noise.Smooth(p.X, p.Y, Cell.Size, 8, 101);
        return depth < 0.35f ? Ink : Sea0;
    }

    /// <summary>The top of a low, crumbling parapet seen from above: pale coping round a core of dark coursed stone.</summary>
    static int Parapet(AutoPixel p)
    {
        float d = p.Inside(0f, 2f);
        if (d < 1f)
            return Ink;
        if (d < 2.5f)
            return p.IsTop || p.IsLeft ? Stone4 : Stone2;
        if (d < 3.5f)
            return Stone1;
        int row = p.Y / 6;
        int bx = (p.X + (row % 2) * 5) % 10,
            by = p.Y % 6;
        if (bx == 9 || by == 5)
            return Dusk0;
        if (bx == 0 || by == 0)
            return Stone3;
        return Noise.Hash(p.X, p.Y, 102) < 0.05f ? Moon : Stone2;
    }

    /// <summary>A wall face a cell high: moonlit blocks under a worn coping, darkening toward the floor.</summary>
    static int FacePixel(int x, int y, int seed)
    {
        if (y < 3)
            return y == 0 ? Ink
                : y == 1 ? Stone4
                : Stone2;
        if (y >= 21)
            return y == 23 ? Ink : Dusk0;
        int row = (y - 3) / 6;
        int sx = (x + (row % 2) * 6) % 12,
            sy = (y - 3) % 6;
        if (sy == 5 || sx == 11)
            return Stone0;
        if (sy == 0 || sx == 0)
            return Stone3;
        float n = Noise.Hash((x + (row % 2) * 6) / 12, row, seed);
        return n < 0.3f ? Dusk1
            : n < 0.7f ? Stone1
            : Stone2;
    }

    /// <summary>A broken arch in the wall with the night and a star behind it.</summary>
    static void WallArch(Cell c) =>
        c.Each(
            (x, y) =>
            {
                float dx = x - 11.5f;
                bool inside = x >= 5 && x <= 18 && y <= 21 && (y >= 10 || dx * dx + (y - 10) * (y - 10) <= 49);
                if (!inside)
                    return FacePixel(x, y, 103);
                bool rim = x == 5 || x == 18 || (y < 10 && dx * dx + (y - 10) * (y - 10) > 36);
                if (rim)
                    return Ink;
                if (x == 14 && y == 7 || x == 8 && y == 13)
                    return Foam;
                return y > 17 ? Sea1 : Sea0;
            }
        );

    /// <summary>A wall face torn down to a jagged stump, the sky showing over it.</summary>
    static void WallBroken(Cell c) =>
        c.Each(
            (x, y) =>
            {
                int top = 6 + (int)(Noise.Hash(x / 2, 0, 104) * 8);
                if (y < top - 1)
                    return Noise.Hash(x, y, 105) < 0.03f ? Foam : Sea0;
                if (y == top - 1)
                    return Ink;
                if (y == top)
                    return Stone4;
                return FacePixel(x, Math.Max(y, 3), 106);
            }
        );

    /// <summary>Steps climbing away to the top of the cell, lit step by step as they rise toward the moon.</summary>
    static void StairsUp(Cell c) =>
        c.Each(
            (x, y) =>
            {
                if (x < 2 || x > 21)
                    return x is 1 or 22 ? Ink : Stone0;
                int step = y / 4,
                    sy = y % 4;
                if (sy == 3)
                    return Ink;
                int lit = 5 - step;
                return sy == 0
                        ? (
                            lit > 3 ? Stone4
                            : lit > 1 ? Stone3
                            : Stone2
                        )
                    : lit > 3 ? Stone3
                    : lit > 1 ? Stone2
                    : Stone1;
            }
        );

    /// <summary>Steps going down into the dark below, their lower treads lost in shadow and one broken at its end.</summary>
    static void StairsDown(Cell c) =>
        c.Each(
            (x, y) =>
            {
                if (x < 2 || x > 21)
                    return x is 1 or 22 ? Ink : Stone0;
                int step = y / 4,
                    sy = y % 4;
                if (step == 5 && x > 15)
                    return Ink;
                if (sy == 0)
                    return step < 2 ? Stone3
                        : step < 4 ? Stone1
                        : Dusk0;
                return step < 2 ? Stone2
                    : step < 4 ? Dusk1
                    : step < 5 ? Dusk0
                    : Ink;
            }
        );
}
