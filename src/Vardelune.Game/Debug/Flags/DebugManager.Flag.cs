/*
 * Shows the event flags as numbered buttons and flips them directly in EventManager.
 * m_flag_page_count picks the block of flags, the two page buttons step it, and DebugFlag_Grid
 * turns it into flag numbers on each pass. Flag states are read from EventManager every time, so
 * no copy here can go stale.
 */
using System.Globalization;

namespace Vardelune.Game;

public sealed partial class DebugManager
{
    public const int FLAG_DRAW_LINE_COUNT = 10;
    public const int FLAG_DRAW_MAX_COUNT = 100;
    /// <summary>
    /// The highest page index, not the number of pages: pages run from 0 to 9.
    /// </summary>
    public const int FLAG_PAGE_MAX_LENGTH = 9;

    /// <summary>Every event flag there is: the flag words times their bits.</summary>
    const int FLAG_COUNT = EventManager.EF_LENGTH * 32;

    const float FLAG_PAGE_BTN_W = 660.96f;
    const float FLAG_BTN_W = 146.88f;
    const float FLAG_BTN_H = 91;

    /// <summary>
    /// DebugFlag_Init doesn't reset this, so entering again shows the page last viewed.
    /// </summary>
    public int m_flag_page_count;

    public bool DebugFlag_Init() => true;

    /// <summary>The flag page: a hundred flags at a time, red while set; a press flips one.</summary>
    public void DebugFlag_GUI() =>
        UsePageFrameOwnScroll(
            () => TurnState = TURN_DEBUG_ON,
            () =>
            {
                bool turned = false;
                UseHorizontalScope(
                    null,
                    () =>
                    {
                        PageButton("前のページ", FLAG_PAGE_BTN_W, FLAG_BTN_H, () => turned = DebugFlag_Turn(-1));
                        PageButton("次のページ", FLAG_PAGE_BTN_W, FLAG_BTN_H, () => turned = DebugFlag_Turn(1));
                    }
                );
                // After a page turn the grid is left out for the rest of this pass.
                if (!turned)
                    UseMainScroll(DebugFlag_Grid);
            }
        );

    /// <summary>Steps the page, wrapping at either end; true so the pass ends.</summary>
    bool DebugFlag_Turn(int _step)
    {
        int page = m_flag_page_count + _step;
        // From page 9 a step forward gives 10 and wraps to 0; from page 0 a step back gives -1 and
        // wraps to 9.
        m_flag_page_count =
            page < 0 ? FLAG_PAGE_MAX_LENGTH
            : page > FLAG_PAGE_MAX_LENGTH ? 0
            : page;
        return true;
    }

    void DebugFlag_Grid()
    {
        var events = EventManager.Instance;
        if (!events.IsAlive())
            return;
        int first = m_flag_page_count * FLAG_DRAW_MAX_COUNT;
        // Page 3 starts at flag 300 and shows up to flag 399; the minimum cuts a page short where
        // the flags run out.
        UseGrid(
            Math.Min(FLAG_DRAW_MAX_COUNT, FLAG_COUNT - first),
            FLAG_DRAW_LINE_COUNT,
            k =>
            {
                int flag = first + k;
                bool on = events.CheckFlag(flag);
                PageButton(
                    flag.ToString(CultureInfo.InvariantCulture),
                    FLAG_BTN_W,
                    FLAG_BTN_H,
                    () =>
                    {
                        // Asks for the state again at the press instead of relying on the value
                        // read for the colour.
                        if (events.CheckFlag(flag))
                            events.ms_EV_EF_OFF(flag);
                        else
                            events.ms_EV_EF_ON(flag);
                    },
                    on ? Util.eColorList.Red : Util.eColorList.Gray
                );
                return false;
            }
        );
    }
}
