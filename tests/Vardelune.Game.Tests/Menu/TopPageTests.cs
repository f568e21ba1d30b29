/*
 * Checks the menu's top page by clicking its buttons and reading the texts, flags and map loads
 * that follow. Map type, event flags and character levels are set before OpenTop, as the page
 * takes its look from them. Choices that leave the map are checked through the load left pending
 * on the field and the menu's end, so no map is really changed. The remaining tests cover windows
 * that must close without ending the menu, and the timed fade of the level cards.
 */
using Vardelune.Engine;
using Vardelune.Testing;

namespace Vardelune.Game.Tests;

/// <summary>The menu's top page: its place button's two faces, the party notice, escape, warp and the party's level cards.</summary>
public sealed class TopPageTests : IDisposable
{
    readonly CampWorld _camp = new();
    MenuWorld W => _camp.W;
    MenuScene Menu => _camp.Menu;

    public void Dispose() => _camp.Dispose();

    /// <summary>
    /// Puts the party on map 1 with map 0, place 2 as the escape target; the escape test looks for
    /// that same pair in the pending load. Call it before OpenTop.
    /// </summary>
    void At(MapDataObject.eMapType type, bool escape = true) =>
        W.Cache.SetMapData(W.Data.Map_GetResName(1), type, escape, W.Data.Map_GetResName(0), 2);

    GameObject PlaceButton => _camp.Top("Panel_1/ButtonSpace/Button_5");

    /// <summary>
    /// Each row gives the map type, whether the map allows escape, whether the story locks it, and
    /// whether the button should work. In a dungeon either obstacle alone is enough to disable it;
    /// the field row works through its one open warp point, though escape is not allowed there.
    /// </summary>
    [Theory]
    [InlineData(MapDataObject.eMapType.Dungeon, true, false, true)]
    [InlineData(MapDataObject.eMapType.Dungeon, true, true, false)]
    [InlineData(MapDataObject.eMapType.Dungeon, false, false, false)]
    [InlineData(MapDataObject.eMapType.Field, false, false, true)]
    public void The_place_button_shows_escape_in_towns_and_dungeons_and_warp_on_the_field_and_works_only_when_allowed(
        MapDataObject.eMapType type,
        bool escapeUse,
        bool locked,
        bool usable
    )
    {
        At(type, escapeUse);
        var ev = _camp.Events;
        if (locked)
            ev.ms_EV_EF_ON(MenuScene.TOP_ESCAPE_LOCK_FLAG);
        // On the field one warp point is open, its lock flag cleared.
        W.Data.Warp_SetAllFlag(true);
        // A warp point's flag locks it while set, so clearing one after setting them all leaves a
        // single destination.
        ev.ms_EV_EF_OFF(W.Data.m_warp_i![0, LoadDataManager.WARP_I_FLAG]);
        _camp.OpenTop();

        bool field = type == MapDataObject.eMapType.Field;
        // The face depends on the map type alone, so a disabled button still shows the right one.
        Assert.Equal(!field, _camp.Top("Panel_1/ButtonSpace/Button_5/escape").ActiveSelf);
        Assert.Equal(field, _camp.Top("Panel_1/ButtonSpace/Button_5/warp").ActiveSelf);
        Assert.Equal(usable, PlaceButton.GetComponent<Button>()!.Interactable);
    }

    [Fact]
    public void Escape_asks_with_the_map_name_and_yes_hands_the_field_its_escape_target_and_ends_the_menu()
    {
        At(MapDataObject.eMapType.Dungeon);
        _camp.OpenTop();
        W.Click(PlaceButton);
        var text = _camp.Top("escape_space/window/text").GetComponent<Label>()!.Text;
        Assert.Equal($"Leave {W.Data.m_map_data_s![W.Cache.m_mapDataIndex, LoadDataManager.MAP_DATA_S_NAME]}?", text);
        // Backing out first shows that the question can be dismissed and then asked again by the
        // same button.
        W.Press(Pad.Cross);
        Assert.False(_camp.Top("escape_space").ActiveSelf);

        W.Click(PlaceButton).Click(_camp.Top("escape_space/window/buttons/yes"));
        // The map name and the 2 come from the escape target given in At.
        Assert.Equal($"load False 0 '{W.Data.Map_GetResName(0)}' 2 False", _camp.Field.PendingLoad());
        Assert.True(_camp.Ended);
    }

    [Fact]
    public void The_first_tap_on_a_warp_row_selects_it_the_second_asks_and_yes_warps()
    {
        At(MapDataObject.eMapType.Field);
        // Every warp point open: their lock flags cleared.
        W.Data.Warp_SetAllFlag(false);
        // The warp tutorial has been seen in this save, so the list opens alone.
        _camp.Events.ms_EV_EF_ON(MenuScene.TUTO_FLAG_FIRST + MenuScene.TUTO_KIND_WARP);
        _camp.OpenTop();
        W.Click(PlaceButton).Step(2);
        var rows = _camp.Top("warp_space/warp_window/Scroll View/Content").GetComponentsInChildren<ButtonController>().ToList();
        // With no point locked, the list has one row for each entry of the warp table.
        Assert.Equal(W.Data.Warp_GetLength(), rows.Count);
        // The second row is not the one selected at opening, so its first tap has only selecting
        // to do.
        var second = rows[1];

        W.Click(second.GameObject).Step();
        Assert.False(_camp.Top("warp_space/check_window").ActiveSelf);
        W.Click(second.GameObject).Step();
        Assert.True(_camp.Top("warp_space/check_window").ActiveSelf);
        Assert.Contains(W.Data.m_warp_text![second.SelectIndex], _camp.Top("warp_space/check_window/text").GetComponent<Label>()!.Text);

        W.Click(_camp.Top("warp_space/check_window/buttons/yes"));
        // SelectIndex is the row's place in the warp table, from which the expected map and
        // arrival place are read.
        int row = second.SelectIndex;
        string map = W.Data.Map_GetResName(W.Data.m_warp_i![row, LoadDataManager.WARP_I_MAP_ID]);
        Assert.Equal($"load False 0 '{map}' {W.Data.m_warp_i[row, LoadDataManager.WARP_I_LOCALE_ID]} False", _camp.Field.PendingLoad());
        Assert.True(_camp.Ended);
    }

    [Fact]
    public void While_the_party_is_locked_its_button_shows_a_notice_that_ok_closes()
    {
        _camp.Events.ms_EV_EF_ON(MenuScene.TOP_PARTY_LOCK_FLAG);
        _camp.OpenTop();
        W.Click(_camp.Top("Panel_1/ButtonSpace/Button_2")).Step();

        // The next state is still the top page: the locked button asked for no page change.
        Assert.Equal(MenuScene.MENU_TOP, Menu.m_menu_next_state);
        Assert.Equal("The party cannot be changed now.", _camp.Top("check_space/window/text").GetComponent<Label>()!.Text);
        W.Click(_camp.Top("check_space/window/yes")).Step();
        Assert.False(_camp.Top("check_space").ActiveSelf);
        Assert.Equal(MenuScene.TURN_MAIN, Menu.m_turn_state);
    }

    [Fact]
    public void Back_over_the_system_window_closes_only_it_taking_its_cursor_off_and_a_second_back_ends_the_menu()
    {
        _camp.OpenTop();
        var cursor = Menu.m_top_hard!;
        var window = Menu.GetObjectToIndex(MenuScene.O_TOP_SYS_SELECT)!;
        W.Click(_camp.Top("Panel_1/ButtonSpace/Button_7")).Step();
        // Remembered so that closing the window can be shown to leave the command column's cursor
        // where it was.
        int command = cursor.GetCursorNo(MenuScene.TOP_CUR_KIND_MENU);
        Assert.NotEqual(-1, command);
        Assert.True(window.ActiveSelf);
        Assert.NotEqual(-1, cursor.GetCursorNo(MenuScene.TOP_CUR_KIND_SYS));

        W.Press(Pad.Cross).Step();
        Assert.False(Menu.exBool[MenuScene.B_TOP_SYS_SELECT]);
        Assert.False(window.ActiveSelf);
        // The command column keeps its cursor; the closed window's is the one taken off.
        Assert.Equal(command, cursor.GetCursorNo(MenuScene.TOP_CUR_KIND_MENU));
        Assert.Equal(-1, cursor.GetCursorNo(MenuScene.TOP_CUR_KIND_SYS));
        // The first back was spent on the window; the menu's end is marked only by the next one.
        Assert.False(Menu.exBool[MenuScene.B_MENU_PROC_END]);

        W.Press(Pad.Cross);
        Assert.True(Menu.exBool[MenuScene.B_MENU_PROC_END]);
    }

    [Fact]
    public void The_level_cards_show_over_the_active_figures_fade_in_hold_and_fade_out_and_a_second_press_restarts_them()
    {
        // Set before the page opens so that the card is filled with it; 99 also gives the
        // experience gauge the colour checked below.
        W.Save.m_chara_sh[3, SaveDataManager.CHARA_KIND_SH_LEVEL] = 99;
        _camp.OpenTop();
        var space = W.World.FindWithTag(MenuScene.TOP_CHARA_DATA_TAG)!;
        // Passing true brings in the inactive cards too, so cards[3] is the card of character 3
        // and not the fourth one showing.
        var cards = space.GetComponentsInChildren<EntryController>(true);
        Assert.Equal([0, 3], cards.Where(c => c.GameObject.ActiveSelf).Select(c => c.m_id));
        Assert.Equal("Lv.99", cards[3].GameObject.Find("level")!.GetComponent<Label>()!.Text);
        Assert.Equal(new Color(1, 1, 0.5f, 1), cards[3].GameObject.Find("exp_bg/exp_gauge")!.GetComponent<Image>()!.Color);
        var group = space.GetComponent<CanvasGroup>()!;
        var button = _camp.Top("Panel_2/cards");

        W.Click(button).Wait(0.3f);
        Assert.Equal(1f, group.Alpha);
        // This is 2.1 seconds after the press, when the fade out is under way and the alpha lies
        // strictly between its ends.
        W.Wait(1.8f);
        Assert.InRange(group.Alpha, 0.01f, 0.99f);
        // Pressed in mid-fade and read without a wait: the alpha must drop back near zero, which
        // shows a restart from the beginning. The 2.7 seconds that follow outlast a whole run.
        W.Click(button);
        Assert.InRange(group.Alpha, 0f, 0.1f);
        W.Wait(2.7f);
        Assert.Equal(0f, group.Alpha);
    }
}
