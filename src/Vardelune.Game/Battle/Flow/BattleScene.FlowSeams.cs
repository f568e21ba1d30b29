namespace Vardelune.Game;

public partial class BattleScene
{
    // The turn-start passives and battle talk plug in here; until then no passive fires and no talk is queued.

    /// <summary>State 2: the turn-start checks, then the command turn.</summary>
    void Turn_CommandInitPrevSeam() => RequestTurnChange(TURN_COMMAND_INIT);

    /// <summary>Queues the passives around one action (timing 0 before, 1 after) and goes on to <paramref name="_next_turn"/> once they ran.</summary>
    void Passive_AroundActionSeam(int _timing, bool _self_player, int _self_index, int _action_kind, int _next_turn) => RequestTurnChange(_next_turn);

    bool Talk_CheckEntrySeam() => false;

    /// <summary>State 16: the quest-target effect, then the first turn.</summary>
    void QuestEff_Proc_InitSeam() => RequestTurnChange(TURN_COMMAND_INIT_PREV);
}
