using static Vardelune.Art.Palette;

namespace Vardelune.Art;

/// <summary>The Silvermist Wood's tiles: moss and fern floor, pale mossy paths, thickets of silver trees, mist, a moonlit glade and the huts of the hidden village.</summary>
public static partial class WoodSheet
{
    public const string Name = "wood";

    public static Sheet Build()
    {
        var s = new Sheet(Name);
        for (int v = 0; v < 3; v++)
        {
            int seed = 210 + v;
            s.Add($"moss{v}", c => MossCell(c, seed, v));
        }
        s.Add("fern", Fern);
        s.Auto("wood_path", MossPath);
        s.Auto("glade", Glade);
        s.Auto("thicket", Thicket);
        s.AnimatedAuto("pool", 3, TownSheet.Water);
        s.Add("mist", c => c.Each(Mist));
        AddTrees(s);
        AddVillage(s);
        s.Auto("mist_bank", MistBank);
        return s;
    }

    /// <summary>The wood's floor: dark moss in soft patches, flecked with pale lichen and the odd fallen leaf.</summary>
    internal static int MossPixel(int x, int y, int seed)
    {
        float n = Noise.Smooth(x, y, Cell.Size, 6, seed) * 0.7f + Noise.Smooth(x, y, Cell.Size, 3, seed + 5) * 0.3f;
        int wx = ((x % Cell.Size) + Cell.Size) % Cell.Size,
            wy = ((y % Cell.Size) + Cell.Size) % Cell.Size;
        float h = Noise.Hash(wx, wy, seed + 11);
        if (h < 0.025f)
            return Stone3;
        if (h > 0.985f)
            return Earth2;
        if (Noise.Hash(wx, (wy + Cell.Size - 1) % Cell.Size, seed + 11) < 0.025f)
            return Leaf0;
        return n < 0.34f ? Leaf0
            : n > 0.68f ? Leaf2
            : Leaf1;
    }

    static void MossCell(Cell c, int seed, int variant)
    {
        c.Each((x, y) => MossPixel(x, y, seed));
        for (int i = 0; i < variant; i++)
        {
            int x = 4 + (int)(Noise.Hash(i, variant, seed) * 15),
                y = 5 + (int)(Noise.Hash(variant, i, seed) * 14);
            c.Set(x, y, Stone3);
            c.Set(x + 1, y, Stone2);
            c.Set(x, y + 1, Stone2);
            c.Set(x + 1, y + 1, Leaf0);
        }
    }

    /// <summary>Moss with a spray of fern fronds, each leaflet lit on its upper side.</summary>
    static void Fern(Cell c)
    {
        c.Each((x, y) => MossPixel(x, y, 214));
        foreach (var (fx, fy, lean) in new[] { (6, 19, -1), (12, 20, 0), (17, 18, 1) })
            for (int k = 0; k < 11; k++)
            {
                int x = fx + lean * k / 3,
                    y = fy - k;
                c.Set(x, y, Leaf2);
                if (k % 2 == 1 && k < 10)
                {
                    int reach = Math.Max(1, 4 - k / 3);
                    for (int r = 1; r <= reach; r++)
                    {
                        c.Set(x - r, y + r / 2, r == reach ? Leaf1 : Leaf3);
                        c.Set(x + r, y + r / 2, r == reach ? Leaf0 : Leaf2);
                    }
                }
            }
        c.Set(12, 9, Leaf4);
        c.Set(6, 8, Leaf4);
        c.Set(20, 7, Leaf3);
    }

    /// <summary>A pale path of packed earth and grit, moss creeping over its ragged border.</summary>
    static int MossPath(AutoPixel p)
    {
        float ragged = 2.5f + 1.8f * Noise.Smooth(p.X, p.Y, Cell.Size, 4, 220);
        float d = p.Inside(ragged, 5f);
        if (d < -1.2f)
            return Clear;
        if (d < 0f)
            return Noise.Hash(p.X, p.Y, 221) < 0.5f ? Leaf2 : Clear;
        if (d < 1f)
            return p.FromBottom < 4f ? Earth1 : Leaf0;
        if (p.FromTop < 4f && d < 3f)
            return Earth2;
        float n = Noise.Smooth(p.X, p.Y, Cell.Size, 6, 222);
        float h = Noise.Hash(p.X, p.Y, 223);
        if (h < 0.04f)
            return Stone4;
        if (h > 0.97f)
            return Earth1;
        if (n < 0.22f)
            return Leaf2;
        return n < 0.55f ? Earth3
            : ((p.X + p.Y) & 3) == 0 ? Stone3
            : Earth3;
    }

    /// <summary>A moonlit glade: short pale grass with white moonflowers, its border lifting out of the moss.</summary>
    static int Glade(AutoPixel p)
    {
        float ragged = 1.5f + 1.5f * Noise.Smooth(p.X, p.Y, Cell.Size, 4, 230);
        float d = p.Inside(ragged, 6f);
        if (d < -1f)
            return Clear;
        if (d < 0.8f)
            return Leaf2;
        float h = Noise.Hash(p.X, p.Y, 231);
        if (h < 0.018f)
            return Bloom;
        if (Noise.Hash(p.X - 1, p.Y, 231) < 0.018f || Noise.Hash(p.X, p.Y - 1, 231) < 0.018f)
            return Plaster;
        return Shade.Grass(p.X, p.Y, 232) switch
        {
            Leaf1 => Leaf2,
            Leaf2 => Leaf3,
            _ => Leaf4,
        };
    }

    /// <summary>Silver trees packed close: a scalloped inked rim of pale crowns, and along the lower edge white trunks in their shade.</summary>
    static int Thicket(AutoPixel p) => FieldSheet.PackedTrees(p, f => ((int)f & 3) == 1 ? Stone1 : Plaster, Stone3, SilverCanopy);

    /// <summary>Overlapping round crowns of silver leaves on a 24-pixel lattice, lit from the upper left, some nearer the moon than others.</summary>
    internal static int SilverCanopy(int x, int y)
    {
        for (int j = 2; j >= -1; j--)
        {
            float cy = j * 12f + 6f;
            int shift = ((j % 2) + 2) % 2 * 6;
            for (int i = -1; i <= 2; i++)
            {
                float cx = i * 12f + shift;
                float dx = x + 0.5f - cx,
                    dy = y + 0.5f - cy;
                float r2 = dx * dx + dy * dy * 1.15f;
                if (r2 > 8.8f * 8.8f)
                    continue;
                if (r2 > 7.6f * 7.6f)
                    return dy > 0f ? Ink : Leaf0;
                int ci = ((i % 2) + 2) % 2,
                    cj = ((j % 2) + 2) % 2;
                float lift = (Noise.Hash(ci, cj, 241) - 0.5f) * 0.3f;
                float light = Shade.Ball(dx + 1.5f, dy + 2.5f, 8f) + lift + (Noise.Hash(x / 2, y / 2, 240) - 0.5f) * 0.18f;
                if (light > 0.8f && Noise.Hash(x, y, 242) < 0.1f)
                    return Stone4;
                return light > 0.74f ? Stone3
                    : light > 0.58f ? Leaf3
                    : light > 0.42f ? Leaf2
                    : light > 0.28f ? Leaf1
                    : Leaf0;
            }
        }
        return Leaf0;
    }

    /// <summary>Mist laid over the wood: a pale veil thickening and thinning in slanted bands that run on from cell to cell.</summary>
    static int Mist(int x, int y) => MistAt(MistVeil(x, y));

    static float MistVeil(int x, int y)
    {
        float band = 0.5f + 0.5f * MathF.Sin((x + y * 2) * MathF.PI / 12f + Noise.Smooth(x, y, Cell.Size, 8, 250) * 3f);
        return 0.42f + 0.38f * band;
    }

    /// <summary>A bank of the same mist whose open sides thin away over half a cell, so its edge never shows.</summary>
    static int MistBank(AutoPixel p)
    {
        float d = p.Inside(0f, 8f);
        if (d <= 0f)
            return Clear;
        float edge = Math.Min(1f, d / 12f);
        return MistAt(MistVeil(p.X, p.Y) * edge * edge * (3f - 2f * edge));
    }
}
