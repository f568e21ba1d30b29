namespace Vardelune.Game;

public sealed partial class MessageManager
{
    /// <summary>The end of a typed text, and the close at a script's end: with clear, the window closes; without, the text stays up.</summary>
    public void MessageAnalyzeFinish(bool _clear)
    {
        if (!m_need_clear)
            return;
        if (!_clear)
        {
            m_isDraw = true;
            m_isActive = false;
            Tap_SetActive(false);
            return;
        }
        m_isActive = false;
        m_need_clear = false;
        m_isDraw = false;
        Tap_SetActive(false);
        CleanText();
        Window_SetActive(false, false);
        Chara_EffPreLoaf_Reset();
    }

    public void Window_SetActive(bool _active, bool _skipFade)
    {
        var ui = UIManager.Instance;
        if (ui.IsAlive())
            ui.Talk_WindowSetActive(_active, _skipFade, -1);
        if (_active)
            Chara_Show();
        else
            Chara_Hide();
    }

    public void Window_SetActive_CharaFade(bool _active, float _seconds)
    {
        var ui = UIManager.Instance;
        if (ui.IsAlive())
            ui.Talk_WindowSetActive(_active, false, _seconds);
        Chara_Fade(_active, -1, _seconds);
    }

    /// <summary>The width the message control would give the text, measured in place and put back.</summary>
    public float GetTextWidth(string _text)
    {
        if (!m_message.IsAlive())
            return 0;
        string old = m_message.Text;
        m_message.Text = _text;
        float width = m_message.PreferredWidth;
        m_message.Text = old;
        return width;
    }
}
