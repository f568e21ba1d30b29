/*
 * Runs the settings screen one frame at a time through MainProc, which gives the frame to the
 * opening fade, the confirmation window or the current tab, in that order. Initialize must run
 * first, since it raises the fade and layout state that FadeProc and LayoutStep count down. After
 * that, TabProc moves the cursor and hands a select event to the current tab's handler, or leaves
 * the frame to UniqueProc for back and tab changes. The paths share m_proc_kind, which picks the
 * tab's step, and m_tab_count, which ChooseTab compares to skip a repeated choice.
 */
namespace Vardelune.Game;

public sealed partial class ConfigController
{
    /// <summary>The per-frame step; false in the frame the back button was handled, after the back callback ran.</summary>
    public bool MainProc()
    {
        if (m_fade_proc)
        {
            FadeProc();
            return true;
        }
        if (m_check_proc)
        {
            CheckProc();
            return true;
        }
        return m_proc_kind == PROC_KIND_GAME
            ? TabProc(CUR_KIND_GAME, m_gameSpace, GameGuides())
            : TabProc(CUR_KIND_OTHER, m_otherSpace, OtherGuides());
    }

    /// <summary>Lets the layout settle under the cover, then lifts it; input stays off until it is lifted.</summary>
    void FadeProc()
    {
        // The count goes from 2 (flip the guides) to 1 (wait for heights) to 0 (layout done), and
        // the fade is not looked at before 0.
        if (m_fade_remove_permit > 0)
        {
            LayoutStep();
            return;
        }
        var fade = FadeManager.Instance;
        if (fade.IsAlive() && fade.CheckNowFadeProc())
            return;
        var group = GetComponent<CanvasGroup>();
        // The group's alpha tells the two halves of the fade apart. Initialize set it to 0, so the
        // first pass after the fade-in shows the screen and starts the fade-out; once that ends
        // the alpha is 1 and the code falls through to give input back.
        if (group.IsAlive() && group.Alpha < 0.5f)
        {
            group.Alpha = 1;
            if (fade.IsAlive())
                fade.FadeOut(FADE_OUT_TIME, null, Color.Black);
            return;
        }
        m_fade_proc = false;
        SetInputEnable(true);
    }

    void LayoutStep()
    {
        if (m_fade_remove_permit == 2)
        {
            FlipGuide(m_gameSpace);
            FlipGuide(m_otherSpace);
            m_fade_remove_permit = 1;
            return;
        }
        // Both tabs are still shown here so that both get a height; the step repeats each frame
        // until neither is below 1.
        if (ContentHeight(m_gameSpace) < 1 || ContentHeight(m_otherSpace) < 1)
            return;
        if (m_gameSpace.IsAlive())
            m_gameSpace.SetVerticalScrollBarActive();
        if (m_otherSpace.IsAlive())
            m_otherSpace.SetVerticalScrollBarActive();
        Show(m_otherSpace.IsAlive() ? m_otherSpace.GameObject : null, false);
        // Initialize set up the other tab last, leaving m_proc_kind and the header on it. This
        // call puts both back to the game tab without reading the rows again.
        Game_Initialize(false);
        // The rows have their places now, so the cursor is laid on its button again.
        StartCursor(CUR_KIND_GAME);
        m_fade_remove_permit = 0;
    }

    // Toggling a child runs the view's layout again, so its height is known before the cover lifts.
    static void FlipGuide(ScrollRectCustom? _view)
    {
        var guide = _view.IsAlive() ? _view.GameObject.Find(UPDATE_GUIDE_PATH) : null;
        if (guide.IsAlive())
            guide.SetActive(!guide.ActiveSelf);
    }

    /// <summary>
    /// A missing view or content counts as 0, which LayoutStep takes as not laid out yet.
    /// </summary>
    static float ContentHeight(ScrollRectCustom? _view) => _view.IsAlive() && _view.Content.IsAlive() ? _view.Content.Rect.Height : 0;

    void CheckProc()
    {
        if (m_hard.IsAlive())
        {
            // The window was laid out only after it opened, so the cursor is laid on its button again first.
            m_hard.RequestRefresh(CUR_KIND_CEHCK, CUR_KIND_CEHCK, HardkeyCursolEntry.CUR_NO_KEEP, false, false);
            m_hard.RequestProc(CUR_KIND_CEHCK, CUR_KIND_CEHCK, false, false);
        }
        if (GamePadController.PUSH_CROSS_ONE())
            UIManager.RequestBtnClick(GameObject.Find(BACK_BUTTON_PATH));
        var ui = UIManager.Instance;
        if (!ui.IsAlive())
            return;
        // Back and No both close the window without acting. Yes counts only on the other tab,
        // whose rows open both kinds of confirmation.
        var unique = (eButtonUniqueType)ui.GetButtonEvent(eButtonActionType.Unique, false);
        if (unique is eButtonUniqueType.Menu_Back or eButtonUniqueType.Menu_Common_No)
            SetCheckWindow(false, CHECK_KIND_NONE, "", "", "");
        else if (unique == eButtonUniqueType.Menu_Common_Yse && m_proc_kind == PROC_KIND_OTHER)
            Other_CheckWindowProc();
    }

    (RectTransform?, RectTransform?, RectTransform?, RectTransform?) GameGuides() =>
        (m_gameScrollGuideT, m_gameScrollGuideB, m_gameCursorGuideT, m_gameCursorGuideB);

    (RectTransform?, RectTransform?, RectTransform?, RectTransform?) OtherGuides() =>
        (m_otherScrollGuideT, m_otherScrollGuideB, m_otherCursorGuideT, m_otherCursorGuideB);

    /// <summary>One tab's step: keys move the cursor and keep it in view, then the frame's event is acted on.</summary>
    bool TabProc(int _cursor, ScrollRectCustom? _view, (RectTransform? T, RectTransform? B, RectTransform? CT, RectTransform? CB) _guides)
    {
        // Only results 0 to 3 scroll the view; any other result leaves it where it is.
        if (m_hard.IsAlive() && m_hard.RequestProc(_cursor, _cursor, false, false) is >= 0 and <= 3)
            KeepCursorInView(_view, _guides);
        var ui = UIManager.Instance;
        if (!ui.IsAlive())
            return true;
        int index = ui.GetButtonEvent(eButtonActionType.Select, true);
        // A negative index means no select event, so the unique events get their turn only in such
        // a frame.
        if (index < 0)
            return UniqueProc(ui);
        // Group names the row and index the button in it: on a slider's group, index 11 is plus
        // and moves the value by 10. Both are read before the button data is reset.
        int group = ui.GetButtonGroup();
        if (m_proc_kind == PROC_KIND_GAME)
            Game_SelectProc(group, index);
        else
            Other_SelectProc(group, index);
        ui.ResetButtonData();
        return true;
    }

    static void KeepCursorInView(ScrollRectCustom? _view, (RectTransform? T, RectTransform? B, RectTransform? CT, RectTransform? CB) _g)
    {
        // Scrolling needs the view and all four guides; with one missing, the cursor still moves
        // but the view stays.
        if (_view.IsAlive() && _g.T.IsAlive() && _g.B.IsAlive() && _g.CT.IsAlive() && _g.CB.IsAlive())
            _view.NodeShowPosMove_UseGuide(_g.T, _g.B, _g.CT, _g.CB);
    }

    bool UniqueProc(UIManager _ui)
    {
        // Pad keys are turned into clicks on the screen's own buttons, at most one a frame, with
        // cross ahead of L1 and R1.
        if (GamePadController.PUSH_CROSS_ONE())
            UIManager.RequestBtnClick(GameObject.Find(BACK_BUTTON_PATH));
        else if (GamePadController.PUSH_L1_ONE())
            UIManager.RequestBtnClick(GameObject.Find(LEFT_ARROW_PATH));
        else if (GamePadController.PUSH_R1_ONE())
            UIManager.RequestBtnClick(GameObject.Find(RIGHT_ARROW_PATH));
        switch ((eButtonUniqueType)_ui.GetButtonEvent(eButtonActionType.Unique, false))
        {
            case eButtonUniqueType.Menu_Back:
                m_func_back?.Invoke();
                // The only false result, passed up through TabProc and MainProc to tell the caller
                // that back was handled.
                return false;
            case eButtonUniqueType.Menu_Common_Next:
                // Asks for a step of 1 or -1 from the current tab. m_tab_count is left alone here
                // and changes in ChooseTab.
                MenuScene.RequestChangeTab(TAB_SPACE_TAG, m_tab_count, 1, 0, 1);
                break;
            case eButtonUniqueType.Menu_Common_Prev:
                MenuScene.RequestChangeTab(TAB_SPACE_TAG, m_tab_count, -1, 0, 1);
                break;
            case eButtonUniqueType.Menu_Common_Tab_0:
                ChooseTab(0);
                break;
            case eButtonUniqueType.Menu_Common_Tab_1:
                ChooseTab(1);
                break;
        }
        return true;
    }

    void ChooseTab(int _tab)
    {
        if (_tab == m_tab_count)
            return;
        m_tab_count = _tab;
        var tabs = Tagged(TAB_SPACE_TAG);
        if (tabs.IsAlive())
            Pieces.ChooseTab(tabs, _tab);
        if (_tab == 1)
        {
            Show(m_gameSpace.IsAlive() ? m_gameSpace.GameObject : null, false);
            // Passing false keeps the rows as they are, but still sets m_proc_kind, so the next
            // MainProc steps the new tab.
            Other_Initialize(false);
        }
        else
        {
            Show(m_otherSpace.IsAlive() ? m_otherSpace.GameObject : null, false);
            Game_Initialize(false);
        }
        // Needed because both initializers return before their own StartCursor when passed false.
        StartCursor(_tab == 1 ? CUR_KIND_OTHER : CUR_KIND_GAME);
    }

    void StartCursor(int _index)
    {
        // An index beyond the cursor list is ignored, so a list without an entry for the
        // confirmation window leaves the cursor unchanged.
        if (!m_hard.IsAlive() || m_hard.m_cur_list is not { } list || _index >= list.Length)
            return;
        m_hard.SetCursolActive(_index, true);
        m_hard.StartCursor(_index, true);
    }

    void StopCursor(int _index)
    {
        if (m_hard.IsAlive() && m_hard.m_cur_list is { } list && _index < list.Length)
            m_hard.SetCursolActive(_index, false);
    }
}
