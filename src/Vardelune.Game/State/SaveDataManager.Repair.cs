namespace Vardelune.Game;

public sealed partial class SaveDataManager
{
    /// <summary>
    /// Mends a checked slot record into one the game could have written, logging each mend: a current party of joined characters,
    /// no negative experience, no material held past its carry limit. False when no character has joined, so nobody could lead.
    /// </summary>
    public bool Private_RepairPlayable(SaveDataLimits _limits)
    {
        RepairExperience();
        RepairMaterialCounts(_limits);
        return RepairParty();
    }

    bool CheckJoined(int _id) => m_chara_sh[_id, CHARA_KIND_SH_ENTRY] == 1 && m_chara_sh[_id, CHARA_KIND_SH_ACTIVE] == 1;

    void RepairExperience()
    {
        for (int id = 0; id < CHARA_LENGTH; id++)
            if (m_chara_i[id, CHARA_KIND_I_EXP] < 0)
            {
                Log($"character {id} had negative experience {m_chara_i[id, CHARA_KIND_I_EXP]}; it was set to 0");
                m_chara_i[id, CHARA_KIND_I_EXP] = 0;
            }
    }

    void RepairMaterialCounts(SaveDataLimits _limits)
    {
        if (_limits.MaterialLimits is not { } caps)
            return;
        for (int row = 0; row < Math.Min(caps.Length, MATERIAL_SIZE); row++)
        {
            int cap = Math.Max(caps[row], 0);
            if (m_material_sh[row, MATERIAL_SH_COUNT] <= cap)
                continue;
            Log(
                $"material {row + LoadDataManager.MATERIAL_ID_SUB} was held {m_material_sh[row, MATERIAL_SH_COUNT]} times; it was cut to its carry limit {cap}"
            );
            m_material_sh[row, MATERIAL_SH_COUNT] = (short)cap;
        }
    }

    /// <summary>Keeps the current party's joined members once each, in order; an empty party takes the joined characters in id order.</summary>
    bool RepairParty()
    {
        var members = new List<short>(PARTY_LENGTH);
        for (int position = 0; position < PARTY_LENGTH; position++)
        {
            short id = m_party_sh[position, PARTY_KIND_SH_ID];
            if (id != -1 && CheckJoined(id) && !members.Contains(id))
                members.Add(id);
        }
        // An empty party is filled below, so it always counts as changed.
        bool changed = members.Count == 0 || members.Count != Party_GetCount(-1);
        if (members.Count == 0)
            for (short id = 0; id < CHARA_LENGTH && members.Count < PARTY_LENGTH; id++)
                if (CheckJoined(id))
                    members.Add(id);
        if (members.Count == 0)
        {
            Log("no character has joined this game, so nobody could lead the party; the file is refused");
            return false;
        }
        if (!changed)
            return true;
        for (int position = 0; position < PARTY_LENGTH; position++)
            m_party_sh[position, PARTY_KIND_SH_ID] = position < members.Count ? members[position] : (short)-1;
        Log($"the party held members who had not joined or held nobody; it was set to {string.Join(", ", members)}");
        return true;
    }
}
