namespace Vardelune.Engine;

/// <summary>One character of a text after its tags are read: the code point and the style its open tags give it.</summary>
/// <param name="CodePoint">The Unicode scalar value.</param>
/// <param name="Source">Index of the character in the source string, tags included.</param>
/// <param name="Style">Bold and italic from the tags, on top of the text's own style.</param>
/// <param name="Size">Font size from a size tag, or 0 for the text's own size.</param>
/// <param name="Color">Colour from a colour tag, or null for the text's own colour.</param>
public readonly record struct StyledChar(int CodePoint, int Source, FontStyle Style, float Size, Color? Color);

/// <summary>A tag of a kind the caller registered, left out of the text and reported at its place.</summary>
/// <param name="Index">How many characters precede it in the tag-free text.</param>
public readonly record struct TextMarker(int Index, string Name, string Parameter, bool Closing);

/// <summary>A text split into styled characters and the markers of its custom tags.</summary>
public sealed class ParsedText
{
    public List<StyledChar> Characters { get; } = new();

    public List<TextMarker> Markers { get; } = new();
}
