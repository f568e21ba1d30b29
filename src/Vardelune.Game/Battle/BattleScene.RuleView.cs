namespace Vardelune.Game;

/// <summary>The views the battle's rules queue for its presentation, which implements them.</summary>
public partial interface IBattleRuleView
{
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

    void TurnView_Add_SpUI(int _target_index);

    void TurnView_Add_Element(bool _target_player, int _target_index);

    void TurnView_Add_CharaDamage(bool _target_player, int _target_index, bool _after_revival);

    void TurnView_Add_HpUI(bool _target_player, int _target_index);

    void TurnView_Add_Revival(bool _target_player, int _target_index);
}

public partial class BattleScene
{
    /// <summary>Where outcomes are shown; until the presentation exists they are only computed.</summary>
    public IBattleRuleView? m_rule_view;

    public void TurnView_Add_CharaDamage(bool _target_player, int _target_index, bool _after_revival) =>
        m_rule_view?.TurnView_Add_CharaDamage(_target_player, _target_index, _after_revival);

    public void TurnView_Add_HpUI(bool _target_player, int _target_index) => m_rule_view?.TurnView_Add_HpUI(_target_player, _target_index);

    public void TurnView_Add_Revival(bool _target_player, int _target_index) => m_rule_view?.TurnView_Add_Revival(_target_player, _target_index);

    public void TurnView_Add_Number(
        bool _target_player,
        int _target_index,
        int _value,
        int _number_kind,
        int _eff_entry,
        int _digit,
        bool _crtical,
        float _add_delay
    ) => m_rule_view?.TurnView_Add_Number(_target_player, _target_index, _value, _number_kind, _eff_entry, _digit, _crtical, _add_delay);

    public int TurnView_Add_Effect(bool _target_player, int _target_index, int _eff_id, bool _one_draw, int _ac_entry_id, float _add_delay) =>
        m_rule_view is { } view ? view.TurnView_Add_Effect(_target_player, _target_index, _eff_id, _one_draw, _ac_entry_id, _add_delay) : -1;

    public void TurnView_Add_SpUI(int _target_index) => m_rule_view?.TurnView_Add_SpUI(_target_index);

    public void TurnView_Add_Element(bool _target_player, int _target_index) => m_rule_view?.TurnView_Add_Element(_target_player, _target_index);
}
