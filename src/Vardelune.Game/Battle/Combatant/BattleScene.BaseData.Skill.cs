using static Vardelune.Game.LoadDataManager;

namespace Vardelune.Game;

public partial class BattleScene
{
    public partial class BaseData
    {
        /// <summary>Whether a skill may be used now: SP for a party member, the enemy table's condition for an enemy.</summary>
        public bool Skill_CheckCanUse(BattleScene _scene, int _id, bool _tim_def_dif_cancel)
        {
            var data = Master();
            if (_tim_def_dif_cancel && Skill_GetTiming(data, _id) != SKILL_I_TIMING_DEFAULT)
                return false;
            if (m_self_player)
                return m_sp >= data.Skill_GetLostSpValue(_id);
            int row = EnemySkillRow(data, _id);
            return row >= 0 && EnemySkillCondition(_scene, data, row);
        }

        public bool Skill_CheckHaveType(BattleScene _scene, eSkillType _type, bool _tim_def_dif_cancel)
        {
            if (Buff_CheckActive(eBuffKind.Silence))
                return false;
            foreach (int id in m_skill_ids)
                if (id != -1 && SkillType(id) == _type && Skill_CheckCanUse(_scene, id, _tim_def_dif_cancel))
                    return true;
            return false;
        }

        /// <summary>
        /// A usable skill of the type, drawn at random. An enemy's attack choice favours a conditional attack skill in last place
        /// whenever it is usable, and otherwise draws the normal attack alongside the skills.
        /// </summary>
        public int Skill_GetUseSkillID(BattleScene _scene, eSkillType _type, bool _tim_def_dif_cancel)
        {
            if (Buff_CheckActive(eBuffKind.Silence))
                return -1;
            m_skill_use_ids.Clear();
            for (int slot = 0; slot < SKILL_MAX_LENGTH; slot++)
            {
                int id = m_skill_ids[slot];
                if (id != -1 && SkillType(id) == _type && Skill_CheckCanUse(_scene, id, _tim_def_dif_cancel))
                    m_skill_use_ids.Add(slot);
            }
            int n = m_skill_use_ids.Count;
            if (n == 0)
                return -1;
            if (m_self_player || _type != eSkillType.Attack)
                return m_skill_ids[m_skill_use_ids[n == 1 ? 0 : _scene.RandomInt(0, n)]];
            var data = Master();
            int last = m_skill_ids[m_skill_use_ids[n - 1]];
            int row = EnemySkillRow(data, last);
            if (row < 0)
                return -1;
            if (data.m_enemy_skill![m_self_id, row, ENEMY_SKILL_FLAG] != ENEMY_SKILL_FLAG_ALWAYS)
                return last;
            m_skill_use_ids.Add(-1);
            int entry = m_skill_use_ids[_scene.RandomInt(0, n + 1)];
            return entry == -1 ? m_normal_id : m_skill_ids[entry];
        }

        /// <summary>Pays a skill's SP; false, with nothing paid, when the SP is too low.</summary>
        public bool Status_UseSkillLostSp(int _skill_id)
        {
            int cost = Master().Skill_GetLostSpValue(_skill_id);
            if (m_sp < cost)
                return false;
            m_sp_prev = m_sp;
            m_sp = ClampWide((long)m_sp - cost, m_sp_max);
            return true;
        }

        public int Skill_GetAchieveID(int _skill_id) => Array.IndexOf(m_skill_ids, _skill_id) is var slot and >= 0 ? m_skill_achieves[slot] : -1;

        /// <summary>A skill's timing; no skill (-1), as a forced action that chose nothing leaves, has the default one.</summary>
        public static int Skill_GetTiming(LoadDataManager _data, int _id) =>
            _id >= 0 ? _data.m_skill_i![_id, SKILL_I_TIMING] : SKILL_I_TIMING_DEFAULT;

        static eSkillType SkillType(int _id) => (eSkillType)Master().m_skill_i![_id, SKILL_I_KIND];

        int EnemySkillRow(LoadDataManager _data, int _id)
        {
            for (int row = 0; row < ENEMY_SKILL_LENGTH; row++)
                if (_data.m_enemy_skill![m_self_id, row, ENEMY_SKILL_ID] == _id)
                    return row;
            return -1;
        }
    }
}
