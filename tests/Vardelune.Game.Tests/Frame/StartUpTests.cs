/*
 * Runs the whole game through GameDriver and looks at what start-up leaves behind. Start builds a
 * driver for a language and a first scene and fills in a title if none is registered; the tests
 * then step until AtTitle holds and inspect the managers, windows, tables or sound. Some checks
 * sit inside the StepUntil condition, because what they watch comes and goes on the way. Each test
 * owns its driver and disposes it.
 */
using Vardelune.Engine;
using Vardelune.Testing;

namespace Vardelune.Game.Tests;

/// <summary>The built game from its first step to the title: logos, the gauge, the managers, the tables and the sound.</summary>
public sealed class StartUpTests
{
    /// <summary>Stands in for the title until the game has one of its own.</summary>
    sealed class TitleProbe : BaseScene
    {
        /// <summary>
        /// AtTitle compares the open scene's kind, so the probe has to carry the title's kind to be
        /// recognised.
        /// </summary>
        public TitleProbe() => SelfKind = eUserSceneKind.Title;
    }

    static GameDriver Start(string lang = "en", string scene = "logo")
    {
        var game = new GameDriver(lang, scene: scene);
        string title = eUserSceneKind.Title.GetPath();
        // A title that is already registered is left in place and used.
        if (!game.World.Scenes.Has(title))
            game.World.Scenes.Register(title, _ => new GameObject(game.World, "title").AddComponent<TitleProbe>());
        return game;
    }

    /// <summary>
    /// The change flag must be down too, so a title that is open while its change still runs does
    /// not count as reached. The manager may be absent in the first steps, which simply gives
    /// false.
    /// </summary>
    static bool AtTitle(GameDriver game) =>
        UserSceneManager.Instance is { } scenes && scenes.IsAlive() && scenes.NowOpenScene == eUserSceneKind.Title && !scenes.IsNowChange;

    [Fact]
    public void TheLogosComeInOrderThenTheWalkingGaugeThenTheTitleFromBlack()
    {
        using var game = Start();
        var seen = new List<string>();
        var chipFrames = new HashSet<float>();
        float gaugeMax = 0;
        bool whitened = false;
        // The condition doubles as the observer: it samples the logo, chip and gauge on each poll
        // and only then says whether the title is reached.
        game.StepUntil(
            () =>
            {
                // Whatever colour the fade had before, the title starts from black.
                if (!whitened && FadeManager.Instance is { } early && early.IsAlive())
                {
                    early.SetFadeColor(Color.White);
                    whitened = true;
                }
                var logo = game.World.FindObjectOfType<LogoScene>();
                // Each name is noted once, when first met, so the list shows the order of the
                // logos and not how long they stayed.
                if (logo.IsAlive() && logo.LogoObject.IsAlive() && !seen.Contains(logo.LogoObject.GameObject.Name))
                    seen.Add(logo.LogoObject.GameObject.Name);
                var canvas = game.World.FindObjectOfType<LoadingCanvas>();
                if (canvas.IsAlive() && canvas.m_chip_anim.IsAlive())
                    chipFrames.Add(canvas.m_chip_anim.UvRect.X);
                if (canvas.IsAlive() && canvas.GaugeSpace.IsAlive() && canvas.GaugeSpace.ActiveInHierarchy)
                    gaugeMax = Math.Max(gaugeMax, canvas.GaugeFront!.SizeDelta.X / canvas.GaugeMask!.Rect.Width);
                return AtTitle(game);
            },
            maxSteps: 1200
        );

        Assert.Equal([LogoSceneLayout.STUDIO_LOGO_PATH, LogoSceneLayout.TITLE_LOGO_PATH], seen);
        Assert.True(chipFrames.Count > 1, "the chip stood still");
        Assert.Equal(1f, gaugeMax, 3);
        var fade = FadeManager.Instance!;
        Assert.Equal(1f, fade.m_fade_ctrl!.Range);
        Assert.Equal(Color.Black, ((FadeSetting)fade.m_fade_ctrl).Color);
        Assert.True(LocalNotification.m_notification_ok);
        // The loading screen may outlast the scene change, so it gets up to 60 more steps. Errors
        // are read after that, so those logged while it goes count as well.
        game.StepUntil(() => !game.World.FindObjectOfType<LoadingCanvas>().IsAlive(), maxSteps: 60, what: "the loading screen to go");
        Assert.Empty(game.TakeErrors());
    }

    [Fact]
    public void TheRootCarriesEveryManagerAndEveryTableIsLoaded()
    {
        using var game = Start();
        game.StepUntil(() => AtTitle(game), maxSteps: 1200);

        var root = game.Game.Root;
        Assert.Same(root, Util.GetSingletonObjectRoot());
        Type[] managers =
        [
            typeof(SaveDataManager),
            typeof(LocaleManager),
            typeof(UserSceneManager),
            typeof(LoadingManager),
            typeof(UIManager),
            typeof(AudioManager),
            typeof(GamePadManager),
            typeof(FPSManager),
            typeof(SystemLibrary),
            typeof(EventManager),
            typeof(MessageManager),
            typeof(MultiTouchManager),
            typeof(FadeManager),
            typeof(LoadDataManager),
            typeof(CharacterManager),
            typeof(ObjectLayerManager),
            typeof(FlashManager),
            typeof(EffectManager),
            typeof(MaterialManager),
        ];
        // Assert.Single fails on a missing manager and on a doubled one; a derived type counts as
        // its base.
        Assert.All(managers, type => Assert.Single(root.Components, c => type.IsInstanceOfType(c)));
        Assert.NotNull(Util.GetSettingsObjectList());
        Assert.Same(root.Find(GameRoot.AUDIO_OBJECT_NAME), AudioManager.Instance!.m_audio_object);
        var data = LoadDataManager.Instance!;
        // Goes through the game's own list, so a table added there is checked without a change
        // here.
        Assert.All(LoadDataManager.Tables, t => Assert.True(data.IsLoaded(t.Name), t.Name));
    }

    [Fact]
    public void TheSharedWindowsTheSavingIconAndTheTouchMarksOutliveTheScenesBeforeTheTitle()
    {
        using var game = Start();
        game.StepUntil(() => AtTitle(game), maxSteps: 1200);

        var ui = UIManager.Instance!;
        // These objects are looked at only once the title is open, so being alive shows that they
        // were not lost with an earlier scene.
        Assert.True(ui.m_save_write_icon.IsAlive(), "the saving icon is not registered");
        Assert.True(ui.m_talk_window.IsAlive() && ui.m_select_area.IsAlive(), "the talk window or the choice list is not bound");
        Assert.Single(game.World.FindObjectsOfType<Penscroll>());
        var marks = game.World.FindObjectOfType<TouchEffect>()!;
        Assert.True(marks.IsAlive(), "no touch marks");
        game.Click(1350, 650);
        // A mark in use has time left and an active image; which one of the marks the click takes
        // does not matter.
        Assert.Contains(marks.m_datas, m => m.m_timer > 0 && m.m_img.GameObject.ActiveSelf);
    }

    [Theory]
    [InlineData("ja", eLocaleLanguage.JP, "Now Loading")]
    [InlineData("en", eLocaleLanguage.EN, "Now Loading")]
    public void AFirstStartFollowsTheDeviceLanguage(string lang, eLocaleLanguage expected, string loading)
    {
        using var game = Start(lang);
        game.StepUntil(() => game.World.FindObjectOfType<LoadingCanvas>().IsAlive(), maxSteps: 600);
        Assert.Equal(expected, LocaleManager.CurrentLanguage);
        // Both languages expect the same opening words, so the language itself is checked above;
        // StartsWith leaves room for whatever follows them.
        Assert.StartsWith(loading, game.World.FindObjectOfType<LoadingCanvas>()!.LoadText!.Text);
    }

    [Fact]
    public void TheLogosRunOnTheRealClockWhileGameTimeStandsStill()
    {
        using var game = Start();
        // With the scale at 0, scaled time does not advance. A logo that waited on it would never
        // finish, and the init scene would not come within 600 steps.
        game.World.Clocks.TimeScale = 0f;
        game.StepUntil(() => game.World.FindObjectOfType<InitScene>().IsAlive(), maxSteps: 600, what: "the init scene");
    }

    [Fact]
    public void TheRealProgramPlaysSoundThroughTheRootsSoundManager()
    {
        using var game = Start();
        game.StepUntil(() => AtTitle(game), maxSteps: 1200);
        var audio = AudioManager.Instance!;
        audio.BGM_Play("bgm01", -1, -1);
        // Playback need not start within the call, so the source gets up to 10 steps.
        game.StepUntil(() => audio.BgmSource!.IsPlaying, maxSteps: 10, what: "the title music");
        Assert.Equal("bgm01", audio.BgmSource!.Clip!.Name);
    }

    [Fact]
    public void TheContentCheckFindsNothingToFetchAndPassesOnToTheTitle()
    {
        using var game = Start(scene: "download");
        var check = game.World.FindObjectOfType<DLScene>();
        Assert.True(check.IsAlive());
        // Taken before stepping, because the scene may be gone later; IsAlive then guards the
        // check inside the condition.
        var dialogs = check.m_canvas!.GameObject;
        game.StepUntil(
            () =>
            {
                // Asked on each poll, so a dialog that shows only briefly still fails the test.
                Assert.False(dialogs.IsAlive() && dialogs.ActiveSelf, "a dialog showed");
                return AtTitle(game);
            },
            maxSteps: 1200
        );
        Assert.False(game.World.FindObjectOfType<LogoScene>().IsAlive());
    }

    [Fact]
    public void AnAutoSaveThatCannotBeReadIsLeftAsideAndStartUpGoesOn()
    {
        using var game = Start();
        // A folder where the auto-save should be: reading it fails outright.
        Directory.CreateDirectory(Path.Combine(game.DataDir, SaveDataManager.CreateSaveDataFileName(1) + ".sav"));
        // Reaching the title is the whole check: a failed read that stopped start-up would keep
        // AtTitle false.
        game.StepUntil(() => AtTitle(game), maxSteps: 1200);
    }
}
