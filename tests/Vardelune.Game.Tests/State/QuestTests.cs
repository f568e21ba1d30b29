/*
 * Follows quests from release through clearing to reward, using rule tables built in each test. A
 * rule row holds two release flags, the clear kind with its two values, then the flags raised on
 * clearing and on reward. Quest_AllUpdate applies the rules to m_quest_by, while the setters
 * change one state directly. The tests check the state bytes, the event flags and the read-once
 * latches together.
 */
using static Vardelune.Game.LoadDataManager;
using static Vardelune.Game.SaveDataManager;

namespace Vardelune.Game.Tests.State;

/// <summary>Quests released by flags and cleared by flags, achievements and battle records.</summary>
public sealed class QuestTests : IDisposable
{
    readonly StateWorld _w = new();
    readonly SaveDataManager _s;

    public QuestTests() => _s = _w.Reset();

    public void Dispose() => _w.Dispose();

    /// <summary>
    /// The four bytes of a quest in order: released, cleared, rewarded, new.
    /// </summary>
    byte[] State(int id) => Enumerable.Range(0, QUEST_KIND_BY_LENGTH).Select(c => _s.m_quest_by[id, c]).ToArray();

    /// <summary>
    /// Releases quest 0 directly, with no release flags in its row, so a test depends on the clear
    /// condition alone.
    /// </summary>
    void ReleasedQuest(int kind, int v1, int v2)
    {
        _w.Quests([0, 0, kind, v1, v2, 0, 0]);
        _s.Quest_SetReleaseActive(0, true);
    }

    [Fact]
    public void A_quest_of_kind_0_is_released_and_cleared_in_one_pass_and_the_latches_read_once()
    {
        _w.Quests([0, 0, QUEST_CLEAR_KIND_NONE, 0, 0, 700, 0]);

        // Release comes before the clear check within one pass, so a quest without conditions
        // needs no second update to clear.
        _s.Quest_AllUpdate();

        Assert.Equal(new byte[] { 1, 1, 0, 1 }, State(0));
        Assert.True(_w.Flag(700));
        Assert.True(_s.Quest_CheckNewRelease());
        Assert.False(_s.Quest_CheckNewRelease());
        Assert.True(_s.Quest_CheckNewClear());
        Assert.False(_s.Quest_CheckNewClear());
    }

    [Fact]
    public void A_quest_waits_for_both_release_flags_and_ids_past_the_table_are_left_alone()
    {
        // A positive number needs that flag on and a negative one needs it off: 20, -21 means flag
        // 20 on and flag 21 off. With both on the quest stays locked.
        _w.Quests([20, -21, QUEST_CLEAR_KIND_FLAG, 30, 0, 0, 0]);
        _w.Events.ms_EV_EF_ON(20);
        _w.Events.ms_EV_EF_ON(21);

        _s.Quest_AllUpdate();
        Assert.Equal(new byte[] { 0, 0, 0, 0 }, State(0));

        _w.Events.ms_EV_EF_OFF(21);
        _s.Quest_AllUpdate();
        Assert.Equal(new byte[] { 1, 0, 0, 1 }, State(0));
        Assert.False(_s.Quest_CheckNewClear());
        // A table of one quest: ids 1 to 99 hold no rules, so nothing releases or clears them.
        Assert.All(Enumerable.Range(1, QUEST_LENGTH - 1), id => Assert.Equal(new byte[4], State(id)));

        _w.Events.ms_EV_EF_ON(30);
        _s.Quest_AllUpdate();
        Assert.Equal(new byte[] { 1, 1, 0, 1 }, State(0));
    }

    /// <summary>
    /// Each row gives kind, v1, v2, the play to record, whether the quest clears, and the progress
    /// as now and goal. For skills v1 is the goal and v2 the skill id, but for enemy kills v1 is
    /// the enemy and v2 the goal. A skill or enemy with no record reports -1, not 0. The buy-item
    /// row records a passive and gets 0 of 1, as each bit kind is counted apart. The unlisted kind
    /// 42 clears at once and reports no goal.
    /// </summary>
    public static TheoryData<int, int, int, Action<SaveDataManager>, bool, int, int> Conditions =>
        new()
        {
            { QUEST_CLEAR_KIND_STRENGTH, 2, 0, s => s.Achieve_UpdateBitOn(ACHIEVE_KIND_BIT_STRENGTH, 7), false, 1, 2 },
            { QUEST_CLEAR_KIND_STRENGTH, 1, 0, s => s.Achieve_UpdateBitOn(ACHIEVE_KIND_BIT_STRENGTH, 479), true, 1, 1 },
            { QUEST_CLEAR_KIND_USE_SKILL, 3, 12, s => s.Achieve_UpdateSkill(12, 3), true, 3, 3 },
            { QUEST_CLEAR_KIND_USE_PASSIVE, 3, 12, s => s.Achieve_UpdateSkill(11, 5), false, -1, 3 },
            { QUEST_CLEAR_KIND_TOTAL_KILL, 10, 0, s => s.Achieve_UpdateEnemyKill(9), false, 9, 10 },
            { QUEST_CLEAR_KIND_MAX_DAMAGE, 500, 0, s => s.Achieve_UpdateMaxDamage(500), true, 500, 500 },
            { QUEST_CLEAR_KIND_ENEMY_KILL, 40, 1, s => s.Achieve_UpdateEnemy(41, 1), false, -1, 1 },
            { QUEST_CLEAR_KIND_ENEMY_KILL, 40, 2, s => s.Achieve_UpdateEnemy(40, 2), true, 2, 2 },
            { QUEST_CLEAR_KIND_GET_PASSIVE, 1, 0, s => s.Achieve_UpdateBitOn(ACHIEVE_KIND_BIT_GET_PASSIVE, 0), true, 1, 1 },
            { QUEST_CLEAR_KIND_BUY_ITEM, 1, 0, s => s.Achieve_UpdateBitOn(ACHIEVE_KIND_BIT_GET_PASSIVE, 0), false, 0, 1 },
            { 42, 9, 9, _ => { }, true, 0, 0 },
        };

    [Theory]
    [MemberData(nameof(Conditions))]
    public void A_released_quest_clears_when_its_condition_holds_and_reports_its_progress(
        int kind,
        int v1,
        int v2,
        Action<SaveDataManager> record,
        bool cleared,
        int now,
        int goal
    )
    {
        _w.Events.ms_EV_EF_ON(ConstantName.FLAG_ACHIVE_START);
        ReleasedQuest(kind, v1, v2);
        record(_s);

        _s.Quest_AllUpdate();

        Assert.Equal(cleared, _s.m_quest_by[0, QUEST_KIND_BY_CLEAR] == 1);
        Assert.Equal(cleared, _s.Quest_CheckNewClear());
        // Both start at 0, which is what the unlisted kind is expected to leave in them.
        int n = 0,
            g = 0;
        _s.Quest_CheckClearProgress(0, ref n, ref g);
        Assert.Equal((now, goal), (n, g));
    }

    [Fact]
    public void A_flag_quest_reports_progress_only_once_its_flags_hold()
    {
        ReleasedQuest(QUEST_CLEAR_KIND_FLAG, 30, -31);
        // The starting 5 shows that now is left untouched while the flags do not hold, although
        // goal is set to 1. Callers must therefore initialise now themselves.
        int now = 5,
            goal = 0;
        _s.Quest_CheckClearProgress(0, ref now, ref goal);
        Assert.Equal((5, 1), (now, goal));

        _w.Events.ms_EV_EF_ON(30);
        _s.Quest_CheckClearProgress(0, ref now, ref goal);
        Assert.Equal((1, 1), (now, goal));
    }

    [Fact]
    public void Clearing_and_rewarding_set_and_clear_their_flags_but_only_setting_marks_new()
    {
        _w.Quests([0, 0, 0, 0, 0, 700, 701]);
        _s.Quest_SetClearActive(0, true);
        _s.Quest_SetRewardActive(0, true);
        Assert.True(_w.Flag(700) && _w.Flag(701));
        Assert.Equal(new byte[] { 0, 1, 1, 1 }, State(0));

        // Setting the states raised the new mark, so it is lowered by hand; a mark found
        // afterwards could come only from switching the states off.
        _s.m_quest_by[0, QUEST_KIND_BY_NEW] = 0;
        _s.Quest_SetClearActive(0, false);
        _s.Quest_SetRewardActive(0, false);
        Assert.False(_w.Flag(700) || _w.Flag(701));
        Assert.Equal(new byte[4], State(0));
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 1)]
    [InlineData(2, 2)]
    public void New_marks_are_counted_by_cleared_state_and_never_once_the_reward_is_taken(int kind, int count)
    {
        _w.Quests([0, 0, 0, 0, 0, 0, 0], [0, 0, 0, 0, 0, 0, 0], [0, 0, 0, 0, 0, 0, 0]);
        // All three quests carry a new mark: quest 0 released, quest 1 cleared, quest 2 cleared
        // and rewarded. Kinds 0 and 1 each find one and kind 2 finds both, never three, because
        // the reward on quest 2 excludes it.
        _s.Quest_SetReleaseActive(0, true);
        _s.Quest_SetClearActive(1, true);
        _s.Quest_SetClearActive(2, true);
        _s.Quest_SetRewardActive(2, true);

        Assert.Equal(count, _s.Quest_GetNewCount(kind));

        // Despite its name, this call wipes all four state bytes of the quest rather than marking
        // it released.
        _s.Quest_Release(1);
        Assert.Equal(new byte[4], State(1));
    }
}
