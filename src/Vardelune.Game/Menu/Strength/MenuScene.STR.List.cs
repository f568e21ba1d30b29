/*
 * Runs the list step of the strengthening page. STR_SetList rebuilds the rows for a tab, stores
 * the first row as the selection and has STR_SetListViewData fill the detail panel; a frame later
 * STR_ListCursorToTop places the cursor. STR_ListProc then reads input: a row press goes to
 * STR_ListEvent, and back, arrow and tab presses go to STR_ListUniqueProc. The tab and selected
 * row live in exInt, where the confirmation and the result read the row again.
 */
namespace Vardelune.Game;

public sealed partial class MenuScene
{
    /// <summary>Builds a tab's list of equipment below the top level, selects its first row and shows it.</summary>
    public void STR_SetList(int _tab, bool _remove)
    {
        exInt[I_STR_TAB_COUNT] = _tab;
        var row = World.FindWithTag(STR_TAB_SPACE_TAG);
        if (row.IsAlive())
            Pieces.ChooseTab(row, _tab);
        var list = STR_GetList();
        if (!list.IsAlive())
            return;
        var cursor = list.GetComponent<ButtonItemListControll>();
        // The old rows go away here, so the cursor's running coroutine is stopped as well before
        // new rows are made.
        if (_remove)
        {
            list.RemoveList();
            if (cursor.IsAlive())
                cursor.RequestStopCoroutine();
        }
        list.SetInitialize(true, -1, -1, -1, false, false, false);
        list.CreateList(_tab);
        // This is an inventory row, not a position on screen. Items at the top level are left out
        // of the list, so the first row shown need not be row 0.
        exInt[I_STR_LIST_INDEX] = list.GetFirstIndex();
        STR_SetListViewData(ItemScrollList.GetItemKindNumber(_tab), exInt[I_STR_LIST_INDEX], true, list.GetListLength());
        if (m_str_hard.IsAlive())
            m_str_hard.SetBtns(STR_CUR_KIND_LIST, STR_CUR_KIND_LIST, list.GetAllButtons());
        StartRoutine(Util.DelayMethodFrame(1, () => STR_ListCursorToTop(cursor)));
        if (list.SelfScrollRect.IsAlive())
            list.SelfScrollRect.Vertical = list.CheckNeedScroll();
    }

    // The rows have their places once a layout ran, so the band and the key cursor are laid on the top row then.
    void STR_ListCursorToTop(ButtonItemListControll? _cursor)
    {
        // The list is looked up again because a frame has passed and the page may have closed
        // meanwhile.
        var list = STR_GetList();
        if (!list.IsAlive())
            return;
        if (_cursor.IsAlive())
            _cursor.ResetData();
        if (!m_str_hard.IsAlive())
            return;
        m_str_hard.SetBtns(STR_CUR_KIND_LIST, STR_CUR_KIND_LIST, list.GetAllButtons());
        // The player may already have opened the confirmation during that frame, and a refresh
        // then would pull the cursor back to the list.
        if (exInt[I_STR_PROC_KIND] == STR_KIND_LIST)
            m_str_hard.RequestRefresh(STR_CUR_KIND_LIST, STR_CUR_KIND_LIST, 0, false, false);
    }

    /// <summary>Keeps the shown kind and row count and fills the detail panel beside the list.</summary>
    public void STR_SetListViewData(int _kind, int _index, bool _init, int _length)
    {
        // Stored before the checks below, because the confirmation and the result work from this
        // kind even if the panel is missing.
        m_str_select_equip_kind = _kind;
        m_str_list_node_length = _length;
        var view = World.FindWithTag(STR_VIEW_SPACE_TAG);
        var save = SaveDataManager.Instance;
        if (!view.IsAlive() || !save.IsAlive())
            return;
        // An empty list gives -1 for both the data index and the row, whatever index was passed
        // in, so no save entry is looked up.
        int data = _length > 0 ? save.Item_GetDataListIndex(_kind, _index) : -1;
        ItemUIDataView.SetViewData(
            _init,
            view,
            _kind,
            ItemUIDataView.LIST_KIND_STRENGTH,
            _length > 0 ? _index : -1,
            data,
            _length,
            m_str_chara_icons ?? new Image?[ItemUIDataView.CHARA_ICON_SLOT_LENGTH, 2],
            m_str_chara_entry_count,
            false,
            34
        );
    }

    /// <summary>The list step: the first tap on a row selects it, a second asks to strengthen it; keys page the tabs.</summary>
    void STR_ListProc()
    {
        // Passes STR_GetList itself, not its result, so the list can be fetched when it is needed.
        if (m_str_hard.IsAlive())
            m_str_hard.RequestListPorc(STR_CUR_KIND_LIST, STR_CUR_KIND_LIST, STR_GetList, false);
        if (!UI.IsAlive())
            return;
        // A negative value means no row was pressed. A row press ends the step here, so a key or
        // tab cannot change the list in the same frame.
        int row = UI.GetButtonEvent(eButtonActionType.List, false);
        if (row >= 0)
        {
            STR_ListEvent(row);
            return;
        }
        // Keys click the on-screen buttons, so touch and pad share one path through the Unique
        // event. If several are pressed at once, L1 goes before R1, and R1 before cross.
        if (GamePadController.PUSH_L1_ONE())
            UIManager.RequestBtnClick(STR_TopChild(STR_LEFT_ARROW_PATH));
        else if (GamePadController.PUSH_R1_ONE())
            UIManager.RequestBtnClick(STR_TopChild(STR_RIGHT_ARROW_PATH));
        else if (GamePadController.PUSH_CROSS_ONE())
            UIManager.RequestBtnClick(STR_GetBackBtn());
        STR_ListUniqueProc((eButtonUniqueType)UI.GetButtonEvent(eButtonActionType.Unique, false));
    }

    /// <summary>
    /// With row 4 selected, pressing 6 selects 6 and refills the panel, and pressing 6 again opens
    /// the confirmation. The first row is already selected when the list opens, so one press on it
    /// is enough.
    /// </summary>
    void STR_ListEvent(int _row)
    {
        var list = STR_GetList();
        if (list.IsAlive())
            list.ClearNewFlag(_row);
        bool again = _row == exInt[I_STR_LIST_INDEX];
        Top_PlaySE(ConstantName.GetSE_Cursor(!again));
        if (again)
        {
            STR_ChangeProc(STR_KIND_CHECK);
            return;
        }
        exInt[I_STR_LIST_INDEX] = _row;
        STR_SetListViewData(m_str_select_equip_kind, _row, false, list.IsAlive() ? list.GetListLength() : 0);
    }

    void STR_ListUniqueProc(eButtonUniqueType _event)
    {
        int tab = exInt[I_STR_TAB_COUNT];
        switch (_event)
        {
            case eButtonUniqueType.Menu_Back:
                RequestChangeMenu(m_menu_prev_state);
                break;
            case eButtonUniqueType.Menu_Common_Next:
                RequestChangeTab(STR_TAB_SPACE_TAG, tab, 1, 0, 2);
                break;
            case eButtonUniqueType.Menu_Common_Prev:
                RequestChangeTab(STR_TAB_SPACE_TAG, tab, -1, 0, 2);
                break;
            case >= eButtonUniqueType.Menu_Common_Tab_0 and <= eButtonUniqueType.Menu_Common_Tab_2:
                // Relies on the three tab values being consecutive: Tab_2 minus Tab_0 gives tab 2.
                // Pressing the tab that is already open is ignored, which keeps the selected row.
                int next = _event - eButtonUniqueType.Menu_Common_Tab_0;
                if (next != tab)
                    STR_SetList(next, true);
                break;
        }
    }

    /// <summary>
    /// The path starts at TopSpace, and the result is null when that object or the child is
    /// missing.
    /// </summary>
    GameObject? STR_TopChild(string _path)
    {
        var top = GetObjectToIndex(O_STR_TOP_SPACE);
        return top.IsAlive() ? top.Find(_path) : null;
    }
}
