using System.Numerics;

namespace Vardelune.Game;

public partial class BattleScene
{
    public const int COMMAND_SKILL = 1;
    public const string TAG_COMMAND = "Battle/Button/Canvas";
    public const string TAG_COMMAND_ATTACK_TEXT = "Battle/Button/Command/AttackText";
    public const string TAG_COMMAND_SKILL_TEXT = "Battle/Button/Command/SkillText";
    public const string CMD_ATTACK_BTN_PATH = "ButtonSpace/Attack";
    public const string CMD_SKILL_BTN_PATH = "ButtonSpace/Skill";
    public const string CMD_GUARD_BTN_PATH = "ButtonSpace/Guard";
    public const float ENEMY_SELECT_OTHER_DARK_ALPHA = 0.4f;
    const int SE_CURSOR_MOVE = ConstantName.SE_CURSOR_MOVE;
    const int SE_CURSOR_CONFIRM = ConstantName.SE_CURSOR_CONFIRM;
    const int SE_CHANGE = 72;
    const int SE_CANCEL = 1;

    public bool m_cmd_all_interactable;
    public bool m_cmd_other_btn_skip = true;
    public int m_cmd_auto_target_enemy_index_select = -1;
    public bool m_target_sel_enemy;
    public bool m_target_sel_self_only;
    public bool m_target_sel_all;
    public bool m_target_sel_dead_only;
    public int m_target_sel_index = -1;

    /// <summary>True while the skill list holds the command turn; the list itself opens it.</summary>
    public bool m_skill_list_active;

    /// <summary>Prepares the party's command turn: the first living member gives orders first, on the command list.</summary>
    public void TurnCommandInit()
    {
        if (exBool[B_COMMAND_FIRST_PROC])
        {
            exBool[B_COMMAND_FIRST_PROC] = false;
            m_cmd_other_btn_skip = false;
        }
        // A side may already be down on the first turn, felled by a battle-start passive.
        if (TurnCalc_DeadCheck(false))
            return;
        Esc_NextTurnReset();
        exInt[I_TURN_COUNT]++;
        exInt[I_SELECT_COMMAND_PLAYER] = NextLivingMember(-1, 1) is var first and >= 0 ? first : 0;
        if (exBool[B_AUTO_MODE])
        {
            TurnTarget_PlayerChange(true, COMMAND_AUTO, -1, true);
            return;
        }
        bool firstTurn = exInt[I_TURN_COUNT] == 1;
        OrderUI_AlineSpeed();
        exInt[I_SELECT_COMMAND_KIND] = COMMAND_ATTACK;
        exBool[B_SELECT_FIRST] = true;
        exInt[I_PREV_SELECT_PLAYER] = exInt[I_COMMAND_PLAYER_FIRST] = exInt[I_SELECT_COMMAND_PLAYER];
        Command_QueueShow(firstTurn);
        var ui = UIManager.Instance;
        if (ui.IsAlive())
            ui.SetEventSystemEnable(true);
        if (firstTurn)
        {
            Cmd_SetAllInteractable(false);
            RequestTurnChange(TURN_CMD_PREV);
        }
        else
            RequestTurnChange(TURN_COMMAND);
    }

    /// <summary>The slide-in of the command list and the panels at a turn's start; the first turn also brings in the options and the order strip.</summary>
    void Command_QueueShow(bool _first)
    {
        var data = SelfData;
        float rate = GetBattleSpeedRate();
        var (time, delay) = _first
            ? (data.CommandMoveShowInitTime, data.CommandMoveShowInitDelay)
            : (data.CommandMoveShowRightTime, data.CommandMoveShowRightDelay);
        View_Add(VIEW_KIND_PINCHI_UPDATE, true)
            .PinchiUpdate_Setting(data.UpZoomTime * rate, false, Vector3.Zero, false, 0f, true, Command_UpZoomShift());
        View_Add(VIEW_KIND_COMMAND_SHOW_MOVE_X, true).CommandShowMoveX_Setting(exInt[I_SELECT_COMMAND_KIND], time * rate, delay * rate);
        if (_first)
        {
            View_Add(VIEW_KIND_OPTION_SHOW, false).OptionShow_Setting(data.OptionShowTime * rate);
            View_Add(VIEW_KIND_ORDER_UI_FADE_IN, true).OrderUIFadeIn_Setting(data.m_order_ui_fadeInTime * rate);
            View_Add(VIEW_KIND_PLAYER_UI_SHOW_MOVE, false)
                .PlayerUIShowMove_Setting(data.PlayerUIShowMoveTime * rate, data.PlayerUIShowMoveDelay * rate);
        }
        else
        {
            View_Add(VIEW_KIND_OPTION_SHOW_2, false).OptionShow2_Setting(data.OptionShowTime * rate);
            View_Add(VIEW_KIND_PLAYER_UI_TURN_SMALL_OFF, false).PlayerUITurnSmallOff_Setting(data.PlayerUITurnSmallOffTime * rate);
        }
        View_Add(VIEW_KIND_PLAYER_UI_SELECT_ON, true).PlayerUISelectOn_Setting(exInt[I_SELECT_COMMAND_PLAYER]);
    }

    /// <summary>How far the picture lifts while orders are given: from the resting view-port centre to the raised one.</summary>
    /// <remarks>The picture lies on an overlay canvas, whose world is the screen's pixels, so the distance is measured there.</remarks>
    Vector3 Command_UpZoomShift()
    {
        var camera = Camera.Main(World);
        if (!camera.IsAlive())
            return Vector3.Zero;
        var from = camera.ViewportToScreenPoint(new Vector3(SelfData.DefaultZoomCenterViewPort, 0f));
        var to = camera.ViewportToScreenPoint(new Vector3(SelfData.UpZoomCenterViewPort, 0f));
        return new Vector3(to.X - from.X, to.Y - from.Y, 0f);
    }

    /// <summary>The first turn waits for its slide-ins before the list takes input.</summary>
    public void Turn_Cmd_Prev()
    {
        TurnView_ViewProc();
        RequestTurnChange(Tuto_CheckNeedDef() || Tuto_CheckNeedQuest() ? TURN_TUTORIAL : TURN_COMMAND);
    }

    /// <summary>The nearest party slot from <paramref name="_from"/> in direction <paramref name="_step"/> whose member stands; -1 when none.</summary>
    int NextLivingMember(int _from, int _step)
    {
        for (int i = _from + _step; i >= 0 && i < exInt[I_PLAYER_COUNT] && i < PlayerDatas.Length; i += _step)
            if (PlayerDatas[i].m_now_alive)
                return i;
        return -1;
    }

    static void PlaySE(int _id)
    {
        var audio = AudioManager.Instance;
        if (audio.IsAlive())
            audio.SE_Play(AudioName.GetSeFileName(_id));
    }
}
