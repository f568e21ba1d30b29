/*
 * Walks the leader over small maps drawn as text and compares its position with sums made from the
 * chip size of 0.24 and the distance per step. Most tests place the leader with Place or
 * Party_SetPosition, hold a direction for a number of steps through Walk, and read LeaderAt. In
 * the drawings # is solid and a dot is open; columns count to the right and rows downward, while
 * world Y points up. The last tests check the acceleration and the snapping of directions without
 * any map.
 */
using System.Numerics;

namespace Vardelune.Game.Tests.Field;

/// <summary>The leader's walking: speed, walls, corners, corridors and the map's edge.</summary>
public sealed class WalkerTests
{
    /// <summary>
    /// The distance of one step at speed 0.9 and sixty steps a second: 0.015, so a chip takes 16
    /// steps.
    /// </summary>
    const float Step = 0.9f / 60f;

    // Depth belongs to the draw layers, which move it every step.
    static bool SameSpot(Vector3 a, Vector3 b) => Vector2.Distance(new(a.X, a.Y), new(b.X, b.Y)) < 1e-5f;

    /// <summary>
    /// Ten by six chips, walled all round, with one pillar at column 5, row 3, which several tests
    /// walk into.
    /// </summary>
    static FieldWorld Room() =>
        new(
            "##########", //
            "#........#",
            "#........#",
            "#....#...#",
            "#........#",
            "##########"
        );

    [Fact]
    public void The_leader_walks_at_its_speed_and_stops_flat_against_a_wall()
    {
        using var field = Room();
        field.Place(2, 1);

        field.Walk(Vector2.UnitX, 10);
        Assert.Equal(FieldWorld.Chip(2, 1).X + 10 * Step, field.LeaderAt.X, 4);

        // 200 steps would cover 3.0, far past the wall whose left edge is at 2.16. The feet stand
        // half a chip, 0.12, right of the rectangle's left edge, and 0.2304 - 0.12 gives the
        // 0.1104 used below. The stop may fall up to one step short of contact.
        field.Walk(Vector2.UnitX, 200);
        // The collision rectangle is 96% of a chip, its left edge on the feet's chip edge; the wall owns its left edge.
        Assert.InRange(field.LeaderAt.X, 9 * 0.24f - 0.1104f - Step - 0.001f, 9 * 0.24f - 0.1104f + 0.001f);
        Assert.Equal(FieldWorld.Chip(2, 1).Y, field.LeaderAt.Y, 5);
    }

    [Fact]
    public void A_diagonal_move_into_a_wall_slides_along_it()
    {
        using var field = Room();
        field.Place(2, 1);

        // Row 1 lies under the top wall, so the upward half of the move is blocked from the start
        // and Y must not change, while X goes on.
        field.Walk(new Vector2(1, 1), 60);

        Assert.Equal(FieldWorld.Chip(2, 1).Y, field.LeaderAt.Y, 5);
        Assert.True(field.LeaderAt.X > FieldWorld.Chip(2, 1).X + 0.5f, $"slid only to {field.LeaderAt.X}");
    }

    [Theory]
    [InlineData(0.06f, 1)] // open to the right within 0.096: bends right
    [InlineData(-0.06f, -1)] // open to the left
    public void Walking_up_just_beside_a_pillar_rounds_it(float offset, int side)
    {
        using var field = Room();
        // Under the pillar at (5, 3), overlapping it by a quarter chip on one side.
        field.Characters.Party_SetPosition(FieldWorld.Chip(5, 4) + new Vector3(0.24f * side - offset, 0, 0), 4);
        // Row 4 is just below the pillar and the offset puts the feet 0.18 to one side of its
        // middle, so the leader must sidestep before it can climb.
        var start = field.LeaderAt;

        field.Walk(Vector2.UnitY, 60);

        Assert.True(field.LeaderAt.Y > start.Y + 0.3f, $"stuck at {field.LeaderAt}");
        Assert.True(MathF.Sign(field.LeaderAt.X - start.X) == side, $"bent the wrong way: {start} -> {field.LeaderAt}");
    }

    [Fact]
    public void Straight_into_the_middle_of_a_wall_the_leader_stays_put()
    {
        using var field = Room();
        // Centred under the pillar, neither side is near enough to bend towards, so not even X may
        // change.
        field.Place(5, 4);
        var start = field.LeaderAt;

        field.Walk(Vector2.UnitY, 60);

        Assert.Equal(start, field.LeaderAt, SameSpot);
    }

    [Fact]
    public void A_one_tile_corridor_is_passable()
    {
        using var field = new FieldWorld(
            "#####", //
            "#...#",
            "##.##",
            "##.##",
            "#...#",
            "#####"
        );
        field.Place(2, 4);

        // 120 steps could cover 1.8, while the way up is three chips, 0.72, so the walk ends at
        // the top wall. X has to stay exact, as any sideways bend would show there.
        field.Walk(Vector2.UnitY, 120);

        Assert.Equal(FieldWorld.Chip(2, 1).Y, field.LeaderAt.Y, 2);
        Assert.Equal(FieldWorld.Chip(2, 1).X, field.LeaderAt.X, 5);
    }

    [Fact]
    public void The_leader_cannot_leave_the_map_even_where_it_is_open()
    {
        using var field = new FieldWorld(
            "....", //
            "...."
        );
        field.Place(1, 0);

        field.Walk(Vector2.UnitY, 60).Walk(-Vector2.UnitX, 60);

        // The map's top edge is at Y 0 and its left edge at X 0. The rectangle's height is scaled
        // by the same 96% as in the wall test.
        var r = field.Leader.GetCollRect();
        Assert.InRange(r.Y + r.Height * 0.96f, -1f, 0f);
        Assert.InRange(r.X, 0f, 1f);
    }

    [Fact]
    public void A_hidden_leader_cannot_move()
    {
        using var field = Room();
        field.Place(2, 1);
        field.Leader.SetActive(false);

        field.Walk(Vector2.UnitX, 30);

        Assert.Equal(FieldWorld.Chip(2, 1), field.LeaderAt, SameSpot);
    }

    // Chip (2, 4) stands on the bottom wall, chip (1, 3) beside the left one.
    [Theory]
    [InlineData(2, 4, 0f, -0.01f, 1f, 0f)]
    [InlineData(1, 3, -0.005f, 0f, 0f, 1f)]
    public void Placed_a_hair_inside_a_wall_the_leader_starts_beside_it_and_walks_away(int x, int y, float dx, float dy, float walkX, float walkY)
    {
        using var field = Room();
        var spot = FieldWorld.Chip(x, y) + new Vector3(dx, dy, 0f);
        field.Characters.Party_SetPosition(spot, 0);

        field.Walk(new Vector2(walkX, walkY), 30);

        // Projects the movement onto the walking direction, so being pushed out of the wall
        // sideways does not count as walking. 30 steps could give 0.45.
        float walked = Vector2.Dot(new Vector2(field.LeaderAt.X - spot.X, field.LeaderAt.Y - spot.Y), new Vector2(walkX, walkY));
        Assert.True(walked > 0.2f, $"the leader stayed at {field.LeaderAt}");
    }

    [Theory]
    [InlineData(true, 8)]
    [InlineData(false, 5)]
    public void A_target_walk_that_cannot_arrive_ends_after_a_second_without_progress(bool hidden, int column)
    {
        using var field = Room();
        field.Place(2, 3);
        field.Leader.SetActive(!hidden);

        // Hidden, or straight into the pillar at chip (5, 3).
        field.Characters.MainPlayer_GotoMapIndex(column, 3, -1);
        // Half a second in, the walk must still be pending in both cases.
        field.Release(30);
        Assert.True(field.Characters.MainPlayer_MoveWait());

        // Two seconds in all. The visible leader needs about 33 steps to reach the pillar, 0.49
        // away, and gives up some 60 steps later, still within these 120.
        field.Release(90);
        Assert.False(field.Characters.MainPlayer_MoveWait());
    }

    [Fact]
    public void Placed_inside_a_wall_the_leader_ignores_tiles_for_one_test_only()
    {
        using var field = Room();
        field.Place(5, 3);

        // The order matters: the first test after placing uses up the exemption, so the same call
        // at the same spot then reports the pillar.
        Assert.False(field.Leader.IsCollisionMap(field.LeaderAt, 0, 0, true));
        Assert.True(field.Leader.IsCollisionMap(field.LeaderAt, 0, 0, true));
    }

    [Fact]
    public void Dashing_doubles_the_speed_and_the_walk_frame_rate()
    {
        using var field = Room();
        field.Place(1, 2);

        field.Walk(Vector2.UnitX, 10, dash: true);

        // Ten dashing steps cover as much as twenty walking ones, 0.3.
        Assert.Equal(FieldWorld.Chip(1, 2).X + 20 * Step, field.LeaderAt.X, 4);
        Assert.Equal(12f, field.Leader.AnimCtrl!.GetFrameRate(1));
    }

    [Fact]
    public void Steps_count_chips_walked_and_keep_the_remainder()
    {
        using var field = Room();
        // 0.5 holds two whole chips of 0.24; one call takes both off and leaves 0.02, too little
        // for the second call.
        field.Leader.m_total_move_distance = 0.5f;

        Assert.True(field.Leader.CheckMoveDistanceOverOneChipSize());
        Assert.Equal(0.02f, field.Leader.m_total_move_distance, 5);
        Assert.False(field.Leader.CheckMoveDistanceOverOneChipSize());
    }

    [Fact]
    public void The_leader_speeds_up_by_its_rate_and_brakes_back_to_rest()
    {
        var move = new CharacterMoveCustom { SpeedMin = 0.5f, SpeedMax = 0.9f };
        var speeds = new List<float>();
        for (int i = 0; i < 4; i++)
        {
            move.SetMoveSpeed(true);
            speeds.Add(move.GetMoveSpeed());
        }
        // Each call multiplies the speed by 1.2, starting from 0.5. The fourth would give 1.0368
        // and is held at SpeedMax. Rounding removes float noise.
        Assert.Equal([0.6f, 0.72f, 0.864f, 0.9f], speeds.Select(s => MathF.Round(s, 4)));

        int brakes = 0;
        do
        {
            move.SetMoveSpeed(false);
            brakes++;
        } while (!move.CheckMinSpeed());
        Assert.Equal(3, brakes);
    }

    /// <summary>
    /// Facings go counter-clockwise in steps of 45 degrees from 0, straight down. (1, 0.4) is about
    /// 21.8 degrees above the right, just under the 22.5 degree border, so it stays 2.
    /// </summary>
    [Theory]
    [InlineData(0f, -1f, 0)]
    [InlineData(1f, -1f, 1)]
    [InlineData(1f, 0.4f, 2)]
    [InlineData(0.4f, 1f, 4)]
    [InlineData(-1f, 0.9f, 5)]
    [InlineData(-1f, -0.3f, 6)]
    public void A_direction_snaps_to_the_nearest_of_eight(float x, float y, int facing)
    {
        var d = BaseCharacterController.MoveDirectionConvertEight(new Vector2(x, y));
        Assert.Equal(Engine.Facing.ToVector(facing), new Vector2(d.X, d.Y));
    }
}
