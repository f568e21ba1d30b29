/*
 * Wraps text greedily: BreakLines calls FindLineEnd from each line's start and continues at the
 * next index it reports, until the characters run out. The advances run parallel to the
 * characters, and an infinite limit leaves line feeds as the only breaks.
 */
namespace Vardelune.Engine;

public static partial class TextLayout
{
    /// <summary>A line's characters [Start, End) and its width; a wrapped line's trailing spaces hang outside it.</summary>
    readonly record struct LineRange(int Start, int End, float Width);

    static List<LineRange> BreakLines(List<StyledChar> chars, float[] advances, float limit, ILineBreaker breaker)
    {
        var lines = new List<LineRange>();
        int start = 0;
        while (true)
        {
            int end = FindLineEnd(chars, advances, start, limit, breaker, out int next, out bool hard);
            lines.Add(new LineRange(start, end, Width(chars, advances, start, end, trimTrailing: !hard && next < chars.Count)));
            // A final line feed is a hard end, so "a\n" goes round once more and gives a second,
            // empty line.
            if (!hard && next >= chars.Count)
                return lines;
            start = next;
        }
    }

    static int FindLineEnd(List<StyledChar> chars, float[] advances, int start, float limit, ILineBreaker breaker, out int next, out bool hard)
    {
        float width = 0;
        int lastBreak = -1;
        for (int i = start; i < chars.Count; i++)
        {
            int c = chars[i].CodePoint;
            (next, hard) = (i + 1, true);
            if (c == '\n')
                return i;
            if (i > start && breaker.CanBreakBefore(chars, i))
                lastBreak = i;
            hard = false;
            // Spaces never overflow a line, and i > start keeps at least one character on it, so
            // the loop always advances.
            if (i > start && !DefaultLineBreaker.IsSpace(c) && width + advances[i] > limit + Epsilon)
            {
                // With advances of 10 and a limit of 35, "ab cd" overflows at 'c' and breaks
                // there, leaving "ab " with a trimmed width of 20. Without a break point the word
                // is split at i.
                next = lastBreak > start ? lastBreak : i;
                return next;
            }
            width += advances[i];
        }
        (next, hard) = (chars.Count, false);
        return chars.Count;
    }

    static float Width(List<StyledChar> chars, float[] advances, int start, int end, bool trimTrailing)
    {
        if (trimTrailing)
            while (end > start && DefaultLineBreaker.IsSpace(chars[end - 1].CodePoint))
                end--;
        float w = 0;
        for (int i = start; i < end; i++)
            w += advances[i];
        return w;
    }
}
