/*
 * Opens the equipment change page, holds the state its steps share and finds its objects.
 * Equip_Initialize turns the choice made on the character page into a character, a list tab and a
 * save slot, registers the windows and ends with Equip_CreateList, which fills the list and shows
 * its first row. From then on Equip_MainProc works on these fields until MenuEquip_Destroy clears
 * the references. The lookup helpers return null or do nothing when an object is missing, so
 * callers check the result instead of assuming a complete canvas.
 */
namespace Vardelune.Game;

public sealed partial class MenuScene
{
    /// <summary>
    /// Indexes under which Equip_Initialize registers the three windows; GetObjectToIndex finds
    /// them by these numbers afterwards.
    /// </summary>
    public const int O_EQUIP_STATUS_WINDOW = 0;
    public const int O_EQUIP_DATA_WINDOW = 1;
    public const int O_EQUIP_CHECK_WINDOW = 2;

    public const string EQUIP_STATUS_WINDOW_TAG = "Menu/Equip/StatusWindow";
    public const string EQUIP_DATA_WINDOW_TAG = "Menu/Equip/DataWindow";
    public const string EQUIP_CHECK_WINDOW_TAG = "Menu/Equip/CheckWindow/Space";
    public const string EQUIP_CHECK_TEXT_TAG = "Menu/Equip/CheckWindow/Text";
    public const string EQUIP_LIST_CONTENT_TAG = "Menu/Equip/ListContent";

    public const string EQUIP_BACK_BUTTON_PATH = "Panel_BackBtn/BacKButton";
    public const string EQUIP_CHANGE_BUTTON_PATH = "Panel/ChangeButton";
    public const string EQUIP_WINDOW_PATH = "EquipWindow";
    public const string EQUIP_PASSIVE_TEXT_PATH = "passive_text";
    public const string EQUIP_LIST_WINDOW_PATH = "list_window";
    public const string EQUIP_LIST_TITLE_PATH = "list_window/title/text";
    /// <summary>
    /// A row number from 0 to 10 and a part name are appended to this by Equip_RowPart.
    /// </summary>
    public const string EQUIP_STATUS_ROW_PATH = "StatusSpace/status_";

    public const int EQU_CUR_KIND_LIST = 0;
    public const int EQU_CUR_KIND_CHECK = 1;
    /// <summary>
    /// Button kinds equal cursor kinds, so each cursor works on the button set of the same number.
    /// </summary>
    public const int EQU_BTN_KIND_LIST = EQU_CUR_KIND_LIST;
    public const int EQU_BTN_KIND_CHECK = EQU_CUR_KIND_CHECK;

    /// <summary>
    /// List tab for passives. Equipment uses the slot number, 0 to 2, as its tab.
    /// </summary>
    public const int EQUIP_PASSIVE_LIST_TAB = 4;
    public const int EQUIP_FIRST_FONT_SIZE = 34;

    /// <summary>Sound of putting an item on or taking it off.</summary>
    public const int EQUIP_SE_CHANGE = 72;

    public HardkeyCursolEntry? m_equ_hard;
    /// <summary>
    /// -1 when there is no save manager; the list, the values and the equip step are then skipped.
    /// </summary>
    public int m_equip_chara_index;
    public bool m_equip_is_skill;
    /// <summary>
    /// The list's tab number, which GetItemKindNumber has to translate before it can be used as an
    /// item kind.
    /// </summary>
    public int m_equip_list_kind;
    /// <summary>
    /// The slot's column in the save's m_chara_sh table, not an item kind; reading the worn item
    /// and setting a new one both use it.
    /// </summary>
    public int m_equip_chara_kind;
    public bool m_equip_check_window;
    /// <summary>
    /// The values as worn, with kind k at entry k - 1; the two arrays below follow the same order.
    /// </summary>
    public int[]? m_equip_status_values;
    public Label?[]? m_equip_status_texts;
    public Image?[]? m_equip_status_cursors;

    /// <summary>Opens the change page for the slot chosen on the character page: the values now, the fitting rows, the first highlighted.</summary>
    void Equip_Initialize()
    {
        // The empty path stands for the canvas itself, so the component is searched for in the
        // whole page.
        m_equ_hard = EquipChild<HardkeyCursolEntry>("");
        if (m_equ_hard.IsAlive())
            m_equ_hard.Initialize();
        m_equip_is_skill = exInt[I_EQUIP_PROC_KIND] == EQUIP_SEL_KIND_GODS;
        var save = SaveDataManager.Instance;
        m_equip_chara_index = save.IsAlive() ? save.Chara_GetEntryIDAtIndex(m_chara_select_index, true) : -1;
        m_equip_check_window = false;
        // The windows are registered before the calls below, because Equip_SetStatusNow and
        // Equip_SetSlotActive reach them by index and do nothing when none is found.
        SetObjectToIndex(EQUIP_DATA_WINDOW_TAG, O_EQUIP_DATA_WINDOW);
        SetObjectToIndex(EQUIP_STATUS_WINDOW_TAG, O_EQUIP_STATUS_WINDOW);
        SetObjectToIndex(EQUIP_CHECK_WINDOW_TAG, O_EQUIP_CHECK_WINDOW);
        if (!m_equip_is_skill)
            Equip_SetStatusNow();
        Equip_SetSlotActive(O_EQUIP_DATA_WINDOW, false);
        Equip_SetSlotActive(O_EQUIP_CHECK_WINDOW, false);
        if (m_equip_is_skill)
            Equip_SetSlotActive(O_EQUIP_STATUS_WINDOW, false);
        exBool[B_EQUIP_DATA_WINDOW] = false;
        m_equip_list_kind = m_equip_is_skill ? EQUIP_PASSIVE_LIST_TAB : exInt[I_CHAR_EQUIP_SEL_INDEX];
        // One window serves both modes, so the part belonging to the other mode is hidden: the
        // equipment space for passives, the passive text for equipment.
        Equip_SetChildActive(EQUIP_WINDOW_PATH + "/" + (m_equip_is_skill ? ItemUIDataView.EQUIP_SPACE_PATH : EQUIP_PASSIVE_TEXT_PATH), false);
        Equip_SetChildActive(EQUIP_CHANGE_BUTTON_PATH, !m_equip_is_skill);
        int kind = ItemScrollList.GetItemKindNumber(m_equip_list_kind);
        // Passive slot 2 gives CHARA_KIND_SH_SKILL_0 + 2, while equipment adds its item kind to
        // the weapon column, so the columns must follow the order of slots and kinds.
        m_equip_chara_kind = m_equip_is_skill
            ? SaveDataManager.CHARA_KIND_SH_SKILL_0 + exInt[I_CHAR_EQUIP_SEL_INDEX]
            : SaveDataManager.CHARA_KIND_SH_WEAPON + kind;
        Equip_SetListTitle(kind);
        // Comes last because it previews the first row at once and needs the slot, the tab and the
        // stored values for that.
        Equip_CreateList(save);
    }

    /// <summary>Builds the list of fitting rows, the remove row first when the slot holds something, and shows the first row.</summary>
    void Equip_CreateList(SaveDataManager? _save)
    {
        var list = Equip_GetList();
        int kind = ItemScrollList.GetItemKindNumber(m_equip_list_kind);
        // Cleared first, so that a return below leaves no row chosen and the detail window cannot
        // be opened.
        exInt[I_EQUIP_LIST_INDEX] = -1;
        if (!list.IsAlive() || !_save.IsAlive() || m_equip_chara_index < 0)
        {
            MenuEquip_SetListViewData(kind, -1, 0, true);
            return;
        }
        int worn = _save.m_chara_sh[m_equip_chara_index, m_equip_chara_kind];
        // The list is told what is worn and whether the slot is filled before CreateList builds
        // the rows from it.
        list.SetInitialize(false, worn, m_equip_chara_index, -1, false, false, _save.Chara_CheckEquip(m_equip_chara_index, m_equip_chara_kind));
        list.CreateList(m_equip_list_kind);
        StartRoutine(Util.DelayMethodFrame(1, Equip_ListCursorStart));
        exInt[I_EQUIP_LIST_INDEX] = list.GetFirstIndex();
        MenuEquip_SetListViewData(kind, exInt[I_EQUIP_LIST_INDEX], list.GetListLength(), true);
        if (m_equ_hard.IsAlive())
            m_equ_hard.SetBtns(EQU_CUR_KIND_LIST, EQU_BTN_KIND_LIST, list.GetAllButtons());
        // Scrolling is allowed only when the list reports that it needs it.
        if (list.SelfScrollRect.IsAlive())
            list.SelfScrollRect.Vertical = list.CheckNeedScroll();
    }

    /// <summary>
    /// Looks the list up again, since a frame has passed since it was built and the page may have
    /// been left.
    /// </summary>
    void Equip_ListCursorStart()
    {
        var list = Equip_GetList();
        if (!list.IsAlive())
            return;
        var bob = list.GameObject.GetComponent<ButtonItemListControll>();
        if (bob.IsAlive())
            bob.ResetData();
        // If the question has opened meanwhile, the cursor stays with it.
        if (m_equ_hard.IsAlive() && !m_equip_check_window)
        {
            m_equ_hard.SetBtns(EQU_CUR_KIND_LIST, EQU_BTN_KIND_LIST, list.GetAllButtons());
            m_equ_hard.RequestRefresh(EQU_CUR_KIND_LIST, EQU_BTN_KIND_LIST, 0, false, false);
        }
    }

    /// <summary>The list's heading names the slot's kind.</summary>
    void Equip_SetListTitle(int _kind)
    {
        var title = EquipChild<Label>(EQUIP_LIST_TITLE_PATH);
        // Equipment titles are found by adding the kind to the weapon's text ID, so those IDs must
        // be consecutive and in the order of the kinds.
        if (title.IsAlive())
            title.Text = LocaleTextNames.GetLocaleText(m_equip_is_skill ? LocaleTextNames.UTIL_PASSIVE_ID : LocaleTextNames.UTIL_WEAPON_ID + _kind);
    }

    /// <summary>Leaving the page drops what it kept of its canvas.</summary>
    void MenuEquip_Destroy()
    {
        // With the values gone Equip_SetPreview returns early, and a delayed cursor start finds
        // m_equ_hard null.
        m_equip_status_values = null;
        m_equip_status_texts = null;
        m_equip_status_cursors = null;
        m_equ_hard = null;
    }

    /// <summary>
    /// Searches by tag on each call and keeps no reference, so callers get null once the list is
    /// gone.
    /// </summary>
    ItemScrollList? Equip_GetList()
    {
        var go = World.FindWithTag(EQUIP_LIST_CONTENT_TAG);
        return go.IsAlive() ? go.GetComponent<ItemScrollList>() : null;
    }

    void Equip_SetSlotActive(int _slot, bool _active)
    {
        var go = GetObjectToIndex(_slot);
        if (go.IsAlive())
            go.SetActive(_active);
    }

    void Equip_SetChildActive(string _path, bool _active)
    {
        var go = EquipChild(_path);
        if (go.IsAlive())
            go.SetActive(_active);
    }

    /// <summary>The object at a path below the change page's canvas; the canvas itself for an empty path.</summary>
    GameObject? EquipChild(string _path)
    {
        // The canvas is fetched anew on each call, so no reference to a closed page is held here.
        var canvas = m_canvas_list[GetCanvasLayer(MENU_CHANGE_EQUIP)];
        if (!canvas.IsAlive())
            return null;
        return _path.Length == 0 ? canvas : canvas.Find(_path);
    }

    T? EquipChild<T>(string _path)
        where T : Component
    {
        var go = EquipChild(_path);
        // Takes the first match at the path or below it, inactive objects included, so the
        // component need not sit on the named object itself.
        return go.IsAlive() ? go.GetComponentInChildren<T>(true) : null;
    }
}
