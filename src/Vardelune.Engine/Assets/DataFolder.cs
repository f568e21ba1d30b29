namespace Vardelune.Engine;

/// <summary>The persistent data folder (save files and the like) the host chose; names stay inside it.</summary>
public sealed class DataFolder
{
    public DataFolder(string path)
    {
        Path = System.IO.Path.GetFullPath(path);
    }

    /// <summary>The folder's full path.</summary>
    public string Path { get; }

    /// <summary>Where downloaded content would be cached; nothing is downloaded, so it stays empty.</summary>
    public string CacheFolder => System.IO.Path.Combine(Path, "cache");

    /// <summary>The full path of a file name; throws for a name that would leave the folder.</summary>
    public string FullPath(string name) =>
        AssetPath.Resolve(Path, name) is { } full && full != Path
            ? full
            : throw new ArgumentException($"\"{name}\" is not a file name inside the data folder", nameof(name));

    public bool Exists(string name) => File.Exists(FullPath(name));

    /// <summary>The whole file, or null when it is missing or unreadable.</summary>
    public byte[]? Read(string name)
    {
        try
        {
            return File.ReadAllBytes(FullPath(name));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>Replaces the file with <paramref name="bytes"/>; false, with the old file untouched, when it cannot.</summary>
    public bool Write(string name, byte[] bytes) => Write(name, stream => stream.Write(bytes));

    /// <summary>Writes through <paramref name="write"/> and replaces the file only once that succeeded; false, with the old file whole, when it cannot.</summary>
    public bool Write(string name, Action<Stream> write)
    {
        string target = FullPath(name);
        try
        {
            Directory.CreateDirectory(Path);
            AtomicFile.Write(target, write);
            return true;
        }
        catch (Exception e)
        {
            Log.Error($"could not write \"{name}\": {e.Message}");
            return false;
        }
    }

    /// <summary>Deletes the file if it exists; false when it exists and cannot be deleted.</summary>
    public bool Delete(string name)
    {
        string full = FullPath(name);
        return !File.Exists(full) || TryDelete(full);
    }

    static bool TryDelete(string file)
    {
        try
        {
            File.Delete(file);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
