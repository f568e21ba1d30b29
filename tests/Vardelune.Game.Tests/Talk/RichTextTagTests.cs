/*
 * Checks how RichTextTag splits a tag into its parts, finds the next one in a string and strips
 * one type, and how TypedTextGenerator keeps tags around the part of a text that is shown.
 */
using System.Text;

namespace Vardelune.Game.Tests.Talk;

public sealed class RichTextTagTests
{
    /// <summary>
    /// An equals sign in first place does not end the type: "&lt;=x&gt;" keeps "=x" as type, and so
    /// in its closer, yet still gives "x" as parameter.
    /// </summary>
    [Theory]
    [InlineData("<b>", "b", "", false, "</b>")]
    [InlineData("</b>", "b", "", true, "</b>")]
    [InlineData("<color=#ff0000>", "color", "#ff0000", false, "</color>")]
    [InlineData("<size=40>", "size", "40", false, "</size>")]
    [InlineData("<delay=0.5>", "delay", "0.5", false, "</delay>")]
    [InlineData("<=x>", "=x", "x", false, "</=x>")]
    public void ATagReadsItsTypeParameterAndCloser(string text, string type, string parameter, bool closing, string closer)
    {
        var tag = new RichTextTag(text);
        Assert.Equal((type, parameter, closing, closer), (tag.TagType, tag.Parameter, tag.IsClosingTag, tag.ClosingTagText));
    }

    /// <summary>
    /// A "&gt;" ahead of the first "&lt;" is passed over, and a "&lt;" that is never closed yields
    /// null rather than a partial tag.
    /// </summary>
    [Theory]
    [InlineData("ab<b>c", "<b>")]
    [InlineData("a>b<i>", "<i>")]
    [InlineData("ab<c", null)]
    [InlineData("abc", null)]
    public void TheNextTagRunsFromTheFirstOpeningToTheNextClosing(string text, string? expected) =>
        Assert.Equal(expected, RichTextTag.ParseNext(text)?.TagText);

    [Fact]
    public void RemovingATypeLeavesTheOthers() =>
        Assert.Equal(
            "<b>red</b> and blue",
            RichTextTag.RemoveTagsFromString("<b><color=#ff0000>red</color></b> and <color=#0000ff>blue</color>", "color")
        );

    /// <summary>
    /// Positions skip tags but count both characters of "%r", and front and printed are both
    /// inclusive. In "ab%rcd" a is 0, b is 1, the break is 2 and 3, c is 4 and d is 5, so 4 to 5
    /// shows "cd" inside the bold tags that opened earlier.
    /// </summary>
    [Theory]
    [InlineData("<b>ab%rcd</b>", 4, 4, "<b>c</b>")]
    [InlineData("<b>ab%rcd</b>", 4, 5, "<b>cd</b>")]
    [InlineData("a<i>b</i>c", 0, 0, "a")]
    [InlineData("a<i>b</i>c", 0, 1, "a<i>b</i>")]
    public void TagsBeforeTheVisibleFrontStayWhileTheirCharactersGo(string text, int front, int printed, string shown)
    {
        var generator = new TypedTextGenerator();
        var typed = generator.GetTypedTextAt(true, text, front, printed, new StringBuilder(), new StringBuilder(), new StringBuilder());
        Assert.Equal(shown, typed.m_textToPrint);
    }
}
