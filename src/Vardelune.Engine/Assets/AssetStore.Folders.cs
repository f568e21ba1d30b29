namespace Vardelune.Engine;

public sealed partial class AssetStore
{
    /// <summary>Every asset of type T directly inside a folder, by file name in ordinal order; files of other types are skipped.</summary>
    public List<T> LoadAll<T>(string folder)
        where T : class
    {
        var list = new List<T>();
        string? relative = AssetPath.Normalize(Root, folder);
        if (relative is null)
        {
            Log.Warning($"asset folder refused: \"{folder}\"");
            return list;
        }
        foreach (var path in AssetPathsIn(relative))
            if (Fetch(typeof(T), path) is T asset)
                list.Add(asset);
        return list;
    }

    /// <summary>The extension-less asset paths of the files and templates directly inside a folder, sorted ordinally.</summary>
    SortedSet<string> AssetPathsIn(string relative)
    {
        var paths = new SortedSet<string>(StringComparer.Ordinal);
        string prefix = relative.Length == 0 ? "" : relative + "/";
        string full = Path.Combine(Root, relative);
        if (Directory.Exists(full))
            foreach (var file in Directory.EnumerateFiles(full))
                paths.Add(prefix + Path.GetFileNameWithoutExtension(file));
        foreach (var template in _templates.Keys)
            if (template.StartsWith(prefix, StringComparison.Ordinal) && template.IndexOf('/', prefix.Length) < 0)
                paths.Add(template);
        return paths;
    }
}
