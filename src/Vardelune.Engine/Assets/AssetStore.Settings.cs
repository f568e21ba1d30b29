/*
 * Turns a JSON settings file into an instance of a concrete settings class. The file's "type"
 * member selects that class by its short name, so RegisterSettings must run before a load that
 * relies on it. Failures come back as null, which Fetch does not cache, so a later load tries the
 * file again.
 */
using System.Text.Json;

namespace Vardelune.Engine;

public sealed partial class AssetStore
{
    readonly Dictionary<string, Type> _settingsTypes = new(StringComparer.Ordinal);

    /// <summary>Lets a settings file name this class in its "type" member.</summary>
    public void RegisterSettings<T>()
        where T : SettingsAsset => _settingsTypes[typeof(T).Name] = typeof(T);

    object? LoadSettings(Type asked, string relative)
    {
        string? file = FindFile(relative, Extensions[typeof(SettingsAsset)]);
        if (file is null)
            return null;
        // Only malformed or mismatched JSON is caught here; I/O and access errors pass up to
        // LoadUncached, which logs them and returns null.
        try
        {
            using var doc = JsonDocument.Parse(
                File.ReadAllText(file),
                new JsonDocumentOptions { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip }
            );
            var type = ConcreteType(asked, doc.RootElement);
            if (type is null || !asked.IsAssignableFrom(type))
                return null;
            var asset = (SettingsAsset?)doc.RootElement.Deserialize(type, SettingsAsset.Options);
            // A file holding just the JSON literal null deserializes to null.
            if (asset is not null)
                asset.Name = Stem(file);
            return asset;
        }
        catch (JsonException e)
        {
            Log.Warning($"settings asset \"{relative}\" is not valid: {e.Message}");
            return null;
        }
    }

    Type? ConcreteType(Type asked, JsonElement root)
    {
        // An unregistered name gives null and fails the load, with no fallback to the asked type.
        if (root.ValueKind == JsonValueKind.Object && root.TryGetProperty("type", out var name) && name.ValueKind == JsonValueKind.String)
            return _settingsTypes.GetValueOrDefault(name.GetString()!);
        return asked.IsAbstract ? null : asked;
    }
}
