using System.Numerics;
using System.Text;

namespace Vardelune.Engine;

/// <summary>The binary files the content build writes for maps and tile sets, and the engine reads.</summary>
/// <remarks>
/// Little-endian; strings are length-prefixed UTF-8. A map: "VTMA", version 1, width, height (int32), cell size,
/// origin x, origin y (float32), tile-set key, layer count (int32), then per layer its name, depth (float32) and
/// width x height tile indexes (int32, rows from the top, -1 empty). A tile set: "VTTS", version 1, texture key,
/// tile pixels, tile count (int32), then per tile its kind (byte), collision kind (sbyte), terrain (int32),
/// frame rate (float32), frame count (int32) and that many atlas cells (int32).
/// </remarks>
public static partial class TileMapFormat
{
    const int Version = 1;
    static readonly byte[] s_mapMagic = "VTMA"u8.ToArray();
    static readonly byte[] s_setMagic = "VTTS"u8.ToArray();
    const int MaxCells = 4096 * 4096;
    const int MaxLayers = 64;
    const int MaxFrames = 4096;

    public static void WriteMap(Stream stream, TileMapAsset map)
    {
        using var w = new BinaryWriter(stream, Encoding.UTF8, leaveOpen: true);
        w.Write(s_mapMagic);
        w.Write(Version);
        w.Write(map.Width);
        w.Write(map.Height);
        w.Write(map.CellSize);
        w.Write(map.Origin.X);
        w.Write(map.Origin.Y);
        w.Write(map.TileSetKey);
        w.Write(map.Layers.Count);
        foreach (var layer in map.Layers)
        {
            w.Write(layer.Name);
            w.Write(layer.Depth);
            foreach (int cell in layer.Cells)
                w.Write(cell);
        }
    }

    /// <summary>Reads a map; its tile set is left for the caller to resolve from <see cref="TileMapAsset.TileSetKey"/>.</summary>
    /// <exception cref="InvalidDataException">The data is not a map this engine reads.</exception>
    public static TileMapAsset ReadMap(Stream stream, string name = "") => Guarded(stream, r => ReadMapBody(r, name));

    static TileMapAsset ReadMapBody(BinaryReader r, string name)
    {
        Expect(r, s_mapMagic, "map");
        int width = r.ReadInt32(),
            height = r.ReadInt32();
        Check(width >= 0 && height >= 0 && (long)width * height <= MaxCells, $"a map of {width} x {height} cells");
        float cellSize = r.ReadSingle();
        Check(cellSize > 0 && float.IsFinite(cellSize), $"a cell size of {cellSize}");
        var origin = new Vector2(r.ReadSingle(), r.ReadSingle());
        string key = r.ReadString();
        int count = r.ReadInt32();
        Check(count is >= 0 and <= MaxLayers, $"{count} layers");
        var layers = new List<TileLayer>(count);
        for (int i = 0; i < count; i++)
            layers.Add(ReadLayer(r, width * height));
        return new TileMapAsset(width, height, layers, null, key)
        {
            CellSize = cellSize,
            Origin = origin,
            Name = name,
        };
    }

    static TileLayer ReadLayer(BinaryReader r, int cellCount)
    {
        string name = r.ReadString();
        float depth = r.ReadSingle();
        var cells = new int[cellCount];
        for (int i = 0; i < cells.Length; i++)
        {
            cells[i] = r.ReadInt32();
            Check(cells[i] >= -1, $"tile index {cells[i]} in layer \"{name}\"");
        }
        return new TileLayer(name, depth, cells);
    }
}
