/*
 * Holds the item page's shared state and its entry points. Item_Initialize must run first on a new
 * canvas, as it registers the windows, gathers the icons and builds the first tab. Item_MainProc
 * is then called for each step and passes control to the tutorial, the equip window or the step
 * named by m_item_proc. Item_ComeBack redraws the chosen item after strengthening, and
 * Item_Destroy lets the icons go. The small helpers at the end find objects on the canvas and
 * tolerate their absence.
 */
namespace Vardelune.Game;

public sealed partial class MenuScene
{
    /// <summary>
    /// Tabs are compared by order as well as by value: Item_ListTap opens actions up to tab 2, and
    /// tab 3 is the one with treasures.
    /// </summary>
    public const int ITEM_LIST_TAB_0 = 0;
    public const int ITEM_LIST_TAB_1 = 1;
    public const int ITEM_LIST_TAB_2 = 2;
    public const int ITEM_LIST_TAB_3 = 3;
    public const int ITEM_LIST_TAB_4 = 4;

    /// <summary>
    /// Values of m_item_proc, to be changed through Item_ChangeProc, which also shows and hides the
    /// windows that belong to the step.
    /// </summary>
    public const int ITEM_PROC_LIST = 0;
    public const int ITEM_PROC_SEL = 1;
    public const int ITEM_PROC_DUMP = 2;

    /// <summary>
    /// Each number names one cursor group of HardkeyCursolEntry, and this page passes the same
    /// number as the group's button index.
    /// </summary>
    public const int ITEM_CUR_KIND_LIST = 0;
    public const int ITEM_CUR_KIND_SEL = 1;
    public const int ITEM_CUR_KIND_CHECK = 2;
    public const int ITEM_CUR_KIND_DUMP = 3;
    public const int ITEM_CUR_KIND_EQU_CHECK = 4;
    public const int ITEM_CUR_KIND_EQU_SEL = 5;
    public const int ITEM_CUR_KIND_TUTO = 6;

    /// <summary>
    /// Slots for SetObjectToIndex and GetObjectToIndex, filled in Item_Initialize from the tags
    /// below.
    /// </summary>
    public const int O_ITEM_SELECT_SPACE = 0;
    public const int O_ITEM_BUTTON_SPACE = 1;
    public const int O_ITEM_BUTTON_SPACE_2 = 2;
    public const int O_ITEM_CHECK_WINDOW = 4;

    /// <summary>
    /// Offsets from the first notice text id, so their values must follow the order of the texts.
    /// </summary>
    public const int ITEM_CHECK_TEXT_KIND_STRENGTH_MAX = 0;
    public const int ITEM_CHECK_TEXT_KIND_DUMP_NOT = 1;
    public const int ITEM_CHECK_TEXT_KIND_DUMP_EQUIP = 2;

    /// <summary>The menu tutorial about treasures, shown the first time the treasures tab shows a row.</summary>
    public const int ITEM_TUTO_KIND_TREASURE = 2;

    /// <summary>
    /// Tags are searched for in the whole world, while the paths further down are resolved by
    /// ItemChild below the page's own canvas.
    /// </summary>
    public const string ITEM_LIST_CONTENT_TAG = "Menu/Item/ListContent";
    public const string ITEM_VIEW_SPACE_TAG = "Menu/Item/ViewSpace";
    public const string ITEM_LIST_TAB_SPACE_TAG = "Menu/Item/ListTabSpace";
    public const string ITEM_SELECT_SPACE_TAG = "Menu/Item/SelectSpace";
    public const string ITEM_BUTTON_SPACE_TAG = "Menu/Item/ButtonSpace";
    public const string ITEM_BUTTON_SPACE_2_TAG = "Menu/Item/ButtonSpace_2";
    public const string ITEM_CHECK_WINDOW_TAG = "Menu/Item/Check/Window";
    public const string ITEM_CHECK_TEXT_TAG = "Menu/Item/Check/Text";
    public const string ITEM_BACK_BUTTON_PATH = "Panel_3/BackButton";
    public const string ITEM_CHANGE_BUTTON_PATH = "Panel_1/change_btn";
    public const string ITEM_ARROW_LEFT_PATH = "Panel_1/DataListSpace/ArrowSpace/Left";
    public const string ITEM_ARROW_RIGHT_PATH = "Panel_1/DataListSpace/ArrowSpace/Right";

    public int m_item_proc;
    /// <summary>
    /// Equal to m_item_proc once Item_ChangeProc has ended; it differs only inside that method,
    /// where it tells which step is being left.
    /// </summary>
    public int m_item_prev_proc;
    public int m_item_list_kind;
    public int m_item_list_length;
    /// <summary>
    /// Held count for a material and 1 for anything else; at zero, a second tap on the row opens no
    /// actions.
    /// </summary>
    public int m_item_select_have_length;
    /// <summary>
    /// Null before Item_Initialize and after Item_Destroy, and Item_SetViewData leaves the panel
    /// undrawn in that case.
    /// </summary>
    public Image?[,]? m_item_view_icons;
    public int m_item_chara_entry_count;
    public bool m_item_show_check_window;
    public HardkeyCursolEntry? m_item_hard;
    public int m_item_hard_cur_index = ITEM_CUR_KIND_LIST;
    public int m_item_hard_btn_index = ITEM_CUR_KIND_LIST;

    /// <summary>Opens the page on its new canvas: every window closed, the party's faces taken, the weapons tab built.</summary>
    public void Item_Initialize()
    {
        var canvas = GetNowCanvas();
        // A cursor entry that is still alive is kept; otherwise it is taken from the current
        // canvas.
        if (!m_item_hard.IsAlive() && canvas.IsAlive())
            m_item_hard = canvas.GetComponent<HardkeyCursolEntry>();
        if (m_item_hard.IsAlive())
            m_item_hard.Initialize();
        // The slots are registered before anything else uses them, since Item_ChangeProc and
        // Item_SetCheckWindowActive reach their windows through these numbers.
        SetObjectToIndex(ITEM_SELECT_SPACE_TAG, O_ITEM_SELECT_SPACE);
        SetObjectToIndex(ITEM_BUTTON_SPACE_TAG, O_ITEM_BUTTON_SPACE);
        SetObjectToIndex(ITEM_BUTTON_SPACE_2_TAG, O_ITEM_BUTTON_SPACE_2);
        SetObjectToIndex(ITEM_CHECK_WINDOW_TAG, O_ITEM_CHECK_WINDOW);
        Item_SetDumpActive(false);
        Tuto_SetActive(false, -1, m_item_hard, ITEM_CUR_KIND_TUTO);
        var save = SaveDataManager.Instance;
        // The count and the icons have to be ready before Item_SetList at the end, because that
        // call draws the panel with both.
        m_item_chara_entry_count = save.IsAlive() ? save.Chara_GetEntryCount(false) : 0;
        m_item_view_icons = new Image?[ItemUIDataView.CHARA_ICON_SLOT_LENGTH, 2];
        var view = World.FindWithTag(ITEM_VIEW_SPACE_TAG);
        if (view.IsAlive())
            ItemUIDataView.EntryCharaIcons(view, m_item_view_icons, m_item_chara_entry_count);
        Item_Mat_Initialize();
        Item_Equ_Initialize();
        // Set before the notice is closed, as closing it during a leftover action step would
        // refresh the cursor on the action buttons.
        Item_ChangeProc(ITEM_PROC_LIST);
        Item_SetCheckWindowActive(false, -1);
        m_item_proc = ITEM_PROC_LIST;
        // No removal is asked for, because a new canvas has no earlier rows.
        Item_SetList(ITEM_LIST_TAB_0, false);
    }

    /// <summary>The page's step: the tutorial, else the equip window, else the current step.</summary>
    public void Item_MainProc()
    {
        // The order gives priority: the equip window is not even asked while the tutorial reports
        // itself busy, and the page's own step runs only when both return false.
        if (Tuto_Proc(m_item_hard, ITEM_CUR_KIND_TUTO, ITEM_CUR_KIND_TUTO) || Item_Equ_MainProc())
            return;
        switch (m_item_proc)
        {
            case ITEM_PROC_LIST:
                MenuItem_Main_List();
                break;
            case ITEM_PROC_SEL:
                Item_SelProc();
                break;
            case ITEM_PROC_DUMP:
                Item_DumpProc();
                break;
        }
    }

    /// <summary>Back from the strengthening page: the row and the panel show the new level and stars.</summary>
    public void Item_ComeBack(int _state)
    {
        if (_state != MENU_STR)
            return;
        var list = Item_List();
        // Only the one row is redrawn and the list is not rebuilt, so the selection stays where it
        // was.
        if (list.IsAlive())
            list.SetNodeReSetting(exInt[I_ITEM_LIST_INDEX]);
        Item_SetViewData(m_item_list_kind, exInt[I_ITEM_LIST_INDEX], false, m_item_list_length);
    }

    void Item_FaceDestroy() => Item_Destroy();

    public void Item_Destroy() => m_item_view_icons = null;

    /// <summary>The object at a path below the item page's canvas; the canvas itself for an empty path.</summary>
    GameObject? ItemChild(string _path)
    {
        var canvas = m_canvas_list[GetCanvasLayer(MENU_ITEM)];
        if (!canvas.IsAlive())
            return null;
        return _path.Length == 0 ? canvas : canvas.Find(_path);
    }

    void Item_SetChildActive(string _path, bool _active)
    {
        var go = ItemChild(_path);
        if (go.IsAlive())
            go.SetActive(_active);
    }

    /// <summary>
    /// The press is read later as a button event by the running step, so the key's effect is
    /// decided there and not here.
    /// </summary>
    void Item_ClickChild(string _path) => UIManager.RequestBtnClick(ItemChild(_path));

    /// <summary>
    /// Looked up by tag at each call instead of being kept, so a list from an earlier canvas is not
    /// used by mistake; callers must expect null.
    /// </summary>
    ItemScrollList? Item_List()
    {
        var content = World.FindWithTag(ITEM_LIST_CONTENT_TAG);
        return content.IsAlive() ? content.GetComponent<ItemScrollList>() : null;
    }

    static void Item_PlaySE(int _id)
    {
        var audio = AudioManager.Instance;
        if (audio.IsAlive())
            audio.SE_Play(AudioName.GetSeFileName(_id));
    }

    /// <summary>
    /// Gives one number for both leading arguments of RequestProc, so it suits cursor groups whose
    /// two indexes are equal.
    /// </summary>
    void Item_RunCursor(int _kind, bool _move_click = false)
    {
        if (m_item_hard.IsAlive())
            m_item_hard.RequestProc(_kind, _kind, false, _move_click);
    }
}
