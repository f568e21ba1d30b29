/*
 * Drives the menu's strengthening page by clicks and pad keys, then reads the outcome from the
 * save data, the menu's flags and the panels that are active. Tests put items and gold in the save
 * before the page opens. A successful run goes from the list (TopSpace) to the confirmation
 * (AlreadySpace) to the result (ResultSpace), while a shortage raises CheckWindow over the
 * confirmation. The first class enters through the top page and meets the list; the second comes
 * from the item page with an item already chosen and starts at the confirmation.
 */
using Vardelune.Engine;
using Vardelune.Testing;

namespace Vardelune.Game.Tests;

/// <summary>The strengthening page: each step's cost, the refusal when gold is short, the top level, and its two entrances.</summary>
public sealed class StrengthPageTests : IDisposable
{
    readonly CampWorld _camp = new();
    MenuWorld W => _camp.W;
    MenuScene Menu => _camp.Menu;
    /// <summary>
    /// The sword's index among the saved weapons. The page's list uses the same number as its
    /// buttons' SelectIndex, so it finds the item in the save and on screen alike.
    /// </summary>
    readonly int _row;

    public StrengthPageTests()
    {
        // The thread may carry another test's stand-in texts.
        TableText.Source = LocaleTextNames.GetLocaleText;
        _row = W.Save.Item_NewAdd(SaveDataManager.ITEM_KIND_WEAPON, 0, 1, true);
        // A bonus that grows with each level, so the two sides of the confirmation differ.
        var sword = W.Data.m_equip_i![0][0];
        sword[LoadDataManager.EQUIP_I_STR_EFF_KIND] = 1;
        sword[LoadDataManager.EQUIP_I_STR_EFF_VALUE_TYPE] = 0;
        // Writes 2, 4, 6, 8 and 10 into the five value columns, so no two neighbouring levels
        // share a bonus.
        for (int k = 0; k < 5; k++)
            sword[LoadDataManager.EQUIP_I_STR_EFF_VALUE_1 + k] = 2 * (k + 1);
    }

    public void Dispose() => _camp.Dispose();

    /// <summary>
    /// Paths start at the root of the strengthening canvas. The node is looked up again on each
    /// call, so ActiveSelf is read from the page as it stands now.
    /// </summary>
    GameObject Page(string path) => Menu.m_canvas_list[MenuScene.GetCanvasLayer(MenuScene.MENU_STR)]!.Find(path)!;

    ItemScrollList List => Page("TopSpace/Panel_1/DataListSpace/ListWindow/Scroll View/Content").GetComponent<ItemScrollList>()!;

    /// <summary>
    /// Matches by SelectIndex, not by position on screen. First throws when no button carries the
    /// index, so this cannot be used once the sword has left the list.
    /// </summary>
    GameObject RowNode => List.GetComponentsInChildren<ButtonController>().First(b => b.SelectIndex == _row).GameObject;

    /// <summary>
    /// The price of going from this level to the next: Cost(0) pays for the first step and Cost(4)
    /// for the fifth.
    /// </summary>
    int Cost(int level) => W.Data.Equip_GetNeedStrengthGold(SaveDataManager.ITEM_KIND_WEAPON, 0, level);

    int Level => W.Save.Item_GetStrengthLevel(SaveDataManager.ITEM_KIND_WEAPON, _row, false);

    // The character page and the item page lead here; the top page stands in for them.
    void OpenStrength()
    {
        _camp.OpenTop();
        Menu.RequestChangeMenu(MenuScene.MENU_STR);
        // Both conditions matter: the menu must have reached the page and its turn must have come
        // to the main state, where input is taken.
        W.StepUntil(() => Menu.m_menu_state == MenuScene.MENU_STR && Menu.m_turn_state == MenuScene.TURN_MAIN, 120, "the strengthening page");
        W.Step(2);
    }

    /// <summary>
    /// Takes "PrevSpace" for the current level's side of the confirmation or "NextSpace" for the
    /// level about to be bought.
    /// </summary>
    string StrengthEffect(string side) =>
        Page($"AlreadySpace/Panel_3/DiscriptionWindow/{side}/{ItemUIDataView.TAB_AREA_PATH}/{ItemUIDataView.TAB_STR_EFF_PATH}")
            .GetComponent<Label>()!
            .Text;

    /// <summary>
    /// Picks the sword and answers yes, but checks nothing after that: the caller's gold decides
    /// whether the result or the shortage note follows.
    /// </summary>
    void StrengthenOnce()
    {
        W.Click(RowNode).Step();
        Assert.True(Page("AlreadySpace").ActiveSelf);
        W.Click(Page("AlreadySpace/Panel_3/buttons/yes")).Step();
    }

    [Fact]
    public void Each_step_charges_its_own_cost_and_the_fifth_ends_at_five_gold_stars_and_leaves_the_list()
    {
        // The exact price of all five steps, Cost(0) to Cost(4), so the purse must end at zero if
        // each step charges its own cost.
        int total = Enumerable.Range(0, 5).Sum(Cost);
        W.Save.User_AddGold(total);
        OpenStrength();
        // Shows that the sword is listed at first, which gives its absence at the end a meaning.
        Assert.Contains(_row, List.m_item_indexs);
        for (int level = 0; level < 5; level++)
        {
            int before = W.Save.User_GetGold();
            W.Click(RowNode).Step();
            // The two sides compare the strengthening effect at this level and the next.
            Assert.Equal(W.Data.Equip_GetStrengthEffText(0, 0, level), StrengthEffect("PrevSpace"));
            Assert.Equal(W.Data.Equip_GetStrengthEffText(0, 0, level + 1), StrengthEffect("NextSpace"));
            // Would catch a page that fills both sides from one level; it relies on the growing
            // bonus set in the constructor.
            Assert.NotEqual(StrengthEffect("PrevSpace"), StrengthEffect("NextSpace"));
            W.Click(Page("AlreadySpace/Panel_3/buttons/yes")).Step();
            Assert.Equal(before - Cost(level), W.Save.User_GetGold());
            Assert.Equal(level + 1, Level);
            Assert.True(Page("ResultSpace").ActiveSelf);
            // The back button is hidden while the result is up and returns once OK has closed it.
            Assert.False(Page("Panel_BackBtn/BackButton").ActiveSelf);
            var stars = Page("ResultSpace/Panel_4/DescriptionWindow/equip_icon/star_space");
            // Counts the lit stars among star_1 to star_5. On the pass with level 2 the sword has
            // just reached 3, so three must be lit.
            Assert.Equal(level + 1, Enumerable.Range(1, 5).Count(k => stars.Find($"star_{k}")!.ActiveSelf));
            W.Click(Page("ResultSpace/Panel_4/OK")).Step();
            Assert.False(Page("ResultSpace").ActiveSelf);
            Assert.True(Page("Panel_BackBtn/BackButton").ActiveSelf);
            // After the fifth step the row is gone and RowNode would throw, so the label is read
            // for the first four steps, as "+1" to "+4".
            if (level < 4)
                Assert.Contains($"+{level + 1}", RowNode.GetComponentInChildren<Label>()!.Text);
        }
        Assert.Equal(0, W.Save.User_GetGold());
        Assert.DoesNotContain(_row, List.m_item_indexs);
        Assert.True(W.Save.m_achieve_bit[SaveDataManager.ACHIEVE_KIND_BIT_STRENGTH, 0] != 0);
        // Reaching the top level set a new achievement bit, and that is what asks for the quests
        // to be reviewed. The next test has the bit set beforehand and expects no such mark.
        Assert.True(Menu.m_quest_update);
        Assert.True(Menu.m_data_changed);
    }

    [Fact]
    public void A_second_sword_of_the_same_kind_reaching_the_top_level_marks_no_quest_review()
    {
        // The first sword of this kind already reached the top level.
        W.Save.Achieve_UpdateBitOn(SaveDataManager.ACHIEVE_KIND_BIT_STRENGTH, 0);
        // Raises the level in the save directly, so a single step on the page is the fifth and
        // Cost(4) is all the gold it needs.
        W.Save.Item_AddStrengthLevel(SaveDataManager.ITEM_KIND_WEAPON, _row, 4);
        W.Save.User_AddGold(Cost(4));
        OpenStrength();
        StrengthenOnce();
        Assert.Equal(5, Level);
        Assert.True(Page("ResultSpace").ActiveSelf);
        Assert.False(Menu.m_quest_update);
        Assert.True(Menu.m_data_changed);
    }

    [Fact]
    public void Gold_one_short_of_the_cost_opens_the_shortage_note_and_changes_nothing()
    {
        // The largest amount that must still be refused, which pins the comparison at its edge.
        W.Save.User_AddGold(Cost(0) - 1);
        OpenStrength();
        StrengthenOnce();
        Assert.True(Page("CheckWindow").ActiveSelf);
        Assert.Equal(Cost(0) - 1, W.Save.User_GetGold());
        // Accepts zero or a negative number as "not strengthened".
        Assert.True(Level <= 0);
        Assert.False(Menu.m_data_changed);
        // The note closes back to the confirmation, which stays open until it is answered no.
        W.Click(Page("CheckWindow/window/ok")).Step();
        Assert.False(Page("CheckWindow").ActiveSelf);
        W.Click(Page("AlreadySpace/Panel_3/buttons/no")).Step();
        Assert.False(Page("AlreadySpace").ActiveSelf);
        Assert.True(Page("TopSpace").ActiveSelf);
    }

    [Fact]
    public void Keys_alone_strengthen_a_row_take_the_result_and_go_back_to_the_page_that_led_here()
    {
        // Pays for one step exactly, so the later attempt in this test meets an empty purse.
        W.Save.User_AddGold(Cost(0));
        OpenStrength();
        // No row is chosen first: Circle acts on the row where the cursor rests at opening, here
        // the sword's, and a second Circle takes yes.
        W.Press(Pad.Circle).Step();
        Assert.True(Page("AlreadySpace").ActiveSelf);
        W.Press(Pad.Circle).Step();
        Assert.Equal(1, Level);
        Assert.True(Page("ResultSpace").ActiveSelf);
        W.Press(Pad.Cross).Step();
        Assert.True(Page("TopSpace").ActiveSelf);
        W.Press(Pad.Circle).Step();
        // A second confirmation finds the gold short now.
        W.Press(Pad.Circle).Step();
        Assert.True(Page("CheckWindow").ActiveSelf);
        // Cross peels off one layer at a time: the note, then the confirmation, and from the list
        // it leaves the page.
        W.Press(Pad.Cross).Step();
        Assert.False(Page("CheckWindow").ActiveSelf);
        W.Press(Pad.Cross).Step();
        Assert.True(Page("TopSpace").ActiveSelf);
        W.Press(Pad.Cross);
        W.StepUntil(() => Menu.m_menu_state == MenuScene.MENU_TOP && Menu.m_turn_state == MenuScene.TURN_MAIN, 120, "the top page");
    }

    [Fact]
    public void The_band_lies_on_the_top_row_at_opening_follows_a_tapped_row_and_returns_to_the_top_on_a_new_tab()
    {
        // With the constructor's sword this makes two rows on the weapon tab; the armour gives the
        // next tab a row of its own for the band to land on.
        W.Save.Item_NewAdd(SaveDataManager.ITEM_KIND_WEAPON, 1, 1, true);
        W.Save.Item_NewAdd(SaveDataManager.ITEM_KIND_ARMOR, 0, 1, true);
        OpenStrength();
        var band = Page("TopSpace/Panel_1/DataListSpace/ListWindow/Scroll View/Selected");
        Assert.True(band.ActiveSelf);
        var rows = ListBand.Rows(List);
        Assert.Equal(2, rows.Count);
        ListBand.AssertOn(band, rows[0]);

        W.Click(rows[1]).Wait(0.3f);
        ListBand.AssertOn(band, rows[1]);

        W.Click(Page("TopSpace/Panel_1/DataListSpace/TabSpace/tab_1")).Wait(0.5f);
        ListBand.AssertOn(band, ListBand.Rows(List)[0]);
        // The band was on the second row when this tab was left, so finding it on the first shows
        // that the earlier choice is not kept.
        W.Click(Page("TopSpace/Panel_1/DataListSpace/TabSpace/tab_0")).Wait(0.5f);
        ListBand.AssertOn(band, ListBand.Rows(List)[0]);
    }

    [Fact]
    public void An_empty_tab_shows_one_none_row_that_does_nothing()
    {
        OpenStrength();
        W.Click(Page("TopSpace/Panel_1/DataListSpace/TabSpace/tab_2")).Wait(0.5f);
        // An index of -1 marks the placeholder row, which stands for no item.
        Assert.Equal([-1], List.m_item_indexs);
        W.Click(List.GetComponentsInChildren<ButtonController>().First().GameObject).Step();
        W.Click(List.GetComponentsInChildren<ButtonController>().First().GameObject).Step();
        Assert.False(Page("AlreadySpace").ActiveSelf);
    }
}

/// <summary>The strengthening page opened twice from the item page, whose own canvas the page does not need.</summary>
public sealed class StrengthFromItemPageTests : IDisposable
{
    readonly CampWorld _camp = new();
    MenuWorld W => _camp.W;
    MenuScene Menu => _camp.Menu;

    public void Dispose() => _camp.Dispose();

    GameObject Page(string path) => Menu.m_canvas_list[MenuScene.GetCanvasLayer(MenuScene.MENU_STR)]!.Find(path)!;

    /// <summary>
    /// Returns once the page has settled in its main turn, so callers can click or change the
    /// menu's values at once.
    /// </summary>
    void GoTo(int page)
    {
        Menu.RequestChangeMenu(page);
        W.StepUntil(() => Menu.m_menu_state == page && Menu.m_turn_state == MenuScene.TURN_MAIN, 120, $"page {page}");
        W.Step(2);
    }

    [Fact]
    public void A_second_entry_from_the_item_page_opens_on_a_fresh_confirmation_whose_gold_test_is_made_again()
    {
        int row = W.Save.Item_NewAdd(SaveDataManager.ITEM_KIND_WEAPON, 0, 1, true);
        // Enough for the first step alone, so the second visit has to be refused.
        W.Save.User_AddGold(W.Data.Equip_GetNeedStrengthGold(0, 0, 0));
        _camp.OpenTop();
        GoTo(MenuScene.MENU_ITEM);
        // These two values name the item to strengthen, here the weapon tab and the sword's index.
        // They are set while the item page is up, before the move.
        Menu.exInt[MenuScene.I_ITEM_TAB_COUNT] = 0;
        Menu.exInt[MenuScene.I_ITEM_LIST_INDEX] = row;
        GoTo(MenuScene.MENU_STR);
        Assert.True(Page("AlreadySpace").ActiveSelf);
        Assert.False(Page("TopSpace").ActiveSelf);
        W.Click(Page("AlreadySpace/Panel_3/buttons/yes")).Step();
        Assert.True(Page("ResultSpace").ActiveSelf);
        Assert.Equal(0, W.Save.User_GetGold());
        // From this entrance OK leads back to the item page and not to the list, so the wait
        // follows the click directly.
        W.Click(Page("ResultSpace/Panel_4/OK"));
        W.StepUntil(() => Menu.m_menu_state == MenuScene.MENU_ITEM && Menu.m_turn_state == MenuScene.TURN_MAIN, 120, "the item page");

        GoTo(MenuScene.MENU_STR);
        Assert.Equal(MenuScene.STR_KIND_CHECK, Menu.exInt[MenuScene.I_STR_PROC_KIND]);
        // The first visit ended on its result with a step that could be paid for. Neither may
        // carry over: the page is back at its check stage, and with no gold left the step is
        // judged unaffordable.
        Assert.False(Menu.m_str_can_strength);
        Assert.True(Page("AlreadySpace").ActiveSelf);
        Assert.False(Page("ResultSpace").ActiveSelf);
        W.Click(Page("AlreadySpace/Panel_3/buttons/yes")).Step();
        // The refused second attempt leaves the level at the 1 gained on the first visit.
        Assert.Equal(1, W.Save.Item_GetStrengthLevel(0, row, false));
        Assert.True(Page("CheckWindow").ActiveSelf);
        W.Click(Page("CheckWindow/window/ok")).Step();
        W.Click(Page("AlreadySpace/Panel_3/buttons/no"));
        W.StepUntil(() => Menu.m_menu_state == MenuScene.MENU_ITEM && Menu.m_turn_state == MenuScene.TURN_MAIN, 120, "the item page again");
    }
}
