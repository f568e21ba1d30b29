using static Vardelune.Game.GamePadController;

namespace Vardelune.Game;

public partial class BattleScene
{
    /// <summary>Reads the current member's command: keys move and press the list's buttons, and a press of the chosen one acts.</summary>
    public void TurnCommand()
    {
        if (!m_cmd_all_interactable)
            Cmd_SetAllInteractable(true);
        if (m_skill_list_active)
        {
            Skill_MainProc();
            return;
        }
        if (Esc_MainProc())
            return;
        if (!Situation_ButtonProc(true))
        {
            ButtonOptionCommandProc_2(false);
            Command_Keys();
        }
        var ui = UIManager.Instance;
        int unique = ui.IsAlive() ? ui.GetButtonEvent(eButtonActionType.Unique, false) : -1;
        if (unique == (int)eButtonUniqueType.Menu_Back)
        {
            TurnTarget_PlayerChange(false, -1, -1, false);
            return;
        }
        if (unique == (int)eButtonUniqueType.Battle_Option_Escape)
            Esc_SetActive(true);
        int entry = unique - (int)eButtonUniqueType.Battle_Command_Attack;
        if (entry is < COMMAND_ATTACK or > COMMAND_GUARD)
            entry = -1;
        if (exBool[B_AUTO_MODE])
            entry = COMMAND_AUTO;
        if (entry >= 0)
            Command_Entry(entry);
    }

    /// <summary>Up and Down move the choice round the list and Circle presses it, all by clicks on the buttons themselves.</summary>
    void Command_Keys()
    {
        int select = exInt[I_SELECT_COMMAND_KIND];
        if (PUSH_UP())
            UIManager.RequestBtnClick(Command_Button(select == 0 ? 2 : select - 1));
        else if (PUSH_DOWN())
            UIManager.RequestBtnClick(Command_Button(select == 2 ? 0 : select + 1));
        else if (GetKeyDown(Key.Circle))
            UIManager.RequestBtnClick(Command_Button(select));
        else if (GetKeyDown(Key.Cross))
            UIManager.RequestBtnClick(m_cmd_back);
        else if (GetKeyDown(Key.R1))
            UIManager.RequestBtnClick(m_option_ui_escape);
    }

    /// <summary>A first press of another command selects it; the selected command pressed again acts.</summary>
    void Command_Entry(int _entry)
    {
        Command_EntryFlashManager(_entry);
        bool auto = exBool[B_AUTO_MODE];
        if (!auto && _entry != exInt[I_SELECT_COMMAND_KIND])
            PlaySE(SE_CURSOR_MOVE);
        if (_entry == exInt[I_SELECT_COMMAND_KIND])
        {
            Command_Act(_entry);
            return;
        }
        // The automatic entry is only noted here; it acts in the next frame, when it is the selected one.
        exInt[I_SELECT_COMMAND_KIND] = _entry;
        if (!auto)
            Command_SelectState(_entry);
    }

    void Command_Act(int _entry)
    {
        switch (_entry)
        {
            case COMMAND_ATTACK:
                int skill = PlayerDatas[exInt[I_SELECT_COMMAND_PLAYER]].m_normal_id;
                exInt[I_SKILL_LIST_INDEX] = skill;
                TargetSelect_ForSkill(skill, COMMAND_ATTACK);
                RequestTurnChange(TURN_TARGET_SELECT);
                PlaySE(SE_CURSOR_CONFIRM);
                break;
            case COMMAND_SKILL:
                Skill_SetActive(true, true);
                PlaySE(SE_CURSOR_CONFIRM);
                break;
            case COMMAND_GUARD:
                TurnTarget_PlayerChange(true, COMMAND_GUARD, -1, false);
                PlaySE(SE_CHANGE);
                break;
            case COMMAND_AUTO:
                TurnTarget_PlayerChange(true, COMMAND_AUTO, -1, false);
                break;
        }
    }

    /// <summary>Enters target choice by a skill's target rule, keeping the command's button bright.</summary>
    public void TargetSelect_ForSkill(int _skill, int _command)
    {
        var data = Tables();
        bool all = data.m_skill_b is { } b && (uint)_skill < (uint)b.GetLength(0) && b[_skill, LoadDataManager.SKILL_B_TARGET_ALL];
        TargetSelect_UISetting(
            false,
            true,
            data.Skill_CheckTargetEnemy(_skill),
            data.Skill_CheckTargetSelfOnly(_skill),
            all,
            data.Skill_CheckTargetDeadOnly(_skill),
            _command,
            -1
        );
    }

    /// <summary>Sets the command buttons and the auto, speed, escape and situation buttons interactable or not.</summary>
    /// <remarks>The options are gated by their own groups, since the fan switches its buttons' own state as it opens and folds.</remarks>
    public void Cmd_SetAllInteractable(bool _active)
    {
        m_cmd_all_interactable = _active;
        Command_CheckAlive();
        foreach (var button in CommandButtons)
            if (button.IsAlive())
                button.Interactable = _active;
        foreach (var group in Option_LockGroups())
            group.Interactable = _active;
    }

    IEnumerable<CanvasGroup> Option_LockGroups()
    {
        GameObject?[] buttons =
        [
            m_option_root.IsAlive() ? m_option_root.Find(OPTION_AUTO_BTN_PATH) : null,
            Option_GetSpeedBtn(),
            m_option_ui_escape.IsAlive() ? m_option_ui_escape.GameObject : null,
            m_option_ui_situation.IsAlive() ? m_option_ui_situation.GameObject : null,
        ];
        foreach (var go in buttons)
            if (go.IsAlive() && go.GetComponent<CanvasGroup>() is var group && group.IsAlive())
                yield return group;
    }

    public Button? Cmd_GetAttackBtn() => Command_Child(CMD_ATTACK_BTN_PATH);

    public Button? Cmd_GetSkillBtn() => Command_Child(CMD_SKILL_BTN_PATH);

    public Button? Cmd_GetGuardBtn() => Command_Child(CMD_GUARD_BTN_PATH);

    Button? Command_Child(string _path)
    {
        Command_CheckAlive();
        var child = m_cmd_root.IsAlive() ? m_cmd_root.Find(_path) : null;
        return child.IsAlive() ? child.GetComponent<Button>() : null;
    }

    /// <summary>True in the states that work out actions.</summary>
    public static bool Cmd_CheckNowCalcTurn(int _value) => _value is TURN_CALC_ORDER or >= TURN_CALC_PROC_PREV and <= TURN_CALC_PROC_AFTER;
}
