namespace Vardelune.Game;

public sealed partial class DebugManager
{
    /// <summary>The ids the add list offers, by master row: -1 for an equipment row kept out of the lists.</summary>
    static int[] DebugItem_MasterIds(LoadDataManager _master, int _kind)
    {
        if (_kind == SaveDataManager.ITEM_KIND_SKILL)
            return Enumerable.Range(0, _master.m_passive_s!.GetLength(0)).ToArray();
        return _master.m_equip_i![_kind].Select(row => row[LoadDataManager.EQUIP_I_ALBUM_ID] == -1 ? -1 : row[LoadDataManager.EQUIP_I_ID]).ToArray();
    }

    /// <summary>One of every listed item of the kind, in table order, until the inventory is full.</summary>
    static void DebugItem_AddOneOfEach(int _kind)
    {
        var save = ItemSave();
        var master = ItemMaster();
        if (!save.IsAlive() || !master.IsAlive())
            return;
        foreach (int id in DebugItem_MasterIds(master, _kind))
            if (id != -1 && save.Item_NewAdd(_kind, id, -1, false) == -1)
                return;
    }

    /// <summary>Frees every inventory row of the kind that nobody has equipped.</summary>
    static void DebugItem_DiscardAll(int _kind)
    {
        var save = ItemSave();
        if (!save.IsAlive())
            return;
        for (int row = 0; row < SaveDataManager.Item_GetArraySize(_kind); row++)
            if (!save.Item_CheckNowEquipUser(_kind, row))
                save.Item_Release(_kind, row, -1, false);
    }

    /// <summary>Lists or hides the passives only enemies use, by their catalogue number in the loaded table.</summary>
    void DebugItem_SwitchEnemyPassives()
    {
        m_passive_all_show = !m_passive_all_show;
        var master = ItemMaster();
        if (!master.IsAlive())
            return;
        var flags = master.m_passive_sh!;
        for (int row = 0; row < flags.GetLength(0); row++)
        {
            int album = flags[row, LoadDataManager.PASSIVE_SH_ALBUM_ID];
            if (album == PASSIVE_LIST_MARK && !m_passive_all_show)
                flags[row, LoadDataManager.PASSIVE_SH_ALBUM_ID] = -1;
            else if (album == -1 && m_passive_all_show)
                flags[row, LoadDataManager.PASSIVE_SH_ALBUM_ID] = PASSIVE_LIST_MARK;
        }
    }

    /// <summary>The name of an item id of the kind, from its master table.</summary>
    static string DebugItem_Name(LoadDataManager _master, int _kind, int _id) =>
        _kind == SaveDataManager.ITEM_KIND_SKILL ? _master.m_passive_s![_id, 0] : _master.m_equip_s![_kind][_master.Equip_GetIndex(_kind, _id)][0];
}
