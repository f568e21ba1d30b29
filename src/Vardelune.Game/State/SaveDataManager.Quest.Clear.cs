/*
 * Judges a quest's clear condition from its table row, which holds a kind and two values, against
 * the event flags and the achievement records. Quest_AllUpdate asks QuestClearHolds for a yes or
 * no and shares one QuestBitCounts over its whole pass, while Quest_CheckClearProgress gives the
 * same comparison as a current number and a goal. The two switches must agree on which value is
 * the goal for each kind, or the progress shown would not match the moment the quest clears.
 */
using static Vardelune.Game.LoadDataManager;

namespace Vardelune.Game;

/// <summary>The three achievement bit counts of one quest update, each counted the first time a quest needs it.</summary>
sealed class QuestBitCounts(SaveDataManager _save)
{
    /// <summary>
    /// Null means not counted yet, so a count of 0 is kept too and not taken again.
    /// </summary>
    readonly int?[] _counts = new int?[SaveDataManager.ACHIEVE_KIND_BIT_DATA_SIZE];

    /// <summary>
    /// The stored count is not refreshed, so an instance should live for one update pass only.
    /// </summary>
    public int Get(int _set) => _counts[_set] ??= _save.Achieve_GetBitCount(_set, SaveDataManager.QUEST_BIT_COUNT_LIMIT);
}

public sealed partial class SaveDataManager
{
    /// <summary>Whether a quest's clear condition holds; kind 0 and unknown kinds hold at once.</summary>
    bool QuestClearHolds(LoadDataManager _data, int _id, QuestBitCounts _counts)
    {
        // The caller must have passed QuestHeld first: the table is taken as loaded and the id as
        // inside it.
        int v1 = _data.m_quset_i![_id, QUEST_I_CLEAR_VALUE_1];
        int v2 = _data.m_quset_i[_id, QUEST_I_CLEAR_VALUE_2];
        // The goal is v1 for most kinds, and v2 names the skill where one is needed. Enemy kill is
        // the other way round: with v1 = 12 and v2 = 5 it holds once the value for enemy 12
        // reaches 5. Reaching the goal exactly is enough.
        return _data.m_quset_i[_id, QUEST_I_CLEAR_KIND] switch
        {
            QUEST_CLEAR_KIND_FLAG => FlagHolds(v1) && FlagHolds(v2),
            QUEST_CLEAR_KIND_STRENGTH => _counts.Get(ACHIEVE_KIND_BIT_STRENGTH) >= v1,
            QUEST_CLEAR_KIND_USE_SKILL or QUEST_CLEAR_KIND_USE_PASSIVE => Achieve_GetSkillValue(v2) >= v1,
            QUEST_CLEAR_KIND_TOTAL_KILL => m_achieve_i[ACHIEVE_KIND_I_ENEMY_KILL] >= v1,
            QUEST_CLEAR_KIND_MAX_DAMAGE => m_achieve_i[ACHIEVE_KIND_I_MAX_DAMAGE] >= v1,
            QUEST_CLEAR_KIND_ENEMY_KILL => Achieve_GetEnemyValue(v1) >= v2,
            QUEST_CLEAR_KIND_GET_PASSIVE => _counts.Get(ACHIEVE_KIND_BIT_GET_PASSIVE) >= v1,
            QUEST_CLEAR_KIND_BUY_ITEM => _counts.Get(ACHIEVE_KIND_BIT_BUY_ITEM) >= v1,
            _ => true,
        };
    }

    /// <summary>Writes the progress toward a quest's clear condition; kinds with none leave both values as they are.</summary>
    public void Quest_CheckClearProgress(int _id, ref int _now, ref int _goal)
    {
        // An id without a table row also leaves both values untouched, so the caller must set them
        // beforehand.
        var data = Master();
        if (!QuestHeld(data, _id))
            return;
        int v1 = data.m_quset_i![_id, QUEST_I_CLEAR_VALUE_1];
        int v2 = data.m_quset_i[_id, QUEST_I_CLEAR_VALUE_2];
        switch (data.m_quset_i[_id, QUEST_I_CLEAR_KIND])
        {
            // Two flags make one step: _now becomes 1 only when both hold and otherwise keeps the
            // caller's value, so it should come in as 0.
            case QUEST_CLEAR_KIND_FLAG:
                if (FlagHolds(v1) && FlagHolds(v2))
                    _now = 1;
                _goal = 1;
                break;
            case QUEST_CLEAR_KIND_STRENGTH:
                (_now, _goal) = (Achieve_GetBitCount(ACHIEVE_KIND_BIT_STRENGTH, QUEST_BIT_COUNT_LIMIT), v1);
                break;
            case QUEST_CLEAR_KIND_USE_SKILL or QUEST_CLEAR_KIND_USE_PASSIVE:
                (_now, _goal) = (Achieve_GetSkillValue(v2), v1);
                break;
            // Progress is not cut to the goal: 130 kills toward 100 give 130 and 100.
            case QUEST_CLEAR_KIND_TOTAL_KILL:
                (_now, _goal) = (m_achieve_i[ACHIEVE_KIND_I_ENEMY_KILL], v1);
                break;
            case QUEST_CLEAR_KIND_MAX_DAMAGE:
                (_now, _goal) = (m_achieve_i[ACHIEVE_KIND_I_MAX_DAMAGE], v1);
                break;
            case QUEST_CLEAR_KIND_ENEMY_KILL:
                (_now, _goal) = (Achieve_GetEnemyValue(v1), v2);
                break;
            case QUEST_CLEAR_KIND_GET_PASSIVE:
                (_now, _goal) = (Achieve_GetBitCount(ACHIEVE_KIND_BIT_GET_PASSIVE, QUEST_BIT_COUNT_LIMIT), v1);
                break;
            case QUEST_CLEAR_KIND_BUY_ITEM:
                (_now, _goal) = (Achieve_GetBitCount(ACHIEVE_KIND_BIT_BUY_ITEM, QUEST_BIT_COUNT_LIMIT), v1);
                break;
        }
    }
}
