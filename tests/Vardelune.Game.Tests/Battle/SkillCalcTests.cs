/*
 * Calls the battle's skill calculation directly, without input or frames, and compares HP, SP,
 * flags and the drawn numbers with sums worked out by hand. The constructor fields one member
 * against three enemies and gives skill 5 an attack type. A test then adjusts the tables or
 * fighters, stores an action with Act, queues the rolls and runs Main or a single CalcSkill_ step.
 * Rolls are taken in order, hit, damage, then critical, so the queue must match the hits; results
 * appear in the fighters, in m_calc_temp and in the Views log.
 */
using static Vardelune.Game.BattleScene;
using static Vardelune.Game.LoadDataManager;
using Eff = Vardelune.Game.ItemEffData.eItemEffKind;

namespace Vardelune.Game.Tests.Battle;

/// <summary>A skill's main calculation on the battle's combatants: hits, heals, SP, deaths and stack loss, rolls forced.</summary>
public sealed class SkillCalcTests : IDisposable
{
    const int SKILL = 5;
    readonly BattleWorld _w = new();
    readonly PlayerData _p;
    readonly EnemyData[] _e;

    public SkillCalcTests()
    {
        // With 100 attack, no avoidance and no critical rate, a hit at power 100 and damage roll
        // 100 takes exactly 100 HP.
        _p = _w.Player(0);
        (_p.m_attack_default, _p.m_avoid_default, _p.m_critical_rate_default) = (100, 0, 0);
        // Enemy ids 1 to 3 stand in slots 0 to 2, so an id and a slot cannot be mistaken for each
        // other in a result.
        _e = [_w.Enemy(1, 0), _w.Enemy(2, 1), _w.Enemy(3, 2)];
        foreach (var e in _e)
            (e.m_hp, e.m_hp_max) = (1000, 1000);
        _w.Fielded([_p], _e);
        _w.Skill(SKILL, eSkillType.Attack);
    }

    public void Dispose() => _w.Dispose();

    void Act(eSkillCalcType _calc, int _power = 100, bool _normal = false) =>
        _p.Action_Set(new sBattleActionData(COMMAND_ATTACK, SKILL, _normal, false, false, false, 0, _power, _calc, false));

    /// <summary>
    /// The member in slot 0 strikes an enemy slot. The 7 returns as "entry 7" in the logged
    /// numbers, and the result tells whether no hit landed.
    /// </summary>
    bool Main(int _target = 0)
    {
        _w.Scene.CalcSkill_Proc(true, false, 0, _target, 7, out bool allMiss);
        return allMiss;
    }

    string[] Numbers() => _w.Views.Where(v => v.StartsWith("number", StringComparison.Ordinal)).ToArray();

    /// <summary>
    /// Fills one effect slot of the skill. The default rate of 100 leaves the flag rate out of the
    /// question unless a test lowers it.
    /// </summary>
    void Slot(int _slot, eSkillEff _kind, int _rule, int _rate = 100, int _value = 0, int _turn = 0, int _flag_target = 0)
    {
        var eff = _w.Data.m_skill_eff!;
        eff[SKILL, _slot, SKILL_I_EFF_KIND] = (int)_kind;
        eff[SKILL, _slot, SKILL_I_EFF_TARGET] = _rule;
        eff[SKILL, _slot, SKILL_I_FLAG_RATE] = _rate;
        eff[SKILL, _slot, SKILL_I_EFF_VALUE] = _value;
        eff[SKILL, _slot, SKILL_I_EFF_TURN] = _turn;
        eff[SKILL, _slot, SKILL_I_FLAG_TARGET] = _flag_target;
    }

    [Fact]
    public void A_three_hit_skill_with_its_middle_hit_avoided_applies_the_other_two_once()
    {
        _w.Data.m_skill_i![SKILL, SKILL_I_COUNT] = 3;
        _e[0].m_avoid_default = 50;
        Act(eSkillCalcType.Damage);
        _w.State.Events.ms_EV_EF_ON(ConstantName.FLAG_ACHIVE_START);
        // Hit one: 99 is not under the avoidance of 50, then 100 damage and no critical. Hit two:
        // 0 is under 50, so it is avoided and uses no further rolls. Hit three: 95 damage. The sum
        // is 195.
        _w.Rolls.Then(99, 100, 99, 0, 99, 95, 99);

        Assert.False(Main());

        Assert.Equal(1000 - 195, _e[0].Status_GetHP());
        Assert.Equal(
            [
                "number False 0 100 kind 0 entry 7 hit 0 plain",
                "number False 0 0 kind 3 entry 7 hit 1 plain",
                "number False 0 95 kind 0 entry 7 hit 2 plain",
            ],
            Numbers()
        );
        // Three hits leave one outcome, marked both as missed and as damaging.
        var outcome = Assert.Single(_w.Scene.m_calc_temp.m_list);
        Assert.Equal((false, 0, true, true), (outcome.m_targetPlayer, outcome.m_targetIndex, outcome.m_miss, outcome.m_damage));
        // The achievement keeps the greatest single hit, 100, not the sum of 195.
        Assert.Equal(100, _w.Save.m_achieve_i[SaveDataManager.ACHIEVE_KIND_I_MAX_DAMAGE]);
    }

    [Fact]
    public void Every_hit_avoided_runs_only_miss_shot_slots_and_blood_drinks_nothing()
    {
        // At 100 avoidance even the highest roll, 99, is avoided.
        _e[0].m_avoid_default = 100;
        _p.Status_AddItemEffValue(Eff.Blood, -1, 50);
        _p.m_hp = 10;
        Slot(0, eSkillEff.A_Attack_Debuff, SKILL_I_EFF_TARGET_SELECT, _turn: 2);
        Slot(1, eSkillEff.A_Guard_Debuff, SKILL_I_EFF_TARGET_SELECT, _turn: 2);
        // Slot 1 alone is marked to run after a miss, so the guard debuff lands and the attack
        // debuff of slot 0 does not.
        _w.Data.m_skill_eff_b![SKILL, 1, SKILL_EFF_B_MISS_SHOT] = true;
        Act(eSkillCalcType.Damage);
        _w.Rolls.Then(99);

        bool allMiss = Main();
        _w.Rolls.Then(99);
        // The miss result has to be handed on, as it decides which slots may run.
        _w.Scene.CalcSkill_CheckEff(true, 0, -1, allMiss);

        Assert.True(allMiss);
        Assert.Equal(10, _p.Status_GetHP());
        Assert.Equal((false, true), (_e[0].Buff_CheckActive(eBuffKind.Attack_Debuff), _e[0].Buff_CheckActive(eBuffKind.Guard_Debuff)));
    }

    [Fact]
    public void A_skill_of_no_hits_applies_nothing_shows_nothing_and_counts_as_missed()
    {
        _w.Data.m_skill_i![SKILL, SKILL_I_COUNT] = 0;
        Act(eSkillCalcType.Damage);
        // With a hit count of 0 nothing lands, so the all-missed result stays true.
        Assert.True(Main());
        Assert.Empty(Numbers());
        Assert.Equal(1000, _e[0].Status_GetHP());
    }

    /// <summary>
    /// The rows cross a critical hit with an element the target is weak to: both give 7, one alone
    /// gives its own constant, and neither gives 0.
    /// </summary>
    [Theory]
    [InlineData(true, eElementKind.Fire, 7)]
    [InlineData(false, eElementKind.Fire, KILL_KIND_EL)]
    [InlineData(true, eElementKind.None, KILL_KIND_CR)]
    [InlineData(false, eElementKind.None, 0)]
    public void A_fell_records_its_kind_from_critical_hits_and_element(bool critical, eElementKind element, int kind)
    {
        // A skill of no element (-1) attacks with the actor's own, here Normal.
        _e[0].m_hp = 50;
        _e[0].m_element_default = eElementKind.Earth;
        _p.m_element_default = eElementKind.Normal;
        _w.Data.m_skill_i![SKILL, SKILL_I_ELEMENT] = (int)element;
        _p.m_critical_rate_default = critical ? 100 : 0;
        Act(eSkillCalcType.Damage);
        // A critical roll of 0 succeeds against the rate of 100; in the other rows the rate is 0
        // and the roll 99.
        _w.Rolls.Then(99, 100, critical ? 0 : 99);

        Main();

        Assert.True(_e[0].Passive_GetDead(0, 0));
        Assert.True(_p.Passive_GetKillTarget(0, 0, 0));
        Assert.Equal(kind, _p.m_passiveFlags[0, 0].m_kill_type);
        // The list holds the enemy's id, 1, and not its slot, 0.
        Assert.Equal([1], _w.Scene.m_dead_enemy_ids);
    }

    [Fact]
    public void Absorbed_damage_heals_and_never_fells()
    {
        // 50 HP would not survive 100 damage, so the absorbed hit must add to HP, giving 150,
        // before any death is considered.
        _e[0].m_hp = 50;
        _w.Passive(_e[0], eSkillEff.C_DamageAbsorb, ABSORB_KIND_ALL);
        Act(eSkillCalcType.Damage);
        _w.Rolls.Then(99, 100, 99);

        Main();

        Assert.Equal((150, true), (_e[0].Status_GetHP(), _e[0].CheckAlive()));
        Assert.Equal(["number False 0 100 kind 1 entry 7 hit 0 plain"], Numbers());
        Assert.True(_w.Scene.m_calc_temp.m_list[0].m_hp_recovary);
    }

    [Fact]
    public void Blood_heals_a_share_of_the_sum_without_an_outcome()
    {
        _p.Status_AddItemEffValue(Eff.Blood, -1, 15);
        _p.m_hp = 1;
        Act(eSkillCalcType.Damage);
        // The damage roll of 99 makes 99 damage; 15 percent of it is 14.85, cut to 14.
        _w.Rolls.Then(99, 99, 99);

        Main();

        Assert.Equal(1 + 14, _p.Status_GetHP());
        Assert.Equal("number True 0 14 kind 1 entry 7 hit 0 plain", Numbers().Last());
        // The drained HP draws a number on the actor, but the list still holds just the outcome of
        // the strike.
        Assert.Single(_w.Scene.m_calc_temp.m_list);
    }

    [Fact]
    public void A_member_that_is_hit_and_stands_answers_with_its_equipment_s_statuses()
    {
        var guard = _w.Player(1, 0);
        // The chance of 100 makes the answer certain apart from the enemy's own resistance roll.
        guard.Status_AddItemEffValue(Eff.Buf_Damage_Enemy, (int)eBuffKind.Attack_Debuff, 100);
        (guard.m_avoid_default, guard.m_guard_default, guard.m_hp, guard.m_hp_max) = (0, 0, 500, 500);
        _w.Fielded([guard], _e);
        _e[0].Action_Set(new sBattleActionData(COMMAND_ATTACK, SKILL, true, false, true, false, 0, 100, eSkillCalcType.Damage, false));
        _e[0].m_attack_default = 100;
        // Hit, damage, critical rolls; then the resistance roll of Attack_Debuff on the enemy.
        _w.Rolls.Then(99, 100, 99, 99);

        // The sides are turned round: enemy 0 strikes member 0, whose HP falls from 500 to 400.
        _w.Scene.CalcSkill_Proc(false, true, 0, 0, -1, out _);

        Assert.True(_e[0].Buff_CheckActive(eBuffKind.Attack_Debuff));
        Assert.Equal(400, guard.Status_GetHP());
    }

    [Fact]
    public void Healing_adds_the_target_s_bonus_per_hit_but_shows_the_plain_share()
    {
        _w.Skill(SKILL, eSkillType.Recovary);
        _w.Data.m_skill_i![SKILL, SKILL_I_COUNT] = 2;
        _p.m_hp_max = 200;
        _p.m_hp = 1;
        _p.Status_AddItemEffValue(Eff.RecovaryUp, -1, 50);
        _p.Action_Set(new sBattleActionData(COMMAND_ATTACK, SKILL, false, false, true, false, 0, 25, eSkillCalcType.HpRecovary, false));

        _w.Scene.CalcSkill_Proc(true, true, 0, 0, 3, out _);

        // Power 25 of 200 maximum HP is 50, and the 50 percent bonus adds 25. Two hits give 150,
        // so HP ends at 151, below the maximum, and no cap hides an error.
        Assert.Equal(1 + 2 * (50 + 25), _p.Status_GetHP());
        Assert.Equal(["number True 0 50 kind 1 entry 3 hit 0 plain", "number True 0 50 kind 1 entry 3 hit 1 plain"], Numbers());
        Assert.True(_w.Scene.m_calc_temp.m_list[0].m_hp_recovary);
    }

    /// <summary>
    /// 40 SP falls to 1 and shows -39; 1 SP stays and shows 0; an actor already at 0 is not lifted
    /// to 1.
    /// </summary>
    [Theory]
    [InlineData(40, 1, -39)]
    [InlineData(1, 1, 0)]
    [InlineData(0, 0, 0)]
    public void Fixed_sp_damage_leaves_one_sp(int sp, int after, int shown)
    {
        _p.m_sp = sp;
        _w.Scene.CalcSkill_SpRecovary(_e[0], _p, false, eSkillCalcType.Damage_FixSP, 0, 2, 0f);
        Assert.Equal(after, _p.Status_GetSP());
        Assert.Equal(["sp 0", $"number True 0 {shown} kind 2 entry 2 hit 0 plain"], _w.Views);
        Assert.False(_p.Passive_GetSpRevovary(0, 0));
    }

    [Fact]
    public void Sp_for_living_members_and_for_statuses_just_given_multiply_the_power()
    {
        var second = _w.Player(1, 1);
        var third = _w.Player(2, 2);
        third.m_now_alive = false;
        _w.Fielded([_p, second, third], _e);
        _p.m_sp = 0;
        _w.Scene.CalcSkill_SpRecovary(_p, _p, false, eSkillCalcType.SpRecovaryAlive, 5, -1, 0f);
        // Two of the three members are alive, so power 5 gives 5 x 2 = 10.
        Assert.Equal(10, _p.Status_GetSP());

        _w.Scene.m_buff_success_count = 3;
        _w.Scene.CalcSkill_SpRecovary(_p, _p, false, eSkillCalcType.SpRecovaryBuff, 5, -1, 0f);
        // Three statuses just given add 5 x 3 = 15 to the 10 already there.
        Assert.Equal(25, _p.Status_GetSP());
        Assert.True(_p.Passive_GetSpRevovary(0, 0));
        Assert.Equal(["sp 0", "number True 0 10 kind 2 entry -1 hit 0 plain", "sp 0", "number True 0 15 kind 2 entry -1 hit 0 plain"], _w.Views);
    }

    [Fact]
    public void A_failed_instant_death_still_shows_a_0_and_a_landed_one_takes_all_hp()
    {
        _e[0].m_hp_max = 1000;
        // 99 is a failed roll and 0 a successful one; the same enemy takes both attempts in turn.
        _w.Rolls.Then(99);
        _w.Scene.CalcSkill_Death(_p, _e[0], false, 4, 0f);
        Assert.Equal((1000, "number False 0 0 kind 0 entry 4 hit 0 plain"), (_e[0].Status_GetHP(), Numbers().Single()));

        _w.Rolls.Then(0);
        _w.Scene.CalcSkill_Death(_p, _e[0], false, 4, 0f);
        Assert.False(_e[0].CheckAlive());
        Assert.True(_p.Passive_GetKillTarget(0, 1, 1));
        Assert.Equal(0, _p.m_passiveFlags[1, 1].m_kill_type);
        // The failed attempt leaves an outcome too, so there are two.
        Assert.Equal(2, _w.Scene.m_calc_temp.m_list.Count);
    }

    [Fact]
    public void A_stack_spending_skill_takes_its_stacks_from_the_actor()
    {
        _w.Data.m_skill_b![SKILL, SKILL_B_STACK_LOST] = true;
        _w.Data.m_skill_i![SKILL, SKILL_I_STACK_LOST_KIND] = (int)sSkillStackLost.MindEye;
        // Two stacks of the kind to be spent and one of another: the first must drop to 0 while
        // the second keeps its 1.
        _p.Buff_Add(eBuffKind.MindEye);
        _p.Buff_Add(eBuffKind.MindEye);
        _p.Buff_Add(eBuffKind.AntiBody);
        Act(eSkillCalcType.Damage);

        _w.Scene.CalcSkill_StackLost(_p);

        Assert.Equal((0, 1), (_p.Buff_GetStackCount(eBuffKind.MindEye), _p.Buff_GetStackCount(eBuffKind.AntiBody)));
    }
}
