/*
 * Describes the minimap icons, with the label in one array and the numbers in another under the
 * same row index. The rows are Counted, so LoadTable reads exactly as many as the size says and
 * looks for no key and no closing -1: a size of 3 means 3 rows of 8 fields.
 */
using static Vardelune.Game.EventNames;

namespace Vardelune.Game;

public sealed partial class LoadDataManager
{
    /// <summary>
    /// Holds the map the icon belongs to. It is read as an ordinary field, so several icons can
    /// name the same map.
    /// </summary>
    public const int MAP_ICON_ID = 0;
    public const int MAP_ICON_IMG = 1;
    public const int MAP_ICON_FLAG = 2;
    public const int MAP_ICON_X = 3;
    public const int MAP_ICON_Y = 4;
    public const int MAP_ICON_TEXT_X = 5;
    public const int MAP_ICON_TEXT_Y = 6;
    public const int MAP_ICON_LENGTH = 7;

    /// <summary>
    /// Stored as short, unlike the int arrays of the other tables.
    /// </summary>
    public short[,]? m_map_icon;
    public string[]? m_map_icon_name;

    /// <summary>Minimap icons: map, icon cell, flag, map cell and label; exactly the table size of rows, with no keys.</summary>
    public static readonly TableSchema MapIconTable = new()
    {
        Name = "MAP_ICON",
        Command = EV_LOAD_MAP_ICON,
        Rows = TableRows.Counted,
        KeyColumn = "",
        Create = (d, n) =>
        {
            d.m_map_icon = new short[n, MAP_ICON_LENGTH];
            d.m_map_icon_name = new string[n];
        },
        Fields =
        [
            IconShort("map", MAP_ICON_ID, TableRef.Table(MAP_DATA_NAME)),
            IconShort("img", MAP_ICON_IMG),
            IconShort("flag", MAP_ICON_FLAG, TableRef.Flag()),
            IconShort("x", MAP_ICON_X),
            IconShort("y", MAP_ICON_Y),
            TableField.S("label", (d, r, v) => d.m_map_icon_name![r] = v),
            IconShort("text_x", MAP_ICON_TEXT_X),
            IconShort("text_y", MAP_ICON_TEXT_Y),
        ],
    };

    /// <summary>
    /// The cast fits the value to the short array; values from -32768 to 32767 keep their meaning.
    /// </summary>
    static TableField IconShort(string column, int col, TableRef? refers = null) =>
        TableField.H(column, (d, r, v) => d.m_map_icon![r, col] = (short)v, refers);

    public void Load_MapIconData(ITableReader _ev) => LoadTable(MapIconTable, _ev);
}
