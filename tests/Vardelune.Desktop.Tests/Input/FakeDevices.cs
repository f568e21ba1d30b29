using Raylib_cs;

namespace Vardelune.Desktop.Tests;

/// <summary>Keys, mouse buttons and pads held by a test.</summary>
sealed class FakeDevices : IDeviceState
{
    public readonly HashSet<KeyboardKey> Keys = new();
    public readonly HashSet<MouseButton> MouseButtons = new();
    public readonly HashSet<(int, GamepadButton)> PadButtons = new();
    public readonly Dictionary<(int, GamepadAxis), float> Axes = new();
    public readonly List<int> Connected = new();

    public IReadOnlyList<int> Pads => Connected;

    public bool Key(KeyboardKey key) => Keys.Contains(key);

    public bool Mouse(MouseButton button) => MouseButtons.Contains(button);

    public bool PadButton(int pad, GamepadButton button) => PadButtons.Contains((pad, button));

    /// <summary>Triggers rest at -1 on a real pad, sticks at 0.</summary>
    public float PadAxis(int pad, GamepadAxis axis) =>
        Axes.TryGetValue((pad, axis), out float v) ? v
        : axis is GamepadAxis.LeftTrigger or GamepadAxis.RightTrigger ? -1f
        : 0f;
}
