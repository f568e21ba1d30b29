/*
 * Declares the view calls that carry rule outcomes to the presentation, and gives BattleScene
 * methods of the same names that pass them on to View unchanged. Rule code such as
 * CalcSkill_Damage calls the scene's methods after it has settled the values, so nothing here
 * computes or alters an outcome. The interface members have no default bodies, so a class
 * implementing the view must supply them.
 */
namespace Vardelune.Game;

// The outcomes the battle's rules queue: numbers, effects, gauges and fallen or rising combatants.
public partial interface IBattleView
{
    /// <summary>
    /// An avoided hit arrives as value 0 with the miss kind, so the kind and not the value tells a
    /// miss from a hit. In a damage series _digit is the hit's position, counted from 0.
    /// </summary>
    void TurnView_Add_Number(
        bool _target_player,
        int _target_index,
        int _value,
        int _number_kind,
        int _eff_entry,
        int _digit,
        bool _crtical,
        float _add_delay
    );

    /// <summary>Queues a visual effect on a combatant; its entry number, or -1.</summary>
    int TurnView_Add_Effect(bool _target_player, int _target_index, int _eff_id, bool _one_draw, int _ac_entry_id, float _add_delay);

    /// <summary>
    /// Takes a slot without a side, unlike its neighbours here.
    /// </summary>
    void TurnView_Add_SpUI(int _target_index);

    void TurnView_Add_Element(bool _target_player, int _target_index);

    void TurnView_Add_CharaDamage(bool _target_player, int _target_index, bool _after_revival);

    void TurnView_Add_HpUI(bool _target_player, int _target_index);

    void TurnView_Add_Revival(bool _target_player, int _target_index);
}

public partial class BattleScene
{
    /// <summary>An actor's motion record; its sequence number, or -1 when the actor already has one.</summary>
    public int TurnView_Add_CharaAction(bool _target_player, int _target_index, int _action_eff) =>
        View.TurnView_Add_CharaAction(_target_player, _target_index, _action_eff);

    public void TurnView_Add_CharaDamage(bool _target_player, int _target_index, bool _after_revival) =>
        View.TurnView_Add_CharaDamage(_target_player, _target_index, _after_revival);

    public void TurnView_Add_HpUI(bool _target_player, int _target_index) => View.TurnView_Add_HpUI(_target_player, _target_index);

    public void TurnView_Add_Revival(bool _target_player, int _target_index) => View.TurnView_Add_Revival(_target_player, _target_index);

    /// <summary>
    /// Kind, effect entry and digit are neighbouring integers, so the compiler would not notice two
    /// of them swapped; keep the order equal to the interface's.
    /// </summary>
    public void TurnView_Add_Number(
        bool _target_player,
        int _target_index,
        int _value,
        int _number_kind,
        int _eff_entry,
        int _digit,
        bool _crtical,
        float _add_delay
    ) => View.TurnView_Add_Number(_target_player, _target_index, _value, _number_kind, _eff_entry, _digit, _crtical, _add_delay);

    /// <summary>
    /// The view's answer must be handed back, since the entry number is known only to the view.
    /// </summary>
    public int TurnView_Add_Effect(bool _target_player, int _target_index, int _eff_id, bool _one_draw, int _ac_entry_id, float _add_delay) =>
        View.TurnView_Add_Effect(_target_player, _target_index, _eff_id, _one_draw, _ac_entry_id, _add_delay);

    public void TurnView_Add_SpUI(int _target_index) => View.TurnView_Add_SpUI(_target_index);

    public void TurnView_Add_Element(bool _target_player, int _target_index) => View.TurnView_Add_Element(_target_player, _target_index);
}
