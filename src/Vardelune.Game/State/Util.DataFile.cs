namespace Vardelune.Game;

public static partial class Util
{
    const string DATA_FILE_EXTENSION = ".sav";

    [ThreadStatic]
    static string? t_persistentDataPath;

    /// <summary>The folder of the game's own files; the host sets it from its data-directory option.</summary>
    public static string? m_ApplicationPersistentDataPath
    {
        get => t_persistentDataPath;
        set => t_persistentDataPath = value;
    }

    /// <summary>Falls back to the per-user data folder when the host has named none.</summary>
    public static void CheckApplicationPersistentDataPath() =>
        m_ApplicationPersistentDataPath ??= Path.Combine(
            Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.Create),
            GameInfo.Title
        );

    public static string GetDataFileName(string _name)
    {
        CheckApplicationPersistentDataPath();
        return m_ApplicationPersistentDataPath + "/" + _name + DATA_FILE_EXTENSION;
    }

    public static bool CheckDataFileExists(string _name) => File.Exists(GetDataFileName(_name));

    /// <summary>Replaces the file with the whole buffer; a failure throws and leaves the old file as it was.</summary>
    public static bool SaveDataFile(string _name, byte[] _buffer)
    {
        string path = GetDataFileName(_name);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        AtomicFile.WriteAllBytes(path, _buffer);
        return true;
    }

    /// <summary>Reads up to the buffer's length from byte 0; on failure writes the buffer as a new file when <paramref name="_create"/>, else false.</summary>
    public static bool LoadDataFile(string _name, byte[] _buffer, bool _create) =>
        LoadDataFile(_name, _buffer, out _) || (_create && SaveDataFile(_name, _buffer));

    /// <summary>Reads up to the buffer's length from byte 0 and tells how many bytes the file gave; false when it cannot be read.</summary>
    public static bool LoadDataFile(string _name, byte[] _buffer, out int _read)
    {
        try
        {
            string path = GetDataFileName(_name);
            // A pipe or device reports no length and would block the game opening it; a regular file of no length holds nothing anyway.
            if (new FileInfo(path).Length == 0)
            {
                _read = 0;
                return true;
            }
            using var stream = File.OpenRead(path);
            _read = stream.ReadAtLeast(_buffer, _buffer.Length, throwOnEndOfStream: false);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _read = 0;
            return false;
        }
    }

    public static bool DeleteDataFile(string _name)
    {
        string path = GetDataFileName(_name);
        if (File.Exists(path))
            File.Delete(path);
        return true;
    }
}
