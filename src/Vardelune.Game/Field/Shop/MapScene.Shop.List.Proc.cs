/*
 * Handles input on the list page: choosing a row, changing tabs, opening the comparison and going
 * on to the trade. Shop_List_Proc gives a row press precedence and otherwise turns keys into
 * button clicks and acts on the button event. Shop_List_RequestNextProc then asks
 * Shop_List_NextCheck whether the chosen row can be traded, and either changes the page or opens
 * the refusal window. While that window is open, m_shop_list_window_proc holds back row presses
 * and the list's cursor.
 */
namespace Vardelune.Game;

public sealed partial class MapScene
{
    /// <summary>A frame of the list page: the comparison panel when open, else rows, keys and the page's buttons.</summary>
    public void Shop_List_Proc()
    {
        if (m_shop_st_proc)
        {
            Shop_Status_MainProc();
            return;
        }
        if (!m_shop_list_window_proc && m_shop_hard.IsAlive())
            m_shop_hard.RequestListPorc(SHOP_CUR_KIND_LIST, SHOP_BTN_KIND_LIST, Shop_List_GetList, false);
        var ui = Shop_UI();
        if (!ui.IsAlive())
            return;
        int row = ui.GetButtonEvent(eButtonActionType.List, true);
        if (row >= 0)
        {
            Shop_List_RowPressed(row);
            // Clears the press and ends the frame here, so one press is not also handled as a key
            // or a page button.
            ui.ResetButtonData();
            return;
        }
        Shop_List_Keys();
        Shop_List_UniqueEvent(Shop_UniqueEvent());
    }

    /// <summary>A first press on a row chooses it; a press on the chosen row goes on with it.</summary>
    void Shop_List_RowPressed(int _row)
    {
        if (m_shop_list_window_proc)
            return;
        var list = Shop_List_GetList();
        // Only the party's own items carry a new mark to clear; the row is then set again to show
        // it gone.
        if (!m_shop_proc_buy && list.IsAlive())
        {
            list.ClearNewFlag(_row);
            list.SetNodeReSetting(_row);
        }
        // Compared before the selection changes, otherwise a first press would already count as
        // the second and go on to the trade.
        bool again = _row == m_shop_select_index;
        Shop_PlaySE(ConstantName.GetSE_Cursor(!again));
        if (again)
        {
            Shop_List_RequestNextProc();
            return;
        }
        m_shop_select_index = _row;
        Shop_List_SetViewData(m_shop_list_item_kind, _row, false, m_shop_list_length);
    }

    /// <summary>
    /// The shoulder keys click the tab arrows and triangle clicks the comparison button. Only the
    /// refusal window's cursor is run here, as the list's own is run in Shop_List_Proc.
    /// </summary>
    void Shop_List_Keys()
    {
        if (GamePadController.PUSH_CROSS_ONE())
            UIManager.RequestBtnClick(Shop_GetBackBtn());
        else if (GamePadController.PUSH_L1_ONE())
            UIManager.RequestBtnClick(Shop_ListChild(SHOP_TAB_L_BTN_PATH));
        else if (GamePadController.PUSH_R1_ONE())
            UIManager.RequestBtnClick(Shop_ListChild(SHOP_TAB_R_BTN_PATH));
        else if (GamePadController.PUSH_TRIANGLE_ONE())
            UIManager.RequestBtnClick(Shop_ListChild(SHOP_LIST_DELTA_PATH));
        if (m_shop_list_window_proc)
            Shop_RunCursor(SHOP_CUR_KIND_LIST_WINDOW);
    }

    void Shop_List_UniqueEvent(int _id)
    {
        switch (_id)
        {
            case (int)eButtonUniqueType.Menu_Back:
                // Back closes only the refusal window when it is open; a further press leaves the
                // list.
                if (m_shop_list_window_proc)
                {
                    Shop_List_SetCancelWindowActive(false);
                    break;
                }
                Shop_List_SetAnimActive(false);
                Shop_RequestProcChange(SHOP_PROC_KIND_CHOISE);
                break;
            case (int)eButtonUniqueType.Menu_Common_Next:
                // Clicks the neighbouring tab's button; the list itself is rebuilt when that tab's
                // own event reaches the case below.
                Shop_List_RequestChangeTab(m_shop_list_tab_count, 1, false);
                break;
            case (int)eButtonUniqueType.Menu_Common_Prev:
                Shop_List_RequestChangeTab(m_shop_list_tab_count, -1, false);
                break;
            case (int)eButtonUniqueType.Menu_Common_Change:
                // The comparison is for equipment, so treasures and an empty tab do not open it.
                if (m_shop_list_length > 0 && m_shop_list_item_kind != ItemUIDataView.ITEM_KIND_MATERIAL)
                    Shop_Status_SetActive(true);
                break;
            case >= (int)eButtonUniqueType.Menu_Common_Tab_0 and <= (int)eButtonUniqueType.Menu_Common_Tab_3:
                int tab = _id - (int)eButtonUniqueType.Menu_Common_Tab_0;
                // Pressing the tab already shown keeps the list and its chosen row.
                if (tab != m_shop_list_tab_count)
                    Shop_List_Create(tab, true);
                break;
            case (int)eButtonUniqueType.Menu_Common_Yse:
                Shop_List_RequestNextProc();
                break;
        }
    }

    /// <summary>Presses the tab <paramref name="_add"/> away from <paramref name="_now"/>, wrapping at both ends, without its sound.</summary>
    public void Shop_List_RequestChangeTab(int _now, int _add, bool _time_proc_cancel)
    {
        int t = _now + _add;
        // Relies on the four tab values being consecutive: from the last tab, +1 passes the
        // maximum and gives tab 0, and from the first, -1 gives tab 3. An add of 0 presses the
        // given tab itself.
        var target =
            t < SHOP_LIST_TAB_MIN_COUNT ? eButtonUniqueType.Menu_Common_Tab_3
            : t > SHOP_LIST_TAB_MAX_COUNT ? eButtonUniqueType.Menu_Common_Tab_0
            : eButtonUniqueType.Menu_Common_Tab_0 + t;
        var row = Shop_Tagged(SHOP_TAG_LIST_TAB_SPACE);
        if (!row.IsAlive())
            return;
        var tabs = row.GetComponentsInChildren<ButtonTabAnimation>(true);
        var tab = tabs.Find(b => b.UniqueType == target);
        if (!tab.IsAlive())
            return;
        // The time cancel is switched on only around this one press and taken back right after it.
        if (_time_proc_cancel)
            tab.SetTimeCancel(true);
        tab.ButtonProcPlaySECancel();
        if (_time_proc_cancel)
            tab.SetTimeCancel(false);
    }

    /// <summary>Goes on with the chosen row: to the count or the confirmation, or to the window that says why not.</summary>
    public void Shop_List_RequestNextProc()
    {
        if (m_shop_select_index == -1 || m_shop_list_length < 1)
            return;
        // The result is the text id of the refusal, or -1 when the trade may go on.
        int refusal = Shop_List_NextCheck();
        if (refusal == -1)
        {
            // Resets what an earlier trade left behind; equipment and single treasures go to the
            // confirmation with exactly this count.
            m_shop_proc_count = 1;
            Shop_List_SetAnimActive(false);
            bool count = m_shop_list_item_kind == ItemUIDataView.ITEM_KIND_MATERIAL && Shop_GetCountSelectMaxValue() > 1;
            Shop_RequestProcChange(count ? SHOP_PROC_KIND_COUNT_SELECT : SHOP_PROC_KIND_CHECK);
            return;
        }
        // The window is shown before its text is set, because the text is found by tag and a
        // hidden part would be missed.
        Shop_List_SetCancelWindowActive(true);
        Shop_StartCursor(SHOP_CUR_KIND_LIST_WINDOW);
        string text = Shop_Text(refusal);
        // Adding the item kind picks the name of the equipment type, which needs those text ids to
        // follow the order of the kinds.
        if (refusal == LocaleTextNames.SHOP_LIST_BUY_NOT_HAVE_EQUIP_ID)
            text = text.Replace(SHOP_EQUIP_TAG, Shop_Text(LocaleTextNames.UTIL_WEAPON_ID + m_shop_list_item_kind), StringComparison.Ordinal);
        Shop_SetTaggedText(SHOP_TAG_CANCEL_TEXT, text);
    }

    /// <summary>Why the chosen row cannot be bought: short of gold, no room for equipment, or a full treasure; -1 when it can.</summary>
    public int Shop_List_NextCheck()
    {
        // Nothing limits a sale here; an empty tab is already turned away by the caller.
        if (!m_shop_proc_buy)
            return -1;
        var save = SaveDataManager.Instance;
        if (!save.IsAlive())
            return -1;
        // Gold is tested first, so a full treasure that is also too dear is refused for the gold.
        // The price is for one piece, and having exactly that much is enough.
        if (save.User_GetGold() < m_shop_sel_price)
            return LocaleTextNames.SHOP_LIST_BUY_NOT_GOLD_ID;
        if (m_shop_list_item_kind != ItemUIDataView.ITEM_KIND_MATERIAL)
            return save.Item_CheckEquipFreeSpace(m_shop_list_item_kind, 1) ? -1 : LocaleTextNames.SHOP_LIST_BUY_NOT_HAVE_EQUIP_ID;
        // With a limit of 99 and 99 held, the maximum is 0 and the treasure counts as full.
        return Shop_GetCountSelectMaxValue() <= 0 ? LocaleTextNames.SHOP_LIST_BUY_NOT_HAVE_MATERIAL_ID : -1;
    }
}
