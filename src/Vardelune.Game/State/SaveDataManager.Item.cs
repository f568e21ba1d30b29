namespace Vardelune.Game;

public sealed partial class SaveDataManager
{
    static bool IsEquipKind(int _kind) => _kind is ITEM_KIND_WEAPON or ITEM_KIND_ARMOR or ITEM_KIND_RING;

    /// <summary>Equipment and passive rows both begin with the id; the new flag is their last column.</summary>
    static int NewFlagColumn(int _kind) => IsEquipKind(_kind) ? EQUIP_SH_NEW_FLAG : SKILL_SH_NEW_FLAG;

    /// <summary>The inventory rows of a kind; null for a kind that has none.</summary>
    short[,]? ItemArray(int _kind) =>
        _kind switch
        {
            ITEM_KIND_WEAPON => m_weapon_sh,
            ITEM_KIND_ARMOR => m_armor_sh,
            ITEM_KIND_RING => m_ring_sh,
            ITEM_KIND_SKILL => m_skill_sh,
            ITEM_KIND_MATERIAL => m_material_sh,
            _ => null,
        };

    /// <summary>
    /// Adds one equipment or passive to a free row (the count is not used), or a count of the material with index id;
    /// returns the row used, -1 when none. A new passive with an album entry is recorded unless no achievement is asked.
    /// </summary>
    public int Item_NewAdd(int _kind, int _id, int _count, bool _no_achieve)
    {
        if (_kind == ITEM_KIND_MATERIAL)
            return AddMaterial(_id, _count);
        if (ItemArray(_kind) is not { } rows)
            return -1;
        int row = Item_SerachFreeSpace(_kind);
        if (row == -1)
            return -1;
        // The strength column keeps the -1 that a released row carries.
        rows[row, EQUIP_SH_ID] = (short)_id;
        rows[row, NewFlagColumn(_kind)] = 1;
        if (_kind == ITEM_KIND_SKILL && !_no_achieve && Master().m_passive_sh![_id, LoadDataManager.PASSIVE_SH_ALBUM_ID] != -1)
            Achieve_UpdateBitOn(ACHIEVE_KIND_BIT_GET_PASSIVE, _id);
        return row;
    }

    int AddMaterial(int _index, int _count)
    {
        int limit = Master().Material_GetLimitCount(_index);
        m_material_sh[_index, MATERIAL_SH_COUNT] = (short)Math.Clamp(m_material_sh[_index, MATERIAL_SH_COUNT] + _count, 0, limit);
        if (m_material_sh[_index, MATERIAL_SH_GET_FLAG] != MAT_SH_GET_FLG_TYPE_OLD)
            m_material_sh[_index, MATERIAL_SH_GET_FLAG] = MAT_SH_GET_FLG_TYPE_NEW;
        m_item_eff_need_update = true;
        return _index;
    }

    /// <summary>Frees an equipment or passive row (nobody's equipment is touched), or takes a count of a material (-1 all).</summary>
    public void Item_Release(int _kind, int _row, int _count, bool _keep_material)
    {
        if (_kind == ITEM_KIND_MATERIAL)
        {
            ReleaseMaterial(_row, _count, _keep_material);
            return;
        }
        if (ItemArray(_kind) is not { } rows)
            return;
        rows[_row, EQUIP_SH_ID] = -1;
        if (IsEquipKind(_kind))
            rows[_row, EQUIP_SH_STR_LEVEL] = -1;
        rows[_row, NewFlagColumn(_kind)] = 0;
    }

    void ReleaseMaterial(int _row, int _count, bool _keep_material)
    {
        if (_keep_material)
            return;
        // The get-flag stays: a material once seen remains known.
        m_material_sh[_row, MATERIAL_SH_COUNT] =
            _count == -1 ? (short)0 : (short)Math.Clamp(m_material_sh[_row, MATERIAL_SH_COUNT] - _count, 0, Master().Material_GetLimitCount(_row));
        m_item_eff_need_update = true;
    }

    /// <summary>Empties the inventory; with keep materials their counts and get-flags survive.</summary>
    public void Item_Initialize(bool _keep_material)
    {
        for (int kind = 0; kind < ITEM_KIND_LENGTH; kind++)
        for (int row = 0; row < Item_GetArraySize(kind); row++)
            Item_Release(kind, row, -1, _keep_material);
        if (_keep_material)
            return;
        for (int row = 0; row < MATERIAL_SIZE; row++)
            m_material_sh[row, MATERIAL_SH_GET_FLAG] = MAT_SH_GET_FLG_TYPE_NONE;
    }

    public void Item_Reset() => Item_Initialize(false);
}
