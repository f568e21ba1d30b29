using System.Numerics;

namespace Vardelune.Game;

public partial class BaseCharacterController
{
    const float RELAY_MIN_LENGTH = CharacterManager.MAP_CHIP_SIZE_UNIT;

    /// <summary>Starts walking to a point by itself; under eight-way movement the point snaps to a chip centre unless told not to.</summary>
    public void TargetMove_SetPosition(Vector3 _pos, bool _cor_cancel)
    {
        var manager = Manager;
        if (!_cor_cancel && manager.IsAlive() && manager.IsMoveDirectionEight())
            _pos = new Vector3(Util.VectorMapChipCenterConvert(new Vector2(_pos.X, _pos.Y)), 0f);
        m_target_move_pos = _pos;
        m_now_target_move = true;
        m_target_move_relay = false;
        m_target_move_nearest = float.MaxValue;
        m_target_move_stalled_for = 0f;
    }

    /// <summary>A target move that gets no nearer for this long ends where it is: a blocked or hidden walker never arrives.</summary>
    public const float TARGET_MOVE_STALL_SECONDS = 1f;
    const float TARGET_MOVE_PROGRESS_MIN = 0.0001f;
    float m_target_move_nearest;

    // Counted only in steps that move the walker, so a hold by a script or a menu does not use up the move's second.
    float m_target_move_stalled_for;

    /// <summary>True when the move has made no way for a second, after ending it.</summary>
    bool TargetMove_CheckStalled()
    {
        var p = Transform.Position;
        float distance = Vector2.Distance(new Vector2(p.X, p.Y), new Vector2(m_target_move_pos.X, m_target_move_pos.Y));
        if (distance < m_target_move_nearest - TARGET_MOVE_PROGRESS_MIN)
        {
            m_target_move_nearest = distance;
            m_target_move_stalled_for = 0f;
            return false;
        }
        m_target_move_stalled_for += World.Clocks.DeltaTime;
        if (m_target_move_stalled_for < TARGET_MOVE_STALL_SECONDS)
            return false;
        Log($"{GameObject.Name} made no way toward its target for {TARGET_MOVE_STALL_SECONDS} s; the move ends where it stands");
        TargetMove_Stop(p);
        MoveDirection = Vector2.Zero;
        return true;
    }

    public void TargetMove_Stop(Vector3 _pos)
    {
        m_now_target_move = false;
        m_target_move_pos = _pos;
        m_target_move_relay = false;
        AnimStop();
    }

    public bool TargetMove_CheckProc() => m_now_target_move;

    /// <summary>The direction of a target move for this frame, ending the move (or its leg to the relay point) once there.</summary>
    public void TargetMove_Update()
    {
        if (TargetMove_CheckStalled())
            return;
        if (!m_target_move_relay)
            CheckRelayPoint();
        SetTargetMovingDirection();
        if (CheckVectorCanMove(MoveDirection))
            return;
        if (m_target_move_relay)
            m_target_move_relay = false;
        else
            TargetMove_Stop(Transform.Position);
    }

    public void SetTargetMovingDirection()
    {
        var v = GetTargetPosition() - Transform.Position;
        var d = new Vector2(v.X, v.Y);
        var manager = Manager;
        if (manager.IsAlive() && manager.IsMoveDirectionEight())
        {
            var e = MoveDirectionConvertEight(d);
            d = new Vector2(e.X, e.Y);
        }
        MoveDirection = d;
    }

    /// <summary>Stops a step on the goal, per axis; reaching both axes ends the move or its leg.</summary>
    public Vector3 CheckTargetMovingOverPosition(Vector3 _move_pos)
    {
        if (!m_now_target_move)
            return _move_pos;
        var g = GetTargetPosition();
        var c = Transform.Position;
        bool x = Reached(g.X - c.X, _move_pos.X, g.X);
        bool y = Reached(g.Y - c.Y, _move_pos.Y, g.Y);
        if (x && y)
        {
            if (m_target_move_relay)
                m_target_move_relay = false;
            else
            {
                m_now_target_move = false;
                m_target_move_pos = new Vector3(g.X, g.Y, _move_pos.Z);
                m_target_move_relay = false;
                AnimStop();
            }
            return new Vector3(g.X, g.Y, _move_pos.Z);
        }
        if (y)
            return _move_pos with { Y = g.Y };
        if (x)
            return _move_pos with { X = g.X };
        return _move_pos;
    }

    static bool Reached(float _towards, float _p, float _g) => (_towards > 0 && _p >= _g) || (_towards < 0 && _p <= _g) || _towards == 0;

    /// <summary>When the straight way is blocked, picks the corner of an L-shaped way that is free, x leg first.</summary>
    public bool CheckRelayPoint()
    {
        var t = m_target_move_pos;
        var p = Transform.Position;
        float dx = t.X - p.X,
            dy = t.Y - p.Y;
        if (MathF.Abs(dx) < MOVE_DIRECTION_MIN || MathF.Abs(dy) < MOVE_DIRECTION_MIN || (t - p).Length() < RELAY_MIN_LENGTH)
            return false;
        float sx = dx >= 0 ? CharacterManager.MAP_CHIP_SIZE_UNIT : -CharacterManager.MAP_CHIP_SIZE_UNIT;
        float sy = dy >= 0 ? CharacterManager.MAP_CHIP_SIZE_UNIT : -CharacterManager.MAP_CHIP_SIZE_UNIT;
        if (DiagonalFree(p, sx, sy, MathF.Abs(dx), MathF.Abs(dy)))
            return true;
        var manager = Manager;
        bool eight = manager.IsAlive() && manager.IsMoveDirectionEight();
        var xs = Steps(MathF.Abs(dx), sx, eight);
        var ys = Steps(MathF.Abs(dy), sy, eight);
        if (LegsFree(p, xs, ys, xFirst: true))
            return SetRelay(new Vector3(t.X, p.Y, t.Z));
        if (LegsFree(p, xs, ys, xFirst: false))
            return SetRelay(new Vector3(p.X, t.Y, t.Z));
        return false;
    }

    bool DiagonalFree(Vector3 _p, float _sx, float _sy, float _adx, float _ady)
    {
        var step = new Vector3(_sx, _sy, 0f);
        if (IsCollisionMap(_p + step / 5f, 0, 0, true))
            return false;
        for (int k = 1; (k - 1) * CharacterManager.MAP_CHIP_SIZE_UNIT <= _adx && (k - 1) * CharacterManager.MAP_CHIP_SIZE_UNIT <= _ady; k++)
            if (IsCollisionMap(_p + k * step, 0, 0, true))
                return false;
        return true;
    }

    /// <summary>The steps of one leg: a short first one under eight-way movement, so the last lands on the target's coordinate.</summary>
    static LegSteps Steps(float _distance, float _s, bool _eight)
    {
        float chips = _distance / CharacterManager.MAP_CHIP_SIZE_UNIT;
        int n = (int)MathF.Truncate(chips);
        return new LegSteps(_eight ? (chips - n) * _s : _s, _s, n + 1);
    }

    bool LegsFree(Vector3 _p, LegSteps _xs, LegSteps _ys, bool xFirst)
    {
        var at = _p;
        return xFirst
            ? Leg(ref at, _xs, Vector3.UnitX) && Leg(ref at, _ys, Vector3.UnitY)
            : Leg(ref at, _ys, Vector3.UnitY) && Leg(ref at, _xs, Vector3.UnitX);
    }

    bool Leg(ref Vector3 _at, LegSteps _steps, Vector3 _axis)
    {
        for (int k = 0; k < _steps.Count; k++)
        {
            _at += (k == 0 ? _steps.First : _steps.Later) * _axis;
            if (IsCollisionMap(_at, 0, 0, true))
                return false;
        }
        return true;
    }

    /// <summary>One leg of an L-shaped way: its first step, every later step and how many there are.</summary>
    readonly record struct LegSteps(float First, float Later, int Count);

    bool SetRelay(Vector3 _relay)
    {
        TargetRelayPosition = _relay;
        m_target_move_relay = true;
        return true;
    }

    public void SetTargetPosition(Vector3 _pos)
    {
        if (m_target_move_relay)
            TargetRelayPosition = _pos;
        else
            m_target_move_pos = _pos;
    }

    /// <summary>The current goal: the relay point, else the target lowered half a chip so the walker's rectangle lands on its chip.</summary>
    public Vector3 GetTargetPosition() =>
        m_target_move_relay ? TargetRelayPosition : m_target_move_pos - new Vector3(0f, CharacterManager.MAP_CHIP_SIZE_UNIT_HALF, 0f);
}
