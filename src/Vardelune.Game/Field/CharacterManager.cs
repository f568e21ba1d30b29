/*
 * Holds the state the field's character code shares: the leader, the followers, the event
 * triggers, the create spaces and the input of the current step. OnCreate takes the settings and
 * empties the party, so walkers have to register after it. DoUpdate then reads this state each
 * step, moving the leader by m_playerMoveVector before it tests triggers, chests and warps.
 */
using System.Numerics;

namespace Vardelune.Game;

/// <summary>Keeps everything that stands or walks on the field on the persistent root: the party, the map objects and their spaces.</summary>
public sealed partial class CharacterManager : SingletonComponent<CharacterManager>, IPartyStop, IPartyAnimation
{
    /// <summary>
    /// Collision probes per axis: indices 0 to 5, so an untrimmed test samples up to 36 points.
    /// </summary>
    public const int DO_COLL_MAP_DIVISION = 6;
    public const int MAP_CHIP_SIZE = 24;
    public const float MAP_CHIP_SIZE_UNIT = 0.24f;
    public const float MAP_CHIP_SIZE_UNIT_HALF = 0.12f;
    public const float COLL_CORRECT_X = 0.01f;
    public const float COLL_CORRECT_Y = 0.01f;
    public const float COLL_CORRECT_W = -0.02f;
    public const float COLL_CORRECT_H = -0.02f;

    /// <summary>Tag of the scene object that carries the field's tile map.</summary>
    public const string TILE_MAP_TAG = "Map/TileMap";
    public const string MAIN_PLAYER_TAG = "Map/MainPlayer";
    public const string SUB_PLAYER_TAG = "Map/SubPlayer";

    public CharacterManagerObject SelfData = new();
    public GameObject? m_warp_create_space,
        m_encount_create_space,
        m_npc_create_space,
        m_event_create_space,
        m_effect_create_space,
        m_treasure_create_space;
    public readonly List<cMapEffData> m_eff_list = new();
    public readonly List<EventController> m_eventList = new();
    public readonly List<int> m_createNpcList = new();
    public MainPlayerController? m_mainCtrl;
    public readonly List<SubPlayerController> m_subList = new();
    public Vector2 m_playerMoveVector;
    /// <summary>
    /// Lasts one step: DoUpdate clears it at its end, so it must be set before that call to open a
    /// chest.
    /// </summary>
    public bool m_playerFrontCheck;
    public bool m_isPlayerDash;
    public bool m_subPlayer_show_cancel;

    TileMapComponent? m_tileMap;

    protected override void OnCreate()
    {
        // When the instance check fails, the settings, the party and the map loader hook are all
        // left alone.
        if (!CheckInstance())
            return;
        var data = Util.GetSettingsData<CharacterManagerObject>();
        // Without a settings asset the defaults created with the field stay in use.
        if (data.IsAlive())
            SelfData = data;
        Player_Initialize();
        // Assigned only if still null, so a loader set earlier is kept.
        TitleScene.Load_MapData ??= MapScene.Load_MapDataOfCurrent;
    }

    protected override void OnStart()
    {
        var save = SaveDataManager.Instance;
        if (save.IsAlive())
            save.PartyAnimation = this;
    }

    public void Initialize() => Player_Initialize();

    public void Player_Initialize()
    {
        m_mainCtrl = null;
        m_subList.Clear();
        m_playerMoveVector = Vector2.Zero;
        m_isPlayerDash = false;
    }

    public void MainPlayer_Entry(MainPlayerController _ctrl)
    {
        // The first live leader wins; another entry is ignored until the held one is gone or
        // Player_Initialize clears it.
        if (!m_mainCtrl.IsAlive())
            m_mainCtrl = _ctrl;
    }

    public void SubPlayer_Entry(SubPlayerController _ctrl)
    {
        if (!m_subList.Contains(_ctrl))
            m_subList.Add(_ctrl);
    }

    public void SubPlayer_Remove(SubPlayerController _ctrl) => m_subList.Remove(_ctrl);

    public void Event_Entry(EventController _ctrl)
    {
        if (!m_eventList.Contains(_ctrl))
            m_eventList.Add(_ctrl);
    }

    public void Event_Remove(EventController _ctrl) => m_eventList.Remove(_ctrl);

    public void Event_Clear() => m_eventList.Clear();

    public CharacterManagerObject GetSelfData() => SelfData;

    public bool IsMoveDirectionEight() => SelfData.IsMoveDirectionEight;

    /// <summary>The field's tile map, looked up again only when the one held has gone.</summary>
    public TileMapComponent? GetTileMap()
    {
        if (m_tileMap.IsAlive())
            return m_tileMap;
        var holder = World.FindWithTag(TILE_MAP_TAG);
        // A failed search stores null, so the next call searches again.
        m_tileMap = holder.IsAlive() ? holder.GetComponent<TileMapComponent>() : null;
        return m_tileMap;
    }

    public static void Log(object _message) => Engine.Log.Info($"CharacterManager: {_message}");
}
