/*
 * Records battle events on one EnemyData and reads them back as different observers would. The
 * last two arguments of the readers and clearers select an observer and one of its slots, the same
 * pair that indexes m_passiveFlags. A Passive_Set call names no observer and shows up for several
 * of them, whereas a Passive_Clear call empties just the pair it is given. TurnInitialize wipes
 * the events, Passive_CommandInitialize wipes the marks of use in this turn, and use counts
 * outlive the latter.
 */
using static Vardelune.Game.BattleScene;

namespace Vardelune.Game.Tests.Battle;

/// <summary>The event records each observing passive keeps of a combatant, and the combatant's passive counters.</summary>
public sealed class PassiveRecordTests : IDisposable
{
    readonly BattleWorld _w = new();
    readonly EnemyData _e;

    public PassiveRecordTests() => _e = _w.Enemy();

    public void Dispose() => _w.Dispose();

    [Fact]
    public void Typed_readers_take_a_bit_number_with_0_for_any_kind()
    {
        // The writer takes a mask of combined flags while the reader takes a number: these two
        // flags answer to 1 and 3, 0 answers because something is set, and 2, 4 and 5 stay false.
        _e.Passive_SetAttack_Set(ATTACK_KIND_NORMAL | ATTACK_KIND_EL_GOOD);
        _e.Passive_SetKillTarget(3, KILL_KIND_CR_EL);

        var attack = Enumerable.Range(0, 6).Select(v => _e.Passive_GetAttack_Set(v, 6, 2)).ToArray();
        var kill = Enumerable.Range(0, 6).Select(v => _e.Passive_GetKillTarget(v, 6, 2)).ToArray();

        Assert.Equal([true, true, false, true, false, false], attack);
        Assert.Equal([true, false, false, true, false, false], kill);
        // Numbers outside the mask have to be refused explicitly, since C# wraps an int shift
        // count and 1 << 40 equals 1 << 8.
        Assert.False(_e.Passive_GetAttack_Set(-1, 6, 2) || _e.Passive_GetAttack_Set(40, 6, 2));
        Assert.Equal(3, _e.m_passiveFlags[6, 2].m_kinn_index);
    }

    [Fact]
    public void Each_observer_consumes_its_own_copy_of_an_event()
    {
        _e.Passive_SetAttack_Get(ATTACK_KIND_SKILL);
        _e.Passive_SetCritical_Get(CRITICAL_KIND_SKILL);

        // Only observer 4's slot 1 is emptied; the reads at (0, 0) and (9, 4) below show that the
        // others keep the event.
        _e.Passive_ClearAttack_Get(4, 1);
        _e.Passive_ClearCritical_Get(4, 1);

        Assert.False(_e.Passive_GetAttack_Get(0, 4, 1) || _e.Passive_GetCritical_Get(0, 4, 1));
        Assert.True(_e.Passive_GetAttack_Get(2, 0, 0) && _e.Passive_GetCritical_Get(2, 9, 4));
    }

    [Fact]
    public void Events_accumulate_until_cleared_and_a_turn_start_forgets_them_all()
    {
        _e.Passive_SetAvoid_Set(AVOID_KIND_NORMAL);
        // The second avoid is added to the first rather than replacing it, so both 1 and 2 read
        // true afterwards.
        _e.Passive_SetAvoid_Set(AVOID_KIND_SKILL);
        _e.Passive_SetAvoid_Get(AVOID_KIND_SKILL);
        _e.Passive_SetCritical_Set(CRITICAL_KIND_NORMAL);
        _e.Passive_SetDead();
        _e.Passive_SetRevival();
        _e.Passive_SetGuard();
        _e.Passive_SetHpRevovary();
        _e.Passive_SetSpRevovary();
        _e.Passive_SetUseSkillElement(eElementKind.Water);
        _e.Passive_SetKillTarget(2, KILL_KIND_CR);
        // The None entry pads the first list and must not be recorded as a status, which the
        // assertion on None checks.
        _e.Passive_SetAttackGetBuffs([
            [eBuffKind.Poison, eBuffKind.None],
            [eBuffKind.MindEye],
        ]);
        _e.m_guard = _e.m_critical = true;

        Assert.True(_e.Passive_GetAvoid_Set(1, 1, 1) && _e.Passive_GetAvoid_Set(2, 1, 1) && _e.Passive_GetAvoid_Get(2, 1, 1));
        Assert.True(_e.Passive_GetCritical_Set(1, 1, 1) && !_e.Passive_GetCritical_Set(2, 1, 1));
        Assert.True(_e.Passive_GetDead(1, 1) && _e.Passive_GetRevival(1, 1) && _e.Passive_GetGuard(1, 1));
        Assert.True(_e.Passive_GetHpRevovary(1, 1) && _e.Passive_GetSpRevovary(1, 1));
        Assert.Equal(eElementKind.Water, _e.Passive_GetUseSkillElement(1, 1));
        Assert.True(_e.Passive_GetAttackGetBuffs((int)eBuffKind.Poison, 1, 1) && _e.Passive_GetAttackGetBuffs((int)eBuffKind.MindEye, 1, 1));
        Assert.False(_e.Passive_GetAttackGetBuffs((int)eBuffKind.None, 1, 1));

        _e.Passive_ClearDead(1, 1);
        _e.Passive_ClearUseSkillElement(1, 1);
        _e.Passive_ClearAttackGetBuffs((int)eBuffKind.Poison, 1, 1);
        _e.Passive_ClearKillTarget(1, 1);
        Assert.False(_e.Passive_GetDead(1, 1) || _e.Passive_GetAttackGetBuffs((int)eBuffKind.Poison, 1, 1) || _e.Passive_GetKillTarget(0, 1, 1));
        // Clearing the kill record drops its kinds but leaves m_kinn_index at 2, the index given
        // to Passive_SetKillTarget, so a test of the index alone cannot tell whether a kill is
        // still on record.
        Assert.Equal((eElementKind.None, 2), (_e.Passive_GetUseSkillElement(1, 1), _e.m_passiveFlags[1, 1].m_kinn_index));
        // Slot 2 of the same observer still holds the death that was cleared from slot 1.
        Assert.True(_e.Passive_GetDead(1, 2));

        _e.TurnInitialize();

        // Sweeps the whole table, because a reset that missed one observer or slot would let last
        // turn's event trigger a passive.
        for (int o = 0; o < CHECK_MAX_LENGTH; o++)
        for (int s = 0; s < CHECK_HALF_MAX_LENGTH; s++)
            Assert.False(
                _e.Passive_GetAvoid_Set(0, o, s)
                    || _e.Passive_GetDead(o, s)
                    || _e.Passive_GetHpRevovary(o, s)
                    || _e.Passive_GetAttackGetBuffs((int)eBuffKind.MindEye, o, s)
                    || _e.Passive_GetUseSkillElement(o, s) != eElementKind.None
            );
        Assert.False(_e.GetGuard() || _e.GetCritical());
        // The kill index outlives the turn start as well, here in a cell that no clearer touched.
        Assert.Equal(2, _e.m_passiveFlags[5, 3].m_kinn_index);
    }

    [Fact]
    public void Use_counts_grow_for_the_battle_and_turn_marks_clear_at_each_command_phase()
    {
        _e.Passive_AddCount(2, 1);
        _e.Passive_AddCount(2, 1);
        _e.Passive_SetNowTurnUse(2, 1);
        Assert.Equal(
            (2, 0, true, false),
            (_e.Passive_GetCount(2, 1), _e.Passive_GetCount(2, 0), _e.Passive_GetNowTurnUse(2, 1), _e.Passive_GetNowTurnUse(2, 0))
        );

        // Separates the two lifetimes: the count of 2 feeds battle-long limits and stays, while
        // the mark for this turn goes.
        _e.Passive_CommandInitialize();

        Assert.Equal((2, false), (_e.Passive_GetCount(2, 1), _e.Passive_GetNowTurnUse(2, 1)));
        // Passive ids and achieve ids are kept apart: putting passive 3 in slot 4 leaves achieve
        // id 3 at -1, and an index of 77 also yields -1.
        _e.Passive_SetID(4, 3);
        Assert.Equal((3, -1), (_e.Passive_GetID(4), _e.Passive_GetAchieveID(3)));
        Assert.Equal(-1, _e.Passive_GetAchieveID(77));
    }
}
