/*
 * The field's debug page, a small state machine of its own in which m_field_proc selects the top
 * rows, the camera tuning or the pad tuning. DebugField_Init requires a live map scene and starts
 * at the top. In DebugField_GUI the first callback goes back one level and the second draws the
 * rows of the current state. The top buttons look up the camera or the pad and change state only
 * once it is found; going back drops the reference again.
 */
namespace Vardelune.Game;

public sealed partial class DebugManager
{
    public const int FIELD_PROC_TOP = 0;
    public const int FIELD_PROC_CAMERA = 1;
    public const int FIELD_PROC_PAD = 2;

    public int m_field_proc;
    /// <summary>
    /// These two are filled by the top buttons and can die with their scene while still referenced,
    /// so test them with IsAlive before use.
    /// </summary>
    public MoveCamera? m_field_camera;
    public PadController? m_field_pad;

    /// <summary>
    /// A false result leaves m_field_proc untouched; a true one returns the page to its top rows,
    /// whichever tuning was open before.
    /// </summary>
    public bool DebugField_Init()
    {
        if (!OpenScene<MapScene>().IsAlive())
            return false;
        m_field_proc = FIELD_PROC_TOP;
        return true;
    }

    /// <summary>The field page: the camera and pad tuning, the map page and the chests' reset.</summary>
    public void DebugField_GUI() =>
        UsePageFrame(
            () =>
            {
                switch (m_field_proc)
                {
                    case FIELD_PROC_CAMERA:
                        m_field_proc = FIELD_PROC_TOP;
                        // Dropped on the way out, so the next visit searches again and tunes the
                        // camera that is running then.
                        m_field_camera = null;
                        break;
                    case FIELD_PROC_PAD:
                        m_field_proc = FIELD_PROC_TOP;
                        m_field_pad = null;
                        break;
                    // From the top rows there is no level left within the page, so going back
                    // returns to the debug menu.
                    default:
                        TurnState = TURN_DEBUG_ON;
                        break;
                }
            },
            () =>
            {
                switch (m_field_proc)
                {
                    case FIELD_PROC_TOP:
                        DebugField_Top();
                        break;
                    case FIELD_PROC_CAMERA:
                        DebugField_Camera();
                        break;
                    case FIELD_PROC_PAD:
                        DebugField_Pad();
                        break;
                }
            }
        );

    public void DebugField_Top()
    {
        Row(() =>
        {
            MainButton(
                "カメラ設定",
                () =>
                {
                    // A living reference is reused, and the search runs only when there is none or
                    // its camera has been destroyed.
                    if (!m_field_camera.IsAlive())
                        m_field_camera = FindRunning<MoveCamera>();
                    // Without a camera the state stays at the top and the button does nothing, so
                    // the camera rows are not entered with an empty reference.
                    if (m_field_camera.IsAlive())
                        m_field_proc = FIELD_PROC_CAMERA;
                }
            );
            MainButton(
                "パッド設定",
                () =>
                {
                    if (!m_field_pad.IsAlive())
                        // The pad hides itself between touches, so a hidden one counts too.
                        m_field_pad = World.FindObjectOfType<PadController>(includeInactive: true);
                    if (m_field_pad.IsAlive())
                        m_field_proc = FIELD_PROC_PAD;
                }
            );
        });
        Row(() =>
        {
            MainButton("マップデバッグ", () => Map_Initialize());
            MainButton(
                "宝箱を全て初期化",
                () =>
                {
                    // Looked up at the moment of the click; with no character manager the button
                    // has no effect.
                    var chara = CharacterManager.Instance;
                    if (chara.IsAlive())
                        chara.Treasure_AllClose();
                }
            );
        });
    }

    /// <summary>Zoom and tracking of the live field camera; the switches follow the camera's own values.</summary>
    public void DebugField_Camera()
    {
        var camera = m_field_camera;
        // The camera can disappear while its rows are open. The page is then empty, but the way
        // back still works, since it depends on m_field_proc alone.
        if (!camera.IsAlive())
            return;
        // Fetched from the camera on each run instead of being kept in a field, so the rows start
        // from the camera's present settings.
        var tracking = camera.TrakingSetting;
        Row(() =>
        {
            MainButton("マップ判定用矩形リセット", camera.CameraSetTrakingPosition);
            camera.ZoomRate = MainSlider("ズーム値：", camera.ZoomRate, 0.5f, 5f);
        });
        Row(() =>
        {
            // The button is given the current value and turns it over when clicked. No exBool slot
            // stands between them, so this switch needs no preparation in the init.
            StateButton(tracking.IsMove, "追尾 有効", "追尾 無効", BTN_MAIN_W, BTN_MAIN_H, () => tracking.IsMove = !tracking.IsMove);
            tracking.LateSpeed = MainSlider("追尾遅延速度：", tracking.LateSpeed, 0f, 1.5f);
        });
        Row(() =>
            StateButton(
                tracking.IsKeepInside,
                "カメラをマップ内に収める",
                "カメラをマップ内に収めない",
                BTN_MAIN_W,
                BTN_MAIN_H,
                () => tracking.IsKeepInside = !tracking.IsKeepInside
            )
        );
    }
}
