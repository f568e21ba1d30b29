/*
 * Exercises the status rules of one enemy, from giving a status to its release. A give can be
 * refused by another status, the tribe, a resistance roll, a full group or a weaker refresh, and
 * the active list records successes and some refusals for later display. Countdown, release by
 * count and release of everything then end statuses, with a few kinds exempt or leaving a mark
 * behind. Rolls are scripted in advance, so a test must queue one for each ailment that gets as
 * far as its resistance check; boons are given without one.
 */
using static Vardelune.Game.BattleScene;

namespace Vardelune.Game.Tests.Battle;

/// <summary>Giving, refreshing, counting down and releasing statuses in their slot groups.</summary>
public sealed class StatusSlotTests : IDisposable
{
    readonly BattleWorld _w = new();
    readonly EnemyData _e;

    public StatusSlotTests() => _e = _w.Enemy();

    public void Dispose() => _w.Dispose();

    /// <summary>
    /// Gives the status as if the enemy had put it on itself, since the sixth argument is false.
    /// What value means depends on the kind: shield strength for Shield, stacks for MindEye and
    /// AntiBody.
    /// </summary>
    bool Give(eBuffKind kind, int turns, int value = 0, bool skip = false) => _e.Buff_SetActive(_w.Scene, kind, turns, value, skip, false, 0);

    /// <summary>
    /// A boon accepts an equal or longer count and an ailment an equal or shorter one. Attack_Buff
    /// at 2 refuses 1 and stays at 2; Vanish at 3 accepts 2 but refuses 4.
    /// </summary>
    [Theory]
    [InlineData(eBuffKind.Attack_Buff, 2, 3, true, 3)]
    [InlineData(eBuffKind.Attack_Buff, 2, 2, true, 2)]
    [InlineData(eBuffKind.Attack_Buff, 2, 1, false, 2)]
    [InlineData(eBuffKind.Vanish, 3, 2, true, 2)]
    [InlineData(eBuffKind.Vanish, 3, 3, true, 3)]
    [InlineData(eBuffKind.Vanish, 3, 4, false, 3)]
    public void A_status_given_again_refreshes_only_the_way_its_sign_allows(eBuffKind kind, int left, int again, bool given, int after)
    {
        // Ailments roll against resistance: split 0 makes every roll of 0 or more pass.
        _w.Rolls.Then(0, 0);
        Assert.True(Give(kind, left));

        Assert.Equal(given, Give(kind, again));
        Assert.Equal(after, _e.Buff_GetTurn(kind));
        // A refresh must reuse the slot, so the kind appears once in its group even after a second
        // successful give.
        Assert.Equal(1, _e.Buff_Get()[kind.GetArrayIndex()].Count(k => k == kind));
    }

    [Fact]
    public void Jam_fails_on_anything_but_a_machine_before_any_roll_and_lists_the_attempt()
    {
        Assert.False(Give(eBuffKind.Jam, 2));
        // A failed attempt is listed as -1, so the list keeps one entry per attempt here. Once the
        // enemy is a machine, the same give reaches the roll and succeeds.
        Assert.Equal([-1], _e.GetBuffActiveList());
        Assert.Empty(_w.Rolls.Draws);

        _e.Status_SetTribe(1, eTribeKind.Machine);
        _w.Rolls.Then(99);
        Assert.True(Give(eBuffKind.Jam, 2));
        Assert.Equal([-1, (int)eBuffKind.Jam], _e.GetBuffActiveList());
    }

    [Fact]
    public void Immune_stops_ailments_with_a_mark_and_brand_stops_boons_without_one()
    {
        Assert.True(Give(eBuffKind.Immune, 3));
        Assert.False(Give(eBuffKind.Poison, 3));
        // Immune has to go first, because Brand is itself an ailment and would be stopped by it.
        _e.Buff_Release(eBuffKind.Immune);
        _w.Rolls.Then(0);
        Assert.True(Give(eBuffKind.Brand, 3));
        Assert.False(Give(eBuffKind.Shield, 3, 50));
        // Four gives leave three entries: the blocked Poison is listed as -1, while the Shield
        // refused by Brand adds nothing. Only Brand itself got as far as a roll.
        Assert.Equal([(int)eBuffKind.Immune, -1, (int)eBuffKind.Brand], _e.GetBuffActiveList());
        Assert.Single(_w.Rolls.Draws);
    }

    /// <summary>
    /// The roll must reach the sum of all parts. With no extras that is 1 + 5 + 4 = 10, so 9 fails
    /// and 10 passes. With 4, 3 and 2 added it is 19, so 9 fails and 19 passes.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 9, false)]
    [InlineData(0, 0, 0, 10, true)]
    [InlineData(4, 3, 2, 9, false)]
    [InlineData(4, 3, 2, 19, true)]
    public void Resistance_adds_split_the_general_and_own_resist_passives_and_the_enemy_table(int split, int general, int own, int roll, bool given)
    {
        // Split 1 + the passive of ailments + the passive of sleep + the table's general 5 and sleep 4 columns.
        _e.m_split_default = 1 + split;
        _w.Data.m_enemy_resist![0, LoadDataManager.ENEMY_RESIST_WEAK] = 5;
        _w.Data.m_enemy_resist[0, LoadDataManager.ENEMY_RESIST_SLEEP] = 4;
        _w.Passive(_e, eSkillEff.C_ResistWeak, general);
        _w.Passive(_e, eSkillEff.C_ResistSleep, own);
        _w.Rolls.Then(roll);

        Assert.Equal(given, Give(eBuffKind.Sleep, 2));
    }

    [Fact]
    public void The_good_group_holds_five_boons_and_a_full_group_refuses_the_sixth()
    {
        eBuffKind[] boons = [eBuffKind.AutoCure, eBuffKind.Immune, eBuffKind.Fight, eBuffKind.Reflect, eBuffKind.Protect, eBuffKind.Rage];

        // ToArray runs the gives here, once and in array order, so Rage is the one that meets a
        // full group.
        var given = boons.Select(b => Give(b, 3)).ToArray();

        Assert.Equal([true, true, true, true, true, false], given);
        Assert.False(_e.Buff_CheckActive(eBuffKind.Rage));
    }

    /// <summary>
    /// The value is added to the stacks and cut at 5: 4 + 3 gives 5, and 0 + 100 gives 5. At 5
    /// already, nothing can grow and the give reports failure.
    /// </summary>
    [Theory]
    [InlineData(0, 3, true, 3)]
    [InlineData(4, 3, true, 5)]
    [InlineData(5, 1, false, 5)]
    [InlineData(0, 100, true, 5)]
    public void Stacks_grow_by_the_value_up_to_the_group(int before, int value, bool given, int after)
    {
        // Each Buff_Add call puts on one stack, with no roll or turn count.
        for (int i = 0; i < before; i++)
            _e.Buff_Add(eBuffKind.MindEye);

        Assert.Equal(given, Give(eBuffKind.MindEye, 1, value));
        Assert.Equal(after, _e.Buff_GetStackCount(eBuffKind.MindEye));
    }

    [Fact]
    public void A_self_given_status_asked_to_skip_outlives_its_first_countdown_unless_it_never_skips()
    {
        // Only Poison needs this roll. Fight keeps its 2 turns through the first countdown, while
        // Poison ignores the request to skip and Secret loses it for coming from another
        // combatant, so both go 2, 1, gone.
        _w.Rolls.Then(0);
        Assert.True(_e.Buff_SetActive(_w.Scene, eBuffKind.Fight, 2, 0, true, false, 0));
        Assert.True(_e.Buff_SetActive(_w.Scene, eBuffKind.Poison, 2, 0, true, false, 0));
        // Given by another combatant, the skip is not granted.
        Assert.True(_e.Buff_SetActive(_w.Scene, eBuffKind.Secret, 2, 0, true, true, 0));

        _e.Buff_TurnUpdate();
        Assert.Equal((2, 1, 1), (_e.Buff_GetTurn(eBuffKind.Fight), _e.Buff_GetTurn(eBuffKind.Poison), _e.Buff_GetTurn(eBuffKind.Secret)));
        _e.Buff_TurnUpdate();
        Assert.Equal(
            (true, false, false),
            (_e.Buff_CheckActive(eBuffKind.Fight), _e.Buff_CheckActive(eBuffKind.Poison), _e.Buff_CheckActive(eBuffKind.Secret))
        );
        Assert.True(_e.Buff_CheckNeedUpdateSprite());
    }

    [Fact]
    public void A_status_of_0_turns_outlasts_the_countdown_and_uncounted_kinds_never_drop()
    {
        Assert.True(Give(eBuffKind.Guard_Buff, 0));
        Assert.True(Give(eBuffKind.Veil, 2));
        Assert.True(Give(eBuffKind.AntiBody, 5, 2));

        for (int turn = 0; turn < 4; turn++)
            _e.Buff_TurnUpdate();

        // A count that starts at 0 goes on below it, to -4 after four countdowns, without ending
        // the status. Code that reads the count must therefore not take 0 or less as expired.
        Assert.Equal(-4, _e.Buff_GetTurn(eBuffKind.Guard_Buff));
        Assert.True(_e.Buff_CheckActive(eBuffKind.Guard_Buff) && _e.Buff_CheckActive(eBuffKind.Veil));
        Assert.Equal(2, _e.Buff_GetStackCount(eBuffKind.AntiBody));
        // Veil still has its 2 turns, because the countdown passes it by. An explicit Buff_TurnAdd
        // does lower it, and the second call takes it to 0 and ends it.
        _e.Buff_TurnAdd(eBuffKind.Veil, -1);
        Assert.True(_e.Buff_CheckActive(eBuffKind.Veil));
        _e.Buff_TurnAdd(eBuffKind.Veil, -1);
        Assert.False(_e.Buff_CheckActive(eBuffKind.Veil));
    }

    [Fact]
    public void Runaway_ends_every_other_boon_and_is_reported_lost_only_when_released()
    {
        Assert.True(Give(eBuffKind.Shield, 3, 20));
        Assert.Equal(20, _e.m_buff_shieldValue);
        Assert.True(Give(eBuffKind.Fight, 3));

        Assert.True(Give(eBuffKind.Runaway, 2));

        // Giving Runaway clears the other boons, and while it is active a new one such as AutoCure
        // is refused.
        Assert.False(_e.Buff_CheckActive(eBuffKind.Shield) || _e.Buff_CheckActive(eBuffKind.Fight));
        Assert.False(_e.Buff_GetRunawayLost());
        Assert.False(Give(eBuffKind.AutoCure, 2));
        _e.Buff_AllRelease();
        Assert.True(_e.Buff_GetRunawayLost());
        // Reading the lost mark also clears it, so a caller gets true once per release and must
        // act on that answer.
        Assert.False(_e.Buff_GetRunawayLost());
    }

    [Fact]
    public void Releases_by_count_walk_the_slots_in_order_and_100_clears_every_one()
    {
        // Three rolls serve the three ailments; Speed_Buff is a boon and takes none.
        _w.Rolls.Then(0, 0, 0);
        foreach (var k in new[] { eBuffKind.Attack_Debuff, eBuffKind.Sleep, eBuffKind.Poison, eBuffKind.Speed_Buff })
            Give(k, 3);
        Assert.Equal((3, 1), (_e.Buff_GetWeakCount(), _e.Buff_GetStrengthCount()));

        // A count of 2 removes Attack_Debuff and Sleep and leaves Poison. The later 100 is more
        // than remains and simply empties each side.
        _e.Buff_ReleaseWeak(2);
        Assert.Equal(
            (false, false, true),
            (_e.Buff_CheckActive(eBuffKind.Attack_Debuff), _e.Buff_CheckActive(eBuffKind.Sleep), _e.Buff_CheckActive(eBuffKind.Poison))
        );
        _e.Buff_ReleaseWeak(100);
        _e.Buff_ReleaseStrength(100);
        Assert.False(_e.Buff_CheckActiveWeak() || _e.Buff_CheckActiveStrength());
    }

    [Fact]
    public void Faint_keeps_a_combatant_from_acting_before_sleep_does()
    {
        Assert.Equal(eBuffKind.None, _e.Buff_GetActiveStop());
        _w.Rolls.Then(0, 0);
        Give(eBuffKind.Sleep, 2);
        Assert.Equal(eBuffKind.Sleep, _e.Buff_GetActiveStop());
        // Faint is reported although Sleep was given first and is still active.
        Give(eBuffKind.Faint, 2);
        Assert.Equal(eBuffKind.Faint, _e.Buff_GetActiveStop());
    }

    [Fact]
    public void A_fallen_combatant_takes_no_status_and_a_clear_keeps_the_statuses()
    {
        Give(eBuffKind.Guard_Buff, 2);
        Assert.True(_e.Buff_CheckNeedMessage() && _e.m_buff_actives[(int)eBuffKind.Guard_Buff]);
        // Buff_Clear resets the sprite and per-kind marks but not the status itself, nor the list
        // of given statuses checked at the end.
        _e.Buff_Clear();
        Assert.False(_e.Buff_CheckNeedUpdateSprite() || _e.m_buff_actives[(int)eBuffKind.Guard_Buff]);
        Assert.True(_e.Buff_CheckActive(eBuffKind.Guard_Buff));

        // A fallen enemy and the kind None are refused without even the -1 entry other refusals
        // leave, so the list still holds Guard_Buff alone.
        _e.m_now_alive = false;
        Assert.False(Give(eBuffKind.Speed_Buff, 2));
        Assert.False(Give(eBuffKind.None, 2));
        Assert.Equal([(int)eBuffKind.Guard_Buff], _e.GetBuffActiveList());
    }

    [Fact]
    public void Reflected_and_rage_damage_collect_and_pass_through_the_shield()
    {
        Give(eBuffKind.Shield, 3, 30);
        _e.Buff_ReflectSet(10);
        _e.Buff_ReflectSet(25);
        _e.Buff_RageSet(4);

        Assert.True(_e.Buff_GetReflectActive() && _e.Buff_GetRageActive());
        // Reflected damage adds up to 10 + 25 = 35, and the shield of 30 leaves 5. The rage damage
        // of 4, read afterwards, comes back whole.
        Assert.Equal(5, _e.Buff_GetReflectDamage());
        Assert.Equal(4, _e.Buff_GetRageDamage());
        _e.Buff_ReflectInitialize();
        _e.Buff_RageInitialize();
        Assert.Equal((false, 0, false, 0), (_e.Buff_GetReflectActive(), _e.m_buff_reflectDamage, _e.Buff_GetRageActive(), _e.m_buff_rageDamage));
    }
}
