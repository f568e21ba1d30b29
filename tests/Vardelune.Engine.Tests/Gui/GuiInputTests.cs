/*
 * Plays presses, drags and wheel turns against immediate-mode controls and checks what they
 * return. Each test passes a draw callback to the fixture, which runs it once while being built
 * and again on each step. State such as a slider value or scroll position lives in the test's
 * local variables: the callback hands it to the control and stores what comes back. Pointer
 * positions are in GUI coordinates, with y growing downward.
 */
using System.Numerics;

namespace Vardelune.Engine.Tests.Gui;

public class GuiInputTests
{
    static readonly GuiSkin Skin = GuiSkin.CreateDefault();

    [Fact]
    public void AButtonClicksOnTheReleaseOfAPressThatBeganOnIt()
    {
        var passes = new List<bool>();
        var gui = new GuiFixture(g => passes.Add(g.Button("ok", Skin.Button, GuiOption.Width(200), GuiOption.Height(50))));

        // The fixture has already drawn the page while being built, so that pass is dropped before
        // counting.
        passes.Clear();
        gui.Press(100, 25);
        gui.Release();
        // Press runs one step and Release two, which makes three passes. The click comes on the
        // first step after the finger lifts, and only once.
        Assert.Equal([false, true, false], passes);

        // Neither half of a click is enough: first the press starts on the button and ends at x
        // 600, outside its 200 width, then the other way round.
        passes.Clear();
        gui.Press(100, 25);
        gui.MoveTo(600, 25);
        gui.Release();
        gui.Press(600, 25);
        gui.MoveTo(100, 25);
        gui.Release();
        Assert.DoesNotContain(true, passes);
    }

    [Fact]
    public void ARepeatButtonReportsEveryPassWhileHeld()
    {
        int held = 0;
        var gui = new GuiFixture(g =>
        {
            if (g.RepeatButton("+", Skin.Button, GuiOption.Width(100), GuiOption.Height(100)))
                held++;
        });

        gui.Press(50, 50);
        for (int i = 0; i < 5; i++)
            gui.MoveTo(50, 50);
        // Six steps run with the finger down, one for the press and five for the moves, and five
        // of them report. The steps after the release must add none.
        Assert.Equal(5, held);
        gui.Release();
        gui.Ui.Steps(3);
        Assert.Equal(5, held);
    }

    [Theory]
    [InlineData(1100f, 1f)]
    [InlineData(-300f, 0f)]
    [InlineData(310f, 0.5f)]
    public void DraggingASliderMovesItsValueWithinItsBounds(float toX, float expected)
    {
        float value = 0.2f;
        var gui = new GuiFixture(g =>
        {
            g.BeginArea(new Rect(100, 100, 600, 100));
            value = g.HorizontalSlider(value, 0f, 1f, Skin.HorizontalSlider, Skin.HorizontalSliderThumb, GuiOption.Width(420), GuiOption.Height(20));
            g.EndArea();
        });
        // The thumb's centre travels from 108 to 512, so 0.2 lies at 188.8. The drag to 310 gives
        // (310 - 108) / 404 = 0.5, while 1100 and -300 lie beyond the ends and give 1 and 0.
        float thumbX = 100 + 8 + 0.2f * (420 - 16);

        gui.Press(thumbX, 110);
        for (int i = 1; i <= 5; i++)
            gui.MoveTo(thumbX + (toX - thumbX) * i / 5f, 110);
        gui.Release();

        Assert.Equal(expected, value, 3);
    }

    [Fact]
    public void TheWheelScrollsTheViewUnderThePointerNoFurtherThanItsContent()
    {
        var pos = Vector2.Zero;
        var gui = new GuiFixture(g =>
        {
            pos = g.BeginScrollView(pos, Skin.HorizontalScrollbar, Skin.VerticalScrollbar, GuiOption.Width(400), GuiOption.Height(300));
            for (int i = 0; i < 10; i++)
                g.Button($"row {i}", Skin.Button, GuiOption.Width(300), GuiOption.Height(96));
            g.EndScrollView();
        });
        float content = 10 * 96 + 9 * Engine.Gui.Spacing;

        // The pointer at x 900 is outside the 400 wide view, so this turn must change nothing.
        gui.Wheel(900, 100, -1);
        Assert.Equal(0f, pos.Y);
        gui.Wheel(200, 100, -2);
        Assert.Equal(2 * Engine.Gui.WheelStep, pos.Y);
        gui.Wheel(200, 100, -100);
        // The furthest scroll is the content height less the 300 view height. The rows are 300
        // wide and need no horizontal bar, which would take height from the view.
        Assert.Equal(content - 300, pos.Y);
        gui.Wheel(200, 100, 100);
        Assert.Equal(0f, pos.Y);
    }

    [Fact]
    public void AScrolledViewPressesTheRowNowUnderThePointer()
    {
        var pos = new Vector2(0, 100);
        string? clicked = null;
        var gui = new GuiFixture(g =>
        {
            pos = g.BeginScrollView(pos, Skin.HorizontalScrollbar, Skin.VerticalScrollbar, GuiOption.Width(400), GuiOption.Height(300));
            for (int i = 0; i < 10; i++)
                if (g.Button($"row {i}", Skin.Button, GuiOption.Width(300), GuiOption.Height(96)))
                    clicked = $"row {i}";
            g.EndScrollView();
        });

        // With 100 scrolled away, y 10 on screen is y 110 in the content. Row 0 ends at 96, so the
        // press belongs to row 1, which starts one spacing below that.
        gui.Tap(100, 10);

        Assert.Equal("row 1", clicked);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void EitherBarDraggedToItsEndScrollsItsOwnAxisAllTheWayAndBackToItsStart(bool horizontal)
    {
        var pos = Vector2.Zero;
        var gui = new GuiFixture(g =>
        {
            pos = g.BeginScrollView(pos, Skin.HorizontalScrollbar, Skin.VerticalScrollbar, GuiOption.Width(400), GuiOption.Height(300));
            g.Button("wide and tall", Skin.Button, GuiOption.Width(1000), GuiOption.Height(1000));
            g.EndScrollView();
        });
        float barW = Skin.VerticalScrollbar.FixedWidth > 0 ? Skin.VerticalScrollbar.FixedWidth : 18f;
        float barH = Skin.HorizontalScrollbar.FixedHeight > 0 ? Skin.HorizontalScrollbar.FixedHeight : 18f;
        // Both bars show, and each takes its thickness from the other axis. With bars of 18 the
        // limits would be 1000 - 382 = 618 across and 1000 - 282 = 718 down.
        var max = new Vector2(1000 - (400 - barW), 1000 - (300 - barH));
        // From the thumb at the track's start to past its far end, then back.
        Vector2 start = horizontal ? new(4, 300 - barH / 2) : new(400 - barW / 2, 4);
        Vector2 end = horizontal ? new(400, start.Y) : new(start.X, 300);

        gui.Press(start.X, start.Y);
        for (int i = 1; i <= 5; i++)
            gui.MoveTo(start.X + (end.X - start.X) * i / 5f, start.Y + (end.Y - start.Y) * i / 5f);
        // Checked before the finger lifts, and on both axes, so a bar that also moved the other
        // axis would fail here.
        Assert.Equal(horizontal ? new Vector2(max.X, 0) : new Vector2(0, max.Y), pos);
        gui.MoveTo(start.X, start.Y);
        gui.Release();
        Assert.Equal(Vector2.Zero, pos);
    }

    /// <summary>
    /// Reports its ordinary step to the test, giving a fixed point to compare the page's callbacks
    /// with.
    /// </summary>
    sealed class StepProbe : Component
    {
        public Action Stepped = () => { };

        protected internal override void Step() => Stepped();
    }

    [Fact]
    public void AGuiPageHearsOfTheStepBeforeAnyComponentStepsAndDrawsAfterThemAll()
    {
        var order = new List<string>();
        // The game's component comes first, so an ordinary step of the page would come after its step.
        var gui = new GuiFixture(_ => order.Add("pass"), w => new GameObject(w, "game").AddComponent<StepProbe>().Stepped = () => order.Add("step"));
        gui.Page.Before = () => order.Add("before");
        gui.Ui.Step();
        // Building the fixture and the first full step have already added entries. Clearing them
        // leaves exactly the two steps below to compare.
        order.Clear();

        gui.Ui.Step();
        gui.Ui.Step();

        Assert.Equal(["before", "step", "pass", "before", "step", "pass"], order);
    }
}
