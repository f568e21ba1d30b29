/*
 * Moves an NPC in the X/Y plane, either toward a target a caller orders or along automatic moves
 * chosen here. Each Move_Update first tests a running move for stalling, then takes one step, or
 * with no target tries to choose an automatic move. StartMove arms a target together with its
 * stall fields, and Move_Stop clears it, draws the next pause and returns the picture to idle.
 * m_moveTargetExist decides between stepping and choosing, and Move_CheckMoving hands it to
 * callers that wait for the move.
 */
using System.Numerics;

namespace Vardelune.Game;

public sealed partial class NPCController
{
    const float PROBE_LENGTH = 0.024f;

    /// <summary>A move that gets no nearer its target for this long ends where it is, so a blocked or hidden walker is not awaited for ever.</summary>
    public const float MOVE_STALL_SECONDS = 1f;
    const float MOVE_PROGRESS_MIN = 0.0001f;

    /// <summary>
    /// The order matters: the first four entries lie along the axes, so a draw below 4 gives no
    /// diagonal, while a draw below 8 covers the whole table. The diagonals are normalised so that
    /// a drawn length covers the same distance in each direction.
    /// </summary>
    static readonly Vector2[] s_autoDirections =
    [
        new(0f, 1f),
        new(0f, -1f),
        new(1f, 0f),
        new(-1f, 0f),
        Vector2.Normalize(new(1f, 1f)),
        Vector2.Normalize(new(-1f, 1f)),
        Vector2.Normalize(new(1f, -1f)),
        Vector2.Normalize(new(-1f, -1f)),
    ];

    /// <summary>
    /// Shortest distance to the target reached in the current move; only beating it resets the
    /// stall time, so walking away and back does not count as progress.
    /// </summary>
    float m_moveNearest;

    // Counted only in steps that move the walker, so a hold by a script or a menu does not use up the walk's second.
    float m_moveStalledFor;

    float Now => World.Clocks.Time;

    public void Move_Update()
    {
        if (SelfData is not { } data)
            return;
        // Stands before the m_isActive test so that an inactive NPC, which takes no step, still
        // runs out its stall time and loses its target.
        if (m_moveTargetExist && Move_CheckStalled())
            return;
        if (!m_isActive)
            return;
        if (m_moveTargetExist)
            Move_Step();
        else if (data.IsAutoMoving && !m_moveAutoCancel)
            Move_ChooseAuto(data);
    }

    void Move_Step()
    {
        var p = Transform.Position;
        var t = m_moveTargetPosition;
        var d = Direction(new Vector2(t.X - p.X, t.Y - p.Y));
        var n = new Vector2(p.X, p.Y) + d * m_moveSpeed * World.Clocks.DeltaTime;
        // Each axis arrives on its own and is then pinned to the target, which prevents overshoot:
        // with X at 0.99, a target of 1 and a step to 1.02, X becomes exactly 1. A zero component
        // counts as arrived, so a move to the place where the NPC already stands ends in its first
        // step.
        bool arrivedX = d.X == 0f || (d.X > 0f ? n.X >= t.X : n.X <= t.X);
        bool arrivedY = d.Y == 0f || (d.Y > 0f ? n.Y >= t.Y : n.Y <= t.Y);
        Transform.Position = new Vector3(arrivedX ? t.X : n.X, arrivedY ? t.Y : n.Y, p.Z);
        if (arrivedX && arrivedY)
        {
            // Arrival also advances the route index. A stalled move skips that part, so the next
            // automatic move on a route heads for the same point again.
            Move_Stop(true, true);
            Move_CalcNextPoint();
        }
        Coll_DoCollision();
    }

    /// <summary>Ends a move that has not come nearer its target for a second; true when it ended.</summary>
    bool Move_CheckStalled()
    {
        var p = Transform.Position;
        float distance = Vector2.Distance(new Vector2(p.X, p.Y), new Vector2(m_moveTargetPosition.X, m_moveTargetPosition.Y));
        // The margin filters out rounding noise. With a nearest distance of 2, a new distance of
        // 1.99995 counts as no progress and 2 stays the mark, so very slow gains add up until they
        // pass the margin.
        if (distance < m_moveNearest - MOVE_PROGRESS_MIN)
        {
            m_moveNearest = distance;
            m_moveStalledFor = 0f;
            return false;
        }
        m_moveStalledFor += World.Clocks.DeltaTime;
        if (m_moveStalledFor < MOVE_STALL_SECONDS)
            return false;
        Log($"NPC {GetSelfID()} made no way toward its target for {MOVE_STALL_SECONDS} s; its move ends where it stands");
        Move_Stop(true, true);
        return true;
    }

    void Move_ChooseAuto(MapDataNPC _data)
    {
        if (m_moveInterval)
        {
            // The pause is held as an end time on the world clock, and nothing is chosen until the
            // clock has passed it.
            if (Now <= m_moveIntervalTime)
                return;
            m_moveInterval = false;
        }
        var p = Transform.Position;
        Vector2 dir;
        if (_data.AutoMoveKind == MapDataNPC.eAutoMoveKind.Fixed)
        {
            if (_data.AutoMovingLines is not { Length: > 0 } lines)
                return;
            // Heads for the point after m_moveLineIndex and wraps at the end: with 3 points and
            // index 2, (2 + 1) % 3 gives point 0. The index itself changes on arrival, not here.
            var point = lines[(m_moveLineIndex + 1) % lines.Length];
            StartMove(new Vector3(point, 0f));
            var toward = Vector3.Normalize(new Vector3(point, 0f) - p);
            // Normalising a zero vector yields NaN, which happens when the NPC stands exactly on
            // the point; a zero direction then keeps the present facing.
            dir = float.IsNaN(toward.X) ? Vector2.Zero : new Vector2(toward.X, toward.Y);
        }
        else
        {
            if (_data.CanAutoMoveRects is not { Length: > 0 } areas)
                return;
            int count = _data.AutoMovingDirection switch
            {
                MapDataNPC.eMoveDirectionKind.Four => 4,
                MapDataNPC.eMoveDirectionKind.Eight => 8,
                _ => 0,
            };
            // A direction kind other than Four or Eight gives a count of 0, which takes the first
            // entry, (0, 1), without a random draw.
            dir = s_autoDirections[count > 0 ? World.Random.Range(0, count) : 0];
            float length = World.Random.Range(_data.AutoMovingDistanceMin, _data.AutoMovingDistanceMax);
            var candidate = p + new Vector3(dir * length, 0f);
            // The areas are tested against the centre of the collision rectangle at the candidate
            // place, not against the candidate position. A miss draws a new pause instead of
            // another candidate, so one call tries one place at most.
            var centre = Coll_GetRect(candidate).Center;
            if (!Array.Exists(areas, a => a.Contains(centre)))
            {
                Move_CalcInteval();
                return;
            }
            StartMove(candidate);
        }
        // Both branches have already started the move, so a collision just ahead must withdraw the
        // target again. The new pause keeps the NPC from probing the same obstacle on each update,
        // and the walk motion is not started.
        if (IsCollisionMap(p + new Vector3(dir * PROBE_LENGTH, 0f)))
        {
            m_moveTargetExist = false;
            Move_CalcInteval();
            return;
        }
        SetAnimDirectionToMulti(dir, DirectionalAnimation.MotionWalk);
    }

    /// <summary>
    /// Both stall fields must be reset with the target, or a new move would inherit the old one's
    /// nearest distance and could end early. The maximum value makes the first check count as
    /// progress.
    /// </summary>
    void StartMove(Vector3 _target)
    {
        m_moveTargetPosition = _target;
        m_moveTargetExist = true;
        m_moveNearest = float.MaxValue;
        m_moveStalledFor = 0f;
    }

    /// <summary>An ordered move: starts at once whatever the NPC was doing, facing the target or the facing given.</summary>
    public void Move_SetTargetPosition(Vector3 _pos, int _dir_fix)
    {
        StartMove(_pos);
        var p = Transform.Position;
        // A _dir_fix of -1 faces the target. A number outside 0 to 7 gives a zero vector, which
        // keeps the present facing but still starts the walk motion.
        var facing = _dir_fix == -1 ? Direction(new Vector2(_pos.X - p.X, _pos.Y - p.Y)) : FacingVector(_dir_fix);
        SetAnimDirectionToMulti(facing, DirectionalAnimation.MotionWalk);
    }

    /// <summary>
    /// The two flags work independently: one draws the pause before the next automatic move, the
    /// other returns the picture to idle, which applies to MultiAnim alone because a single
    /// animation has no separate walk motion.
    /// </summary>
    public void Move_Stop(bool _set_intervals, bool _anim_initialize)
    {
        m_moveTargetExist = false;
        if (_set_intervals)
            Move_CalcInteval();
        if (_anim_initialize && AnimCtrl.IsAlive() && SelfData is { ViewKind: MapDataNPC.eNpcViewkind.MultiAnim })
            AnimCtrl.Motion = DirectionalAnimation.MotionIdle;
    }

    /// <summary>Draws the pause before the next automatic move.</summary>
    public void Move_CalcInteval()
    {
        if (SelfData is not { IsAutoMoving: true } data)
            return;
        m_moveInterval = true;
        m_moveIntervalTime = Now + World.Random.Range(data.AutoMovingIntervalMin, data.AutoMovingIntervalMax);
    }

    public void Move_CalcNextPoint()
    {
        if (SelfData is not { IsAutoMoving: true, AutoMoveKind: MapDataNPC.eAutoMoveKind.Fixed } data)
            return;
        // A missing or empty route resets the index to 0 and avoids a modulo by zero.
        int count = data.AutoMovingLines?.Length ?? 0;
        m_moveLineIndex = count > 0 ? (m_moveLineIndex + 1) % count : 0;
    }

    /// <summary>Suspends or resumes the choosing of automatic moves; a move under way finishes.</summary>
    public void Move_SetAutoCancel(bool _active)
    {
        // Only the change from running to suspended draws a pause, so repeated calls with true do
        // not lengthen it. The pause runs on during the suspension and may already be over when
        // moves resume.
        if (_active && !m_moveAutoCancel)
            Move_CalcInteval();
        m_moveAutoCancel = _active;
    }

    public bool Move_CheckMoving() => m_moveTargetExist;

    public void Move_SetSpeed(float _speed) => m_moveSpeed = _speed;

    /// <summary>
    /// Unit vector of _v, or zero for zero length, where the division would give NaN.
    /// </summary>
    static Vector2 Direction(Vector2 _v)
    {
        float len = _v.Length();
        return len > 0f ? _v / len : Vector2.Zero;
    }
}
