/*
 * Checks the scroll view's own moves: showing a row, lining up guide marks, scrolling by key and
 * paging by the bar. Most tests build a ListWorld, set the content offset or a row's place, call
 * the view and read the offset back at once. Offsets grow from 0 at the top to the content height
 * less the view's 300.
 */
using System.Numerics;
using Vardelune.Engine;

namespace Vardelune.Game.Tests;

/// <summary>The list scroll view brings rows into view, scrolls by held keys within its content, and keeps its bar's grab area from paging.</summary>
public sealed class ScrollRectCustomTests
{
    // The d-pad: "6thAxis" is down positive, "5thAxis" right positive.
    static void Hold(ListWorld w, string axis, float value)
    {
        w.Ui.Input.SetAxis(axis, value);
        // The step lets the input take in the axis, so a HardkeyScroll call after it sees the key
        // as held.
        w.Ui.Step();
    }

    [Theory]
    [InlineData(0.5f, 100f, 60f, 60f)]
    [InlineData(1f, 100f, 60f, 60f)]
    [InlineData(0f, 100f, 60f, 60f)]
    [InlineData(0.5f, 100f, -20f, 0f)]
    public void ARowHalfHiddenAboveTheViewScrollsDownUntilItsTopEdgeIsAtTheViewTopNeverPastTheContentTop(
        float pivotY,
        float contentY,
        float rowTop,
        float expected
    )
    {
        using var w = new ListWorld(20);
        var row = w.List.NodeList.First!.Value;
        row.Pivot = new Vector2(0.5f, pivotY);
        // The pivot is set first because PlaceTop uses it. With the row's top 60 down and the
        // content at 100, the view must go back to 60; a top 20 above the content would ask for
        // -20 and stops at 0.
        PlaceTop(row, -rowTop);
        w.ContentY = contentY;

        w.View.SelectNodeShowPosMove(row.GameObject, 0, false);

        Assert.Equal(expected, w.ContentY, 0.01f);
    }

    // Puts a row's top edge at a y of the content, whatever its pivot.
    static void PlaceTop(RectTransform row, float top) =>
        row.AnchoredPosition = new Vector2(row.AnchoredPosition.X, top - (1 - row.Pivot.Y) * row.Rect.Height);

    [Fact]
    public void ARowBelowTheViewScrollsUpUntilItsBottomEdgeShowsAndTheContentStopsAtItsEnd()
    {
        using var w = new ListWorld(20);
        var rows = w.List.NodeList.ToArray();

        // Row 4 ends five row heights down, so its bottom edge meets the view's at that height
        // less 300.
        w.View.SelectNodeShowPosMove(rows[4].GameObject, 0, false);
        Assert.Equal(5 * ListWorld.RowHeight - 300, w.ContentY, 0.01f);

        // Moved to the twentieth line, the row ends where the content ends, so the offset can go
        // no further than this.
        PlaceTop(rows[0], -19 * ListWorld.RowHeight);
        w.View.SelectNodeShowPosMove(rows[0].GameObject, 1, false);
        Assert.Equal(20 * ListWorld.RowHeight - 300, w.ContentY, 0.01f);
    }

    [Fact]
    public void AHeldKeyScrollsByTheFixedStepEachFrameAndStopsAtEitherEnd()
    {
        using var w = new ListWorld(5);
        float end = 5 * ListWorld.RowHeight - 300;

        var seen = new List<float>();
        // Seven steps of 20 would reach 140, but the content of five rows ends sooner, so the last
        // two readings stay at the end.
        for (int i = 0; i < 7; i++)
        {
            Hold(w, "6thAxis", 1);
            w.View.HardkeyScroll(false, 0, true, 20);
            seen.Add(w.ContentY);
        }
        Assert.Equal([20f, 40f, 60f, 80f, 100f, end, end], seen);

        Hold(w, "6thAxis", 0);
        Hold(w, "5thAxis", 1);
        w.View.HardkeyScroll(true, 50, false, 0);
        Assert.Equal(0f, w.ContentY);
        // With both axes released the call must leave the offset alone, so 30 stays.
        Hold(w, "5thAxis", 0);
        w.ContentY = 30;
        w.View.HardkeyScroll(false, 0, true, 20);
        Assert.Equal(30f, w.ContentY);
    }

    [Fact]
    public void ContentShorterThanTheViewIgnoresKeysAndScrollToShowAndTurnsVerticalScrollingOff()
    {
        using var w = new ListWorld(2);
        // The key is really held, so content that stays at 0 shows the view refusing to scroll,
        // not a lack of input.
        Hold(w, "6thAxis", 1);

        w.View.HardkeyScroll(false, 0, true, 20);
        w.View.SelectNodeShowPosMove(w.List.NodeList.Last!.Value.GameObject, 5, false);
        w.View.SetVerticalScrollBarActive();

        Assert.Equal(0f, w.ContentY);
        Assert.False(w.View.Vertical);
    }

    [Fact]
    public void GuideMarksOutsideTheViewsGuidesScrollTheRowBackBetweenThemWithinTheContent()
    {
        using var w = new ListWorld(20);
        var viewTop = Guide(w.View.GameObject, "top", 0);
        var viewBottom = Guide(w.View.GameObject, "bottom", -300);
        var row = w.List.NodeList.ToArray()[5].GameObject;
        var rowTop = Guide(row, "top", 0);
        var rowBottom = Guide(row, "bottom", -ListWorld.RowHeight);

        // Row 5 spans five to six row heights. While it is below the view its lower mark decides,
        // giving six rows less 300. From an offset of seven rows it is above the view and its
        // upper mark decides, giving five. The last call finds both marks within the guides and
        // changes nothing.
        w.View.NodeShowPosMove_UseGuide(viewTop.Rect(), viewBottom.Rect(), rowTop.Rect(), rowBottom.Rect());
        Assert.Equal(6 * ListWorld.RowHeight - 300, w.ContentY, 0.01f);

        w.ContentY = 7 * ListWorld.RowHeight;
        w.View.NodeShowPosMove_UseGuide(viewTop.Rect(), viewBottom.Rect(), rowTop.Rect(), rowBottom.Rect());
        Assert.Equal(5 * ListWorld.RowHeight, w.ContentY, 0.01f);

        w.View.NodeShowPosMove_UseGuide(viewTop.Rect(), viewBottom.Rect(), rowTop.Rect(), rowBottom.Rect());
        Assert.Equal(5 * ListWorld.RowHeight, w.ContentY, 0.01f);
    }

    // A zero-size mark at a distance below its parent's top edge.
    static GameObject Guide(GameObject parent, string name, float y)
    {
        var guide = Engine.Ui.Node(parent, name).Anchor((0, 1), (0, 1));
        guide.Rect().AnchoredPosition = new Vector2(0, y);
        return guide;
    }

    [Fact]
    public void APressOnTheBigGrabAreaLeavesTheBarWhileAPressOnTheTrackPagesIt()
    {
        using var ui = new ThemeWorld();
        var bar = Engine.Ui.Panel(ui.Canvas, "bar", (40, 400));
        var handle = Engine.Ui.Node(bar, "handle").Stretch();
        var target = Engine.Ui.Panel(handle, "target").Stretch(-60);
        var scrollbar = bar.AddComponent<ScrollBar_RectBig>(s =>
        {
            s.HandleRect = handle.Rect();
            s.Direction = SlideDirection.BottomToTop;
            s.Size = 0.25f;
        });
        ui.Step();

        // The handle covers the bar's lowest quarter, 340 to 440; its grab area reaches 60 further.
        ui.Click(960, 480);
        Assert.Equal(0f, scrollbar.Value);
        // With the grab area off, the same press at 480 lands on the track above the handle's 440
        // and pages by one handle size, 0.25.
        target.SetActive(false);
        ui.Click(960, 480);
        Assert.Equal(0.25f, scrollbar.Value);
    }
}
