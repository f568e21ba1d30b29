namespace Vardelune.Game;

public partial class BattleScene
{
    /// <summary>A number waiting for a hit of its effect: the number's handle and the hit it belongs to.</summary>
    public struct sTurnViewDmgNum
    {
        public int m_ctrl_index;
        public int m_digit_count;
    }

    /// <summary>Effects that wait for an enemy's attack motion, by the motion's sequence number.</summary>
    public Dictionary<int, List<int>> m_turn_view_eff_dic = new();

    /// <summary>Numbers that wait for their effect's damage markers, by the effect's entry number.</summary>
    public Dictionary<int, List<sTurnViewDmgNum>> m_turn_view_num_dic = new();
}
