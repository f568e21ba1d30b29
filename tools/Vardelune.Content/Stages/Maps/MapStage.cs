/*
 * Builds Tiled files in two phases. Build takes one file at a time: a tile set is read and written
 * with its atlas, while a map is read, joined to its tile set through the shared _tileSets cache,
 * built by MapBuilder and remembered in _maps. The files may come in any order, because a map
 * reads its tile set on demand. Finish must run after the last Build, as its checks of warps, map
 * table rows and chests look names up in _maps.
 */
using Vardelune.Art;
using Vardelune.Engine;
using Vardelune.Game;

namespace Vardelune.Content;

/// <summary>Tiled maps and their tile sets: each .tsx becomes a tile set and its painted atlas, each .tmx a map asset under "MapData/".</summary>
/// <remarks>Warps are checked once every map is read, so a warp to a missing map or location is a fault at its line.</remarks>
public sealed partial class MapStage : IContentStage
{
    public const string MapFolder = "MapData/";
    public const string TileMapFolder = "TileMaps/";
    public const string TileSetFolder = "TileSets/";

    /// <summary>
    /// Keyed by full path. A null value records a tile set that was read and had faults, so it is
    /// not read again.
    /// </summary>
    readonly Dictionary<string, TileSetSource?> _tileSets = new(StringComparer.Ordinal);
    /// <summary>
    /// Keyed by file name without extension, the name that warps and the map table use. Maps with
    /// build faults are held too, so a warp to one is not also reported as leading nowhere.
    /// </summary>
    readonly Dictionary<string, (string Relative, MapBuilder Map)> _maps = new(StringComparer.Ordinal);

    public IReadOnlyList<string> Folders { get; } = ["maps"];
    public IReadOnlyList<string> Extensions { get; } = [".tmx", ".tsx"];

    /// <summary>Painting and the map file's format are code of their own, so a change to either rebuilds.</summary>
    static readonly string[] s_codeInputs = [typeof(TileArt).Assembly.Location, typeof(MapDataFile).Assembly.Location];

    public void Build(SourceFile source, BuildContext context)
    {
        if (source.Extension == ".tsx")
            BuildTileSet(source, context);
        else
            BuildMap(source, context);
    }

    void BuildTileSet(SourceFile source, BuildContext context)
    {
        if (TileSet(source.FullPath, context) is not { } set)
            return;
        string setPath = TileSetFolder + set.Name + AssetStore.TileSetExtension,
            atlasPath = TileSetFolder + set.Name + ".png";
        var setOutput = context.Claim(source, setPath);
        var atlasOutput = context.Claim(source, atlasPath);
        // Both outputs are needed, so one refused claim stops the tile set before a key is added
        // or a file is written.
        if (setOutput is null || atlasOutput is null)
            return;
        // The keys are added ahead of the early return below, so a check-only or up-to-date run
        // registers them as well.
        context.AddKeyed(Keyed(source, set.Key), setPath);
        context.AddKeyed(Keyed(source, TileSetSource.TextureKey(set.Name)), atlasPath);
        string[] inputs = [source.FullPath, .. s_codeInputs];
        if (context.CheckOnly || (context.IsUpToDate(setOutput, inputs) && context.IsUpToDate(atlasOutput, inputs)))
            return;
        var stream = new MemoryStream();
        TileMapFormat.WriteTileSet(stream, set.Set);
        context.Write(setOutput, stream.ToArray());
        context.Write(atlasOutput, set.Sheet.ToPng());
    }

    /// <summary>
    /// One source makes two assets, so each gets a copy of the source carrying its own key; the
    /// source passed in is unchanged.
    /// </summary>
    static SourceFile Keyed(SourceFile source, string key) => source with { Entry = source.Entry with { Key = key } };

    /// <summary>A tile set read once a run however many maps use it, so its faults are told once.</summary>
    TileSetSource? TileSet(string full, BuildContext context)
    {
        if (!_tileSets.TryGetValue(full, out var set))
            _tileSets[full] = set = new TsxReader(context, Relative(context, full)).Read(full);
        return set;
    }

    void BuildMap(SourceFile source, BuildContext context)
    {
        string name = Path.GetFileNameWithoutExtension(source.FullPath);
        if (new TmxReader(context, source.Relative).Read(source.FullPath) is not { } tmx)
            return;
        // The path is relative to the map's own folder: "../a.tsx" in a map under maps/x/ resolves
        // to maps/a.tsx.
        string tsx = Path.GetFullPath(Path.Combine(Path.GetDirectoryName(source.FullPath)!, tmx.TileSetSource));
        // The closing separator keeps a sibling folder such as "maps2" from passing the prefix
        // test.
        string folder = Path.Combine(context.ContentRoot, Folders[0]) + Path.DirectorySeparatorChar;
        if (!tsx.StartsWith(folder, StringComparison.Ordinal) || !File.Exists(tsx))
        {
            context.Fault(
                source.Relative,
                tmx.TileSetLine,
                $"the tile set \"{tmx.TileSetSource}\" is not a file in {Folders[0]}/, where it would be built"
            );
            return;
        }
        // The tile set's own faults were reported when it was first read; the one below marks the
        // map's line, for each map that uses the set.
        if (TileSet(tsx, context) is not { } tiles)
        {
            context.Fault(source.Relative, tmx.TileSetLine, $"the tile set \"{tmx.TileSetSource}\" has faults, so the map is not built");
            return;
        }
        var map = new MapBuilder(context, source.Relative, name, tmx, tiles);
        map.Build();
        _maps[name] = (source.Relative, map);
        if (map.Faults == 0)
            Write(source, context, name, map, tsx);
    }

    /// <summary>
    /// Expects a map without faults, since TileMap is taken as not null. Both claims are made even
    /// in a check-only run, which then writes nothing.
    /// </summary>
    static void Write(SourceFile source, BuildContext context, string name, MapBuilder map, string tsx)
    {
        string tilesPath = TileMapFolder + name;
        var tilesOutput = context.Claim(source, tilesPath + AssetStore.TileMapExtension);
        var mapOutput = context.Claim(source, MapFolder + name + MapDataFile.Extension);
        if (tilesOutput is null || mapOutput is null || context.CheckOnly)
            return;
        // The tile set is an input too, so editing it rebuilds the maps painted from it.
        string[] inputs = [source.FullPath, tsx, .. s_codeInputs];
        if (context.IsUpToDate(tilesOutput, inputs) && context.IsUpToDate(mapOutput, inputs))
            return;
        var stream = new MemoryStream();
        TileMapFormat.WriteMap(stream, map.TileMap!);
        context.Write(tilesOutput, stream.ToArray());
        context.Write(mapOutput, MapDataFile.Write(tilesPath, map.Records));
    }

    public void Finish(BuildContext context)
    {
        CheckWarps(context);
        CheckMapTable(context);
        CheckChests(context);
    }

    /// <summary>Every warp leads to a map of this build, and to a location that map has.</summary>
    void CheckWarps(BuildContext context)
    {
        foreach (var (relative, map) in _maps.Values)
        foreach (var (warp, line) in map.WarpLines)
        {
            // A warp with no target name is passed over. For the rest, a location of 3 must be the
            // SelfNumber of some location on the target map, while a negative one is not looked
            // up.
            if (warp.GotoMapName.Length == 0)
                continue;
            if (!_maps.TryGetValue(warp.GotoMapName, out var target))
                context.Fault(relative, line, $"the warp leads to \"{warp.GotoMapName}\", which is no map in {MapFolder}");
            else if (warp.GotoLocationNumber >= 0 && target.Map.Records.LocationDatas.All(l => l.SelfNumber != warp.GotoLocationNumber))
                context.Fault(
                    relative,
                    line,
                    $"the warp leads to location {warp.GotoLocationNumber} of \"{warp.GotoMapName}\", which has none of that number"
                );
        }
    }

    static string Relative(BuildContext context, string full) => Path.GetRelativePath(context.ContentRoot, full).Replace('\\', '/');

    /// <summary>The map table's column of map names, as its schema declares it.</summary>
    const string MapNameColumn = "res";

    /// <summary>Every map has its row in the map table, which gives it its name, music and menu backdrop.</summary>
    void CheckMapTable(BuildContext context)
    {
        string relative = $"{TableStage.FOLDER}/{TableStage.FileOf(LoadDataManager.MapTable)}";
        string file = Path.Combine(context.ContentRoot, relative);
        if (_maps.Count == 0 || !File.Exists(file))
            return;
        var table = TableSource.Read(File.ReadAllText(file), relative);
        if (!table.Has(MapNameColumn))
            return;
        var named = table.Rows.Select(row => table.Cell(row, MapNameColumn)).ToHashSet(StringComparer.Ordinal);
        foreach (var (name, (mapFile, _)) in _maps)
            if (!named.Contains(name))
                context.Fault(mapFile, 1, $"the map has no row in {relative} (column \"{MapNameColumn}\")");
    }
}
