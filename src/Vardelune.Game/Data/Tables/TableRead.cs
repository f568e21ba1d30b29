namespace Vardelune.Game;

/// <summary>Small reads shared by the loaders.</summary>
public static class TableRead
{
    /// <summary>Two bytes taken as a signed 16-bit value.</summary>
    public static int Short(ITableReader _reader) => (short)_reader.ReadEvent(2);
}
