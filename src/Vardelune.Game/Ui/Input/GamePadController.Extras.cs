/*
 * Adds raw axis readings, a keyboard test and pad vibration to the key class. Axis reads go to the
 * current world's input and the keyboard test to a probe set per thread; neither passes through
 * the key configuration. Vibration is only recorded in S: PadSetVibration starts it,
 * KeyStateUpdate counts it down through VibrationProc, and the properties expose the result.
 */
namespace Vardelune.Game;

public static partial class GamePadController
{
    public const string DEF_AXIS_STR_JOYSTICK_LEFT = "joystick1_left_trigger";
    public const string DEF_AXIS_STR_JOYSTICK_RIGHT = "joystick1_right_trigger";
    public const string DEF_AXIS_STR_LEFTSTICK_H = "LeftPadX";
    public const string DEF_AXIS_STR_LEFTSTICK_V = "LeftPadY";
    public const string DEF_AXIS_STR_RIGHTSTICK_H = "RightPadX";
    public const string DEF_AXIS_STR_RIGHTSTICK_V = "RightPadY";
    public const string DEF_AXIS_STR_DPAD_H = "DirectionKeyX";
    public const string DEF_AXIS_STR_DPAD_V = "DirectionKeyY";

    /// <summary>
    /// Indexed by Axis, so the order must stay L2, R2, left stick, right stick. The triggers stand
    /// in both lists and read the same through either getter.
    /// </summary>
    static readonly string[] HorizontalAxes =
    [
        DEF_AXIS_STR_JOYSTICK_LEFT,
        DEF_AXIS_STR_JOYSTICK_RIGHT,
        DEF_AXIS_STR_LEFTSTICK_H,
        DEF_AXIS_STR_RIGHTSTICK_H,
    ];
    static readonly string[] VerticalAxes =
    [
        DEF_AXIS_STR_JOYSTICK_LEFT,
        DEF_AXIS_STR_JOYSTICK_RIGHT,
        DEF_AXIS_STR_LEFTSTICK_V,
        DEF_AXIS_STR_RIGHTSTICK_V,
    ];

    /// <summary>The keyboard keys that stand for each of the first 16 keys when no pad is merged in.</summary>
    public static readonly string[][] KeyboardKeys =
    [
        ["C", "Backspace", "Escape", "Delete"],
        ["V", "Return", "KeypadEnter", "Space"],
        ["Z", "LeftAlt", "RightAlt"],
        ["X", "LeftControl", "RightControl"],
        ["Q", "F1"],
        ["E", "F3"],
        ["Alpha1", "F2"],
        ["Alpha3", "F4"],
        ["S", "DownArrow"],
        ["D", "RightArrow"],
        ["W", "UpArrow"],
        ["A", "LeftArrow"],
        ["S", "DownArrow"],
        ["D", "RightArrow"],
        ["W", "UpArrow"],
        ["A", "LeftArrow"],
    ];

    /// <summary>Asks whether a keyboard key (by name) is held; the desktop merges its keyboard into the joystick, so none is set there.</summary>
    public static Func<string, bool>? KeyboardProbe
    {
        get => t_keyboardProbe;
        set => t_keyboardProbe = value;
    }

    [ThreadStatic]
    static Func<string, bool>? t_keyboardProbe;

    public static float GetAxisHorizontal(Axis axis) => RawAxis(HorizontalAxes, axis);

    public static float GetAxisVertical(Axis axis) => RawAxis(VerticalAxes, axis);

    /// <summary>
    /// The uint cast turns a negative axis into a huge number, so one comparison rejects both ends;
    /// a bad axis or no current world gives 0.
    /// </summary>
    static float RawAxis(string[] names, Axis axis) => (uint)axis < names.Length ? GameWorld.Current?.Input.GetAxis(names[(int)axis]) ?? 0f : 0f;

    /// <summary>
    /// Looks up by logical key, not by remapped slot. Keys from 16 up have no keyboard names and
    /// give false, as does a missing probe.
    /// </summary>
    public static bool GetNowKey_Keyborad(Key key)
    {
        var probe = KeyboardProbe;
        if ((uint)key >= KeyboardKeys.Length || probe is null)
            return false;
        foreach (var name in KeyboardKeys[(int)key])
            if (probe(name))
                return true;
        return false;
    }

    public static bool vibrationFlag => S.vibrationFlag;

    public static int vibrationLargeMotor => S.vibrationLargeMotor;

    public static int vibrationSmallMotor => S.vibrationSmallMotor;

    public static float vibrationTimer => S.vibrationTimer;

    /// <summary>
    /// Stores the values the parameterless PadSetVibration will use and starts nothing. They live
    /// in S, so a new world brings back 7, 6 and 3.
    /// </summary>
    public static void PadSetDefaultVibrationSetting(int largeMotor, int smallMotor, float time)
    {
        var s = S;
        (s.vibrationDefaultLargeMotor, s.vibrationDefaultSmallMotor, s.vibrationDefaultTime) = (largeMotor, smallMotor, time);
    }

    /// <summary>Starts the default vibration: tenths of full strength, for a twentieth of the default time.</summary>
    public static void PadSetVibration()
    {
        var s = S;
        // Multiplying before the integer division matters: 7 * 255 / 10 is 178, while 7 / 10 first
        // would be 0. The initial 7, 6 and 3 give 178, 153 and 0.15 seconds.
        PadSetVibration(s.vibrationDefaultLargeMotor * 255 / 10, s.vibrationDefaultSmallMotor * 255 / 10, s.vibrationDefaultTime / 20f);
    }

    public static void PadSetVibration(int largeMotor, int smallMotor, float timer)
    {
        var s = S;
        s.vibrationFlag = true;
        (s.vibrationLargeMotor, s.vibrationSmallMotor, s.vibrationTimer) = (largeMotor, smallMotor, timer);
    }

    public static void VibrationProc(float dt)
    {
        var s = S;
        // Runs while idle too, so the timer drifts below 0; a new start overwrites it.
        s.vibrationTimer -= dt;
        if (s.vibrationTimer > 0)
            return;
        s.vibrationFlag = false;
        s.vibrationLargeMotor = s.vibrationSmallMotor = 0;
    }
}
