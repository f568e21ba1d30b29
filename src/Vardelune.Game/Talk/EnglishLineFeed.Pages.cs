/*
 * Splits laid-out talk text into pages and keeps inline spans whole across them. Convert runs both
 * passes in every mode but ENGLISH_MES_CONV_TYPE_1, and their order matters. Pages works on the
 * raw "%r" and "%C" breaks; Finish then turns each "%C" into "%w%c", and InlineSpans looks for
 * that "%c" or a "%F" as the page end.
 */
namespace Vardelune.Game;

public sealed partial class EnglishLineFeed
{
    const int PageLines = 3;

    /// <summary>Walks the breaks and ends a page before every third line break that no page change came before.</summary>
    static string Pages(string _text)
    {
        // The search goes on from q, the current page begins at s, and k counts the breaks met
        // since s.
        int q = 0,
            s = 0,
            k = 0;
        for (int round = 0; round <= _text.Length && q < _text.Length; round++)
        {
            int r = _text.IndexOf("%r", q, StringComparison.Ordinal);
            int C = _text.IndexOf("%C", q, StringComparison.Ordinal);
            if (r < 0 && C < 0)
                break;
            bool isLine = r >= 0 && (C < 0 || r < C);
            int b = isLine ? r : C;
            if (++k < PageLines)
            {
                q = b + 2;
                continue;
            }
            // A third break that is "%r" yields to a page change already passed; counting restarts
            // behind that one, so breaks after it are counted again.
            int end = isLine ? LastBetween(_text, "%C", s, b) : -1;
            if (end < 0 && isLine)
                end = LastBetween(_text, "%c", s, b);
            if (end < 0)
            {
                // The old mark stays behind the new "%C" and counts as the next page's first
                // break: "a%rb%rc%rd" becomes "a%rb%rc%C%rd", and the search resumes at 9.
                _text = _text[..s] + _text[s..b].Replace("%C", "%r", StringComparison.Ordinal) + "%C" + _text[b..];
                end = b;
            }
            q = s = end + 2;
            k = 0;
        }
        return _text;
    }

    static int LastBetween(string _text, string _mark, int _from, int _before)
    {
        if (_before <= _from)
            return -1;
        int at = _text.LastIndexOf(_mark, _before - 1, _before - _from, StringComparison.Ordinal);
        return at >= _from && at + _mark.Length <= _before ? at : -1;
    }

    /// <summary>An inline span that a page change cuts is closed before the page ends and opened again after it.</summary>
    static string InlineSpans(string _text)
    {
        int pos = _text.IndexOf("%is", StringComparison.Ordinal);
        while (pos >= 0)
        {
            int C = _text.IndexOf("%c", pos + 3, StringComparison.Ordinal);
            int F = _text.IndexOf("%F", pos + 3, StringComparison.Ordinal);
            int E = _text.IndexOf("%ie", pos + 3, StringComparison.Ordinal);
            // Later spans search only further right, so a mark missing here is missing for them
            // too.
            if ((C < 0 && F < 0) || E < 0)
                break;
            int x = C < E ? C : F;
            if (x >= E)
            {
                pos = _text.IndexOf("%is", pos + 3, StringComparison.Ordinal);
                continue;
            }
            int from = SplitSpan(ref _text, pos, PageEnd(C, F));
            int next = _text.IndexOf("%is", from, StringComparison.Ordinal);
            pos = next < 0 ? -1 : _text.IndexOf("%is", next + 3, StringComparison.Ordinal);
        }
        return _text;
    }

    static int PageEnd(int _c, int _f)
    {
        if (_c < 0)
            return _f;
        if (_f < 0)
            return _c;
        // Adjacent marks such as "%c%F" at 40 and 42 form one page end, so the later is taken.
        return Math.Abs(_c - _f) < 3 ? Math.Max(_c, _f) : Math.Min(_c, _f);
    }

    /// <summary>Reopens the span after the page end and closes it after the page's last word; answers where the closing mark went.</summary>
    static int SplitSpan(ref string _text, int _span, int _pageEnd)
    {
        int f = _text.IndexOf('f', _span);
        string opening = f < 0 ? "%is" : _text[_span..(f + 1)];
        // Inserted before the closing mark, which goes in further left and would shift _pageEnd.
        _text = _text.Insert(_pageEnd + 2, opening);
        int mark = -1;
        foreach (var end in new[] { " ", "...", ".", "!", "?" })
        {
            int at = _text.LastIndexOf(end, Math.Max(0, _pageEnd - 1), StringComparison.Ordinal);
            if (at >= 0 && at < _pageEnd)
                mark = Math.Max(mark, at + end.Length - 1);
        }
        // In "Wait...%w%c" the last dot is at 6, so "%ie" goes in at 7, ahead of the wait.
        int close = mark < 0 ? -1 : _text.IndexOf('%', mark + 1);
        if (close < 0)
            return _pageEnd + 2;
        _text = _text.Insert(close, "%ie");
        return close;
    }
}
