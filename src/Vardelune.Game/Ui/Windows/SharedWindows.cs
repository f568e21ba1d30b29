using Vardelune.Engine;

namespace Vardelune.Game;

/// <summary>The shared windows of every scene, built in the game's theme on the persistent root's canvas, which the UI manager then binds.</summary>
public static partial class SharedWindows
{
    /// <summary>The choice list's buttons: the most options a script may offer.</summary>
    public const int ChoiceButtonCount = 6;

    public static readonly (float W, float H) ChoiceButtonSize = (760, 80);

    const int CursorSound = 96;

    /// <summary>Tags the canvas as the shared one and builds the talk window, the choice list, the message box and the caption on it.</summary>
    public static void Build(GameObject canvas)
    {
        canvas.Tag = UIManager.SHARED_CANVAS_TAG;
        // The talk manager builds the talk window itself when it comes first.
        if (!canvas.World.FindWithTag(UIManager.TALK_WINDOW_TAG).IsAlive())
            Talk(canvas);
        var choices = Choice(canvas);
        var (single, doubled) = MessageBox(canvas);
        Caption(canvas);
        Cursors(canvas, choices, single, doubled);
    }

    /// <summary>One key cursor for each window's buttons, drawn inside the window so it fades and hides with it.</summary>
    static void Cursors(
        GameObject canvas,
        (GameObject Area, Button[] Buttons) choices,
        (GameObject Box, Button[] Buttons) single,
        (GameObject Box, Button[] Buttons) doubled
    )
    {
        var entry = canvas.GetComponent<HardkeyCursolEntry>();
        if (!entry.IsAlive())
            entry = canvas.AddComponent<HardkeyCursolEntry>();
        var settings = new Hardkey_CursorSC { m_size_update = true, m_se_name = CursorSound };
        var boxCursor = Pieces.Cursor().Build(single.Box);
        entry.m_cur_list =
        [
            CursorOn(Pieces.Cursor().Build(choices.Area), settings, UIManager.BTN_KIND_SEL, 0),
            CursorOn(boxCursor, settings, UIManager.BTN_KIND_SYSMES_SINGLE, 0),
            CursorOn(boxCursor, settings, UIManager.BTN_KIND_SYSMES_DOUBLE, 0),
        ];
        entry.m_btn_list =
        [
            new HardkeyCursolEntry.cBtnEntry { m_btns = choices.Buttons },
            new HardkeyCursolEntry.cBtnEntry { m_btns = single.Buttons },
            new HardkeyCursolEntry.cBtnEntry { m_btns = doubled.Buttons },
        ];
        boxCursor.SetActive(false);
    }

    static HardkeyCursolEntry.cCursorEntry CursorOn(GameObject cursor, Hardkey_CursorSC settings, int buttons, int start)
    {
        cursor.SetActive(false);
        return new()
        {
            m_cur_obj = cursor,
            m_sc = settings,
            m_start_btn_kind = buttons,
            m_start_btn_index = start,
        };
    }

    /// <summary>Sizes a line of buttons to the shown ones, so it stays centred on its anchor.</summary>
    static void FitContent(GameObject line) => line.AddComponent<ContentSizeFitter>(f => f.HorizontalFit = f.VerticalFit = FitMode.PreferredSize);

    /// <summary>A window's group, transparent until its first fade-in.</summary>
    static CanvasGroup Hidden(GameObject window, bool hit)
    {
        var group = window.GetComponent<CanvasGroup>();
        if (!group.IsAlive())
            group = window.AddComponent<CanvasGroup>();
        group.Alpha = 0;
        group.BlocksRaycasts = hit;
        return group;
    }
}
