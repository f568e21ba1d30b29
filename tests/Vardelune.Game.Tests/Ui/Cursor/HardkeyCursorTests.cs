/*
 * Drives the key cursor through a CursorWorld, which lays out buttons, holds pad keys and records
 * sounds and clicks. The usual path is to lay out buttons, place the cursor on an index, set a
 * key, step a frame and make one request, then read the cursor's index. Direction codes used here
 * are 0 for up, 1 for down and 3 for right; a request answers with the code it acted on, 4 for
 * Circle, or -1 for nothing. An index of -1 means the cursor is on no button.
 */
using System.Numerics;
using Vardelune.Engine;
using Vardelune.Testing;

namespace Vardelune.Game.Tests;

/// <summary>The key cursor: nearest-button search, wrap, press by Circle, touches, and scroll lists.</summary>
public sealed class HardkeyCursorTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each case, so buttons, clicks and sounds start
    /// empty every time.
    /// </summary>
    readonly CursorWorld _ui = new();

    public void Dispose() => _ui.Dispose();

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 2)]
    public void RightFromTheEndOfARowWrapsOnlyWhenLoopIsOn(bool loop, int expected)
    {
        _ui.Settings.m_loop_enable = loop;
        _ui.Buttons((-300, 0), (0, 0), (300, 0));
        _ui.Place(2);

        // The key is answered with 3 and sound 96 plays once in both cases, even when loop is off
        // and the cursor stays on 2.
        Assert.Equal(3, _ui.Push(3));
        Assert.Equal(expected, _ui.Cur);
        Assert.Equal([96], _ui.Sounds);
    }

    [Theory]
    [InlineData(-400f, 1)]
    [InlineData(-200f, 0)]
    public void DownWeighsTheSidewaysOffsetThreeTimes(float straightBelow, int expected)
    {
        // Seen from (0, 0), the button at (50, -100) costs 100 + 3 × 50 = 250. That beats a button
        // 400 straight below but loses to one 200 below. By plain distance, about 112, it would
        // win both rows.
        var buttons = _ui.Buttons((0, straightBelow), (50, -100), (0, 0));
        _ui.Place(2);
        _ui.Push(1);
        Assert.Equal(expected, _ui.Cur);
        Assert.Equal(buttons[expected].Transform.Position, _ui.Cursor.Transform.Position);
    }

    [Fact]
    public void AButtonOutsideTheBandIsFoundByTheWiderPass()
    {
        // The only candidate lies 250 to the side and 100 down, so a search that stopped after the
        // narrow band would leave the cursor on 0.
        _ui.Buttons((0, 0), (250, -100));
        _ui.Place(0);
        _ui.Push(1);
        Assert.Equal(1, _ui.Cur);
    }

    [Fact]
    public void TheLaterOfTwoEqualCandidatesWinsAndUnusableOnesAreNeverChosen()
    {
        // Buttons 1 and 2 mirror each other and tie. Buttons 3 and 4 are straight below and would
        // beat both, so the result also proves that a disabled and an inactive button are left
        // out.
        var buttons = _ui.Buttons((0, 0), (-100, -100), (100, -100), (0, -150), (0, -120));
        buttons[3].Interactable = false;
        buttons[4].GameObject.SetActive(false);
        _ui.Place(0);
        _ui.Push(1);
        Assert.Equal(2, _ui.Cur);
    }

    [Fact]
    public void ACursorOnNoButtonSearchesFromTheScreenCentre()
    {
        _ui.Buttons((0, 300), (0, -300), (0, -500));
        _ui.Place(-1);
        // Measured from the centre, button 0 is above and so out of the running, and 300 down
        // beats 500 down.
        _ui.Push(1);
        Assert.Equal(1, _ui.Cur);
        Assert.True(_ui.Cursor.ActiveSelf);
    }

    [Fact]
    public void RightBeatsUpAndADirectionBeatsCircle()
    {
        _ui.Buttons((0, 0), (300, 0), (0, 300));
        _ui.Place(0);
        _ui.Input.Hold((int)Pad.Circle);
        _ui.SetDirection(0, 1);
        _ui.SetDirection(3, 1);
        _ui.Step();
        // Up, right and Circle are all held in the same frame, yet one request handles one key: it
        // moves right and leaves Circle without a click.
        Assert.Equal(3, _ui.Entry.RequestProc(0, 0, false, false));
        Assert.Equal(1, _ui.Cur);
        Assert.Empty(_ui.Clicks);
    }

    [Fact]
    public void CirclePressesTheButtonUnderTheCursorOnceAndKeyCancelBlocksIt()
    {
        _ui.Buttons((0, 0), (300, 0));
        _ui.Place(1);
        _ui.Input.Hold((int)Pad.Circle);
        _ui.Step();
        // The blocked call does not use up the press: the next call in the same frame still gets
        // 4. After another step Circle is merely held, which no longer counts.
        Assert.Equal(-1, _ui.Entry.RequestProc(0, 0, true, false));
        Assert.Equal(4, _ui.Entry.RequestProc(0, 0, false, false));
        _ui.Step();
        Assert.Equal(-1, _ui.Entry.RequestProc(0, 0, false, false));
        Assert.Equal(["b1"], _ui.Clicks);
    }

    [Fact]
    public void AMoveClickPressesTheButtonMovedTo()
    {
        _ui.Buttons((0, 0), (300, 0));
        _ui.Place(0);
        _ui.Push(3, moveClick: true);
        Assert.Equal(["b1"], _ui.Clicks);
    }

    [Fact]
    public void AHeldDirectionMovesAgainAfterFourTenths()
    {
        _ui.Settings.m_loop_enable = false;
        // Eight buttons stand 200 apart from -700 to 700, so with loop off there is room for each
        // repeat to show up as a change of index.
        _ui.Buttons(Enumerable.Range(0, 8).Select(i => (-700f + 200 * i, 0f)).ToArray());
        _ui.Place(0);
        _ui.SetDirection(3, 1);
        var moves = new List<int>();
        for (int frame = 1; frame <= 30; frame++)
        {
            _ui.Step();
            int before = _ui.Cur;
            _ui.Entry.RequestProc(0, 0, false, false);
            if (_ui.Cur != before)
                moves.Add(frame);
        }
        Assert.Equal(1, moves[0]);
        // Four tenths of a second is 24 frames at 60 a second; the range leaves room for rounding.
        // The third move then has to come by frame 30.
        Assert.InRange(moves[1], 24, 25);
        Assert.Equal(3, moves.Count);
    }

    [Fact]
    public void ATouchOnAHookedButtonMovesTheCursorOntoIt()
    {
        var buttons = _ui.Buttons((0, 0), (300, 0));
        _ui.Place(0);
        _ui.Click(buttons[1].Transform.TransformPoint(Vector2.Zero));
        Assert.Equal((1, 1), (_ui.Cur, _ui.Clicks.Count));
        Assert.Equal(buttons[1].Transform.Position, _ui.Cursor.Transform.Position);
    }

    [Fact]
    public void TheImageTakesTheButtonsSizeAndFollowsItAsAChild()
    {
        (_ui.Settings.m_parent_update, _ui.Settings.m_size_update, _ui.Settings.m_size_w_rate) = (true, true, 1.5f);
        var buttons = _ui.Buttons((0, 0));
        _ui.Place(0);
        Assert.Equal(buttons[0].Transform, _ui.Cursor.Transform.Parent);
        // The width is 1.5 times the button's 100. Leaving the button must also undo the
        // parenting, or the hidden image would stay in the button's tree.
        Assert.Equal(new Vector2(150, 60), _ui.Cursor.Rect().Size);
        _ui.Place(-1);
        Assert.Null(_ui.Cursor.Transform.Parent);
        Assert.False(_ui.Cursor.ActiveSelf);
    }

    [Fact]
    public void AnEmptyListLeavesTheCursorOff()
    {
        _ui.Buttons((0, 0));
        _ui.Entry.SetBtns(0, 0, []);
        Assert.Equal(-1, _ui.Cur);
        _ui.Push(1);
        Assert.Equal(-1, _ui.Cur);
        Assert.False(_ui.Cursor.ActiveSelf);
    }

    [Fact]
    public void StartWithSearchSkipsToTheFirstUsableButton()
    {
        var buttons = _ui.Buttons((0, 0), (300, 0), (600, 0));
        buttons[0].Interactable = false;
        _ui.Entry.StartCursor(0, true);
        Assert.Equal(1, _ui.Cur);
    }

    /// <summary>
    /// Gives scripted answers in place of a real list: `wraps` is what a scroll reports,
    /// `needsScroll` whether the rows overflow. It counts scrolls so a test can see that the list
    /// was asked.
    /// </summary>
    sealed class FakeList(bool wraps, bool needsScroll) : IHardkeyScrollList
    {
        public int Scrolls;

        public bool HardkeyScroll(GameObject node, int sign_x, int sign_y, bool prev_moved)
        {
            Scrolls++;
            return wraps;
        }

        public bool CheckNeedScroll() => needsScroll;
    }

    [Fact]
    public void AListThatWrapsDownPutsTheCursorOnTheTopRowAndPressesIt()
    {
        _ui.Buttons((0, 200), (0, 0), (0, -200));
        _ui.Place(2);
        var list = new FakeList(wraps: true, needsScroll: true);
        _ui.SetDirection(1, 1);
        _ui.Step();
        // The scroll's true answer sends the cursor from the bottom row to index 0 and clicks it,
        // though the last argument is false.
        Assert.Equal(1, _ui.Entry.RequestListPorc(0, 0, () => list, false));
        Assert.Equal((0, 1), (_ui.Cur, list.Scrolls));
        Assert.Equal(["b0"], _ui.Clicks);
        Assert.True(GamePadManager.prev_moved);
    }

    [Fact]
    public void AListThatDoesNotMoveRemembersItAndAFittingListWrapsLikeAPlainOne()
    {
        _ui.Settings.m_loop_enable = false;
        _ui.Buttons((0, 200), (0, 0));
        _ui.Place(1);
        _ui.SetDirection(1, 1);
        _ui.Step();
        _ui.Entry.RequestListPorc(0, 0, () => new FakeList(false, needsScroll: true), false);
        Assert.Equal((1, false), (_ui.Cur, GamePadManager.prev_moved));

        // The direction is let go for a frame so that the second push is a new press and not a
        // held key waiting for its repeat.
        _ui.SetDirection(1, 0);
        _ui.Step();
        _ui.SetDirection(1, 1);
        _ui.Step();
        _ui.Entry.RequestListPorc(0, 0, () => new FakeList(false, needsScroll: false), false);
        // The list fits, so the cursor goes from the bottom to the top even though m_loop_enable
        // is false. The static prev_moved flips from false to true with it.
        Assert.Equal((0, true), (_ui.Cur, GamePadManager.prev_moved));
    }

    [Fact]
    public void WithoutAnImageTheSelectionShowsTheCursor()
    {
        var buttons = _ui.Buttons((0, 0), (300, 0));
        // With no cursor object to move, the event system's selected object is the one sign of
        // where the cursor is.
        _ui.Entry.m_cur_list![0].m_cur_obj = null;
        _ui.Place(1);
        Assert.Equal(buttons[1].GameObject, _ui.World.GetSystem<EventSystem>()!.SelectedObject);
    }
}
