namespace Vardelune.Game;

public sealed partial class SaveDataManager
{
    // Both record tables are (id, count) rows.
    const int RECORD_ID = 0;
    const int RECORD_COUNT = 1;

    public void Achieve_ReleaseEnemy() => ReleaseRecords(m_achieve_enemy);

    public void Achieve_ReleaseSkill() => ReleaseRecords(m_achieve_skill);

    static void ReleaseRecords(short[,] _records)
    {
        for (int row = 0; row < _records.GetLength(0); row++)
            (_records[row, RECORD_ID], _records[row, RECORD_COUNT]) = (-1, 0);
    }

    /// <summary>Adds kills to an enemy's record, starting one in the first free row; with none free the kills go unrecorded.</summary>
    public void Achieve_UpdateEnemy(int _id, int _value) => UpdateRecord(m_achieve_enemy, _id, _value, ACHIEVE_ENEMY_VALUE_MAX_COUNT);

    public int Achieve_GetEnemyIndex(int _id) => RecordIndex(m_achieve_enemy, _id);

    public int Achieve_GetEnemyValue(int _id) => RecordValue(m_achieve_enemy, _id);

    /// <summary>Adds uses to a skill's record; a full table first gives up the records that no learning row refers to.</summary>
    public void Achieve_UpdateSkill(int _id, int _value)
    {
        if (RecordIndex(m_achieve_skill, _id) == -1 && RecordIndex(m_achieve_skill, -1) == -1)
            Achieve_SkillFreeSpace();
        UpdateRecord(m_achieve_skill, _id, _value, ACHIEVE_SKILL_VALUE_MAX_COUNT);
    }

    public int Achieve_GetSkillIndex(int _id) => RecordIndex(m_achieve_skill, _id);

    public int Achieve_GetSkillValue(int _id) => RecordValue(m_achieve_skill, _id);

    /// <summary>Frees the skill records whose id no skill or passive learning row names; a freed row's count waits to be overwritten.</summary>
    public void Achieve_SkillFreeSpace()
    {
        var data = Master();
        for (int row = 0; row < ACHIEVE_KIND_SKILL_LENGTH; row++)
        {
            int id = m_achieve_skill[row, ACHIEVE_KIND_SKILL_ID];
            if (id != -1 && !LearnNames(data.LearnArray(false), id) && !LearnNames(data.LearnArray(true), id))
                m_achieve_skill[row, ACHIEVE_KIND_SKILL_ID] = -1;
        }
    }

    static bool LearnNames(int[,] _learn, int _id)
    {
        for (int row = 0; row < _learn.GetLength(0); row++)
            if (_learn[row, LoadDataManager.LEARN_QUEST_ID] == _id)
                return true;
        return false;
    }

    static void UpdateRecord(short[,] _records, int _id, int _value, int _max)
    {
        int row = RecordIndex(_records, _id);
        if (row != -1)
        {
            _records[row, RECORD_COUNT] = (short)Math.Clamp(_records[row, RECORD_COUNT] + _value, 0, _max);
            return;
        }
        row = RecordIndex(_records, -1);
        if (row != -1)
            (_records[row, RECORD_ID], _records[row, RECORD_COUNT]) = ((short)_id, (short)Math.Clamp(_value, 0, _max));
    }

    static int RecordIndex(short[,] _records, int _id)
    {
        for (int row = 0; row < _records.GetLength(0); row++)
            if (_records[row, RECORD_ID] == _id)
                return row;
        return -1;
    }

    static int RecordValue(short[,] _records, int _id) => RecordIndex(_records, _id) is var row and not -1 ? _records[row, RECORD_COUNT] : -1;
}
