using System.Collections.Generic;

namespace Vardelune.Game;

public sealed partial class MapScene
{
    /// <summary>Whether this field has shown a map, which a refused map change leaves in place.</summary>
    public bool m_load_shown;

    /// <summary>
    /// Builds the field for a map at an entry location, one stage a frame, each stage a step of the loading gauge; ends with
    /// the auto-save unless the party was placed from save data. A map that cannot be shown is refused before anything is covered.
    /// </summary>
    public IEnumerator<float> Load_MapData(string _map_name, int _location_number, bool _come_back_battle, bool _use_save_data)
    {
        m_load_proc = true;
        m_load_last_proc = null;
        while (m_fade_complate_waiting)
            yield return -1f;
        var map = Load_CheckMap(_map_name);
        if (!map.IsAlive())
        {
            Load_Refuse();
            yield break;
        }
        Load_SetUp(map, _map_name, _come_back_battle);
        var (encount, reward) = Load_RequestEffects();
        if (_come_back_battle)
            SetMapChipAnimCancel();
        else
        {
            while (!Load_MapData_MapData(map))
                yield return -1f;
            AddProgress();
        }
        var chara = CharacterManagerOrNull();
        if (chara.IsAlive())
            chara.RequestAllCreateSpaceEnable(false);
        foreach (var v in Load_MapData_PlayerData(map, _location_number, _come_back_battle, _use_save_data))
            yield return v;
        AddProgress();
        m_load_last_proc += Minimap_Initialize;
        foreach (var v in Load_MapObjects(map, _come_back_battle))
            yield return v;
        var tiles = TileMap();
        while (tiles.IsAlive() && tiles.IsLoading)
            yield return -1f;
        // Each effect load is given one frame more at most; it completes in the cache later if it must.
        var cache = CacheManager.Instance;
        if (encount && cache.IsAlive() && cache.CheckEffLoadWait())
            yield return -1f;
        if (reward && cache.IsAlive() && cache.CheckRewardEffLoadWait())
            yield return -1f;
        Load_Finish(map, _come_back_battle, _use_save_data);
    }

    /// <summary>The map asset, when it has a location and a row in the map table; else null, with the reason logged.</summary>
    /// <remarks>
    /// Tiles that cannot be drawn stop the game with their reason, and so does a missing map when no map is shown yet:
    /// there is no field to stay on.
    /// </remarks>
    MapDataObject? Load_CheckMap(string _map_name)
    {
        var map = SceneCache.GetMapData(_map_name);
        if (!map.IsAlive())
        {
            Log($"there is no map asset {MAP_DATA_PATH}{_map_name}");
            if (!m_load_shown)
                GameStop.Show(World, $"{MAP_DATA_PATH}{_map_name}: the map is missing or damaged");
        }
        else if (map.m_loadFault is { } fault)
        {
            Log(fault);
            GameStop.Show(World, fault);
        }
        else if (map.LocationDatas.Length == 0)
            Log($"map {_map_name} has no location to stand on");
        else if (LoadDataManager.Instance.IsAlive() && LoadDataManager.Instance!.Map_GetIndex(_map_name) < 0)
            Log($"map {_map_name} has no row in the map table");
        else
            return map;
        return null;
    }

    /// <summary>The field stays as it was: it runs again and the screen is uncovered.</summary>
    void Load_Refuse()
    {
        m_load_proc = false;
        m_load_last_proc = null;
        var fade = FadeManager.Instance;
        if (fade.IsAlive())
            fade.FadeOut(SelfData.InitEventFadeOutTime);
    }

    /// <summary>Starts loading the encounter and reward effects the cache does not hold yet; which ones were asked for.</summary>
    static (bool Encount, bool Reward) Load_RequestEffects()
    {
        var cache = CacheManager.Instance;
        if (!cache.IsAlive())
            return (false, false);
        bool encount = cache.CheckEffLoad();
        if (encount)
            cache.RequestEffLoad();
        bool reward = cache.CheckRewardEffLoad();
        if (reward)
            cache.RequestRewardEffLoad();
        return (encount, reward);
    }

    void Load_SetUp(MapDataObject _map, string _map_name, bool _come_back_battle)
    {
        m_load_after_fade_out = true;
        var fade = FadeManager.Instance;
        if (fade.IsAlive())
            fade.FadeIn(0f, null, Color.Black);
        var audio = AudioManager.Instance;
        if (audio.IsAlive())
            audio.SE_AllStop(true);
        MapText_ProcStop();
        SceneCache.SetMapData(_map_name, _map.m_mapType, _map.m_escapeUse, _map.m_escapeMapName, _map.m_escapeLocationNumber);
        MapText_RequestProc(SceneCache.m_mapDataIndex, _come_back_battle);
        Load_AfterEventSetting(_map, _come_back_battle);
    }

    /// <summary>Warps and chests, then (unless back from a battle) encounter areas, effects, events and NPCs, a gauge step each.</summary>
    IEnumerable<float> Load_MapObjects(MapDataObject _map, bool _come_back_battle)
    {
        var chara = CharacterManagerOrNull();
        if (!_come_back_battle)
        {
            foreach (var v in Load_MapData_WarpData(_map))
                yield return v;
            AddProgress();
            foreach (var v in Load_MapData_TreasureData())
                yield return v;
            AddProgress();
        }
        m_load_last_proc += Load_ChestIcons;
        if (_come_back_battle)
        {
            if (chara.IsAlive())
                chara.Effect_BattleComeback();
            AddProgress();
            yield break;
        }
        foreach (var v in Load_MapData_EncountData(_map))
            yield return v;
        AddProgress();
        foreach (var v in Load_MapData_EffectData(SceneCache.m_mapDataIndex))
            yield return v;
        AddProgress();
        foreach (var v in Load_MapData_EventData(_map))
            yield return v;
        AddProgress();
        foreach (var v in Load_MapData_NpcData(_map))
            yield return v;
        AddProgress();
        // The map's init event shows the NPCs it wants.
        if (chara.IsAlive())
            chara.Npc_SetActive(-1, false);
        AddProgress();
    }

    void Load_Finish(MapDataObject _map, bool _come_back_battle, bool _use_save_data)
    {
        m_load_shown = true;
        var save = SaveDataManager.Instance;
        var data = LoadDataManager.Instance;
        // Quests are judged against the master tables; a field shown without them has none to judge.
        if (save.IsAlive() && data.IsAlive())
            save.Quest_AllUpdate();
        SceneCache.AllRelease();
        m_movement_step_se_enable = eMapTypeExtension.GetStepSeEnable(_map.m_mapType);
        if (data.IsAlive() && SceneCache.m_mapDataIndex >= 0)
            data.Map_PlayBGM(SceneCache.m_mapDataIndex);
        var last = m_load_last_proc;
        m_load_last_proc = null;
        last?.Invoke();
        var chara = CharacterManagerOrNull();
        if (!_come_back_battle && chara.IsAlive())
            chara.Encount_AllUpdateMenuBGID();
        m_load_proc = false;
        if (!_use_save_data && save.IsAlive())
            save.Auto_All(true, true);
    }

    /// <summary>Points the shared pair and the tile map at the map's tiles; false while the tile map is not there yet.</summary>
    public bool Load_MapData_MapData(MapDataObject _map_data)
    {
        var tiles = TileMap();
        if (!tiles.IsAlive())
            return false;
        SetMapChipAnimCancel();
        // The field rebuilt after a battle shows the shared pair, so it must name the map now shown.
        var shared = SharedTileMapData();
        if (shared.IsAlive())
        {
            shared.MapData = _map_data.TileMap;
            shared.TileSet = _map_data.TileSet;
        }
        // The same tiles are not loaded again.
        if (ReferenceEquals(tiles.SelfData, _map_data.TileMap) && ReferenceEquals(tiles.Map, _map_data.TileMap))
            return true;
        tiles.SelfData = _map_data.TileMap;
        tiles.LoadMap();
        return true;
    }

    /// <summary>The one tile pair kept by the scene cache across scene changes; null where there is no scene cache.</summary>
    public static TileMapAssetObject? SharedTileMapData()
    {
        var cache = CacheManager.Instance;
        return cache.IsAlive() ? cache.GetMapData() : null;
    }

    /// <summary>Tile animation off in the low-quality setting.</summary>
    public void SetMapChipAnimCancel()
    {
        var tiles = TileMap();
        var save = SaveDataManager.Instance;
        if (tiles.IsAlive() && save.IsAlive())
            tiles.m_chip_anim_cancel = save.Sys_CheckLowMode();
    }

    public void Load_AfterEventSetting(MapDataObject _map_data, bool _come_back_battle)
    {
        m_load_after_event_init = true;
        m_load_after_event_init_playing = false;
        m_load_after_event_start = true;
        // The record's ...EventData field names the file and its ...EventFile field the eventer.
        m_load_after_event_init_file_name = _map_data.m_initEventData;
        m_load_after_event_init_event_name = _map_data.m_initEventFile;
        m_load_after_event_start_file_name = _map_data.m_startEventData;
        m_load_after_event_start_event_name = _map_data.m_startEventFile;
    }

    void Load_ChestIcons()
    {
        var chara = CharacterManagerOrNull();
        if (chara.IsAlive())
            chara.Treature_CreateMinimapIcon(this);
    }

    public void Load_Destroy() => m_load_last_proc = null;

    static void AddProgress()
    {
        var loading = Util.GetSingletonObjectComponent<LoadingManager>();
        if (loading.IsAlive())
            loading.AddProgress();
    }

    TileMapComponent? TileMap()
    {
        var chara = CharacterManagerOrNull();
        return chara.IsAlive() ? chara.GetTileMap() : null;
    }

    CharacterManager? CharacterManagerOrNull()
    {
        if (!m_chara_ctrl.IsAlive())
            m_chara_ctrl = CharacterManager.Instance;
        return m_chara_ctrl.IsAlive() ? m_chara_ctrl : null;
    }
}
