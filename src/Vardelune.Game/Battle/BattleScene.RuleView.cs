namespace Vardelune.Game;

/// <summary>The views the combatants' HP rules queue for the battle's presentation, which implements them.</summary>
public interface IBattleRuleView
{
    void TurnView_Add_CharaDamage(bool _target_player, int _target_index, bool _after_revival);

    void TurnView_Add_HpUI(bool _target_player, int _target_index);

    void TurnView_Add_Revival(bool _target_player, int _target_index);
}

public partial class BattleScene
{
    /// <summary>Where HP changes are shown; until the presentation exists they are only computed.</summary>
    public IBattleRuleView? m_rule_view;

    public void TurnView_Add_CharaDamage(bool _target_player, int _target_index, bool _after_revival) =>
        m_rule_view?.TurnView_Add_CharaDamage(_target_player, _target_index, _after_revival);

    public void TurnView_Add_HpUI(bool _target_player, int _target_index) => m_rule_view?.TurnView_Add_HpUI(_target_player, _target_index);

    public void TurnView_Add_Revival(bool _target_player, int _target_index) => m_rule_view?.TurnView_Add_Revival(_target_player, _target_index);
}
