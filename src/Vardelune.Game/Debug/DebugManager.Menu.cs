/*
 * Draws the overlay's closed state and its top menu, and switches between them. Opening, closing
 * and choosing a page only write TurnState; the next Step copies it to GUIState, which picks what
 * DrawPage draws, so the current pass finishes on the old page. Opening and closing also turn the
 * game's UI event system off and on, so the two must stay paired.
 */
namespace Vardelune.Game;

public sealed partial class DebugManager
{
    /// <summary>The top menu's buttons, two a row: text and the page each leads to.</summary>
    static readonly (string Text, int State)[,] s_topMenu =
    {
        { (DebugLabels.VIEW, TURN_DEBUG_VIEW), (DebugLabels.FLAG, TURN_DEBUG_FLAG) },
        { (DebugLabels.AUDIO, TURN_DEBUG_AUDIO), (DebugLabels.SAVE, TURN_DEBUG_SAVE) },
        { (DebugLabels.CHARA, TURN_DEBUG_CHARA), (DebugLabels.PARTY, TURN_DEBUG_PARTY) },
        { (DebugLabels.ITEM, TURN_DEBUG_ITEM), (DebugLabels.OTHER, TURN_DEBUG_OTHER) },
        { (DebugLabels.FIELD, TURN_DEBUG_FIELD), (DebugLabels.ENCOUNT, TURN_DEBUG_ENCOUNT) },
        { (DebugLabels.BATTLE, TURN_DEBUG_BATTLE), (DebugLabels.BUFF, TURN_DEBUG_BUFF) },
        { (DebugLabels.RECT, TURN_DEBUG_RECT), (DebugLabels.CHARA_MOVE, TURN_DEBUG_CHARA_MOVE) },
        { (DebugLabels.QUEST, TURN_DEBUG_QUEST), (DebugLabels.HARDKEY, TURN_DEBUG_HARDKEY) },
    };

    /// <summary>Opens the overlay; the game's own buttons take no pointer input until it closes.</summary>
    public void RequestDebugON()
    {
        TurnState = TURN_DEBUG_ON;
        SetGameUiEnabled(false);
    }

    static void SetGameUiEnabled(bool _enable)
    {
        var ui = UIManager.Instance;
        // With no live UIManager the switch is skipped, and the overlay still opens or closes.
        if (ui.IsAlive())
            ui.SetEventSystemEnable(_enable);
    }

    /// <summary>The closed overlay: one small button, invisible while the view page hides it; R1 with Square opens it too.</summary>
    public void GUI_DebugOff() =>
        UseArea(
            400,
            10,
            200,
            250,
            false,
            () =>
            {
                // The pad is read directly here because UseButton registers no widget for the
                // cursor while the overlay is closed.
                if (GamePadController.PRESS_R1() && GamePadController.PRESS_SQUARE())
                    RequestDebugON();
                // When m_btn_show_cancel is set the button loses its text and backgrounds but is
                // still drawn, so a click on its place opens the overlay.
                UseButton(
                    DebugLabels.DEBUG,
                    BTN_MIN_FONT,
                    GetOptionsRect(BTN_MIN_W, BTN_MIN_H),
                    RequestDebugON,
                    Util.eColorList.Gray,
                    TextAnchor.MiddleCenter,
                    m_btn_show_cancel
                );
                UseSpace(200, 50);
            }
        );

    /// <summary>The top menu: the close button, then sixteen page buttons in eight rows.</summary>
    public void GUI_DebugOn() =>
        UseArea(
            FRAME_MAIN_X,
            FRAME_MAIN_Y,
            FRAME_MAIN_W,
            FRAME_MAIN_H,
            true,
            () =>
            {
                // Drawn first so that it becomes widget 0, the number the Cross key jumps to and
                // then presses.
                UseArea(1700, 0, BTN_MIN_W, BTN_MIN_H, false, () => MinButton(DebugLabels.CLOSE, CloseOverlay));
                UseContentArea(DrawTopMenu);
            }
        );

    void CloseOverlay()
    {
        TurnState = TURN_DEBUG_OFF;
        SetGameUiEnabled(true);
    }

    /// <summary>
    /// Each row scope moves the widget counter on to the next hundred plus one: the first row holds
    /// widgets 1 and 2, the second 101 and 102. Up and Down step by 100 and so keep the column.
    /// </summary>
    void DrawTopMenu()
    {
        for (int row = 0; row < s_topMenu.GetLength(0); row++)
        {
            int r = row;
            UseHorizontalScope(
                null,
                () =>
                {
                    MenuButton(s_topMenu[r, 0]);
                    MenuButton(s_topMenu[r, 1]);
                }
            );
        }
    }

    /// <summary>
    /// RequestPage leaves TurnState alone when the page is missing or its Enter refuses, so the
    /// menu then stays up.
    /// </summary>
    void MenuButton((string Text, int State) _entry) =>
        UseButton(
            _entry.Text,
            BTN_MAIN_FONT,
            GetOptionsRect(BTN_MAIN_W, BTN_MAIN_H),
            () => RequestPage(_entry.State),
            Util.eColorList.Gray,
            TextAnchor.MiddleCenter,
            false
        );
}
