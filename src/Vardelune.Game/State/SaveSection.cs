namespace Vardelune.Game;

/// <summary>One array of a save file and, for each of its dimensions, the size-table entry that gives its count on load.</summary>
public sealed record SaveSection(string Name, Func<SaveDataManager, Array> Cells, params int[] Entries)
{
    /// <summary>A dimension that always takes the array's own length.</summary>
    public const int FULL = -1;

    /// <summary>Bytes per element of the section's array.</summary>
    public static int Width(Array _array) =>
        _array switch
        {
            int[] or int[,] => SaveDataManager.INT_SIZE,
            short[] or short[,] or short[,,] => SaveDataManager.SHORT_SIZE,
            _ => SaveDataManager.BYTE_SIZE,
        };
}
