namespace Vardelune.Game;

public sealed partial class LoadDataManager
{
    /// <summary>
    /// The next learnt id from row <paramref name="_start"/> on, moving start past it; -1 at the end, with start past the table.
    /// With end level -1, what is learnt by now; otherwise what a level-up from now to the end level brings.
    /// </summary>
    public int Learn_GetLearnID(int _chara, bool _passive, int _now_level, ref int _start, int _end_level)
    {
        var table = LearnArray(_passive);
        int row = _start;
        for (; row < table.GetLength(0); row++)
            if (Learns(table, row, _chara, _now_level, _end_level))
            {
                _start = row + 1;
                return table[row, LEARN_ID];
            }
        _start = row + 1;
        return -1;
    }

    static bool Learns(int[,] _table, int _row, int _chara, int _now_level, int _end_level)
    {
        if (_table[_row, LEARN_CHARA_ID] != _chara)
            return false;
        int level = _table[_row, LEARN_LEVEL];
        bool reached = _end_level == -1 ? level <= _now_level : _now_level < level && level <= _end_level;
        int used = _end_level == -1 ? _now_level : _end_level;
        int lost = _table[_row, LEARN_LOST_LEVEL];
        int flag = _table[_row, LEARN_FLAG];
        int lostFlag = _table[_row, LEARN_LOST_FLAG];
        return reached && (lost <= 0 || used < lost) && (flag == -1 || CheckFlag(flag)) && (lostFlag == -1 || !CheckFlag(lostFlag));
    }

    public int Learn_GetArrayIndex(bool _passive, int _chara, int _id)
    {
        var table = LearnArray(_passive);
        for (int row = 0; row < table.GetLength(0); row++)
            if (table[row, LEARN_CHARA_ID] == _chara && table[row, LEARN_ID] == _id)
                return row;
        return -1;
    }

    public int Learn_GetKind(bool _passive, int _row) => LearnArray(_passive)[_row, LEARN_KIND];

    public int Learn_GetOldID(bool _passive, int _row) => LearnArray(_passive)[_row, LEARN_PREV_ID];

    public int Learn_GetQuestID(int _chara, bool _passive, int _id) =>
        Learn_GetArrayIndex(_passive, _chara, _id) is var row and >= 0 ? LearnArray(_passive)[row, LEARN_QUEST_ID] : -1;
}
