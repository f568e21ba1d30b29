using System.Numerics;

namespace Vardelune.Engine;

/// <summary>One placed character: its index in the tag-free text, pen position on the baseline and its look.</summary>
public readonly record struct LaidOutChar(
    int Index,
    int CodePoint,
    int Source,
    Vector2 Origin,
    float Advance,
    float Size,
    FontStyle Style,
    Color Color,
    int Line
);

/// <summary>One line: its characters' range in <see cref="TextLayoutResult.Characters"/>, width, baseline and left edge.</summary>
public readonly record struct TextLine(int First, int Count, float Width, float Ascent, float Descent, float Baseline, float X);

/// <summary>A text laid out in its rect, in local units with the rect's lower-left corner at the origin, y up.</summary>
public sealed class TextLayoutResult
{
    public List<LaidOutChar> Characters { get; } = new();

    public List<TextLine> Lines { get; } = new();

    public List<TextMarker> Markers { get; init; } = new();

    /// <summary>The widest line.</summary>
    public float Width { get; internal set; }

    /// <summary>From the first line's ascent to the last line's descent.</summary>
    public float Height { get; internal set; }

    /// <summary>The font size used, which best fit may have changed.</summary>
    public float FontSize { get; internal set; }

    /// <summary>Characters of the tag-free text, laid out or not (line feeds and truncated lines count).</summary>
    public int SourceCharacterCount { get; internal set; }

    /// <summary>Whether every line fits the rect's height.</summary>
    public bool FitsHeight { get; internal set; } = true;
}
