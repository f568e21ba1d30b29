/*
 * Polls an IDeviceState and writes the result into an InputFrame, keeping no state of its own. Map
 * fills the buttons and triggers, then the directions, then the sticks. The last two steps share
 * the X and Y axes, so their order matters. Where several devices drive one axis, Merge keeps the
 * value furthest from zero instead of adding them, so two pads or a key plus a stick never push
 * past full.
 */
using Raylib_cs;
using Vardelune.Engine;

namespace Vardelune.Desktop;

/// <summary>Merges keyboard, mouse buttons and every connected pad into one step of the virtual joystick.</summary>
public static class InputMapper
{
    public static void Map(IDeviceState s, InputFrame frame)
    {
        bool alt = s.Key(KeyboardKey.LeftAlt) || s.Key(KeyboardKey.RightAlt);
        foreach (var b in InputMap.Buttons)
            frame.Buttons[b.Button] = ButtonHeld(s, b, alt);
        // A held key counts as a trigger fully in and skips the pads; with no key and no pad the
        // axis is 0.
        foreach (var (axis, key, pad) in InputMap.Triggers)
            frame.SetAxis(axis, s.Key(key) ? 1f : Strongest(s, pad, Trigger));
        // Must run before MapSticks, which reads back the X and Y values written here; swapped,
        // the keyboard walk would overwrite the stick.
        MapDirections(s, frame);
        MapSticks(s, frame);
    }

    static bool ButtonHeld(IDeviceState s, InputMap.ButtonBinding b, bool alt)
    {
        foreach (var key in b.Keys)
            // Alt+Enter belongs to the window: it toggles full screen and confirms nothing.
            if (s.Key(key) && !(alt && key is KeyboardKey.Enter or KeyboardKey.KpEnter))
                return true;
        if (b.Mouse is { } m && s.Mouse(m))
            return true;
        for (int i = 0; i < s.Pads.Count; i++)
            if (s.PadButton(s.Pads[i], b.Pad))
                return true;
        return false;
    }

    static void MapDirections(IDeviceState s, InputFrame frame)
    {
        bool shift = s.Key(KeyboardKey.LeftShift) || s.Key(KeyboardKey.RightShift);
        float x = KeyAxis(s, InputMap.Left, InputMap.Right);
        float y = KeyAxis(s, InputMap.Up, InputMap.Down);
        float padX = PadDirection(s, GamepadButton.LeftFaceLeft, GamepadButton.LeftFaceRight);
        float padY = PadDirection(s, GamepadButton.LeftFaceUp, GamepadButton.LeftFaceDown);
        // Shift moves the keys from the 5th and 6th axes to X and Y at WalkPush strength; the
        // pad's direction buttons stay on the 5th and 6th either way.
        frame.SetAxis("5thAxis", Merge(shift ? 0 : x, padX));
        frame.SetAxis("6thAxis", Merge(shift ? 0 : y, padY));
        frame.SetAxis("Xaxis", shift ? x * InputMap.WalkPush : 0);
        frame.SetAxis("Yaxis", shift ? y * InputMap.WalkPush : 0);
    }

    static void MapSticks(IDeviceState s, InputFrame frame)
    {
        var axes = frame.Axes;
        int xi = Array.IndexOf(InputState.AxisNames, "Xaxis"),
            yi = Array.IndexOf(InputState.AxisNames, "Yaxis");
        axes[xi] = Merge(axes[xi], Strongest(s, GamepadAxis.LeftX, Stick));
        axes[yi] = Merge(axes[yi], Strongest(s, GamepadAxis.LeftY, Stick));
        frame.SetAxis("3rdAxis", Strongest(s, GamepadAxis.RightX, Stick));
        frame.SetAxis("4thAxis", Strongest(s, GamepadAxis.RightY, Stick));
    }

    /// <summary>
    /// Gives -1, 0 or 1; opposite keys held together cancel to 0.
    /// </summary>
    static float KeyAxis(IDeviceState s, KeyboardKey[] negative, KeyboardKey[] positive) =>
        (AnyKey(s, positive) ? 1 : 0) - (AnyKey(s, negative) ? 1 : 0);

    static bool AnyKey(IDeviceState s, KeyboardKey[] keys)
    {
        foreach (var k in keys)
            if (s.Key(k))
                return true;
        return false;
    }

    static float PadDirection(IDeviceState s, GamepadButton negative, GamepadButton positive)
    {
        float best = 0;
        for (int i = 0; i < s.Pads.Count; i++)
            best = Merge(best, (s.PadButton(s.Pads[i], positive) ? 1 : 0) - (s.PadButton(s.Pads[i], negative) ? 1 : 0));
        return best;
    }

    /// <summary>A trigger from -1 (rest) .. 1 (in) as 0..1, exactly 0 inside the dead zone.</summary>
    public static float Trigger(float raw)
    {
        // The dead zone is measured after the shift to 0..1: with a dead zone of 0.2, raw 0.2
        // becomes 0.6 and returns 0.4 / 0.8 = 0.5.
        float t = Math.Clamp((raw + 1f) / 2f, 0f, 1f);
        return t < InputMap.DeadZone ? 0f : (t - InputMap.DeadZone) / (1f - InputMap.DeadZone);
    }

    /// <summary>A stick axis, exactly 0 inside the dead zone and rescaled beyond it so that it still reaches ±1.</summary>
    public static float Stick(float raw)
    {
        // Works on the magnitude and restores the sign last: with a dead zone of 0.2, raw -0.6
        // returns -(0.4 / 0.8) = -0.5.
        float a = MathF.Abs(raw);
        return a < InputMap.DeadZone ? 0f : MathF.Sign(raw) * Math.Min(1f, (a - InputMap.DeadZone) / (1f - InputMap.DeadZone));
    }

    // Method groups of static methods are cached, so this allocates nothing a step.
    static float Strongest(IDeviceState s, GamepadAxis axis, Func<float, float> shape)
    {
        // Each reading is shaped before it is compared; a raw trigger at rest reads -1 and would
        // otherwise beat one half pressed.
        float best = 0;
        for (int i = 0; i < s.Pads.Count; i++)
            best = Merge(best, shape(s.PadAxis(s.Pads[i], axis)));
        return best;
    }

    /// <summary>
    /// The comparison is strict, so on a tie such as -1 against 1 the first value stays, which
    /// favours the pad listed earlier.
    /// </summary>
    static float Merge(float a, float b) => MathF.Abs(b) > MathF.Abs(a) ? b : a;
}
