namespace Vardelune.Game;

/// <summary>Fades any value between two bounds through a getter and a setter, and can turn back or be cancelled half-way.</summary>
public sealed class FadeInOut
{
    public bool IsProc;
    public bool IsFadeIn;
    public bool IsRealTime;
    public bool IsReverse;
    public bool IsCancel;

    public bool IsFadeProc() => IsProc;

    public bool IsFadeInProc() => IsProc && IsFadeIn;

    public bool IsFadeOutProc() => IsProc && !IsFadeIn;

    /// <summary>Turns a running fade round, from the value it has reached.</summary>
    public void RequestReverse()
    {
        if (IsProc)
            IsReverse = true;
    }

    /// <summary>Ends a running fade where it is, with no final value and no action.</summary>
    public void RequestCancel()
    {
        if (IsProc)
            IsCancel = true;
    }

    public float GetTime()
    {
        var clocks = GameWorld.Current?.Clocks;
        if (clocks is null)
            return 0f;
        return IsRealTime ? (float)clocks.RealTime : clocks.Time;
    }

    /// <summary>The fade as a routine; a leg lasts its time scaled by the share of the way still to go.</summary>
    public IEnumerator<object?> FadeInOutProc(
        bool _isFadeIn,
        float _in_time,
        float _out_time,
        bool _isRealTime,
        float _max,
        float _min,
        Action<float> _set_action,
        Func<float> _get_action,
        Action? _max_action,
        Action? _min_action
    )
    {
        IsProc = true;
        IsRealTime = _isRealTime;
        IsReverse = false;
        IsCancel = false;
        bool fadeIn = _isFadeIn;
        while (true)
        {
            IsFadeIn = fadeIn;
            float start = _get_action();
            float share = fadeIn ? (_max - start) / (_max - _min) : start / _max;
            float duration = share * (fadeIn ? _in_time : _out_time);
            float end = GetTime() + duration;
            while (GetTime() < end && !IsReverse)
            {
                if (IsCancel)
                {
                    IsProc = false;
                    yield break;
                }
                float p = 1 - (end - GetTime()) / duration;
                _set_action(fadeIn ? start + share * p * _max : start - share * p * (_max - _min));
                yield return null;
            }
            if (!IsReverse)
                break;
            IsReverse = false;
            fadeIn = !fadeIn;
        }
        _set_action(fadeIn ? _max : _min);
        IsProc = false;
        (fadeIn ? _max_action : _min_action)?.Invoke();
    }
}
