/*
 * Tests the second chapter from states built by hand, so the first need not be played. Each test
 * plays the opening, sets the event flags it needs, requests a map change and waits for control
 * before walking. One test runs the whole route through Chapter2.Play, and the others check that
 * the wood turns the party back while a needed flag is missing.
 */
using Vardelune.Testing;

namespace Vardelune.Game.Tests;

/// <summary>The second chapter from the state the first leaves, played through to the fields with the wood behind it.</summary>
public sealed class Chapter2JourneyTests : IDisposable
{
    const int HARLOW_DONE = 59;
    const int WOOD_DONE = 89;
    const string HARLOW = "T01_ハーロウ";

    readonly GameDriver _game = new("en");

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Play checks the joining and the lifted mist on its way. What is left to check here is the
    /// end: the map, the chapter's closing flag, both new members and a party free to move.
    /// </summary>
    [Fact]
    public void The_second_chapter_plays_from_Harlow_through_the_wood_back_to_the_fields()
    {
        _game.PlayOpening();
        StartInHarlow();

        Chapter2.Play(_game);

        var events = EventManager.Instance!;
        var save = SaveDataManager.Instance!;
        Assert.Equal(Chapter2.FIELDS, StoryPilot.MapName);
        Assert.True(events.CheckFlag(WOOD_DONE));
        Assert.True(save.Chara_CheckEntry(4) && save.Chara_CheckEntry(5), "Orvan and Signe have joined");
        Assert.True(_game.Free());
    }

    [Fact]
    public void Before_Harlow_is_done_the_wood_turns_the_party_back_onto_the_road()
    {
        _game.PlayOpening();
        var field = _game.World.FindObjectOfType<MapScene>()!;
        // HARLOW_DONE is left unset on purpose. The walk below heads for the same cell by which
        // Chapter2.Play enters the wood.
        field.Load_RequestMapChange(Chapter2.FIELDS, 150, false);
        // The request only asks for the change, so the test steps until loading has begun before
        // it waits for control on the new map.
        _game.StepUntil(() => field.m_load_proc, 120, "the map change");
        _game.WaitHandedOver();

        _game.WalkTo(65, 34);

        Assert.Equal(Chapter2.FIELDS, StoryPilot.MapName);
        Assert.True(_game.Free());
        Assert.True(_game.LeaderCell().X < 65, $"the leader stands at {_game.LeaderCell()}");
    }

    /// <summary>
    /// The flags stop at 60 and nobody talks at (18, 31), which Chapter2.Play does before going
    /// north. The cell (16, 22), where Play can stand after that talk, therefore sends the party
    /// back to (13, 33) like the other two.
    /// </summary>
    [Theory]
    [InlineData(30, 33)]
    [InlineData(27, 40)]
    [InlineData(16, 22)]
    public void Until_the_feather_is_seen_every_way_from_the_crossroads_turns_back_to_it(int x, int y)
    {
        _game.PlayOpening();
        foreach (int flag in new[] { 20, 21, 30, 40, HARLOW_DONE, 60 })
            EventManager.Instance!.ms_EV_EF_ON(flag);
        var field = _game.World.FindObjectOfType<MapScene>()!;
        field.Load_RequestMapChange(Chapter2.WOOD, 1, false);
        _game.StepUntil(() => field.m_load_proc, 120, "the map change");
        _game.WaitHandedOver();

        _game.WalkTo(x, y);

        Assert.Equal((13, 33), _game.LeaderCell());
        Assert.True(_game.Free());
    }

    /// <summary>The state the first chapter leaves: its flags, Bram and Neri in the party, everyone about level seven, in Harlow's square.</summary>
    void StartInHarlow()
    {
        var events = EventManager.Instance!;
        foreach (int flag in new[] { 20, 21, 30, 40, HARLOW_DONE })
            events.ms_EV_EF_ON(flag);
        var save = SaveDataManager.Instance!;
        foreach (int chara in new[] { 2, 3 })
        {
            save.Chara_NewEntry(chara);
            save.Party_Entry(chara, false);
        }
        // Levels are written after Bram and Neri are entered, so nothing set by their entry can
        // replace the 7.
        for (int chara = 0; chara < 4; chara++)
            save.m_chara_sh[chara, SaveDataManager.CHARA_KIND_SH_LEVEL] = 7;
        var field = _game.World.FindObjectOfType<MapScene>()!;
        // Arriving in the square means Chapter2.Play skips its walk out of the inn and heads
        // straight for the fields.
        field.Load_RequestMapChange(HARLOW, 2, false);
        _game.StepUntil(() => field.m_load_proc, 120, "the map change");
        _game.WaitHandedOver();
        Assert.Equal(HARLOW, StoryPilot.MapName);
    }
}
