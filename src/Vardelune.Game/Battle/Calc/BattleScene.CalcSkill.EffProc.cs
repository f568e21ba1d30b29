/*
 * Applies one effect to an array of targets, whether it comes from a skill slot or a passive.
 * CalcSkill_EffProc first has EffectEntries queue the visuals, then splits by kind: buffs are set
 * in a single loop, while proc effects go target by target through EffProcOne to the damage,
 * recovery, revival and status code. The entries array runs parallel to the targets, so both must
 * keep the same order and length. m_buff_success_count, left behind by a buff effect, is read by a
 * later SP recovery of the SpRecovaryBuff type, so the order of effects matters.
 */
namespace Vardelune.Game;

public partial class BattleScene
{
    /// <summary>Applies one effect, of a skill's slot or of a passive, to each target in order.</summary>
    public void CalcSkill_EffProc(
        bool _self_player,
        int _self_index,
        BaseData[] _targets,
        bool _passive,
        eSkillEff _eff,
        int _eff_type_kind,
        int _eff_value,
        int _eff_turn,
        int _skill_id,
        int _eff_id,
        bool _eff_once,
        int _ac_entry_id,
        float _eff_delay,
        float _num_delay_add
    )
    {
        // Runs ahead of the kind checks, so a buff effect gets its visual here as well.
        var entries = EffectEntries(_targets, _eff, _eff_id, _eff_once, _ac_entry_id, _eff_delay);
        if (_eff_type_kind == eSkillEffExtension.SKILL_EFF_KIND_BUFF)
        {
            // Reset at the start and not after use, so the count survives for the next effect.
            // Three targets of which one refuses the buff leave 2, and an SP recovery of power 10
            // per buff then gives 20.
            m_buff_success_count = 0;
            foreach (var t in _targets)
                if (t.Buff_SetActive(this, _eff.GetBuffKind(), _eff_turn, _eff_value, !_passive, _self_player, _self_index))
                    m_buff_success_count++;
            return;
        }
        if (_eff_type_kind != eSkillEffExtension.SKILL_EFF_KIND_PROC)
            return;
        var self = Combatant(_self_player, _self_index);
        // Without a MindEye stack on the actor, the effect ends here for the whole target array.
        if (_eff == eSkillEff.B_DamageMindEye && self.Buff_GetStackCount(eBuffKind.MindEye) <= 0)
            return;
        // Only a passive initializes the list again. A skill's slots must leave it alone, because
        // SlotTargets reads m_calc_temp.m_list to find the targets of the action.
        if (_passive)
            m_calc_temp.Initialize();
        // Numbers wait for the visual's delay plus their own: 0.5 and 0.2 show the number at 0.7,
        // while the visual itself was queued with 0.5.
        float delay = _eff_delay + _num_delay_add;
        for (int i = 0; i < _targets.Length; i++)
            EffProcOne(self, _targets[i], _passive, _eff, _eff_value, _skill_id, entries[i], delay);
    }

    /// <summary>Each eligible target's visual effect entry (a revival's are the fallen), -1 for the rest.</summary>
    int[] EffectEntries(BaseData[] _targets, eSkillEff _eff, int _eff_id, bool _eff_once, int _ac_entry_id, float _eff_delay)
    {
        var entries = Enumerable.Repeat(-1, _targets.Length).ToArray();
        if (_eff_id == -1)
            return entries;
        for (int i = 0; i < _targets.Length; i++)
        {
            var t = _targets[i];
            // Equality means not eligible: a fallen target under a damage effect compares false
            // with false and is skipped, as is a living one under a revival.
            if (t.m_now_alive == (_eff == eSkillEff.B_Revival))
                continue;
            entries[i] = TurnView_Add_Effect(t.m_self_player, t.m_ctrl_index, _eff_id, _eff_once, _ac_entry_id, _eff_delay);
            // The first eligible target gets the shared visual; later ones keep -1 but are still
            // processed by the caller.
            if (_eff_once)
                break;
        }
        return entries;
    }

    /// <summary>
    /// Effects without a case do nothing. Recovery is called with _skill_main false, so it heals in
    /// one hit whatever hit count the skill's table row has.
    /// </summary>
    void EffProcOne(BaseData _self, BaseData _target, bool _passive, eSkillEff _eff, int _value, int _skill_id, int _entry, float _delay)
    {
        switch (_eff)
        {
            case eSkillEff.B_Death:
                CalcSkill_Death(_self, _target, _passive, _entry, _delay);
                break;
            case eSkillEff.B_Recovary:
                CalcSkill_HpRecovary(_self, _target, _passive, false, _skill_id, _value, Tables(), _entry, _delay);
                break;
            case eSkillEff.B_Damage or eSkillEff.B_DamageEx or eSkillEff.B_DamageRate or eSkillEff.B_DamageMindEye or eSkillEff.B_DamageFixHp:
                // The ref parameter needs a variable, but the result stays here: a miss of effect
                // damage does not reach the action's _all_miss.
                bool miss = false;
                CalcSkill_Damage(_self, _target, ref miss, _passive, false, _skill_id, _eff.GetCalcKind(), _value, Tables(), _entry, _delay);
                break;
            case eSkillEff.B_Revival:
                CalcSkill_Revival(_self, _target, _passive, _value);
                break;
            case eSkillEff.B_SpRecovary or eSkillEff.B_SpRecovaryAlive or eSkillEff.B_SpRecovaryBuf or eSkillEff.B_DamageFixSp:
                CalcSkill_SpRecovary(_self, _target, _passive, _eff.GetCalcKind(), _value, _entry, _delay);
                break;
            case eSkillEff.B_Cure:
                _target.Buff_ReleaseWeak(_value);
                break;
            case eSkillEff.B_Dispel:
                _target.Buff_ReleaseStrength(_value);
                break;
            case eSkillEff.B_ElementChange:
                ChangeElement(_target, (eElementKind)_value);
                break;
            case eSkillEff.B_Sample:
                RecordSample(_target);
                break;
        }
    }

    void ChangeElement(BaseData _target, eElementKind _element)
    {
        if (!_target.m_now_alive || _target.m_element_default == _element)
            return;
        // Overwrites the default element itself, the value Status_GetElement returns, so the
        // change holds until something sets the element again.
        _target.m_element_default = _element;
        TurnView_Add_Element(_target.m_self_player, _target.m_ctrl_index);
    }

    static void RecordSample(BaseData _target)
    {
        var save = SaveDataManager.Instance;
        // Without a live save manager the sample is skipped and the battle goes on.
        if (save.IsAlive())
            save.User_SetSampleData((int)_target.Status_GetTribe(0), (int)_target.Status_GetTribe(1), _target.m_selfBoss);
    }
}
