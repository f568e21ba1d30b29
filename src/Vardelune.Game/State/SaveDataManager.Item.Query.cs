namespace Vardelune.Game;

public sealed partial class SaveDataManager
{
    static readonly int[] s_itemIdBase =
    [
        LoadDataManager.WEAPON_ID_SUB,
        LoadDataManager.ARMOR_ID_SUB,
        LoadDataManager.RING_ID_SUB,
        0,
        LoadDataManager.MATERIAL_ID_SUB,
    ];

    /// <summary>The master id in a row; -1 for no row, an empty row, or a material not yet obtained.</summary>
    public int Item_GetID(int _kind, int _row)
    {
        if (ItemArray(_kind) is not { } rows || _row < 0 || _row >= rows.GetLength(0))
            return -1;
        if (_kind != ITEM_KIND_MATERIAL)
            return rows[_row, EQUIP_SH_ID];
        int flag = rows[_row, MATERIAL_SH_GET_FLAG];
        return flag is MAT_SH_GET_FLG_TYPE_NEW or MAT_SH_GET_FLG_TYPE_OLD ? _row + LoadDataManager.MATERIAL_ID_SUB : -1;
    }

    /// <summary>The kind of a master id; never a passive, whose ids cannot be told from weapon ids.</summary>
    public static int Item_GetKindAtID(int _id) =>
        _id < 100 ? ITEM_KIND_WEAPON
        : _id < 200 ? ITEM_KIND_ARMOR
        : _id < 300 ? ITEM_KIND_RING
        : ITEM_KIND_MATERIAL;

    /// <summary>The item's row in its master table; -1 when the inventory row is empty.</summary>
    public int Item_GetDataListIndex(int _kind, int _row)
    {
        int id = Item_GetID(_kind, _row);
        return id == -1 ? -1 : id - s_itemIdBase[_kind];
    }

    public static int Item_GetArraySize(int _kind) =>
        _kind switch
        {
            ITEM_KIND_WEAPON => WEAPON_SIZE,
            ITEM_KIND_ARMOR => ARMOR_SIZE,
            ITEM_KIND_RING => RING_SIZE,
            ITEM_KIND_SKILL => SKILL_SIZE,
            ITEM_KIND_MATERIAL => MATERIAL_SIZE,
            _ => 0,
        };

    public int Item_SerachFreeSpace(int _kind)
    {
        if (_kind == ITEM_KIND_MATERIAL || ItemArray(_kind) is not { } rows)
            return -1;
        for (int row = 0; row < rows.GetLength(0); row++)
            if (rows[row, EQUIP_SH_ID] == -1)
                return row;
        return -1;
    }

    /// <summary>True when count free rows exist (at least one is asked for); kinds without rows always have room.</summary>
    public bool Item_CheckEquipFreeSpace(int _kind, int _count)
    {
        if (_kind == ITEM_KIND_MATERIAL || ItemArray(_kind) is not { } rows)
            return true;
        int need = Math.Max(_count, 1);
        for (int row = 0, free = 0; row < rows.GetLength(0); row++)
            if (rows[row, EQUIP_SH_ID] == -1 && ++free >= need)
                return true;
        return false;
    }

    public bool Item_CheckNowEquipUser(int _kind, int _row) => Item_GetEquipUserID(_kind, _row) != -1;

    /// <summary>The first of all ten characters, entered or not, that wears the row; -1 none.</summary>
    public int Item_GetEquipUserID(int _kind, int _row)
    {
        if (_kind is < ITEM_KIND_WEAPON or > ITEM_KIND_SKILL || _row == -1)
            return -1;
        int column = _kind == ITEM_KIND_SKILL ? CHARA_KIND_SH_SKILL_0 : CHARA_KIND_SH_WEAPON + _kind;
        for (int id = 0; id < CHARA_LENGTH; id++)
            foreach (int worn in SameKindColumns(column))
                if (m_chara_sh[id, worn] == _row)
                    return id;
        return -1;
    }

    /// <summary>Passives can always go; equipment and materials unless their sell price is -1.</summary>
    public bool Item_CheckCanDumpOrSell(int _kind, int _row)
    {
        int index = Item_GetDataListIndex(_kind, _row);
        if (index == -1)
            return false;
        var data = Master();
        return _kind switch
        {
            ITEM_KIND_SKILL => true,
            ITEM_KIND_MATERIAL => data.m_material_i![index, LoadDataManager.MATERIAL_I_SELL] != -1,
            _ => data.m_equip_i![_kind][index][LoadDataManager.EQUIP_I_SELL] != -1,
        };
    }

    public bool Item_GetNewFlag(int _kind, int _row)
    {
        if (_kind == ITEM_KIND_MATERIAL)
            return _row is >= 0 and < MATERIAL_SIZE && m_material_sh[_row, MATERIAL_SH_GET_FLAG] == MAT_SH_GET_FLG_TYPE_NEW;
        return Item_GetID(_kind, _row) != -1 && ItemArray(_kind)![_row, NewFlagColumn(_kind)] == 1;
    }

    /// <summary>Marks a row as seen; a new material becomes an old one.</summary>
    public void Item_ClearNewFlag(int _kind, int _row)
    {
        if (_kind == ITEM_KIND_MATERIAL)
        {
            if (_row is >= 0 and < MATERIAL_SIZE && m_material_sh[_row, MATERIAL_SH_GET_FLAG] == MAT_SH_GET_FLG_TYPE_NEW)
                m_material_sh[_row, MATERIAL_SH_GET_FLAG] = MAT_SH_GET_FLG_TYPE_OLD;
            return;
        }
        if (ItemArray(_kind) is { } rows)
            rows[_row, NewFlagColumn(_kind)] = 0;
    }
}
