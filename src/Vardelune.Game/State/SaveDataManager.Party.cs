namespace Vardelune.Game;

public sealed partial class SaveDataManager
{
    /// <summary>Most party operations read a kind of -1 as the current party.</summary>
    static int PartyColumn(int _kind) => _kind == -1 ? PARTY_KIND_SH_ID : _kind;

    public bool Party_CheckCanEntry(int _id) => m_chara_sh[_id, CHARA_KIND_SH_ENTRY] != 0 && m_chara_sh[_id, CHARA_KIND_SH_ACTIVE] != 0;

    /// <summary>A cell is writable when it is empty or its member is not locked.</summary>
    public bool Party_CheckWriteEntry(int _position, int _kind)
    {
        int id = m_party_sh[_position, PartyColumn(_kind)];
        return id == -1 || m_chara_sh[id, CHARA_KIND_SH_PARTY_LOCK] != 1;
    }

    /// <summary>Puts a character in one cell; it may then appear twice in the column.</summary>
    public void Party_Entry(int _position, int _id, int _kind)
    {
        if (Party_CheckCanEntry(_id) && Party_CheckWriteEntry(_position, _kind))
            m_party_sh[_position, PartyColumn(_kind)] = (short)_id;
    }

    /// <summary>Adds a character to the first empty current position; a full party gives up position 3 only when overwriting.</summary>
    public void Party_Entry(int _id, bool _overwrite)
    {
        if (!Party_CheckCanEntry(_id) || Party_CheckEntryChara(_id, -1, PARTY_KIND_SH_ID) != -1)
            return;
        for (int position = 0; position < PARTY_LENGTH; position++)
            if (m_party_sh[position, PARTY_KIND_SH_ID] == -1)
            {
                m_party_sh[position, PARTY_KIND_SH_ID] = (short)_id;
                return;
            }
        int last = PARTY_LENGTH - 1;
        if (_overwrite && Party_CheckWriteEntry(last, PARTY_KIND_SH_ID))
            m_party_sh[last, PARTY_KIND_SH_ID] = (short)_id;
    }

    /// <summary>With initialize every column of the position empties; else the one cell, when its member is not locked.</summary>
    public void Party_Release(int _position, bool _initialize, int _kind)
    {
        if (_initialize)
        {
            for (int column = 0; column < PARTY_KIND_SH_LENGTH; column++)
                m_party_sh[_position, column] = -1;
            return;
        }
        if (Party_CheckWriteEntry(_position, _kind))
            m_party_sh[_position, PartyColumn(_kind)] = -1;
    }

    public void Party_RelaseAtCharaID(int _id)
    {
        int position = Party_CheckEntryChara(_id, -1, PARTY_KIND_SH_ID);
        if (position != -1)
            Party_Release(position, false, -1);
    }

    public void Party_NowEntryCharaLock()
    {
        for (int position = 0; position < PARTY_LENGTH; position++)
        {
            int id = m_party_sh[position, PARTY_KIND_SH_ID];
            if (id != -1)
                Chara_SetPartyLock(id, true);
        }
    }

    /// <summary>Swaps two cells; locked members move too.</summary>
    public void Party_ChangeNumber(int _position1, int _position2, int _kind)
    {
        int column = PartyColumn(_kind);
        (m_party_sh[_position1, column], m_party_sh[_position2, column]) = (m_party_sh[_position2, column], m_party_sh[_position1, column]);
    }

    /// <summary>Position -1 finds the character's first position; any other position answers itself when it holds the character; else -1.</summary>
    public int Party_CheckEntryChara(int _id, int _position, int _kind)
    {
        int column = PartyColumn(_kind);
        if (_position != -1)
            return m_party_sh[_position, column] == _id ? _position : -1;
        for (int position = 0; position < PARTY_LENGTH; position++)
            if (m_party_sh[position, column] == _id)
                return position;
        return -1;
    }

    public int Party_GetCount(int _kind)
    {
        int column = PartyColumn(_kind);
        int count = 0;
        for (int position = 0; position < PARTY_LENGTH; position++)
            if (m_party_sh[position, column] != -1)
                count++;
        return count;
    }

    /// <summary>The member in the index-th occupied position; the first is the leader. -1 when there are not that many.</summary>
    public int Party_GetCharacterIDAtOrder(int _index, int _kind)
    {
        int column = PartyColumn(_kind);
        for (int position = 0, seen = 0; position < PARTY_LENGTH; position++)
            if (m_party_sh[position, column] != -1 && seen++ == _index)
                return m_party_sh[position, column];
        return -1;
    }

    public int Party_GetID(int _position, int _kind) => m_party_sh[_position, PartyColumn(_kind)];

    /// <summary>Packs the column forward, keeping the members' order.</summary>
    public void Party_RequestAlign(int _kind)
    {
        int column = PartyColumn(_kind);
        int to = 0;
        for (int from = 0; from < PARTY_LENGTH; from++)
            if (m_party_sh[from, column] != -1)
                m_party_sh[to++, column] = m_party_sh[from, column];
        for (; to < PARTY_LENGTH; to++)
            m_party_sh[to, column] = -1;
    }

    public void Party_Initialize()
    {
        for (int position = 0; position < PARTY_LENGTH; position++)
            Party_Release(position, true, -1);
    }

    public void Party_Reset() => Party_Initialize();
}
