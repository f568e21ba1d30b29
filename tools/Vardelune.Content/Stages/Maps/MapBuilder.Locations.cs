using Vardelune.Engine;

namespace Vardelune.Content;

sealed partial class MapBuilder
{
    /// <summary>A map needs a location, and a location is where the leader can stand: off walls and outside every warp.</summary>
    void CheckLocations()
    {
        if (_locations.Count == 0)
            Fault(tmx.Line, "the map has no location (a point object of class \"location\")");
        var seen = new HashSet<int>();
        for (int i = 0; i < _locations.Count; i++)
        {
            var location = _locations[i];
            int line = _locationLines[i];
            if (location.SelfNumber >= 0 && !seen.Add(location.SelfNumber))
                Fault(line, $"location number {location.SelfNumber} is used twice; warps only ever reach the first");
            var feet = FeetRect(location.Position);
            if (BlockedCell(feet) is { } cell)
                Fault(line, $"location {location.SelfNumber} puts the leader's feet on a blocking tile (column {cell.Column}, row {cell.Row})");
            if (_warps.Any(w => w.CollisionData.Overlaps(feet)))
                Fault(line, $"location {location.SelfNumber} lies in a warp area, which would send the party straight on");
        }
    }

    /// <summary>The leader's collision rectangle: one cell wide and high, its bottom centre at the feet.</summary>
    static Rect FeetRect(System.Numerics.Vector2 feet) =>
        new(feet.X - TileMapAsset.DefaultCellSize / 2, feet.Y, TileMapAsset.DefaultCellSize, TileMapAsset.DefaultCellSize);

    /// <summary>The first cell under a rectangle that blocks a walker, outside the map included; null when all pass.</summary>
    (int Column, int Row)? BlockedCell(Rect world)
    {
        var grid = new TileGrid(TileMap!.Origin, TileMap.CellSize, TileMap.Width, TileMap.Height);
        if (world.XMin < grid.Left || world.XMax > grid.Right || world.YMin < grid.Bottom || world.YMax > grid.Top)
            return (grid.ColumnAt(world.XMin), grid.RowAt(world.YMin));
        var range = grid.Overlapping(world);
        for (int row = range.Row0; row < range.Row1; row++)
        for (int col = range.Column0; col < range.Column1; col++)
            if (Blocks(col, row))
                return (col, row);
        return null;
    }

    /// <summary>As the field sees a cell: any layer's blocking tile blocks, and a cell with no tile at all blocks too.</summary>
    internal bool Blocks(int column, int row)
    {
        bool any = false;
        for (int layer = 0; layer < TileMap!.Layers.Count; layer++)
        {
            if (tiles.Set.Get(TileMap.TileIndexAt(layer, column, row)) is not { } tile)
                continue;
            if (tile.Collision.IsBlocking())
                return true;
            any = true;
        }
        return !any;
    }
}
