using System.Numerics;

namespace Vardelune.Game;

/// <summary>The party's leader: the one walker that moves by itself, pulling the followers after it.</summary>
public sealed class MainPlayerController : BaseCharacterController
{
    public FollowController? FollowCtrl;

    protected override void OnCreate()
    {
        base.OnCreate();
        SelfKind = eCharacterKind.Main;
    }

    protected override void OnStart()
    {
        base.OnStart();
        var manager = Manager;
        if (manager.IsAlive())
            manager.MainPlayer_Entry(this);
    }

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
