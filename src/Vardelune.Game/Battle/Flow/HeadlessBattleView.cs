/*
 * Keeps BattleScene moving without a screen or a player: calls that would draw do nothing, and
 * calls that would wait ask for the next state at once. Bind has to come before any method that
 * uses Scene. Command states all lead to TurnCommandInit, which prepares the turn and starts the
 * order state, while TurnView empties the queue and resumes the state that was held back.
 */
using System.Numerics;

namespace Vardelune.Game;

/// <summary>A battle with nothing drawn: views end as they are queued, both sides act automatically, a victory's rewards are settled at once, a defeat goes back to the title.</summary>
public partial class HeadlessBattleView : IBattleView
{
    BattleScene? m_scene;

    /// <summary>
    /// Fails with a clear message when used before Bind, instead of with a null reference somewhere
    /// later.
    /// </summary>
    protected BattleScene Scene => m_scene.IsAlive() ? m_scene : throw new InvalidOperationException("the view has no battle");

    public void Bind(BattleScene _scene) => m_scene = _scene;

    /// <summary>
    /// With false, RequestTurnChange does not put a request aside through m_action_entry_wait.
    /// </summary>
    public virtual bool TurnView_CheckNowWait() => false;

    public virtual void ViewDataProc()
    {
        // Each entry is marked as ended before the list is emptied, since AddView also hands
        // entries to its callers, which may still hold them.
        foreach (var view in Scene.ViewList)
            view.SetPlayEnd();
        Scene.ViewList.Clear();
    }

    public virtual void TurnView()
    {
        // The queue is emptied before resuming; an entry left in it could send the next
        // RequestTurnChange straight back to TURN_VIEW.
        ViewDataProc();
        Scene.RequestTurnChangePrev();
    }

    public virtual void TurnView_Initialize() { }

    public virtual void TurnView_Add_ActionView(bool _target_player, int _target_index, int _kind, int _id, float _add_delay) { }

    public virtual int TurnView_Add_CharaAction(bool _target_player, int _target_index, int _action_eff) => -1;

    public virtual void TurnCalc_ViewProc() { }

    public virtual void TurnView_ViewProc() { }

    public virtual void OrderUI_AlineOrder() { }

    public virtual void Buff_Update() { }

    public virtual int Effect_Create(GameObject _template, int _enemy_index, float _scale) => -1;

    public virtual void EnemyUI_RequestOrder() { }

    public virtual void BG_SetMain(Sprite? _bg) { }

    public virtual void EnemyUI_ShiftPositions(Vector2[] _offsets) { }

    public virtual void PlayerUI_LiftPortraits() { }

    public virtual void Cmd_SetAllEnemyBtnActive() { }

    /// <summary>Every standing member is left to the automatic choice, then the turn is worked out.</summary>
    public virtual void TurnCommandInit()
    {
        var s = Scene;
        // Cleared before the dead check, so views are let through from here on even when the
        // battle ends at once.
        if (s.exBool[BattleScene.B_COMMAND_FIRST_PROC])
        {
            s.exBool[BattleScene.B_COMMAND_FIRST_PROC] = false;
            s.m_cmd_other_btn_skip = false;
        }
        // As on screen: a battle-start passive may already have felled a side.
        if (s.TurnCalc_DeadCheck(false))
            return;
        s.Esc_NextTurnReset();
        // Counted after the dead check, so a battle decided by its opening passives adds no turn.
        s.exInt[BattleScene.I_TURN_COUNT]++;
        // Has to come before TurnCalcInitialize, which reads these actions. Fallen members are set
        // as well, but their rows are closed there.
        foreach (var member in s.PlayerDatas)
            member.Action_Set(BattleScene.UndecidedAction());
        s.TurnCalcInitialize();
        s.RequestTurnChange(BattleScene.TURN_CALC_ORDER);
    }

    public virtual void Turn_Cmd_Prev() => Scene.RequestTurnChange(BattleScene.TURN_COMMAND);

    public virtual void Update_Tuto() => Scene.RequestTurnChange(BattleScene.TURN_COMMAND);

    /// <summary>
    /// Goes back to the set-up instead of waiting for input: from 15 the path is 4, then 3, where
    /// TurnCommandInit moves on to 6.
    /// </summary>
    public virtual void TurnCommand() => Scene.RequestTurnChange(BattleScene.TURN_COMMAND_INIT);

    public virtual void TurnTargetSelect() => Scene.RequestTurnChange(BattleScene.TURN_COMMAND);

    public virtual void TurnResult_MainProc() => Scene.TurnResult_Settle();

    public virtual void Turn_GameOver_MainProc() => Scene.TurnGotoTitle();

    public virtual void Esc_SetWindowActive(bool _active) { }

    public virtual void Esc_SetCheckSpaceActive(bool _active) { }

    public virtual void Esc_SetResultSpaceActive(bool _active) { }

    public virtual void Esc_HardKeyProc() { }

    public virtual void Esc_SetResultText(string _text) { }

    public virtual void Esc_SetCheckTexts(string _question, string _yes, string _no) { }
}
