/*
 * Runs a skill's extra effects by first working out whom each slot hits. CalcSkill_CheckEff drops
 * slots ruled out by a full miss, their type or their chance, and hands the rest to
 * CalcSkill_EffProc. SlotTargets starts from targets fixed by an event or, failing that, from
 * m_calc_temp.m_list, so the main action must have been recorded there before this runs. ApplyRule
 * may then swap those targets for a side, the actor or a random member. The temp lists hold the
 * combatants already taken and are cleared for each slot.
 */
using static Vardelune.Game.LoadDataManager;

namespace Vardelune.Game;

public partial class BattleScene
{
    /// <summary>
    /// Number of low mask bits FixedTargets reads, which covers indices 0 to 7 of a side.
    /// </summary>
    const int FIX_TARGET_BITS = 8;

    /// <summary>The skill's two effect slots, in order, each with its condition, targets and chance.</summary>
    public void CalcSkill_CheckEff(bool _self_player, int _self_index, int _ac_entry_id, bool _all_miss)
    {
        var self = Combatant(_self_player, _self_index);
        int skill = self.Action_GetSkillID();
        // A negative id has no row in the skill tables, and indexing with it would throw.
        if (skill < 0)
            return;
        var data = Tables();
        for (int slot = 0; slot < SKILL_EFF_LENGTH; slot++)
        {
            // When every hit missed, only slots flagged to work on a miss go on.
            if (_all_miss && !data.m_skill_eff_b![skill, slot, SKILL_EFF_B_MISS_SHOT])
                continue;
            var kind = (eSkillEff)data.m_skill_eff![skill, slot, SKILL_I_EFF_KIND];
            int type = kind.GetEffType();
            int rate = data.m_skill_eff[skill, slot, SKILL_I_FLAG_RATE];
            // Leaving before SlotTargets matters: a target fixed for this slot is not used up and
            // no random number is drawn.
            if (type < 0 || rate < 1)
                continue;
            // Clearing here limits the duplicate check to one slot, so both slots can hit the same
            // combatant.
            m_temp_index_list.Clear();
            m_temp_player_list.Clear();
            var targets = SlotTargets(self, data, skill, slot);
            if (targets is null || targets.Count == 0)
                continue;
            // Each target rolls for itself: a rate of 30 passes on rolls 0 to 29. At 100 or more
            // nothing is rolled, so the random sequence does not advance. ToList settles the rolls
            // once; a lazy query would roll again at each reading.
            var chosen = rate >= 100 ? targets : targets.Where(_ => RandomInt(0, 100) < rate).ToList();
            if (chosen.Count == 0)
                continue;
            CalcSkill_EffProc(
                _self_player,
                _self_index,
                chosen.ToArray(),
                false,
                kind,
                type,
                data.m_skill_eff[skill, slot, SKILL_I_EFF_VALUE],
                data.m_skill_eff[skill, slot, SKILL_I_EFF_TURN],
                skill,
                data.m_skill_eff[skill, slot, SKILL_I_EFF_SUB_ID],
                data.m_skill_eff_b![skill, slot, SKILL_EFF_B_EFF_ONCE],
                _ac_entry_id,
                data.m_skill_eff_f![skill, slot, SKILL_EFF_F_EFF_DELAY],
                0f
            );
        }
    }

    /// <summary>The slot's targets before its chance; null when the slot is skipped.</summary>
    List<BaseData>? SlotTargets(BaseData _self, LoadDataManager _data, int _skill, int _slot)
    {
        var flag = (eSkillFlagType)_data.m_skill_eff![_skill, _slot, SKILL_I_EFF_FLAG];
        int power = _self.GetBattlePower();
        // Fixed targets win over the table's target columns and skip ApplyRule, but must still
        // pass the slot's flag. Entries are numbered from 1 for the slots, hence the + 1.
        if (_self.CheckActionFixTarget(_slot + 1))
            return FixedTargets(_self, _slot + 1, flag, power);
        var candidates = m_calc_temp.m_list.Select(t => Combatant(t.m_targetPlayer, t.m_targetIndex)).ToList();
        int rule = _data.m_skill_eff[_skill, _slot, SKILL_I_EFF_TARGET];
        List<BaseData> targets;
        if (_data.m_skill_eff[_skill, _slot, SKILL_I_FLAG_TARGET] == SKILL_I_FLG_TARGET_SELF)
        {
            // Here the flag is a condition on the actor, and failing it skips the whole slot
            // instead of dropping single targets.
            if (!flag.CheckFlag(_self, power))
                return null;
            // Only the select rule needs the action's targets; the friend, enemy and self rules
            // build their own list and ignore this one.
            targets = rule == SKILL_I_EFF_TARGET_SELECT ? TakeNew(candidates) : [];
        }
        else
        {
            if (candidates.Count == 0)
                return null;
            targets = TakeNew(candidates.Where(c => flag.CheckFlag(c, power)));
            // One candidate must pass the flag even when the rule then replaces the list, so a
            // friend rule can depend on the state of the target that was hit.
            if (targets.Count == 0)
                return null;
        }
        return ApplyRule(_self, rule, targets);
    }

    /// <summary>The targets an event fixed for this slot, lowest slot first; the fix is used up.</summary>
    List<BaseData>? FixedTargets(BaseData _self, int _entry, eSkillFlagType _flag, int _power)
    {
        bool side = _self.GetActionFixTargetPlayer(_entry);
        int mask = _self.GetActionFixTargetIndex(_entry);
        // Must follow the two reads above, since the reset clears the mask. The fix is spent even
        // if no member passes the flag.
        _self.ResetActionFixTarget(_entry);
        var members = new List<BaseData>();
        var array = side ? (BaseData[])PlayerDatas : EnemyDatas;
        // A mask of 5, binary 101, picks indices 0 and 2. Bits beyond the side's array are
        // ignored.
        for (int bit = 0; bit < FIX_TARGET_BITS; bit++)
            if ((mask & (1 << bit)) != 0 && bit < array.Length)
                members.Add(array[bit]);
        var passing = members.Where(m => _flag.CheckFlag(m, _power)).ToList();
        return passing.Count == 0 ? null : TakeNew(passing);
    }

    List<BaseData>? ApplyRule(BaseData _self, int _rule, List<BaseData> _targets)
    {
        switch (_rule)
        {
            case SKILL_I_EFF_TARGET_FRIEND:
                return Side(_self.m_self_player);
            case SKILL_I_EFF_TARGET_ENEMY:
                return Side(!_self.m_self_player);
            case SKILL_I_EFF_TARGET_SELF:
                return [_self];
            case SKILL_I_EFF_TARGET_RANDOM:
                if (_targets.Count == 0)
                    return null;
                // The first target only decides the side; the pick is then made among all its
                // living members, not just the targets passed in.
                bool side = _targets[0].m_self_player;
                int count = side ? GetPlayerCount() : GetEnemyCount();
                var living = Enumerable.Range(0, count).Select(i => Combatant(side, i)).Where(c => c.m_now_alive).ToList();
                return living.Count == 0 ? null : [living[RandomInt(0, living.Count)]];
            default:
                return _targets;
        }
    }

    /// <summary>
    /// Builds a new list, so callers can change it without touching the battle's arrays. Fallen
    /// members are included, which lets a revival reach them.
    /// </summary>
    List<BaseData> Side(bool _player) => _player ? [.. PlayerDatas] : [.. EnemyDatas];

    /// <summary>The combatants not yet taken by this slot, each taken as it is added.</summary>
    List<BaseData> TakeNew(IEnumerable<BaseData> _candidates)
    {
        var taken = new List<BaseData>();
        foreach (var c in _candidates)
            if (!CalcSkill_CheckEntryTempList(c))
            {
                // Entered at once and not after the loop, so a combatant listed twice among the
                // candidates is caught the second time.
                CalcSkill_EntryTempList(c);
                taken.Add(c);
            }
        return taken;
    }
}
