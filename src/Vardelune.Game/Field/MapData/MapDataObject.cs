namespace Vardelune.Game;

/// <summary>The authored asset of one field map: its tiles and the records of its locations, warps, NPCs, events and encounter areas.</summary>
[SharedOnCopy]
public sealed class MapDataObject : EngineObject
{
    /// <summary>What kind of place a map is; selects its row of the map-type table.</summary>
    public enum eMapType
    {
        Town = 0,
        Dungeon = 1,
        Field = 2,
    }

    public TileSet? TileSet;
    public TileMapAsset? TileMap;

    /// <summary>Why the map's tiles cannot be drawn (its tile map, tile set or sheet missing or damaged), or null when they can.</summary>
    [System.Text.Json.Serialization.JsonIgnore]
    public string? m_loadFault;

    /// <summary>Event file of the entry event, played first while the screen is still covered.</summary>
    public string m_initEventData = "";

    /// <summary>Eventer of the entry event within <see cref="m_initEventData"/>.</summary>
    public string m_initEventFile = "";

    /// <summary>Event file of the start event, started as the cover fades out.</summary>
    public string m_startEventData = "";
    public string m_startEventFile = "";

    public eMapType m_mapType = eMapType.Town;
    public bool m_escapeUse;
    public string m_escapeMapName = "";
    public int m_escapeLocationNumber = -1;

    public MapDataLocation[] LocationDatas = [];
    public MapDataWarp[] WarpDatas = [];
    public MapDataNPC[] NPCDatas = [];
    public MapDataEvent[] EventDatas = [];
    public MapDataEncount[] m_encountDatas = [];

    /// <summary>
    /// The location a number names: -1 the first; otherwise the first whose number matches, falling back to the first.
    /// Null only when the map has no location at all.
    /// </summary>
    public MapDataLocation? GetLocation(int _number)
    {
        if (LocationDatas.Length == 0)
            return null;
        if (_number != -1)
            foreach (var location in LocationDatas)
                if (location.SelfNumber == _number)
                    return location;
        return LocationDatas[0];
    }
}
