/*
 * Proves, table by table, that the loader reads fields in the right order and stores each in the
 * right column. A layout pairs a block written by hand with a function that gathers the stored
 * cells in read order, and a second dictionary holds the values those cells must give. One theory
 * runs over the layout names: it loads the block through a fresh world, then compares the two
 * sequences. The layout and its expected list must be changed together, since a field added to one
 * alone shifts or shortens the comparison.
 */
using static Vardelune.Game.LoadDataManager;

namespace Vardelune.Game.Tests.Data;

/// <summary>
/// One row of a table spelt out by hand, every field carrying its place in the read order (1, 2, 3 ...), so that each
/// stored column reads its place back: a field read out of order or stored in the wrong column shows as a wrong number.
/// </summary>
public sealed class TableLayoutTests : IDisposable
{
    /// <summary>
    /// The test class is constructed anew for each theory case, so each table is loaded into a
    /// world of its own and no cell can be left over from the table before it.
    /// </summary>
    readonly TableWorld _w = new();

    public void Dispose() => _w.Dispose();

    /// <summary>A table, one hand-written block, its strings, and the stored values in read order.</summary>
    public sealed record Layout(TableSchema Table, TableBytes Block, string[] Strings, Func<LoadDataManager, IEnumerable<object?>> Stored);

    /// <summary>
    /// Picks the named columns of one row, in the order given. That order has to follow the read
    /// order of the block and not the order of the column constants, because the place of a value
    /// in the sequence is what gets compared. Values are boxed as objects so that numbers, flags
    /// and strings can share one list.
    /// </summary>
    static IEnumerable<object?> Row(int[,] a, int r, params int[] cols) => cols.Select(c => (object?)a[r, c]);

    /// <summary>
    /// The same for tables with a repeated group inside each row, such as enemy drops or quest
    /// rewards. Callers walk the group index outermost, so the first group's fields all come before
    /// the second's: enemy drops read 10 to 13 for the first and 14 to 17 for the second.
    /// </summary>
    static IEnumerable<object?> Row(int[,,] a, int r, int g, params int[] cols) => cols.Select(c => (object?)a[r, g, c]);

    /// <summary>
    /// Gathers flags and strings, which carry no place number. They are put after the numbers in
    /// the sequence, or after their own group's numbers for passives, and are told apart by pattern
    /// or by text.
    /// </summary>
    static IEnumerable<object?> Cells(params object?[] values) => values;

    /// <summary>
    /// The layouts, by table name. Most blocks open with the table's size and then the row's key:
    /// armour's 2 and 101 mean two rows and id 101, which lands in row 1. Map texts and learnt
    /// skills have a row count and no key. The fields follow, then a closing -1. S takes 1-based
    /// numbers, so S(1) is the first string listed. Values such as 70_011 sit in 32-bit fields at
    /// place 11 and exceed 65,535, so a read or store of only 16 bits would not give them back.
    /// </summary>
    static readonly Dictionary<string, Layout> s_layouts = new()
    {
        ["PASSIVE"] = new(
            PassiveTable,
            new TableBytes()
                .H(1, 0)
                .H(1)
                .S(1)
                .H(2, 3, 4, 5, 6)
                .H(7, 8, 9, 10)
                .I(70_011)
                .S(2)
                .H(12)
                .B(true, false)
                .H(13)
                .B(true)
                .H(14)
                .H(15, 16, 17, 18)
                .I(70_019)
                .S(3)
                .H(20)
                .B(false, true)
                .H(21)
                .B(false)
                .H(22)
                .S(4)
                .H(23, 24, 25)
                .B(true, false)
                .H(-1),
            ["Grace", "ev_a", "ev_b", "Always$Up"],
            d =>
                Row(
                        d.m_passive_sh!,
                        0,
                        PASSIVE_SH_ALBUM_ID,
                        PASSIVE_SH_TIMING,
                        PASSIVE_SH_VALUE,
                        PASSIVE_SH_FLG_TARGET,
                        PASSIVE_SH_FLG_KIND,
                        PASSIVE_SH_FLG_VALUE
                    )
                    .Concat(Group(d, 0))
                    .Concat(Group(d, 1))
                    .Concat(Row(d.m_passive_sh!, 0, PASSIVE_SH_ICON_ID, PASSIVE_SH_ICON_COUNT, PASSIVE_SH_ICON_KIND))
                    .Concat(Cells(d.m_passive_b![0, PASSIVE_B_VIEW_ONCE], d.m_passive_b[0, PASSIVE_B_STOP_BUFF_PROC]))
                    .Concat(
                        Cells(
                            d.m_passive_s![0, PASSIVE_S_NAME],
                            d.m_passive_s[0, PASSIVE_S_EV_0],
                            d.m_passive_s[0, PASSIVE_S_EV_1],
                            d.m_passive_s[0, PASSIVE_S_TEXT]
                        )
                    )
        ),
        ["MATERIAL"] = new(
            MaterialTable,
            new TableBytes().H(2, 301).H(1, 2).S(1).I(3).I(4).H(5, 6, 7, 8).S(2).H(9).H(-1),
            ["Dust", "Shed by moths."],
            d =>
                Row(
                        d.m_material_i!,
                        1,
                        MATERIAL_I_ALBUM_ID,
                        MATERIAL_I_KIND,
                        MATERIAL_I_BUY,
                        MATERIAL_I_SELL,
                        MATERIAL_I_HAVE_LIMIT,
                        MATERIAL_I_EFF_TYPE
                    )
                    .Concat(Row(d.m_material_i!, 1, MATERIAL_I_EFF_VALUE_1, MATERIAL_I_EFF_VALUE_2, MATERIAL_I_ICON_ID, MATERIAL_I_ID))
                    .Concat(Cells(d.m_material_s![1, MATERIAL_S_NAME], d.m_material_s[1, MATERIAL_S_TEXT]))
        ),
        ["QUEST"] = new(
            QuestTable,
            new TableBytes().H(1, 0).H(1).S(1).S(2).H(2, 3, 4).I(5).I(6).H(7, 8).H(9).I(70_010).H(11).I(12).H(13).I(14).H(-1),
            ["Hunt", "Defeat it."],
            d =>
                Row(
                        d.m_quset_i!,
                        0,
                        QUEST_I_SORT_ID,
                        QUEST_I_RELEASE_1,
                        QUEST_I_RELEASE_2,
                        QUEST_I_CLEAR_KIND,
                        QUEST_I_CLEAR_VALUE_1,
                        QUEST_I_CLEAR_VALUE_2
                    )
                    .Concat(Row(d.m_quset_i!, 0, QUEST_I_REWARD_FLAG, QUEST_I_ACCEPT_FLAG))
                    .Concat(
                        Enumerable.Range(0, QUEST_REWARD_LENGTH).SelectMany(k => Row(d.m_quset_reward!, 0, k, QUEST_REWARD_KIND, QUEST_REWARD_VALUE))
                    )
                    .Concat(Cells(d.m_quset_s![0, QUEST_S_NAME], d.m_quset_s[0, QUEST_S_TEXT]))
        ),
        ["ENEMY"] = new(
            EnemyTable,
            new TableBytes()
                .H(1, 0)
                .S(1)
                .H(1)
                .I(2)
                .I(3)
                .I(4)
                .I(5)
                .H(6, 7, 8, 9)
                .H(10, 11, 12, 13, 14, 15, 16, 17)
                .I(18)
                .I(19)
                .H(Enumerable.Range(20, 19).ToArray())
                .H(39, 40)
                .H(Enumerable.Range(41, 16).ToArray())
                .H(57, 58, 59, 60, 61)
                .S(2)
                .I(62)
                .H(63, 64, 65, 66, 67, 68, 69)
                .B(true, false)
                .H(-1),
            ["Moth", "enemy_moth"],
            d =>
                Row(d.m_enemy_i!, 0, ENEMY_I_ELEMENT, ENEMY_I_HP, ENEMY_I_ATTACK, ENEMY_I_GUARD, ENEMY_I_SPEED)
                    .Concat(Row(d.m_enemy_i!, 0, ENEMY_I_SPILT, ENEMY_I_AVOID, ENEMY_I_CRITICAL, ENEMY_I_CRITICAL_DAMAGE))
                    .Concat(
                        Enumerable
                            .Range(0, ENEMY_DROP_LENGTH)
                            .SelectMany(k => Row(d.m_enemy_drop!, 0, k, ENEMY_DROP_ID, ENEMY_DROP_RATE, ENEMY_DROP_MIN, ENEMY_DROP_MAX))
                    )
                    .Concat(Row(d.m_enemy_i!, 0, ENEMY_I_EXP, ENEMY_I_GOLD))
                    .Concat(Row(d.m_enemy_resist!, 0, [.. Enumerable.Range(0, ENEMY_RESIST_LENGTH)]))
                    .Concat(Row(d.m_enemy_i!, 0, ENEMY_I_NORMAL_SKILL_ID, ENEMY_I_NORMAL_MOTION))
                    .Concat(
                        Enumerable
                            .Range(0, ENEMY_SKILL_LENGTH)
                            .SelectMany(k =>
                                Row(d.m_enemy_skill!, 0, k, ENEMY_SKILL_ID, ENEMY_SKILL_FLAG, ENEMY_SKILL_FLAG_VALUE, ENEMY_SKILL_MOTION)
                            )
                    )
                    .Concat(Row(d.m_enemy_passive!, 0, [.. Enumerable.Range(0, ENEMY_PASSIVE_LENGTH)]))
                    .Concat(
                        Row(d.m_enemy_i!, 0, ENEMY_I_Y_COR_POS, ENEMY_I_SCALE, ENEMY_I_INTEND_GUARD, ENEMY_I_INTEND_RECOVARY, ENEMY_I_INTEND_SUPPORT)
                    )
                    .Concat(Row(d.m_enemy_i!, 0, ENEMY_I_INTEND_JAMMING, ENEMY_I_TRIBE_0, ENEMY_I_TRIBE_1))
                    .Concat(
                        Cells(
                            d.m_enemy_b![0, ENEMY_B_BOSS],
                            d.m_enemy_b[0, ENEMY_B_QUEST],
                            d.m_enemy_s![0, ENEMY_S_NAME],
                            d.m_enemy_s[0, ENEMY_S_EFFECT]
                        )
                    )
        ),
        ["MAP_TEXT"] = new(
            MapTextTable,
            new TableBytes().H(2).H(1, 2).S(1).H(3, 4).S(2).H(-1),
            ["Hall", "Hall at night"],
            d =>
                Row(d.m_map_text_i!, 0, MAP_TEXT_I_ID, MAP_TEXT_I_FLAG)
                    .Concat(Row(d.m_map_text_i!, 1, MAP_TEXT_I_ID, MAP_TEXT_I_FLAG))
                    .Concat(d.m_map_text_s!)
        ),
        ["MAP_EFF"] = new(
            MapEffTable,
            new TableBytes().H(1, 0).S(1).H(1).B(true, false, true, false).H(2, 3, 4, 5, 6, 7, 8).B(true).H(9, 10, 11).H(-1),
            ["field/moon_dust"],
            d =>
                Row(d.m_map_eff_i!, 0, MAP_EFF_AC, MAP_EFF_TIME_MIN, MAP_EFF_TIME_MAX, MAP_EFF_POS_KIND, MAP_EFF_POS_X, MAP_EFF_POS_Y)
                    .Concat(Row(d.m_map_eff_i!, 0, MAP_EFF_SCALE_X, MAP_EFF_SCALE_Y, MAP_EFF_LAYER_KIND, MAP_EFF_LAYER_LEVEL, MAP_EFF_LAYER_Z))
                    .Concat(Cells(d.m_map_eff_b![0, MAP_EFF_B_TRAKING], d.m_map_eff_b[0, MAP_EFF_B_LOOP], d.m_map_eff_b[0, MAP_EFF_B_RESTART]))
                    .Concat(Cells(d.m_map_eff_b[0, MAP_EFF_B_RANDOM_PLAY], d.m_map_eff_b[0, MAP_EFF_B_LAYER_ENTRY], d.m_map_eff_s![0]))
        ),
        ["ARMOR"] = new(
            ArmorTable,
            new TableBytes()
                .H(2, 101)
                .H(1)
                .S(1)
                .H(2, 3)
                .I(4)
                .I(5)
                .I(6)
                .I(7)
                .I(8)
                .I(9)
                .I(10)
                .I(11)
                .I(12)
                .I(13)
                .I(14)
                .I(15)
                .H(16, 17, 18, 19, 20, 21, 22, 23, 24, 25)
                .B(true, false, false, false, false, false, false, false, false, true)
                .S(2)
                .H(26)
                .H(-1),
            ["Coat", "Night blue."],
            d =>
                Row(d.m_equip_i![EQUIP_KIND_ARMOR][1], EQUIP_I_ID, EQUIP_I_ALBUM_ID, EQUIP_I_VALUE, EQUIP_I_KIND, EQUIP_I_BUY, EQUIP_I_SELL)
                    .Concat(
                        Row(
                            d.m_equip_i[EQUIP_KIND_ARMOR][1],
                            EQUIP_I_VALUE_STR_PLUS_1,
                            EQUIP_I_VALUE_STR_PLUS_2,
                            EQUIP_I_VALUE_STR_PLUS_3,
                            EQUIP_I_VALUE_STR_PLUS_4,
                            EQUIP_I_VALUE_STR_PLUS_5
                        )
                    )
                    .Concat(
                        Row(
                            d.m_equip_i[EQUIP_KIND_ARMOR][1],
                            EQUIP_I_STR_NEED_GOLD_1,
                            EQUIP_I_STR_NEED_GOLD_2,
                            EQUIP_I_STR_NEED_GOLD_3,
                            EQUIP_I_STR_NEED_GOLD_4,
                            EQUIP_I_STR_NEED_GOLD_5
                        )
                    )
                    .Concat(
                        Row(
                            d.m_equip_i[EQUIP_KIND_ARMOR][1],
                            EQUIP_I_STR_EFF_KIND,
                            EQUIP_I_STR_EFF_VALUE_TYPE,
                            EQUIP_I_STR_EFF_VALUE_1,
                            EQUIP_I_STR_EFF_VALUE_2,
                            EQUIP_I_STR_EFF_VALUE_3
                        )
                    )
                    .Concat(
                        Row(
                            d.m_equip_i[EQUIP_KIND_ARMOR][1],
                            EQUIP_I_STR_EFF_VALUE_4,
                            EQUIP_I_STR_EFF_VALUE_5,
                            EQUIP_I_EFF,
                            EQUIP_I_EFF_VALUE_1,
                            EQUIP_I_EFF_VALUE_2,
                            EQUIP_I_ICON_ID
                        )
                    )
                    .Concat(
                        Cells(d.m_equip_user![EQUIP_KIND_ARMOR][1][0], d.m_equip_user[EQUIP_KIND_ARMOR][1][1], d.m_equip_user[EQUIP_KIND_ARMOR][1][9])
                    )
                    .Concat(Cells(d.m_equip_s![EQUIP_KIND_ARMOR][1][EQUIP_S_NAME], d.m_equip_s[EQUIP_KIND_ARMOR][1][EQUIP_S_TEXT]))
        ),
        ["LEARN_SKILL"] = new(
            LearnSkillTable,
            new TableBytes().H(1).H(1, 2, 3, 4, 5, 6, 7, 8, 9).H(-1),
            [],
            d =>
                Row(
                    d.m_learn_skill!,
                    0,
                    LEARN_CHARA_ID,
                    LEARN_QUEST_ID,
                    LEARN_ID,
                    LEARN_LEVEL,
                    LEARN_LOST_LEVEL,
                    LEARN_FLAG,
                    LEARN_LOST_FLAG,
                    LEARN_KIND,
                    LEARN_PREV_ID
                )
        ),
    };

    /// <summary>
    /// Equipment is stored as one array per row, because each kind of gear has its own list, so its
    /// cells are reached with a single index and need this third form.
    /// </summary>
    static IEnumerable<object?> Row(int[] a, params int[] cols) => cols.Select(c => (object?)a[c]);

    /// <summary>
    /// Reads one of a passive's two effect groups in the order its fields are written: kind,
    /// target, rate, turn, value, count, two flags, the effect id, one more flag and the delay.
    /// Group 0 gives 7 to 10, 70_011, 12, true, false, 13, true, 14. Group 1 has the opposite
    /// flags, false, true and false, so groups swapped with each other show in the flags as well as
    /// in the numbers. The event string between value and count is checked later, with the other
    /// strings.
    /// </summary>
    static IEnumerable<object?> Group(LoadDataManager d, int g) =>
        Row(
                d.m_passive_i!,
                0,
                g,
                PASSIVE_I_EFF_KIND,
                PASSIVE_I_EFF_TARGET,
                PASSIVE_I_EFF_RATE,
                PASSIVE_I_EFF_TURN,
                PASSIVE_I_EFF_VALUE,
                PASSIVE_I_EFF_COUNT
            )
            .Concat(Cells(d.m_passive_eff_b![0, g, PASSIVE_EFF_B_DUPLICATE], d.m_passive_eff_b[0, g, PASSIVE_EFF_B_REMOVE]))
            .Concat(Row(d.m_passive_i!, 0, g, PASSIVE_I_EFF_ID))
            .Concat(Cells(d.m_passive_eff_b[0, g, PASSIVE_EFF_B_EFF_ONCE]))
            .Concat(Row(d.m_passive_i!, 0, g, PASSIVE_I_DELAY));

    /// <summary>What each table's stored columns must read, in the order written above.</summary>
    static readonly Dictionary<string, object?[]> s_expected = new()
    {
        ["PASSIVE"] =
        [
            1,
            2,
            3,
            4,
            5,
            6,
            7,
            8,
            9,
            10,
            70_011,
            12,
            true,
            false,
            13,
            true,
            14,
            15,
            16,
            17,
            18,
            70_019,
            20,
            false,
            true,
            21,
            false,
            22,
            23,
            24,
            25,
            true,
            false,
            "Grace",
            "ev_a",
            "ev_b",
            "Always$Up",
        ],
        ["MATERIAL"] = [1, 2, 3, 4, 5, 6, 7, 8, 9, 301, "Dust", "Shed by moths."],
        ["QUEST"] = [1, 2, 3, 4, 5, 6, 7, 8, 9, 70_010, 11, 12, 13, 14, "Hunt", "Defeat it."],
        ["ENEMY"] = [.. Enumerable.Range(1, 69).Cast<object?>(), true, false, "Moth", "enemy_moth"],
        ["MAP_TEXT"] = [1, 2, 3, 4, "Hall", "Hall at night"],
        ["MAP_EFF"] = [1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, true, false, true, false, true, "field/moon_dust"],
        ["ARMOR"] = [101, .. Enumerable.Range(1, 26).Cast<object?>(), true, false, true, "Coat", "Night blue."],
        ["LEARN_SKILL"] = [1, 2, 3, 4, 5, 6, 7, 8, 9],
    };

    /// <summary>
    /// Names the theory's cases from the layouts, so a new layout is tested without being listed
    /// again. It also needs an entry in the expected values under the same name, or its case fails
    /// on the dictionary lookup.
    /// </summary>
    public static TheoryData<string> Tables => [.. s_layouts.Keys];

    /// <summary>
    /// Some slips are caught only by the choice of values. Armour has ten user flags, of which the
    /// first and last are true; reading back characters 0, 1 and 9 as true, false, true shows both
    /// ends of the run in place. Map effects alternate true and false over five flags, so two
    /// neighbours swapped would show.
    /// </summary>
    [Theory]
    [MemberData(nameof(Tables))]
    public void A_hand_written_row_lands_in_its_columns(string table)
    {
        // Layouts are built once and shared by all cases, and a block's writing methods append to
        // it, so a test must not add fields to the one it takes from here.
        var layout = s_layouts[table];

        // The load has to come first: the layout's function reads the loader's arrays, which stand
        // empty until their table has been read. The strings go in beside the block because the
        // block holds only their numbers.
        var d = _w.Load(layout.Table, layout.Block, layout.Strings);

        // The whole sequence is compared at once, length included. With enemies, for example, the
        // numbers must run from 1 to 69 without a break before the two flags and two strings. If
        // two fields trade places, their numbers come out swapped, and the numbers themselves tell
        // which fields of the block to look at. ToArray is what makes the lazy column picks run.
        Assert.Equal(s_expected[table], layout.Stored(d).ToArray());
    }
}
