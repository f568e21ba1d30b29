/*
 * Chooses who acts next and ends the turn when nobody is left to act. TurnCalcOrder is entered
 * again after each action; it leaves the picked row in I_ACTION_ORDER_INDEX, from which the action
 * states 50 to 53 work. With no open row it runs TurnCalc_TurnEnd, which leads back to the command
 * states.
 */
namespace Vardelune.Game;

public partial class BattleScene
{
    /// <summary>
    /// Starting mark for the search in TurnCalc_PickRow; an order value has to be above it to be
    /// picked at all.
    /// </summary>
    const int ORDER_NONE = -5_000_000;

    /// <summary>State 6: the standing combatant with the highest order value acts next; ties go to the earlier row.</summary>
    public void TurnCalcOrder()
    {
        View.OrderUI_AlineOrder();
        int row = TurnCalc_PickRow();
        // Tested before the row, so when the last enemy falls with no open row left, the battle is
        // won instead of going on to SP recovery and a new turn.
        if (TurnCalc_DeadCheck(false))
            return;
        if (row < 0)
        {
            TurnCalc_TurnEnd();
            return;
        }
        if (exBool[B_AUTO_MODE])
            View.Cmd_SetAllEnemyBtnActive();
        var order = ActionOrders[row];
        if (!order.m_player && EnemyDatas[order.m_index].CheckActionReProc())
            Enemy_AutoActionSetting(order.m_index, row, true);
        ActionOrders[row].m_actionEnd = true;
        exInt[I_ACTION_ORDER_INDEX] = row;
        RequestTurnChange(TURN_CALC_PROC_PREV);
        // Replaces the close made above: when CheckActionReCount gives false the row is open
        // again, and the same combatant can be picked once more this turn.
        ActionOrders[row].m_actionEnd = Combatant(order.m_player, order.m_index).CheckActionReCount();
    }

    /// <summary>The row to act next, -1 when all have acted; a fallen combatant's row is closed on the way.</summary>
    int TurnCalc_PickRow()
    {
        int best = ORDER_NONE,
            chosen = -1;
        for (int row = 0; row < ActionOrders.Length; row++)
        {
            // Taken by ref so that closing the row below changes the table itself.
            ref var order = ref ActionOrders[row];
            if (order.m_actionEnd)
                continue;
            var c = Combatant(order.m_player, order.m_index);
            if (!c.m_now_alive)
            {
                order.m_actionEnd = true;
                continue;
            }
            // The strict comparison keeps the earlier row: values 30, 45 and 45 in rows 0 to 2
            // pick row 1.
            if (c.CheckActionOrder(this) is var value && value > best)
                (best, chosen) = (value, row);
        }
        return chosen;
    }

    /// <summary>Every standing member regains SP, and a new turn begins.</summary>
    void TurnCalc_TurnEnd()
    {
        // The last standing member's gauge view is queued with false where the others pass true.
        // With members 0 and 2 standing, last is 2; with none standing it stays -1 and the loop
        // below does nothing.
        int last = -1;
        for (int i = 0; i < GetPlayerCount(); i++)
            if (PlayerDatas[i].m_now_alive)
                last = i;
        for (int i = 0; i <= last; i++)
        {
            var member = PlayerDatas[i];
            if (!member.m_now_alive)
                continue;
            int before = member.m_sp;
            member.Calc_SpRecovaryTurnEnd(this);
            // The number shown is the real change in SP, so going from 95 to 100 shows 5.
            int gained = member.m_sp - before;
            View_Add(VIEW_KIND_PLAYER_UI_SP_GAUGE, i != last)
                .PlayerUISpGuage_Setting(i, before, member.m_sp, member.m_sp_max, SelfData.m_sp_gaugeProcTime * GetBattleSpeedRate());
            TurnView_Add_Number(true, i, gained, NUMBER_VIEW_KIND_SP_RECOVARY, -1, 0, false, 0f);
        }
        if (last >= 0)
            View.TurnView_ViewProc();
        RequestTurnChange(TURN_COMMAND_INIT_PREV);
    }
}
