using Vardelune.Game;

namespace Vardelune.Testing;

/// <summary>A battle to test on: an encounter row started from the field (after the opening, if asked), up to its command list.</summary>
public static class GameDriverBattle
{
    /// <summary>The battle on the screen, if any.</summary>
    public static BattleScene? Battle(this GameDriver game) => game.World.FindObjectOfType<BattleScene>();

    /// <summary>Plays the opening, starts encounter row <paramref name="row"/> from the hall and waits for the command list.</summary>
    public static BattleScene StartBattleAfterOpening(this GameDriver game, int row = 0)
    {
        game.PlayOpening();
        return game.StartBattle(row);
    }

    /// <summary>Starts encounter row <paramref name="row"/> from the field and waits for the command list.</summary>
    public static BattleScene StartBattle(this GameDriver game, int row = 0)
    {
        game.RequestBattle(row);
        game.StepUntil(() => game.Battle() is { m_turn_state: BattleScene.TURN_COMMAND }, 3000, "the command list");
        return game.Battle()!;
    }

    /// <summary>Asks the field for a battle of encounter row <paramref name="row"/>; it loads over the next steps.</summary>
    public static void RequestBattle(this GameDriver game, int row = 0)
    {
        CacheManager.Instance!.m_encountTableIndex = row;
        game.World.FindObjectOfType<MapScene>()!.RequestTurnBattleChange(true);
    }
}
