/*
 * Turns the text properties of a Tiled map and its objects into fields of game records. Each
 * PropertySet pairs a property name with a lambda that parses the value and stores it; a refused
 * value comes back as a message and leaves its field as it was. Static fields initialise in the
 * order they are written, so a lookup table must stand above the sets that pass it to Choice, or
 * they would be given null.
 */
using System.Globalization;
using Vardelune.Game;
using static Vardelune.Game.MapDataEvent;

namespace Vardelune.Content;

/// <summary>The Tiled properties of a map and of each kind of object in it, and the record field each one fills.</summary>
static class MapProperties
{
    public static readonly IReadOnlyDictionary<string, MapDataObject.eMapType> MapTypes = new Dictionary<string, MapDataObject.eMapType>
    {
        ["town"] = MapDataObject.eMapType.Town,
        ["dungeon"] = MapDataObject.eMapType.Dungeon,
        ["field"] = MapDataObject.eMapType.Field,
    };

    /// <summary>Facings by name, down first and clockwise round to down-left, as the field numbers them.</summary>
    public static readonly IReadOnlyDictionary<string, int> Facings = new[]
    {
        "down",
        "down-right",
        "right",
        "up-right",
        "up",
        "up-left",
        "left",
        "down-left",
    }
        .Select((name, i) => (name, i))
        .ToDictionary(p => p.name, p => p.i);

    static readonly IReadOnlyDictionary<string, eCollTriggerKind> s_triggers = new Dictionary<string, eCollTriggerKind>
    {
        ["player"] = eCollTriggerKind.Player,
        ["front"] = eCollTriggerKind.PlayerFront,
        ["npc"] = eCollTriggerKind.Npc,
    };

    static readonly IReadOnlyDictionary<string, eCollCheckKind> s_checks = new Dictionary<string, eCollCheckKind>
    {
        ["collision"] = eCollCheckKind.Collision,
        ["contain"] = eCollCheckKind.Contain,
        ["collision-reverse"] = eCollCheckKind.CollisionReverse,
        ["contain-reverse"] = eCollCheckKind.ContainReverse,
    };

    static readonly IReadOnlyDictionary<string, eEventIconKind> s_icons = new Dictionary<string, eEventIconKind>
    {
        ["none"] = eEventIconKind.None,
        ["talk"] = eEventIconKind.Talk,
        ["question"] = eEventIconKind.Question,
        ["exclamation"] = eEventIconKind.Exclamation,
    };

    static readonly IReadOnlyDictionary<string, MapDataNPC.eNpcViewkind> s_views = new Dictionary<string, MapDataNPC.eNpcViewkind>
    {
        ["single"] = MapDataNPC.eNpcViewkind.SingleAnim,
        ["multi"] = MapDataNPC.eNpcViewkind.MultiAnim,
        ["effect"] = MapDataNPC.eNpcViewkind.Effect,
    };

    public static readonly PropertySet<MapDataObject> Map = new PropertySet<MapDataObject>()
        .Choice("type", MapTypes, (m, v) => m.m_mapType = v)
        .Text("init.file", (m, v) => m.m_initEventData = v)
        .Text("init.eventer", (m, v) => m.m_initEventFile = v)
        .Text("start.file", (m, v) => m.m_startEventData = v)
        .Text("start.eventer", (m, v) => m.m_startEventFile = v)
        .Text(
            "escape.map",
            (m, v) =>
            {
                m.m_escapeMapName = v;
                // The flag is derived from the name, so an empty name stores false and an escape
                // is not switched on without a map.
                m.m_escapeUse = v.Length > 0;
            }
        )
        .Int("escape.location", (m, v) => m.m_escapeLocationNumber = v, -1);

    /// <summary>
    /// The direction stored is the word's position in Facings, so "right" gives 2 and "left" gives
    /// 6; reordering that list changes the numbers written to the records.
    /// </summary>
    public static readonly PropertySet<MapDataLocation> Location = new PropertySet<MapDataLocation>()
        .Int("number", (l, v) => l.SelfNumber = v, -1)
        .Choice("direction", Facings, (l, v) => l.Direction = v);

    /// <summary>
    /// MapStage.CheckWarps looks up only locations from 0 up, so -1 passes without a match, and it
    /// skips a warp with an empty map name. The flag may be 0 here, unlike the entries of a flag
    /// list.
    /// </summary>
    public static readonly PropertySet<MapDataWarp> Warp = new PropertySet<MapDataWarp>()
        .Text("map", (w, v) => w.GotoMapName = v)
        .Int("location", (w, v) => w.GotoLocationNumber = v, -1)
        .Int("flag", (w, v) => w.m_warpEnbaleFlag = v, -959, 959);

    public static readonly PropertySet<MapDataEncount> Encounter = new PropertySet<MapDataEncount>()
        .Int("table", (e, v) => e.m_encountTableNumber = v, 0)
        .Int("flag", (e, v) => e.m_encountEnableFlag = v, -959, 959)
        .Bool("whole", (e, v) => e.m_all_map_collision = v);

    public static readonly PropertySet<MapDataEvent> Event = EventProperties(new PropertySet<MapDataEvent>());

    /// <summary>An NPC's own properties, then its event's, which make it talk when it has a file and eventer.</summary>
    public static readonly PropertySet<MapDataNPC> Npc = new PropertySet<MapDataNPC>()
        .Int("id", (n, v) => n.SelfID = v, 0)
        .Int(
            "template",
            (n, v) =>
            {
                // Both fields are set together, after the value has parsed as 0 or more, so a
                // refused value leaves UseTemplateData as it was.
                n.UseTemplateData = true;
                n.UseTemplateID = v;
            },
            0
        )
        .Choice("view", s_views, (n, v) => n.ViewKind = v)
        .Text("anim", (n, v) => n.AnimCtrlNames = v.Split(',', StringSplitOptions.TrimEntries))
        .Add("anim.index", (n, v) => Ints(v) is { } list ? Set(() => n.AnimIndexs = list) : $"\"{v}\" is not a list of whole numbers")
        .Choice("direction", Facings, (n, v) => n.AnimDirection = v)
        .Bool("direction.fixed", (n, v) => n.AnimDirectionFixed = v)
        .Bool("moving", (n, v) => n.IsAutoMoving = v)
        .Float("speed", (n, v) => n.AutoMovingSpeed = v)
        .Text("effect", (n, v) => n.EffFileName = v)
        .Text("file", (n, v) => Talk(n).m_dataName = v)
        .Text("eventer", (n, v) => Talk(n).m_fileName = v)
        .Choice("icon", s_icons, (n, v) => Talk(n).m_iconKind = v);

    /// <summary>
    /// Each lambda writes its own field, so the properties may come in any order. "flags" and
    /// "unless" switch their check on only once a good list is stored, while "flags.any" and
    /// "unless.any" choose between Or and And and switch nothing on.
    /// </summary>
    static PropertySet<MapDataEvent> EventProperties(PropertySet<MapDataEvent> set) =>
        set.Text("file", (e, v) => e.m_dataName = v)
            .Text("eventer", (e, v) => e.m_fileName = v)
            .Choice("trigger", s_triggers, (e, v) => e.m_collTrigger = v)
            .Int("npc", (e, v) => e.m_collTriggerID = v, 0)
            .Choice("check", s_checks, (e, v) => e.m_collCheck = v)
            .Choice("icon", s_icons, (e, v) => e.m_iconKind = v)
            .Bool("stop", (e, v) => e.m_playerStop = v)
            .Add("flags", (e, v) => Flags(v, e.m_flagData, () => e.m_useFlag = true))
            .Bool("flags.any", (e, v) => e.m_flagData.m_checkKind = v ? FlagCheck.eFlagCheckKind.Or : FlagCheck.eFlagCheckKind.And)
            .Add("unless", (e, v) => Flags(v, e.m_disableFlags, () => e.m_useDisableFlags = true))
            .Bool("unless.any", (e, v) => e.m_disableFlags.m_checkKind = v ? FlagCheck.eFlagCheckKind.Or : FlagCheck.eFlagCheckKind.And);

    /// <summary>Talking to an NPC: its own event, set off by the leader's front check and stopping the party.</summary>
    static MapDataEvent Talk(MapDataNPC npc)
    {
        // The defaults are written once, by whichever of "file", "eventer" or "icon" is read
        // first. Without this test, an NPC with icon "question" followed by a file would have its
        // icon put back to Talk.
        if (!npc.m_useEventData)
        {
            npc.m_useEventData = true;
            npc.m_eventData.m_useColl = true;
            npc.m_eventData.m_collTrigger = eCollTriggerKind.PlayerFront;
            npc.m_eventData.m_playerStop = true;
            npc.m_eventData.m_iconKind = eEventIconKind.Talk;
        }
        return npc.m_eventData;
    }

    /// <summary>Flags as signed numbers apart by spaces: a negative one passes while its flag is clear.</summary>
    static string? Flags(string value, FlagCheck check, Action use)
    {
        // One bad number refuses the whole list, and so does an empty list or a 0, which has no
        // negative form to ask for a clear flag. "12 -40" gives [12, -40]: flag 12 set and flag 40
        // clear.
        if (Ints(value) is not { Length: > 0 } flags || flags.Any(f => f == 0 || Math.Abs(f) > 959))
            return $"\"{value}\" is not a list of flags from 1 to 959, each maybe negative";
        check.m_flags = flags;
        use();
        return null;
    }

    /// <summary>
    /// Null means that some part was not a whole number or did not fit an int. An empty value gives
    /// an empty array, which Flags refuses and "anim.index" accepts.
    /// </summary>
    static int[]? Ints(string value)
    {
        // Dropping empty parts lets a comma and a space stand together, so "3, 5" gives two
        // numbers.
        var parts = value.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries);
        var list = new int[parts.Length];
        for (int i = 0; i < parts.Length; i++)
            if (!int.TryParse(parts[i], NumberStyles.Integer, CultureInfo.InvariantCulture, out list[i]))
                return null;
        return list;
    }

    /// <summary>
    /// Runs an assignment and returns null, the success value of a PropertySet reader, so that
    /// storing fits into the conditional expression of "anim.index".
    /// </summary>
    static string? Set(Action set)
    {
        set();
        return null;
    }
}
