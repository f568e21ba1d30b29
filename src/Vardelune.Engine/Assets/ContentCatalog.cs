using System.Text.Json;
using System.Text.Json.Serialization;

namespace Vardelune.Engine;

/// <summary>The content build's index of keyed assets: key to file, and label to keys.</summary>
public sealed class ContentCatalog
{
    /// <summary>The catalogue's file name at the root of the built assets.</summary>
    public const string FileName = "catalog.json";

    static readonly JsonSerializerOptions s_options = new() { WriteIndented = true };

    /// <summary>Key to the file's path below the asset root, extension included.</summary>
    [JsonPropertyName("keys")]
    public SortedDictionary<string, string> Keys { get; init; } = new(StringComparer.Ordinal);

    /// <summary>Label to its keys, in ordinal order.</summary>
    [JsonPropertyName("labels")]
    public SortedDictionary<string, List<string>> Labels { get; init; } = new(StringComparer.Ordinal);

    public void Add(string key, string path, IEnumerable<string> labels)
    {
        Keys[key] = path;
        foreach (var label in labels)
        {
            if (!Labels.TryGetValue(label, out var list))
                Labels[label] = list = new List<string>();
            list.Add(key);
            list.Sort(StringComparer.Ordinal);
        }
    }

    public string ToJson() => JsonSerializer.Serialize(this, s_options);

    /// <summary>The catalogue in <paramref name="json"/>; null when it is not one.</summary>
    public static ContentCatalog? FromJson(string json)
    {
        try
        {
            var read = JsonSerializer.Deserialize<ContentCatalog>(json, s_options);
            return read is null ? null : new ContentCatalog { Keys = Ordinal(read.Keys), Labels = Ordinal(read.Labels) };
        }
        // A catalogue whose keys or labels are null is as unusable as one that does not parse.
        catch (Exception e) when (e is JsonException or ArgumentNullException)
        {
            return null;
        }
    }

    static SortedDictionary<string, T> Ordinal<T>(IDictionary<string, T> source) => new(source, StringComparer.Ordinal);
}
