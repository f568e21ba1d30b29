using static Vardelune.Game.EventNames;

namespace Vardelune.Game;

public sealed partial class LoadDataManager
{
    public int[]? m_shop_id;
    public string[]? m_shop_text;

    /// <summary>Per shop, its goods in order.</summary>
    public int[][]? m_shop_item_id;

    /// <summary>Per shop and good, the flag that must hold for it to be on sale (0: always).</summary>
    public int[][]? m_shop_item_flag;

    /// <summary>Shops: id, name, and goods with their flags.</summary>
    public static readonly TableSchema ShopTable = new()
    {
        Name = "SHOP",
        Command = EV_LOAD_SHOP,
        Rows = TableRows.Sequential,
        KeyColumn = "shop",
        StoreKey = (d, r, v) => d.m_shop_id![r] = v,
        Create = (d, n) =>
        {
            d.m_shop_id = new int[n];
            d.m_shop_text = new string[n];
            d.m_shop_item_id = new int[n][];
            d.m_shop_item_flag = new int[n][];
        },
        Fields = [TableField.S("name", (d, r, v) => d.m_shop_text![r] = v)],
        Pairs = new PairList(
            "goods",
            TableRef.Table(ITEM_NAME),
            (d, r, ids, flags) =>
            {
                d.m_shop_item_id![r] = [.. ids];
                d.m_shop_item_flag![r] = [.. flags];
            }
        ),
    };

    public void Load_ShopData(ITableReader _ev) => LoadTable(ShopTable, _ev);
}
