namespace Vardelune.Engine;

public sealed partial class AssetStore
{
    public const string TileSetExtension = ".vtts";
    public const string TileMapExtension = ".vtma";

    void RegisterTileMapLoaders()
    {
        RegisterLoader(LoadTileSet);
        RegisterLoader(LoadTileMap);
    }

    /// <summary>A tile set with its atlas filled from its texture key, sampled nearest so the pixel art stays crisp.</summary>
    static TileSet? LoadTileSet(AssetStore store, string path)
    {
        var set = store.ReadBinary(path, TileSetExtension, s => TileMapFormat.ReadTileSet(s, Stem(path)));
        if (set is null)
            return null;
        set.Texture = store.FetchKeyed<Texture>(set.TextureKey);
        if (set.Texture is null)
            Log.Warning($"tile set \"{path}\": no atlas has the key \"{set.TextureKey}\"");
        else
            set.Texture.Filter = TextureFilter.Point;
        return set;
    }

    /// <summary>A map with its tile set resolved from its key; a map whose tile set is missing still loads, and draws nothing.</summary>
    static TileMapAsset? LoadTileMap(AssetStore store, string path)
    {
        var map = store.ReadBinary(path, TileMapExtension, s => TileMapFormat.ReadMap(s, Stem(path)));
        if (map is null)
            return null;
        map.TileSet = store.FetchKeyed<TileSet>(map.TileSetKey);
        if (map.TileSet is null)
            Log.Warning($"tile map \"{path}\": no tile set has the key \"{map.TileSetKey}\"");
        return map;
    }

    /// <summary>The asset a catalogue key names, loaded now through the path cache; null for an unknown key.</summary>
    T? FetchKeyed<T>(string key)
        where T : class =>
        Catalog.Keys.TryGetValue(key, out var path) && AssetPath.Normalize(Root, path) is { } relative ? Fetch(typeof(T), relative) as T : null;

    T? ReadBinary<T>(string path, string extension, Func<Stream, T> read)
        where T : class
    {
        if (FindFile(path, extension) is not { } file)
            return null;
        try
        {
            using var stream = File.OpenRead(file);
            return read(stream);
        }
        catch (InvalidDataException e)
        {
            Log.Warning($"asset \"{path}\" is not readable: {e.Message}");
            return null;
        }
    }
}
