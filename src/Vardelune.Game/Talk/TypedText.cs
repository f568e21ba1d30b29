namespace Vardelune.Game;

/// <summary>The typewriter's view after some characters are out: what to show, the tag delay, the current character, and whether all is out.</summary>
public sealed class TypedText
{
    public string m_textToPrint = "";
    public float m_delay;
    public char m_lastPrintedChar;
    public bool m_isComplete;
}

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
