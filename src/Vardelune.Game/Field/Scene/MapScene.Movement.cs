using System.Numerics;

namespace Vardelune.Game;

public sealed partial class MapScene
{
    const float DASH_AXIS = 0.5f;
    const float STEP_SE_GAP_WALK = 0.7f;
    const float STEP_SE_GAP_DASH = 0.3f;
    const int SE_WALK = 9;
    const int SE_DASH = 10;

    public PadController? m_pad;

    Camera? m_main_camera;

    /// <summary>The main camera, looked up again only when the one held has gone; a lookup by tag allocates.</summary>
    Camera? MainCamera()
    {
        if (!m_main_camera.IsAlive() || !m_main_camera.IsActiveAndEnabled)
            m_main_camera = World.MainCamera();
        return m_main_camera;
    }

    public void Movement_Initialize()
    {
        m_movement_step_se_enable = true;
        m_movement_se_prev_time = -1f;
    }

    public void Movement_CreateUI()
    {
        if (!SelfData.PadTemplate.IsAlive() || !m_map_ui_group.IsAlive())
            return;
        var pad = World.Instantiate(SelfData.PadTemplate, m_map_ui_group.Transform);
        // The template was laid out as a screen of its own; inside the field's canvas it fills it, so the base's place from the centre is the finger's.
        pad.Stretch();
        // The template is kept switched off and its copy with it; a pad never switched on never starts.
        pad.SetActive(true);
        m_pad = pad.GetComponentInChildren<PadController>(includeInactive: true);
    }

    public void Movement_ReleaseUI()
    {
        if (m_pad.IsAlive())
            World.DestroyImmediate(m_pad.GameObject);
        m_pad = null;
    }

    /// <summary>The leader's wanted direction from keys, the on-screen pad or a touch, then the front check and the step sound.</summary>
    public void Movement_PlayerMove(bool _front_check)
    {
        var chara = CharacterManagerOrNull();
        if (!chara.IsAlive())
            return;
        var save = SaveDataManager.Instance;
        bool padMode = save.IsAlive() && save.Sys_CheckInputKind(SaveDataManager.SYS_INPUT_KIND_PAD) && m_pad.IsAlive();
        var (dir, dash) = Movement_Keys();
        if (padMode)
        {
            m_pad!.MainProc();
            dir = new Vector2(dir.X == 0f ? m_pad.m_lever_vector.X : dir.X, dir.Y == 0f ? m_pad.m_lever_vector.Y : dir.Y);
            dash |= m_pad.m_now_dash;
        }
        chara.SetMainPlayerMoveDirection(dir, dash);
        if (!padMode)
            (dir, dash) = Movement_Touch(chara, save, dir);
        chara.m_playerFrontCheck = _front_check;
        if (m_movement_step_se_enable && dir != Vector2.Zero)
            Movement_SeProc(dash);
    }

    /// <summary>Keys and game pads, once the start event has begun and no fade runs; an analogue value of 0.5 dashes.</summary>
    (Vector2 Dir, bool Dash) Movement_Keys()
    {
        var fade = FadeManager.Instance;
        if (m_load_after_event_start || (fade.IsAlive() && fade.CheckNowFadeProc()))
            return (Vector2.Zero, false);
        float y = 0f,
            v = 0f,
            x = 0f,
            h = 0f;
        if (GamePadController.GetKey(GamePadController.Key.Up))
            (y, v) = (1f, GamePadController.GetNowAxis(GamePadController.Key.Up));
        else if (GamePadController.GetKey(GamePadController.Key.Down))
            (y, v) = (-1f, GamePadController.GetNowAxis(GamePadController.Key.Down));
        if (GamePadController.GetKey(GamePadController.Key.Right))
            (x, h) = (1f, GamePadController.GetNowAxis(GamePadController.Key.Right));
        else if (GamePadController.GetKey(GamePadController.Key.Left))
            (x, h) = (-1f, GamePadController.GetNowAxis(GamePadController.Key.Left));
        return (new Vector2(x, y), MathF.Max(MathF.Abs(h), MathF.Abs(v)) >= DASH_AXIS);
    }

    /// <summary>A touch on the field walks the leader there; the answer only decides the step sound.</summary>
    (Vector2 Dir, bool Dash) Movement_Touch(CharacterManager _chara, SaveDataManager? _save, Vector2 _dir)
    {
        var touch = MultiTouchManager.Instance;
        var camera = MainCamera();
        if (!touch.IsAlive() || !camera.IsAlive())
            return (_dir, false);
        bool moving = _chara.GetMainPlayerTargetMoving();
        bool hold = !_save.IsAlive() || _save.Sys_GetTouchKind() == SaveDataManager.SYS_TOUCH_KIND_HOLD;
        if (hold)
        {
            if (FieldTouch(touch, eTouch.Began, out var began))
                _chara.SetMainPlayerTargetMoving(OnField(camera, began));
            else if (FieldTouch(touch, eTouch.Touch, out var held))
                _chara.SetMainPlayerTargetMoving(OnField(camera, held));
            else if (!FieldTouch(touch, eTouch.Touch_Stop, out _))
                _chara.StopMainPlayerTargetMoving();
            return (moving ? Vector2.UnitY : _dir, true);
        }
        if (FieldTouch(touch, eTouch.Click, out var click))
        {
            if (moving)
            {
                _chara.StopMainPlayerTargetMoving();
                return (Vector2.UnitY, true);
            }
            _chara.SetMainPlayerTargetMoving(OnField(camera, click));
            return (_dir, true);
        }
        return (moving ? Vector2.UnitY : _dir, true);
    }

    // A static helper rather than a local function: a capturing one would allocate on every walking frame.
    static Vector3 OnField(Camera _camera, Vector2 _screen) => _camera.ScreenToWorldPoint(new Vector3(_screen, 0f)) with { Z = 0f };

    /// <summary>A touch state of the first finger away from the UI, with where it began (for a new touch) or where it is now.</summary>
    static bool FieldTouch(MultiTouchManager _touch, eTouch _e, out Vector2 _pos)
    {
        _pos = default;
        if (!_touch.CheckTouch(_e, true))
            return false;
        _pos = _e == eTouch.Began ? _touch.GetInitPositon(0) : _touch.GetPositon(0);
        return true;
    }

    /// <summary>A step sound at most every 0.7 s walking or 0.3 s dashing; the first one plays at once.</summary>
    public void Movement_SeProc(bool _now_dash)
    {
        float now = World.Clocks.Time;
        if (m_movement_se_prev_time > 0f && now - m_movement_se_prev_time < (_now_dash ? STEP_SE_GAP_DASH : STEP_SE_GAP_WALK))
            return;
        var audio = AudioManager.Instance;
        if (audio.IsAlive())
            audio.SE_Play(AudioName.GetSeFileName(_now_dash ? SE_DASH : SE_WALK));
        m_movement_se_prev_time = now;
    }
}
