using System.Text;

namespace Vardelune.Game;

public sealed partial class EnglishLineFeed
{
    // Two layouts run side by side: the continuing one, where a sentence goes on the current page, and the fresh one,
    // where the same sentence starts a new page at the left edge; a sentence end decides which one is kept.
    readonly StringBuilder m_word = new(256);
    readonly StringBuilder m_freshWord = new(256);
    readonly StringBuilder m_sentence = new(2048);
    readonly StringBuilder m_freshSentence = new(2048);
    readonly StringBuilder m_result = new(2048);
    int m_lineWidth;
    int m_wordWidth;
    int m_freshLineWidth;
    int m_freshWordWidth;
    int m_breaks;
    int m_earlier;
    bool m_hang;
    bool m_afterEnd;

    string Layout(string _text)
    {
        int i = 0;
        while (i < _text.Length)
            i = Step(_text, i);
        return EndOfText();
    }

    /// <summary>Takes the character at i and what it starts; answers where the scan goes on.</summary>
    int Step(string _text, int _i)
    {
        char c = _text[_i];
        char n = _i + 1 < _text.Length ? _text[_i + 1] : '\0';
        if (c == '<')
            return Tag(_text, _i);
        if (c != '%' && c != ' ')
        {
            AppendBoth(c.ToString(), Width(c));
            return _i + 1;
        }
        if (c == '%' && n == 's')
        {
            AppendBoth("%s", m_space);
            return _i + 2;
        }
        if (c == '%' && n == 'j')
        {
            AppendBoth("%j", 0);
            m_lineWidth = m_freshLineWidth = 0;
            return _i + 2;
        }
        if (c == '%' && n == 'M' && m_afterEnd)
        {
            AppendBoth(" ", m_space);
            return _i + 2;
        }
        return Boundary(_text, _i, c, n);
    }

    /// <summary>A tag joins the word with no width; a "&lt;" that never closes is dropped.</summary>
    int Tag(string _text, int _i)
    {
        int close = _text.IndexOf('>', _i);
        if (close < 0)
            return _i + 1;
        AppendBoth(_text[_i..(close + 1)], 0);
        return close + 1;
    }

    void AppendBoth(string _part, int _width)
    {
        m_word.Append(_part);
        m_freshWord.Append(_part);
        m_wordWidth += _width;
        m_freshWordWidth += _width;
    }

    /// <summary>A space or a code ends the pending word: the lines break where it no longer fits, and the code takes effect.</summary>
    int Boundary(string _text, int _i, char _c, char _n)
    {
        int sp = _c == ' ' ? m_space : 0;
        int candidate = m_lineWidth + m_wordWidth + sp;
        int fresh = m_freshLineWidth + m_freshWordWidth + sp;
        // A word that alone fills a line stays on the line it starts, or the line above it would be left empty.
        if (candidate >= LINE_WIDTH_MAX && m_lineWidth > 0)
        {
            m_sentence.Append(m_hang ? "%R%h" : "%R");
            m_breaks++;
            m_afterEnd = false;
            candidate = m_wordWidth;
        }
        if (fresh >= LINE_WIDTH_MAX && m_freshLineWidth > 0)
        {
            m_freshSentence.Append(m_hang ? "%R%h" : "%R");
            fresh = m_freshWordWidth;
        }
        m_freshLineWidth = fresh;
        if (_c == ' ')
            return Flush(" ", candidate, _i + 1);
        return _n switch
        {
            'M' => SentenceEnd(candidate, _i + 2),
            'R' => Code(m_hang ? "%C%h" : "%C", _i + 2, ResetLine(ref candidate)),
            'h' => Code("%h", _i + 2, candidate, hang: true),
            'i' => Inline(_text, _i, candidate),
            'r' => Code("%r", _i + 2, LineBreak(ref candidate)),
            'c' => Code("%c", _i + 2, NewPage(ref candidate)),
            '\0' => Code("%", _i + 1, candidate),
            _ => Code("%" + _n, _i + 2, candidate),
        };
    }

    int Code(string _token, int _next, int _candidate, bool hang = false)
    {
        if (hang)
            m_hang = true;
        return Flush(_token, _candidate, _next);
    }

    int ResetLine(ref int _candidate)
    {
        m_afterEnd = false;
        m_freshLineWidth = 0;
        return _candidate = 0;
    }

    int LineBreak(ref int _candidate)
    {
        m_breaks++;
        return ResetLine(ref _candidate);
    }

    int NewPage(ref int _candidate)
    {
        m_breaks = 0;
        m_earlier = 0;
        m_hang = false;
        return ResetLine(ref _candidate);
    }

    /// <summary>"%i", "%ie", or "%is" running on through the first ":f".</summary>
    int Inline(string _text, int _i, int _candidate)
    {
        char after = _i + 2 < _text.Length ? _text[_i + 2] : '\0';
        if (after == 'e')
            return Flush("%ie", _candidate, _i + 3);
        if (after != 's')
            return Flush("%i", _candidate, _i + 2);
        int end = _text.IndexOf(":f", _i + 3, StringComparison.Ordinal);
        if (end < 0)
            return Flush("%is", _candidate, _i + 3);
        return Flush(_text[_i..(end + 2)], _candidate, end + 2);
    }

    /// <summary>The word and the token join both sentences, and the line goes on from the candidate width.</summary>
    int Flush(string _token, int _candidate, int _next)
    {
        m_sentence.Append(m_word).Append(_token);
        m_freshSentence.Append(m_freshWord).Append(_token);
        m_word.Clear();
        m_freshWord.Clear();
        m_lineWidth = _candidate;
        m_wordWidth = 0;
        m_freshWordWidth = 0;
        return _next;
    }
}
