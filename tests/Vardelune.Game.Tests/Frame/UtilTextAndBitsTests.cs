/*
 * Pins Util's text formatting and its bit-flag helpers, where flag n of an array is bit n % 32 of
 * word n / 32.
 */
using Vardelune.Engine;

namespace Vardelune.Game.Tests;

public class UtilTextAndBitsTests
{
    /// <summary>
    /// Negative numbers get no separators, as -5000 shows.
    /// </summary>
    [Theory]
    [InlineData(0, "0")]
    [InlineData(999, "999")]
    [InlineData(1000, "1,000")]
    [InlineData(999999, "999,999")]
    [InlineData(1234567, "1,234,567")]
    [InlineData(9999999, "9,999,999")]
    [InlineData(int.MaxValue, "2,147,483,647")]
    [InlineData(-5000, "-5000")]
    public void ThousandsSeparators(int value, string expected) => Assert.Equal(expected, Util.ConvertSeparator_1000(value));

    /// <summary>
    /// 0.5 * 255 = 127.5 is cut to 7F and 0.999 * 255 = 254.7 to FE, while 2 and -1 are clamped to
    /// FF and 00.
    /// </summary>
    [Theory]
    [InlineData(1f, 0.5f, 0f, 1f, "<color=#FF7F00FF>x</color>")]
    [InlineData(2f, -1f, 0.999f, 0f, "<color=#FF00FE00>x</color>")]
    public void ColourTextTruncatesAndClampsEachChannel(float r, float g, float b, float a, string expected) =>
        Assert.Equal(expected, Util.ConvertColorText("x", new Color(r, g, b, a)));

    [Fact]
    public void BitsOfAnArrayLiveInWordNOver32()
    {
        var flags = new int[2];
        Util.BitOn(flags, 40);
        Assert.Equal([0, 1 << 8], flags);
        Util.BitOn(flags, 31);
        // Bit 31 is the sign bit, so setting it alone gives the smallest int.
        Assert.Equal(int.MinValue, flags[0]);
        Assert.True(Util.BitCheck(flags, 40));
        Util.BitOff(flags, 40);
        Assert.Equal(0, flags[1]);
        // A single int wraps the bit number: 35 becomes bit 3.
        Assert.Equal(1 << 3, Util.BitOn(0, 35));
        Assert.Equal(0, Util.BitOff(1 << 3, 35));
    }

    /// <summary>
    /// A positive number asks for its flag to be set, a negative one for it to be clear, and zero
    /// passes either way.
    /// </summary>
    [Theory]
    [InlineData(0, false, true)]
    [InlineData(0, true, true)]
    [InlineData(5, true, true)]
    [InlineData(5, false, false)]
    [InlineData(-5, true, false)]
    [InlineData(-5, false, true)]
    public void SignedFlagTest(int num, bool bit5Set, bool expected)
    {
        var flags = new int[30];
        if (bit5Set)
            Util.BitOn(flags, 5);
        Assert.Equal(expected, Util.CheckFlag(num, flags));
    }

    [Fact]
    public void SignedFlagTestReadsTheHighWords()
    {
        var flags = new int[30];
        // Thirty words hold flags 0 to 959, so this is the last one.
        Util.BitOn(flags, 959);
        Assert.True(Util.CheckFlag(959, flags));
        Assert.False(Util.CheckFlag(-959, flags));
        Assert.True(Util.CheckFlag(-958, flags));
    }
}
