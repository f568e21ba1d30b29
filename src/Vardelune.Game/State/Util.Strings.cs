namespace Vardelune.Game;

public static partial class Util
{
    /// <summary>The longest text a 2-byte length can describe, in Shift-JIS bytes.</summary>
    const int STRING_BYTE_MAX = 65535;

    /// <summary>A 2-byte big-endian length and that many Shift-JIS bytes; a length of 0 is no text (null).</summary>
    public static string? ConnectReadString(byte[] _buffer, int _position)
    {
        int length = ConnectRead(_buffer, _position, 2);
        return length == 0 ? null : ShiftJis.Encoding.GetString(_buffer, _position + 2, length);
    }

    /// <summary>Writes the length-prefixed text and returns the bytes written; null and "" write length 0.</summary>
    public static int ConnectWriteString(string? _text, byte[] _buffer, int _position)
    {
        if (string.IsNullOrEmpty(_text))
        {
            ConnectWrite(0, _buffer, _position, 2);
            return 2;
        }
        var bytes = ShiftJis.Encoding.GetBytes(_text);
        // A longer text would wrap its length and corrupt everything written after it.
        if (bytes.Length > STRING_BYTE_MAX)
            throw new ArgumentException($"a text of {bytes.Length} bytes does not fit a 2-byte length", nameof(_text));
        ConnectWrite(bytes.Length, _buffer, _position, 2);
        bytes.CopyTo(_buffer, _position + 2);
        return bytes.Length + 2;
    }

    /// <summary>The bytes the text takes when written with its length.</summary>
    public static int GetStringByteLength(string? _text) => string.IsNullOrEmpty(_text) ? 2 : ShiftJis.Encoding.GetByteCount(_text) + 2;

    public static byte[] EncodingStrintToByte(string _text) => ShiftJis.Encoding.GetBytes(_text);

    public static byte[] StringConvertByte(string _text) => ShiftJis.Encoding.GetBytes(_text);

    public static string EncodingByteToString(byte[] _bytes) => ShiftJis.Encoding.GetString(_bytes);

    public static string ByteConvertStringToShiftJIS(byte[] _bytes) => ShiftJis.Encoding.GetString(_bytes);

    public static string ByteConvertStringToShiftJIS(byte[] _bytes, int _position, int _count) =>
        ShiftJis.Encoding.GetString(_bytes, _position, _count);
}
