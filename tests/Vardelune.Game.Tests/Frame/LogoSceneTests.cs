/*
 * Times the logo scene against the real clock by stepping a FrameWorld and noting when logos come
 * and go. Build makes the scene from named logo templates, RunToLoading steps it until the loading
 * screen starts and returns the events with their times, and AssertPace compares the gaps between
 * them. The managers the scene relies on are added to the root in the constructor, before any
 * scene is built.
 */
using Vardelune.Engine;

namespace Vardelune.Game.Tests;

/// <summary>The logo scene's pace on the real clock: waits, logos one after another, the back image's fade and the hand-over.</summary>
public sealed class LogoSceneTests : IDisposable
{
    readonly FrameWorld _game = new();
    readonly LoadingManager _loading;

    public LogoSceneTests()
    {
        _game.Root.AddComponent<UserSceneManager>();
        _game.Root.AddComponent<LocaleManager>();
        _loading = _game.Root.AddComponent<LoadingManager>();
        // An empty init scene gives the hand-over somewhere to go.
        _game.World.Scenes.Register(eUserSceneKind.Init.GetPath(), _ => new GameObject(_game.World, "init"));
    }

    public void Dispose() => _game.Dispose();

    GameObject Template(string name)
    {
        // The name matters: RunToLoading records it, and the expected events are matched against
        // it.
        var logo = new GameObject(_game.World, name, rect: true);
        logo.AddComponent<Image>();
        logo.SetActive(false);
        return logo;
    }

    LogoScene Build(params string[] logos)
    {
        var canvas = Ui.Canvas(_game.World, "canvas");
        var back = Ui.Panel(canvas, "back", color: Theme.NightDeep);
        return new GameObject(_game.World, "logo").AddComponent<LogoScene>(s =>
        {
            // With a straight curve from 0 to 1 the opacity equals the share of the view that has
            // passed.
            s.SelfData = new LogoSceneObject { Logos = [.. logos.Select(Template)], LogoAlphaMotion = AnimationCurve.Linear(0, 0, 1, 1) };
            s.m_createCanvas = canvas.Transform;
            s.m_backImage = back.GetComponent<Image>();
        });
    }

    /// <summary>Steps until the loading screen takes over, noting the real time of each logo's coming and going.</summary>
    List<(string What, double At)> RunToLoading(LogoScene scene)
    {
        var seen = new List<(string, double)>();
        string? shown = null;
        _game.StepUntil(
            () =>
            {
                string? now = scene.LogoObject.IsAlive() ? scene.LogoObject.GameObject.Name : null;
                // The condition runs at each step but adds an event only when the logo changes. A
                // last logo's going is noted before loading, even if both fall in one step.
                if (now != shown)
                    seen.Add((now is null ? "gone" : now, _game.World.Clocks.RealTime));
                shown = now;
                if (_loading.m_now_loading)
                    seen.Add(("loading", _game.World.Clocks.RealTime));
                return _loading.m_now_loading;
            },
            maxSteps: 600
        );
        return seen;
    }

    /// <summary>Each event follows the one before (the scene's first step, at first) by its expected gap, give or take the step that ends a wait.</summary>
    static void AssertPace((string What, double Gap)[] expected, List<(string What, double At)> seen, double from = 1.0 / 60)
    {
        // Comparing the names first also makes sure both lists are equally long before they are
        // indexed together.
        Assert.Equal(expected.Select(e => e.What), seen.Select(s => s.What));
        double before = from;
        for (int i = 0; i < expected.Length; i++)
        {
            // The upper margin is two and a half steps, about 0.042 s. A wait of 0.5 s from 1/60
            // may thus end between about 0.516 and 0.558 s. Measuring from the previous event
            // keeps the delays from adding up.
            Assert.InRange(seen[i].At - before - expected[i].Gap, -0.001, 2.5 / 60);
            before = seen[i].At;
        }
    }

    [Fact]
    public void TwoLogosTakeTheirWaitsViewsGapAndBackFadeOnTheRealClock()
    {
        var scene = Build("first", "second");
        // Slowed game time must not matter: the gaps below are the same as at full speed, 2.9 s in
        // all.
        _game.World.Clocks.TimeScale = 0.25f;
        var seen = RunToLoading(scene);
        AssertPace([("first", 0.5), ("gone", 1), ("second", 0.25), ("gone", 1), ("loading", 0.15)], seen);
        Assert.False(scene.m_backImage!.GameObject.ActiveSelf);
        Assert.Equal(LogoScene.TURN_SCENE_CHANGE, scene.m_turn_state);
    }

    [Fact]
    public void WithNoLogosTheBackFadeFollowsTheFirstWait()
    {
        var seen = RunToLoading(Build());
        AssertPace([("loading", 0.5 + 0.15)], seen);
    }

    [Fact]
    public void ALogosOpacityFollowsItsCurveFromTransparentToFull()
    {
        var scene = Build("only");
        _game.StepUntil(() => scene.LogoObject.IsAlive(), maxSteps: 60);
        Assert.Equal(0f, scene.LogoObject!.Color.A, 2);
        _game.Wait(0.5f);
        // Rounded to one decimal because the wait may end a step away from the middle, and a step
        // changes the opacity by about 0.017.
        Assert.Equal(0.5f, scene.LogoObject.Color.A, 1);
    }

    [Fact]
    public void ARestartWaitsAgainButLoadsNeitherTheSaveNorTheLanguage()
    {
        var scene = Build("only");
        _game.Step();
        var words = LocaleManager.Instance!.SystemSettings.Words;
        Assert.Equal(1, words[LocaleManager.SYS_LOCALE_INIT]);
        // A marker, stored as the language plus one, that must still be there after the restart.
        words[LocaleManager.SYS_LOCALE_NEXT_PLAY_SET] = (int)eLocaleLanguage.EN + 1;
        // The restart is asked for once the logo has been shown, so the events recorded next
        // belong to the second run.
        _game.StepUntil(() => scene.m_turn_state == LogoScene.TURN_BACK_HIDE, maxSteps: 200);
        scene.RequestReStart();
        double restarted = _game.World.Clocks.RealTime;
        var seen = RunToLoading(scene);

        Assert.Equal(eLocaleLanguage.EN + 1, (eLocaleLanguage)words[LocaleManager.SYS_LOCALE_NEXT_PLAY_SET]);
        // Times count from the restart, which costs one more step before the first wait of 0.5 s.
        AssertPace([("only", 0.5 + 1.0 / 60), ("gone", 1), ("loading", 0.15)], seen, restarted);
    }
}
