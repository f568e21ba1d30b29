namespace Vardelune.Game;

public sealed partial class MapScene
{
    /// <summary>Opens the shop of a shop id at its buy-or-sell choice; the party stops and the field UI goes.</summary>
    public void Shop_RequestProcStart(int _index)
    {
        if (!m_shopCanvas.IsAlive())
        {
            // Without its panel the shop could never be left, and the field would wait for it for ever.
            Log("this field has no shop panel; the script goes on without it");
            return;
        }
        if (!m_shop_hard.IsAlive() && m_shopCanvas.IsAlive())
            m_shop_hard = m_shopCanvas.GetComponent<HardkeyCursolEntry>();
        if (m_shop_hard.IsAlive())
            m_shop_hard.Initialize();
        m_shop_used = false;
        m_shop_achieve_used = false;
        m_shop_proc = true;
        m_shop_data_index = _index;
        var chara = CharacterManagerOrNull();
        if (chara.IsAlive())
            chara.Player_Stop();
        Shop_SetActive(true);
        UI_RequestHideProc(false, false);
        m_shop_proc_kind = SHOP_PROC_KIND_CHOISE;
        Shop_Choise_Initialize();
        Shop_MainProc();
    }

    /// <summary>Closes the shop; a trade since opening is saved, and a newly bought kind of item may move the quests on.</summary>
    public void Shop_Remove()
    {
        m_shop_proc = false;
        UI_RequestShowProc(false, false);
        Shop_SetActive(false);
        Shop_SetAllAnimActive(false);
        m_shop_list_chara_icons = null;
        var save = SaveDataManager.Instance;
        if (!save.IsAlive())
            return;
        if (m_shop_used)
            save.Auto_All(true, true);
        if (!m_shop_achieve_used)
            return;
        save.Quest_AllUpdate();
        MapText_RequestProc(SceneCache.m_mapDataIndex, true);
        MenuText_ProcCheck();
    }

    public void Shop_RequestProcChange(int _kind)
    {
        int prev = m_shop_proc_kind;
        m_shop_proc_kind = _kind;
        switch (_kind)
        {
            case SHOP_PROC_KIND_CHOISE:
                Shop_Choise_Initialize();
                break;
            case SHOP_PROC_KIND_LIST:
                Shop_List_Initialize(prev);
                break;
            case SHOP_PROC_KIND_COUNT_SELECT:
                Shop_Count_Initialize(prev);
                break;
            case SHOP_PROC_KIND_CHECK:
                Shop_Check_Initialize(prev);
                break;
        }
    }

    public void Shop_UpdateHaveMoney()
    {
        var save = SaveDataManager.Instance;
        if (save.IsAlive())
            Shop_SetTaggedText(SHOP_TAG_HAVE_MONEY, save.User_GetGoldString());
    }

    /// <summary>The unit price of an item id in the trade under way.</summary>
    public int Shop_GetPriceValue(int _id)
    {
        var data = LoadDataManager.Instance;
        if (!data.IsAlive())
            return 0;
        return m_shop_proc_buy ? data.Item_GetBuyPrice(_id) : data.Item_GetSellPrice(_id);
    }

    /// <summary>The most of the chosen treasure that can change hands: what still fits when buying, what is held when selling.</summary>
    public int Shop_GetCountSelectMaxValue()
    {
        if (!m_shop_proc_buy)
            return m_shop_select_have_count;
        var data = LoadDataManager.Instance;
        int limit = data.IsAlive() ? data.Material_GetLimitCount(m_shop_select_index - LoadDataManager.MATERIAL_ID_SUB) : 0;
        return limit - m_shop_select_have_count;
    }

    public GameObject? Shop_GetBackBtn() => m_shopCanvas.IsAlive() ? m_shopCanvas.GameObject.Find(SHOP_BACK_BTN_PATH) : null;

    /// <summary>Cross stands for the back button on every step.</summary>
    void Shop_BackKey()
    {
        if (GamePadController.PUSH_CROSS_ONE())
            UIManager.RequestBtnClick(Shop_GetBackBtn());
    }

    void Shop_StartCursor(int _kind)
    {
        if (m_shop_hard.IsAlive())
            m_shop_hard.StartCursor(_kind, true);
    }

    void Shop_RunCursor(int _kind)
    {
        if (m_shop_hard.IsAlive())
            m_shop_hard.RequestProc(_kind, _kind, false, false);
    }
}
