using System.Numerics;

namespace Vardelune.Game;

/// <summary>The hand-over record between the field, the battle and the menus, and the cache of the resources those scenes share.</summary>
public sealed partial class CacheManager : SingletonComponent<CacheManager>, ITableCache
{
    /// <summary>The menu canvases the cache holds, by the index of their slot.</summary>
    public enum ePrefabCanvas
    {
        Chara = 0,
        Config = 1,
        Equip = 2,
        Item = 3,
        MenuBg = 4,
        MenuTop = 5,
        Party = 6,
        Quest = 7,
        Save = 8,
        Skill = 9,
        Strength = 10,
        Help = 11,
        Shop = 12,
    }

    public const int PREFAB_CANVAS_LENGTH = 13;

    public const string PREFAB_CANVAS_PATH = "Prefabs/Canvas/";
    public const string CANVAS_CHARA_PATH = PREFAB_CANVAS_PATH + "canvas_chara";
    public const string CANVAS_CONFIG_PATH = PREFAB_CANVAS_PATH + "canvas_config";
    public const string CANVAS_EQUIP_PATH = PREFAB_CANVAS_PATH + "canvas_equip";
    public const string CANVAS_ITEM_PATH = PREFAB_CANVAS_PATH + "canvas_item";
    public const string CANVAS_MENU_BG_PATH = PREFAB_CANVAS_PATH + "canvas_menu_bg";
    public const string CANVAS_MENU_TOP_PATH = PREFAB_CANVAS_PATH + "canvas_menu_top";
    public const string CANVAS_PARTY_PATH = PREFAB_CANVAS_PATH + "canvas_party";
    public const string CANVAS_QUEST_PATH = PREFAB_CANVAS_PATH + "canvas_quest";
    public const string CANVAS_SAVE_PATH = PREFAB_CANVAS_PATH + "canvas_save";
    public const string CANVAS_SKILL_PATH = PREFAB_CANVAS_PATH + "canvas_skill";
    public const string CANVAS_STRENGTH_PATH = PREFAB_CANVAS_PATH + "canvas_strength";
    public const string CANVAS_HELP_PATH = PREFAB_CANVAS_PATH + "canvas_help";
    public const string CANVAS_SHOP_PATH = PREFAB_CANVAS_PATH + "canvas_shop";

    public const string MAP_DATA_PATH = "MapData/";
    public const string CHARA_ANIM_PATH = "CharaAnim";
    public const string NPC_TEMP_PATH = "MapDataTemplate/NpcDataTemplate";
    public const string PLAYER_CHIP_PATH = "Texture/player_chip";
    public const string STATUS_FONT_RED_PATH = "Font/status_font_red";
    public const string STATUS_FONT_BLUE_PATH = "Font/status_font_blue";
    public const string MENU_BG_PATH = "Texture_menu_bg_";
    public const string BATTLE_BG_PATH = "Texture_btlbg_";

    /// <summary>The menu background shown where neither the map nor an encounter area names one.</summary>
    public const int MENU_BG_DEFAULT = 5;

    public string m_mapDataName = "";
    public int m_mapDataIndex { get; set; }
    public MapDataObject.eMapType m_mapType = MapDataObject.eMapType.Field;
    public bool m_escapeUse;
    public string m_escapeMapName = "";
    public int m_escapeLocationIndex = -1;
    public Vector3 m_playerPrevPosition;

    /// <summary>One of the eight facings, 0 down.</summary>
    public int m_playerPrevDirection;
    public int m_encountTableIndex { get; set; }
    public int[]? m_encount_enemy_ids { get; set; }
    public bool m_encount_enemy_id_use { get; set; }
    public int m_encount_last_menu_bg { get; set; } = -1;
    public bool m_now_encount_proc;

    CacheManagerObject? m_self_data;

    /// <summary>Where resources come from; the world's asset store unless a test gives its own.</summary>
    public AssetStore? Store;

    AssetStore? Assets => Store ?? World.GetSystem<AssetStore>();

    protected override void OnCreate()
    {
        if (!CheckInstance())
            return;
        var data = Util.GetSettingsData<CacheManagerObject>();
        m_self_data = data.IsAlive() ? data : new CacheManagerObject();
        FillStars();
        ConnectTables();
    }

    // The tables' manager may be added after the cache in the same frame, so look again once both are there.
    protected override void OnStart() => ConnectTables();

    void ConnectTables()
    {
        var tables = LoadDataManager.Instance;
        if (tables.IsAlive())
            tables.Cache = this;
    }

    /// <summary>The settings asset; tests and authored content fill its pictures.</summary>
    public CacheManagerObject SelfData => m_self_data.IsAlive() ? m_self_data : m_self_data = new CacheManagerObject();

    /// <summary>Records the map being entered and how it may be left.</summary>
    public void SetMapData(string _name, MapDataObject.eMapType _type, bool _escape_use, string _escape_map_name, int _escape_location_index)
    {
        m_mapDataName = _name;
        var tables = LoadDataManager.Instance;
        m_mapDataIndex = tables.IsAlive() ? tables.Map_GetIndex(_name) : -1;
        m_mapType = _type;
        m_escapeUse = _escape_use;
        m_escapeMapName = _escape_map_name;
        m_escapeLocationIndex = _escape_location_index;
    }

    /// <summary>A number of two digits at least, as background keys are written.</summary>
    public static string TwoDigits(int _number) =>
        (_number is >= 0 and < 10 ? "0" : "") + _number.ToString(System.Globalization.CultureInfo.InvariantCulture);

    static void Log(string _message) => Engine.Log.Info($"CacheManager: {_message}");
}
