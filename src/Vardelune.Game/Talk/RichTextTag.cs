namespace Vardelune.Game;

/// <summary>One rich-text tag, such as "&lt;color=#ff0000&gt;" or "&lt;/b&gt;", with its type and parameter read from its text.</summary>
public sealed class RichTextTag
{
    /// <summary>Colours text fully transparent; the typewriter wraps what is not shown yet in it.</summary>
    public const string ClearColorTag = "<color=#00000000>";
    public const char OpeningNodeDelimeter = '<';
    public const char CloseNodeDelimeter = '>';
    public const char EndTagDelimeter = '/';
    public const char ParameterDelimeter = '=';

    public RichTextTag(string _tagText) => TagText = _tagText;

    /// <summary>The whole tag, from "&lt;" to "&gt;".</summary>
    public string TagText { get; }

    public int Length => TagText.Length;

    public bool IsClosingTag => TagText.Length > 2 && TagText[1] == EndTagDelimeter;

    public bool IsOpeningTag => !IsClosingTag;

    public string TagType
    {
        get
        {
            string inner = TagText.Length >= 2 ? TagText[1..^1] : "";
            inner = inner.TrimStart(EndTagDelimeter);
            int eq = inner.IndexOf(ParameterDelimeter);
            return eq >= 1 ? inner[..eq] : inner;
        }
    }

    public string Parameter
    {
        get
        {
            int eq = TagText.IndexOf(ParameterDelimeter);
            return eq < 0 || eq >= TagText.Length - 1 ? "" : TagText[(eq + 1)..^1];
        }
    }

    public string ClosingTagText => IsClosingTag ? TagText : $"</{TagType}>";

    public override string ToString() => TagText;

    public static bool StringStartsWithTag(string _text) => _text.StartsWith(OpeningNodeDelimeter);

    /// <summary>The span from the first "&lt;" to the next "&gt;" as a tag, or null when either is missing.</summary>
    public static RichTextTag? ParseNext(string _text)
    {
        int open = _text.IndexOf(OpeningNodeDelimeter);
        if (open < 0)
            return null;
        int close = _text.IndexOf(CloseNodeDelimeter, open);
        return close < 0 ? null : new RichTextTag(_text[open..(close + 1)]);
    }

    /// <summary>The text with every tag of the type removed, each by its exact text.</summary>
    public static string RemoveTagsFromString(string _text, string _tagType)
    {
        int from = 0;
        while (from < _text.Length)
        {
            int open = _text.IndexOf(OpeningNodeDelimeter, from);
            int close = open < 0 ? -1 : _text.IndexOf(CloseNodeDelimeter, open);
            if (close < 0)
                break;
            var tag = new RichTextTag(_text[open..(close + 1)]);
            if (string.Equals(tag.TagType, _tagType, StringComparison.Ordinal))
                _text = _text.Replace(tag.TagText, "", StringComparison.Ordinal);
            else
                open = close + 1;
            from = open;
        }
        return _text;
    }
}
