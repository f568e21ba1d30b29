using Vardelune.Testing;

namespace Vardelune.Game.Tests;

/// <summary>The heap is the whole process's, so this runs alone, after the tests that run side by side.</summary>
[CollectionDefinition(nameof(MemoryCollection), DisableParallelization = true)]
public sealed class MemoryCollection;

/// <summary>
/// Rounds of a map change there and back, a battle and a menu visit leave the world's live objects and the managed heap where
/// they were. A few rounds run here; VARDELUNE_MEMORY_ROUNDS sets more (`./dev memory` runs 500).
/// </summary>
[Collection(nameof(MemoryCollection))]
public sealed class MemoryTests
{
    const string HALL = "E00_闇の霊廟_聖櫃の間";
    const string CLOISTERS = "D01_闇の霊廟_回廊";

    static int Rounds => int.TryParse(Environment.GetEnvironmentVariable("VARDELUNE_MEMORY_ROUNDS"), out int n) ? n : 6;

    [Fact]
    public void Map_changes_battles_and_menu_visits_leave_the_live_objects_and_the_heap_where_they_were()
    {
        using var game = new GameDriver("en", seed: 5);
        game.PlayOpening();
        // The first rounds fill the caches that are meant to stay.
        Round(game);
        Round(game);
        var before = Measure(game);
        for (int i = 0; i < Rounds; i++)
            Round(game);
        var after = Measure(game);

        Console.WriteLine($"memory rounds {Rounds} objects {before.Objects} -> {after.Objects} heap {before.Heap} -> {after.Heap}");
        Assert.True(after.Objects <= before.Objects * 1.05, $"live objects {before.Objects} before, {after.Objects} after {Rounds} rounds");
        Assert.True(after.Heap <= before.Heap * 1.05, $"managed heap {before.Heap} before, {after.Heap} after {Rounds} rounds");
    }

    static (int Objects, long Heap) Measure(GameDriver game)
    {
        game.Step(30);
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        return (game.World.ObjectCount, GC.GetTotalMemory(true));
    }

    static void Round(GameDriver game)
    {
        ChangeMap(game, CLOISTERS, 0);
        Battle(game);
        Menu(game);
        ChangeMap(game, HALL, 1);
    }

    static void ChangeMap(GameDriver game, string map, int location)
    {
        game.World.FindObjectOfType<MapScene>()!.Load_RequestMapChange(map, location, true);
        game.Step();
        game.WaitHandedOver();
        Assert.Equal(map, StoryPilot.MapName);
    }

    /// <summary>The cloisters' first random row, fought by the pad.</summary>
    static void Battle(GameDriver game)
    {
        CacheManager.Instance!.m_encountTableIndex = LoadDataManager.Instance!.Encount_GetEventBattleIndex(1, 0);
        game.World.FindObjectOfType<MapScene>()!.RequestTurnBattleChange(true);
        game.Fight();
        game.WaitHandedOver();
    }

    /// <summary>The menu by its button, then back out by Cross.</summary>
    static void Menu(GameDriver game)
    {
        game.Press(Pad.Triangle);
        game.StepUntil(() => game.World.FindObjectOfType<MenuScene>() is not null, 300, "the menu");
        game.Step(60);
        for (int i = 0; i < 60 && !game.Free(); i++)
            game.Press(Pad.Cross).Step(10);
        Assert.True(game.Free(), "the menu never gave the field back");
    }
}
