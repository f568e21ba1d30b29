/*
 * Checks the lookups of LoadDataManager, each on a table written straight into the manager's
 * fields, with no data file loaded. xUnit builds a new instance for every test case, so each gets
 * its own TableWorld, and tables or event flags set by one case do not reach the next. A test
 * fills its table first, often only the columns it needs, and then asks the manager. The shop,
 * warp and learning tests also switch flags through the world's event manager, because those
 * answers depend on the table and the flags together.
 */
using static Vardelune.Game.LoadDataManager;

namespace Vardelune.Game.Tests.Data;

/// <summary>The shared questions asked of the tables, on small tables filled in place.</summary>
public sealed class TableQueryTests : IDisposable
{
    readonly TableWorld _w = new();
    readonly LoadDataManager _d;

    public TableQueryTests()
    {
        // The text source is static and not part of the world, so it is set before a test reads
        // any text.
        TestTexts.Install();
        _d = _w.Data;
    }

    public void Dispose() => _w.Dispose();

    /// <summary>
    /// The row is the id less the start of its range: 199 is row 99 of the range from 100, and 479
    /// is row 179 of the one from 300, which runs past a hundred.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(99, 99)]
    [InlineData(100, 0)]
    [InlineData(199, 99)]
    [InlineData(299, 99)]
    [InlineData(300, 0)]
    [InlineData(479, 179)]
    public void An_item_id_gives_its_row_in_its_own_table(int id, int row) => Assert.Equal(row, _d.Item_GetID(id));

    /// <summary>
    /// Puts a single weapon at kind 0, row 0, so item id 0 and the pair (0, 0) both reach it.
    /// Columns that the callback leaves alone stay 0.
    /// </summary>
    void OneWeapon(Action<int[]> fill)
    {
        var row = new int[EQUIP_I_LENGTH];
        fill(row);
        _d.m_equip_i =
        [
            [row],
            [],
            [],
        ];
        // The names need the same kind and row layout as the numbers, since one index pair serves
        // both.
        _d.m_equip_s =
        [
            [
                ["Sword", ""],
            ],
            [],
            [],
        ];
    }

    [Theory]
    [InlineData(-1, 10)]
    [InlineData(0, 10)]
    [InlineData(1, 12)]
    [InlineData(5, 20)]
    public void Strength_level_values_are_absolute(int level, int value)
    {
        OneWeapon(r =>
        {
            r[EQUIP_I_VALUE] = 10;
            // Levels 1 to 5 store 12, 14, 16, 18 and 20. Level 5 must read 20 and not 10 + 20,
            // while level 0 and below fall back to the base value.
            for (int l = 0; l < 5; l++)
                r[EQUIP_I_VALUE_STR_PLUS_1 + l] = 12 + 2 * l;
        });
        Assert.Equal(value, _d.Equip_GetValueAtStrength(0, 0, level));
    }

    [Fact]
    public void An_equipment_text_names_its_value_and_its_effect_even_of_kind_0()
    {
        OneWeapon(r =>
        {
            r[EQUIP_I_VALUE] = 10;
            r[EQUIP_I_EFF] = (int)ItemEffData.eItemEffKind.HpMax;
            r[EQUIP_I_EFF_VALUE_2] = 30;
        });
        Assert.Equal("ATK　+10\nMax. HP +30", _d.Item_GetText(0));

        // An effect of -1 means none and takes the whole second line away; kind 0 is a real
        // effect.
        _d.m_equip_i![0][0][EQUIP_I_EFF] = -1;
        Assert.Equal("ATK　+10", _d.Item_GetText(0));
        // The value text alone carries no "ATK" label, but keeps the full-width space that belongs
        // to the value's pattern.
        Assert.Equal("　+10", _d.Equip_GetValueText(0, 0));
    }

    /// <summary>
    /// Fills the bands from the lowest up, one gain per level. The array index 2 is the growth type
    /// that the query calls 3, as types count from one there.
    /// </summary>
    void Grow(params int[] gains)
    {
        _d.m_grow_i = new int[GROW_TYPE_LENGTH, GROW_LEVEL_LENGTH, GROW_KIND_LENGTH];
        for (int band = 0; band < gains.Length; band++)
            _d.m_grow_i[2, band, GROW_KIND_ATTACK] = gains[band];
    }

    /// <summary>
    /// Level 25 takes ten levels at 1, ten at 2 and five at 3, which makes 45. Zero and negative
    /// levels add nothing.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(-3, 0)]
    [InlineData(1, 1)]
    [InlineData(10, 10)]
    [InlineData(25, 10 + 20 + 15)]
    [InlineData(50, 10 + 20 + 30 + 40 + 50)]
    [InlineData(60, 10 + 20 + 30 + 40 + 50 + 60)]
    public void Growth_adds_each_band_of_ten_levels_and_the_last_band_has_no_end(int level, int total)
    {
        Grow(1, 2, 3, 4, 5, 6);
        Assert.Equal(total, _d.Grow_CalcData(level, 3, GROW_KIND_ATTACK));
    }

    /// <summary>
    /// Only the first "$" splits type from text, so later ones stay; without one the whole text is
    /// shown. "%r" turns into a line break.
    /// </summary>
    [Theory]
    [InlineData("plain", "plain")]
    [InlineData("Always$Max. HP up", "Max. HP up")]
    [InlineData("a$b$c", "b$c")]
    [InlineData("Always$line one%rline two", "line one\nline two")]
    public void A_passive_text_drops_its_type(string stored, string shown)
    {
        _d.m_passive_s = new string[1, PASSIVE_S_LENGTH];
        _d.m_passive_s[0, PASSIVE_S_TEXT] = stored;
        Assert.Equal(shown, _d.Passive_GetText(0));
    }

    [Theory]
    [InlineData(0, "No.001 Hunt")]
    [InlineData(8, "No.009 Hunt")]
    [InlineData(99, "No.100 Hunt")]
    public void A_quest_is_numbered_from_one_in_three_digits(int id, string name)
    {
        _d.m_quset_s = new string[100, QUEST_S_LENGTH];
        _d.m_quset_s[id, QUEST_S_NAME] = "Hunt";
        Assert.Equal(name, _d.Quest_GetName(id));
    }

    /// <summary>
    /// The kind decides what calc means: calc 1 is a rate for kind 0, yet kind 2 gives Revival with
    /// the same calc and transfix set. A calc that the kind does not know gives None.
    /// </summary>
    [Theory]
    [InlineData(0, 1, false, BattleScene.eSkillCalcType.DamageRate)]
    [InlineData(0, 0, true, BattleScene.eSkillCalcType.DamageTransfix)]
    [InlineData(0, 0, false, BattleScene.eSkillCalcType.Damage)]
    [InlineData(1, 2, false, BattleScene.eSkillCalcType.HpRecovary)]
    [InlineData(6, 3, false, BattleScene.eSkillCalcType.SpRecovary)]
    [InlineData(6, 0, false, BattleScene.eSkillCalcType.None)]
    [InlineData(2, 1, true, BattleScene.eSkillCalcType.Revival)]
    [InlineData(4, 2, false, BattleScene.eSkillCalcType.None)]
    public void A_skill_calculation_follows_kind_then_calc_then_transfix(int kind, int calc, bool transfix, BattleScene.eSkillCalcType type)
    {
        _d.m_skill_i = new int[1, SKILL_I_LENGTH];
        _d.m_skill_b = new bool[1, SKILL_B_LENGTH];
        (_d.m_skill_i[0, SKILL_I_KIND], _d.m_skill_i[0, SKILL_I_CALC], _d.m_skill_b[0, SKILL_B_TRANSFIX]) = (kind, calc, transfix);
        Assert.Equal(type, _d.Skill_GetCalcType(0));
    }

    [Theory]
    [InlineData(8, 10 + 13)] // sleep: general, and its own column 8
    [InlineData(12, 10 + 17)] // poison: column 12
    [InlineData(13, 0)] // provoke strengthens and has no column
    [InlineData(15, 19)] // miasma is not weakening: only its own column 14
    [InlineData(18, 10 + 22)] // brand: column 17, one below its value
    [InlineData(0, 0)]
    public void A_state_resistance_adds_the_general_one_to_its_own_column(int state, int resist)
    {
        _d.m_enemy_resist = new int[1, ENEMY_RESIST_LENGTH];
        // A different number in each column lets the sum tell which one was read: 23 for state 8
        // can be split into 10 and column 8's 13.
        for (int c = 0; c < ENEMY_RESIST_LENGTH; c++)
            _d.m_enemy_resist[0, c] = c + 5; // column c holds c + 5
        // Written after the loop, which would otherwise overwrite it.
        _d.m_enemy_resist[0, ENEMY_RESIST_WEAK] = 10;
        Assert.Equal(resist, _d.Enemy_GetWeakResist(0, state));
    }

    [Fact]
    public void Shop_goods_are_those_of_the_kind_whose_flag_holds()
    {
        _d.m_shop_id = [4];
        _d.m_shop_item_id =
        [
            [0, 150, 99, 300, 250, 0],
        ];
        // Flag 0 puts no condition on an item, 7 wants flag 7 on and -7 wants it off.
        _d.m_shop_item_flag =
        [
            [0, 0, 7, 0, 0, -7],
        ];
        var weapons = new List<int>();
        _d.Shop_GetItemIDs(4, 0, weapons);
        // Flag 7 is still off, so the last entry shows and 99 does not. The same id may appear
        // twice.
        Assert.Equal([0, 0], weapons);

        _w.Events.ms_EV_EF_ON(7);
        // The list is added to and not cleared: this call appends 0 and 99. The unknown shop 5 and
        // kind 3 append nothing.
        _d.Shop_GetItemIDs(4, 0, weapons);
        _d.Shop_GetItemIDs(5, 0, weapons);
        _d.Shop_GetItemIDs(4, 3, weapons);
        Assert.Equal([0, 0, 0, 99], weapons);
    }

    [Fact]
    public void Warps_lock_by_their_own_flags_and_flag_0_is_never_counted()
    {
        // The third row keeps flag 0, so at most two of the three warps can be counted.
        _d.m_warp_i = new int[3, WARP_I_LENGTH];
        (_d.m_warp_i[0, WARP_I_FLAG], _d.m_warp_i[1, WARP_I_FLAG]) = (300, 301);
        _w.Events.ms_EV_EF_ON(0);
        _d.Warp_SetAllFlag(true);
        Assert.Equal(0, _d.Warp_GetLength());

        // A warp is open while its flag is off.
        _w.Events.ms_EV_EF_OFF(301);
        Assert.Equal(1, _d.Warp_GetLength());
        _d.Warp_SetAllFlag(false);
        Assert.Equal(2, _d.Warp_GetLength());
        Assert.True(_w.Events.CheckFlag(-300));
    }

    [Fact]
    public void Map_effects_answer_by_flag_and_a_map_without_any_says_minus_one()
    {
        _d.m_map_data_eff =
        [
            [
                [5, 0],
                [9, 12],
            ],
            null,
        ];
        // The length counts both rows whatever their flags; the second answers -1 because flag 12
        // is off.
        Assert.Equal((2, 5, -1), (_d.Map_GetEffLength(0), _d.Map_GetEffID(0, 0), _d.Map_GetEffID(0, 1)));
        Assert.Equal((false, 0, -1), (_d.Map_CheckEff(1), _d.Map_GetEffLength(1), _d.Map_GetEffID(1, 0)));
    }

    [Fact]
    public void Learning_lists_every_qualifying_row_and_then_walks_past_the_end()
    {
        // chara, quest, id, level, lost level, flag, lost flag, kind, previous
        _d.m_learn_skill = new[,]
        {
            { 0, -1, 10, 1, 0, -1, -1, 0, -1 },
            { 1, -1, 11, 1, 0, -1, -1, 0, -1 },
            { 0, -1, 12, 5, 0, -1, -1, 0, -1 },
            { 0, -1, 13, 3, 10, -1, -1, 0, -1 },
            { 0, -1, 14, 2, 0, 20, -1, 0, -1 },
            { 0, -1, 15, 2, 0, -1, 21, 0, -1 },
        };
        _w.Events.ms_EV_EF_ON(21);
        // At level 4, id 12 is still too high, 14 waits for flag 20 and 15 is lost through flag
        // 21. With an end, only levels above now and up to the end count; at level 12, id 13 has
        // been lost at 10.
        Assert.Equal([10, 13], Learnt(now: 4, end: -1));
        Assert.Equal([12], Learnt(now: 4, end: 9));
        Assert.Equal([10, 12], Learnt(now: 12, end: -1));

        int start = 0;
        while (_d.Learn_GetLearnID(0, false, 1, ref start, -1) != -1) { }
        // Only id 10 qualifies at level 1, so the second call ends the loop and leaves start one
        // above the six rows.
        Assert.Equal(7, start);
    }

    /// <summary>
    /// Collects ids until -1. The start index carries the search on from call to call, so it must
    /// not be reset inside the loop.
    /// </summary>
    List<int> Learnt(int now, int end)
    {
        var ids = new List<int>();
        int start = 0;
        for (int id = _d.Learn_GetLearnID(0, false, now, ref start, end); id != -1; id = _d.Learn_GetLearnID(0, false, now, ref start, end))
            ids.Add(id);
        return ids;
    }
}
