/*
 * Loads warp points into an int array indexed by row and WARP_I_ position, and their names into an
 * array with one string per row. Load_WarpData passes WarpTable to LoadTable, and Create must
 * allocate both arrays before the field lambdas store into them.
 */
using static Vardelune.Game.EventNames;

namespace Vardelune.Game;

public sealed partial class LoadDataManager
{
    public const int WARP_I_SORT_ID = 0;
    public const int WARP_I_FLAG = 1;
    public const int WARP_I_MAP_ID = 2;
    public const int WARP_I_LOCALE_ID = 3;
    public const int WARP_I_ICON_ID = 4;
    public const int WARP_I_LENGTH = 5;

    public int[,]? m_warp_i;
    public string[]? m_warp_text;

    /// <summary>Warp points: order, lock flag, map and location, icon.</summary>
    public static readonly TableSchema WarpTable = new()
    {
        Name = "WARP",
        Command = EV_LOAD_WARP,
        Rows = TableRows.Keyed,
        Create = (d, n) =>
        {
            d.m_warp_i = new int[n, WARP_I_LENGTH];
            d.m_warp_text = new string[n];
        },
        Fields =
        [
            WarpShort("sort_id", WARP_I_SORT_ID),
            TableField.S("name", (d, r, v) => d.m_warp_text![r] = v),
            // The lock flag is kept as a flag number: its sign is dropped.
            TableField.H("flag", (d, r, v) => d.m_warp_i![r, WARP_I_FLAG] = Math.Abs(v), TableRef.Flag()),
            WarpShort("map", WARP_I_MAP_ID, TableRef.Table(MAP_DATA_NAME)),
            WarpShort("location", WARP_I_LOCALE_ID),
            WarpShort("icon_id", WARP_I_ICON_ID),
        ],
    };

    /// <summary>
    /// Stores the value unchanged at column col. The flag column does not use this helper because
    /// it stores the absolute value: -12 and 12 both end up as 12 in WARP_I_FLAG.
    /// </summary>
    static TableField WarpShort(string column, int col, TableRef? refers = null) =>
        TableField.H(column, (d, r, v) => d.m_warp_i![r, col] = v, refers);

    public void Load_WarpData(ITableReader _ev) => LoadTable(WarpTable, _ev);
}
