using Vardelune.Testing;

namespace Vardelune.Game.Tests;

/// <summary>
/// Seeded random input from several places in the game. A slice runs here; VARDELUNE_SOAK_STEPS sets a longer run per start
/// (`./dev soak`). A failure names its seed, which repeats it exactly.
/// </summary>
public sealed class InputSoakTests
{
    static int Steps => int.TryParse(Environment.GetEnvironmentVariable("VARDELUNE_SOAK_STEPS"), out int n) ? n : 6000;

    public static TheoryData<string, string, int> Starts =>
        new()
        {
            { "title", "ja", 101 },
            { "title", "en", 102 },
            { "hall", "en", 201 },
            { "hall", "en", 202 },
            { "harlow", "en", 301 },
            { "wood", "en", 401 },
            { "marivelle", "en", 501 },
            { "tower", "en", 601 },
            { "ending", "en", 701 },
        };

    [Theory]
    [MemberData(nameof(Starts))]
    public void Random_play_raises_no_error_leaves_no_screen_stuck_and_writes_only_saves_that_load(string start, string lang, int seed)
    {
        using var game = new GameDriver(lang, seed: seed);
        if (start == "hall")
            game.PlayOpening();
        else if (start == "title")
            game.StartAtTitle();
        else
            SoakStart.Story[start].Enter(game);
        var soak = new InputSoak(game, seed);
        soak.Run(Steps);
        Console.WriteLine($"soak {start} {seed}: {string.Join(", ", soak.Visited)}");
        Assert.Empty(InputSoak.SavesThatFailToLoad(game.DataDir));
    }
}
