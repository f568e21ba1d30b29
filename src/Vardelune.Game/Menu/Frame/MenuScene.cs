using System.Text;

namespace Vardelune.Game;

/// <summary>The field menu's frame: its pages and their canvas layers, the short fades between them, the camp behind the top page, and the close.</summary>
public sealed partial class MenuScene : Component
{
    public const int MENU_TOP = 0;
    public const int MENU_CHAR = 1;
    public const int MENU_STR = 2;
    public const int MENU_CHANGE_EQUIP = 3;
    public const int MENU_SKILL = 4;
    public const int MENU_ITEM = 6;
    public const int MENU_QUEST = 7;
    public const int MENU_SAVE = 8;
    public const int MENU_PARTY = 9;
    public const int MENU_CONFIG = 10;
    public const int MENU_HELP = 11;
    public const int MENU_SHOP = 12;

    public const int TURN_INIT = 0;
    public const int TURN_INIT_EFFECT = 1;
    public const int TURN_MAIN = 2;
    public const int TURN_END = 3;
    public const int TURN_END_EFFECT = 4;
    public const int TURN_FADE_WAIT = 5;

    public const int LAYER_MAX_COUNT = 3;
    public const int INT_LEN = 12;
    public const int BOOL_LEN = 6;

    public const int I_PAGE_COUNT = 0;
    public const int I_STR_TAB_COUNT = 1;
    public const int I_STR_PROC_KIND = 2;
    public const int I_STR_LIST_INDEX = 3;
    public const int I_STR_PROC_PREV = 4;
    public const int I_CHAR_EQUIP_SEL_INDEX = 5;
    public const int I_EQUIP_LIST_INDEX = 6;
    public const int I_SKILL_TAB_COUNT = 7;
    public const int I_SKILL_LIST_INDEX = 8;
    public const int I_EQUIP_PROC_KIND = 9;
    public const int I_ITEM_TAB_COUNT = 10;
    public const int I_ITEM_LIST_INDEX = 11;

    public const int B_CHAR_EQUIP_SEL = 1;
    public const int B_EQUIP_DATA_WINDOW = 2;
    public const int B_CHAR_GODS_SEL = 3;
    public const int B_TOP_SYS_SELECT = 4;
    public const int B_MENU_PROC_END = 5;

    public const float FADE_IN_TIME = 0.1f;
    public const float FADE_OUT_TIME = 0.1f;

    /// <summary>Object-table slots of each layer.</summary>
    static readonly int[] s_objectSlotCounts = [12, 5, 4];

    /// <summary>The field that opened the menu; null when none.</summary>
    public MapScene? m_map_scene;

    public UIManager? UI;
    public GameObject? m_bg_canvas;
    public GameObject?[] m_canvas_list = new GameObject?[LAYER_MAX_COUNT];
    public ChildUIController?[] m_ui_effect_list = new ChildUIController?[LAYER_MAX_COUNT];
    public List<GameObject?>[] m_object_list = NewObjectLists();
    public int[][] m_object_index_list = NewIndexTables();
    public int m_turn_state = TURN_INIT;
    public int m_menu_state = MENU_TOP;
    public int m_menu_next_state = MENU_TOP;
    public int m_menu_prev_state = MENU_TOP;
    public int[] exInt = new int[INT_LEN];
    public bool[] exBool = new bool[BOOL_LEN];
    public StringBuilder StringBuf = new(512);
    public bool m_init_eff_prev_proc;

    /// <summary>The game state changed: the menu auto-saves when it closes.</summary>
    public bool m_data_changed;

    /// <summary>The settings page asked for the title: the menu auto-saves when it closes.</summary>
    public bool m_request_title_back;

    /// <summary>Quests are re-evaluated when the menu closes.</summary>
    public bool m_quest_update;

    /// <summary>True for the slot page opened by the load button, false for the save button.</summary>
    public bool m_save_proc_load;

    /// <summary>The slot file the field will load once the menu has closed, -1 for none.</summary>
    public int m_load_file_pending = -1;

    static List<GameObject?>[] NewObjectLists() => [.. Enumerable.Range(0, LAYER_MAX_COUNT).Select(_ => new List<GameObject?>())];

    static int[][] NewIndexTables() => [.. s_objectSlotCounts.Select(n => Enumerable.Repeat(-1, n).ToArray())];

    /// <summary>The canvas layer of each page: a fixed table for pages 2 to 12, layer 0 for every other value.</summary>
    public static int GetCanvasLayer(int _state) =>
        _state switch
        {
            2 => 2,
            3 or 4 => 1,
            5 => 0,
            >= 6 and <= 12 => 1,
            _ => 0,
        };

    /// <summary>The settings and boost pages cover and uncover the screen themselves.</summary>
    static bool StartFadeProcCancel(int _state) => _state is MENU_CONFIG or MENU_SHOP;

    static bool CheckEndFadeProcNeed(int _state) => _state is MENU_CONFIG or MENU_SHOP;

    /// <summary>The canvas of the current page's layer.</summary>
    public GameObject? GetNowCanvas() => m_canvas_list[GetCanvasLayer(m_menu_state)];

    /// <summary>Leaves the page for another: UI input off until the next page has shown.</summary>
    public void RequestChangeMenu(int _state)
    {
        if (UI.IsAlive())
            UI.SetEventSystemEnable(false);
        m_menu_next_state = _state;
        m_turn_state = TURN_END;
    }

    /// <summary>Ends the menu at the end of this frame, with no fade or page change after it.</summary>
    public void RequestMenuEnd()
    {
        RequestChangeMenu(MENU_TOP);
        exBool[B_MENU_PROC_END] = true;
    }

    public void SetDataChanged() => m_data_changed = true;

    /// <summary>Presses the neighbouring tab of a tab row without its sound, wrapping past either end.</summary>
    public static void RequestChangeTab(string _tag, int _now, int _add, int _min, int _max)
    {
        int target = _now + _add;
        if (target > _max)
            target = _min;
        if (target < _min)
            target = _max;
        var row = GameWorld.Current?.FindWithTag(_tag);
        if (!row.IsAlive())
            return;
        var tab = row.GetComponentsInChildren<ButtonTabAnimation>().Find(t => t.UniqueType == eButtonUniqueType.Menu_Common_Tab_0 + target);
        if (tab.IsAlive())
            tab.ButtonProcPlaySECancel();
    }

    static void Log(string _message) => Engine.Log.Info($"MenuScene: {_message}");
}
