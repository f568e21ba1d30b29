namespace Vardelune.Game;

public static partial class Util
{
    /// <summary>A routine that waits <paramref name="_delayFrame"/> frames, then calls the action; start it on a component of your own.</summary>
    public static IEnumerator<object?> DelayMethodFrame(int _delayFrame, Action? _action)
    {
        for (int i = 0; i < _delayFrame; i++)
            yield return null;
        _action?.Invoke();
    }

    /// <summary>A routine that waits the delay in game or real seconds, then calls the action; no wait for a delay of 0 or less.</summary>
    public static IEnumerator<object?> DelayMethodTime(float _delayTime, bool _isRealTime, Action? _action)
    {
        if (_delayTime > 0)
            yield return _isRealTime ? Wait.RealSeconds(_delayTime) : Wait.Seconds(_delayTime);
        _action?.Invoke();
    }
}
