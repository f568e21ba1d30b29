/*
 * Feeds small hand-written blocks to the table loader and checks the rules special to each table:
 * how keys choose rows, how numbers are scaled, how lists end and what an absent entry becomes.
 * Most tests build a block, load it with its strings through the shared world helper and read the
 * arrays back. The last ones use files that are broken or mislabelled, and expect an exception
 * that names the table. Each test has its own world, because a loaded data file stays cached.
 */
using static Vardelune.Game.LoadDataManager;

namespace Vardelune.Game.Tests.Data;

/// <summary>Tables written out by hand and read through the interpreter, as start-up reads them.</summary>
public sealed class TableLoadTests : IDisposable
{
    readonly TableWorld _w = new();

    public void Dispose() => _w.Dispose();

    /// <summary>
    /// One talk row: its key, two 1-based string numbers, the scale in hundredths, and two further
    /// values these tests leave at 0.
    /// </summary>
    static TableBytes TalkRow(TableBytes t, int key, int name, int eff, int scale) => t.H(key).S(name).S(eff).H(scale, 0, 0);

    [Fact]
    public void Keyed_rows_come_in_any_order_and_gaps_keep_their_defaults()
    {
        // The leading 5 sizes the table; the rows then name their own keys, 3 before 0. Rows 1, 2
        // and 4 are not written, so their strings stay null and their scale 0. Scales are divided
        // by 100: 150 gives 1.5 and -25 gives -0.25.
        var block = new TableBytes().H(5);
        TalkRow(block, 3, 1, 2, 150);
        TalkRow(block, 0, 2, 1, -25);
        var d = _w.Load(TalkTable, block.H(-1), "Elio", "Chara_00");

        Assert.Equal(["Chara_00", "Elio", null, null, null, null, "Elio", "Chara_00", null, null], d.m_talk_s!.Cast<string?>());
        Assert.Equal(1.5f, d.m_talk_f![3, TALK_F_SCALE]);
        Assert.Equal(-0.25f, d.m_talk_f[0, TALK_F_SCALE]);
        Assert.Equal(0f, d.m_talk_f[4, TALK_F_SCALE]);
        Assert.True(d.IsLoaded("TALK_ID"));
    }

    [Fact]
    public void Experience_key_1_fills_entry_0()
    {
        // Keys start at 1 but entries at 0, so keys 1 and 2 fill entries 0 and 1. The 70000 is
        // beyond 16 bits and shows that the full 32-bit value is kept.
        var d = _w.Load(ExpTable, new TableBytes().H(2).H(1).I(100).H(2).I(70000).H(-1));
        Assert.Equal([100, 70000], d.m_exp_i!);
    }

    [Fact]
    public void Skill_delay_is_hundredths_above_zero_and_stays_as_it_is_below()
    {
        // The block holds the skill's own fields first, then the kind, sub id and value of both
        // effect groups, and only then each group's delay. Group 1 must therefore read kind 14 and
        // value 100,001 from the second turn of the loop. A delay of 150 becomes 1.5, while -1 is
        // kept as -1 and not scaled to -0.01.
        var t = new TableBytes().H(1, 0).S(1).H(10, 0, 1, 120, 2, 5, 2).B(true, false).H(0, 0, 1, 5).B(false).H(-1).B(false);
        for (int g = 0; g < 2; g++)
            t.H(13 + g, 0, 22, 0, 60, 3).I(100_000 + g);
        t.H(20).B(true);
        t.H(21).B(true).H(150).B(false); // group 0: delay 150
        t.H(22).B(false).H(-1).B(true); // group 1: delay -1
        t.H(7, 1, 0).S(2).H(-1);
        var d = _w.Load(SkillTable, t, "Flame", "Burns.");

        Assert.Equal(1.5f, d.m_skill_eff_f![0, 0, SKILL_EFF_F_EFF_DELAY]);
        Assert.Equal(-1f, d.m_skill_eff_f[0, 1, SKILL_EFF_F_EFF_DELAY]);
        Assert.Equal(
            (10, 120, 2, 5, 1),
            (
                d.m_skill_i![0, SKILL_I_SP],
                d.m_skill_i[0, SKILL_I_POWER],
                d.m_skill_i[0, SKILL_I_COUNT],
                d.m_skill_i[0, SKILL_I_ELEMENT],
                d.m_skill_i[0, SKILL_I_TIMING]
            )
        );
        Assert.Equal(
            (14, 100_001, 22),
            (d.m_skill_eff![0, 1, SKILL_I_EFF_KIND], d.m_skill_eff[0, 1, SKILL_I_EFF_VALUE], d.m_skill_eff[0, 1, SKILL_I_EFF_SUB_ID])
        );
        Assert.Equal((true, true, false), (d.m_skill_b![0, SKILL_B_TARGET_ALL], d.m_skill_b[0, SKILL_B_ONE_DRAW], d.m_skill_b[0, SKILL_B_TRANSFIX]));
        Assert.True(d.m_skill_eff_b![0, 1, SKILL_EFF_B_MISS_SHOT]);
        Assert.Equal(("Flame", "Burns.", 20), (d.m_skill_s![0, SKILL_S_NAME], d.m_skill_s[0, SKILL_S_TEXT], d.m_skill_i[0, SKILL_I_EFF_ID]));
    }

    [Fact]
    public void A_character_reads_its_plain_attack_after_both_slots()
    {
        // The 21 values run from 100 to 120, so the first must be the element and the last the
        // first skill. If one were skipped or read twice, the closing 5, 20 and 3 would no longer
        // land in the two slots and the plain attack.
        var t = new TableBytes().H(1, 0).S(1).H(Enumerable.Range(100, 21).ToArray()).H(5, 20, 3).H(-1);
        var d = _w.Load(CharaTable, t, "Elio");

        Assert.Equal(100, d.m_chara_i![0, CHARA_I_ELEMENT]);
        Assert.Equal(120, d.m_chara_i[0, CHARA_I_SKILL_1]);
        Assert.Equal((5, 20, 3), (d.m_chara_i[0, CHARA_I_SLOT_1], d.m_chara_i[0, CHARA_I_SLOT_2], d.m_chara_i[0, CHARA_I_NORMAL_ATTACK]));
    }

    [Fact]
    public void Equipment_is_keyed_by_id_less_its_base_and_keeps_the_id()
    {
        // Ids carry a base for each kind: ring 201 goes to row 1 of its table and weapon 0 to row
        // 0, while the id column keeps the full 201.
        var weapon = new TableBytes().H(1, 0, 0).S(1).H(12, 0).I(120).I(60);
        var ring = new TableBytes().H(2, 201, 1).S(1).H(30, 0).I(200).I(-1);
        foreach (var t in new[] { weapon, ring })
        {
            t.I(14).I(16).I(18).I(20).I(22).I(50).I(100).I(150).I(200).I(250).H(-1, 0, 0, 0, 0, 0, 0).H(9, 0, 5);
            t.B(true, false, false, false, false, false, false, false, false, true).S(1).H(7).H(-1);
        }
        // Both tables sit in one file and are loaded in turn, which also shows that loading rings
        // leaves the weapons loaded before them in place.
        _w.File(["Sword"], ("WEAPON", weapon.Eventer(EventNames.EV_LOAD_WEAPON)), ("RING", ring.Eventer(EventNames.EV_LOAD_RING)));
        _w.Data.LoadDataEvent("WEAPON");
        _w.Data.LoadDataEvent("RING");
        var d = _w.Data;

        Assert.Equal(
            (201, 30, -1, 22, 250),
            (
                d.m_equip_i![2][1][EQUIP_I_ID],
                d.m_equip_i[2][1][EQUIP_I_VALUE],
                d.m_equip_i[2][1][EQUIP_I_SELL],
                d.m_equip_i[2][1][EQUIP_I_VALUE_STR_PLUS_5],
                d.m_equip_i[2][1][EQUIP_I_STR_NEED_GOLD_5]
            )
        );
        Assert.Equal(new[] { true, false, false, false, false, false, false, false, false, true }, d.m_equip_user![0][0]);
        // Row 0 of the rings was sized but not written, so its id keeps the default 0.
        Assert.Equal(0, d.m_equip_i[2][0][EQUIP_I_ID]);
        Assert.Equal(9, d.m_equip_i[0][0][EQUIP_I_EFF]);
    }

    [Fact]
    public void A_second_growth_block_overwrites_the_first()
    {
        // The numbers 123 and 0 that lead the two blocks do not choose where they are stored: the
        // 216 ones are replaced cell by cell. The array is 9 by 6 by 4 and its last index moves
        // fastest, so cell [1, 2, 1] holds 24 + 8 + 1 = 33 and the last cell holds 215.
        var t = new TableBytes().H(123).Hs(216, 1).H(0);
        t.H(Enumerable.Range(0, 216).ToArray()).H(-1);
        var d = _w.Load(GrowTable, t);

        Assert.Equal(0, d.m_grow_i![0, 0, 0]);
        Assert.Equal(215, d.m_grow_i[8, 5, 3]);
        Assert.Equal(4 * 6 + 4 * 2 + 1, d.m_grow_i[1, 2, 1]);
    }

    [Fact]
    public void Encounters_fill_rows_in_order_and_read_escape_before_the_backdrop()
    {
        var d = LoadEncounters();

        Assert.Equal(
            (7, 3, 9, 1, 6),
            (
                d.m_encount_i![0, ENCOUNT_I_CTRL],
                d.m_encount_i[0, ENCOUNT_I_ID],
                d.m_encount_i[0, ENCOUNT_I_BGM],
                d.m_encount_i[0, ENCOUNT_I_ESC_KIND],
                d.m_encount_i[0, ENCOUNT_I_MENU_BG]
            )
        );
        Assert.Equal(
            (12, 100, 1),
            (d.m_encount_enemy![0, 0, ENCOUNT_ENEMY_ID], d.m_encount_enemy[0, 0, ENCOUNT_ENEMY_RATE], d.m_encount_enemy[0, 0, ENCOUNT_ENEMY_ALIVE])
        );
        Assert.Equal(0, d.m_encount_enemy[0, 1, ENCOUNT_ENEMY_ALIVE]);
        Assert.Equal(2, d.m_encount_i[1, ENCOUNT_I_ESC_KIND]);
    }

    LoadDataManager LoadEncounters()
    {
        // Both encounters begin with 7, yet they fill rows 0 and 1, so that number is stored and
        // does not pick the row. Each has five enemy slots of id, rate and flag, all of which must
        // be written even when unused, here with id -1. The flag is stored as 1 or 0 among the
        // integers.
        var t = new TableBytes().H(2);
        t.H(7, 3, 50, 0, 0);
        for (int s = 0; s < 5; s++)
            t.H(s == 0 ? 12 : -1, 100).B(s == 0);
        t.H(4, 9, 2, 1, 6, 0); // backdrop, music, sound, escape kind, menu backdrop, rate kind
        t.H(7, 4, 10, 0, 0);
        for (int s = 0; s < 5; s++)
            t.H(-1, 0).B(false);
        t.H(0, 0, 0, 2, 0, 0).H(-1);
        return _w.Load(EncountTable, t);
    }

    [Fact]
    public void Effects_replace_slashes_and_scale_field_and_battle_sizes()
    {
        // The sizes have different divisors: 250 gives 250 / 10,000 = 0.025 in the field and 250 /
        // 25 = 10 in battle. Speed and fixed depth are plain hundredths, so 100 gives 1 and -50
        // gives -0.5. Size 64 with key 63 also tests the last row allowed.
        var t = new TableBytes().H(64).H(63).S(1).H(0, 100).B(false).H(250, 250).B(true).H(2, 5, -50).H(-1);
        var d = _w.Load(EffectTable, t, "battle/hit/slash");

        Assert.Equal("battle_hit_slash", d.m_effect_s![63, EFFECT_S_PREFAB]);
        Assert.Equal(0.025f, d.m_effect_f![63, EFFECT_F_FIELD_SCALE], 5);
        Assert.Equal(10f, d.m_effect_f[63, EFFECT_F_BATTLE_SCALE], 5);
        Assert.Equal((1f, -0.5f), (d.m_effect_f[63, EFFECT_F_SPEED], d.m_effect_f[63, EFFECT_F_FIXED_Z]));
        Assert.Equal(
            (2, 5, true),
            (d.m_effect_i![63, EFFECT_I_LAYER_KIND], d.m_effect_i[63, EFFECT_I_LAYER_PRIORITY], d.m_effect_b![63, EFFECT_B_LAYER_ENTRY])
        );
    }

    [Fact]
    public void Map_effect_pairs_drop_minus_one_and_an_empty_list_is_null()
    {
        // Effects are listed in pairs until -999. The first map has (5, 0), (-1, 7) and (9, 3);
        // the middle pair is dropped whole because it starts with -1. The second map's list ends
        // at once and is stored as null, so readers of this table have to check for it.
        var t = new TableBytes().H(2);
        t.H(0).S(1).S(2).H(3, 0, -1, 0, -1, 2).H(5, 0, -1, 7, 9, 3, -999);
        t.H(4).S(1).S(3).H(3, 0, -1, 0, -1, -1).H(-999).H(-1);
        var d = _w.Load(MapTable, t, "Hall", "E00_hall", "TestTown");

        Assert.Equal(
            [
                [5, 0],
                [9, 3],
            ],
            d.m_map_data_eff![0]!
        );
        Assert.Null(d.m_map_data_eff[1]);
        Assert.Equal((4, "TestTown", -1), (d.m_map_data_i![1, MAP_DATA_I_ID], d.m_map_data_s![1, MAP_DATA_S_RES], d.m_map_data_i[1, MAP_MENU_BG]));
    }

    [Fact]
    public void A_shop_without_goods_gets_two_empty_lists()
    {
        // Goods come as pairs of id and flag, ended by -999. Shop 9 lists (300, 0), (-1, 5) and
        // (301, 12), and dropping the -1 pair must remove its flag 5 too, or the two lists would
        // no longer line up. Unlike a map's effects, a shop with nothing to sell gets empty lists,
        // not null.
        var t = new TableBytes().H(2).H(8).S(1).H(-999).H(9).S(1).H(300, 0, -1, 5, 301, 12, -999).H(-1);
        var d = _w.Load(ShopTable, t, "Inn");

        Assert.Empty(d.m_shop_item_id![0]);
        Assert.Empty(d.m_shop_item_flag![0]);
        Assert.Equal([300, 301], d.m_shop_item_id[1]);
        Assert.Equal([0, 12], d.m_shop_item_flag[1]);
        Assert.Equal([8, 9], d.m_shop_id!);
    }

    [Fact]
    public void Chests_read_the_open_speed_before_the_close_speed()
    {
        // The chest's id, 2, is also its row, so a table of size 3 is needed. Each content is a
        // kind, an id and a 32-bit count: the first has no id and a count of 50, the second has id
        // 304.
        var t = new TableBytes().H(3).H(2).H(1, 12, 5).S(1).H(0, 1).H(30, 70);
        t.H(0, -1).I(50).H(1, 304).I(1).H(2).H(-1);
        var d = _w.Load(TreasureTable, t, "chest");

        Assert.Equal(
            (2, 30, 70),
            (d.m_treasure_i![2, TREASURE_I_ID], d.m_treasure_i[2, TREASURE_I_ANIM_OPEN_SPEED], d.m_treasure_i[2, TREASURE_I_ANIM_CLOSE_SPEED])
        );
        Assert.Equal((50, 304), (d.m_treasure_item![2, 0, TREASURE_ITEM_COUNT], d.m_treasure_item[2, 1, TREASURE_ITEM_ID]));
    }

    [Fact]
    public void A_warp_keeps_its_flag_without_the_sign()
    {
        // Only the flag loses its sign, so -12 is stored as 12; the -1 two places later must stay
        // negative.
        var d = _w.Load(WarpTable, new TableBytes().H(1).H(0).H(4).S(1).H(-12, 3, -1, 88).H(-1), "Harlow");
        Assert.Equal((4, 12, 3, -1, 88), (d.m_warp_i![0, 0], d.m_warp_i[0, 1], d.m_warp_i[0, 2], d.m_warp_i[0, 3], d.m_warp_i[0, 4]));
    }

    [Fact]
    public void Map_icons_are_counted_rows_without_keys()
    {
        // The row count alone ends this table, so there is neither a key nor a closing -1. The
        // string's number is read between 6 and 0 but takes none of the number columns.
        var d = _w.Load(MapIconTable, new TableBytes().H(1).H(3, 1, 0, 10, 6).S(1).H(0, 20), "Inn");
        Assert.Equal(new short[] { 3, 1, 0, 10, 6, 0, 20 }, Enumerable.Range(0, MAP_ICON_LENGTH).Select(c => d.m_map_icon![0, c]));

        // The data file stays cached while a slot holds it, so the empty table needs a world of its own.
        using var other = new TableWorld();
        var empty = other.Load(MapIconTable, new TableBytes().H(0));
        Assert.Equal(0, empty.m_map_icon!.GetLength(0));
        Assert.Empty(other.Errors);
    }

    [Fact]
    public void Learning_rows_fill_in_order_with_the_character_first()
    {
        // Skills and passives are learnt through separate tables of the same shape; the null check
        // shows that loading one does not create the other.
        var d = _w.Load(LearnPassiveTable, new TableBytes().H(1).H(3, -1, 4, 5, 0, -1, -1, 0, -1).H(-1));
        Assert.Equal([3, -1, 4, 5, 0, -1, -1, 0, -1], Enumerable.Range(0, LEARN_LENGTH).Select(c => d.m_learn_passive![0, c]));
        Assert.Null(d.m_learn_skill);
    }

    /// <summary>
    /// Each case breaks at a different point. Key 2 is one past the last row of a table of 2;
    /// string numbers start at 1, so 0 is refused; and the last block ends after its two strings,
    /// where the scale should follow.
    /// </summary>
    [Theory]
    [InlineData("a key past the table", new[] { 2, 2 }, "table TALK_ID, row 2: key 2 lies outside the table of 2 rows")]
    [InlineData("string 0", new[] { 2, 1, 0 }, "table TALK_ID, row 1: string 0")]
    [InlineData("a block cut short", new[] { 2, 0, 1, 1 }, "table TALK_ID, row 0: read of 2 bytes")]
    public void A_bad_table_stops_the_load_naming_table_and_row(string what, int[] words, string message)
    {
        _w.File(["Elio"], ("TALK_ID", [.. Events.EventBytes.Be(EventNames.EV_LOAD_TALK, 2), .. Events.EventBytes.Words(words)]));

        var e = Assert.Throws<TableLoadException>(() => _w.Data.LoadDataEvent("TALK_ID"));

        Assert.StartsWith(message, e.Message);
        Assert.False(_w.Data.IsLoaded("TALK_ID"), what);
        // The eventer that failed midway must not stay active, or it would still count as running
        // after the load was given up.
        Assert.Equal(-1, Array.IndexOf(_w.Events.m_isEventActive, true));
    }

    [Fact]
    public void A_missing_eventer_stops_the_load_naming_the_table()
    {
        _w.File(["Elio"], ("TALK_ID", TalkRow(new TableBytes().H(1), 0, 1, 1, 100).H(-1).Eventer(EventNames.EV_LOAD_TALK)));

        var e = Assert.Throws<TableLoadException>(() => _w.Data.LoadDataEvent("PASSIVE"));

        Assert.Contains("table PASSIVE", e.Message);
        Assert.Contains(_w.Errors, m => m.Contains(e.Message, StringComparison.Ordinal));
    }

    [Fact]
    public void An_eventer_that_loads_another_table_stops_the_load()
    {
        // The eventer carries the requested name but holds a talk block. The talk table is read
        // and stays loaded, yet the load still fails, because what counts is whether the table
        // asked for arrived.
        _w.File(["Elio"], ("PASSIVE", TalkRow(new TableBytes().H(1), 0, 1, 1, 100).H(-1).Eventer(EventNames.EV_LOAD_TALK)));

        var e = Assert.Throws<TableLoadException>(() => _w.Data.LoadDataEvent("PASSIVE"));

        Assert.Contains("table PASSIVE", e.Message);
        Assert.True(_w.Data.IsLoaded("TALK_ID"));
    }
}
