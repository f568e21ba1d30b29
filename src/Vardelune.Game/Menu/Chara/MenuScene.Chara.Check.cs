namespace Vardelune.Game;

public sealed partial class MenuScene
{
    /// <summary>Shows or hides the notice that equipment cannot be changed now.</summary>
    public void Chara_CheckWindowActive(bool _active)
    {
        Chara_SetSlotActive(O_CHARA_CHECK_WINDOW, _active);
        m_chara_check_window_proc = _active;
        // The OK button takes its place in the window's first layout, so the cursor goes to it a frame later.
        if (_active)
            StartRoutine(Util.DelayMethodFrame(1, Chara_CheckCursorStart));
    }

    void Chara_CheckCursorStart()
    {
        if (m_chara_check_window_proc && m_chara_hard.IsAlive())
            m_chara_hard.StartCursor(CHARA_CUR_KIND_CHECK, false);
    }

    /// <summary>The notice's step; true while it is open. OK or back closes it.</summary>
    public bool Chara_CheckWindowProc()
    {
        if (!m_chara_check_window_proc)
            return false;
        if (GamePadController.PUSH_CROSS_ONE())
            UIManager.RequestBtnClick(CharaChild(CHARA_BACK_BUTTON_PATH));
        if (m_chara_hard.IsAlive())
            m_chara_hard.RequestProc(CHARA_CUR_KIND_CHECK, CHARA_BTN_KIND_CHECK, false, false);
        int id = UI.IsAlive() ? UI.GetButtonEvent(eButtonActionType.Unique, false) : -1;
        if (id is (int)eButtonUniqueType.Menu_Common_Yse or (int)eButtonUniqueType.Menu_Back)
        {
            Chara_CheckWindowActive(false);
            if (m_chara_hard.IsAlive())
                m_chara_hard.StartCursor(CHARA_CUR_KIND_TOP, false);
        }
        return true;
    }
}
