/*
 * Runs the warp window of the top page, a list of destinations with a yes/no question that
 * replaces it. Top_Warp_SetActive opens the window and has the list built on first use; after that
 * Top_Warp_MainProc is called step by step and lets Top_Warp_CheckProc go first while the question
 * is open. The chosen row lives in m_top_warpo_sel_temp, which the list writes and both the
 * question's text and Top_Warp_Go read. A yes ends in Top_LeaveTo, which requests the map and
 * closes the menu.
 */
namespace Vardelune.Game;

public sealed partial class MenuScene
{
    /// <summary>Event flag that forbids warping.</summary>
    public const int TOP_WARP_LOCK_FLAG = 262;

    public const string TOP_WARP_SPACE_PATH = "warp_space";
    public const string TOP_WARP_WINDOW_PATH = "warp_space/warp_window";
    public const string TOP_WARP_CONTENT_PATH = "warp_space/warp_window/Scroll View/Content";
    public const string TOP_WARP_CHECK_PATH = "warp_space/check_window";
    public const string TOP_WARP_CHECK_TEXT_PATH = "warp_space/check_window/text";

    public bool m_top_warp_proc;
    /// <summary>
    /// True once the rows exist on the current canvas. It must be cleared whenever the canvas is
    /// new, or the list would stay empty.
    /// </summary>
    public bool m_top_warp_create;
    /// <summary>
    /// Selected row, used as index into both m_warp_text and m_warp_i; -1 until a list has been
    /// built.
    /// </summary>
    public int m_top_warpo_sel_temp = -1;
    public bool m_top_warp_check_proc;

    /// <summary>No event forbids warping and at least one warp point is open.</summary>
    public bool Top_Warp_CheckUse()
    {
        var ev = EventManager.Instance;
        var data = LoadDataManager.Instance;
        // Without a living event manager nothing can forbid warping, so only the table decides.
        if (ev.IsAlive() && ev.CheckFlag(TOP_WARP_LOCK_FLAG))
            return false;
        return data.IsAlive() && data.m_warp_i is not null && data.Warp_GetLength() > 0;
    }

    public void Top_Warp_Initialize() => m_top_warp_create = false;

    public void Top_Warp_SetActive(bool _active)
    {
        // Both inner windows go back to their starting state on opening and on closing, so a
        // window left at its question opens at the list next time.
        m_top_warp_check_proc = false;
        var space = TopChild(TOP_WARP_SPACE_PATH);
        if (space.IsAlive())
            space.SetActive(_active);
        Top_SetChildActive(TOP_WARP_WINDOW_PATH, true);
        Top_SetChildActive(TOP_WARP_CHECK_PATH, false);
        m_top_warp_proc = _active;
        var bob = TopChild<ButtonItemListControll>(TOP_WARP_WINDOW_PATH);
        if (bob.IsAlive())
            bob.RequestChildAnimationCancel(!_active);
        if (_active)
            Top_Warp_SetList();
    }

    /// <summary>Builds the destination list once per page canvas and hands its rows to the list cursor.</summary>
    public void Top_Warp_SetList()
    {
        var list = Top_Warp_List();
        // A later opening stops here and keeps the rows and the last selection.
        if (m_top_warp_create || !list.IsAlive())
            return;
        m_top_warp_create = true;
        list.CreateList(-1);
        // The first row counts as selected already, so tapping it right after opening goes
        // straight to the question.
        m_top_warpo_sel_temp = list.GetFirstIndex();
        // The cursor starts one frame after the rows are made. The window may have been closed by
        // then, so the list is looked up again and m_top_warp_proc is tested before the cursor
        // moves to it.
        StartRoutine(
            Util.DelayMethodFrame(
                1,
                () =>
                {
                    var bob = TopChild<ButtonItemListControll>(TOP_WARP_WINDOW_PATH);
                    if (bob.IsAlive())
                        bob.ResetData();
                    if (m_top_hard.IsAlive() && m_top_warp_proc)
                        m_top_hard.StartCursor(TOP_CUR_KIND_WARP_LIST, false);
                }
            )
        );
        if (m_top_hard.IsAlive())
            m_top_hard.SetBtns(TOP_CUR_KIND_WARP_LIST, TOP_CUR_KIND_WARP_LIST, list.GetAllButtons());
        if (list.SelfScrollRect.IsAlive())
            list.SelfScrollRect.Vertical = list.CheckNeedScroll();
    }

    WarpScrollList? Top_Warp_List() => TopChild<WarpScrollList>(TOP_WARP_CONTENT_PATH);

    /// <summary>The warp list's step; true while it is open. The first tap on a row selects it, a second opens the question.</summary>
    public bool Top_Warp_MainProc()
    {
        if (!m_top_warp_proc)
            return false;
        // The question also returns true on the step that closes it, so the list does not handle
        // input in that same step.
        if (Top_Warp_CheckProc())
            return true;
        if (m_top_hard.IsAlive())
            m_top_hard.RequestListPorc(TOP_CUR_KIND_WARP_LIST, TOP_CUR_KIND_WARP_LIST, Top_Warp_List, false);
        if (GamePadController.PUSH_CROSS_ONE())
            UIManager.RequestBtnClick(TopChild(TOP_BACK_BUTTON_PATH));
        if (!UI.IsAlive())
            return true;
        int row = UI.GetButtonEvent(eButtonActionType.List, false);
        // A row event wins over the back button, which is read only when no row was chosen in this
        // step.
        if (row >= 0)
        {
            bool again = row == m_top_warpo_sel_temp;
            Top_PlaySE(ConstantName.GetSE_Cursor(!again));
            m_top_warpo_sel_temp = row;
            if (again)
                Top_Warp_SetCheckActive(true);
        }
        else if (UI.GetButtonEvent(eButtonActionType.Unique, false) == (int)eButtonUniqueType.Menu_Back)
            Top_Warp_SetActive(false);
        return true;
    }

    /// <summary>
    /// Swaps the list and the question, so one is shown as the other is hidden. Closing keeps the
    /// selection, and one more tap on the same row asks again.
    /// </summary>
    public void Top_Warp_SetCheckActive(bool _active)
    {
        m_top_warp_check_proc = _active;
        Top_SetChildActive(TOP_WARP_WINDOW_PATH, !_active);
        Top_SetChildActive(TOP_WARP_CHECK_PATH, _active);
        if (!_active)
            return;
        var data = LoadDataManager.Instance;
        // The cast to uint covers both ends of the range: -1 becomes 4294967295, fails the test
        // and gives an empty name.
        string name = data.IsAlive() && data.m_warp_text is { } texts && (uint)m_top_warpo_sel_temp < texts.Length ? texts[m_top_warpo_sel_temp] : "";
        Top_SetChildText(TOP_WARP_CHECK_TEXT_PATH, LocaleTextNames.GetLocaleText(LocaleTextNames.MENU_WARP_TEXT_ID).Replace("【マップ名】", name));
        if (m_top_hard.IsAlive())
            m_top_hard.StartCursor(TOP_CUR_KIND_WARP_CHECK, false);
    }

    /// <summary>The warp question's step; true while it is open.</summary>
    public bool Top_Warp_CheckProc()
    {
        if (!m_top_warp_check_proc)
            return false;
        Top_ModalKeys(TOP_CUR_KIND_WARP_CHECK);
        int id = UI.IsAlive() ? UI.GetButtonEvent(eButtonActionType.Unique, false) : -1;
        if (id is (int)eButtonUniqueType.Menu_Back or (int)eButtonUniqueType.Menu_Common_No)
            Top_Warp_SetCheckActive(false);
        else if (id == (int)eButtonUniqueType.Menu_Common_Yse)
            Top_Warp_Go();
        return true;
    }

    /// <summary>
    /// Turns the selected row into a map resource name and a location for Top_LeaveTo. With no
    /// table or a row outside it, nothing is requested and the menu stays open.
    /// </summary>
    void Top_Warp_Go()
    {
        var data = LoadDataManager.Instance;
        int row = m_top_warpo_sel_temp;
        if (!data.IsAlive() || data.m_warp_i is not { } rows || (uint)row >= rows.GetLength(0))
            return;
        Top_LeaveTo(data.Map_GetResName(rows[row, LoadDataManager.WARP_I_MAP_ID]), rows[row, LoadDataManager.WARP_I_LOCALE_ID]);
    }

    void Top_SetChildActive(string _path, bool _active)
    {
        var go = TopChild(_path);
        if (go.IsAlive())
            go.SetActive(_active);
    }

    static void Top_PlaySE(int _id)
    {
        var audio = AudioManager.Instance;
        if (audio.IsAlive())
            audio.SE_Play(AudioName.GetSeFileName(_id));
    }
}
