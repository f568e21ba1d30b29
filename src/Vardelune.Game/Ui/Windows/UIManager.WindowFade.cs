namespace Vardelune.Game;

public sealed partial class UIManager
{
    /// <summary>
    /// Fades a window's group in or out over game seconds and hides it at the end of a fade-out; <paramref name="_done"/> clears the
    /// owner's handle. A one-way fade never moves alpha against its direction, so a box re-shown while visible stays at full alpha.
    /// </summary>
    IEnumerator<object?> WindowFade(GameObject? _window, bool _active, float _time, bool _one_way, Action _done)
    {
        var group = _window.IsAlive() ? _window.GetComponent<CanvasGroup>() : null;
        float end = Now + _time;
        while (_time > 0)
        {
            float r = Math.Clamp((end - Now) / _time, 0f, 1f);
            if (r <= 0)
                break;
            float target = _active ? 1 - r : r;
            if (group.IsAlive() && (!_one_way || (_active ? target > group.Alpha : target < group.Alpha)))
                group.Alpha = target;
            yield return null;
        }
        if (group.IsAlive())
            group.Alpha = _active ? 1 : 0;
        if (!_active && _window.IsAlive())
            _window.SetActive(false);
        _done();
    }
}
