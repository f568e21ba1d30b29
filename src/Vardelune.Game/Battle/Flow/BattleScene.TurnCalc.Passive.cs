namespace Vardelune.Game;

public partial class BattleScene
{
    /// <summary>Queues the passives around one action (timing 0 before, 1 after) and goes on to <paramref name="_next_turn"/> once they ran.</summary>
    void Passive_AroundAction(int _timing, bool _self_player, int _self_index, int _action_kind, int _next_turn)
    {
        var data = LoadDataManager.Instance;
        if (data.IsAlive())
            TurnCalc_PassiveProc(_timing, _self_player, _self_index, _action_kind, data);
        Passive_Proc_Start(_next_turn);
    }
}
