/*
 * Tests the overlay's widget layer on a page built for the purpose, so that the numbers do not
 * depend on the real pages. OnTestPage starts a debug game, puts the page in the overlay's list
 * and opens it by pad; Draw lays it out and records what its widgets do in a Page, which the tests
 * compare. A widget's number is its row times 100 plus its column from 1, with the back button as
 * 0. Here the rows are 101 to 102, 201 to 205, the slider 301, and 401 to 402.
 */
using Vardelune.Engine;
using Vardelune.Testing;

namespace Vardelune.Game.Tests;

/// <summary>The overlay's widgets on a page of their own: numbering, pad presses bound to their own button, slider steps, invisible buttons.</summary>
public sealed class DebugWidgetTests
{
    /// <summary>What the test page's buttons and slider did.</summary>
    sealed class Page
    {
        public readonly List<int> Pressed = new();
        /// <summary>
        /// Less than one step of 0.1 above the minimum, so that a step down has to be clamped while
        /// a step up does not.
        /// </summary>
        public float Slider = 0.05f;
        public int InvisibleClicks;
        public Util.eColorList ColourAfterInvisible;
    }

    // A page behind "データ表示": a back button through UtilBackBtn, a row of two entries, a row of five, a slider, an invisible button.
    static (GameDriver Game, DebugManager Overlay, Page Page) OnTestPage()
    {
        var game = new GameDriver(scene: "debug");
        game.StartAtTitle();
        var overlay = game.Overlay();
        var page = new Page();
        // Goes in front of the pages already listed so that this one answers for TURN_DEBUG_VIEW.
        // It must be in place before the overlay is opened and Circle enters that state.
        overlay.m_pages.Insert(0, new DebugPage(DebugManager.TURN_DEBUG_VIEW, _ => true, m => Draw(m, page)));
        game.OpenByPad().Press(Pad.Circle).Step(2);
        Assert.Equal(DebugManager.TURN_DEBUG_VIEW, overlay.GUIState);
        return (game, overlay, page);
    }

    static void Draw(DebugManager m, Page page) =>
        m.UsePageFrameUtilBack(
            () => m.TurnState = DebugManager.TURN_DEBUG_ON,
            () =>
                m.UseContentArea(() =>
                {
                    Row(m, page, 0, 2);
                    Row(m, page, 10, 5);
                    // The slider is given the current value and returns the new one, so the result
                    // has to be stored for the next drawing or a step would be lost.
                    m.UseHorizontalScope(null, () => page.Slider = m.UseSlider("slider", 32, page.Slider, 0f, 1f, 600, 120, null));
                    m.UseHorizontalScope(
                        null,
                        () =>
                        {
                            Button(m, "", () => page.InvisibleClicks++, Util.eColorList.Red, invisible: true);
                            Button(m, "after", () => { }, Util.eColorList.Red, invisible: false);
                            // Read straight after the second button, while the field still holds
                            // the colour that button was drawn with.
                            page.ColourAfterInvisible = m.m_button_use_tex_color;
                        }
                    );
                })
        );

    static void Row(DebugManager m, Page page, int first, int count) =>
        m.UseHorizontalScope(
            null,
            () =>
            {
                for (int i = 0; i < count; i++)
                {
                    // A copy per turn of the loop, because the action may run after the loop has
                    // ended. Capturing i itself would then make both buttons of Row(0, 2) report
                    // 2.
                    int entry = first + i;
                    Button(m, $"entry {entry}", () => page.Pressed.Add(entry), Util.eColorList.Blue, invisible: false);
                }
            }
        );

    static void Button(DebugManager m, string text, Action action, Util.eColorList colour, bool invisible) =>
        m.UseButton(text, 32, m.GetOptionsRect(293.76f, 117), action, colour, TextAnchor.MiddleCenter, invisible);

    [Fact]
    public void OnAPageWithAUtilityBackButtonTheCursorStartsOnAGapAndDownReachesTheFirstRow()
    {
        var (game, overlay, _) = OnTestPage();
        // The driver comes out of a tuple, so it needs a using variable of its own to be disposed
        // at the end of the test.
        using var __ = game;

        // The cursor starts on 1, a number no widget has here, since content rows begin at 101
        // under this kind of back button.
        Assert.Equal(1, overlay.m_hard_cursor);
        Assert.Equal([0, 101, 102, 201], overlay.m_hard_count_list.Take(4));
        game.Tap(0, 1);
        Assert.Equal(101, overlay.m_hard_cursor);
    }

    [Fact]
    public void CirclePressesTheFocusedEntryOfALoopBuiltRowOnTheNextFrameAsAClickDoesAtOnce()
    {
        var (game, overlay, page) = OnTestPage();
        using var __ = game;

        // Down goes from the gap to 101 and Right to 102, which is entry 1. The later Down keeps
        // the column and lands on 202, entry 11.
        game.Tap(0, 1).Tap(1, 0).Press(Pad.Circle);
        Assert.Equal([1], page.Pressed);

        game.Tap(0, 1).Press(Pad.Circle);
        Assert.Equal([1, 11], page.Pressed);

        // Entry 10 opens the second row: frame and content areas put it at (20, 141) of the top-down reference frame.
        game.Click(DebugOverlayDriver.At(160, 200));
        Assert.Equal([1, 11, 10], page.Pressed);
    }

    [Fact]
    public void TheCursorMarkerMovesNoButtonFromUnderTheMouse()
    {
        var (game, overlay, page) = OnTestPage();
        using var __ = game;

        // Puts the marker on entry 10, left of the place clicked, where any width it took up would
        // shift the buttons after it.
        game.Tap(0, 1).Tap(0, 1);
        Assert.Equal(201, overlay.m_hard_cursor);
        // Entry 11 begins 4 past entry 10's right edge at 313.76; a marker pushed into the row would put entry 10 here.
        game.Click(DebugOverlayDriver.At(324, 200));

        Assert.Equal([11], page.Pressed);
    }

    [Fact]
    public void ACirclePressOnAGapWaitsForTheNextButtonTheCursorReaches()
    {
        var (game, overlay, page) = OnTestPage();
        using var __ = game;

        // Down to 201 and four times Right to 205. Up then keeps column 5 and lands on 105, a gap,
        // because the first row ends at 102.
        game.Tap(0, 1).Tap(0, 1);
        for (int i = 0; i < 4; i++)
            game.Tap(1, 0);
        Assert.Equal(205, overlay.m_hard_cursor);
        game.Tap(0, -1).Press(Pad.Circle).Step(3);
        Assert.Equal(105, overlay.m_hard_cursor);
        Assert.Empty(page.Pressed);

        // 104 and 103 are gaps as well, so the press goes on waiting; the next Left reaches 102
        // and fires entry 1 without another Circle.
        game.Tap(-1, 0).Tap(-1, 0);
        Assert.Empty(page.Pressed);
        game.Tap(-1, 0);

        Assert.Equal(102, overlay.m_hard_cursor);
        Assert.Equal([1], page.Pressed);
    }

    /// <summary>
    /// The range 0 to 1 makes a tenth 0.1. From 0.05, L1 would give -0.05 and is held at 0, while
    /// R1 gives 0.15.
    /// </summary>
    [Theory]
    [InlineData(Pad.L1, 0f)]
    [InlineData(Pad.R1, 0.15f)]
    public void AShoulderKeyStepsTheFocusedSliderByATenthAtOnce(Pad key, float expected)
    {
        var (game, overlay, page) = OnTestPage();
        using var __ = game;

        game.Tap(0, 1).Tap(0, 1).Tap(0, 1);
        Assert.Equal(301, overlay.m_hard_cursor);
        game.Press(key);

        Assert.Equal(expected, page.Slider, 4);
    }

    [Fact]
    public void AnInvisibleButtonStillTakesClicksAndTheNextButtonKeepsItsColour()
    {
        var (game, overlay, page) = OnTestPage();
        using var __ = game;

        // Four times Down passes 101, 201 and 301 to 401: the invisible button is counted and can
        // take the cursor like a visible one.
        game.Tap(0, 1).Tap(0, 1).Tap(0, 1).Tap(0, 1);
        Assert.Equal(401, overlay.m_hard_cursor);
        game.Press(Pad.Circle);

        Assert.Equal(1, page.InvisibleClicks);
        Assert.Equal(Util.eColorList.Red, page.ColourAfterInvisible);
    }

    [Fact]
    public void TheBackButtonLeadsUpAndAPageChangePutsTheCursorOnOne()
    {
        var (game, overlay, _) = OnTestPage();
        using var __ = game;

        // The first Cross only moves the cursor to the back button; the second presses it, and the
        // page's action returns the overlay to the top menu.
        game.Tap(0, 1).Press(Pad.Cross);
        Assert.Equal(0, overlay.m_hard_cursor);
        game.Press(Pad.Cross).Step();

        Assert.Equal((DebugManager.TURN_DEBUG_ON, 1), (overlay.GUIState, overlay.m_hard_cursor));
    }
}
