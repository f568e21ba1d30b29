namespace Vardelune.Game;

public sealed partial class UIManager
{
    public const string TALK_WINDOW_TAG = "UIs/Talk/Window";
    public const string TALK_TITLE_TAG = "UIs/Talk/Text_Title";
    public const string TALK_MESSAGE_TAG = "UIs/Talk/Text_Message";
    public const string TALK_TAP_WAIT_TAG = "UIs/Talk/TapWait";

    public GameObject? m_talk_window;
    public Routine? m_talk_coroutine;

    /// <summary>Direction of the running or last talk fade: true is in.</summary>
    public bool m_talk_fadeProcInOut;

    public void Talk_Initialize() => m_talk_window = BindWindow(m_talk_window, TALK_WINDOW_TAG);

    /// <summary>The talk window's name text, message text and tap-wait mark; a hidden window is shown for the search only.</summary>
    public void Talk_GetTextCtrl(out Label? _title, out Label? _message, out Image? _tap)
    {
        var window = m_talk_window;
        bool hidden = window.IsAlive() && !window.ActiveSelf;
        if (hidden)
            window!.SetActive(true);
        _title = FindTagged<Label>(TALK_TITLE_TAG);
        _message = FindTagged<Label>(TALK_MESSAGE_TAG);
        _tap = FindTagged<Image>(TALK_TAP_WAIT_TAG);
        if (hidden)
            window!.SetActive(false);
    }

    T? FindTagged<T>(string _tag)
        where T : Component
    {
        var go = World.FindWithTag(_tag);
        return go.IsAlive() ? go.GetComponent<T>() : null;
    }

    /// <summary>Fades the talk window in or out; a request the running fade already answers, or the window's state, changes nothing.</summary>
    public void Talk_WindowSetActive(bool _active, bool _skip_coroutine, float _proc_time)
    {
        if (m_talk_coroutine is { IsRunning: true })
        {
            if (m_talk_fadeProcInOut == _active)
                return;
            Talk_StopCoroutine();
        }
        else if (m_talk_window.IsAlive() && m_talk_window.ActiveSelf == _active)
            return;
        float time =
            _proc_time >= 0 ? _proc_time
            : _skip_coroutine ? 0
            : WindowData.m_talk_fadeTime;
        m_talk_coroutine = StartRoutine(Talk_Proc_Active(_active, time));
    }

    public void Talk_StopCoroutine() => StopFade(ref m_talk_coroutine);

    IEnumerator<object?> Talk_Proc_Active(bool _active, float _time)
    {
        m_talk_fadeProcInOut = _active;
        if (m_talk_window.IsAlive())
            m_talk_window.SetActive(true);
        return WindowFade(m_talk_window, _active, _time, false, () => m_talk_coroutine = null);
    }
}
