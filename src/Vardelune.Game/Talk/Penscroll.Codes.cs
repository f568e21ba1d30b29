namespace Vardelune.Game;

public sealed partial class Penscroll
{
    /// <summary>Carries out the code whose letter follows a percent sign; letters outside the codes stay in the text.</summary>
    void ApplyCode(TypingRun _run, char _letter)
    {
        switch (_letter)
        {
            case 'r':
                LineBreak(_run);
                break;
            case 'w':
                m_waiting = true;
                m_skipping = false;
                TapWaitImageSetActive?.Invoke(true);
                RemoveCode(_run, "%w");
                break;
            case 'c':
                NewPage();
                RemoveCode(_run, "%c");
                break;
            case 'S':
                m_skipping = true;
                RemoveCode(_run, "%S");
                break;
            case 'F':
                m_finish_clear = true;
                RemoveCode(_run, "%F");
                break;
            case 'k':
                m_finish_clear = false;
                RemoveCode(_run, "%k");
                break;
        }
    }

    void LineBreak(TypingRun _run)
    {
        m_line_count++;
        m_line_break_count++;
        if (m_line_count <= m_line_max_count)
            return;
        m_line_count = m_line_max_count;
        _run.ScrollPending = true;
    }

    void NewPage()
    {
        int at = m_non_rich_text.IndexOf("%c", StringComparison.Ordinal);
        if (at >= 0)
        {
            m_visible_front_count = at;
            m_line_count = 1;
            SetAlignment(TextAnchor.UpperLeft);
        }
        TapWaitImageSetActive?.Invoke(false);
    }

    /// <summary>Deletes the code's first occurrence from the typed text and the tag-free text; the count then stands on the character after it.</summary>
    static void RemoveFirst(ref string _text, string _code)
    {
        int at = _text.IndexOf(_code, StringComparison.Ordinal);
        if (at >= 0)
            _text = _text.Remove(at, _code.Length);
    }

    void RemoveCode(TypingRun _run, string _code)
    {
        RemoveFirst(ref _run.Text, _code);
        RemoveFirst(ref m_non_rich_text, _code);
        _run.Printed -= 2;
        _run.Rebuild = true;
    }
}
