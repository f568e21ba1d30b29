/*
 * Turns a .tmx file into a TmxSource, or into faults at its lines. Read checks the map's shape,
 * tile set reference, layers and objects in turn, and goes on after a fault so that one run can
 * report several. The _faults count then decides: above 0, Read returns null and no half-read map
 * reaches the caller. The count is not reset, so a reader serves one file.
 */
using System.Globalization;
using System.Xml.Linq;
using Vardelune.Art;

namespace Vardelune.Content;

/// <summary>Reads a Tiled map saved with CSV tile layers: orthogonal, fixed size, 24-pixel tiles and one tile set.</summary>
sealed class TmxReader(BuildContext context, string relative)
{
    int _faults;

    void Fault(int line, string message)
    {
        _faults++;
        context.Fault(relative, line, message);
    }

    /// <summary>The map, or null when it is too broken to check further; every fault found is reported either way.</summary>
    public TmxSource? Read(string file)
    {
        if (Xml.Load(file, relative, context)?.Root is not { } root)
            return null;
        if (root.Name != "map")
        {
            Fault(root.Line(), "not a Tiled map: the root element is not <map>");
            return null;
        }
        CheckShape(root);
        int width = root.Int("width") ?? 0,
            height = root.Int("height") ?? 0;
        var tilesets = root.Elements("tileset").ToList();
        // The fault points at the second tile set when there are several, and at the map itself
        // when there is none or its one set has no source.
        if (tilesets.Count != 1 || tilesets[0].Attribute("source") is null)
            Fault(tilesets.Count > 1 ? tilesets[1].Line() : root.Line(), "a map paints from exactly one tile set, kept in its own .tsx file");
        var layers = root.Elements("layer").Select(l => Layer(l, width, height)).OfType<TmxLayer>().ToList();
        if (layers.Count == 0)
            Fault(root.Line(), "the map has no tile layer");
        var objects = root.Elements("objectgroup").SelectMany(g => g.Elements("object")).Select(Object).ToList();
        if (_faults > 0)
            return null;
        // No faults by now means that there is exactly one tile set and that it has a source.
        var set = tilesets[0];
        return new TmxSource(
            width,
            height,
            root.Line(),
            set.Text("source"),
            set.Int("firstgid") ?? 1,
            set.Line(),
            layers,
            objects,
            [.. root.Properties()]
        );
    }

    void CheckShape(XElement root)
    {
        if (root.Text("orientation") != "orthogonal")
            Fault(root.Line(), "the map must be orthogonal");
        // A missing attribute counts as "0", a fixed size.
        if (root.Text("infinite", "0") != "0")
            Fault(root.Line(), "the map must have a fixed size, not be infinite");
        if (root.Int("tilewidth") != Cell.Size || root.Int("tileheight") != Cell.Size)
            Fault(root.Line(), $"map tiles must be {Cell.Size} x {Cell.Size} pixels");
        // A missing size is null, which these patterns refuse along with 0 and negative numbers.
        if (root.Int("width") is not > 0 || root.Int("height") is not > 0)
            Fault(root.Line(), "the map has no width or height");
    }

    TmxLayer? Layer(XElement layer, int width, int height)
    {
        var data = layer.Element("data");
        string name = layer.Text("name");
        if (data is null || data.Text("encoding") != "csv" || data.Attribute("compression") is not null)
        {
            Fault((data ?? layer).Line(), $"layer \"{name}\" must be saved as CSV (Map Properties > Tile Layer Format: CSV)");
            return null;
        }
        float? depth = null;
        foreach (var (prop, value, line) in layer.Properties())
        {
            if (prop == "depth" && float.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out float d))
                depth = d;
            else
                Fault(line, prop == "depth" ? $"depth \"{value}\" is not a number" : $"unknown layer property \"{prop}\" (depth)");
        }
        var (gids, rowLines) = Csv(data, name, width, height);
        return gids is null ? null : new TmxLayer(name, layer.Line(), depth, gids, rowLines);
    }

    /// <summary>The ids of a CSV layer and the line each row begins on, counting from the data element's own line.</summary>
    (uint[]? Gids, int[] RowLines) Csv(XElement data, string name, int width, int height)
    {
        var gids = new List<uint>(width * height);
        var rowLines = new int[Math.Max(0, height)];
        int line = data.Line();
        foreach (var text in data.Value.Split('\n'))
        {
            // Dropping empty parts removes the one after a row's closing comma, so "1,2," gives
            // two ids.
            foreach (var cell in text.Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries))
            {
                // A row begins where the count of ids is a multiple of the width, wherever the
                // line breaks fall: at width 20, the 41st id opens row 2. The height test keeps
                // surplus ids from writing past the end of rowLines; the count check after the
                // loop reports them.
                if (gids.Count % Math.Max(1, width) == 0 && gids.Count / Math.Max(1, width) < height)
                    rowLines[gids.Count / width] = line;
                // Ids are unsigned because Tiled keeps its flip flags in the highest bits, beyond
                // the range of int.
                if (!uint.TryParse(cell, NumberStyles.None, CultureInfo.InvariantCulture, out uint gid))
                {
                    Fault(line, $"layer \"{name}\": \"{cell}\" is not a tile id");
                    return (null, rowLines);
                }
                gids.Add(gid);
            }
            line++;
        }
        if (gids.Count != width * height)
        {
            Fault(data.Line(), $"layer \"{name}\" has {gids.Count} cells, not {width} x {height}");
            return (null, rowLines);
        }
        return ([.. gids], rowLines);
    }

    static TmxObject Object(XElement o)
    {
        bool point = o.Element("point") is not null;
        // The class attribute is used when type is absent, as Tiled files may carry an object's
        // kind under either name.
        string kind = o.Text("type", o.Text("class"));
        return new TmxObject(
            kind,
            o.Text("name"),
            o.Line(),
            o.Float("x"),
            o.Float("y"),
            o.Float("width"),
            o.Float("height"),
            point,
            [.. o.Properties()]
        );
    }
}
