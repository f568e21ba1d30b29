namespace Vardelune.Engine;

/// <summary>The tiles a map paints with and the atlas their art lives in; shared by every map that uses it.</summary>
[SharedOnCopy]
public sealed class TileSet : EngineObject
{
    public TileSet(string textureKey, IReadOnlyList<Tile> tiles, int tilePixels = TileMapAsset.ArtPixelsPerCell)
    {
        if (tilePixels <= 0)
            throw new ArgumentOutOfRangeException(nameof(tilePixels));
        TextureKey = textureKey;
        Tiles = tiles;
        TilePixels = tilePixels;
    }

    /// <summary>The asset key of the atlas; the asset store fills <see cref="Texture"/> from it.</summary>
    public string TextureKey { get; }

    /// <summary>The atlas: a grid of square cells, counted row by row from the top left.</summary>
    public Texture? Texture { get; set; }

    /// <summary>Side of one atlas cell in texels.</summary>
    public int TilePixels { get; }

    public IReadOnlyList<Tile> Tiles { get; }

    /// <summary>The tile at an index, or null for a negative or unknown one.</summary>
    public Tile? Get(int index) => (uint)index < (uint)Tiles.Count ? Tiles[index] : null;

    /// <summary>The terrain auto-tiles compare: the one the tile names, or one of its own that no other tile shares.</summary>
    public int TerrainOf(int index)
    {
        var t = Get(index);
        return t is null ? int.MinValue
            : t.Terrain >= 0 ? t.Terrain
            : -2 - index;
    }

    /// <summary>Atlas columns; zero without an atlas.</summary>
    public int Columns => Texture.IsAlive() ? Texture.Width / TilePixels : 0;

    /// <summary>The texel rectangle of an atlas cell, origin bottom left as textures count.</summary>
    public Rect CellTexels(int cell)
    {
        int columns = Math.Max(1, Columns);
        int height = Texture.IsAlive() ? Texture.Height : TilePixels;
        int col = cell % columns,
            row = cell / columns;
        return new Rect(col * TilePixels, height - (row + 1) * TilePixels, TilePixels, TilePixels);
    }
}
