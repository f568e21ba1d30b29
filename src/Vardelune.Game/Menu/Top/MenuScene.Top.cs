/*
 * Runs the menu's top page: its clock, gold, place name, quest bubble and button cursor.
 * MenuTop_Initialize prepares a new canvas, Top_InitEffectAfter then starts the cursor, and
 * MenuTop_Main does each step, giving it to an open window before the page's own buttons.
 * MenuTop_Remove and Top_ComeBack hide and show the effect space and refresh what may have changed
 * meanwhile. The windows share the cursor in m_top_hard and find their objects through TopChild,
 * so the canvas must exist before any of them is opened.
 */
namespace Vardelune.Game;

public sealed partial class MenuScene
{
    public const int O_TOP_SYS_SELECT = 0;

    /// <summary>
    /// Each button group or window has its own cursor number, which it passes to StartCursor and
    /// RequestProc; two groups with the same number would share one cursor.
    /// </summary>
    public const int TOP_CUR_KIND_MENU = 0;
    public const int TOP_CUR_KIND_SYS = 1;
    public const int TOP_CUR_KIND_ESCAPE = 2;
    public const int TOP_CUR_KIND_WARP_LIST = 3;
    public const int TOP_CUR_KIND_WARP_CHECK = 4;
    public const int TOP_CUR_KIND_CHECK = 5;
    public const int TOP_CUR_KIND_TUTO = 6;
    public const int TOP_BTN_KIND_MENU = TOP_CUR_KIND_MENU;
    public const int TOP_BTN_KIND_SYS = TOP_CUR_KIND_SYS;

    public const string TOP_SYSTEM_SELECT_TAG = "Menu/Top/SystemSelect";
    public const string TOP_GOLD_TAG = "Menu/Top/Gold";
    public const string TOP_PLACE_TAG = "Menu/Top/Place";
    public const string TOP_TIME_TAG = "Menu/Top/Time";
    public const string TOP_BACK_BUTTON_PATH = "Panel_3/BackButton";
    /// <summary>
    /// Both faces sit under the same button, Button_5.
    /// </summary>
    public const string TOP_ESCAPE_FACE_PATH = "Panel_1/ButtonSpace/Button_5/escape";
    public const string TOP_WARP_FACE_PATH = "Panel_1/ButtonSpace/Button_5/warp";
    public const string TOP_QUEST_BUBBLE_PATH = "Panel_1/ButtonSpace/Button_4/hukidasi";

    public HardkeyCursolEntry? m_top_hard;
    /// <summary>
    /// Set on opening and cleared by Top_InitEffectAfter, so the menu cursor is started once for
    /// each opening.
    /// </summary>
    public bool m_top_hard_initialize;
    /// <summary>
    /// Play time last written to the label; -1 differs from every time from 0 up, so the first
    /// update writes even at 0 seconds.
    /// </summary>
    public int m_top_play_time_prev = -1;
    public Label? m_top_play_time_text;
    public bool m_top_use_escape;

    /// <summary>Opens the top page on its new canvas: every window closed, gold, place and clock filled, the place button's face chosen.</summary>
    void MenuTop_Initialize()
    {
        // Fetched before the windows are closed below, because Tuto_SetActive is handed this
        // cursor.
        m_top_hard = TopChild<HardkeyCursolEntry>("");
        if (m_top_hard.IsAlive())
            m_top_hard.Initialize();
        m_top_hard_initialize = true;
        SetObjectToIndex(TOP_SYSTEM_SELECT_TAG, O_TOP_SYS_SELECT);
        // Closing the windows also clears their open flags; one left set from an earlier opening
        // would take over the steps in MenuTop_Main.
        Top_SetSysSelectActive(false);
        Top_Escape_SetActive(false);
        Top_Warp_SetActive(false);
        Top_SetCheckWindowActive(false, -1);
        Tuto_SetActive(false, -1, m_top_hard, TOP_CUR_KIND_TUTO);
        Top_SetEffectSpaceActive(true);
        // The saved time and the label belong to the previous canvas. Both are dropped before the
        // update, or an unchanged second would leave the new label unwritten.
        m_top_play_time_prev = -1;
        m_top_play_time_text = null;
        MenuTop_UpdatePlayTime();
        Top_SetGold();
        Top_SetText(TOP_PLACE_TAG, Top_PlaceName());
        MenuTop_CharacterDataInitialize();
        // The new canvas has no destination rows yet, so the next opening of the warp window must
        // build them.
        m_top_warp_create = false;
        Top_SetPlaceButton();
        Top_SetQuestHukidash();
    }

    /// <summary>The clock ticks once a second: the text is rewritten only when the saved play time has changed.</summary>
    public void MenuTop_UpdatePlayTime()
    {
        var save = SaveDataManager.Instance;
        if (!save.IsAlive())
            return;
        int seconds = save.User_GetPlayTime();
        if (seconds == m_top_play_time_prev)
            return;
        if (!m_top_play_time_text.IsAlive())
        {
            var time = World.FindWithTag(TOP_TIME_TAG);
            m_top_play_time_text = time.IsAlive() ? time.GetComponentInChildren<Label>(true) : null;
        }
        if (!m_top_play_time_text.IsAlive())
            return;
        // Stored only once a label is found. If it is missing at 75 seconds, the old value stays
        // and the next step tries again instead of waiting for second 76.
        m_top_play_time_prev = seconds;
        m_top_play_time_text.Text = save.User_GetPlayTimeString();
    }

    /// <summary>The page's step: the clock, then an open window's step or the page's own keys and buttons.</summary>
    void MenuTop_Main()
    {
        MenuTop_UpdatePlayTime();
        // The order sets the priority: the first window that reports itself open ends the step,
        // and neither the later windows nor the page's keys and buttons are handled.
        if (Tuto_Proc(m_top_hard, TOP_CUR_KIND_TUTO, TOP_CUR_KIND_TUTO) || Top_CheckWindowProc() || Top_Escape_MainProc() || Top_Warp_MainProc())
            return;
        if (GamePadController.PUSH_CROSS_ONE())
            UIManager.RequestBtnClick(TopChild(TOP_BACK_BUTTON_PATH));
        // While the system selection is open the cursor moves among its buttons instead of the
        // menu's.
        int list = exBool[B_TOP_SYS_SELECT] ? TOP_CUR_KIND_SYS : TOP_CUR_KIND_MENU;
        if (m_top_hard.IsAlive())
            m_top_hard.RequestProc(list, list, false, false);
        Top_ButtonProc();
    }

    void MenuTop_InitEffectPrev() => StartRoutine(Util.DelayMethodFrame(1, MenuTop_CharacterDataSetiing));

    /// <summary>
    /// Does nothing unless MenuTop_Initialize has run since the last start, so a repeated call does
    /// not throw the cursor back to its starting place.
    /// </summary>
    void Top_InitEffectAfter()
    {
        if (!m_top_hard_initialize || !m_top_hard.IsAlive())
            return;
        m_top_hard_initialize = false;
        m_top_hard.StartCursor(TOP_CUR_KIND_MENU, false);
    }

    void MenuTop_Remove(int _state)
    {
        Top_SetEffectSpaceActive(false);
        MenuTop_CharacterDataStopRoutine();
    }

    /// <summary>
    /// Gold is rewritten whichever page was left, while the bubble is recounted only after the
    /// quest page.
    /// </summary>
    void Top_ComeBack(int _state)
    {
        Top_SetGold();
        Top_SetEffectSpaceActive(true);
        if (_state == MENU_QUEST)
            Top_SetQuestHukidash();
    }

    /// <summary>The quest button's bubble: the number of new quests whose reward is still to take, hidden at none.</summary>
    public void Top_SetQuestHukidash()
    {
        var bubble = TopChild(TOP_QUEST_BUBBLE_PATH);
        if (!bubble.IsAlive())
            return;
        var save = SaveDataManager.Instance;
        // Without save data the count is 0, which hides the bubble.
        int count = save.IsAlive() ? save.Quest_GetNewCount(-1) : 0;
        bubble.SetActive(count > 0);
        var text = bubble.GetComponentInChildren<Label>(true);
        if (text.IsAlive())
            text.Text = count.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    void Top_SetGold()
    {
        var save = SaveDataManager.Instance;
        Top_SetText(TOP_GOLD_TAG, save.IsAlive() ? save.User_GetGoldString() : "");
    }

    static string Top_PlaceName()
    {
        var data = LoadDataManager.Instance;
        var cache = CacheManager.Instance;
        return data.IsAlive() && cache.IsAlive() ? data.MapText_GetText(cache.m_mapDataName) : "";
    }

    void Top_SetEffectSpaceActive(bool _active)
    {
        if (m_effectSpace.IsAlive())
            m_effectSpace.SetActive(_active);
    }

    /// <summary>
    /// Finds its label by tag in the whole world, not below the canvas as TopChild does; a missing
    /// object or label is skipped.
    /// </summary>
    void Top_SetText(string _tag, string _text)
    {
        var go = World.FindWithTag(_tag);
        var text = go.IsAlive() ? go.GetComponentInChildren<Label>(true) : null;
        if (text.IsAlive())
            text.Text = _text;
    }

    /// <summary>The object at a path below the top page's canvas; the canvas itself for an empty path.</summary>
    GameObject? TopChild(string _path)
    {
        // The canvas is looked up on every call, so a replaced canvas is picked up at once.
        var canvas = m_canvas_list[GetCanvasLayer(MENU_TOP)];
        if (!canvas.IsAlive())
            return null;
        return _path.Length == 0 ? canvas : canvas.Find(_path);
    }

    /// <summary>
    /// Takes the first matching component on the object or below it. The result is null when either
    /// is missing, so callers test IsAlive.
    /// </summary>
    T? TopChild<T>(string _path)
        where T : Component
    {
        var go = TopChild(_path);
        return go.IsAlive() ? go.GetComponentInChildren<T>(true) : null;
    }
}
