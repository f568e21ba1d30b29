using static Vardelune.Art.Palette;

namespace Vardelune.Art;

/// <summary>The world map's tiles: grass, silver wheat, roads, a river and the sea with their shores, forest, cliffs and the marks of places.</summary>
public static partial class FieldSheet
{
    public const string Name = "field";

    public static Sheet Build()
    {
        var s = new Sheet(Name);
        for (int v = 0; v < 3; v++)
        {
            int seed = 110 + v;
            s.Add($"grass{v}", c => TownSheet.GrassCell(c, seed, v));
        }
        s.Add("clover", Clover);
        s.Auto("road", TownSheet.Path);
        s.AnimatedAuto("river", 3, TownSheet.Water);
        s.Auto("wheat", Wheat);
        s.Auto("sand", Sand);
        s.AnimatedAuto("sea", 3, Sea);
        s.Auto("forest", Forest);
        s.Auto("cliff", TownSheet.Cliff);
        s.Add("cliff_face", c => c.Each(CliffFace));
        AddScenery(s);
        AddMarks(s);
        return s;
    }

    /// <summary>Grass strewn with small white and gold flowers.</summary>
    static void Clover(Cell c)
    {
        TownSheet.GrassCell(c, 113, 1);
        for (int i = 0; i < 6; i++)
        {
            int x = 2 + (int)(Noise.Hash(i, 7, 114) * 20),
                y = 2 + (int)(Noise.Hash(7, i, 114) * 19);
            int petal = i % 3 == 0 ? Gold : Bloom;
            c.Set(x, y, petal);
            c.Set(x + 1, y, Leaf1);
            c.Set(x, y + 1, Leaf1);
            c.Set(x - 1, y, petal == Gold ? Ember : Plaster);
        }
    }

    /// <summary>Silver wheat in staggered rows of ears, each lit at its left, with a ragged rim of stalks and a shadow along its lower edge.</summary>
    static int Wheat(AutoPixel p)
    {
        float ragged = 1.5f + 1.2f * Noise.Smooth(p.X, p.Y, Cell.Size, 3, 120);
        float d = p.Inside(ragged, 4f);
        if (d < -1.5f)
            return Clear;
        if (d < 0f)
            return p.FromBottom < 5f ? Leaf0 : Clear;
        if (d < 1f)
            return p.FromBottom < 5f ? Earth0 : Earth1;
        return WheatPixel(p.X, p.Y);
    }

    /// <summary>Plants three pixels wide in rows eight apart: an ear of two columns over its stalk and the shade between rows.</summary>
    static int WheatPixel(int x, int y)
    {
        int row = y / 8;
        int sx = x + row * 5;
        int plant = sx / 3,
            col = sx % 3;
        int lift = (int)(Noise.Hash(plant % 8, row % 3, 123) * 3f);
        int ly = (y % 8 + lift) % 8;
        if (col == 2)
            return ly < 4 ? Earth2 : Earth1;
        if (ly == 0)
            return col == 0 ? Plaster : Stone4;
        if (ly < 4)
            return col == 0 ? (ly == 1 ? Plaster : Earth3)
                : Noise.Hash(plant, row, 124) < 0.2f ? Gold
                : Earth3;
        if (ly < 6)
            return col == 0 ? Earth3 : Earth2;
        return Earth1;
    }

    /// <summary>The tall rock face under a crag's lower edge: ledges of stone lit at the left, darkening to a shadow on the grass.</summary>
    static int CliffFace(int x, int y)
    {
        if (y >= 21)
            return y == 21 ? Ink : Leaf0;
        int ledge = (y + (int)(Noise.Hash(x / 4, 1, 170) * 3f)) % 5;
        if (Noise.Hash(x, y, 171) < 0.06f)
            return Stone0;
        if (ledge == 0)
            return y < 8 ? Stone3 : Stone2;
        if (ledge == 4)
            return Stone0;
        return y > 15 ? (((x + y) & 1) == 0 ? Stone0 : Stone1)
            : x % 7 == 0 ? Stone1
            : Stone2;
    }

    /// <summary>Steps cut up through the cliff face, two cells wide, between cheeks of the face's own rock.</summary>
    static int CliffStair(int x, int y)
    {
        if (x < 3 || x > 44)
            return CliffFace(x % Cell.Size, y);
        if (x == 3 || x == 44)
            return Ink;
        int step = y % 6;
        if (step == 0)
            return Ink;
        if (step == 1)
            return x < 8 ? Stone2 : Stone4;
        if (step < 4)
            return Noise.Hash(x, y, 172) < 0.08f ? Stone1 : Stone3;
        return x < 8 ? Stone0 : Stone1;
    }

    /// <summary>Pale beach sand with shell flecks; grass tufts reach over its border.</summary>
    static int Sand(AutoPixel p)
    {
        float ragged = 2f + 2f * Noise.Smooth(p.X, p.Y, Cell.Size, 4, 130);
        float d = p.Inside(ragged, 5f);
        if (d < -1f)
            return Clear;
        if (d < 0.5f)
            return Noise.Hash(p.X, p.Y, 131) < 0.6f ? Leaf1 : Leaf2;
        if (d < 1.5f)
            return Earth2;
        return SandPixel(p.X, p.Y);
    }

    internal static int SandPixel(int x, int y)
    {
        float h = Noise.Hash(x, y, 132);
        if (h < 0.03f)
            return Earth2;
        if (h > 0.985f)
            return Foam;
        float n = Noise.Smooth(x, y, Cell.Size, 6, 133);
        return n < 0.35f && ((x + y) & 1) == 0 ? Earth3
            : n < 0.25f ? Earth3
            : Plaster;
    }

    /// <summary>The sea over sand: wet sand, a line of foam that runs up and back frame by frame, shallows, then deep water.</summary>
    static int Sea(AutoPixel p)
    {
        float d = p.Inside(1f, 6f);
        if (d < 0f)
            return Clear;
        float surge = 1.2f * MathF.Sin((p.X - p.Y) * 0.5f + p.Frame * 2.1f);
        if (d < 2.2f + surge)
            return d < 1f + surge * 0.5f ? Earth3 : Earth2;
        if (d < 3.6f + surge)
            return Foam;
        if (d < 5f + surge)
            return Sea3;
        if (d < 8f)
            return (p.X + p.Y + p.Frame) % 7 == 0 ? Sea3 : Sea2;
        return TownSheet.Deep(p.X, p.Y, p.Frame, d);
    }

    /// <summary>Crowns of trees packed close: a scalloped inked rim, and along the lower edge the trunks in their shade.</summary>
    static int Forest(AutoPixel p) => PackedTrees(p, _ => Earth1, Earth0, Canopy);

    /// <summary>
    /// Trees packed close, as a wood's edge: a scalloped inked rim of crowns and, along the lower edge, inked trunks whose lit
    /// column is <paramref name="litBark"/> (by height above the ground) and whose shaded column is <paramref name="shadedBark"/>.
    /// </summary>
    internal static int PackedTrees(AutoPixel p, Func<float, int> litBark, int shadedBark, Func<int, int, int> crowns)
    {
        float d = p.Inside(1f, 6f);
        if (d < 0f)
            return Clear;
        float rim = 1.5f * MathF.Abs(MathF.Sin(p.X * MathF.PI / 8f)) + 1.5f * MathF.Abs(MathF.Sin(p.Y * MathF.PI / 8f));
        if (p.FromBottom < 9f)
        {
            float f = p.FromBottom - rim * 0.5f;
            if (f < 1.5f)
                return d < 1f ? Clear : Leaf0;
            if (f < 7f)
            {
                int tx = p.X % 8;
                if (tx is 3 or 4)
                    return f < 2.5f ? Ink
                        : tx == 3 ? litBark(f)
                        : shadedBark;
                if (tx is 2 or 5)
                    return Ink;
                return Leaf0;
            }
        }
        if (d < rim)
            return Clear;
        if (d < rim + 1f || (p.FromBottom < 10.5f && p.FromBottom - rim * 0.5f < 8f))
            return Ink;
        return crowns(p.X, p.Y);
    }

    /// <summary>Overlapping round crowns on a 24-pixel lattice, each lit from the upper left; nearer rows lie over farther ones.</summary>
    internal static int Canopy(int x, int y)
    {
        for (int j = 3; j >= -1; j--)
        {
            float cy = j * 8f + 4f;
            int shift = ((j % 3) + 3) % 3 * 4;
            for (int i = -1; i <= 2; i++)
            {
                float cx = i * 12f + 6f + shift;
                float dx = x + 0.5f - cx,
                    dy = y + 0.5f - cy;
                float r2 = dx * dx + dy * dy * 1.2f;
                if (r2 > 7.8f * 7.8f)
                    continue;
                if (r2 > 6.6f * 6.6f)
                    return dy > 0f ? Ink : Leaf0;
                float light = Shade.Ball(dx + 1f, dy + 3f, 7f) + (Noise.Hash(x / 2, y / 2, 140) - 0.5f) * 0.15f;
                return light > 0.82f ? Leaf4
                    : light > 0.62f ? Leaf3
                    : light > 0.42f ? Leaf2
                    : Leaf1;
            }
        }
        return Leaf0;
    }
}
