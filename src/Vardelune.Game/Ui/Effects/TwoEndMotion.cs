using System.Numerics;

namespace Vardelune.Game;

/// <summary>A resumable motion of a two-component value between two ends, with reverse and cancel requests.</summary>
public abstract class TwoEndMotion
{
    public bool IsProc;
    public bool IsRealTime;
    public bool IsReverse;
    public bool IsCancel;

    /// <summary>Whether the current leg heads for max.</summary>
    protected bool TowardsMax;

    /// <summary>Real time since start-up on the real clock, else the scaled game time.</summary>
    public float GetTime()
    {
        var clocks = GameWorld.Current?.Clocks;
        return clocks is null ? 0f
            : IsRealTime ? (float)clocks.RealTime
            : clocks.Time;
    }

    public void RequestReverse()
    {
        if (IsProc)
            IsReverse = true;
    }

    public void RequestCancel()
    {
        if (IsProc)
            IsCancel = true;
    }

    /// <summary>The routine: each leg takes the share of its time that is left from the current value, then lands on its end exactly.</summary>
    protected IEnumerator<object?> Run(
        bool towardsMax,
        float maxTime,
        float minTime,
        bool realTime,
        Vector2 max,
        Vector2 min,
        Action<Vector2> writer,
        Func<Vector2> reader,
        Action? onMax,
        Action? onMin
    )
    {
        IsProc = true;
        IsRealTime = realTime;
        IsReverse = IsCancel = false;
        while (true)
        {
            TowardsMax = towardsMax;
            var s = reader();
            var target = towardsMax ? max : min;
            float duration = (towardsMax ? maxTime : minTime) * RemainingShare(towardsMax, s, max, min);
            float end = GetTime() + duration;
            while (GetTime() < end && !IsReverse && !IsCancel)
            {
                float e = 1f - (end - GetTime()) / duration;
                writer(s + e * (target - s));
                yield return null;
            }
            if (IsReverse)
            {
                IsReverse = false;
                towardsMax = !towardsMax;
                continue;
            }
            IsProc = false;
            if (IsCancel)
                yield break;
            writer(target);
            (towardsMax ? onMax : onMin)?.Invoke();
            yield break;
        }
    }

    /// <summary>The share of a full leg still to go; a range with no width on the measured axis takes no time.</summary>
    static float RemainingShare(bool towardsMax, Vector2 s, Vector2 max, Vector2 min)
    {
        bool byY = s.X == max.X;
        float f = towardsMax
            ? byY
                ? (max.Y - s.Y) / (max.Y - min.Y)
                : (max.X - s.X) / (max.X - min.X)
            : byY
                ? s.Y / max.Y
                : s.X / max.X;
        return float.IsFinite(f) ? f : 0f;
    }
}

/// <summary>Scales a UI part up to its max and down to its min over time.</summary>
public sealed class ScalingUpDown : TwoEndMotion
{
    public bool IsScalingUp => TowardsMax;

    public IEnumerator<object?> ScalingProc(
        bool up,
        float up_time,
        float down_time,
        bool real_time,
        Vector2 max,
        Vector2 min,
        Action<Vector2> writer,
        Func<Vector2> reader,
        Action? max_callback = null,
        Action? min_callback = null
    ) => Run(up, up_time, down_time, real_time, max, min, writer, reader, max_callback, min_callback);

    public bool IsScalingProc() => IsProc;

    public bool IsScalingUpProc() => IsProc && IsScalingUp;

    public bool IsScalingDownProc() => IsProc && !IsScalingUp;
}

/// <summary>Slides a UI part in to its shown position and out to its hidden one over time.</summary>
public sealed class MovingShowHide : TwoEndMotion
{
    public bool IsMovingShow => TowardsMax;

    public IEnumerator<object?> MovingProc(
        bool show,
        float show_time,
        float hide_time,
        bool real_time,
        Vector2 max,
        Vector2 min,
        Action<Vector2> writer,
        Func<Vector2> reader,
        Action? max_callback = null,
        Action? min_callback = null
    ) => Run(show, show_time, hide_time, real_time, max, min, writer, reader, max_callback, min_callback);

    public bool IsMovingProc() => IsProc;

    public bool IsMovingShowProc() => IsProc && IsMovingShow;

    public bool IsMovingHideProc() => IsProc && !IsMovingShow;
}
