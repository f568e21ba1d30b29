namespace Vardelune.Game;

public sealed partial class Penscroll
{
    /// <summary>The state of one typing run: the text as its codes are consumed, and where the typing stands in it.</summary>
    sealed class TypingRun
    {
        public required string Text;
        public readonly TypedTextGenerator Generator = new();
        public bool AfterPercent;
        public bool ScrollPending;
        public int Printed;
        public bool Rebuild = true;
    }

    IEnumerator<object?> TypeTextCharByChar(string _text)
    {
        ShowText("");
        var run = new TypingRun { Text = _text };
        int steps = 0;
        while (true)
        {
            while (m_waiting || World.Clocks.Time < m_wait_time)
            {
                steps = 0;
                yield return null;
            }
            // A skipped text prints in one frame, but a text that never completes must not hold the frame for ever.
            if (++steps > MaxStepsAFrame(run))
            {
                steps = 0;
                yield return null;
                continue;
            }
            if (run.ScrollPending)
                Scroll(run);
            var typed = run.Generator.GetTypedTextAt(
                run.Rebuild,
                run.Text,
                m_visible_front_count,
                run.Printed,
                m_fs_show,
                m_fs_hide_front,
                m_fs_hide_back
            );
            run.Rebuild = false;
            char c = typed.m_lastPrintedChar;
            bool broke = false;
            if (!run.AfterPercent)
                broke = PrintStep(run, typed, c);
            else
            {
                ApplyCode(run, c);
                run.AfterPercent = false;
                run.Printed++;
            }
            // A break put in before the last character leaves that character still to print on its new line.
            if (typed.m_isComplete && !m_waiting && !broke)
            {
                m_type_text_coroutine = null;
                PrintCompleted?.Invoke(m_finish_clear);
                yield break;
            }
        }
    }

    // Each character or code takes a step or two, so a text that needs more in one frame is not getting anywhere.
    static int MaxStepsAFrame(TypingRun _run) => 4 * (_run.Text.Length + 1);

    /// <summary>Shows the text up to the current character, or notes a percent sign that begins a code; true when it broke the line instead.</summary>
    bool PrintStep(TypingRun _run, TypedText _typed, char _c)
    {
        if (_c == '%')
        {
            _run.AfterPercent = true;
            _run.Printed++;
            return false;
        }
        ShowText(_typed.m_textToPrint);
        if (m_over_width_line_break && !AtLineStart(_run) && m_text_component.IsAlive() && m_text_component.PreferredWidth > m_over_width_limit_size)
        {
            BreakBefore(_run);
            return true;
        }
        if (!m_skipping)
            CharacterPrinted?.Invoke(_c.ToString());
        _run.Printed++;
        m_wait_time = m_skipping ? 0 : World.Clocks.Time + (_typed.m_delay > 0 ? _typed.m_delay : GetPrintDelayForCharacter(_c));
        return false;
    }

    /// <summary>Puts a line break before the character that made the line too wide, so it is met again on the new line.</summary>
    void BreakBefore(TypingRun _run)
    {
        m_non_rich_text = m_non_rich_text.Insert(Math.Min(_run.Printed, m_non_rich_text.Length), "%r");
        int at = Math.Clamp(_run.Generator.m_tag_plus_count - 1, 0, _run.Text.Length);
        _run.Text = _run.Text.Insert(at, "%r");
        _run.Rebuild = true;
    }

    // A character wider than the limit on its own would otherwise be pushed onto new lines for ever.
    bool AtLineStart(TypingRun _run) =>
        _run.Printed == 0 || (_run.Printed >= 2 && string.CompareOrdinal(m_non_rich_text, _run.Printed - 2, "%r", 0, 2) == 0);

    /// <summary>Drops the lines above the page's last ones and anchors the page to the bottom.</summary>
    void Scroll(TypingRun _run)
    {
        _run.ScrollPending = false;
        SetAlignment(TextAnchor.LowerLeft);
        int hidden = m_line_break_count - m_line_max_count;
        if (hidden < 1)
            return;
        int p = -1;
        for (int i = 0; i < hidden; i++)
        {
            p = m_non_rich_text.IndexOf("%r", p + 1, StringComparison.Ordinal);
            if (p < 0)
                return;
        }
        if (m_visible_front_count < p + 2)
            m_visible_front_count = p + 2;
    }

    void ShowText(string _text)
    {
        if (m_text_component.IsAlive())
            m_text_component.Text = _text;
    }
}
