namespace Vardelune.Game;

/// <summary>The handler groups that command numbers are dispatched to, by range.</summary>
public enum EventCommandGroup
{
    Default,
    Bgm,
    Se,
    Talk,
    Load,
    Select,
    SysMes,
    Telop,
    Fade,
    Camera,
    Chara,
    Map,
    Party,
    Battle,
    Data,

    /// <summary>4500 and up: nothing is read and the slot yields.</summary>
    None,
}
