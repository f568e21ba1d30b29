/*
 * Lets one observer test and consume the events recorded for it. The two indexes choose that
 * observer's record, and the getters only look, so an event keeps answering until its Clear method
 * is called. Clearing touches the chosen record alone and leaves the other observers' copies
 * standing. Events with a type pass their flag and gathered bits to CheckType; the rest are plain
 * values.
 */
namespace Vardelune.Game;

public partial class BattleScene
{
    public partial class BaseData
    {
        /// <summary>
        /// Hands CheckType the flag, the gathered type bits and the wanted value, so the answer
        /// depends on both the event and its type.
        /// </summary>
        public bool Passive_GetAttack_Set(int _value, int _index_0, int _index_1) =>
            sBattlePassiveFlagData.CheckType(Record(_index_0, _index_1).m_attack_set, Record(_index_0, _index_1).m_attack_set_type, _value);

        /// <summary>
        /// Flag and types are reset together, whichever type was tested: with bits 1 and 4
        /// gathered, both go. Types left behind would mix with those of the next event through OR.
        /// </summary>
        public void Passive_ClearAttack_Set(int _index_0, int _index_1) =>
            (Record(_index_0, _index_1).m_attack_set, Record(_index_0, _index_1).m_attack_set_type) = (false, 0);

        public bool Passive_GetAttack_Get(int _value, int _index_0, int _index_1) =>
            sBattlePassiveFlagData.CheckType(Record(_index_0, _index_1).m_attack_get, Record(_index_0, _index_1).m_attack_get_type, _value);

        /// <summary>
        /// Drops the hits taken from this record only; the attacks made are held in separate fields
        /// and stay.
        /// </summary>
        public void Passive_ClearAttack_Get(int _index_0, int _index_1) =>
            (Record(_index_0, _index_1).m_attack_get, Record(_index_0, _index_1).m_attack_get_type) = (false, 0);

        public bool Passive_GetCritical_Set(int _value, int _index_0, int _index_1) =>
            sBattlePassiveFlagData.CheckType(Record(_index_0, _index_1).m_critical_set, Record(_index_0, _index_1).m_critical_set_type, _value);

        public void Passive_ClearCritical_Set(int _index_0, int _index_1) =>
            (Record(_index_0, _index_1).m_critical_set, Record(_index_0, _index_1).m_critical_set_type) = (false, 0);

        public bool Passive_GetCritical_Get(int _value, int _index_0, int _index_1) =>
            sBattlePassiveFlagData.CheckType(Record(_index_0, _index_1).m_critical_get, Record(_index_0, _index_1).m_critical_get_type, _value);

        /// <summary>
        /// Leaves the critical hits dealt, which have their own flag and types, untouched.
        /// </summary>
        public void Passive_ClearCritical_Get(int _index_0, int _index_1) =>
            (Record(_index_0, _index_1).m_critical_get, Record(_index_0, _index_1).m_critical_get_type) = (false, 0);

        public bool Passive_GetAvoid_Set(int _value, int _index_0, int _index_1) =>
            sBattlePassiveFlagData.CheckType(Record(_index_0, _index_1).m_avoid_set, Record(_index_0, _index_1).m_avoid_set_type, _value);

        public void Passive_ClearAvoid_Set(int _index_0, int _index_1) =>
            (Record(_index_0, _index_1).m_avoid_set, Record(_index_0, _index_1).m_avoid_set_type) = (false, 0);

        public bool Passive_GetAvoid_Get(int _value, int _index_0, int _index_1) =>
            sBattlePassiveFlagData.CheckType(Record(_index_0, _index_1).m_avoid_get, Record(_index_0, _index_1).m_avoid_get_type, _value);

        public void Passive_ClearAvoid_Get(int _index_0, int _index_1) =>
            (Record(_index_0, _index_1).m_avoid_get, Record(_index_0, _index_1).m_avoid_get_type) = (false, 0);

        /// <summary>
        /// Tests the kill's type only; the target's index plays no part in the answer.
        /// </summary>
        public bool Passive_GetKillTarget(int _value, int _index_0, int _index_1) =>
            sBattlePassiveFlagData.CheckType(Record(_index_0, _index_1).m_kill_target, Record(_index_0, _index_1).m_kill_type, _value);

        /// <summary>Consumes a fell; the index of the felled target stays.</summary>
        public void Passive_ClearKillTarget(int _index_0, int _index_1) =>
            (Record(_index_0, _index_1).m_kill_target, Record(_index_0, _index_1).m_kill_type) = (false, 0);

        public bool Passive_GetDead(int _index_0, int _index_1) => Record(_index_0, _index_1).m_dead;

        /// <summary>
        /// Resets only the event mark; whether the combatant stands is held in m_now_alive.
        /// </summary>
        public void Passive_ClearDead(int _index_0, int _index_1) => Record(_index_0, _index_1).m_dead = false;

        public bool Passive_GetRevival(int _index_0, int _index_1) => Record(_index_0, _index_1).m_revival;

        public void Passive_ClearRevival(int _index_0, int _index_1) => Record(_index_0, _index_1).m_revival = false;

        public bool Passive_GetGuard(int _index_0, int _index_1) => Record(_index_0, _index_1).m_guard;

        public void Passive_ClearGuard(int _index_0, int _index_1) => Record(_index_0, _index_1).m_guard = false;

        public bool Passive_GetHpRevovary(int _index_0, int _index_1) => Record(_index_0, _index_1).m_hp_recovary;

        /// <summary>
        /// Consumes one mark however many heals were recorded, since repeated heals set the same
        /// flag and are not counted.
        /// </summary>
        public void Passive_ClearHpRevovary(int _index_0, int _index_1) => Record(_index_0, _index_1).m_hp_recovary = false;

        public bool Passive_GetSpRevovary(int _index_0, int _index_1) => Record(_index_0, _index_1).m_sp_recovary;

        public void Passive_ClearSpRevovary(int _index_0, int _index_1) => Record(_index_0, _index_1).m_sp_recovary = false;

        public eElementKind Passive_GetUseSkillElement(int _index_0, int _index_1) => Record(_index_0, _index_1).m_use_skill_element;

        /// <summary>
        /// None stands for no recorded element, so this field needs no separate flag.
        /// </summary>
        public void Passive_ClearUseSkillElement(int _index_0, int _index_1) => Record(_index_0, _index_1).m_use_skill_element = eElementKind.None;

        /// <summary>
        /// The value is a status kind used directly as an array index, so it must lie within the
        /// array or the access throws.
        /// </summary>
        public bool Passive_GetAttackGetBuffs(int _value, int _index_0, int _index_1) => Record(_index_0, _index_1).m_attack_get_buffs[_value];

        /// <summary>
        /// Consumes a single kind; marks for the attacker's other statuses stay in the record,
        /// unlike the typed events, which are cleared whole.
        /// </summary>
        public void Passive_ClearAttackGetBuffs(int _value, int _index_0, int _index_1) =>
            Record(_index_0, _index_1).m_attack_get_buffs[_value] = false;
    }
}
