using System.Numerics;

namespace Vardelune.Game;

/// <summary>A follower: it trails one chip of path behind the walker in front and shows the member at its party order.</summary>
public sealed class SubPlayerController : PartyMemberController
{
    /// <summary>The party order, 1 to 3, whose member this follower shows.</summary>
    public int m_parthNumber = -1;

    protected override void OnCreate()
    {
        base.OnCreate();
        SelfKind = eCharacterKind.Sub;
    }

    protected override void OnStart()
    {
        // A party that arrives on one cell shows its leader in front and the followers behind it in their order.
        LayerPriorityLevel = -m_parthNumber;
        base.OnStart();
        var manager = Manager;
        if (manager.IsAlive())
            manager.SubPlayer_Entry(this);
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        var manager = Manager;
        if (manager.IsAlive())
            manager.SubPlayer_Remove(this);
    }

    /// <summary>Faces and animates toward the spot the chain gives; idle stands still and keeps the facing.</summary>
    public override void UpdateDirectionToFollow(Vector3 _pos, ePlayerAnimationKind _e)
    {
        if (_e == ePlayerAnimationKind.Idle)
            MoveDirection = Vector2.Zero;
        else
        {
            var v = _pos - Transform.Position;
            MoveDirection = new Vector2(v.X, v.Y);
            UpdateAnimationSpeedSetWalk(_e);
        }
        UpdateDirectionAnimation();
    }
}
