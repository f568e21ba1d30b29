/*
 * Checks how UserSceneManager changes and unloads scenes, and for how long a scene's
 * IsNowSceneChange stays true. The constructor adds both managers to the root, loads Logo and
 * steps once so that it is open. ChangeSceneAsync and UnloadSceneAsync return iterators: a test
 * either drives one with MoveNext and steps the world in between, or hands it to StartRoutine and
 * only steps. ProbeScene and SoundProbe record what they are asked or told, for the test to
 * compare.
 */
using Vardelune.Engine;

namespace Vardelune.Game.Tests;

public sealed class SceneChangeTests : IDisposable
{
    sealed class ProbeScene : BaseScene
    {
        public readonly List<bool> Seen = new();

        protected override void Step() => Seen.Add(IsNowSceneChange());
    }

    sealed class OtherScene : BaseScene;

    sealed class SoundProbe : Component, ISoundEffectStop
    {
        public readonly List<bool> Stops = new();

        public void SE_AllStop(bool _isCancelEntry) => Stops.Add(_isCancelEntry);
    }

    readonly FrameWorld _game = new();
    readonly UserSceneManager _manager;
    readonly LoadingManager _loading;

    public SceneChangeTests()
    {
        _manager = _game.Root.AddComponent<UserSceneManager>();
        _loading = _game.Root.AddComponent<LoadingManager>();
        // Both kinds build the same probe type, so SelfKind is what tells the open scenes apart.
        foreach (var kind in new[] { eUserSceneKind.Logo, eUserSceneKind.Title })
            _game.World.Scenes.Register(
                kind.GetPath(),
                _ => new GameObject(_game.World, kind.ToString()).AddComponent<ProbeScene>(c => c.SelfKind = kind)
            );
        _game.World.Scenes.Load(eUserSceneKind.Logo.GetPath());
        _game.Step();
    }

    public void Dispose() => _game.Dispose();

    ProbeScene Open => _manager.GetScene<ProbeScene>()!;

    [Theory]
    [InlineData(4, new[] { 0f, 0.25f, 0.5f, 0.75f })]
    [InlineData(1, new[] { 0f })]
    [InlineData(0, new float[0])]
    public void ChangeYieldsProgressWhileLoadingAndTheNewSceneOpensAfterTheRoutineEnds(int loadSteps, float[] expected)
    {
        _game.World.Scenes.LoadSteps = loadSteps;
        var routine = _manager.ChangeSceneAsync(eUserSceneKind.Title, false);
        // An iterator runs nothing before its first MoveNext, so the change has not begun.
        Assert.False(_manager.IsNowChange);

        var yielded = new List<float>();
        while (routine.MoveNext())
        {
            // With 4 load steps the values are 0/4, 1/4, 2/4 and 3/4; 1 is not yielded, and 0 load
            // steps yield nothing. Rounding allows an exact comparison.
            yielded.Add(MathF.Round(routine.Current, 3));
            Assert.True(_manager.IsNowChange);
            _game.Step();
        }

        Assert.Equal(expected, yielded);
        Assert.False(_manager.IsNowChange);
        // The flag is already down while Logo is still open; the swap takes one more step, so a
        // lowered flag alone does not prove the new scene is there.
        Assert.Equal(eUserSceneKind.Logo, Open.SelfKind);
        _game.Step();
        Assert.Equal(eUserSceneKind.Title, Open.SelfKind);
        Assert.Single(_manager.SceneList);
        Assert.Equal(0, _manager.NowOpenIndex);
    }

    [Fact]
    public void AfterEndCancelKeepsTheChangeFlagUp()
    {
        // The second argument decides the end: with true the flag is still up after the routine
        // has finished.
        var routine = _manager.ChangeSceneAsync(eUserSceneKind.Title, true);
        while (routine.MoveNext())
            _game.Step();
        Assert.True(_manager.IsNowChange);
    }

    [Fact]
    public void SceneChangeTestIsTrueUntilTheFirstIdleFrameAndNeverAgain()
    {
        var logo = Open;
        _game.World.Scenes.LoadSteps = 2;
        _manager.StartRoutine(_manager.ChangeSceneAsync(eUserSceneKind.Title, false));
        _game.StepUntil(() => Open.SelfKind == eUserSceneKind.Title).Step(3);
        var title = Open;

        _manager.StartRoutine(_manager.ChangeSceneAsync(eUserSceneKind.Logo, false));
        _game.Step();

        Assert.True(_manager.IsNowChange);
        Assert.Equal([true, false, false], logo.Seen);
        // The opening frame adds no entry, so these are the three steps after it and the one
        // above. The fourth stays false although another change is running by then.
        Assert.Equal([true, false, false, false], title.Seen);
    }

    [Fact]
    public void ALoadBehindTheLoadingScreenHoldsTheSceneChangeTest()
    {
        // Set by hand, so the test decides when the loading screen ends.
        _loading.m_now_loading = true;
        _manager.StartRoutine(_manager.ChangeSceneAsync(eUserSceneKind.Title, false));
        _game.StepUntil(() => Open.SelfKind == eUserSceneKind.Title).Step(2);
        _loading.m_now_loading = false;
        _game.Step(2);

        // Two frames behind the loading screen and the first one without it answer true; the
        // fourth is the first false.
        Assert.Equal([true, true, true, false], Open.Seen);
    }

    [Fact]
    public void OnlyAChangeStopsTheSoundEffectsAndItSparesTheKeepList()
    {
        var sound = _game.Root.AddComponent<SoundProbe>();
        var unload = _manager.UnloadSceneAsync(eUserSceneKind.Logo, false);
        while (unload.MoveNext())
            _game.Step();
        Assert.Empty(sound.Stops);

        // A single MoveNext is enough, so the stop goes out at the start of the change, before the
        // load is done.
        _manager.ChangeSceneAsync(eUserSceneKind.Title, false).MoveNext();
        Assert.Equal([true], sound.Stops);
    }

    [Fact]
    public void UnloadingTheOnlySceneEmptiesTheListButKeepsTheLastKind()
    {
        var unload = _manager.UnloadSceneAsync(eUserSceneKind.Logo, false);
        while (unload.MoveNext())
            _game.Step();
        _game.Step();

        Assert.Empty(_manager.SceneList);
        Assert.Equal(-1, _manager.NowOpenIndex);
        // The kind outlives the scene, so NowOpenScene alone does not show that one is open;
        // NowOpenIndex is -1 then.
        Assert.Equal(eUserSceneKind.Logo, _manager.NowOpenScene);
        Assert.Null(_manager.GetScene<ProbeScene>());
    }

    [Fact]
    public void GetSceneAnswersOnlyForTheTypeRegisteredLast()
    {
        var other = new GameObject(_game.World, "other").AddComponent<OtherScene>(c => c.SelfKind = eUserSceneKind.Map);

        Assert.Same(other, _manager.GetScene<OtherScene>());
        // Logo's ProbeScene is still alive but no longer last, so asking for its type gives null
        // until the other scene is destroyed.
        Assert.Null(_manager.GetScene<ProbeScene>());
        Assert.Equal(eUserSceneKind.Map, _manager.NowOpenScene);
        _game.World.DestroyImmediate(other.GameObject);
        Assert.Equal(eUserSceneKind.Logo, Open.SelfKind);
    }
}
