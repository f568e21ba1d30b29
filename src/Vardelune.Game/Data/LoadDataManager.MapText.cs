/*
 * Describes the texts tied to maps, with map id and flag in one array and the text in another
 * under the same row index. LoadTable creates both, stores the key as the map id, then reads the
 * flag and the text until a key of -1.
 */
using static Vardelune.Game.EventNames;

namespace Vardelune.Game;

public sealed partial class LoadDataManager
{
    public const int MAP_TEXT_I_ID = 0;
    public const int MAP_TEXT_I_FLAG = 1;
    public const int MAP_TEXT_I_LENGTH = 2;

    /// <summary>
    /// A row left unread has map id 0 and a null text.
    /// </summary>
    public int[,]? m_map_text_i;
    public string[]? m_map_text_s;

    /// <summary>Map texts: per map id, a text shown while its flag holds.</summary>
    public static readonly TableSchema MapTextTable = new()
    {
        Name = "MAP_TEXT",
        Command = EV_LOAD_MAP_TEXT,
        Rows = TableRows.Sequential,
        KeyColumn = "map",
        StoreKey = (d, r, v) => d.m_map_text_i![r, MAP_TEXT_I_ID] = v,
        Create = (d, n) =>
        {
            d.m_map_text_i = new int[n, MAP_TEXT_I_LENGTH];
            d.m_map_text_s = new string[n];
        },
        Fields =
        [
            TableField.H("flag", (d, r, v) => d.m_map_text_i![r, MAP_TEXT_I_FLAG] = v, TableRef.Flag()),
            TableField.S("text", (d, r, v) => d.m_map_text_s![r] = v),
        ],
    };

    public void Load_MapTextData(ITableReader _ev) => LoadTable(MapTextTable, _ev);
}
