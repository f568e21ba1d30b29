/*
 * Plays the quest page inside a whole camp menu and checks lists, bubbles, cursors and payment
 * against the save. Tests first write quest states with Release, and some also change flags,
 * rewards or free rows; OpenQuests then goes through the top page, and WaitForPage holds until
 * input is taken. A quest moves from the open tab (0) to achieved (1) when cleared and to
 * completed (2) once its reward is collected. W, Menu and the page lookups all go through _camp,
 * so they follow when a test replaces the camp to play a restart or another language.
 */
using System.Numerics;
using Vardelune.Engine;
using Vardelune.Testing;

namespace Vardelune.Game.Tests;

/// <summary>The quest page: its three tabs and bubbles, a quest's goal and rewards, and a reward that pays once.</summary>
public sealed class QuestPageTests : IDisposable
{
    // The first-fight quest of the shipped table: 200 gold and a moth's dust.
    const int WAKING = 2;
    const int DUST = 0;

    /// <summary>
    /// The test owns this folder because a camp may be disposed and a second one built on the same
    /// data; it is deleted only after the last camp is gone.
    /// </summary>
    readonly string _folder = Directory.CreateTempSubdirectory("vardelune-quest").FullName;
    CampWorld _camp;
    /// <summary>
    /// Read through _camp at each use, so after a restart it gives the new world. A copy kept in a
    /// local would still point at the disposed one.
    /// </summary>
    MenuWorld W => _camp.W;
    MenuScene Menu => _camp.Menu;

    public QuestPageTests()
    {
        // The thread may carry another test's stand-in texts.
        TableText.Source = LocaleTextNames.GetLocaleText;
        _camp = new CampWorld(_folder);
    }

    public void Dispose()
    {
        _camp.Dispose();
        Directory.Delete(_folder, true);
    }

    /// <summary>
    /// Looks the object up afresh on each call, in the canvas held by the quest page's layer, so
    /// the page has to be open first.
    /// </summary>
    GameObject Page(string path) => Menu.m_canvas_list[MenuScene.GetCanvasLayer(MenuScene.MENU_QUEST)]!.Find(path)!;

    QuestScrollList List => Page("Panel_1/DataListSpace/ListWindow/Scroll View/Content").GetComponent<QuestScrollList>()!;

    GameObject Tab(int tab) => Page($"Panel_1/DataListSpace/TabSpace/tab_{tab}");

    string ViewTitle => Page("Panel_1/ViewSpace/Title/text").GetComponent<Label>()!.Text;

    GameObject Collect => Page("Panel_1/ViewSpace/get_button");

    /// <summary>
    /// Writes the state straight into the save without raising any event flag. Released alone puts
    /// a quest under the open tab, and cleared as well puts it under achieved.
    /// </summary>
    void Release(int id, bool cleared)
    {
        W.Save.Quest_SetReleaseActive(id, true);
        if (cleared)
            W.Save.Quest_SetClearActive(id, true);
    }

    void OpenQuests()
    {
        _camp.OpenTop();
        W.Click(_camp.Top("Panel_1/ButtonSpace/Button_4"));
        WaitForPage();
    }

    void WaitForPage()
    {
        // Both conditions are needed: the menu state names the page, and the turn state tells that
        // its main phase has begun.
        W.StepUntil(() => Menu.m_menu_state == MenuScene.MENU_QUEST && Menu.m_turn_state == MenuScene.TURN_MAIN, 120, "the quest page");
        W.Step(2);
    }

    void ClickTab(int tab) => W.Click(Tab(tab)).Wait(0.5f);

    int Material(int index) => W.Save.m_material_sh[index, SaveDataManager.MATERIAL_SH_COUNT];

    /// <summary>
    /// Quests 0 and 1 fill the open tab, and the cleared one gives the achieved tab a row for the
    /// band to lie on.
    /// </summary>
    [Fact]
    public void The_band_lies_on_the_top_quest_at_opening_follows_a_tapped_quest_and_returns_to_the_top_on_a_new_tab()
    {
        Release(0, false);
        Release(1, false);
        Release(WAKING, true);
        OpenQuests();
        var band = Page("Panel_1/DataListSpace/ListWindow/Scroll View/Selected");
        var rows = ListBand.Rows(List);
        Assert.Equal(2, rows.Count);
        ListBand.AssertOn(band, rows[0]);

        W.Click(rows[1]).Wait(0.3f);
        ListBand.AssertOn(band, rows[1]);

        ClickTab(1);
        ListBand.AssertOn(band, ListBand.Rows(List)[0]);
        // Row 1 was chosen before the tab was left, yet the band comes back to row 0: the choice
        // is not kept between tabs.
        ClickTab(0);
        ListBand.AssertOn(band, ListBand.Rows(List)[0]);
    }

    [Fact]
    public void A_cleared_quest_shows_its_bubble_pays_once_moves_to_completed_and_stays_paid_after_a_restart()
    {
        Release(0, false);
        Release(WAKING, true);
        // Taken before the page opens, so each later check compares with the unpaid sum, even
        // after the restart.
        int gold = W.Save.User_GetGold();
        OpenQuests();
        Assert.True(Page("Panel_1/DataListSpace/TabSpace/tab_1/hukidasi").ActiveSelf);
        Assert.Equal("1", Page("Panel_1/DataListSpace/TabSpace/tab_1/hukidasi/count").GetComponent<Label>()!.Text);
        // The ten foes quest needs no flag, so the page's own check opens it beside the night ram.
        Assert.Equal([0, 1], List.m_index_list);
        Assert.False(Collect.ActiveSelf);

        ClickTab(1);
        Assert.Equal([WAKING], List.m_index_list);
        Assert.True(Collect.ActiveSelf);
        W.Click(Collect).Step();
        Assert.True(Page("get_space").ActiveSelf);
        Assert.False(Page("Panel_1").ActiveSelf);
        // The gold, the material and the flag are in the save while the reward window is still
        // open; its ok button only leads back to the page.
        Assert.Equal(gold + 200, W.Save.User_GetGold());
        Assert.Equal(1, Material(DUST));
        Assert.True(_camp.Events.CheckFlag(W.Data.m_quset_i![WAKING, LoadDataManager.QUEST_I_ACCEPT_FLAG]));
        W.Click(Page("get_space/Window/ok")).Step();
        Assert.True(Page("Panel_1").ActiveSelf);
        // An empty tab holds a single -1 in place of a quest index.
        Assert.Equal([-1], List.m_index_list);
        Assert.Equal("No quests in Achieved.", ViewTitle);
        // A second click on the same button must not pay again, even though the list is now empty.
        W.Click(Collect).Step();
        Assert.Equal(gold + 200, W.Save.User_GetGold());
        ClickTab(2);
        Assert.Equal([WAKING], List.m_index_list);

        // Back to the top page and out: the menu saves as it closes.
        W.Press(Pad.Cross);
        W.StepUntil(() => Menu.m_menu_state == MenuScene.MENU_TOP && Menu.m_turn_state == MenuScene.TURN_MAIN, 120, "the top page");
        W.Step(2).Press(Pad.Cross);
        W.StepUntil(() => _camp.Ended, 120, "the menu's close");
        // The field frees the menu once it has ended.
        Menu.Free();

        // The old camp goes first: a MenuWorld clears the static current world and data path when
        // it is disposed, which would take them from a new world built before that.
        _camp.Dispose();
        _camp = new CampWorld(_folder);
        // Loads the private save from the shared folder into the new world. The gold and dust
        // checks below therefore prove what was written to disk, not what was in memory.
        Assert.True(W.Save.SaveLoadProc(false, Use_SaveDataHeader.SaveDataHeader.FILE_PRIVATE, false));
        Assert.Equal(gold + 200, W.Save.User_GetGold());
        OpenQuests();
        ClickTab(1);
        Assert.Equal([-1], List.m_index_list);
        Assert.False(Collect.ActiveSelf);
        W.Click(Collect).Step();
        Assert.Equal(gold + 200, W.Save.User_GetGold());
        Assert.Equal(1, Material(DUST));
    }

    /// <summary>
    /// Circle has three meanings in turn: it collects the reward, closes the reward window, and
    /// then finds nothing left to collect, so the gold stays at 200 above the start.
    /// </summary>
    [Fact]
    public void Keys_alone_page_to_the_achieved_tab_collect_close_the_window_and_leave_and_the_page_opens_again()
    {
        Release(WAKING, true);
        int gold = W.Save.User_GetGold();
        OpenQuests();
        W.Press(Pad.R1).Wait(0.5f);
        Assert.Equal(MenuScene.QUEST_TAB_CLEAR, Menu.m_quest_tab_kind);
        W.Press(Pad.Circle).Step();
        Assert.True(Menu.m_quest_reward_proc);
        Assert.Equal(gold + 200, W.Save.User_GetGold());
        W.Press(Pad.Circle).Step();
        Assert.False(Menu.m_quest_reward_proc);
        W.Press(Pad.Circle).Step();
        Assert.Equal(gold + 200, W.Save.User_GetGold());
        W.Press(Pad.L1).Wait(0.5f);
        Assert.Equal(MenuScene.QUEST_TAB_RELEASE, Menu.m_quest_tab_kind);
        W.Press(Pad.Cross);
        W.StepUntil(() => Menu.m_menu_state == MenuScene.MENU_TOP && Menu.m_turn_state == MenuScene.TURN_MAIN, 120, "the top page");
        W.Step(2);
        W.Click(_camp.Top("Panel_1/ButtonSpace/Button_4"));
        WaitForPage();
        ClickTab(2);
        Assert.Equal([WAKING], List.m_index_list);
    }

    [Fact]
    public void Each_tab_shows_one_cursor_and_only_an_achieved_quest_offers_a_live_collect_button()
    {
        Release(WAKING, true);
        OpenQuests();
        // Both cursor objects are fetched once and kept across the tab changes, so the loop tests
        // whether they show and not whether they exist.
        var list = Menu.m_quest_hard!.GetCursorObj(MenuScene.QUEST_CUR_KIND_LIST)!;
        var collect = Menu.m_quest_hard.GetCursorObj(MenuScene.QUEST_CUR_KIND_REWARD_GET)!;
        foreach (int tab in new[] { MenuScene.QUEST_TAB_CLEAR, MenuScene.QUEST_TAB_REWARD })
        {
            W.Press(Pad.R1).Wait(0.5f);
            Assert.Equal(tab, Menu.m_quest_tab_kind);
            Assert.Equal(tab == MenuScene.QUEST_TAB_CLEAR, Collect.ActiveInHierarchy);
            // On the achieved tab the button is live while the cursor stays on the list, so the
            // button's own cursor is off on both tabs.
            Assert.Equal((true, false), (list.ActiveInHierarchy, collect.ActiveInHierarchy));
        }
    }

    /// <summary>
    /// Runs the same collection by keys and by pointer, and checks the button and its cursor twice:
    /// on the emptied achieved tab, then on the open tab, where quest 0 gives the list cursor a
    /// row.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Once_a_reward_is_collected_the_collect_button_and_its_cursor_go_and_only_the_list_cursor_shows(bool byKeys)
    {
        Release(0, false);
        Release(WAKING, true);
        OpenQuests();
        var cursor = Menu.m_quest_hard!.GetCursorObj(MenuScene.QUEST_CUR_KIND_REWARD_GET)!;
        if (byKeys)
        {
            W.Press(Pad.R1).Wait(0.5f);
            W.Press(Pad.Circle).Step();
            W.Press(Pad.Circle).Wait(0.3f);
        }
        else
        {
            ClickTab(1);
            W.Click(Collect).Step();
            W.Click(Page("get_space/Window/ok")).Wait(0.3f);
        }
        Assert.False(Collect.ActiveInHierarchy);
        Assert.False(cursor.ActiveInHierarchy);
        if (byKeys)
            W.Press(Pad.L1).Wait(0.5f);
        else
            ClickTab(0);
        Assert.Equal(MenuScene.QUEST_TAB_RELEASE, Menu.m_quest_tab_kind);
        Assert.False(Collect.ActiveInHierarchy);
        Assert.False(cursor.ActiveInHierarchy);
        Assert.True(Menu.m_quest_hard.GetCursorObj(MenuScene.QUEST_CUR_KIND_LIST)!.ActiveInHierarchy);
    }

    [Theory]
    // No.004 and No.014, whose goals run to three lines in English.
    [InlineData(eLocaleLanguage.EN, 3)]
    [InlineData(eLocaleLanguage.JP, 3)]
    [InlineData(eLocaleLanguage.EN, 13)]
    [InlineData(eLocaleLanguage.JP, 13)]
    public void A_long_goal_shows_whole_above_the_progress_gauge(eLocaleLanguage language, int quest)
    {
        // The constructor has already built an English camp, so another language needs a new one
        // on the same folder.
        if (language != eLocaleLanguage.EN)
        {
            _camp.Dispose();
            _camp = new CampWorld(_folder, language);
        }
        Release(0, false);
        Release(quest, false);
        OpenQuests();
        // Rows stand in the order of the index list, so the quest's place there is its row: in a
        // list of 0, 1, 3, quest 3 is row 2.
        W.Click(ListBand.Rows(List)[List.m_index_list.IndexOf(quest)]).Wait(0.3f);
        Assert.Equal(quest, Menu.m_quest_list_index);

        var goal = Page("Panel_1/ViewSpace/" + MenuScene.QUEST_FLAG_TEXT_PATH).GetComponent<Label>()!;
        var layout = goal.Layout;
        // Checked before the gap below, since a goal that had dropped its last line would end
        // higher up and pass the gauge test wrongly.
        Assert.True(layout.FitsHeight, "the goal lost a line");
        var last = layout.Lines[^1];
        var box = goal.RectTransform;
        // The baseline is counted upward from the box's lower edge, and the descent is taken off
        // to reach the lowest part of the letters. The point is then moved to world space, where a
        // larger Y is higher, to compare with the gauge.
        float bottom = Vector2.Transform(new Vector2(box.Rect.XMin, box.Rect.YMin + last.Baseline - last.Descent), box.WorldMatrix).Y;
        float gaugeTop = TopOf(Page("Panel_1/ViewSpace/" + MenuScene.QUEST_GAUGE_BG_PATH));
        Assert.True(bottom >= gaugeTop, $"the goal's last line ends at {bottom}, under the gauge's top at {gaugeTop}");
    }

    /// <summary>
    /// Reads the height from corner 1, so it depends on GetWorldCorners putting an upper corner
    /// there.
    /// </summary>
    static float TopOf(GameObject go)
    {
        Span<Vector2> corners = stackalloc Vector2[4];
        go.Rect().GetWorldCorners(corners);
        return corners[1].Y;
    }

    [Fact]
    public void A_story_quest_whose_flag_came_since_the_last_check_opens_under_achieved()
    {
        const int WARDEN_GATE = 3;
        Release(WAKING, false);
        Release(WARDEN_GATE, false);
        // Turns on the flag the table names as this quest's goal but leaves the quest uncleared in
        // the save, so it is the page's check at opening that has to move it to achieved.
        _camp.Events.ms_EV_EF_ON(W.Data.m_quset_i![WARDEN_GATE, LoadDataManager.QUEST_I_CLEAR_VALUE_1]);
        OpenQuests();
        Assert.DoesNotContain(WARDEN_GATE, List.m_index_list);
        ClickTab(1);
        Assert.Contains(WARDEN_GATE, List.m_index_list);
    }

    /// <summary>
    /// One quest in each state, and each must appear under its own tab only. Quest 1 is cleared
    /// here, which keeps it out of the open list.
    /// </summary>
    [Fact]
    public void A_quest_is_listed_by_its_state_and_an_empty_tab_shows_only_its_none_title()
    {
        Release(0, false);
        Release(1, true);
        Release(WAKING, true);
        W.Save.Quest_SetRewardActive(WAKING, true);
        OpenQuests();
        Assert.Equal([0], List.m_index_list);
        Assert.True(Page("Panel_1/ViewSpace/quest_data").ActiveSelf);
        ClickTab(1);
        Assert.Equal([1], List.m_index_list);
        ClickTab(2);
        Assert.Equal([WAKING], List.m_index_list);

        // Wipes the quest states while the page is open; the next tab click rebuilds the list from
        // them. Quest 1 does not come back, so the check that opens it is not run by a tab click.
        W.Save.Quest_Initialize();
        ClickTab(0);
        Assert.Equal([-1], List.m_index_list);
        // The -1 entry is not counted, so an empty list has length 0.
        Assert.Equal(0, List.GetListLength());
        Assert.Equal("No quests in Open.", ViewTitle);
        Assert.False(Page("Panel_1/ViewSpace/quest_data").ActiveSelf);
    }

    [Fact]
    public void The_open_tab_bubble_drops_by_one_when_the_player_leaves_it_after_looking_at_one_new_quest()
    {
        Release(0, false);
        Release(1, false);
        Release(WAKING, true);
        OpenQuests();
        var bubble = Page("Panel_1/DataListSpace/TabSpace/tab_0/hukidasi/count").GetComponent<Label>()!;
        Assert.Equal("2", bubble.Text);
        // The top page's bubble counts the new quests of both tabs: the second open one and the achieved one.
        Assert.Equal(2, W.Save.Quest_GetNewCount(-1));
        ClickTab(1);
        Assert.Equal("1", bubble.Text);
    }

    /// <summary>
    /// The armor is asked for with the weapon already counted, so it needs 2 free armor rows
    /// although only one armor is given. With 1 and 1 free the weapon passes and the armor is
    /// refused; with 0 and 2 the weapon is refused at once.
    /// </summary>
    [Theory]
    // Weapon then armor with 1 weapon row and 2 armor rows free: the armor is the second of their shared counter.
    [InlineData(1, 2, -1)]
    [InlineData(1, 1, SaveDataManager.ITEM_KIND_ARMOR)]
    [InlineData(0, 2, SaveDataManager.ITEM_KIND_WEAPON)]
    public void Weapons_and_armor_share_one_room_counter_and_a_shortfall_grants_nothing(int weaponFree, int armorFree, int full)
    {
        // Replaces rewards 1 and 2 with a weapon and an armor and leaves reward 0, the gold, to
        // show whether anything was paid.
        W.Data.m_quset_reward![WAKING, 1, LoadDataManager.QUEST_REWARD_KIND] = LoadDataManager.QUEST_REWARD_KIND_ITEM;
        W.Data.m_quset_reward[WAKING, 1, LoadDataManager.QUEST_REWARD_VALUE] = 2;
        W.Data.m_quset_reward[WAKING, 2, LoadDataManager.QUEST_REWARD_KIND] = LoadDataManager.QUEST_REWARD_KIND_ITEM;
        W.Data.m_quset_reward[WAKING, 2, LoadDataManager.QUEST_REWARD_VALUE] = 101;
        FillLeaving(SaveDataManager.ITEM_KIND_WEAPON, weaponFree);
        FillLeaving(SaveDataManager.ITEM_KIND_ARMOR, armorFree);
        Release(WAKING, true);
        int gold = W.Save.User_GetGold();
        OpenQuests();
        ClickTab(1);
        W.Click(Collect).Step();
        if (full == -1)
        {
            Assert.True(Menu.m_quest_reward_proc);
            Assert.Equal(gold + 200, W.Save.User_GetGold());
            // One of each was added: the weapon rows went from 1 to 0, and the armor rows from 2
            // to 1.
            Assert.False(W.Save.Item_CheckEquipFreeSpace(SaveDataManager.ITEM_KIND_WEAPON, 1));
            Assert.False(W.Save.Item_CheckEquipFreeSpace(SaveDataManager.ITEM_KIND_ARMOR, 2));
            return;
        }
        Assert.True(Page("check_space").ActiveSelf);
        string kind = full == SaveDataManager.ITEM_KIND_ARMOR ? "Armor" : "Weapons";
        Assert.Equal($"You can't carry any more {kind}.", Page("check_space/window/text").GetComponent<Label>()!.Text);
        // Even the gold, which needs no room, is held back, so room is checked for the whole set
        // before anything is granted. The quest stays uncollected and can be tried again.
        Assert.Equal(gold, W.Save.User_GetGold());
        Assert.Equal(0, W.Save.m_quest_by[WAKING, SaveDataManager.QUEST_KIND_BY_REWARD]);
        W.Press(Pad.Cross).Step();
        Assert.False(Page("check_space").ActiveSelf);
        Assert.Equal([WAKING], List.m_index_list);
    }

    [Fact]
    public void Two_passive_rewards_need_two_free_passive_rows_and_a_flag_reward_grants_nothing()
    {
        var rewards = W.Data.m_quset_reward!;
        rewards[WAKING, 0, LoadDataManager.QUEST_REWARD_KIND] = LoadDataManager.QUEST_REWARD_KIND_PASSIVE;
        rewards[WAKING, 0, LoadDataManager.QUEST_REWARD_VALUE] = 0;
        rewards[WAKING, 1, LoadDataManager.QUEST_REWARD_KIND] = LoadDataManager.QUEST_REWARD_KIND_PASSIVE;
        rewards[WAKING, 1, LoadDataManager.QUEST_REWARD_VALUE] = 1;
        rewards[WAKING, 2, LoadDataManager.QUEST_REWARD_KIND] = LoadDataManager.QUEST_REWARD_KIND_FLAG;
        rewards[WAKING, 2, LoadDataManager.QUEST_REWARD_VALUE] = 30;
        // One free row is too few for the two passives, which are kept under the skill kind.
        FillLeaving(SaveDataManager.ITEM_KIND_SKILL, 1);
        Release(WAKING, true);
        OpenQuests();
        ClickTab(1);
        W.Click(Collect).Step();
        Assert.Equal("You can't carry any more Passive.", Page("check_space/window/text").GetComponent<Label>()!.Text);
        W.Click(Page("check_space/window/ok")).Step();

        // Frees one more row, so the same button now succeeds and both passives together use up
        // the two rows.
        W.Save.Item_Release(SaveDataManager.ITEM_KIND_SKILL, 0, 1, false);
        W.Click(Collect).Step();
        Assert.True(Menu.m_quest_reward_proc);
        Assert.True(Menu.m_quest_update);
        Assert.False(W.Save.Item_CheckEquipFreeSpace(SaveDataManager.ITEM_KIND_SKILL, 1));
        // The third reward names flag 30, and collecting leaves that flag off.
        Assert.False(_camp.Events.CheckFlag(30));
    }

    /// <summary>
    /// Adds items while there is room for one more than wanted: for 1 free it stops once 2 no
    /// longer fit. If there are fewer free rows to begin with, it adds nothing. Armor uses item
    /// 100, the other kinds index 0.
    /// </summary>
    void FillLeaving(int kind, int free)
    {
        while (W.Save.Item_CheckEquipFreeSpace(kind, free + 1))
            W.Save.Item_NewAdd(kind, kind == SaveDataManager.ITEM_KIND_ARMOR ? 100 : 0, 1, true);
    }

    /// <summary>
    /// A plain share of the 40 wide gauge would be 4 at 1 of 10 and 36 at 9 of 10; the expected 5
    /// and 35 keep it visible at the start and clearly unfinished before the goal. Going past the
    /// goal, 12 of 10, stays at 40.
    /// </summary>
    [Theory]
    [InlineData(0, 10, 0f)]
    [InlineData(1, 10, 5f)]
    [InlineData(5, 10, 20f)]
    [InlineData(9, 10, 35f)]
    [InlineData(10, 10, 40f)]
    [InlineData(12, 10, 40f)]
    public void The_gauge_shows_a_sliver_once_started_and_stays_short_of_full_until_the_goal(int now, int goal, float width) =>
        Assert.Equal(width, MenuScene.Quest_GaugeWidth(now, goal, 40f), 3);
}
