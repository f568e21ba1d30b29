namespace Vardelune.Game;

/// <summary>One piece of a typed text: a single character or a whole rich-text tag.</summary>
public readonly struct TypedTextSymbol
{
    public TypedTextSymbol(char _character)
    {
        Character = _character.ToString();
        Tag = null;
    }

    public TypedTextSymbol(RichTextTag _tag)
    {
        Character = "";
        Tag = _tag;
    }

    public string Character { get; }

    public RichTextTag? Tag { get; }

    public bool IsTag => Tag is not null;

    public string Text => Tag is { } tag ? tag.TagText : Character;

    public int Length => Text.Length;
}
