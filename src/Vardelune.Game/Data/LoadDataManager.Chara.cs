/*
 * Describes how the playable character table is read into two arrays, one for numbers and one for
 * names, that share a row index. CharaTable allocates both arrays for the row count and lists a
 * field for each column, whose setter writes one cell. Load_CharaData passes that schema to the
 * shared LoadTable. The numeric column constants, the column name list and the field list must
 * stay in step.
 */
using static Vardelune.Game.EventNames;

namespace Vardelune.Game;

public sealed partial class LoadDataManager
{
    /// <summary>
    /// Columns 0 to 20 follow the order of s_charaColumns, because a name's position there is used
    /// as its column number.
    /// </summary>
    public const int CHARA_I_ELEMENT = 0;
    public const int CHARA_I_LEVEL = 1;
    public const int CHARA_I_CRITICAL_RATE = 2;
    public const int CHARA_I_CRITICAL_DAMAGE = 3;
    public const int CHARA_I_SPLIT = 4;
    public const int CHARA_I_AVOID_RATE = 5;
    public const int CHARA_I_STAMINA = 6;
    public const int CHARA_I_SP = 7;
    public const int CHARA_I_GROW_HP = 8;
    public const int CHARA_I_GROW_ATTACK = 9;
    public const int CHARA_I_GROW_GUARD = 10;
    public const int CHARA_I_GROW_SPEED = 11;
    public const int CHARA_I_INTEND_GUARD = 12;
    public const int CHARA_I_INTEND_RECOVARY = 13;
    public const int CHARA_I_INTEND_BUF = 14;
    public const int CHARA_I_INTEND_JAMMING = 15;
    public const int CHARA_I_WEAPON = 16;
    public const int CHARA_I_ARMOR = 17;
    public const int CHARA_I_RING = 18;
    public const int CHARA_I_SKILL_0 = 19;
    public const int CHARA_I_SKILL_1 = 20;
    public const int CHARA_I_NORMAL_ATTACK = 21;
    public const int CHARA_I_SLOT_1 = 22;
    public const int CHARA_I_SLOT_2 = 23;
    /// <summary>
    /// Width of the numeric array. A new column needs a larger value here, or its setter writes out
    /// of range.
    /// </summary>
    public const int CHARA_I_LENGTH = 24;
    public const int CHARA_SLOT_LENGTH = 2;

    public const int CHARA_S_NAME = 0;
    public const int CHARA_S_LENGTH = 1;

    /// <summary>
    /// Null until CharaTable's Create runs; the setters rely on that having happened first.
    /// </summary>
    public int[,]? m_chara_i;
    public string[,]? m_chara_s;

    /// <summary>
    /// Must stay above CharaTable: static initialisers run in textual order, and the schema reads
    /// this list while it is being built. Inserting a name shifts the column of each later one, so
    /// "weapon" at position 16 has to match CHARA_I_WEAPON.
    /// </summary>
    static readonly string[] s_charaColumns =
    [
        "element",
        "level",
        "critical_rate",
        "critical_damage",
        "split",
        "avoid_rate",
        "stamina",
        "sp",
        "grow_hp",
        "grow_attack",
        "grow_guard",
        "grow_speed",
        "intend_guard",
        "intend_recovery",
        "intend_buff",
        "intend_jamming",
        "weapon",
        "armor",
        "ring",
        "skill_0",
        "skill_1",
    ];

    /// <summary>Playable characters: their starting values, growth types, equipment and skills.</summary>
    public static readonly TableSchema CharaTable = new()
    {
        Name = "CHARA_STATUS",
        Command = EV_LOAD_STATUS,
        Rows = TableRows.Keyed,
        Create = (d, n) =>
        {
            d.m_chara_i = new int[n, CHARA_I_LENGTH];
            d.m_chara_s = new string[n, CHARA_S_LENGTH];
        },
        Fields =
        [
            TableField.S("name", (d, r, v) => d.m_chara_s![r, CHARA_S_NAME] = v),
            .. s_charaColumns.Select((name, col) => CharaShort(name, col, CharaRef(col))),
            CharaShort("slot_1", CHARA_I_SLOT_1),
            CharaShort("slot_2", CHARA_I_SLOT_2),
            // The plain attack is stored in column 21 but read last.
            CharaShort("normal_attack", CHARA_I_NORMAL_ATTACK, TableRef.Table(SKILL_NAME)),
        ],
    };

    /// <summary>
    /// Tells what a column's number refers to, such as an element or a row of the weapon table.
    /// Null marks a plain number, as for "level" in column 1.
    /// </summary>
    static TableRef? CharaRef(int col) =>
        col switch
        {
            CHARA_I_ELEMENT => TableRef.Enum<BattleScene.eElementKind>(),
            CHARA_I_WEAPON => TableRef.Table(WEAPON_NAME),
            CHARA_I_ARMOR => TableRef.Table(ARMOR_NAME),
            CHARA_I_RING => TableRef.Table(RING_NAME),
            // Columns "skill_0" and "skill_1" hold the starting passives, put into passive slots 6 and 7.
            CHARA_I_SKILL_0 or CHARA_I_SKILL_1 => TableRef.Table(PASSIVE_NAME),
            _ => null,
        };

    /// <summary>
    /// Each call has its own col, so each setter keeps writing to the column it was made for.
    /// </summary>
    static TableField CharaShort(string column, int col, TableRef? refers = null) =>
        TableField.H(column, (d, r, v) => d.m_chara_i![r, col] = v, refers);

    public void Load_CharaData(ITableReader _ev) => LoadTable(CharaTable, _ev);
}
