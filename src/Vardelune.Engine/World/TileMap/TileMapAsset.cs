using System.Numerics;

namespace Vardelune.Engine;

/// <summary>A painted map: its size in cells, where its top-left corner lies, its layers and its tile set.</summary>
[SharedOnCopy]
public sealed class TileMapAsset : EngineObject
{
    public const int ArtPixelsPerCell = 24;
    public const float DefaultCellSize = 0.24f;

    public TileMapAsset(int width, int height, IReadOnlyList<TileLayer> layers, TileSet? tileSet, string tileSetKey = "")
    {
        if (width < 0 || height < 0)
            throw new ArgumentOutOfRangeException(nameof(width), "a map cannot have a negative size");
        foreach (var layer in layers)
            if (layer.Cells.Length != width * height)
                throw new ArgumentException($"layer \"{layer.Name}\" has {layer.Cells.Length} cells, not {width} x {height}", nameof(layers));
        Width = width;
        Height = height;
        Layers = layers;
        TileSet = tileSet;
        TileSetKey = tileSet?.Name is { Length: > 0 } n && tileSetKey.Length == 0 ? n : tileSetKey;
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>World units a cell spans, both ways.</summary>
    public float CellSize { get; init; } = DefaultCellSize;

    /// <summary>The map's top-left corner in world units; cells lie below it (y up).</summary>
    public Vector2 Origin { get; init; }

    /// <summary>Back to front: the ground first, the layers drawn over walkers last.</summary>
    public IReadOnlyList<TileLayer> Layers { get; }

    /// <summary>The asset key of the tile set, for the asset store to resolve.</summary>
    public string TileSetKey { get; }

    public TileSet? TileSet { get; set; }

    /// <summary>The tile index painted at a cell of a layer, -1 outside the map.</summary>
    public int TileIndexAt(int layer, int column, int row) =>
        (uint)column < (uint)Width && (uint)row < (uint)Height ? Layers[layer].Cells[row * Width + column] : -1;

    /// <summary>A map from rows of tile indexes, one array of rows a layer (rows from the top), at the standard depths.</summary>
    public static TileMapAsset FromArrays(TileSet? tileSet, params int[][][] layers)
    {
        int height = layers.Length == 0 ? 0 : layers[0].Length;
        int width = height == 0 ? 0 : layers[0][0].Length;
        var list = new List<TileLayer>(layers.Length);
        for (int i = 0; i < layers.Length; i++)
            list.Add(new TileLayer($"layer{i}", TileLayer.DefaultDepth(i), Flatten(layers[i], width, height)));
        return new TileMapAsset(width, height, list, tileSet);
    }

    static int[] Flatten(int[][] rows, int width, int height)
    {
        if (rows.Length != height)
            throw new ArgumentException($"expected {height} rows, found {rows.Length}", nameof(rows));
        var cells = new int[width * height];
        for (int r = 0; r < height; r++)
        {
            if (rows[r].Length != width)
                throw new ArgumentException($"row {r} has {rows[r].Length} cells, not {width}", nameof(rows));
            rows[r].CopyTo(cells, r * width);
        }
        return cells;
    }
}
