using Raylib_cs;

namespace Vardelune.Desktop;

/// <summary>What the keyboard, mouse and pads report for one step; a press too short to be seen held counts as held.</summary>
public interface IDeviceState
{
    bool Key(KeyboardKey key);

    bool Mouse(MouseButton button);

    /// <summary>The pads connected now.</summary>
    IReadOnlyList<int> Pads { get; }

    bool PadButton(int pad, GamepadButton button);

    /// <summary>Raw: sticks -1..1, down and right positive; triggers -1 at rest to 1 fully in.</summary>
    float PadAxis(int pad, GamepadAxis axis);
}
