using static Vardelune.Game.GamePadController;

namespace Vardelune.Game;

public partial class BattleScene
{
    const string TUTO_CURSOR = "window/cursor";

    /// <summary>Shows the canvas with a faint filter and nothing explained yet, then starts darkening.</summary>
    public void Update_Tuto_Init()
    {
        if (!m_tuto_canvas.IsAlive())
        {
            // Without the canvas there is nothing to show, so the pages count as seen.
            Update_Tuto_Finish();
            return;
        }
        m_tuto_canvas.GameObject.SetActive(true);
        m_tuto_canvas.Enabled = true;
        Tuto_CacheFilter();
        if (m_tuto_filter.IsAlive())
            m_tuto_filter.GameObject.SetActive(true);
        Tuto_SetFilterAlpha(0.1f);
        Tuto_SetObjActive(Tuto_GetArrow(), false);
        Tuto_SetObjActive(Tuto_GetCreateSpace(), true);
        Tuto_SetWindowActive(false);
        m_tuto_hard = m_tuto_canvas.GameObject.Find(TUTO_CURSOR);
        Tuto_Step(TUTO_PROC_BACK_FADE, TUTO_BACK_FADE_TIME);
    }

    void Update_Tuto_BackFade()
    {
        float r = Tuto_Rate(TUTO_BACK_FADE_TIME);
        Tuto_SetFilterAlpha((1f - r) * TUTO_BACK_FADE_MAX);
        if (r <= 0f)
            Tuto_CreateTarget(Tuto_CheckNeedQuest() ? TUTO_TARGET_QUEST : TUTO_TARGET_SITUATION);
    }

    /// <summary>The page is read with OK locked; then OK opens.</summary>
    void Update_Tuto_BtnWait()
    {
        Tuto_Scroll();
        if (Tuto_Rate(TUTO_BTN_WAIT_TIME) > 0f)
            return;
        var window = Tuto_GetWindow();
        if (window.IsAlive())
            Tuto_SetWindowBtnActive(window, true);
        m_tuto_proc = TUTO_PROC_BTN;
        var ui = UIManager.Instance;
        if (ui.IsAlive())
            ui.ResetButtonData();
    }

    /// <summary>Circle or Cross presses OK like a click; OK ends the page and leads to the next one, or to the end.</summary>
    void Update_Tuto_Btn()
    {
        Tuto_Scroll();
        var window = Tuto_GetWindow();
        var ok = window.IsAlive() ? window.Find(TUTO_WINDOW_BTN) : null;
        if (GetKeyDown(Key.Circle) || GetKeyDown(Key.Cross))
            UIManager.RequestBtnClick(ok);
        var ui = UIManager.Instance;
        if (!ui.IsAlive() || ui.GetButtonEvent(eButtonActionType.Unique, false) != (int)eButtonUniqueType.Menu_Common_Yse)
            return;
        Tuto_SetWindowActive(false);
        if (m_tuto_target != TUTO_TARGET_QUEST)
            Tuto_DestroyTarget();
        bool last = m_tuto_target == TUTO_TARGET_SP || (m_tuto_target == TUTO_TARGET_QUEST && !Tuto_CheckNeedDef());
        if (last)
            Tuto_Step(TUTO_PROC_END, TUTO_END_TIME);
        else
            Tuto_Step(TUTO_PROC_BTN_AFTER, TUTO_BTN_AFTER_WAIT);
    }

    /// <summary>The filter lifts; once clear, the pages shown are marked seen and orders begin.</summary>
    void Update_Tuto_End()
    {
        float a = Math.Clamp((m_turo_end_time - Now) * 4f, 0f, 1f);
        Tuto_SetFilterAlpha(a * TUTO_BACK_FADE_MAX);
        if (a <= 0f)
            Update_Tuto_Finish();
    }

    void Update_Tuto_Finish()
    {
        Tuto_Initialize();
        var ev = EventManager.Instance;
        if (ev.IsAlive())
        {
            bool def = Tuto_CheckNeedDef(),
                quest = Tuto_CheckNeedQuest();
            if (def)
                ev.ms_EV_EF_ON(FLAG_TUTO_BTL);
            if (quest)
                ev.ms_EV_EF_ON(FLAG_TUTO_BTL_QURST);
        }
        RequestTurnChange(TURN_COMMAND);
    }

    void Tuto_Scroll()
    {
        if (m_tuto_scroll.IsAlive())
            m_tuto_scroll.HardkeyScroll(false, 0f, true, TUTO_SCROLL_SPEED);
    }
}
