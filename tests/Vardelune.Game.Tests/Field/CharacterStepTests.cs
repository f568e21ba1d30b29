/*
 * Calls the character step, DoUpdate, by hand and asks a real interpreter which events it started.
 * The constructor feeds that interpreter from a dictionary holding one event file, ev_t, whose
 * scripts a and b both wait before they finish, so a started event is still running when a test
 * looks. Trigger adds a map event that names one of the scripts. The later tests use the same
 * field for the front check, for placing the party on an NPC and for the create spaces.
 */
using System.Numerics;
using Vardelune.Engine;
using static Vardelune.Game.EventNames;
using static Vardelune.Game.Tests.Events.EventBytes;

namespace Vardelune.Game.Tests.Field;

/// <summary>The character step's order: triggers before chests, nothing before the first event, and the create spaces' lives.</summary>
public sealed class CharacterStepTests : IDisposable
{
    readonly FieldWorld _field = new("....", "....");
    readonly Dictionary<string, byte[]> _resources = new(StringComparer.Ordinal);
    readonly EventManager _events;

    public CharacterStepTests()
    {
        var root = _field.Game.Root;
        // The dictionary is read at each request, so files may be added after this point; an
        // unknown path gives null.
        root.AddComponent<SystemLibrary>(l => l.ResourceLoader = path => _resources.GetValueOrDefault(path));
        _events = root.AddComponent<EventManager>(e => e.SelfData = new EventManagerObject { EventMaxNumber = 4 });
        _events.Initialize();
        _resources["Bin/ev_t"] = File(("a", [], Code(EV_WAIT, 60, EV_FINISH)), ("b", [], Code(EV_WAIT, 60, EV_FINISH)));
        // The string table that goes with ev_t, left empty because neither script talks.
        _resources["Bin/ev_str_ev_t_jp"] = Strings();
        _field.Game.Step();
    }

    /// <summary>A map event of the test file that fires whenever its flags allow; with <paramref name="never"/> they never do.</summary>
    EventController Trigger(string eventer, bool never = false)
    {
        // The m_useFlag switch is the only difference between a trigger that may fire and one that
        // may not.
        var record = new MapDataEvent
        {
            m_dataName = "ev_t",
            m_fileName = eventer,
            m_useFlag = never,
        };
        var trigger = new GameObject(_field.Game.World, eventer).AddComponent<EventController>();
        trigger.SetEventData(record, true);
        return trigger;
    }

    public void Dispose() => _field.Dispose();

    // A first trigger whose eventer the file lacks starts nothing, yet still ends the round: the second waits.
    [Theory]
    [InlineData("a", "a")]
    [InlineData("missing", null)]
    public void The_first_trigger_that_starts_its_event_ends_the_round(string first, string? started)
    {
        // The order matters: the trigger made first is the one expected to be tried first.
        Trigger(first);
        Trigger("b");

        _field.Characters.DoUpdate(_field.Scene, false, false);

        Assert.False(_events.IsPlayingEventer("ev_t", "b"));
        // Counting the busy slots also catches an event that was started twice, which asking by
        // name would miss.
        Assert.Equal(started is null ? 0 : 1, _events.m_isEventActive.Count(a => a));
        if (started is not null)
            Assert.True(_events.IsPlayingEventer("ev_t", started));
    }

    [Fact]
    public void A_trigger_whose_flags_do_not_allow_it_starts_nothing()
    {
        Trigger("a", never: true);

        _field.Characters.DoUpdate(_field.Scene, false, false);

        Assert.False(_events.CheckNowEventPlaying());
    }

    [Fact]
    public void Before_the_maps_first_event_no_trigger_is_tested()
    {
        Trigger("a");
        // The same trigger does start its event in the round test, so what holds it back here is
        // this flag and the step's last argument.
        _field.Scene.m_load_after_event_start = true;

        _field.Characters.DoUpdate(_field.Scene, false, true);

        Assert.False(_events.CheckNowEventPlaying());
    }

    [Fact]
    public void The_front_check_lasts_one_step()
    {
        _field.Characters.m_playerFrontCheck = true;
        // The front rectangle is filled while the check is on; the step must use the check up, so
        // that one request does not reach into the next step.
        Assert.NotEqual(BaseCharacterController.EmptyRect, _field.Characters.GetMainCollRectFront());

        _field.Characters.DoUpdate(_field.Scene, false, false);

        Assert.Equal(BaseCharacterController.EmptyRect, _field.Characters.GetMainCollRectFront());
    }

    [Fact]
    public void The_party_stacks_on_an_npcs_spot_and_facing_and_an_unknown_npc_moves_nobody()
    {
        var npc = new GameObject(_field.Game.World, "npc").AddComponent<NPCController>();
        npc.SetNPCData(
            new MapDataNPC
            {
                SelfID = 7,
                Position = new Vector3(0.6f, -0.48f, 0f),
                AnimDirection = 2,
            },
            true
        );
        npc.Initialize([], null, false);
        // No NPC has the id 3, so the leader must not end up at 0.6, the X of the only NPC there
        // is.
        _field.Characters.Party_SetPositionToNpc(3);
        Assert.NotEqual(0.6f, _field.LeaderAt.X);

        _field.Characters.Party_SetPositionToNpc(7);

        Assert.Equal((0.6f, -0.48f), (_field.LeaderAt.X, _field.LeaderAt.Y));
        // The followers take over the NPC's facing of 2 as well as the leader taking its spot.
        Assert.All(_field.Followers, f => Assert.Equal(2, f.AnimCtrl!.Facing));
    }

    [Fact]
    public void The_create_spaces_are_made_kept_hidden_with_the_party_and_destroyed_for_the_title()
    {
        // The calls build on each other: this one makes the spaces, the next hides them, the third
        // shows them again and the last destroys them. True as the argument takes the party along.
        _field.Characters.RequestAllCreateSpaceEnable(false);
        var npcs = _field.Game.World.FindWithTag(CharacterManager.NPC_SPACE_TAG);
        Assert.True(npcs.IsAlive());

        _field.Characters.RequestAllCreateSpaceDisable(true);
        Assert.False(npcs.ActiveSelf);
        Assert.False(_field.Leader.GameObject.ActiveSelf);
        // The followers are hidden through the object they hang under, so their parent is what
        // gets checked.
        Assert.False(_field.Followers[0].Transform.Parent!.GameObject.ActiveSelf);

        _field.Characters.RequestAllCreateSpaceEnable(true);
        Assert.True(npcs.ActiveSelf);
        Assert.True(_field.Leader.GameObject.ActiveSelf);
        // Showing again must reuse the hidden space: a new one would lose the NPCs created under
        // the old.
        Assert.Same(npcs, _field.Characters.m_npc_create_space);

        _field.Characters.RequestAllCreateSpaceDestroy();
        // Gives the destruction a step to take effect before the space is asked whether it is
        // alive.
        _field.Game.Step();
        Assert.False(npcs.IsAlive());
        Assert.Empty(_field.Characters.m_npcList);
    }
}
