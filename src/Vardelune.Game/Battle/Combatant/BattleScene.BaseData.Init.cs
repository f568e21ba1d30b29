/*
 * Sets a combatant's starting stats, skills and passives, from the save for party members and from
 * the master tables for enemies. Each Initialize method branches on m_self_player and looks its
 * rows up by m_self_id, so both must be set beforehand. Skills and passives are first reset to -1
 * and then packed by Place, with Learned supplying what a party member knows at its level. The id
 * arrays and their achieve arrays share slot numbers and have to be changed together.
 */
using static Vardelune.Game.LoadDataManager;
using static Vardelune.Game.SaveDataManager;

namespace Vardelune.Game;

public partial class BattleScene
{
    public partial class BaseData
    {
        /// <summary>A party member's SP gauge is never shorter than this.</summary>
        public const int PLAYER_SP_GAUGE_MIN = 100;

        public void Status_Initialize()
        {
            if (m_self_player)
                Status_InitializePlayer(Save());
            else
                Status_InitializeEnemy(Master().m_enemy_i!);
        }

        void Status_InitializePlayer(SaveDataManager _save)
        {
            int id = m_self_id;
            m_hp = m_hp_max = m_hp_prev = _save.Chara_GetHPAtMenu(id, true);
            m_sp = m_sp_max = m_sp_prev = _save.Chara_GetSPAtMenu(id, true);
            // Only the maximum is raised: a character with 60 SP starts at 60 of 100, one with 150
            // at 150 of 150.
            if (m_sp < PLAYER_SP_GAUGE_MIN)
                m_sp_max = PLAYER_SP_GAUGE_MIN;
            m_attack_default = _save.Chara_GetAttackAtMenu(id, true);
            m_guard_default = _save.Chara_GetGuardAtMenu(id, true);
            m_speed_default = _save.Chara_GetSpeedAtMenu(id, true);
            m_split_default = _save.Chara_GetSplitAtMenu(id, true);
            m_avoid_default = _save.Chara_GetAvoidAtMenu(id, true);
            m_critical_rate_default = _save.Chara_GetCriticalRateAtMenu(id, true);
            m_critical_damage_default = _save.Chara_GetCriticalDamageAtMenu(id, true);
            m_stamina_default = _save.Chara_GetStaminaAtMenu(id, true);
            m_element_default = (eElementKind)_save.Chara_GetElementAtMenu(id, true);
            m_tribe_defaults[0] = m_tribe_defaults[1] = eTribeKind.None;
            Status_SetItemEffValue(_save);
        }

        void Status_InitializeEnemy(int[,] _enemy)
        {
            int id = m_self_id;
            m_hp = m_hp_max = m_hp_prev = _enemy[id, ENEMY_I_HP];
            // With a maximum of 0, the clamp in Calc_SpRecovary holds an enemy's SP at 0.
            m_sp = m_sp_max = m_sp_prev = 0;
            m_attack_default = _enemy[id, ENEMY_I_ATTACK];
            m_guard_default = _enemy[id, ENEMY_I_GUARD];
            m_speed_default = _enemy[id, ENEMY_I_SPEED];
            m_split_default = _enemy[id, ENEMY_I_SPILT];
            m_avoid_default = _enemy[id, ENEMY_I_AVOID];
            m_critical_rate_default = _enemy[id, ENEMY_I_CRITICAL];
            m_critical_damage_default = _enemy[id, ENEMY_I_CRITICAL_DAMAGE];
            m_stamina_default = 0;
            m_element_default = (eElementKind)_enemy[id, ENEMY_I_ELEMENT];
            m_tribe_defaults[0] = (eTribeKind)_enemy[id, ENEMY_I_TRIBE_0];
            m_tribe_defaults[1] = (eTribeKind)_enemy[id, ENEMY_I_TRIBE_1];
        }

        public void Skill_Initialize()
        {
            // -1 marks an empty slot, so the arrays must be filled with it before packing; 0 would
            // read as an id.
            Array.Fill(m_skill_ids, -1);
            Array.Fill(m_skill_achieves, -1);
            var data = Master();
            if (m_self_player)
            {
                // The normal attack is kept apart and takes none of the skill slots.
                m_normal_id = data.m_chara_i![m_self_id, CHARA_I_NORMAL_ATTACK];
                int next = 0;
                foreach (int skill in Learned(data, false))
                    Place(m_skill_ids, m_skill_achieves, ref next, skill, data.Learn_GetQuestID(m_self_id, false, skill));
                return;
            }
            m_normal_id = data.m_enemy_i![m_self_id, ENEMY_I_NORMAL_SKILL_ID];
            int slot = 0;
            for (int row = 0; row < ENEMY_SKILL_LENGTH; row++)
                Place(m_skill_ids, m_skill_achieves, ref slot, data.m_enemy_skill![m_self_id, row, ENEMY_SKILL_ID], -1);
        }

        public void Passive_Initialize()
        {
            Array.Fill(m_passiveIDs, -1);
            Array.Fill(m_passive_acieves, -1);
            Array.Clear(m_passiveCounts);
            Array.Clear(m_passive_now_turn_use);
            for (int o = 0; o < CHECK_MAX_LENGTH; o++)
            for (int s = 0; s < CHECK_HALF_MAX_LENGTH; s++)
            {
                // The records are structs, whose reference fields start as null, so AllocArray
                // runs before Initialize and before any event is written.
                m_passiveFlags[o, s].AllocArray();
                m_passiveFlags[o, s].Initialize();
            }
            var data = Master();
            int next = 0;
            if (!m_self_player)
            {
                for (int slot = 0; slot < ENEMY_PASSIVE_LENGTH; slot++)
                    Place(m_passiveIDs, m_passive_acieves, ref next, data.m_enemy_passive![m_self_id, ENEMY_PASSIVE_ID + slot], -1);
                return;
            }
            foreach (int passive in Learned(data, true))
                Place(m_passiveIDs, m_passive_acieves, ref next, passive, data.Learn_GetQuestID(m_self_id, true, passive));
            var save = Save();
            // The two equipped passives come after the learnt ones, so they are the first to be
            // left out when slots run short. An id of -1 is skipped.
            Place(m_passiveIDs, m_passive_acieves, ref next, save.Chara_GetEquipID(m_self_id, CHARA_KIND_SH_SKILL_0), -1);
            Place(m_passiveIDs, m_passive_acieves, ref next, save.Chara_GetEquipID(m_self_id, CHARA_KIND_SH_SKILL_1), -1);
        }

        /// <summary>What the character has learnt by its level, in table order.</summary>
        List<int> Learned(LoadDataManager _data, bool _passive)
        {
            var ids = new List<int>();
            int level = Save().Chara_GetLevel(m_self_id);
            // The cursor is passed by reference and kept between calls, so each call carries on
            // from the last one; -1 ends the list.
            int cursor = 0;
            for (int id = _data.Learn_GetLearnID(m_self_id, _passive, level, ref cursor, -1); id != -1; )
            {
                ids.Add(id);
                id = _data.Learn_GetLearnID(m_self_id, _passive, level, ref cursor, -1);
            }
            return ids;
        }

        /// <summary>Packs an id into the next free slot; -1 is skipped, and ids beyond the last slot are left out with a log line.</summary>
        void Place(int[] _ids, int[] _achieves, ref int _next, int _id, int _achieve)
        {
            if (_id == -1)
                return;
            if (_next >= _ids.Length)
            {
                // Compares array references, not contents, to choose the word for the log line.
                string what = _ids == m_skill_ids ? "skill" : "passive";
                Log($"{(m_self_player ? "character" : "enemy")} {m_self_id} has no {what} slot left for {what} {_id}; it is left out");
                return;
            }
            // Id and quest id go into the same index, which Passive_GetAchieveID relies on to find
            // one by the other.
            _ids[_next] = _id;
            _achieves[_next] = _achieve;
            _next++;
        }
    }
}
