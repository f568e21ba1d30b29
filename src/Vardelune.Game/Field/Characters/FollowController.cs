using System.Numerics;

namespace Vardelune.Game;

/// <summary>Records the recent path of the walker it sits on and keeps <see cref="FollowTarget"/> one chip of that path behind.</summary>
public sealed class FollowController : Component
{
    public const int SAVE_MAX_COUNT = 45;
    public const float SKIP_DISTANCE = 0.00048f;
    public const float DELAY_TIME = 0f;
    const float FOLLOW_DISTANCE = CharacterManager.MAP_CHIP_SIZE_UNIT;

    public BaseCharacterController? FollowTarget;
    public Vector2[] PosList = new Vector2[SAVE_MAX_COUNT];
    public int NowSaveCount;
    public int LastSaveCount;
    public bool IsFirst = true;
    public float TotalDistance;

    // With no delay the deferred steps run within the call that starts them, so these stay empty; stopping them is still honoured.
    public Routine? m_stop_routine;
    public Routine? m_move_routine;

    protected override void OnCreate()
    {
        m_stop_routine = null;
        m_move_routine = null;
    }

    protected override void OnDestroyed() => RequestStopRoutine();

    /// <summary>Restarts the path at the follower's spot; the party stands stacked after a placement, so it starts empty.</summary>
    public void Initialize()
    {
        Array.Clear(PosList);
        if (!FollowTarget.IsAlive())
            return;
        NowSaveCount = 0;
        LastSaveCount = 0;
        IsFirst = true;
        var f = FollowTarget.Transform.Position;
        PosList[0] = new Vector2(f.X, f.Y);
        var self = Transform.Position;
        TotalDistance = Vector2.Distance(new Vector2(self.X, self.Y), PosList[0]);
    }

    /// <summary>Records a new position of this walker and moves the follower to its spot at once, which moves the next one.</summary>
    public void UpdatePosition(Vector2 _pos, ePlayerAnimationKind _e)
    {
        if (Vector2.DistanceSquared(_pos, PosList[NowSaveCount]) < 1e-10f)
            return;
        float m = Vector2.Distance(PosList[NowSaveCount], _pos);
        if (m >= SKIP_DISTANCE)
            AddPoint(_pos);
        else
            PosList[NowSaveCount] = _pos;
        TotalDistance += m;
        if (!FollowTarget.IsAlive() || TotalDistance <= FOLLOW_DISTANCE)
            return;
        var spot = TrimToSpot();
        var target = FollowTarget;
        target.UpdateDirectionToFollow(new Vector3(spot, 0f), _e);
        target.Transform.Position = new Vector3(spot, target.Transform.Position.Z);
        target.UpdateFollowPosition(spot, _e);
    }

    void AddPoint(Vector2 _pos)
    {
        int old = NowSaveCount;
        int next = old + 1;
        bool wrapped = false;
        if (next >= SAVE_MAX_COUNT)
        {
            next = 0;
            IsFirst = false;
            wrapped = true;
        }
        if (!(IsFirst && !wrapped))
        {
            if (LastSaveCount < old && LastSaveCount == next)
                DropOldest(next + 1);
            else if (LastSaveCount > old && LastSaveCount == next)
                DropOldest(next + 1 >= SAVE_MAX_COUNT ? 0 : next + 1);
        }
        NowSaveCount = next;
        PosList[next] = _pos;
    }

    // The point about to be overwritten takes its segment out of the recorded length, or the follower ends up closer than a chip.
    void DropOldest(int _new_oldest)
    {
        TotalDistance -= Vector2.Distance(PosList[LastSaveCount], PosList[_new_oldest]);
        LastSaveCount = _new_oldest;
    }

    /// <summary>Drops path from the oldest end until one chip is left, and answers the point that far behind the newest.</summary>
    Vector2 TrimToSpot()
    {
        for (int guard = 0; guard < SAVE_MAX_COUNT; guard++)
        {
            int t = LastSaveCount;
            int n = t + 1 >= SAVE_MAX_COUNT ? 0 : t + 1;
            float seg = Vector2.Distance(PosList[t], PosList[n]);
            TotalDistance -= seg;
            if (TotalDistance <= FOLLOW_DISTANCE)
            {
                var back = PosList[t] - PosList[n];
                var unit = back.LengthSquared() > 0f ? Vector2.Normalize(back) : Vector2.Zero;
                TotalDistance += seg;
                return PosList[n] + (FOLLOW_DISTANCE - (TotalDistance - seg)) * unit;
            }
            LastSaveCount = n;
        }
        return PosList[NowSaveCount];
    }

    /// <summary>Turns the follower idle, facing kept, and passes the stop on down the chain.</summary>
    public void StopMove()
    {
        if (!FollowTarget.IsAlive())
            return;
        FollowTarget.UpdateDirectionToFollow(Vector3.Zero, ePlayerAnimationKind.Idle);
        FollowTarget.UpdateFollowStop();
    }

    public void RequestStopRoutine()
    {
        m_stop_routine?.Stop();
        m_move_routine?.Stop();
        m_stop_routine = null;
        m_move_routine = null;
    }
}
