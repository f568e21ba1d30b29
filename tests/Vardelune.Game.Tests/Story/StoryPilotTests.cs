using Vardelune.Testing;

namespace Vardelune.Game.Tests;

/// <summary>The pilot that the story's journeys walk with: it finds its way round the hall, opens the chest and takes the stairs.</summary>
public sealed class StoryPilotTests : IDisposable
{
    readonly GameDriver _game = new("en");

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_pilot_walks_round_the_reliquary_opens_the_chest_and_takes_the_stairs_down()
    {
        _game.PlayOpening();
        int gold = SaveDataManager.Instance!.User_GetGold();

        // The chest stands east of the reliquary; the path has to go round its plinth.
        _game.TalkTo(20, 5);
        Assert.Equal(gold + 50, SaveDataManager.Instance!.User_GetGold());

        _game.WalkTo(12, 16);
        Assert.Equal("D01_闇の霊廟_回廊", StoryPilot.MapName);
        Assert.True(_game.Free());
    }
}
