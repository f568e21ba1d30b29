using System.Numerics;

namespace Vardelune.Engine;

/// <summary>Phases of touch 0, each lasting a step of its own.</summary>
public enum TouchPhase
{
    None,
    Began,
    Moved,
    Stationary,
    Ended,

    /// <summary>The platform took the touch away (the window lost focus): over, but no lift and never a click.</summary>
    Canceled,
}

/// <summary>
/// One step's input: the virtual joystick (keyboard and pads merged), touch 0 (the left mouse
/// button), the pointer position and the wheel, in screen pixels of the 1920 x 1080 screen, y up.
/// </summary>
public sealed class InputState
{
    public const int ButtonCount = 10;

    /// <summary>The named axes of the virtual joystick.</summary>
    public static readonly string[] AxisNames = ["Xaxis", "Yaxis", "3rdAxis", "4thAxis", "5thAxis", "6thAxis", "7thAxis", "8thAxis"];

    readonly bool[] _buttons = new bool[ButtonCount];
    readonly bool[] _prevButtons = new bool[ButtonCount];
    readonly float[] _axes = new float[AxisNames.Length];

    /// <summary>Where the host or a test writes this step's input before the step runs.</summary>
    public IInputSource? Source { get; set; }

    public bool GetButton(int button) => (uint)button < ButtonCount && _buttons[button];

    public bool GetButtonDown(int button) => (uint)button < ButtonCount && _buttons[button] && !_prevButtons[button];

    public bool GetButtonUp(int button) => (uint)button < ButtonCount && !_buttons[button] && _prevButtons[button];

    /// <summary>An axis of the virtual joystick by name; unknown names read 0.</summary>
    public float GetAxis(string name)
    {
        int i = Array.IndexOf(AxisNames, name);
        return i < 0 ? 0f : _axes[i];
    }

    public TouchPhase TouchPhase { get; private set; }

    /// <summary>Touch 0's position, valid while a touch is in progress.</summary>
    public Vector2 TouchPosition { get; private set; }

    /// <summary>The mouse pointer's position, also when no button is held (hovering is no touch).</summary>
    public Vector2 PointerPosition { get; private set; }

    /// <summary>Right click this step.</summary>
    public bool SecondaryClick { get; private set; }

    /// <summary>Wheel movement this step, positive away from the user.</summary>
    public float Wheel { get; private set; }

    /// <summary>The phone's back key: the host maps none; tests may press it.</summary>
    public bool BackKey { get; private set; }

    readonly InputFrame _frame = new();

    internal void BeginStep()
    {
        Array.Copy(_buttons, _prevButtons, ButtonCount);
        var frame = _frame;
        frame.Clear();
        Source?.Poll(frame);
        for (int i = 0; i < ButtonCount; i++)
            _buttons[i] = frame.Buttons[i];
        for (int i = 0; i < _axes.Length; i++)
            _axes[i] = Math.Clamp(frame.Axes[i], -1f, 1f);
        PointerPosition = frame.Pointer;
        Wheel = frame.Wheel;
        SecondaryClick = frame.SecondaryClick;
        BackKey = frame.BackKey;
        AdvanceTouch(frame.TouchHeld, frame.TouchCanceled, frame.Pointer);
    }

    // Began, moved or stationary, ended or canceled: each a step of its own, then one step with no touch.
    void AdvanceTouch(bool held, bool canceled, Vector2 pos)
    {
        switch (TouchPhase)
        {
            case TouchPhase.None:
                if (held && !canceled)
                    TouchPhase = TouchPhase.Began;
                break;
            case TouchPhase.Ended or TouchPhase.Canceled:
                TouchPhase = TouchPhase.None;
                break;
            default:
                TouchPhase =
                    canceled ? TouchPhase.Canceled
                    : !held ? TouchPhase.Ended
                    : pos != TouchPosition ? TouchPhase.Moved
                    : TouchPhase.Stationary;
                break;
        }
        if (TouchPhase != TouchPhase.None)
            TouchPosition = pos;
    }
}

/// <summary>The raw input a source writes for one step.</summary>
public sealed class InputFrame
{
    public readonly bool[] Buttons = new bool[InputState.ButtonCount];
    public readonly float[] Axes = new float[InputState.AxisNames.Length];
    public Vector2 Pointer;
    public bool TouchHeld;

    /// <summary>The platform takes any touch in progress away this step, as when the window loses focus.</summary>
    public bool TouchCanceled;
    public bool SecondaryClick;
    public float Wheel;
    public bool BackKey;

    public void Clear()
    {
        Array.Clear(Buttons);
        Array.Clear(Axes);
        TouchHeld = TouchCanceled = SecondaryClick = BackKey = false;
        Wheel = 0;
    }

    public void SetAxis(string name, float value)
    {
        int i = Array.IndexOf(InputState.AxisNames, name);
        if (i >= 0)
            Axes[i] = value;
    }
}

/// <summary>Where a step's input comes from: the desktop host, or a test's script.</summary>
public interface IInputSource
{
    void Poll(InputFrame frame);
}
