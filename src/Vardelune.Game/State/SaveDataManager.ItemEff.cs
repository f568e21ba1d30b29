/*
 * Supplies item effects in two ways: party-wide totals from the materials held, and a combatant's
 * effects from its equipment. The totals are cached in four tables and guarded by
 * m_item_eff_need_update, which adding or taking materials sets. ItemEff_GetValue rebuilds them
 * through ItemEff_AllUpdate when the flag is set, so a run of changes costs one rebuild at the
 * next read. Equipment effects are not cached; ItemEff_SetEquipData reads them from the master row
 * and hands them to the target.
 */
namespace Vardelune.Game;

public sealed partial class SaveDataManager
{
    const int EFF_FIRST = (int)ItemEffData.eItemEffKind.HpMax;
    const int EFF_LAST = (int)ItemEffData.eItemEffKind.BossUp;
    /// <summary>
    /// The buff kinds must stay consecutive, because a buff's table row is its distance from the
    /// first: EFF_BUFF_FIRST + 2 uses row 2.
    /// </summary>
    const int EFF_BUFF_FIRST = (int)ItemEffData.eItemEffKind.Buf_Attack_Self;
    const int EFF_BUFF_LAST = (int)ItemEffData.eItemEffKind.Buf_Damage_Enemy_2;
    const int EFF_TRIBE = (int)ItemEffData.eItemEffKind.TribeUp;
    const int EFF_ELEMENT = (int)ItemEffData.eItemEffKind.ElementUp;

    /// <summary>The party-wide total of an effect from the materials held; buffs, tribes and elements by sub-kind.</summary>
    public int ItemEff_GetValue(int _effect, int _sub_kind)
    {
        // Must precede the lookups: the rebuild also creates the tables, which are null until it
        // has run once.
        if (m_item_eff_need_update)
            ItemEff_AllUpdate();
        if (_effect is < EFF_FIRST or > EFF_LAST)
            return 0;
        // _sub_kind must fit the table's second dimension for buffs, tribes and elements; the
        // default case ignores it.
        return _effect switch
        {
            >= EFF_BUFF_FIRST and <= EFF_BUFF_LAST => m_item_eff_buf_values![_effect - EFF_BUFF_FIRST, _sub_kind],
            EFF_TRIBE => m_item_eff_tribe_values![0, _sub_kind],
            EFF_ELEMENT => m_item_eff_element_values![0, _sub_kind],
            _ => m_item_eff_values![_effect],
        };
    }

    /// <summary>Marks the totals stale; a slot load calls it, since a load replaces the materials they are made of.</summary>
    public void ItemEff_SetNeedUpdate() => m_item_eff_need_update = true;

    /// <summary>Recomputes every total: each material held adds its count times its effect value.</summary>
    public void ItemEff_AllUpdate()
    {
        m_item_eff_need_update = false;
        // The loop below adds to the cells, so without this a second run would double the totals.
        ClearItemEffTables();
        var table = Master().m_material_i!;
        for (int row = 0; row < MATERIAL_SIZE; row++)
        {
            int count = m_material_sh[row, MATERIAL_SH_COUNT];
            if (count <= 0)
                continue;
            int effect = table[row, LoadDataManager.MATERIAL_I_EFF_TYPE];
            // An effect outside the range has no cell and is skipped. Value 1 is the sub-kind and
            // value 2 the amount per piece: 3 held at 5 add 15.
            if (effect is >= EFF_FIRST and <= EFF_LAST)
                AddItemEff(effect, table[row, LoadDataManager.MATERIAL_I_EFF_VALUE_1], count * table[row, LoadDataManager.MATERIAL_I_EFF_VALUE_2]);
        }
    }

    void ClearItemEffTables()
    {
        // The element table takes this width too, so element sub-kinds must also stay below it.
        int tribes = Enum.GetValues<BattleScene.eTribeKind>().Length - 1;
        m_item_eff_values ??= new int[Enum.GetValues<ItemEffData.eItemEffKind>().Length - 1];
        m_item_eff_buf_values ??= new int[ItemEffData.BUFF_KIND_LENGTH, Enum.GetValues<BattleScene.eBuffKind>().Length];
        m_item_eff_tribe_values ??= new int[ItemEffData.TRIBE_KIND_LENGTH, tribes];
        m_item_eff_element_values ??= new int[ItemEffData.ELEMENT_KIND_LENGTH, tribes];
        Array.Clear(m_item_eff_values);
        Array.Clear(m_item_eff_buf_values);
        Array.Clear(m_item_eff_tribe_values);
        Array.Clear(m_item_eff_element_values);
    }

    /// <summary>
    /// The cases must match those of ItemEff_GetValue, or a total would be added to one table and
    /// read from another. _value is already multiplied by the count.
    /// </summary>
    void AddItemEff(int _effect, int _sub_kind, int _value)
    {
        switch (_effect)
        {
            case >= EFF_BUFF_FIRST and <= EFF_BUFF_LAST:
                m_item_eff_buf_values![_effect - EFF_BUFF_FIRST, _sub_kind] += _value;
                break;
            case EFF_TRIBE:
                m_item_eff_tribe_values![0, _sub_kind] += _value;
                break;
            case EFF_ELEMENT:
                m_item_eff_element_values![0, _sub_kind] += _value;
                break;
            default:
                m_item_eff_values![_effect] += _value;
                break;
        }
    }

    /// <summary>Gives a battle combatant the effects of the character's weapon, armour and ring, in that order.</summary>
    public void ItemEff_SetEquipData(IItemEffTarget _data, int _chara_id)
    {
        // Relies on the weapon, armour and ring columns being consecutive (3 to 5). Their cells
        // hold inventory rows, and the column decides the item kind.
        for (int column = CHARA_KIND_SH_WEAPON; column <= CHARA_KIND_SH_RING; column++)
            ItemEff_SetEquipData(_data, _chara_id, m_chara_sh[_chara_id, column], Chara_GetSaveEquipKind(column));
    }

    /// <summary>One item's own effect, then its strengthening effect once strengthened.</summary>
    public void ItemEff_SetEquipData(IItemEffTarget _data, int _chara_id, int _row, int _kind)
    {
        if (_row == -1)
            return;
        int index = Item_GetDataListIndex(_kind, _row);
        if (index == -1)
            return;
        var row = Master().m_equip_i![_kind][index];
        // Passed on even when the kind is None, so the target must accept that kind.
        _data.Status_AddItemEffValue(
            (ItemEffData.eItemEffKind)row[LoadDataManager.EQUIP_I_EFF],
            row[LoadDataManager.EQUIP_I_EFF_VALUE_1],
            row[LoadDataManager.EQUIP_I_EFF_VALUE_2]
        );
        int level = StrengthLevelOf(_kind, _row);
        // The strengthening values stand in consecutive columns from level 1: level 3 reads
        // EQUIP_I_STR_EFF_VALUE_1 + 2. Levels -1 and 0 have no column.
        if (level >= 1)
            _data.Status_AddItemEffValue(
                (ItemEffData.eItemEffKind)row[LoadDataManager.EQUIP_I_STR_EFF_KIND],
                row[LoadDataManager.EQUIP_I_STR_EFF_VALUE_TYPE],
                row[LoadDataManager.EQUIP_I_STR_EFF_VALUE_1 + level - 1]
            );
    }
}
