/*
 * Gives the rest of the battle access to a combatant's identity, HP and SP, default stats,
 * element, tribes, intents and skill ids. The setters and adders write straight into the fields
 * without telling the view, so a caller that needs the change shown must queue that itself. Adders
 * take signed amounts and change the default value for good; undoing one means adding the opposite
 * amount. Intents are the exception to plain field access, as they are looked up in the master
 * tables by side and id.
 */
namespace Vardelune.Game;

public partial class BattleScene
{
    public partial class BaseData
    {
        public bool GetSelfPlayer() => m_self_player;

        /// <summary>
        /// Unique only within a side: player 1 and enemy 1 share index 1, so pair it with
        /// GetSelfPlayer to identify a combatant.
        /// </summary>
        public int GetSelfIndex() => m_ctrl_index;

        /// <summary>
        /// A row of the character table for a player and of the enemy table for an enemy, so the
        /// number means nothing without the side.
        /// </summary>
        public int GetSelfID() => m_self_id;

        public string GetName() => m_self_name;

        public bool CheckAlive() => m_now_alive;

        public bool CheckSelectTargetEnable() => m_now_alive;

        public bool CheckSummon() => m_summon_active;

        public bool CheckBoss() => m_selfBoss;

        public int Status_GetHP() => m_hp;

        /// <summary>
        /// Stores the value as given, with no limit at the maximum. m_now_alive and m_hp_prev stay
        /// as they were, so setting 0 does not by itself mark the combatant as fallen.
        /// </summary>
        public void Status_SetHp(int _hp) => m_hp = _hp;

        public int Status_GetHPMax() => m_hp_max;

        /// <summary>Leaves the current HP as it is, even above a lowered maximum.</summary>
        public void Status_AddHPMax(int _value) => m_hp_max += _value;

        public int Status_GetHPPrev() => m_hp_prev;

        public int Status_GetSP() => m_sp;

        public int Status_GetSPMax() => m_sp_max;

        public int Status_GetSPPrev() => m_sp_prev;

        /// <summary>SP added past the maximum raises the maximum with it.</summary>
        public void Status_AddSP(int _value)
        {
            // Adding 30 to 90 of 100 gives 120 of 120. A negative value lowers the SP alone and
            // leaves the maximum.
            m_sp += _value;
            if (m_sp > m_sp_max)
                m_sp_max = m_sp;
        }

        public int Status_GetDefaultAttack() => m_attack_default;

        public void Status_AddDefaultAttack(int _value) => m_attack_default += _value;

        public int Status_GetDefaultGuard() => m_guard_default;

        public void Status_AddDefaultGuard(int _value) => m_guard_default += _value;

        public int Status_GetDefaultSpeed() => m_speed_default;

        public void Status_AddDefaultSpeed(int _value) => m_speed_default += _value;

        public int Status_GetDefaultSplit() => m_split_default;

        public void Status_AddDefaultSplit(int _value) => m_split_default += _value;

        public int Status_GetDefaultAvoid() => m_avoid_default;

        public void Status_AddDefaultAvoid(int _value) => m_avoid_default += _value;

        public int Status_GetDefaultCriticalRate() => m_critical_rate_default;

        public void Status_AddDefaultCriticalRate(int _value) => m_critical_rate_default += _value;

        public int Status_GetDefaultCriticalDamage() => m_critical_damage_default;

        public void Status_AddDefaultCriticalDamage(int _value) => m_critical_damage_default += _value;

        public int Status_GetDefaultStamina() => m_stamina_default;

        public void Status_AddDefaultStamina(int _value) => m_stamina_default += _value;

        public eElementKind Status_GetElement() => m_element_default;

        public void Status_SetElement(eElementKind _e) => m_element_default = _e;

        public eTribeKind Status_GetTribe(int _index) => m_tribe_defaults[_index];

        public void Status_SetTribe(int _index, eTribeKind _tribe) => m_tribe_defaults[_index] = _tribe;

        /// <summary>
        /// Looks at both tribe slots, so asking for None is true for a combatant with a free slot.
        /// </summary>
        public bool Status_CheckTribe(eTribeKind _e) => m_tribe_defaults[0] == _e || m_tribe_defaults[1] == _e;

        public int Status_GetTribeCount() => m_tribe_defaults.Count(t => t != eTribeKind.None);

        /// <summary>
        /// The cast comes before the division; in integers anything below full HP would give 0.
        /// With 30 of 120 the result is 0.25. The maximum must not be 0, or the result is not a
        /// usable rate.
        /// </summary>
        public float Status_GetHpRate() => (float)m_hp / m_hp_max;

        /// <summary>The missing HP in whole percent.</summary>
        public int Status_GetHpRate_RateUpValue() => (int)((1f - (float)m_hp / m_hp_max) * 100f);

        public int GetReciveDamage() => recive_damage;

        public int GetReciveRecovary() => recive_recovery;

        public int GetGuardIntend() => Intend(LoadDataManager.CHARA_I_INTEND_GUARD, LoadDataManager.ENEMY_I_INTEND_GUARD);

        public int GetRecovaryIntend() => Intend(LoadDataManager.CHARA_I_INTEND_RECOVARY, LoadDataManager.ENEMY_I_INTEND_RECOVARY);

        public int GetBufIntend() => Intend(LoadDataManager.CHARA_I_INTEND_BUF, LoadDataManager.ENEMY_I_INTEND_SUPPORT);

        public int GetDisturbIntend() => Intend(LoadDataManager.CHARA_I_INTEND_JAMMING, LoadDataManager.ENEMY_I_INTEND_JAMMING);

        /// <summary>
        /// The same intent sits in different columns of the two tables, so callers pass both and
        /// the side picks one. It is read anew at each call, and the id must be a valid row of that
        /// side's table.
        /// </summary>
        int Intend(int _chara_column, int _enemy_column) =>
            m_self_player ? Master().m_chara_i![m_self_id, _chara_column] : Master().m_enemy_i![m_self_id, _enemy_column];

        public int Skill_GetNormalID() => m_normal_id;

        public int Skill_GetID(int _index) => m_skill_ids[_index];

        /// <summary>
        /// Hands out the array itself, so a write by the caller changes the combatant's skills.
        /// </summary>
        public int[] Skill_GetIDs() => m_skill_ids;

        /// <summary>
        /// Replaces an existing entry only; an index outside the array throws.
        /// </summary>
        public void Skill_SetID(int _index, int _id) => m_skill_ids[_index] = _id;
    }
}
