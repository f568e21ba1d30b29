using static Vardelune.Game.LoadDataManager;
using Eff = Vardelune.Game.ItemEffData.eItemEffKind;

namespace Vardelune.Game;

/// <summary>The inventory rows a status preview puts in the three slots, and the one slot a bare master row may stand in for.</summary>
readonly record struct EquipRows(int Weapon, int Armor, int Ring, int MasterColumn = -1, bool DataOnly = false, int DataId = -1)
{
    public int RowOf(int _column) =>
        _column switch
        {
            SaveDataManager.CHARA_KIND_SH_WEAPON => Weapon,
            SaveDataManager.CHARA_KIND_SH_ARMOR => Armor,
            _ => Ring,
        };

    /// <summary>Only the slot the value is about reads the bare master row.</summary>
    public bool DataOnlyAt(int _column) => DataOnly && _column == MasterColumn;
}

public sealed partial class SaveDataManager
{
    int Grow(int _id, int _grow_column, int _kind) => Master().Grow_CalcData(Chara_GetLevel(_id), Master().m_chara_i![_id, _grow_column], _kind);

    /// <summary>
    /// HP, attack and guard: base, plus the material bonus and rate when positive; with equipment, plus the slot's base value
    /// and the equipment bonus and rate when positive. Computed in float and truncated at the end.
    /// </summary>
    int RatedStat(int _id, int _base, Eff _plus, Eff _rate, bool _equip_calc, EquipRows _rows, int _max)
    {
        float x = _base;
        x = AddPositive(x, ItemEff_GetValue((int)_plus, -1), ItemEff_GetValue((int)_rate, -1));
        if (_equip_calc)
        {
            int column = _rows.MasterColumn;
            x += Chara_GetEquipValue(_id, column, _rows.RowOf(column), _rows.DataOnly, _rows.DataId);
            x = AddPositive(x, EquipOptionSum(_id, _plus, _rows), EquipOptionSum(_id, _rate, _rows));
        }
        return Math.Clamp((int)x, 0, _max);
    }

    static float AddPositive(float _x, int _plus, int _rate)
    {
        if (_plus > 0)
            _x += _plus;
        if (_rate > 0)
            _x += _x * _rate / 100f;
        return _x;
    }

    /// <summary>Table value plus every material bonus, then equipment bonuses only when positive.</summary>
    int TableStat(int _id, int _column, Eff _kind, bool _equip_calc, EquipRows _rows, int _max)
    {
        float x = Master().m_chara_i![_id, _column];
        x += ItemEff_GetValue((int)_kind, -1);
        if (_equip_calc && EquipOptionSum(_id, _kind, _rows) is var bonus and > 0)
            x += bonus;
        return Math.Clamp((int)x, 0, _max);
    }

    int EquipOptionSum(int _id, Eff _kind, EquipRows _rows)
    {
        int sum = 0;
        for (int column = CHARA_KIND_SH_WEAPON; column <= CHARA_KIND_SH_RING; column++)
            sum += Chara_GetEquipOptionValue((int)_kind, -1, _id, column, _rows.RowOf(column), _rows.DataOnlyAt(column), _rows.DataId);
        return sum;
    }

    /// <summary>The inventory row a slot is computed with: the worn one for -1, else the given one; -1 for no item.</summary>
    int SlotRow(int _id, int _column, int _row)
    {
        if (_row == CALC_NO_ITEM)
            return -1;
        return _row == -1 ? m_chara_sh[_id, _column] : _row;
    }

    /// <summary>The base value of one slot: the item's value at its strength level, or a bare master row's unstrengthened value.</summary>
    public int Chara_GetEquipValue(int _id, int _column, int _row, bool _data_only, int _data_id)
    {
        if (_row == CALC_NO_ITEM)
            return 0;
        int kind = Chara_GetSaveEquipKind(_column);
        var data = Master();
        if (_data_only)
            return data.m_equip_i![kind][_data_id][EQUIP_I_VALUE];
        int row = SlotRow(_id, _column, _row);
        int index = Item_GetDataListIndex(kind, row);
        return index == -1 ? 0 : data.Equip_GetValueAtStrength(kind, index, StrengthLevelOf(kind, row));
    }

    /// <summary>One slot's bonus for an effect: its own effect, plus its strengthening effect unless a bare master row stands in.</summary>
    public int Chara_GetEquipOptionValue(int _effect, int _sub_kind, int _id, int _column, int _row, bool _data_only, int _data_id)
    {
        if (_row == CALC_NO_ITEM)
            return 0;
        int kind = Chara_GetSaveEquipKind(_column);
        int row = _data_only ? -1 : SlotRow(_id, _column, _row);
        int index = _data_only ? _data_id : Item_GetDataListIndex(kind, row);
        if (index == -1)
            return 0;
        var master = Master().m_equip_i![kind][index];
        int value = eItemEffKindExtension.CheckEqual(master[EQUIP_I_EFF], master[EQUIP_I_EFF_VALUE_1], _effect, _sub_kind)
            ? master[EQUIP_I_EFF_VALUE_2]
            : 0;
        if (_data_only)
            return value;
        int level = StrengthLevelOf(kind, row);
        if (level >= 1 && eItemEffKindExtension.CheckEqual(master[EQUIP_I_STR_EFF_KIND], master[EQUIP_I_STR_EFF_VALUE_TYPE], _effect, _sub_kind))
            value += master[EQUIP_I_STR_EFF_VALUE_1 + level - 1];
        return value;
    }
}
