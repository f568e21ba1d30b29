using System.Text.RegularExpressions;

namespace Vardelune.Game.Tests.Talk;

public sealed partial class EnglishWrapTests
{
    /// <summary>Every character 30 units wide, so 30 characters make a 900-unit line.</summary>
    static string Convert(string message) => new EnglishLineFeed(t => 30 * t.Length).Convert(EventManager.ENGLISH_MES_CONV_TYPE_0, message);

    static string Words(string text) => string.Join(" ", Codes().Replace(text, " ").Split(' ', StringSplitOptions.RemoveEmptyEntries));

    [GeneratedRegex("%[a-zA-Z]|<[^>]*>")]
    private static partial Regex Codes();

    /// <summary>The pages of a converted text, each its lines, with the codes taken out.</summary>
    static string[][] Pages(string text) =>
        text.Replace("%w%F", "", StringComparison.Ordinal)
            .Replace("%w%k", "", StringComparison.Ordinal)
            .Split("%w%c")
            .Select(page => page.Split("%r").Select(line => Codes().Replace(line, "")).ToArray())
            .ToArray();

    /// <summary>A line with no space a break may use: the space after a comma or a title belongs to the next word.</summary>
    static bool Unbreakable(string line) => Regex.Split(line.Trim(), "(?<!,|Mr\\.|Ms\\.) ").Length == 1;

    public static TheoryData<string> LongTexts =>
        new()
        {
            "The quickest way to the Moon Temple is through the north forest.%rBut beasts roam those woods by night, and the old road is washed away. What shall we do, Mr. Bram? We could wait for dawn at the inn.%w%k",
            "I have walked these halls for a hundred years, counting the candles as they burn down, one by one, and waiting for someone to ask me the way out. You are the first in a very long while. Listen carefully, because I will only say this once: the door you are looking for is not a door at all!%w%F",
            "Incomprehensibilitiesaboundinthislonglongword that never ends and then some more words follow it. Short. Then Ms. Signe said hello to everyone in the square, cheerfully, loudly, again and again and again.%w%k",
            // "Hi." ends past 800 units and is held open, and the long sentence after it needs a page of its own.
            "aaaa bbbb cccc dddd eee. Hi. " + string.Join(" ", Enumerable.Repeat("more", 20)) + " end.%w%k",
        };

    [Theory]
    [MemberData(nameof(LongTexts))]
    public void LongLinesLoseNoWordAndKeepThreeLinesAPageUnderTheWidth(string message)
    {
        string converted = Convert(message);
        Assert.Equal(Words(message.Replace("%r", " ", StringComparison.Ordinal)), Words(converted));
        foreach (var page in Pages(converted))
        {
            Assert.InRange(page.Length, 1, 3);
            foreach (var line in page)
                Assert.True(30 * line.TrimEnd().Length < 900 || Unbreakable(line), $"\"{line}\" is too wide in {converted}");
        }
    }

    [Theory]
    [InlineData("One line.%rAnd another.%w%k", "One line. And another.%w%k ")]
    [InlineData("Goodbye.%F", "Goodbye.%w%F")]
    [InlineData("Goodbye.%w%F", "Goodbye.%w%F")]
    [InlineData("a <b tag", "a b tag ")]
    [InlineData("Wait%N%w for it.%w%k", "Wait for it.%w%k ")]
    [InlineData("Hello, <b>friend</b>.%w%k", "Hello, <b>friend</b>.%w%k ")]
    public void ShortTextsComeOutAsTheTypewriterReadsThem(string message, string expected) => Assert.Equal(expected, Convert(message));

    [Fact]
    public void AWordThatFillsALineLeavesNoEmptyLineAboveIt()
    {
        string converted = Convert(new string('x', 40) + " and more.%w%k");
        Assert.StartsWith(new string('x', 40) + " %rand", converted, StringComparison.Ordinal);
    }

    [Fact]
    public void ACommaOrATitleNeverEndsALine()
    {
        string converted = Convert("aaaaaaaaaaaaaaaaaaaaaaaaa, bbbbbb and then Mr. Bram came to see the aaaaaaaaaaaaaaaa Ms. Signe%w%k");
        Assert.DoesNotContain(",%r", converted, StringComparison.Ordinal);
        Assert.DoesNotContain("Mr.%r", converted, StringComparison.Ordinal);
        Assert.DoesNotContain("Ms.%r", converted, StringComparison.Ordinal);
        Assert.Contains("%r", converted, StringComparison.Ordinal);
    }

    [Fact]
    public void ABreakRightAfterASentenceEndTurnsThePage()
    {
        // The next word no longer fits behind the first sentence, so the break after its full stop starts a page instead.
        string converted = Convert("aaaaaaaaaaaaaaaaaaaaaaaaa. bbbbbb cccc.%w%k");
        Assert.Equal("aaaaaaaaaaaaaaaaaaaaaaaaa.%w%cbbbbbb cccc.%w%k ", converted);
    }

    [Fact]
    public void ASentenceThatWouldOverflowThePageStartsAFreshOne()
    {
        // Two lines each, at five words a line: together they would need four.
        string first = string.Join(" ", Enumerable.Repeat("word", 8)) + ".";
        string second = string.Join(" ", Enumerable.Repeat("more", 8)) + ".";
        string converted = Convert($"{first} {second}%w%k");
        var pages = Pages(converted);
        Assert.Equal(2, pages.Length);
        Assert.StartsWith("word", pages[0][0], StringComparison.Ordinal);
        Assert.StartsWith("more", pages[1][0], StringComparison.Ordinal);
    }

    [Fact]
    public void WidthsComeFromTheMeasure()
    {
        // Wide letters break sooner than narrow ones in the same text.
        string text = "iiii wwww iiii wwww iiii wwww iiii wwww iiii wwww%w%k";
        string wide = new EnglishLineFeed(t => t == "w" ? 120 : 20).Convert(0, text);
        string narrow = new EnglishLineFeed(_ => 10).Convert(0, text);
        Assert.Contains("%r", wide, StringComparison.Ordinal);
        Assert.DoesNotContain("%r", narrow, StringComparison.Ordinal);
    }

    [Fact]
    public void TheSecondModeWritesPagesAsLineBreaks()
    {
        string converted = new EnglishLineFeed(t => 30 * t.Length).Convert(
            EventManager.ENGLISH_MES_CONV_TYPE_1,
            "aaaaaaaaaaaaaaaaaaaaaaaaaaaaa. bbbb"
        );
        Assert.DoesNotContain("%C", converted, StringComparison.Ordinal);
        Assert.EndsWith("%r", converted, StringComparison.Ordinal);
    }
}
