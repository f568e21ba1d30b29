namespace Vardelune.Content;

/// <summary>A content file as a stage sees it: where it is, where its asset goes, and what its folder's manifest says of it.</summary>
public sealed record SourceFile(string FullPath, string Relative, string AssetPath, ManifestEntry Entry, FolderManifest Manifest)
{
    /// <summary>The lower-case extension with its dot.</summary>
    public string Extension => Path.GetExtension(FullPath).ToLowerInvariant();

    /// <summary>The catalogue key: the manifest's, or the file name without its extension.</summary>
    public string Key => Entry.Key ?? Path.GetFileNameWithoutExtension(FullPath);

    /// <summary>The folder's labels and the file's own.</summary>
    public IEnumerable<string> Labels => Manifest.Labels.Concat(Entry.Labels).Distinct(StringComparer.Ordinal);

    /// <summary>The line faults about the whole file point at.</summary>
    public int Line => 1;
}
