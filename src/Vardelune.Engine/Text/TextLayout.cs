/*
 * Runs the whole layout: the text is parsed once, each character's advance is measured, lines are
 * broken and then placed. Best fit repeats the steps after parsing at several sizes, and the
 * preferred width and height come from a full layout with looser settings. Nothing is kept between
 * calls.
 */
namespace Vardelune.Engine;

/// <summary>Lays a text out in a rect: rich tags, line breaks, alignment, overflow and best fit, measured without any window.</summary>
public static partial class TextLayout
{
    const float Epsilon = 0.01f;

    public static TextLayoutResult Layout(TextSettings settings)
    {
        var parsed = RichTextParser.Parse(settings.Text, settings.RichText, settings.CustomTags);
        return settings.BestFit ? LayoutBestFit(settings, parsed) : Layout(settings, parsed, settings.FontSize);
    }

    /// <summary>The width the text needs on unbroken lines.</summary>
    public static float PreferredWidth(TextSettings settings) =>
        Layout(
            settings with
            {
                HorizontalOverflow = HorizontalWrapMode.Overflow,
                VerticalOverflow = VerticalWrapMode.Overflow,
                BestFit = false,
            }
        ).Width;

    /// <summary>The height the text needs, wrapped at the rect's width when it wraps.</summary>
    public static float PreferredHeight(TextSettings settings) =>
        Layout(settings with { VerticalOverflow = VerticalWrapMode.Overflow, BestFit = false }).Height;

    static TextLayoutResult Layout(TextSettings s, ParsedText parsed, float size)
    {
        var font = s.ResolvedFont;
        var chars = parsed.Characters;
        var advances = new float[chars.Count];
        // A line feed takes no width; it stays in the array so that indices match those of chars.
        for (int i = 0; i < chars.Count; i++)
            advances[i] = chars[i].CodePoint == '\n' ? 0 : font.GetAdvance(chars[i].CodePoint, SizeOf(chars[i], size), chars[i].Style | s.Style);
        float limit = s.HorizontalOverflow == HorizontalWrapMode.Wrap ? s.Size.X : float.PositiveInfinity;
        // Empty text gets no lines and so a height of 0, whereas BreakLines would return one empty
        // line.
        var lines = chars.Count == 0 ? [] : BreakLines(chars, advances, limit, s.LineBreaker ?? DefaultLineBreaker.Instance);
        var result = new TextLayoutResult
        {
            Markers = parsed.Markers,
            FontSize = size,
            SourceCharacterCount = chars.Count,
        };
        Place(result, s, font, size, chars, advances, lines);
        return result;
    }

    /// <summary>
    /// A size tag is absolute, so best fit does not scale the characters under it.
    /// </summary>
    static float SizeOf(StyledChar c, float baseSize) => c.Size > 0 ? c.Size : baseSize;

    /// <summary>
    /// Binary search for the largest whole size that fits, relying on larger sizes needing no less
    /// room. From 10 to 40 it tries 25, then 33 if that fits or 17 if not. If nothing fits, the
    /// smallest size is used.
    /// </summary>
    static TextLayoutResult LayoutBestFit(TextSettings s, ParsedText parsed)
    {
        int lo = Math.Min(s.MinSize, s.MaxSize),
            hi = Math.Max(s.MinSize, s.MaxSize),
            best = lo;
        // Truncation would cut the height to what fits and hide the overflow, so probes keep all
        // lines; the final layout uses the caller's own mode.
        var probe = s with { VerticalOverflow = VerticalWrapMode.Overflow };
        while (lo <= hi)
        {
            int mid = (lo + hi) / 2;
            var r = Layout(probe, parsed, mid);
            if (r.Height <= s.Size.Y + Epsilon && r.Width <= s.Size.X + Epsilon)
                (best, lo) = (mid, mid + 1);
            else
                hi = mid - 1;
        }
        return Layout(s, parsed, best);
    }
}
