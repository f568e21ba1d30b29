namespace Vardelune.Game;

public sealed partial class SaveDataManager
{
    /// <summary>Empties the three temporary parties and unlocks everyone.</summary>
    public void Party_ResetTemp()
    {
        for (int position = 0; position < PARTY_LENGTH; position++)
        for (int column = PARTY_KIND_SH_ID_TEMP_A; column <= PARTY_KIND_SH_ID_TEMP_C; column++)
            m_party_sh[position, column] = -1;
        Chara_LockAllRelease();
    }

    /// <summary>Adds a locked character to a temporary party at its first empty position, unless an earlier position holds it.</summary>
    public void Party_TempInitialize(int _kind, int _id)
    {
        for (int position = 0; position < PARTY_LENGTH; position++)
        {
            int held = m_party_sh[position, _kind];
            if (held == _id)
                return;
            if (held != -1)
                continue;
            m_party_sh[position, _kind] = (short)_id;
            Chara_SetPartyLock(_id, true);
            return;
        }
    }

    /// <summary>Makes a temporary party the current one and has the field show it.</summary>
    public void Party_TempCopy(int _kind)
    {
        for (int position = 0; position < PARTY_LENGTH; position++)
            m_party_sh[position, PARTY_KIND_SH_ID] = m_party_sh[position, _kind];
        PartyAnimation?.Player_AllAnimationSetting(false, false);
    }

    public bool Party_CheckUseOtherTemp(int _id, int _kind)
    {
        if (_kind == -1)
            return false;
        for (int column = PARTY_KIND_SH_ID_TEMP_A; column <= PARTY_KIND_SH_ID_TEMP_C; column++)
            if (column != _kind && Party_CheckEntryChara(_id, -1, column) != -1)
                return true;
        return false;
    }
}
