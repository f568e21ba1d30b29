using System.Globalization;

namespace Vardelune.Game;

public sealed partial class MenuScene
{
    public const string STR_HEADER_PATH = "Panel_3/HeaderSpace";
    public const string STR_PREV_PATH = "Panel_3/DiscriptionWindow/PrevSpace";
    public const string STR_NEXT_PATH = "Panel_3/DiscriptionWindow/NextSpace";
    public const string STR_COST_PATH = "Panel_3/DiscriptionWindow/cost_space";
    public const string STR_CHECK_YES_PATH = "Panel_3/buttons/yes";

    /// <summary>Moves to the list (0), the confirmation (2) or the result (3), showing and filling what that step shows.</summary>
    public void STR_ChangeProc(int _kind)
    {
        int prev = exInt[I_STR_PROC_KIND];
        switch (_kind)
        {
            case STR_KIND_RESULT:
                STR_SetSlotActive(O_STR_ALREADT_SPACE, false);
                STR_SetSlotActive(O_STR_RESULT_SPACE, true);
                STR_Result_DataSetting();
                break;
            case STR_KIND_CHECK:
                if (prev == STR_KIND_LIST)
                    STR_SetSlotActive(O_STR_TOP_SPACE, false);
                STR_SetSlotActive(O_STR_ALREADT_SPACE, true);
                if (prev != STR_KIND_RESULT)
                    MenuSTR_Check_DataSetting();
                if (m_str_hard.IsAlive())
                    m_str_hard.StartCursor(STR_CUR_KIND_CHECK, false);
                // The window lays its buttons out only once shown, so the cursor is laid on its button again a frame later.
                StartRoutine(Util.DelayMethodFrame(1, STR_CheckCursorRefresh));
                break;
            case STR_KIND_LIST:
                if (STR_FromItemPage)
                {
                    RequestChangeMenu(MENU_ITEM);
                    return;
                }
                STR_SetSlotActive(prev == STR_KIND_RESULT ? O_STR_RESULT_SPACE : O_STR_ALREADT_SPACE, false);
                STR_SetSlotActive(O_STR_TOP_SPACE, true);
                if (prev == STR_KIND_RESULT)
                    STR_BackFromResult();
                if (m_str_hard.IsAlive())
                    m_str_hard.RequestRefresh(STR_CUR_KIND_LIST, STR_CUR_KIND_LIST, HardkeyCursolEntry.CUR_NO_KEEP, false, false);
                break;
        }
        exInt[I_STR_PROC_PREV] = prev;
        exInt[I_STR_PROC_KIND] = _kind;
    }

    void STR_CheckCursorRefresh()
    {
        if (m_str_hard.IsAlive() && exInt[I_STR_PROC_KIND] == STR_KIND_CHECK && !m_str_check_window_proc)
            m_str_hard.RequestRefresh(STR_CUR_KIND_CHECK, STR_CUR_KIND_CHECK, HardkeyCursolEntry.CUR_NO_KEEP, false, false);
    }

    /// <summary>A row still below the top is redrawn in place; one that reached it leaves the list.</summary>
    void STR_BackFromResult()
    {
        if (m_str_result_max)
        {
            m_str_result_max = false;
            STR_SetList(exInt[I_STR_TAB_COUNT], true);
            return;
        }
        var list = STR_GetList();
        if (!list.IsAlive())
            return;
        list.SetNodeReSetting(exInt[I_STR_LIST_INDEX]);
        STR_SetListViewData(m_str_select_equip_kind, exInt[I_STR_LIST_INDEX], true, list.GetListLength());
    }

    /// <summary>Fills the confirmation: the item now and at the next level side by side, the cost, and whether the gold covers it.</summary>
    public void MenuSTR_Check_DataSetting()
    {
        MenuSTR_ShortageDialogSetActive(false, -1);
        var space = GetObjectToIndex(O_STR_ALREADT_SPACE);
        var save = SaveDataManager.Instance;
        if (!space.IsAlive() || !save.IsAlive())
            return;
        int kind = m_str_select_equip_kind;
        int row = exInt[I_STR_LIST_INDEX];
        int data = save.Item_GetDataListIndex(kind, row);
        var faces = new Image?[ItemUIDataView.CHARA_ICON_SLOT_LENGTH, 2];
        STR_Fill(space, STR_HEADER_PATH, ItemUIDataView.LIST_KIND_STR_HEADER, row, data, faces, false);
        STR_Fill(space, STR_PREV_PATH, ItemUIDataView.LIST_KIND_STR_CHECK, row, data, faces, false);
        STR_Fill(space, STR_NEXT_PATH, ItemUIDataView.LIST_KIND_STR_CHECK, row, data, faces, true);
        var cost = space.Find(STR_COST_PATH);
        if (cost.IsAlive())
            ItemUIDataView.SetStrengthGold(cost.Transform, kind, row, data);
        int need = STR_NeedGold(kind, row);
        m_str_can_strength = need >= 0 && save.User_GetGold() >= need;
    }

    void STR_Fill(GameObject _space, string _path, int _list_kind, int _row, int _data, Image?[,] _faces, bool _next)
    {
        var go = _space.Find(_path);
        if (go.IsAlive())
            ItemUIDataView.SetViewData(true, go, m_str_select_equip_kind, _list_kind, _row, _data, 1, _faces, 0, _next, 34);
    }

    /// <summary>The gold for the row's next step; -1 when the row is empty or already at the top.</summary>
    int STR_NeedGold(int _kind, int _row)
    {
        var save = SaveDataManager.Instance;
        var data = LoadDataManager.Instance;
        if (!save.IsAlive() || !data.IsAlive())
            return -1;
        int master = save.Item_GetDataListIndex(_kind, _row);
        int level = Math.Clamp(save.Item_GetStrengthLevel(_kind, _row, false), 0, LoadDataManager.EQUIP_STR_LEVEL);
        // The cost columns end one before the top level, which has no next step.
        if (master < 0 || level >= LoadDataManager.EQUIP_STR_LEVEL)
            return -1;
        return data.Equip_GetNeedStrengthGold(_kind, master, level);
    }

    /// <summary>The confirmation: yes pays and strengthens when the gold covers it, and otherwise opens the shortage window.</summary>
    void MenuSTR_Check_MainProc()
    {
        if (m_str_check_window_proc)
        {
            STR_ShortageProc();
            return;
        }
        if (m_str_hard.IsAlive())
            m_str_hard.RequestProc(STR_CUR_KIND_CHECK, STR_CUR_KIND_CHECK, false, false);
        if (GamePadController.PUSH_CROSS_ONE())
            UIManager.RequestBtnClick(STR_GetBackBtn());
        if (!UI.IsAlive())
            return;
        switch ((eButtonUniqueType)UI.GetButtonEvent(eButtonActionType.Unique, false))
        {
            case eButtonUniqueType.Menu_Back:
            case eButtonUniqueType.Menu_Common_No:
                STR_ChangeProc(exInt[I_STR_PROC_PREV]);
                break;
            case eButtonUniqueType.Menu_Common_Yse:
                MenuSTR_Strengthen();
                break;
        }
    }

    void MenuSTR_Strengthen()
    {
        var save = SaveDataManager.Instance;
        if (!m_str_can_strength || !save.IsAlive())
        {
            MenuSTR_ShortageDialogSetActive(true, -1);
            return;
        }
        int kind = m_str_select_equip_kind;
        int row = exInt[I_STR_LIST_INDEX];
        MenuSTR_LostStrengthMaterial(kind, row);
        m_str_result_max = save.Item_AddStrengthLevel(kind, row, 1);
        if (m_str_result_max && save.Achieve_UpdateBitOn(SaveDataManager.ACHIEVE_KIND_BIT_STRENGTH, save.Item_GetID(kind, row)))
            m_quest_update = true;
        STR_ChangeProc(STR_KIND_RESULT);
        m_data_changed = true;
    }

    /// <summary>Takes the cost of the row's next step from the party's gold.</summary>
    public void MenuSTR_LostStrengthMaterial(int _kind, int _index)
    {
        int need = STR_NeedGold(_kind, _index);
        var save = SaveDataManager.Instance;
        if (need > 0 && save.IsAlive())
            save.User_AddGold(-need);
    }

    /// <summary>Writes the cost against the party's gold into the object's "cost" child; true when the gold covers it.</summary>
    public bool MenuSTR_SetMaterialData(GameObject _obj, int _kind, int _index)
    {
        var save = SaveDataManager.Instance;
        int need = STR_NeedGold(_kind, _index);
        int gold = save.IsAlive() ? save.User_GetGold() : 0;
        var cost = _obj.Find("cost");
        var label = cost.IsAlive() ? cost.GetComponent<Label>() : null;
        if (label.IsAlive())
            label.Text =
                "金額　" + Math.Max(need, 0).ToString(CultureInfo.InvariantCulture) + " / " + gold.ToString(CultureInfo.InvariantCulture) + " G";
        return need >= 0 && gold >= need;
    }

    /// <summary>Opens or closes the window that says the gold is short, with its cursor.</summary>
    public void MenuSTR_ShortageDialogSetActive(bool _active, int _tag_id)
    {
        m_str_check_window_proc = _active;
        STR_SetSlotActive(O_STR_ALREADY_CHECK_SPACE, _active);
        if (_active && m_str_hard.IsAlive())
            m_str_hard.StartCursor(STR_CUR_KIND_SHORT, false);
        else if (!_active && m_str_hard.IsAlive() && exInt[I_STR_PROC_KIND] == STR_KIND_CHECK)
            m_str_hard.StartCursor(STR_CUR_KIND_CHECK, false);
    }

    void STR_ShortageProc()
    {
        if (m_str_hard.IsAlive())
            m_str_hard.RequestProc(STR_CUR_KIND_SHORT, STR_CUR_KIND_SHORT, false, false);
        if (GamePadController.PUSH_CROSS_ONE())
            UIManager.RequestBtnClick(STR_GetBackBtn());
        if (!UI.IsAlive())
            return;
        if (UI.GetButtonEvent(eButtonActionType.Unique, false) is (int)eButtonUniqueType.Menu_Common_Yse or (int)eButtonUniqueType.Menu_Back)
            MenuSTR_ShortageDialogSetActive(false, -1);
    }
}
