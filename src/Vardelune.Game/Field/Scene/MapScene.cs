using System.Numerics;

namespace Vardelune.Game;

/// <summary>The field scene's controller: its turn states, the map's entry events and the hand-overs to menu, battle and title.</summary>
public sealed partial class MapScene : BaseScene
{
    public const int TURN_INIT = 0;
    public const int TURN_MAIN = 1;
    public const int TURN_MENU_INIT = 2;
    public const int TURN_MENU = 3;
    public const int TURN_BATTLE_INIT = 4;
    public const int TURN_BATTLE = 5;
    public const int TURN_BATTLE_AFTER = 6;
    public const int TURN_TITLE_BACK_AFTER = 99;

    public const int LOAD_COUNT_MAP_CHANGE = 9;
    public const int LOAD_COUNT_BATTLE_BACK = 2;
    public const float MAP_CHANGE_FADE_TIME = 0.5f;
    public const string MAP_DATA_PATH = "MapData/";

    /// <summary>The map a new game opens in.</summary>
    public const string NEW_GAME_MAP = "E00_闇の霊廟_聖櫃の間";

    public const int B_MENU_GOTO_FADE_END = 0;
    public const int B_BATTLE_GOTO_FADE_END = 1;

    public MapSceneObject SelfData = new();
    public CharacterManager? m_chara_ctrl;
    public bool m_load_proc;
    public bool m_load_after_fade_out;
    public bool m_load_after_event_init;
    public bool m_load_after_event_init_playing;
    public string m_load_after_event_init_file_name = "";
    public string m_load_after_event_init_event_name = "";
    public bool m_load_after_event_start;
    public string m_load_after_event_start_file_name = "";
    public string m_load_after_event_start_event_name = "";
    public Vector3 m_load_main_player_pos_temp;
    public string m_load_map_name_temp = "";
    public int m_load_location_temp;
    public Action? m_load_last_proc;
    public bool m_fade_complate_waiting;
    public bool m_movement_step_se_enable = true;
    public float m_movement_se_prev_time = -1f;
    public bool m_request_load;
    public bool m_request_load_save_data;
    public int m_request_load_index = -1;
    public string m_request_load_map_name = "";
    public int m_request_load_location_index = -1;
    public bool m_request_load_newgame;
    public bool m_request_title_back;
    public bool m_ui_proc_canceled;
    public bool m_bigmap_show;
    public bool encount_eff_skip;

    /// <summary>The scene cache as the field uses it; straight from the asset store where there is no scene cache.</summary>
    public IMapSceneCache? Cache;

    IMapSceneCache SceneCache =>
        Cache ??=
            CacheManager.Instance is var cache && cache.IsAlive()
                ? new CacheManagerMapSceneCache(cache)
                : new AssetMapSceneCache(World.GetSystem<AssetStore>());

    public IMapSceneCache GetSceneCache() => SceneCache;

    /// <summary>The title's way into the field: the map build of the field scene now open, or nothing while none is.</summary>
    public static IEnumerator<float> Load_MapDataOfCurrent(string _map_name, int _location_number, bool _come_back_battle, bool _use_save_data)
    {
        var scenes = UserSceneManager.Instance;
        var scene = scenes.IsAlive() ? scenes.GetScene<MapScene>() : null;
        if (!scene.IsAlive())
            yield break;
        var load = scene.Load_MapData(_map_name, _location_number, _come_back_battle, _use_save_data);
        while (load.MoveNext())
            yield return load.Current;
    }

    public MapScene() => SelfKind = eUserSceneKind.Map;

    /// <summary>True once the map's start event has been started; triggers and chests wait for it.</summary>
    public bool CheckMapFirstEventEnd() => !m_load_after_event_start;

    public static void Log(object _message) => Engine.Log.Info($"MapScene: {_message}");
}
