/*
 * Checks how InputMapper turns held keys, mouse buttons and pads into the buttons and axes of an
 * InputFrame. Each test sets up a FakeDevices, maps it into a fresh frame and reads the result, so
 * nothing carries over from one mapping to the next except what the fake still holds. Buttons are
 * checked by index, axes by their name in InputState.AxisNames.
 */
using Raylib_cs;
using Vardelune.Engine;

namespace Vardelune.Desktop.Tests;

public class InputMapperTests
{
    static InputFrame Map(FakeDevices d)
    {
        var frame = new InputFrame();
        InputMapper.Map(d, frame);
        return frame;
    }

    /// <summary>
    /// A name missing from AxisNames gives index -1, so a misspelt axis throws instead of reading
    /// another one.
    /// </summary>
    static float Axis(InputFrame f, string name) => f.Axes[Array.IndexOf(InputState.AxisNames, name)];

    [Theory]
    [InlineData(KeyboardKey.Enter, 0)]
    [InlineData(KeyboardKey.Space, 0)]
    [InlineData(KeyboardKey.V, 0)]
    [InlineData(KeyboardKey.Escape, 1)]
    [InlineData(KeyboardKey.Backspace, 1)]
    [InlineData(KeyboardKey.Delete, 1)]
    [InlineData(KeyboardKey.C, 1)]
    [InlineData(KeyboardKey.Z, 2)]
    [InlineData(KeyboardKey.X, 3)]
    [InlineData(KeyboardKey.Tab, 3)]
    [InlineData(KeyboardKey.Q, 4)]
    [InlineData(KeyboardKey.E, 5)]
    public void EachKeyHoldsItsButtonAlone(KeyboardKey key, int button)
    {
        var d = new FakeDevices();
        d.Keys.Add(key);
        var f = Map(d);
        // Going through the whole range also catches a key that holds a second button besides its
        // own.
        for (int b = 0; b < InputState.ButtonCount; b++)
            Assert.Equal(b == button, f.Buttons[b]);
    }

    [Theory]
    [InlineData(GamepadButton.RightFaceDown, 0)]
    [InlineData(GamepadButton.RightFaceRight, 1)]
    [InlineData(GamepadButton.RightFaceLeft, 2)]
    [InlineData(GamepadButton.RightFaceUp, 3)]
    [InlineData(GamepadButton.LeftTrigger1, 4)]
    [InlineData(GamepadButton.RightTrigger1, 5)]
    public void AnyConnectedPadHoldsButtons(GamepadButton pad, int button)
    {
        var d = new FakeDevices();
        // Pad 0 is connected but idle and the press comes from pad 2, so reading only the first
        // pad, or taking list positions for pad numbers, would fail.
        d.Connected.AddRange([0, 2]);
        d.PadButtons.Add((2, pad));
        Assert.True(Map(d).Buttons[button]);
    }

    [Fact]
    public void RightClickIsCross()
    {
        var d = new FakeDevices();
        d.MouseButtons.Add(MouseButton.Right);
        Assert.True(Map(d).Buttons[1]);
    }

    [Fact]
    public void AltEnterConfirmsNothing()
    {
        var d = new FakeDevices();
        d.Keys.UnionWith([KeyboardKey.LeftAlt, KeyboardKey.Enter]);
        Assert.False(Map(d).Buttons[0]);
        // Space still confirms while Alt and Enter are held, so Alt silences Enter alone and not
        // the whole button.
        d.Keys.Add(KeyboardKey.Space);
        Assert.True(Map(d).Buttons[0]);
    }

    [Theory]
    [InlineData(KeyboardKey.Right, "5thAxis", 1f)]
    [InlineData(KeyboardKey.D, "5thAxis", 1f)]
    [InlineData(KeyboardKey.Left, "5thAxis", -1f)]
    [InlineData(KeyboardKey.A, "5thAxis", -1f)]
    [InlineData(KeyboardKey.Down, "6thAxis", 1f)]
    [InlineData(KeyboardKey.S, "6thAxis", 1f)]
    [InlineData(KeyboardKey.Up, "6thAxis", -1f)]
    [InlineData(KeyboardKey.W, "6thAxis", -1f)]
    public void DirectionsDashAndShiftWalks(KeyboardKey key, string dashAxis, float sign)
    {
        var d = new FakeDevices();
        d.Keys.Add(key);
        var dash = Map(d);
        Assert.Equal(sign, Axis(dash, dashAxis));
        Assert.Equal(0f, Axis(dash, "Xaxis"));
        Assert.Equal(0f, Axis(dash, "Yaxis"));

        // The direction key stays held, so adding Shift must move the same push from the dash axis
        // to the stick axis, at WalkPush strength, and leave the dash axis at 0.
        d.Keys.Add(KeyboardKey.LeftShift);
        var walk = Map(d);
        string stickAxis = dashAxis == "5thAxis" ? "Xaxis" : "Yaxis";
        Assert.Equal(sign * InputMap.WalkPush, Axis(walk, stickAxis), 5);
        Assert.Equal(0f, Axis(walk, dashAxis));
    }

    [Fact]
    public void OpposedKeysCancel()
    {
        var d = new FakeDevices();
        // The two keys come from different sets, an arrow and a letter, so the cancelling must
        // work across both.
        d.Keys.UnionWith([KeyboardKey.Left, KeyboardKey.D]);
        Assert.Equal(0f, Axis(Map(d), "5thAxis"));
    }

    [Fact]
    public void PadDirectionsAndSticksMergeWithTheKeyboard()
    {
        var d = new FakeDevices();
        d.Connected.Add(1);
        d.PadButtons.Add((1, GamepadButton.LeftFaceDown));
        d.Axes[(1, GamepadAxis.LeftX)] = -0.8f;
        d.Axes[(1, GamepadAxis.RightY)] = 1f;
        // Keyboard and pad each push a different axis here, and none may wipe out what another
        // source has set.
        d.Keys.Add(KeyboardKey.Right);
        var f = Map(d);
        Assert.Equal(1f, Axis(f, "6thAxis"));
        Assert.Equal(1f, Axis(f, "5thAxis"));
        // The stick's value may lose up to 0.1 of its strength on the way but must keep its sign.
        Assert.InRange(Axis(f, "Xaxis"), -0.8f, -0.7f);
        Assert.Equal(1f, Axis(f, "4thAxis"));
    }

    [Fact]
    public void APadAtRestReadsExactlyZero()
    {
        var d = new FakeDevices();
        // Axes not set here read as their rest value from FakeDevices, -1 for the right trigger,
        // so that one must come out as 0 too.
        d.Connected.Add(0);
        d.Axes[(0, GamepadAxis.LeftX)] = 0.07f;
        d.Axes[(0, GamepadAxis.RightY)] = -0.1f;
        d.Axes[(0, GamepadAxis.LeftTrigger)] = -0.85f; // a worn trigger that does not quite return
        var f = Map(d);
        // The comparison is exact: small stick offsets must be dropped entirely, not just made
        // smaller.
        Assert.All(f.Axes, a => Assert.Equal(0f, a));
    }

    /// <summary>
    /// Raw triggers run from -1 to 1, so -0.8 is a tenth of the way in and must still count as
    /// released, while a full pull must reach 1.
    /// </summary>
    [Theory]
    [InlineData(-1f, 0f)]
    [InlineData(-0.8f, 0f)]
    [InlineData(1f, 1f)]
    public void TriggersPullTheirAxis(float raw, float expected)
    {
        var d = new FakeDevices();
        d.Connected.Add(0);
        d.Axes[(0, GamepadAxis.RightTrigger)] = raw;
        Assert.Equal(expected, Axis(Map(d), "8thAxis"), 5);
    }

    /// <summary>
    /// No pad is connected, so the keys alone must bring the axis to 1.
    /// </summary>
    [Theory]
    [InlineData(KeyboardKey.One, "7thAxis")]
    [InlineData(KeyboardKey.Three, "8thAxis")]
    public void KeysPullTriggersFully(KeyboardKey key, string axis)
    {
        var d = new FakeDevices();
        d.Keys.Add(key);
        Assert.Equal(1f, Axis(Map(d), axis));
    }
}
