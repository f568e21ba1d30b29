/*
 * Checks single buttons whose push plays a motion and runs the action when that motion ends. Push
 * adds the button, steps once and attaches a handler that stores the clock time, so _events tells
 * both how often and when the button acted. The sound log counts accepted pushes, because an
 * ignored push leaves no sound. Each test samples the motion partway and again at its end, where
 * the button or overlay must be back in its resting state.
 */
using System.Numerics;
using Vardelune.Engine;

namespace Vardelune.Game.Tests;

/// <summary>Push motions: sound at the push, the action when the motion ends, further pushes ignored meanwhile.</summary>
public sealed class PushAnimationTests : IDisposable
{
    readonly ButtonWorld _ui = new();
    readonly List<float> _events = new();

    T Push<T>(Action<T>? configure = null)
        where T : ButtonController, new()
    {
        var button = _ui.Add<T>(
            typeof(T).Name,
            b =>
            {
                b.SeName = AudioName.eSeName.SE00;
                configure?.Invoke(b);
            }
        );
        _ui.Step();
        button.SetButtonEvent(() => _events.Add(_ui.World.Clocks.Time));
        return button;
    }

    float Now => _ui.World.Clocks.Time;

    [Fact]
    public void ADipActsOnceAfterItsMotionAndIgnoresPushesUntilAFrameAfterwards()
    {
        var button = Push<ButtonDownAnimation>();
        var rect = button.GameObject.Rect();
        var rest = rect.AnchoredPosition;
        float pushed = Now;

        _ui.ClickOn(button);
        _ui.Wait(0.05f);
        Assert.True(rect.AnchoredPosition.Y < rest.Y - 20);
        _ui.ClickOn(button);
        _ui.StepUntil(() => _events.Count > 0);

        // The time runs from just before the click, and the upper bound leaves room for the frames
        // used by the click and the last step.
        Assert.InRange(_events[0] - pushed, 0.2f, 0.26f);
        Assert.Equal(rest, rect.AnchoredPosition);
        // This push comes in the same frame as the action and is still ignored, as the single
        // sound shows; one step later the same call is accepted.
        button.ButtonProc();
        Assert.Single(_ui.Sound.Played);
        _ui.Step();
        button.ButtonProc();
        Assert.Equal(["se00", "se00"], _ui.Sound.Played);
    }

    [Fact]
    public void AShrinkStoppedHalfwayStaysShrunkWithoutActingAndTheNextPushStartsFromRest()
    {
        var button = Push<ButtonSmallAnimation>();
        button.ButtonProc();
        _ui.Wait(0.05f);

        button.GameObject.SetActive(false);
        _ui.Wait(0.5f);
        float stopped = button.Transform.LocalScale.X;
        // The range leaves out both ends, so the motion was really cut off partway; with the
        // button inactive, the scale stays there through the wait.
        Assert.InRange(stopped, 0.81f, 0.99f);
        Assert.Empty(_events);

        button.GameObject.SetActive(true);
        button.ButtonProc();
        // The push itself puts the scale back to 1 before shrinking again, so an interrupted
        // motion does not carry over into the next.
        Assert.Equal(1f, button.Transform.LocalScale.X);
        _ui.Wait(0.3f);
        Assert.Single(_events);
        Assert.Equal(["se00", "se00"], _ui.Sound.Played);
    }

    [Fact]
    public void ASwellGrowsAroundTheCentreAndPutsTheImageBackWhereItWas()
    {
        // With the pivot in a corner, plain scaling would push the centre sideways, so the test
        // can tell a swell around the centre from one around the pivot.
        var button = Push<ButtonExtendAnimation>(b => b.GameObject.Rect().Pivot = new Vector2(0, 1));
        var rect = button.GameObject.Rect();
        var corners = new Vector2[4];
        rect.GetWorldCorners(corners);
        // Corners 0 and 2 lie opposite each other, so their average is the centre whatever the
        // pivot is.
        var centre = (corners[0] + corners[2]) / 2;
        var before = rect.Position;

        button.ButtonProc();
        _ui.Wait(0.1f);
        rect.GetWorldCorners(corners);
        Assert.True(Vector2.Distance(centre, (corners[0] + corners[2]) / 2) < 0.01f);
        Assert.True(rect.LocalScale.X > 1.15f);
        Assert.True(button.CheckNowAnimationProc());

        _ui.StepUntil(() => _events.Count > 0);
        Assert.Equal(new Vector2(0, 1), rect.Pivot);
        Assert.True(Vector3.Distance(before, rect.Position) < 0.01f);
        Assert.Equal(1f, rect.LocalScale.X);
    }

    [Fact]
    public void AFlashGoesBlackToWhiteThenFadesWhileGrowingAndActsAtTheEnd()
    {
        var overlay = Ui.Panel(_ui.Canvas, "overlay", (100, 50), color: Color.White).GetComponent<Image>()!;
        var button = Push<ButtonFlashAnimation>(b => b.TargetImage = overlay);
        Assert.False(overlay.Enabled);

        button.ButtonProc();
        Assert.Equal(Color.Black, overlay.Color);
        _ui.Wait(0.05f);
        // Grey after 0.05 s puts white at about 0.1 s; up to then the overlay stays opaque. By
        // 0.15 s it is fully white, partly faded and wider than its resting 100.
        Assert.InRange(overlay.Color.R, 0.3f, 0.7f);
        Assert.Equal(1f, overlay.Color.A);
        _ui.Wait(0.1f);
        Assert.Equal(1f, overlay.Color.R);
        Assert.InRange(overlay.Color.A, 0.2f, 0.8f);
        Assert.InRange(overlay.RectTransform.Size.X, 102f, 118f);
        Assert.Empty(_events);

        _ui.StepUntil(() => _events.Count > 0);
        Assert.False(overlay.Enabled);
        Assert.Equal(new Vector2(100, 50), overlay.RectTransform.Size);
    }

    [Fact]
    public void AFlashWithoutAnOverlayIgnoresItsPushes()
    {
        var button = Push<ButtonFlashAnimation>();
        _ui.ClickOn(button).Wait(0.5f);
        // Without an image there is no motion to end, and the push is dropped before its sound,
        // not only before its action.
        Assert.Empty(_events);
        Assert.Empty(_ui.Sound.Played);
    }

    public void Dispose() => _ui.Dispose();
}
