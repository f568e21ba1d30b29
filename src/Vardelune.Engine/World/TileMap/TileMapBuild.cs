namespace Vardelune.Engine;

/// <summary>What drawing a map needs ready-made: each auto-tile cell's pieces and each tile part's texture rectangle.</summary>
/// <remarks>Never changed once built, so copies of a map object may share it.</remarks>
[SharedOnCopy]
internal sealed class TileMapBuild
{
    TileMapBuild(TileMapAsset map, TileSet? set)
    {
        Map = map;
        Set = set;
        Texture = set?.Texture;
        Pieces = new ushort[map.Layers.Count][];
        int tiles = set?.Tiles.Count ?? 0;
        UvStart = new int[tiles];
        Frame = new int[tiles];
    }

    public TileMapAsset Map { get; }
    public TileSet? Set { get; }
    public Texture? Texture { get; }

    /// <summary>Packed quarter pieces per layer and cell; zero for cells that are not auto-tiles.</summary>
    public ushort[][] Pieces { get; }

    /// <summary>Texture rectangles of every part: a frame each for plain tiles, frame by piece by quarter for auto-tiles.</summary>
    public Rect[] Uvs { get; private set; } = [];

    public int[] UvStart { get; }

    /// <summary>The frame each tile shows now.</summary>
    public int[] Frame { get; }

    public static TileMapBuild Create(TileMapAsset map, TileInsets insets)
    {
        var build = new TileMapBuild(map, map.TileSet);
        build.FillUvs(insets);
        for (int layer = 0; layer < map.Layers.Count; layer++)
            build.Pieces[layer] = build.ResolvePieces(layer);
        return build;
    }

    /// <summary>The texture rectangle of a plain tile's frame, or of one quarter of an auto-tile's piece.</summary>
    public Rect Uv(int tile, int frame, int piece = 0, int quarter = 0) =>
        Set!.Tiles[tile].IsAuto ? Uvs[UvStart[tile] + (frame * AutoTile.PieceCount + piece) * 4 + quarter] : Uvs[UvStart[tile] + frame];

    public void SetFrames(float seconds)
    {
        if (Set is null)
            return;
        for (int i = 0; i < Frame.Length; i++)
            Frame[i] = Set.Tiles[i].FrameAt(seconds);
    }

    void FillUvs(TileInsets insets)
    {
        if (Set is null)
            return;
        var list = new List<Rect>();
        int w = Texture.IsAlive() ? Texture.Width : Set.TilePixels,
            h = Texture.IsAlive() ? Texture.Height : Set.TilePixels;
        for (int t = 0; t < Set.Tiles.Count; t++)
        {
            UvStart[t] = list.Count;
            foreach (int cell in Set.Tiles[t].Frames)
                AddParts(list, Set.Tiles[t].IsAuto, cell, insets, w, h);
        }
        Uvs = list.ToArray();
    }

    void AddParts(List<Rect> list, bool auto, int cell, TileInsets insets, int w, int h)
    {
        if (!auto)
        {
            list.Add(insets.Apply(Set!.CellTexels(cell), w, h));
            return;
        }
        for (int piece = 0; piece < AutoTile.PieceCount; piece++)
        for (int q = 0; q < 4; q++)
            list.Add(insets.Apply(QuarterTexels(Set!.CellTexels(cell + piece), q), w, h));
    }

    /// <summary>One quarter of a cell's texels; quarters count top left, top right, bottom left, bottom right.</summary>
    public static Rect QuarterTexels(Rect cell, int quarter)
    {
        float half = cell.Width / 2;
        float x = quarter is AutoTile.TopRight or AutoTile.BottomRight ? cell.X + half : cell.X;
        float y = quarter is AutoTile.TopLeft or AutoTile.TopRight ? cell.Y + half : cell.Y;
        return new Rect(x, y, half, half);
    }

    ushort[] ResolvePieces(int layer)
    {
        var pieces = new ushort[Map.Width * Map.Height];
        if (Set is null)
            return pieces;
        for (int row = 0; row < Map.Height; row++)
        for (int col = 0; col < Map.Width; col++)
        {
            int tile = Map.TileIndexAt(layer, col, row);
            if (Set.Get(tile) is { IsAuto: true })
                pieces[row * Map.Width + col] = (ushort)AutoTile.Pieces(Neighbours(layer, col, row, Set.TerrainOf(tile)));
        }
        return pieces;
    }

    int Neighbours(int layer, int col, int row, int terrain)
    {
        int mask = 0;
        mask |= Joins(layer, col, row - 1, terrain) ? AutoTile.Up : 0;
        mask |= Joins(layer, col + 1, row - 1, terrain) ? AutoTile.UpRight : 0;
        mask |= Joins(layer, col + 1, row, terrain) ? AutoTile.Right : 0;
        mask |= Joins(layer, col + 1, row + 1, terrain) ? AutoTile.DownRight : 0;
        mask |= Joins(layer, col, row + 1, terrain) ? AutoTile.Down : 0;
        mask |= Joins(layer, col - 1, row + 1, terrain) ? AutoTile.DownLeft : 0;
        mask |= Joins(layer, col - 1, row, terrain) ? AutoTile.Left : 0;
        mask |= Joins(layer, col - 1, row - 1, terrain) ? AutoTile.UpLeft : 0;
        return mask;
    }

    bool Joins(int layer, int col, int row, int terrain) =>
        (uint)col >= (uint)Map.Width || (uint)row >= (uint)Map.Height || Set!.TerrainOf(Map.TileIndexAt(layer, col, row)) == terrain;
}
