using System.Numerics;
using Vardelune.Engine;

namespace Vardelune.Game.Tests.Field;

/// <summary>Map assets by name for a field under test, standing in for the scene cache.</summary>
public sealed class FieldMaps : IMapSceneCache
{
    public readonly Dictionary<string, MapDataObject> Assets = new();

    public MapDataObject? GetMapData(string _name) => Assets.GetValueOrDefault(_name);

    public void SetMapData(string _name, MapDataObject.eMapType _type, bool _escapeUse, string _escapeMapName, int _escapeLocationNumber) =>
        m_mapDataName = _name;

    public string m_mapDataName { get; private set; } = "";
    public int m_mapDataIndex => -1;
    public Vector3 m_playerPrevPosition { get; set; }
    public int m_playerPrevDirection { get; set; }
    public bool m_now_encount_proc { get; set; }

    public void AllRelease() { }

    /// <summary>An all-floor map of a type and size with the locations given.</summary>
    public static MapDataObject Map(MapDataObject.eMapType type, int w, int h, params MapDataLocation[] locations)
    {
        var tiles = new TileSet("none", [new Tile(0)]);
        var rows = Enumerable.Range(0, h).Select(_ => new int[w]).ToArray();
        var asset = TileMapAsset.FromArrays(tiles, rows);
        return new MapDataObject
        {
            m_mapType = type,
            TileMap = asset,
            TileSet = tiles,
            LocationDatas = locations,
        };
    }
}
