/*
 * Reads the static key tests of GamePadController after setting buttons and axes on a virtual
 * joystick. The constructor adds a GamePadManager to the world, and each test then sets input,
 * steps a frame and asks about that frame. PUSH_x_ONE is true in the frame a key goes down, PUSH_x
 * also on each repeat, PRESS_x while it is held and UP_x in the frame it is let go.
 */
using Vardelune.Testing;
using static Vardelune.Game.GamePadController;

namespace Vardelune.Game.Tests;

/// <summary>The 24 hardware keys read through the virtual joystick, a frame at a time.</summary>
public sealed class GamePadControllerTests : IDisposable
{
    readonly FrameWorld _world = new();

    public GamePadControllerTests() => _world.Root.AddComponent<GamePadManager>();

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// Steps first and then calls the test exactly once per frame, so a test may record things as a
    /// side effect. Frames count from 1.
    /// </summary>
    List<int> FramesWhere(Func<bool> test, int frames)
    {
        var hits = new List<int>();
        for (int f = 1; f <= frames; f++)
        {
            _world.Step();
            if (test())
                hits.Add(f);
        }
        return hits;
    }

    [Fact]
    public void AHeldCircleIsDownOnceAndRepeatsAfterFourTenthsThenEveryTwelfth()
    {
        _world.Input.Hold((int)Pad.Circle);
        var down = new List<int>();
        var repeat = FramesWhere(
            () =>
            {
                if (PUSH_CIRCLE_ONE())
                    down.Add(_world.Steps);
                return PUSH_CIRCLE();
            },
            60
        );

        Assert.Equal([1], down);
        Assert.Equal(1, repeat[0]);
        Assert.InRange(repeat[1], 24, 25);
        // The first press is skipped, as its gap is the long initial wait. The rest pair each
        // repeat with the next: a twelfth of a second is 5 frames at 60 a second, give or take
        // one.
        var gaps = repeat.Skip(1).Zip(repeat.Skip(2), (a, b) => b - a).ToList();
        Assert.NotEmpty(gaps);
        Assert.All(gaps, g => Assert.InRange(g, 4, 6));
        Assert.True(PRESS_CIRCLE());
    }

    [Fact]
    public void APressAndReleaseReadDownThenReleasedThenIdle()
    {
        _world.Input.Hold((int)Pad.Square);
        _world.Step();
        Assert.Equal((true, true, false), (PUSH_SQUARE_ONE(), PRESS_SQUARE(), UP_SQUARE()));
        _world.Input.Release((int)Pad.Square);
        _world.Step();
        Assert.Equal((false, false, true), (PUSH_SQUARE_ONE(), PRESS_SQUARE(), UP_SQUARE()));
        _world.Step();
        Assert.Equal((false, false, false), (PUSH_SQUARE_ONE(), PRESS_SQUARE(), UP_SQUARE()));
        // Once the release frame has passed no key is left to report, so the log is empty.
        Assert.Equal("", KeyStateLog());
    }

    [Fact]
    public void TheBackKeyIsCross()
    {
        _world.Input.BackKey = true;
        var down = FramesWhere(PUSH_CROSS_ONE, 10);
        // The back key stays on for all ten frames but goes down once, like a held button.
        Assert.Equal([1], down);
        Assert.True(PRESS_KEY(Key.Cross));
        Assert.Contains("Cross/", KeyStateLog());
    }

    [Theory]
    [InlineData("Yaxis", 0.25f, false)]
    [InlineData("Yaxis", 0.31f, true)]
    [InlineData("6thAxis", 0.01f, true)]
    [InlineData("6thAxis", -0.5f, false)]
    [InlineData("Yaxis", -1f, false)]
    public void DownMergesTheDpadAndTheLeftStickPastItsDeadZone(string axis, float value, bool down)
    {
        // Positive is down on both axes. The stick's threshold lies between 0.25 and 0.31, while
        // the D-pad axis has none and counts at 0.01.
        _world.Input.SetAxis(axis, value);
        _world.Step();
        Assert.Equal(down, PRESS_DOWN());
    }

    [Fact]
    public void AxesGiveAMagnitudeAndTheHeldTestsGiveTheSide()
    {
        _world.Input.SetAxis("Xaxis", 1f);
        _world.Input.SetAxis("5thAxis", -0.5f);
        _world.Input.SetAxis("7thAxis", 0.02f);
        _world.Step();

        // The stick is pushed right, yet both calls return 1: the value carries no side, and a
        // caller needs the held tests to learn it.
        Assert.Equal((1f, 1f), (AXIS_LEFT(), AXIS_RIGHT()));
        // Stick right and D-pad left are held together, so opposite directions can both be true in
        // one frame.
        Assert.Equal((true, true), (PRESS_RIGHT(), PRESS_LEFT()));
        Assert.Equal((true, true), (PRESS_DPadLEFT(), PRESS_L2()));
        Assert.False(PRESS_R2());
    }

    [Fact]
    public void ARemappedCircleReadsCrossesSlot()
    {
        SetConfig((int)Key.Circle, (int)Key.Cross);
        _world.Input.Hold((int)Pad.Cross);
        _world.Step();
        Assert.True(PUSH_CIRCLE_ONE());
        // The mapping is looked up when a key is asked for, so the reset shows without another
        // step. Cross itself is still newly down, which keeps PUSH_ANY_ONE true.
        ResetConfig(Key.Circle);
        Assert.False(PUSH_CIRCLE_ONE());
        Assert.True(PUSH_ANY_ONE());
    }

    [Fact]
    public void TheDefaultVibrationRunsItsTimeAndStops()
    {
        PadSetVibration();
        Assert.Equal((true, 178, 153), (vibrationFlag, vibrationLargeMotor, vibrationSmallMotor));
        _world.Wait(0.1f);
        // The default time lies between these two checks, over 0.1 s and at most about 0.2 s; at
        // its end both motor values return to zero.
        Assert.True(vibrationFlag);
        _world.Wait(0.1f);
        Assert.Equal((false, 0, 0), (vibrationFlag, vibrationLargeMotor, vibrationSmallMotor));
    }

    [Fact]
    public void RawAxesOutsideTheirRangeAndUnknownCodesReadNothing()
    {
        _world.Input.Hold(9);
        _world.Step();
        Assert.Equal(0f, GetAxisHorizontal((Axis)7));
        // Btn_9 is held, but a button code has no axis value and gives 0; only the key test sees
        // it.
        Assert.Equal(0f, eCodeExtension.GetAxisValue(eCode.Btn_9));
        Assert.True(eCodeExtension.GetNowKey(eCode.Btn_9, 0));
        Assert.False(eCodeExtension.GetNowKey(eCode.Axis_l_d, 0));
        Assert.False(GetNowKey_Keyborad(Key.StickLDown));
    }
}
