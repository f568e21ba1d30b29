namespace Vardelune.Game;

public static partial class Util
{
    // Save files are written plain; these hooks leave room for a protected form without touching the save procedure.

    public static byte[] Save_EncodeProtectBytes(byte[] _buffer) => _buffer;

    public static byte[]? Save_DecodeProtectBytes(byte[] _buffer, int _length) => _buffer;

    public static int Save_ConvertProtectSaveLength(int _length) => _length;

    public static int Save_GetProtectSaveScale() => 1;

    public static byte[] Save_CreateProtectSaveByte(byte[] _bytes) => (byte[])_bytes.Clone();

    /// <summary>Null for null or non-empty input, the input itself when it is empty.</summary>
    public static byte[]? Save_GetProtectSaveByte(byte[]? _bytes) => _bytes is { Length: 0 } ? _bytes : null;
}
