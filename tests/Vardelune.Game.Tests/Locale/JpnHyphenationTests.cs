/*
 * Checks how Japanese text is cut into pieces that must stay whole, and how those pieces are
 * spread over lines by the width of a text control. GetWordList is tested on its own, then
 * GetFormatedText on labels built by Control, whose width is given in kana so that the expected
 * breaks don't depend on the font's real measures. One test follows the component from SetText to
 * a resize, and two feed in random text to see that no character is lost. CURRENT_ENGLISH changes
 * the layout, so it is set to false before and after a test.
 */
using CsCheck;
using Vardelune.Engine;

namespace Vardelune.Game.Tests;

public sealed class JpnHyphenationTests : IDisposable
{
    readonly FrameWorld _game = new();
    readonly float _kana;

    public JpnHyphenationTests()
    {
        JpnHyphenation.CURRENT_ENGLISH = false;
        // Size 32 has to match the font size of a new Label, or widths counted in kana would no
        // longer give the expected breaks.
        _kana = FontLibrary.Default.GetAdvance('あ', 32, FontStyle.Normal);
    }

    public void Dispose()
    {
        JpnHyphenation.CURRENT_ENGLISH = false;
        _game.Dispose();
    }

    /// <summary>A text control as wide as the given number of kana.</summary>
    Label Control(float kana, GameObject? parent = null)
    {
        var go = new GameObject(_game.World, "text", rect: true);
        if (parent is not null)
            go.Transform.SetParent(parent.Transform, false);
        ((RectTransform)go.Transform).SizeDelta = new(kana * _kana, 200);
        return go.AddComponent<Label>();
    }

    /// <summary>
    /// An opening bracket joins the piece after it and a closing one the piece before, while a
    /// Latin run stays whole and takes its leading space along. A tag joins the next piece only in
    /// rich mode, and &lt;3 is no tag even there.
    /// </summary>
    [Theory]
    [InlineData("あいう", false, new[] { "あ", "い", "う" })]
    [InlineData("「あい」", false, new[] { "「あ", "い」" })]
    [InlineData("ab cd", false, new[] { "ab", " cd" })]
    [InlineData("あ。い", false, new[] { "あ", "。", "い" })]
    [InlineData("Lv.10です", false, new[] { "Lv.10", "で", "す" })]
    [InlineData("あ\nい", false, new[] { "あ", "\n", "い" })]
    [InlineData("<color=#ff0000>赤</color>い", true, new[] { "<color=#ff0000>赤", "</color>い" })]
    [InlineData("<b>あ", false, new[] { "<b", ">", "あ" })]
    [InlineData("<3あ", true, new[] { "<3", "あ" })]
    [InlineData("", false, new string[0])]
    public void PiecesKeepWhatMustNotBeSplit(string text, bool rich, string[] pieces) => Assert.Equal(pieces, JpnHyphenation.GetWordList(text, rich));

    /// <summary>
    /// At 3.5 kana the fourth of あいうえお would reach 4, so the break falls before え. A 。 may hang
    /// past the width instead, and っ may not open a line, so it pulls う down with it. Tags take no
    /// width, and a line feed in the text starts the count again.
    /// </summary>
    [Theory]
    [InlineData("あいうえお", 3.5f, "あいう\nえお")]
    [InlineData("あいう。え", 3.5f, "あいう。\nえ")]
    [InlineData("あい「う", 2.5f, "あい\n「う")]
    [InlineData("あいうっ", 3.5f, "あい\nうっ")]
    [InlineData("<color=#ff0000>あいう</color>え", 3.5f, "<color=#ff0000>あいう\n</color>え")]
    [InlineData("あいう\nえお", 3.5f, "あいう\nえお")]
    [InlineData("abcdefghijklmnop あ", 2.5f, "abcdefghijklmnop\n あ")]
    [InlineData("", 3.5f, "")]
    public void LinesBreakWhereTheNextPieceWouldPassTheWidth(string text, float kana, string expected) =>
        Assert.Equal(expected, JpnHyphenation.GetFormatedText(Control(kana), text));

    [Theory]
    [InlineData(false, "あ\n abcdefghijklmnop")]
    [InlineData(true, "あ\nabcdefghijklmnop")]
    public void AWideLatinWordKeepsWholeOnItsOwnLineAndEnglishDropsTheLeadingSpace(bool english, string expected)
    {
        JpnHyphenation.CURRENT_ENGLISH = english;
        Assert.Equal(expected, JpnHyphenation.GetFormatedText(Control(2.5f), "あ abcdefghijklmnop"));
    }

    [Fact]
    public void TheControlIsFoundBelowAndTheTextIsLaidOutAgainWhenTheRectResizes()
    {
        var holder = new GameObject(_game.World, "holder", rect: true);
        ((RectTransform)holder.Transform).SizeDelta = new(3.5f * _kana, 200);
        var label = Control(3.5f, holder);
        var hyphenation = holder.AddComponent<JpnHyphenation>();

        hyphenation.SetText("あいうえお");
        Assert.Equal("あいう\nえお", label.Text);
        Assert.Equal(HorizontalWrapMode.Overflow, label.HorizontalOverflow);

        // The label is widened first, so both rects are already wide once the holder, which
        // carries the component, has resized.
        label.RectTransform.SizeDelta = new(10 * _kana, 200);
        ((RectTransform)holder.Transform).SizeDelta = new(10 * _kana, 200);
        Assert.Equal("あいうえお", label.Text);
    }

    [Fact]
    public void TheSpaceWidthIsThatOfOneSpaceBetweenLetters() =>
        Assert.Equal(FontLibrary.Default.GetAdvance(' ', 32, FontStyle.Normal), JpnHyphenation.GetSpaceWidth(Control(3)), 2);

    static readonly Gen<string> s_mixedText = Gen.String[Gen.Char["あいうっー。、「」【】abc 12.<>/cb\n"], 0, 40];

    [Fact]
    public void PiecesAlwaysJoinBackIntoTheText() =>
        s_mixedText.Sample(text =>
        {
            Assert.Equal(text, string.Concat(JpnHyphenation.GetWordList(text, true)));
            Assert.Equal(text, string.Concat(JpnHyphenation.GetWordList(text, false)));
        });

    [Fact]
    public void LayingOutOnlyAddsLineBreaks()
    {
        var label = Control(3.5f);
        // The English switch is kept per thread, so set it on whichever thread runs the samples.
        s_mixedText.Sample(
            text =>
            {
                JpnHyphenation.CURRENT_ENGLISH = false;
                // Breaks are taken out of both sides because the random text has line feeds of its
                // own. English mode would drop spaces at line starts and fail this comparison.
                Assert.Equal(NoBreaks(text), NoBreaks(JpnHyphenation.GetFormatedText(label, text)));
            },
            iter: 200,
            threads: 1
        );
    }

    static string NoBreaks(string text) => text.Replace("\n", "", StringComparison.Ordinal);
}
