namespace Vardelune.Art;

/// <summary>Repeatable value noise, so every build paints the same pixels.</summary>
public static class Noise
{
    /// <summary>A number in [0, 1) for an integer point and a seed.</summary>
    public static float Hash(int x, int y, int seed)
    {
        unchecked
        {
            uint h = (uint)x * 374761393u + (uint)y * 668265263u + (uint)seed * 2147483647u;
            h = (h ^ (h >> 13)) * 1274126177u;
            h ^= h >> 16;
            return (h & 0xFFFFFF) / (float)0x1000000;
        }
    }

    /// <summary>Smooth noise that repeats every <paramref name="period"/> pixels, so tiles join seamlessly.</summary>
    public static float Smooth(float x, float y, int period, int cell, int seed)
    {
        float fx = x / cell,
            fy = y / cell;
        int x0 = (int)MathF.Floor(fx),
            y0 = (int)MathF.Floor(fy);
        float tx = Ease(fx - x0),
            ty = Ease(fy - y0);
        int n = period / cell;
        float At(int i, int j) => Hash(((i % n) + n) % n, ((j % n) + n) % n, seed);
        float top = Lerp(At(x0, y0), At(x0 + 1, y0), tx);
        float bottom = Lerp(At(x0, y0 + 1), At(x0 + 1, y0 + 1), tx);
        return Lerp(top, bottom, ty);
    }

    static float Ease(float t) => t * t * (3 - 2 * t);

    static float Lerp(float a, float b, float t) => a + (b - a) * t;
}
