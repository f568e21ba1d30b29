/*
 * Notes what happened to or through this combatant so that passives can react later. Each setter
 * goes through EachRecord and writes the event into every observer's record, so one observer can
 * consume it without hiding it from the others. Events stay until the matching Clear method or
 * Passive_TurnInitialize removes them.
 */
namespace Vardelune.Game;

public partial class BattleScene
{
    public partial class BaseData
    {
        public void Passive_SetAttack_Set(int _type) =>
            EachRecord(
                (ref sBattlePassiveFlagData r) =>
                {
                    r.m_attack_set = true;
                    // Types are bits gathered with OR, so events of type 1 and then 4 leave 5 and
                    // neither is lost.
                    r.m_attack_set_type |= _type;
                }
            );

        public void Passive_SetAttack_Get(int _type) =>
            EachRecord(
                (ref sBattlePassiveFlagData r) =>
                {
                    r.m_attack_get = true;
                    r.m_attack_get_type |= _type;
                }
            );

        public void Passive_SetCritical_Set(int _type) =>
            EachRecord(
                (ref sBattlePassiveFlagData r) =>
                {
                    r.m_critical_set = true;
                    r.m_critical_set_type |= _type;
                }
            );

        public void Passive_SetCritical_Get(int _type) =>
            EachRecord(
                (ref sBattlePassiveFlagData r) =>
                {
                    r.m_critical_get = true;
                    r.m_critical_get_type |= _type;
                }
            );

        public void Passive_SetAvoid_Set(int _type) =>
            EachRecord(
                (ref sBattlePassiveFlagData r) =>
                {
                    r.m_avoid_set = true;
                    r.m_avoid_set_type |= _type;
                }
            );

        public void Passive_SetAvoid_Get(int _type) =>
            EachRecord(
                (ref sBattlePassiveFlagData r) =>
                {
                    r.m_avoid_get = true;
                    r.m_avoid_get_type |= _type;
                }
            );

        public void Passive_SetKillTarget(int _index, int _type) =>
            EachRecord(
                (ref sBattlePassiveFlagData r) =>
                {
                    r.m_kill_target = true;
                    r.m_kill_type |= _type;
                    // The types of several kills add up, but only the index of the latest target
                    // is kept.
                    r.m_kinn_index = _index;
                }
            );

        public void Passive_SetDead() => EachRecord((ref sBattlePassiveFlagData r) => r.m_dead = true);

        public void Passive_SetRevival() => EachRecord((ref sBattlePassiveFlagData r) => r.m_revival = true);

        public void Passive_SetGuard() => EachRecord((ref sBattlePassiveFlagData r) => r.m_guard = true);

        /// <summary>
        /// Holds one element only, so a later skill overwrites an earlier one.
        /// </summary>
        public void Passive_SetUseSkillElement(eElementKind _e) => EachRecord((ref sBattlePassiveFlagData r) => r.m_use_skill_element = _e);

        /// <summary>Records every status the attacker carried when it hit this combatant.</summary>
        public void Passive_SetAttackGetBuffs(eBuffKind[][] _buffs)
        {
            // Copies the kinds as marks at the time of the call, so statuses the attacker loses
            // afterwards remain recorded. Marks from several hits add up.
            foreach (var group in _buffs)
            foreach (var kind in group)
                if (kind != eBuffKind.None)
                    EachRecord((ref sBattlePassiveFlagData r) => r.m_attack_get_buffs[(int)kind] = true);
        }

        /// <summary>
        /// Calc_HpRecovaryValue calls this on the target unless the heal comes from a passive, so
        /// such a heal does not raise the event.
        /// </summary>
        public void Passive_SetHpRevovary() => EachRecord((ref sBattlePassiveFlagData r) => r.m_hp_recovary = true);

        /// <summary>
        /// Calc_SpRecovary raises this only for a recovery outside the turn's end.
        /// </summary>
        public void Passive_SetSpRevovary() => EachRecord((ref sBattlePassiveFlagData r) => r.m_sp_recovary = true);
    }
}
