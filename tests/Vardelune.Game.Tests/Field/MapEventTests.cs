/*
 * Drives map event triggers in a small simulated field and checks when their scripts start and how
 * their balloons show. The constructor puts a script file with two waiting eventers into the
 * field's resources, and Place, or a component added to an NPC, turns a record into a live
 * trigger. A typical test then stands or walks the leader, lets time pass with Idle, and reads
 * Talking or the balloon's state. A trigger needs its record through SetEventData before
 * Initialize. An eventer waits 30 and then finishes, so a test that expects it running must look
 * within that time.
 */
using System.Numerics;
using Vardelune.Engine;
using static Vardelune.Game.EventNames;
using static Vardelune.Game.Tests.Events.EventBytes;

namespace Vardelune.Game.Tests.Field;

/// <summary>Map event triggers: flags, rectangles, the check button, balloons, and NPCs that talk when faced or touched.</summary>
public sealed class MapEventTests : IDisposable
{
    /// <summary>
    /// Four rows of six chips, each 0.24 units wide and high, with y falling from 0: chip (3, 1)
    /// covers x 0.72 to 0.96 and y -0.48 to -0.24.
    /// </summary>
    readonly NpcField _w = new("......", "......", "......", "......");
    readonly Sprite[] _balloons;

    public MapEventTests()
    {
        // The wait keeps an eventer's slot busy long enough to be observed. The second eventer can
        // fill slots without making Talking true.
        _w.Resources["Bin/ev_m"] = File(("talk", [], Code(EV_WAIT, 30, EV_FINISH)), ("other", [], Code(EV_WAIT, 30, EV_FINISH)));
        _w.Resources["Bin/ev_str_ev_m_jp"] = Strings();
        var frames = _w.Sheets[0].Sets[0];
        // Three separate sprites, so that a test can tell by identity which one a trigger picked;
        // the sign's Question icon takes index 1.
        _balloons = [frames.Frames(0)[0], frames.Frames(2)[0], frames.Frames(4)[0]];
    }

    public void Dispose() => _w.Dispose();

    /// <summary>
    /// True only while the eventer runs, so it turns false again once the wait is over and the
    /// script finishes.
    /// </summary>
    bool Talking => _w.Events.IsPlayingEventer("ev_m", "talk");

    /// <summary>
    /// With no collision, flags or icon switched on, such a record starts its eventer by itself,
    /// without the leader doing anything.
    /// </summary>
    static MapDataEvent Record(string eventer = "talk") => new() { m_dataName = "ev_m", m_fileName = eventer };

    EventController Place(MapDataEvent record)
    {
        var trigger = _w.Field.Game.World.Instantiate(_w.Characters.GetEventTemplate()!).GetComponent<EventController>()!;
        trigger.SetEventData(record, false);
        trigger.Initialize(null, _balloons);
        // One step runs here, so a trigger with no conditions may already have acted when Place
        // returns.
        _w.Field.Game.Step();
        return trigger;
    }

    /// <summary>A sign on chip (3, 1) that talks when the leader faces it and checks.</summary>
    EventController Sign() =>
        Place(
            new MapDataEvent
            {
                m_dataName = "ev_m",
                m_fileName = "talk",
                m_position = new Vector2(FieldWorld.Chip(3, 1).X, FieldWorld.Chip(3, 1).Y),
                m_useColl = true,
                m_collTrigger = MapDataEvent.eCollTriggerKind.PlayerFront,
                m_iconKind = MapDataEvent.eEventIconKind.Question,
            }
        );

    [Theory]
    [InlineData(FlagCheck.eFlagCheckKind.And, new int[0], new int[0], false)]
    [InlineData(FlagCheck.eFlagCheckKind.Or, new int[0], new int[] { 5 }, false)]
    [InlineData(FlagCheck.eFlagCheckKind.And, new[] { 5, -7 }, new[] { 5 }, true)]
    [InlineData(FlagCheck.eFlagCheckKind.And, new[] { 5, -7 }, new[] { 5, 7 }, false)]
    [InlineData(FlagCheck.eFlagCheckKind.Or, new[] { 5, -7 }, new[] { 7 }, false)]
    [InlineData(FlagCheck.eFlagCheckKind.Or, new[] { 5, -7 }, new int[0], true)]
    public void Flag_checks_combine_by_and_or_or_and_an_empty_list_never_holds(FlagCheck.eFlagCheckKind kind, int[] flags, int[] set, bool holds)
    {
        // A positive entry asks for a set flag and a negative one for a clear flag. With 5 and -7
        // listed and 5 set, both hold, so And passes; with only 7 set, neither holds, so even Or
        // fails.
        foreach (int f in set)
            _w.Events.ms_EV_EF_ON(f);

        Assert.Equal(holds, new FlagCheck { m_flags = flags, m_checkKind = kind }.Check(_w.Events));
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void An_empty_check_neither_enables_nor_disables_an_event(bool enabling, bool starts)
    {
        // One record uses the empty check to enable and the other to disable. As an empty check is
        // false, the first is never enabled and the second is never disabled, so only the second
        // starts.
        var record = Record();
        (record.m_useFlag, record.m_useDisableFlags) = (enabling, !enabling);
        Place(record);

        _w.Idle();

        Assert.Equal(starts, Talking);
    }

    [Fact]
    public void Two_events_naming_one_eventer_start_it_once_while_it_runs()
    {
        Place(Record());
        Place(Record());

        // Ten is well inside the eventer's wait of 30, so the first start is still running when
        // the slots are counted.
        _w.Idle(10);

        Assert.True(Talking);
        Assert.Equal(1, _w.Events.m_isEventActive.Count(a => a));
    }

    // With every slot taken, or with an eventer its file lacks, a trigger starts nothing yet answers true and stops the
    // leader: it holds back the triggers after it, says so once, and still starts once a slot is free.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_event_that_cannot_start_answers_true_stops_the_leader_and_says_so_once(bool slotsFull)
    {
        var said = new List<string>();
        // The sink is static and outlives this test, so it is kept here and put back in the
        // finally block even when an assertion fails.
        var sink = Log.Sink;
        Log.Sink = (_, line) =>
        {
            if (line.Contains("did not start", StringComparison.Ordinal))
                said.Add(line);
        };
        try
        {
            // The loop runs only in the full case and takes one slot per pass. A result of zero or
            // more means that the eventer got a slot.
            for (int i = 0; slotsFull && i < _w.Events.m_isEventActive.Length; i++)
                Assert.True(_w.Events.SetEventer("ev_m", "other") >= 0);
            var record = Record(slotsFull ? "talk" : "missing");
            record.m_playerStop = true;
            var stuck = Place(record);
            // This trigger has no conditions and would start at once if it were reached, so a
            // false Talking below shows that the stuck one ahead holds it back.
            if (!slotsFull)
                Place(Record());
            // A non-zero move is set first, so that the zero read after the check can only come
            // from the trigger stopping the leader.
            _w.Characters.m_playerMoveVector = Vector2.UnitX;

            Assert.True(stuck.CheckEventer(_w.Events));
            Assert.Equal(Vector2.Zero, _w.Characters.m_playerMoveVector);
            // Several more passes give the message a chance to repeat, yet they end before the
            // waiting eventers free their slots.
            _w.Idle(5);

            Assert.Single(said);
            Assert.False(Talking);
            // The fillers finish after their wait of 30, so a limit of 60 leaves time for a slot
            // to come free and for the held trigger to take it.
            if (slotsFull)
                _w.IdleUntil(() => Talking, 60, "the talk");
        }
        finally
        {
            Log.Sink = sink;
        }
    }

    // The sign is on chip (3, 1): faced from (2, 1), near but turned away, or far off at (0, 3).
    [Theory]
    [InlineData(2, 1, 2, 1f, true)]
    [InlineData(2, 1, 6, 0.5f, false)]
    [InlineData(0, 3, 2, 0f, false)]
    public void A_sign_shows_its_balloon_by_how_near_the_leader_is_and_talks_only_when_faced_and_checked(
        int x,
        int y,
        int facing,
        float alpha,
        bool talks
    )
    {
        var sign = Sign();
        _w.Field.Place(x, y, facing);

        // Standing in front is not enough: even the faced case must stay silent until the check
        // below.
        _w.Idle(20);
        Assert.False(Talking);
        Assert.Equal(alpha > 0f, sign.m_emo_ctrl!.m_now_show);
        // The last alpha is compared only for a shown balloon; the sprite is checked in all three
        // cases, hidden one included.
        if (alpha > 0f)
            Assert.Equal(alpha, sign.m_emo_ctrl.m_last_alpha);
        Assert.Same(_balloons[1], sign.m_emo_ctrl.GetComponent<SpriteRenderer>()!.Sprite);

        _w.Check();
        Assert.Equal(talks, Talking);
    }

    // The leader on chip (2, 1) faces right: its front rectangle covers x 0.72 to 0.96, its search rectangle x 0.30 to 0.90.
    // A reverse kind holds while the leader is away, shows faint where the plain test fails on the search rectangle, and hides where it holds.
    [Theory]
    [InlineData(MapDataEvent.eCollCheckKind.ContainReverse, 0, 3, 0.3f, 1f)]
    [InlineData(MapDataEvent.eCollCheckKind.ContainReverse, 2, 1, 0.3f, 0.5f)]
    [InlineData(MapDataEvent.eCollCheckKind.ContainReverse, 2, 1, 1.2f, 0f)]
    [InlineData(MapDataEvent.eCollCheckKind.CollisionReverse, 2, 1, 0.3f, 0f)]
    public void A_reverse_facing_trigger_shows_its_balloon_faint_where_its_own_test_holds_on_the_search_rectangle(
        MapDataEvent.eCollCheckKind check,
        int x,
        int y,
        float size,
        float alpha
    )
    {
        var record = Record();
        (record.m_useColl, record.m_collTrigger, record.m_collCheck) = (true, MapDataEvent.eCollTriggerKind.PlayerFront, check);
        record.m_iconKind = MapDataEvent.eEventIconKind.Talk;
        // The rectangle is centred on the position in x and rises from it in y, so taking off half
        // the size centres it on row 1. Size 0.3 covers x 0.69 to 0.99, which contains the front
        // rectangle but not the search one, hence the faint balloon; size 1.2 covers x 0.24 to
        // 1.44 and contains both, hence none.
        record.m_position = new Vector2(0.84f, -0.36f - size / 2f);
        record.m_collRect = new Rect(0f, 0f, size, size);
        var place = Place(record);
        _w.Field.Place(x, y, 2);

        _w.Idle(20);

        Assert.Equal(alpha > 0f, place.m_emo_ctrl!.m_now_show);
        if (alpha > 0f)
            Assert.Equal(alpha, place.m_emo_ctrl.m_last_alpha);
    }

    [Fact]
    public void Hiding_the_event_balloons_hides_a_shown_one_at_once()
    {
        var sign = Sign();
        _w.Field.Place(2, 1, 2);
        _w.Idle(20);
        Assert.True(sign.m_emo_ctrl!.m_now_show);

        // No step follows this call, so the balloon has to be hidden by the call itself and not by
        // a later update.
        _w.Characters.Event_HideEmotion();

        Assert.False(sign.m_emo_ctrl.m_now_show);
    }

    [Fact]
    public void While_a_staged_scene_runs_the_balloon_stays_hidden()
    {
        var sign = Sign();
        _w.Field.Place(2, 1, 2);
        // The leader stands and faces as in the sign case that shows at full alpha, so this flag
        // alone accounts for the hidden balloon.
        _w.Events.m_chara_event_now_proc = true;

        _w.Idle(20);

        Assert.False(sign.m_emo_ctrl!.m_now_show);
    }

    // The leader on chip (2, 2) covers x 0.48 to 0.72 and y -0.72 to -0.48; its halved rectangle keeps the lower-left corner.
    [Theory]
    [InlineData(MapDataEvent.eCollCheckKind.Contain, 0.54f, -0.73f, 0.14f, true)]
    [InlineData(MapDataEvent.eCollCheckKind.ContainReverse, 0.54f, -0.73f, 0.14f, false)]
    [InlineData(MapDataEvent.eCollCheckKind.Contain, 0.66f, -0.61f, 0.14f, false)]
    [InlineData(MapDataEvent.eCollCheckKind.ContainReverse, 0.66f, -0.61f, 0.14f, true)]
    [InlineData(MapDataEvent.eCollCheckKind.Collision, 0.66f, -0.61f, 0.14f, true)]
    [InlineData(MapDataEvent.eCollCheckKind.CollisionReverse, 0.66f, -0.61f, 0.14f, false)]
    public void A_place_fires_by_its_rectangle_test(MapDataEvent.eCollCheckKind check, float x, float y, float size, bool fires)
    {
        _w.Field.Place(2, 2);
        var record = Record();
        (record.m_useColl, record.m_collCheck) = (true, check);
        // Position (0.54, -0.73) with size 0.14 gives x 0.47 to 0.61 and y -0.73 to -0.59, just
        // around the leader's halved rectangle of x 0.48 to 0.60 and y -0.72 to -0.60. Position
        // (0.66, -0.61) starts at x 0.59, so it overlaps that rectangle by 0.01 but cannot contain
        // it.
        record.m_position = new Vector2(x, y);
        record.m_collRect = new Rect(0f, 0f, size, size);
        Place(record);

        _w.Idle();

        Assert.Equal(fires, Talking);
    }

    [Theory]
    [InlineData(MapDataEvent.eCollTriggerKind.PlayerFront)]
    [InlineData(MapDataEvent.eCollTriggerKind.Player)]
    public void An_npc_with_its_own_event_talks_when_faced_and_checked_or_when_touched(MapDataEvent.eCollTriggerKind trigger)
    {
        var npc = _w.Add(NpcField.Person(4, 3, 1));
        var record = Record();
        (record.m_useColl, record.m_collTrigger, record.m_iconKind) = (true, trigger, MapDataEvent.eEventIconKind.Talk);
        // A touch needs a reach beyond the body, which the leader never enters.
        bool touch = trigger == MapDataEvent.eCollTriggerKind.Player;
        (record.m_useSelfCollRect, record.m_collRect) = (!touch, new Rect(0f, 0f, 0.32f, 0.24f));
        var talk = npc.GameObject.AddComponent<EventController>();
        talk.SetEventData(record, false);
        talk.Initialize(npc, _balloons);
        // Initialize writes the NPC's body size into the record itself when the own rectangle is
        // asked for; otherwise the 0.32 reach stays as set.
        Assert.Equal(touch ? 0.32f : NpcField.Body.Width, record.m_collRect.Width);
        _w.Field.Place(1, 1, 2);

        // The walk pushes the leader against the NPC. The wider reach fires on the way, while the
        // facing kind stays silent until the check.
        _w.Field.Walk(Vector2.UnitX, 60);
        Assert.Equal(touch, Talking);

        _w.Check();
        Assert.True(Talking);
    }

    [Fact]
    public void An_npcs_balloon_shown_by_the_leader_beside_it_has_its_tail_on_the_npcs_head()
    {
        var npc = _w.Add(NpcField.Person(4, 3, 1));
        var record = Record();
        (record.m_useColl, record.m_collTrigger, record.m_iconKind) = (
            true,
            MapDataEvent.eCollTriggerKind.PlayerFront,
            MapDataEvent.eEventIconKind.Talk
        );
        (record.m_useSelfCollRect, record.m_collRect) = (true, new Rect(0f, 0f, 0.24f, 0.24f));
        var talk = npc.GameObject.AddComponent<EventController>();
        talk.SetEventData(record, false);
        talk.Initialize(npc, _balloons);
        _w.Field.Place(1, 1, 2);

        _w.Field.Walk(Vector2.UnitX, 60);
        var balloon = talk.m_emo_ctrl!;
        Assert.True(balloon.m_now_show);
        // The tail's height is the balloon's own position plus a fixed offset; it should meet the
        // NPC's head, one chip above the NPC's position.
        float tail = balloon.Transform.Position.Y + FieldObjectLayout.BALLOON_TAIL_UNIT;
        Assert.Equal(npc.Transform.Position.Y + CharacterManager.MAP_CHIP_SIZE_UNIT, tail, 4);
    }

    [Fact]
    public void An_npc_with_an_event_offset_is_moved_by_it_and_its_rectangle_goes_along()
    {
        var npc = _w.Add(NpcField.Person(4, 3, 1));
        var before = npc.Transform.Position;
        var record = Record();
        (record.m_useColl, record.m_useSelfCollRect, record.m_position) = (true, false, new Vector2(0.24f, -0.48f));
        record.m_collRect = new Rect(0f, 0f, 0.24f, 0.24f);
        var talk = npc.GameObject.AddComponent<EventController>();
        talk.SetEventData(record, false);
        talk.Initialize(npc, _balloons);

        Assert.Equal(before + new Vector3(0.24f, -0.48f, 0f), npc.Transform.Position);
        var rect = talk.GetCollRect();
        // The rectangle follows the moved NPC, with its centre at the NPC's x and its lower edge
        // at the NPC's y.
        Assert.Equal(npc.Transform.Position.X, rect.Center.X, 4);
        Assert.Equal(npc.Transform.Position.Y, rect.Y, 4);
    }
}
