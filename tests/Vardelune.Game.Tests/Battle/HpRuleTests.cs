/*
 * Pins the arithmetic and side effects of HP and SP changes by calling the rules on fighters
 * directly, without running a battle's turns. Each test gets a fresh BattleWorld and one enemy,
 * whose maximum HP is 100 unless the test changes it, so percentages and amounts read the same.
 * State carries over inside a test: a fighter must fall before it can be revived, and rolls must
 * be queued before a chance is worked out. Expected values stand on both sides of a limit wherever
 * rounding or clamping decides the result.
 */
using static Vardelune.Game.BattleScene;
using Eff = Vardelune.Game.ItemEffData.eItemEffKind;

namespace Vardelune.Game.Tests.Battle;

/// <summary>Taking damage and falling, healing, SP, revival, summons, instant death and the amounts of status damage.</summary>
public sealed class HpRuleTests : IDisposable
{
    readonly BattleWorld _w = new();
    /// <summary>
    /// The 2 is the id that turns up in m_dead_enemy_ids and the row used in m_enemy_resist, so
    /// those expectations change with it.
    /// </summary>
    readonly EnemyData _e;

    public HpRuleTests() => _e = _w.Enemy(2, 1);

    public void Dispose() => _w.Dispose();

    /// <summary>
    /// Returns what CalcDamage returns, true while the target still stands, and drops the request
    /// for automatic revival. A test that needs that request calls CalcDamage itself.
    /// </summary>
    bool Damage(BaseData _who, int _damage, bool _avoid = false, bool _sleep_skip = false)
    {
        bool revival = false;
        return _who.CalcDamage(_w.Scene, _damage, _avoid, ref revival, _sleep_skip);
    }

    [Fact]
    public void Damage_is_clamped_to_the_hp_and_an_enemy_s_fall_counts_once()
    {
        Assert.True(Damage(_e, 40));
        // The tuple holds HP now, HP before the hit and the damage received: 100 - 40 = 60.
        Assert.Equal((60, 100, 40), (_e.Status_GetHP(), _e.Status_GetHPPrev(), _e.GetReciveDamage()));
        Assert.Equal(100, _e.Status_GetHPMax());
        // Negative damage raises HP but stops at the maximum, so 60 + 500 ends at 100.
        Assert.True(Damage(_e, -500));
        Assert.Equal(100, _e.Status_GetHP());

        Assert.False(Damage(_e, 999));
        // Hitting an enemy that is already down still returns false and must not enter its id a
        // second time.
        Assert.False(Damage(_e, 5));
        Assert.Equal(0, _e.Status_GetHP());
        Assert.Equal([2], _w.Scene.m_dead_enemy_ids);
        Assert.Equal(["damage False 1 False", "hp False 1"], _w.Views.Take(2));
    }

    [Fact]
    public void A_fall_ends_every_status_and_automatic_revival_asks_to_come_back()
    {
        _e.Buff_SetActive(_w.Scene, eBuffKind.AutoRevival, 3, 40, false, false, 0);
        _e.Buff_Add(eBuffKind.Fight);
        bool revival = false;

        // False says that the enemy fell, while the ref flag separately asks the caller to bring
        // it back.
        Assert.False(_e.CalcDamage(_w.Scene, 100, false, ref revival, false));

        Assert.True(revival);
        Assert.Equal(0, _e.Buff_GetStrengthCount());
        // The buff's strength of 40 outlives the clearing of the statuses, and 40% of 100 gives 40
        // HP.
        Assert.Equal(40, _e.CalcRevival_Buff(_w.Scene));
        Assert.Equal((true, 40, 0), (_e.CheckAlive(), _e.Status_GetHP(), _w.Scene.GetEnemyDeadCount()));
        Assert.True(_e.Passive_GetRevival(4, 0));
        Assert.Equal(["hp False 1", "revival False 1"], _w.Views.TakeLast(2));
    }

    [Theory]
    [InlineData(false, false, false)]
    [InlineData(true, false, true)]
    [InlineData(false, true, true)]
    public void A_hit_wakes_a_sleeper_unless_it_missed_or_skips_sleep(bool avoid, bool skip, bool sleeps)
    {
        // The missed case deals 0 damage, so the table tells a miss and a skipped wake-up apart
        // from an ordinary hit of 10.
        _e.Buff_Add(eBuffKind.Sleep);
        Damage(_e, avoid ? 0 : 10, avoid, skip);
        Assert.Equal(sleeps, _e.Buff_CheckActive(eBuffKind.Sleep));
    }

    [Fact]
    public void A_revived_enemy_falls_and_counts_again_and_revival_needs_a_fallen_non_summon()
    {
        // The enemy is still standing, so there is nothing to revive and the result is 0.
        Assert.Equal(0, _e.CalcRevival(_w.Scene, 50));
        Damage(_e, 100);
        Assert.Equal(50, _e.CalcRevival(_w.Scene, 50));
        // Revival takes the id off the list; otherwise the second fall would be missed or listed
        // twice.
        Assert.Empty(_w.Scene.m_dead_enemy_ids);
        Damage(_e, 100);
        Assert.Equal([2], _w.Scene.m_dead_enemy_ids);

        // Marks the fallen enemy as a summon: from here CalcRevival refuses it and CalcSummon
        // accepts it.
        _e.SummonSetup();
        Assert.Equal(0, _e.CalcRevival(_w.Scene, 50));
        Assert.Equal(30, _e.CalcSummon(_w.Scene, 30));
        Assert.Equal((true, true, 30, 30), (_e.CheckAlive(), _e.CheckSummon(), _e.GetReciveRecovary(), _e.Status_GetHP()));
        Assert.Equal(0, _e.CalcSummon(_w.Scene, 30));
        // An enemy never set up as a summon cannot be summoned.
        Assert.Equal(0, _w.Enemy().CalcSummon(_w.Scene, 30));
    }

    [Theory]
    [InlineData(250, 100)]
    [InlineData(0, 1)]
    [InlineData(-40, 1)]
    public void A_revival_or_summon_stands_with_at_least_1_and_at_most_the_maximum_hp(int _percent, int _hp)
    {
        // The enemy has to fall first, because reviving a standing one returns 0 whatever the
        // percentage.
        Damage(_e, 100);
        Assert.Equal(_hp, _e.CalcRevival(_w.Scene, _percent));
        // HP is clamped but the recorded recovery is not: 250% gives 100 HP and a recorded 250,
        // and -40% gives 1 HP and a recorded -40.
        Assert.Equal((_hp, _percent), (_e.Status_GetHP(), _e.GetReciveRecovary()));

        var summon = _w.Enemy(3, 2);
        summon.SummonSetup();
        Assert.Equal(_hp, summon.CalcSummon(_w.Scene, _percent));
    }

    [Fact]
    public void Huge_table_values_neither_wrap_the_rate_damage_nor_the_hp()
    {
        // 30000 × 99999 is about 3.0 billion, past the int limit of about 2.1 billion, so the
        // product has to be formed in floating point before the division by 100.
        var a = _w.Enemy(0, 0);
        (_e.m_hp, _e.m_hp_max) = (99999, 99999);
        bool critical = false,
            avoid = false,
            good = false;

        int damage = BaseData.Calc_AttackDamage(
            _w.Scene,
            a,
            _e,
            false,
            true,
            eSkillCalcType.DamageRate,
            30000,
            eElementKind.None,
            0,
            false,
            true,
            ref critical,
            ref avoid,
            ref good
        );

        Assert.Equal((int)(30000f * 99999f / 100f), damage);
        Assert.False(Damage(_e, damage));
        // Sets the flag by hand to stand the enemy up at 0 HP, so the healing below starts from
        // the bottom.
        _e.m_now_alive = true;
        _e.CalcRecovary(_w.Scene, int.MaxValue);
        Assert.Equal(99999, _e.Status_GetHP());
        // This is the lowest value whose negation still fits an int; taking it from 99999 in plain
        // int arithmetic would wrap to a negative HP.
        Assert.True(Damage(_e, int.MinValue + 1));
        Assert.Equal(99999, _e.Status_GetHP());
    }

    [Fact]
    public void Healing_clamps_to_the_maximum_and_curse_takes_three_quarters()
    {
        _e.m_hp = 10;
        Assert.Equal(20, BaseData.Calc_HpRecovaryValue(_w.Scene, _e, _e, 20, false));
        Assert.True(_e.Passive_GetHpRevovary(0, 0));
        _e.CalcRecovary(_w.Scene, 500);
        // HP stops at 100, while the received amount keeps the full 500.
        Assert.Equal((100, 10, 500), (_e.Status_GetHP(), _e.Status_GetHPPrev(), _e.GetReciveRecovary()));

        _e.Buff_Add(eBuffKind.Curse);
        // Clears the mark left by the first healing calculation, so the last assertion shows that
        // the second one set none.
        _e.Passive_TurnInitialize();
        Assert.Equal(5, BaseData.Calc_HpRecovaryValue(_w.Scene, _e, _e, 20, true));
        Assert.False(_e.Passive_GetHpRevovary(0, 0));
    }

    /// <summary>
    /// At a turn's end Fight multiplies by 1.3 and Freeze halves: 20 becomes 26, 10, or 13 with
    /// both. Away from the turn's end the value passes unchanged, and only then is it recorded for
    /// the passives.
    /// </summary>
    [Theory]
    [InlineData(new eBuffKind[0], 20, true, 20, false)]
    [InlineData(new[] { eBuffKind.Fight }, 20, true, 26, false)]
    [InlineData(new[] { eBuffKind.Freeze }, 20, true, 10, false)]
    [InlineData(new[] { eBuffKind.Fight, eBuffKind.Freeze }, 20, true, 13, false)]
    [InlineData(new[] { eBuffKind.Fight }, 20, false, 20, true)]
    [InlineData(new eBuffKind[0], -200, false, -200, true)]
    public void Sp_recovery_at_a_turn_s_end_follows_fight_and_freeze(eBuffKind[] buffs, int value, bool turnEnd, int change, bool recorded)
    {
        var member = _w.Player(0);
        member.m_sp = 50;
        foreach (var b in buffs)
            member.Buff_Add(b);

        // The returned change is not clamped, though the stored SP is: -200 is returned while SP
        // goes from 50 to 0.
        Assert.Equal(change, member.Calc_SpRecovary(value, turnEnd, true));

        Assert.Equal((Math.Clamp(50 + change, 0, member.m_sp_max), 50), (member.Status_GetSP(), member.Status_GetSPPrev()));
        Assert.Equal(recorded, member.Passive_GetSpRevovary(0, 0));
    }

    /// <summary>
    /// Equal powers give 50, so 49 kills and 50 does not. For 1000 against 2000 the ratio gives 25,
    /// halved again to 12.5 and cut to 12; 4000 against 2000 gives 100.
    /// </summary>
    [Theory]
    [InlineData(1000, 2000, 11, true)]
    [InlineData(1000, 2000, 12, false)]
    [InlineData(2000, 2000, 49, true)]
    [InlineData(2000, 2000, 50, false)]
    [InlineData(4000, 2000, 99, true)]
    public void Instant_death_chance_is_half_the_power_ratio_and_halved_again_against_the_stronger(int self, int target, int roll, bool dies)
    {
        var a = Powered(_w.Enemy(0, 0), self);
        var t = Powered(_e, target);
        _w.Rolls.Then(roll);
        Assert.Equal(dies, BaseData.Calc_Death(_w.Scene, a, t));
        // Nothing left in the queue shows that the roll was really drawn.
        Assert.Equal(0, _w.Rolls.Left);
    }

    /// <summary>
    /// The passive's 20 and the table's 10 add up to a resistance of 30, so a second roll of 29
    /// saves the target and 30 does not. A roll of -1 means that none is queued.
    /// </summary>
    [Theory]
    [InlineData(eBuffKind.Immune, 0, 0, -1, false)]
    [InlineData(eBuffKind.Runaway, 0, 0, -1, false)]
    [InlineData(eBuffKind.None, 20, 10, 29, false)]
    [InlineData(eBuffKind.None, 20, 10, 30, true)]
    public void Immunity_stops_instant_death_and_resistance_takes_a_second_roll(eBuffKind guard, int passive, int table, int roll, bool dies)
    {
        var a = Powered(_w.Enemy(0, 0), 2000);
        var t = Powered(_e, 2000);
        if (guard != eBuffKind.None)
            t.Buff_Add(guard);
        _w.Passive(t, eSkillEff.C_ResistDeath, passive);
        _w.Data.m_enemy_resist![2, LoadDataManager.ENEMY_RESIST_DEATH] = table;
        // 0 wins the first roll at equal powers, so the outcome rests on the guard or the
        // resistance.
        _w.Rolls.Then(0);
        if (roll >= 0)
            _w.Rolls.Then(roll);
        Assert.Equal(dies, BaseData.Calc_Death(_w.Scene, a, t));
    }

    /// <summary>
    /// Changes the fighter passed in and returns that same object, so it can wrap the creating
    /// call.
    /// </summary>
    static EnemyData Powered(EnemyData _e, int _power)
    {
        (_e.m_hp_max, _e.m_attack_default, _e.m_guard_default, _e.m_speed_default) = (_power, 0, 0, 0);
        return _e;
    }

    [Fact]
    public void Poison_and_curse_hurt_by_the_base_guard_through_the_shield()
    {
        _e.m_guard_default = 55;
        // Both amounts fit a share of the base guard of 55, rounded down: 90% is 49.5 and 70% is
        // 38.5.
        Assert.Equal((49, 38), (_e.GetPoisonDamage(), _e.GetCurseDamage()));
        _e.Buff_Add(eBuffKind.Shield);
        _e.m_buff_shieldValue = 40;
        // The shield's 40 comes off the poison damage: 49 - 40 = 9.
        Assert.Equal(9, _e.GetPoisonDamage());
    }

    /// <summary>
    /// Automatic cure gives 15 at a maximum of 100 and the equipment's 10 is added to it. Curse
    /// leaves a quarter of the sum, rounded down: 25 becomes 6 and 10 becomes 2.
    /// </summary>
    [Theory]
    [InlineData(false, 0, false, 0)]
    [InlineData(true, 0, false, 15)]
    [InlineData(true, 10, false, 25)]
    [InlineData(false, 10, true, 2)]
    [InlineData(true, 10, true, 6)]
    public void Automatic_cure_and_equipment_heal_after_an_action_and_curse_cuts_it(bool autoCure, int item, bool curse, int heal)
    {
        var member = _w.Player(0);
        member.m_hp_max = 100;
        if (autoCure)
            member.Buff_Add(eBuffKind.AutoCure);
        if (curse)
            member.Buff_Add(eBuffKind.Curse);
        member.Status_AddItemEffValue(Eff.AutoRecovary, -1, item);
        Assert.Equal(heal, member.GetAutoCureRecovary());
    }

    [Theory]
    [InlineData(ABSORB_KIND_ALL, false, false, eElementKind.None, true)]
    [InlineData(ABSORB_KIND_NORMAL_ATTACK, true, false, eElementKind.None, true)]
    [InlineData(ABSORB_KIND_NORMAL_ATTACK, false, true, eElementKind.None, false)]
    [InlineData(ABSORB_KIND_SKILL_ATTACK, false, true, eElementKind.None, true)]
    [InlineData((int)eElementKind.Dark, false, true, eElementKind.Dark, true)]
    [InlineData((int)eElementKind.Dark, false, true, eElementKind.Light, false)]
    public void Absorb_passives_turn_damage_of_their_kind_into_healing(int kind, bool normal, bool skill, eElementKind element, bool absorbs)
    {
        // One passive value covers every case: it is either one of the ABSORB_KIND constants or
        // the number of an element, which must match the element of the hit.
        _w.Passive(_e, eSkillEff.C_DamageAbsorb, kind);
        Assert.Equal(absorbs, _e.CheckDamageAbsorb(_w.Scene, normal, skill, element));
    }
}
