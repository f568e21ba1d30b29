using System.Text;

namespace Vardelune.Game;

/// <summary>One English talk text laid out by measured width: the working state of a single conversion.</summary>
public sealed partial class EnglishLineFeed
{
    /// <summary>A line breaks once its width reaches this.</summary>
    public const int LINE_WIDTH_MAX = 900;

    /// <summary>Past this width a sentence end may be held open for the page that follows.</summary>
    public const int LINE_WIDTH_HOLD = 800;

    readonly Func<string, float> m_measure;
    readonly Dictionary<char, int> m_widths = new();
    int m_space;

    public EnglishLineFeed(Func<string, float> _measure) => m_measure = _measure;

    public string Convert(int _mode, string _message)
    {
        m_space = (int)m_measure(" ");
        string laid = Breaks(Layout(Prepare(_message)));
        if (_mode == EventManager.ENGLISH_MES_CONV_TYPE_1)
            return laid.Replace("%C", "%r", StringComparison.Ordinal) + "%r";
        return InlineSpans(NoWait(Trim(Finish(Pages(laid + "%C")))));
    }

    int Width(char _c)
    {
        if (!m_widths.TryGetValue(_c, out int width))
            m_widths[_c] = width = (int)m_measure(_c.ToString());
        return width;
    }

    static string ReplaceAll(string _text, params (string From, string To)[] _pairs)
    {
        var text = new StringBuilder(_text);
        foreach (var (from, to) in _pairs)
            text.Replace(from, to);
        return text.ToString();
    }

    /// <summary>Authored breaks become spaces; protected spaces and sentence ends get their marks.</summary>
    static string Prepare(string _message)
    {
        string text = ReplaceAll(
            _message,
            ("%S%w%c\u3000%F", "%S%w%c%F"),
            ("%w%c%S\u3000", "%w%c%S"),
            ("%r", " "),
            (" %w ", " %w"),
            (", ", ",%s"),
            ("Mr. ", "Mr.%s"),
            ("Ms. ", "Ms.%s"),
            ("... ", "...%M"),
            (". ", ".%M"),
            ("! ", "!%M"),
            ("? ", "?%M"),
            ("...%w%c", "...%M%w%c"),
            (".%w%c", ".%M%w%c"),
            ("!%w%c", "!%M%w%c"),
            ("?%w%c", "?%M%w%c")
        );
        return ReplaceAll(text + "%M", ("%F%M", "%F"), ("%w%M", "%w"), ("  ", " "), ("%L", "%r"));
    }

    /// <summary>An automatic break just after a sentence mark becomes a new page; the others become line breaks.</summary>
    static string Breaks(string _text) =>
        ReplaceAll(
            _text,
            (". %R", ".%w%c"),
            (".%R", ".%w%c"),
            ("! %R", "!%w%c"),
            ("!%R", "!%w%c"),
            ("? %R", "?%w%c"),
            ("?%R", "?%w%c"),
            ("%R", "%r")
        );

    /// <summary>Marks back to spaces, doubled spaces and waits folded, and every page change written as a tap wait and a new page.</summary>
    static string Finish(string _text) =>
        ReplaceAll(
            _text,
            (".%s", ". "),
            (",%s", ", "),
            ("!%s", "! "),
            ("?%s", "? "),
            ("...%s", "... "),
            ("%s", " "),
            ("%j", " "),
            (".  ", ". "),
            (",  ", ", "),
            ("!  ", "! "),
            ("?  ", "? "),
            ("...  ", "... "),
            ("%%", "%"),
            ("%F%C", "%F"),
            ("%FC", "%F"),
            ("%c", "%w%c"),
            ("%C", "%w%c"),
            ("%w%c%w%c", "%w%c"),
            ("%w%w%c", "%w%c"),
            ("%w%F%w%c", "%w%F"),
            ("%w%c%w%F", "%w%F"),
            ("%w%c%F", "%w%F"),
            ("%w%w", "%w"),
            ("%w%c%w%c", "%w%c"),
            ("%w%r%w%c", "%w%c"),
            ("%w%w", "%w"),
            ("%w%c%w", "%w%c"),
            ("%r ", "%r"),
            ("%c ", "%c"),
            ("%c%r", "%c")
        );

    /// <summary>No trailing page or wait; a text that closes the window waits for one last tap first.</summary>
    static string Trim(string _text)
    {
        if (_text.Length > 2 && _text.EndsWith("%c", StringComparison.Ordinal))
            _text = _text[..^2];
        if (_text.Length > 2 && _text.EndsWith("%w", StringComparison.Ordinal))
            _text = _text[..^2];
        if (_text.Length > 4 && _text.EndsWith("%F", StringComparison.Ordinal) && !_text.EndsWith("%w%F", StringComparison.Ordinal))
            _text = (_text + "%w%F").Replace("%F%w%F", "%w%F", StringComparison.Ordinal);
        return _text;
    }

    static string NoWait(string _text) => ReplaceAll(_text, ("%N%w%c", ""), ("%N%w", ""), ("%N %w", ""), ("%N%h%w", ""), ("%cisc:", "%c%isc:"));
}
