using Vardelune.Testing;

namespace Vardelune.Game.Tests.Story;

/// <summary>The tally reads a talk text as its reader sees it: tags, typing codes and line breaks are not read.</summary>
public sealed class PlayTallyTests
{
    [Theory]
    [InlineData("Stay close. Keep the lad's light in the middle of us.%w%k", 53)]
    [InlineData("霧が……。%r十歩先の道も%r見えないわ。%w%k", 17)]
    [InlineData("<color=#ffcc00>Mireille</color> waits.%w%F", 15)]
    [InlineData("<b>%M</b>\n", 0)]
    public void Only_what_is_read_counts(string text, int chars) => Assert.Equal(chars, PlayTally.Readable(text));
}
