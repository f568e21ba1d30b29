namespace Vardelune.Game;

public sealed partial class SaveDataManager
{
    static readonly int[] s_charaAnimationIndex = [4, 5, 6, 7, 8, 9, 0, 3, 1, 2];

    /// <summary>Joins a character with its starting level and items; one that has joined already is left as it is.</summary>
    public void Chara_NewEntry(int _id)
    {
        if (m_chara_sh[_id, CHARA_KIND_SH_ENTRY] != 0)
            return;
        var table = Master().m_chara_i!;
        for (int column = CHARA_KIND_SH_WEAPON; column <= CHARA_KIND_SH_SKILL_1; column++)
        {
            int item = table[_id, LoadDataManager.CHARA_I_WEAPON + column - CHARA_KIND_SH_WEAPON];
            if (item != -1)
                m_chara_sh[_id, column] = (short)Item_NewAdd(Chara_GetSaveEquipKind(column), item, 1, true);
        }
        m_chara_sh[_id, CHARA_KIND_SH_LEVEL] = (short)table[_id, LoadDataManager.CHARA_I_LEVEL];
        m_chara_sh[_id, CHARA_KIND_SH_ENTRY] = 1;
        m_chara_sh[_id, CHARA_KIND_SH_ACTIVE] = 1;
        m_chara_sh[_id, CHARA_KIND_SH_PARTY_LOCK] = 0;
        m_chara_i[_id, CHARA_KIND_I_EXP] = 0;
        Chara_AllCheckSlotRelease(_id);
    }

    /// <summary>Clears a character; with remove equipment its worn items leave the inventory, without initialize it leaves the party.</summary>
    public void Chara_Release(int _id, bool _initialize, bool _remove_equip)
    {
        if (_remove_equip)
            for (int column = CHARA_KIND_SH_WEAPON; column <= CHARA_KIND_SH_SKILL_1; column++)
                Chara_NowEquipDataRemove(_id, column);
        m_chara_sh[_id, CHARA_KIND_SH_LEVEL] = 0;
        m_chara_sh[_id, CHARA_KIND_SH_ENTRY] = 0;
        m_chara_sh[_id, CHARA_KIND_SH_ACTIVE] = 0;
        for (int column = CHARA_KIND_SH_WEAPON; column <= CHARA_KIND_SH_SKILL_1; column++)
            m_chara_sh[_id, column] = -1;
        m_chara_sh[_id, CHARA_KIND_SH_PARTY_LOCK] = 0;
        m_chara_i[_id, CHARA_KIND_I_EXP] = 0;
        if (_initialize)
            return;
        // The lock is not consulted and the party is not packed.
        int position = Party_CheckEntryChara(_id, -1, PARTY_KIND_SH_ID);
        if (position != -1)
            m_party_sh[position, PARTY_KIND_SH_ID] = -1;
    }

    public void Chara_Initialize()
    {
        for (int id = 0; id < CHARA_LENGTH; id++)
            Chara_Release(id, true, false);
    }

    public void Chara_Reset() => Chara_Initialize();

    public bool Chara_CheckEntry(int _id) => m_chara_sh[_id, CHARA_KIND_SH_ENTRY] == 1;

    public bool Chara_CheckActive(int _id) => m_chara_sh[_id, CHARA_KIND_SH_ACTIVE] == 1;

    public bool Chara_CheckPartyLock(int _id) => m_chara_sh[_id, CHARA_KIND_SH_PARTY_LOCK] == 1;

    /// <summary>An inactive character loses its lock first, so it always leaves the party.</summary>
    public void Chara_SetActive(int _id, bool _active)
    {
        m_chara_sh[_id, CHARA_KIND_SH_ACTIVE] = (short)(_active ? 1 : 0);
        if (_active)
            return;
        m_chara_sh[_id, CHARA_KIND_SH_PARTY_LOCK] = 0;
        Party_RelaseAtCharaID(_id);
    }

    public void Chara_SetPartyLock(int _id, bool _active) => m_chara_sh[_id, CHARA_KIND_SH_PARTY_LOCK] = (short)(_active ? 1 : 0);

    public void Chara_LockAllRelease()
    {
        for (int id = 0; id < CHARA_LENGTH; id++)
            m_chara_sh[id, CHARA_KIND_SH_PARTY_LOCK] = 0;
    }

    public int Chara_GetLevel(int _id) => m_chara_sh[_id, CHARA_KIND_SH_LEVEL];

    bool CountsAsEntered(int _id, bool _active_only) => Chara_CheckEntry(_id) && (!_active_only || Chara_CheckActive(_id));

    public int Chara_GetEntryCount(bool _active_only)
    {
        int count = 0;
        for (int id = 0; id < CHARA_LENGTH; id++)
            if (CountsAsEntered(id, _active_only))
                count++;
        return count;
    }

    /// <summary>The index-th entered (and, when asked, active) character in id order; -1 past the end.</summary>
    public int Chara_GetEntryIDAtIndex(int _index, bool _active_only)
    {
        for (int id = 0, seen = 0; id < CHARA_LENGTH; id++)
            if (CountsAsEntered(id, _active_only) && seen++ == _index)
                return id;
        return -1;
    }

    public int Chara_GetCharacterIDAtOrder(int _index) => Chara_GetEntryIDAtIndex(_index, false);

    /// <summary>The last entered character, or the only member of the current party, cannot be deleted.</summary>
    public bool Chara_CheckCanDelete(int _id)
    {
        if (Chara_GetEntryCount(false) < 2)
            return false;
        return !(Party_GetCount(PARTY_KIND_SH_ID) == 1 && Party_CheckEntryChara(_id, -1, PARTY_KIND_SH_ID) != -1);
    }

    public int Chara_GetAnimationIndex(int _id) => _id >= 0 && _id < s_charaAnimationIndex.Length ? s_charaAnimationIndex[_id] : -1;
}
