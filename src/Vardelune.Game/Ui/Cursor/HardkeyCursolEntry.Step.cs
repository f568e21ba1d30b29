/*
 * Drives one cursor over one button list: the two step methods read the keys through
 * GamePadManager, and RequestRefresh places the cursor directly. All of them share the cursor's
 * m_cur_no, which is also rewritten when a hooked button is clicked. A negative cursor index works
 * without a stored cursor, and an unknown list index acts as an empty list.
 */
namespace Vardelune.Game;

public sealed partial class HardkeyCursolEntry
{
    /// <summary>The per-frame key step of one cursor over one list: 0 to 3 the direction pushed, 4 a button pressed, -1 nothing.</summary>
    public int RequestProc(int cur_index, int btn_index, bool key_cancel, bool move_click)
    {
        var buttons = ButtonsOf(btn_index);
        if (cur_index < 0)
        {
            // With no cursor to remember a number, each call starts from button 0 and drops the
            // number it finds; Circle therefore presses button 0, and a move shows only as the
            // selection highlight.
            int first = 0;
            return GamePadManager.HardKeyProc(buttons, ref first, null, key_cancel, null, AnchoredOf(btn_index));
        }
        var cur = m_cur_list![cur_index];
        int old = cur.m_cur_no,
            no = old;
        int result = GamePadManager.HardKeyProc(buttons, ref no, cur.m_cur_obj, key_cancel, cur.m_sc, AnchoredOf(btn_index));
        // Stored before the move click below, because that click can run a listener that calls
        // RequestRefresh and sets the number itself.
        cur.m_cur_no = no;
        if (result is GamePadManager.RESULT_PRESSED or GamePadManager.RESULT_NONE)
            return result;
        // A direction is returned even when no button was found that way or the keys are
        // cancelled, so the sound follows the push, not a change of button.
        if (cur.m_sc.IsAlive())
            cur.m_sc.SePlay(result);
        // Clicks only on a real change: going from 2 to 3 clicks button 3, while a push that finds
        // nothing leaves 2 and clicks nothing.
        if (move_click && btn_index >= 0 && no != old && (uint)no < buttons.Length)
            GamePadManager.ButtonClick(buttons[no].GameObject);
        return result;
    }

    /// <summary>The key step over the visible rows of a scroll list that <paramref name="list_func"/> returns.</summary>
    public int RequestListPorc(int cur_index, int btn_index, Func<IHardkeyScrollList?>? list_func, bool key_cancel)
    {
        var buttons = ButtonsOf(btn_index);
        if (cur_index < 0)
        {
            int first = 0;
            return GamePadManager.HardKeyProcAtScrollList(list_func, buttons, ref first, null, key_cancel, null, AnchoredOf(btn_index));
        }
        var cur = m_cur_list![cur_index];
        int no = cur.m_cur_no;
        // This step clicks the button it lands on by itself, which is why there is no move_click
        // here.
        int result = GamePadManager.HardKeyProcAtScrollList(list_func, buttons, ref no, cur.m_cur_obj, key_cancel, cur.m_sc, AnchoredOf(btn_index));
        cur.m_cur_no = no;
        if (result is >= 0 and < GamePadManager.RESULT_PRESSED && cur.m_sc.IsAlive())
            cur.m_sc.SePlay(result);
        return result;
    }

    /// <summary>Puts a cursor on a button (-1 takes it off, -99 keeps it) and redraws it; with a search, the first usable button from the start one.</summary>
    public void RequestRefresh(int cur_index, int btn_index, int cur_no, bool serach_init, bool same_skip)
    {
        var buttons = ButtonsOf(btn_index);
        if (cur_index < 0)
        {
            GamePadManager.EtcRefreshCursol(buttons, cur_no, null, false, false, 1, 1, false);
            return;
        }
        var cur = m_cur_list![cur_index];
        // Compares the requested number before any search, so a match skips both the search and
        // the redraw.
        if (same_skip && cur.m_cur_no == cur_no)
            return;
        // The search starts from the cursor's authored start button; cur_no is only the fallback
        // when no button is usable.
        int target = serach_init && btn_index >= 0 ? FirstUsable(buttons, cur.m_start_btn_index, cur_no) : cur_no;
        // -1 is stored like any number and then hides the image, being outside the list; only -99
        // leaves the old number to be redrawn.
        if (target != CUR_NO_KEEP)
            cur.m_cur_no = target;
        var sc = cur.m_sc;
        if (sc.IsAlive())
            GamePadManager.EtcRefreshCursol(
                buttons,
                cur.m_cur_no,
                cur.m_cur_obj,
                sc.m_parent_update,
                sc.m_size_update,
                sc.m_size_w_rate,
                sc.m_size_h_rate,
                sc.m_scale_update
            );
        else
            GamePadManager.EtcRefreshCursol(buttons, cur.m_cur_no, cur.m_cur_obj, false, false, 1, 1, false);
    }

    /// <summary>
    /// If the start button is unusable the scan begins at 0, not after start: with start 2 and only
    /// 1 and 3 usable, it returns 1.
    /// </summary>
    static int FirstUsable(Button[] buttons, int start, int fallback)
    {
        if ((uint)start < buttons.Length && NearPointSearchScript.IsUsable(buttons[start]))
            return start;
        for (int i = 0; i < buttons.Length; i++)
            if (NearPointSearchScript.IsUsable(buttons[i]))
                return i;
        return fallback;
    }
}
