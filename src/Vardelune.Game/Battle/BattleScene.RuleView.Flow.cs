namespace Vardelune.Game;

/// <summary>The views the battle's passives, talk and events queue; until the presentation takes them they do nothing.</summary>
public partial interface IBattleRuleView
{
    void TurnView_Add_ActionView(bool _target_player, int _target_index, int _kind, int _id, float _add_delay) { }

    /// <summary>A timed wait in the view queue that the following commands and the turn wait for.</summary>
    void View_AddWait(float _time) { }

    /// <summary>Zooms onto a quest-target enemy's sprite and greys the background; false when its effect object is gone.</summary>
    bool QuestEff_ZoomIn(int _enemy_index, float _rate, float _time, float _bg_level) => false;

    /// <summary>Zooms back onto the view's centre and restores the background.</summary>
    void QuestEff_ZoomOut(float _rate, float _time, float _bg_level) { }

    /// <summary>Blinks an enemy panel's quest mark for a while, then hides it.</summary>
    void EnemyUI_RequestStartQuestEff(int _enemy_index, float _time) { }

    /// <summary>Redraws a combatant's HP panel at its current HP and maximum.</summary>
    void Panel_ShowHp(bool _player, int _index, int _hp, int _hp_max) { }
}

public partial class BattleScene
{
    // The rule views and the flow's view are one presentation; until it exists, a test's rule view takes the calls in its place.
    public void TurnView_Add_ActionView(bool _target_player, int _target_index, int _kind, int _id, float _add_delay)
    {
        if (m_rule_view is { } rules)
            rules.TurnView_Add_ActionView(_target_player, _target_index, _kind, _id, _add_delay);
        else
            View.TurnView_Add_ActionView(_target_player, _target_index, _kind, _id, _add_delay);
    }
}
