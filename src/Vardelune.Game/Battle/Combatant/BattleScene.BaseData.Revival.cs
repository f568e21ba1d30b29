namespace Vardelune.Game;

public partial class BattleScene
{
    public partial class BaseData
    {
        /// <summary>Brings a fallen combatant back at a percent of its maximum HP; 0 when it stands or waits to be summoned.</summary>
        public int CalcRevival(BattleScene _scene, int _value)
        {
            if (m_now_alive || m_summon_active)
                return 0;
            int hp = ComeBack(_value);
            if (!m_self_player && !m_first_dead)
            {
                m_first_dead = true;
                _scene.RemoveEnemyDeadCount(m_self_id);
            }
            ShowComeBack(_scene);
            Passive_SetRevival();
            return hp;
        }

        public int CalcRevival_Buff(BattleScene _scene) => CalcRevival(_scene, m_buff_revivalRate);

        /// <summary>Brings a waiting (or fallen) summon in; only a summon slot can come this way.</summary>
        public int CalcSummon(BattleScene _scene, int _value)
        {
            if (m_now_alive || !m_summon_active)
                return 0;
            int hp = ComeBack(_value);
            ShowComeBack(_scene);
            return hp;
        }

        /// <summary>Comes back at a percent of maximum HP, at least 1 and at most the maximum.</summary>
        int ComeBack(int _value)
        {
            m_now_alive = true;
            // A Runaway released by the fall must not end the combatant again once it stands.
            m_buff_runawayLost = false;
            m_hp_prev = m_hp;
            int hp = (int)(Product(_value, m_hp_max) / 100f);
            recive_recovery = hp;
            m_hp = (int)Math.Clamp(hp, 1, Math.Max(m_hp_max, 1));
            return m_hp;
        }

        void ShowComeBack(BattleScene _scene)
        {
            _scene.TurnView_Add_HpUI(m_self_player, m_ctrl_index);
            _scene.TurnView_Add_Revival(m_self_player, m_ctrl_index);
        }
    }
}
