namespace Vardelune.Game;

public static partial class Util
{
    /// <summary>The big-endian unsigned value of <paramref name="_n"/> bytes (1 to 4); four bytes wrap into the sign.</summary>
    public static int ConnectRead(byte[] _buffer, int _position, int _n)
    {
        int v = 0;
        for (int i = 0; i < _n; i++)
            v = (v << 8) | _buffer[_position + i];
        return v;
    }

    /// <summary>The big-endian unsigned value of <paramref name="_n"/> bytes (1 to 8); eight bytes wrap into the sign.</summary>
    public static long ConnectReadL(byte[] _buffer, int _position, int _n)
    {
        long v = 0;
        for (int i = 0; i < _n; i++)
            v = (v << 8) | _buffer[_position + i];
        return v;
    }

    /// <summary>Writes the low <paramref name="_n"/> bytes (1 to 4) of the value big-endian.</summary>
    public static void ConnectWrite(int _value, byte[] _buffer, int _position, int _n)
    {
        for (int i = 0; i < _n; i++)
            _buffer[_position + i] = (byte)((_value >> (8 * (_n - 1 - i))) & 255);
    }

    /// <summary>Writes the low <paramref name="_n"/> bytes (1 to 8) of the value big-endian.</summary>
    public static void ConnectWriteL(long _value, byte[] _buffer, int _position, int _n)
    {
        for (int i = 0; i < _n; i++)
            _buffer[_position + i] = (byte)((_value >> (8 * (_n - 1 - i))) & 255);
    }
}
