/*
 * Runs the help page of the menu: a topic list and, in its place, the page of the chosen topic.
 * Help_Initialize resets the state and shows the list, and Help_SelSettled places the cursor a
 * frame later. From then on Help_MainProc passes each frame to the list step or the page step, as
 * m_help_btn_sel says. Opening a topic takes its template from Help_GetMainObject and its title
 * from Help_GetMainTitle. Objects on the canvas are reached through Help_Child by paths that must
 * match the node names HelpCanvas builds.
 */
namespace Vardelune.Game;

public sealed partial class MenuScene
{
    /// <summary>
    /// These numbers index HELP_TOPICS and the page texts in HelpCanvas, and are the select index
    /// of the topic buttons, so all of them must keep the same order.
    /// </summary>
    public const int HELP_KIND_WORLD = 0;
    public const int HELP_KIND_FIELD = 1;
    public const int HELP_KIND_MENU = 2;
    public const int HELP_KIND_STATUS = 3;
    public const int HELP_KIND_BTL_1 = 4;
    public const int HELP_KIND_BTL_2 = 5;
    public const int HELP_KIND_BUFF = 6;
    public const int HELP_KIND_EQUIP = 7;
    public const int HELP_KIND_PASSIVE = 8;
    public const int HELP_KIND_EFF = 9;
    public const int HELP_KIND_MATERIAL = 10;
    public const int HELP_KIND_GOLD = 11;
    public const int HELP_KIND_HINT_1 = 12;
    public const int HELP_KIND_HINT_2 = 13;

    public const int HELP_CUR_KIND_SEL = 0;
    public const int HELP_BTN_KIND_SEL = HELP_CUR_KIND_SEL;

    /// <summary>
    /// Joined with a template name to form the asset key, such as "Prefabs/Help/help_field";
    /// HelpCanvas registers its pages under the same keys.
    /// </summary>
    public const string HELP_MAIN_RES_PATH = "Prefabs/Help/";
    /// <summary>
    /// The two header paths start at the loaded page, unlike the window paths below, which start at
    /// the canvas.
    /// </summary>
    public const string HELP_MAIN_HEADER_JA = "header/img_ja";
    public const string HELP_MAIN_HEADER_EN = "header/img_en";
    public const string HELP_BTN_SEL_PATH = "window/sel_space";
    public const string HELP_SEL_SCROLL_PATH = "window/sel_space/scroll_view";
    public const string HELP_SEL_CONTENT_PATH = "window/sel_space/scroll_view/content";
    public const string HELP_MAIN_SPACE_PATH = "window/main_space";
    public const string HELP_MAIN_TITLE_PATH = "window/main_space/title";
    public const string HELP_MAIN_SCROLL_PATH = "window/main_space/scroll_view";
    public const string HELP_MAIN_CONTENT_PATH = "window/main_space/scroll_view/content";
    public const string HELP_BACK_BTN_PATH = "back_space/back_btn";

    /// <summary>The menu topic's text takes the boost page's paragraph here.</summary>
    public const string HELP_MENU_ADD_CONTENT_KEY = "【追加コンテンツ置換】";

    /// <summary>Each topic's page template and title, by topic number.</summary>
    public static readonly (string Template, int Title)[] HELP_TOPICS =
    [
        ("help_world", LocaleTextNames.HELP_WORLD_TITLE_ID),
        ("help_field", LocaleTextNames.HELP_FIELD_TITLE_ID),
        ("help_menu", LocaleTextNames.HELP_MENU_TITLE_ID),
        ("help_status", LocaleTextNames.HELP_STA_TITLE_ID),
        ("help_btl_1", LocaleTextNames.HELP_BTL_1_TITLE_ID),
        ("help_btl_2", LocaleTextNames.HELP_BTL_2_TITLE_ID),
        ("help_buff", LocaleTextNames.HELP_BUFF_TITLE_ID),
        ("help_equip", LocaleTextNames.HELP_EQU_TITLE_ID),
        ("help_passive", LocaleTextNames.HELP_PASSIVE_TITLE_ID),
        ("help_eff", LocaleTextNames.HELP_EFF_TITLE_ID),
        ("help_material", LocaleTextNames.HELP_ITEM_TITLE_ID),
        ("help_gold", LocaleTextNames.HELP_GOLD_TITLE_ID),
        ("help_hint_1", LocaleTextNames.HELP_HINT_1_TITLE_ID),
        ("help_hint_2", LocaleTextNames.HELP_HINT_2_TITLE_ID),
    ];

    public bool m_help_btn_sel;
    /// <summary>
    /// The selected topic; choosing it a second time opens its page.
    /// </summary>
    public int m_help_btn_sel_index;
    /// <summary>
    /// The topic whose page is loaded, -1 for none. Opening topic 4, going back and opening 4 again
    /// finds 4 here and reuses the page.
    /// </summary>
    public int m_help_btn_prev_sel = -1;
    /// <summary>
    /// True from loading a page until Help_SizeSettled has run; both step methods ignore input
    /// meanwhile.
    /// </summary>
    public bool m_help_size_update;
    public HardkeyCursolEntry? m_help_hard;
    public ScrollRectCustom? m_help_scroll;

    /// <summary>Opens the page on its topic list, with no page loaded; the cursors settle on the first shown topic a frame later.</summary>
    void Help_Initialize()
    {
        // Left true, it would make both step methods return before reading any input.
        m_help_size_update = false;
        var canvas = Help_Child("");
        m_help_hard = canvas.IsAlive() ? canvas.GetComponent<HardkeyCursolEntry>() : null;
        if (m_help_hard.IsAlive())
            m_help_hard.Initialize();
        m_help_btn_sel_index = 0;
        m_help_btn_prev_sel = -1;
        // Dropped so that Help_SizeSettled looks up the scroll view of the present canvas.
        m_help_scroll = null;
        Hele_ChangeSelPage();
        StartRoutine(Util.DelayMethodFrame(1, Help_SelSettled));
    }

    /// <summary>
    /// Resets the selection marker, then takes the selected topic from the cursor. As that topic
    /// already counts as selected, the first tap on it opens its page.
    /// </summary>
    void Help_SelSettled()
    {
        var content = Help_Child(HELP_SEL_CONTENT_PATH);
        var marker = content.IsAlive() ? content.GetComponent<ButtonItemListControll>() : null;
        if (marker.IsAlive())
            marker.ResetData();
        if (!m_help_hard.IsAlive())
            return;
        m_help_hard.SetCursolActive(HELP_CUR_KIND_SEL, true);
        m_help_hard.RequestRefresh(HELP_CUR_KIND_SEL, HELP_BTN_KIND_SEL, 0, true, false);
        // A negative cursor number becomes 0, which keeps the index inside the topic table.
        m_help_btn_sel_index = Math.Max(0, m_help_hard.GetCursorNo(HELP_CUR_KIND_SEL));
    }

    /// <summary>The page template of a topic, or nothing for a number outside the table or a missing asset.</summary>
    public GameObject? Help_GetMainObject(int _kind)
    {
        // As an unsigned number -1 becomes 4294967295, so one comparison with the 14 topics
        // rejects both negative and too large values.
        if ((uint)_kind >= (uint)HELP_TOPICS.Length)
            return null;
        // The asset is a holder; the page to instantiate is the object it refers to.
        var holder = World.GetSystem<AssetStore>()?.Load<LoadTemplateOnly>(HELP_MAIN_RES_PATH + HELP_TOPICS[_kind].Template);
        return holder.IsAlive() ? holder.m_obj : null;
    }

    /// <summary>The title of a topic in the player's language; empty for a number outside the table.</summary>
    public static string Help_GetMainTitle(int _kind) =>
        (uint)_kind < (uint)HELP_TOPICS.Length ? LocaleTextNames.GetLocaleText(HELP_TOPICS[_kind].Title) : "";

    public GameObject? Help_GetBackBtn() => Help_Child(HELP_BACK_BTN_PATH);

    /// <summary>The topic list step while it is shown, otherwise the page's.</summary>
    void Help_MainProc()
    {
        // A step may flip this flag, and the other step then starts on the next frame.
        if (m_help_btn_sel)
            Help_BtnSelProc();
        else
            Help_PageProc();
    }

    /// <summary>The object at a path below the help canvas; the canvas itself for an empty path.</summary>
    GameObject? Help_Child(string _path)
    {
        // Uses the layer of MENU_HELP, which is 1, rather than that of the current page.
        var canvas = m_canvas_list[GetCanvasLayer(MENU_HELP)];
        if (!canvas.IsAlive())
            return null;
        return _path.Length == 0 ? canvas : canvas.Find(_path);
    }

    /// <summary>
    /// Does nothing when the canvas or the path is missing.
    /// </summary>
    void Help_SetActive(string _path, bool _active)
    {
        var go = Help_Child(_path);
        if (go.IsAlive())
            go.SetActive(_active);
    }
}
