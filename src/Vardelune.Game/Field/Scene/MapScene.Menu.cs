namespace Vardelune.Game;

public sealed partial class MapScene
{
    public MenuScene? m_menu_ctrl;

    /// <summary>Stops the party and covers the screen; the menu opens once the cover is complete.</summary>
    public void TurnMenuInit()
    {
        var ui = UIManager.Instance;
        if (ui.IsAlive())
            ui.SetEventSystemEnable(false);
        m_turn_state = TURN_MENU;
        exBool[B_MENU_GOTO_FADE_END] = false;
        var chara = CharacterManagerOrNull();
        if (chara.IsAlive())
            chara.Player_Stop();
        var fade = FadeManager.Instance;
        if (fade.IsAlive())
            fade.FadeIn(SelfData.MenuGotoFadeTime, () => exBool[B_MENU_GOTO_FADE_END] = true);
        else
            exBool[B_MENU_GOTO_FADE_END] = true;
    }

    public void TurnMenu()
    {
        if (!exBool[B_MENU_GOTO_FADE_END])
            return;
        if (!m_menu_ctrl.IsAlive() && !Menu_Open())
        {
            Menu_Restore();
            return;
        }
        if (!m_menu_ctrl!.TurnProc())
            return;
        m_menu_ctrl.Free();
        m_turn_state = TURN_MAIN;
        m_menu_ctrl = null;
        if (m_request_title_back)
        {
            m_request_title_back = false;
            RequestChangeTitleScene();
            return;
        }
        Menu_Restore();
        if (m_request_load)
            Menu_CarryOutLoad();
    }

    /// <summary>The field goes dark behind the menu: effects paused, tiles and map objects off, the field UI hidden.</summary>
    bool Menu_Open()
    {
        var menu = GetComponent<MenuScene>();
        if (!menu.IsAlive())
            return false;
        m_menu_ctrl = menu;
        m_menu_ctrl.Initialize(this);
        var effects = EffectManager.Instance;
        if (effects.IsAlive())
            effects.PauseOn(1);
        var tiles = TileMap();
        if (tiles.IsAlive())
        {
            tiles.SetTileChunkPoolActive(false);
            tiles.Enabled = false;
        }
        var chara = CharacterManagerOrNull();
        if (chara.IsAlive())
            chara.RequestAllCreateSpaceDisable(true);
        if (m_map_ui_group.IsAlive())
            m_map_ui_group.GameObject.SetActive(false);
        m_request_load_index = -1;
        m_request_load = false;
        return true;
    }

    /// <summary>Everything the menu switched off comes back; without a menu only the cover lifts.</summary>
    void Menu_Restore()
    {
        m_turn_state = TURN_MAIN;
        var effects = EffectManager.Instance;
        if (effects.IsAlive())
            effects.PauseOff(1);
        var tiles = TileMap();
        if (tiles.IsAlive())
        {
            tiles.Enabled = true;
            tiles.SetTileChunkPoolActive(true);
        }
        if (!m_request_load)
            SetMapChipAnimCancel();
        var chara = CharacterManagerOrNull();
        if (chara.IsAlive())
            chara.RequestAllCreateSpaceEnable(true);
        if (m_map_ui_group.IsAlive())
            m_map_ui_group.GameObject.SetActive(true);
        Minimap_CheckSystemSettingChanged();
        if (m_pad.IsAlive())
            m_pad.SettingChange();
        var ui = UIManager.Instance;
        if (ui.IsAlive())
            ui.SetEventSystemEnable(true);
        var fade = FadeManager.Instance;
        if (fade.IsAlive() && !m_request_load)
            fade.FadeOut(SelfData.MenuGotoFadeTime);
    }

    /// <summary>Remembers a load to make once the menu has closed.</summary>
    public void RequestLoadProc(bool _save_data, int _file_index, string _map_name, int _location_index, bool _newgame)
    {
        m_request_load = true;
        m_request_load_save_data = _save_data;
        m_request_load_index = _file_index;
        m_request_load_map_name = _map_name;
        m_request_load_location_index = _location_index;
        m_request_load_newgame = _newgame;
    }

    public void RequestTitleBack() => m_request_title_back = true;

    public void RequestMenuEnd()
    {
        if (m_menu_ctrl.IsAlive())
            m_menu_ctrl.RequestMenuEnd();
    }

    public bool CheckMenuActive() => m_menu_ctrl.IsAlive();

    public MenuScene? GetMenuScene() => m_menu_ctrl;

    /// <summary>
    /// Covers at once and loads the map asked for. The map is found and checked before anything is reset: a slot that cannot be
    /// read, or a map that cannot be shown, leaves the running game as it was, uncovered and unsaved.
    /// </summary>
    void Menu_CarryOutLoad()
    {
        var fade = FadeManager.Instance;
        if (fade.IsAlive())
            fade.FadeIn(0f, null, Color.Black);
        string? map = Menu_PendingMap();
        int slot = m_request_load_index;
        bool fromSave = m_request_load_save_data && !m_request_load_newgame;
        m_request_load = false;
        m_request_load_index = -1;
        if (map is null || !Load_CheckMap(map).IsAlive())
        {
            Log("the load asked for from the menu cannot be made; the game goes on as it was");
            Load_Refuse();
            return;
        }
        if (m_request_load_save_data)
            Menu_ReadSlot(slot);
        Load_MapChangeSetup();
        StartRoutine(Load_MapData(map, m_request_load_location_index, false, fromSave));
    }

    /// <summary>The map the pending load will show; for a slot, the one saved in it, read without touching the running game.</summary>
    string? Menu_PendingMap()
    {
        if (!m_request_load_save_data)
            return m_request_load_map_name;
        if (m_request_load_newgame)
            return NEW_GAME_MAP;
        var save = SaveDataManager.Instance;
        var data = LoadDataManager.Instance;
        if (!save.IsAlive() || !data.IsAlive() || !save.Slot_TryReadMapID(m_request_load_index, out int mapId))
            return null;
        return data.Map_GetResName(mapId);
    }

    /// <summary>Reads the slot into a clean state; a new game then resets again with take-over, whether or not the slot held a file.</summary>
    void Menu_ReadSlot(int _slot)
    {
        var save = SaveDataManager.Instance;
        if (!save.IsAlive())
            return;
        save.Private_AllInitialize(false);
        save.SaveLoadProc(false, _slot, false);
        if (!m_request_load_newgame)
            return;
        save.Private_AllInitialize(true);
        save.Private_FirstPlaySetting();
    }
}
