using Vardelune.Engine;
using Vardelune.Testing;

namespace Vardelune.Game.Tests;

/// <summary>
/// The second chapter played by input alone: out of Harlow to the wood's edge, the signpost, Signe's wolves, Orvan's tree,
/// the Mistmaw and the village it hid, and the south path back onto the fields.
/// </summary>
public static class Chapter2
{
    public const string FIELDS = "F01_月影の野";
    public const string WOOD = "D02_銀霧の森";
    const int SIGNE_LEADS = 63;
    const int ORVAN_JOINED = 64;
    const int MIST_LIFTED = 66;

    static bool Flag(int flag) => EventManager.Instance!.CheckFlag(flag);

    /// <summary>From Harlow with the first chapter done, through the Silvermist Wood, to the fields with the second done.</summary>
    public static void Play(GameDriver game)
    {
        WalkToWarp(game, FIELDS);
        // The road east ends in a notch of the wood's edge.
        game.WalkTo(65, 34);
        Assert.Equal(WOOD, StoryPilot.MapName);

        game.TalkTo(18, 31);
        // The north way holds once the feather is seen: its mist no longer turns the party round.
        game.WalkTo(16, 22);
        Assert.Equal((16, 22), game.LeaderCell());
        game.WalkTo(16, 21);
        game.WalkTo(16, 12);
        game.WalkTo(22, 10);
        Assert.True(Flag(SIGNE_LEADS), "Signe has fought beside the party and leads it on");
        // The spent triggers still lie across the path, so the walk steps over each one it has played.
        game.WalkTo(22, 10);
        game.WalkTo(35, 9);
        Assert.True(Flag(ORVAN_JOINED), "Orvan and Signe have joined");
        game.WalkTo(35, 9);
        game.WalkTo(50, 28);
        Assert.True(Flag(MIST_LIFTED), "the Mistmaw has fallen");
        Assert.Equal(WOOD, StoryPilot.MapName);
        game.WalkTo(63, 43);
    }

    /// <summary>Walks onto the middle of the first warp on this map that leads to the named map.</summary>
    static void WalkToWarp(GameDriver game, string map)
    {
        var chars = CharacterManager.Instance!;
        var warp = chars.m_warpList.First(w => w.IsAlive() && w.GetChangeMapName() == map).SelfData!.CollisionData;
        var grid = chars.GetTileMap()!.Grid;
        game.WalkTo(grid.ColumnAt((warp.XMin + warp.XMax) / 2f), grid.RowAt((warp.YMin + warp.YMax) / 2f));
    }
}
