using Vardelune.Testing;

namespace Vardelune.Game.Tests;

/// <summary>Neri's splinter chests: she points hers out before it opens, and the last of the three finishes her quest.</summary>
public sealed class Chapter1SplinterTests : IDisposable
{
    const int SPLINTER_FIELDS = 414;
    const int SPLINTER_HARLOW = 415;
    const int SPLINTER_CLOISTERS = 416;
    const int SPLINTERS_FOUND = 417;
    const int QUEST_CLEARED = 410;
    const int SPLINTER = 313;

    readonly GameDriver _game = new("en", seed: 2);

    public void Dispose() => _game.Dispose();

    /// <summary>A new game moved on to Harlow after the guards' fight: Bram and Neri with the party, the other splinters as given.</summary>
    void InHarlowWithNeri(bool othersFound)
    {
        _game.PlayOpening();
        var events = EventManager.Instance!;
        foreach (int flag in new[] { 20, 21, 30, 31, 32, Chapter1JourneyTests.BRAM_JOINED })
            events.ms_EV_EF_ON(flag);
        if (othersFound)
        {
            events.ms_EV_EF_ON(SPLINTER_FIELDS);
            events.ms_EV_EF_ON(SPLINTER_CLOISTERS);
        }
        var save = SaveDataManager.Instance!;
        foreach (int chara in new[] { 2, 3 })
        {
            save.Chara_NewEntry(chara);
            save.Party_Entry(chara, false);
        }
        _game.World.FindObjectOfType<MapScene>()!.Load_RequestMapChange(Chapter1JourneyTests.HARLOW, 0, true);
        _game.StepUntil(() => StoryPilot.MapName == Chapter1JourneyTests.HARLOW, 600, "Harlow");
        _game.WaitHandedOver();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Neri_points_out_her_chest_by_the_west_cottage_and_the_third_splinter_clears_her_quest(bool othersFound)
    {
        InHarlowWithNeri(othersFound);
        var events = EventManager.Instance!;
        var save = SaveDataManager.Instance!;

        // The first press is Neri's; the chest opens on the second.
        _game.TalkTo(3, 21);
        Assert.True(events.CheckFlag(SPLINTER_HARLOW));
        Assert.Equal(0, save.m_material_sh[SPLINTER - 300, SaveDataManager.MATERIAL_SH_COUNT]);
        _game.TalkTo(3, 21);
        Assert.Equal(1, save.m_material_sh[SPLINTER - 300, SaveDataManager.MATERIAL_SH_COUNT]);

        Assert.Equal(othersFound, events.CheckFlag(SPLINTERS_FOUND));
        Assert.Equal(othersFound, events.CheckFlag(QUEST_CLEARED));
    }
}
