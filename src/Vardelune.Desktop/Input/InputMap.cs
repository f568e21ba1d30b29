using Raylib_cs;

namespace Vardelune.Desktop;

/// <summary>Which keys, mouse buttons and pad controls make each part of the virtual joystick.</summary>
public static class InputMap
{
    public readonly record struct ButtonBinding(int Button, KeyboardKey[] Keys, GamepadButton Pad, MouseButton? Mouse = null);

    public static readonly ButtonBinding[] Buttons =
    [
        new(0, [KeyboardKey.Enter, KeyboardKey.KpEnter, KeyboardKey.Space, KeyboardKey.V], GamepadButton.RightFaceDown),
        new(1, [KeyboardKey.Escape, KeyboardKey.Backspace, KeyboardKey.Delete, KeyboardKey.C], GamepadButton.RightFaceRight, MouseButton.Right),
        new(2, [KeyboardKey.Z], GamepadButton.RightFaceLeft),
        new(3, [KeyboardKey.X, KeyboardKey.Tab], GamepadButton.RightFaceUp),
        new(4, [KeyboardKey.Q], GamepadButton.LeftTrigger1),
        new(5, [KeyboardKey.E], GamepadButton.RightTrigger1),
    ];

    /// <summary>The trigger axes: a key pulls them fully, a pad's trigger past the dead zone in proportion.</summary>
    public static readonly (string Axis, KeyboardKey Key, GamepadAxis Pad)[] Triggers =
    [
        ("7thAxis", KeyboardKey.One, GamepadAxis.LeftTrigger),
        ("8thAxis", KeyboardKey.Three, GamepadAxis.RightTrigger),
    ];

    public static readonly KeyboardKey[] Left = [KeyboardKey.Left, KeyboardKey.A];
    public static readonly KeyboardKey[] Right = [KeyboardKey.Right, KeyboardKey.D];
    public static readonly KeyboardKey[] Up = [KeyboardKey.Up, KeyboardKey.W];
    public static readonly KeyboardKey[] Down = [KeyboardKey.Down, KeyboardKey.S];

    /// <summary>How far Shift with a direction pushes the left stick: a walk, not a dash.</summary>
    public const float WalkPush = 0.4f;

    /// <summary>Below this a trigger or stick reads exactly 0, so that a pad at rest is still.</summary>
    public const float DeadZone = 0.15f;
}
