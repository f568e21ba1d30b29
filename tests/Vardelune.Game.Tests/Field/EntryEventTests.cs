/*
 * Checks when a map's init event keeps the field waiting behind the cover after a load, and when
 * it lets go. The constructor builds a map, Hall, whose init script only waits, and steps until
 * its load is over, so each test begins with that event still running. A test then supplies the
 * reason to let go, by opening the talk window or by starting a walk on the character manager, and
 * reads the scene's flags, the fade and the positions. The last test loads a second map that has
 * no events.
 */
using System.Numerics;
using Vardelune.Engine;
using Vardelune.Game.Tests.Events;
using static Vardelune.Game.EventNames;
using static Vardelune.Game.Tests.Events.EventBytes;

namespace Vardelune.Game.Tests.Field;

/// <summary>The map's init event after a load: alone behind the cover, and let go when it needs the rest of the field.</summary>
public sealed class EntryEventTests : IDisposable
{
    readonly FieldWorld _field = new("......", "......");
    readonly FieldMaps _maps = new();
    readonly Dictionary<string, byte[]> _resources = new(StringComparer.Ordinal);
    readonly TalkWindowProbe _talk = new();
    readonly FadeManager _fade;
    readonly MapScene _scene;

    public EntryEventTests()
    {
        var root = _field.Game.Root;
        root.AddComponent<SystemLibrary>(l => l.ResourceLoader = path => _resources.GetValueOrDefault(path));
        var events = root.AddComponent<EventManager>(e => e.SelfData = new EventManagerObject { EventMaxNumber = 5 });
        events.Initialize();
        events.TalkWindow = _talk;
        _fade = root.AddComponent<FadeManager>();
        var camera = new GameObject(_field.Game.World, "camera") { Tag = Camera.MainTag };
        camera.AddComponent<Camera>();
        camera.AddComponent<MoveCamera>();
        // A long wait stands for a script that stays busy: talking, or waiting on a walk.
        _resources["Bin/ev_init"] = File(("main", [], Code(EV_WAIT, 600, EV_FINISH)));
        _resources["Bin/ev_str_ev_init_jp"] = Strings();
        // The start location is chip (1, 0): X = 0.12 + 0.24 = 0.36 and Y = -0.24.
        var map = FieldMaps.Map(MapDataObject.eMapType.Town, 6, 2, new MapDataLocation { Position = new Vector2(0.36f, -0.24f) });
        map.m_initEventData = "ev_init";
        map.m_initEventFile = "main";
        _maps.Assets["Hall"] = map;
        _scene = _field.Scene;
        // The scene gets its map source before it is enabled and told to load, so that Hall is
        // found in these maps.
        _scene.Cache = _maps;
        _scene.Enabled = true;
        _field.Game.Step();
        _scene.StartRoutine(_scene.Load_MapData("Hall", -1, false, true));
        _field.Game.StepUntil(() => !_scene.m_load_proc, 60, "the map load");
    }

    public void Dispose() => _field.Dispose();

    [Fact]
    public void A_busy_init_event_holds_the_frame_behind_the_cover()
    {
        // The other tests see the cover lift within half a second, so a cover still full after a
        // whole second is being held.
        _field.Game.Wait(1f);

        Assert.True(_scene.m_load_after_event_init_playing);
        Assert.Equal(1f, _fade.m_fade_range);
        Assert.False(_scene.CheckMapFirstEventEnd());
    }

    [Fact]
    public void An_init_event_that_talks_lets_the_field_run_and_the_cover_lift()
    {
        // The event first holds the field for a moment, so the window opens during the hold and
        // not before it.
        _field.Game.Wait(0.2f);
        _talk.IsActive = true;

        _field.Game.Wait(0.5f);

        Assert.False(_scene.m_load_after_event_init_playing);
        Assert.Equal(0f, _fade.m_fade_range);
        Assert.True(_scene.CheckMapFirstEventEnd());
    }

    [Fact]
    public void An_init_event_waiting_on_the_leaders_walk_lets_the_field_walk_him()
    {
        _field.Game.Wait(0.2f);
        // The script does not walk him itself; a walk under way on the character manager is enough
        // to count as one it waits for.
        _field.Characters.MainPlayer_GotoMapIndex(4, 0, -1);

        // The walk can end only if the field goes on updating while the init event is still busy.
        _field.Game.StepUntil(() => !_field.Characters.MainPlayer_MoveWait(), 300, "the leader's walk");

        Assert.Equal(0.12f + 0.24f * 4, _field.LeaderAt.X, 3);
    }

    [Fact]
    public void An_init_event_waiting_on_an_npcs_walk_lets_the_field_walk_it()
    {
        var npc = new GameObject(_field.Game.World, "npc").AddComponent<NPCController>();
        // Added after the load, from chip (0, 1), since Hall brings no NPC of its own.
        npc.SetNPCData(NpcField.Person(1, 0, 1), true);
        npc.Initialize(null, null, false);
        _field.Game.Wait(0.2f);
        _field.Characters.Npc_SetMoveToPosition(1, 4, 1, -1);

        _field.Game.StepUntil(() => !_field.Characters.Npc_MoveWait(1), 300, "the npc's walk");

        Assert.Equal(FieldWorld.Chip(4, 1).X, npc.Transform.Position.X, 3);
        Assert.Equal(0f, _fade.m_fade_range);
    }

    [Fact]
    public void A_map_without_entry_events_loads_behind_a_lifted_cover_and_starts_nothing()
    {
        _maps.Assets["Fields"] = FieldMaps.Map(MapDataObject.eMapType.Field, 6, 2, new MapDataLocation { Position = new Vector2(0.36f, -0.24f) });
        var warnings = new List<string>();
        var sink = Log.Sink;
        // The sink is shared by the whole process, so it is replaced only for this load, still
        // passes each line on, and is put back even when a step throws.
        Log.Sink = (level, line) =>
        {
            if (level == LogLevel.Warning)
                warnings.Add(line);
            sink(level, line);
        };
        try
        {
            _scene.StartRoutine(_scene.Load_MapData("Fields", -1, false, true));
            _field.Game.StepUntil(() => !_scene.m_load_proc, 60, "the map load");
            _field.Game.Wait(1f);
        }
        finally
        {
            Log.Sink = sink;
        }

        // Looks only for the message of a failed start, so that other warnings during the load do
        // not matter.
        Assert.DoesNotContain(warnings, w => w.Contains("cannot start"));
        // Hall's event was still waiting when this load began, so this also requires the change of
        // map to have ended it.
        Assert.False(EventManager.Instance!.CheckNowEventPlaying());
        Assert.Equal(0f, _fade.m_fade_range);
    }
}
