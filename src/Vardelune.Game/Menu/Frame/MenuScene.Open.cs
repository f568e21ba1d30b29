namespace Vardelune.Game;

public sealed partial class MenuScene
{
    /// <summary>Opens the menu over the field, on the top page, with UI input off until the page has shown.</summary>
    public void Initialize(MapScene _scene)
    {
        m_map_scene = _scene;
        m_data_changed = false;
        m_request_title_back = false;
        m_quest_update = false;
        m_load_file_pending = -1;
        UI = UIManager.Instance;
        if (UI.IsAlive())
            UI.SetEventSystemEnable(false);
        CreateBgCanvas();
        Eff_CreateCampEffect();
        Top_LoadBG();
        m_canvas_list = new GameObject?[LAYER_MAX_COUNT];
        m_ui_effect_list = new ChildUIController?[LAYER_MAX_COUNT];
        m_object_list = NewObjectLists();
        m_object_index_list = NewIndexTables();
        StringBuf = new(512);
        exInt = new int[INT_LEN];
        exBool = new bool[BOOL_LEN];
        m_turn_state = TURN_INIT;
        m_menu_state = m_menu_next_state = m_menu_prev_state = MENU_TOP;
    }

    void CreateBgCanvas()
    {
        var template = GetTemplate(CacheManager.ePrefabCanvas.MenuBg);
        if (!template.IsAlive())
            return;
        m_bg_canvas = World.Instantiate(template);
        var canvas = m_bg_canvas.GetComponent<Canvas>();
        if (canvas.IsAlive())
            canvas.Camera = World.MainCamera();
    }

    /// <summary>Closes the menu: canvases and camp gone, then the closing save and the quest check.</summary>
    public void Free()
    {
        if (UI.IsAlive())
            UI.SetEventSystemEnable(true);
        Free_ReleasePage();
        World.Destroy(m_bg_canvas);
        m_bg_canvas = null;
        foreach (var canvas in m_canvas_list)
            World.Destroy(canvas);
        Eff_DestroyCampEffect();
        MenuTop_DestroyBGSprite();
        m_canvas_list = new GameObject?[LAYER_MAX_COUNT];
        m_ui_effect_list = new ChildUIController?[LAYER_MAX_COUNT];
        m_object_list = NewObjectLists();
        m_object_index_list = NewIndexTables();
        exInt = new int[INT_LEN];
        exBool = new bool[BOOL_LEN];
        StringBuf.Clear();
        // A closed menu is on no page: left at its last page's main state, the next opening would seem to take keys before it has shown.
        m_turn_state = TURN_INIT;
        UI = null;
        Free_AutoSave();
        Free_QuestUpdate();
        m_map_scene = null;
    }

    /// <summary>A shared screen is told before its canvas goes, as its opener must; the menu may end on the slot or party page.</summary>
    void Free_ReleasePage()
    {
        if (m_menu_state == MENU_SAVE)
            Save_Destroy();
        else if (m_menu_state == MENU_PARTY)
            Party_Destroy();
    }

    /// <summary>
    /// Saves what the menu changed. While a load of the auto-save slot is pending only the shared file is written,
    /// or the auto-save would be overwritten by the very state the player chose to leave.
    /// </summary>
    void Free_AutoSave()
    {
        if (!m_request_title_back && !m_data_changed)
            return;
        var save = SaveDataManager.Instance;
        if (save.IsAlive())
            save.Auto_All(m_load_file_pending != Use_SaveDataHeader.SaveDataHeader.FILE_PRIVATE, true);
    }

    void Free_QuestUpdate()
    {
        if (!m_quest_update)
            return;
        m_quest_update = false;
        var save = SaveDataManager.Instance;
        if (save.IsAlive())
            save.Quest_AllUpdate();
        var cache = CacheManager.Instance;
        if (!m_map_scene.IsAlive())
            return;
        m_map_scene.MapText_RequestProc(cache.IsAlive() ? cache.m_mapDataIndex : -1, true);
        m_map_scene.MenuText_ProcCheck();
    }
}
