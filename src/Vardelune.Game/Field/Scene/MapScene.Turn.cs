namespace Vardelune.Game;

public sealed partial class MapScene
{
    /// <summary>The field's main state: the big map, open panels and windows first, then the keys, the field buttons and walking.</summary>
    public void TurnMain()
    {
        if (m_bigmap_show)
        {
            if (!Bigmap_Proc())
                m_bigmap_show = false;
            return;
        }
        if (TurnMain_PanelOpen())
            return;
        var ui = UIManager.Instance;
        if (ui.IsAlive() && TurnMain_WindowOpen(ui))
            return;
        if (m_ui_proc_canceled)
        {
            // The click that closed the window must not walk the leader or open the menu.
            m_ui_proc_canceled = false;
            if (ui.IsAlive())
                ui.ResetButtonData();
            return;
        }
        if (TurnMain_TalkBusy())
            return;
        if (ui.IsAlive() && AutoSave_ShowPendingFailure(ui))
            return;
        TurnMain_Keys();
        int id = ui.IsAlive() ? ui.GetButtonEvent(eButtonActionType.Unique, false) : -1;
        switch (id)
        {
            case (int)eButtonUniqueType.Map_GotoMenu:
                m_turn_state = TURN_MENU_INIT;
                break;
            case (int)eButtonUniqueType.Map_Minimap:
                var chara = CharacterManagerOrNull();
                if (chara.IsAlive())
                    chara.Player_Stop();
                m_bigmap_show = true;
                Bigmap_SetEnable();
                break;
            default:
                Movement_PlayerMove(id == (int)eButtonUniqueType.Map_FrontCheck);
                break;
        }
    }

    /// <summary>The talk window is open, or its portrait is still being made for the next line.</summary>
    static bool TurnMain_TalkBusy()
    {
        var ev = EventManager.Instance;
        if (ev.IsAlive() && ev.TalkWindow is { IsActive: true })
            return true;
        var talk = MessageManager.Instance;
        return talk.IsAlive() && talk.m_chara_eff_create_start;
    }

    /// <summary>A save or party panel running holds the main state, as does the shop, which the frame steps.</summary>
    bool TurnMain_PanelOpen() => m_save_proc || m_party_proc || m_shop_proc;

    bool TurnMain_WindowOpen(UIManager _ui)
    {
        if (_ui.m_sys_mes_proc)
        {
            m_ui_proc_canceled = true;
            if (!_ui.m_sys_mes_proc_evt)
                _ui.SysMes_Proc();
            return true;
        }
        if (_ui.m_select_proc)
        {
            m_ui_proc_canceled = true;
            return true;
        }
        return false;
    }

    void TurnMain_Keys()
    {
        if (GamePadController.GetKeyDown(GamePadController.Key.Circle))
            UIManager.RequestBtnClick(UI_GetFrontCheckBtn());
        if (GamePadController.GetKeyDown(GamePadController.Key.Triangle))
            UIManager.RequestBtnClick(UI_GetMenuBtn());
        if (GamePadController.GetKeyDown(GamePadController.Key.L1))
            UIManager.RequestBtnClick(UI_GetMinimapBtn());
    }
}
