namespace Vardelune.Game;

/// <summary>The talk window of the field and the event scenes: speaker title, typed message, blinking tap marker and two portraits.</summary>
public sealed partial class MessageManager : SingletonComponent<MessageManager>, IEventTalkWindow
{
    public const int CHARA_LEFT = 0;
    public const int CHARA_RIGHT = 1;
    public const int CHARA_MAX_LENGTH = 2;
    public const float CHARA_SCALE = 0.003f;
    public const float CHARA_SAFE_AREA_COR_X = 180;

    /// <summary>Screen pixels per world unit of the field camera, in which the talk table gives a portrait's scale and offset.</summary>
    public const float CHARA_UNIT_PIXELS = 100;

    public MessageManagerObject SelfData = MessageManagerObject.CreateShipped();
    public Label? m_title;
    public Label? m_message;
    public Image? m_tap_image;
    public Penscroll? m_penscroll;
    public string m_str_title = "";
    public string m_str_titlePrev = "";
    public bool m_isActive;
    public bool m_nowTalking;
    public bool m_nowStartTalking;
    public bool m_isDraw;
    public bool m_IsDrawPrev;
    public bool m_tapImageShow;
    public float m_tapImageTime;
    public bool m_tapImageFadeReverse = true;
    public bool m_need_clear;

    // The canvas this manager built for the window when no scene had one; it goes with the manager.
    GameObject? m_own_canvas;

    bool IEventTalkWindow.IsActive => m_isActive;

    float Now => World.Clocks.Time;

    protected override void OnCreate()
    {
        if (!CheckInstance())
            return;
        var authored = Util.GetSettingsData<MessageManagerObject>();
        if (authored.IsAlive())
            SelfData = authored;
        Initialize();
        m_own_canvas = TalkParts.Build(this);
        ConnectEvents();
    }

    protected override void OnStart() => ConnectEvents();

    protected override void OnDestroyed()
    {
        for (int i = 0; i < CHARA_MAX_LENGTH; i++)
            Chara_StopAllCoroutine(i);
        if (m_own_canvas.IsAlive())
            World.Destroy(m_own_canvas);
        var events = EventManager.Instance;
        if (events.IsAlive() && ReferenceEquals(events.TalkWindow, this))
        {
            events.TalkWindow = null;
            events.TalkInput = null;
        }
    }

    public void Initialize()
    {
        m_need_clear = false;
        m_isActive = false;
        m_nowTalking = false;
        m_nowStartTalking = false;
        m_str_title = "";
        m_str_titlePrev = "";
        Chara_Initialize();
    }

    /// <summary>Hands the interpreter this window and the talk input; the interpreter is made just before the window, so usually at once.</summary>
    void ConnectEvents()
    {
        var events = EventManager.Instance;
        if (!events.IsAlive() || ReferenceEquals(events.TalkWindow, this))
            return;
        events.TalkWindow = this;
        events.TalkInput = new TalkInput();
    }
}
