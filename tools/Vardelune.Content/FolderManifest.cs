using System.Globalization;

namespace Vardelune.Content;

/// <summary>What a file's line in its folder's manifest says: scale, key and labels.</summary>
public sealed record ManifestEntry(int Line, float Scale = 1f, string? Key = null, IReadOnlyList<string>? OwnLabels = null)
{
    public static readonly ManifestEntry None = new(0);

    public IReadOnlyList<string> Labels => OwnLabels ?? [];
}

/// <summary>A folder's "assets.txt": labels for the whole folder and one optional line per file.</summary>
/// <remarks>
/// Lines: "# comment", "label A B" (labels of every file in the folder), and
/// "file.svg scale=2 key=Some_key label=A,B". Unknown options and unknown files are faults.
/// </remarks>
public sealed class FolderManifest
{
    public const string FileName = "assets.txt";

    readonly Dictionary<string, ManifestEntry> _entries = new(StringComparer.Ordinal);
    readonly List<string> _labels = new();

    public static readonly FolderManifest Empty = new("");

    FolderManifest(string relative) => Relative = relative;

    /// <summary>The manifest's path below the content root, for faults.</summary>
    public string Relative { get; }

    public IReadOnlyList<string> Labels => _labels;

    public ManifestEntry EntryFor(string fileName) => _entries.GetValueOrDefault(fileName, ManifestEntry.None);

    /// <summary>Reads the manifest of a folder, if it has one, reporting every bad line.</summary>
    public static FolderManifest Read(string folder, string relative, Action<Fault> fault)
    {
        string file = Path.Combine(folder, FileName);
        if (!File.Exists(file))
            return Empty;
        var manifest = new FolderManifest(relative);
        var lines = File.ReadAllLines(file);
        for (int i = 0; i < lines.Length; i++)
            manifest.ReadLine(folder, lines[i], i + 1, fault);
        return manifest;
    }

    void ReadLine(string folder, string line, int number, Action<Fault> fault)
    {
        var words = line.Split((char[])[' ', '\t'], StringSplitOptions.RemoveEmptyEntries);
        if (words.Length == 0 || words[0].StartsWith('#'))
            return;
        if (words[0] == "label")
            _labels.AddRange(words.Skip(1));
        else if (!File.Exists(Path.Combine(folder, words[0])))
            fault(new Fault(Relative, number, $"no file \"{words[0]}\" in this folder"));
        else if (!_entries.TryAdd(words[0], ParseEntry(words, number, fault)))
            fault(new Fault(Relative, number, $"\"{words[0]}\" is listed twice"));
    }

    ManifestEntry ParseEntry(string[] words, int number, Action<Fault> fault)
    {
        var entry = new ManifestEntry(number);
        foreach (var option in words.Skip(1))
        {
            var (name, value) = option.IndexOf('=') is var eq and > 0 ? (option[..eq], option[(eq + 1)..]) : (option, "");
            entry = name switch
            {
                "scale" when float.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out var s) && s > 0 && s <= 16 => entry with
                {
                    Scale = s,
                },
                "scale" => Bad(entry, $"scale \"{value}\" is not a number above 0 and at most 16"),
                "key" when value.Length > 0 => entry with { Key = value },
                "label" when value.Length > 0 => entry with { OwnLabels = value.Split(',', StringSplitOptions.RemoveEmptyEntries) },
                _ => Bad(entry, $"unknown option \"{option}\" (scale=, key=, label=)"),
            };
        }
        return entry;

        ManifestEntry Bad(ManifestEntry e, string message)
        {
            fault(new Fault(Relative, number, message));
            return e;
        }
    }
}
