using System.Globalization;

namespace Vardelune.Game;

public sealed partial class LoadDataManager
{
    public const int TEXT_QUEST_NAME = 388;
    const int GROW_BAND_LEVELS = 10;
    const int GROW_LAST_BAND = 5;

    /// <summary>The experience of a level, counted from 1.</summary>
    public int Exp_GetNextNeedValue(int _level) => m_exp_i![_level - 1];

    /// <summary>True when a level-up from start to end opens the passive slot: start &lt; its level &lt;= end.</summary>
    public bool Chara_CheckSlotLearn(int _chara, int _slot, int _start_level, int _end_level)
    {
        int level = m_chara_i![_chara, CHARA_I_SLOT_1 + _slot];
        return _start_level < level && level <= _end_level;
    }

    /// <summary>Total growth of a kind for a growth type (1 to 9) at a level: ten levels a band, the last band unbounded.</summary>
    public int Grow_CalcData(int _level, int _type, int _kind)
    {
        int type = _type - 1;
        int first = Math.Clamp(_level, 0, GROW_BAND_LEVELS);
        if (first <= 0)
            return 0;
        int total = first * m_grow_i![type, 0, _kind];
        for (int band = 1; band < GROW_LAST_BAND; band++)
        {
            int levels = Math.Clamp(_level - GROW_BAND_LEVELS * band, 0, GROW_BAND_LEVELS);
            if (levels <= 0)
                return total;
            total += levels * m_grow_i[type, band, _kind];
        }
        if (_level - GROW_BAND_LEVELS * GROW_LAST_BAND > 0)
            total += (_level - GROW_BAND_LEVELS * GROW_LAST_BAND) * m_grow_i[type, GROW_LAST_BAND, _kind];
        return total;
    }

    /// <summary>"No.001 name": the quest's number is its id + 1 in at least three digits.</summary>
    public string Quest_GetName(int _id) =>
        TableText
            .Get(TEXT_QUEST_NAME)
            .Replace("【番号】", (_id + 1).ToString("D3", CultureInfo.InvariantCulture), StringComparison.Ordinal)
            .Replace("【クエスト名】", m_quset_s![_id, QUEST_S_NAME], StringComparison.Ordinal);
}
