/*
 * Drives the field menu by pad and mouse on a running game and checks what it leaves in the menu
 * scene, the field scene and the save. Each test plays the opening first, then OpenMenu presses
 * Triangle and OnPage steps the game until both scenes agree on the page and no fade runs. Page
 * changes are followed by OnPage, because input sent earlier could arrive while the page is not
 * yet listening. BackToField is the matching wait for the way out. Each test ends by checking that
 * the driver collected no errors.
 */
using Vardelune.Engine;
using Vardelune.Testing;

namespace Vardelune.Game.Tests;

/// <summary>The field menu played by input: it opens on the camp, reaches its shared pages and comes back, and gives the field back.</summary>
public sealed class MenuJourneyTests : IDisposable
{
    /// <summary>The pages name their back buttons differently; each is found by whichever name it has.</summary>
    static readonly string[] s_backNames = ["BackButton", "BacKButton", "back_btn"];

    readonly GameDriver _game = new("en");

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Looked up on each read, so it does not hold on to a scene that a load has replaced. A
    /// missing scene shows up as a null at the first use.
    /// </summary>
    MenuScene Menu => _game.World.FindObjectOfType<MenuScene>()!;

    MapScene Field => _game.World.FindObjectOfType<MapScene>()!;

    /// <summary>Triangle on the field, then the steps until the top page takes input.</summary>
    MenuScene OpenMenu()
    {
        // The field's buttons take input once its UI has faded back in.
        _game.StepUntil(() => Field.UI_GetMenuBtn()!.GetComponent<Button>()!.IsInteractable(), 120, "the field's buttons");
        _game.Press(Pad.Triangle);
        return OnPage(MenuScene.MENU_TOP);
    }

    /// <summary>
    /// Four things must hold in the same step: the field is in its menu turn, the menu shows this
    /// page, the menu is in its main turn, and no fade runs. The page number alone could match
    /// while the page is still changing.
    /// </summary>
    MenuScene OnPage(int page)
    {
        _game.StepUntil(
            () =>
                Field.m_turn_state == MapScene.TURN_MENU
                && Menu.m_menu_state == page
                && Menu.m_turn_state == MenuScene.TURN_MAIN
                && !FadeManager.Instance!.CheckNowFadeProc(),
            240,
            $"page {page}"
        );
        // The settings page fades in on its own once the frame has shown it.
        _game.Wait(0.2f);
        // The wait above can pass before this later fade has begun, so the fade is checked again
        // after the pause.
        _game.StepUntil(() => !FadeManager.Instance!.CheckNowFadeProc(), 120, "the page's own fade");
        return Menu;
    }

    /// <summary>
    /// The turn alone is not enough: the field must also have dropped its menu controller.
    /// </summary>
    void BackToField() => _game.StepUntil(() => Field.m_turn_state == MapScene.TURN_MAIN && Field.m_menu_ctrl is null, 120, "the field");

    GameObject Top(string path) => Menu.m_canvas_list[0]!.Find(path)!;

    /// <summary>
    /// Names are compared exactly, so the odd capital in one of them matters. A canvas with none of
    /// the names makes First throw.
    /// </summary>
    GameObject BackOf(GameObject canvas) =>
        canvas.GetComponentsInChildren<Button>().First(b => s_backNames.Contains(b.GameObject.Name, StringComparer.Ordinal)).GameObject;

    void ClickBack() => _game.Click(BackOf(Menu.GetNowCanvas()!));

    /// <summary>
    /// The sign gives the direction and the size the number of pushes: 4 is four pushes down, -1
    /// one push up, 0 nothing.
    /// </summary>
    void Push(int down)
    {
        for (int i = 0; i < Math.Abs(down); i++)
        {
            _game.Input.SetAxis("6thAxis", Math.Sign(down));
            _game.Step();
            // Back to 0 between pushes, so that each counts as a push of its own and not as a held
            // direction.
            _game.Input.SetAxis("6thAxis", 0f);
            _game.Step(6);
        }
    }

    string Clock() => _game.World.FindWithTag(MenuScene.TOP_TIME_TAG)!.GetComponentInChildren<Label>()!.Text;

    [Fact]
    public void The_menu_opens_on_the_camp_with_gold_place_and_a_ticking_clock_and_gives_the_field_back()
    {
        _game.PlayOpening();
        var menu = OpenMenu();

        Assert.True(menu.m_effectSpace!.ActiveSelf);
        // Lists which of the slots 0 to 9 hold an index that is not negative; only the first two
        // may be in use.
        Assert.Equal([0, 1], Enumerable.Range(0, 10).Where(i => menu.m_eff_indexs![i] >= 0));
        Assert.NotNull(menu.m_bgSprite!.Sprite);
        var shown = _game.ShownTexts().ToList();
        Assert.Contains(SaveDataManager.Instance!.User_GetGoldString(), shown);
        Assert.Contains("Dusk Mausoleum: Reliquary Hall", shown);
        string before = Clock();
        // Just over a second, so a clock that counts seconds must have changed whenever the first
        // text was read.
        _game.Wait(1.1f);
        Assert.NotEqual(before, Clock());

        _game.Press(Pad.Cross);
        BackToField();
        // Read through the reference taken while the menu was open, so this checks that the same
        // scene let go of the field and hid its effects and background.
        Assert.Null(menu.m_map_scene);
        Assert.False(menu.m_effectSpace.ActiveSelf);
        Assert.False(menu.m_bgSprite.GameObject.ActiveSelf);
        Assert.Empty(_game.TakeErrors());
    }

    [Fact]
    public void Closing_the_menu_warns_of_nothing_and_the_field_pad_then_walks_the_leader()
    {
        _game.PlayOpening();
        var warnings = new List<string>();
        // The sink is static and outlives this test. It is kept here and put back in the finally
        // block, even when a wait times out, or later logging would still go through this list.
        var sink = Log.Sink;
        Log.Sink = (level, line) =>
        {
            if (level >= LogLevel.Warning)
                warnings.Add(line);
            sink(level, line);
        };
        try
        {
            // The opening was played before the sink was swapped, so only warnings from the menu's
            // opening and closing count.
            OpenMenu();
            _game.Press(Pad.Cross);
            BackToField();
            // Keeps listening for half a second more, to catch warnings that come after the field
            // is back.
            _game.Wait(0.5f);
        }
        finally
        {
            Log.Sink = sink;
        }
        Assert.Empty(warnings);

        // The pad has come to life on the field: a touch held and pulled to the right walks the leader right.
        var leader = _game.World.FindWithTag(CharacterManager.MAIN_PLAYER_TAG)!.Transform;
        float x = leader.Position.X;
        _game.Input.Pointer = new(960, 540);
        _game.Input.TouchHeld = true;
        // The touch rests at its starting point for two steps, so the pull of 200 to the right has
        // an origin to be measured from.
        _game.Step(2);
        _game.Input.Pointer = new(1160, 540);
        _game.Step(40);
        // Checked while the touch is still held, since the lever is read from the live pad.
        Assert.True(Field.m_pad!.m_lever_vector.X > 0, "the lever does not follow the touch");
        _game.Input.TouchHeld = false;
        _game.Step(2);
        Assert.True(leader.Position.X > x, "the leader did not walk");
        Assert.Empty(_game.TakeErrors());
    }

    [Fact]
    public void By_mouse_the_party_save_and_settings_pages_open_and_come_back_and_a_second_opening_works_on_a_fresh_page()
    {
        _game.PlayOpening();
        OpenMenu();
        _game.Click(Top("Panel_1/ButtonSpace/Button_2"));
        OnPage(MenuScene.MENU_PARTY);
        // The top canvas stays in the list under another page, with its Canvas component switched
        // off, so that is what is checked here and after coming back.
        Assert.False(Menu.m_canvas_list[0]!.GetComponent<Canvas>()!.Enabled);
        ClickBack();
        OnPage(MenuScene.MENU_TOP);
        Assert.True(Menu.m_canvas_list[0]!.GetComponent<Canvas>()!.Enabled);

        _game.Click(Top("Panel_1/ButtonSpace/Button_7"));
        _game.Click(Top("SystemSelect/save"));
        OnPage(MenuScene.MENU_SAVE);
        // Saving and loading share one page; this flag tells them apart and is true when the page
        // is reached by the load command.
        Assert.False(Menu.m_save_proc_load);
        ClickBack();
        OnPage(MenuScene.MENU_TOP);
        // The sub menu is still open after coming back, so its command is clicked without pressing
        // Button_7 again.
        _game.Click(Top("SystemSelect/config"));
        OnPage(MenuScene.MENU_CONFIG);
        ClickBack();
        OnPage(MenuScene.MENU_TOP);
        // The same button steps back one level at a time: the first click closes the sub menu, the
        // second the menu.
        _game.Click(Top("Panel_3/BackButton"));
        Assert.True(Top("SystemSelect").ActiveSelf == false);
        _game.Click(Top("Panel_3/BackButton"));
        BackToField();

        // The second opening builds a new page; what the first found of its canvas is gone and must not be used.
        var first = Menu.m_canvas_list;
        OpenMenu();
        Assert.Equal([0, 1], Enumerable.Range(0, 10).Where(i => Menu.m_eff_indexs![i] >= 0));
        _game.Click(Top("Panel_1/ButtonSpace/Button_7"));
        Assert.True(Top("SystemSelect").ActiveSelf);
        _game.Click(Top("SystemSelect/config"));
        OnPage(MenuScene.MENU_CONFIG);
        ClickBack();
        OnPage(MenuScene.MENU_TOP);
        string before = Clock();
        _game.Wait(1.1f);
        Assert.NotEqual(before, Clock());
        Assert.Empty(_game.TakeErrors());
    }

    [Fact]
    public void By_keys_in_japanese_the_party_settings_and_save_pages_open_and_back_closes_the_sub_menu_before_the_menu()
    {
        _game.PlayOpening();
        // The player's language, chosen before the menu was ever opened.
        LocaleManager.Instance!.m_now_language = eLocaleLanguage.JP;
        OpenMenu();
        Assert.Contains("キャラクター", _game.ShownTexts());
        Push(2);
        _game.Press(Pad.Circle);
        OnPage(MenuScene.MENU_PARTY);
        _game.Press(Pad.Cross);
        OnPage(MenuScene.MENU_TOP);

        // The hall forbids leaving, so the cursor passes over the greyed place button on its way to System.
        Push(4);
        // The mouse test shows party as Button_2 and System as Button_7, five apart; four pushes
        // get there because one button is passed over. This counts on the cursor still being on
        // party.
        _game.Press(Pad.Circle);
        Assert.True(Menu.exBool[MenuScene.B_TOP_SYS_SELECT]);
        // Circle without a push opens the settings, so the sub menu's cursor starts there, and one
        // push down later reaches save.
        _game.Step(2).Press(Pad.Circle);
        OnPage(MenuScene.MENU_CONFIG);
        _game.Press(Pad.Cross);
        OnPage(MenuScene.MENU_TOP);
        Push(1);
        _game.Press(Pad.Circle);
        OnPage(MenuScene.MENU_SAVE);
        _game.WaitForText("セーブ", 60);
        _game.Press(Pad.Cross);
        OnPage(MenuScene.MENU_TOP);

        // This Cross may close only the sub menu: its flag clears while the field stays in its
        // menu turn. The next one closes the menu.
        _game.Press(Pad.Cross);
        Assert.False(Menu.exBool[MenuScene.B_TOP_SYS_SELECT]);
        Assert.Equal(MapScene.TURN_MENU, Field.m_turn_state);
        _game.Press(Pad.Cross);
        BackToField();
        Assert.Empty(_game.TakeErrors());
    }

    /// <summary>System, then one of its three commands by the mouse.</summary>
    void SystemCommand(string name)
    {
        // Expects the sub menu to be closed. Once it is open, tests click the command directly.
        _game.Click(Top("Panel_1/ButtonSpace/Button_7"));
        _game.Click(Top($"SystemSelect/{name}"));
    }

    [Fact]
    public void Loading_the_auto_save_after_a_change_in_the_menu_loads_it_as_it_was_and_leaves_it_unwritten()
    {
        _game.PlayOpening();
        var save = SaveDataManager.Instance!;
        // 500 goes to disk and 1234 stays in memory. A true load brings back 500, while a save
        // made as the menu closes would change the file.
        save.m_user_i[SaveDataManager.USER_GOLD] = 500;
        Assert.True(save.SaveLoadProc(true, 1, false));
        save.m_user_i[SaveDataManager.USER_GOLD] = 1234;
        string autoSave = Path.Combine(_game.DataDir, "SD_PRIVATE_1.sav");
        byte[] saved = File.ReadAllBytes(autoSave);
        OpenMenu();
        // Opening the settings counts as a change, which the menu saves as it closes.
        SystemCommand("config");
        OnPage(MenuScene.MENU_CONFIG);
        ClickBack();
        OnPage(MenuScene.MENU_TOP);
        Assert.True(Menu.m_data_changed);

        _game.Click(Top("SystemSelect/load"));
        OnPage(MenuScene.MENU_SAVE);
        Assert.True(Menu.m_save_proc_load);
        var slot = _game.World.FindWithTag(SaveUIController.SLOT_TAGS[0])!;
        _game.Click(slot).Step(2).Click(slot).Step(2);
        // The button is reached through the parent of the tagged slot. It confirms the load here,
        // although its name is overwrite.
        _game.Click(_game.World.FindWithTag(SaveUIController.CHECK_SLOT_TAG)!.Transform.Parent!.GameObject.Find("ButtonSpace/overwrite")!);
        // The load must be seen to start before its end is awaited, or the next wait could pass on
        // a field that has not begun loading.
        _game.StepUntil(() => Field.m_load_proc, 120, "the load");
        _game.StepUntil(() => !Field.m_load_proc && Field.m_turn_state == MapScene.TURN_MAIN, 600, "the loaded field");

        Assert.Equal(500, save.m_user_i[SaveDataManager.USER_GOLD]);
        Assert.Equal(saved, File.ReadAllBytes(autoSave));
        Assert.Empty(_game.TakeErrors());
    }

    [Fact]
    public void The_settings_return_to_the_title_saves_the_game_and_reaches_the_title()
    {
        _game.PlayOpening();
        var save = SaveDataManager.Instance!;
        save.m_user_i[SaveDataManager.USER_GOLD] = 4321;
        OpenMenu();
        SystemCommand("config");
        OnPage(MenuScene.MENU_CONFIG);
        _game.Press(Pad.R1).Wait(0.5f);
        _game.Press(Pad.Circle).Press(Pad.Circle);
        _game.StepUntil(() => _game.World.FindObjectOfType<TitleScene>() is not null, 600, "the title");

        // Read from the slot's own record and not from the live gold, so it shows that the return
        // to the title did save.
        Assert.Equal(4321, save.Slot_GetGold(0));
        Assert.Empty(_game.TakeErrors());
    }
}
