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
        foreach (int id in (int[])[0, 3])
            Save.m_chara_sh[id, SaveDataManager.CHARA_KIND_SH_ENTRY] = 1;
    }

    public void Dispose() => _camp.Dispose();

    GameObject Page(string path) => Menu.m_canvas_list[1]!.Find(path)!;

    ItemScrollList List => W.World.FindWithTag(MenuScene.ITEM_LIST_CONTENT_TAG)!.GetComponent<ItemScrollList>()!;

    /// <summary>The live rows in display order, each with its row value and name.</summary>
    List<(int Row, string Name)> Rows() =>
        List.NodeList.Where(n => n.GameObject.ActiveSelf)
            .Select(n => (n.GameObject.GetComponent<ButtonController>()!.SelectIndex, n.GameObject.Find("Name")!.GetComponent<Label>()!.Text))
            .ToList();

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
        int axe = Save.Item_NewAdd(0, 2, 1, true);
        int sword = Save.Item_NewAdd(0, 0, 1, true);
        int staff = Save.Item_NewAdd(0, 1, 1, true);
        // The staff is worn by character 3, the axe by character 0: both come before the unworn sword.
        Save.Chara_SetEquip(3, SaveDataManager.CHARA_KIND_SH_WEAPON, staff);
        Save.Chara_SetEquip(0, SaveDataManager.CHARA_KIND_SH_WEAPON, axe);
        OpenItemsByTouch();

        Assert.Equal([axe, staff, sword], Rows().Select(r => r.Row));
        Assert.Equal(["Guard's Axe", "Lantern Staff", "Keeper's Sword"], Rows().Select(r => r.Name));
        Assert.True(RowOf(staff).Find("chara_icon")!.ActiveSelf);
        Assert.False(RowOf(sword).Find("chara_icon")!.ActiveSelf);
        Assert.Equal("Guard's Axe", DetailName);

        W.Click(RowOf(sword)).Step();
        Assert.Equal(sword, Menu.exInt[MenuScene.I_ITEM_LIST_INDEX]);
        Assert.Equal("Keeper's Sword", DetailName);
        Assert.False(Page("select_space").ActiveSelf);
        W.Click(RowOf(sword)).Step();
        Assert.True(Page("select_space").ActiveSelf);
    }
}
