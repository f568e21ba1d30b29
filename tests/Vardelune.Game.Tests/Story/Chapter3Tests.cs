using Vardelune.Testing;

namespace Vardelune.Game.Tests;

/// <summary>
/// The harbour and the turn, by input alone: down the coast road into Marivelle, the night crows on the quay, Gunther's forge,
/// Lisette's hymn, the acolytes at Zalven's study and what waits in it, and back out to the fields with the warps open.
/// </summary>
public sealed class Chapter3Tests : IDisposable
{
    const string FIELDS = "F01_月影の野";
    const string HARBOUR = "T03_マリヴェル";
    const string CATHEDRAL = "T04_マリヴェル_大聖堂";
    const int WOOD_DONE = 89;
    const int ARRIVED = 90;
    const int SMITHY_SHOP = 1;
    const int KASIM_JOINED = 92;
    const int GUNTHER_JOINED = 93;
    const int LISETTE_JOINED = 94;
    const int CHAPTER_DONE = 129;
    const int MARIVELLE_LOCK = 302;
    const int FROM_MARIVELLE = 20;
    const int NIGHT_CROW = 17;
    const int ORE_FOUND = 440;
    const int COMPASS_FOUND = 441;
    const int SHEETS_FOUND = 442;
    const int MOON_ORE = 319;
    const int COMPASS = 320;
    const int CHOIR_SHEETS = 321;

    readonly GameDriver _game = new("en");

    public void Dispose() => _game.Dispose();

    static EventManager Events => EventManager.Instance!;

    static SaveDataManager Save => SaveDataManager.Instance!;

    /// <summary>Plays the chapter from anywhere on the fields with the wood behind the party, to the fields again with it done.</summary>
    // The whole story's journey chains the chapters' plays, so this one stays public beside its own tests.
#pragma warning disable xUnit1013
    public static void Play(GameDriver game)
#pragma warning restore xUnit1013
    {
        // The coast road ends on the beach south of Harlow; the harbour greets the party as it comes in.
        game.WalkTo(44, 49);
        Assert.Equal(HARBOUR, StoryPilot.MapName);

        // Along the quay to the east pier, where the crows come down on Kasim.
        game.WalkTo(34, 19);
        Assert.True(Events.CheckFlag(KASIM_JOINED));
        Assert.True(Save.Achieve_GetEnemyValue(NIGHT_CROW) >= 3, "the harbour's crow hunt did not count the quay's crows");

        // Gunther at his anvil forges the sword anew and opens the cathedral.
        game.TalkTo(5, 14);
        Assert.True(Events.CheckFlag(GUNTHER_JOINED));
        game.WalkTo(23, 8);
        Assert.Equal(CATHEDRAL, StoryPilot.MapName);
        Assert.True(Events.CheckFlag(LISETTE_JOINED));

        // The study's grille, the acolytes behind it, and Zalven.
        game.TalkTo(21, 7);
        Assert.True(Events.CheckFlag(CHAPTER_DONE));

        game.WalkTo(10, 21);
        Assert.Equal(HARBOUR, StoryPilot.MapName);
        game.WalkTo(0, 16);
        Assert.Equal(FIELDS, StoryPilot.MapName);
    }

    /// <summary>A new game brought to where the wood leaves the party: six companions about level ten, on the fields by the coast road.</summary>
    void StartAfterTheWood()
    {
        _game.PlayOpening();
        foreach (int flag in new[] { 21, 59, WOOD_DONE })
            Events.ms_EV_EF_ON(flag);
        for (int chara = 0; chara < 6; chara++)
        {
            Save.Chara_NewEntry(chara);
            Save.m_chara_sh[chara, SaveDataManager.CHARA_KIND_SH_LEVEL] = 10;
            Save.Party_Entry(chara, false);
        }
        var field = _game.World.FindObjectOfType<MapScene>()!;
        field.Load_RequestMapChange(FIELDS, FROM_MARIVELLE, true);
        _game.Step();
        _game.WaitHandedOver();
    }

    [Fact]
    public void The_chapter_plays_from_the_coast_road_to_the_fields_with_Mireille_taken_and_four_companions_won()
    {
        StartAfterTheWood();

        Play(_game);

        Assert.True(Events.CheckFlag(CHAPTER_DONE));
        Assert.False(Events.CheckFlag(ConstantName.FLAG_MENU_WARP));
        Assert.False(Events.CheckFlag(MARIVELLE_LOCK));
        foreach (int chara in new[] { 6, 7, 8, 9 })
            Assert.True(Save.Chara_CheckEntry(chara), $"character {chara} has not joined");
        Assert.False(Save.Chara_CheckActive(1));
        Assert.Equal(-1, Save.Party_CheckEntryChara(1, -1, -1));
        Assert.Equal(FIELDS, StoryPilot.MapName);
        // The chapter's two fights are its experience: at least a level from ten, and never past the tower's thirteen or so.
        Assert.InRange(Save.Chara_GetLevel(0), 11, 14);
    }

    [Fact]
    public void The_smithy_door_opens_the_smithy_shop()
    {
        _game.PlayOpening();
        Events.ms_EV_EF_ON(ARRIVED);
        var field = _game.World.FindObjectOfType<MapScene>()!;
        field.Load_RequestMapChange(HARBOUR, 0, true);
        _game.Step();
        _game.WaitHandedOver();

        _game.WalkTo(4, 13).Face(0, -1);
        _game.Press(Pad.Circle);
        _game.TapUntil(() => field.Shop_CheckProc(), "the smithy's shop", 40);

        Assert.Equal(SMITHY_SHOP, field.m_shop_data_index);
    }

    [Theory]
    [InlineData(HARBOUR, 2, 21, ORE_FOUND, MOON_ORE)]
    [InlineData(HARBOUR, 44, 21, COMPASS_FOUND, COMPASS)]
    [InlineData(CATHEDRAL, 8, 17, SHEETS_FOUND, CHOIR_SHEETS)]
    public void Each_errand_s_find_is_picked_up_once_and_clears_its_quest_flag(string map, int x, int y, int found, int item)
    {
        _game.PlayOpening();
        foreach (int flag in new[] { ARRIVED, 91, KASIM_JOINED, GUNTHER_JOINED, LISETTE_JOINED })
            Events.ms_EV_EF_ON(flag);
        var field = _game.World.FindObjectOfType<MapScene>()!;
        field.Load_RequestMapChange(map, 0, true);
        _game.Step();
        _game.WaitHandedOver();

        _game.TalkTo(x, y);
        _game.TalkTo(x, y);

        Assert.True(Events.CheckFlag(found));
        Assert.Equal(1, Save.m_material_sh[item - LoadDataManager.MATERIAL_ID_SUB, SaveDataManager.MATERIAL_SH_COUNT]);
    }

    [Fact]
    public void Before_the_wood_is_done_the_coast_road_turns_the_party_back()
    {
        _game.PlayOpening();
        var field = _game.World.FindObjectOfType<MapScene>()!;
        field.Load_RequestMapChange(FIELDS, FROM_MARIVELLE, true);
        _game.Step();
        _game.WaitHandedOver();

        _game.WalkTo(44, 49);

        Assert.Equal(FIELDS, StoryPilot.MapName);
        Assert.Equal((44, 47), _game.LeaderCell());
        Assert.False(Events.CheckFlag(90));
    }
}
