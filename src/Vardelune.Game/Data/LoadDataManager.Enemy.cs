/*
 * Describes how the enemy table is read into seven arrays that share a row index: names, numbers,
 * switches, resistances, skills, passives and drops. EnemyTable allocates them all in Create, and
 * its field setters then fill one cell each. Repeated groups are generated from their length
 * constants, so the column names, the array sizes and the slot count grow together. Load_EnemyData
 * hands the schema to LoadTable.
 */
using static Vardelune.Game.EventNames;

namespace Vardelune.Game;

public sealed partial class LoadDataManager
{
    public const int ENEMY_S_NAME = 0;
    public const int ENEMY_S_EFFECT = 1;
    public const int ENEMY_S_LENGTH = 2;

    /// <summary>
    /// These are storage positions, not the reading order: "scale" is stored in column 11 but
    /// listed after "y_cor_pos", which is stored in column 20. Moving a field in the list does not
    /// move its data.
    /// </summary>
    public const int ENEMY_I_ELEMENT = 0;
    public const int ENEMY_I_HP = 1;
    public const int ENEMY_I_ATTACK = 2;
    public const int ENEMY_I_GUARD = 3;
    public const int ENEMY_I_SPEED = 4;
    /// <summary>
    /// Filled from the column "split", despite the spelling of the constant.
    /// </summary>
    public const int ENEMY_I_SPILT = 5;
    public const int ENEMY_I_AVOID = 6;
    public const int ENEMY_I_CRITICAL = 7;
    public const int ENEMY_I_CRITICAL_DAMAGE = 8;
    public const int ENEMY_I_EXP = 9;
    public const int ENEMY_I_GOLD = 10;
    public const int ENEMY_I_SCALE = 11;
    public const int ENEMY_I_INTEND_GUARD = 12;
    public const int ENEMY_I_INTEND_RECOVARY = 13;
    public const int ENEMY_I_INTEND_SUPPORT = 14;
    public const int ENEMY_I_INTEND_JAMMING = 15;
    public const int ENEMY_I_TRIBE_0 = 16;
    public const int ENEMY_I_TRIBE_1 = 17;
    public const int ENEMY_I_NORMAL_SKILL_ID = 18;
    public const int ENEMY_I_NORMAL_MOTION = 19;
    public const int ENEMY_I_Y_COR_POS = 20;
    /// <summary>
    /// Width of m_enemy_i. It must stay one above the highest column number, now 20.
    /// </summary>
    public const int ENEMY_I_LENGTH = 21;

    public const int ENEMY_B_BOSS = 0;
    public const int ENEMY_B_QUEST = 1;
    public const int ENEMY_B_LENGTH = 2;

    /// <summary>
    /// The resistance numbers match the positions in s_resistColumns, so "poison" at position 12
    /// lands in ENEMY_RESIST_POISON.
    /// </summary>
    public const int ENEMY_RESIST_FIRE = 0;
    public const int ENEMY_RESIST_WATER = 1;
    public const int ENEMY_RESIST_EARTH = 2;
    public const int ENEMY_RESIST_LIGHT = 3;
    public const int ENEMY_RESIST_DARK = 4;
    public const int ENEMY_RESIST_NORMAL = 5;
    public const int ENEMY_RESIST_WEAK = 6;
    public const int ENEMY_RESIST_FAINT = 7;
    public const int ENEMY_RESIST_SLEEP = 8;
    public const int ENEMY_RESIST_FREEZE = 9;
    public const int ENEMY_RESIST_BLIND = 10;
    public const int ENEMY_RESIST_SILENCE = 11;
    public const int ENEMY_RESIST_POISON = 12;
    public const int ENEMY_RESIST_JAMMING = 13;
    public const int ENEMY_RESIST_MIASMA = 14;
    public const int ENEMY_RESIST_CURSE = 15;
    public const int ENEMY_RESIST_VANISH = 16;
    public const int ENEMY_RESIST_BRAND = 17;
    public const int ENEMY_RESIST_DEATH = 18;
    /// <summary>
    /// Must equal the number of names in s_resistColumns: a longer list would write past the row,
    /// and a shorter one would leave the last cells at zero.
    /// </summary>
    public const int ENEMY_RESIST_LENGTH = 19;

    /// <summary>
    /// Number of skill slots per enemy. It happens to equal ENEMY_SKILL_KIND_LENGTH, the number of
    /// values in a slot, so swapped indexes would go unnoticed by the bounds check.
    /// </summary>
    public const int ENEMY_SKILL_LENGTH = 4;
    public const int ENEMY_SKILL_ID = 0;
    public const int ENEMY_SKILL_FLAG = 1;
    public const int ENEMY_SKILL_FLAG_VALUE = 2;
    public const int ENEMY_SKILL_MOTION = 3;
    public const int ENEMY_SKILL_KIND_LENGTH = 4;

    public const int ENEMY_PASSIVE_ID = 0;
    /// <summary>
    /// Passives carry only an id, so the second index of m_enemy_passive is the slot itself, 0 to
    /// 4, and there is no third index as there is for skills.
    /// </summary>
    public const int ENEMY_PASSIVE_LENGTH = 5;

    /// <summary>
    /// Two drop slots, each with four values: item, rate, and smallest and largest count.
    /// </summary>
    public const int ENEMY_DROP_LENGTH = 2;
    public const int ENEMY_DROP_ID = 0;
    public const int ENEMY_DROP_RATE = 1;
    public const int ENEMY_DROP_MIN = 2;
    public const int ENEMY_DROP_MAX = 3;
    public const int ENEMY_DROP_KIND_LENGTH = 4;

    /// <summary>
    /// All seven arrays are null until Create runs, and each load that calls it replaces them with
    /// new ones.
    /// </summary>
    public string[,]? m_enemy_s;
    public int[,]? m_enemy_i;
    public bool[,]? m_enemy_b;
    public int[,]? m_enemy_resist;
    /// <summary>
    /// Indexed by row, skill slot, then id, flag, flag value or motion.
    /// </summary>
    public int[,,]? m_enemy_skill;
    public int[,]? m_enemy_passive;
    /// <summary>
    /// Indexed by row, drop slot, then one of the four drop values.
    /// </summary>
    public int[,,]? m_enemy_drop;

    /// <summary>
    /// Names without their "resist_" prefix, which the schema adds: "fire" reads the column
    /// "resist_fire" into column 0. The list must stay above EnemyTable, whose initialiser reads
    /// it; below, it would still be null at that point.
    /// </summary>
    static readonly string[] s_resistColumns =
    [
        "fire",
        "water",
        "earth",
        "light",
        "dark",
        "normal",
        "weak",
        "faint",
        "sleep",
        "freeze",
        "blind",
        "silence",
        "poison",
        "jamming",
        "miasma",
        "curse",
        "vanish",
        "brand",
        "death",
    ];

    /// <summary>Enemies: stats, drops, resistances, skills, passives, picture and tribes.</summary>
    public static readonly TableSchema EnemyTable = new()
    {
        Name = ENEMY_NAME,
        Command = EV_LOAD_ENEMY,
        Rows = TableRows.Keyed,
        Create = (d, n) =>
        {
            d.m_enemy_s = new string[n, ENEMY_S_LENGTH];
            d.m_enemy_i = new int[n, ENEMY_I_LENGTH];
            d.m_enemy_b = new bool[n, ENEMY_B_LENGTH];
            d.m_enemy_resist = new int[n, ENEMY_RESIST_LENGTH];
            // Each enemy gets 4 × 4 = 16 skill cells. Cells that no setter writes keep zero, which
            // as an id cannot be told from a zero read from the table.
            d.m_enemy_skill = new int[n, ENEMY_SKILL_LENGTH, ENEMY_SKILL_KIND_LENGTH];
            d.m_enemy_passive = new int[n, ENEMY_PASSIVE_LENGTH];
            d.m_enemy_drop = new int[n, ENEMY_DROP_LENGTH, ENEMY_DROP_KIND_LENGTH];
        },
        Fields =
        [
            TableField.S("name", (d, r, v) => d.m_enemy_s![r, ENEMY_S_NAME] = v),
            EnemyShort("element", ENEMY_I_ELEMENT, TableRef.Enum<BattleScene.eElementKind>()),
            EnemyInt("hp", ENEMY_I_HP),
            EnemyInt("attack", ENEMY_I_ATTACK),
            EnemyInt("guard", ENEMY_I_GUARD),
            EnemyInt("speed", ENEMY_I_SPEED),
            EnemyShort("split", ENEMY_I_SPILT),
            EnemyShort("avoid", ENEMY_I_AVOID),
            EnemyShort("critical", ENEMY_I_CRITICAL),
            EnemyShort("critical_damage", ENEMY_I_CRITICAL_DAMAGE),
            .. Enumerable.Range(0, ENEMY_DROP_LENGTH).SelectMany(EnemyDrop),
            EnemyInt("exp", ENEMY_I_EXP),
            EnemyInt("gold", ENEMY_I_GOLD),
            .. s_resistColumns.Select((name, col) => TableField.H($"resist_{name}", (d, r, v) => d.m_enemy_resist![r, col] = v)),
            EnemyShort("normal_skill", ENEMY_I_NORMAL_SKILL_ID, TableRef.Table(SKILL_NAME)),
            EnemyShort("normal_motion", ENEMY_I_NORMAL_MOTION),
            .. Enumerable.Range(0, ENEMY_SKILL_LENGTH).SelectMany(EnemySkill),
            .. Enumerable
                .Range(0, ENEMY_PASSIVE_LENGTH)
                .Select(p => TableField.H($"passive_{p}", (d, r, v) => d.m_enemy_passive![r, p] = v, TableRef.Table(PASSIVE_NAME))),
            TableField.N("effect", (d, r, v) => d.m_enemy_s![r, ENEMY_S_EFFECT] = v),
            EnemyInt("y_cor_pos", ENEMY_I_Y_COR_POS),
            EnemyShort("scale", ENEMY_I_SCALE),
            EnemyShort("intend_guard", ENEMY_I_INTEND_GUARD),
            EnemyShort("intend_recovery", ENEMY_I_INTEND_RECOVARY),
            EnemyShort("intend_support", ENEMY_I_INTEND_SUPPORT),
            EnemyShort("intend_jamming", ENEMY_I_INTEND_JAMMING),
            EnemyShort("tribe_0", ENEMY_I_TRIBE_0, TableRef.Enum<BattleScene.eTribeKind>()),
            EnemyShort("tribe_1", ENEMY_I_TRIBE_1, TableRef.Enum<BattleScene.eTribeKind>()),
            TableField.B("boss", (d, r, v) => d.m_enemy_b![r, ENEMY_B_BOSS] = v),
            TableField.B("quest", (d, r, v) => d.m_enemy_b![r, ENEMY_B_QUEST] = v),
        ],
    };

    /// <summary>
    /// Makes the four fields of one drop slot, so slot 1 reads "drop_1", "drop_rate_1",
    /// "drop_min_1" and "drop_max_1". Only the first refers to another table, the items.
    /// </summary>
    static TableField[] EnemyDrop(int k) =>
        [
            TableField.H($"drop_{k}", (d, r, v) => d.m_enemy_drop![r, k, ENEMY_DROP_ID] = v, TableRef.Table(ITEM_NAME)),
            TableField.H($"drop_rate_{k}", (d, r, v) => d.m_enemy_drop![r, k, ENEMY_DROP_RATE] = v),
            TableField.H($"drop_min_{k}", (d, r, v) => d.m_enemy_drop![r, k, ENEMY_DROP_MIN] = v),
            TableField.H($"drop_max_{k}", (d, r, v) => d.m_enemy_drop![r, k, ENEMY_DROP_MAX] = v),
        ];

    /// <summary>
    /// Makes the four fields of one skill slot in the order id, flag, flag value, motion. The
    /// parameter k is separate for each call, so a setter keeps its own slot.
    /// </summary>
    static TableField[] EnemySkill(int k) =>
        [
            TableField.H($"skill_{k}", (d, r, v) => d.m_enemy_skill![r, k, ENEMY_SKILL_ID] = v, TableRef.Table(SKILL_NAME)),
            TableField.H($"skill_flag_{k}", (d, r, v) => d.m_enemy_skill![r, k, ENEMY_SKILL_FLAG] = v),
            TableField.H($"skill_flag_value_{k}", (d, r, v) => d.m_enemy_skill![r, k, ENEMY_SKILL_FLAG_VALUE] = v),
            TableField.H($"skill_motion_{k}", (d, r, v) => d.m_enemy_skill![r, k, ENEMY_SKILL_MOTION] = v),
        ];

    /// <summary>
    /// Builds an H field for a column of m_enemy_i, optionally with the table or enum that its
    /// number refers to.
    /// </summary>
    static TableField EnemyShort(string column, int col, TableRef? refers = null) =>
        TableField.H(column, (d, r, v) => d.m_enemy_i![r, col] = v, refers);

    static TableField EnemyInt(string column, int col) => TableField.I(column, (d, r, v) => d.m_enemy_i![r, col] = v);

    public void Load_EnemyData(ITableReader _ev) => LoadTable(EnemyTable, _ev);
}
