/*
 * Replaces HeadlessBattleView's behaviour with calls on the battle scene, so code that holds the
 * base type reaches the drawn battle through virtual dispatch. Each override here is one
 * forwarding call that keeps no state, reads Scene again and adds no check of its own, so Scene
 * must be there before any of them runs. The TurnView_Add_ calls go to the scene's
 * TurnView_Record_ methods, and the others drive its turn, command and escape-window steps. A
 * member that this class does not override keeps its headless behaviour.
 */
using System.Numerics;

namespace Vardelune.Game;

/// <summary>The drawn battle: the flow's and the rules' views go to the scene's queue and turn-view player; the party's orders come from the command list.</summary>
public partial class SceneBattleView : HeadlessBattleView
{
    public override bool TurnView_CheckNowWait() => Scene.TurnView_CheckNowWait();

    public override void ViewDataProc() => Scene.ViewDataProc();

    public override void TurnView() => Scene.TurnView();

    public override void TurnView_Initialize() => Scene.TurnView_Initialize();

    public override void TurnView_Add_ActionView(bool _target_player, int _target_index, int _kind, int _id, float _add_delay) =>
        Scene.TurnView_Record_ActionView(_target_player, _target_index, _kind, _id, _add_delay);

    /// <summary>
    /// The scene's number goes back to the caller unchanged, as in TurnView_Add_Effect; the other
    /// Add calls return nothing.
    /// </summary>
    public override int TurnView_Add_CharaAction(bool _target_player, int _target_index, int _action_eff) =>
        Scene.TurnView_Record_CharaAction(_target_player, _target_index, _action_eff);

    /// <summary>
    /// The scene's name for this step differs: TurnCalc_ViewProc runs TurnView_CalcViewProc, while
    /// TurnView_ViewProc below keeps its own name.
    /// </summary>
    public override void TurnCalc_ViewProc() => Scene.TurnView_CalcViewProc();

    public override void TurnView_ViewProc() => Scene.TurnView_ViewProc();

    public override void Buff_Update() => Scene.Buff_Update();

    public override void TurnCommandInit() => Scene.TurnCommandInit();

    public override void Cmd_SetAllEnemyBtnActive() => Scene.Cmd_SetAllEnemyBtnActive();

    public override void Turn_Cmd_Prev() => Scene.Turn_Cmd_Prev();

    public override void TurnCommand() => Scene.TurnCommand();

    public override void Update_Tuto() => Scene.Update_Tuto();

    public override void TurnTargetSelect() => Scene.TurnTargetSelect();

    public override void TurnResult_MainProc() => Scene.TurnResult_MainProc();

    public override void Turn_GameOver_MainProc() => Scene.Turn_GameOver_MainProc();

    public override void Esc_SetWindowActive(bool _active) => Scene.EscWindow_SetActive(_active);

    /// <summary>
    /// The check and result spaces share one scene method and differ only in the constant that
    /// picks the child. Each call names one child, so going from question to result takes two:
    /// false here, then true for the result space.
    /// </summary>
    public override void Esc_SetCheckSpaceActive(bool _active) => Scene.EscWindow_SetChildActive(BattleScene.ESC_CHECK_SPACE, _active);

    public override void Esc_SetResultSpaceActive(bool _active) => Scene.EscWindow_SetChildActive(BattleScene.ESC_RESULT_SPACE, _active);

    public override void Esc_SetResultText(string _text) => Scene.EscWindow_SetResultText(_text);

    public override void Esc_SetCheckTexts(string _question, string _yes, string _no) => Scene.EscWindow_SetCheckTexts(_question, _yes, _no);

    public override void Esc_HardKeyProc() => Scene.EscWindow_HardKeyProc();

    /// <summary>
    /// Five ints stand side by side from _target_index to _digit, so two swapped arguments would
    /// still compile; keep the order equal to TurnView_Record_Number's.
    /// </summary>
    public override void TurnView_Add_Number(
        bool _target_player,
        int _target_index,
        int _value,
        int _number_kind,
        int _eff_entry,
        int _digit,
        bool _crtical,
        float _add_delay
    ) => Scene.TurnView_Record_Number(_target_player, _target_index, _value, _number_kind, _eff_entry, _digit, _crtical, _add_delay);

    public override int TurnView_Add_Effect(
        bool _target_player,
        int _target_index,
        int _eff_id,
        bool _one_draw,
        int _ac_entry_id,
        float _add_delay
    ) => Scene.TurnView_Record_Effect(_target_player, _target_index, _eff_id, _one_draw, _ac_entry_id, _add_delay);

    /// <summary>
    /// Takes no _target_player, unlike the other Add calls, so the index alone picks the target.
    /// </summary>
    public override void TurnView_Add_SpUI(int _target_index) => Scene.TurnView_Record_SpUI(_target_index);

    public override void TurnView_Add_Element(bool _target_player, int _target_index) => Scene.TurnView_Record_Element(_target_player, _target_index);

    public override void TurnView_Add_CharaDamage(bool _target_player, int _target_index, bool _after_revival) =>
        Scene.TurnView_Record_CharaDamage(_target_player, _target_index, _after_revival);

    public override void TurnView_Add_HpUI(bool _target_player, int _target_index) => Scene.TurnView_Record_HpUI(_target_player, _target_index);

    public override void TurnView_Add_Revival(bool _target_player, int _target_index) => Scene.TurnView_Record_Revival(_target_player, _target_index);
}
