namespace Vardelune.Game;

public sealed partial class EnglishLineFeed
{
    /// <summary>Whether a sentence may stay on the page it began on, given the lines it and the page's earlier sentences take.</summary>
    bool Fits()
    {
        int total = m_breaks + m_earlier;
        return total < 2 || (m_earlier == 0 && m_breaks < 3) || (m_earlier == 1 && m_breaks < 2);
    }

    /// <summary>Keeps the sentence on this page when it fits, else starts a new page with its fresh layout.</summary>
    int SentenceEnd(int _candidate, int _next)
    {
        int total = m_breaks + m_earlier;
        if (!Fits())
            return NextPage(_next);
        if (_candidate > LINE_WIDTH_HOLD && HasMark(m_word))
        {
            HoldOpen(total);
            return _next;
        }
        m_sentence.Append(m_word);
        ClearWords();
        m_result.Append(m_sentence);
        m_earlier = total;
        return SentenceDone(" ", _candidate, _next);
    }

    /// <summary>A sentence that ends near the line's end stays open, so the next one can still choose a fresh page.</summary>
    void HoldOpen(int _total)
    {
        m_word.Append(' ');
        // A one-word sentence has only its word so far, and a fresh page must not lose it.
        m_freshSentence.Append(m_freshWord);
        if (m_freshSentence.Length > 0)
            m_freshSentence.Append("%w%c");
        m_freshWord.Clear();
        m_wordWidth += m_space;
        m_freshWordWidth = 0;
        m_afterEnd = true;
        m_freshLineWidth = 0;
        m_earlier = _total;
    }

    int NextPage(int _next)
    {
        m_freshSentence.Append(m_freshWord);
        ClearWords();
        if (m_result.Length > 0)
            m_result.Append("%c");
        m_result.Append(m_freshSentence);
        m_earlier = m_breaks;
        m_breaks = 0;
        return SentenceDone(m_hang ? "%h" : "", m_freshLineWidth, _next);
    }

    int SentenceDone(string _token, int _candidate, int _next)
    {
        m_result.Append(_token);
        m_sentence.Clear();
        m_freshSentence.Clear();
        m_afterEnd = false;
        m_freshLineWidth = 0;
        m_lineWidth = _candidate;
        m_wordWidth = 0;
        m_freshWordWidth = 0;
        return _next;
    }

    void ClearWords()
    {
        m_word.Clear();
        m_freshWord.Clear();
    }

    static bool HasMark(System.Text.StringBuilder _word)
    {
        for (int i = 0; i < _word.Length; i++)
            if (_word[i] is '.' or ',' or '!' or '?')
                return true;
        return false;
    }

    /// <summary>What is left at the end joins the result by the same rule as a sentence end.</summary>
    string EndOfText()
    {
        bool single = m_word.Length == 1 && m_word[0] == ' ';
        if (m_lineWidth + m_wordWidth >= LINE_WIDTH_MAX && !single && m_sentence.Length > 0)
        {
            m_sentence.Append("%r");
            m_breaks++;
        }
        m_sentence.Append(m_word);
        m_freshSentence.Append(m_freshWord);
        if (Fits())
        {
            if (m_sentence.Length > 0)
                m_result.Append(m_result.Length > 0 ? " " : "").Append(m_sentence);
        }
        else
        {
            if (m_result.Length > 0)
                m_result.Append("%c");
            m_result.Append(m_freshSentence);
        }
        return m_result.ToString();
    }
}
