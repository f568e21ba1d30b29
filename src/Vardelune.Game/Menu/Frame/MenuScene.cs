namespace Vardelune.Game;

/// <summary>The field menu's frame, as far as the shared slot and settings pages need it: the page requests, the page canvas and the close flags.</summary>
public sealed partial class MenuScene : Component
{
    public const int MENU_TOP = 0;
    public const int MENU_SAVE = 8;
    public const int MENU_PARTY = 9;
    public const int MENU_CONFIG = 10;

    public const int LAYER_MAX_COUNT = 3;
    public const int BOOL_LEN = 6;
    public const int B_MENU_PROC_END = 5;

    /// <summary>The field that opened the menu; null when none.</summary>
    public IMenuField? m_map_scene;

    public UIManager? UI;
    public GameObject?[] m_canvas_list = new GameObject?[LAYER_MAX_COUNT];
    public int m_menu_state = MENU_TOP;
    public int m_menu_next_state = MENU_TOP;
    public bool[] exBool = new bool[BOOL_LEN];

    /// <summary>The game state changed: the menu auto-saves when it closes.</summary>
    public bool m_data_changed;

    /// <summary>The settings page asked for the title: the menu auto-saves when it closes.</summary>
    public bool m_request_title_back;

    /// <summary>True for the slot page opened by the load button, false for the save button.</summary>
    public bool m_save_proc_load;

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

    /// <summary>The canvas of the current page's layer.</summary>
    public GameObject? GetNowCanvas() => m_canvas_list[GetCanvasLayer(m_menu_state)];

    /// <summary>Leaves the page for another: UI input off until the next page has shown.</summary>
    public void RequestChangeMenu(int _state)
    {
        if (UI.IsAlive())
            UI.SetEventSystemEnable(false);
        m_menu_next_state = _state;
    }

    /// <summary>Ends the menu at the end of this frame.</summary>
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
}
