namespace Vardelune.Game;

/// <summary>The timing shared by the button motions: the remaining fraction of a timed phase.</summary>
public static class ButtonTime
{
    /// <summary>clamp01((start + length - skip * length - now) / length), summed so that a full skip is exactly 0; a phase of no length is already over.</summary>
    public static float Remaining(float _start, float _length, float _now, float _skip = 0f) =>
        _length > 0f ? Math.Clamp((_start - _now + (1f - _skip) * _length) / _length, 0f, 1f) : 0f;

    /// <summary>The amount shown in each step of an out-and-back motion: 0 to 1 over the first length, then 1 to 0 over the second.</summary>
    /// <remarks>The back phase starts in the step where the out phase ends and shows its first amount in that same step.</remarks>
    public static IEnumerable<float> OutAndBack(Clocks _clocks, float _outTime, float _backTime)
    {
        float start = _clocks.Time;
        float r;
        while ((r = Remaining(start, _outTime, _clocks.Time)) > 0f)
            yield return 1f - r;
        start = _clocks.Time;
        do
        {
            r = Remaining(start, _backTime, _clocks.Time);
            yield return r;
        } while (r > 0f);
    }
}
