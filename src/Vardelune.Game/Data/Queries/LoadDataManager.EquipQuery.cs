using System.Globalization;

namespace Vardelune.Game;

public sealed partial class LoadDataManager
{
    public int Equip_GetIndex(int _kind, int _id) =>
        _kind == EQUIP_KIND_RING ? _id - RING_ID_SUB
        : _kind == EQUIP_KIND_ARMOR ? _id - ARMOR_ID_SUB
        : _id;

    /// <summary>The attack, defence or HP value at a strength level: the base below 1, else the absolute value of that level.</summary>
    public int Equip_GetValueAtStrength(int _kind, int _index, int _level) =>
        _level < 1 ? m_equip_i![_kind][_index][EQUIP_I_VALUE] : m_equip_i![_kind][_index][EQUIP_I_VALUE_STR_PLUS_1 + _level - 1];

    public int Equip_GetStrengthEffKind(int _kind, int _index) => m_equip_i![_kind][_index][EQUIP_I_STR_EFF_KIND];

    /// <summary>The strengthening effect's amount at a 0-based level.</summary>
    public int Equip_GetStrengthEffValue(int _kind, int _index, int _level) => m_equip_i![_kind][_index][EQUIP_I_STR_EFF_VALUE_1 + _level];

    /// <summary>Gold to go from a level (0 to 4) to the next.</summary>
    public int Equip_GetNeedStrengthGold(int _kind, int _index, int _level) => m_equip_i![_kind][_index][EQUIP_I_STR_NEED_GOLD_1 + _level];

    public string Equip_GetValueText(int _kind, int _index) =>
        TableText
            .Get(TEXT_EQUIP_VALUE)
            .Replace(VALUE_TAG, m_equip_i![_kind][_index][EQUIP_I_VALUE].ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal);

    public string Equip_GetOriginalEffText(int _kind, int _index)
    {
        var row = m_equip_i![_kind][_index];
        return eItemEffKindExtension.GetEquipText(row[EQUIP_I_EFF], row[EQUIP_I_EFF_VALUE_1], row[EQUIP_I_EFF_VALUE_2]);
    }

    public string Equip_GetStrengthEffText(int _kind, int _index, int _level)
    {
        var row = m_equip_i![_kind][_index];
        int value = _level < 1 ? 0 : row[EQUIP_I_STR_EFF_VALUE_1 + _level - 1];
        return eItemEffKindExtension.GetEquipText(row[EQUIP_I_STR_EFF_KIND], row[EQUIP_I_STR_EFF_VALUE_TYPE], value);
    }

    public int Shop_GetIndexAtID(int _id) => Array.IndexOf(m_shop_id!, _id);

    /// <summary>Appends the goods of one kind (0 weapons, 1 armour, 2 rings, 4 materials) that are on sale now, in table order.</summary>
    public void Shop_GetItemIDs(int _id, int _kind, List<int> _list)
    {
        int shop = Shop_GetIndexAtID(_id);
        if (shop < 0)
            return;
        var ids = m_shop_item_id![shop];
        var flags = m_shop_item_flag![shop];
        for (int i = 0; i < ids.Length; i++)
            if (IsOfShopKind(ids[i], _kind) && (flags[i] == 0 || CheckFlag(flags[i])))
                _list.Add(ids[i]);
    }

    static bool IsOfShopKind(int _id, int _kind) =>
        _kind switch
        {
            0 => _id < 100,
            1 => _id >= 100 && _id <= 199,
            2 => _id >= 200 && _id <= 299,
            4 => _id >= 300,
            _ => false,
        };
}
