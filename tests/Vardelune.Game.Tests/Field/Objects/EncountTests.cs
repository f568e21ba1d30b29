using System.Numerics;
using Vardelune.Engine;

namespace Vardelune.Game.Tests.Field.Objects;

/// <summary>Random battles: steps counted in encounter areas, the weighted row, the menu backdrop and the no-battle fault.</summary>
public sealed class EncountTests : IDisposable
{
    readonly ObjectField _f = new();

    public void Dispose()
    {
        _f.Dispose();
        _f.DeleteData();
    }

    /// <summary>Rows as (table, weight, flag, skip flag, menu backdrop, rate kind).</summary>
    void Table(params (int Ctrl, int Rate, int Flag, int Skip, int Bg, int Kind)[] rows)
    {
        var t = _f.Data.m_encount_i = new int[rows.Length, LoadDataManager.ENCOUNT_I_LENGTH];
        for (int r = 0; r < rows.Length; r++)
        {
            t[r, LoadDataManager.ENCOUNT_I_CTRL] = rows[r].Ctrl;
            t[r, LoadDataManager.ENCOUNT_I_RATE] = rows[r].Rate;
            t[r, LoadDataManager.ENCOUNT_I_FLAG] = rows[r].Flag;
            t[r, LoadDataManager.ENCOUNT_I_SKIP_FLAG] = rows[r].Skip;
            t[r, LoadDataManager.ENCOUNT_I_MENU_BG] = rows[r].Bg;
            t[r, LoadDataManager.ENCOUNT_I_RATE_KIND] = rows[r].Kind;
        }
    }

    static MapDataEncount Whole(int table, int flag = 0) => new() { m_encountTableNumber = table, m_encountEnableFlag = flag };

    static MapDataEncount Area(int table, Rect rect) =>
        new()
        {
            m_all_map_collision = false,
            m_collsionData = rect,
            m_encountTableNumber = table,
        };

    // The scene goes on from the hand-over's first state at once.
    bool BattleAsked => _f.Scene.m_turn_state is MapScene.TURN_BATTLE_INIT or MapScene.TURN_BATTLE or MapScene.TURN_BATTLE_AFTER;

    /// <summary>Walks right and left across the map, one counted step at a time, until a battle is asked; the steps taken.</summary>
    int StepsToBattle(int max = 60)
    {
        for (int steps = 1; steps <= max; steps++)
        {
            var area = _f.Characters.m_encountList[0];
            int before = area.m_encount_count;
            var dir = (steps / 8) % 2 == 0 ? Vector2.UnitX : -Vector2.UnitX;
            _f.WalkUntil(dir, () => area.m_encount_count != before || BattleAsked);
            if (BattleAsked)
                return steps;
        }
        return -1;
    }

    [Fact]
    public void Walking_counts_down_from_a_drawn_number_and_hands_the_chosen_row_to_the_battle()
    {
        Table((1, 10, 0, 0, 3, 4), (2, 10, 0, 0, 7, 0));
        _f.Hall.m_encountDatas = [Whole(1), Area(2, ObjectField.Chips(20, 0, 2, 2))];
        _f.Load("Hall");
        var areas = _f.Characters.m_encountList;

        int steps = StepsToBattle();

        // Rate kind 4 draws 15 to 25 on the first step and counts down on the following ones.
        Assert.InRange(steps, 16, 26);
        Assert.Equal(0, _f.Cache.m_encountTableIndex);
        Assert.Equal(3, _f.Cache.m_encount_last_menu_bg);
        Assert.All(areas, a => Assert.Equal(-1, a.m_encount_count));
    }

    [Fact]
    public void A_leader_crossing_two_chips_in_one_frame_counts_one_step_and_keeps_the_rest()
    {
        Table((1, 10, 0, 0, 3, 4));
        _f.Hall.m_encountDatas = [Whole(1)];
        _f.Load("Hall");
        var leader = _f.Field.Leader;
        leader.m_total_move_distance = 0.5f;

        _f.Characters.Encount_CheckEncount(_f.Scene);

        int drawn = _f.Characters.m_encountList[0].m_encount_count;
        Assert.InRange(drawn, 15, 25);
        Assert.Equal(0.02f, leader.m_total_move_distance, 4);
        _f.Characters.Encount_CheckEncount(_f.Scene);
        Assert.Equal(drawn, _f.Characters.m_encountList[0].m_encount_count);
    }

    [Fact]
    public void A_table_with_no_row_to_draw_starts_no_battle_and_begins_a_fresh_count()
    {
        // Rate kind 9 runs out on every step; the only row waits for a flag that is clear.
        Table((1, 10, 400, 0, 3, 9));
        _f.Hall.m_encountDatas = [Whole(1)];
        _f.Load("Hall");
        var area = _f.Characters.m_encountList[0];

        _f.Walk(Vector2.UnitX, 40);

        Assert.False(BattleAsked);
        Assert.Equal(-1, area.m_encount_count);

        _f.Events.ms_EV_EF_ON(400);
        // This field has no battle scene, so the hand-over ends on the field soon after it is asked.
        _f.WalkUntil(Vector2.UnitX, () => BattleAsked, 40);
    }

    [Fact]
    public void The_no_encounter_option_stops_battles_and_lifting_it_lets_counts_go_on()
    {
        Table((1, 10, 0, 0, 3, 4));
        _f.Hall.m_encountDatas = [Whole(1)];
        _f.Load("Hall");
        _f.Save.Sys_SetBoostActive(SaveDataManager.SYS_BOOST_ON, SaveDataManager.SYS_BOOST_ENCOUNT);

        Assert.Equal(-1, StepsToBattle(80));
        var area = _f.Characters.m_encountList[0];
        _f.WalkUntil(Vector2.UnitX, () => area.m_encount_count > 2);
        int left = area.m_encount_count;

        _f.Save.Sys_SetBoostActive(SaveDataManager.SYS_BOOST_OFF, SaveDataManager.SYS_BOOST_ENCOUNT);
        Assert.Equal(left, StepsToBattle());
    }

    [Fact]
    public void An_area_whose_flag_fails_neither_counts_nor_names_the_backdrop()
    {
        Table((1, 10, 0, 0, 3, 4), (2, 10, 0, 0, 8, 4));
        _f.Hall.m_encountDatas = [Whole(2, 410)];
        _f.Load("Hall");
        // The choice after loading ignores the flag.
        Assert.Equal(8, _f.Cache.m_encount_last_menu_bg);
        _f.Cache.m_encount_last_menu_bg = 5;

        _f.Walk(Vector2.UnitX, 40);

        Assert.Equal(-1, _f.Characters.m_encountList[0].m_encount_count);
        Assert.Equal(5, _f.Cache.m_encount_last_menu_bg);
    }

    [Theory]
    // The nearest area with its own rectangle wins; a whole-map area only when there is none.
    [InlineData(new[] { 'w', 'f', 'n' }, 2)]
    [InlineData(new[] { 'w', 'W' }, 9)]
    [InlineData(new[] { 'n', 'w' }, 2)]
    public void The_menu_backdrop_comes_from_the_nearest_area(char[] areas, int expected)
    {
        Table((1, 1, 0, 0, 1, 0), (2, 1, 0, 0, 2, 0), (3, 1, 0, 0, 3, 0), (4, 1, 0, 0, 9, 0));
        // The leader stands on chip (2, 2): 'n' is near it, 'f' far off; 'w' and 'W' cover the map.
        _f.Hall.m_encountDatas = areas
            .Select(a =>
                a switch
                {
                    'w' => Whole(1),
                    'W' => Whole(4),
                    'n' => Area(2, ObjectField.Chips(3, 2, 2, 2)),
                    _ => Area(3, ObjectField.Chips(20, 10, 2, 2)),
                }
            )
            .ToArray();

        _f.Load("Hall");

        Assert.Equal(expected, _f.Cache.m_encount_last_menu_bg);
    }

    [Fact]
    public void Rows_are_drawn_by_weight_among_those_their_flags_allow()
    {
        // Row 1 passes its flag but is skipped by its skip flag; rows 0 and 2 weigh 3 and 1; row 3 is another table.
        Table((1, 3, 0, 0, 0, 0), (1, 50, 420, 421, 0, 0), (1, 1, -422, 0, 0, 0), (2, 99, 0, 0, 0, 0));
        _f.Events.ms_EV_EF_ON(420);
        _f.Events.ms_EV_EF_ON(421);
        _f.Hall.m_encountDatas = [Whole(1)];
        _f.Load("Hall");
        var area = _f.Characters.m_encountList[0];
        var random = _f.Field.Game.World.Random;
        var seen = new HashSet<int>();

        for (int seed = 0; seed < 40; seed++)
        {
            random.Reseed(seed);
            int r = random.Range(0, 4);
            random.Reseed(seed);
            int row = area.GetEncountTableIndex();
            Assert.Equal(r < 3 ? 0 : 2, row);
            seen.Add(row);
        }
        Assert.Equal([0, 2], seen.Order());
        _f.Events.ms_EV_EF_ON(422);
        _f.Data.m_encount_i![0, LoadDataManager.ENCOUNT_I_RATE] = 0;
        Assert.Equal(-1, area.GetEncountTableIndex());
    }

    [Fact]
    public void A_map_change_keeps_the_counts_of_reused_areas_and_a_map_without_areas_keeps_the_backdrop()
    {
        Table((1, 10, 0, 0, 3, 4));
        _f.Hall.m_encountDatas = [Whole(1)];
        _f.Yard.m_encountDatas = [Whole(1), Whole(1)];
        _f.Load("Hall");
        var first = _f.Characters.m_encountList[0];
        _f.WalkUntil(Vector2.UnitX, () => first.m_encount_count > 0);
        int count = first.m_encount_count;

        _f.Load("Yard");

        Assert.Same(first, _f.Characters.m_encountList[0]);
        Assert.Equal(count, first.m_encount_count);
        Assert.Equal(-1, _f.Characters.m_encountList[1].m_encount_count);
        _f.Data.m_encount_i![0, LoadDataManager.ENCOUNT_I_MENU_BG] = 6;
        _f.Yard.m_encountDatas = [];
        _f.Load("Hall");
        _f.Load("Yard");
        Assert.Equal(6, _f.Cache.m_encount_last_menu_bg);
    }
}
