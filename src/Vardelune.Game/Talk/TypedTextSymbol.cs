namespace Vardelune.Game;

/// <summary>One piece of a typed text: a single character or a whole rich-text tag.</summary>
public readonly struct TypedTextSymbol
{
    public TypedTextSymbol(char _character)
    {
        Character = _character.ToString();
        Tag = null;
    }

    public TypedTextSymbol(RichTextTag _tag, bool _stray = false)
    {
        Character = "";
        Tag = _tag;
        IsStray = _stray;
    }

    public string Character { get; }

    public RichTextTag? Tag { get; }

    public bool IsTag => Tag is not null;

    /// <summary>A closing tag with no tag open: it takes room in the text but is neither shown nor closes anything.</summary>
    public bool IsStray { get; }

    public string Text => Tag is { } tag ? tag.TagText : Character;

    public int Length => Text.Length;
}
