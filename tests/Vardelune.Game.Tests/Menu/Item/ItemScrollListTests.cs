/*
 * Fills a save with items, builds the real scroll list over it and checks both the row indexes the
 * list keeps and the nodes it draws. The constructor sets up one camp world and one list, which
 * all helpers share. A test adds its items first, then calls Build, because the rows are chosen
 * from the save at that moment; Node and NameOf afterwards read the drawn rows by position.
 * Building again in the same test replaces the rows, so one test can compare several filters.
 */
using Vardelune.Engine;

namespace Vardelune.Game.Tests;

/// <summary>The item list over the shipped tables: which rows each caller's filters keep, their order, and how a row is drawn.</summary>
public sealed class ItemScrollListTests : IDisposable
{
    readonly CampWorld _camp = new();
    readonly ItemScrollList _list;

    SaveDataManager Save => _camp.W.Save;

    public ItemScrollListTests()
    {
        // Table tests on this thread may have left their own texts behind.
        TableText.Source = LocaleTextNames.GetLocaleText;
        var frame = ItemListLayout.Build(Ui.Canvas(_camp.W.World, "lists"), "list", 900, 6);
        _list = frame.Find("viewport/content")!.GetComponent<ItemScrollList>()!;
        // Enters character 3 in the save, so that a second wearer beside character 0 exists for
        // the grouping test.
        Save.m_chara_sh[3, SaveDataManager.CHARA_KIND_SH_ENTRY] = 1;
        _camp.W.Step();
    }

    public void Dispose() => _camp.Dispose();

    /// <summary>
    /// Old rows are removed first, then the filters are set, and only then is the list created,
    /// since CreateList takes nothing but the tab. The step lets a frame pass before nodes are
    /// read. With the defaults no wearer, shop or other filter narrows the tab.
    /// </summary>
    void Build(int tab, bool strength = false, int wearer = -1, int shop = -1, bool unworn = false, bool sell = false, bool remove = false)
    {
        _list.RemoveList();
        _list.SetInitialize(strength, -1, wearer, shop, unworn, sell, remove);
        _list.CreateList(tab);
        _camp.W.Step();
    }

    GameObject Node(int position) => _list.NodeList.ElementAt(position).GameObject;

    string NameOf(int position) => Node(position).Find(ItemScrollList.NAME_PATH)!.GetComponent<Label>()!.Text;

    /// <summary>
    /// The "None" row is a node without an index: position 0 can be read although the length is 0
    /// and the first index is -1. The removal row does count, so the same empty tab then has length
    /// 1.
    /// </summary>
    [Fact]
    public void An_empty_kind_shows_one_none_row_with_no_icon_count_or_face_and_reports_no_rows()
    {
        Build(ItemScrollList.GetItemKindNumber(0));
        Assert.Equal(0, _list.GetListLength());
        Assert.Equal(-1, _list.GetFirstIndex());
        Assert.Equal("None", NameOf(0));
        Assert.Equal(0f, Node(0).Find(ItemScrollList.ICON_PATH)!.GetComponent<RawImage>()!.Color.A);
        Assert.False(Node(0).Find(ItemScrollList.COUNT_PATH)!.ActiveSelf);
        Assert.False(Node(0).Find(ItemScrollList.CHARA_ICON_TOP_PATH)!.ActiveSelf);

        Build(0, remove: true);
        Assert.Equal(1, _list.GetListLength());
        Assert.Equal(ItemUIDataView.EQUIP_RELEASE_INDEX, _list.GetFirstIndex());
        Assert.Equal("Remove Equipment", NameOf(0));
    }

    [Fact]
    public void Worn_rows_lead_grouped_by_wearer_then_catalogue_order_and_equal_items_stay_side_by_side()
    {
        // Ids 201 and 200 are added alternately, so the order of adding cannot pass for catalogue
        // order. Expected are the rings of wearers 0 and 3, then both unworn 200s in the order
        // they were added, then the unworn 201.
        int crescent = Save.Item_NewAdd(2, 201, 1, true);
        int silverA = Save.Item_NewAdd(2, 200, 1, true);
        int crescentWorn = Save.Item_NewAdd(2, 201, 1, true);
        int silverB = Save.Item_NewAdd(2, 200, 1, true);
        int silverWorn = Save.Item_NewAdd(2, 200, 1, true);
        Save.Chara_SetEquip(3, SaveDataManager.CHARA_KIND_SH_RING, crescentWorn);
        Save.Chara_SetEquip(0, SaveDataManager.CHARA_KIND_SH_RING, silverWorn);

        Build(2);
        Assert.Equal([silverWorn, crescentWorn, silverA, silverB, crescent], _list.m_item_indexs);
        Assert.True(Node(1).Find(ItemScrollList.CHARA_ICON_TOP_PATH)!.ActiveSelf);
        Assert.False(Node(2).Find(ItemScrollList.CHARA_ICON_TOP_PATH)!.ActiveSelf);

        // Leaving worn rows out, every row counts as unworn: catalogue order alone.
        Build(2, unworn: true);
        Assert.Equal([silverA, silverB, crescent], _list.m_item_indexs);
    }

    [Fact]
    public void Each_callers_filters_keep_their_own_rows()
    {
        // Level 5 is the top, so the strengthening list drops this sword. The axe is added before
        // the staff, yet the staff (id 1) must be listed before the axe (id 2).
        int top = Save.Item_NewAdd(0, 0, 1, true);
        Save.Item_AddStrengthLevel(0, top, 5);
        int axe = Save.Item_NewAdd(0, 2, 1, true);
        int staff = Save.Item_NewAdd(0, 1, 1, true);
        Save.Item_NewAdd(3, 0, 1, true);
        Save.Item_NewAdd(4, 0, 3, true);
        Save.Item_NewAdd(4, 1, 1, true);
        // Releasing the one piece of material 1 brings its count to zero but leaves its row, which
        // is what separates the inventory list from the sell list. Tab 3 lists these rows of kind
        // 4.
        Save.Item_Release(4, 1, -1, false);

        Build(0, strength: true);
        Assert.Equal([staff, axe], _list.m_item_indexs);
        // Character 1 may carry the staff alone of these three.
        Build(0, wearer: 1);
        Assert.Equal([staff], _list.m_item_indexs);
        // A material once seen but no longer held stays in the inventory list, not in the sell list; passives are never sold.
        Build(3);
        Assert.Equal([0, 1], _list.m_item_indexs);
        Build(3, sell: true);
        Assert.Equal([0], _list.m_item_indexs);
        Build(4, sell: true);
        Assert.Equal(0, _list.GetListLength());
    }

    [Fact]
    public void Drawing_inventory_row_0_marks_it_seen_with_its_mark_shown_that_once_while_other_rows_keep_theirs()
    {
        // Being row 0 matters here, hence the check that the first item really got that row.
        int first = Save.Item_NewAdd(0, 0, 1, true);
        int second = Save.Item_NewAdd(0, 1, 1, true);
        Assert.Equal(0, first);
        Build(0);

        // Looks up the list position of a save row, as the list's order need not follow row
        // numbers.
        GameObject NodeOf(int row) => Node(_list.m_item_indexs.IndexOf(row));
        Assert.True(NodeOf(first).Find(ItemScrollList.NEW_PATH)!.ActiveSelf);
        Assert.True(NodeOf(second).Find(ItemScrollList.NEW_PATH)!.ActiveSelf);
        // Both marks are drawn, yet the flag of row 0 is already cleared: the drawing reads it
        // before clearing it, so the change shows only in the next build.
        Assert.Equal((false, true), (Save.Item_GetNewFlag(0, first), Save.Item_GetNewFlag(0, second)));

        Build(0);
        Assert.False(NodeOf(first).Find(ItemScrollList.NEW_PATH)!.ActiveSelf);
        Assert.True(NodeOf(second).Find(ItemScrollList.NEW_PATH)!.ActiveSelf);
    }

    [Fact]
    public void A_material_row_shows_its_count_and_a_shop_row_of_a_material_held_to_its_limit_turns_grey()
    {
        Save.Item_NewAdd(4, 0, 12, true);
        Build(3);
        var count = Node(0).Find(ItemScrollList.COUNT_PATH)!;
        Assert.True(count.ActiveSelf);
        Assert.Equal("× 12", count.GetComponent<Label>()!.Text);
        Assert.True(Node(0).Find(ItemScrollList.NEW_PATH)!.ActiveSelf);

        var data = _camp.W.Data;
        // The stock mixes kinds: id 0 is no material and must be missing from tab 3. In a shop
        // list m_item_indexs holds catalogue ids such as 304, not save rows.
        data.m_shop_item_id![0] = [0, 300, 304];
        data.m_shop_item_flag![0] = [0, 0, 0];
        // One Moon Shard already reaches its limit and turns grey, while 12 Moth Dust stay below
        // theirs and keep the default colour.
        Save.Item_NewAdd(4, 4, 1, true);
        Build(3, shop: data.m_shop_id![0]);
        Assert.Equal([300, 304], _list.m_item_indexs);
        Assert.Equal(["Moth Dust", "Moon Shard"], [NameOf(0), NameOf(1)]);
        Assert.Equal(ConstantName.GetTextColor_Default(), Node(0).Find(ItemScrollList.NAME_PATH)!.GetComponent<Label>()!.Color);
        Assert.Equal(ConstantName.GetTextColor_Gray(), Node(1).Find(ItemScrollList.NAME_PATH)!.GetComponent<Label>()!.Color);
        Assert.False(Node(0).Find(ItemScrollList.COUNT_PATH)!.ActiveSelf);
    }
}
