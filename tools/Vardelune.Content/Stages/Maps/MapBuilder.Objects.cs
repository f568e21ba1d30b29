/*
 * Reads the objects drawn on a map into location, warp, NPC, event and encounter records.
 * ReadObjects looks up each object's class in s_kinds and calls the matching method, which sets
 * the geometry, lets MapProperties apply the written properties, checks the result and adds it to
 * a list. The lists are then copied into Records and the locations checked. Faults do not stop the
 * reading, so one build can report many, and a faulty record is still added.
 */
using System.Numerics;
using Vardelune.Engine;
using Vardelune.Game;

namespace Vardelune.Content;

sealed partial class MapBuilder
{
    /// <summary>Object kinds by their Tiled class; each reads its object into the map's records.</summary>
    static readonly IReadOnlyDictionary<string, Action<MapBuilder, TmxObject>> s_kinds = new Dictionary<string, Action<MapBuilder, TmxObject>>(
        StringComparer.Ordinal
    )
    {
        ["location"] = (b, o) => b.Location(o),
        ["warp"] = (b, o) => b.Warp(o),
        ["npc"] = (b, o) => b.Npc(o),
        ["event"] = (b, o) => b.Event(o),
        ["encounter"] = (b, o) => b.Encounter(o),
    };

    readonly List<MapDataLocation> _locations = new();
    /// <summary>
    /// Runs parallel to _locations: CheckLocations uses one index for both, so the two must be
    /// added to together.
    /// </summary>
    readonly List<int> _locationLines = new();
    readonly List<MapDataWarp> _warps = new();
    readonly List<MapDataNPC> _npcs = new();
    readonly List<MapDataEvent> _events = new();
    readonly List<MapDataEncount> _encounters = new();

    void ReadObjects()
    {
        foreach (var o in tmx.Objects)
        {
            if (!s_kinds.TryGetValue(o.Kind, out var read))
            {
                Fault(o.Line, $"object \"{o.Name}\": unknown kind \"{o.Kind}\" (its class must be one of {string.Join(", ", s_kinds.Keys)})");
                continue;
            }
            // Object positions and sizes are in pixels, hence the map's tile counts times the cell
            // size. The object is still read, so its other mistakes show too.
            if (o.X < 0 || o.Y < 0 || o.X + o.Width > tmx.Width * Art.Cell.Size || o.Y + o.Height > tmx.Height * Art.Cell.Size)
                Fault(o.Line, $"{o.Kind} \"{o.Name}\" lies outside the map");
            read(this, o);
        }
        Records.LocationDatas = [.. _locations];
        Records.WarpDatas = [.. _warps];
        Records.NPCDatas = [.. _npcs];
        Records.EventDatas = [.. _events];
        Records.m_encountDatas = [.. _encounters];
        // Must wait until every object is read, since a warp listed after a location can still
        // cover it. It also needs TileMap, which Build sets beforehand.
        CheckLocations();
    }

    string What(TmxObject o) => o.Name.Length > 0 ? $"{o.Kind} \"{o.Name}\"" : o.Kind;

    void Location(TmxObject o)
    {
        if (!o.IsPoint)
            Fault(o.Line, $"{What(o)} must be a point: the leader's feet");
        var location = new MapDataLocation { Position = World(o.X, o.Y) };
        MapProperties.Location.Apply(location, o.Properties, What(o), Fault);
        _locations.Add(location);
        _locationLines.Add(o.Line);
    }

    void Warp(TmxObject o)
    {
        if (!o.IsArea)
            Fault(o.Line, $"{What(o)} must be a rectangle: the area that sends the party on");
        var warp = new MapDataWarp { CollisionData = WorldRect(o) };
        MapProperties.Warp.Apply(warp, o.Properties, What(o), Fault);
        // Tested only after Apply, because the map name comes from the properties.
        if (warp.GotoMapName.Length == 0)
            Fault(o.Line, $"{What(o)} names no map to go to (property \"map\")");
        _warps.Add(warp);
        WarpLines.Add((warp, o.Line));
    }

    void Npc(TmxObject o)
    {
        // The position is the bottom centre of the object, where the feet are. Pixel y grows
        // downwards and world y upwards, so a 16 x 16 object at 32, 48 stands at pixel 40, 64,
        // which World turns into 40 and -64 times PixelToWorld.
        var npc = new MapDataNPC { Position = new Vector3(World(o.X + o.Width / 2, o.Y + o.Height), 0.5f) };
        if (o.IsArea)
            npc.CollisionRect = new Rect(0f, 0f, o.Width * PixelToWorld, o.Height * PixelToWorld);
        MapProperties.Npc.Apply(npc, o.Properties, What(o), Fault);
        // With a template in use, the looks may come from there, so nothing is demanded of the
        // object itself.
        if (!npc.UseTemplateData && LooksMissing(npc) is { } missing)
            Fault(o.Line, $"{What(o)} needs {missing}, or a template that gives it");
        if (npc.m_useEventData && (npc.m_eventData.m_dataName.Length == 0 || npc.m_eventData.m_fileName.Length == 0))
            Fault(o.Line, $"{What(o)} talks, so it needs both \"file\" and \"eventer\"");
        // Gives each animation name an index of 0 unless the indexes are already set, so the two
        // arrays have equal length in that case.
        if (npc.AnimCtrlNames is { } sets)
            npc.AnimIndexs ??= new int[sets.Length];
        _npcs.Add(npc);
    }

    /// <summary>What an NPC lacks to be drawn: an effect for an effect NPC, else an animation name for each motion.</summary>
    static string? LooksMissing(MapDataNPC npc)
    {
        if (npc.ViewKind == MapDataNPC.eNpcViewkind.Effect)
            return npc.EffFileName.Length == 0 ? "an effect (property \"effect\")" : null;
        int names = npc.ViewKind == MapDataNPC.eNpcViewkind.MultiAnim ? MapDataNPC.MULTI_ANIM_COUNT : 1;
        // A missing array counts the same as one with too few names; extra names are accepted.
        return npc.AnimCtrlNames is { } n && n.Length >= names ? null : $"{names} animation name{(names > 1 ? "s" : "")} in \"anim\"";
    }

    void Event(TmxObject o)
    {
        // An object without an area still gets a position, but its collision is off and no
        // rectangle is set.
        var e = new MapDataEvent { m_position = World(o.X + o.Width / 2, o.Y + o.Height), m_useColl = o.IsArea };
        if (o.IsArea)
            e.m_collRect = new Rect(0f, 0f, o.Width * PixelToWorld, o.Height * PixelToWorld);
        MapProperties.Event.Apply(e, o.Properties, What(o), Fault);
        if (e.m_dataName.Length == 0 || e.m_fileName.Length == 0)
            Fault(o.Line, $"{What(o)} needs both \"file\" and \"eventer\"");
        // The trigger kind alone is not enough: a negative number means no NPC was named.
        if (e.m_collTrigger == MapDataEvent.eCollTriggerKind.Npc && e.m_collTriggerID < 0)
            Fault(o.Line, $"{What(o)} is set off by an NPC, so it needs \"npc\"");
        _events.Add(e);
    }

    void Encounter(TmxObject o)
    {
        // An encounter without an area covers the whole map, so only a drawn rectangle needs
        // collision data.
        var area = new MapDataEncount { m_all_map_collision = !o.IsArea };
        if (o.IsArea)
            area.m_collsionData = WorldRect(o);
        MapProperties.Encounter.Apply(area, o.Properties, What(o), Fault);
        if (area.m_encountTableNumber < 0)
            Fault(o.Line, $"{What(o)} names no encounter table (property \"table\")");
        _encounters.Add(area);
    }
}
