/*
 * Works out HP recovery, SP changes, revival and instant death for one target. A BaseData method
 * computes or applies the change, the turn view gets the number to show, and CalcSkill_TempEntry
 * records the outcome in the calculation list. The callers are CalcSkill_Proc for the main action
 * and EffProcOne for slots and passives. Recovery, SP changes and death return early on a fallen
 * target and record nothing, whereas a revival goes straight to CalcRevival and queues no number
 * here.
 */
using static Vardelune.Game.LoadDataManager;

namespace Vardelune.Game;

public partial class BattleScene
{
    /// <summary>Heals a living target by each hit's share plus its own recovery bonus, applied once.</summary>
    public void CalcSkill_HpRecovary(
        BaseData _self_data,
        BaseData _target_data,
        bool _passive,
        bool _skill_main,
        int _skill_id,
        int _power,
        LoadDataManager _data,
        int _eff_entry_id,
        float _add_delay
    )
    {
        if (!_target_data.m_now_alive)
            return;
        // Only the main action of a real skill takes its hit count from the table; slot effects,
        // passives and actions with a negative skill id heal once.
        int count = _skill_main && _skill_id >= 0 ? _data.m_skill_i![_skill_id, SKILL_I_COUNT] : 1;
        int bonus = _target_data.Status_GetItemEffValue(ItemEffData.eItemEffKind.RecovaryUp, -1);
        // A negative count would make the array allocation throw, so it becomes 0. The target then
        // gets a total of 0 and is still recorded below.
        var values = new int[Math.Max(count, 0)];
        int total = 0;
        for (int h = 0; h < values.Length; h++)
        {
            int v = BaseData.Calc_HpRecovaryValue(this, _self_data, _target_data, _power, _passive);
            // The bonus is truncated for each hit, not on the sum: a bonus of 15 on two hits of 33
            // adds 4 each time, for a total of 74, where 15 percent of 66 would have added 9.
            total += v + (int)(Product(bonus, v) / 100f);
            // Keeps the share before the bonus for the view; only the total carries the bonus.
            values[h] = v;
        }
        _target_data.CalcRecovary(this, total);
        for (int h = 0; h < values.Length; h++)
            TurnView_Add_Number(
                _target_data.m_self_player,
                _target_data.m_ctrl_index,
                values[h],
                NUMBER_VIEW_KIND_HP_RECOVARY,
                _eff_entry_id,
                h,
                false,
                _add_delay
            );
        CalcSkill_TempEntry(_passive, _self_data, _target_data, false, true, false, false, false, false);
    }

    /// <summary>SP for a living target: the power, times the statuses just given or the side's living members; or SP cut to 1.</summary>
    public void CalcSkill_SpRecovary(
        BaseData _self_data,
        BaseData _target_data,
        bool _passive,
        eSkillCalcType _calc,
        int _power,
        int _eff_entry_id,
        float _add_delay
    )
    {
        if (!_target_data.m_now_alive)
            return;
        // Fixed SP damage is a negative amount that leaves exactly 1: 40 SP gives -39, while 1 or
        // 0 SP gives 0, so it cannot raise SP. The buff variant multiplies by the count of the
        // latest buff effect, and the alive variant with power 5 and three living members gives
        // 15.
        int amount = _calc switch
        {
            eSkillCalcType.Damage_FixSP => _target_data.m_sp > 1 ? 1 - _target_data.m_sp : 0,
            eSkillCalcType.SpRecovaryBuff => _power * m_buff_success_count,
            eSkillCalcType.SpRecovaryAlive => _power * LivingCount(_target_data.m_self_player),
            _ => _power,
        };
        // Tells Calc_SpRecovary whether this is a gain. A negative power counts as a loss, and
        // fixed damage is never a gain, even when its amount is 0.
        bool recovery = _calc != eSkillCalcType.Damage_FixSP && amount >= 0;
        int applied = _target_data.Calc_SpRecovary(amount, false, recovery);
        CalcSkill_TempEntry(_passive, _self_data, _target_data, false, false, true, false, false, false);
        // An enemy's SP change is applied and recorded, but has no gauge or number to show.
        if (!_target_data.m_self_player)
            return;
        TurnView_Add_SpUI(_target_data.m_ctrl_index);
        TurnView_Add_Number(true, _target_data.m_ctrl_index, applied, NUMBER_VIEW_KIND_SP_RECOVARY, _eff_entry_id, 0, false, _add_delay);
    }

    public void CalcSkill_Revival(BaseData _self_data, BaseData _target_data, bool _passive, int _power)
    {
        // HP above 0 is what marks the entry as a revival; the HP recovery flag is set either way.
        int hp = _target_data.CalcRevival(this, _power);
        CalcSkill_TempEntry(_passive, _self_data, _target_data, false, true, false, false, hp > 0, false);
    }

    /// <summary>An instant death: the whole maximum HP as damage when it lands, a shown 0 when it does not.</summary>
    public void CalcSkill_Death(BaseData _self_data, BaseData _target_data, bool _passive, int _eff_entry_id, float _add_delay)
    {
        if (!_target_data.m_now_alive)
            return;
        int damage = BaseData.Calc_Death(this, _self_data, _target_data) ? _target_data.m_hp_max : 0;
        bool afterRevival = false;
        // The death passives below follow this return value, not the Calc_Death roll, and whatever
        // CalcDamage reports through afterRevival goes into the recorded entry.
        bool alive = _target_data.CalcDamage(this, damage, false, ref afterRevival, false);
        TurnView_Add_Number(
            _target_data.m_self_player,
            _target_data.m_ctrl_index,
            damage,
            NUMBER_VIEW_KIND_DAMAGE,
            _eff_entry_id,
            0,
            false,
            _add_delay
        );
        if (!alive)
        {
            _target_data.Passive_SetDead();
            _self_data.Passive_SetKillTarget(_target_data.m_ctrl_index, 0);
        }
        CalcSkill_TempEntry(_passive, _self_data, _target_data, true, false, false, false, false, afterRevival);
    }

    /// <summary>Living members among the counted slots of a side.</summary>
    int LivingCount(bool _player)
    {
        // Stops at the side's member count, not at the array's length, so slots beyond the count
        // add nothing.
        int count = _player ? GetPlayerCount() : GetEnemyCount();
        int living = 0;
        for (int i = 0; i < count; i++)
            if (Combatant(_player, i).m_now_alive)
                living++;
        return living;
    }
}
