using System.Numerics;

namespace Vardelune.Engine;

/// <summary>Everything a text's layout depends on: the text, its font and style, and the rect it is laid out in.</summary>
public sealed record TextSettings
{
    public string Text { get; init; } = "";

    /// <summary>The font; null takes the game's default face.</summary>
    public Font? Font { get; init; }

    public float FontSize { get; init; } = 32;

    public FontStyle Style { get; init; }

    public Color Color { get; init; } = Color.White;

    public TextAnchor Alignment { get; init; } = TextAnchor.UpperLeft;

    public HorizontalWrapMode HorizontalOverflow { get; init; } = HorizontalWrapMode.Wrap;

    public VerticalWrapMode VerticalOverflow { get; init; } = VerticalWrapMode.Truncate;

    /// <summary>The rect's size; text is placed with the rect's lower-left corner at the origin.</summary>
    public Vector2 Size { get; init; } = new(160, 30);

    public bool RichText { get; init; } = true;

    /// <summary>Multiplies the distance between baselines.</summary>
    public float LineSpacing { get; init; } = 1f;

    /// <summary>Shrinks or grows the font size between the two bounds to the largest that fits the rect.</summary>
    public bool BestFit { get; init; }

    public int MinSize { get; init; } = 10;

    public int MaxSize { get; init; } = 40;

    /// <summary>Where lines may break; null breaks Latin text at spaces and CJK text between characters.</summary>
    public ILineBreaker? LineBreaker { get; init; }

    /// <summary>Tag names removed from the text and reported as markers, for features such as typing delays.</summary>
    public IReadOnlyCollection<string>? CustomTags { get; init; }

    public Font ResolvedFont => Font ?? FontLibrary.Default;
}
