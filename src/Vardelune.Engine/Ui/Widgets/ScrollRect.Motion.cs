/*
 * Moves the content between input events and reports changes. LateStep refreshes the bounds, lets
 * Glide spring or coast when no drag is on, or samples the drag's velocity for use after release.
 * It then updates the bars and compares the result with the _prev fields. Those fields serve both
 * as the change test and as the last position for the velocity sample.
 */
using System.Numerics;

namespace Vardelune.Engine;

public partial class ScrollRect
{
    Vector2 _prevPosition;
    Vector2 _prevViewSize;
    Vector2 _prevContentMin;
    Vector2 _prevContentMax;
    bool _hasPrev;

    // After every step: springs back, glides on with inertia, then tells bars and listeners of any change.
    protected internal override void LateStep()
    {
        if (!Content.IsAlive())
            return;
        UpdateBounds();
        float dt = World.Clocks.UnscaledDeltaTime;
        var offset = CalculateOffset(Vector2.Zero);
        if (!Dragging && dt > 0f && (offset != Vector2.Zero || Velocity != Vector2.Zero))
            Glide(offset, dt);
        // The blend smooths jerky input: a step of 0.02 s closes a fifth of the gap to the current
        // speed. Holding the pointer still draws the velocity towards zero, so a late release
        // barely glides.
        if (Dragging && Inertia && dt > 0f)
            Velocity = Vector2.Lerp(Velocity, (ViewPosition - _prevPosition) / dt, MathF.Min(1f, dt * 10f));
        // Bars are refreshed every step, as one may have been attached or swapped since the last change.
        UpdateScrollbars(CalculateOffset(Vector2.Zero));
        UpdateScrollbarVisibility();
        if (Changed())
        {
            Listeners.Run(this, ValueChangedListeners, NormalizedPosition);
            // Stored after the listeners have run, so a move made by one of them counts as already
            // reported.
            RememberState();
        }
    }

    void Glide(Vector2 offset, float dt)
    {
        var position = ViewPosition;
        var velocity = Velocity;
        for (int axis = 0; axis < 2; axis++)
        {
            float p = Axis(position, axis);
            float v = Axis(velocity, axis);
            float o = Axis(offset, axis);
            if (Movement == ScrollMovement.Elastic && o != 0f)
            {
                p = SmoothDamp(p, p + o, ref v, Elasticity, dt);
                if (MathF.Abs(v) < 1f)
                    v = 0f;
            }
            else if (Inertia)
            {
                // The rate is the share of speed left after one second, whatever the step length:
                // at 0.25, a speed of 100 falls to 50 in half a second.
                v *= MathF.Pow(DecelerationRate, dt);
                if (MathF.Abs(v) < 1f)
                    v = 0f;
                p += v * dt;
            }
            else
                v = 0f;
            Put(ref position, axis, p);
            Put(ref velocity, axis, v);
        }
        if (Movement == ScrollMovement.Clamped)
            position += CalculateOffset(position - ViewPosition);
        Velocity = velocity;
        SetContentViewPosition(position);
    }

    static void Put(ref Vector2 v, int axis, float value)
    {
        if (axis == 0)
            v.X = value;
        else
            v.Y = value;
    }

    // Critically damped approach to a target, stable for any step length.
    static float SmoothDamp(float current, float target, ref float velocity, float smoothTime, float dt)
    {
        // Keeps the division below defined when the elasticity is zero.
        smoothTime = MathF.Max(0.0001f, smoothTime);
        float omega = 2f / smoothTime;
        float x = omega * dt;
        // Approximates e^-x without an exponential call: x = 0.4 gives 0.670.
        float exp = 1f / (1f + x + 0.48f * x * x + 0.235f * x * x * x);
        float change = current - target;
        float temp = (velocity + omega * change) * dt;
        velocity = (velocity - omega * temp) * exp;
        float output = target + (change + temp) * exp;
        // The two comparisons agree when the step has reached or passed the target, from either
        // side; stopping there prevents wobble.
        if (target - current > 0f == output > target)
        {
            output = target;
            velocity = 0f;
        }
        return output;
    }

    /// <summary>
    /// The first call reports a change even if nothing moved, so listeners get a starting value. A
    /// resized view or content counts too.
    /// </summary>
    bool Changed() =>
        !_hasPrev || ViewPosition != _prevPosition || ViewSize != _prevViewSize || _contentMin != _prevContentMin || _contentMax != _prevContentMax;

    void RememberState()
    {
        _prevPosition = ViewPosition;
        _prevViewSize = ViewSize;
        _prevContentMin = _contentMin;
        _prevContentMax = _contentMax;
        _hasPrev = true;
    }
}
