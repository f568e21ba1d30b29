/*
 * Describes the map table: names, music, menu backdrop and field effects for each map. LoadTable
 * creates the three arrays, stores the map id, runs the fields in order and last reads the row's
 * pair list, which StoreMapEffects turns into effect entries. The same row index applies to all
 * three arrays, so they must be created and replaced together.
 */
using static Vardelune.Game.EventNames;

namespace Vardelune.Game;

public sealed partial class LoadDataManager
{
    public const int MAP_DATA_S_NAME = 0;
    public const int MAP_DATA_S_RES = 1;
    public const int MAP_DATA_S_LENGTH = 2;

    /// <summary>
    /// The id is stored from the key and the other columns from fields. MAP_MENU_BG belongs to this
    /// row as well, despite its different prefix, so the length is 7.
    /// </summary>
    public const int MAP_DATA_I_ID = 0;
    public const int MAP_DATA_I_BGM = 1;
    public const int MAP_DATA_I_BGM_EV_FLAG_1 = 2;
    public const int MAP_DATA_I_BGM_EV_1 = 3;
    public const int MAP_DATA_I_BGM_EV_FLAG_2 = 4;
    public const int MAP_DATA_I_BGM_EV_2 = 5;
    public const int MAP_MENU_BG = 6;
    public const int MAP_DATA_I_LENGTH = 7;

    /// <summary>
    /// Positions inside one effect entry; StoreMapEffects builds its entries in this order.
    /// </summary>
    public const int MAP_DATA_EFF_ID = 0;
    public const int MAP_DATA_EFF_FLAG = 1;
    public const int MAP_DATA_EFF_LENGTH = 2;

    public string[,]? m_map_data_s;
    public int[,]? m_map_data_i;

    /// <summary>Per map, its field-effect entries {MAP_EFF row, flag}; null for a map with none.</summary>
    public int[][]?[]? m_map_data_eff;

    /// <summary>Maps: display and resource names, music by flag, menu backdrop and field effects.</summary>
    public static readonly TableSchema MapTable = new()
    {
        Name = MAP_DATA_NAME,
        Command = EV_LOAD_MAP_DATA,
        Rows = TableRows.Sequential,
        KeyColumn = "map_id",
        StoreKey = (d, r, v) => d.m_map_data_i![r, MAP_DATA_I_ID] = v,
        Create = (d, n) =>
        {
            // A fault later in the load leaves these new arrays partly filled, so IsLoaded is the
            // test for a complete table.
            d.m_map_data_s = new string[n, MAP_DATA_S_LENGTH];
            d.m_map_data_i = new int[n, MAP_DATA_I_LENGTH];
            d.m_map_data_eff = new int[n][][];
        },
        Fields =
        [
            TableField.S("name", (d, r, v) => d.m_map_data_s![r, MAP_DATA_S_NAME] = v),
            TableField.N("res", (d, r, v) => d.m_map_data_s![r, MAP_DATA_S_RES] = v),
            MapShort("bgm", MAP_DATA_I_BGM, TableRef.Id("music")),
            MapShort("bgm_flag_1", MAP_DATA_I_BGM_EV_FLAG_1, TableRef.Flag()),
            MapShort("bgm_1", MAP_DATA_I_BGM_EV_1, TableRef.Id("music")),
            MapShort("bgm_flag_2", MAP_DATA_I_BGM_EV_FLAG_2, TableRef.Flag()),
            MapShort("bgm_2", MAP_DATA_I_BGM_EV_2, TableRef.Id("music")),
            MapShort("menu_bg", MAP_MENU_BG),
        ],
        Pairs = new PairList("effects", TableRef.Table(MAP_EFF_NAME), StoreMapEffects),
    };

    /// <summary>
    /// Pairs the two lists by index: ids 4, 9 with flags 0, 12 become {4, 0} and {9, 12}. The
    /// values are copied out because the lists are scratch that the next row clears.
    /// </summary>
    static void StoreMapEffects(LoadDataManager d, int row, List<int> ids, List<int> flags)
    {
        // A map with no effects gets null, not an empty array, so code that walks the entries must
        // check for null first.
        if (ids.Count == 0)
        {
            d.m_map_data_eff![row] = null;
            return;
        }
        var entries = new int[ids.Count][];
        for (int i = 0; i < entries.Length; i++)
            entries[i] = [ids[i], flags[i]];
        d.m_map_data_eff![row] = entries;
    }

    static TableField MapShort(string column, int col, TableRef? refers = null) =>
        TableField.H(column, (d, r, v) => d.m_map_data_i![r, col] = v, refers);

    public void Load_MapData(ITableReader _ev) => LoadTable(MapTable, _ev);
}
