using System.Numerics;

namespace Vardelune.Game;

/// <summary>A walker of the party, leader or follower: it hands its path on to the link that the next member follows.</summary>
public abstract class PartyMemberController : BaseCharacterController
{
    public FollowController? FollowCtrl;

    public override void UpdateFollowPosition(Vector2 _pos, ePlayerAnimationKind _e)
    {
        if (FollowCtrl.IsAlive())
            FollowCtrl.UpdatePosition(_pos, _e);
    }

    public override void UpdateFollowStop()
    {
        if (FollowCtrl.IsAlive())
            FollowCtrl.StopMove();
    }

    public void RequestFollowInitialize()
    {
        if (FollowCtrl.IsAlive())
            FollowCtrl.Initialize();
    }

    public void RequestStopRoutine()
    {
        if (FollowCtrl.IsAlive())
            FollowCtrl.RequestStopRoutine();
    }
}
