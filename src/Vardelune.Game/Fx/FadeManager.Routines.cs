namespace Vardelune.Game;

public sealed partial class FadeManager
{
    /// <summary>Covers the screen from <paramref name="_min"/> to <paramref name="_max"/> over game seconds; ignored while a cover runs.</summary>
    public void FadeIn(float _time, Action? _action = null, Color? _color = null, float _min = 0f, float _max = 1f)
    {
        if (m_fade_in_routine is not null)
            return;
        FadeOutStop();
        if (_color is { } color)
            SetFadeColor(color);
        var routine = m_fade_in_routine = new FadeRoutine();
        routine.Handle = StartRoutine(Fade(routine, true, _time, _action, _min, _max));
    }

    /// <summary>Uncovers the screen from <paramref name="_max"/> to <paramref name="_min"/>; ignored while an uncover runs.</summary>
    public void FadeOut(float _time, Action? _action = null, Color? _color = null, float _min = 0f, float _max = 1f)
    {
        if (m_fade_out_routine is not null)
            return;
        FadeInStop();
        if (_color is { } color)
            SetFadeColor(color);
        var routine = m_fade_out_routine = new FadeRoutine();
        routine.Handle = StartRoutine(Fade(routine, false, _time, _action, _min, _max));
    }

    /// <summary>One running fade; it counts as running from its start, also inside a first step that ends it.</summary>
    sealed class FadeRoutine
    {
        public Routine? Handle;
    }

    // A cover never lowers the range on its way, an uncover never raises it; each ends on its bound whatever the range was.
    IEnumerator<object?> Fade(FadeRoutine _self, bool _cover, float _time, Action? _action, float _min, float _max)
    {
        float end = World.Clocks.Time + _time;
        while (_time > 0)
        {
            float t = Math.Clamp((end - World.Clocks.Time) / _time, 0f, 1f);
            float value = _cover ? _min + (_max - _min) * (1 - t) : _min + (_max - _min) * t;
            if (_cover ? value >= m_fade_range : value <= m_fade_range)
            {
                m_fade_range = value;
                WriteRange(value);
            }
            if (t <= 0)
                break;
            yield return null;
        }
        _action?.Invoke();
        m_fade_range = _cover ? _max : _min;
        WriteRange(m_fade_range);
        ClearOwnField(_self, _cover);
    }

    void ClearOwnField(FadeRoutine _self, bool _cover)
    {
        if (_cover && ReferenceEquals(m_fade_in_routine, _self))
            m_fade_in_routine = null;
        if (!_cover && ReferenceEquals(m_fade_out_routine, _self))
            m_fade_out_routine = null;
    }
}
