namespace Vardelune.Game;

public sealed partial class SaveDataManager
{
    /// <summary>The item kind an equipment column holds: weapon, armour, ring, or passive for both passive slots; -1 for other columns.</summary>
    public static int Chara_GetSaveEquipKind(int _column) =>
        _column switch
        {
            CHARA_KIND_SH_WEAPON => ITEM_KIND_WEAPON,
            CHARA_KIND_SH_ARMOR => ITEM_KIND_ARMOR,
            CHARA_KIND_SH_RING => ITEM_KIND_RING,
            CHARA_KIND_SH_SKILL_0 or CHARA_KIND_SH_SKILL_1 => ITEM_KIND_SKILL,
            _ => -1,
        };

    static bool IsPassiveColumn(int _column) => _column is CHARA_KIND_SH_SKILL_0 or CHARA_KIND_SH_SKILL_1;

    /// <summary>Takes the item off and deletes its inventory row.</summary>
    public void Chara_NowEquipDataRemove(int _id, int _column)
    {
        int row = m_chara_sh[_id, _column];
        if (row == -1)
            return;
        m_chara_sh[_id, _column] = -1;
        Item_Release(Chara_GetSaveEquipKind(_column), row, -1, false);
    }

    /// <summary>Empties the passive slots that the character's level has not opened; the passives stay in the inventory.</summary>
    public void Chara_AllCheckSlotRelease(int _id)
    {
        for (int slot = 0; slot < LoadDataManager.CHARA_SLOT_LENGTH; slot++)
            if (!Chara_CheckSlotRelese(_id, slot))
                m_chara_sh[_id, CHARA_KIND_SH_SKILL_0 + slot] = -1;
    }

    public bool Chara_CheckSlotRelese(int _id, int _slot) => Chara_GetLevel(_id) >= Master().m_chara_i![_id, LoadDataManager.CHARA_I_SLOT_1 + _slot];

    public bool Chara_CheckEquip(int _id, int _column) => m_chara_sh[_id, _column] != -1;

    public int Chara_GetEquipID(int _id, int _column) => Item_GetID(Chara_GetSaveEquipKind(_column), m_chara_sh[_id, _column]);

    public string Chara_GetEquipName(int _id, int _column)
    {
        if (Chara_CheckEquip(_id, _column))
            return Item_GetName(Chara_GetSaveEquipKind(_column), m_chara_sh[_id, _column]);
        bool closed = IsPassiveColumn(_column) && !Chara_CheckSlotRelese(_id, _column - CHARA_KIND_SH_SKILL_0);
        return TableText.Get(closed ? LocaleTextNames.MENU_CHARA_EQUIP_SLOT_RELEASE_ID : LocaleTextNames.MENU_CHARA_EQUIP_SLOT_NOT_ID);
    }

    public string Chara_GetEquipEffText(int _id, int _column) =>
        Chara_CheckEquip(_id, _column) ? Item_GetEffText(Chara_GetSaveEquipKind(_column), m_chara_sh[_id, _column]) : "";

    /// <summary>Puts an inventory row in a column, taking it off whoever wore it; a row of -1 empties the column.</summary>
    public void Chara_SetEquip(int _id, int _column, int _row)
    {
        m_chara_sh[_id, _column] = -1;
        for (int other = 0; other < CHARA_LENGTH; other++)
        {
            if (!Chara_CheckEntry(other))
                continue;
            foreach (int column in SameKindColumns(_column))
                if (m_chara_sh[other, column] == _row)
                    m_chara_sh[other, column] = -1;
        }
        m_chara_sh[_id, _column] = (short)_row;
    }

    /// <summary>The first other entered character, in id order, that wears the row in that column (either passive slot); -1 none.</summary>
    public int Chara_CheckOtherCharacterEquip(int _id, int _column, int _row)
    {
        for (int other = 0; other < CHARA_LENGTH; other++)
        {
            if (other == _id || !Chara_CheckEntry(other))
                continue;
            foreach (int column in SameKindColumns(_column))
                if (m_chara_sh[other, column] == _row)
                    return other;
        }
        return -1;
    }

    static readonly int[] s_passiveColumns = [CHARA_KIND_SH_SKILL_0, CHARA_KIND_SH_SKILL_1];

    static int[] SameKindColumns(int _column) => IsPassiveColumn(_column) ? s_passiveColumns : [_column];
}
