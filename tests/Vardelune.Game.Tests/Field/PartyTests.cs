/*
 * Checks how the party moves on small maps drawn as text, where # is a wall and a chip is 0.24
 * units. A test places the party, moves the leader by input or by a target, and compares the
 * leader with the followers, who trail along his recorded path. For target moves the test itself
 * calls DoUpdate after each step, inside the condition given to StepUntil, and asks
 * MainPlayer_MoveWait whether the walk is still going on.
 */
using System.Numerics;
using Vardelune.Engine;

namespace Vardelune.Game.Tests.Field;

/// <summary>Followers trailing the leader, the party's stops and placements, and target moves.</summary>
public sealed class PartyTests
{
    static FieldWorld Open() =>
        new(
            "############", //
            "#..........#",
            "#..........#",
            "#..........#",
            "#..........#",
            "#..........#",
            "############"
        );

    /// <summary>
    /// Leaves z out, so that characters on the same spot compare as equal whatever their depth.
    /// </summary>
    static Vector2 Xy(Component c) => new(c.Transform.Position.X, c.Transform.Position.Y);

    [Fact]
    public void Followers_wait_on_the_spot_until_the_leader_has_walked_a_chip_then_trail_a_chip_apart()
    {
        using var field = Open();
        field.Place(2, 2);
        var spot = Xy(field.Leader);

        // 15 steps of 0.015 units stay just short of a chip's 0.24, so no follower may have moved
        // yet.
        field.Walk(Vector2.UnitX, 15); // 0.225 units
        Assert.All(field.Followers, f => Assert.Equal(spot, Xy(f)));

        field.Walk(Vector2.UnitX, 60).Walk(-Vector2.UnitY, 60);

        var chain = new[] { Xy(field.Leader) }.Concat(field.Followers.Select(Xy)).ToArray();
        for (int i = 1; i < chain.Length; i++)
            Assert.InRange(Vector2.Distance(chain[i - 1], chain[i]), 0.15f, 0.241f);
        // Around the corner: the last follower is still on the first leg.
        Assert.Equal(spot.Y, chain[3].Y, 3);
    }

    [Fact]
    public void When_the_leader_stops_every_follower_turns_idle_in_the_same_step()
    {
        using var field = Open();
        field.Place(2, 2);
        field.Walk(Vector2.UnitX, 90);
        Assert.All(field.Followers, f => Assert.Equal(1, f.AnimCtrl!.Motion));

        field.Release();

        Assert.All(field.Followers, f => Assert.Equal(0, f.AnimCtrl!.Motion));
        // Stopping changes the motion only; the facing from the walk to the right stays.
        Assert.All(field.Followers, f => Assert.Equal(2, f.AnimCtrl!.Facing));
    }

    [Fact]
    public void Followers_run_at_the_dash_frame_rate_while_the_leader_dashes()
    {
        using var field = Open();
        field.Place(1, 2);

        field.Walk(Vector2.UnitX, 40, dash: true);

        Assert.All(field.Followers, f => Assert.Equal(12f, f.AnimCtrl!.GetFrameRate(1)));
    }

    [Fact]
    public void A_locked_facing_holds_while_the_party_walks_and_stopping_releases_it()
    {
        using var field = Open();
        field.Place(2, 2);
        field.Characters.Player_AnimDirectionFixed(4);

        field.Walk(Vector2.UnitX, 60);
        // A walk to the right would otherwise turn the party to facing 2, so 4 can only come from
        // the lock.
        Assert.Equal(4, field.Leader.AnimCtrl!.Facing);
        Assert.All(field.Followers, f => Assert.Equal(4, f.AnimCtrl!.Facing));

        field.Characters.Player_Stop();
        Assert.False(field.Leader.m_isAnimChangeSkip);
        Assert.All(field.Followers, f => Assert.False(f.m_isAnimChangeSkip));
    }

    [Fact]
    public void Player_stop_halts_the_leader_at_once_and_clears_the_wanted_direction()
    {
        using var field = Open();
        field.Place(2, 2);
        field.Walk(Vector2.UnitX, 20);
        // Adds a pending target to the walk in progress, so that Player_Stop has both kinds of
        // movement to cancel.
        field.Characters.SetMainPlayerTargetMoving(new Vector3(2f, -1f, 0));

        field.Characters.Player_Stop();

        Assert.False(field.Leader.IsNowMove);
        Assert.False(field.Characters.GetMainPlayerTargetMoving());
        Assert.Equal(Vector2.Zero, field.Characters.m_playerMoveVector);
    }

    [Fact]
    public void Going_to_a_chip_ends_where_placing_on_it_would_and_always_dashes()
    {
        using var field = Open();
        field.Place(7, 4);
        field.Characters.MainPlayer_GotoMapIndex(3, 2, -1);

        field.Release(1);
        Assert.True(field.Characters.GetNowDash());
        field.Game.StepUntil(
            () =>
            {
                // StepUntil only steps the game, so the condition also has to update the
                // characters, or the walk would not advance. It gives up after 600 steps.
                field.Characters.DoUpdate(field.Scene, false, false);
                return !field.Characters.MainPlayer_MoveWait();
            },
            600,
            "the walk to the chip"
        );

        // The middle of column 3 is 3 * 0.24 + 0.12 = 0.84, and the lower edge of row 2 is -(3 *
        // 0.24) = -0.72. Placing the leader directly must give the same point, within a small
        // rounding distance.
        Assert.Equal(new Vector2(0.84f, -0.72f), Xy(field.Leader), (a, b) => Vector2.Distance(a, b) < 1e-4f);
        field.Characters.Player_SetPosition(3, 2);
        Assert.Equal(new Vector2(0.84f, -0.72f), Xy(field.Leader), (a, b) => Vector2.Distance(a, b) < 1e-4f);
    }

    [Fact]
    public void With_a_wall_across_the_diagonal_the_walk_turns_at_a_relay_point()
    {
        // The search probes with the feet on the target point itself, half a chip above its chip, so the row above stays open.
        using var field = new FieldWorld(
            ".......", //
            "#.....#",
            "#.###.#",
            "#.#...#",
            "#.#...#",
            "#######"
        );
        field.Place(1, 4);
        var target = new Vector3(0.12f + 0.24f * 5, -0.24f * 1, 0);
        field.Leader.TargetMove_SetPosition(target, false);

        Assert.True(field.Leader.CheckRelayPoint());

        // x first is walled off at once, so the way goes up the left column, then along the top row.
        Assert.True(field.Leader.m_target_move_relay);
        // The relay point is the corner with the leader's own x and the target's y, so he goes
        // along y first and then along x. Both legs are then straight.
        Assert.Equal(FieldWorld.Chip(1, 4).X, field.Leader.TargetRelayPosition.X, 4);
        Assert.Equal(field.Leader.m_target_move_pos.Y, field.Leader.TargetRelayPosition.Y, 4);

        field.Game.StepUntil(
            () =>
            {
                field.Characters.DoUpdate(field.Scene, false, false);
                return !field.Characters.MainPlayer_MoveWait();
            },
            600,
            "the walk round the wall"
        );
        Assert.Equal(new Vector2(FieldWorld.Chip(5, 1).X, FieldWorld.Chip(5, 1).Y), Xy(field.Leader), (a, b) => Vector2.Distance(a, b) < 1e-3f);
    }

    [Theory]
    [InlineData(0.1f, 0.1f)] // closer than a chip
    [InlineData(0.96f, 0f)] // straight along one axis
    public void Short_or_straight_target_moves_take_no_relay_point(float dx, float dy)
    {
        using var field = Open();
        field.Place(2, 3);
        // The offset is added to the leader's place because the target is an absolute position. An
        // offset of (0.1, 0.1) is about 0.14 long, under a chip; (0.96, 0) is four chips long but
        // has no second axis to turn onto.
        field.Leader.TargetMove_SetPosition(field.LeaderAt + new Vector3(dx, dy, 0), true);

        Assert.False(field.Leader.CheckRelayPoint());
        Assert.False(field.Leader.m_target_move_relay);
    }

    [Fact]
    public void A_stacked_party_stands_on_the_spot_and_facing_given()
    {
        using var field = Open();
        field.Place(2, 2);
        // Spreads the followers out first, so that finding them on one spot afterwards is the work
        // of Party_SetPosition.
        field.Walk(Vector2.UnitX, 90);

        field.Characters.Party_SetPosition(FieldWorld.Chip(5, 5), 6);

        var spot = new Vector2(FieldWorld.Chip(5, 5).X, FieldWorld.Chip(5, 5).Y);
        Assert.All(field.Followers, f => Assert.Equal(spot, Xy(f)));
        Assert.All(field.Followers, f => Assert.Equal(6, f.AnimCtrl!.Facing));
        // The recorded path starts again from zero as well; left over distance would let the
        // followers trail along the old route.
        Assert.Equal(0f, field.Leader.FollowCtrl!.TotalDistance);
    }

    [Fact]
    public void After_the_path_ring_wraps_on_tiny_steps_the_first_follower_still_trails_a_full_chip()
    {
        using var field = Open();
        field.Place(2, 2);
        var link = field.Leader.FollowCtrl!;
        var at = Xy(field.Leader);
        // Creeping steps fill and wrap the ring of recorded points long before a chip of path is recorded.
        for (int i = 0; i < 3 * FollowController.SAVE_MAX_COUNT; i++)
            link.UpdatePosition(at += new Vector2(0.001f, 0f), ePlayerAnimationKind.Walk);
        // Adds 0.6 units, two and a half chips, so the first follower must have left the start and
        // settled at exactly one chip behind.
        for (int i = 0; i < 20; i++)
            link.UpdatePosition(at += new Vector2(0.03f, 0f), ePlayerAnimationKind.Walk);

        Assert.Equal(CharacterManager.MAP_CHIP_SIZE_UNIT, at.X - Xy(field.Followers[0]).X, 4);
    }

    [Fact]
    public void A_walk_to_a_chip_held_longer_than_a_second_goes_on_to_the_chip_once_let_go()
    {
        using var field = Open();
        field.Place(2, 2);
        field.Characters.MainPlayer_GotoMapIndex(6, 2, -1);
        // Half a second of no way made, then the hold: only the half second counts toward giving up.
        field.LeaderSpeed.SpeedMin = field.LeaderSpeed.SpeedMax = 0f;
        field.Release(30);

        // Two seconds with the hold argument true. Counted together with the half second before,
        // they would pass the one-second limit and end the walk.
        for (int i = 0; i < 120; i++)
        {
            field.Game.Step();
            field.Characters.DoUpdate(field.Scene, true, false);
        }
        field.LeaderSpeed.SpeedMin = field.LeaderSpeed.SpeedMax = 0.9f;
        field.Release(1);

        Assert.True(field.Characters.MainPlayer_MoveWait());
        // Four chips are 0.96 units, about 64 steps at 0.9 units a second, so 120 steps are enough
        // to arrive.
        field.Release(120);
        Assert.False(field.Characters.MainPlayer_MoveWait());
        Assert.Equal(FieldWorld.Chip(6, 2).X, field.LeaderAt.X, 3);
    }
}
