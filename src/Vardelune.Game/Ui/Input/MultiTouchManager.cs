using System.Numerics;

namespace Vardelune.Game;

/// <summary>Follows the first touch through its states and answers whether it clicked or is down inside a rectangle.</summary>
public sealed partial class MultiTouchManager : SingletonComponent<MultiTouchManager>
{
    public const int MULTI_MAX_LENGTH = 1;
    public const float MOUSE_MOVED_DISTANCE = 1e-5f;
    const float DEFAULT_AREA_MARGIN = 512f;

    public float CLICK_TIME;
    public float CLICK_DISTANCE;

    /// <summary>Mouse mode in place of touches; the mouse already arrives as touch 0, so nothing turns it on.</summary>
    public bool m_input_mouse;

    /// <summary>The platform's report of one touch: its finger, phase and position.</summary>
    public readonly record struct PlatformTouch(int fingerId, TouchPhase phase, Vector2 position);

    public readonly sTouchTemp[] m_touch_temps = new sTouchTemp[MULTI_MAX_LENGTH];

    /// <summary>The platform's first touch, copied each frame one is reported.</summary>
    public PlatformTouch m_now_touch;
    public int m_now_touch_count;
    public int m_prev_touch_count;
    public EventSystem? m_event_system;

    /// <summary>The default test area (x, y, width, height): from 512 px beyond the left and bottom edges to the right and top edges.</summary>
    public (float X, float Y, float W, float H) m_raycast_default_rect;
    public int m_use_touch_id;

    bool _mouseWasDown;

    protected override void OnCreate()
    {
        if (!CheckInstance())
            return;
        CLICK_TIME = 1f;
        CLICK_DISTANCE = 500f;
        m_input_mouse = false;
        var ui = UIManager.Instance;
        m_event_system = ui.IsAlive() ? ui.GetEventSystem() : World.GetSystem<EventSystem>();
        Initialize();
    }

    void Initialize()
    {
        m_now_touch_count = m_prev_touch_count = 0;
        m_touch_temps[0].Initialize();
        float w = Util.GetPlayDisplaySizeW(),
            h = Util.GetPlayDisplaySizeH();
        m_raycast_default_rect = (-DEFAULT_AREA_MARGIN, -DEFAULT_AREA_MARGIN, w + DEFAULT_AREA_MARGIN, h + DEFAULT_AREA_MARGIN);
    }

    public int GetUseTouchID() => m_use_touch_id;

    public bool CheckTouchIDActive(int id) => m_touch_temps[id].m_active;

    public Vector2 GetPositon(int id) => m_touch_temps[id].m_pos;

    public Vector2 GetInitPositon(int id) => m_touch_temps[id].m_init_pos;

    public void SetInitPosition(int id, float x, float y) => m_touch_temps[id].m_init_pos = new Vector2(x, y);

    public float CalcDistanceToInitPosition(int id) => GetVectorToInitPosition(id).Length();

    public Vector2 GetVectorToInitPosition(int id) => m_touch_temps[id].m_pos - m_touch_temps[id].m_init_pos;
}
