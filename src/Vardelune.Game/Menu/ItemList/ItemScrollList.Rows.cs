namespace Vardelune.Game;

public sealed partial class ItemScrollList
{
    /// <summary>A master row of the shown kind: its item id and its catalogue number (-1 keeps it out of every list).</summary>
    readonly record struct MasterRow(int Row, int Id, int Album);

    /// <summary>Rebuilds the rows: a shop's goods in table order, or the inventory rows of the kind that pass the filters, then ordered.</summary>
    public void SetListLength()
    {
        m_item_indexs.Clear();
        var data = LoadDataManager.Instance;
        var save = SaveDataManager.Instance;
        if (!data.IsAlive())
            return;
        if (ShopMode)
        {
            data.Shop_GetItemIDs(m_shop_proc_index, m_item_kind, m_item_indexs);
            return;
        }
        if (!save.IsAlive())
            return;
        if (m_equip_change_list)
            m_item_indexs.Add(ItemUIDataView.EQUIP_RELEASE_INDEX);
        int n = SaveDataManager.Item_GetArraySize(m_item_kind);
        foreach (var master in MasterRows(data))
        {
            if (master.Album == -1 || !PassesMaster(data, save, master))
                continue;
            for (int row = 0; row < n; row++)
                if (save.Item_GetID(m_item_kind, row) == master.Id && PassesRow(save, row))
                    m_item_indexs.Add(row);
        }
        if (m_item_indexs.Count > 1)
            RequestSort();
    }

    /// <summary>The master rows of the shown kind in table order; a passive's id is its row.</summary>
    IEnumerable<MasterRow> MasterRows(LoadDataManager _data)
    {
        if (IsEquip(m_item_kind) && _data.m_equip_i is { } equip)
        {
            var rows = equip[m_item_kind];
            for (int r = 0; r < rows.Length; r++)
                yield return new(r, rows[r][LoadDataManager.EQUIP_I_ID], rows[r][LoadDataManager.EQUIP_I_ALBUM_ID]);
        }
        else if (m_item_kind == ItemUIDataView.ITEM_KIND_PASSIVE && _data.m_passive_sh is { } passives)
        {
            for (int r = 0; r < passives.GetLength(0); r++)
                yield return new(r, r, passives[r, LoadDataManager.PASSIVE_SH_ALBUM_ID]);
        }
        else if (m_item_kind == ItemUIDataView.ITEM_KIND_MATERIAL && _data.m_material_i is { } materials)
        {
            for (int r = 0; r < materials.GetLength(0); r++)
                yield return new(r, materials[r, LoadDataManager.MATERIAL_I_ID], materials[r, LoadDataManager.MATERIAL_I_ALBUM_ID]);
        }
    }

    /// <summary>The filters that look at the master row: who may wear it, and in sell mode whether it may be sold and is held.</summary>
    bool PassesMaster(LoadDataManager _data, SaveDataManager _save, MasterRow _master)
    {
        bool equip = IsEquip(m_item_kind);
        if (equip && m_not_equip_chara_index != -1 && !MayWear(_data, m_item_kind, _master.Row, m_not_equip_chara_index))
            return false;
        if (!m_shop_sell_not_cancel)
            return true;
        if (equip)
            return _data.m_equip_i![m_item_kind][_master.Row][LoadDataManager.EQUIP_I_SELL] != -1;
        if (m_item_kind != ItemUIDataView.ITEM_KIND_MATERIAL)
            return false;
        return _data.m_material_i![_master.Row, LoadDataManager.MATERIAL_I_SELL] != -1
            && HeldCount(_save, _master.Id - LoadDataManager.MATERIAL_ID_SUB) >= 1;
    }

    bool PassesRow(SaveDataManager _save, int _row)
    {
        if (m_strength_max_cancel && IsEquip(m_item_kind) && _save.Item_CheckStrengthMax(m_item_kind, _row))
            return false;
        return !m_equip_chara_cancel || _save.Item_GetEquipUserID(m_item_kind, _row) == -1;
    }

    /// <summary>Orders the rows, each key ascending and ties kept: the remove row, then the wearer's id (nobody last), then catalogue number, then id.</summary>
    /// <remarks>Materials are worn by nobody and have no remove row, so the same keys order them by catalogue and id.</remarks>
    public void RequestSort()
    {
        var save = SaveDataManager.Instance;
        var data = LoadDataManager.Instance;
        if (ShopMode || !save.IsAlive() || !data.IsAlive())
            return;
        var sorted = m_item_indexs
            .OrderBy(v => v == ItemUIDataView.EQUIP_RELEASE_INDEX ? 0 : 1)
            .ThenBy(v => UserKey(save, v))
            .ThenBy(v => AlbumOf(data, save, v))
            .ThenBy(v => save.Item_GetID(m_item_kind, v))
            .ToList();
        m_item_indexs.Clear();
        m_item_indexs.AddRange(sorted);
    }

    /// <summary>The id of the character who wears the row, 999 for nobody; all rows count alike when worn rows are left out.</summary>
    int UserKey(SaveDataManager _save, int _row)
    {
        if (m_item_kind == ItemUIDataView.ITEM_KIND_MATERIAL || m_equip_chara_cancel || _row == ItemUIDataView.EQUIP_RELEASE_INDEX)
            return 0;
        int user = _save.Item_GetEquipUserID(m_item_kind, _row);
        return user == -1 ? 999 : user;
    }

    int AlbumOf(LoadDataManager _data, SaveDataManager _save, int _row)
    {
        if (_row == ItemUIDataView.EQUIP_RELEASE_INDEX)
            return -1;
        int master = _save.Item_GetDataListIndex(m_item_kind, _row);
        if (master < 0)
            return -1;
        return m_item_kind switch
        {
            ItemUIDataView.ITEM_KIND_PASSIVE => _data.m_passive_sh![master, LoadDataManager.PASSIVE_SH_ALBUM_ID],
            ItemUIDataView.ITEM_KIND_MATERIAL => _data.m_material_i![master, LoadDataManager.MATERIAL_I_ALBUM_ID],
            _ => _data.m_equip_i![m_item_kind][master][LoadDataManager.EQUIP_I_ALBUM_ID],
        };
    }

    static bool IsEquip(int _kind) => _kind is >= ItemUIDataView.ITEM_KIND_WEAPON and <= ItemUIDataView.ITEM_KIND_RING;

    static bool MayWear(LoadDataManager _data, int _kind, int _row, int _chara) =>
        _data.m_equip_user is { } users && (uint)_chara < (uint)users[_kind][_row].Length && users[_kind][_row][_chara];

    static int HeldCount(SaveDataManager _save, int _material_row) =>
        (uint)_material_row < (uint)_save.m_material_sh.GetLength(0) ? _save.m_material_sh[_material_row, SaveDataManager.MATERIAL_SH_COUNT] : 0;
}
