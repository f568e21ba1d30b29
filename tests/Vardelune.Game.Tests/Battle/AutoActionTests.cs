/*
 * Drives Auto_CalcAction on a small battle of three party members and three enemies, and checks
 * which action, target and skill it settles on. The constructor fills the skill table and the
 * order rows. A test then sets leanings, HP or buffs, queues the random rolls it expects with
 * Rolls.Then, and calls Choose. Choose fails if a queued roll is left over, so the number of
 * queued rolls is itself part of what is tested. The last tests go through Enemy_AutoActionSetting
 * instead, which also writes the choice to the enemy and its order row.
 */
using static Vardelune.Game.BattleScene;
using static Vardelune.Game.LoadDataManager;

namespace Vardelune.Game.Tests.Battle;

/// <summary>The automatic choice of enemies and automatic party members, rolls forced.</summary>
public sealed class AutoActionTests : IDisposable
{
    // Order rows: the three party members, then the three enemies.
    const int ENEMY_ROW = 3;
    /// <summary>
    /// Ids of rows in the skill table. The tests expect a normal attack to come back as skill 0, so
    /// 0 must stay free.
    /// </summary>
    const int HEAL = 1;
    const int HEAL_SELF = 2;
    const int REVIVE = 3;
    const int TIMED = 4;
    const int BOON = 6;
    const int CURE = 7;
    const int STRIKE = 8;

    readonly BattleWorld _w = new();
    readonly PlayerData[] _p;
    readonly EnemyData[] _e;

    public AutoActionTests()
    {
        _w.Skill(HEAL, eSkillType.Recovary);
        _w.Skill(HEAL_SELF, eSkillType.Recovary);
        _w.Skill(REVIVE, eSkillType.Revival);
        _w.Skill(TIMED, eSkillType.Attack, 0, SKILL_I_TIMING_FIRST);
        _w.Skill(BOON, eSkillType.Buff);
        _w.Skill(CURE, eSkillType.Cure);
        _w.Skill(STRIKE, eSkillType.Attack);
        // HEAL_SELF is left out and keeps the target kind that _w.Skill gave it; the self-only
        // test depends on that.
        foreach (int s in new[] { HEAL, REVIVE, BOON, CURE, STRIKE, TIMED })
            _w.Data.m_skill_i![s, SKILL_I_TARGET_KIND] = SKILL_I_TARGET_FRIEND;
        // Must follow the loop, which has just given TIMED the friend kind.
        _w.Data.m_skill_i![TIMED, SKILL_I_TARGET_KIND] = SKILL_I_TARGET_ENEMY;
        // Comes back as the skill value of 120 when an enemy commits TIMED at the start of a turn.
        _w.Data.m_skill_i[TIMED, SKILL_I_POWER] = 120;
        _p = [_w.Player(0, 0), _w.Player(1, 1), _w.Player(2, 2)];
        foreach (var p in _p)
            (p.m_element_default, p.m_hp, p.m_hp_max) = (eElementKind.Normal, 100, 100);
        _e = [_w.Enemy(0, 0), _w.Enemy(1, 1), _w.Enemy(2, 2)];
        _w.Fielded(_p, _e);
        // Row r stands for slot r % 3 of its side: row 4 has index 1 and m_player false, which is
        // _e[1].
        _w.Scene.ActionOrders = Enumerable
            .Range(0, 6)
            .Select(r => new sActionOrder
            {
                m_index = r % 3,
                m_player = r < 3,
                m_actionKind = -1,
            })
            .ToArray();
    }

    public void Dispose() => _w.Dispose();

    /// <summary>
    /// Writes the leanings into the enemy table, not onto the enemy; _buf goes to the support
    /// column.
    /// </summary>
    void Intends(int _enemy, int _guard, int _recovary, int _buf, int _jamming)
    {
        var row = _w.Data.m_enemy_i!;
        (row[_enemy, ENEMY_I_INTEND_GUARD], row[_enemy, ENEMY_I_INTEND_RECOVARY]) = (_guard, _recovary);
        (row[_enemy, ENEMY_I_INTEND_SUPPORT], row[_enemy, ENEMY_I_INTEND_JAMMING]) = (_buf, _jamming);
    }

    (int Action, int Target, int Skill, bool Normal) Choose(int _row = ENEMY_ROW, bool _acting = false)
    {
        // One flag feeds both of the last arguments, so the tests cover only the cases where the
        // two agree.
        _w.Scene.Auto_CalcAction(_row, _acting, _acting);
        // A roll left over means the choice made fewer draws than the test expected.
        Assert.Equal(0, _w.Rolls.Left);
        var s = _w.Scene;
        return (s.Auto_GetAction(), s.Auto_GetTarget(), s.Auto_GetSkillID(), s.Auto_GetNormalAttack());
    }

    /// <summary>
    /// HP sets the situation: 1 at 70 or less, 2 at 50 or less, 3 at 30 or less. Leaning 1 heals at
    /// situation 3, leaning 2 from 2 and leaning 3 from 1. With leaning 2, HP 51 gives situation 1
    /// and no heal, while 50 gives 2 and a heal. Leaning 4 does not heal even at HP 10.
    /// </summary>
    [Theory]
    [InlineData(0, 31, false)]
    [InlineData(1, 30, true)]
    [InlineData(2, 51, false)]
    [InlineData(2, 50, true)]
    [InlineData(3, 70, true)]
    [InlineData(3, 71, false)]
    [InlineData(4, 10, false)]
    public void The_recovery_leaning_decides_how_hurt_the_side_must_be_to_heal(int intend, int hp, bool heals)
    {
        Intends(0, 0, intend, 0, 0);
        _w.EnemySkill(0, 0, HEAL);
        _e[0].Skill_Initialize();
        _e[2].m_hp = hp;
        // Without a heal the enemy makes a normal attack, whose target takes one draw; a heal
        // picks its target without one.
        if (!heals)
            _w.Rolls.Then(0);

        var choice = Choose();

        Assert.Equal(heals ? (COMMAND_ATTACK, 2, HEAL, false) : (COMMAND_ATTACK, 0, 0, true), choice);
        Assert.Equal(
            hp <= 30 ? 3
                : hp <= 50 ? 2
                : hp <= 70 ? 1
                : 0,
            _w.Scene.m_auto_battleSituation
        );
    }

    [Fact]
    public void A_self_only_heal_is_aimed_at_the_user_even_at_full_hp()
    {
        Intends(1, 0, 3, 0, 0);
        _w.EnemySkill(1, 0, HEAL_SELF);
        _e[1].Skill_Initialize();
        // The hurt ally makes the side need healing (60 is within leaning 3's limit of 70), yet
        // the skill must still land on _e[1].
        _e[0].m_hp = 60;

        Assert.Equal((COMMAND_ATTACK, 1, HEAL_SELF, false), Choose(ENEMY_ROW + 1));
    }

    [Fact]
    public void Revival_picks_the_strongest_fallen_ally_and_never_an_empty_summon_slot()
    {
        _w.EnemySkill(0, 0, REVIVE);
        _e[0].Skill_Initialize();
        _e[1].m_now_alive = false;
        _e[1].m_hp_max = 300;
        // The summon slot gets the larger maximum, 900 against 300, so it would win if it counted
        // as fallen.
        _e[2].SummonSetup();
        _e[2].m_hp_max = 900;

        Assert.Equal((COMMAND_ATTACK, 1, REVIVE, false), Choose());

        // With no one left to revive, the choice drops to a normal attack and its target draw.
        _e[1].m_now_alive = true;
        _w.Rolls.Then(0);
        Assert.Equal((COMMAND_ATTACK, 0, 0, true), Choose());
    }

    [Fact]
    public void Weights_shift_above_zero_and_a_fallen_foe_is_never_drawn()
    {
        // Sleeping and of a bad element -4, of a good element 3, fallen 0: shifted to 1, 8 and 0.
        _e[0].m_element_default = eElementKind.Fire;
        _p[0].m_element_default = eElementKind.Water;
        _p[0].Buff_Add(eBuffKind.Sleep);
        _p[1].m_element_default = eElementKind.Earth;
        _p[2].m_now_alive = false;
        // With weights 1, 8 and 0, roll 0 falls to slot 0 and rolls 1 to 8 to slot 1, so 8 is the
        // highest roll there is.
        _w.Rolls.Then(8);

        Assert.Equal(1, Choose().Target);
        Assert.Equal([1, 8, 0], _w.Scene.m_auto_attackTargets);
        // The upper bound is exclusive: 1 + 8 + 0 = 9.
        Assert.Equal([(0, 9)], _w.Rolls.Draws);
        _w.Rolls.Then(0);
        Assert.Equal(0, Choose().Target);
    }

    [Fact]
    public void With_every_foe_down_the_target_is_slot_0_without_a_draw()
    {
        foreach (var p in _p)
            p.m_now_alive = false;
        Assert.Equal(0, Choose().Target);
        // No roll was queued either, so slot 0 comes from the fallback and not from a roll of 0.
        Assert.Empty(_w.Rolls.Draws);
    }

    [Fact]
    public void The_tapped_enemy_wins_for_party_members_while_it_stands_and_is_then_forgotten()
    {
        _w.Scene.m_cmd_auto_target_enemy_index = 2;
        Assert.Equal(2, Choose(0).Target);
        Assert.Empty(_w.Rolls.Draws);

        // Once the tapped enemy has fallen, the target is drawn as usual and the stored index goes
        // back to -1.
        _e[2].m_now_alive = false;
        _w.Rolls.Then(0);
        Assert.Equal(0, Choose(0).Target);
        Assert.Equal(-1, _w.Scene.m_cmd_auto_target_enemy_index);
    }

    /// <summary>
    /// Leaning 2 guards on a roll of 19 but not 20; the 0 after the 20 is the target draw. Leaning
    /// 3 needs HP of 15 or less before it rolls. At 16 the single 0 goes to the target; if the roll
    /// came first, that 0 would be spent on the guard.
    /// </summary>
    [Theory]
    [InlineData(2, 100, new[] { 19 }, true)]
    [InlineData(2, 100, new[] { 20, 0 }, false)]
    [InlineData(3, 15, new[] { 49 }, true)]
    [InlineData(3, 16, new[] { 0 }, false)]
    public void Guard_comes_from_its_leaning_and_low_hp_is_tested_before_the_roll(int intend, int hp, int[] rolls, bool guards)
    {
        Intends(0, intend, 0, 0, 0);
        _e[0].m_hp = hp;
        _w.Rolls.Then(rolls);
        Assert.Equal(guards, Choose().Action == COMMAND_GUARD);
    }

    [Fact]
    public void A_choice_made_while_acting_skips_guard_and_timed_skills()
    {
        Intends(0, 2, 0, 0, 0);
        _w.EnemySkill(0, 0, TIMED);
        _e[0].Skill_Initialize();
        _w.Rolls.Then(0);
        Assert.Equal(COMMAND_GUARD, Choose().Action);

        // The only roll is the target draw: no guard roll is made, and TIMED is no candidate, so
        // there is no skill draw.
        _w.Rolls.Then(0);
        Assert.Equal((COMMAND_ATTACK, 0, 0, true), Choose(_acting: true));
    }

    [Fact]
    public void Boons_go_to_the_strongest_and_cures_to_the_most_afflicted_and_hindrance_needs_its_roll()
    {
        Intends(0, 0, 0, 3, 0);
        _w.EnemySkill(0, 0, BOON);
        _w.EnemySkill(0, 1, CURE);
        _e[0].Skill_Initialize();
        _e[2].m_hp_max = 5000;
        // The roll of 59 lets support leaning 3 through; the target, the ally with the largest
        // maximum HP, needs no draw.
        _w.Rolls.Then(59);
        Assert.Equal((COMMAND_ATTACK, 2, BOON, false), Choose());

        _e[1].Buff_Add(eBuffKind.Poison);
        _e[1].Buff_Add(eBuffKind.Blind);
        _e[2].Buff_Add(eBuffKind.Poison);
        // No roll is queued, so the cure has to be settled before the boon's roll. _e[1] has two
        // ailments against one on _e[2].
        Assert.Equal((COMMAND_ATTACK, 1, CURE, false), Choose());
    }

    [Fact]
    public void An_attack_skill_keeps_the_drawn_target_and_dispel_needs_a_boon_on_it()
    {
        _w.EnemySkill(0, 0, STRIKE);
        _e[0].Skill_Initialize();
        // Target draw, then the skill draw among STRIKE and the normal attack.
        _w.Rolls.Then(1, 0);
        Assert.Equal((COMMAND_ATTACK, 1, STRIKE, false), Choose());

        // The enemy is not initialised again, so the new kind is read from the skill table when
        // the choice is made. Only the target is drawn now; Dispel takes no skill draw, whether it
        // is used or not.
        _w.Skill(STRIKE, eSkillType.Dispel);
        _w.Rolls.Then(1);
        Assert.Equal((COMMAND_ATTACK, 1, 0, true), Choose());
        _p[1].Buff_Add(eBuffKind.Fight);
        _w.Rolls.Then(1);
        Assert.Equal((COMMAND_ATTACK, 1, STRIKE, false), Choose());
    }

    [Fact]
    public void Forced_actions_take_the_ladder_s_place_and_a_heal_with_no_one_to_heal_waits()
    {
        // Guard is skipped in a free choice made while acting, but a forced guard still goes
        // through and is then used up.
        _e[0].SetActionFix(BaseData.ACTION_FIX_GUARD, -1);
        Assert.Equal(COMMAND_GUARD, Choose(_acting: true).Action);
        Assert.False(_e[0].CheckActionFix());

        _e[0].SetActionFix(BaseData.ACTION_FIX_NORMAL, -1);
        _w.Rolls.Then(2);
        Assert.Equal((COMMAND_ATTACK, 2, 0, true), Choose());
        // This choice was not made while acting, so the forced action stays in place.
        Assert.True(_e[0].CheckActionFix());

        // No one is hurt, so a normal attack stands in and the forced heal is kept until _e[1]
        // drops to 20 HP.
        _e[0].SetActionFix(BaseData.ACTION_FIX_SKILL, HEAL);
        _w.Rolls.Then(0);
        Assert.Equal((COMMAND_ATTACK, 0, 0, true), Choose(_acting: true));
        Assert.True(_e[0].CheckActionFix());
        _e[1].m_hp = 20;
        Assert.Equal((COMMAND_ATTACK, 1, HEAL, false), Choose(_acting: true));
        Assert.False(_e[0].CheckActionFix());
    }

    [Fact]
    public void An_enemy_commits_a_timed_skill_or_a_guard_at_the_turn_s_start_and_leaves_the_rest_open()
    {
        _w.EnemySkill(0, 0, TIMED, ENEMY_SKILL_FLAG_TURN_UP, 0);
        _e[0].Skill_Initialize();
        _e[0].SetActionFix(BaseData.ACTION_FIX_SKILL, TIMED);
        _w.Rolls.Then(1);

        _w.Scene.Enemy_AutoActionSetting(0, ENEMY_ROW, true);

        // The roll of 1 becomes party slot 1, and 120 is the power set in the constructor.
        Assert.Equal(
            (COMMAND_ATTACK, TIMED, true, 1, 120),
            (
                _e[0].GetAction(),
                _e[0].Action_GetSkillID(),
                _e[0].Action_CheckTargetPlayer(),
                _e[0].Action_GetTargetIndex(),
                _e[0].Action_GetSkillValue()
            )
        );
        Assert.Equal((COMMAND_ATTACK, false), (_w.Scene.ActionOrders[ENEMY_ROW].m_actionKind, _e[0].CheckActionFix()));

        // The same skill without a timing is chosen again but waits for the enemy's action.
        _w.Data.m_skill_i![TIMED, SKILL_I_TIMING] = SKILL_I_TIMING_DEFAULT;
        _w.Rolls.Then(0);
        _w.Scene.Enemy_AutoActionSetting(0, ENEMY_ROW, true);
        // The scene holds the choice, while the enemy and its order row still read COMMAND_AUTO.
        Assert.Equal(TIMED, _w.Scene.Auto_GetSkillID());
        Assert.Equal((COMMAND_AUTO, -1, COMMAND_AUTO), (_e[0].GetAction(), _e[0].Action_GetSkillID(), _w.Scene.ActionOrders[ENEMY_ROW].m_actionKind));
    }

    [Fact]
    public void A_forced_heal_that_waits_survives_a_turn_whose_own_choice_is_a_guard()
    {
        Intends(0, 2, 0, 0, 0);
        _e[0].SetActionFix(BaseData.ACTION_FIX_SKILL, HEAL);
        // The forced heal finds no one hurt, so this roll goes to the enemy's own guard, which
        // passes below 20.
        _w.Rolls.Then(0);

        _w.Scene.Enemy_AutoActionSetting(0, ENEMY_ROW, true);

        Assert.Equal(COMMAND_GUARD, _e[0].GetAction());
        Assert.True(_e[0].CheckActionFix());
        _e[1].m_hp = 20;
        Assert.Equal((COMMAND_ATTACK, 1, HEAL, false), Choose(_acting: true));
        Assert.False(_e[0].CheckActionFix());
    }

    [Fact]
    public void A_forced_action_that_chooses_nothing_leaves_the_enemy_undecided()
    {
        // Kind 7 gives no choice at all; unlike a heal that has to wait, it does not fall back to
        // a normal attack.
        _e[0].SetActionFix(7, -1);

        _w.Scene.Enemy_AutoActionSetting(0, ENEMY_ROW, true);

        Assert.Equal(COMMAND_AUTO, _w.Scene.ActionOrders[ENEMY_ROW].m_actionKind);
    }
}
