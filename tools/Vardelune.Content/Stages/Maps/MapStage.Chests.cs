/*
 * Checks the treasure table against the maps already built: a row's "map" cell is a key of the map
 * table, whose "res" cell gives the name under which MapStage holds the map. It runs from Finish,
 * since it needs _maps to be filled.
 */
using Vardelune.Game;

namespace Vardelune.Content;

public sealed partial class MapStage
{
    /// <summary>Every chest stands on a cell of its map that a walker could stand on, so it can be reached and shown.</summary>
    void CheckChests(BuildContext context)
    {
        var maps = ReadTable(context, LoadDataManager.MapTable);
        var chests = ReadTable(context, LoadDataManager.TreasureTable);
        if (maps is null || chests is null || !chests.Has("map"))
            return;
        var names = maps.Rows.ToDictionary(r => maps.Cell(r, TableSource.KEY_NAME_COLUMN), r => maps.Cell(r, MapNameColumn), StringComparer.Ordinal);
        foreach (var row in chests.Rows)
        {
            // A row whose map or tile map cannot be found is passed over without a fault, as is
            // one whose x or y is not a whole number.
            if (
                !names.TryGetValue(chests.Cell(row, "map"), out var name)
                || !_maps.TryGetValue(name, out var map)
                || map.Map.TileMap is not { } tiles
            )
                continue;
            if (!int.TryParse(chests.Cell(row, "x"), out int x) || !int.TryParse(chests.Cell(row, "y"), out int y))
                continue;
            // Bounds come first so that Blocks is asked only about cells of the map; on a map 20
            // wide, x runs from 0 to 19 and 20 is a fault.
            if (x < 0 || y < 0 || x >= tiles.Width || y >= tiles.Height)
                context.Fault(chests.Relative, row.Line, $"the chest's cell ({x}, {y}) lies outside \"{name}\"");
            else if (map.Map.Blocks(x, y))
                context.Fault(chests.Relative, row.Line, $"the chest stands on cell ({x}, {y}) of \"{name}\", which a walker cannot stand on");
        }
    }

    static TableSource? ReadTable(BuildContext context, TableSchema schema)
    {
        string relative = $"{TableStage.FOLDER}/{TableStage.FileOf(schema)}";
        string file = Path.Combine(context.ContentRoot, relative);
        return File.Exists(file) ? TableSource.Read(File.ReadAllText(file), relative) : null;
    }
}
