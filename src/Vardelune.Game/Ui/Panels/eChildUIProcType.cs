namespace Vardelune.Game;

/// <summary>The effects a panel group plays on its rects; a group combines them as bits.</summary>
[Flags]
public enum eChildUIProcType
{
    Fading = 1,
    Scaling = 2,
    Moving_Up = 4,
    Moving_Down = 8,
    Moving_Right = 16,
    Moving_Left = 32,
}

/// <summary>The order in which a group plays its rects.</summary>
public enum eChildUIOrderType
{
    All = 0,
    Normal = 1,
    Reverse = 2,
    Center = 3,
    BothEnds = 4,
    Random = 5,
}

/// <summary>How a group's later slots wait for their turn.</summary>
public enum eChildUIDelayType
{
    FrontProcEnd = 0,
    Time = 1,
    TimeRandom = 2,
}

/// <summary>What each effect kind keeps of a rect's rest look.</summary>
public static class eChildUIExtension
{
    /// <summary>The kinds in the order their saved rows are laid out: bit 0 upwards.</summary>
    public static readonly eChildUIProcType[] Kinds =
    [
        eChildUIProcType.Fading,
        eChildUIProcType.Scaling,
        eChildUIProcType.Moving_Up,
        eChildUIProcType.Moving_Down,
        eChildUIProcType.Moving_Right,
        eChildUIProcType.Moving_Left,
    ];

    /// <summary>Rows of rest values a kind saves: one for a fade or a move, two (width, height) otherwise.</summary>
    public static int GetProcArrayCount(this eChildUIProcType _kind) =>
        _kind switch
        {
            eChildUIProcType.Fading
            or eChildUIProcType.Moving_Up
            or eChildUIProcType.Moving_Down
            or eChildUIProcType.Moving_Right
            or eChildUIProcType.Moving_Left => 1,
            _ => 2,
        };

    /// <summary>Rows a combination of kinds needs in all.</summary>
    public static int GetProcArrayCount(int _bits) => Kinds.Where(k => ((int)k & _bits) != 0).Sum(k => k.GetProcArrayCount());
}
