/*
 * Tests which object receives a pointer event when boxes overlap or nest, and when a press becomes
 * a drag. The topmost accepted hit is found first; from there upward, the nearest object that
 * handles the event kind receives it. A Recorder placed above the buttons therefore shows what
 * they don't take themselves. Press, MoveTo, Release and Tap step the world, so results can be
 * read straight after them.
 */
namespace Vardelune.Engine.Tests.Events;

public class PointerDispatchTests
{
    sealed class Recorder : Component, IPointerDownHandler, IPointerClickHandler, IBeginDragHandler, IDragHandler, IEndDragHandler
    {
        public readonly List<string> Calls = new();

        public void OnPointerDown(PointerEventData data) => Calls.Add("down");

        public void OnPointerClick(PointerEventData data) => Calls.Add("click");

        public void OnBeginDrag(PointerEventData data) => Calls.Add("begin");

        public void OnDrag(PointerEventData data) => Calls.Add("drag");

        public void OnEndDrag(PointerEventData data) => Calls.Add("end");
    }

    /// <summary>
    /// below covers 100 to 500 on both axes and above 200 to 600, with its label at 200 to 300. A
    /// tap at (250, 250) thus lands on the label and has both buttons under it, while (150, 150)
    /// meets below alone.
    /// </summary>
    static (UiFixture ui, Button below, Button above, Recorder root) Stack()
    {
        var ui = new UiFixture();
        var root = ui.Canvas.AddComponent<Recorder>();
        var below = ui.Box(ui.Canvas, "below", 100, 100, 400, 400).AddComponent<Button>();
        var above = ui.Box(ui.Canvas, "above", 200, 200, 400, 400).AddComponent<Button>();
        ui.Box(above.GameObject, "label", 0, 0, 100, 100);
        return (ui, below, above, root);
    }

    [Fact]
    public void TheTopmostHitWinsAndItsNearestHandlerTakesEachKind()
    {
        var (ui, below, above, root) = Stack();
        int belowClicks = 0,
            aboveClicks = 0;
        below.AddListener(() => belowClicks++);
        above.AddListener(() => aboveClicks++);

        ui.Tap(250, 250);

        Assert.Equal((0, 1), (belowClicks, aboveClicks));
        // Empty, without even "down", because the button nearer to the hit takes that kind too.
        Assert.Empty(root.Calls);
        Assert.True(ui.Events.SelectedObject == above.GameObject);
    }

    [Fact]
    public void AHitFilterPassesThePressToWhatLiesBelow()
    {
        var (ui, below, above, _) = Stack();
        // The tap lands on the label, a child of above, so the filter must refuse hits for
        // children as well.
        above.GameObject.AddComponent<RefuseHits>();
        int belowClicks = 0;
        below.AddListener(() => belowClicks++);

        ui.Tap(250, 250);

        Assert.Equal(1, belowClicks);
    }

    [Fact]
    public void AGraphicThatIsNoPointerTargetPassesThePressToWhatLiesBelow()
    {
        var (ui, below, _, _) = Stack();
        // Added last, so it lies over both buttons; the tap reaches below only if hit tests ignore
        // it.
        var veil = ui.Box(ui.Canvas, "veil", 0, 0, 1920, 1080, hit: false);
        veil.AddComponent<Image>(i => i.RaycastTarget = false);
        int belowClicks = 0;
        below.AddListener(() => belowClicks++);

        ui.Tap(150, 150);

        Assert.Equal(1, belowClicks);
    }

    [Fact]
    public void AMaskClipsTheHitsOfWhatLiesBelowIt()
    {
        var ui = new UiFixture();
        var mask = ui.Box(ui.Canvas, "mask", 100, 100, 200, 200, hit: false).With<Mask>();
        var inside = ui.Box(mask, "button", 0, 0, 400, 400).AddComponent<Button>();
        int clicks = 0;
        inside.AddListener(() => clicks++);

        // The button spans 100 to 500 and the mask 100 to 300, so 350 is on the button but
        // clipped, and 250 gets through.
        ui.Tap(350, 350);
        ui.Tap(250, 250);

        Assert.Equal(1, clicks);
    }

    [Theory]
    [InlineData(6, true)]
    [InlineData(30, false)]
    public void ADragPastTenPixelsBeginsAndCancelsTheClick(float distance, bool clicks)
    {
        var ui = new UiFixture();
        var list = ui.Canvas.AddComponent<Recorder>();
        var button = ui.Box(ui.Canvas, "row", 100, 100, 400, 100).AddComponent<Button>();
        int clicked = 0;
        button.AddListener(() => clicked++);

        ui.Press(200, 150);
        // Even after 30 pixels the pointer is at x 230, still on the button, so the click is lost
        // to the drag and not to leaving the box.
        ui.MoveTo(200 + distance, 150);
        ui.Release();

        Assert.Equal(clicks ? 1 : 0, clicked);
        Assert.Equal(clicks ? [] : ["begin", "drag", "end"], list.Calls);
    }

    [Fact]
    public void APressThePlatformCancelsLetsGoWithoutAClickAndEndsItsDrag()
    {
        var ui = new UiFixture();
        var list = ui.Canvas.AddComponent<Recorder>();
        var button = ui.Box(ui.Canvas, "row", 100, 100, 400, 100).AddComponent<Button>();
        int clicked = 0;
        button.AddListener(() => clicked++);

        ui.Press(200, 150);
        ui.MoveTo(230, 150);
        // The drag ends once for the whole sequence: the later Release may add neither a click nor
        // a second "end".
        ui.Pointer.Canceled = true;
        ui.Step();
        ui.Pointer.Canceled = false;
        ui.Release();

        Assert.Equal(0, clicked);
        Assert.Equal(["begin", "drag", "end"], list.Calls);
    }

    [Fact]
    public void APressReleasedOffTheButtonDoesNotClick()
    {
        var ui = new UiFixture();
        var button = ui.Box(ui.Canvas, "b", 100, 100, 100, 100).AddComponent<Button>();
        int clicked = 0;
        button.AddListener(() => clicked++);

        ui.Press(150, 150);
        // Y 400 lies outside the box, which ends at 200.
        ui.MoveTo(155, 400);
        ui.Release();

        Assert.Equal(0, clicked);
    }

    [Fact]
    public void APotentialDragHandlerMayHandTheDragToAnotherObject()
    {
        var ui = new UiFixture();
        var list = ui.Box(ui.Canvas, "list", 0, 0, 1000, 1000).AddComponent<Recorder>();
        var row = ui.Box(list.GameObject, "row", 0, 0, 1000, 100);
        var rowDrag = row.AddComponent<Recorder>();
        // The trigger changes PointerDrag before the drag begins. Moving 40 pixels passes the
        // threshold, so list gets begin, drag and end while the row keeps just its "down".
        row.AddComponent<EventTrigger>().Add(EventKind.InitializePotentialDrag, d => d.PointerDrag = list.GameObject);

        ui.Press(500, 50);
        ui.MoveTo(500, 90);
        ui.Release();

        Assert.Equal(["down"], rowDrag.Calls);
        Assert.Equal(["begin", "drag", "end"], list.Calls);
    }

    sealed class OverUiProbe : Component
    {
        public readonly List<(TouchPhase, bool)> Seen = new();

        protected internal override void Step() => Seen.Add((World.Input.TouchPhase, World.GetSystem<EventSystem>()!.IsPointerOverUi()));
    }

    [Theory]
    [InlineData(150, true)]
    [InlineData(900, false)]
    public void TheOverUiTestAnswersInThePressAndReleaseSteps(float x, bool over)
    {
        var ui = new UiFixture();
        ui.Box(ui.Canvas, "panel", 100, 100, 100, 100, hit: true);
        var probe = new GameObject(ui.World, "probe").AddComponent<OverUiProbe>();
        ui.Step();
        // Drops the entry of the step above, so Seen holds just the tap's three steps.
        probe.Seen.Clear();

        ui.Tap(x, 150);

        // The panel spans 100 to 200, so x 150 is over it and 900 isn't. With no touch left, the
        // last step answers false in both cases.
        Assert.Equal([(TouchPhase.Began, over), (TouchPhase.Ended, over), (TouchPhase.None, false)], probe.Seen);
    }
}
