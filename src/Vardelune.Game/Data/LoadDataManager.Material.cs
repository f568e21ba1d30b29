/*
 * Describes the materials and treasure items, with numbers in one array and name and text in
 * another under the same row index. LoadTable creates both, turns each item id into a row, stores
 * the id through StoreKey and runs the fields in order. That order is the order of the values in
 * the data and differs from the column numbers.
 */
using static Vardelune.Game.EventNames;

namespace Vardelune.Game;

public sealed partial class LoadDataManager
{
    /// <summary>
    /// Follows the bases 0, 100 and 200 of weapons, armour and rings, so material ids start above
    /// the ring base.
    /// </summary>
    public const int MATERIAL_ID_SUB = 300;

    /// <summary>
    /// Storage positions only: the name is read between kind and buy but goes to the string array,
    /// and the text is read before icon_id.
    /// </summary>
    public const int MATERIAL_I_ID = 0;
    public const int MATERIAL_I_ALBUM_ID = 1;
    public const int MATERIAL_I_KIND = 2;
    public const int MATERIAL_I_BUY = 3;
    public const int MATERIAL_I_SELL = 4;
    public const int MATERIAL_I_HAVE_LIMIT = 5;
    public const int MATERIAL_I_EFF_TYPE = 6;
    public const int MATERIAL_I_EFF_VALUE_1 = 7;
    public const int MATERIAL_I_EFF_VALUE_2 = 8;
    public const int MATERIAL_I_ICON_ID = 9;
    public const int MATERIAL_I_LENGTH = 10;

    public const int MATERIAL_S_NAME = 0;
    public const int MATERIAL_S_TEXT = 1;
    public const int MATERIAL_S_LENGTH = 2;

    /// <summary>
    /// These values match the order of the names given for the kind column, from DropItem at 0 to
    /// Quest at 3, so a new kind has to be added in both places.
    /// </summary>
    public const int MATERIAL_KIND_DROPITEM = 0;
    public const int MATERIAL_KIND_SPECIAL = 1;
    public const int MATERIAL_KIND_TREASURE = 2;
    public const int MATERIAL_KIND_QUEST = 3;

    /// <summary>
    /// Ids that the data skips leave rows with id 0 and null strings, so a row inside the array is
    /// not proof of an item.
    /// </summary>
    public int[,]? m_material_i;
    public string[,]? m_material_s;

    /// <summary>Materials and treasure items, keyed by item id from 300.</summary>
    public static readonly TableSchema MaterialTable = new()
    {
        Name = "MATERIAL",
        Command = EV_LOAD_MATERIAL,
        Rows = TableRows.IdKeyed,
        IdBase = MATERIAL_ID_SUB,
        StoreKey = (d, r, v) => d.m_material_i![r, MATERIAL_I_ID] = v,
        Create = (d, n) =>
        {
            d.m_material_i = new int[n, MATERIAL_I_LENGTH];
            d.m_material_s = new string[n, MATERIAL_S_LENGTH];
        },
        Fields =
        [
            MaterialShort("album_id", MATERIAL_I_ALBUM_ID),
            MaterialShort("kind", MATERIAL_I_KIND, TableRef.Names("material_kind", "DropItem", "Special", "Treasure", "Quest")),
            TableField.S("name", (d, r, v) => d.m_material_s![r, MATERIAL_S_NAME] = v),
            TableField.I("buy", (d, r, v) => d.m_material_i![r, MATERIAL_I_BUY] = v),
            TableField.I("sell", (d, r, v) => d.m_material_i![r, MATERIAL_I_SELL] = v),
            MaterialShort("have_limit", MATERIAL_I_HAVE_LIMIT),
            MaterialShort("eff_type", MATERIAL_I_EFF_TYPE, TableRef.Enum<ItemEffData.eItemEffKind>()),
            MaterialShort("eff_value_1", MATERIAL_I_EFF_VALUE_1),
            MaterialShort("eff_value_2", MATERIAL_I_EFF_VALUE_2),
            TableField.S("text", (d, r, v) => d.m_material_s![r, MATERIAL_S_TEXT] = v),
            MaterialShort("icon_id", MATERIAL_I_ICON_ID),
        ],
    };

    /// <summary>
    /// Prices do not go through this helper; buy and sell use the same field type as the equipment
    /// prices.
    /// </summary>
    static TableField MaterialShort(string column, int col, TableRef? refers = null) =>
        TableField.H(column, (d, r, v) => d.m_material_i![r, col] = v, refers);

    public void Load_MaterialData(ITableReader _ev) => LoadTable(MaterialTable, _ev);
}
