namespace Vardelune.Engine;

/// <summary>Replaces a file only once its new contents are safely on disk, so a failed write leaves the old file whole.</summary>
public static class AtomicFile
{
    const string TEMP_EXTENSION = ".tmp";

    /// <summary>Writes through <paramref name="write"/> into a temporary file beside <paramref name="path"/>, flushes it to disk, then renames it over the old file.</summary>
    public static void Write(string path, Action<Stream> write)
    {
        string temp = path + TEMP_EXTENSION;
        try
        {
            using (var stream = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                write(stream);
                stream.Flush(flushToDisk: true);
            }
            File.Move(temp, path, overwrite: true);
        }
        catch
        {
            TryDelete(temp);
            throw;
        }
    }

    public static void WriteAllBytes(string path, byte[] bytes) => Write(path, s => s.Write(bytes));

    static void TryDelete(string temp)
    {
        try
        {
            if (File.Exists(temp))
                File.Delete(temp);
        }
        catch (IOException) { }
        catch (UnauthorizedAccessException) { }
    }
}
