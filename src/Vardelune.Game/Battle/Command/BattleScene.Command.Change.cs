/*
 * Finishes one member's command input and decides what comes next. TurnTarget_PlayerChange stores
 * the order, shows it on the member's panel and moves I_SELECT_COMMAND_PLAYER, then either
 * requests TURN_COMMAND for the member now selected or, once input is complete, TURN_CALC_ORDER.
 * The exInt and exBool slots and the m_target_sel fields carry the state shared with command and
 * target selection. Screen changes are requested through View_Add.
 */
namespace Vardelune.Game;

public partial class BattleScene
{
    /// <summary>Commits the current member's order (none for -1) and moves on to the next standing member, or back to the previous one.</summary>
    public void TurnTarget_PlayerChange(bool _next, int _action, int _target, bool _auto_continue)
    {
        int current = exInt[I_SELECT_COMMAND_PLAYER];
        // Runs before the selection moves or target choice is left, since the order is built from
        // the current skill index and the m_target_sel fields. An action of -1 matches no case, so
        // stepping back leaves this member's stored action untouched.
        Command_Store(current, _action, _target);
        bool silent = _auto_continue && _action == COMMAND_AUTO;
        if (!silent && _next)
            Command_ShowOrder(current, _action);
        bool complete = false;
        // Automatic ends input at once, because Command_Store has already covered the later
        // members.
        if (_next && _action == COMMAND_AUTO)
            complete = true;
        else if (_next)
        {
            int next = NextLivingMember(current, 1);
            complete = next < 0;
            if (!complete)
                exInt[I_SELECT_COMMAND_PLAYER] = next;
        }
        else if (NextLivingMember(current, -1) is var prev and >= 0)
        {
            // The previous member gets to choose again, so its order text and grey are taken off.
            // With nobody standing before, the selection stays and the same member is asked again.
            exInt[I_SELECT_COMMAND_PLAYER] = prev;
            var panel = PlayerUI_GetController(prev);
            if (panel.IsAlive())
            {
                panel.ActionWindowHide();
                panel.RequestGrayScaleOff();
            }
        }
        // True only after a step back that lands on, or stays at, the first commanding member; any
        // step forward clears it.
        exBool[B_SELECT_FIRST] = !_next && exInt[I_SELECT_COMMAND_PLAYER] == exInt[I_COMMAND_PLAYER_FIRST];
        if (!silent)
            TargetSelect_Leave(complete);
        if (complete)
            Command_InputComplete(silent);
        else
            Command_NextMember();
    }

    /// <summary>The order's action record; automatic also goes to every later member, standing or not.</summary>
    void Command_Store(int _member, int _action, int _target)
    {
        switch (_action)
        {
            case COMMAND_ATTACK or COMMAND_SKILL:
                PlayerDatas[_member].Action_Set(Command_SkillAction(_action, _target));
                break;
            case COMMAND_GUARD:
                PlayerDatas[_member].Action_Set(new(COMMAND_GUARD, -1, false, false, false, false, -1, -1, eSkillCalcType.None, false));
                break;
            case COMMAND_AUTO:
                // From member 1 in a party of 4 this sets 1, 2 and 3, while 0 keeps the order it
                // already has.
                for (int i = _member; i < PlayerDatas.Length && i < exInt[I_PLAYER_COUNT]; i++)
                    PlayerDatas[i].Action_Set(UndecidedAction());
                break;
        }
    }

    sBattleActionData Command_SkillAction(int _action, int _target)
    {
        // Command_Act writes the member's normal attack id into this slot for COMMAND_ATTACK, so
        // both commands read their skill from the same place.
        int skill = exInt[I_SKILL_LIST_INDEX];
        var data = Tables();
        var calc = data.Skill_GetCalcType(skill);
        int power = data.m_skill_i![skill, LoadDataManager.SKILL_I_POWER];
        return new(
            COMMAND_ATTACK,
            skill,
            _action == COMMAND_ATTACK,
            false,
            !m_target_sel_enemy,
            m_target_sel_all,
            m_target_sel_all ? -1 : _target,
            power,
            calc,
            calc.CheckSelectDeadCharacter()
        );
    }

    /// <summary>The member's panel names the order it was given, or the status that will stop it, and greys.</summary>
    void Command_ShowOrder(int _member, int _action)
    {
        var panel = PlayerUI_GetController(_member);
        if (!panel.IsAlive())
            return;
        string text = _action switch
        {
            COMMAND_GUARD => Text(LocaleTextNames.BATTLE_COMMAND_GUARD_ID),
            COMMAND_SKILL => Tables().m_skill_s?[exInt[I_SKILL_LIST_INDEX], LoadDataManager.SKILL_S_NAME] ?? "",
            COMMAND_ATTACK => Text(LocaleTextNames.BATTLE_COMMAND_ATTACK_ID),
            _ => "",
        };
        // A stop status outranks the order's name; under COMMAND_AUTO, whose own text is empty, it
        // is the one thing that can open the window.
        var stop = PlayerDatas[_member].Buff_GetActiveStop();
        if (stop != eBuffKind.None)
            text = stop.GetName();
        if (text.Length > 0)
            panel.ActionWindowShow(text);
        if (_action != COMMAND_AUTO)
            panel.RequestGrayScaleOn();
    }

    /// <summary>The list drops away and the actions are worked out.</summary>
    void Command_InputComplete(bool _silent)
    {
        var data = SelfData;
        // View times are multiplied by this rate, so a rate of 0.5 halves each of them.
        float rate = GetBattleSpeedRate();
        if (!_silent)
        {
            View_Add(VIEW_KIND_OPTION_HIDE_2, true).OptionHide2_Setting(data.OptionHideTime * rate);
            View_Add(VIEW_KIND_COMMAND_HIDE_MOVE_Y, false)
                .CommandHideMoveY_Setting(data.CommandMoveHideDownTime * rate, data.CommandMoveHideDownDelay * rate);
        }
        View_Add(VIEW_KIND_WAIT, false).Wait_Setting(data.CommandAfterWait * rate);
        if (!_silent)
            Target_TurnStartPrevSetting();
        Situation_RequestHide();
        // Comes before the request so that this set-up is done by the time TURN_CALC_ORDER runs.
        TurnCalcInitialize();
        RequestTurnChange(TURN_CALC_ORDER);
    }

    /// <summary>The list drops and slides in again for the next member, attack chosen.</summary>
    void Command_NextMember()
    {
        var data = SelfData;
        float rate = GetBattleSpeedRate();
        // Command_Entry acts at once on a press of the selected command, so without this reset the
        // next member would inherit the last one's choice.
        exInt[I_SELECT_COMMAND_KIND] = COMMAND_ATTACK;
        View_Add(VIEW_KIND_COMMAND_HIDE_MOVE_Y, false)
            .CommandHideMoveY_Setting(data.CommandMoveHideDownTime * rate, data.CommandMoveHideDownDelay * rate);
        View_Add(VIEW_KIND_COMMAND_SHOW_MOVE_X, true)
            .CommandShowMoveX_Setting(0, data.CommandMoveShowRightTime * rate, data.CommandMoveShowRightDelay * rate);
        RequestTurnChange(TURN_COMMAND);
    }

    /// <summary>Clears the input look before the actions play: action windows, greys, the small panels, the camera back.</summary>
    public void Target_TurnStartPrevSetting()
    {
        var data = SelfData;
        float rate = GetBattleSpeedRate();
        // This and the next view undo what Command_ShowOrder put on the panels: the order text and
        // the grey.
        View_Add(VIEW_KIND_PLAYER_UI_AC_WINDOW_HIDE, true).PlayerUIAcWindowHide_Setting();
        View_Add(VIEW_KIND_PLAYER_UI_ALL_GRAY_OFF, true).PlayerUIAllGrayOff_Setting();
        View_Add(VIEW_KIND_PLAYER_UI_TURN_SMALL_ON, true).PlayerUITurnSmallOn_Setting(data.PlayerUITurnSmallOnTime * rate);
        View_Add(VIEW_KIND_PINCHI_UPDATE, true)
            .PinchiUpdate_Setting(data.UpZoomTime * rate, false, System.Numerics.Vector3.Zero, false, 0f, true, System.Numerics.Vector3.Zero);
    }
}
