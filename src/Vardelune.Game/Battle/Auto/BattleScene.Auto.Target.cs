namespace Vardelune.Game;

public partial class BattleScene
{
    /// <summary>
    /// Aims at the other side by weighted draw: each standing foe weighs its appeal, fallen ones 0; negative weights shift all
    /// non-zero ones up past zero. The player's tapped enemy wins while it stands.
    /// </summary>
    public void Auto_SelectTarget(int _index)
    {
        var actor = Actor(_index);
        bool side = !ActionOrders[_index].m_player;
        int total = Auto_Weigh(side, actor.m_element_default);
        if (ActionOrders[_index].m_player && m_cmd_auto_target_enemy_index != -1)
        {
            if (EnemyDatas[m_cmd_auto_target_enemy_index].m_now_alive)
            {
                m_auto_target = m_cmd_auto_target_enemy_index;
                return;
            }
            m_cmd_auto_target_enemy_index = -1;
        }
        // Every weight 0 leaves nothing to draw from.
        if (total > 0 && Drawn(RandomInt(0, total)) is var drawn and >= 0)
        {
            m_auto_target = drawn;
            return;
        }
        m_auto_target = 0;
        for (int i = 0; i < SideCount(side); i++)
            if (Combatant(side, i).m_now_alive)
            {
                m_auto_target = i;
                return;
            }
    }

    /// <summary>Rebuilds the weights of the side's slots and answers their total.</summary>
    int Auto_Weigh(bool _side, eElementKind _element)
    {
        m_auto_attackTargets.Clear();
        for (int i = 0; i < SideCount(_side); i++)
        {
            var c = Combatant(_side, i);
            m_auto_attackTargets.Add(c.m_now_alive ? c.CalcAttackTargetValue(this, _element) : 0);
        }
        int lowest = Math.Min(0, m_auto_attackTargets.DefaultIfEmpty(0).Min());
        if (lowest < 0)
            for (int i = 0; i < m_auto_attackTargets.Count; i++)
                if (m_auto_attackTargets[i] != 0)
                    m_auto_attackTargets[i] += -lowest + 1;
        return m_auto_attackTargets.Sum();
    }

    int Drawn(int _roll)
    {
        int sum = 0;
        for (int i = 0; i < m_auto_attackTargets.Count; i++)
        {
            int w = m_auto_attackTargets[i];
            if (w == 0)
                continue;
            if (_roll < sum + w)
                return i;
            sum += w;
        }
        return -1;
    }
}
