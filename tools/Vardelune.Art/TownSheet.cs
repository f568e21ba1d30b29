using static Vardelune.Art.Palette;

namespace Vardelune.Art;

/// <summary>The town and meadow tiles: grass, paths, water with shores, cliffs, paving, houses, fences, trees, flowers and bridges.</summary>
public static partial class TownSheet
{
    public const string Name = "town";

    public static Sheet Build() => Paint(new Sheet(Name));

    /// <summary>Adds every town tile to a sheet, so a sheet of another place can start from the town's tiles.</summary>
    internal static Sheet Paint(Sheet s)
    {
        for (int v = 0; v < 3; v++)
        {
            int seed = 10 + v;
            s.Add($"grass{v}", c => GrassCell(c, seed, v));
        }
        s.Add("meadow", c => c.Each((x, y) => Shade.Dirt(x, y, 40)));
        s.Auto("path", Path);
        s.AnimatedAuto("water", 3, Water);
        s.Auto("cliff", Cliff);
        s.Auto("paving", Paving);
        s.Auto("roof", p => Roof(p, s_clay));
        s.Auto("roof_slate", p => Roof(p, s_slate));
        AddHouse(s);
        AddGarden(s);
        AddProps(s);
        AddMarket(s);
        AddInn(s);
        return s;
    }

    internal static void GrassCell(Cell c, int seed, int variant)
    {
        c.Each((x, y) => Shade.Grass(x, y, seed));
        for (int i = 0; i < 2 + variant; i++)
        {
            int x = 3 + (int)(Noise.Hash(i, variant, seed) * 17),
                y = 4 + (int)(Noise.Hash(variant, i, seed) * 16);
            Tuft(c, x, y);
        }
    }

    /// <summary>A small V of grass blades with its shadow.</summary>
    internal static void Tuft(Cell c, int x, int y)
    {
        c.Set(x, y + 1, Leaf1);
        c.Set(x - 1, y, Leaf3);
        c.Set(x + 1, y, Leaf3);
        c.Set(x, y - 1, Leaf4);
        c.Set(x - 2, y - 1, Leaf3);
        c.Set(x + 2, y - 1, Leaf4);
    }

    /// <summary>A worn earth path whose ragged border wanders in and out; grass leans over its upper edge.</summary>
    internal static int Path(AutoPixel p)
    {
        float ragged = 2.5f + 1.6f * Noise.Smooth(p.X, p.Y, Cell.Size, 4, 3);
        float d = p.Inside(ragged, 5f);
        if (d < -1.2f)
            return Clear;
        if (d < 0f)
            return Noise.Hash(p.X, p.Y, 2) < 0.55f ? Leaf1 : Clear;
        if (d < 1f)
            return p.FromBottom < 4f ? Earth1 : Earth0;
        if (p.FromTop < 4.5f && d < 3.5f)
            return Earth1;
        if (p.FromBottom < 4f && d < 2.5f)
            return Earth3;
        return Shade.Dirt(p.X, p.Y, 41);
    }

    internal static int Water(AutoPixel p)
    {
        float d = p.Inside(2f, 6f);
        if (d < 0f)
            return Clear;
        if (d < 1f)
            return Ink;
        if (p.FromTop < 6f && d < 5f)
            return d < 2.5f ? Earth1 : Earth0;
        if (d < 2.5f)
            return Earth2;
        float foam = 3.5f + 0.8f * MathF.Sin((p.X + p.Y) * 0.7f + p.Frame * 2.1f);
        if (d < foam)
            return Foam;
        if (d < foam + 1.2f)
            return Sea3;
        return Deep(p.X, p.Y, p.Frame, d);
    }

    /// <summary>Open water: a deep body with drifting glints, lighter near its banks.</summary>
    internal static int Deep(int x, int y, int frame, float fromBank)
    {
        int gx = (x + frame * 8) % Cell.Size;
        if (y % 8 == 3 && Noise.Hash(gx / 4, y / 8, 70) < 0.4f && gx % 4 != 3)
            return Sea3;
        if (y % 8 == 4 && Noise.Hash(gx / 4, y / 8, 70) < 0.4f && gx % 4 == 1)
            return Sea2;
        float n = Noise.Smooth(x, y, Cell.Size, 6, 71);
        return fromBank < 6f || n > 0.75f ? Sea2 : Sea1;
    }

    internal static int Cliff(AutoPixel p)
    {
        float d = p.Inside(0.5f, 3f);
        if (d < 0f)
            return Clear;
        if (p.FromBottom < 11f)
        {
            float f = p.FromBottom;
            if (f < 1.5f)
                return Ink;
            if (f > 9.5f)
                return Leaf0;
            int band = (int)(f + Noise.Hash(p.X / 3, 0, 5) * 3) % 4;
            if (Noise.Hash(p.X, p.Y, 6) < 0.08f)
                return Stone0;
            bool lit = p.Across < 3f && p.IsLeft;
            return band == 0 ? Stone0
                : lit || band == 3 ? Stone3
                : Stone2;
        }
        if (d < 1f)
            return Leaf0;
        if (d < 2.5f)
            return p.IsTop || p.IsLeft ? Leaf4 : Leaf1;
        return Shade.Grass(p.X, p.Y, 14);
    }

    static int Paving(AutoPixel p)
    {
        float d = p.Inside(2f, 4f);
        if (d < 0f)
            return Clear;
        if (d < 1f)
            return Ink;
        if (d < 2f)
            return Stone1;
        return Cobble(p.X, p.Y);
    }

    /// <summary>Cobbles in offset rows, each lit at its upper left and grouted dark.</summary>
    internal static int Cobble(int x, int y)
    {
        int row = y / 6;
        int sx = (x + (row % 2) * 3) % 6,
            sy = y % 6;
        if (sx == 5 || sy == 5)
            return Stone1;
        if (sx == 0 || sy == 0)
            return Stone4;
        if (sx == 4 || sy == 4)
            return Stone2;
        return Noise.Hash((x + (row % 2) * 3) / 6, row, 21) < 0.3f ? Stone2 : Stone3;
    }

    /// <summary>Roof colours: shadow, body, light.</summary>
    static readonly int[] s_clay = [Roof0, Roof1, Roof2],
        s_slate = [Sea0, Dusk1, Moon];

    /// <summary>Rows of shingles under a ridge cap, with an eave's shadow below and barge boards at the gables.</summary>
    static int Roof(AutoPixel p, int[] c)
    {
        float d = p.Inside(0f, 2f);
        if (d < 1f)
            return Ink;
        if (p.FromBottom < 4f)
            return p.FromBottom < 2f ? c[0] : Ink;
        if (p.FromTop < 4f)
            return p.FromTop < 2.5f ? c[2] : c[0];
        if (p.Across < 3f)
            return p.IsLeft ? Earth2 : Earth1;
        int row = p.Y / 4;
        int sx = (p.X + (row % 2) * 3) % 6,
            sy = p.Y % 4;
        if (sy == 3 || sx == 5)
            return c[0];
        if (Noise.Hash((p.X + (row % 2) * 3) / 6, row, 33) < 0.12f)
            return sy == 0 ? c[1] : c[0];
        return sy == 0 && sx < 3 ? c[2] : c[1];
    }
}
