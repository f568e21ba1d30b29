namespace Vardelune.Game;

// The zooms and panels that the battle's quest effect and events ask for.
public partial interface IBattleView
{
    /// <summary>Zooms onto a quest-target enemy's sprite and greys the background; false when its effect object is gone.</summary>
    bool QuestEff_ZoomIn(int _enemy_index, float _rate, float _time, float _bg_level);

    /// <summary>Zooms back onto the view's centre and restores the background.</summary>
    void QuestEff_ZoomOut(float _rate, float _time, float _bg_level);

    /// <summary>Blinks an enemy panel's quest mark for a while, then hides it.</summary>
    void EnemyUI_RequestStartQuestEff(int _enemy_index, float _time);

    /// <summary>Redraws a combatant's HP panel at its current HP and maximum.</summary>
    void Panel_ShowHp(bool _player, int _index, int _hp, int _hp_max);
}

public partial class BattleScene
{
    public void TurnView_Add_ActionView(bool _target_player, int _target_index, int _kind, int _id, float _add_delay) =>
        View.TurnView_Add_ActionView(_target_player, _target_index, _kind, _id, _add_delay);

    /// <summary>Redraws a combatant's HP panel after an event changed its HP or maximum.</summary>
    public void Panel_ShowHp(bool _player, int _index, int _hp, int _hp_max) => View.Panel_ShowHp(_player, _index, _hp, _hp_max);
}
