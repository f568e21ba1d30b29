/*
 * Plays the title scene through a GameDriver: a test prepares save files or tables in a callback,
 * starts the game, clicks commands and steps until a state is reached, then checks the scene's
 * turn, its flags and the files on disk. ToCommands or StartAtTitle must fill _title before
 * Command can look up a button. Several tests swap static hooks (the native bridge, the log sink,
 * the map loader), which outlive a single test and so are put back in a finally block or in
 * Dispose.
 */
using Vardelune.Engine;
using Vardelune.Testing;

namespace Vardelune.Game.Tests;

/// <summary>The title's handling of saves it cannot use, its slot screen, its start-up state and its hand-over to the field.</summary>
public sealed class TitleSceneTests : IDisposable
{
    readonly GameDriver _game = new("en");
    /// <summary>
    /// Null until a test starts the title, and pointed at the new scene when a test gets a second
    /// title.
    /// </summary>
    TitleScene _title = null!;

    /// <summary>
    /// Matched as an ordinal fragment of the English text, so it relies on the driver being built
    /// with "en".
    /// </summary>
    const string CannotRead = "cannot be read";

    SaveDataManager Save => SaveDataManager.Instance!;

    static string FileOf(int number) => Util.GetDataFileName(SaveDataManager.CreateSaveDataFileName(number));

    /// <summary>Saves slot file <paramref name="number"/> at the starting map, then the shared file that lists it.</summary>
    static void Saved(SaveDataManager save, int number, int map = -2)
    {
        save.Private_FirstPlayCheck();
        save.Private_AllInitialize(false);
        save.Private_FirstPlaySetting();
        // A default argument must be a constant, so -2 stands for the starting map and is looked
        // up here. Any other number is stored unchecked, which lets a test save a map id such as
        // 9999.
        save.m_user_i[SaveDataManager.USER_MAP_ID] = map == -2 ? LoadDataManager.Instance!.Map_GetID(TitleScene.START_MAP_NAME) : map;
        Assert.True(save.SaveLoadProc(true, number, false));
        Assert.True(save.SaveLoadProc(true, 0, false));
    }

    /// <summary>
    /// The callback receives the object that carries the managers, and it runs early enough that
    /// the files and tables it changes decide which commands the title then offers.
    /// </summary>
    void ToCommands(Action<GameObject>? prepare = null)
    {
        _title = _game.StartAtTitleCommands(prepare);
    }

    /// <summary>
    /// Searches again on each call, so it follows _title when that is replaced.
    /// </summary>
    GameObject Command(string name) => _title.m_main_group!.GameObject.Find($"{TitleScene.MAIN_BTN_SPACE}/{name}")!;

    bool Shows(string text) => _game.ShownTexts().Any(t => t.Contains(text, StringComparison.Ordinal));

    [Fact]
    public void AnAutoSaveThatCannotBeReadKeepsThePlayerOnTheTitleAndIsLeftAlone()
    {
        byte[] damaged = [1, 2, 3];
        ToCommands(root =>
        {
            Saved(root.GetComponent<SaveDataManager>()!, 1);
            // Only the slot file is overwritten. The shared file written by Saved still lists slot
            // 1, which is why Continue is offered although its data is unusable.
            File.WriteAllBytes(FileOf(1), damaged);
        });
        Assert.True(Command(TitleScene.CMD_CONTINUE).ActiveSelf);

        _game.Click(Command(TitleScene.CMD_CONTINUE)).WaitForText(CannotRead);
        _game.Press(Pad.Cross).StepUntil(() => !Shows(CannotRead), 30, "the notice to close");

        Assert.Equal(TitleScene.TURN_MAIN, _title.m_turn_state);
        // The same bytes must still be there: a refused load may neither delete nor rewrite the
        // player's file.
        Assert.Equal(damaged, File.ReadAllBytes(FileOf(1)));
        Assert.Equal(0f, FadeManager.Instance!.m_fade_range, 2);
    }

    /// <summary>
    /// 9999 is saved as it stands and must be refused, while -2 becomes the id of the starting map
    /// and must load.
    /// </summary>
    [Theory]
    [InlineData(9999, false)]
    [InlineData(-2, true)]
    public void ContinueGoesOnOnlyWithAnAutoSaveOnAMapOfTheGame(int map, bool goesOn)
    {
        ToCommands(root => Saved(root.GetComponent<SaveDataManager>()!, 1, map));

        _game.Click(Command(TitleScene.CMD_CONTINUE)).Wait(0.5f);

        // The notice and the move to the load exclude each other: a refusal leaves the turn at
        // TURN_MAIN with the notice up, a good save leaves it down.
        Assert.Equal(!goesOn, _title.m_notice_proc);
        Assert.Equal(goesOn ? TitleScene.TURN_LOAD_FADE_OUT_WAIT : TitleScene.TURN_MAIN, _title.m_turn_state);
    }

    [Fact]
    public void AnAutoSaveOnAMapWithoutAResourceNameIsToldAsUnreadable()
    {
        ToCommands(root =>
        {
            var tables = LoadDataManager.Instance!;
            Saved(root.GetComponent<SaveDataManager>()!, 1, tables.Map_GetID("TestTown"));
            // The map id stays known and only its resource-name cell is cleared, after the save is
            // written. This reaches a different check than the unknown id 9999 does.
            tables.m_map_data_s![tables.Map_GetIndex("TestTown"), LoadDataManager.MAP_DATA_S_RES] = "";
        });

        _game.Click(Command(TitleScene.CMD_CONTINUE)).WaitForText(CannotRead);

        Assert.Equal((TitleScene.TURN_MAIN, true), (_title.m_turn_state, _title.m_notice_proc));
    }

    [Fact]
    public void ADamagedAutoSaveHidesContinueButNotLoadWhileAnotherSlotIsGood()
    {
        ToCommands(root =>
        {
            Saved(root.GetComponent<SaveDataManager>()!, 3);
            // Slot 1 is written raw and never saved, so the shared file lists slot 3 alone.
            // Continue depends on slot 1, Load on there being some usable slot.
            File.WriteAllBytes(FileOf(1), [1, 2, 3]);
        });

        Assert.False(Command(TitleScene.CMD_CONTINUE).ActiveSelf);
        Assert.True(Command(TitleScene.CMD_LOADGME).ActiveSelf);
        Assert.False(_title.m_auto_slot_exsist);
    }

    /// <summary>Picks a slot on the slot screen by two taps and confirms its load.</summary>
    void LoadSlot(int slot)
    {
        // The index counts from zero while files count from one: LoadSlot(2) reads file 3 and
        // LoadSlot(1) reads file 2.
        var card = _game.World.FindWithTag(SaveUIController.SLOT_TAGS[slot])!;
        _game.Click(card).Click(card).WaitForText("Okay to load this?");
        // The confirming button has no tag of its own, so it is reached from the tagged object's
        // parent. The button named "overwrite" also confirms a load.
        _game.Click(_game.World.FindWithTag(SaveUIController.CHECK_SLOT_TAG)!.Transform.Parent!.Find("ButtonSpace/overwrite")!.GameObject);
    }

    [Fact]
    public void TheSlotScreenKeepsAnUnreadableSlotOnTheTitleAndAGoodOneStartsTheGame()
    {
        ToCommands(root =>
        {
            var save = root.GetComponent<SaveDataManager>()!;
            Saved(save, 2);
            Saved(save, 3);
            File.WriteAllBytes(FileOf(3), [9, 9]);
        });
        _game.Click(Command(TitleScene.CMD_LOADGME)).StepUntil(() => _title.m_save_proc, 60, "the slot screen").Wait(0.5f);

        LoadSlot(2);
        _game.WaitForText(CannotRead);
        // The turn stays at TURN_MAIN and the slot screen stays open, so another slot can be
        // picked once the notice is closed.
        Assert.Equal((TitleScene.TURN_MAIN, true), (_title.m_turn_state, _title.m_save_proc));
        Assert.Equal([9, 9], File.ReadAllBytes(FileOf(3)));
        _game.Press(Pad.Cross).StepUntil(() => !Shows(CannotRead), 30, "the notice to close");

        LoadSlot(1);
        _game.StepUntil(() => _title.m_turn_state == TitleScene.TURN_LOAD_FADE_OUT_WAIT, 60, "the load");
        // A load from the slot screen ends in the same command kind as Continue.
        Assert.Equal(TitleScene.CMD_KIND_CONTINUE, _title.m_cmd_select);
    }

    [Fact]
    public void ASecondClearSlotsCarryOverLoadsThatSlotAndStartsTheCarriedOverGame()
    {
        ToCommands(root =>
        {
            var save = root.GetComponent<SaveDataManager>()!;
            Saved(save, 1);
            // The data still in memory from slot 1 is given a marked amount of gold and the
            // second-clear flag, then saved as file 2. Only that file holds 4321.
            save.m_user_i[SaveDataManager.USER_GOLD] = 4321;
            EventManager.Instance!.ms_EV_EF_ON(ConstantName.FLAG_GAME_CLEAR_2);
            Assert.True(save.SaveLoadProc(true, 2, false));
            Assert.True(save.SaveLoadProc(true, 0, false));
        });
        // Start-up must not have left the marked gold in memory, or the last check would pass
        // without the slot ever being loaded.
        Assert.NotEqual(4321, Save.m_user_i[SaveDataManager.USER_GOLD]);
        _game.Click(Command(TitleScene.CMD_LOADGME)).StepUntil(() => _title.m_save_proc, 60, "the slot screen").Wait(0.5f);

        var card = _game.World.FindWithTag(SaveUIController.SLOT_TAGS[1])!;
        _game.Click(card).Click(card);
        // Two taps on a cleared slot also offer the carry-over button, found by its unique type.
        // Index 1 is file 2, which the question calls "Slot 1".
        var carryOver = _game.World.FindObjectsOfType<ButtonController>().First(b => b.UniqueType == eButtonUniqueType.Save_NewGame_Try);
        _game.Click(carryOver.GameObject).WaitForText("using the data in Slot 1?");
        _game.Press(Pad.Circle).StepUntil(() => _title.m_turn_state == TitleScene.TURN_LOAD_FADE_OUT_WAIT, 60, "the carry-over");

        Assert.Equal(TitleScene.CMD_KIND_TRANSFOR, _title.m_cmd_select);
        Assert.Equal(4321, Save.m_user_i[SaveDataManager.USER_GOLD]);
    }

    [Fact]
    public void TheNewsPanelOpensInThePlayersLanguageAndStepsAsideWhileTheSettingsAreOpen()
    {
        var native = new NativeBridgeTests.Recorder();
        // Set before the title starts, because creating the news panel is the first call expected
        // in the record.
        Util.NativeBridge = native;
        try
        {
            ToCommands();
            _game.Click(Command("option")).StepUntil(() => _title.m_config_proc, 60, "the settings screen");
            var screen = _title.m_config_ctrl!;
            _game.StepUntil(() => !screen.IsFading, 60, "the opening fade").Step();
            _game.Press(Pad.Cross).StepUntil(() => !_title.m_config_proc, 60, "the title again");

            var news = native.Calls.Where(c => c.StartsWith(ZandelNews.NEWS_CLASS + ".", StringComparison.Ordinal)).ToList();
            // A recorded call reads as class, dot, method, bracket, arguments. The slice skips the
            // class name and the dot and stops at the first bracket, leaving the method: created,
            // shown, hidden for the settings, shown again.
            Assert.Equal(["new", "adv_view", "adv_view_off", "adv_view"], news.Select(c => c[(ZandelNews.NEWS_CLASS.Length + 1)..c.IndexOf('(')]));
            // The language is the last argument of the creating call.
            Assert.EndsWith(", en)", news[0]);
        }
        finally
        {
            Util.NativeBridge = new LoggingNativeBridge();
        }
    }

    [Fact]
    public void TheCopyrightBandLeavesWhileTheSettingsAreOpenAndComesBackAfter()
    {
        ToCommands();
        var band = _title.m_main_group!.GameObject.Find(TitleScene.COPY_RIGHT)!;
        Assert.True(band.ActiveInHierarchy);
        _game.Click(Command("option")).StepUntil(() => _title.m_config_proc, 60, "the settings screen");
        // ActiveInHierarchy also turns false when a parent is switched off, so the check holds
        // whichever object the title hides.
        Assert.False(band.ActiveInHierarchy);
        _game.StepUntil(() => !_title.m_config_ctrl!.IsFading, 60, "the opening fade").Step();
        _game.Press(Pad.Cross).StepUntil(() => !_title.m_config_proc, 60, "the title again");
        Assert.True(band.ActiveInHierarchy);
    }

    [Fact]
    public void AResumeUnderTheSettingsShowsTheNewsAgainOnlyForAFrameAndTheMinimisedTimeIsNoPlayTime()
    {
        var native = new NativeBridgeTests.Recorder();
        Util.NativeBridge = native;
        try
        {
            ToCommands();
            _game.Click(Command("option")).StepUntil(() => _title.m_config_proc, 60, "the settings screen");
            int played = Save.User_GetPlayTime();

            // Each state is reported twice, yet the expected record has one show and one hide for
            // the resume, so a repeated report must add no calls.
            _game.Game.SetPaused(true);
            _game.Game.SetPaused(true);
            // The host steps nothing while minimised, so the first step after it carries the whole stretch.
            _game.Game.SetPaused(false);
            _game.Game.SetPaused(false);
            // Game time advances by one normal step while real time jumps 600 seconds. Counting
            // the jump would add ten minutes to the play time, but at most one second is allowed
            // below.
            _game.World.Step(VardeluneGame.StepSeconds, _game.World.Clocks.RealTime + 600);
            _game.Step(2);

            Assert.True(Save.User_GetPlayTime() - played <= 1);
            var news = native.Calls.Where(c => c.StartsWith(ZandelNews.NEWS_CLASS + ".", StringComparison.Ordinal));
            // The first three calls come from the start and the opening of the settings. The
            // resume adds the fourth, and the title hides the panel again because the settings are
            // still open.
            Assert.Equal(
                ["new", "adv_view", "adv_view_off", "adv_view", "adv_view_off"],
                news.Select(c => c[(ZandelNews.NEWS_CLASS.Length + 1)..c.IndexOf('(')])
            );
            Assert.True(_title.m_config_proc);
        }
        finally
        {
            Util.NativeBridge = new LoggingNativeBridge();
        }
    }

    [Fact]
    public void EnteringTheTitleEndsTheScriptsOfTheLastGameAndFreesTheirLocks()
    {
        _title = _game.StartAtTitle(root =>
        {
            var events = root.GetComponent<EventManager>()!;
            // Leaves the state of a game that ended in mid-script: an active event, a running
            // sub-event, locked input and a message owner. Entering the title has to undo each of
            // them.
            events.m_isEventActive[0] = true;
            events.m_nowSubEvent = 0;
            events.m_chara_inputEnable = false;
            events.m_chara_event_now_proc = true;
            events.MessagePlayEventer = 3;
        });
        var ev = EventManager.Instance!;
        Assert.Equal(0, ev.GetPlayingCount());
        Assert.True(ev.m_chara_inputEnable);
        Assert.False(ev.m_chara_event_now_proc);
        // The idle value is -2. Zero would not do, as it is what the leftover sub-event was set
        // to.
        Assert.Equal(-2, ev.m_nowSubEvent);
        Assert.Equal(0, ev.MessagePlayEventer);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void WithOrWithoutItsBackdropTheTitleGoesOnAndItsFourEffectsAreDrawnInTheirOrder(bool backdrop)
    {
        // With its key gone from the catalogue the backdrop counts as absent, and the title
        // carries on. A key that points at a missing file is a failed load instead, which stops
        // the title in the next test.
        if (!backdrop)
            _game.Game.Assets.Catalog.Keys.Remove(TitleScene.ASSET_BG);
        _title = _game.StartAtTitle();
        // Compared with >= because the title may already be past this turn when the condition is
        // checked.
        _game.StepUntil(() => _title.m_turn_state >= TitleScene.TURN_FADE_IN_WAIT, 60, "the loads");

        Assert.Equal(backdrop, _title.m_bg.IsAlive());
        var order = _title.m_canvas_eff!.GetComponentsInChildren<EffectPlayer>().Select(p => p.ActionIndex);
        // Drawn back to front: the second part of figure B farthest, the logo nearest.
        Assert.Equal([TitleScene.EFF_KIND_FIGURE_B_2, TitleScene.EFF_KIND_FIGURE_A, TitleScene.EFF_KIND_FIGURE_B_1, TitleScene.EFF_KIND_LOGO], order);
        _game.Wait(TitleScene.FADE_IN_TIME);
        // The players must have been started and unhidden by the time the fade-in ends.
        Assert.All(_title.m_canvas_eff.GetComponentsInChildren<EffectPlayer>(), p => Assert.True(p.Playing && !p.ForceHide));
    }

    [Fact]
    public void ABackdropThatFailsStopsTheTitleWithItsNameInBothLanguages()
    {
        // The key stays listed but leads nowhere, so the load is tried and fails.
        _game.Game.Assets.Catalog.Keys[TitleScene.ASSET_BG] = "Missing/" + TitleScene.ASSET_BG;
        _title = _game.StartAtTitle();
        _game.StepUntil(() => GameStop.IsStopped(_game.World), 120, "the stop");
        _game.Step(2);

        var shown = _game.ShownTexts().ToList();
        Assert.Contains(GameStop.LOAD_ERROR_JA, shown);
        Assert.Contains(GameStop.LOAD_ERROR_EN, shown);
        Assert.Contains(shown, t => t.Contains($"\"{TitleScene.ASSET_BG}\"", StringComparison.Ordinal));
        // A press and 60 more steps show that the stop is final: the title must not reach its
        // commands behind the message.
        _game.Press(Pad.Circle);
        _game.Step(60);
        Assert.NotEqual(TitleScene.TURN_MAIN, _title.m_turn_state);
    }

    [Theory]
    [InlineData(TitleScene.ASSET_EFF_EN)]
    public void ALoadThatFailsIsLoggedByNameAndTheTitleStillReachesItsCommands(string missing)
    {
        var lines = new List<string>();
        var sink = Log.Sink;
        // The sink is static, so the old one is kept and restored even when the start throws.
        Log.Sink = (_, line) => lines.Add(line);
        try
        {
            // The effects are a template built by code, found under its own key when the catalogue lists none; pointing the key at a
            // file that is not there fails the load as missing content would.
            _game.Game.Assets.Catalog.Keys[missing] = "Missing/" + missing;
            ToCommands();
        }
        finally
        {
            Log.Sink = sink;
        }

        // Exactly one line may match, so a failure reported twice also fails the test.
        Assert.Single(lines, l => l.Contains($"\"{missing}\" did not load", StringComparison.Ordinal));
        Assert.Equal(missing != TitleScene.ASSET_BG, _title.m_bg.IsAlive());
        // Zero is expected for the effects asset: the four players come from one template, so one
        // failed load takes them all, while the backdrop is unaffected.
        Assert.Equal(missing == TitleScene.ASSET_BG ? 4 : 0, _title.m_canvas_eff!.GetComponentsInChildren<EffectPlayer>().Count);
    }

    [Fact]
    public void ATapInTheCaptionsFirstMomentsIsIgnoredWhileTheCaptionAlreadyBlinks()
    {
        _title = _game.StartAtTitle();
        _game.StepUntil(() => _title.m_turn_state == TitleScene.TURN_TOUCH_SCREEN, 300, "the caption");
        _game.Click(new System.Numerics.Vector2(960, 700));
        Assert.Equal(TitleScene.TURN_TOUCH_SCREEN, _title.m_turn_state);
        // Shows that the tap was refused by the waiting time and not because the caption was still
        // invisible.
        Assert.True(_title.m_touch_screen!.Alpha > 0);

        _game.Wait(TitleScene.TOUCH_SCREEN_WAIT_TIME).Click(new System.Numerics.Vector2(960, 700));
        Assert.Equal(TitleScene.TURN_MAIN_FADE_IN_WAIT, _title.m_turn_state);
    }

    /// <summary>The field's controller, registered under the map scene's kind.</summary>
    sealed class FieldScene : BaseScene
    {
        protected override void OnCreate()
        {
            // Set before the base call so that the base set-up already sees the Map kind.
            SelfKind = eUserSceneKind.Map;
            base.OnCreate();
        }
    }

    [Fact]
    public void WithoutAFieldANewGameComesBackToAFreshTitle()
    {
        ToCommands();
        // The start-up joins the field; this build of the title has none.
        TitleScene.Load_MapData = null;
        _game.Click(Command("newgame")).StepUntil(() => _title.m_turn_state == TitleScene.TURN_MAP_LOAD_AFTER, 120, "the cover");

        var old = _title;
        // The type alone would match the old title, so the wait also demands a different instance.
        _game.StepUntil(() => _game.World.FindObjectOfType<TitleScene>() is { } t && t != old, 600, "the fresh title");

        var fresh = _game.World.FindObjectOfType<TitleScene>()!;
        Assert.Equal(1, Save.m_user_i[SaveDataManager.USER_FIRST_PLAY]);
        // Command and the waits below read this field, so it must point at the fresh scene before
        // they run.
        _title = fresh;
        _game.StepUntil(() => _title.m_turn_state == TitleScene.TURN_TOUCH_SCREEN, 300, "the caption");
        _game.Wait(TitleScene.TOUCH_SCREEN_WAIT_TIME).Click(new System.Numerics.Vector2(960, 700));
        _game.StepUntil(() => _title.m_turn_state == TitleScene.TURN_MAIN, 60, "the commands");
        _game.Click(Command("newgame")).StepUntil(() => _title.m_turn_state == TitleScene.TURN_LOAD_FADE_OUT_WAIT, 60, "the new title to answer");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheFieldIsHandedTheMapToBuildAndWhetherTheSavedPlaceIsUsed(bool continued)
    {
        var calls = new List<(string, int, bool, bool)>();
        _game.World.Scenes.Register(eUserSceneKind.Map.GetPath(), _ => new GameObject(_game.World, "field").AddComponent<FieldScene>());
        TitleScene.Load_MapData = (map, location, battle, useSave) =>
        {
            calls.Add((map, location, battle, useSave));
            return Enumerable.Repeat(-1f, 3).GetEnumerator();
        };
        ToCommands(root => Saved(root.GetComponent<SaveDataManager>()!, 1, LoadDataManager.Instance!.Map_GetID("TestTown")));
        _game.Click(Command(continued ? TitleScene.CMD_CONTINUE : "newgame"));
        // With a save present, a new game asks for confirmation first. The test without a field
        // has no save, and there the click goes straight on.
        if (!continued)
            _game.WaitForText("Start a new game?").Click(_title.m_check_window!.Find("window/yes")!);
        _game.StepUntil(() => _title.m_turn_state == TitleScene.TURN_MAP_LOAD_AFTER, 120, "the cover");

        _game.StepUntil(() => calls.Count > 0, 600, "the field's map build");

        // The save is on TestTown, which differs from the starting map, so the result tells
        // whether the saved map was used. Comparing the whole list also proves that the build was
        // asked for once.
        Assert.Equal([continued ? ("TestTown", -1, false, true) : (TitleScene.START_MAP_NAME, -1, false, false)], calls);
        Assert.NotNull(_game.World.FindObjectOfType<FieldScene>());
    }

    /// <summary>
    /// The value reflects at 1 and 0 and turns round each time: 0.9 + 0.3 = 1.2 folds to 0.8, going
    /// down. A large step folds repeatedly: 0.5 + 2.7 = 3.2 becomes -1.2, then 1.2, then 0.8, going
    /// down.
    /// </summary>
    [Theory]
    [InlineData(0.2f, true, 0.3f, 0.5f, true)]
    [InlineData(0.9f, true, 0.3f, 0.8f, false)]
    [InlineData(0.1f, false, 0.3f, 0.2f, true)]
    [InlineData(0.5f, true, 2.7f, 0.8f, false)]
    public void TheCaptionBouncesOffFullAndNone(float alpha, bool up, float step, float expected, bool expectedUp)
    {
        var (a, brighter) = TitleScene.Blink(alpha, up, step);
        // Tuples compare exactly, so the float is rounded first.
        Assert.Equal((expected, expectedUp), (MathF.Round(a, 4), brighter));
    }

    public void Dispose()
    {
        // Static, so a loader left here would be seen by the next test.
        TitleScene.Load_MapData = null;
        _game.Dispose();
    }
}
