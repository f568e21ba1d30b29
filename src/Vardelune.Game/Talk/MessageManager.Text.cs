namespace Vardelune.Game;

public sealed partial class MessageManager
{
    /// <summary>Binds the window's texts, tap marker and typewriter when they are missing: at first use, or after a scene change.</summary>
    public void CheckTextCtrlAlive()
    {
        if (m_title.IsAlive() && m_message.IsAlive() && m_penscroll.IsAlive())
            return;
        var ui = UIManager.Instance;
        if (!ui.IsAlive())
            return;
        if (!ui.m_talk_window.IsAlive())
            ui.Talk_Initialize();
        ui.Talk_GetTextCtrl(out m_title, out m_message, out m_tap_image);
        var holder = World.FindWithTag(TalkParts.PENSCROLL_TAG);
        m_penscroll = holder.IsAlive() ? holder.GetComponent<Penscroll>() : null;
        if (!m_penscroll.IsAlive() || !m_message.IsAlive())
            return;
        m_penscroll.Initialize(m_message, 3, false, 0);
        m_penscroll.PrintCompleted = MessageAnalyzeFinish;
        m_penscroll.TapWaitImageSetActive = Tap_SetActive;
    }

    public void SetMessage(string _title, string _message)
    {
        CheckTextCtrlAlive();
        m_str_title = _title;
        // Emptied before typing starts, not after, or the first character (or a text typed at once) would be wiped.
        ClearMessage(true);
        if (m_penscroll.IsAlive())
            m_penscroll.TypeText(_message, -1);
        m_isDraw = true;
        m_IsDrawPrev = true;
        m_nowStartTalking = true;
        m_isActive = true;
        m_need_clear = true;
        Tap_SetActive(false);
        Window_SetActive(true, false);
        // A text that typed out within its first step finished before the window was marked open; finish it now, or the talk never ends.
        if (!m_penscroll.IsAlive() || !m_penscroll.IsTyping())
            MessageAnalyzeFinish(m_penscroll.IsAlive() && m_penscroll.m_finish_clear);
    }

    public void ClearMessage(bool _flag)
    {
        CleanText();
        m_str_titlePrev = "";
    }

    public void CleanText()
    {
        ShowTitle("");
        if (m_message.IsAlive())
            m_message.Text = "";
    }

    /// <summary>Writes the speaker's name; narration has none, and then its name plate is not drawn either.</summary>
    void ShowTitle(string _title)
    {
        if (!m_title.IsAlive())
            return;
        m_title.Text = _title;
        var parent = m_title.Transform.Parent;
        var plate = parent.IsAlive() ? parent.GameObject.GetComponent<Image>() : null;
        if (plate.IsAlive())
            plate.Enabled = _title.Length > 0;
    }

    /// <summary>The interpreter's per-frame redraw: blinks the tap marker and writes a changed title.</summary>
    public void DrawMessage()
    {
        if (!m_isDraw)
            return;
        m_IsDrawPrev = m_isDraw;
        Tap_ShowFade();
        if (string.Equals(m_str_title, m_str_titlePrev, StringComparison.Ordinal))
            return;
        ShowTitle(m_str_title);
        m_str_titlePrev = m_str_title;
    }

    public void RequestNextMessage()
    {
        if (m_penscroll.IsAlive())
            m_penscroll.ReleaseWaiting();
    }

    public void SetFastMode(bool _fast)
    {
        if (m_penscroll.IsAlive())
            m_penscroll.SetFastMode(_fast);
    }

    public bool CheckTalkingNow() => m_penscroll.IsAlive() && m_penscroll.IsTyping();

    public bool CheckNowWaiting() => m_penscroll.IsAlive() && m_penscroll.CheckNowWaiting();

    public bool CheckActive() => m_isActive;

    public bool CheckPlayerStop() => m_isActive || m_isDraw;

    public bool IsTalkStart()
    {
        bool start = m_nowStartTalking;
        m_nowStartTalking = false;
        return start;
    }
}
