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
    const string HARLOW = "T01_ハーロウ";
    const string INN = "T02_ハーロウ_宿屋";
    const int SIGNE_LEADS = 63;
    const int ORVAN_JOINED = 64;
    const int MIST_LIFTED = 66;

    static bool Flag(int flag) => EventManager.Instance!.CheckFlag(flag);

    /// <summary>From Harlow with the first chapter done, through the Silvermist Wood, to the fields with the second done.</summary>
    public static void Play(GameDriver game)
    {
        // The first chapter ends at the inn's counter, so the walk out goes through its door first.
        if (StoryPilot.MapName == INN)
            WalkToWarp(game, HARLOW);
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
        game.WalkTo(47, 28);
        // A lost fight is taken again from the defeat screen, as a player would.
        StepIntoTheGap(game);
        game.TapUntil(() => game.InBattle(), "the Mistmaw's battle", taps: 4000);
        game.Fight(auto: true);
        game.PlayThrough();
        Assert.True(Flag(MIST_LIFTED), "the mist has lifted");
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

    /// <summary>Walks up to the Mistmaw's gap and leans into it until its talk takes the field.</summary>
    static void StepIntoTheGap(GameDriver game)
    {
        game.WalkTo(49, 28);
        game.Input.SetAxis("Xaxis", 0.6f);
        game.StepUntil(() => !game.Free(), 120, "the Mistmaw rising");
        game.Input.SetAxis("Xaxis", 0f);
    }

    /// <summary>
    /// Steps into the Mistmaw's gap and plays the talk and the battle by Circle, turning automatic battle on first if asked;
    /// every text the battle shows is kept. True if the party won, false as soon as every member has fallen.
    /// </summary>
    public static bool FightMistmaw(GameDriver game, bool auto, ISet<string> said)
    {
        StepIntoTheGap(game);
        for (int i = 0; i < 4000 && !game.InBattle(); i++)
        {
            game.Step(6);
            game.Press(Pad.Circle);
        }
        for (int i = 0; i < 8000 && game.InBattle(); i++)
        {
            var battle = game.World.FindObjectOfType<BattleScene>()!;
            if (battle.PlayerDatas.Length > 0 && battle.PlayerDatas.All(p => p.m_hp_max > 0 && p.m_hp <= 0))
                return false;
            said.UnionWith(game.ShownTexts());
            if (auto && !battle.exBool[BattleScene.B_AUTO_MODE] && battle.m_turn_state == BattleScene.TURN_COMMAND)
            {
                // Key 1, the second trigger, switches automatic battle on.
                game.Input.SetAxis("7thAxis", 1f);
                game.Step();
                game.Input.SetAxis("7thAxis", 0f);
            }
            game.Press(Pad.Circle);
            game.Step(4);
        }
        return !game.InBattle();
    }
}
