namespace Vardelune.Game;

/// <summary>What a field walker is: the leader, a follower, or neither.</summary>
public enum eCharacterKind
{
    Main = 0,
    Sub = 1,
    Non = 2,
    Object = 3,
}

/// <summary>How the leader moved in a step; handed down the follow chain so followers walk or run alike.</summary>
public enum ePlayerAnimationKind
{
    Idle = 0,
    Walk = 1,
    Run = 2,
}
