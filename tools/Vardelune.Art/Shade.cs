namespace Vardelune.Art;

/// <summary>Shared strokes of the field art: light comes from the upper left, and every object is ringed in ink.</summary>
public static class Shade
{
    /// <summary>One of a ramp of colours by a light value in [0, 1], dithered at the steps so the bands do not look banded.</summary>
    public static int Ramp(float light, int x, int y, params int[] ramp)
    {
        float t = Math.Clamp(light, 0f, 0.999f) * ramp.Length;
        int i = (int)t;
        float frac = t - i;
        if (i + 1 < ramp.Length && frac > 0.75f && ((x + y) & 1) == 0)
            i++;
        return ramp[i];
    }

    /// <summary>Light on a ball at (dx, dy) from its centre, radius r: brightest to the upper left.</summary>
    public static float Ball(float dx, float dy, float r)
    {
        float nx = dx / r,
            ny = dy / r;
        float nz = MathF.Sqrt(MathF.Max(0f, 1f - nx * nx - ny * ny));
        return Math.Clamp(0.5f * (-0.55f * nx - 0.6f * ny + 0.6f * nz) + 0.45f, 0f, 1f);
    }

    /// <summary>Inside an ellipse centred at (cx, cy).</summary>
    public static bool InEllipse(float x, float y, float cx, float cy, float rx, float ry) =>
        (x - cx) * (x - cx) / (rx * rx) + (y - cy) * (y - cy) / (ry * ry) <= 1f;

    /// <summary>Meadow grass: soft patches of three greens with blades of light; repeats every cell.</summary>
    public static int Grass(int x, int y, int seed)
    {
        float n = Noise.Smooth(x, y, Cell.Size, 6, seed) * 0.7f + Noise.Smooth(x, y, Cell.Size, 3, seed + 5) * 0.3f;
        int c =
            n < 0.32f ? Palette.Leaf1
            : n > 0.7f ? Palette.Leaf3
            : Palette.Leaf2;
        int wx = ((x % Cell.Size) + Cell.Size) % Cell.Size,
            wy = ((y % Cell.Size) + Cell.Size) % Cell.Size;
        if (Noise.Hash(wx, wy, seed + 11) < 0.05f)
            return n > 0.5f ? Palette.Leaf4 : Palette.Leaf3;
        if (Noise.Hash(wx, (wy + Cell.Size - 1) % Cell.Size, seed + 11) < 0.05f)
            return Palette.Leaf1;
        return c;
    }

    /// <summary>Packed earth with pebbles.</summary>
    public static int Dirt(int x, int y, int seed)
    {
        float n = Noise.Smooth(x, y, Cell.Size, 4, seed);
        float h = Noise.Hash(x, y, seed + 3);
        if (h < 0.035f)
            return Palette.Earth3;
        if (Noise.Hash(x - 1, y - 1, seed + 3) < 0.035f)
            return Palette.Earth1;
        return n < 0.3f ? Palette.Earth1 : Palette.Earth2;
    }

    /// <summary>A dressed stone flag a cell square (or two half flags when split), bevelled light at its upper left and grouted dark.</summary>
    public static int Flagstone(int x, int y, int seed, bool split = false, int baseColor = Palette.Stone1, int light = Palette.Stone2)
    {
        int sx = split ? x % 12 : x,
            w = split ? 12 : Cell.Size;
        if (sx == w - 1 || y == Cell.Size - 1)
            return Palette.Stone0;
        if (sx == 0 || y == 0)
            return light;
        if (sx == w - 2 || y == Cell.Size - 2)
            return Palette.Dusk0;
        float h = Noise.Hash(x, y, seed);
        if (h < 0.03f)
            return Palette.Dusk0;
        if (h > 0.985f)
            return light;
        float wear = Noise.Smooth(x, y, Cell.Size, 8, seed);
        return wear < 0.12f && ((x + y) & 1) == 0 ? Palette.Dusk0 : baseColor;
    }
}
