/*
 * Turns device readings into per-slot state bits and hold timers, which the key tests then read.
 * Each cycle must call KeyStateProcLast first, to end the previous cycle's edges, and then
 * KeyStateUpdate, as GamePadManager.Step does. Slots are read from keyCodeList without the
 * configuration, which applies only when a key is tested. Withholding does not stop the updates,
 * so a key still down when it is lifted reads as held, not newly pressed.
 */
namespace Vardelune.Game;

public static partial class GamePadController
{
    /// <summary>Ends last cycle's edges: a down lasts one cycle, a release one cycle, and a repeat restarts one interval short.</summary>
    public static void KeyStateProcLast()
    {
        var s = S;
        for (int i = 0; i < KEY_LENGTH; i++)
        {
            int state = s.keyStateArray[i];
            if ((state & STATE_DOWN) != 0)
                s.keyStateArray[i] = state & ~STATE_DOWN;
            else if ((state & STATE_HELD) != 0)
            {
                // After the cycle marked 1.4 the timer drops to about 0.317, so the next repeat
                // comes after a further twelfth of a second of holding.
                if (s.keyPressTimerArray[i] >= RENDA_COUNT)
                    s.keyPressTimerArray[i] = RENDA_COUNT - RENDA_KANKAKU;
            }
            else if ((state & STATE_UP) != 0)
            {
                // Only a slot back at 0 can register a press in KeyStateUpdate, so skipping this
                // step would leave a released key dead.
                s.keyStateArray[i] = 0;
                s.keyPressTimerArray[i] = 0;
            }
        }
    }

    /// <summary>Reads every slot from the device and advances its state and hold timer by <paramref name="dt"/> seconds.</summary>
    public static void KeyStateUpdate(float dt)
    {
        var s = S;
        for (int i = 0; i < KEY_LENGTH; i++)
        {
            int state = s.keyStateArray[i];
            bool active = GetNowKey(i);
            if (state is 1 or 2 or 3)
            {
                if (active)
                {
                    s.keyPressTimerArray[i] += dt;
                    // The mark keeps the timer above the repeat limit for this whole cycle, so
                    // GetKeyRepeat answers true until the next KeyStateProcLast.
                    if (s.keyPressTimerArray[i] >= RENDA_COUNT)
                        s.keyPressTimerArray[i] = RENDA_MARK;
                }
                else
                {
                    s.keyStateArray[i] = (state & ~STATE_HELD) | STATE_UP;
                    s.keyPressTimerArray[i] = 0;
                }
            }
            else if (state == 0 && active)
            {
                // A press sets both bits, 3, so GetKey is already true in the cycle where
                // GetKeyDown is.
                s.keyStateArray[i] = STATE_DOWN | STATE_HELD;
                s.keyPressTimerArray[i] = dt;
            }
        }
        VibrationProc(dt);
    }

    /// <summary>Whether a state slot is active now; slot 0 also answers to the phone's back key.</summary>
    public static bool GetNowKey(int slot)
    {
        if (slot == 0 && GetNowKey_Android(0))
            return true;
        if ((uint)slot >= KEY_LENGTH)
            return false;
        var code = keyCodeList[slot];
        if (code is >= eCode.Axis_l_d and <= eCode.Axis_l_l)
            return GetNowKey_GamePad_Mutil(code);
        return eCodeExtension.GetNowKey(code, Threshold(slot));
    }

    static bool GetNowKey_GamePad_Mutil(eCode code)
    {
        var (dpad, stick) = MergedSlots(code);
        // Each source keeps its own threshold: any movement for the directional pad, but 0.3 for
        // the stick.
        return eCodeExtension.GetNowKey(keyCodeList[dpad], Threshold(dpad)) || eCodeExtension.GetNowKey(keyCodeList[stick], Threshold(stick));
    }

    /// <summary>
    /// Without a current world Input is null, the pattern fails and the key reads as up.
    /// </summary>
    public static bool GetNowKey_Android(int key) => key == 0 && Input is { BackKey: true };

    public static bool GetNowKey_GamePad(eCode code, int key) => eCodeExtension.GetNowKey(code, Threshold(key));

    public static float GetNowAxis_GamPad(eCode code) => eCodeExtension.GetAxisValue(code);
}
