using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using Vardelune.Engine;

namespace Vardelune.Game;

/// <summary>The built form of a map asset: its records as JSON beside the path of its tile map, which brings its tile set.</summary>
public static class MapDataFile
{
    public const string Extension = ".map";

    /// <summary>What one file holds: the tile map's asset path and the map's records.</summary>
    public sealed record Contents(string Tiles, MapDataObject Map);

    static readonly JsonSerializerOptions s_options = new()
    {
        IncludeFields = true,
        WriteIndented = true,
        Encoder = System.Text.Encodings.Web.JavaScriptEncoder.Create(System.Text.Unicode.UnicodeRanges.All),
        Converters = { new JsonStringEnumConverter() },
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { RecordsOnly } },
    };

    /// <summary>
    /// Tiles travel in their own file and the object's engine state is not authored, so only the records are written;
    /// a rectangle is its corner and size, not the values derived from them.
    /// </summary>
    static void RecordsOnly(JsonTypeInfo info)
    {
        for (int i = info.Properties.Count - 1; i >= 0; i--)
        {
            var p = info.Properties[i];
            bool engine =
                info.Type == typeof(MapDataObject)
                && (
                    p.PropertyType == typeof(TileSet)
                    || p.PropertyType == typeof(TileMapAsset)
                    || p.Name is nameof(EngineObject.Name) or nameof(EngineObject.IsDestroyed)
                );
            bool derived = info.Type == typeof(Rect) && p.Set is null;
            if (engine || derived)
                info.Properties.RemoveAt(i);
        }
    }

    public static byte[] Write(string tiles, MapDataObject map) => JsonSerializer.SerializeToUtf8Bytes(new Contents(tiles, map), s_options);

    /// <summary>The contents of a file; null when it is not a map file or lacks its tiles or records.</summary>
    public static Contents? Read(byte[] bytes)
    {
        try
        {
            // JSON may write null for either member whatever the record says, and a map without them cannot be shown.
            var contents = JsonSerializer.Deserialize<Contents>(bytes, s_options);
            return contents is { Tiles: not null } && contents.Map.IsAlive() ? contents : null;
        }
        catch (JsonException e)
        {
            Engine.Log.Warning($"map file is not valid: {e.Message}");
            return null;
        }
    }

    /// <summary>Lets the store load "MapData/" + name: the records, then the tile map and tile set they are drawn with.</summary>
    public static void Register(AssetStore store) => store.RegisterLoader(Load);

    static MapDataObject? Load(AssetStore store, string path)
    {
        if (store.ReadBytes(path, Extension) is not { } bytes || Read(bytes) is not { } contents)
            return null;
        var map = contents.Map;
        map.Name = Path.GetFileName(path);
        map.TileMap = store.Load<TileMapAsset>(contents.Tiles);
        map.TileSet = map.TileMap.IsAlive() ? map.TileMap.TileSet : null;
        map.m_loadFault = TilesFault(map, path, contents.Tiles);
        return map;
    }

    static string? TilesFault(MapDataObject _map, string _path, string _tiles)
    {
        if (!_map.TileMap.IsAlive())
            return $"{_path}: its tile map {_tiles} is missing or damaged";
        if (!_map.TileSet.IsAlive())
            return $"{_path}: its tile set \"{_map.TileMap.TileSetKey}\" is missing or damaged";
        if (!_map.TileSet.Texture.IsAlive())
            return $"{_path}: its tile sheet \"{_map.TileSet.TextureKey}\" is missing or damaged";
        return null;
    }
}
