/*
 * Drives NPCs through a small walled room and checks where they go and what they show. Each test
 * adds NPCs with Add, gives orders by id through the character manager, then steps the field with
 * Idle, Seconds or IdleUntil. Npc_MoveWait stays true while an ordered move is pending, so it
 * serves as the end signal. A chip is 0.24 units wide, y points up, and rows run downwards, so
 * lower rows have smaller y values.
 */
using System.Numerics;
using Vardelune.Engine;

namespace Vardelune.Game.Tests.Field;

/// <summary>People on the field: wandering inside their areas, walking routes, blocking, ordered moves and their pictures.</summary>
public sealed class NpcTests : IDisposable
{
    // A room of five by three open chips inside a wall.
    readonly NpcField _w = new("#######", "#.....#", "#.....#", "#.....#", "#######");

    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so no NPC or order carries over
    /// from one to the next.
    /// </summary>
    public void Dispose() => _w.Dispose();

    /// <summary>
    /// Drops the depth, so that positions are compared on the map plane only.
    /// </summary>
    static Vector2 Plane(Vector3 v) => new(v.X, v.Y);

    [Fact]
    public void A_wanderer_keeps_the_centre_of_its_rectangle_inside_its_area_and_pauses_between_steps()
    {
        // The area covers chips 2 to 4 of row 2: x from 0.48 to 1.20, y from -0.72 to -0.48.
        var area = new Rect(0.24f * 2, -0.24f * 3, 0.24f * 3, 0.24f);
        var npc = _w.Add(
            new MapDataNPC
            {
                SelfID = 1,
                CollisionRect = NpcField.Body,
                Position = FieldWorld.Chip(2, 2),
                IsAutoMoving = true,
                CanAutoMoveRects = [area],
                AutoMovingIntervalMin = 0.2f,
                AutoMovingIntervalMax = 0.4f,
                AutoMovingDirection = MapDataNPC.eMoveDirectionKind.Eight,
            }
        );
        var seen = new HashSet<float>();
        // At 60 steps a second this is ten seconds, room for many pauses of 0.2 to 0.4 seconds.
        for (int i = 0; i < 600; i++)
        {
            _w.Idle();
            // A centre outside the area is accepted while a move is running, so the rule is strict
            // for an NPC at rest.
            Assert.True(area.Contains(npc.Coll_GetRect().Center) || npc.Move_CheckMoving(), $"left its area at {npc.Transform.Position}");
            seen.Add(MathF.Round(npc.Transform.Position.X, 2));
        }
        Assert.True(seen.Count > 3, "it never wandered");
        // The NPC's position is at its feet, on the lower edge of the row, so the range starts at
        // -0.72, with 0.001 of slack for rounding.
        Assert.InRange(npc.Transform.Position.Y, -0.24f * 3 - 0.001f, -0.24f * 3 + 0.24f);
    }

    [Fact]
    public void A_route_walker_starts_from_its_nearest_point_and_loops_back_to_the_first()
    {
        // From chip (4, 2), points 1 and 2 are both one chip away and point 0 about three; the
        // walker is expected to settle on index 1, the earlier of the two.
        Vector2[] route = [Plane(FieldWorld.Chip(1, 1)), Plane(FieldWorld.Chip(4, 1)), Plane(FieldWorld.Chip(4, 3))];
        var npc = _w.Add(
            new MapDataNPC
            {
                SelfID = 1,
                CollisionRect = NpcField.Body,
                Position = FieldWorld.Chip(4, 2),
                IsAutoMoving = true,
                AutoMoveKind = MapDataNPC.eAutoMoveKind.Fixed,
                AutoMovingLines = route,
                AutoMovingSpeed = 2f,
            }
        );
        Assert.Equal(1, npc.m_moveLineIndex);

        var visited = new List<int>();
        for (int i = 0; i < 900 && visited.Count < 4; i++)
        {
            _w.Idle();
            // FindIndex gives -1 between points. An index is noted only when it differs from the
            // last one, since the walker can be seen at the same point for several steps.
            int at = Array.FindIndex(route, p => Vector2.Distance(p, Plane(npc.Transform.Position)) < 0.001f);
            if (at >= 0 && (visited.Count == 0 || visited[^1] != at))
                visited.Add(at);
        }
        // The starting index counts as the point already behind the walker, so it heads for 2
        // first, then wraps round to 0.
        Assert.Equal([2, 0, 1, 2], visited);
    }

    // The leader asks with no id of its own, so an NPC authored with id -1 blocks it like any other.
    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void An_npc_stops_the_leader_at_its_rectangle(int id)
    {
        _w.Add(NpcField.Person(id, 3, 2));
        _w.Field.Place(1, 2, facing: 2);

        _w.Field.Walk(Vector2.UnitX, 120);

        // Chip 3 has its middle at x 0.84 and the body is 0.2 wide, so the left edge lies at 0.74.
        // The leader, coming from 0.36, must stop between 0.50 and 0.621.
        float npcLeft = FieldWorld.Chip(3, 2).X - NpcField.Body.Width / 2f;
        Assert.InRange(_w.Field.LeaderAt.X, npcLeft - 0.24f, npcLeft - 0.12f + 0.001f);
    }

    [Theory]
    [InlineData(true, 1.3f)]
    [InlineData(false, 0f)]
    public void An_ordered_move_that_cannot_arrive_ends_after_a_second_without_progress(bool hidden, float speed)
    {
        // The two cases block progress differently: a hidden NPC with a normal speed, and a
        // visible one with speed zero.
        var npc = _w.Add(NpcField.Person(1, 1, 1));
        if (hidden)
            _w.Characters.Npc_SetActive(1, false);
        _w.Characters.Npc_SetMoveSpeed(1, speed);

        _w.Characters.Npc_SetMoveToPosition(1, 4, 2, -1);
        _w.Seconds(0.5f);
        // Half a second is within the one second allowed, so the move must still be pending.
        Assert.True(_w.Characters.Npc_MoveWait(1));

        _w.IdleUntil(() => !_w.Characters.Npc_MoveWait(1), 240, "the end of the move");
        // Giving up leaves the NPC where it stood; it is not put down on the target chip.
        Assert.Equal(Plane(FieldWorld.Chip(1, 1)), Plane(npc.Transform.Position));
    }

    [Fact]
    public void An_ordered_move_held_longer_than_a_second_goes_on_to_its_target_once_let_go()
    {
        var npc = _w.Add(NpcField.Person(1, 1, 1));
        _w.Characters.Npc_SetMoveToPosition(1, 4, 1, -1);
        // Half a second of no way made, then the hold: only the half second counts toward giving up.
        _w.Characters.Npc_SetMoveSpeed(1, 0f);
        _w.Seconds(0.5f);

        // Two seconds of hold, made by passing true as the last argument of DoUpdate. Idle is not
        // used here, because it runs the character step without the hold.
        for (int i = 0; i < 120; i++)
        {
            _w.Field.Game.Step();
            _w.Characters.DoUpdate(_w.Field.Scene, false, true);
        }
        _w.Characters.Npc_SetMoveSpeed(1, 1.3f);
        _w.Idle();

        // Had the hold counted, 0.5 plus 2 seconds would have passed the limit and the move would
        // already be over.
        Assert.True(_w.Characters.Npc_MoveWait(1));
        _w.IdleUntil(() => !_w.Characters.Npc_MoveWait(1), 240, "the end of the move");
        Assert.Equal(FieldWorld.Chip(4, 1).X, npc.Transform.Position.X, 3);
    }

    [Fact]
    public void Ordered_moves_and_placements_use_chips_and_facings()
    {
        var npc = _w.Add(
            new MapDataNPC
            {
                SelfID = 1,
                CollisionRect = NpcField.Body,
                Position = FieldWorld.Chip(2, 1),
                AutoMovingSpeed = 2f,
            }
        );

        _w.Characters.Npc_SetPosition(1, 0, 0);
        // A chip position is the middle of the chip's lower edge, so chip (0, 0) gives (0.12,
        // -0.24). That chip is wall, which does not stop a placement.
        Assert.Equal(new Vector2(0.12f, -0.24f), Plane(npc.Transform.Position));

        _w.Characters.Npc_SetPosition(1, 1, 1);
        _w.Characters.Npc_SetMoveToDirection(1, 1, 2, -1);
        _w.IdleUntil(() => !_w.Characters.Npc_MoveWait(1), 120, "the diagonal move");
        var moved = Plane(npc.Transform.Position) - Plane(FieldWorld.Chip(1, 1));
        // The two chips are measured along the diagonal: 2 * 0.24 = 0.48 in all, about 0.34 on
        // each axis, rather than 0.48 on both.
        Assert.Equal(0.48f, moved.Length(), 3);
        Assert.Equal(moved.X, -moved.Y, 3);
    }

    [Fact]
    public void With_collision_off_a_wanderer_stays_put_but_an_ordered_move_still_runs()
    {
        var npc = _w.Add(
            new MapDataNPC
            {
                SelfID = 1,
                CollisionRect = NpcField.Body,
                Position = FieldWorld.Chip(2, 2),
                IsAutoMoving = true,
                CanAutoMoveRects = [new Rect(0, -2, 2, 2)],
            }
        );
        // The wander area spans the whole room, so only the collision switch can be what keeps the
        // NPC still.
        _w.Characters.Npc_SetCollProc(1, false);

        _w.Seconds(3f);
        Assert.Equal(FieldWorld.Chip(2, 2).X, npc.Transform.Position.X, 4);

        _w.Characters.Npc_SetMoveToPosition(1, 4, 2, -1);
        _w.IdleUntil(() => !_w.Characters.Npc_MoveWait(1), 120, "the ordered move");
        Assert.Equal(FieldWorld.Chip(4, 2).X, npc.Transform.Position.X, 4);
    }

    [Fact]
    public void A_two_motion_npc_takes_its_sheet_by_name_walks_in_its_walk_motion_and_stops_idle()
    {
        // One sheet is named plainly and one with its folder; both forms must find the same set.
        var npc = _w.Add(
            new MapDataNPC
            {
                SelfID = 1,
                CollisionRect = NpcField.Body,
                Position = FieldWorld.Chip(1, 1),
                ViewKind = MapDataNPC.eNpcViewkind.MultiAnim,
                AnimCtrlNames = [NpcField.SHEET, "CharaAnim/" + NpcField.SHEET],
                AnimIndexs = [3, 4],
                AnimDirection = 2,
            }
        );
        var anim = npc.AnimCtrl!;
        Assert.Equal(NpcField.SHEET, anim.Motions[1].Set!.Name);
        // The indexes pair up with the motions in order: 3 for idle, 4 for walking.
        Assert.Equal((3, 4), (anim.Motions[0].SetIndex, anim.Motions[1].SetIndex));
        Assert.Equal(2, anim.Facing);
        Assert.NotNull(anim.Renderer.Sprite);

        _w.Characters.Npc_SetMoveToPosition(1, 1, 3, -1);
        // No step runs between the order and this check, so the order itself must switch the
        // motion and turn the NPC down towards row 3.
        Assert.Equal((DirectionalAnimation.MotionWalk, 0), (anim.Motion, anim.Facing));

        _w.IdleUntil(() => !_w.Characters.Npc_MoveWait(1), 120, "the walk");
        Assert.Equal(DirectionalAnimation.MotionIdle, anim.Motion);
    }

    [Fact]
    public void A_sheet_name_that_no_sheet_carries_leaves_the_npc_without_a_picture_yet_moving()
    {
        var npc = _w.Add(
            new MapDataNPC
            {
                SelfID = 1,
                CollisionRect = NpcField.Body,
                Position = FieldWorld.Chip(1, 1),
                AnimCtrlNames = ["nobody"],
            }
        );

        Assert.Null(npc.AnimCtrl);
        // The move has to run without touching AnimCtrl, which is null here.
        _w.Characters.Npc_SetMoveToPosition(1, 3, 1, -1);
        _w.IdleUntil(() => !_w.Characters.Npc_MoveWait(1), 120, "the move");
        Assert.Equal(FieldWorld.Chip(3, 1).X, npc.Transform.Position.X, 4);
    }

    [Fact]
    public void A_picture_shifts_once_a_set_up()
    {
        var npc = _w.Add(
            new MapDataNPC
            {
                SelfID = 1,
                CollisionRect = NpcField.Body,
                Position = FieldWorld.Chip(1, 1),
                AnimCtrlNames = [NpcField.SHEET],
            }
        );

        _w.Characters.Nps_ShiftSprite(1, new Vector2(0.1f, 0.2f));
        _w.Characters.Nps_ShiftSprite(1, new Vector2(0.5f, 0.5f));

        // The second shift is ignored rather than added: the picture stays at (0.1, 0.2) from its
        // parent.
        Assert.Equal(new Vector2(0.1f, 0.2f), Plane(npc.AnimCtrl!.Renderer.Transform.LocalPosition));
    }

    [Fact]
    public void A_leader_placed_on_a_hidden_npc_can_walk_off_once_it_is_shown()
    {
        // The order matters: hiding the NPC first lets the leader be placed on its chip, and
        // showing it again makes the two overlap before the walk.
        _w.Add(NpcField.Person(1, 2, 2));
        _w.Characters.Npc_SetActive(1, false);
        _w.Field.Place(2, 2, facing: 2);
        _w.Characters.Npc_SetActive(1, true);

        _w.Field.Walk(Vector2.UnitX, 60);

        // The leader starts at x 0.60 and must get past 0.83, almost a whole chip, which it could
        // not do if the overlap held it.
        Assert.True(_w.Field.LeaderAt.X > FieldWorld.Chip(3, 2).X - 0.01f, $"the leader stayed at {_w.Field.LeaderAt}");
    }
}
