using Vardelune.Testing;

namespace Vardelune.Game.Tests;

/// <summary>
/// Chapter 1 by input alone: out of the mausoleum onto the fields, along the road to Harlow, the theft and the chase over the
/// bridge, the cathedral guards' fight with Bram, Neri joining, and the innkeeper's news of the astronomer in the wood.
/// </summary>
public sealed class Chapter1JourneyTests : IDisposable
{
    public const string FIELDS = "F01_月影の野";
    public const string HARLOW = "T01_ハーロウ";
    public const string INN = "T02_ハーロウ_宿屋";
    public const int WARDEN_DOWN = 21;
    public const int FIELDS_SEEN = 31;
    public const int BRAM_JOINED = 40;
    public const int CHAPTER_DONE = 59;
    public const int HARLOW_WARP_LOCKED = 300;

    readonly GameDriver _game = new("en", seed: 5);

    public void Dispose() => _game.Dispose();

    /// <summary>Plays the chapter from the mausoleum's door on the fields to the innkeeper's news, by the stick and Circle.</summary>
#pragma warning disable xUnit1013 // the whole game's journey chains the chapters through this one entry
    public static void Play(GameDriver game)
#pragma warning restore xUnit1013
    {
        // The first sight of the crescent plays as the party steps out.
        game.WaitHandedOver();
        Assert.True(EventManager.Instance!.CheckFlag(FIELDS_SEEN), "the first sight of the fields never played");

        // Along the road, over the river, to Harlow's gate; the theft plays as the party walks in.
        game.WalkTo(47, 30);
        Assert.Equal(HARLOW, StoryPilot.MapName);
        Assert.False(EventManager.Instance!.CheckFlag(HARLOW_WARP_LOCKED), "Harlow's warp point stayed shut after the first visit");

        // Over the bridge after her: the dead end, Bram, the guards' fight and Neri's joining.
        game.WalkTo(31, 14);
        game.WaitHandedOver();
        Assert.True(EventManager.Instance!.CheckFlag(BRAM_JOINED), "the fight at the dead end never ended in the joining");

        // Back across the square to the inn, where the innkeeper calls them over.
        game.WalkTo(19, 9);
        Assert.Equal(INN, StoryPilot.MapName);
        game.WaitHandedOver();
    }

    /// <summary>A new game, then the state the prologue leaves: the Warden down, Elio and Mireille at level 3, on the fields.</summary>
    void StartAtTheMausoleumDoor()
    {
        _game.PlayOpening();
        var events = EventManager.Instance!;
        events.ms_EV_EF_ON(20);
        events.ms_EV_EF_ON(WARDEN_DOWN);
        var save = SaveDataManager.Instance!;
        foreach (int chara in new[] { 0, 1 })
            save.m_chara_sh[chara, SaveDataManager.CHARA_KIND_SH_LEVEL] = 3;
        _game.World.FindObjectOfType<MapScene>()!.Load_RequestMapChange(FIELDS, 0, true);
        _game.StepUntil(() => StoryPilot.MapName == FIELDS, 600, "the fields");
    }

    [Fact]
    public void Chapter_one_plays_from_the_mausoleum_door_to_the_news_of_the_astronomer()
    {
        StartAtTheMausoleumDoor();

        Play(_game);

        Assert.True(EventManager.Instance!.CheckFlag(CHAPTER_DONE));
        Assert.Equal(INN, StoryPilot.MapName);
        var save = SaveDataManager.Instance!;
        Assert.Equal([0, 1, 2, 3], Enumerable.Range(0, 4).Select(p => save.Party_GetID(p, -1)));
    }
}
