/*
 * Builds the list page and keeps the selection that the other shop pages work from.
 * Shop_List_Initialize shows the page, Shop_List_Create fills a tab and chooses its first row, and
 * Shop_List_SetViewData turns a row into price, indices and held count before it draws the
 * details. The selected index means an item id when buying and an inventory index when selling, so
 * m_shop_proc_buy must be set before a list is created and must not change while it is in use.
 */
namespace Vardelune.Game;

public sealed partial class MapScene
{
    /// <summary>Shows the list page; only coming from the choice is the list built anew, on its first tab.</summary>
    public void Shop_List_Initialize(int _prev_kind)
    {
        // The comparison panel starts closed and without remembered items each time the list
        // appears.
        m_shop_st_proc = false;
        m_shop_st_first = true;
        m_shop_st_temp_kind = m_shop_st_temp_save_index = m_shop_st_temp_data_index = -1;
        Shop_SetObjectActive(m_shopChoiseObject, false);
        Shop_SetObjectActive(m_shopCountSelectObject, false);
        Shop_SetObjectActive(m_shopCheckWindowObject, false);
        Shop_SetObjectActive(m_shopStatusObject, false);
        Shop_SetObjectActive(m_shopListObject, true);
        Shop_SetObjectActive(m_shopHeaderObject, true);
        Shop_UpdateHaveMoney();
        Shop_List_SetAnimActive(true);
        // Looked up while it may still be shown and then kept, because the tag lookup would not
        // find it once the next call has hidden it.
        if (!m_shop_list_window.IsAlive())
            m_shop_list_window = Shop_Tagged(SHOP_TAG_CANCEL_SPACE);
        Shop_List_SetCancelWindowActive(false);
        Shop_SetTaggedText(
            SHOP_TAG_LIST_CONFIRM,
            Shop_Text(m_shop_proc_buy ? LocaleTextNames.SHOP_LIST_BUY_CONFIRM_ID : LocaleTextNames.SHOP_LIST_SELL_CONFIRM_ID)
        );
        // Made once per visit: Shop_Remove drops the array, so the next opening reads the party's
        // members again.
        if (m_shop_list_chara_icons is null)
            Shop_List_EntryFaces();
        // Coming back from the count or the confirmation, the rows, the tab and the chosen row
        // stay; after a trade Shop_Check_Refresh updates them.
        if (_prev_kind != SHOP_PROC_KIND_CHOISE)
            return;
        Shop_List_RequestChangeTab(0, 0, true);
        Shop_List_Create(0, true);
        Shop_StartCursor(SHOP_CUR_KIND_LIST_CONFIRM);
        Shop_StartCursor(SHOP_CUR_KIND_LIST);
    }

    void Shop_List_EntryFaces()
    {
        var save = SaveDataManager.Instance;
        m_shop_list_chara_entry_count = save.IsAlive() ? save.Chara_GetEntryCount(false) : 0;
        // Assigned even when the view is not found, so later calls of Shop_List_Initialize do not
        // repeat this step.
        m_shop_list_chara_icons = new Image?[ItemUIDataView.CHARA_ICON_SLOT_LENGTH, 2];
        var view = Shop_ListChild(SHOP_LIST_VIEW_PATH);
        if (view.IsAlive())
            ItemUIDataView.EntryCharaIcons(view, m_shop_list_chara_icons, m_shop_list_chara_entry_count);
    }

    /// <summary>
    /// Looked up by tag on each call, so callers must expect null, as when the list page is hidden.
    /// </summary>
    ItemScrollList? Shop_List_GetList()
    {
        var content = Shop_Tagged(SHOP_TAG_LIST_CONTENT);
        return content.IsAlive() ? content.GetComponent<ItemScrollList>() : null;
    }

    /// <summary>The tab's goods when buying, the party's saleable items of the tab's kind when selling; the first row is chosen.</summary>
    public void Shop_List_Create(int _tab, bool _remove)
    {
        m_shop_list_tab_count = _tab;
        var tabs = Shop_Tagged(SHOP_TAG_LIST_TAB_SPACE);
        if (tabs.IsAlive())
            Pieces.ChooseTab(tabs, _tab);
        var list = Shop_List_GetList();
        if (!list.IsAlive())
            return;
        if (_remove)
        {
            // The old rows go first, along with the cursor animation that was running on them.
            list.RemoveList();
            if (m_shopCursolAnimList.IsAlive())
                m_shopCursolAnimList.RequestStopCoroutine();
        }
        // Buying hands over the index of the open shop; selling passes -1 in its place and the
        // list draws on the party's items.
        if (m_shop_proc_buy)
            list.SetInitialize(false, -1, -1, m_shop_data_index, false, false, false);
        else
            list.SetInitialize(false, -1, -1, -1, true, true, false);
        list.CreateList(_tab);
        // On the list, so a list that goes away takes its settling with it.
        list.StartRoutine(Util.DelayMethodFrame(1, () => Shop_List_Settled(list)));
        // The buttons, the length and the first index are read only after CreateList has made the
        // rows.
        if (m_shop_hard.IsAlive())
            m_shop_hard.SetBtns(SHOP_CUR_KIND_LIST, SHOP_BTN_KIND_LIST, list.GetAllButtons());
        // An empty tab gives -1, which Shop_List_SetViewData and Shop_List_RequestNextProc both
        // take as no selection.
        m_shop_select_index = list.GetListLength() > 0 ? list.GetFirstIndex() : -1;
        Shop_List_SetViewData(Shop_TabKind(_tab), m_shop_select_index, true, list.GetListLength());
        if (list.SelfScrollRect is ScrollRectCustom view && view.IsAlive())
            view.SetVerticalScrollBarActive();
    }

    // The rows have their places once a layout ran, so the cursors go onto the top row then.
    void Shop_List_Settled(ItemScrollList _list)
    {
        if (!_list.IsAlive())
            return;
        if (m_shopCursolAnimList.IsAlive())
            m_shopCursolAnimList.ResetData();
        // The routine runs a frame late, when the shop may have closed or moved to another page,
        // and the cursor must not be put on a list that is no longer in use.
        if (m_shop_hard.IsAlive() && m_shop_proc && m_shop_proc_kind == SHOP_PROC_KIND_LIST)
            m_shop_hard.RequestRefresh(SHOP_CUR_KIND_LIST, SHOP_BTN_KIND_LIST, 0, false, false);
        if (_list.SelfScrollRect is ScrollRectCustom view && view.IsAlive())
            view.SetVerticalScrollBarActive();
    }

    /// <summary>Tabs as the menu's lists number them: weapons, armor, rings, then treasures.</summary>
    static int Shop_TabKind(int _tab) => ItemScrollList.GetItemKindNumber(_tab);

    /// <summary>Describes the chosen row: a shop's item id when buying, an inventory row when selling.</summary>
    public void Shop_List_SetViewData(int _kind, int _index, bool _init, int _length)
    {
        // Everything is reset first, so an empty tab or missing data leaves -1 and a price of 0
        // instead of the values of the row before.
        m_shop_list_item_kind = _kind;
        m_shop_list_length = _length;
        m_shop_select_have_count = -1;
        m_shop_sel_save_index = -1;
        m_shop_sel_data_index = -1;
        m_shop_sel_price = 0;
        var data = LoadDataManager.Instance;
        var save = SaveDataManager.Instance;
        if (_length > 0 && _index != -1 && data.IsAlive() && save.IsAlive())
            Shop_List_Select(data, save, _kind, _index);
        var view = Shop_ListChild(SHOP_LIST_VIEW_PATH);
        if (view.IsAlive())
            ItemUIDataView.SetViewData(
                _init,
                view,
                _kind,
                ItemUIDataView.LIST_KIND_SHOP,
                m_shop_sel_save_index,
                m_shop_sel_data_index,
                _length,
                m_shop_list_chara_icons ?? new Image?[ItemUIDataView.CHARA_ICON_SLOT_LENGTH, 2],
                m_shop_list_chara_entry_count,
                false,
                SHOP_VIEW_FONT_SIZE
            );
        Shop_List_ShowPrice(save);
        // The comparison button is hidden for treasures, matching the check in
        // Shop_List_UniqueEvent.
        Shop_SetObjectActive(Shop_ListChild(SHOP_LIST_DELTA_PATH), _kind != ItemUIDataView.ITEM_KIND_MATERIAL);
        // An empty tab shows only its "None" row: nothing to buy or sell, so the confirm button goes dark.
        var confirm = Shop_Tagged(SHOP_TAG_LIST_CONFIRM);
        // The tag sits on the button's text, so the button is taken from its parent.
        var holder = confirm.IsAlive() ? confirm.Transform.Parent : null;
        var button = holder.IsAlive() ? holder.GameObject.GetComponent<Button>() : null;
        if (button.IsAlive())
            button.Interactable = _length > 0;
    }

    /// <summary>
    /// Fills the price, the indices and the held count that the count page, the confirmation and
    /// the trade use later. For equipment being bought the save index stays -1, since the party
    /// does not own that piece yet.
    /// </summary>
    void Shop_List_Select(LoadDataManager _data, SaveDataManager _save, int _kind, int _index)
    {
        bool treasure = _kind == ItemUIDataView.ITEM_KIND_MATERIAL;
        if (m_shop_proc_buy)
        {
            m_shop_sel_price = _data.Item_GetBuyPrice(_index);
            m_shop_sel_data_index = _data.Item_GetID(_index);
            if (treasure)
                m_shop_sel_save_index = m_shop_sel_data_index;
        }
        else
        {
            // The index is a place in the inventory here, so the item id has to be fetched before
            // its price can be looked up.
            m_shop_sel_price = _data.Item_GetSellPrice(_save.Item_GetID(_kind, _index));
            m_shop_sel_save_index = _index;
            m_shop_sel_data_index = _save.Item_GetDataListIndex(_kind, _index);
        }
        // Equipment keeps a held count of -1. For treasures a negative stored count is taken as 0,
        // so with a limit of 99 Shop_GetCountSelectMaxValue allows 99 and not more.
        if (treasure && m_shop_sel_save_index != -1)
            m_shop_select_have_count = Math.Max(0, (int)_save.m_material_sh[m_shop_sel_save_index, SaveDataManager.MATERIAL_SH_COUNT]);
    }

    void Shop_List_ShowPrice(SaveDataManager? _save)
    {
        var go = Shop_Tagged(SHOP_TAG_LIST_PRICE);
        var label = go.IsAlive() ? go.GetComponent<Label>() : null;
        if (!label.IsAlive())
            return;
        label.Text = m_shop_list_length > 0 ? Shop_PriceText(m_shop_sel_price) : "";
        // The same comparison as in Shop_List_NextCheck, so a red price marks a row that will be
        // refused for lack of gold.
        bool short_gold = m_shop_proc_buy && _save.IsAlive() && _save.User_GetGold() < m_shop_sel_price;
        label.Color = short_gold ? ConstantName.GetTextColor_Red() : ConstantName.GetTextColor_Default();
    }

    /// <summary>
    /// Both calls take a cancel flag, so the value is inverted: true here lets the arrows and the
    /// cursor move.
    /// </summary>
    public void Shop_List_SetAnimActive(bool _active)
    {
        if (m_shopArrowAnimList.IsAlive())
            m_shopArrowAnimList.SetProcCancelActive(!_active);
        if (m_shopCursolAnimList.IsAlive())
            m_shopCursolAnimList.RequestChildAnimationCancel(!_active);
    }

    public void Shop_List_SetCancelWindowActive(bool _active)
    {
        // The flag and the window change together, since Shop_List_Proc goes by the flag and never
        // looks at the object.
        m_shop_list_window_proc = _active;
        Shop_SetObjectActive(m_shop_list_window, _active);
    }
}
