using static Vardelune.Game.GamePadController;

namespace Vardelune.Game;

public partial class BattleScene
{
    public const string OPTION_AUTO_BTN_PATH = "auto_btn";

    /// <summary>
    /// Automatic battle and battle speed answer their buttons and keys in every state that shows them, not just during orders;
    /// while automatic battle runs, keys and taps choose the enemy its attacks focus on.
    /// </summary>
    public void ButtonOptionCommandProc_2(bool _update_req)
    {
        if (m_turn_state is TURN_TARGET_SELECT or TURN_PARTY_DEAD or TURN_ENEMY_DEAD or TURN_BATTLE_END or TURN_RESULT or TURN_GAMEOVER)
            return;
        if ((_update_req && m_turn_state == TURN_COMMAND) || m_cmd_other_btn_skip)
            return;
        if (GetKeyDown(Key.L2))
            Option_KeyPress(OPTION_AUTO_BTN_PATH);
        else if (GetKeyDown(Key.L1))
            Option_KeyPress(UI_SPEED_BTN_PATH);
        bool allowed = Focus_CheckChangeAllowed();
        if (allowed && exBool[B_AUTO_MODE])
        {
            if (!Focus_KeyProc())
                return;
            Focus_Bob();
        }
        var ui = UIManager.Instance;
        if (!ui.IsAlive())
            return;
        var unique = (eButtonUniqueType)ui.GetButtonEvent(eButtonActionType.Unique, true);
        if (unique is >= eButtonUniqueType.Battle_Enemy_0 and <= eButtonUniqueType.Battle_Enemy_9)
        {
            Focus_EnemyTap(unique - eButtonUniqueType.Battle_Enemy_0, allowed);
            ui.GetButtonEvent(eButtonActionType.Unique, false);
            return;
        }
        switch (unique)
        {
            case eButtonUniqueType.Battle_Option_Speed:
                ui.GetButtonEvent(eButtonActionType.Unique, false);
                Option_Speed_Push();
                break;
            case eButtonUniqueType.Battle_Option_Auto:
                ui.GetButtonEvent(eButtonActionType.Unique, false);
                Option_Auto_Push();
                Focus_AutoSwitched(allowed);
                break;
        }
    }

    // The folded fan's buttons refuse clicks, so a key presses the option's own button directly, unless its groups lock it.
    void Option_KeyPress(string _path)
    {
        var go = m_option_root.IsAlive() && m_option_root.ActiveInHierarchy ? m_option_root.Find(_path) : null;
        var button = go.IsAlive() ? go.GetComponent<ButtonController>() : null;
        if (button.IsAlive() && CanvasSystem.IsInteractable(button))
            button.ButtonProc();
    }
}
