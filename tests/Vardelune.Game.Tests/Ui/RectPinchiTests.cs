/*
 * Checks RectPinchi by calling it by hand on two rects. The constructor places them, one with an
 * uneven scale, and steps the world once before any test runs. Each test then sets a goal (zoom,
 * centre or pan) and calls UpdatePinchi with a progress from 0 to 1, which the curve turns into
 * how far the rects have gone.
 */
using System.Numerics;
using Vardelune.Engine;

namespace Vardelune.Game.Tests;

/// <summary>The pinch zoom scales its rects and pushes them from its centre by one factor, plus a pan, always from where they started.</summary>
public sealed class RectPinchiTests : IDisposable
{
    readonly ThemeWorld _ui = new();
    readonly RectTransform _a;
    readonly RectTransform _b;
    readonly RectPinchi _pinch;

    public RectPinchiTests()
    {
        _a = Engine.Ui.Node(_ui.Canvas, "a", (10, 10)).Rect();
        _b = Engine.Ui.Node(_ui.Canvas, "b", (10, 10)).Rect();
        _a.Position = new Vector3(3, 1, 0);
        _b.Position = new Vector3(-4, 2, 0);
        _b.LocalScale = new Vector3(0.5f, 2, 1);
        _pinch = _ui.Canvas.AddComponent<RectPinchi>(p =>
        {
            p.TargetRects = [_a, _b];
            p.ZoomCurve = AnimationCurve.Linear(0, 0, 1, 1);
        });
        _ui.Step();
    }

    public void Dispose() => _ui.Dispose();

    [Fact]
    public void ZoomTwoAboutTheOriginDoublesPositionsAndScalesAndZoomOneRestoresThem()
    {
        _pinch.SetZoomRate(2);
        _pinch.UpdatePinchi(1);
        Assert.Equal(new Vector3(6, 2, 0), _a.Position);
        Assert.Equal(new Vector3(2, 2, 1), _a.LocalScale);
        Assert.Equal(new Vector3(1, 4, 1), _b.LocalScale);

        // Going back to zoom 1 starts from the doubled state: halfway, x lies between 6 and 3, so
        // 4.5. The repeated call at 1 shows that progress does not add up.
        _pinch.SetZoomRate(1);
        _pinch.UpdatePinchi(0.5f);
        Assert.Equal(new Vector3(4.5f, 1.5f, 0), _a.Position);
        _pinch.UpdatePinchi(1);
        _pinch.UpdatePinchi(1);
        Assert.Equal(new Vector3(3, 1, 0), _a.Position);
        Assert.Equal(new Vector3(-4, 2, 0), _b.Position);
        Assert.Equal(new Vector3(0.5f, 2, 1), _b.LocalScale);
    }

    [Fact]
    public void AnOvershootingCurveStopsAtTheTargetAndAResetHoldsTheTarget()
    {
        // The curve ends at 1.5, yet the zoom stops at 3. From centre x 1, x goes to 1 + 3 * (3 -
        // 1) = 7, while z ignores the centre's 5.
        _pinch.ZoomCurve = AnimationCurve.Linear(0, 0, 1, 1.5f);
        _pinch.SetCenterPositoonAtWorld(new Vector3(1, 1, 5));
        _pinch.SetZoomRate(3);
        _pinch.UpdatePinchi(1);
        Assert.Equal(new Vector3(7, 1, 0), _a.Position);

        _pinch.ResetZoomRate();
        _pinch.UpdatePinchi(0.5f);
        Assert.Equal(new Vector3(7, 1, 0), _a.Position);
    }

    [Fact]
    public void APanMovesLinearlyAndStaysAppliedThroughALaterZoom()
    {
        _pinch.SetAddPositionAtWorld(new Vector2(10, -2));
        _pinch.UpdatePinchi(0.5f);
        Assert.Equal(new Vector3(8, 0, 0), _a.Position);
        _pinch.UpdatePinchi(1);

        // The zoom scales the start, not the pan: x is 3 * 2 + 10 = 16, where doubling the panned
        // 13 would give 26.
        _pinch.SetZoomRate(2);
        _pinch.UpdatePinchi(1);
        Assert.Equal(new Vector3(16, 0, 0), _a.Position);
    }
}
