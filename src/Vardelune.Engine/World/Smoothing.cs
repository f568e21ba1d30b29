/*
 * Eases a value toward a target one time step at a time. The float and Vector2 overloads pad with
 * zeros and share the Vector3 computation. Velocity is the only state between steps, so the caller
 * must keep it and pass it back each time.
 */
using System.Numerics;

namespace Vardelune.Engine;

/// <summary>A critically damped spring toward a target, which never overshoots it.</summary>
public static class Smoothing
{
    /// <summary>Moves <paramref name="current"/> toward <paramref name="target"/> over about <paramref name="smoothTime"/> seconds.</summary>
    public static float SmoothDamp(
        float current,
        float target,
        ref float velocity,
        float smoothTime,
        float dt,
        float maxSpeed = float.PositiveInfinity
    )
    {
        var v = new Vector3(velocity, 0, 0);
        var r = SmoothDamp(new Vector3(current, 0, 0), new Vector3(target, 0, 0), ref v, smoothTime, dt, maxSpeed);
        velocity = v.X;
        return r.X;
    }

    public static Vector2 SmoothDamp(
        Vector2 current,
        Vector2 target,
        ref Vector2 velocity,
        float smoothTime,
        float dt,
        float maxSpeed = float.PositiveInfinity
    )
    {
        var v = new Vector3(velocity, 0);
        var r = SmoothDamp(new Vector3(current, 0), new Vector3(target, 0), ref v, smoothTime, dt, maxSpeed);
        velocity = new Vector2(v.X, v.Y);
        return new Vector2(r.X, r.Y);
    }

    public static Vector3 SmoothDamp(
        Vector3 current,
        Vector3 target,
        ref Vector3 velocity,
        float smoothTime,
        float dt,
        float maxSpeed = float.PositiveInfinity
    )
    {
        // The floor keeps the division below finite when smoothTime is zero or negative.
        float t = MathF.Max(0.0001f, smoothTime);
        float w = 2f / t;
        float x = w * dt;
        // Approximates exp(-x), the spring's decay over the step. From 0 to 10 at rest, with
        // smoothTime 1 and dt 0.1, x is 0.2, e about 0.819 and the result about 0.17.
        float e = 1f / (1f + x + 0.48f * x * x + 0.235f * x * x * x);
        // Limiting the distance limits the speed; goal then becomes a nearer point on the way to
        // target.
        var change = ClampLength(current - target, maxSpeed * t);
        var goal = current - change;
        var k = (velocity + w * change) * dt;
        velocity = (velocity - w * k) * e;
        var result = goal + (change + k) * e;
        // A positive dot product means the step went past the real target, so it lands there and
        // drops its velocity.
        if (Vector3.Dot(target - current, result - target) > 0)
        {
            velocity = Vector3.Zero;
            return target;
        }
        return result;
    }

    static Vector3 ClampLength(Vector3 v, float max)
    {
        float len = v.Length();
        // An infinite max never passes the test, so the vector returns unscaled.
        return len > max && len > 0 ? v * (max / len) : v;
    }
}
