using Vardelune.Engine;
using Vardelune.Testing;

namespace Vardelune.Game.Tests;

/// <summary>
/// Every quest of the shipped table played by input to its reward: from the story's stage where it opens, the walking,
/// talking, searching and fighting it asks, then the reward collected on the menu's quest page.
/// </summary>
public sealed class QuestRewardTests : IDisposable
{
    const string FIELDS = "F01_月影の野";
    const string HARLOW = "T01_ハーロウ";
    const string CLOISTERS = "D01_闇の霊廟_回廊";
    const string WOOD = "D02_銀霧の森";
    const string HARBOUR = "T03_マリヴェル";
    const string CATHEDRAL = "T04_マリヴェル_大聖堂";
    const string TOWER = "D03_月落ちの塔";
    const int FROM_HARLOW = 1;
    const int FROM_MARIVELLE = 20;

    static readonly int[] Harlow = [20, 21, 30, 31, 32, 40, 59];
    static readonly int[] Wood = [.. Harlow, 60, 61, 62, 63, 64];
    static readonly int[] Village = [.. Wood, 65, 66, 67];
    static readonly int[] Marivelle = [.. Village, 89, 90, 91, 92, 93, 94];
    static readonly int[] Tower = [.. Marivelle, 95, 96, 129, 130];

    readonly GameDriver _game = new("en", seed: 11) { FightOnAuto = true };

    public void Dispose() => _game.Dispose();

    static EventManager Events => EventManager.Instance!;

    static SaveDataManager Save => SaveDataManager.Instance!;

    static LoadDataManager Data => LoadDataManager.Instance!;

    public static TheoryData<int> Quests => [.. Enumerable.Range(0, 14)];

    [Theory]
    [MemberData(nameof(Quests))]
    public void The_quest_plays_by_input_to_its_reward(int quest)
    {
        Play(quest);

        // The menu takes stock of the quests as it opens, so the achieved tab is where a cleared one shows.
        Collect(quest);
    }

    void Play(int quest)
    {
        switch (quest)
        {
            case 0 or 1 or 6:
                // The fields' own foes: the giant ram, any ten, and the wheat golems.
                Stage(Harlow, [0, 1, 2, 3], 10, FIELDS, FROM_HARLOW);
                Hunt(quest, (44, 31), (38, 31));
                break;
            case 2:
                // The quests take stock as a map is entered, so the first fight counts once the party walks into the cloisters.
                _game.PlayOpening();
                _game.TalkTo(20, 5);
                _game.WalkTo(12, 16);
                Assert.Equal(CLOISTERS, StoryPilot.MapName);
                break;
            case 3:
                Prologue.Play(_game);
                break;
            case 4:
                Stage([20, 21], [0, 1], 3, FIELDS, 0);
                Chapter1JourneyTests.Play(_game);
                break;
            case 5:
                // Neri's three splinters: in Harlow, out on the fields, and back in the cloisters.
                Stage(Harlow, [0, 1, 2, 3], 6, HARLOW, 0);
                _game.TalkTo(3, 21).TalkTo(3, 21);
                WalkToWarp(FIELDS);
                _game.TalkTo(59, 33).TalkTo(59, 33);
                _game.WalkTo(13, 18);
                Assert.Equal(CLOISTERS, StoryPilot.MapName);
                _game.TalkTo(6, 28).TalkTo(6, 28);
                break;
            case 7:
                // The quay's crows come down on Kasim as the party walks up the pier.
                Stage([.. Village, 89], [0, 1, 2, 3, 4, 5], 10, FIELDS, FROM_MARIVELLE);
                _game.WalkTo(44, 49);
                _game.WalkTo(34, 19);
                break;
            case 8:
                Stage(Marivelle, [0, 2, 8, 6], 12, HARBOUR, 0);
                _game.TalkTo(2, 21);
                break;
            case 9:
                Stage(Marivelle, [0, 2, 8, 6], 12, HARBOUR, 0);
                _game.TalkTo(44, 21);
                break;
            case 10:
                Stage(Marivelle, [0, 2, 7, 6], 12, CATHEDRAL, 0);
                _game.TalkTo(8, 17);
                break;
            case 11:
                Stage(Tower, [0, 2, 7, 9], 14, TOWER, 0);
                _game.TalkTo(9, 36);
                break;
            case 12:
                Stage(Wood, [0, 1, 4, 5, 2, 3], 10, WOOD, 3);
                Hunt(quest, (35, 9), (44, 9));
                break;
            case 13:
                // Orvan's three stones: by his tree, in Signe's village, and out on the fields.
                Stage(Village, [0, 1, 4, 5, 2, 3], 10, WOOD, 3);
                _game.TalkTo(44, 6);
                _game.TalkTo(68, 26);
                _game.WalkTo(63, 43);
                Assert.Equal(FIELDS, StoryPilot.MapName);
                _game.TalkTo(57, 37);
                break;
        }
    }

    /// <summary>A new game brought to a stage of the story: its flags, its companions at a level, on a map at one of its places.</summary>
    void Stage(int[] flags, int[] party, int level, string map, int location)
    {
        _game.PlayOpening();
        foreach (int flag in flags)
            Events.ms_EV_EF_ON(flag);
        foreach (int chara in party)
        {
            Save.Chara_NewEntry(chara);
            Save.m_chara_sh[chara, SaveDataManager.CHARA_KIND_SH_LEVEL] = (short)level;
            Save.Party_Entry(chara, false);
        }
        _game.World.FindObjectOfType<MapScene>()!.Load_RequestMapChange(map, location, true);
        _game.StepUntil(() => StoryPilot.MapName == map, 600, map);
        _game.WaitHandedOver();
    }

    /// <summary>Walks to and fro between two cells, fighting whatever comes, until the quest's tally is full.</summary>
    void Hunt(int quest, (int X, int Y) a, (int X, int Y) b)
    {
        for (int walk = 0; walk < 400 && !Tallied(quest); walk++)
        {
            var (x, y) = walk % 2 == 0 ? a : b;
            _game.WalkTo(x, y);
        }
    }

    static bool Tallied(int quest)
    {
        int now = 0,
            goal = 0;
        Save.Quest_CheckClearProgress(quest, ref now, ref goal);
        return goal > 0 && now >= goal;
    }

    void WalkToWarp(string map)
    {
        var chars = CharacterManager.Instance!;
        var warp = chars.m_warpList.First(w => w.IsAlive() && w.GetChangeMapName() == map).SelfData!.CollisionData;
        var grid = chars.GetTileMap()!.Grid;
        _game.WalkTo(grid.ColumnAt((warp.XMin + warp.XMax) / 2f), grid.RowAt((warp.YMin + warp.YMax) / 2f));
        Assert.Equal(map, StoryPilot.MapName);
    }

    /// <summary>The menu's quest page, its achieved tab, the quest's row and its collect button, all by the pointer.</summary>
    void Collect(int quest)
    {
        var menu = new MenuPlay(_game);
        menu.Open();
        _game.Click(menu.Page("Panel_1/ButtonSpace/Button_4"));
        menu.OnPage(MenuScene.MENU_QUEST);
        _game.Click(menu.Page("Panel_1/DataListSpace/TabSpace/tab_1")).Wait(0.5f);
        var list = menu.Page("Panel_1/DataListSpace/ListWindow/Scroll View/Content").GetComponent<QuestScrollList>()!;
        int row = list.m_index_list.IndexOf(quest);
        Assert.True(row >= 0, $"quest {quest} is not among the achieved: {string.Join(" ", list.m_index_list)}");
        _game.Click(ListBand.Rows(list)[row]).Wait(0.3f);

        int gold = Save.User_GetGold();
        _game.Click(menu.Page("Panel_1/ViewSpace/get_button")).Step();
        Assert.True(Events.CheckFlag(Data.m_quset_i![quest, LoadDataManager.QUEST_I_ACCEPT_FLAG]), $"quest {quest}'s reward was not taken");
        Assert.Equal(gold + Data.m_quset_reward![quest, 0, LoadDataManager.QUEST_REWARD_VALUE], Save.User_GetGold());
    }
}
