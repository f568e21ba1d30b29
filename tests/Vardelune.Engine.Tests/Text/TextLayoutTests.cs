/*
 * Checks how TextLayout measures, wraps, aligns and fits text, and how TextGlyphs turns a finished
 * layout into placed glyphs. The tests start from Settings, vary it with record-style copies, and
 * compare the result with numbers computed from the same font through Advance and LineHeight.
 * Expected values therefore follow whatever font FontLibrary.Default supplies instead of being
 * fixed pixel counts. LineTexts turns a result back into strings so that break positions can be
 * compared directly.
 */
using System.Numerics;

namespace Vardelune.Engine.Tests.Text;

public class TextLayoutTests
{
    static readonly SystemFont Font = FontLibrary.Default;

    /// <summary>
    /// The default rect of 1000 by 1000 is roomy enough for the short samples, so a test sets a
    /// width or height only where that limit matters.
    /// </summary>
    static TextSettings Settings(string text, float width = 1000, float height = 1000) =>
        new()
        {
            Text = text,
            Font = Font,
            FontSize = 32,
            Size = new(width, height),
        };

    /// <summary>
    /// Adds the advances of single characters at size 32 in the normal style, the same size as in
    /// Settings. It is only a valid expectation for untagged text, and for characters that fit in
    /// one UTF-16 unit.
    /// </summary>
    static float Advance(string s) => s.Sum(c => Font.GetAdvance(c, 32, FontStyle.Normal));

    static float LineHeight => Font.GetLineMetrics(32).LineHeight;

    /// <summary>
    /// A line holds no text of its own, only a First and Count range into the result's Characters.
    /// Spaces at a wrap stay in that range, so they show up here even though the line's Width
    /// leaves them out.
    /// </summary>
    static string[] LineTexts(TextLayoutResult r) =>
        r.Lines.Select(l => string.Concat(r.Characters.Skip(l.First).Take(l.Count).Select(c => char.ConvertFromUtf32(c.CodePoint)))).ToArray();

    [Theory]
    [InlineData(" ")]
    [InlineData("a")]
    [InlineData("あ　い")]
    [InlineData("a b")]
    public void PreferredSizeOfASingleLineIsItsAdvanceAndOneLine(string text)
    {
        // The 1 by 1 rect shows that the preferred width ignores the current width. The preferred
        // height does depend on wrapping, so it is asked for with horizontal overflow to keep the
        // text on one line.
        var s = Settings(text, width: 1, height: 1);
        Assert.Equal(Advance(text), TextLayout.PreferredWidth(s), 3);
        Assert.True(Advance(text) > 0);
        Assert.Equal(LineHeight, TextLayout.PreferredHeight(s with { HorizontalOverflow = HorizontalWrapMode.Overflow }), 3);
    }

    [Theory]
    [InlineData("", true)]
    [InlineData("<b></b>", true)]
    [InlineData("<color=#ff0000>", true)]
    public void ALoneTagMeasuresAsNothing(string text, bool rich)
    {
        var s = Settings(text) with { RichText = rich };
        Assert.Equal(0, TextLayout.PreferredWidth(s));
        Assert.Equal(0, TextLayout.PreferredHeight(s));
    }

    [Fact]
    public void ALoneTagWithoutRichTextMeasuresAsItsCharacters()
    {
        Assert.Equal(Advance("<b>"), TextLayout.PreferredWidth(Settings("<b>") with { RichText = false }), 3);
    }

    [Fact]
    public void LatinTextWrapsAtSpacesWithinTheWidth()
    {
        // The extra unit keeps rounding from pushing bbb to the next line. The space after bbb
        // belongs to the first line's characters but not to its width, which equals the advance of
        // "aaa bbb" alone.
        float width = Advance("aaa bbb") + 1;
        var r = TextLayout.Layout(Settings("aaa bbb ccc dd", width));
        Assert.Equal(["aaa bbb ", "ccc dd"], LineTexts(r));
        Assert.All(r.Lines, l => Assert.True(l.Width <= width));
        Assert.Equal(Advance("aaa bbb"), r.Lines[0].Width, 3);
        Assert.Equal(2 * LineHeight, TextLayout.PreferredHeight(Settings("aaa bbb ccc dd", width)), 3);
    }

    [Theory]
    [InlineData("あいうえお", 2.5f, new[] { "あい", "うえ", "お" })]
    [InlineData("漢字abc", 3f, new[] { "漢字", "abc" })]
    [InlineData("abcdef", 2.5f, new[] { "ab", "cd", "ef" })]
    [InlineData("a\n\nb\n", 10f, new[] { "a", "", "b", "" })]
    public void CjkBreaksBetweenCharactersAndLongWordsBreakWhereTheyMust(string text, float cells, string[] lines)
    {
        // The width is counted in advances of the text's first character. With 3 cells, 漢字 uses
        // two and abc does not fit in the third, so the word moves down whole; abcdef has no place
        // to break and is cut after two letters. A newline belongs to no line's text, and one at
        // the end opens a last empty line.
        float width = cells * Font.GetAdvance(text[0], 32, FontStyle.Normal);
        Assert.Equal(lines, LineTexts(TextLayout.Layout(Settings(text, width))));
    }

    [Fact]
    public void WithoutWrapALineRunsPastItsRect()
    {
        var r = TextLayout.Layout(Settings("aaa bbb ccc", 10) with { HorizontalOverflow = HorizontalWrapMode.Overflow });
        Assert.Single(r.Lines);
        Assert.Equal(Advance("aaa bbb ccc"), r.Width, 3);
    }

    /// <summary>
    /// Refuses every break, which leaves the layout only its forced break where the next character
    /// no longer fits.
    /// </summary>
    sealed class NeverBreak : ILineBreaker
    {
        public bool CanBreakBefore(IReadOnlyList<StyledChar> text, int index) => false;
    }

    [Fact]
    public void ALineBreakerDecidesWhereLinesMayEnd()
    {
        // The width holds "ab c" but not the final d. The default rules go back to the space and
        // move cd down whole, while NeverBreak makes the line end right before d.
        var s = Settings("ab cd", Advance("ab c") + 1);
        Assert.Equal(["ab ", "cd"], LineTexts(TextLayout.Layout(s)));
        Assert.Equal(["ab c", "d"], LineTexts(TextLayout.Layout(s with { LineBreaker = new NeverBreak() })));
    }

    [Theory]
    [InlineData(VerticalWrapMode.Truncate, 2)]
    [InlineData(VerticalWrapMode.Overflow, 3)]
    public void LinesBelowTheRectAreDroppedWhenTruncating(VerticalWrapMode mode, int lines)
    {
        // Two and a half lines of height leave room for two whole lines. FitsHeight is true in the
        // overflow case although three lines are taller than the rect, so it must not be read
        // there as a comparison with the rect's height.
        var r = TextLayout.Layout(Settings("a\nb\nc", height: 2.5f * LineHeight) with { VerticalOverflow = mode });
        Assert.Equal(lines, r.Lines.Count);
        Assert.Equal(lines == 3, r.FitsHeight);
    }

    [Theory]
    [InlineData(TextAnchor.UpperLeft, 0f, 0f)]
    [InlineData(TextAnchor.UpperCenter, 0.5f, 0f)]
    [InlineData(TextAnchor.UpperRight, 1f, 0f)]
    [InlineData(TextAnchor.MiddleLeft, 0f, 0.5f)]
    [InlineData(TextAnchor.MiddleCenter, 0.5f, 0.5f)]
    [InlineData(TextAnchor.MiddleRight, 1f, 0.5f)]
    [InlineData(TextAnchor.LowerLeft, 0f, 1f)]
    [InlineData(TextAnchor.LowerCenter, 0.5f, 1f)]
    [InlineData(TextAnchor.LowerRight, 1f, 1f)]
    public void AlignmentPlacesEachLineAndTheBlock(TextAnchor anchor, float h, float v)
    {
        var r = TextLayout.Layout(Settings("ab\nabcd", 400, 300) with { Alignment = anchor });
        var m = Font.GetLineMetrics(32);
        Assert.Equal((400 - Advance("ab")) * h, r.Lines[0].X, 3);
        Assert.Equal((400 - Advance("abcd")) * h, r.Lines[1].X, 3);
        // Y grows upwards from the rect's bottom, so the block's top starts at 300 and drops by
        // the unused height times v. For the middle row v is 0.5, which gives 150 plus one line
        // height. Each baseline then lies one ascent below the top of its line.
        float top = 300 - (300 - 2 * m.LineHeight) * v;
        Assert.Equal(top - m.Ascent, r.Lines[0].Baseline, 3);
        Assert.Equal(top - m.LineHeight - m.Ascent, r.Lines[1].Baseline, 3);
        Assert.Equal(r.Lines[0].X, r.Characters[0].Origin.X, 3);
    }

    [Fact]
    public void LineSpacingScalesTheDistanceBetweenBaselines()
    {
        // Spacing scales the step from one line to the next but not the first line itself, so two
        // lines at 1.5 are 1 + 1.5 = 2.5 line heights tall.
        var r = TextLayout.Layout(Settings("a\nb") with { LineSpacing = 1.5f });
        Assert.Equal(1.5f * LineHeight, r.Lines[0].Baseline - r.Lines[1].Baseline, 3);
        Assert.Equal(2.5f * LineHeight, r.Height, 3);
    }

    [Fact]
    public void SizeTagsWidenAndHeightenTheirLine()
    {
        // The tallest character sets the height of its line, so the height is that of size 64
        // alone, while the width adds both sizes.
        var r = TextLayout.Layout(Settings("a<size=64>b</size>"));
        Assert.Equal(Font.GetAdvance('a', 32, 0) + Font.GetAdvance('b', 64, 0), r.Width, 3);
        Assert.Equal(Font.GetLineMetrics(64).LineHeight, r.Height, 3);
    }

    [Fact]
    public void ColourTagsKeepTheTextsAlpha()
    {
        // The tag replaces red, green and blue, but the 0.5 alpha of the text's own colour stays,
        // so fading a text also fades its coloured parts.
        var r = TextLayout.Layout(Settings("a<color=#ff0000>b</color>") with { Color = new Color(0, 0, 1, 0.5f) });
        Assert.Equal([new Color(0, 0, 1, 0.5f), new Color(1, 0, 0, 0.5f)], r.Characters.Select(c => c.Color));
    }

    [Theory]
    [InlineData("short")]
    [InlineData("a much longer text that cannot fit at forty")]
    public void BestFitTakesTheLargestSizeThatFits(string text)
    {
        var s = Settings(text, 300, 90) with { BestFit = true, MinSize = 10, MaxSize = 40 };
        var r = TextLayout.Layout(s);
        Assert.True(r.FitsHeight && r.Height <= 90 && r.Width <= 300);
        // Proves that the chosen size is the largest by laying the text out one size up, where it
        // must break a limit unless the maximum of 40 was reached. Vertical overflow keeps all the
        // lines, so Height measures the whole text.
        var larger = TextLayout.Layout(s with { BestFit = false, FontSize = r.FontSize + 1, VerticalOverflow = VerticalWrapMode.Overflow });
        Assert.True(r.FontSize == 40 || larger.Height > 90 || larger.Width > 300);
        Assert.Equal(text == "short", r.FontSize == 40);
    }

    [Fact]
    public void VisibleCountHidesLaterCharactersButKeepsTheirPlace()
    {
        // The five characters are a, b, a space, c and d. The space makes no glyph, which is why
        // index 2 is absent. A count of -1 shows everything, and a count of 3 covers a, b and the
        // space, leaving two glyphs that must equal the first two of the full build.
        var layout = TextLayout.Layout(Settings("<b>ab</b> cd"));
        var all = new List<PlacedGlyph>();
        var some = new List<PlacedGlyph>();
        TextGlyphs.Build(layout, Font, 1f, -1, all);
        TextGlyphs.Build(layout, Font, 1f, 3, some);
        Assert.Equal([0, 1, 3, 4], all.Select(g => g.Index));
        Assert.Equal(all.Take(2), some);
    }
}
