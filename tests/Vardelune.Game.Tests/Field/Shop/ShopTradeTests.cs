/*
 * Plays the shop through the real user interface and checks the scene's state fields, the shown
 * texts, the gold and the goods held. The constructor plays the opening and adds a cheap treasure
 * to the shop's stock. Each test then sets gold and belongings, calls Open, and moves through
 * list, count page and purchase question by clicks or pad presses. The helpers step the game after
 * each input, because the next assertion reads state that changes only as the game runs.
 */
using Vardelune.Engine;
using Vardelune.Testing;

namespace Vardelune.Game.Tests.Field.Shop;

/// <summary>The shop's refusals, its count page and its list after a sale, driven by clicks on a shop opened as its event command opens it.</summary>
public sealed class ShopTradeTests : IDisposable
{
    /// <summary>Wisp wax, put on the inn's shelf for these tests.</summary>
    const int WAX = 302;
    /// <summary>
    /// Item ids of materials are offset by MATERIAL_ID_SUB, while the material tables and the save
    /// count them from zero, so this row is used for both.
    /// </summary>
    const int WAX_ROW = WAX - LoadDataManager.MATERIAL_ID_SUB;
    const int WAX_PRICE = 30;

    readonly GameDriver _game = new("en");
    readonly MapScene _field;

    /// <summary>
    /// The ids and flags of a shop are parallel arrays matched by index, so the wax is appended to
    /// both. Setting the price here keeps the sums in the tests independent of the loaded table.
    /// </summary>
    public ShopTradeTests()
    {
        _field = _game.PlayOpening();
        var data = LoadDataManager.Instance!;
        int shop = data.Shop_GetIndexAtID(0);
        data.m_shop_item_id![shop] = [.. data.m_shop_item_id[shop], WAX];
        data.m_shop_item_flag![shop] = [.. data.m_shop_item_flag[shop], 0];
        data.m_material_i![WAX_ROW, LoadDataManager.MATERIAL_I_BUY] = WAX_PRICE;
    }

    public void Dispose() => _game.Dispose();

    SaveDataManager Save => SaveDataManager.Instance!;

    /// <summary>
    /// Reading goes through the game's own getter, while writing puts the value straight into the
    /// save's user array, so a test can set any amount without earning it.
    /// </summary>
    int Gold
    {
        get => Save.User_GetGold();
        set => Save.m_user_i[SaveDataManager.USER_GOLD] = value;
    }

    int Wax => Save.m_material_sh[WAX_ROW, SaveDataManager.MATERIAL_SH_COUNT];

    /// <summary>
    /// Requests the shop with argument 0, lets two steps pass so that the choice window exists,
    /// then takes its buy or sell button. Gold, limits and stock are set before this call in the
    /// tests that depend on them at opening.
    /// </summary>
    void Open(bool buy)
    {
        _field.Shop_RequestProcStart(0);
        _game.Step(2);
        Click(_field.m_shopChoiseObject!, buy ? "buttons/buy" : "buttons/sell");
    }

    void Click(GameObject root, string path) => _game.Click(root.Find(path)!).Step(3);

    void ListClick(string path) => Click(_field.m_shopListObject!, path);

    /// <summary>
    /// Digit 0 is the ones, 1 the tens and 2 the hundreds; an arrow changes the count by that
    /// place's value.
    /// </summary>
    void Digit(int digit, bool up) => Click(_field.m_shopCountSelectObject!, $"window/ButtonSpace/Button_{digit}/ArrowSpace/{(up ? "Up" : "Down")}");

    string Refusal => _game.World.FindWithTag(MapScene.SHOP_TAG_CANCEL_TEXT)!.GetComponent<Label>()!.Text;

    /// <summary>
    /// Expects the list to stand on its first tab, as it does after Open. The wait lets the tab
    /// change finish before the index is checked.
    /// </summary>
    void Treasures()
    {
        // One tab to the left of the weapons wraps round to the treasures.
        ListClick(MapScene.SHOP_TAB_L_BTN_PATH);
        _game.Wait(0.3f);
        Assert.Equal(3, _field.m_shop_list_tab_count);
    }

    [Fact]
    public void Gold_short_no_room_and_a_full_treasure_are_refused_with_their_texts_and_nothing_changes()
    {
        // Too little for the first weapon on the shelf, so the money refusal comes up rather than
        // the purchase question.
        Gold = 10;
        Open(buy: true);
        ListClick("Panel/ViewSpace/ConfirmButton");
        Assert.True(_field.m_shop_list_window_proc);
        Assert.Equal("You can't purchase this.\nYou don't have enough money.", Refusal);
        _game.Press(Pad.Circle).Step(3);
        Assert.False(_field.m_shop_list_window_proc);

        // With gold no longer short, the next refusals can only come from lack of room.
        Gold = 5000;
        // The loop has no body: it adds weapons until Item_NewAdd returns -1, which means that no
        // slot is left.
        while (Save.Item_NewAdd(ItemUIDataView.ITEM_KIND_WEAPON, 2, 1, true) != -1) { }
        ListClick("Panel/ViewSpace/ConfirmButton");
        Assert.StartsWith("You can't carry any more Weapons.", Refusal);
        // The first refusal was closed with Circle and this one with Cross, so both buttons are
        // shown to dismiss the window.
        _game.Press(Pad.Cross).Step(3);
        Assert.False(_field.m_shop_list_window_proc);

        // 99 is the wax's carry limit here, so not even one more fits.
        Save.Item_NewAdd(ItemUIDataView.ITEM_KIND_MATERIAL, WAX_ROW, 99, true);
        Treasures();
        ListClick("Panel/ViewSpace/ConfirmButton");
        Assert.Equal("You can't carry any more of this treasure.", Refusal);
        // After three refusals the gold is untouched, the shop is still on its list page and no
        // purchase has been noted.
        Assert.Equal(5000, Gold);
        Assert.Equal(MapScene.SHOP_PROC_KIND_LIST, _field.m_shop_proc_kind);
        Assert.False(_field.m_shop_used);
    }

    [Fact]
    public void A_tab_with_nothing_for_sale_shows_no_price_and_its_purchase_is_dark_until_a_tab_with_goods()
    {
        var data = LoadDataManager.Instance!;
        int shop = data.Shop_GetIndexAtID(0);
        // Keeps just the goods below the material ids, which also drops the wax added by the
        // constructor. Each id is paired with its flag first, so the two arrays stay aligned when
        // they are written back.
        var goods = data.m_shop_item_id![shop]
            .Select((id, i) => (id, flag: data.m_shop_item_flag![shop][i]))
            .Where(g => g.id < LoadDataManager.MATERIAL_ID_SUB)
            .ToArray();
        data.m_shop_item_id[shop] = [.. goods.Select(g => g.id)];
        data.m_shop_item_flag![shop] = [.. goods.Select(g => g.flag)];
        Open(buy: true);
        var confirm = _field.m_shopListObject!.Find("Panel/ViewSpace/ConfirmButton")!.GetComponent<Button>()!;
        var price = _game.World.FindWithTag(MapScene.SHOP_TAG_LIST_PRICE)!.GetComponent<Label>()!;
        Assert.True(confirm.Interactable);

        Treasures();
        Assert.False(confirm.Interactable);
        Assert.Equal("", price.Text);
        // The pad must respect the dark button too: Circle neither leaves the list page nor raises
        // a refusal window.
        _game.Press(Pad.Circle).Step(3);
        Assert.Equal(MapScene.SHOP_PROC_KIND_LIST, _field.m_shop_proc_kind);
        Assert.False(_field.m_shop_list_window_proc);

        // One tab to the right undoes the wrap to the left and returns to goods, where the same
        // button and price label must come back to life.
        ListClick(MapScene.SHOP_TAB_R_BTN_PATH);
        _game.Wait(0.3f);
        Assert.True(confirm.Interactable);
        Assert.NotEqual("", price.Text);
    }

    [Fact]
    public void The_count_wraps_down_from_one_clamps_at_the_top_and_never_asks_more_than_the_gold_pays()
    {
        // 99999 gold would pay for 3333 wax at 30 each, so the carry limit set below is what caps
        // the count at 120.
        Gold = 99999;
        _game.Step();
        LoadDataManager.Instance!.m_material_i![WAX_ROW, LoadDataManager.MATERIAL_I_HAVE_LIMIT] = 120;
        Open(buy: true);
        Treasures();
        ListClick("Panel/ViewSpace/ConfirmButton");
        Assert.Equal(MapScene.SHOP_PROC_KIND_COUNT_SELECT, _field.m_shop_proc_kind);
        // The highest digit index, not the number of digits: 120 needs the indexes 0, 1 and 2.
        Assert.Equal(2, _field.m_shop_count_max_digit);

        (int Digit, bool Up, int Count)[] steps = [(0, false, 120), (1, true, 120), (1, false, 110), (1, false, 100), (2, false, 1), (0, false, 120)];
        // The count starts at 1. Ones down wraps to 120, tens up would give 130 and stays at 120,
        // tens down gives 110 and then 100, hundreds down would give 0 and stops at 1, and ones
        // down wraps again.
        foreach (var (digit, up, count) in steps)
        {
            Digit(digit, up);
            Assert.Equal(count, _field.m_shop_proc_count);
        }
        // The digit labels are tagged from 1 for the ones, unlike the buttons, which start at 0,
        // so the tags 3, 2, 1 read the number from left to right.
        Assert.Equal(
            ["1", "2", "0"],
            new[] { 3, 2, 1 }.Select(d => _game.World.FindWithTag(MapScene.SHOP_TAG_COUNT_DIGIT_TEXT + d)!.GetComponent<Label>()!.Text)
        );

        // 215 gold pays for 7 wax with 5 left over. Ones down from 120 would give 119, and the
        // affordable number cuts that to 7.
        Gold = 7 * WAX_PRICE + 5;
        Digit(0, false);
        Assert.Equal(7, _field.m_shop_proc_count);
        Click(_field.m_shopCountSelectObject!, "window/ConfirmButton");
        _game.WaitForText("Purchase 7 of this?", 10);
        Click(_field.m_shopCheckWindowObject!, "window/buttons/ConfirmButton");
        Assert.Equal(7, Wax);
        Assert.Equal(5, Gold);
        Assert.True(_field.m_shop_used);
    }

    /// <summary>Pushes a direction for one step and lets go; 5th axis right positive, 6th axis down positive.</summary>
    void Push(string axis, float value)
    {
        _game.Input.SetAxis(axis, value);
        _game.Step();
        _game.Input.SetAxis(axis, 0);
        _game.Step(2);
    }

    /// <summary>
    /// Repeats the path to the count page with the pad alone, then backs out step by step without
    /// buying.
    /// </summary>
    [Fact]
    public void By_keys_the_count_page_picks_its_digits_round_the_ends_and_back_leads_to_the_list()
    {
        Gold = 99999;
        LoadDataManager.Instance!.m_material_i![WAX_ROW, LoadDataManager.MATERIAL_I_HAVE_LIMIT] = 120;
        Open(buy: true);
        _game.Press(Pad.L1).Wait(0.3f);
        Assert.Equal(3, _field.m_shop_list_tab_count);
        // The first row is chosen already, so Circle on it goes on.
        _game.Press(Pad.Circle).Step(2);
        Assert.Equal(MapScene.SHOP_PROC_KIND_COUNT_SELECT, _field.m_shop_proc_kind);

        // Digit indexes run from right to left, so going right from the ones, index 0, wraps round
        // to the hundreds, index 2; the push to the left below wraps back again.
        Push("5thAxis", 1);
        Assert.Equal(2, _field.m_shop_count_select_index);
        // Up on the hundreds turns the starting 1 into 101, and down on the ones then makes it
        // 100.
        Push("6thAxis", -1);
        Assert.Equal(101, _field.m_shop_proc_count);
        Push("5thAxis", -1);
        Assert.Equal(0, _field.m_shop_count_select_index);
        Push("6thAxis", 1);
        Assert.Equal(100, _field.m_shop_proc_count);

        _game.Press(Pad.Circle).Step(2);
        _game.WaitForText("Purchase 100 of this?", 10);
        // Cross steps back one page at a time: from the question to the count page with its 100
        // kept, then to the list on the same tab.
        _game.Press(Pad.Cross).Step(2);
        Assert.Equal(MapScene.SHOP_PROC_KIND_COUNT_SELECT, _field.m_shop_proc_kind);
        Assert.Equal(100, _field.m_shop_proc_count);
        _game.Press(Pad.Cross).Step(2);
        Assert.Equal(MapScene.SHOP_PROC_KIND_LIST, _field.m_shop_proc_kind);
        Assert.Equal(3, _field.m_shop_list_tab_count);
        Assert.Equal(0, Wax);
    }

    [Fact]
    public void One_short_of_the_carry_limit_skips_the_count_and_buys_one()
    {
        Gold = 1000;
        // With 98 held and a limit of 99 just one more fits, so there is nothing to choose and the
        // confirm button leads straight to the question.
        Save.Item_NewAdd(ItemUIDataView.ITEM_KIND_MATERIAL, WAX_ROW, 98, true);
        Open(buy: true);
        Treasures();
        ListClick("Panel/ViewSpace/ConfirmButton");
        Assert.Equal(MapScene.SHOP_PROC_KIND_CHECK, _field.m_shop_proc_kind);
        _game.WaitForText("Purchase 1 of this?", 10);
        Click(_field.m_shopCheckWindowObject!, "window/buttons/ConfirmButton");
        Assert.Equal(99, Wax);
        Assert.Equal(1000 - WAX_PRICE, Gold);
    }

    [Fact]
    public void The_purchase_question_veils_the_back_button_so_a_tap_there_leaves_it_open_and_Cross_goes_back()
    {
        Gold = 1000;
        Open(buy: true);
        ListClick("Panel/ViewSpace/ConfirmButton");
        _game.WaitForText("Purchase this?", 10);
        // The click lands where the back button is, but the question's window lies over it, so the
        // page must not change.
        _game.Click(_field.Shop_GetBackBtn()!).Step(3);
        Assert.Equal(MapScene.SHOP_PROC_KIND_CHECK, _field.m_shop_proc_kind);
        _game.Press(Pad.Cross).Step(3);
        Assert.Equal(MapScene.SHOP_PROC_KIND_LIST, _field.m_shop_proc_kind);
    }

    [Fact]
    public void Selling_the_last_of_a_row_rebuilds_the_list_on_its_first_row_and_a_treasure_still_held_stays()
    {
        // Item_NewAdd returns the slot index, which the list's selected index is compared with
        // later. The staff goes in first and so heads the list.
        int staff = Save.Item_NewAdd(ItemUIDataView.ITEM_KIND_WEAPON, 1, 1, true);
        int axe = Save.Item_NewAdd(ItemUIDataView.ITEM_KIND_WEAPON, 2, 1, true);
        Save.Item_NewAdd(ItemUIDataView.ITEM_KIND_MATERIAL, 0, 3, true);
        Gold = 0;
        Open(buy: false);
        Assert.Equal(staff, _field.m_shop_select_index);
        ListClick("Panel/ViewSpace/ConfirmButton");
        _game.WaitForText("Sell this?", 10);
        Click(_field.m_shopCheckWindowObject!, "window/buttons/ConfirmButton");
        // The staff fetched 50, starting from zero gold. Its row is gone, so the selection moves
        // to the axe, the one weapon left.
        Assert.Equal(50, Gold);
        Assert.Equal(axe, _field.m_shop_select_index);
        Assert.Equal(1, _field.m_shop_list_length);

        Treasures();
        ListClick("Panel/ViewSpace/ConfirmButton");
        // Three are held, so the count page comes first, unlike for the single weapon; it starts
        // at 1, which is confirmed unchanged.
        Assert.Equal(MapScene.SHOP_PROC_KIND_COUNT_SELECT, _field.m_shop_proc_kind);
        Click(_field.m_shopCountSelectObject!, "window/ConfirmButton");
        _game.WaitForText("Sell 1 of this?", 10);
        Click(_field.m_shopCheckWindowObject!, "window/buttons/ConfirmButton");
        // Selling 1 of 3 leaves 2, so the row stays, selected and with its new number shown,
        // instead of being dropped like the staff's.
        Assert.Equal(2, Save.m_material_sh[0, SaveDataManager.MATERIAL_SH_COUNT]);
        Assert.Equal(0, _field.m_shop_select_index);
        Assert.Contains("× 2", _game.ShownTexts());
        Assert.Empty(_game.TakeErrors());
    }
}
