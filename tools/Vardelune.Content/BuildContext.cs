using Vardelune.Engine;

namespace Vardelune.Content;

/// <summary>What the stages share in one run: folders, faults, the catalogue and the outputs claimed so far.</summary>
public sealed class BuildContext(string contentRoot, string contentName, string outputRoot, bool checkOnly, DateTime toolStamp)
{
    readonly Dictionary<string, string> _outputs = new(StringComparer.Ordinal);
    readonly Dictionary<string, string> _keys = new(StringComparer.Ordinal);

    public string ContentRoot { get; } = contentRoot;
    public string OutputRoot { get; } = outputRoot;

    /// <summary>Check everything, write nothing.</summary>
    public bool CheckOnly { get; } = checkOnly;

    public List<Fault> Faults { get; } = new();
    public ContentCatalog Catalog { get; } = new();

    /// <summary>Every output path below the output root this run produced or kept.</summary>
    public IEnumerable<string> Outputs => _outputs.Keys;

    /// <summary>Outputs rebuilt in this run, for the summary and tests.</summary>
    public int Written { get; set; }

    /// <summary>How faults name a content file: the content folder as the user gave it, then the path below it.</summary>
    public string Display(string relative) => contentName.Length == 0 ? relative : $"{contentName.TrimEnd('/', '\\')}/{relative}";

    public void Fault(string relative, int line, string message) => Faults.Add(new Fault(Display(relative), line, message));

    public void Fault(SourceFile source, string message) => Fault(source.Relative, source.Line, message);

    /// <summary>Reserves an output for a source; null, with a fault, when another source already makes it.</summary>
    public string? Claim(SourceFile source, string outputRelative)
    {
        if (!_outputs.TryAdd(outputRelative, source.Relative))
        {
            Fault(source, $"builds \"{outputRelative}\", which {Display(_outputs[outputRelative])} builds too");
            return null;
        }
        return Path.Combine(OutputRoot, outputRelative);
    }

    /// <summary>Lists a built file in the catalogue under the source's key and labels; a key used twice is a fault.</summary>
    public void AddKeyed(SourceFile source, string outputRelative)
    {
        if (!_keys.TryAdd(source.Key, source.Relative))
        {
            int line = source.Entry.Key is null ? source.Line : source.Entry.Line;
            string file = source.Entry.Key is null ? source.Relative : source.Manifest.Relative;
            Fault(file, line, $"key \"{source.Key}\" is already used by {Display(_keys[source.Key])}");
            return;
        }
        Catalog.Add(source.Key, outputRelative, source.Labels);
    }

    /// <summary>True when the output exists and is newer than every input and than the tool itself.</summary>
    public bool IsUpToDate(string output, params string[] inputs)
    {
        if (!File.Exists(output))
            return false;
        var built = File.GetLastWriteTimeUtc(output);
        return built > toolStamp && inputs.Where(File.Exists).All(i => File.GetLastWriteTimeUtc(i) < built);
    }

    /// <summary>Writes an output whole, making its folder.</summary>
    public void Write(string output, byte[] bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(output)!);
        File.WriteAllBytes(output, bytes);
        Written++;
    }
}
