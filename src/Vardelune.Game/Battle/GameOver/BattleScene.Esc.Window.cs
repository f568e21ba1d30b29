using static Vardelune.Game.GamePadController;

namespace Vardelune.Game;

public partial class BattleScene
{
    public const string TAG_ESC_WINDOW = "Battle/Option/Esc/Window";
    public const string ESC_CHECK_SPACE = "CheckSpace";
    public const string ESC_CHECK_TEXT = "CheckSpace/Text";
    public const string ESC_CHECK_BTN_YES_TEXT = "CheckSpace/yes/Text";
    public const string ESC_CHECK_BTN_NO_TEXT = "CheckSpace/no/Text";
    public const string ESC_RESULT_SPACE = "ResultSpace";
    public const string ESC_RESULT_TEXT = "ResultSpace/Text";

    /// <summary>The parchment window inside the escape modal, under which the pages lie.</summary>
    public const string ESC_WINDOW_BODY = "window";

    /// <summary>The drawn escape window: its question page, its result page and key cursors.</summary>
    public GameObject? m_esc_window;
    public HardkeyCursolEntry? m_esc_hard;
    bool m_esc_hard_ready;

    GameObject? EscWindow()
    {
        if (!m_esc_window.IsAlive())
            m_esc_window = World.FindWithTag(TAG_ESC_WINDOW);
        if (m_esc_window.IsAlive() && !m_esc_hard.IsAlive())
            m_esc_hard = m_esc_window.GetComponent<HardkeyCursolEntry>();
        if (!m_esc_hard_ready && m_esc_hard.IsAlive())
        {
            m_esc_hard.Initialize();
            m_esc_hard_ready = true;
        }
        return m_esc_window.IsAlive() ? m_esc_window : null;
    }

    GameObject? EscChild(string _path)
    {
        var window = EscWindow();
        return window.IsAlive() ? window.Find($"{ESC_WINDOW_BODY}/{_path}") : null;
    }

    public void EscWindow_SetActive(bool _active)
    {
        var window = EscWindow();
        if (window.IsAlive())
            window.SetActive(_active);
    }

    public void EscWindow_SetChildActive(string _path, bool _active)
    {
        var child = EscChild(_path);
        if (child.IsAlive())
            child.SetActive(_active);
    }

    void EscWindow_SetText(string _path, string _text)
    {
        var child = EscChild(_path);
        var label = child.IsAlive() ? child.GetComponent<Label>() : null;
        if (label.IsAlive())
            label.Text = _text;
    }

    /// <summary>The question page's texts; the cursor starts on its first answer.</summary>
    public void EscWindow_SetCheckTexts(string _question, string _yes, string _no)
    {
        EscWindow_SetText(ESC_CHECK_TEXT, _question);
        EscWindow_SetText(ESC_CHECK_BTN_YES_TEXT, _yes);
        EscWindow_SetText(ESC_CHECK_BTN_NO_TEXT, _no);
        EscWindow_StartCursor();
    }

    public void EscWindow_SetResultText(string _text)
    {
        EscWindow_SetText(ESC_RESULT_TEXT, _text);
        EscWindow_StartCursor();
    }

    void EscWindow_StartCursor()
    {
        if (!m_esc_hard.IsAlive())
            return;
        for (int i = 0; m_esc_hard.m_cur_list is { } list && i < list.Length; i++)
            m_esc_hard.SetCursolActive(i, i == m_esc_cur_kind);
        m_esc_hard.StartCursor(m_esc_cur_kind, false);
    }

    /// <summary>The key cursor over the current page's buttons; Cross presses the option panel's back button.</summary>
    public void EscWindow_HardKeyProc()
    {
        if (m_esc_hard.IsAlive())
        {
            // The page lays its buttons out after it opens, so the cursor is laid on them again each frame.
            m_esc_hard.RequestRefresh(m_esc_cur_kind, m_esc_btn_kind, HardkeyCursolEntry.CUR_NO_KEEP, false, false);
            m_esc_hard.RequestProc(m_esc_cur_kind, m_esc_btn_kind, false, false);
        }
        if (PUSH_CROSS_ONE())
            UIManager.RequestBtnClick(m_option_back_btn);
    }
}
