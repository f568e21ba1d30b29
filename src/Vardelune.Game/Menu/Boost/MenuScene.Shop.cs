/*
 * Runs the boost page. Shop_Initialize hides it under a black fade and turns input off;
 * Shop_MainProc then steps only Shop_UpdateScroll until the fade-in ends, and after that handles
 * the cursor, the way back and the switches. A switch press goes through Shop_ButtonSwitch, which
 * stores the new state in SaveDataManager and redraws the row. Page objects are found through
 * ShopChild, which gives null without a canvas, so results are checked with IsAlive.
 */
namespace Vardelune.Game;

public sealed partial class MenuScene
{
    public const int SHOP_CUR_KIND = 0;
    public const int SHOP_BTN_KIND = 0;

    /// <summary>
    /// Groups index s_shopRows and are looped from EXP to DMG, so they must stay consecutive and in
    /// the table's order.
    /// </summary>
    public const int SHOP_KIND_EXP = 1;
    public const int SHOP_KIND_GOLD = 2;
    public const int SHOP_KIND_ENC = 3;
    public const int SHOP_KIND_DMG = 4;

    /// <summary>
    /// Serves both as a switch's select index and as the stored value, so on is 0 and off is 1.
    /// </summary>
    public const int SHOP_FUNC_KIND_ON = 0;
    public const int SHOP_FUNC_KIND_OFF = 1;

    public const float SHOP_FADE_OUT_TIME = 0.15f;
    public const float SHOP_FADE_IN_TIME = 0.15f;

    public const string SHOP_SCROLL_PATH = "window/scroll_view";
    public const string SHOP_FUNC_SPACE_PATH = "window/scroll_view/content/func_space";
    public const string SHOP_BACK_BUTTON_PATH = "back_area/back_btn";

    /// <summary>Row object and boost kind of each button group, indexed by group.</summary>
    static readonly (string Row, int Kind)[] s_shopRows =
    [
        ("", -1),
        ("exp", SaveDataManager.SYS_BOOST_EXP),
        ("gold", SaveDataManager.SYS_BOOST_GOLD),
        ("encount", SaveDataManager.SYS_BOOST_ENCOUNT),
        ("damage", SaveDataManager.SYS_BOOST_DAMAGE),
    ];

    public HardkeyCursolEntry? m_shop_hard;
    /// <summary>
    /// True from Shop_Initialize until Shop_FadeUncover finishes; meanwhile Shop_MainProc reads no
    /// buttons.
    /// </summary>
    public bool m_shop_fade_proc;
    /// <summary>
    /// Counts down: 2 lets one step pass, 1 waits for the content's height, 0 uncovers the page.
    /// </summary>
    public int m_shop_fade_count;
    /// <summary>
    /// Pair 1 marks the limits of the scroll view, pair 2 the edges of the cursor.
    /// </summary>
    public RectTransform? m_shop_guide_1_t;
    public RectTransform? m_shop_guide_1_b;
    public RectTransform? m_shop_guide_2_t;
    public RectTransform? m_shop_guide_2_b;

    /// <summary>Opens the page under a black cover with input off; the fade-in lifts both once the rows are laid out.</summary>
    void Shop_Initialize()
    {
        m_shop_hard = ShopChild<HardkeyCursolEntry>("");
        if (m_shop_hard.IsAlive())
            m_shop_hard.Initialize();
        var group = ShopChild<CanvasGroup>("");
        // Besides hiding the page, this tells Shop_FadeUncover that it is not yet uncovered: it
        // tests for an alpha below 0.5.
        if (group.IsAlive())
            group.Alpha = 0;
        m_shop_fade_count = 2;
        m_shop_fade_proc = true;
        var fade = FadeManager.Instance;
        if (fade.IsAlive())
        {
            fade.SetFadeColor(Color.Black);
            fade.FadeIn(SHOP_FADE_OUT_TIME, null, Color.Black);
        }
        if (UI.IsAlive())
            UI.SetEventSystemEnable(false);
        m_shop_guide_1_t = ShopRect(SHOP_SCROLL_PATH + "/guide/top");
        m_shop_guide_1_b = ShopRect(SHOP_SCROLL_PATH + "/guide/bottom");
        var cursor = m_shop_hard.IsAlive() ? m_shop_hard.GetCursorObj(SHOP_CUR_KIND) : null;
        m_shop_guide_2_t = CursorGuide(cursor, "guide/top");
        m_shop_guide_2_b = CursorGuide(cursor, "guide/bottom");
        Shop_FuncBtnAllUpdate();
        if (m_shop_hard.IsAlive())
            m_shop_hard.StartCursor(SHOP_CUR_KIND, false);
    }

    static RectTransform? CursorGuide(GameObject? _cursor, string _path)
    {
        var go = _cursor.IsAlive() ? _cursor.Find(_path) : null;
        return go.IsAlive() ? go.Transform as RectTransform : null;
    }

    /// <summary>The page's step: the fade-in while it runs, then the cursor, the back button and the switches.</summary>
    void Shop_MainProc()
    {
        if (m_shop_fade_proc)
        {
            Shop_UpdateScroll();
            return;
        }
        // Only results 0 to 3 scroll the view; any other leaves it where it is.
        if (m_shop_hard.IsAlive() && m_shop_hard.RequestProc(SHOP_CUR_KIND, SHOP_BTN_KIND, false, false) is >= 0 and <= 3)
            Shop_KeepCursorInView();
        if (!UI.IsAlive())
            return;
        // A negative value means no switch was pressed, and only then is leaving the page
        // considered.
        int state = UI.GetButtonEvent(eButtonActionType.Select, true);
        if (state < 0)
        {
            // The pad's cross clicks the back button instead of changing the menu itself, so both
            // ways out share the Menu_Back event.
            if (GamePadController.PUSH_CROSS_ONE())
                UIManager.RequestBtnClick(ShopChild(SHOP_BACK_BUTTON_PATH));
            if (UI.GetButtonEvent(eButtonActionType.Unique, false) == (int)eButtonUniqueType.Menu_Back)
                RequestChangeMenu(MENU_TOP);
            return;
        }
        // The group is read before the button data is reset.
        int group = UI.GetButtonGroup();
        UI.ResetButtonData();
        // Keeps the table index in range and shuts out entry 0, which has no row.
        if (group < SHOP_KIND_EXP || group > SHOP_KIND_DMG)
            return;
        m_data_changed = true;
        // Pressing "off" in the gold row gives state 1 and group 2, so 1 is stored under
        // SYS_BOOST_GOLD. If 1 was already stored, nothing is written or redrawn.
        Shop_ButtonSwitch(Shop_Row(group), false, state, s_shopRows[group].Kind, Shop_Set, Shop_Get);
    }

    void Shop_KeepCursorInView()
    {
        var view = Shop_GetScroll();
        // Scrolling needs both pairs of markers, so one missing marker leaves the view still.
        if (view.IsAlive() && m_shop_guide_1_t.IsAlive() && m_shop_guide_1_b.IsAlive() && m_shop_guide_2_t.IsAlive() && m_shop_guide_2_b.IsAlive())
            view.NodeShowPosMove_UseGuide(m_shop_guide_1_t, m_shop_guide_1_b, m_shop_guide_2_t, m_shop_guide_2_b);
    }

    /// <summary>The page's scroll view; null while the page has no canvas.</summary>
    public ScrollRectCustom? Shop_GetScroll() => ShopChild<ScrollRectCustom>(SHOP_SCROLL_PATH);

    GameObject? Shop_Row(int _group) => ShopChild(SHOP_FUNC_SPACE_PATH + "/" + s_shopRows[_group].Row);

    static void Shop_Set(int _value, int _kind)
    {
        var save = SaveDataManager.Instance;
        if (save.IsAlive())
            save.Sys_SetBoostActive(_value, _kind);
    }

    static int Shop_Get(int _kind)
    {
        var save = SaveDataManager.Instance;
        // Without a save manager each boost reads as off, and Shop_Set drops the write.
        return save.IsAlive() ? save.Sys_GetBoostActive(_kind) : SaveDataManager.SYS_BOOST_OFF;
    }

    GameObject? ShopChild(string _path)
    {
        var canvas = m_canvas_list[GetCanvasLayer(MENU_SHOP)];
        if (!canvas.IsAlive())
            return null;
        // An empty path means the canvas itself.
        return _path.Length == 0 ? canvas : canvas.Find(_path);
    }

    T? ShopChild<T>(string _path)
        where T : Component
    {
        var go = ShopChild(_path);
        // The search starts at the found object and includes inactive ones, so an empty path can
        // reach a component on the canvas itself.
        return go.IsAlive() ? go.GetComponentInChildren<T>(true) : null;
    }

    RectTransform? ShopRect(string _path)
    {
        var go = ShopChild(_path);
        return go.IsAlive() ? go.Transform as RectTransform : null;
    }
}
