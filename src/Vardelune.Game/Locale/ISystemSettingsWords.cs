namespace Vardelune.Game;

/// <summary>The shared save file's system settings words and the write of that file, as the language choice uses them.</summary>
public interface ISystemSettingsWords
{
    /// <summary>The live array of system settings words (28 of them).</summary>
    int[] Words { get; }

    /// <summary>Writes the shared save file; false when it could not be written.</summary>
    bool SaveShareFile();
}

/// <summary>System settings kept in memory only, until the save manager provides the real ones.</summary>
public sealed class MemorySystemSettingsWords : ISystemSettingsWords
{
    public const int WORD_COUNT = 28;

    public int[] Words { get; } = new int[WORD_COUNT];

    /// <summary>How many times the file would have been written.</summary>
    public int SaveCount { get; private set; }

    public bool SaveShareFile()
    {
        SaveCount++;
        return true;
    }
}
