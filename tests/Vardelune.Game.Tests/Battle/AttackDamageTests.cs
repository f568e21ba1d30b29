/*
 * Works out single hits through BaseData.Calc_AttackDamage with each random number fixed
 * beforehand. A test sets up attacker _a and target _t, queues rolls with Rolls.Then in the order
 * the calculation draws them, and calls Hit, which also checks that the queue was used up. An
 * ordinary hit draws three: hit, damage percentage, critical. Fixed and rate damage draw only the
 * hit roll, and cancelled evasion removes that one. Some tests call CalcDamageBuff directly, which
 * needs no rolls.
 */
using static Vardelune.Game.BattleScene;
using Eff = Vardelune.Game.ItemEffData.eItemEffKind;

namespace Vardelune.Game.Tests.Battle;

/// <summary>One hit's damage with its rolls forced: guard, critical hits, elements, tribes, defences, shields and reflection.</summary>
public sealed class AttackDamageTests : IDisposable
{
    readonly BattleWorld _w = new();
    readonly EnemyData _a;
    readonly EnemyData _t;

    public AttackDamageTests()
    {
        _a = _w.Enemy(0, 0);
        _t = _w.Enemy(1, 1);
        // With an attack of 100 and a power of 100, an unmodified hit with a roll of 100 deals
        // 100, so expected damages read as percentages.
        _a.m_attack_default = 100;
        _t.m_hp = _t.m_hp_max = 1000;
    }

    public void Dispose() => _w.Dispose();

    record struct Outcome(int Damage, bool Critical, bool Avoid, bool Good);

    /// <summary>
    /// Makes one hit and gathers the damage with its three ref flags. The defaults describe a
    /// normal attack of power 100 without an element; _normal set to false turns it into a skill.
    /// </summary>
    Outcome Hit(
        BaseData _self,
        BaseData _target,
        eSkillCalcType _calc = eSkillCalcType.Damage,
        int _power = 100,
        eElementKind _element = eElementKind.None,
        int _add_critical = 0,
        bool _avoid_cancel = false,
        bool _normal = true
    )
    {
        bool critical = false,
            avoid = false,
            good = false;
        int damage = BaseData.Calc_AttackDamage(
            _w.Scene,
            _self,
            _target,
            _normal,
            !_normal,
            _calc,
            _power,
            _element,
            _add_critical,
            true,
            _avoid_cancel,
            ref critical,
            ref avoid,
            ref good
        );
        // A roll left over means the calculation drew fewer numbers than the test expected, so
        // each call also checks the number of draws.
        Assert.Equal(0, _w.Rolls.Left);
        return new(damage, critical, avoid, good);
    }

    /// <summary>The hit roll, the 90-to-100 roll and the critical roll, in the order they are drawn.</summary>
    int Plain(int _roll = 100, int _critical = 99) => Hit(Roll(_roll, _critical), _t).Damage;

    /// <summary>
    /// Queues the three rolls and returns the attacker, so that Plain can do it inside the argument
    /// list: arguments are evaluated before Hit begins. The 99 always hits unless evasion has been
    /// raised to its limit.
    /// </summary>
    BaseData Roll(int _roll, int _critical)
    {
        _w.Rolls.Then(99, _roll, _critical);
        return _a;
    }

    /// <summary>
    /// The roll is a percentage, so 95 turns 100 into 95. At a guard of 300 even the top roll gives
    /// 0, and 1000 gives no negative number.
    /// </summary>
    [Theory]
    [InlineData(0, 95, 95)]
    [InlineData(150, 100, 42)]
    [InlineData(300, 90, 0)]
    [InlineData(300, 100, 0)]
    [InlineData(1000, 100, 0)]
    public void Guard_wears_the_attack_down_and_damage_never_goes_below_0(int guard, int roll, int damage)
    {
        _t.m_guard_default = guard;
        Assert.Equal(damage, Plain(roll));
    }

    [Fact]
    public void A_miss_sets_evasion_and_records_it_on_both_sides_with_one_draw()
    {
        // An evasion of 20 and the attacker's Blind together make every roll below 45 a miss: 44
        // misses here, and 45 hits further down.
        _t.m_avoid_default = 20;
        _a.Buff_Add(eBuffKind.Blind);
        _w.Rolls.Then(44);

        var o = Hit(_a, _t);

        Assert.Equal(new Outcome(MISS_DAMAGE, false, true, false), o);
        Assert.True(_t.Passive_GetAvoid_Set(AVOID_KIND_NORMAL, 0, 0) && _a.Passive_GetAvoid_Get(AVOID_KIND_NORMAL, 3, 4));
        // A miss must leave no trace as an attack, or passives that wait for a hit would react to
        // it.
        Assert.False(
            _a.Passive_GetAttack_Set(0, 0, 0) || _t.Passive_GetAttack_Get(0, 0, 0) || _t.Passive_GetAttackGetBuffs((int)eBuffKind.Blind, 0, 0)
        );

        _w.Rolls.Then(45, 100, 99);
        Assert.Equal(100, Hit(_a, _t).Damage);
    }

    [Fact]
    public void With_evasion_cancelled_no_hit_roll_is_drawn()
    {
        _t.m_avoid_default = 100;
        _w.Rolls.Then(100, 99);
        Assert.Equal(100, Hit(_a, _t, _avoid_cancel: true).Damage);
        // Upper bounds are exclusive: (90, 101) can give 100, and (0, 100) gives at most 99.
        Assert.Equal([(90, 101), (0, 100)], _w.Rolls.Draws);
    }

    /// <summary>
    /// The rate of 10 and the bonus of 5 make 15, and the roll must be below that: 14 is critical
    /// and 15 is not. The critical damage of 50 lifts 100 to 150.
    /// </summary>
    [Theory]
    [InlineData(14, true, 150)]
    [InlineData(15, false, 100)]
    public void A_critical_roll_below_rate_and_bonus_adds_the_critical_damage(int roll, bool critical, int damage)
    {
        _a.m_critical_rate_default = 10;
        _a.m_critical_damage_default = 50;
        _w.Rolls.Then(99, 100, roll);

        var o = Hit(_a, _t, _add_critical: 5);

        Assert.Equal((damage, critical, critical), (o.Damage, o.Critical, _a.GetCritical()));
        Assert.Equal(critical, _t.Passive_GetCritical_Get(CRITICAL_KIND_NORMAL, 1, 1));
    }

    /// <summary>
    /// The damage is the current HP minus one, so 250 gives 249. Guarding, the shield of 500 and
    /// Invincible are all active and change nothing.
    /// </summary>
    [Fact]
    public void Fixed_hp_damage_leaves_one_hp_through_every_defence_and_draws_nothing_but_the_hit()
    {
        _t.m_hp = 250;
        _t.m_guard = true;
        _t.Buff_Add(eBuffKind.Shield);
        _t.m_buff_shieldValue = 500;
        _t.Buff_Add(eBuffKind.Invincible);
        _w.Rolls.Then(99);
        Assert.Equal(249, Hit(_a, _t, eSkillCalcType.Damage_FixHP).Damage);

        _t.m_hp = 1;
        // At 1 HP there is nothing left to take. With evasion cancelled too, the hit draws no
        // roll, so none is queued.
        Assert.Equal(0, Hit(_a, _t, eSkillCalcType.Damage_FixHP, _avoid_cancel: true).Damage);
    }

    /// <summary>
    /// The power is read as a percentage of maximum HP: 15 percent of 1000 is 150. Guard value,
    /// guard stance and a favourable element are all set, and each would change an ordinary hit.
    /// </summary>
    [Fact]
    public void Rate_damage_is_a_share_of_maximum_hp_that_ignores_guard_and_elements()
    {
        _t.m_guard_default = 5000;
        _t.m_element_default = eElementKind.Earth;
        _t.m_guard = true;
        _w.Rolls.Then(99);
        Assert.Equal(150, Hit(_a, _t, eSkillCalcType.DamageRate, 15, eElementKind.Fire).Damage);
    }

    /// <summary>
    /// The plain Damage row is the comparison for Transfix: the same guard of 300 stops it
    /// completely. Mind Eye without stacks multiplies the power by 0 and so deals nothing.
    /// </summary>
    [Theory]
    [InlineData(eSkillCalcType.DamageTransfix, 300, 0, 100)]
    [InlineData(eSkillCalcType.Damage, 300, 0, 0)]
    [InlineData(eSkillCalcType.DamageMindEye, 0, 3, 345)]
    [InlineData(eSkillCalcType.DamageMindEye, 0, 0, 0)]
    public void Transfix_ignores_guard_and_mind_eye_multiplies_the_power_by_the_stacks(eSkillCalcType calc, int guard, int stacks, int damage)
    {
        // Three stacks also raise the attack to 115, so the power of 300 gives 345.
        _t.m_guard_default = guard;
        for (int i = 0; i < stacks; i++)
            _a.Buff_Add(eBuffKind.MindEye);
        _w.Rolls.Then(99, 100, 99);
        Assert.Equal(damage, Hit(_a, _t, calc).Damage);
    }

    [Theory]
    [InlineData(eElementKind.Fire, eElementKind.Earth, 130, true)]
    [InlineData(eElementKind.Light, eElementKind.Dark, 130, true)]
    [InlineData(eElementKind.Fire, eElementKind.Water, 70, false)]
    [InlineData(eElementKind.Normal, eElementKind.Normal, 100, false)]
    [InlineData(eElementKind.None, eElementKind.Fire, 100, false)]
    public void A_good_element_adds_30_percent_and_a_bad_one_takes_30(eElementKind attack, eElementKind target, int damage, bool good)
    {
        _t.m_element_default = target;
        _w.Rolls.Then(99, 100, 99);
        var o = Hit(_a, _t, _element: attack, _normal: false);
        Assert.Equal((damage, good), (o.Damage, o.Good));
        // The attacker keeps the element of the skill it used, for passives that ask about it
        // later.
        Assert.Equal(attack, _a.Passive_GetUseSkillElement(0, 0));
    }

    /// <summary>
    /// The resistance is a percentage taken off: 40 leaves 60, and -50 adds half. 150 would give
    /// -50, but the result stops at 0.
    /// </summary>
    [Theory]
    [InlineData(150, 0)]
    [InlineData(40, 60)]
    [InlineData(-50, 150)]
    public void An_enemy_s_element_resistance_cuts_or_adds_but_never_heals(int resist, int damage)
    {
        // Row 1 is the target's enemy id. The table changes after _t was built, so the value is
        // looked up when the hit is worked out.
        _w.Data.m_enemy_resist![1, LoadDataManager.ENEMY_RESIST_WATER] = resist;
        _w.Rolls.Then(99, 100, 99);
        Assert.Equal(damage, Hit(_a, _t, _element: eElementKind.Water).Damage);
    }

    /// <summary>
    /// A resistance of 250 counts as 100 at most, leaving 0. The second hit has no element, so the
    /// Fire passive, still in place, does not touch it.
    /// </summary>
    [Fact]
    public void Resist_passives_cut_at_most_all_and_damage_cut_applies_after_the_defences()
    {
        _w.Passive(_t, eSkillEff.C_ResistFire, 250);
        _w.Rolls.Then(99, 100, 99);
        Assert.Equal(0, Hit(_a, _t, _element: eElementKind.Fire).Damage);

        _w.Passive(_t, eSkillEff.C_DamageCut, 25);
        _t.Buff_Add(eBuffKind.Freeze);
        _w.Rolls.Then(99, 100, 99);
        // 100 + 20 % for Freeze, then a quarter off.
        Assert.Equal(90, Hit(_a, _t).Damage);
    }

    /// <summary>
    /// Each bonus works on the running total: 100, 120, 180, 198, 396. Adding the percentages up
    /// first would give only 280.
    /// </summary>
    [Fact]
    public void Tribe_passives_and_boss_bonuses_of_the_equipment_add_in_turn()
    {
        var member = _w.Player(0);
        member.m_attack_default = 100;
        _t.m_tribe_defaults = [eTribeKind.Bug, eTribeKind.Magic];
        _t.m_selfBoss = true;
        _t.m_element_default = eElementKind.Dark;
        _w.Passive(member, eSkillEff.C_AddBug, 50);
        member.Status_AddItemEffValue(Eff.TribeUp, (int)eTribeKind.Magic, 10);
        member.Status_AddItemEffValue(Eff.ElementUp, (int)eElementKind.Dark, 20);
        member.Status_AddItemEffValue(Eff.BossUp, -1, 100);
        _w.Rolls.Then(99, 100, 99);

        // 100 -> +20 % element -> +50 % bug -> +10 % magic -> +100 % boss.
        Assert.Equal(396, Hit(member, _t).Damage);
    }

    /// <summary>
    /// The halvings multiply, so guarding with Protect leaves 25, not 0.
    /// </summary>
    [Theory]
    [InlineData(false, false, false, 100)]
    [InlineData(true, false, false, 50)]
    [InlineData(true, true, false, 25)]
    [InlineData(false, false, true, 0)]
    public void Guarding_and_protect_each_halve_and_a_veil_takes_all_for_one_charge(bool guard, bool protect, bool veil, int damage)
    {
        _t.m_guard = guard;
        if (protect)
            _t.Buff_Add(eBuffKind.Protect);
        if (veil)
        {
            _t.Buff_Add(eBuffKind.Veil);
            // The veil's turn count serves as its charges: one hit takes it from 2 to 1.
            _t.m_buff_turns[(int)eBuffKind.Veil] = 2;
        }
        _w.Rolls.Then(99, 100, 99);
        Assert.Equal(damage, Hit(_a, _t).Damage);
        Assert.Equal(veil ? 1 : 0, _t.Buff_GetTurn(eBuffKind.Veil));
    }

    /// <summary>
    /// Stacks add up before they are applied: 20 percent gives 120, where compounding would give
    /// 121.
    /// </summary>
    [Fact]
    public void Anti_body_stacks_each_add_ten_percent()
    {
        _t.Buff_Add(eBuffKind.AntiBody);
        _t.Buff_Add(eBuffKind.AntiBody);
        Assert.Equal(120, Plain());
    }

    /// <summary>
    /// 100 doubles to 200 and the shield of 50 then leaves 150; the other order would give 100. The
    /// enemy's hit on the member stays at 100, so the option works in one direction only.
    /// </summary>
    [Fact]
    public void The_damage_option_doubles_the_party_s_hits_on_enemies_before_the_shield()
    {
        _w.Save.Sys_SetBoostActive(SaveDataManager.SYS_BOOST_ON, SaveDataManager.SYS_BOOST_DAMAGE);
        var member = _w.Player(0);
        member.m_attack_default = 100;
        member.m_guard_default = 0;
        _t.Buff_Add(eBuffKind.Shield);
        _t.m_buff_shieldValue = 50;
        _w.Rolls.Then(99, 100, 99);
        Assert.Equal(150, Hit(member, _t).Damage);

        _w.Rolls.Then(99, 100, 99);
        Assert.Equal(100, Hit(_a, member).Damage);
    }

    /// <summary>
    /// A hit equal to the shield lets nothing through but still breaks it, while a hit of 0 leaves
    /// it whole.
    /// </summary>
    [Theory]
    [InlineData(100, 150, 50, false, 0)]
    [InlineData(100, 60, 0, true, 40)]
    [InlineData(100, 100, 0, false, 0)]
    [InlineData(100, 0, 0, true, 100)]
    public void A_shield_absorbs_until_it_breaks_and_lets_the_rest_through(int shield, int hit, int through, bool stays, int left)
    {
        _t.Buff_Add(eBuffKind.Shield);
        _t.m_buff_shieldValue = shield;
        Assert.Equal(through, _t.CalcDamageBuff(hit));
        Assert.Equal(stays, _t.Buff_CheckActive(eBuffKind.Shield));
        // The remaining value is compared only while the shield stands.
        if (stays)
            Assert.Equal(left, _t.m_buff_shieldValue);
    }

    [Theory]
    [InlineData(eBuffKind.Invincible)]
    [InlineData(eBuffKind.Runaway)]
    public void Invincible_and_runaway_take_no_damage(eBuffKind kind)
    {
        _t.Buff_Add(kind);
        Assert.Equal(0, _t.CalcDamageBuff(500));
    }

    /// <summary>
    /// Reflect takes 30 of the 100 away and notes it on the attacker. Rage comes after it and notes
    /// the 70 that really landed, without lowering it.
    /// </summary>
    [Fact]
    public void Reflect_sends_back_30_percent_and_rage_the_whole_hit_to_the_attacker()
    {
        _t.Buff_Add(eBuffKind.Reflect);
        _t.Buff_Add(eBuffKind.Rage);
        Assert.Equal(70, Plain());
        Assert.Equal((true, 30, true, 70), (_a.Buff_GetReflectActive(), _a.m_buff_reflectDamage, _a.Buff_GetRageActive(), _a.m_buff_rageDamage));

        // A rate hit keeps its full damage while still reflecting.
        _w.Rolls.Then(99);
        Assert.Equal(100, Hit(_a, _t, eSkillCalcType.DamageRate, 10).Damage);
        // Reflected damage adds up on the attacker: 30 from each of the two hits.
        Assert.Equal(60, _a.m_buff_reflectDamage);
    }

    [Fact]
    public void Reflecting_equipment_collects_its_share_and_a_hit_on_oneself_reflects_nothing()
    {
        var member = _w.Player(0);
        member.m_guard_default = 0;
        member.m_hp = member.m_hp_max = 1000;
        member.Status_AddItemEffValue(Eff.Reflect, -1, 15);
        member.Buff_Add(eBuffKind.Reflect);
        _w.Rolls.Then(99, 100, 99);
        Assert.Equal(70, Hit(_a, member).Damage);
        // The equipment's 15 percent is returned on top of the status's 30, but only the status
        // lowers the hit, which is why 70 lands and not 55.
        Assert.Equal(15 + 30, _a.m_buff_reflectDamage);

        _t.Buff_Add(eBuffKind.Reflect);
        _w.Rolls.Then(99, 100, 99);
        Assert.Equal(0, Hit(_t, _t).Damage);
        Assert.Equal(0, _t.m_buff_reflectDamage);
    }

    [Fact]
    public void A_hit_records_its_kinds_and_the_attacker_s_statuses_for_passives()
    {
        _t.m_element_default = eElementKind.Earth;
        _a.Buff_Add(eBuffKind.Fight);
        _w.Rolls.Then(99, 100, 99);

        Hit(_a, _t, _element: eElementKind.Fire);

        // Fire against Earth is a good match, so two flags are combined. The checks here read
        // different slots and find the hit in each, so a hit is not recorded in the first slot
        // alone.
        Assert.Equal(ATTACK_KIND_NORMAL | ATTACK_KIND_EL_GOOD, _a.m_passiveFlags[9, 4].m_attack_set_type);
        Assert.Equal(
            (true, true, false, true, false),
            (
                _a.Passive_GetAttack_Set(0, 0, 0),
                _a.Passive_GetAttack_Set(1, 0, 0),
                _a.Passive_GetAttack_Set(2, 0, 0),
                _a.Passive_GetAttack_Set(3, 0, 0),
                _a.Passive_GetAttack_Set(4, 0, 0)
            )
        );
        Assert.True(_t.Passive_GetAttack_Get(3, 2, 2) && _t.Passive_GetAttackGetBuffs((int)eBuffKind.Fight, 7, 1));
        // Only statuses the attacker held at the time are recorded, and it never had this one.
        Assert.False(_t.Passive_GetAttackGetBuffs((int)eBuffKind.Guard_Buff, 7, 1));
    }
}
