/*
 * Answers the questions the game asks about keys. The down, held, up and repeat tests map the
 * logical key to a slot through the configuration and read the state that KeyStateProcLast and
 * KeyStateUpdate keep there; axis values come straight from the device. KeysWithheld silences both
 * kinds.
 */
namespace Vardelune.Game;

public static partial class GamePadController
{
    static int Slot(int key) => S.keyConfigList[key];

    /// <summary>
    /// Checks the key and then its mapped slot, so an out-of-range number in either place reads as
    /// up.
    /// </summary>
    static int StateOf(int key) => !S.withheld && (uint)key < KEY_LENGTH && (uint)Slot(key) < KEY_LENGTH ? S.keyStateArray[Slot(key)] : 0;

    public static bool GetKeyDown(Key key) => GetKeyDownInt((int)key);

    public static bool GetKeyDownInt(int key) => (StateOf(key) & STATE_DOWN) != 0;

    public static bool GetKey(Key key) => (StateOf((int)key) & STATE_HELD) != 0;

    public static bool GetKeyUp(Key key)
    {
        int state = StateOf((int)key);
        // A slot holding both bits, 5, reports the press first; the release shows once
        // KeyStateProcLast strips the down bit.
        return (state & STATE_UP) != 0 && (state & STATE_DOWN) == 0;
    }

    public static bool GetKeyRepeat(Key key) =>
        (StateOf((int)key) & STATE_DOWN) != 0 || (!S.withheld && (uint)key < KEY_LENGTH && S.keyPressTimerArray[Slot((int)key)] >= RENDA_COUNT);

    public static void GetKeyDownClear(Key key)
    {
        // Uses up the press for every logical key mapped to this slot. The held bit and timer
        // stay, so GetKey still answers and repeats still come.
        if ((uint)key < KEY_LENGTH)
            S.keyStateArray[Slot((int)key)] &= ~STATE_DOWN;
    }

    /// <summary>Whether any of the 24 keys went down in this cycle.</summary>
    public static bool PUSH_ANY_ONE()
    {
        foreach (int key in defKeyConfigList)
            if (GetKeyDownInt(key))
                return true;
        return false;
    }

    /// <summary>A direction's magnitude 0 to 1; the sign comes from the matching held test.</summary>
    public static float GetNowAxis(Key key)
    {
        if (S.withheld)
            return 0f;
        var code = keyCodeList[(int)key];
        return code switch
        {
            >= eCode.Axis_l_d and <= eCode.Axis_l_l => GetNowAxis_GamePad_Mutil(code),
            _ => eCodeExtension.GetAxisValue(code),
        };
    }

    static float GetNowAxis_GamePad_Mutil(eCode code)
    {
        var (dpad, stick) = MergedSlots(code);
        // Takes the stronger source, not the sum, so using both cannot exceed one's full reading.
        return Math.Max(eCodeExtension.GetAxisValue(keyCodeList[dpad]), eCodeExtension.GetAxisValue(keyCodeList[stick]));
    }

    /// <summary>The directional-pad slot and the left-stick slot that a merged direction reads.</summary>
    static (int Dpad, int Stick) MergedSlots(eCode code)
    {
        // Needs the down, right, up, left order in eCode and in both Key groups: Axis_l_u gives 2,
        // hence slots 14 (DpadUp) and 18 (StickLUp).
        int d = code - eCode.Axis_l_d;
        return ((int)Key.DpadDown + d, (int)Key.StickLDown + d);
    }
}
