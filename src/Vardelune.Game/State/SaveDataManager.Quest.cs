namespace Vardelune.Game;

public sealed partial class SaveDataManager
{
    /// <summary>Achievement bit counts the clear conditions compare; quests count up to this many.</summary>
    internal const int QUEST_BIT_COUNT_LIMIT = 999;

    /// <summary>True when the quest table has a row for the id.</summary>
    static bool QuestHeld(LoadDataManager _data, int _id) => _data.m_quset_i is { } table && _id >= 0 && _id < table.GetLength(0);

    /// <summary>Releases the quests whose flags now hold and clears those whose condition is met, raising the latches.</summary>
    public void Quest_AllUpdate()
    {
        var data = Master();
        var counts = new QuestBitCounts(this);
        for (int id = 0; id < QUEST_LENGTH; id++)
        {
            // Ids past the table would read another quest's rules, or none at all.
            if (!QuestHeld(data, id) || m_quest_by[id, QUEST_KIND_BY_CLEAR] == 1)
                continue;
            if (m_quest_by[id, QUEST_KIND_BY_RELEASE] == 0)
            {
                if (
                    !FlagHolds(data.m_quset_i![id, LoadDataManager.QUEST_I_RELEASE_1])
                    || !FlagHolds(data.m_quset_i[id, LoadDataManager.QUEST_I_RELEASE_2])
                )
                    continue;
                Quest_SetReleaseActive(id, true);
                m_quest_new_release = true;
            }
            if (m_quest_by[id, QUEST_KIND_BY_CLEAR] != 0 || !QuestClearHolds(data, id, counts))
                continue;
            Quest_SetClearActive(id, true);
            m_quest_new_clear = true;
        }
    }

    public void Quest_SetReleaseActive(int _id, bool _active)
    {
        m_quest_by[_id, QUEST_KIND_BY_RELEASE] = (byte)(_active ? 1 : 0);
        if (_active)
            m_quest_by[_id, QUEST_KIND_BY_NEW] = 1;
    }

    /// <summary>Sets the cleared state and, alike, the quest's reward flag.</summary>
    public void Quest_SetClearActive(int _id, bool _active)
    {
        m_quest_by[_id, QUEST_KIND_BY_CLEAR] = (byte)(_active ? 1 : 0);
        SetQuestFlag(_id, LoadDataManager.QUEST_I_REWARD_FLAG, _active);
        if (_active)
            m_quest_by[_id, QUEST_KIND_BY_NEW] = 1;
    }

    /// <summary>Sets the reward-taken state and, alike, the quest's accept flag.</summary>
    public void Quest_SetRewardActive(int _id, bool _active)
    {
        m_quest_by[_id, QUEST_KIND_BY_REWARD] = (byte)(_active ? 1 : 0);
        SetQuestFlag(_id, LoadDataManager.QUEST_I_ACCEPT_FLAG, _active);
    }

    static void SetQuestFlag(int _id, int _column, bool _on)
    {
        var data = Master();
        int flag = QuestHeld(data, _id) ? data.m_quset_i![_id, _column] : 0;
        if (flag != 0)
            SetFlag(flag, _on);
    }

    /// <summary>Quests with a new mark whose reward is not taken: kind 0 the uncleared, kind 1 the cleared, other kinds all.</summary>
    public int Quest_GetNewCount(int _kind)
    {
        int count = 0;
        for (int id = 0; id < QUEST_LENGTH; id++)
        {
            if (m_quest_by[id, QUEST_KIND_BY_REWARD] == 1 || m_quest_by[id, QUEST_KIND_BY_NEW] != 1)
                continue;
            bool cleared = m_quest_by[id, QUEST_KIND_BY_CLEAR] == 1;
            if ((_kind == 0 && cleared) || (_kind == 1 && !cleared))
                continue;
            count++;
        }
        return count;
    }

    public bool Quest_CheckNewRelease()
    {
        bool raised = m_quest_new_release;
        m_quest_new_release = false;
        return raised;
    }

    public bool Quest_CheckNewClear()
    {
        bool raised = m_quest_new_clear;
        m_quest_new_clear = false;
        return raised;
    }

    public void Quest_Release(int _id)
    {
        for (int column = 0; column < QUEST_KIND_BY_LENGTH; column++)
            m_quest_by[_id, column] = 0;
    }

    public void Quest_Initialize()
    {
        for (int id = 0; id < QUEST_LENGTH; id++)
            Quest_Release(id);
    }

    public void Quest_Reset() => Quest_Initialize();
}
