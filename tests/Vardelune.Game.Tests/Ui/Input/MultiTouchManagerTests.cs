/*
 * Follows one touch from press to lift through MultiTouchManager, with TouchWorld supplying the
 * pointer and the frames. The manager keeps a record per touch id, holding the start position and
 * phase, and CheckTouch compares eTouch bits with it. A lift or cancel can be read for one frame,
 * after which the record is no longer active.
 */
using System.Numerics;
using Vardelune.Engine;

namespace Vardelune.Game.Tests;

/// <summary>The first touch tracked through its states: clicks, holds, drags and touches that start on the UI.</summary>
public sealed class MultiTouchManagerTests : IDisposable
{
    readonly TouchWorld _world = new();

    public void Dispose() => _world.Dispose();

    static readonly Vector2 Field = new(300, 300);

    [Theory]
    [InlineData(54, 20f, true)]
    [InlineData(59, 500f, true)]
    [InlineData(90, 0f, false)]
    [InlineData(10, 600f, false)]
    public void ALiftIsAClickWithinOneSecondAnd500PixelsOfItsStart(int heldSteps, float travel, bool click)
    {
        // Down takes one step and the move the rest, so the finger is held for heldSteps frames.
        // At 60 frames a second, 90 steps fail on time alone and 600 pixels on distance alone;
        // exactly 500 still passes.
        _world.Down(Field).MoveTo(Field + new Vector2(travel, 0), heldSteps - 1).Lift();

        Assert.Equal((true, click, true), (_world.Is(eTouch.Ended), _world.Is(eTouch.Click), _world.Is(eTouch.Release)));
        Assert.False(_world.Is(eTouch.Touch));
        _world.Step();
        Assert.Equal((false, false), (_world.Is(eTouch.Ended), _world.Touch.CheckTouchIDActive(0)));
    }

    [Fact]
    public void ATouchThePlatformCancelsIsACancelNeverALiftOrAClick()
    {
        // The touch is short and moves only 20 pixels, so as a lift it would have been a click.
        // Release is still set, since it covers both endings.
        _world.Down(Field).MoveTo(Field + new Vector2(20, 0));
        _world.Input.TouchCanceled = true;
        _world.Step();

        Assert.Equal(
            (true, false, false, true),
            (_world.Is(eTouch.Cancel), _world.Is(eTouch.Ended), _world.Is(eTouch.Click), _world.Is(eTouch.Release))
        );
        Assert.Equal(TouchPhase.Canceled, _world.Touch.m_now_touch.phase);
        _world.Step();
        Assert.Equal((false, false), (_world.Is(eTouch.Cancel), _world.Touch.CheckTouchIDActive(0)));
    }

    [Fact]
    public void ATouchGoesBeganThenMovedOrStoppedEachFrame()
    {
        _world.Down(Field);
        // Began and Touch never overlap in the first frame; Touch starts with the frame after.
        Assert.Equal((true, false), (_world.Is(eTouch.Began), _world.Is(eTouch.Touch)));
        _world.MoveTo(Field + new Vector2(5, 0));
        Assert.Equal((false, true, false), (_world.Is(eTouch.Began), _world.Is(eTouch.Touch_Move), _world.Is(eTouch.Touch_Stop)));
        _world.Step();
        Assert.Equal((false, true, true), (_world.Is(eTouch.Touch_Move), _world.Is(eTouch.Touch_Stop), _world.Is(eTouch.Touch)));
        // The start position stays fixed while the finger moves, so the distance is taken from it
        // and not from the last frame.
        Assert.Equal(5f, _world.Touch.CalcDistanceToInitPosition(0));
        Assert.Equal(Field, _world.Touch.GetInitPositon(0));
    }

    [Fact]
    public void BeganTestsTheStartAndTheOtherBitsTheCurrentPosition()
    {
        _world.Down(new Vector2(50, 50));
        // The press is at (50, 50), outside this area but inside the next one. After the move to
        // (150, 150) the current position decides for Touch.
        Assert.False(_world.Touch.CheckTouch(eTouch.Began, 100, 100, 200, 200, false));
        Assert.True(_world.Touch.CheckTouch(eTouch.Began, 0, 0, 100, 100, false));
        _world.MoveTo(new Vector2(150, 150));
        Assert.True(_world.Touch.CheckTouch(eTouch.Touch, 100, 100, 200, 200, false));
        Assert.False(_world.Touch.CheckTouch(eTouch.Began, 100, 100, 200, 200, false));
    }

    /// <summary>
    /// The left edge is inclusive at -512 and the right edge exclusive at 1920.
    /// </summary>
    [Theory]
    [InlineData(1919f, true)]
    [InlineData(1920f, false)]
    [InlineData(-512f, true)]
    [InlineData(-513f, false)]
    public void TheDefaultAreaReaches512PixelsPastTheLeftAndEndsAtTheRight(float x, bool inside)
    {
        _world.Down(new Vector2(x, 500));
        Assert.Equal(inside, _world.Is(eTouch.Began));
    }

    [Fact]
    public void ATouchThatStartsOnTheUiCountsOnlyOnceItMovesOffIt()
    {
        var panel = Ui.Panel(_world.Canvas, "button", (200, 200), color: Color.White);
        // A step is taken before the press so the panel is laid out and can be hit.
        _world.Step();
        var centre = panel.Rect().TransformPoint(panel.Rect().Rect.Center);

        // The panel is 200 wide, so 20 pixels from its centre is still on it and 400 is well
        // clear. Without uiCancel the touch counts all along.
        _world.Down(centre).MoveTo(centre + new Vector2(20, 0));
        Assert.Equal((false, true), (_world.Is(eTouch.Touch, uiCancel: true), _world.Is(eTouch.Touch)));
        _world.MoveTo(centre + new Vector2(400, 0));
        Assert.True(_world.Is(eTouch.Touch, uiCancel: true));
    }

    [Fact]
    public void TheIdTestsRememberTheLastRecordAsked()
    {
        _world.Down(Field);
        Assert.False(_world.Touch.CheckTouch(eTouch.Click, 0, false));
        // The id is remembered even though the check before it was false.
        Assert.Equal(0, _world.Touch.GetUseTouchID());
        _world.Touch.SetInitPosition(0, 0, 0);
        // The vector runs from the start to the current position. With the start moved to (0, 0)
        // it equals the finger's position.
        Assert.Equal(Field, _world.Touch.GetVectorToInitPosition(0));
    }
}
