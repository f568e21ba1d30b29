namespace Vardelune.Engine;

/// <summary>The built assets on disk, loaded by path or by catalogue key; every path stays inside the root.</summary>
/// <remarks>
/// Loads by path are synchronous and cached per type and path, so everyone shares one texture or settings asset.
/// Keyed loads complete in the world's step, which is why the store is a world system.
/// </remarks>
public sealed partial class AssetStore : IWorldSystem
{
    readonly Dictionary<(Type Type, string Path), object> _cache = new();

    public AssetStore(string root, IAudioDevice? audio = null)
    {
        Root = Path.GetFullPath(root);
        Audio = audio ?? new SilentAudioDevice();
        RegisterBuiltInLoaders();
    }

    /// <summary>The folder of built assets, as the host gave it.</summary>
    public string Root { get; }

    /// <summary>Decodes sound clips.</summary>
    public IAudioDevice Audio { get; }

    /// <summary>The asset at <paramref name="path"/>, or null (with one log line) when it is missing or the path is refused.</summary>
    public T? Load<T>(string path)
        where T : class
    {
        string? relative = AssetPath.Normalize(Root, path);
        if (relative is null)
        {
            Log.Warning($"asset path refused: \"{path}\"");
            return null;
        }
        var found = Fetch(typeof(T), relative) as T;
        if (found is null)
            Log.Warning($"asset not found: \"{path}\" ({typeof(T).Name})");
        return found;
    }

    /// <summary>Loads through the cache without logging; byte arrays are read afresh since callers may parse them in place.</summary>
    internal object? Fetch(Type type, string relative)
    {
        var id = CacheId(type, relative);
        if (_cache.TryGetValue(id, out var hit) && Revive(id, hit) is { } live && Usable(live))
            return type.IsInstanceOfType(live) ? live : null;
        var loaded = LoadUncached(type, relative);
        if (loaded is not null && loaded is not byte[])
            _cache[id] = loaded;
        return loaded;
    }

    /// <summary>"a" and "a.png" are one texture, and a settings file is one asset whichever base type asks for it.</summary>
    static (Type, string) CacheId(Type type, string relative)
    {
        var family = typeof(SettingsAsset).IsAssignableFrom(type) ? typeof(SettingsAsset) : type;
        if (
            Extensions.TryGetValue(family, out var known)
            && Array.Exists(known, e => e.Length > 0 && relative.EndsWith(e, StringComparison.OrdinalIgnoreCase))
        )
            relative = relative[..^Path.GetExtension(relative).Length];
        return (family, relative);
    }

    static bool Usable(object asset) => asset is not EngineObject e || !e.IsDestroyed;

    object? LoadUncached(Type type, string relative)
    {
        try
        {
            return LoadWithLoader(type, relative);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"asset unreadable: \"{relative}\": {e.Message}");
            return null;
        }
    }
}
