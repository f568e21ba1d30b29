using Vardelune.Game.Tests.Battle;
using Vardelune.Testing;

namespace Vardelune.Game.Tests;

/// <summary>The prologue by input: the opening, the hall's chest, the cloisters, the Reliquary Warden, and out onto the fields.</summary>
public static class Prologue
{
    public const string CLOISTERS = "D01_闇の霊廟_回廊";
    public const string FIELDS = "F01_月影の野";
    public const int WARDEN_DOWN = 21;

    public static void Play(GameDriver game)
    {
        ToTheGate(game);
        PastTheWarden(game);
    }

    /// <summary>
    /// New Game to the cloisters' gate: the opening (by <paramref name="newGame"/>, else the English opening's own steps), the
    /// hall's chest, then the cloisters' chest and pedestal.
    /// </summary>
    public static void ToTheGate(GameDriver game, Action<GameDriver>? newGame = null)
    {
        if (newGame is null)
            game.PlayOpening();
        else
            newGame(game);
        game.TalkTo(20, 5);
        game.WalkTo(12, 16);
        // The cloisters' chest at the far end, past the tombs and their moths, then the pedestal by the stairs.
        game.TalkTo(41, 4);
        game.TalkTo(37, 9);
    }

    /// <summary>The Warden wakes when the party steps into his sight before the gate; once he falls, the arch leads out.</summary>
    public static void PastTheWarden(GameDriver game)
    {
        game.WalkTo(8, 25);
        game.WalkTo(8, 12);
    }
}

public sealed class PrologueTests : IDisposable
{
    readonly GameDriver _game = new("en", seed: 7) { FightOnAuto = true };

    public void Dispose() => _game.Dispose();

    static SaveDataManager Save => SaveDataManager.Instance!;

    [Fact]
    public void New_game_plays_through_the_prologue_and_chapter_one_to_the_news_of_the_astronomer()
    {
        StoryPilot.Defeats = 0;

        Prologue.ToTheGate(_game);
        Assert.Equal(Prologue.CLOISTERS, StoryPilot.MapName);
        // The Warden's balance is weighed at this level; a walk that reaches the gate at another leaves it untested.
        Assert.Equal(WardenBattleTests.STORY_LEVEL, Save.Chara_GetLevel(0));

        Prologue.PastTheWarden(_game);
        Assert.Equal(Prologue.FIELDS, StoryPilot.MapName);
        Assert.True(EventManager.Instance!.CheckFlag(Prologue.WARDEN_DOWN));
        Assert.Equal([0, 1], Enumerable.Range(0, 4).Select(p => Save.Party_GetID(p, -1)).Where(id => id >= 0));
        Assert.Equal(0, StoryPilot.Defeats);

        Chapter1JourneyTests.Play(_game);
        Assert.True(EventManager.Instance!.CheckFlag(Chapter1JourneyTests.CHAPTER_DONE));
        Assert.Equal(Chapter1JourneyTests.INN, StoryPilot.MapName);
        Assert.Equal([0, 1, 2, 3], Enumerable.Range(0, 4).Select(p => Save.Party_GetID(p, -1)));
    }
}
