using System.Numerics;
using Vardelune.Engine;

namespace Vardelune.Testing;

/// <summary>Input a test writes ahead: held buttons and axes, and a touch that presses, moves and lifts.</summary>
public sealed class ScriptedInput : IInputSource
{
    readonly bool[] _held = new bool[InputState.ButtonCount];
    readonly float[] _axes = new float[InputState.AxisNames.Length];

    public Vector2 Pointer { get; set; }
    public bool TouchHeld { get; set; }

    /// <summary>The platform takes the touch away while this is set, as a window losing focus does.</summary>
    public bool TouchCanceled { get; set; }
    public float Wheel { get; set; }
    public bool SecondaryClick { get; set; }
    public bool BackKey { get; set; }

    public void Hold(int button) => _held[button] = true;

    public void Release(int button) => _held[button] = false;

    public void SetAxis(string name, float value) => _axes[Array.IndexOf(InputState.AxisNames, name)] = value;

    public void ReleaseAll()
    {
        Array.Clear(_held);
        Array.Clear(_axes);
        TouchHeld = TouchCanceled = false;
    }

    public void Poll(InputFrame frame)
    {
        Array.Copy(_held, frame.Buttons, _held.Length);
        Array.Copy(_axes, frame.Axes, _axes.Length);
        frame.Pointer = Pointer;
        frame.TouchHeld = TouchHeld;
        frame.TouchCanceled = TouchCanceled;
        frame.Wheel = Wheel;
        frame.SecondaryClick = SecondaryClick;
        frame.BackKey = BackKey;
        Wheel = 0;
        SecondaryClick = false;
    }
}
