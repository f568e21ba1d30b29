/*
 * Opens the menu's item page in a camp world, by touch or by keys, and checks its list, its
 * windows and the save behind them. A test fills the inventory and sets the wearers first, because
 * the list is sorted when it is built. Rows are followed by inventory row number, which
 * Item_NewAdd returns and a row's ButtonController carries, not by their place on screen. Choosing
 * the selected row opens its actions, and from there come the notices, the discard question and
 * the choice of a wearer.
 */
using Vardelune.Engine;
using Vardelune.Testing;

namespace Vardelune.Game.Tests;

/// <summary>The menu's item page, played by touch and by keys over the field's menu: tabs, selection, discard, equip and the treasure summary.</summary>
public sealed class ItemPageTests : IDisposable
{
    readonly CampWorld _camp = new();
    MenuWorld W => _camp.W;
    MenuScene Menu => _camp.Menu;
    SaveDataManager Save => W.Save;

    public ItemPageTests()
    {
        // Table tests on this thread may have left their own texts behind.
        TableText.Source = LocaleTextNames.GetLocaleText;
        foreach (int id in (int[])[0, 3])
            Save.m_chara_sh[id, SaveDataManager.CHARA_KIND_SH_ENTRY] = 1;
    }

    public void Dispose() => _camp.Dispose();

    GameObject Page(string path) => Menu.m_canvas_list[1]!.Find(path)!;

    /// <summary>
    /// Looked up by tag at each use, because the page is torn down when it closes and a kept list
    /// would belong to the old one.
    /// </summary>
    ItemScrollList List => W.World.FindWithTag(MenuScene.ITEM_LIST_CONTENT_TAG)!.GetComponent<ItemScrollList>()!;

    /// <summary>The live rows in display order, each with its row value and name.</summary>
    List<(int Row, string Name)> Rows() =>
        List
            .NodeList.Where(n => n.GameObject.ActiveSelf)
            .Select(n => (n.GameObject.GetComponent<ButtonController>()!.SelectIndex, n.GameObject.Find("Name")!.GetComponent<Label>()!.Text))
            .ToList();

    /// <summary>
    /// Finds a row by its inventory number wherever it stands, and throws when no node carries it.
    /// Unlike Rows, it does not ask whether the node is active.
    /// </summary>
    GameObject RowOf(int row) => List.NodeList.First(n => n.GameObject.GetComponent<ButtonController>()!.SelectIndex == row).GameObject;

    string DetailName => W.World.FindWithTag(MenuScene.ITEM_VIEW_SPACE_TAG)!.Find("equip_icon/name")!.GetComponent<Label>()!.Text;

    void OpenItemsByTouch()
    {
        _camp.OpenTop();
        W.Click(_camp.Top("Panel_1/ButtonSpace/Button_1"));
        WaitForItems();
    }

    void WaitForItems()
    {
        W.StepUntil(() => Menu.m_menu_state == MenuScene.MENU_ITEM && Menu.m_turn_state == MenuScene.TURN_MAIN, 120, "the item page");
        W.Step(2);
    }

    [Fact]
    public void The_weapons_tab_lists_worn_rows_first_by_wearer_then_the_rest_by_catalogue_and_a_tap_selects_a_row()
    {
        // Added in the order axe, sword, staff, which is neither the expected order nor that of
        // the catalogue (sword 0, staff 1, axe 2), so the check tells the sort from plain
        // insertion.
        int axe = Save.Item_NewAdd(0, 2, 1, true);
        int sword = Save.Item_NewAdd(0, 0, 1, true);
        int staff = Save.Item_NewAdd(0, 1, 1, true);
        // The staff is worn by character 3, the axe by character 0: both come before the unworn sword.
        Save.Chara_SetEquip(3, SaveDataManager.CHARA_KIND_SH_WEAPON, staff);
        // The staff is equipped before the axe, so the axe coming first shows that the wearer's
        // number decides and not the order of equipping.
        Save.Chara_SetEquip(0, SaveDataManager.CHARA_KIND_SH_WEAPON, axe);
        OpenItemsByTouch();

        Assert.Equal([axe, staff, sword], Rows().Select(r => r.Row));
        Assert.Equal(["Guard's Axe", "Lantern Staff", "Keeper's Sword"], Rows().Select(r => r.Name));
        Assert.True(RowOf(staff).Find("chara_icon")!.ActiveSelf);
        Assert.False(RowOf(sword).Find("chara_icon")!.ActiveSelf);
        Assert.Equal("Guard's Axe", DetailName);

        Assert.True(RowOf(sword).Find("New")!.ActiveSelf);
        W.Click(RowOf(sword)).Step();
        Assert.Equal(sword, Menu.exInt[MenuScene.I_ITEM_LIST_INDEX]);
        // The tap marks the row as seen, and its mark goes at once.
        Assert.False(Save.Item_GetNewFlag(0, sword));
        Assert.False(RowOf(sword).Find("New")!.ActiveSelf);
        // Only the tapped row loses its mark; the staff was shown in the list but never selected.
        Assert.True(Save.Item_GetNewFlag(0, staff));
        Assert.Equal("Keeper's Sword", DetailName);
        Assert.False(Page("select_space").ActiveSelf);
        W.Click(RowOf(sword)).Step();
        Assert.True(Page("select_space").ActiveSelf);
    }

    void OpenItemsByKeys()
    {
        _camp.OpenTop();
        // The top page's key cursor starts on Characters; Items is the next command down.
        W.Push(MenuWorld.Down).Press(Pad.Circle);
        WaitForItems();
    }

    string CheckText => W.World.FindWithTag(MenuScene.ITEM_CHECK_TEXT_TAG)!.GetComponent<Label>()!.Text;

    [Fact]
    public void By_keys_alone_a_worn_item_refuses_to_go_and_an_unworn_one_is_discarded_and_the_tab_rebuilt()
    {
        int sword = Save.Item_NewAdd(0, 0, 1, true);
        int axe = Save.Item_NewAdd(0, 2, 1, true);
        Save.Chara_SetEquip(0, SaveDataManager.CHARA_KIND_SH_WEAPON, sword);
        OpenItemsByKeys();

        // The worn sword heads the list and is selected already, so one press opens its actions.
        W.Press(Pad.Circle);
        Assert.True(Page("select_space").ActiveSelf);
        // Two steps down from the first action reach discard. For a worn item this brings a notice
        // in place of the question.
        W.Push(MenuWorld.Down).Push(MenuWorld.Down).Press(Pad.Circle);
        Assert.Equal("Currently equipped items can't be discarded.", CheckText);
        W.Press(Pad.Circle);
        Assert.False(Page("check_space").ActiveSelf);
        // The windows close one at a time: Circle dismissed the notice, and Cross now closes the
        // actions.
        W.Press(Pad.Cross);
        Assert.False(Page("select_space").ActiveSelf);

        // The key cursor selects the row it moves to, so one press on it opens the actions.
        W.Push(MenuWorld.Down);
        Assert.Equal("Guard's Axe", DetailName);
        W.Press(Pad.Circle).Push(MenuWorld.Down).Push(MenuWorld.Down).Press(Pad.Circle);
        Assert.True(Page("dump_space").ActiveSelf);
        Assert.Equal("Guard's Axe", Page("dump_space/window/equip_icon/name").GetComponent<Label>()!.Text);
        // The question opens with the key cursor on its confirming button, so Circle alone
        // discards the axe.
        W.Press(Pad.Circle).Step();

        Assert.Equal(-1, Save.Item_GetID(0, axe));
        // The save refers to a worn item by its row number, so the sword's number must still hold
        // after another row is emptied.
        Assert.Equal(sword, Save.m_chara_sh[0, SaveDataManager.CHARA_KIND_SH_WEAPON]);
        Assert.False(Page("dump_space").ActiveSelf);
        Assert.Equal(MenuScene.ITEM_PROC_LIST, Menu.m_item_proc);
        Assert.Equal([sword], Rows().Select(r => r.Row));
        Assert.True(Menu.m_data_changed);
    }

    [Theory]
    [InlineData(eLocaleLanguage.EN, "This item is strengthened to the max.")]
    [InlineData(eLocaleLanguage.JP, "このアイテムは最大まで強化されています")]
    public void Strengthening_an_item_at_the_top_level_says_so_and_a_lower_one_opens_the_strengthening_page(eLocaleLanguage language, string notice)
    {
        W.Locale.m_now_language = language;
        int top = Save.Item_NewAdd(0, 0, 1, true);
        // Five levels take the new sword to the maximum, which is what brings up the notice. The
        // staff below stays unstrengthened and so opens the strengthening page.
        Save.Item_AddStrengthLevel(0, top, 5);
        int plain = Save.Item_NewAdd(0, 1, 1, true);
        OpenItemsByTouch();

        // By catalogue order this row heads the list and is selected from the start, so a single
        // tap opens its actions. The staff further down needs two.
        W.Click(RowOf(top)).Click(Page("select_space/window/ButtonSpace/strength")).Step();
        Assert.Equal(notice, CheckText);
        // The next state is the page asked for, so its staying on the item page shows that no page
        // change was started behind the notice.
        Assert.Equal(MenuScene.MENU_ITEM, Menu.m_menu_next_state);
        W.Click(Page("check_space/window/buttons/yes")).Click(Page("select_space/window/ButtonSpace/cancel"));
        Assert.Equal(MenuScene.ITEM_PROC_LIST, Menu.m_item_proc);

        W.Click(RowOf(plain)).Click(RowOf(plain)).Click(Page("select_space/window/ButtonSpace/strength"));
        Assert.Equal(MenuScene.MENU_STR, Menu.m_menu_next_state);
        Assert.Equal(plain, Menu.exInt[MenuScene.I_ITEM_LIST_INDEX]);
    }

    [Fact]
    public void A_ring_equipped_from_its_window_moves_to_the_chosen_wearer_and_the_rows_show_it_at_once_in_their_old_order()
    {
        // Character 5 has entry too but is not active, so it must be missing from the wearers
        // offered below.
        Save.m_chara_sh[5, SaveDataManager.CHARA_KIND_SH_ENTRY] = 1;
        int worn = Save.Item_NewAdd(2, 200, 1, true);
        int spare = Save.Item_NewAdd(2, 201, 1, true);
        Save.Chara_SetEquip(3, SaveDataManager.CHARA_KIND_SH_RING, worn);
        OpenItemsByTouch();
        // A tab reports its push once it has risen.
        W.Click(Page("Panel_1/ListTabSpace/tab2")).Wait(0.5f);
        // ToList makes a copy, so the comparison after equipping is against the old order even if
        // the list changes its own indexes.
        var order = List.m_item_indexs.ToList();
        Assert.Equal([worn, spare], order);

        W.Click(RowOf(spare)).Click(RowOf(spare)).Click(Page("select_space/window/ButtonSpace/equip")).Step(2);
        // Every ring suits everyone, but only characters 0 and 3 are active.
        var nodes = Page("equ_space/sel_space/chara_space");
        // The nodes are numbered one above the character, so chara_1 is character 0 and chara_4 is
        // character 3.
        Assert.Equal(["chara_1", "chara_4"], nodes.Transform.Children.Where(c => c.GameObject.ActiveSelf).Select(c => c.GameObject.Name));
        var four = nodes.Find("chara_4")!;
        Assert.Equal("Silver Ring", four.Find("name")!.GetComponent<Label>()!.Text);
        Assert.Equal(ConstantName.GetTextColor_StatusUp(), four.Find("next")!.GetComponent<Label>()!.Color);

        W.Click(four).Step();
        Assert.False(Page("equ_space/check_space").ActiveSelf);
        W.Click(four).Step();
        string name = W.Data.m_chara_s![3, LoadDataManager.CHARA_S_NAME];
        Assert.Equal($"Equip {name} with this?", Page("equ_space/check_space/window/text").GetComponent<Label>()!.Text);
        W.Click(Page("equ_space/check_space/window/buttons/yes")).Step();

        Assert.Equal(spare, Save.m_chara_sh[3, SaveDataManager.CHARA_KIND_SH_RING]);
        // A character has a single ring column, so equipping the spare frees the ring worn before;
        // -1 means that it has no wearer.
        Assert.Equal(-1, Save.Item_GetEquipUserID(2, worn));
        Assert.False(Page("equ_space").ActiveSelf);
        // Sorted anew, the spare would come first as the worn ring. The open list keeps its order
        // and only refreshes the icons.
        Assert.Equal(order, List.m_item_indexs);
        Assert.False(RowOf(worn).Find("chara_icon")!.ActiveSelf);
        Assert.True(RowOf(spare).Find("chara_icon")!.ActiveSelf);
    }

    [Fact]
    public void The_tab_arrows_wrap_and_the_treasure_summary_adds_up_every_treasure_held()
    {
        // Moth Dust is made a treasure here: four of them at 3% each, and the Moon Shard's 5%.
        W.Data.m_material_i![0, LoadDataManager.MATERIAL_I_EFF_TYPE] = (int)ItemEffData.eItemEffKind.Exp;
        W.Data.m_material_i[0, LoadDataManager.MATERIAL_I_EFF_VALUE_2] = 3;
        Save.Item_NewAdd(4, 0, 4, true);
        Save.Item_NewAdd(4, 4, 1, true);
        // The table and the inventory have just been changed, so the treasure totals are marked as
        // needing an update before the summary reads them.
        Save.ItemEff_SetNeedUpdate();
        // The treasure tutorial has been seen in this save, so the summary opens alone.
        _camp.Events.ms_EV_EF_ON(MenuScene.TUTO_FLAG_FIRST + MenuScene.TUTO_KIND_ITEM);
        OpenItemsByKeys();

        // L1 from the first tab wraps to the last. The half second lets the tab rise, since its
        // push is reported only then.
        W.Press(Pad.L1).Wait(0.5f);
        Assert.Equal(MenuScene.ITEM_LIST_TAB_4, Menu.exInt[MenuScene.I_ITEM_TAB_COUNT]);
        W.Press(Pad.R1).Wait(0.5f);
        Assert.Equal(MenuScene.ITEM_LIST_TAB_0, Menu.exInt[MenuScene.I_ITEM_TAB_COUNT]);
        Assert.False(Page(MenuScene.ITEM_CHANGE_BUTTON_PATH).ActiveSelf);
        W.Press(Pad.L1).Wait(0.5f).Press(Pad.L1).Wait(0.5f);
        Assert.Equal(MenuScene.ITEM_LIST_TAB_3, Menu.exInt[MenuScene.I_ITEM_TAB_COUNT]);
        Assert.Equal(["Moth Dust", "Moon Shard"], Rows().Select(r => r.Name));

        W.Press(Pad.Triangle);
        var rows = Page(MenuScene.ITEM_MAT_CONTENT_PATH);
        // The row for an effect kind is named one above the kind's number, hence the 1 added in
        // the lookups below.
        string Line(int n) => rows.Find("obj_" + n)!.GetComponent<Label>()!.Text;
        // The number held multiplies the effect: 4 x 3 + 5 = 17, where counting each sort of
        // treasure once would give 8.
        Assert.Equal("EXP +17%", Line(1 + (int)ItemEffData.eItemEffKind.Exp));
        Assert.Equal("ATK +0", Line(1 + (int)ItemEffData.eItemEffKind.Attack));
        // Five kinds that no treasure gives, four tribes and one element are left out.
        Assert.Equal(29, rows.Transform.Children.Count(c => c.GameObject.ActiveSelf));
        W.Press(Pad.Cross);
        Assert.False(Page(MenuScene.ITEM_MAT_SPACE_PATH).ActiveSelf);
        Assert.Equal(MenuScene.MENU_ITEM, Menu.m_menu_next_state);
    }

    [Fact]
    public void The_page_closes_to_the_top_and_opens_again_in_the_same_visit_and_in_a_later_one()
    {
        int sword = Save.Item_NewAdd(0, 0, 1, true);
        int staff = Save.Item_NewAdd(0, 1, 1, true);
        OpenItemsByTouch();
        W.Click(Page(MenuScene.ITEM_BACK_BUTTON_PATH));
        W.StepUntil(() => Menu.m_menu_state == MenuScene.MENU_TOP && Menu.m_turn_state == MenuScene.TURN_MAIN, 120, "the top page");
        // The empty slot shows that the page was released, so the next opening has to build a new
        // one.
        Assert.Null(Menu.m_canvas_list[1]);

        W.Step(2).Click(_camp.Top("Panel_1/ButtonSpace/Button_1"));
        WaitForItems();
        Assert.Equal([sword, staff], Rows().Select(r => r.Row));
        W.Press(Pad.Circle);
        Assert.True(Page("select_space").ActiveSelf);
        W.Press(Pad.Cross).Push(MenuWorld.Down);
        Assert.Equal("Lantern Staff", DetailName);

        // A later opening of the menu builds the page anew.
        W.Press(Pad.Cross);
        W.StepUntil(() => Menu.m_menu_state == MenuScene.MENU_TOP && Menu.m_turn_state == MenuScene.TURN_MAIN, 120, "the top page");
        W.Step(2).Press(Pad.Cross);
        Assert.True(_camp.Ended);
        // The menu is freed after it has ended and before it is opened again, so the order of
        // these calls matters.
        Menu.Free();
        OpenItemsByKeys();
        Assert.Equal([sword, staff], Rows().Select(r => r.Row));
        W.Push(MenuWorld.Down).Press(Pad.Circle);
        Assert.True(Page("select_space").ActiveSelf);
    }
}
