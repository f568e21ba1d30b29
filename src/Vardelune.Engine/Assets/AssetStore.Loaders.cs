namespace Vardelune.Engine;

public sealed partial class AssetStore
{
    /// <summary>Extensions tried, in order, for an extension-less path of each built-in type; "" is the path as given.</summary>
    public static readonly IReadOnlyDictionary<Type, string[]> Extensions = new Dictionary<Type, string[]>
    {
        [typeof(Texture)] = [".png", ".jpg", ".jpeg"],
        [typeof(Sprite)] = [".png", ".jpg", ".jpeg"],
        [typeof(byte[])] = ["", ".bytes", ".bin"],
        [typeof(string)] = [".txt", ".json", ".csv", ""],
        [typeof(AudioClip)] = [".ogg", ".wav"],
        [typeof(SettingsAsset)] = [".json"],
        [typeof(TileSet)] = [TileSetExtension],
        [typeof(TileMapAsset)] = [TileMapExtension],
    };

    readonly Dictionary<Type, Func<AssetStore, string, object?>> _loaders = new();

    /// <summary>Adds or replaces the loader of one asset type; it gets a safe relative path and returns null when the asset is missing.</summary>
    public void RegisterLoader<T>(Func<AssetStore, string, T?> load)
        where T : class => _loaders[typeof(T)] = (store, path) => load(store, path);

    void RegisterBuiltInLoaders()
    {
        RegisterLoader((s, p) => s.FindFile(p, Extensions[typeof(Texture)]) is { } f ? TextureDecoder.Decode(File.ReadAllBytes(f), Stem(f)) : null);
        RegisterLoader((s, p) => s.Fetch(typeof(Texture), p) is Texture t ? Sprite.Whole(t) : null);
        RegisterLoader((s, p) => s.ReadBytes(p, Extensions[typeof(byte[])]));
        RegisterLoader((s, p) => s.ReadText(p, Extensions[typeof(string)]));
        RegisterLoader((s, p) => s.FindFile(p, Extensions[typeof(AudioClip)]) is { } f ? s.Audio.Decode(Stem(f), File.ReadAllBytes(f)) : null);
        RegisterTileMapLoaders();
    }

    /// <summary>A clip or texture is named after its file, which may differ from the key it was loaded by.</summary>
    static string Stem(string file) => Path.GetFileNameWithoutExtension(file);

    object? LoadWithLoader(Type type, string relative)
    {
        if (TryTemplate(type, relative, out var template))
            return template;
        if (_loaders.TryGetValue(type, out var load))
            return load(this, relative);
        if (typeof(SettingsAsset).IsAssignableFrom(type))
            return LoadSettings(type, relative);
        return null;
    }

    /// <summary>The full path of the file behind an asset path: the path itself when it carries one of the extensions, else the path plus the first extension that exists.</summary>
    public string? FindFile(string path, params string[] extensions)
    {
        string? full = AssetPath.Resolve(Root, path);
        if (full is null)
            return null;
        string own = Path.GetExtension(full);
        if (own.Length > 0 && Array.Exists(extensions, e => string.Equals(e, own, StringComparison.OrdinalIgnoreCase)) && File.Exists(full))
            return full;
        foreach (var ext in extensions)
            if (File.Exists(full + ext))
                return full + ext;
        return null;
    }

    /// <summary>The bytes of the file behind an asset path, or null.</summary>
    public byte[]? ReadBytes(string path, params string[] extensions) => FindFile(path, extensions) is { } f ? File.ReadAllBytes(f) : null;

    /// <summary>The UTF-8 text of the file behind an asset path, or null.</summary>
    public string? ReadText(string path, params string[] extensions) => FindFile(path, extensions) is { } f ? File.ReadAllText(f) : null;
}
