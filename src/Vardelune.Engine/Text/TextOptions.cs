namespace Vardelune.Engine;

/// <summary>Bold and italic, alone or together.</summary>
[Flags]
public enum FontStyle
{
    Normal = 0,
    Bold = 1,
    Italic = 2,
    BoldItalic = Bold | Italic,
}

/// <summary>Where a text block sits in its rect: upper, middle or lower, each left, centre or right.</summary>
public enum TextAnchor
{
    UpperLeft,
    UpperCenter,
    UpperRight,
    MiddleLeft,
    MiddleCenter,
    MiddleRight,
    LowerLeft,
    LowerCenter,
    LowerRight,
}

/// <summary>What a line wider than its rect does.</summary>
public enum HorizontalWrapMode
{
    Wrap,
    Overflow,
}

/// <summary>What lines below the rect's bottom do.</summary>
public enum VerticalWrapMode
{
    Truncate,
    Overflow,
}

public static class TextAnchorExtensions
{
    /// <summary>0 for left, 0.5 for centre, 1 for right.</summary>
    public static float HorizontalFraction(this TextAnchor a) => (int)a % 3 * 0.5f;

    /// <summary>0 for upper, 0.5 for middle, 1 for lower: the share of the free height above the block.</summary>
    public static float VerticalFraction(this TextAnchor a) => (int)a / 3 * 0.5f;
}
