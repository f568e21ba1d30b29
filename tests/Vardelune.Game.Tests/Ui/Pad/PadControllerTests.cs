/*
 * Simulated touches drive a PadController, and the tests read back the pad's size, position,
 * alpha, lever and dash. Each test builds its own PadWorld, which supplies the settings before the
 * pad's first frame, then moves a finger or changes a setting and checks the result. Disposing
 * that world matters, because it clears a static settings source that would otherwise outlive the
 * test.
 */
using System.Numerics;
using Vardelune.Engine;

namespace Vardelune.Game.Tests;

/// <summary>The on-screen pad: its size in millimetres, where it shows, the lever and dash, and its fades.</summary>
public sealed class PadControllerTests
{
    static readonly Vector2 Centre = new(960, 540);

    /// <summary>
    /// At 10 px per millimetre the width is 100 * (size + 1), so size 3 gives 400 px or 40 mm. The
    /// lever stays at half of that, the ratio of the two sprites.
    /// </summary>
    [Theory]
    [InlineData(0, 100f)]
    [InlineData(1, 200f)]
    [InlineData(3, 400f)]
    public void ThePadIsTenToFortyMillimetresWideAndTheLeverKeepsItsProportion(int size, float width)
    {
        using var w = new PadWorld(new PadWorld.Settings { Size = size });
        Assert.Equal(width, w.Pad.SelfRect!.SizeDelta.X, 2);
        Assert.Equal(width / 2, w.Pad.LeverRect!.SizeDelta.X, 2);
    }

    [Fact]
    public void WithoutSettingsThePadUsesItsTargetSizeAndFloats()
    {
        using var w = new PadWorld();
        Assert.Equal(200f, w.Pad.SelfRect!.SizeDelta.X, 2);
        Assert.False(w.Pad.GetFiexdMode());
    }

    [Fact]
    public void HalfOpacityGivesARateOf051()
    {
        // The rate is the percentage plus 0.01, so 50 gives 0.51 and the default 100 gives the
        // 1.01 expected elsewhere. A fixed pad shows it without a touch.
        using var w = new PadWorld(new PadWorld.Settings { Alpha = 50, Kind = SaveDataManager.SYS_PAD_KIND_FIXED });
        Assert.Equal(0.51f, w.Pad.GetAlphaRate(), 4);
        Assert.Equal(0.51f, w.Alpha, 4);
    }

    /// <summary>
    /// The default pad is 200 px wide, so the lever travels up to 100 and the dash begins at 50. A
    /// finger 150 away leaves the lever at 100; one 49 away moves it to 49 without a dash.
    /// </summary>
    [Theory]
    [InlineData(100f, true, 100f)]
    [InlineData(150f, true, 100f)]
    [InlineData(50f, true, 50f)]
    [InlineData(49f, false, 49f)]
    public void TheLeverFollowsTheFingerUpToItsTravelAndDashesFromHalfOfIt(float travel, bool dash, float lever)
    {
        using var w = new PadWorld(new PadWorld.Settings());
        w.Touches.Down(Centre).Step(3);
        w.Touches.MoveTo(Centre + new Vector2(0, travel));

        Assert.Equal(dash, w.Pad.GetDash());
        Assert.Equal(Vector2.UnitY, w.Pad.GetLeverVector());
        Assert.Equal(lever, w.LeverAt.Y, 2);
    }

    [Fact]
    public void AFloatingPadShowsUnderTheFingerFadesInAndFadesOutOnRelease()
    {
        using var w = new PadWorld(new PadWorld.Settings());
        Assert.Equal(0f, w.Alpha);
        w.Touches.Down(Centre + new Vector2(100, -50));
        Assert.Equal(new Vector2(100, -50), w.BaseAt);
        w.Touches.Wait(0.5f);
        Assert.InRange(w.Alpha, 0.3f, 0.7f);
        Assert.True(w.Pad.CheckNowFadeIn());
        w.Touches.Wait(0.6f);
        Assert.Equal(1.01f, w.Alpha, 4);

        w.Touches.MoveTo(Centre + new Vector2(200, -50)).Lift();
        Assert.Equal((Vector2.Zero, Vector2.Zero, -1), (w.Pad.GetLeverVector(), w.LeverAt, w.Pad.m_use_touch_id));
        Assert.True(w.Pad.CheckNowFadeOut());
        w.Touches.Wait(1.05f);
        Assert.Equal(0f, w.Alpha);
    }

    [Fact]
    public void ReleasingDuringAFadeInFadesOutFromWhereItWasInTheMatchingShare()
    {
        using var w = new PadWorld(new PadWorld.Settings());
        // After 0.3 s of a one-second fade the alpha is near 0.3, so the way back takes about 0.3
        // s. A fade-out of a full second would still be visible after the 0.35 s wait below.
        w.Touches.Down(Centre).Wait(0.3f);
        float reached = w.Alpha;
        w.Touches.Lift();
        Assert.True(w.Pad.CheckNowFadeOut());
        Assert.InRange(w.Alpha, 0.01f, reached);
        w.Touches.Wait(0.35f);
        Assert.Equal(0f, w.Alpha);
    }

    [Fact]
    public void AFloatingPadNearTheEdgeIsPushedInsideByOneAndAHalfHalfWidths()
    {
        using var w = new PadWorld(new PadWorld.Settings());
        w.Touches.Down(new Vector2(10, 540));
        // Half the 200 px pad is 100, and one and a half times that is 150. The finger at x = 10
        // asks for -950, so the base is held at -810.
        Assert.Equal(new Vector2(-960 + 150, 0), w.BaseAt);
    }

    [Fact]
    public void AFixedPadStaysAtItsAnchorAndMeasuresTheLeverFromItsCentre()
    {
        using var w = new PadWorld(new PadWorld.Settings { Kind = SaveDataManager.SYS_PAD_KIND_FIXED });
        var anchor = new Vector2(50 + 150 - 960, 25 + 150 - 540);
        Assert.Equal(anchor.X, w.BaseAt.X, 2);
        Assert.Equal(anchor.Y, w.BaseAt.Y, 2);
        Assert.Equal(1.01f, w.Alpha, 4);

        var padCentre = Centre + anchor;
        // The anchor is (-810, -365), which puts the pad's centre at (150, 175) on screen. The
        // touch's starting point is replaced by that centre, so a drag of one pixel this far away
        // already counts as a dash.
        w.Touches.Down(new Vector2(1500, 800)).MoveTo(new Vector2(1500, 801));
        Assert.Equal(padCentre.X, w.Touches.Touch.GetInitPositon(0).X, 2);
        Assert.True(w.Pad.GetDash());

        w.Touches.Lift().Wait(1.2f);
        Assert.Equal((Vector2.Zero, false), (w.Pad.GetLeverVector(), w.Pad.GetDash()));
        Assert.Equal(1.01f, w.Alpha, 4);
    }

    [Fact]
    public void ATouchOverTheUiNeverStartsThePad()
    {
        using var w = new PadWorld(new PadWorld.Settings());
        Ui.Panel(w.Touches.Canvas, "button", (300, 300), color: Color.White);
        w.Touches.Step();
        w.Touches.Down(Centre).MoveTo(Centre + new Vector2(10, 10), 5);
        Assert.Equal((0f, -1), (w.Alpha, w.Pad.m_use_touch_id));
    }

    [Fact]
    public void ChoosingTouchInputHidesThePadAtOnceAndSwitchingToFixedPlacesIt()
    {
        var sys = new PadWorld.Settings { Kind = SaveDataManager.SYS_PAD_KIND_FIXED };
        using var w = new PadWorld(sys);
        sys.Input = SaveDataManager.SYS_INPUT_KIND_TOUCH;
        // The pad reads the same settings object the test holds, so this call alone applies the
        // change, with no frame stepped in between.
        w.Pad.SettingChange();
        Assert.Equal(0f, w.Alpha);

        sys.Input = SaveDataManager.SYS_INPUT_KIND_PAD;
        sys.Kind = SaveDataManager.SYS_PAD_KIND_FLOAT;
        w.Pad.SetFiexdMode(true);
        Assert.Equal(SaveDataManager.SYS_PAD_KIND_FIXED, sys.Kind);
        Assert.Equal(1.01f, w.Alpha, 4);
        Assert.Equal(50 + 150 - 960, w.BaseAt.X, 2);
    }

    [Fact]
    public void ANeverHidingFloatingPadStaysAndFollowsNewTouchesFromWhereTheyBegan()
    {
        using var w = new PadWorld(new PadWorld.Settings(), d => d.IsNonHide = true);
        Assert.Equal(1.01f, w.Alpha, 4);
        // The finger lands at (300, 0) and then moves 60 up. The base must take the landing point,
        // or the lever would have no offset to show.
        w.Touches.Down(Centre + new Vector2(300, 0)).MoveTo(Centre + new Vector2(300, 60));
        Assert.Equal(new Vector2(300, 0), w.BaseAt);
        Assert.Equal(Vector2.UnitY, w.Pad.GetLeverVector());
        w.Touches.Lift().Wait(1.2f);
        Assert.Equal(1.01f, w.Alpha, 4);
    }
}
