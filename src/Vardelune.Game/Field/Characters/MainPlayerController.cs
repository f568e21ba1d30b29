using System.Numerics;

namespace Vardelune.Game;

/// <summary>The party's leader: the one walker that moves by itself, pulling the followers after it.</summary>
public sealed class MainPlayerController : PartyMemberController
{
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
}
