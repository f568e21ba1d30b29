using System.Numerics;

namespace Vardelune.Game;

public partial class BaseCharacterController
{
    /// <summary>One step of walking: speed, the move, the corner assist and the wall slide, then the follow chain.</summary>
    public virtual void UpdateMovement()
    {
        if (!MoveCtrl.IsAlive() || !MoveCtrl.IsMove || !UpdateMoveState())
            return;
        var manager = Manager;
        bool eight = manager.IsAlive() && manager.IsMoveDirectionEight();
        var d = eight ? MoveDirectionConvertEight(MoveDirection) : new Vector3(MoveDirection, 0f);
        float s = MoveCtrl.GetMoveSpeed();
        if (manager.IsAlive() && SelfKind is eCharacterKind.Main or eCharacterKind.Sub)
            s = manager.CalcDashMove(s);
        d = Normalized(d);
        var before = Transform.Position;
        float dt = World.Clocks.DeltaTime;
        var p = CheckTargetMovingOverPosition(before + s * d * dt);
        if (eight && IsCollisionMap(p, 0, 0, true))
            p = CornerAssist(before, p, d, s, dt);
        Transform.Position = new Vector3(p.X, p.Y, before.Z);
        if (IsCollision)
            DoCollision();
        if (SelfKind != eCharacterKind.Main)
            return;
        var now = Transform.Position;
        UpdateFollowPosition(new Vector2(now.X, now.Y), GetPlayerAnimationKind());
        m_total_move_distance += Vector2.Distance(new Vector2(before.X, before.Y), new Vector2(now.X, now.Y));
    }

    /// <summary>Speeds up or brakes for this step; false when the walker is, or has just come to, rest.</summary>
    bool UpdateMoveState()
    {
        if (CheckVectorCanMove(MoveDirection))
        {
            IsNowMove = true;
            MoveCtrl!.SetMoveSpeed(true);
            return true;
        }
        if (!IsNowMove)
            return false;
        MoveCtrl!.SetMoveSpeed(false);
        if (MoveCtrl.CheckMinSpeed())
        {
            IsNowMove = false;
            UpdateFollowStop();
        }
        return IsNowMove;
    }

    /// <summary>
    /// A straight move into a wall bends toward an open side found just beside it; a diagonal one takes the raw wanted direction,
    /// for the wall slide to keep its free axis.
    /// </summary>
    Vector3 CornerAssist(Vector3 _from, Vector3 _p, Vector3 _d, float _s, float _dt)
    {
        Vector3 f;
        if (MathF.Abs(_d.Y) >= COL_CORRECT_STRAIGHT)
            f = Vector3.UnitX;
        else if (MathF.Abs(_d.X) >= COL_CORRECT_STRAIGHT)
            f = Vector3.UnitY;
        else
        {
            var raw = m_now_target_move ? GetTargetPosition() - _from : new Vector3(MoveDirection, 0f);
            raw = Normalized(raw);
            return _from + _s * new Vector3(raw.X, raw.Y, 0f) * _dt;
        }
        int subW = COL_CORRECT_CHECK_SUB * (int)f.X,
            subH = COL_CORRECT_CHECK_SUB * (int)f.Y;
        foreach (float o in (ReadOnlySpan<float>)[COL_CORRECT_DIV_FIRST, COL_CORRECT_DIV_SECOND])
        {
            bool c1 = IsCollisionMap(_p + o * f, subW, subH, true);
            bool c2 = IsCollisionMap(_p - o * f, subW, subH, true);
            if (c1 != c2)
            {
                var bent = Normalized(_d + (c1 ? -COL_CORRECT_ADD : COL_CORRECT_ADD) * f);
                return _from + _s * bent * _dt;
            }
            if (c1)
                break;
        }
        return _p;
    }

    static Vector3 Normalized(Vector3 _v)
    {
        float len = _v.Length();
        return len > 0f ? _v / len : Vector3.Zero;
    }
}
