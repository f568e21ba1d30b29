/*
 * Drives a ScrollListController through ListWorld, mostly by setting the content offset or sending
 * input and then stepping so the list can react. The checks compare the data indices the rows
 * show, their positions and the clicks they record. The view is 300 high, so the furthest offset
 * is the height of all lines less 300. Rows are reused for other data, so a node and the index it
 * shows must be told apart.
 */
using System.Numerics;
using Vardelune.Engine;
using static Vardelune.Game.ScrollListController;

namespace Vardelune.Game.Tests;

/// <summary>Recycling lists keep a fixed pool of rows that move to the far end and show the data index coming into view.</summary>
public sealed class ScrollListTests
{
    [Fact]
    public void ANodeLimitedListClonesItsPoolSizesItsContentForAllRowsAndRecyclesLineByLine()
    {
        using var w = new ListWorld(12, pool: 5);

        Assert.Equal(5, w.List.NodeList.Count);
        Assert.Equal(12 * ListWorld.RowHeight, w.List.SelfRect!.Rect.Height, 0.01f);
        Assert.Equal([0, 1, 2, 3, 4], w.List.Indices);

        // One unit short of 160 nothing moves; at 160 the top row goes to the slot of index 5,
        // five row heights down.
        w.ContentY = 159;
        w.Ui.Step();
        Assert.Equal([0, 1, 2, 3, 4], w.List.Indices);
        w.ContentY = 160;
        w.Ui.Step();
        Assert.Equal([1, 2, 3, 4, 5], w.List.Indices);
        Assert.Equal(-5 * ListWorld.RowHeight, w.List.NodeList.Last!.Value.AnchoredPosition.Y, 0.01f);
        w.ContentY = 240;
        w.Ui.Step();
        Assert.Equal([2, 3, 4, 5, 6], w.List.Indices);

        // Jumping from 240 to 70 must bring two rows back within a single step and return the
        // first to the very top.
        w.ContentY = 70;
        w.Ui.Step();
        Assert.Equal([0, 1, 2, 3, 4], w.List.Indices);
        Assert.Equal(0f, w.List.NodeList.First!.Value.AnchoredPosition.Y, 0.01f);
    }

    [Fact]
    public void ASidewaysListRecyclesItsLeftmostColumnToTheRightAndBack()
    {
        using var w = new ListWorld(12, pool: 5, sideways: true);
        var content = w.List.SelfRect!;
        Assert.Equal(12 * ListWorld.RowHeight, content.Rect.Width, 0.01f);
        Assert.True(w.View.Horizontal && !w.View.Vertical);
        // The node is kept here because NodeList.First is another one once this column has moved
        // to the far end.
        var first = w.List.NodeList.First!.Value;
        float x = first.AnchoredPosition.X;

        // Scrolling right moves the content left, so the offsets that are positive in an upright
        // list are negative here.
        content.AnchoredPosition = new Vector2(-160, 0);
        w.Ui.Step();
        Assert.Equal([1, 2, 3, 4, 5], w.List.Indices);
        Assert.Equal(x + 5 * ListWorld.RowHeight, first.AnchoredPosition.X, 0.01f);

        content.AnchoredPosition = new Vector2(-70, 0);
        w.Ui.Step();
        Assert.Equal([0, 1, 2, 3, 4], w.List.Indices);
        Assert.Equal(x, first.AnchoredPosition.X, 0.01f);
    }

    [Fact]
    public void AListThatFitsItsPoolMakesEveryRowAndNeverRecycles()
    {
        using var w = new ListWorld(6, pool: 10);

        w.ContentY = 300;
        w.Ui.Step();
        Assert.Equal(6, w.List.NodeList.Count);
        Assert.Equal([0, 1, 2, 3, 4, 5], w.List.Indices);
        Assert.Equal(ScrollMovement.Elastic, w.View.Movement);
    }

    /// <summary>
    /// Seven rows at three to a line fill lines of 3, 3 and 1. Recycling the first line gives its
    /// rows the indices 7, 8 and 9. The first two fill the gaps in the third line, one column right
    /// and two lines down. Index 9 no longer fits there and starts a fourth line, two columns left
    /// and three lines down.
    /// </summary>
    [Fact]
    public void RecyclingALineOfThreeAcrossAPoolOfSevenWrapsTheRowThatOverflowsTheShortLastLine()
    {
        using var w = new ListWorld(30, pool: 7, rowCount: 3);
        var rows = w.List.NodeList.ToArray();
        var before = rows.Select(r => r.AnchoredPosition).ToArray();
        float cell = 400f / 3;

        w.ContentY = 160;
        w.Ui.Step();

        Assert.Equal(before[0] + new Vector2(cell, -2 * ListWorld.RowHeight), rows[0].AnchoredPosition);
        Assert.Equal(before[1] + new Vector2(cell, -2 * ListWorld.RowHeight), rows[1].AnchoredPosition);
        Assert.Equal(before[2] + new Vector2(-2 * cell, -3 * ListWorld.RowHeight), rows[2].AnchoredPosition);
        Assert.Equal([3, 4, 5, 6, 7, 8, 9], w.List.Indices);
    }

    [Fact]
    public void AnEndlessListWhoseRowsFitTheViewTurnsLimitedAndElastic()
    {
        using var w = new ListWorld(3, pool: 3, type: eListType.InfiniteScroll);

        Assert.Equal(eListType.LimitScroll, w.Setting.ListType);
        Assert.Equal(ScrollMovement.Elastic, w.View.Movement);
    }

    [Fact]
    public void CreatingTwiceBuildsNothingTheSecondTimeAndRemovingLetsItBuildAfresh()
    {
        using var w = new ListWorld(20, pool: 6);
        // The list is already built at this point, so a second build would show as more than 6
        // children.
        w.List.CreateList(0);
        w.Ui.Step();
        Assert.Equal(6, w.List.Transform.ChildCount);

        // Scrolling first makes the rows show later data, so the rebuilt list proves that indices
        // and offset both start again from zero.
        w.ContentY = 400;
        w.Ui.Step();
        w.List.RemoveList();
        w.List.CreateList(0);
        w.Ui.Step(3);

        Assert.Equal(6, w.List.Transform.ChildCount);
        Assert.Equal([0, 1, 2, 3, 4, 5], w.List.Indices);
        Assert.Equal(0f, w.ContentY);
    }

    [Fact]
    public void AHundredRowsScrollByWheelDragAndBarReachTheLastRowAndKeysWrapBackToTheFirst()
    {
        using var w = new ListWorld(100);
        float end = 100 * ListWorld.RowHeight - 300;

        w.Ui.Scroll(ListWorld.Centre, -2);
        w.Ui.Step();
        Assert.Equal(2 * ScrollRectCustom.SCROLL_SENSITIVITY, w.ContentY, 0.5f);

        w.Ui.Drag(ListWorld.Centre - new Vector2(0, 100), ListWorld.Centre + new Vector2(0, 100));
        w.Ui.Step(30);
        Assert.True(w.ContentY >= 300, $"the drag should scroll the list down, content at {w.ContentY}");

        var bar = Engine.Ui.Node(w.View.GameObject, "bar").Anchor((1, 0), (1, 1)).Pivot(1, 0.5f);
        bar.Rect().SizeDelta = new Vector2(20, 0);
        bar.Rect().AnchoredPosition = Vector2.Zero;
        var handle = Engine.Ui.Panel(bar, "handle").Stretch();
        var scrollbar = bar.AddComponent<ScrollBar_RectBig>(s =>
        {
            s.HandleRect = handle.Rect();
            s.Direction = SlideDirection.BottomToTop;
        });
        w.View.VerticalScrollbar = scrollbar;
        // Switching the view off and on makes it enable again with the bar already assigned.
        w.View.GameObject.SetActive(false);
        w.View.GameObject.SetActive(true);
        w.Ui.Step(2);
        // The bar is 20 wide inside the view's right edge at 1160, so x 1150 is its middle. y 360
        // is 30 below the view's bottom at 390, far enough to pull the handle to the end.
        w.Ui.Drag(ThemeWorld.CentreOf(handle), new Vector2(1150, 360), steps: 20);
        w.Ui.Step(3);

        Assert.Equal(end, w.ContentY, 0.5f);
        Assert.Equal(99, w.VisibleIndices()[^1]);

        // The last data row may sit in any node, so it is found by the index it shows. Direction
        // -1 is down here, and from the last row it wraps.
        var last = w.List.NodeList.First(r => w.List.Shown[r.GameObject] == 99).GameObject;
        Assert.True(w.List.HardkeyScroll(last, 0, -1, _prev_moved: false));
        w.Ui.Step();
        Assert.Equal(0f, w.ContentY);
        Assert.Equal(0, w.VisibleIndices()[0]);
    }

    [Fact]
    public void TheKeyCursorWalksDownAHundredRowsPressingEachOnceAndWrapsFromTheLastToTheFirst()
    {
        using var w = new ListWorld(100);
        var cursor = Engine.Ui.Panel(w.Ui.Canvas, "cursor", (10, 10));
        var entry = w.Ui.Canvas.AddComponent<HardkeyCursolEntry>(e =>
        {
            e.m_cur_list =
            [
                new HardkeyCursolEntry.cCursorEntry
                {
                    m_cur_obj = cursor,
                    m_sc = new Hardkey_CursorSC(),
                    m_start_show = true,
                },
            ];
            e.m_btn_list = [new HardkeyCursolEntry.cBtnEntry { m_btns = w.List.GetAllButtons() }];
        });
        entry.Initialize();
        entry.RequestRefresh(0, 0, 0, false, false);
        w.Ui.Step();

        // Each pass holds down for one step and releases for one, so it counts as one new press.
        // Reaching row 0 ends the loop; 110 only bounds it, as 100 moves are enough.
        for (int i = 0; i < 110 && !w.List.Clicks.Contains(0); i++)
        {
            w.Ui.Input.SetAxis("6thAxis", 1);
            w.Ui.Step();
            entry.RequestListPorc(0, 0, () => w.List, false);
            w.Ui.Input.SetAxis("6thAxis", 0);
            w.Ui.Step();
        }

        // The cursor starts on row 0 without clicking it, so the record begins at 1 and 0 comes
        // last, after the wrap.
        Assert.Equal([.. Enumerable.Range(1, 99), 0], w.List.Clicks);
        Assert.Equal(0f, w.ContentY);
    }

    /// <summary>
    /// With prevMoved set and the content 40 from its top, the call only brings the offset to 0 and
    /// returns false. At offset 0 it wraps whatever the flag, to the height of 20 rows less 300.
    /// </summary>
    [Theory]
    [InlineData(false, 0f, true)]
    [InlineData(true, 0f, true)]
    [InlineData(true, 40f, false)]
    public void KeyUpFromTheTopRowWrapsToTheEndUnlessTheListMustFirstStopAtTheTop(bool prevMoved, float contentY, bool wraps)
    {
        using var w = new ListWorld(20);
        w.ContentY = contentY;
        w.Ui.Step();
        var top = w.List.NodeList.First().GameObject;

        bool wrapped = w.List.HardkeyScroll(top, 0, 1, prevMoved);

        Assert.Equal(wraps, wrapped);
        Assert.Equal(wraps ? 20 * ListWorld.RowHeight - 300 : 0f, w.ContentY, 0.01f);
    }

    [Theory]
    [InlineData(30, 0, new[] { 4 })]
    [InlineData(60, 0, new int[0])]
    [InlineData(0, 30, new int[0])]
    public void AShortDragOnARowClicksItOnceALongOneOrOneReleasedOverTheNextRowNever(float down, float right, int[] clicks)
    {
        using var w = new ListWorld(20, rowCount: 2);
        // Row 4, the first of the third line, low enough in the view that it stays inside it through the drag.
        var start = new Vector2(960 - 15, 540 + 150 - 2 * ListWorld.RowHeight - 60);

        // Screen y grows upward, so a positive "down" moves the pointer up and the list toward
        // later rows. Sideways, 30 from x 945 ends at 975, past the column border at 960 and over
        // row 5.
        w.Ui.Drag(start, start + new Vector2(right, down));

        Assert.Equal(clicks, w.List.Clicks);
    }

    [Fact]
    public void ARowHandsItsDragToTheListOnlyWhenItHasNoHandOverYet()
    {
        using var w = new ListWorld(20);
        var fresh = new HandOver();
        Action<PointerEventData> own = _ => { };
        var taken = new HandOver { Action = own };

        // Both rows are offered the list's action, but only the one without an action takes it.
        // Running that action must make the view the drag's target.
        w.List.SetDragEvent(fresh);
        w.List.SetDragEvent(taken);

        Assert.NotNull(fresh.Action);
        Assert.Same(own, taken.Action);
        var data = new PointerEventData(null);
        fresh.Action!(data);
        Assert.Same(w.View.GameObject, data.PointerDrag);
    }

    sealed class HandOver : IInitializeDragHandOver
    {
        public Action<PointerEventData>? Action;

        public Action<PointerEventData>? GetInitializeDragAction() => Action;

        public void SetInitializeDragAction(Action<PointerEventData>? action) => Action = action;
    }
}
