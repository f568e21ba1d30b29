/*
 * Runs short event scripts on a field of six by four chips and checks what the character commands
 * did to places, facings and visibility. RunToFlag ends each script with a command that sets the
 * flag Done, then steps until the flag is seen, so a wait command in the script holds the flag
 * back until its work is over. A test that runs a second script must clear Done first, or the flag
 * left by the first would end the wait too early.
 */
using System.Numerics;
using Vardelune.Engine;
using static Vardelune.Game.EventNames;

namespace Vardelune.Game.Tests.Field;

/// <summary>Scripts that move and turn the leader and the NPCs, show and hide them, and stage a scene behind the cover.</summary>
public sealed class CharaCommandTests : IDisposable
{
    const int Done = 100;
    readonly NpcField _w = new("......", "......", "......", "......");

    public void Dispose() => _w.Dispose();

    /// <summary>
    /// Gives the NPC an animation sheet, for the test that reads its facing back.
    /// </summary>
    static MapDataNPC Looking(MapDataNPC npc)
    {
        npc.AnimCtrlNames = [NpcField.SHEET];
        return npc;
    }

    bool Flag(int f) => _w.Events.CheckFlag(f);

    NpcField RunToFlag(int maxSteps, params object[] code)
    {
        _w.Run([.. code, EV_EF_ON, Done, EV_FINISH]);
        return _w.IdleUntil(() => Flag(Done), maxSteps, "the script's end");
    }

    [Fact]
    public void A_script_walks_an_npc_to_a_chip_and_waits_for_it_to_arrive()
    {
        var npc = _w.Add(NpcField.Person(1, 1, 1));

        _w.Run(EV_C_MOVE, 1, 4, 2, EV_C_MOVE_WAIT, 1, EV_EF_ON, Done, EV_FINISH);
        _w.Idle(5);
        // Five frames are too few for the walk, so a flag set by now would mean that the wait
        // command did not wait.
        Assert.False(Flag(Done));

        _w.IdleUntil(() => Flag(Done), 120, "the walk");
        // Chip (4, 2) gives X = 0.12 + 0.24 * 4 = 1.08, the chip's middle, and Y = -0.24 * 3 =
        // -0.72, its lower edge.
        Assert.Equal(new Vector2(0.12f + 0.24f * 4, -0.24f * 3), new Vector2(npc.Transform.Position.X, npc.Transform.Position.Y));
    }

    [Fact]
    public void Lists_of_npcs_end_at_minus_one_and_the_next_command_reads_right()
    {
        var npcs = new[] { 3, 4, 5 }.Select(id => _w.Add(NpcField.Person(id, id - 3, 0))).ToArray();
        // The id -1 addresses the whole list here, so all three start switched off and only the
        // script can turn any on.
        _w.Characters.Npc_SetActive(-1, false);

        // The flag also proves the reading position: if the closing -1 were not consumed, the flag
        // command after it would be misread.
        RunToFlag(10, EV_C_ACTIVE_ON_2, 3, 5, -1);

        Assert.Equal([true, false, true], npcs.Select(n => n.m_isActive));
    }

    [Fact]
    public void Commands_turn_an_npc_toward_the_leader_and_another_npc_and_move_it_by_facing()
    {
        var npc = _w.Add(Looking(NpcField.Person(1, 2, 2)));
        _w.Add(NpcField.Person(2, 2, 0));
        _w.Field.Place(4, 2);

        RunToFlag(10, EV_C_DIR_PLAYER, 1);
        // The leader stands two chips to the right in the same row, which gives facing 2; NPC 2,
        // two rows up in the same column, gives 4 below.
        Assert.Equal(2, npc.GetAnimDirection());

        _w.Events.ms_EV_EF_OFF(Done);
        RunToFlag(10, EV_C_DIR_NPC, 1, 2);
        Assert.Equal(4, npc.GetAnimDirection());

        _w.Events.ms_EV_EF_OFF(Done);
        RunToFlag(120, EV_C_MOVE_4, 1, 6, 1, 0, EV_C_MOVE_WAIT, 1);
        // The move ends one chip to the left, from column 2 to column 1, and the facing read
        // afterwards is 0.
        Assert.Equal(FieldWorld.Chip(1, 2).X, npc.Transform.Position.X, 4);
        Assert.Equal(0, npc.GetAnimDirection());
    }

    [Fact]
    public void A_script_walks_the_leader_to_a_chip_and_places_him_alone()
    {
        _w.Field.Place(0, 1);

        RunToFlag(240, EV_C_PLAYER_MOVE, 3, 1, EV_C_PLAYER_MOVE_WAIT);
        // The walk aims at the chip's edge and its snap; allow for it.
        Assert.Equal(FieldWorld.Chip(3, 1).X, _w.Field.LeaderAt.X, 2);

        _w.Events.ms_EV_EF_OFF(Done);
        // Noted after the walk, since the followers may have moved with the leader; placing him
        // must then leave this one where it is.
        var follower = _w.Field.Followers[0].Transform.Position;
        RunToFlag(10, EV_C_PLAYER_POS, 5, 3);
        Assert.Equal(new Vector2(FieldWorld.Chip(5, 3).X, FieldWorld.Chip(5, 3).Y), new Vector2(_w.Field.LeaderAt.X, _w.Field.LeaderAt.Y));
        Assert.Equal(follower, _w.Field.Followers[0].Transform.Position);
    }

    [Fact]
    public void A_staged_scene_hides_the_field_behind_the_cover_and_gives_it_back_at_its_end()
    {
        var npc = _w.Add(NpcField.Person(1, 1, 1));
        var hidden = _w.Add(NpcField.Person(2, 3, 1));
        // Switched off before the stage begins, so the end must bring back each NPC's own earlier
        // state and not simply show them all.
        hidden.SetActive(false);

        RunToFlag(30, EV_C_EV_INIT, EV_C_EV_INIT_WAIT, EV_C_ACTIVE_ON, 1);
        // With the stage set, the cover is full, input is off and the leader is hidden. NPC 1 has
        // its collision off although the script switched it on.
        Assert.Equal(1f, _w.Fade.m_fade_range);
        Assert.True(_w.Events.m_chara_event_now_proc);
        Assert.False(_w.Events.m_chara_inputEnable);
        Assert.False(_w.Field.Leader.m_isActive);
        Assert.False(npc.m_isCollProc);

        _w.Events.ms_EV_EF_OFF(Done);
        // Start, after and end each have their own wait, so the flag comes only once the last
        // stage has finished and the cover has lifted.
        RunToFlag(60, EV_C_EV_START, EV_C_EV_START_WAIT, EV_C_EV_AFTER, EV_C_EV_AFTER_WAIT, EV_C_EV_END, EV_C_EV_END_WAIT);
        Assert.Equal(0f, _w.Fade.m_fade_range);
        Assert.False(_w.Events.m_chara_event_now_proc);
        Assert.True(_w.Events.m_chara_inputEnable);
        Assert.True(_w.Field.Leader.m_isActive);
        Assert.Equal((true, false), (npc.m_isActive, hidden.m_isActive));
        Assert.True(npc.m_isCollProc);
    }

    // A long cover already running refuses the stage's own; an uncover started meanwhile stops it.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_stage_whose_fade_is_refused_or_stopped_still_completes(bool refused)
    {
        // Both fades last 5 s, longer than the 90 steps allowed below, so the stage cannot pass
        // merely because one of them ran out.
        if (refused)
            _w.Fade.FadeIn(5f);
        _w.Run(EV_C_EV_INIT, EV_C_EV_INIT_WAIT, EV_EF_ON, Done, EV_FINISH);
        if (!refused)
        {
            // One frame lets the script begin its own cover, which the uncover then stops.
            _w.Idle();
            _w.Fade.FadeOut(5f);
        }

        _w.IdleUntil(() => Flag(Done), 90, "the init stage");
        Assert.False(_w.Events.m_chara_eventInit);
    }

    [Fact]
    public void Ending_without_the_fade_gives_input_back_at_once_and_leaves_the_party_pictures_alone()
    {
        RunToFlag(30, EV_C_EV_INIT, EV_C_EV_INIT_WAIT);
        _w.Events.ms_EV_EF_OFF(Done);
        // Set by hand so the test can see that this way of ending leaves it as it was.
        _w.Events.m_party_changed = true;

        _w.Run(EV_C_EV_END_FADOUT_SKIP, EV_EF_ON, Done, EV_FINISH);
        // A single frame, since the script has no wait: input must be back by the time the flag is
        // set.
        _w.Idle();

        Assert.True(Flag(Done));
        Assert.True(_w.Events.m_chara_inputEnable);
        Assert.False(_w.Events.m_chara_event_now_proc);
        Assert.True(_w.Events.m_party_changed);
    }
}
