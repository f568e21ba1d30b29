/*
 * Loads chests into an int array, a string array and a three-index content array that share the
 * row as first index. Load_TreasureData passes TreasureTable to LoadTable; Create allocates the
 * arrays, after which StoreKey and the field lambdas can write to them. TreasureShort covers the
 * plain int columns, and TreasureContent gives the three columns of one content slot.
 */
using static Vardelune.Game.EventNames;

namespace Vardelune.Game;

public sealed partial class LoadDataManager
{
    /// <summary>
    /// Filled by StoreKey with the row's key, which is why Fields has no column for it.
    /// </summary>
    public const int TREASURE_I_ID = 0;
    public const int TREASURE_I_MAP_ID = 1;
    public const int TREASURE_I_MAP_X = 2;
    public const int TREASURE_I_MAP_Y = 3;
    public const int TREASURE_I_ANIM_CLOSE_ID = 4;
    public const int TREASURE_I_ANIM_OPEN_ID = 5;
    public const int TREASURE_I_ANIM_CLOSE_SPEED = 6;
    public const int TREASURE_I_ANIM_OPEN_SPEED = 7;
    public const int TREASURE_I_ICON_KIND = 8;
    public const int TREASURE_I_LENGTH = 9;

    public const int TREASURE_S_ANIM_NAME = 0;
    public const int TREASURE_S_LENGTH = 1;

    /// <summary>
    /// Content slots per chest, the size of the middle index of m_treasure_item.
    /// TREASURE_ITEM_KIND, TREASURE_ITEM_ID and TREASURE_ITEM_COUNT are positions on the last
    /// index, sized by TREASURE_ITEM_KIND_LENGTH; the count's position happens to equal this
    /// length, but the two are unrelated.
    /// </summary>
    public const int TREASURE_ITEM_LENGTH = 2;
    public const int TREASURE_ITEM_KIND = 0;
    public const int TREASURE_ITEM_ID = 1;
    public const int TREASURE_ITEM_COUNT = 2;
    public const int TREASURE_ITEM_KIND_LENGTH = 3;

    public const int TREASURE_ITEM_KIND_GOLD = 0;
    public const int TREASURE_ITEM_KIND_ITEM = 1;
    public const int TREASURE_ITEM_KIND_PASSIVE = 2;
    /// <summary>
    /// None is 4, not 0. A newly allocated m_treasure_item holds zeros, and 0 means Gold, so an
    /// empty slot has to be stated by its kind column.
    /// </summary>
    public const int TREASURE_ITEM_KIND_NONE = 4;

    public int[,]? m_treasure_i;
    public string[,]? m_treasure_s;
    public int[,,]? m_treasure_item;

    /// <summary>
    /// Gives each name its number explicitly because the values skip 3, so a list numbered by
    /// position would not fit. It must stay above TreasureTable, whose initializer reaches it
    /// through TreasureContent; declared later, it would be null at that moment.
    /// </summary>
    static readonly TableRef s_treasureKind = new(
        "treasure_kind",
        new Dictionary<string, int>
        {
            ["Gold"] = TREASURE_ITEM_KIND_GOLD,
            ["Item"] = TREASURE_ITEM_KIND_ITEM,
            ["Passive"] = TREASURE_ITEM_KIND_PASSIVE,
            ["None"] = TREASURE_ITEM_KIND_NONE,
        }
    );

    /// <summary>Chests: map and cell, opening animation, two contents and a minimap icon.</summary>
    public static readonly TableSchema TreasureTable = new()
    {
        Name = "TREASURE",
        Command = EV_LOAD_TREASURE,
        Rows = TableRows.Keyed,
        StoreKey = (d, r, v) => d.m_treasure_i![r, TREASURE_I_ID] = v,
        Create = (d, n) =>
        {
            d.m_treasure_i = new int[n, TREASURE_I_LENGTH];
            d.m_treasure_s = new string[n, TREASURE_S_LENGTH];
            d.m_treasure_item = new int[n, TREASURE_ITEM_LENGTH, TREASURE_ITEM_KIND_LENGTH];
        },
        Fields =
        [
            TreasureShort("map", TREASURE_I_MAP_ID, TableRef.Table(MAP_DATA_NAME)),
            TreasureShort("x", TREASURE_I_MAP_X),
            TreasureShort("y", TREASURE_I_MAP_Y),
            TableField.N("anim", (d, r, v) => d.m_treasure_s![r, TREASURE_S_ANIM_NAME] = v),
            TreasureShort("anim_close", TREASURE_I_ANIM_CLOSE_ID),
            TreasureShort("anim_open", TREASURE_I_ANIM_OPEN_ID),
            // The open speed is read before the close speed, the other way round from their columns.
            TreasureShort("open_speed", TREASURE_I_ANIM_OPEN_SPEED),
            TreasureShort("close_speed", TREASURE_I_ANIM_CLOSE_SPEED),
            .. Enumerable.Range(0, TREASURE_ITEM_LENGTH).SelectMany(TreasureContent),
            TreasureShort("icon_kind", TREASURE_I_ICON_KIND),
        ],
    };

    /// <summary>
    /// Columns of content slot k, called for 0 and 1, so the fields run kind_0, item_0, count_0,
    /// kind_1 and so on. The item reference names two tables because a slot's kind can be Item or
    /// Passive.
    /// </summary>
    static TableField[] TreasureContent(int k) =>
        [
            TableField.H($"kind_{k}", (d, r, v) => d.m_treasure_item![r, k, TREASURE_ITEM_KIND] = v, s_treasureKind),
            TableField.H($"item_{k}", (d, r, v) => d.m_treasure_item![r, k, TREASURE_ITEM_ID] = v, TableRef.Table(ITEM_NAME, PASSIVE_NAME)),
            TableField.I($"count_{k}", (d, r, v) => d.m_treasure_item![r, k, TREASURE_ITEM_COUNT] = v),
        ];

    static TableField TreasureShort(string column, int col, TableRef? refers = null) =>
        TableField.H(column, (d, r, v) => d.m_treasure_i![r, col] = v, refers);

    public void Load_TreasureData(ITableReader _ev) => LoadTable(TreasureTable, _ev);
}
