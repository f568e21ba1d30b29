/*
 * Plane-vector maths in radians, with degree versions that only convert and delegate. The signed
 * angle takes its size from the unsigned one and its sign from the cross product.
 */
using System.Numerics;

namespace Vardelune.Game;

public static partial class Util
{
    const float RAD_TO_DEG = 180f / 3.1415927f;
    const float DEG_TO_RAD = 0.017453292f;

    /// <summary>The unsigned angle between the vectors; a zero magnitude counts as 1, so a zero vector gives π/2.</summary>
    public static float AngleVector2(Vector2 _v1, Vector2 _v2)
    {
        float m1 = _v1.Length(),
            m2 = _v2.Length();
        float c = Vector2.Dot(_v1, _v2) / ((m1 <= 0 ? 1 : m1) * (m2 <= 0 ? 1 : m2));
        if (c > 1 || c < -1)
            return 0;
        return MathF.Acos(c);
    }

    public static float AngleDegreeVector2(Vector2 _v1, Vector2 _v2) => AngleVector2(_v1, _v2) * RAD_TO_DEG;

    public static float CrossVector2(Vector2 _v1, Vector2 _v2) => _v1.X * _v2.Y - _v1.Y * _v2.X;

    /// <summary>The angle, negated when the cross product is above 0.</summary>
    public static float AngleSignVector2(Vector2 _v1, Vector2 _v2)
    {
        float angle = AngleVector2(_v1, _v2);
        // From (1, 0) to (0, 1) the cross product is 1, so the result is -π/2; RotateVector2 turns
        // the opposite way, so carrying _v1's direction onto _v2's takes the negated result.
        return CrossVector2(_v1, _v2) > 0 ? -angle : angle;
    }

    public static float AngleDegreeSignVector2(Vector2 _v1, Vector2 _v2) => AngleSignVector2(_v1, _v2) * RAD_TO_DEG;

    public static Vector2 RotateVector2(Vector2 _v, float _rad)
    {
        float cos = MathF.Cos(_rad),
            sin = MathF.Sin(_rad);
        // A positive angle turns +X toward +Y: (1, 0) by π/2 gives about (0, 1), length kept.
        return new Vector2(cos * _v.X - sin * _v.Y, cos * _v.Y + sin * _v.X);
    }

    public static Vector2 RotateDegreeVector2(Vector2 _v, float _deg) => RotateVector2(_v, _deg * DEG_TO_RAD);
}
