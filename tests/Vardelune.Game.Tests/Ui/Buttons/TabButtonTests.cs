/*
 * Checks a set of three tabs of which one stands raised while the others rest at their start
 * height. The constructor builds the tabs beside a page node under one root, lets the first start
 * chosen, and attaches the handlers only after four frames, so the initial raise is not recorded.
 * Tests push tabs and compare height, sibling order, events and sounds. Pushes are also limited by
 * a static frame number, so results depend on how many frames lie between them.
 */
using Vardelune.Engine;

namespace Vardelune.Game.Tests;

/// <summary>Tabs of one set: one stands raised, pushes close together are ignored, and an instant switch takes no time.</summary>
public sealed class TabButtonTests : IDisposable
{
    readonly ButtonWorld _ui = new();
    readonly List<string> _events = new();
    readonly ButtonTabAnimation[] _tabs;
    readonly GameObject _root;

    public TabButtonTests()
    {
        // This field is static and outlives a test, so a frame number left by an earlier one could
        // cause the first push here to be ignored.
        ButtonTabAnimation.PUSH_PROC_FRAME = -1;
        // The debounce counts the game's frames, which the frame counter advances.
        new GameObject(_ui.World, "frames").AddComponent<FPSManager>();
        _root = Ui.Node(_ui.Canvas, "tabs", (900, 400));
        _tabs = Enumerable
            .Range(0, 3)
            .Select(i =>
                _ui.Add<ButtonTabAnimation>(
                    $"tab{i}",
                    t =>
                    {
                        t.ActionType = eButtonActionType.Unique;
                        t.UniqueType = eButtonUniqueType.Menu_Common_Tab_0 + i;
                        t.SeName = AudioName.eSeName.SE00;
                        t.IsInitPush = i == 0;
                    },
                    _root,
                    x: i * 250f - 250f
                )
            )
            .ToArray();
        Ui.Node(_root, "page", (900, 300));
        _root.AddComponent<ButtonGroupEntry>();
        _ui.Step(4);
        foreach (var t in _tabs)
            t.SetButtonEvent(() => _events.Add(t.Name));
    }

    /// <summary>
    /// Height is measured from each tab's own start position, so 0 means at rest and 33.3 fully
    /// raised.
    /// </summary>
    float Raised(int i) => _tabs[i].GameObject.Rect().AnchoredPosition.Y - _tabs[i].m_start_position.Y;

    string[] Order => _root.Transform.Children.Select(c => c.GameObject.Name).ToArray();

    [Fact]
    public void PushingATabRaisesItAsTheRaisedOneSinksAndActsWhenFullyUp()
    {
        Assert.Equal(33.3f, Raised(0), 0.01f);

        _ui.ClickOn(_tabs[1]);
        _ui.Wait(0.1f);
        // Both tabs are near the middle of the 33.3 travel, one rising while the other sinks, so
        // the two motions overlap.
        Assert.InRange(Raised(0), 10f, 23f);
        Assert.InRange(Raised(1), 10f, 23f);
        Assert.Empty(_events);

        _ui.StepUntil(() => _events.Count > 0);
        Assert.Equal(["tab1"], _events);
        Assert.Equal(33.3f, Raised(1), 0.01f);
        _ui.Wait(0.1f);
        Assert.Equal(0f, Raised(0), 0.01f);
        // The raised tab moves behind the page to the end of the order, and the one that sank goes
        // back in front of it; at the start the names ran tab0, tab1, tab2, page.
        Assert.Equal(["tab2", "tab0", "page", "tab1"], Order);
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, false)]
    [InlineData(3, true)]
    public void ASecondTabPushIsTakenOnlyThreeFramesAfterTheLast(int frames, bool taken)
    {
        _tabs[1].ButtonProc();
        _ui.Step(frames);
        _tabs[2].ButtonProc();
        _ui.Wait(0.5f);

        // When the second push is taken, tab1 has been interrupted before its action, so only tab2
        // acts although both pushes sounded.
        Assert.Equal([taken ? "tab2" : "tab1"], _events);
        Assert.Equal(taken ? 2 : 1, _ui.Sound.Played.Count);
    }

    [Fact]
    public void TwoQuickTabsLeaveOnlyTheLaterRaised()
    {
        _tabs[1].ButtonProc();
        _ui.Step(3);
        _tabs[2].ButtonProc();
        _ui.Wait(0.6f);

        Assert.Equal([0f, 0f, 33.3f], _tabs.Select((_, i) => MathF.Round(Raised(i), 1)));
        Assert.Equal(["tab2"], _events);
    }

    [Fact]
    public void PushingTheRaisedTabActsInsideThePush()
    {
        _tabs[0].ButtonProc();
        Assert.Equal(["tab0"], _events);
    }

    [Fact]
    public void AnInstantSwitchIsDoneWhenTheCallReturnsSilentlyAndLeavesTheDebounce()
    {
        _tabs[1].ButtonProc();
        _ui.StepUntil(() => _events.Count > 0).Step(5);
        // The switch below must leave this number as it is, so that it does not hold up the
        // player's next push.
        int frame = ButtonTabAnimation.PUSH_PROC_FRAME;
        _events.Clear();
        _ui.Sound.Played.Clear();

        // Every tab is told to skip its time, not just the pushed one, because the raised tab has
        // to sink within the same call.
        foreach (var t in _tabs)
            t.SetTimeCancel(true);
        _tabs[2].ButtonProcPlaySECancel();
        foreach (var t in _tabs)
            t.SetTimeCancel(false);

        Assert.Equal(["tab2"], _events);
        Assert.Equal([0f, 0f, 33.3f], _tabs.Select((_, i) => MathF.Round(Raised(i), 1)));
        Assert.Equal(frame, ButtonTabAnimation.PUSH_PROC_FRAME);
        // One more frame passes before the log is read, so a sound played a frame late would still
        // be caught.
        _ui.Step();
        Assert.Empty(_ui.Sound.Played);
        Assert.Null(_tabs[2].m_push_coroutine);
    }

    public void Dispose() => _ui.Dispose();
}
