namespace Vardelune.Game;

public partial class BattleScene
{
    /// <summary>True when a side is wholly down, the party tested first, so a turn that fells both is a defeat.</summary>
    public bool TurnCalc_DeadCheck(bool _turn_change_cnacel)
    {
        int turn =
            !AnyStanding(true) ? TURN_PARTY_DEAD
            : !AnyStanding(false) ? TURN_ENEMY_DEAD
            : -1;
        if (turn == -1)
            return false;
        if (!_turn_change_cnacel)
            RequestTurnChange(turn);
        return true;
    }

    bool AnyStanding(bool _side)
    {
        for (int i = 0; i < SideCount(_side); i++)
            if (Combatant(_side, i).m_now_alive)
                return true;
        return false;
    }

    /// <summary>Shows the action's records; afterwards anyone an after-revival status brings back is shown rising.</summary>
    public void TurnCalc_ViewProc()
    {
        // The battle-start checks run before anything is on screen; a check that asked for a view just resumes next frame.
        if (!exBool[B_COMMAND_FIRST_PROC])
            View.TurnCalc_ViewProc();
        TurnCalc_RevivalProc();
    }

    /// <summary>Each target marked to rise again comes back through its automatic-revival status, each shown on its own.</summary>
    public void TurnCalc_RevivalProc()
    {
        var rising = new List<(bool Player, int Index)>();
        foreach (var target in m_calc_temp.m_list)
            if (target.m_after_revival)
                rising.Add((target.m_targetPlayer, target.m_targetIndex));
        foreach (var (player, index) in rising)
        {
            Combatant(player, index).CalcRevival_Buff(this);
            m_calc_temp.Initialize();
            m_calc_temp.AddData(
                player,
                index,
                CALC_ACTION_KIND_PASSIVE,
                new sBattleCalcTempTarget(
                    player,
                    index,
                    false,
                    eBuffKind.AutoRevival.CheckUseTurnDamage(),
                    eBuffKind.AutoRevival.CheckUseTurnRecovery(),
                    false,
                    false,
                    false
                )
            );
            m_calc_temp.SetBuff(eBuffKind.AutoRevival);
            TurnCalc_ViewProc();
        }
    }
}
