/*
 * Fills and drives the item page's list, from building a tab to following taps and keys on its
 * rows. Item_SetList makes the rows and passes the first one to Item_SetViewData, which fills the
 * panel and notes the kind, length and held count that later taps rely on. MenuItem_Main_List then
 * runs as the page's step while m_item_proc is ITEM_PROC_LIST, sending row taps to Item_ListTap
 * and other buttons to Item_ListUnique. The current tab and row live in exInt, and Item_ChangeProc
 * is where the page passes to its action and discard steps.
 */
namespace Vardelune.Game;

public sealed partial class MenuScene
{
    /// <summary>Builds a tab's list from its first row, shows that row and gives the rows to the list's key cursor.</summary>
    public void Item_SetList(int _tab, bool _remove)
    {
        // Stored before the rows are built, because Item_SetViewData below reads the tab from here
        // to decide about the tutorial.
        exInt[I_ITEM_TAB_COUNT] = _tab;
        var list = Item_List();
        if (!list.IsAlive())
            return;
        var cursor = list.GetComponent<ButtonItemListControll>();
        if (_remove)
        {
            // The old rows go and the cursor's running coroutine is asked to stop before new rows
            // are made, so it does not go on working with buttons that were removed.
            list.RemoveList();
            if (cursor.IsAlive())
                cursor.RequestStopCoroutine();
        }
        list.SetInitialize(false, -1, -1, -1, false, false, false);
        list.CreateList(_tab);
        // The callback runs a frame later with the list and cursor captured here, so
        // Item_ListSettled checks both again before it touches them.
        StartRoutine(Util.DelayMethodFrame(1, () => Item_ListSettled(list, cursor)));
        exInt[I_ITEM_LIST_INDEX] = list.GetFirstIndex();
        // The tab number is turned into an item kind here, and the kind is kept in
        // m_item_list_kind so that later taps need not derive it again.
        Item_SetViewData(ItemScrollList.GetItemKindNumber(_tab), exInt[I_ITEM_LIST_INDEX], true, list.GetListLength());
        if (m_item_hard.IsAlive())
            m_item_hard.SetBtns(ITEM_CUR_KIND_LIST, ITEM_CUR_KIND_LIST, list.GetAllButtons());
        // The button that opens the treasure summary shows on tab 3 alone.
        Item_SetChildActive(ITEM_CHANGE_BUTTON_PATH, _tab == ITEM_LIST_TAB_3);
        var tabs = World.FindWithTag(ITEM_LIST_TAB_SPACE_TAG);
        if (tabs.IsAlive())
            Pieces.ChooseTab(tabs, _tab);
        // Vertical dragging is allowed only when the list reports that its rows need scrolling.
        if (list.SelfScrollRect.IsAlive())
            list.SelfScrollRect.Vertical = list.CheckNeedScroll();
    }

    // The rows have their places once a layout ran, so the band and the key cursor are laid on the top row then.
    void Item_ListSettled(ItemScrollList _list, ButtonItemListControll? _cursor)
    {
        if (!_list.IsAlive())
            return;
        if (_cursor.IsAlive())
            _cursor.ResetData();
        // The step is checked again because the player may have opened the actions during the
        // waiting frame, and a refresh would then pull the cursor back to the list.
        if (m_item_hard.IsAlive() && m_item_proc == ITEM_PROC_LIST)
            m_item_hard.RequestRefresh(ITEM_CUR_KIND_LIST, ITEM_CUR_KIND_LIST, 0, false, false);
    }

    /// <summary>Shows a row in the detail panel and notes its kind, the list's length and how many of it are held.</summary>
    public void Item_SetViewData(int _kind, int _index, bool _init, int _length)
    {
        Item_Equ_SetUpdate();
        m_item_list_kind = _kind;
        m_item_list_length = _length;
        var save = SaveDataManager.Instance;
        // A negative index (no row), the index that stands for taking equipment off, or a missing
        // save all mean there is no stored item to look up, and the panel then gets -1 as its
        // master.
        bool real = _index >= 0 && _index != ItemUIDataView.EQUIP_RELEASE_INDEX && save.IsAlive();
        int master = real ? save!.Item_GetDataListIndex(_kind, _index) : -1;
        var view = World.FindWithTag(ITEM_VIEW_SPACE_TAG);
        if (view.IsAlive() && m_item_view_icons is { } icons)
            ItemUIDataView.SetViewData(
                _init,
                view,
                _kind,
                ItemUIDataView.LIST_KIND_NORMAL,
                _index,
                master,
                _length,
                icons,
                m_item_chara_entry_count,
                false,
                34
            );
        if (exInt[I_ITEM_TAB_COUNT] == ITEM_LIST_TAB_3)
            Item_AskTreasureTutorial();
        // Materials note their held count, read at the row index, and everything else notes 1. A
        // material row with 12 held gives 12, while a weapon, or a list with no rows, gives 1.
        // Item_ListTap opens the actions only when this number is above zero.
        bool material = _kind == ItemUIDataView.ITEM_KIND_MATERIAL && _length > 0 && real;
        m_item_select_have_length = material ? save!.m_material_sh[_index, SaveDataManager.MATERIAL_SH_COUNT] : 1;
    }

    /// <summary>
    /// Runs at each panel update on tab 3, so Tuto_CheckNeed is what keeps the tutorial from
    /// opening again and again.
    /// </summary>
    void Item_AskTreasureTutorial()
    {
        if (Tuto_CheckNeed(ITEM_TUTO_KIND_TREASURE))
            Tuto_SetActive(true, ITEM_TUTO_KIND_TREASURE, m_item_hard, ITEM_CUR_KIND_TUTO);
    }

    /// <summary>The list step: a tap selects a row and a second tap on a piece of equipment opens its actions; keys page the tabs.</summary>
    void MenuItem_Main_List()
    {
        // While the treasure summary is open it takes the whole step, so neither taps nor keys
        // reach the list beneath it.
        if (Item_Mat_MainProc())
            return;
        if (m_item_hard.IsAlive())
            m_item_hard.RequestListPorc(ITEM_CUR_KIND_LIST, ITEM_CUR_KIND_LIST, Item_List, false);
        if (!UI.IsAlive())
            return;
        // Rows count from zero, so a negative result means that no row was tapped.
        int row = UI.GetButtonEvent(eButtonActionType.List, false);
        if (row >= 0)
        {
            Item_ListTap(row);
            // The tap is cleared once handled; if it were still pending at the next step, it would
            // find its row already chosen and count as the second tap.
            UI.ResetButtonData();
        }
        // Keys press the on-screen buttons instead of acting themselves, so a key and a tap share
        // one path through Item_ListUnique. The else chain lets one key through per step, with
        // cross first.
        if (GamePadController.PUSH_CROSS_ONE())
            Item_ClickChild(ITEM_BACK_BUTTON_PATH);
        else if (GamePadController.PUSH_TRIANGLE_ONE())
            Item_ClickChild(ITEM_CHANGE_BUTTON_PATH);
        else if (GamePadController.PUSH_L1_ONE())
            Item_ClickChild(ITEM_ARROW_LEFT_PATH);
        else if (GamePadController.PUSH_R1_ONE())
            Item_ClickChild(ITEM_ARROW_RIGHT_PATH);
        Item_ListUnique(UI.GetButtonEvent(eButtonActionType.Unique, false));
    }

    /// <summary>
    /// The first tap on a row selects it and a second one opens its actions. With row 3 chosen, a
    /// tap on row 5 stores 5 and redraws the panel; another tap on 5 moves to ITEM_PROC_SEL on tabs
    /// 0 to 2 and does nothing on tabs 3 and 4.
    /// </summary>
    void Item_ListTap(int _row)
    {
        var list = Item_List();
        if (list.IsAlive())
        {
            list.ClearNewFlag(_row);
            // Redrawn at once, so its new mark goes with the flag.
            list.SetNodeReSetting(_row);
        }
        int tab = exInt[I_ITEM_TAB_COUNT];
        if (_row != exInt[I_ITEM_LIST_INDEX])
        {
            Item_PlaySE(ConstantName.GetSE_Cursor(true));
            exInt[I_ITEM_LIST_INDEX] = _row;
            Item_SetViewData(m_item_list_kind, _row, false, m_item_list_length);
        }
        else if (tab <= ITEM_LIST_TAB_2 && m_item_select_have_length > 0)
        {
            Item_PlaySE(ConstantName.GetSE_Cursor(false));
            Item_ChangeProc(ITEM_PROC_SEL);
        }
    }

    /// <summary>
    /// Ids that match no case are ignored, so this can be called at every step whether or not a
    /// button was pressed.
    /// </summary>
    void Item_ListUnique(int _id)
    {
        int tab = exInt[I_ITEM_TAB_COUNT];
        switch (_id)
        {
            case (int)eButtonUniqueType.Menu_Back:
                RequestChangeMenu(MENU_TOP);
                break;
            case (int)eButtonUniqueType.Menu_Common_Next:
                // Next and Prev differ only in the step of 1 or -1, and the last two arguments
                // give the first and last tab, 0 and 4.
                RequestChangeTab(ITEM_LIST_TAB_SPACE_TAG, tab, 1, ITEM_LIST_TAB_0, ITEM_LIST_TAB_4);
                break;
            case (int)eButtonUniqueType.Menu_Common_Prev:
                RequestChangeTab(ITEM_LIST_TAB_SPACE_TAG, tab, -1, ITEM_LIST_TAB_0, ITEM_LIST_TAB_4);
                break;
            case (int)eButtonUniqueType.Menu_Common_Change:
                Item_Mat_SetActive(true);
                break;
            case >= (int)eButtonUniqueType.Menu_Common_Tab_0 and <= (int)eButtonUniqueType.Menu_Common_Tab_4:
                // The subtraction needs the five tab ids to be consecutive and in the order of the
                // ITEM_LIST_TAB constants: Menu_Common_Tab_2 gives 2. Choosing the tab already
                // open is skipped, which keeps the selected row and spares a rebuild.
                int chosen = _id - (int)eButtonUniqueType.Menu_Common_Tab_0;
                if (chosen != tab)
                    Item_SetList(chosen, true);
                break;
        }
    }

    /// <summary>Moves between the steps: 0 the list alone, 1 the action choice over it, 2 the discard window.</summary>
    public void Item_ChangeProc(int _kind)
    {
        var select = GetObjectToIndex(O_ITEM_SELECT_SPACE);
        switch (_kind)
        {
            case ITEM_PROC_DUMP:
                if (select.IsAlive())
                    select.SetActive(false);
                Item_SetDumpActive(true);
                break;
            case ITEM_PROC_SEL:
                if (select.IsAlive())
                    select.SetActive(true);
                Item_SetObjectActive(O_ITEM_BUTTON_SPACE, true);
                Item_SetObjectActive(O_ITEM_BUTTON_SPACE_2, false);
                m_item_hard_cur_index = m_item_hard_btn_index = ITEM_CUR_KIND_SEL;
                // m_item_prev_proc is written only after the switch, so here it still names the
                // step being left. Coming back from the discard window therefore leaves the cursor
                // as it is, while coming from the list starts it afresh.
                if (m_item_prev_proc != ITEM_PROC_DUMP && m_item_hard.IsAlive())
                    m_item_hard.StartCursor(ITEM_CUR_KIND_SEL, false);
                break;
            default:
                if (select.IsAlive())
                    select.SetActive(false);
                break;
        }
        m_item_proc = _kind;
        m_item_prev_proc = _kind;
    }

    /// <summary>
    /// The slot has to be registered with SetObjectToIndex first, which Item_Initialize does for
    /// the slots used on this page; an object that is gone is passed over.
    /// </summary>
    void Item_SetObjectActive(int _slot, bool _active)
    {
        var go = GetObjectToIndex(_slot);
        if (go.IsAlive())
            go.SetActive(_active);
    }
}
