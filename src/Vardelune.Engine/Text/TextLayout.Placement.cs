/*
 * Gives the broken lines their positions and fills the result. Place works out each baseline's
 * depth below the top of the block, drops lines that do not fit when truncating, aligns the block
 * in the rect and hands each kept line to PlaceLine. Depths grow downwards while the rect's y
 * grows upwards, hence top minus depth.
 */
using System.Numerics;

namespace Vardelune.Engine;

public static partial class TextLayout
{
    static void Place(TextLayoutResult result, TextSettings s, Font font, float size, List<StyledChar> chars, float[] advances, List<LineRange> lines)
    {
        var metrics = new FontLineMetrics[lines.Count];
        var depths = new float[lines.Count];
        for (int i = 0; i < lines.Count; i++)
        {
            metrics[i] = LineMetrics(font, size, chars, lines[i]);
            // Spacing scales the distance between baselines, not the first ascent: ascent 8,
            // descent 2 and spacing 1.5 give depths 8, 23 and 38.
            depths[i] = i == 0 ? metrics[0].Ascent : depths[i - 1] + (metrics[i - 1].Descent + metrics[i].Ascent) * s.LineSpacing;
        }
        int kept = lines.Count;
        if (s.VerticalOverflow == VerticalWrapMode.Truncate)
            while (kept > 0 && depths[kept - 1] + metrics[kept - 1].Descent > s.Size.Y + Epsilon)
                kept--;
        result.FitsHeight = kept == lines.Count;
        result.Height = kept == 0 ? 0 : depths[kept - 1] + metrics[kept - 1].Descent;
        // A fraction of 0 puts the block at the top. In a rect 100 high, a block of 40 at 0.5
        // starts at 70; a block taller than the rect sticks out instead.
        float top = s.Size.Y - (s.Size.Y - result.Height) * s.Alignment.VerticalFraction();
        for (int i = 0; i < kept; i++)
            PlaceLine(result, s, size, chars, advances, lines[i], metrics[i], top - depths[i]);
    }

    /// <summary>
    /// An empty line takes the text's own size, so blank lines keep their height; others take the
    /// largest ascent and descent among their characters.
    /// </summary>
    static FontLineMetrics LineMetrics(Font font, float size, List<StyledChar> chars, LineRange line)
    {
        if (line.End == line.Start)
            return font.GetLineMetrics(size);
        float ascent = 0,
            descent = 0;
        for (int i = line.Start; i < line.End; i++)
        {
            var m = font.GetLineMetrics(SizeOf(chars[i], size));
            ascent = MathF.Max(ascent, m.Ascent);
            descent = MathF.Max(descent, m.Descent);
        }
        return new FontLineMetrics(ascent, descent);
    }

    static void PlaceLine(
        TextLayoutResult result,
        TextSettings s,
        float size,
        List<StyledChar> chars,
        float[] advances,
        LineRange line,
        FontLineMetrics m,
        float baseline
    )
    {
        // The width leaves out a wrapped line's trailing spaces, so they do not shift centred or
        // right-aligned text.
        float x = (s.Size.X - line.Width) * s.Alignment.HorizontalFraction();
        // Counts placed characters, which lag behind the indices in chars because line feeds are
        // not placed.
        int first = result.Characters.Count;
        float pen = x;
        for (int i = line.Start; i < line.End; i++)
        {
            var c = chars[i];
            // A tag replaces the colour but its alpha is multiplied by the text's, so fading the
            // text fades tagged parts too.
            var color = c.Color is { } tag ? tag with { A = tag.A * s.Color.A } : s.Color;
            result.Characters.Add(
                new LaidOutChar(
                    i,
                    c.CodePoint,
                    c.Source,
                    new Vector2(pen, baseline),
                    advances[i],
                    SizeOf(c, size),
                    c.Style | s.Style,
                    color,
                    result.Lines.Count
                )
            );
            pen += advances[i];
        }
        // Added after its characters, which used the count of lines so far as their line index.
        result.Lines.Add(new TextLine(first, result.Characters.Count - first, line.Width, m.Ascent, m.Descent, baseline, x));
        result.Width = MathF.Max(result.Width, line.Width);
    }
}
