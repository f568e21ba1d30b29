/*
 * Turns a .tsx file into a TileSetSource, joining what the file declares to a sheet that code
 * paints. Read picks the sheet by the image's file name, then Tiles starts with one tile for each
 * cell and Define replaces those the file describes, checking them against the sheet as it goes. A
 * fault in one tile adds to _faults but does not stop the others, and any fault makes Read return
 * null in the end. _faults and _terrains belong to one file, so a reader is used once.
 */
using System.Xml.Linq;
using Vardelune.Art;
using Vardelune.Engine;

namespace Vardelune.Content;

/// <summary>Reads a Tiled tile set whose image is one of the painted sheets; every fault names its line.</summary>
/// <remarks>
/// A tile's properties are "kind" (plain or auto), "collision" (passable, block, wall, fence, overlay) and "terrain"
/// (auto-tiles, and the plain tiles that join them, of one terrain join each other). An auto-tile is defined on the
/// plain-fill cell of its strip, the last of its five pieces, so that Tiled paints it as it looks inside; its
/// animation's frames name the fill cells of the following strips.
/// </remarks>
sealed class TsxReader(BuildContext context, string relative)
{
    public static readonly IReadOnlyDictionary<string, TileCollisionKind> Collisions = new Dictionary<string, TileCollisionKind>(
        StringComparer.Ordinal
    )
    {
        ["passable"] = TileCollisionKind.Passable,
        ["block"] = TileCollisionKind.Block,
        ["wall"] = TileCollisionKind.Wall,
        ["fence"] = TileCollisionKind.Fence,
        ["overlay"] = TileCollisionKind.Overlay,
    };

    static readonly string[] s_kinds = ["plain", "auto"];
    const int FillPiece = AutoTile.Fill;

    /// <summary>
    /// Terrain names to ids, numbered from 0 in order of first use; a tile without a terrain gets
    /// -1 instead.
    /// </summary>
    readonly Dictionary<string, int> _terrains = new(StringComparer.Ordinal);
    int _faults;

    void Fault(int line, string message)
    {
        _faults++;
        context.Fault(relative, line, message);
    }

    public TileSetSource? Read(string file)
    {
        if (Xml.Load(file, relative, context)?.Root is not { } root)
            return null;
        if (root.Name != "tileset")
        {
            Fault(root.Line(), "not a Tiled tile set: the root element is not <tileset>");
            return null;
        }
        if (root.Int("tilewidth") != Cell.Size || root.Int("tileheight") != Cell.Size)
            Fault(root.Line(), $"tiles must be {Cell.Size} x {Cell.Size} pixels");
        if (Sheet(root) is not { } sheet)
            return null;
        var source = Tiles(root, sheet);
        return _faults == 0 ? source : null;
    }

    Sheet? Sheet(XElement root)
    {
        var image = root.Element("image");
        if (image is null)
        {
            Fault(root.Line(), "the tile set has no <image>: it must show one of the painted sheets");
            return null;
        }
        // Only the image's name is used: it selects a painter from TileArt.Sheets, and the
        // picture's pixels are not read.
        string name = Path.GetFileNameWithoutExtension(image.Text("source"));
        if (!TileArt.Sheets.TryGetValue(name, out var build))
        {
            Fault(image.Line(), $"no painted sheet is called \"{name}\" (there are {string.Join(", ", TileArt.Sheets.Keys)})");
            return null;
        }
        var sheet = build();
        // A wrong size or column count is reported but the sheet is still returned, so the tiles
        // are checked in the same run. A missing columns attribute passes.
        if (image.Int("width") != sheet.Width || image.Int("height") != sheet.Height)
            Fault(image.Line(), $"the sheet \"{name}\" is {sheet.Width} x {sheet.Height} pixels, not as the image says");
        if (root.Int("columns") is { } columns && columns != Art.Sheet.Columns)
            Fault(root.Line(), $"the sheet has {Art.Sheet.Columns} columns");
        return sheet;
    }

    TileSetSource Tiles(XElement root, Sheet sheet)
    {
        int cells = sheet.Height / Cell.Size * Art.Sheet.Columns;
        var tiles = new Tile[cells];
        var tileOf = new int[cells];
        // A cell the file says nothing about stays a tile of its own and maps to itself.
        for (int i = 0; i < cells; i++)
        {
            tiles[i] = new Tile(i);
            tileOf[i] = i;
        }
        foreach (var tile in root.Elements("tile"))
            Define(tile, sheet, tiles, tileOf);
        // The name comes from the .tsx file and not from the image, and both keys are made from
        // it, as are those MapStage registers for the set.
        string name = Path.GetFileNameWithoutExtension(relative);
        return new TileSetSource(name, sheet, new TileSet(TileSetSource.TextureKey(name), tiles) { Name = TileSetSource.TileSetKey(name) }, tileOf);
    }

    void Define(XElement tile, Sheet sheet, Tile[] tiles, int[] tileOf)
    {
        int line = tile.Line();
        // The cast turns a negative id into a huge number, so one comparison refuses both ends of
        // the range.
        if (tile.Int("id") is not { } id || (uint)id >= (uint)tiles.Length)
        {
            Fault(line, $"tile id \"{tile.Text("id")}\" is not a cell of the sheet (0 to {tiles.Length - 1})");
            return;
        }
        string kind = "plain",
            terrain = "";
        var collision = TileCollisionKind.Passable;
        foreach (var (name, value, at) in tile.Properties())
        {
            // A guarded case takes the good values, and the plain case of the same name below it
            // catches the rest. After a fault the default stays in place, so the tile's other
            // checks still run.
            switch (name)
            {
                case "kind" when s_kinds.Contains(value):
                    kind = value;
                    break;
                case "kind":
                    Fault(at, $"unknown tile kind \"{value}\" (plain, auto)");
                    break;
                case "collision" when Collisions.TryGetValue(value, out var c):
                    collision = c;
                    break;
                case "collision":
                    Fault(at, $"unknown collision \"{value}\" ({string.Join(", ", Collisions.Keys)})");
                    break;
                case "terrain":
                    terrain = value;
                    break;
                default:
                    Fault(at, $"unknown tile property \"{name}\" (kind, collision, terrain)");
                    break;
            }
        }
        CheckPainted(tile, id, sheet, kind == "auto");
        var (frames, rate) = Frames(tile, id);
        int terrainId = terrain.Length == 0 ? -1 : TerrainId(terrain);
        bool auto = kind == "auto";
        if (auto && frames.Any(f => f < FillPiece))
        {
            Fault(line, $"auto-tile {id} is defined on a fill cell, after its four other pieces; cell {frames.Min()} has none before it");
            return;
        }
        // Auto-tiles store the first cell of each strip: with five pieces and the fill last,
        // frames 4 and 9 become 0 and 5.
        int[] cells = auto ? [.. frames.Select(f => f - FillPiece)] : frames;
        var tileKind = (auto, cells.Length > 1) switch
        {
            (true, true) => TileKind.AnimatedAuto,
            (true, false) => TileKind.Auto,
            (false, true) => TileKind.Animated,
            _ => TileKind.Plain,
        };
        // The tile sits at the index of its own cell, though its frames may lie elsewhere. A
        // single frame has rate 0 even if the file gave it a duration.
        tiles[id] = new Tile(tileKind, cells, cells.Length > 1 ? rate : 0f, collision, terrainId);
        // Auto-tile frames 4 and 9 make cells 0 to 9 all mean tile 4. Pieces beyond the sheet's
        // end are left out, and where two definitions cover one cell the later one wins.
        foreach (int start in cells)
            for (int piece = 0; piece < (auto ? AutoTile.PieceCount : 1); piece++)
                if (start + piece < tileOf.Length)
                    tileOf[start + piece] = id;
    }

    int TerrainId(string terrain)
    {
        if (!_terrains.TryGetValue(terrain, out int id))
            _terrains[terrain] = id = _terrains.Count;
        return id;
    }

    /// <summary>The tile's frames (its own cell when not animated) and its rate; frames must share one duration.</summary>
    (int[] Frames, float Rate) Frames(XElement tile, int id)
    {
        var frames = tile.Element("animation")?.Elements("frame").ToList() ?? [];
        if (frames.Count == 0)
            return ([id], 0f);
        var durations = frames.Select(f => f.Int("duration") ?? 0).Distinct().ToList();
        if (durations.Count != 1 || durations[0] <= 0)
            Fault(frames[0].Line(), "every frame of an animation must last the same number of milliseconds, above 0");
        if (frames[0].Int("tileid") != id)
            Fault(frames[0].Line(), $"an animation starts on the tile's own cell, {id}");
        // The rate is in frames a second: 250 milliseconds gives 4. The lower limit of 1 avoids
        // dividing by a duration of 0, which was reported above.
        return ([.. frames.Select(f => f.Int("tileid") ?? id)], 1000f / Math.Max(1, durations[0]));
    }

    /// <summary>A tile's type names the painted tile it is, so a sheet that moves its cells is caught here.</summary>
    void CheckPainted(XElement tile, int id, Sheet sheet, bool auto)
    {
        // A painted tile covers Count cells from Cell on, so Cell 10 with Count 5 holds 10 to 14.
        // No match leaves Name null.
        var painted = sheet.Tiles.FirstOrDefault(t => id >= t.Cell && id < t.Cell + t.Count);
        string type = tile.Text("type", tile.Text("class"));
        if (painted.Name is null)
        {
            Fault(tile.Line(), $"cell {id} of the sheet \"{sheet.Name}\" is not painted");
            return;
        }
        if (type.Length > 0 && type != painted.Name)
            Fault(tile.Line(), $"cell {id} of the sheet \"{sheet.Name}\" is \"{painted.Name}\", not \"{type}\"");
        // With five pieces and the fill last, strips painted from cell 10 with Count 10 have their
        // fill cells at 14 and 19, and an auto-tile on another cell is a fault.
        if (auto && (painted.Count % AutoTile.PieceCount != 0 || (id - painted.Cell) % AutoTile.PieceCount != FillPiece))
            Fault(tile.Line(), $"cell {id} (\"{painted.Name}\") is not the fill cell of an auto-tile strip");
    }
}
