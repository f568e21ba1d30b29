using System.Numerics;

namespace Vardelune.Engine;

/// <summary>The eight facings of a map character: 0 down, 1 down-right, 2 right, 3 up-right, 4 up, 5 up-left, 6 left, 7 down-left.</summary>
public static class Facing
{
    public const int Count = 8;

    const float Diagonal = 0.70710678f;

    static readonly Vector2[] s_vectors =
    [
        new(0, -1),
        new(Diagonal, -Diagonal),
        new(1, 0),
        new(Diagonal, Diagonal),
        new(0, 1),
        new(-Diagonal, Diagonal),
        new(-1, 0),
        new(-Diagonal, -Diagonal),
    ];

    /// <summary>The unit vector of a facing; zero for a number outside 0..7.</summary>
    public static Vector2 ToVector(int facing) => facing is >= 0 and < Count ? s_vectors[facing] : Vector2.Zero;

    /// <summary>The facing nearest a vector, by its angle from straight down; the zero vector faces down.</summary>
    public static int FromVector(Vector2 v)
    {
        if (v == Vector2.Zero)
            return 0;
        float a = MathF.Acos(Math.Clamp(-v.Y / v.Length(), -1f, 1f)) * 180f / MathF.PI;
        if (v.X < 0)
            a = -a;
        if (a > 157.5f || a <= -157.5f)
            return 4;
        if (a > 0)
            return a <= 22.5f ? 0
                : a <= 67.5f ? 1
                : a <= 112.5f ? 2
                : 3;
        return a > -22.5f ? 0
            : a > -67.5f ? 7
            : a > -112.5f ? 6
            : 5;
    }
}
