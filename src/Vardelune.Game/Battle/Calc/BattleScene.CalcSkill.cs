/*
 * Sends the actor's current action to the calculation that fits its calc type, and holds helpers
 * the other calculations share. CalcSkill_Proc takes skill, type and power from the action, so the
 * action must be set on the actor first. Outcomes are recorded through CalcSkill_TempEntry in
 * m_calc_temp, whose list later supplies the candidates for the skill's effect slots. The temp
 * index and player lists form pairs by position and serve as the slots' duplicate check.
 */
using static Vardelune.Game.LoadDataManager;

namespace Vardelune.Game;

public partial class BattleScene
{
    /// <summary>The main calculation of the actor's current action on one target.</summary>
    public void CalcSkill_Proc(bool _self_player, bool _target_player, int _self_index, int _target_index, int _eff_entry_id, out bool _all_miss)
    {
        var self = Combatant(_self_player, _self_index);
        var target = Combatant(_target_player, _target_index);
        int skill = self.Action_GetSkillID();
        var calc = self.Action_GetCalcType();
        int power = self.Action_GetSkillValue();
        // Only the damage branch receives this by reference, so healing, SP and revival actions
        // report no full miss.
        _all_miss = false;
        // The first matching check wins, and a type matching none of them leaves nothing recorded.
        // Passing _skill_main as true lets a recovery use the skill's hit count.
        if (calc.CheckDamage())
            CalcSkill_Damage(self, target, ref _all_miss, false, true, skill, calc, power, Tables(), _eff_entry_id, 0f);
        else if (calc.CheckHpRecovary())
            CalcSkill_HpRecovary(self, target, false, true, skill, power, Tables(), _eff_entry_id, 0f);
        else if (calc.CheckSpRecovary())
            CalcSkill_SpRecovary(self, target, false, calc, power, _eff_entry_id, 0f);
        else if (calc.CheckRevival())
            CalcSkill_Revival(self, target, false, power);
        else if (calc.CheckOther())
            CalcSkill_TempEntry(false, self, target, false, false, false, false, false, false);
    }

    /// <summary>After the action, the skill takes the stacks it spends from the actor.</summary>
    public void CalcSkill_StackLost(BaseData _self_data)
    {
        int skill = _self_data.Action_GetSkillID();
        var data = Tables();
        // The id is tested first, because a negative one would fall outside the table.
        if (skill < 0 || !data.m_skill_b![skill, SKILL_B_STACK_LOST])
            return;
        // A kind that maps to null spends nothing; otherwise each buff kind in the result is
        // released.
        if (((sSkillStackLost)data.m_skill_i![skill, SKILL_I_STACK_LOST_KIND]).GetStackKind() is { } kinds)
            foreach (var kind in kinds)
                _self_data.Buff_Release(kind);
    }

    /// <summary>
    /// An entry with all flags false still lists the target, which is how an action of the other
    /// calc types gives its effect slots someone to work on.
    /// </summary>
    public void CalcSkill_TempEntry(
        bool _passive,
        BaseData _self_data,
        BaseData _target_data,
        bool _damage,
        bool _hp_recovary,
        bool _sp_recovary,
        bool _avoid,
        bool _revival,
        bool _after_revival
    ) =>
        m_calc_temp.AddData(
            _self_data.m_self_player,
            _self_data.m_ctrl_index,
            _passive ? CALC_ACTION_KIND_PASSIVE : COMMAND_ATTACK,
            new sBattleCalcTempTarget(
                _target_data.m_self_player,
                _target_data.m_ctrl_index,
                _avoid,
                _damage,
                _hp_recovary,
                _sp_recovary,
                _revival,
                _after_revival
            )
        );

    public void CalcSkill_EntryTempList(BaseData _data)
    {
        // Both lists must grow together, as the check below pairs them by position.
        m_temp_index_list.Add(_data.m_ctrl_index);
        m_temp_player_list.Add(_data.m_self_player);
    }

    /// <summary>Taken already in this effect slot: its index and side are listed, with its side beside the index's first entry.</summary>
    public bool CalcSkill_CheckEntryTempList(BaseData _data)
    {
        // IndexOf gives -1 for an unlisted index, so the range test has to come before the list is
        // read at that position.
        int first = m_temp_index_list.IndexOf(_data.m_ctrl_index);
        return first >= 0 && m_temp_player_list.Contains(_data.m_self_player) && m_temp_player_list[first] == _data.m_self_player;
    }

    static LoadDataManager Tables()
    {
        var data = LoadDataManager.Instance;
        // Throws instead of returning null, so callers can index the tables without a check of
        // their own.
        return data.IsAlive() ? data : throw new InvalidOperationException("the battle's skills need the master tables");
    }
}
