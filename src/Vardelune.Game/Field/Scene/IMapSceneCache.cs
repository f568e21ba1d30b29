using System.Numerics;

namespace Vardelune.Game;

/// <summary>What the field keeps in the scene cache: the map asset and its row, and the leader's place across a battle.</summary>
public interface IMapSceneCache
{
    /// <summary>The map asset of that name, or null when there is none.</summary>
    MapDataObject? GetMapData(string _name);

    /// <summary>Records the map now shown; also finds its row in the map table.</summary>
    void SetMapData(string _name, MapDataObject.eMapType _type, bool _escapeUse, string _escapeMapName, int _escapeLocationNumber);

    string m_mapDataName { get; }
    int m_mapDataIndex { get; }
    Vector3 m_playerPrevPosition { get; set; }
    int m_playerPrevDirection { get; set; }
    bool m_now_encount_proc { get; set; }

    /// <summary>Lets go of the resources held for the last load.</summary>
    void AllRelease();
}

/// <summary>The field's cache until the scene cache takes its place: map assets straight from the asset store.</summary>
public sealed class AssetMapSceneCache : IMapSceneCache
{
    readonly AssetStore? _store;

    public AssetMapSceneCache(AssetStore? _assets) => _store = _assets;

    public string m_mapDataName { get; private set; } = "";
    public int m_mapDataIndex { get; private set; } = -1;
    public Vector3 m_playerPrevPosition { get; set; }
    public int m_playerPrevDirection { get; set; }
    public bool m_now_encount_proc { get; set; }

    public MapDataObject? GetMapData(string _name) => _store?.Load<MapDataObject>(MapScene.MAP_DATA_PATH + _name);

    public void SetMapData(string _name, MapDataObject.eMapType _type, bool _escapeUse, string _escapeMapName, int _escapeLocationNumber)
    {
        m_mapDataName = _name;
        var data = LoadDataManager.Instance;
        m_mapDataIndex = data.IsAlive() ? data.Map_GetIndex(_name) : -1;
    }

    public void AllRelease() { }
}

/// <summary>The scene cache as the field's cache: its map assets, map record and the leader's place across a battle.</summary>
public sealed class CacheManagerMapSceneCache(CacheManager _cache) : IMapSceneCache
{
    public MapDataObject? GetMapData(string _name) => _cache.GetMapData(_name);

    public void SetMapData(string _name, MapDataObject.eMapType _type, bool _escapeUse, string _escapeMapName, int _escapeLocationNumber) =>
        _cache.SetMapData(_name, _type, _escapeUse, _escapeMapName, _escapeLocationNumber);

    public string m_mapDataName => _cache.m_mapDataName;
    public int m_mapDataIndex => _cache.m_mapDataIndex;

    public Vector3 m_playerPrevPosition
    {
        get => _cache.m_playerPrevPosition;
        set => _cache.m_playerPrevPosition = value;
    }

    public int m_playerPrevDirection
    {
        get => _cache.m_playerPrevDirection;
        set => _cache.m_playerPrevDirection = value;
    }

    public bool m_now_encount_proc
    {
        get => _cache.m_now_encount_proc;
        set => _cache.m_now_encount_proc = value;
    }

    public void AllRelease() => _cache.AllRelease();
}
