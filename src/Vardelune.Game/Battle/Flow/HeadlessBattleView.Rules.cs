/*
 * Takes the display calls made while actions are worked out and does nothing with them, so the
 * calculations run the same with no screen. The methods are virtual, so a subclass can override
 * just the calls it wants to observe.
 */
namespace Vardelune.Game;

public partial class HeadlessBattleView
{
    public virtual void TurnView_Add_Number(
        bool _target_player,
        int _target_index,
        int _value,
        int _number_kind,
        int _eff_entry,
        int _digit,
        bool _crtical,
        float _add_delay
    ) { }

    /// <summary>
    /// Callers pass this entry on to CalcSkill_Proc, where -1 is also what an all-target skill
    /// without an effect hands over, so it must not look like a real entry.
    /// </summary>
    public virtual int TurnView_Add_Effect(bool _target_player, int _target_index, int _eff_id, bool _one_draw, int _ac_entry_id, float _add_delay) =>
        -1;

    public virtual void TurnView_Add_SpUI(int _target_index) { }

    public virtual void TurnView_Add_Element(bool _target_player, int _target_index) { }

    public virtual void TurnView_Add_CharaDamage(bool _target_player, int _target_index, bool _after_revival) { }

    public virtual void TurnView_Add_HpUI(bool _target_player, int _target_index) { }

    public virtual void TurnView_Add_Revival(bool _target_player, int _target_index) { }

    /// <summary>With no sprites there is nothing to zoom onto, so the quest effect is skipped.</summary>
    public virtual bool QuestEff_ZoomIn(int _enemy_index, float _rate, float _time, float _bg_level) => false;

    public virtual void QuestEff_ZoomOut(float _rate, float _time, float _bg_level) { }

    public virtual void EnemyUI_RequestStartQuestEff(int _enemy_index, float _time) { }

    public virtual void Panel_ShowHp(bool _player, int _index, int _hp, int _hp_max) { }
}
