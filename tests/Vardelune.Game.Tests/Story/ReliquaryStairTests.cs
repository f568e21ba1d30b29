/*
 * Plays the opening, switches the game-clear flag on by hand and loads the hall, then checks that
 * the stair's object is active. The party then walks down to the cloisters and back, and the same
 * check runs on the reloaded hall.
 */
using Vardelune.Testing;

namespace Vardelune.Game.Tests;

/// <summary>After the ending the hall shows the stair opened under the reliquary on every way in, not only on the first.</summary>
public sealed class ReliquaryStairTests : IDisposable
{
    const string HALL = "E00_闇の霊廟_聖櫃の間";
    const string CLOISTERS = "D01_闇の霊廟_回廊";
    const int STAIR = 5;

    readonly GameDriver _game = new("en");

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// A stair that is in the list but inactive, itself or through a parent, counts as not shown.
    /// </summary>
    static bool StairShown() => CharacterManager.Instance!.m_npcList.Any(n => n.GetSelfID() == STAIR && n.GameObject.ActiveInHierarchy);

    void Settle() => _game.StepUntil(() => _game.HandedOver(), 1200, "the field");

    [Fact]
    public void The_opened_stair_shows_again_when_the_party_climbs_back_from_the_cloisters()
    {
        _game.PlayOpening();
        EventManager.Instance!.ms_EV_EF_ON(ConstantName.FLAG_GAME_CLEAR_1);
        _game.World.FindObjectOfType<MapScene>()!.Load_RequestMapChange(HALL, 0, true);
        // One step lets the request start before Settle asks whether the field has been handed
        // over.
        _game.Step();
        Settle();
        Assert.True(StairShown(), "the stair shows on the first visit after the ending");

        _game.WalkTo(12, 16);
        Assert.Equal(CLOISTERS, StoryPilot.MapName);
        _game.WalkTo(7, 2);
        Settle();

        Assert.Equal(HALL, StoryPilot.MapName);
        Assert.True(StairShown(), "the stair shows again once the party is back from the cloisters");
    }
}
