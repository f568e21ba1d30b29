using Vardelune.Engine;
using Vardelune.Game;

namespace Vardelune.Content;

/// <summary>Turns a read Tiled map into the engine's tile map and the game's map records, reporting every rule it breaks.</summary>
sealed partial class MapBuilder(BuildContext context, string relative, string name, TmxSource tmx, TileSetSource tiles)
{
    public const int MinWidth = 21;
    public const int MinHeight = 12;

    /// <summary>Names begin D or E (dungeon, event), F (world), T (town) or Test.</summary>
    public static readonly string[] NamePrefixes = ["D", "E", "F", "T", "Test"];

    /// <summary>World units of one art pixel.</summary>
    const float PixelToWorld = TileMapAsset.DefaultCellSize / Art.Cell.Size;

    const uint FlipBits = 0xE0000000;

    public int Faults { get; private set; }

    void Fault(int line, string message)
    {
        Faults++;
        context.Fault(relative, line, message);
    }

    public TileMapAsset? TileMap { get; private set; }
    public MapDataObject Records { get; } = new();

    /// <summary>Where each warp was written, for the checks that need every map.</summary>
    public List<(MapDataWarp Warp, int Line)> WarpLines { get; } = new();

    public void Build()
    {
        if (!NamePrefixes.Any(p => name.StartsWith(p, StringComparison.Ordinal)))
            Fault(1, $"the map name \"{name}\" must begin with {string.Join(", ", NamePrefixes)}");
        if (tmx.Width < MinWidth || tmx.Height < MinHeight)
            Fault(tmx.Line, $"the map is {tmx.Width} x {tmx.Height} tiles; it must be at least {MinWidth} x {MinHeight}");
        var layers = tmx.Layers.Select((l, i) => Layer(l, i)).ToList();
        TileMap = new TileMapAsset(tmx.Width, tmx.Height, layers, tiles.Set, tiles.Key) { Name = name };
        CheckGround(tmx.Layers[0]);
        MapProperties.Map.Apply(Records, tmx.Properties, "map", Fault);
        Records.Name = name;
        ReadObjects();
    }

    TileLayer Layer(TmxLayer layer, int index)
    {
        var cells = new int[layer.Gids.Length];
        for (int i = 0; i < cells.Length; i++)
            cells[i] = TileIndex(layer, i);
        return new TileLayer(layer.Name, layer.Depth ?? TileLayer.DefaultDepth(index), cells);
    }

    int TileIndex(TmxLayer layer, int i)
    {
        uint gid = layer.Gids[i];
        if (gid == 0)
            return -1;
        int line = layer.RowLines[i / tmx.Width];
        if ((gid & FlipBits) != 0)
        {
            Fault(line, $"layer \"{layer.Name}\", column {i % tmx.Width}: flipped or rotated tiles are not drawn by the game");
            return -1;
        }
        int cell = (int)gid - tmx.FirstGid;
        int tile = tiles.TileOf(cell);
        if (tile < 0)
            Fault(line, $"layer \"{layer.Name}\", column {i % tmx.Width}: tile {gid} is not in the tile set \"{tiles.Name}\"");
        return tile;
    }

    /// <summary>The first layer is the ground, and every cell of it must be painted: a gap blocks and shows the clear colour.</summary>
    void CheckGround(TmxLayer source)
    {
        for (int row = 0; row < tmx.Height; row++)
        {
            var gaps = Enumerable.Range(0, tmx.Width).Where(c => source.Gids[row * tmx.Width + c] == 0).ToList();
            if (gaps.Count > 0)
                Fault(
                    source.RowLines[row],
                    $"ground layer \"{source.Name}\", row {row}: no ground at column{(gaps.Count > 1 ? "s" : "")} {string.Join(", ", gaps)}"
                );
        }
    }

    /// <summary>The world point of a pixel position: x right, y up from the map's top-left corner.</summary>
    static System.Numerics.Vector2 World(float x, float y) => new(x * PixelToWorld, -y * PixelToWorld);

    /// <summary>The world rectangle of an object's area, lower-left corner first.</summary>
    static Rect WorldRect(TmxObject o) => new(o.X * PixelToWorld, -(o.Y + o.Height) * PixelToWorld, o.Width * PixelToWorld, o.Height * PixelToWorld);
}
