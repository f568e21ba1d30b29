/*
 * Gives fixed-key shorthands for the general key tests, and the prefix and suffix tell which test
 * answers. PRESS_ asks whether the key is held, PUSH_ fires on the press and again on auto-repeat,
 * PUSH_ with _ONE fires on the press alone, UP_ on the release, and AXIS_ gives a direction's
 * magnitude. Nothing is stored here: answers come from the slots the last KeyStateUpdate left,
 * except AXIS_, which reads the device when called.
 */
namespace Vardelune.Game;

public static partial class GamePadController
{
    public static bool PRESS_KEY(Key key) => GetKey(key);

    /// <summary>
    /// In the default configuration the plain directions are merged: the directional pad or the
    /// left stick can satisfy them.
    /// </summary>
    public static bool PRESS_LEFT() => GetKey(Key.Left);

    public static bool PRESS_RIGHT() => GetKey(Key.Right);

    public static bool PRESS_UP() => GetKey(Key.Up);

    public static bool PRESS_DOWN() => GetKey(Key.Down);

    /// <summary>
    /// By default reads the directional pad's own slot, so the left stick does not trigger it,
    /// unlike PRESS_LEFT.
    /// </summary>
    public static bool PRESS_DPadLEFT() => GetKey(Key.DpadLeft);

    public static bool PRESS_DPadRIGHT() => GetKey(Key.DpadRight);

    public static bool PRESS_DPadUP() => GetKey(Key.DpadUp);

    public static bool PRESS_DPadDOWN() => GetKey(Key.DpadDown);

    public static bool PRESS_StickR_LEFT() => GetKey(Key.StickRLeft);

    public static bool PRESS_StickR_RIGHT() => GetKey(Key.StickRRight);

    public static bool PRESS_StickR_UP() => GetKey(Key.StickRUp);

    public static bool PRESS_StickR_DOWN() => GetKey(Key.StickRDown);

    public static bool PRESS_CIRCLE() => GetKey(Key.Circle);

    public static bool PRESS_TRIANGLE() => GetKey(Key.Triangle);

    public static bool PRESS_SQUARE() => GetKey(Key.Square);

    public static bool PRESS_L1() => GetKey(Key.L1);

    public static bool PRESS_L2() => GetKey(Key.L2);

    public static bool PRESS_R1() => GetKey(Key.R1);

    public static bool PRESS_R2() => GetKey(Key.R2);

    /// <summary>
    /// While held, this is true in the press cycle, again once the hold reaches 0.4 seconds, then
    /// about every twelfth of a second, which suits stepping through a list.
    /// </summary>
    public static bool PUSH_LEFT() => GetKeyRepeat(Key.Left);

    public static bool PUSH_RIGHT() => GetKeyRepeat(Key.Right);

    public static bool PUSH_UP() => GetKeyRepeat(Key.Up);

    public static bool PUSH_DOWN() => GetKeyRepeat(Key.Down);

    public static bool PUSH_CIRCLE() => GetKeyRepeat(Key.Circle);

    public static bool PUSH_CROSS() => GetKeyRepeat(Key.Cross);

    public static bool PUSH_SQUARE() => GetKeyRepeat(Key.Square);

    public static bool PUSH_TRIANGLE() => GetKeyRepeat(Key.Triangle);

    public static bool PUSH_R1() => GetKeyRepeat(Key.R1);

    public static bool PUSH_R2() => GetKeyRepeat(Key.R2);

    public static bool PUSH_L1() => GetKeyRepeat(Key.L1);

    public static bool PUSH_L2() => GetKeyRepeat(Key.L2);

    /// <summary>
    /// True for one cycle per press however long the key is held; GetKeyDownClear can use the press
    /// up earlier.
    /// </summary>
    public static bool PUSH_LEFT_ONE() => GetKeyDown(Key.Left);

    public static bool PUSH_RIGHT_ONE() => GetKeyDown(Key.Right);

    public static bool PUSH_UP_ONE() => GetKeyDown(Key.Up);

    public static bool PUSH_DOWN_ONE() => GetKeyDown(Key.Down);

    public static bool PUSH_CIRCLE_ONE() => GetKeyDown(Key.Circle);

    public static bool PUSH_CROSS_ONE() => GetKeyDown(Key.Cross);

    public static bool PUSH_SQUARE_ONE() => GetKeyDown(Key.Square);

    public static bool PUSH_TRIANGLE_ONE() => GetKeyDown(Key.Triangle);

    public static bool PUSH_R1_ONE() => GetKeyDown(Key.R1);

    public static bool PUSH_R2_ONE() => GetKeyDown(Key.R2);

    public static bool PUSH_L1_ONE() => GetKeyDown(Key.L1);

    public static bool PUSH_L2_ONE() => GetKeyDown(Key.L2);

    public static bool PUSH_RSTICK_LEFT_ONE() => GetKeyDown(Key.StickRLeft);

    public static bool PUSH_RSTICK_RIGHT_ONE() => GetKeyDown(Key.StickRRight);

    public static bool UP_SQUARE() => GetKeyUp(Key.Square);

    /// <summary>
    /// Bypasses the key configuration, so remapping Left changes PRESS_LEFT but not this value.
    /// </summary>
    public static float AXIS_LEFT() => GetNowAxis(Key.Left);

    public static float AXIS_RIGHT() => GetNowAxis(Key.Right);

    public static float AXIS_UP() => GetNowAxis(Key.Up);

    public static float AXIS_DOWN() => GetNowAxis(Key.Down);
}
