/*
 * Exercises the save data's records of chests, achievements, enemies and skills, mostly at their
 * limits: the last bit, a full table, a sum too large for an int. Tests work on a save fresh from
 * StateWorld.Reset and call its update methods, then read back through the getters or the raw
 * arrays. Two things outside the save steer the results: an event flag that switches the counters
 * on, and the learning tables that decide which skill records may be replaced.
 */
using static Vardelune.Game.LoadDataManager;
using static Vardelune.Game.SaveDataManager;

namespace Vardelune.Game.Tests.State;

/// <summary>Opened chests, the achievement counters and bit sets, and the per-enemy and per-skill records.</summary>
public sealed class AchieveTests : IDisposable
{
    readonly StateWorld _w = new();
    readonly SaveDataManager _s;

    public AchieveTests() => _s = _w.Reset();

    public void Dispose() => _w.Dispose();

    /// <summary>
    /// The word is the chest number divided by 32 and the bit is the remainder: 33 is word 1, bit
    /// 1, and 639 is 19 * 32 + 31. That last case uses the sign bit, so the stored word is
    /// negative.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(639, 19, 31)]
    [InlineData(33, 1, 1)]
    public void A_chest_is_one_bit_of_its_word(int chest, int word, int bit)
    {
        _s.Treasure_SetOpen(chest);
        Assert.True(_s.Treasure_CheckOpen(chest));
        Assert.Equal(1 << bit, _s.m_treasure_i[word]);

        _s.Treasure_SetClose(chest);
        Assert.False(_s.Treasure_CheckOpen(chest));
        Assert.All(_s.m_treasure_i, w => Assert.Equal(0, w));
    }

    [Fact]
    public void The_counters_wait_for_the_story_to_switch_them_on_and_keep_their_caps()
    {
        // With the start flag off, the kill count and the greatest damage ignore updates, while
        // the per-enemy record is kept regardless.
        _s.Achieve_UpdateEnemyKill(5);
        _s.Achieve_UpdateMaxDamage(80);
        _s.Achieve_UpdateEnemy(3, 1);
        Assert.Equal(new[] { 0, 0 }, _s.m_achieve_i);
        Assert.Equal(1, _s.Achieve_GetEnemyValue(3));

        _w.Events.ms_EV_EF_ON(ConstantName.FLAG_ACHIVE_START);
        _s.Achieve_UpdateMaxDamage(80);
        // A smaller hit must not replace the 80 already held.
        _s.Achieve_UpdateMaxDamage(50);
        Assert.Equal(80, _s.m_achieve_i[ACHIEVE_KIND_I_MAX_DAMAGE]);
        _s.Achieve_UpdateMaxDamage(int.MaxValue);
        Assert.Equal(ACHIEVE_MAX_DAMAGE_MAX_COUNT, _s.m_achieve_i[ACHIEVE_KIND_I_MAX_DAMAGE]);

        _s.Achieve_UpdateEnemyKill(ACHIEVE_ENEMY_KILL_MAX_COUNT);
        // The count is already at its cap, so a plain int sum would overflow to a negative number
        // here; the cap must hold all the same.
        _s.Achieve_UpdateEnemyKill(int.MaxValue);
        Assert.Equal(ACHIEVE_ENEMY_KILL_MAX_COUNT, _s.m_achieve_i[ACHIEVE_KIND_I_ENEMY_KILL]);
        // Takes away five more than the count holds, so the result has to stop at zero.
        _s.Achieve_UpdateEnemyKill(-ACHIEVE_ENEMY_KILL_MAX_COUNT - 5);
        Assert.Equal(0, _s.m_achieve_i[ACHIEVE_KIND_I_ENEMY_KILL]);
    }

    [Theory]
    [InlineData(-500)]
    [InlineData(480)]
    [InlineData(499)]
    public void Bit_ids_outside_the_480_bits_are_ignored(int id)
    {
        Assert.False(_s.Achieve_UpdateBitOn(ACHIEVE_KIND_BIT_BUY_ITEM, id));
        _s.Achieve_UpdateBitOff(ACHIEVE_KIND_BIT_BUY_ITEM, id);
        Assert.False(_s.Achieve_CheckBit(ACHIEVE_KIND_BIT_BUY_ITEM, id));
        // Looks through every set, so a stray write into a neighbouring one would show too. The
        // limit of 999 is above the 480 bits and cannot hide a count.
        for (int set = 0; set < ACHIEVE_KIND_BIT_DATA_SIZE; set++)
            Assert.Equal(0, _s.Achieve_GetBitCount(set, 999));
    }

    [Fact]
    public void A_bit_is_new_once_and_the_signed_test_reads_it_both_ways()
    {
        Assert.True(_s.Achieve_UpdateBitOn(ACHIEVE_KIND_BIT_BUY_ITEM, 45));
        // The return value tells whether the bit was newly set, so a repeat gives false.
        Assert.False(_s.Achieve_UpdateBitOn(ACHIEVE_KIND_BIT_BUY_ITEM, 45));
        Assert.True(_s.Achieve_CheckBit(ACHIEVE_KIND_BIT_BUY_ITEM, 45));
        // A negative id asks whether the bit is off: -45 fails because bit 45 is on, and -46
        // passes because bit 46 is off.
        Assert.False(_s.Achieve_CheckBit(ACHIEVE_KIND_BIT_BUY_ITEM, -45));
        Assert.True(_s.Achieve_CheckBit(ACHIEVE_KIND_BIT_BUY_ITEM, -46));
        Assert.False(_s.Achieve_CheckBit(ACHIEVE_KIND_BIT_STRENGTH, 45));

        _s.Achieve_UpdateBitOff(ACHIEVE_KIND_BIT_BUY_ITEM, 45);
        Assert.False(_s.Achieve_CheckBit(ACHIEVE_KIND_BIT_BUY_ITEM, 45));
    }

    /// <summary>
    /// Three bits are set, so 999 gives the full count and 2 cuts it short. Limits of 0 and -5
    /// still give 1, so a caller cannot use them to get zero from a set with bits in it.
    /// </summary>
    [Theory]
    [InlineData(999, 3)]
    [InlineData(2, 2)]
    [InlineData(0, 1)]
    [InlineData(-5, 1)]
    public void Bit_counts_stop_at_their_limit(int limit, int count)
    {
        foreach (int id in new[] { 0, 200, 479 })
            _s.Achieve_UpdateBitOn(ACHIEVE_KIND_BIT_STRENGTH, id);
        Assert.Equal(count, _s.Achieve_GetBitCount(ACHIEVE_KIND_BIT_STRENGTH, limit));
    }

    [Fact]
    public void Enemy_records_clamp_and_a_31st_enemy_goes_unrecorded()
    {
        _s.Achieve_UpdateEnemy(7, 3);
        // 3 - 5 would be -2; the record stays and holds 0, which is different from the -1 of an
        // enemy with no record.
        _s.Achieve_UpdateEnemy(7, -5);
        Assert.Equal(0, _s.Achieve_GetEnemyValue(7));
        _s.Achieve_UpdateEnemy(8, 20000);
        Assert.Equal(ACHIEVE_ENEMY_VALUE_MAX_COUNT, _s.Achieve_GetEnemyValue(8));

        // Enemies 7 and 8 hold the first two rows, and these 28 fill the other 28 of the 30, so
        // 127 lands at index 29 and 500 finds no room.
        for (int id = 100; id < 128; id++)
            _s.Achieve_UpdateEnemy(id, 1);
        _s.Achieve_UpdateEnemy(500, 1);

        Assert.Equal(-1, _s.Achieve_GetEnemyIndex(500));
        Assert.Equal(-1, _s.Achieve_GetEnemyValue(500));
        Assert.Equal(29, _s.Achieve_GetEnemyIndex(127));
    }

    [Theory]
    [InlineData(false, -1)]
    [InlineData(true, 1)]
    public void A_31st_skill_takes_a_row_only_from_a_record_no_learning_row_names(bool unnamed, int recorded)
    {
        _w.Data.m_learn_skill = new int[30, LEARN_LENGTH];
        _w.Data.m_learn_passive = new int[1, LEARN_LENGTH];
        // Names skills 100 to 129, one for each record that is filled below. A record named by a
        // learning row may not be given up.
        for (int row = 0; row < 30; row++)
            _w.Data.m_learn_skill[row, LEARN_QUEST_ID] = 100 + row;
        _w.Data.m_learn_passive[0, LEARN_QUEST_ID] = -1;
        // Row 12 no longer names skill 112, which leaves that skill's record as the one that can
        // be taken over.
        if (unnamed)
            _w.Data.m_learn_skill[12, LEARN_QUEST_ID] = 0;
        for (int id = 100; id < 130; id++)
            _s.Achieve_UpdateSkill(id, 4);

        _s.Achieve_UpdateSkill(900, 1);

        Assert.Equal(recorded, _s.Achieve_GetSkillValue(900));
        // Skill 900 takes over index 12 itself, so 112 loses its record while its neighbour 113
        // keeps its value of 4.
        Assert.Equal(unnamed ? 12 : -1, _s.Achieve_GetSkillIndex(900));
        Assert.Equal(unnamed ? -1 : 4, _s.Achieve_GetSkillValue(112));
        Assert.Equal(4, _s.Achieve_GetSkillValue(113));
    }

    [Fact]
    public void The_reset_frees_every_record_and_clears_counters_and_sets()
    {
        // Without this flag the kill count would stay at zero and the reset would have nothing to
        // clear there.
        _w.Events.ms_EV_EF_ON(ConstantName.FLAG_ACHIVE_START);
        _s.Achieve_UpdateEnemyKill(3);
        _s.Achieve_UpdateBitOn(ACHIEVE_KIND_BIT_GET_PASSIVE, 9);
        _s.Achieve_UpdateEnemy(2, 2);
        _s.Achieve_UpdateSkill(2, 2);

        _s.Achieve_Initialize();

        Assert.Equal(new[] { 0, 0 }, _s.m_achieve_i);
        Assert.Equal(0, _s.Achieve_GetBitCount(ACHIEVE_KIND_BIT_GET_PASSIVE, 999));
        Assert.Equal(-1, _s.Achieve_GetEnemyValue(2));
        Assert.Equal(-1, _s.Achieve_GetSkillValue(2));
        // Checks the table's last row, which this test never filled, so the reset must mark each
        // row free with -1 and not leave it at zero.
        Assert.Equal((short)-1, _s.m_achieve_skill[29, ACHIEVE_KIND_SKILL_ID]);
    }
}
