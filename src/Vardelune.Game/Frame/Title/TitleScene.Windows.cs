using Vardelune.Game.Use_SaveDataHeader;

namespace Vardelune.Game;

public sealed partial class TitleScene
{
    public void Main_SetCanvasActive(bool _active)
    {
        if (!m_canvas_main.IsAlive())
            return;
        var canvas = m_canvas_main.GetComponent<Canvas>();
        if (canvas.IsAlive())
            canvas.Enabled = _active;
        m_canvas_main.SetActive(_active);
    }

    public void SetQuitActive(bool _active)
    {
        m_quit_proc = _active;
        ShowWindow(m_canvas_quit, _active, CUR_KIND_QUIT);
    }

    public void SetCheckActive(bool _active)
    {
        m_check_proc = _active;
        ShowWindow(m_check_window, _active, CUR_KIND_CHECK);
    }

    /// <summary>Opens or closes the notice that a save cannot be read; the save file itself is left alone.</summary>
    public void SetNoticeActive(bool _active)
    {
        m_notice_proc = _active;
        ShowWindow(m_notice_window, _active, CUR_KIND_NOTICE);
        if (_active)
            ResetButtonData();
    }

    void ShowWindow(GameObject? _window, bool _active, int _cursor)
    {
        if (_window.IsAlive())
            _window.SetActive(_active);
        if (_active && m_hard.IsAlive())
            m_hard.StartCursor(_cursor, false);
    }

    public void Eula_Initialize() => Eula_SetActive(false);

    /// <summary>The terms are accepted outside the game, so the window is never needed.</summary>
    public bool Eula_CheckNeed() => false;

    public void Eula_SetActive(bool _active)
    {
        m_eula_proc = _active;
        if (!m_canvas_eula.IsAlive())
            return;
        var canvas = m_canvas_eula.GetComponent<Canvas>();
        if (canvas.IsAlive())
            canvas.Enabled = _active;
        m_canvas_eula.SetActive(_active);
        if (!_active)
            return;
        var node = m_canvas_eula.Find(EULA_VERSION);
        var version = node.IsAlive() ? node.GetComponent<Label>() : null;
        if (version.IsAlive())
        {
            string number = ZandelEula.GetVersion();
            version.Text = LocaleTextNames.GetLocaleText(LocaleTextNames.TITLE_EULA_VERSION_ID).Replace("【数値】", number, StringComparison.Ordinal);
            version.UpdatePreferredSize(true, false);
        }
        if (m_hard.IsAlive())
            m_hard.StartCursor(CUR_KIND_EULA, false);
    }

    /// <summary>Sizes the copyright band to its text with its margins.</summary>
    public void CopyRightUpdate()
    {
        var back = m_main_group.IsAlive() ? m_main_group.GameObject.Find(COPY_RIGHT) : null;
        if (back.IsAlive())
            FitToText(back, COPY_RIGHT_ADD_W, COPY_RIGHT_ADD_H);
    }

    /// <summary>Fits a caption's text to its content and its band to the text plus margins.</summary>
    static void FitToText(GameObject _band, float _add_w, float _add_h)
    {
        var text = _band.GetComponentInChildren<Label>();
        if (!text.IsAlive())
            return;
        text.UpdatePreferredSize(true, true);
        _band.Rect().SizeDelta = new(text.PreferredWidth + _add_w, text.PreferredHeight + _add_h);
    }

    /// <summary>Continue needs a readable auto-save; Load needs any save, so a damaged auto-save never hides a good slot. Debug is never offered.</summary>
    public void Main_CheckCantUseBtnDisable()
    {
        var save = SaveDataManager.Instance;
        m_auto_slot_exsist = save.IsAlive() && save.Slot_CheckExsist(0, true);
        bool any = m_auto_slot_exsist;
        for (int slot = 1; slot < SaveDataHeader.SLOT_LENGTH && save.IsAlive() && !any; slot++)
            any = save.Slot_CheckExsist(slot, true);
        var space = CommandSpace();
        if (!space.IsAlive())
            return;
        SetChildActive(space, CMD_CONTINUE, m_auto_slot_exsist);
        SetChildActive(space, CMD_LOADGME, any);
        SetChildActive(space, CMD_DEBUG, false);
        if (m_hard.IsAlive())
            m_hard.SetBtns(CUR_KIND_CMD, BTN_KIND_CMD, space.GetComponentsInChildren<Button>().ToArray());
    }

    GameObject? CommandSpace() => m_main_group.IsAlive() ? m_main_group.GameObject.Find(MAIN_BTN_SPACE) : null;

    static void SetChildActive(GameObject _parent, string _name, bool _active)
    {
        var child = _parent.Find(_name);
        if (child.IsAlive())
            child.SetActive(_active);
    }

    /// <summary>Covers the screen and then starts the field with the command's game.</summary>
    public void Main_RequestChangeMap(int _cmd, bool _eula_cancel)
    {
        m_cmd_select = _cmd;
        var ui = UIManager.Instance;
        if (ui.IsAlive())
            ui.SetEventSystemEnable(false);
        m_turn_state = TURN_LOAD_FADE_OUT_WAIT;
        m_end_time = Now + LOAD_FADE_OUT_TIME;
        var fade = FadeManager.Instance;
        if (fade.IsAlive())
            fade.FadeIn(LOAD_FADE_OUT_TIME, null, null, 0f, 1f);
    }
}
