namespace Vardelune.Engine;

/// <summary>Turns a caller's asset path into one that cannot leave the folder it is read from.</summary>
public static class AssetPath
{
    /// <summary>
    /// The path with '/' separators and no empty or "." segments, or null when it is absolute,
    /// climbs with "..", holds a drive colon or a NUL, or resolves outside <paramref name="root"/>.
    /// </summary>
    public static string? Normalize(string root, string path)
    {
        string? relative = Clean(path);
        if (relative is null)
            return null;
        return Inside(root, relative) ? relative : null;
    }

    /// <summary>The full file-system path of a safe relative path; null when it is unsafe.</summary>
    public static string? Resolve(string root, string path)
    {
        string? relative = Normalize(root, path);
        return relative is null ? null : Path.GetFullPath(Path.Combine(root, relative));
    }

    /// <summary>The path with '/' separators and no empty or "." segments; null when it is absolute, climbs with ".." or holds a colon or a NUL.</summary>
    public static string? Clean(string path)
    {
        if (path.Contains('\0') || path.Contains(':'))
            return null;
        string slashed = path.Replace('\\', '/');
        if (slashed.StartsWith('/') || Path.IsPathRooted(slashed))
            return null;
        var kept = new List<string>();
        foreach (var segment in slashed.Split('/'))
        {
            if (segment == "..")
                return null;
            if (segment.Length > 0 && segment != ".")
                kept.Add(segment);
        }
        return string.Join('/', kept);
    }

    static bool Inside(string root, string relative)
    {
        string full = Path.GetFullPath(root);
        string target = Path.GetFullPath(Path.Combine(full, relative));
        string withSlash = Path.EndsInDirectorySeparator(full) ? full : full + Path.DirectorySeparatorChar;
        return string.Equals(target, full, StringComparison.Ordinal) || target.StartsWith(withSlash, StringComparison.Ordinal);
    }
}
