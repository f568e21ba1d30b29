/*
 * Describes the weapon, armour and ring tables and holds their rows, which share one layout
 * indexed [kind][row][column]. EquipTable builds a schema per kind, and Load_EquipData picks one
 * by kind and hands it to LoadTable. LoadTable runs CreateEquip for new arrays, then stores each
 * key as the id and runs the fields in their listed order, so that list must follow the order of
 * the values in the data. Weapons have to load before armour and rings, because their load
 * replaces the outer arrays all three kinds share.
 */
using static Vardelune.Game.EventNames;

namespace Vardelune.Game;

public sealed partial class LoadDataManager
{
    /// <summary>
    /// A kind is both the first index of the three arrays and the index into EquipTables, so these
    /// numbers and the order of that list must change together.
    /// </summary>
    public const int EQUIP_KIND_WEAPON = 0;
    public const int EQUIP_KIND_ARMOR = 1;
    public const int EQUIP_KIND_RING = 2;
    public const int EQUIP_KIND_LENGTH = 3;

    /// <summary>
    /// Each base goes to its schema as IdBase, for turning an item id into a row. Weapons and
    /// armour each have 100 ids before the next base begins.
    /// </summary>
    public const int WEAPON_ID_SUB = 0;
    public const int ARMOR_ID_SUB = 100;
    public const int RING_ID_SUB = 200;
    /// <summary>
    /// Length of the three numbered column runs: str_value, str_gold and str_eff. A run is
    /// addressed as its first column plus an offset, so its constants must stay consecutive:
    /// str_value_5 has offset 4 and lands in 21 + 4 = 25.
    /// </summary>
    public const int EQUIP_STR_LEVEL = 5;

    /// <summary>
    /// These are places in the stored row, not the order of reading: str_value_1 is read before
    /// str_gold_1 but goes to column 21, while the gold goes to column 6.
    /// </summary>
    public const int EQUIP_I_ID = 0;
    public const int EQUIP_I_ALBUM_ID = 1;
    public const int EQUIP_I_VALUE = 2;
    public const int EQUIP_I_KIND = 3;
    public const int EQUIP_I_BUY = 4;
    public const int EQUIP_I_SELL = 5;
    public const int EQUIP_I_STR_NEED_GOLD_1 = 6;
    public const int EQUIP_I_STR_NEED_GOLD_2 = 7;
    public const int EQUIP_I_STR_NEED_GOLD_3 = 8;
    public const int EQUIP_I_STR_NEED_GOLD_4 = 9;
    public const int EQUIP_I_STR_NEED_GOLD_5 = 10;
    public const int EQUIP_I_STR_EFF_KIND = 11;
    public const int EQUIP_I_STR_EFF_VALUE_TYPE = 12;
    public const int EQUIP_I_STR_EFF_VALUE_1 = 13;
    public const int EQUIP_I_STR_EFF_VALUE_2 = 14;
    public const int EQUIP_I_STR_EFF_VALUE_3 = 15;
    public const int EQUIP_I_STR_EFF_VALUE_4 = 16;
    public const int EQUIP_I_STR_EFF_VALUE_5 = 17;
    public const int EQUIP_I_EFF = 18;
    public const int EQUIP_I_EFF_VALUE_1 = 19;
    public const int EQUIP_I_EFF_VALUE_2 = 20;
    public const int EQUIP_I_VALUE_STR_PLUS_1 = 21;
    public const int EQUIP_I_VALUE_STR_PLUS_2 = 22;
    public const int EQUIP_I_VALUE_STR_PLUS_3 = 23;
    public const int EQUIP_I_VALUE_STR_PLUS_4 = 24;
    public const int EQUIP_I_VALUE_STR_PLUS_5 = 25;
    public const int EQUIP_I_ICON_ID = 26;
    /// <summary>
    /// Width of a row, so it must stay one above the highest column, now 26.
    /// </summary>
    public const int EQUIP_I_LENGTH = 27;

    public const int EQUIP_S_NAME = 0;
    public const int EQUIP_S_TEXT = 1;
    public const int EQUIP_S_LENGTH = 2;
    /// <summary>
    /// The user columns count from user_0 to user_9, unlike the str_ runs, which count from 1.
    /// </summary>
    public const int EQUIP_USER_LENGTH = 10;

    /// <summary>
    /// Null until a first load. A row that no key selects keeps zeros, null strings and false
    /// flags, since the key -1 ends a table whatever its size.
    /// </summary>
    public int[][][]? m_equip_i;
    public string[][][]? m_equip_s;
    public bool[][][]? m_equip_user;

    public static readonly TableSchema WeaponTable = EquipTable(EQUIP_KIND_WEAPON, WEAPON_NAME, EV_LOAD_WEAPON, WEAPON_ID_SUB);
    public static readonly TableSchema ArmorTable = EquipTable(EQUIP_KIND_ARMOR, ARMOR_NAME, EV_LOAD_ARMOR, ARMOR_ID_SUB);
    public static readonly TableSchema RingTable = EquipTable(EQUIP_KIND_RING, RING_NAME, EV_LOAD_RING, RING_ID_SUB);

    /// <summary>Weapons, armour or rings: one layout, an id base per kind.</summary>
    static TableSchema EquipTable(int kind, string name, int command, int idBase) =>
        new()
        {
            Name = name,
            Command = command,
            Rows = TableRows.IdKeyed,
            IdBase = idBase,
            StoreKey = (d, r, v) => d.m_equip_i![kind][r][EQUIP_I_ID] = v,
            Create = (d, n) => CreateEquip(d, kind, n),
            Fields =
            [
                EquipShort(kind, "album_id", EQUIP_I_ALBUM_ID),
                TableField.S("name", (d, r, v) => d.m_equip_s![kind][r][EQUIP_S_NAME] = v),
                EquipShort(kind, "value", EQUIP_I_VALUE),
                EquipShort(kind, "kind", EQUIP_I_KIND),
                EquipInt(kind, "buy", EQUIP_I_BUY),
                EquipInt(kind, "sell", EQUIP_I_SELL),
                .. Enumerable.Range(0, EQUIP_STR_LEVEL).Select(l => EquipInt(kind, $"str_value_{l + 1}", EQUIP_I_VALUE_STR_PLUS_1 + l)),
                .. Enumerable.Range(0, EQUIP_STR_LEVEL).Select(l => EquipInt(kind, $"str_gold_{l + 1}", EQUIP_I_STR_NEED_GOLD_1 + l)),
                EquipShort(kind, "str_eff_kind", EQUIP_I_STR_EFF_KIND, TableRef.Enum<ItemEffData.eItemEffKind>()),
                EquipShort(kind, "str_eff_type", EQUIP_I_STR_EFF_VALUE_TYPE),
                .. Enumerable.Range(0, EQUIP_STR_LEVEL).Select(l => EquipShort(kind, $"str_eff_{l + 1}", EQUIP_I_STR_EFF_VALUE_1 + l)),
                EquipShort(kind, "eff", EQUIP_I_EFF, TableRef.Enum<ItemEffData.eItemEffKind>()),
                EquipShort(kind, "eff_value_1", EQUIP_I_EFF_VALUE_1),
                EquipShort(kind, "eff_value_2", EQUIP_I_EFF_VALUE_2),
                .. Enumerable.Range(0, EQUIP_USER_LENGTH).Select(c => TableField.B($"user_{c}", (d, r, v) => d.m_equip_user![kind][r][c] = v)),
                TableField.S("text", (d, r, v) => d.m_equip_s![kind][r][EQUIP_S_TEXT] = v),
                EquipShort(kind, "icon_id", EQUIP_I_ICON_ID),
            ],
        };

    /// <summary>
    /// If armour loads while the arrays are null, it makes the outer arrays too, but a later weapon
    /// load makes new ones and drops the armour rows. Reloading weapons therefore means loading
    /// armour and rings again.
    /// </summary>
    static void CreateEquip(LoadDataManager d, int kind, int n)
    {
        // Weapons load first and make the outer arrays that armour and rings fill in.
        if (kind == EQUIP_KIND_WEAPON || d.m_equip_i is null)
        {
            d.m_equip_i = new int[EQUIP_KIND_LENGTH][][];
            d.m_equip_s = new string[EQUIP_KIND_LENGTH][][];
            d.m_equip_user = new bool[EQUIP_KIND_LENGTH][][];
        }
        // Only this kind's slot is replaced, so loading rings leaves weapon and armour rows alone.
        d.m_equip_i[kind] = Rows<int>(n, EQUIP_I_LENGTH);
        d.m_equip_s![kind] = Rows<string>(n, EQUIP_S_LENGTH);
        d.m_equip_user![kind] = Rows<bool>(n, EQUIP_USER_LENGTH);
    }

    /// <summary>
    /// Gives each row its own array, as the [kind][row][column] indexing needs. A size of 0 yields
    /// an empty table, and LoadTable has already refused a negative one.
    /// </summary>
    static T[][] Rows<T>(int n, int width)
    {
        var rows = new T[n][];
        for (int i = 0; i < n; i++)
            rows[i] = new T[width];
        return rows;
    }

    /// <summary>
    /// The setter captures the kind and column but receives the manager at load time, so one static
    /// schema can fill whichever manager is loading.
    /// </summary>
    static TableField EquipShort(int kind, string column, int col, TableRef? refers = null) =>
        TableField.H(column, (d, r, v) => d.m_equip_i![kind][r][col] = v, refers);

    static TableField EquipInt(int kind, string column, int col) => TableField.I(column, (d, r, v) => d.m_equip_i![kind][r][col] = v);

    /// <summary>Loads weapons (0), armour (1) or rings (2).</summary>
    public void Load_EquipData(ITableReader _ev, int _kind) => LoadTable(EquipTables[_kind], _ev);

    static TableSchema[] EquipTables => [WeaponTable, ArmorTable, RingTable];
}
