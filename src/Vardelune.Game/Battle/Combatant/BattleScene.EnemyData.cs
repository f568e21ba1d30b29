using static Vardelune.Game.LoadDataManager;

namespace Vardelune.Game;

public partial class BattleScene
{
    /// <summary>An enemy in battle, named with a letter when others of its kind share the encounter.</summary>
    public partial class EnemyData : BaseData
    {
        const int ENCOUNT_SLOT_LENGTH = 5;
        static readonly string[] s_suffixes = ["A", "B", "C", "D", "E"];

        public int m_encount_index;

        public EnemyData(bool _self_player, int _self_index, int _id, int[] _all_ids, int _encount_index)
            : base(false, _self_index, _id)
        {
            m_encount_index = _encount_index;
            var data = Master();
            m_self_name = data.m_enemy_s![_id, ENEMY_S_NAME];
            m_selfBoss = data.m_enemy_b![_id, ENEMY_B_BOSS];
            m_self_name = Named(m_self_name, Suffix(_id, _all_ids, _encount_index), LocaleManager.CurrentLanguage);
        }

        public int GetEncountIndex() => m_encount_index;

        /// <summary>Waits, out of the battle with no HP, until a summon brings it in.</summary>
        public void SummonSetup()
        {
            m_now_alive = false;
            m_summon_active = true;
            m_hp = 0;
        }

        /// <summary>"A" for the first of several of a kind, "B" for the next; empty when the enemy is alone of its kind.</summary>
        static string Suffix(int _id, int[] _all_ids, int _encount_index)
        {
            int before = 0;
            bool twin = false;
            for (int slot = 0; slot < ENCOUNT_SLOT_LENGTH && slot < _all_ids.Length; slot++)
            {
                if (slot == _encount_index || _all_ids[slot] != _id)
                    continue;
                twin = true;
                if (slot < _encount_index)
                    before++;
            }
            return twin && before < s_suffixes.Length ? s_suffixes[before] : "";
        }

        static string Named(string _name, string _suffix, eLocaleLanguage _language) =>
            _suffix.Length == 0 ? _name
            : _language == eLocaleLanguage.EN ? _name + " " + _suffix
            : _name + _suffix;
    }
}
