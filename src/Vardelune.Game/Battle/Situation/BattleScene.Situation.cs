/*
 * Controls when the situation panel is seen over the battle screen. Situation_ButtonProc turns a
 * held button into Situation_RequestShow and its absence into Situation_RequestHide, and those two
 * switch the HUD's status display, fill the view and hand over between the show and hide routines.
 * m_situation_now_show makes repeated requests return at once, so they may come at every step.
 * Situation_Initialize resets the state, and Situation_DataSetting must bind the entries after it
 * and before the first show.
 */
using static Vardelune.Game.GamePadController;

namespace Vardelune.Game;

public partial class BattleScene
{
    public const string SITUATION_STATUS_SPACE_PATH = "status_space";
    public const string SITUATION_ATTACK_TEXT_PATH = "status_space/attack_text";
    public const string SITUATION_GUARD_TEXT_PATH = "status_space/guard_text";
    public const int SITUATION_BUF_LENGTH = 5;
    public const string SITUATION_BUFF_PATH = "buff_space/buff_";
    public const string SITUATION_BUFF_ICON_PATH = "icon";
    public const string SITUATION_BUFF_TURN_PATH = "icon/turn";
    public const string SITUATION_BUFF_NAME_PATH = "name";
    public const string SITUATION_TRIBE_ICON_PATH = "tribe/icon";
    public const string SITUATION_TRIBE_NAME_PATH = "tribe/name";
    public const float SITUATION_FADE_IN_TIME = 0.12f;
    public const float SITUATION_FADE_OUT_TIME = 0.07f;
    public const float SITUATION_STATUS_CHANGE_INTERVAL = 1.5f;
    public const float SITUATION_BUFF_CHANGE_INTERVAL = 1.5f;
    public const int SITUATION_SHOW_PROC_KIND_FADE_IN = 0;
    public const int SITUATION_SHOW_PROC_KIND_SHOW = 1;

    public CanvasGroup? m_situationStatusCanvas;
    public CanvasGroup? m_situationBuffCanvas;
    public GameObject? m_situationBackHide;
    public bool m_situation_data_set;
    public bool m_situation_now_show;
    /// <summary>
    /// A request stops the other one's routine before starting its own, as both write the same
    /// alpha.
    /// </summary>
    public Routine? m_situation_show_routine;
    public Routine? m_situation_hide_routine;

    /// <summary>Not shown, nothing bound, both layers unseen and switched off.</summary>
    public void Situation_Initialize()
    {
        m_situation_now_show = false;
        m_situation_data_set = false;
        // Stopped before the alpha is cleared, or a running fade could write it again.
        Situation_StopRoutines();
        foreach (var group in Situation_Groups())
            group.Alpha = 0f;
        Situation_SetCanvasActive(false);
        if (m_situationBackHide.IsAlive())
            m_situationBackHide.SetActive(false);
    }

    /// <summary>Held Square or a held situation button asks for the panel; true while it is asked for, and the caller's keys then rest.</summary>
    public bool Situation_ButtonProc(bool _back_hide_on)
    {
        var button = m_option_ui_situation.IsAlive() ? m_option_ui_situation.GameObject : null;
        if (PRESS_SQUARE())
            UIManager.RequestBtnDown(button);
        else if (UP_SQUARE())
            UIManager.RequestBtnUp(button);
        var ui = UIManager.Instance;
        // The hold writes its event on every held step, so taking it here lets a release show in the next frame.
        if (ui.IsAlive() && ui.GetButtonEvent(eButtonActionType.Unique, true) == (int)eButtonUniqueType.Battle_Situation)
        {
            // The test above passes true and leaves the event in place; this call with false takes
            // it.
            ui.GetButtonEvent(eButtonActionType.Unique, false);
            Situation_RequestShow(_back_hide_on);
            return true;
        }
        Situation_RequestHide();
        return false;
    }

    public void Situation_RequestShow(bool _back_hide_on)
    {
        // While the panel is up a different _back_hide_on has no effect; it is applied again after
        // a hide.
        if (m_situation_now_show)
            return;
        m_situation_now_show = true;
        // Ends a fade-out still under way, which would lower the alpha and switch the layers off
        // under the new show.
        Situation_HideRoutineStop();
        if (m_situationBackHide.IsAlive())
            m_situationBackHide.SetActive(_back_hide_on);
        Situation_SetHudBuffsActive(false);
        Situation_ViewDataSetting();
        m_situation_show_routine = StartRoutine(Situation_ShowPorc());
    }

    public void Situation_RequestHide()
    {
        if (!m_situation_now_show)
            return;
        m_situation_now_show = false;
        // The show routine may be stopped while values stand in place of HP, so HP is put back
        // here.
        for (int i = 0; i < m_situation_status_space_players.Length; i++)
            Situation_SwapStatus(i, false);
        Situation_SetHudBuffsActive(true);
        if (m_situationBackHide.IsAlive())
            m_situationBackHide.SetActive(false);
        StopRoutine(m_situation_show_routine);
        m_situation_show_routine = null;
        m_situation_hide_routine = StartRoutine(Situation_HidePorc());
    }

    /// <summary>Off and on again, so a turn change lets go of a held button.</summary>
    public void Situation_ResetBtn()
    {
        if (!m_option_ui_situation.IsAlive())
            return;
        var go = m_option_ui_situation.GameObject;
        // A button that is already off stays off; without this test the reset would switch it on.
        if (!go.ActiveSelf)
            return;
        go.SetActive(false);
        go.SetActive(true);
    }

    public void Situation_SetCanvasActive(bool _active)
    {
        foreach (var group in Situation_Groups())
        {
            // Disables the Canvas component, not the object, so the entries' own active state and
            // the alpha are left alone.
            var canvas = group.GetComponent<Canvas>();
            if (canvas.IsAlive())
                canvas.Enabled = _active;
        }
    }

    public void Situation_HideRoutineStop()
    {
        StopRoutine(m_situation_hide_routine);
        m_situation_hide_routine = null;
        // A stopped Situation_HidePorc never reaches its last lines, so the layers are switched
        // off here; the alpha stays where it was.
        Situation_SetCanvasActive(false);
    }

    public void Situation_Destroy() => Situation_StopRoutines();

    void Situation_StopRoutines()
    {
        StopRoutine(m_situation_show_routine);
        StopRoutine(m_situation_hide_routine);
        m_situation_show_routine = m_situation_hide_routine = null;
    }

    /// <summary>
    /// Yields zero to two layers and tests them anew at every enumeration, so a layer destroyed
    /// meanwhile drops out.
    /// </summary>
    IEnumerable<CanvasGroup> Situation_Groups()
    {
        if (m_situationStatusCanvas.IsAlive())
            yield return m_situationStatusCanvas;
        if (m_situationBuffCanvas.IsAlive())
            yield return m_situationBuffCanvas;
    }

    void Situation_SetHudBuffsActive(bool _active)
    {
        foreach (var panel in PlayerUIs)
            if (panel.IsAlive())
                panel.Buff_SetActive(_active);
        foreach (var panel in EnemyUIs)
            if (panel.IsAlive())
                panel.Buff_SetActive(_active);
    }
}
