/*
 * Builds a small battle world with four skills and a normal attack, then checks three linked
 * questions: may this skill be used now, does the combatant hold a usable skill of a type, and
 * which one is drawn. Enemies are limited by a condition flag and value on each skill row, party
 * members by their SP. Draws go through a scripted roll queue that also records the bounds asked
 * for, so the tests can tell a forced choice from a random one. Each test gets its own world,
 * filled by the constructor before any combatant is made.
 */
using static Vardelune.Game.BattleScene;
using static Vardelune.Game.LoadDataManager;

namespace Vardelune.Game.Tests.Battle;

/// <summary>When a skill may be used, how one of a type is drawn, and the SP it costs.</summary>
public sealed class SkillChoiceTests : IDisposable
{
    const int ENEMY = 3;
    readonly BattleWorld _w = new();

    public SkillChoiceTests()
    {
        // Skills 1 and 2 are attacks costing 10 SP, 3 is a recovery costing 5, and 4 is a free
        // attack with first timing. Enemy 3 uses skill 9 as its normal attack, so a drawn 9 means
        // the normal attack was picked.
        _w.Skill(1, eSkillType.Attack, 10);
        _w.Skill(2, eSkillType.Attack, 10);
        _w.Skill(3, eSkillType.Recovary, 5);
        _w.Skill(4, eSkillType.Attack, 0, SKILL_I_TIMING_FIRST);
        _w.Data.m_enemy_i![ENEMY, ENEMY_I_NORMAL_SKILL_ID] = 9;
    }

    public void Dispose() => _w.Dispose();

    /// <summary>
    /// Row order follows argument order, and it matters: the draw lists candidates in that order,
    /// and a conditional attack in the last row is treated specially.
    /// </summary>
    EnemyData Enemy(params (int Skill, int Flag, int Value)[] rows)
    {
        for (int r = 0; r < rows.Length; r++)
            _w.EnemySkill(ENEMY, r, rows[r].Skill, rows[r].Flag, rows[r].Value);
        return _w.Enemy(ENEMY);
    }

    [Theory]
    [InlineData(ENEMY_SKILL_FLAG_HP_DOWN, 30, 30, true)]
    [InlineData(ENEMY_SKILL_FLAG_HP_DOWN, 30, 31, false)]
    [InlineData(ENEMY_SKILL_FLAG_HP_UP, 30, 30, true)]
    [InlineData(ENEMY_SKILL_FLAG_HP_UP, 30, 29, false)]
    [InlineData(ENEMY_SKILL_FLAG_ALWAYS, 0, 1, true)]
    [InlineData(11, 0, 100, false)]
    public void Hp_conditions_compare_the_whole_percent(int flag, int value, int hp, bool usable)
    {
        // The percentage is written straight into m_hp, so HP and percent must be the same number,
        // which needs a maximum of 100. Both limits are inclusive: with a value of 30, HP_DOWN
        // holds at 30 but not 31, and HP_UP at 30 but not 29.
        var e = Enemy((1, flag, value));
        e.m_hp = hp;
        Assert.Equal(usable, e.Skill_CheckCanUse(_w.Scene, 1, false));
    }

    /// <summary>
    /// TURN_EVERY holds on multiples of the value: 3 gives turns 3, 6 and 9. A value of 0 must give
    /// false on every listed turn instead of dividing by zero, and -2 acts like 2. TURN_DOWN and
    /// TURN_UP include their limit.
    /// </summary>
    [Theory]
    [InlineData(ENEMY_SKILL_FLAG_TURN_EVERY, 3, new[] { 3, 6, 9 }, new[] { 1, 4, 8 })]
    [InlineData(ENEMY_SKILL_FLAG_TURN_EVERY, 0, new[] { 1, 2, 7 }, new int[0])]
    [InlineData(ENEMY_SKILL_FLAG_TURN_EVERY, -2, new[] { 2, 4 }, new[] { 1, 3 })]
    [InlineData(ENEMY_SKILL_FLAG_TURN_DOWN, 2, new[] { 1, 2 }, new[] { 3 })]
    [InlineData(ENEMY_SKILL_FLAG_TURN_UP, 2, new[] { 2, 5 }, new[] { 1 })]
    [InlineData(ENEMY_SKILL_FLAG_TURN_EQUAL, 4, new[] { 4 }, new[] { 3, 5 })]
    public void Turn_conditions_follow_the_turn_count(int flag, int value, int[] yes, int[] no)
    {
        var e = Enemy((1, flag, value));
        bool On(int turn)
        {
            _w.Scene.exInt[I_TURN_COUNT] = turn;
            return e.Skill_CheckCanUse(_w.Scene, 1, false);
        }
        Assert.All(yes, t => Assert.True(On(t)));
        Assert.All(no, t => Assert.False(On(t)));
    }

    [Fact]
    public void Fallen_enemies_statuses_and_flags_make_conditions_too()
    {
        var e = Enemy(
            (1, ENEMY_SKILL_FLAG_DEAD_UP, 2),
            (2, ENEMY_SKILL_FLAG_DEAD_DOWN, 1),
            (3, ENEMY_SKILL_FLAG_BUFF, (int)eBuffKind.Fight),
            (4, ENEMY_SKILL_FLAG_EVENT, -120)
        );
        // The count of fallen enemies is now low enough for "1 or fewer" and too low for "2 or
        // more". The negative event value -120 holds while event flag 120 is off.
        _w.Scene.AddEnemyDeadCount(0);
        Assert.Equal((false, true, false, true), Usable(e));

        // One more call, the Fight status and event flag 120 turn all four answers round.
        _w.Scene.AddEnemyDeadCount(5);
        e.Buff_Add(eBuffKind.Fight);
        _w.State.Events.ms_EV_EF_ON(120);
        Assert.Equal((true, false, true, false), Usable(e));
        // Skill 6 has no row for this enemy, so it is refused whatever the conditions say.
        Assert.False(e.Skill_CheckCanUse(_w.Scene, 6, false));
    }

    (bool, bool, bool, bool) Usable(BaseData e) =>
        (
            e.Skill_CheckCanUse(_w.Scene, 1, false),
            e.Skill_CheckCanUse(_w.Scene, 2, false),
            e.Skill_CheckCanUse(_w.Scene, 3, false),
            e.Skill_CheckCanUse(_w.Scene, 4, false)
        );

    [Theory]
    [InlineData(10, true, 0)]
    [InlineData(9, false, 9)]
    public void A_party_member_pays_sp_and_cannot_use_what_it_cannot_pay(int sp, bool usable, int after)
    {
        var m = _w.Player(0);
        m.m_sp = sp;
        // The odd previous value of -5 shows whether payment touched it: paying 10 from 10 stores
        // 10 as the previous SP and leaves 0, while a refusal at 9 SP leaves both values alone.
        m.m_sp_prev = -5;
        Assert.Equal(usable, m.Skill_CheckCanUse(_w.Scene, 1, false));
        Assert.Equal(usable, m.Status_UseSkillLostSp(1));
        Assert.Equal((after, usable ? sp : -5), (m.Status_GetSP(), m.Status_GetSPPrev()));
    }

    [Fact]
    public void Only_default_timing_skills_count_when_the_order_is_already_fixed()
    {
        // Skill 4 has first timing. The last argument says the order is already fixed, and then
        // such a skill counts neither by ID nor by type.
        var e = Enemy((4, 0, 0));
        Assert.True(e.Skill_CheckCanUse(_w.Scene, 4, false));
        Assert.False(e.Skill_CheckCanUse(_w.Scene, 4, true));
        Assert.True(e.Skill_CheckHaveType(_w.Scene, eSkillType.Attack, false));
        Assert.False(e.Skill_CheckHaveType(_w.Scene, eSkillType.Attack, true));
    }

    [Fact]
    public void A_silenced_combatant_has_no_usable_skill_and_draws_nothing()
    {
        var e = Enemy((1, 0, 0), (3, 0, 0));
        e.Buff_Add(eBuffKind.Silence);
        Assert.False(e.Skill_CheckHaveType(_w.Scene, eSkillType.Attack, false) || e.Skill_CheckHaveType(_w.Scene, eSkillType.Recovary, false));
        Assert.Equal(-1, e.Skill_GetUseSkillID(_w.Scene, eSkillType.Attack, false));
        // No recorded draw proves that silence is settled before the random choice, so a silenced
        // enemy uses up no roll.
        Assert.Empty(_w.Rolls.Draws);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 2)]
    [InlineData(2, 9)]
    public void An_enemy_s_unconditional_attack_skills_are_drawn_with_its_normal_attack(int roll, int skill)
    {
        // Recovery skill 3 sits between the two attacks and is filtered out, leaving candidates 1,
        // 2 and normal attack 9. The roll is asked for with bounds 0 and 3 and indexes that list,
        // so roll 2 gives 9.
        var e = Enemy((1, 0, 0), (3, 0, 0), (2, 0, 0));
        _w.Rolls.Then(roll);
        Assert.Equal(skill, e.Skill_GetUseSkillID(_w.Scene, eSkillType.Attack, false));
        Assert.Equal([(0, 3)], _w.Rolls.Draws);
    }

    [Fact]
    public void A_conditional_attack_skill_in_last_place_wins_without_a_roll_while_it_holds()
    {
        // At 50 HP the condition on skill 2 holds, so it is returned outright. At 80 HP it drops
        // out, leaving skill 1 and normal attack 9, and roll 1 picks 9.
        var e = Enemy((1, 0, 0), (2, ENEMY_SKILL_FLAG_HP_DOWN, 50));
        e.m_hp = 50;
        Assert.Equal(2, e.Skill_GetUseSkillID(_w.Scene, eSkillType.Attack, false));
        Assert.Empty(_w.Rolls.Draws);

        e.m_hp = 80;
        _w.Rolls.Then(1);
        Assert.Equal(9, e.Skill_GetUseSkillID(_w.Scene, eSkillType.Attack, false));
    }

    [Fact]
    public void Other_types_and_party_members_draw_only_among_their_usable_skills()
    {
        var e = Enemy((3, 0, 0), (1, 0, 0));
        // A single candidate is returned without a roll, and no candidate gives -1. Unlike
        // attacks, the recovery draw does not take in the normal attack.
        Assert.Equal(3, e.Skill_GetUseSkillID(_w.Scene, eSkillType.Recovary, false));
        Assert.Equal(-1, e.Skill_GetUseSkillID(_w.Scene, eSkillType.Buff, false));
        Assert.Empty(_w.Rolls.Draws);

        var m = _w.Player(0);
        (m.m_skill_ids[0], m.m_skill_ids[1], m.m_skill_ids[2]) = (1, 3, 2);
        m.m_sp = 10;
        _w.Rolls.Then(1);
        Assert.Equal(2, m.Skill_GetUseSkillID(_w.Scene, eSkillType.Attack, false));
        // m_skill_use_ids holds slot positions, not skill IDs: slots 0 and 2 carry attacks 1 and
        // 2, and roll 1 selects slot 2. At 5 SP neither attack can be paid for, and a member gets
        // -1 instead of a normal attack.
        Assert.Equal([0, 2], m.m_skill_use_ids);
        m.m_sp = 5;
        Assert.Equal(-1, m.Skill_GetUseSkillID(_w.Scene, eSkillType.Attack, false));
    }
}
