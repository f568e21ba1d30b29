/*
 * Holds the shop's shared state, its names and the helpers its steps use, and runs the open shop
 * frame by frame. Shop_MainProc does nothing until m_shop_proc is set; after that m_shop_proc_kind
 * chooses which step runs. Objects are reached either by path below a known root or by tag across
 * the whole world. The lookup helpers return null for a missing object, and the setters accept
 * null, so calls can be chained without a check at every link.
 */
namespace Vardelune.Game;

public sealed partial class MapScene
{
    /// <summary>
    /// Values of m_shop_proc_kind. Shop_MainProc runs one matching step a frame, so a new kind also
    /// needs a case there.
    /// </summary>
    public const int SHOP_PROC_KIND_CHOISE = 0;
    public const int SHOP_PROC_KIND_LIST = 1;
    public const int SHOP_PROC_KIND_COUNT_SELECT = 2;
    public const int SHOP_PROC_KIND_CHECK = 3;
    public const int SHOP_LIST_TAB_MIN_COUNT = 0;
    public const int SHOP_LIST_TAB_MAX_COUNT = 3;

    /// <summary>
    /// The cursor kinds and the button kinds below run in parallel with the same values 0 to 4.
    /// Keep both sets in step; each COUNT is one more than its last kind.
    /// </summary>
    public const int SHOP_CUR_KIND_CHOISE = 0;
    public const int SHOP_CUR_KIND_LIST_CONFIRM = 1;
    public const int SHOP_CUR_KIND_LIST = 2;
    public const int SHOP_CUR_KIND_LIST_WINDOW = 3;
    public const int SHOP_CUR_KIND_CHECK = 4;
    public const int SHOP_CUR_KIND_COUNT = 5;
    public const int SHOP_BTN_KIND_CHOISE = 0;
    public const int SHOP_BTN_KIND_LIST_CONFIRM = 1;
    public const int SHOP_BTN_KIND_LIST = 2;
    public const int SHOP_BTN_KIND_LIST_WINDOW = 3;
    public const int SHOP_BTN_KIND_CHECK = 4;
    public const int SHOP_BTN_KIND_COUNT = 5;

    /// <summary>
    /// The PATH names are looked up below a root object, so they depend on the layout of that
    /// object's children. SHOP_LIST_VIEW_PATH, for example, is searched for under m_shopListObject.
    /// </summary>
    public const string SHOP_BACK_BTN_PATH = "back_button_space/BackButton";
    public const string SHOP_TAB_L_BTN_PATH = "Panel/DataListSpace/ArrowSpace/Left";
    public const string SHOP_TAB_R_BTN_PATH = "Panel/DataListSpace/ArrowSpace/Right";
    public const string SHOP_LIST_DELTA_PATH = "Panel/ChangeButton";
    public const string SHOP_LIST_VIEW_PATH = "Panel/ViewSpace/ItemDataSpace";
    public const string SHOP_COUNT_ROOT_PATH = "window/ButtonSpace/Button_";
    public const string SHOP_COUNT_BTN_PATH = "/Button";
    public const string SHOP_COUNT_U_BTN_PATH = "/ArrowSpace/Up";
    public const string SHOP_COUNT_D_BTN_PATH = "/ArrowSpace/Down";
    public const string SHOP_COUNT_WINDOW_PATH = "window";
    public const string SHOP_CHECK_WINDOW_PATH = "window";
    public const string SHOP_ST_TITLE_PATH = "window/title";
    public const string SHOP_ST_NON_EQU_TEXT_PATH = "window/non_equ_text";
    public const string SHOP_ST_SCROLL_PATH = "window/scroll_view/content/text";
    public const string SHOP_ST_SPACE_PATH = "window/space";
    /// <summary>
    /// Only the start of a name: the slot number, counted from 1, is appended to it.
    /// </summary>
    public const string SHOP_ST_SPACE_TOP_PATH = "space_";
    public const string SHOP_ST_SPACE_ICON_CHARA_PATH = "icon/chara";
    public const string SHOP_ST_SPACE_PREV_PATH = "prev";
    public const string SHOP_ST_SPACE_NEXT_PATH = "next";

    /// <summary>
    /// The TAG names are searched for in the whole world through Shop_Tagged, so unlike the paths
    /// they need no root.
    /// </summary>
    public const string SHOP_TAG_HAVE_MONEY = "Map/Shop/HaveMoneyText";
    public const string SHOP_TAG_LIST_CONFIRM = "Map/Shop/List/Data/Confirm";
    public const string SHOP_TAG_LIST_PRICE = "Map/Shop/List/Data/PriceText";
    public const string SHOP_TAG_LIST_CONTENT = "Map/Shop/List/List/Content";
    public const string SHOP_TAG_LIST_TAB_SPACE = "Map/Shop/List/List/TabSpace";
    public const string SHOP_TAG_CANCEL_SPACE = "Map/Shop/List/Cancel/Space";
    public const string SHOP_TAG_CANCEL_TEXT = "Map/Shop/List/Cancel/Text";
    public const string SHOP_TAG_COUNT_CONFIRM = "Map/Shop/Count/ConfirmText";
    public const string SHOP_TAG_COUNT_BAND = "Map/Shop/Count/BandText";
    public const string SHOP_TAG_COUNT_PRICE = "Map/Shop/Count/PriceText";
    public const string SHOP_TAG_COUNT_DIGIT_AREA = "Map/Shop/Count/DigitArea_";
    public const string SHOP_TAG_COUNT_DIGIT_TEXT = "Map/Shop/Count/DigitText_";
    public const string SHOP_TAG_CHECK_QUESTION = "Map/Shop/Check/QuestionText";
    public const string SHOP_TAG_CHECK_PRICE = "Map/Shop/Check/PriceValue";
    public const string SHOP_TAG_CHECK_CONFIRM = "Map/Shop/Check/ConfirmButton";

    /// <summary>The first font size of the shop's item texts.</summary>
    const int SHOP_VIEW_FONT_SIZE = 34;

    /// <summary>
    /// Placeholders inside localized texts. The replacement is ordinal, so the tag must match the
    /// text character for character; otherwise the placeholder stays visible.
    /// </summary>
    const string SHOP_GOLD_TAG = "【金額】";
    const string SHOP_COUNT_TAG = "【数値】";
    const string SHOP_EQUIP_TAG = "【装備】";

    /// <summary>
    /// The canvas and the objects below may be null, so the code here checks IsAlive before
    /// touching them.
    /// </summary>
    public Canvas? m_shopCanvas;
    public ButtonArrowAnimation? m_shopArrowAnimList;
    public ButtonArrowAnimation? m_shopArrowAnimCount;
    public ButtonItemListControll? m_shopCursolAnimList;
    public GameObject? m_shopChoiseObject;
    public GameObject? m_shopListObject;
    public GameObject? m_shopCountSelectObject;
    public GameObject? m_shopCheckWindowObject;
    public GameObject? m_shopHeaderObject;
    public GameObject? m_shopStatusObject;
    /// <summary>
    /// Master switch of the shop: while it is false Shop_MainProc returns at once, whatever
    /// m_shop_proc_kind holds.
    /// </summary>
    public bool m_shop_proc;
    public int m_shop_proc_kind;
    public int m_shop_data_index = -1;
    public bool m_shop_proc_buy;
    public int m_shop_select_index = -1;
    public int m_shop_select_have_count = -1;
    public int m_shop_proc_count;
    public bool m_shop_used;
    public bool m_shop_achieve_used;
    /// <summary>
    /// Row of the selected item in the save data, or -1 when it has none. The status comparison
    /// then works from m_shop_sel_data_index instead.
    /// </summary>
    public int m_shop_sel_save_index = -1;
    /// <summary>
    /// Row of the selected item in the equipment tables of m_shop_list_item_kind. -1 means nothing
    /// is selected and must be tested before indexing, since 0 is a valid row.
    /// </summary>
    public int m_shop_sel_data_index = -1;
    public int m_shop_sel_price;
    public HardkeyCursolEntry? m_shop_hard;
    public int m_shop_check_prev_kind;
    public int m_shop_count_select_index;
    public int m_shop_count_max_digit;
    public bool m_shop_list_window_proc;
    public GameObject? m_shop_list_window;
    /// <summary>
    /// Number of characters entered. Status slots from this index upwards count as empty.
    /// </summary>
    public int m_shop_list_chara_entry_count;
    public Image?[,]? m_shop_list_chara_icons;
    public int m_shop_list_tab_count;
    /// <summary>
    /// First index into the equipment text and user tables, so it must be in step with
    /// m_shop_sel_data_index. It also decides which stat the status panel compares.
    /// </summary>
    public int m_shop_list_item_kind;
    public int m_shop_list_length;
    /// <summary>
    /// The last state requested from Shop_Status_SetActive, kept even if the panel object is
    /// missing.
    /// </summary>
    public bool m_shop_st_proc;
    /// <summary>
    /// While true, the next status fill also sets the character faces; that fill then clears it, so
    /// later fills leave the faces alone.
    /// </summary>
    public bool m_shop_st_first;
    /// <summary>
    /// This and the next two fields record the selection the status panel was last filled for. The
    /// panel is refilled when any of them differs from the current selection.
    /// </summary>
    public int m_shop_st_temp_kind = -1;
    public int m_shop_st_temp_save_index = -1;
    public int m_shop_st_temp_data_index = -1;

    /// <summary>One frame of the running shop: the step it is on.</summary>
    public void Shop_MainProc()
    {
        if (!m_shop_proc)
            return;
        // A kind without a case here runs nothing for that frame, and the shop still counts as
        // running.
        switch (m_shop_proc_kind)
        {
            case SHOP_PROC_KIND_CHOISE:
                Shop_Choise_Proc();
                break;
            case SHOP_PROC_KIND_LIST:
                Shop_List_Proc();
                break;
            case SHOP_PROC_KIND_COUNT_SELECT:
                Shop_Count_Proc();
                break;
            case SHOP_PROC_KIND_CHECK:
                Shop_Check_Proc();
                break;
        }
    }

    public bool Shop_CheckProc() => m_shop_proc;

    /// <summary>The closed shop: not running, its canvas hidden, its animations paused.</summary>
    public void Shop_Initialize()
    {
        // Writes no state of its own but the running flag; it does not itself reset the step, the
        // selection or the record of the last status fill.
        m_shop_proc = false;
        Shop_SetActive(false);
        Shop_SetAllAnimActive(false);
    }

    public void Shop_SetActive(bool _active)
    {
        if (!m_shopCanvas.IsAlive())
            return;
        // Both the object and the canvas component are switched, so showing the shop again must go
        // through here or set both.
        m_shopCanvas.GameObject.SetActive(_active);
        m_shopCanvas.Enabled = _active;
    }

    /// <summary>Runs or pauses the arrows and the list cursor; paused, the detail view's better and worse arrows go too.</summary>
    public void Shop_SetAllAnimActive(bool _active)
    {
        Shop_List_SetAnimActive(_active);
        Shop_Count_SetArrowsActive(_active);
        // The rest is for pausing only. Resuming has no matching step in this method for the
        // detail view's arrows.
        if (_active)
            return;
        var view = Shop_ListChild(SHOP_LIST_VIEW_PATH);
        if (!view.IsAlive())
            return;
        foreach (var arrows in view.GetComponentsInChildren<Shop_IconAnimCtrl>(true))
        {
            // The images are hidden as well as the component disabled, so that no arrow is left
            // standing in the detail view.
            arrows.SetImageActive(false, false);
            arrows.Enabled = false;
        }
    }

    /// <summary>
    /// Turns an instance that is no longer alive into a plain null, so callers have one case to
    /// handle.
    /// </summary>
    static UIManager? Shop_UI()
    {
        var ui = UIManager.Instance;
        return ui.IsAlive() ? ui : null;
    }

    /// <summary>This frame's single-purpose button, read and consumed; -1 none.</summary>
    static int Shop_UniqueEvent()
    {
        var ui = Shop_UI();
        // A missing UI manager reads the same as no button, -1. The result is a plain int, so
        // callers cast their eButtonUniqueType value to compare.
        return ui.IsAlive() ? ui.GetButtonEvent(eButtonActionType.Unique, false) : -1;
    }

    GameObject? Shop_Tagged(string _tag) => World.FindWithTag(_tag);

    /// <summary>
    /// Searches by tag on every call and keeps no reference. If the object or its label is missing,
    /// nothing is written.
    /// </summary>
    void Shop_SetTaggedText(string _tag, string _text)
    {
        var go = Shop_Tagged(_tag);
        var label = go.IsAlive() ? go.GetComponent<Label>() : null;
        if (label.IsAlive())
            label.Text = _text;
    }

    static void Shop_SetObjectActive(GameObject? _go, bool _active)
    {
        if (_go.IsAlive())
            _go.SetActive(_active);
    }

    /// <summary>
    /// A missing root gives null rather than an error, so the result can go straight to
    /// Shop_SetObjectActive or Shop_SetLabel.
    /// </summary>
    static GameObject? Shop_Child(GameObject? _root, string _path) => _root.IsAlive() ? _root.Find(_path) : null;

    GameObject? Shop_ListChild(string _path) => Shop_Child(m_shopListObject, _path);

    /// <summary>A price as the shop shows every price: the amount with thousands separators.</summary>
    static string Shop_PriceText(int _value) =>
        LocaleTextNames
            .GetLocaleText(LocaleTextNames.UTIL_GOLD_ID)
            .Replace(SHOP_GOLD_TAG, Util.ConvertSeparator_1000(_value), StringComparison.Ordinal);

    static string Shop_Text(int _id) => LocaleTextNames.GetLocaleText(_id);

    /// <summary>
    /// Without a live audio manager the sound is simply left out.
    /// </summary>
    static void Shop_PlaySE(int _id)
    {
        var audio = AudioManager.Instance;
        if (audio.IsAlive())
            audio.SE_Play(AudioName.GetSeFileName(_id));
    }
}
