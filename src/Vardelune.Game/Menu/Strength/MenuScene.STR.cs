/*
 * Holds the state of the strengthening page and the entry points that drive it. STR_Initialize
 * registers the page's objects in slots, resets what an earlier visit left, and opens either the
 * list or the confirmation. STR_MainProc then runs the handler for the step stored in exInt, and
 * STR_ChangeProc moves between steps. STR_Destroy drops the face table at the end. The small
 * helpers return null or do nothing when an object is missing, so callers test with IsAlive.
 */
namespace Vardelune.Game;

public sealed partial class MenuScene
{
    public const int STR_KIND_LIST = 0;
    public const int STR_KIND_CHECK = 2;
    public const int STR_KIND_RESULT = 3;

    /// <summary>
    /// Slot numbers for GetObjectToIndex; STR_Initialize fills them from the tags below.
    /// </summary>
    public const int O_STR_TOP_SPACE = 0;
    public const int O_STR_ALREADT_SPACE = 1;
    public const int O_STR_RESULT_SPACE = 2;
    public const int O_STR_ALREADY_CHECK_SPACE = 3;

    /// <summary>
    /// These follow the order of the groups that StrengthCanvas.Build passes to MenuPieces.Cursors.
    /// They are not step numbers: the confirmation is step 2 but cursor group 0.
    /// </summary>
    public const int STR_CUR_KIND_CHECK = 0;
    public const int STR_CUR_KIND_SHORT = 1;
    public const int STR_CUR_KIND_RESULT = 2;
    public const int STR_CUR_KIND_LIST = 3;
    public const int STR_CUR_KIND_TUTO = 4;

    /// <summary>
    /// The tags contain slashes but are looked up whole with FindWithTag. The PATH constants
    /// further down are real child paths, the back button's from the canvas and the arrows' from
    /// TopSpace.
    /// </summary>
    public const string STR_TOP_SPACE_TAG = "Menu/Strength/TopSpace";
    public const string STR_ALREADY_SPACE_TAG = "Menu/Strength/AlreadySpace";
    public const string STR_RESULT_SPACE_TAG = "Menu/Strength/ResultSpace";
    public const string STR_CHECK_WINDOW_TAG = "Menu/Strength/Already/CheckWindow";
    public const string STR_LIST_TAG = "Menu/Strength/ScrollContent";
    public const string STR_TAB_SPACE_TAG = "Menu/Strength/TabSpace";
    public const string STR_VIEW_SPACE_TAG = "Menu/Strength/TopSpace/ViewSpace";
    public const string STR_BACK_BUTTON_PATH = "Panel_BackBtn/BackButton";
    public const string STR_LEFT_ARROW_PATH = "Panel_1/DataListSpace/ArrowSpace/Left";
    public const string STR_RIGHT_ARROW_PATH = "Panel_1/DataListSpace/ArrowSpace/Right";

    /// <summary>
    /// The equipment kind from GetItemKindNumber, not the tab index.
    /// </summary>
    public int m_str_select_equip_kind;
    public int m_str_list_node_length;
    public Image?[,]? m_str_chara_icons;
    public int m_str_chara_entry_count;
    /// <summary>
    /// Worked out when the confirmation is filled and read when yes is pressed, so a change in gold
    /// between the two needs MenuSTR_Check_DataSetting to run again.
    /// </summary>
    public bool m_str_can_strength;
    /// <summary>
    /// Set when a strengthening brings the item to the top level. On return to the list it causes a
    /// full rebuild, because that row no longer belongs there.
    /// </summary>
    public bool m_str_result_max;
    /// <summary>
    /// While true, the confirmation step passes its input to the shortage window.
    /// </summary>
    public bool m_str_check_window_proc;
    public HardkeyCursolEntry? m_str_hard;

    bool STR_FromItemPage => m_menu_prev_state == MENU_ITEM;

    /// <summary>Opens on the weapons list, or straight on the confirmation for the item the item page chose.</summary>
    public void STR_Initialize()
    {
        m_str_hard = STRChild<HardkeyCursolEntry>("");
        if (m_str_hard.IsAlive())
            m_str_hard.Initialize();
        // The slots have to be filled before the calls below that hide them, since
        // STR_SetSlotActive does nothing for an empty slot.
        SetObjectToIndex(STR_TOP_SPACE_TAG, O_STR_TOP_SPACE);
        SetObjectToIndex(STR_ALREADY_SPACE_TAG, O_STR_ALREADT_SPACE);
        SetObjectToIndex(STR_RESULT_SPACE_TAG, O_STR_RESULT_SPACE);
        SetObjectToIndex(STR_CHECK_WINDOW_TAG, O_STR_ALREADY_CHECK_SPACE);
        if (!STR_FromItemPage)
            STR_CreateFaces();
        STR_SetSlotActive(O_STR_ALREADT_SPACE, false);
        STR_SetSlotActive(O_STR_RESULT_SPACE, false);
        MenuSTR_ShortageDialogSetActive(false, -1);
        // A canvas kept from an earlier visit still holds the last step and its gold test; both start afresh.
        exInt[I_STR_PROC_KIND] = STR_KIND_LIST;
        m_str_can_strength = false;
        m_str_result_max = false;
        Tuto_SetActive(false, -1, m_str_hard, STR_CUR_KIND_TUTO);
        if (Tuto_CheckNeed(TUTO_KIND_STR))
            Tuto_SetActive(true, TUTO_KIND_STR, m_str_hard, STR_CUR_KIND_TUTO);
        // The step was set to the list above, so STR_ChangeProc sees a move from list to
        // confirmation and hides TopSpace. The item page's tab is converted to a kind, while its
        // row index is used as it is.
        if (STR_FromItemPage)
            STR_CheckOptionRoot(ItemScrollList.GetItemKindNumber(exInt[I_ITEM_TAB_COUNT]), exInt[I_ITEM_LIST_INDEX]);
        else
        {
            STR_SetList(0, false);
            exInt[I_STR_PROC_KIND] = STR_KIND_LIST;
        }
        // No or back in the confirmation returns to this step. For a visit from the item page,
        // STR_ChangeProc turns the list step into a return to that page.
        exInt[I_STR_PROC_PREV] = STR_KIND_LIST;
    }

    /// <summary>
    /// Has to run before STR_SetList, which hands the table to the detail panel. Without save data
    /// the count is 0.
    /// </summary>
    void STR_CreateFaces()
    {
        var save = SaveDataManager.Instance;
        m_str_chara_entry_count = save.IsAlive() ? save.Chara_GetEntryCount(false) : 0;
        m_str_chara_icons = new Image?[ItemUIDataView.CHARA_ICON_SLOT_LENGTH, 2];
        var view = World.FindWithTag(STR_VIEW_SPACE_TAG);
        if (view.IsAlive())
            ItemUIDataView.EntryCharaIcons(view, m_str_chara_icons, m_str_chara_entry_count);
    }

    /// <summary>Selects the kind and inventory row and opens the confirmation for it.</summary>
    public void STR_CheckOptionRoot(int _equip_kind, int _select_index)
    {
        // Kind and row must be stored first, because entering the confirmation reads both to fill
        // the window.
        m_str_select_equip_kind = _equip_kind;
        exInt[I_STR_LIST_INDEX] = _select_index;
        STR_ChangeProc(STR_KIND_CHECK);
    }

    /// <summary>The page's step: the tutorial window alone while it is open, else the list, confirmation or result.</summary>
    public void STR_MainProc()
    {
        // A true result means the tutorial has taken this frame, so no step sees its input.
        if (Tuto_Proc(m_str_hard, STR_CUR_KIND_TUTO, STR_CUR_KIND_TUTO))
            return;
        switch (exInt[I_STR_PROC_KIND])
        {
            case STR_KIND_LIST:
                STR_ListProc();
                break;
            case STR_KIND_CHECK:
                MenuSTR_Check_MainProc();
                break;
            case STR_KIND_RESULT:
                STR_Result_MainProc();
                break;
        }
    }

    /// <summary>Drops the face table with the canvas whose images it holds.</summary>
    public void STR_Destroy()
    {
        // STR_SetListViewData puts an empty table in place of null, so the panel can still be
        // filled afterwards.
        m_str_chara_icons = null;
        m_str_chara_entry_count = 0;
    }

    void STR_FaceDestroy() => STR_Destroy();

    public void STR_SetBackBtnActive(bool _active)
    {
        var back = STR_GetBackBtn();
        if (back.IsAlive())
            back.SetActive(_active);
    }

    public GameObject? STR_GetBackBtn() => STRChild(STR_BACK_BUTTON_PATH);

    void STR_SetSlotActive(int _slot, bool _active)
    {
        var go = GetObjectToIndex(_slot);
        if (go.IsAlive())
            go.SetActive(_active);
    }

    ItemScrollList? STR_GetList()
    {
        var go = World.FindWithTag(STR_LIST_TAG);
        return go.IsAlive() ? go.GetComponent<ItemScrollList>() : null;
    }

    /// <summary>
    /// An empty path gives the canvas itself, which is how STR_Initialize searches the whole page
    /// for the cursor component.
    /// </summary>
    GameObject? STRChild(string _path)
    {
        var canvas = m_canvas_list[GetCanvasLayer(MENU_STR)];
        if (!canvas.IsAlive())
            return null;
        return _path.Length == 0 ? canvas : canvas.Find(_path);
    }

    T? STRChild<T>(string _path)
        where T : Component
    {
        // The search includes inactive children, so a component on a hidden part of the page is
        // found too.
        var go = STRChild(_path);
        return go.IsAlive() ? go.GetComponentInChildren<T>(true) : null;
    }
}
