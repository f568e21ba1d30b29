namespace Vardelune.Game;

/// <summary>The game's event interpreter: runs event scripts in slots, holds the event flags and the talk input step.</summary>
public sealed partial class EventManager : SingletonComponent<EventManager>
{
    public const int EVENT_MAX_COUNT = 30;
    public const int OPEN_EVENT_MAX_COUNT = 62;
    public const int EF_LENGTH = 30;
    public const int T_EVENT_ID = 0;
    public const int T_NEXT_ID = 1;
    public const int T_PREV_ID = 2;
    public const int T_PLAYING_EV_COUNT = 3;
    public const int T_PREV_EV_COUNT = 4;
    public const int T_LENGTH = 5;
    public const int EX_LENGTH = 10;
    public const int MAP_EFF_LENGTH = 30;
    public const float MES_TOUCH_HOLD_TIME = 0.5f;
    public const float MES_TOUCH_HOLD_END_WAIT_TIME = 0.3f;

    /// <summary>Depth of the block-call return stack.</summary>
    public const int SUB_BLOCK_DEEP_MAX = 16;

    public EventManagerObject SelfData = EventManagerObject.CreateShipped();

    public int[] m_ef = new int[EF_LENGTH];
    public int[] m_t = new int[T_LENGTH];
    public int m_playingNumber;
    public int m_prevEventNumber;
    public int m_nowSubEvent = -2;
    public int m_jumpNumber;
    public byte[] m_jumpAdress = new byte[256];
    public int[] exInt = new int[EX_LENGTH];
    public float[] exFloat = new float[EX_LENGTH];
    public string[] exStr = new string[EX_LENGTH];
    public bool[] exBool = new bool[EX_LENGTH];
    public string m_readEventStringBuf = "";
    public int m_nowActivePos;
    public float m_mes_touch_hold_time;
    public float m_mes_touch_end_wait_time;
    public bool m_chara_inputEnable = true;
    public bool m_chara_event_now_proc;

    public int[] m_map_eff_indexs = new int[MAP_EFF_LENGTH];
    public int[] m_map_eff_ids = new int[MAP_EFF_LENGTH];
    public int[] m_map_eff_kinds = new int[MAP_EFF_LENGTH];

    /// <summary>The slot that opened the talk window last.</summary>
    public int MessagePlayEventer { get; set; }

    /// <summary>The number of slots, fixed by the settings asset when the manager is created.</summary>
    public int EventMaxNumber => m_isEventActive.Length;

    protected override void OnCreate()
    {
        if (!CheckInstance())
            return;
        var authored = Util.GetSettingsData<EventManagerObject>();
        if (authored.IsAlive())
            SelfData = authored;
        Initialize();
    }

    /// <summary>Empties every slot and resets the sub-event, choice, talk and map-effect state; the flags are kept.</summary>
    public void Initialize()
    {
        m_nowActivePos = 0;
        m_nowSubEvent = -2;
        m_jumpNumber = 0;
        CreateSlots(Math.Clamp(SelfData.EventMaxNumber, 0, EVENT_MAX_COUNT));
        m_checkEventerName = "";
        MessagePlayEventer = 0;
        m_mes_touch_hold_time = 0;
        m_mes_touch_end_wait_time = 0;
        Map_Effect_Initialize();
    }

    /// <summary>Every map-effect entry free, and no template load pending.</summary>
    public void Map_Effect_Initialize()
    {
        Array.Fill(m_map_eff_indexs, -1);
        Array.Fill(m_map_eff_ids, -1);
        Array.Fill(m_map_eff_kinds, -1);
        Map_EffPreLoaf_Reset();
    }

    /// <summary>Never true: no game event is numbered.</summary>
    public bool GameEvent(int _number) => false;

    public void EntryMessage(string _title, string _text) { }

    public void Log(object _message) => Engine.Log.Info($"EventManager: {_message}");
}
