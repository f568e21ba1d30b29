/*
 * Loads passive skills into parallel arrays that share the row as their first index.
 * Load_PassiveData gives PassiveTable to LoadTable; the schema's Create allocates the arrays for n
 * rows, and the lambdas in Fields each store one column at the position a PASSIVE_ constant names.
 * The arrays are null until Create has run, so it must come before any store lambda. PassiveGroup
 * supplies the columns of an effect group and spreads them over the int, bool and string arrays.
 */
using static Vardelune.Game.EventNames;

namespace Vardelune.Game;

public sealed partial class LoadDataManager
{
    public const int PASSIVE_S_NAME = 0;
    /// <summary>
    /// Slot of the event_0 column. PassiveGroup finds the slot as PASSIVE_S_EV_0 + g, so group 1
    /// lands on 1 + 1 = 2, which is PASSIVE_S_EV_1; the two must stay adjacent and in this order.
    /// </summary>
    public const int PASSIVE_S_EV_0 = 1;
    public const int PASSIVE_S_EV_1 = 2;
    public const int PASSIVE_S_TEXT = 3;
    public const int PASSIVE_S_LENGTH = 4;

    public const int PASSIVE_SH_ALBUM_ID = 0;
    public const int PASSIVE_SH_TIMING = 1;
    public const int PASSIVE_SH_VALUE = 2;
    public const int PASSIVE_SH_FLG_TARGET = 3;
    public const int PASSIVE_SH_FLG_KIND = 4;
    public const int PASSIVE_SH_FLG_VALUE = 5;
    public const int PASSIVE_SH_ICON_ID = 6;
    public const int PASSIVE_SH_ICON_COUNT = 7;
    public const int PASSIVE_SH_ICON_KIND = 8;
    public const int PASSIVE_SH_LENGTH = 9;

    /// <summary>
    /// Number of effect groups per passive, the size of the middle index of m_passive_i and
    /// m_passive_eff_b. It must match the PassiveGroup calls in PassiveTable. A third group would
    /// also need its own event slot, because PASSIVE_S_EV_0 + 2 is 3, the slot of PASSIVE_S_TEXT.
    /// </summary>
    public const int PASSIVE_DATA_LENGTH = 2;
    public const int PASSIVE_I_EFF_KIND = 0;
    public const int PASSIVE_I_EFF_TARGET = 1;
    public const int PASSIVE_I_EFF_RATE = 2;
    public const int PASSIVE_I_EFF_TURN = 3;
    public const int PASSIVE_I_EFF_VALUE = 4;
    public const int PASSIVE_I_EFF_COUNT = 5;
    public const int PASSIVE_I_EFF_ID = 6;
    public const int PASSIVE_I_DELAY = 7;
    public const int PASSIVE_I_LENGTH = 8;

    public const int PASSIVE_EFF_B_DUPLICATE = 0;
    public const int PASSIVE_EFF_B_REMOVE = 1;
    public const int PASSIVE_EFF_B_EFF_ONCE = 2;
    public const int PASSIVE_EFF_B_LENGTH = 3;

    public const int PASSIVE_B_VIEW_ONCE = 0;
    public const int PASSIVE_B_STOP_BUFF_PROC = 1;
    public const int PASSIVE_B_LENGTH = 2;

    public string[,]? m_passive_s;
    public int[,]? m_passive_sh;
    public int[,,]? m_passive_i;
    public bool[,,]? m_passive_eff_b;
    public bool[,]? m_passive_b;

    /// <summary>Passive skills: when they trigger, on what condition, and their two effect groups.</summary>
    public static readonly TableSchema PassiveTable = new()
    {
        Name = "PASSIVE",
        Command = EV_LOAD_PASSIVE,
        Rows = TableRows.Keyed,
        Create = (d, n) =>
        {
            d.m_passive_s = new string[n, PASSIVE_S_LENGTH];
            d.m_passive_sh = new int[n, PASSIVE_SH_LENGTH];
            d.m_passive_i = new int[n, PASSIVE_DATA_LENGTH, PASSIVE_I_LENGTH];
            d.m_passive_eff_b = new bool[n, PASSIVE_DATA_LENGTH, PASSIVE_EFF_B_LENGTH];
            d.m_passive_b = new bool[n, PASSIVE_B_LENGTH];
        },
        Fields =
        [
            PassiveShort("album_id", PASSIVE_SH_ALBUM_ID),
            TableField.S("name", (d, r, v) => d.m_passive_s![r, PASSIVE_S_NAME] = v),
            PassiveShort("timing", PASSIVE_SH_TIMING, TableRef.Enum<BattleScene.ePassiveTiming>()),
            PassiveShort("value", PASSIVE_SH_VALUE),
            PassiveShort("flag_target", PASSIVE_SH_FLG_TARGET, TableRef.Enum<BattleScene.ePassiveFlagTarget>()),
            PassiveShort("flag_kind", PASSIVE_SH_FLG_KIND, TableRef.Enum<BattleScene.ePassiveFlagKind>()),
            PassiveShort("flag_value", PASSIVE_SH_FLG_VALUE),
            .. PassiveGroup(0),
            .. PassiveGroup(1),
            TableField.S("text", (d, r, v) => d.m_passive_s![r, PASSIVE_S_TEXT] = v),
            PassiveShort("icon_id", PASSIVE_SH_ICON_ID),
            PassiveShort("icon_count", PASSIVE_SH_ICON_COUNT),
            PassiveShort("icon_kind", PASSIVE_SH_ICON_KIND),
            TableField.B("view_once", (d, r, v) => d.m_passive_b![r, PASSIVE_B_VIEW_ONCE] = v),
            TableField.B("stop_buff_proc", (d, r, v) => d.m_passive_b![r, PASSIVE_B_STOP_BUFF_PROC] = v),
        ],
    };

    static TableField PassiveShort(string column, int col, TableRef? refers = null) =>
        TableField.H(column, (d, r, v) => d.m_passive_sh![r, col] = v, refers);

    /// <summary>
    /// The order here is the order in which the columns enter PassiveTable's Fields, and it differs
    /// from the PASSIVE_I_ numbers: eff_id, at index 6, comes after two flags that live in another
    /// array. The constants decide only where a value is stored, so renumbering them does not
    /// reorder the columns.
    /// </summary>
    static TableField[] PassiveGroup(int g)
    {
        // Builds a column such as eff_rate_1 that stores at [r, g, col]. Both readers end in the
        // same int array; wide only picks TableField.I over the short TableField.H, and eff_value
        // is the one column here that asks for it.
        TableField Num(string name, int col, bool wide = false, TableRef? refers = null) =>
            wide
                ? TableField.I($"{name}_{g}", (d, r, v) => d.m_passive_i![r, g, col] = v, refers)
                : TableField.H($"{name}_{g}", (d, r, v) => d.m_passive_i![r, g, col] = v, refers);
        TableField Flag(string name, int col) => TableField.B($"{name}_{g}", (d, r, v) => d.m_passive_eff_b![r, g, col] = v);
        return
        [
            Num("eff_kind", PASSIVE_I_EFF_KIND, refers: TableRef.Enum<BattleScene.eSkillEff>(TableRef.NONE)),
            Num("eff_target", PASSIVE_I_EFF_TARGET, refers: TableRef.Enum<BattleScene.ePassiveFlagTarget>()),
            Num("eff_rate", PASSIVE_I_EFF_RATE),
            Num("eff_turn", PASSIVE_I_EFF_TURN),
            Num("eff_value", PASSIVE_I_EFF_VALUE, wide: true),
            TableField.N($"event_{g}", (d, r, v) => d.m_passive_s![r, PASSIVE_S_EV_0 + g] = v),
            Num("eff_count", PASSIVE_I_EFF_COUNT),
            Flag("duplicate", PASSIVE_EFF_B_DUPLICATE),
            Flag("remove", PASSIVE_EFF_B_REMOVE),
            Num("eff_id", PASSIVE_I_EFF_ID, refers: TableRef.Table(EFFECT_NAME)),
            Flag("eff_once", PASSIVE_EFF_B_EFF_ONCE),
            Num("delay", PASSIVE_I_DELAY),
        ];
    }

    public void Load_PassiveData(ITableReader _ev) => LoadTable(PassiveTable, _ev);
}
