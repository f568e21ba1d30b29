/*
 * Checks how RichTextParser.Parse turns tagged text into styled characters and markers, and that
 * the Shift-JIS encoding converts in both directions. The parser tests hand Parse a short string
 * and read style, size, colour or source index from the resulting characters, while Plain rebuilds
 * the visible text from their code points. The tests share no state, so they can run in any order.
 */
namespace Vardelune.Engine.Tests.Text;

public class RichTextParserTests
{
    static string Plain(ParsedText p) => string.Concat(p.Characters.Select(c => char.ConvertFromUtf32(c.CodePoint)));

    [Fact]
    public void NestedTagsCombineAndCloseInnermostFirst()
    {
        var p = RichTextParser.Parse("<b>a<i>b<size=20>c</size></i></b>d", rich: true);
        Assert.Equal("abcd", Plain(p));
        Assert.Equal([FontStyle.Bold, FontStyle.BoldItalic, FontStyle.BoldItalic, FontStyle.Normal], p.Characters.Select(c => c.Style));
        // Size 0 stands for a character under no size tag, so only c carries 20 and d is back at
        // 0.
        Assert.Equal([0f, 0f, 20f, 0f], p.Characters.Select(c => c.Size));
    }

    [Theory]
    [InlineData("<x>a")]
    [InlineData("<b")]
    [InlineData("</b>a")]
    [InlineData("<b=1>a")]
    [InlineData("<size=abc>a")]
    [InlineData("<size=-3>a")]
    [InlineData("<color=red>a")]
    [InlineData("<color=ff0000>a")]
    [InlineData("<color=#12345>a")]
    [InlineData("<color=#1234567>a")]
    [InlineData("<color=#ggggggg>a")]
    [InlineData("<>a")]
    public void UnknownOrMalformedTagsStayAsTyped(string text)
    {
        // A refused tag must survive as ordinary characters: <b=1> gives b a value it does not
        // take, and </b> has nothing open to close.
        var p = RichTextParser.Parse(text, rich: true);
        Assert.Equal(text, Plain(p));
        Assert.All(p.Characters, c => Assert.Null(c.Color));
    }

    [Theory]
    [InlineData("<color=#FF8000>a</color>", 1f, 128 / 255f, 0f, 1f)]
    [InlineData("<color=#ff000080>a</color>", 1f, 0f, 0f, 128 / 255f)]
    [InlineData("<color=#00000000>a</color>", 0f, 0f, 0f, 0f)]
    public void ColoursTakeSixOrEightHexDigits(string text, float r, float g, float b, float a)
    {
        // Six digits give alpha 1, while eight carry it in the last pair: hex 80 is 128, hence 128
        // / 255.
        var c = Assert.Single(RichTextParser.Parse(text, rich: true).Characters);
        Assert.Equal(new Color(r, g, b, a), c.Color);
    }

    [Fact]
    public void WithRichTextOffTagsAreLiteral()
    {
        Assert.Equal("<b>a</b>", Plain(RichTextParser.Parse("<b>a</b>", rich: false)));
    }

    [Fact]
    public void ClosingTagEndsTheNearestOpenTagOfItsKindEvenWhenMisnested()
    {
        // </b> arrives while i is the innermost open tag, yet it ends only the bold, so b stays
        // italic until </i>.
        var p = RichTextParser.Parse("<b><i>a</b>b</i>c", rich: true);
        Assert.Equal([FontStyle.BoldItalic, FontStyle.Italic, FontStyle.Normal], p.Characters.Select(c => c.Style));
    }

    [Fact]
    public void CustomTagsAreRemovedAndReportedWhereTheyStand()
    {
        var p = RichTextParser.Parse("ab<delay=0.5>c</delay>d", rich: true, customTags: ["delay"]);
        Assert.Equal("abcd", Plain(p));
        // A marker's position counts the visible characters before it: 2 after "ab", 3 after
        // "abc".
        Assert.Equal([new TextMarker(2, "delay", "0.5", false), new TextMarker(3, "delay", "", true)], p.Markers);
    }

    [Fact]
    public void SourceIndexPointsPastTags()
    {
        // <b> fills source positions 0 to 2 and </b> fills 4 to 7, which puts the characters at 3
        // and 8.
        var p = RichTextParser.Parse("<b>漢</b>字", rich: true);
        Assert.Equal([3, 8], p.Characters.Select(c => c.Source));
    }

    [Fact]
    public void ShiftJisIsAvailable()
    {
        Assert.Equal([0x82, 0xA0, 0x8A, 0xBF], TextEncodings.ShiftJis.GetBytes("あ漢"));
        Assert.Equal("あ漢", TextEncodings.ShiftJis.GetString([0x82, 0xA0, 0x8A, 0xBF]));
    }
}
