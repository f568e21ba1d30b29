/*
 * Drives the battle as a state machine: each call of TurnStep runs the one handler that belongs to
 * m_turn_state. TurnStep does not change the state itself; handlers do so, mainly through
 * RequestTurnChange, and a handler that leaves it alone is run again on the next call. A turn
 * passes through the command states to 6, then through 50 to 53 and back to 6 for each action,
 * until the rows run out or a side is down. The I_ and B_ constants are positions in exInt and
 * exBool, through which the handlers share values between states.
 */
namespace Vardelune.Game;

public partial class BattleScene
{
    public const int TURN_CREATE_UI = 0;
    public const int TURN_INITIALIZE = 1;
    public const int TURN_COMMAND_INIT_PREV = 2;
    public const int TURN_COMMAND_INIT = 3;
    public const int TURN_COMMAND = 4;
    public const int TURN_TARGET_SELECT = 5;
    public const int TURN_CALC_ORDER = 6;
    /// <summary>
    /// States 8 to 13 are the ones IsEndState lists, which a pending m_end_request does not
    /// replace. A further end state has to be added there too, or the request would override it.
    /// </summary>
    public const int TURN_PARTY_DEAD = 8;
    public const int TURN_ENEMY_DEAD = 9;
    public const int TURN_BATTLE_END = 10;
    /// <summary>
    /// TurnStep has no case for this one, so the battle rests here until something else sets the
    /// state.
    /// </summary>
    public const int TURN_BATTLE_END_AFTER = 11;
    public const int TURN_RESULT = 12;
    public const int TURN_GAMEOVER = 13;
    public const int TURN_ENEMY_EFF_LOAD_WAIT = 14;
    public const int TURN_CMD_PREV = 15;
    public const int TURN_QUEST_EFF_INIT = 16;
    public const int TURN_QUEST_EFF_AFTER = 17;
    public const int TURN_PASSIVE_PROC = 18;
    public const int TURN_TUTORIAL = 19;
    public const int TURN_CALC_PROC_PREV = 50;
    public const int TURN_CALC_PROC_MAIN = 51;
    public const int TURN_CALC_PROC_BUFF = 52;
    public const int TURN_CALC_PROC_AFTER = 53;
    /// <summary>
    /// Entered in place of a requested state when talk is queued; the requested one waits in
    /// m_turn_next_state until RequestTurnChangePrev takes it up.
    /// </summary>
    public const int TURN_EVENT_TALK_INIT = 60;
    public const int TURN_EVENT_TALK_MAIN = 61;
    /// <summary>
    /// Entered while a queued view still blocks the flow; the handler has to end in
    /// RequestTurnChangePrev to reach the state first asked for.
    /// </summary>
    public const int TURN_VIEW = 99;

    public const int I_SELECT_COMMAND_KIND = 0;
    public const int I_SELECT_COMMAND_PLAYER = 1;
    public const int I_PREV_SELECT_COMMAND = 2;
    public const int I_PREC_SELECT_OPTION = 3;
    public const int I_PREV_SELECT_PLAYER = 4;
    public const int I_COMMAND_PLAYER_FIRST = 5;
    /// <summary>
    /// Row of ActionOrders now acting, written by TurnCalcOrder and read through CurrentOrder.
    /// </summary>
    public const int I_ACTION_ORDER_INDEX = 6;
    public const int I_SKILL_LIST_INDEX = 8;

    public const int B_SELECT_FIRST = 0;
    /// <summary>
    /// While true, TurnCalc_ViewProc leaves the view out and only handles revivals.
    /// </summary>
    public const int B_COMMAND_FIRST_PROC = 1;
    public const int B_AUTO_MODE = 2;

    /// <summary>The state after each set-up and flow state; a state with no handler waits.</summary>
    void TurnStep()
    {
        // A state set by a handler is not run in the same call but on the next one.
        switch (m_turn_state)
        {
            case TURN_CREATE_UI:
                TurnCreateUI();
                break;
            case TURN_ENEMY_EFF_LOAD_WAIT:
                Turn_EnemyEffLoadWait();
                break;
            case TURN_INITIALIZE:
                TurnInitialize();
                break;
            case TURN_CALC_ORDER:
                TurnCalcOrder();
                break;
            case TURN_CALC_PROC_PREV:
                TurnCalc_Proc_Prev();
                break;
            case TURN_CALC_PROC_MAIN:
                TurnCalc_Proc_Main();
                break;
            case TURN_CALC_PROC_BUFF:
                CalcBuff_Proc();
                break;
            case TURN_CALC_PROC_AFTER:
                TurnCalc_Proc_After();
                break;
            case TURN_PARTY_DEAD:
                Turn_PartyDead();
                break;
            case TURN_ENEMY_DEAD:
                TurnEnemyDead();
                break;
            case TURN_BATTLE_END:
                TurnBattleEnd();
                break;
            case TURN_QUEST_EFF_INIT:
                QuestEff_Proc_Init();
                break;
            case TURN_QUEST_EFF_AFTER:
                QuestEff_Proc_After();
                break;
            case TURN_COMMAND_INIT_PREV:
                TurnCommandInitPrev();
                break;
            case TURN_PASSIVE_PROC:
                Passive_Proc_ListOrder();
                break;
            case TURN_COMMAND_INIT:
                View.TurnCommandInit();
                break;
            case TURN_CMD_PREV:
                View.Turn_Cmd_Prev();
                break;
            case TURN_TUTORIAL:
                View.Update_Tuto();
                break;
            case TURN_COMMAND:
                View.TurnCommand();
                break;
            case TURN_TARGET_SELECT:
                View.TurnTargetSelect();
                break;
            case TURN_RESULT:
                View.TurnResult_MainProc();
                break;
            case TURN_GAMEOVER:
                View.Turn_GameOver_MainProc();
                break;
            case TURN_VIEW:
                View.TurnView();
                break;
            case TURN_EVENT_TALK_INIT:
                Turn_Talk_Initialize();
                break;
            case TURN_EVENT_TALK_MAIN:
                Turn_Talk_Main();
                break;
        }
    }
}
