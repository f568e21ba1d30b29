namespace Vardelune.Game;

public partial class BattleScene
{
    /// <summary>An effect reached a damage marker: the numbers of its next pending hit start together; a critical label shakes the screen.</summary>
    public void NumberView_Request(int _id)
    {
        if (_id == -1 || !m_turn_view_num_dic.TryGetValue(_id, out var list))
            return;
        int hit = 99999;
        foreach (var entry in list)
            hit = Math.Min(hit, entry.m_digit_count);
        var numbers = BattleNumberCtrl;
        for (int i = 0; i < list.Count; i++)
        {
            if (list[i].m_digit_count != hit || list[i].m_ctrl_index == -1)
                continue;
            if (numbers.IsAlive())
            {
                numbers.PlayWaitingAnimation(list[i].m_ctrl_index, true);
                if (numbers.GetMotionIndex(list[i].m_ctrl_index) == BattleNumberCreator.MOTION_KIND_CRITICAL)
                    Shake_Proc(0);
            }
            list[i] = new sTurnViewDmgNum { m_ctrl_index = -1, m_digit_count = 1_000_000 };
        }
    }
}
