using System.Globalization;
using System.Text;

namespace Vardelune.Game;

/// <summary>Splits a talk text into characters and tags and builds the string to show once a number of characters are out.</summary>
public sealed partial class TypedTextGenerator
{
    public static readonly string[] CustomTagTypes = ["delay"];
    public static readonly string[] UnityTagTypes = ["b", "i", "size", "color"];

    /// <summary>Length, in the rich text, of everything up to and including the current character.</summary>
    public int m_tag_plus_count;
    public readonly List<TypedTextSymbol> m_symbolList = new();
    public readonly List<RichTextTag> m_activeTags = new();
    readonly TypedText m_typedText = new();

    public TypedText GetTypedTextAt(
        bool _rebuild,
        string _text,
        int _visibleFront,
        int _printed,
        StringBuilder _show,
        StringBuilder _front,
        StringBuilder _back
    )
    {
        if (_rebuild)
            BuildSymbols(_text);
        var (last, count) = SplitAt(_visibleFront, _printed, _show, _front, _back);
        GetActiveTagsInSymbolList(_printed);
        string hiddenFront = Hide(_front.ToString());
        string hiddenBack = Hide(_back.ToString());
        string back = ClosingTags() + hiddenBack;
        string composed = (hiddenFront + _show + back).Replace("%r", "\n", StringComparison.Ordinal);
        m_typedText.m_textToPrint = CutHidden(RemoveCustomTags(composed));
        m_typedText.m_delay = ActiveDelay();
        // Past the last character the text is out, even when a tag was left open.
        m_typedText.m_isComplete = back.Length == 0 || _printed >= count;
        m_typedText.m_lastPrintedChar = last;
        return m_typedText;
    }

    /// <summary>Splits the text into symbols; a "&lt;" with no later "&gt;" is a character, and a closing tag with none open is marked stray.</summary>
    void BuildSymbols(string _text)
    {
        m_symbolList.Clear();
        int open = 0;
        int i = 0;
        while (i < _text.Length)
        {
            var tag = _text[i] == RichTextTag.OpeningNodeDelimeter ? RichTextTag.ParseNext(_text[i..]) : null;
            var symbol = tag is null ? new TypedTextSymbol(_text[i]) : new TypedTextSymbol(tag, tag.IsClosingTag && open == 0);
            if (tag is not null && !symbol.IsStray)
                open += tag.IsOpeningTag ? 1 : -1;
            m_symbolList.Add(symbol);
            i += symbol.Length;
        }
    }

    /// <summary>
    /// Sorts the symbols into the scrolled-away front, the part out so far and the part still to come;
    /// answers the current character and how many characters the text holds. Stray closing tags are left out.
    /// </summary>
    (char Last, int Count) SplitAt(int _visibleFront, int _printed, StringBuilder _show, StringBuilder _front, StringBuilder _back)
    {
        _show.Clear();
        _front.Clear();
        _back.Clear();
        m_tag_plus_count = 0;
        int v = 0;
        char last = '\0';
        foreach (var symbol in m_symbolList)
        {
            if (symbol.IsStray)
            {
                // Still counted, so positions in the typed text stay right.
                if (v < _visibleFront || v <= _printed)
                    m_tag_plus_count += symbol.Length;
            }
            else if (v < _visibleFront)
            {
                (symbol.IsTag ? _show : _front).Append(symbol.Text);
                m_tag_plus_count += symbol.Length;
            }
            else if (v <= _printed)
            {
                _show.Append(symbol.Text);
                if (!symbol.IsTag)
                    last = symbol.Character[0];
                m_tag_plus_count += symbol.Length;
            }
            else
                _back.Append(symbol.Text);
            if (!symbol.IsTag)
                v++;
        }
        return (last, v);
    }

    /// <summary>The tags open at the current character, innermost last.</summary>
    void GetActiveTagsInSymbolList(int _printed)
    {
        m_activeTags.Clear();
        int v = 0;
        foreach (var symbol in m_symbolList)
        {
            if (symbol.Tag is { } tag)
            {
                if (!symbol.IsStray)
                    Track(tag);
            }
            else if (v++ == _printed)
                break;
        }
    }

    void Track(RichTextTag _tag)
    {
        if (_tag.IsOpeningTag)
        {
            m_activeTags.Add(_tag);
            return;
        }
        if (m_activeTags.Count == 0)
            return;
        var open = m_activeTags[^1];
        if (!string.Equals(open.TagType, _tag.TagType, StringComparison.Ordinal))
            Engine.Log.Error($"TypedTextGenerator: the closing tag {_tag.TagType} does not match the open tag {open.TagType}");
        m_activeTags.RemoveAt(m_activeTags.Count - 1);
    }

    /// <summary>A part that is not shown: without the open tags' closers and colours, wrapped in the transparent colour.</summary>
    string Hide(string _part)
    {
        foreach (var tag in m_activeTags)
        {
            int at = _part.IndexOf(tag.ClosingTagText, StringComparison.Ordinal);
            if (at >= 0)
                _part = _part.Remove(at, tag.ClosingTagText.Length);
        }
        _part = RichTextTag.RemoveTagsFromString(_part, "color");
        return _part.Length == 0 ? "" : RichTextTag.ClearColorTag + _part + "</color>";
    }

    string ClosingTags()
    {
        var closers = new StringBuilder();
        for (int i = m_activeTags.Count - 1; i >= 0; i--)
            closers.Append(m_activeTags[i].ClosingTagText);
        return closers.ToString();
    }

    float ActiveDelay()
    {
        for (int i = m_activeTags.Count - 1; i >= 0; i--)
        {
            var tag = m_activeTags[i];
            if (!string.Equals(tag.TagType, "delay", StringComparison.Ordinal))
                continue;
            if (float.TryParse(tag.Parameter, NumberStyles.Float, CultureInfo.InvariantCulture, out float delay))
                return delay;
            Engine.Log.Error(
                $"TypedTextGenerator found Invalid paramter format in tag [{tag.TagText}]. Parameter [{tag.Parameter}] does not parse to a float. Exception: {new FormatException().Message}"
            );
            return 0;
        }
        return 0;
    }

    /// <summary>Cuts every transparent span out, leaving only what the reader sees.</summary>
    static string CutHidden(string _text)
    {
        int at;
        while ((at = _text.IndexOf(RichTextTag.ClearColorTag, StringComparison.Ordinal)) >= 0)
        {
            int end = _text.IndexOf("</color>", at, StringComparison.Ordinal);
            _text = end < 0 ? _text[..at] : _text.Remove(at, end + "</color>".Length - at);
        }
        return _text;
    }
}
