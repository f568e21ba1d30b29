/*
 * Queues passive checks for the start of a turn and for a single action, as closures that
 * Passive_Proc_ListOrder runs in the order they were added. TurnCommandInitPrev also starts the
 * queue, while TurnCalc_PassiveProc only adds entries to it.
 */
using static Vardelune.Game.BattleScene.ePassiveTiming;

namespace Vardelune.Game;

public partial class BattleScene
{
    /// <summary>The turn-start checks: per-turn uses reset, then the battle-start or turn timings, the standing ones, and on to input.</summary>
    public void TurnCommandInitPrev()
    {
        for (int i = 0; i < GetPlayerCount(); i++)
            PlayerDatas[i].Passive_CommandInitialize();
        for (int i = 0; i < GetEnemyCount(); i++)
            EnemyDatas[i].Passive_CommandInitialize();
        if (exBool[B_COMMAND_FIRST_PROC])
            Passive_Add_Proc(() => Passive_Check_All(BattleStart, 0));
        else
        {
            // Read now and captured, so the check gets the turn number of the moment it was
            // queued, even if it runs later or is called again after a view.
            int turn = exInt[I_TURN_COUNT];
            Passive_Add_Proc(() => Passive_Check_All(Turn_0, turn));
        }
        Passive_Add_Proc(() => Passive_Check_All(Always, 0));
        Passive_Add_Proc(() => Passive_Check_All(Flag, 0));
        // Three checks are queued by now, so this enters TURN_PASSIVE_PROC, and TURN_COMMAND_INIT
        // follows once the queue is empty.
        Passive_Proc_Start(TURN_COMMAND_INIT);
    }

    /// <summary>Queues the checks around one action: the actor's action timings, then the standing ones for everybody.</summary>
    public void TurnCalc_PassiveProc(int _kind, bool _self_player, int _self_index, int _action_kind, LoadDataManager _data)
    {
        Passive_Add_Proc(() => Passive_Check(ePassiveTiming.Action, _kind, _self_player, _self_index, _data));
        if (_action_kind == COMMAND_GUARD)
            Passive_Add_Proc(() => Passive_Check(ePassiveTiming.Guard, _kind, _self_player, _self_index, _data));
        else if (_action_kind == COMMAND_ATTACK)
        {
            var self = Combatant(_self_player, _self_index);
            int skill = self.Action_GetSkillID();
            if (self.Action_CheckNormalAttack())
                Passive_Add_Proc(() => Passive_Check(ePassiveTiming.NormalAttack, _kind, _self_player, _self_index, _data));
            else if (skill != -1 && _data.m_skill_i![skill, LoadDataManager.SKILL_I_KIND] == (int)eSkillType.Attack)
                Passive_Add_Proc(() => Passive_Check(ePassiveTiming.Attack, _kind, _self_player, _self_index, _data));
        }
        Passive_Add_Proc(() => Passive_Check_All(Always, 0));
        Passive_Add_Proc(() => Passive_Check_All(Flag, 0));
    }
}
