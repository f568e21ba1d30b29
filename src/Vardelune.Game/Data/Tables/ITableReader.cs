namespace Vardelune.Game;

/// <summary>The reader primitives a table loader pulls its fields with; the event interpreter is the one the game uses.</summary>
public interface ITableReader
{
    /// <summary>The next 1 to 4 bytes, big-endian and unsigned.</summary>
    int ReadEvent(int _size);

    /// <summary>One byte, true only when it is 1.</summary>
    bool GetReadEventBool();

    /// <summary>A 1-based index into the eventer's string table, and the string it names.</summary>
    string ReadEventString();

    /// <summary>A signed 16-bit value divided by 10 to the power of the count.</summary>
    float GetReadEventFloatToShort(int _count);
}
