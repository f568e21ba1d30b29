/*
 * Plays the menu's character and equipment pages through a driver that presses pad buttons, pushes
 * an axis or clicks objects, then checks the page shown and the equipment held in the save data.
 * Menu actions take several frames, so the helpers step the game until the expected page or the
 * field has settled before the next input is sent. One test takes the armor off and reads it back
 * in a second driver on the same folder; the other goes through the pages by mouse and leaves the
 * weapon as it was.
 */
using Vardelune.Engine;
using Vardelune.Testing;

namespace Vardelune.Game.Tests;

/// <summary>The character page and the equipment change played by input, by keys and by mouse, and a change that outlasts a restart.</summary>
public sealed class CharaJourneyTests : IDisposable
{
    /// <summary>
    /// Outlives a single driver, so a save written by the first is there for the second.
    /// </summary>
    readonly string _folder = Directory.CreateTempSubdirectory("vardelune-chara").FullName;
    GameDriver _game;

    public CharaJourneyTests() => _game = new GameDriver("en", dataDir: _folder);

    public void Dispose()
    {
        // The driver goes first, so the game has stopped using the folder when it is deleted.
        _game.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    MenuScene Menu => _game.World.FindObjectOfType<MenuScene>()!;

    MapScene Field => _game.World.FindObjectOfType<MapScene>()!;

    /// <summary>
    /// Layer 0 carries the top page and the character page in turn, and layer 1 the equipment list,
    /// so a path is only good once OnPage has seen its page arrive.
    /// </summary>
    GameObject Page(int layer, string path) => Menu.m_canvas_list[layer]!.Find(path)!;

    void OpenMenu()
    {
        // Triangle is pressed only once the field's menu button can be used.
        _game.StepUntil(() => Field.UI_GetMenuBtn()!.GetComponent<Button>()!.IsInteractable(), 120, "the field's buttons");
        _game.Press(Pad.Triangle);
        OnPage(MenuScene.MENU_TOP);
    }

    /// <summary>
    /// The field's state is tested first, so Menu is not looked up before the field has gone over
    /// to the menu. The page must also be in its main state with no fade running, or the next input
    /// could come too early.
    /// </summary>
    void OnPage(int page) =>
        _game
            .StepUntil(
                () =>
                    Field.m_turn_state == MapScene.TURN_MENU
                    && Menu.m_menu_state == page
                    && Menu.m_turn_state == MenuScene.TURN_MAIN
                    && !FadeManager.Instance!.CheckNowFadeProc(),
                240,
                $"page {page}"
            )
            .Step(2);

    void BackToField() => _game.StepUntil(() => Field.m_turn_state == MapScene.TURN_MAIN && Field.m_menu_ctrl is null, 120, "the field");

    void Down()
    {
        // Held for one step and then let go, so that a call counts as a single push; positive is
        // down.
        _game.Input.SetAxis("6thAxis", 1);
        _game.Step();
        _game.Input.SetAxis("6thAxis", 0);
        _game.Step(6);
    }

    /// <summary>
    /// The armor slot of character 0; -1 means nothing is worn.
    /// </summary>
    int Armor() => SaveDataManager.Instance!.m_chara_sh[0, SaveDataManager.CHARA_KIND_SH_ARMOR];

    [Fact]
    public void By_keys_taking_off_the_armor_saves_as_the_menu_closes_and_is_still_off_after_a_restart_and_continue()
    {
        _game.PlayOpening();
        Assert.NotEqual(-1, Armor());
        OpenMenu();
        _game.Press(Pad.Circle);
        OnPage(MenuScene.MENU_CHAR);
        _game.WaitForText("Elio", 30);
        // The first Circle only starts the choice of a slot; the one after Down opens the list for
        // the armor.
        _game.Press(Pad.Circle);
        Assert.True(Menu.exBool[MenuScene.B_CHAR_EQUIP_SEL]);
        Down();
        _game.Press(Pad.Circle);
        OnPage(MenuScene.MENU_CHANGE_EQUIP);
        _game.WaitForText("Remove Equipment", 30);
        // The remove row is already highlighted when the list opens, so a single press takes the
        // armor off.
        _game.Press(Pad.Circle);
        OnPage(MenuScene.MENU_CHAR);
        Assert.Equal(-1, Armor());
        // The first Cross leaves the slot choice, the second the page.
        _game.Press(Pad.Cross).Press(Pad.Cross);
        OnPage(MenuScene.MENU_TOP);
        _game.Press(Pad.Cross);
        BackToField();
        Assert.Empty(_game.TakeErrors());

        _game.Dispose();
        // Same folder as before, so Continue finds what the closing menu saved.
        _game = new GameDriver("en", dataDir: _folder);
        var title = _game.StartAtTitle();
        _game.WaitForText("～ START ～", 300);
        _game.Wait(TitleScene.TOUCH_SCREEN_WAIT_TIME);
        _game.Press(Pad.Circle);
        _game.StepUntil(() => title.m_turn_state == TitleScene.TURN_MAIN, 60, "the commands");
        _game.Click(title.m_main_group!.GameObject.Find($"{TitleScene.MAIN_BTN_SPACE}/{TitleScene.CMD_CONTINUE}")!);
        // Matched by pattern rather than through Field, because no map scene need exist while the
        // title gives way.
        _game.StepUntil(() => _game.World.FindObjectOfType<MapScene>() is { m_turn_state: MapScene.TURN_MAIN }, 600, "the continued game");
        Assert.Equal(-1, Armor());
    }

    [Fact]
    public void By_mouse_in_japanese_the_page_turns_its_tabs_the_change_page_goes_back_unchanged_and_the_page_opens_again_fresh()
    {
        _game.PlayOpening();
        // Switched after the opening, which was played in English, and before the menu is opened.
        LocaleManager.Instance!.m_now_language = eLocaleLanguage.JP;
        var save = SaveDataManager.Instance!;
        int weapon = save.m_chara_sh[0, SaveDataManager.CHARA_KIND_SH_WEAPON];
        OpenMenu();
        _game.Click(Page(0, "Panel_1/ButtonSpace/Button_0"));
        OnPage(MenuScene.MENU_CHAR);
        _game.WaitForText("ステータス", 30);
        _game.Click(Page(0, "ChangeButton"));
        Assert.True(Page(0, "ValueWindow/PageEquip").ActiveSelf);

        _game.Click(Page(0, "DefaultButtonSpace/equip"));
        _game.Click(Page(0, "ValueWindow/ValueWindowButton/EquipButton_0"));
        OnPage(MenuScene.MENU_CHANGE_EQUIP);
        _game.WaitForText("装備を外す", 30);
        var rows = Page(1, "list_window/Scroll View/Content").GetComponentsInChildren<ButtonController>().Select(b => b.SelectIndex).ToList();
        Assert.Equal(ItemUIDataView.EQUIP_RELEASE_INDEX, rows[0]);
        Assert.Contains(weapon, rows);
        // The remove row is highlighted first; the worn row's first tap only shows it, the second puts it back on.
        var worn = Page(1, "list_window/Scroll View/Content").GetComponentsInChildren<ButtonController>().First(b => b.SelectIndex == weapon);
        _game.Click(worn.GameObject);
        // Still the change page: one tap has requested no move back.
        Assert.Equal(MenuScene.MENU_CHANGE_EQUIP, Menu.m_menu_next_state);
        _game.Click(Page(1, "Panel_BackBtn/BacKButton"));
        OnPage(MenuScene.MENU_CHAR);
        Assert.Equal(weapon, save.m_chara_sh[0, SaveDataManager.CHARA_KIND_SH_WEAPON]);
        Assert.False(Menu.m_data_changed);

        // As with Cross, the first click only ends the slot choice and the second leaves the page.
        _game.Click(Page(0, "Panel_3/BacKButton"));
        Assert.False(Menu.exBool[MenuScene.B_CHAR_EQUIP_SEL]);
        _game.Click(Page(0, "Panel_3/BacKButton"));
        OnPage(MenuScene.MENU_TOP);
        _game.Click(Page(0, "Panel_1/ButtonSpace/Button_0"));
        OnPage(MenuScene.MENU_CHAR);
        // The page was left on its equipment tab, yet opens on status again.
        Assert.True(Page(0, "ValueWindow/PageStatus").ActiveSelf);
        _game.Click(Page(0, "DefaultButtonSpace/passive"));
        Assert.True(Page(0, "tutorial").ActiveSelf);
        _game.Wait(1.6f).Click(Page(0, "tutorial/window/ok"));
        Assert.False(Page(0, "tutorial").ActiveSelf);
        Assert.Empty(_game.TakeErrors());
    }
}
