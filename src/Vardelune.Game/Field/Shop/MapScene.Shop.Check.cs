/*
 * Runs the last step of a trade. Shop_Check_Initialize shows the question and the total from the
 * selection fields the list page filled, Shop_Check_Proc reads the answer, and Shop_Check_Trade
 * moves the gold and the goods. After a trade the list page is shown again, and only then does
 * Shop_Check_Refresh bring it up to date. The count must be set before this page opens: the list
 * sets it to 1 and the count page may raise it.
 */
namespace Vardelune.Game;

public sealed partial class MapScene
{
    /// <summary>The question before a trade: the item, the count for treasures, the total and the button that trades.</summary>
    public void Shop_Check_Initialize(int _prev_kind)
    {
        // Kept for the back button: the page before is the count page or, when only one can change
        // hands, the list itself.
        m_shop_check_prev_kind = _prev_kind;
        Shop_SetObjectActive(m_shopListObject, false);
        Shop_SetObjectActive(m_shopCountSelectObject, false);
        Shop_SetObjectActive(m_shopCheckWindowObject, true);
        Shop_FillSmallView(m_shopCheckWindowObject, SHOP_CHECK_WINDOW_PATH, ItemUIDataView.LIST_KIND_SHOP_CHECK);
        bool treasure = m_shop_list_item_kind == ItemUIDataView.ITEM_KIND_MATERIAL;
        int question =
            treasure ? (m_shop_proc_buy ? LocaleTextNames.SHOP_CHECK_BUY_QUESTION_COUNT_ID : LocaleTextNames.SHOP_CHECK_SELL_QUESTION_COUNT_ID)
            : m_shop_proc_buy ? LocaleTextNames.SHOP_CHECK_BUY_QUESTION_ID
            : LocaleTextNames.SHOP_CHECK_SELL_QUESTION_ID;
        string count = m_shop_proc_count.ToString(System.Globalization.CultureInfo.InvariantCulture);
        Shop_SetTaggedText(SHOP_TAG_CHECK_QUESTION, Shop_Text(question).Replace(SHOP_COUNT_TAG, count, StringComparison.Ordinal));
        Shop_SetTaggedText(SHOP_TAG_CHECK_PRICE, Shop_PriceText(m_shop_proc_count * m_shop_sel_price));
        Shop_SetTaggedText(
            SHOP_TAG_CHECK_CONFIRM,
            Shop_Text(m_shop_proc_buy ? LocaleTextNames.SHOP_CHECK_BUY_CONFIRM_ID : LocaleTextNames.SHOP_CHECK_SELL_CONFIRM_ID)
        );
        Shop_StartCursor(SHOP_CUR_KIND_CHECK);
    }

    public void Shop_Check_Proc()
    {
        Shop_BackKey();
        Shop_RunCursor(SHOP_CUR_KIND_CHECK);
        switch (Shop_UniqueEvent())
        {
            case (int)eButtonUniqueType.Menu_Back:
                Shop_RequestProcChange(m_shop_check_prev_kind);
                break;
            case (int)eButtonUniqueType.Menu_Common_Yse:
                Shop_Check_Trade();
                break;
        }
    }

    void Shop_Check_Trade()
    {
        var save = SaveDataManager.Instance;
        if (!save.IsAlive())
            return;
        m_shop_used = true;
        // Three pieces at 250 make 750, which is added as -750 when buying and as 750 when
        // selling.
        int total = m_shop_proc_count * m_shop_sel_price;
        bool treasure = m_shop_list_item_kind == ItemUIDataView.ITEM_KIND_MATERIAL;
        if (m_shop_proc_buy)
        {
            // A true result makes Shop_Remove update the quests when the shop closes.
            if (save.Achieve_UpdateBitOn(SaveDataManager.ACHIEVE_KIND_BIT_BUY_ITEM, m_shop_select_index))
                m_shop_achieve_used = true;
            save.User_AddGold(-total);
            // When buying, the selected index is an item id. Treasures are added under that id
            // less MATERIAL_ID_SUB, equipment under the id itself.
            int id = treasure ? m_shop_select_index - LoadDataManager.MATERIAL_ID_SUB : m_shop_select_index;
            save.Item_NewAdd(m_shop_list_item_kind, id, m_shop_proc_count, false);
        }
        else
        {
            save.User_AddGold(total);
            save.Item_Release(m_shop_list_item_kind, m_shop_sel_save_index, m_shop_proc_count, false);
        }
        // The page comes back first: its parts are found by tag, which sees only what is shown.
        m_shop_proc_kind = SHOP_PROC_KIND_LIST;
        // Passing the check kind, not the choice, keeps the built rows, the tab and the selection
        // that the refresh below works on.
        Shop_List_Initialize(SHOP_PROC_KIND_CHECK);
        Shop_Check_Refresh(save, treasure);
    }

    /// <summary>The list after a trade: a bought row and a treasure still held are redrawn, any other sale rebuilds the tab.</summary>
    void Shop_Check_Refresh(SaveDataManager _save, bool _treasure)
    {
        var list = Shop_List_GetList();
        int row = m_shop_select_index;
        // Read after the release: selling 3 of 5 treasures leaves 2 and redraws the row, selling 3
        // of 3 leaves none and rebuilds the tab.
        bool still_held = _treasure && _save.m_material_sh[m_shop_sel_save_index, SaveDataManager.MATERIAL_SH_COUNT] > 0;
        if (m_shop_proc_buy || still_held)
        {
            if (_treasure && list.IsAlive())
                list.SetNodeReSetting(row);
            // Selecting the same row again re-reads the held count and colours the price by the
            // gold that is left.
            Shop_List_SetViewData(m_shop_list_item_kind, row, false, m_shop_list_length);
            return;
        }
        Shop_List_Create(m_shop_list_tab_count, true);
    }
}
