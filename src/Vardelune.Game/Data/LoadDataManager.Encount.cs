/*
 * Describes how encounter rows are read into a flat array of settings and a three-dimensional
 * array of enemy slots, both indexed by row. Rows are sequential: the "ctrl" key does not serve as
 * the row index but is stored as a value through StoreKey, so finding a table's rows means
 * comparing that column. The remaining columns come from Fields, where EncountSlot supplies three
 * per enemy slot.
 */
using static Vardelune.Game.EventNames;

namespace Vardelune.Game;

public sealed partial class LoadDataManager
{
    /// <summary>
    /// Filled by StoreKey rather than by an entry in Fields.
    /// </summary>
    public const int ENCOUNT_I_CTRL = 0;
    public const int ENCOUNT_I_ID = 1;
    public const int ENCOUNT_I_RATE = 2;
    public const int ENCOUNT_I_FLAG = 3;
    public const int ENCOUNT_I_SKIP_FLAG = 4;
    public const int ENCOUNT_I_BACK_IMAGE = 5;
    public const int ENCOUNT_I_BGM = 6;
    public const int ENCOUNT_I_SE = 7;
    public const int ENCOUNT_I_MENU_BG = 8;
    public const int ENCOUNT_I_RATE_KIND = 9;
    public const int ENCOUNT_I_ESC_KIND = 10;
    public const int ENCOUNT_I_LENGTH = 11;

    /// <summary>
    /// These values follow the order of the names given to the "esc_kind" field: Default, Disable,
    /// Success. Change both together.
    /// </summary>
    public const int ENCOUNT_ESC_KIND_DEF = 0;
    public const int ENCOUNT_ESC_KIND_DISABLE = 1;
    public const int ENCOUNT_ESC_KIND_SUCCESS = 2;

    public const int ENCOUNT_ENEMY_LENGTH = 5;
    public const int ENCOUNT_ENEMY_ID = 0;
    public const int ENCOUNT_ENEMY_RATE = 1;
    /// <summary>
    /// A yes/no column kept as 1 or 0, because the slot array holds integers.
    /// </summary>
    public const int ENCOUNT_ENEMY_ALIVE = 2;
    public const int ENCOUNT_ENEMY_KIND_LENGTH = 3;

    public int[,]? m_encount_i;
    /// <summary>
    /// Indexed by row, slot 0 to 4, then id, rate or alive.
    /// </summary>
    public int[,,]? m_encount_enemy;

    /// <summary>Encounter rows: the table they belong to, weight, flags, five enemy slots, backdrop and music.</summary>
    public static readonly TableSchema EncountTable = new()
    {
        Name = "ENCOUNT",
        Command = EV_LOAD_ENCOUNT,
        Rows = TableRows.Sequential,
        KeyColumn = "ctrl",
        StoreKey = (d, r, v) => d.m_encount_i![r, ENCOUNT_I_CTRL] = v,
        Create = (d, n) =>
        {
            d.m_encount_i = new int[n, ENCOUNT_I_LENGTH];
            // Each row gets 5 × 3 = 15 enemy cells, which start at zero.
            d.m_encount_enemy = new int[n, ENCOUNT_ENEMY_LENGTH, ENCOUNT_ENEMY_KIND_LENGTH];
        },
        Fields =
        [
            EncountShort("id", ENCOUNT_I_ID),
            EncountShort("rate", ENCOUNT_I_RATE),
            EncountShort("flag", ENCOUNT_I_FLAG, TableRef.Flag()),
            EncountShort("skip_flag", ENCOUNT_I_SKIP_FLAG, TableRef.Flag()),
            .. Enumerable.Range(0, ENCOUNT_ENEMY_LENGTH).SelectMany(EncountSlot),
            EncountShort("back_image", ENCOUNT_I_BACK_IMAGE),
            EncountShort("bgm", ENCOUNT_I_BGM, TableRef.Id("music")),
            EncountShort("se", ENCOUNT_I_SE),
            // Escape kind is stored in the last column but read before the menu backdrop.
            EncountShort("esc_kind", ENCOUNT_I_ESC_KIND, TableRef.Names("esc_kind", "Default", "Disable", "Success")),
            EncountShort("menu_bg", ENCOUNT_I_MENU_BG),
            EncountShort("rate_kind", ENCOUNT_I_RATE_KIND),
        ],
    };

    /// <summary>
    /// Makes the three fields of one slot; slot 2 reads "enemy_2", "enemy_rate_2" and
    /// "enemy_alive_2". SelectMany keeps them together, so one slot's columns come before the next
    /// slot's.
    /// </summary>
    static TableField[] EncountSlot(int s) =>
        [
            TableField.H($"enemy_{s}", (d, r, v) => d.m_encount_enemy![r, s, ENCOUNT_ENEMY_ID] = v, TableRef.Table(ENEMY_NAME)),
            TableField.H($"enemy_rate_{s}", (d, r, v) => d.m_encount_enemy![r, s, ENCOUNT_ENEMY_RATE] = v),
            TableField.B($"enemy_alive_{s}", (d, r, v) => d.m_encount_enemy![r, s, ENCOUNT_ENEMY_ALIVE] = v ? 1 : 0),
        ];

    /// <summary>
    /// Builds a field that writes to one column of m_encount_i; refers, when given, names what the
    /// number points to.
    /// </summary>
    static TableField EncountShort(string column, int col, TableRef? refers = null) =>
        TableField.H(column, (d, r, v) => d.m_encount_i![r, col] = v, refers);

    public void Load_EncountData(ITableReader _ev) => LoadTable(EncountTable, _ev);
}
