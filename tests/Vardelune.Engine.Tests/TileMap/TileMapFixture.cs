using System.Numerics;
using Vardelune.Testing;

namespace Vardelune.Engine.Tests.TileMap;

/// <summary>Small tile sets with solid-coloured atlas cells, and a driver that places a map in the world.</summary>
static class TileMapFixture
{
    public const int TexelsPerCell = 4;
    public static readonly Color[] Palette =
    [
        new(1, 0, 0),
        new(0, 1, 0),
        new(0, 0, 1),
        new(1, 1, 1, 0.5f),
        new(1, 1, 0),
        new(0, 1, 1),
        new(1, 0, 1),
        new(0.5f, 0.5f, 0.5f),
    ];

    /// <summary>An atlas of one row of cells, cell i filled with <see cref="Palette"/>[i].</summary>
    public static Texture Atlas(int cells = 8)
    {
        var t = new Texture(cells * TexelsPerCell, TexelsPerCell, filter: TextureFilter.Point);
        for (int x = 0; x < t.Width; x++)
        for (int y = 0; y < t.Height; y++)
            t.SetPixel(x, y, Palette[x / TexelsPerCell % Palette.Length]);
        return t;
    }

    public static TileSet Set(params Tile[] tiles) => new("atlas", tiles, TexelsPerCell) { Texture = Atlas() };

    /// <summary>Tiles 0 to 7 plain on cells 0 to 7, with the given collision kinds (passable by default).</summary>
    public static TileSet PlainSet(params TileCollisionKind[] kinds)
    {
        var tiles = new Tile[8];
        for (int i = 0; i < tiles.Length; i++)
            tiles[i] = new Tile(i, i < kinds.Length ? kinds[i] : TileCollisionKind.Passable);
        return Set(tiles);
    }

    /// <summary>One layer of the given size filled with one tile.</summary>
    public static TileMapAsset Filled(TileSet set, int width, int height, int tile = 0)
    {
        var cells = new int[width * height];
        Array.Fill(cells, tile);
        return new TileMapAsset(width, height, [new TileLayer("ground", 1f, cells)], set);
    }

    public static TileMapComponent Spawn(WorldDriver d, TileMapAsset asset) =>
        new GameObject(d.World, "map").AddComponent<TileMapComponent>(c => c.SelfData = asset);

    /// <summary>A view of a world rectangle onto the whole 1920 x 1080 screen.</summary>
    public static CameraView View(float x, float y, float w, float h) => new(new Rect(x, y, w, h), new Rect(0, 0, 1920, 1080));

    public static Vector2 Uv(DrawList list, int vertex) => list.Vertices[vertex].Uv;
}
