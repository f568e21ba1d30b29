/*
 * Pins the byte layout that Util reads and writes: integers with the most significant byte first,
 * and texts as Shift-JIS behind a two-byte length. The expected bytes are spelled out for integers
 * and texts, because a round trip alone would also pass if writer and reader shared the same
 * mistake.
 */
namespace Vardelune.Game.Tests;

public class BigEndianTests
{
    /// <summary>
    /// Fewer than four bytes are never sign-extended, so FF FF is 65535, while four FF bytes fill
    /// the int and give -1.
    /// </summary>
    [Theory]
    [InlineData(new byte[] { 0xFF, 0xFF }, 2, 65535)]
    [InlineData(new byte[] { 0xFF, 0xFF, 0xFF, 0xFF }, 4, -1)]
    [InlineData(new byte[] { 0x12, 0x34, 0x56 }, 3, 0x123456)]
    [InlineData(new byte[] { 0x80, 0x00, 0x00, 0x01 }, 4, int.MinValue + 1)]
    [InlineData(new byte[] { 0x9C }, 1, 0x9C)]
    public void ReadsUnsignedBytesMostSignificantFirst(byte[] bytes, int n, int expected)
    {
        // One spare byte on each side and a start of 1 prove that the offset is honoured.
        var buffer = new byte[bytes.Length + 2];
        bytes.CopyTo(buffer, 1);
        Assert.Equal(expected, Util.ConnectRead(buffer, 1, n));
    }

    /// <summary>
    /// Higher bytes are dropped without an error: 300 is 0x12C, so one byte keeps only 0x2C.
    /// </summary>
    [Theory]
    [InlineData(-1, 2, new byte[] { 0xFF, 0xFF })]
    [InlineData(0x12345678, 4, new byte[] { 0x12, 0x34, 0x56, 0x78 })]
    [InlineData(0x12345678, 2, new byte[] { 0x56, 0x78 })]
    [InlineData(300, 1, new byte[] { 0x2C })]
    public void WritesTheLowBytesMostSignificantFirst(int value, int n, byte[] expected)
    {
        var buffer = new byte[n + 2];
        Util.ConnectWrite(value, buffer, 1, n);
        // The zeros at both ends must survive, which shows that exactly n bytes were written.
        Assert.Equal([0, .. expected, 0], buffer);
    }

    /// <summary>
    /// A negative value needs all 8 bytes to come back. 0xABCDEF fits in 5 with zeros in front.
    /// </summary>
    [Theory]
    [InlineData(0x0102030405060708L, 8)]
    [InlineData(-2L, 8)]
    [InlineData(0xABCDEFL, 5)]
    public void LongValuesRoundTrip(long value, int n)
    {
        var buffer = new byte[8];
        Util.ConnectWriteL(value, buffer, 0, n);
        Assert.Equal(value, Util.ConnectReadL(buffer, 0, n));
        // Only at 8 bytes does the first one hold bits 56 to 63, and checking it fixes the byte
        // order that the round trip leaves open.
        if (n == 8)
            Assert.Equal((byte)(value >> 56), buffer[0]);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    public void NoTextIsALengthOfZeroAndReadsBackAsNull(string? text)
    {
        // The last 9 must remain, since null and empty text both write just the two length bytes.
        var buffer = new byte[] { 9, 9, 9 };
        Assert.Equal(2, Util.ConnectWriteString(text, buffer, 0));
        Assert.Equal([0, 0, 9], buffer);
        Assert.Null(Util.ConnectReadString(buffer, 0));
        Assert.Equal(2, Util.GetStringByteLength(text));
    }

    [Fact]
    public void TextsAreShiftJisBehindATwoByteLength()
    {
        // The length 5 counts bytes, not the three characters: 88 C3, then 41, then 83 41. The
        // last 41 is the second half of a character, although it equals the letter A.
        byte[] expected = [0x00, 0x05, 0x88, 0xC3, 0x41, 0x83, 0x41];
        var buffer = new byte[8];

        Assert.Equal(7, Util.ConnectWriteString("暗Aア", buffer, 1));
        Assert.Equal(expected, buffer[1..]);
        Assert.Equal("暗Aア", Util.ConnectReadString(buffer, 1));
        Assert.Equal(7, Util.GetStringByteLength("暗Aア"));
        Assert.Equal(expected[2..], Util.StringConvertByte("暗Aア"));
        // The length sits at 1 and 2 and the first character at 3 and 4, so three bytes from index
        // 5 are the last two characters.
        Assert.Equal("Aア", Util.ByteConvertStringToShiftJIS(buffer, 5, 3));
    }

    [Fact]
    public void ATextTooLongForItsLengthIsRefused()
    {
        // One more than 65535, the largest length two bytes can hold. The buffer is big enough, so
        // only the length can be the cause of the exception.
        var text = new string('a', 65536);
        Assert.Throws<ArgumentException>(() => Util.ConnectWriteString(text, new byte[70000], 0));
    }
}
