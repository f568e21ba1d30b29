/*
 * Works out a combatant's battle figures from its base stats each time they are asked for, storing
 * no result. A stat getter applies passives first, then statuses, then the missing-HP growth of
 * RateUp, and drops the fraction at the end. Percentages compound in that order, while split,
 * stamina, critical and avoid take their passive as plain points. Hit reads attack, guard and the
 * critical figures; CheckActionOrder builds on speed, and CalcAttackTargetValue scores a target
 * from its HP, element and statuses.
 */
namespace Vardelune.Game;

public partial class BattleScene
{
    /// <summary>
    /// Passed as the value a rate-up passive must match, so these numbers have to agree with those
    /// the passive data carries.
    /// </summary>
    public const int RATE_UP_KIND_ATTACK = 0;
    public const int RATE_UP_KIND_GUARD = 1;
    public const int RATE_UP_KIND_SPEED = 2;
    public const int RATE_UP_KIND_SPLIT = 3;
    public const int RATE_UP_KIND_STAMINA = 4;
    public const int RATE_UP_KIND_CRITICAL_RATE = 5;
    public const int RATE_UP_KIND_CRITICAL_DAMAGE = 6;
    public const int RATE_UP_KIND_AVOID = 7;

    public partial class BaseData
    {
        public int Status_GetAttackValue(BattleScene _scene)
        {
            // Buff and debuff do not cancel out, because the second works on the result of the
            // first: 100 becomes 140, then 84.
            float v = PassiveRate(_scene, m_attack_default, eSkillEff.C_PlusAttack);
            v = Percent(v, eBuffKind.Attack_Buff, 40);
            v = Percent(v, eBuffKind.Attack_Debuff, -40);
            // Each MindEye stack is worth 5 percent here, and 5 points of critical rate in
            // Status_GetCriticalRateValue.
            if (Buff_GetStackCount(eBuffKind.MindEye) is var n and >= 1)
                v = Percent(v, n * 5);
            return (int)RateUp(_scene, v, RATE_UP_KIND_ATTACK, true);
        }

        public int Status_GetGuardValue(BattleScene _scene)
        {
            float v = PassiveRate(_scene, m_guard_default, eSkillEff.C_PlusGuard);
            v = Percent(v, eBuffKind.Guard_Buff, 70);
            v = Percent(v, eBuffKind.Guard_Debuff, -70);
            return (int)RateUp(_scene, v, RATE_UP_KIND_GUARD, true);
        }

        public int Status_GetSpeedValue(BattleScene _scene)
        {
            float v = PassiveRate(_scene, m_speed_default, eSkillEff.C_PlusSpeed);
            v = Percent(v, eBuffKind.Speed_Buff, 50);
            v = Percent(v, eBuffKind.Speed_Debuff, -50);
            return (int)RateUp(_scene, v, RATE_UP_KIND_SPEED, true);
        }

        public int Status_GetSplitValue(BattleScene _scene)
        {
            float v = m_split_default + PassiveValue(_scene, eSkillEff.C_PlusSplit);
            // Each stack takes 20 percent off the value so far: two stacks turn 50 into 30.
            if (Buff_GetStackCount(eBuffKind.Miasma) is var n and >= 1)
                v = v + v * (n * 20) / -100f;
            return (int)RateUp(_scene, v, RATE_UP_KIND_SPLIT, true);
        }

        public int Status_GetStaminaValue(BattleScene _scene)
        {
            float v = m_stamina_default + PassiveValue(_scene, eSkillEff.C_PlusStamina);
            // The floor comes last, so that no negative passive or term can bring the result below
            // 0.
            return Math.Max((int)RateUp(_scene, v, RATE_UP_KIND_STAMINA, true), 0);
        }

        public int Status_GetCriticalRateValue(BattleScene _scene)
        {
            float v = m_critical_rate_default + PassiveValue(_scene, eSkillEff.C_PlusCritical);
            if (Buff_CheckActive(eBuffKind.Critical_Buff))
                v += 30;
            if (Buff_GetStackCount(eBuffKind.MindEye) is var n and >= 1)
                v += n * 5;
            // Growth is in points here, not percent, since the value is itself a chance that
            // Hit.Ordinary compares with a roll of 0 to 99.
            return (int)RateUp(_scene, v, RATE_UP_KIND_CRITICAL_RATE, false);
        }

        public int Status_GetCriticalDamageValue(BattleScene _scene)
        {
            float v = m_critical_damage_default + PassiveValue(_scene, eSkillEff.C_PlusCriticalDamage);
            // The result is the extra percent a critical hit adds: 50 makes the damage one and a
            // half times as large.
            return (int)RateUp(_scene, v, RATE_UP_KIND_CRITICAL_DAMAGE, true);
        }

        public int Status_GetAvoidValue(BattleScene _scene)
        {
            float v = m_avoid_default + PassiveValue(_scene, eSkillEff.C_PlusAvoid);
            if (Buff_CheckActive(eBuffKind.Secret))
                v += 15;
            v = RateUp(_scene, v, RATE_UP_KIND_AVOID, false);
            // Freeze is tested after everything else, so it overrides passives, Secret and the
            // missing-HP growth alike.
            return Buff_CheckActive(eBuffKind.Freeze) ? 0 : (int)v;
        }

        /// <summary>
        /// The two statuses add up, giving 75 when both are active.
        /// </summary>
        public int GetMissRate() => (Buff_CheckActive(eBuffKind.Blind) ? 25 : 0) + (Buff_CheckActive(eBuffKind.Jam) ? 50 : 0);

        /// <summary>Maximum HP and the base stats weighed together, raised by the equipment's battle-power bonus.</summary>
        public int GetBattlePower()
        {
            // Uses the base stats, so statuses and passives do not move it. HP 1000, attack 100,
            // guard 50 and speed 30 give 1000 + 1500 + 600 = 3100, and a bonus of 10 makes that
            // 3410.
            int power = m_hp_max + (m_attack_default + m_guard_default) * 10 + m_speed_default * 20;
            int bonus = Status_GetItemEffValue(ItemEffData.eItemEffKind.BattlePower, -1);
            return bonus >= 1 ? power + (int)(Product(bonus, power) / 100f) : power;
        }

        /// <summary>Guards first, then first-timing skills, then speed, last-timing skills last.</summary>
        public int CheckActionOrder(BattleScene _scene)
        {
            // The offsets keep the groups apart as long as speed stays well below 500000. A speed
            // of 120 gives 1000120 when guarding, 500120 for a first-timing skill and -499880 for
            // a last-timing one. Any other command is ordered by speed alone.
            float v = Status_GetSpeedValue(_scene);
            if (m_action_data.m_action_kind == COMMAND_ATTACK)
                v += Skill_GetTiming(Master(), m_action_data.m_action_id) switch
                {
                    LoadDataManager.SKILL_I_TIMING_FIRST => 500000f,
                    LoadDataManager.SKILL_I_TIMING_LAST => -500000f,
                    _ => 0f,
                };
            else if (m_action_data.m_action_kind == COMMAND_GUARD)
                v += 1000000f;
            return (int)v;
        }

        /// <summary>How tempting this combatant is to an attack of the element.</summary>
        public int CalcAttackTargetValue(BattleScene _scene, eElementKind _element)
        {
            float rate = (float)m_hp / m_hp_max;
            // Sleep lowers the starting score instead of ruling the target out, so a sleeping one
            // can still score highest.
            int value = Buff_CheckActive(eBuffKind.Sleep) ? -2 : 1;
            if (Element_CheckGood(_element, m_element_default))
                value += 2;
            if (Element_CheckBad(_element, m_element_default))
                value -= 2;
            // The two HP steps stack. At 25 percent HP with a good element the score is 1 + 2 + 1
            // + 1 = 5, and Provoke lifts it to 20, above what the other terms can reach together.
            if (rate < 0.5f)
                value++;
            if (rate < 0.3f)
                value++;
            if (Buff_CheckActive(eBuffKind.Guard_Debuff))
                value++;
            if (Buff_CheckActive(eBuffKind.Provoke))
                value += 15;
            return value;
        }

        /// <summary>
        /// Side and index together identify this combatant in the scene's list of active passives;
        /// the index alone would not tell a party member from an enemy.
        /// </summary>
        int PassiveValue(BattleScene _scene, eSkillEff _e) => _scene.Passive_ActiveList_CheckEffValue(_e, m_self_player, m_ctrl_index);

        int PassiveCount(BattleScene _scene, eSkillEff _e, int _value) =>
            _scene.Passive_ActiveList_CheckEffCount(_e, _value, m_self_player, m_ctrl_index);

        bool PassiveActive(BattleScene _scene, eSkillEff _e, int _value) =>
            _scene.Passive_ActiveList_CheckEffActive(_e, _value, m_self_player, m_ctrl_index);

        float PassiveRate(BattleScene _scene, int _base, eSkillEff _e)
        {
            float v = _base;
            int p = PassiveValue(_scene, _e);
            // The passive's value is a percent of the base: 200 with 15 gives 230.
            return p != 0 ? v * p / 100f + v : v;
        }

        float Percent(float _v, eBuffKind _buff, int _q) => Buff_CheckActive(_buff) ? Percent(_v, _q) : _v;

        /// <summary>The rate-up passives grow a value with the missing HP: one point of the term per missing percent, or five.</summary>
        float RateUp(BattleScene _scene, float _v, int _kind, bool _percent)
        {
            int missing = Status_GetHpRate_RateUpValue();
            // The number of matching passives multiplies the term. The second step works on the
            // result of the first, so with 30 percent missing and one passive of each sort, 100
            // grows to 130 and then to 325 in percent mode, but to 130 and then 280 in points.
            if (PassiveCount(_scene, eSkillEff.C_OneRateUp, _kind) is var c and >= 1)
                _v = Term(_v, c * missing, _percent);
            if (PassiveCount(_scene, eSkillEff.C_FiveRateUp, _kind) is var d and >= 1)
                _v = Term(_v, missing * d * 5, _percent);
            return _v;
        }

        static float Term(float _v, int _q, bool _percent) => _percent ? Percent(_v, _q) : _v + _q;

        /// <summary>A whole percentage applied as v + v x q / 100.</summary>
        protected static float Percent(float _v, int _q) => _v + _v * _q / 100f;
    }
}
