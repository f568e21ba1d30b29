/*
 * Checks the numbers a combatant derives from its base stats, the passives listed in the scene and
 * its own statuses. Each test gets a new battle world and one enemy in slot 0 with round base
 * values, then adds passives and statuses and reads the result through the enemy's getters, which
 * take the scene because the passives are kept there. Expected values are worked out by hand, so
 * they also fix the order of the steps and where fractions are cut off.
 */
using static Vardelune.Game.BattleScene;

namespace Vardelune.Game.Tests.Battle;

/// <summary>Stat values from base, passives, statuses and missing HP; order values, target appeal and battle power.</summary>
public sealed class CombatValueTests : IDisposable
{
    readonly BattleWorld _w = new();
    readonly EnemyData _e;

    public CombatValueTests()
    {
        // Created from the plain row, so it has 100 of 100 HP; the stats are then overwritten on
        // the object, leaving the table alone. Attack, guard and speed of 100 make percentages
        // readable, while 20 suits the stats that passives raise by points.
        _e = _w.Enemy();
        _e.m_attack_default = _e.m_guard_default = _e.m_speed_default = 100;
        _e.m_split_default = _e.m_avoid_default = _e.m_critical_rate_default = _e.m_critical_damage_default = _e.m_stamina_default = 20;
    }

    public void Dispose() => _w.Dispose();

    /// <summary>
    /// Adds one status per argument, and repeats count: three MindEye entries stack to 15 percent.
    /// </summary>
    void Put(params eBuffKind[] kinds)
    {
        foreach (var k in kinds)
            _e.Buff_Add(k);
    }

    /// <summary>
    /// Each step works on the result of the one before. A buff gives 100 * 1.4 = 140, and a debuff
    /// on top gives 140 * 0.6 = 84. In the last row 100 becomes 110 by the passive, 66 by the
    /// debuff and 69.3 by one MindEye, which is cut to 69.
    /// </summary>
    [Theory]
    [InlineData(0, new eBuffKind[0], 100)]
    [InlineData(25, new eBuffKind[0], 125)]
    [InlineData(-30, new eBuffKind[0], 70)]
    [InlineData(0, new[] { eBuffKind.Attack_Buff }, 140)]
    [InlineData(0, new[] { eBuffKind.Attack_Buff, eBuffKind.Attack_Debuff }, 84)]
    [InlineData(0, new[] { eBuffKind.MindEye, eBuffKind.MindEye, eBuffKind.MindEye }, 115)]
    [InlineData(10, new[] { eBuffKind.Attack_Debuff, eBuffKind.MindEye }, 69)]
    public void Attack_applies_its_passive_then_buff_debuff_and_mind_eye_in_order(int plus, eBuffKind[] buffs, int attack)
    {
        // A value of 0 still lists a passive, which must then leave the stat as it was.
        _w.Passive(_e, eSkillEff.C_PlusAttack, plus);
        Put(buffs);
        Assert.Equal(attack, _e.Status_GetAttackValue(_w.Scene));
    }

    [Fact]
    public void Each_stat_takes_its_own_passive_and_statuses()
    {
        var s = _w.Scene;
        _w.Passive(_e, eSkillEff.C_PlusGuard, 50);
        _w.Passive(_e, eSkillEff.C_PlusSpeed, 10);
        _w.Passive(_e, eSkillEff.C_PlusSplit, 5);
        _w.Passive(_e, eSkillEff.C_PlusAvoid, 3);
        _w.Passive(_e, eSkillEff.C_PlusCritical, 2);
        _w.Passive(_e, eSkillEff.C_PlusCriticalDamage, 7);
        _w.Passive(_e, eSkillEff.C_PlusStamina, -50);
        Put(
            eBuffKind.Guard_Debuff,
            eBuffKind.Speed_Buff,
            eBuffKind.Critical_Buff,
            eBuffKind.Secret,
            eBuffKind.Miasma,
            eBuffKind.Miasma,
            eBuffKind.MindEye
        );

        // In getter order: guard, speed, split, avoid, critical rate, critical damage, stamina.
        // Critical damage shows a passive added as points, 20 + 7 = 27, with no status touching
        // it. Stamina would be 20 - 50 = -30 and stops at 0.
        Assert.Equal(
            (45, 165, 15, 38, 57, 27, 0),
            (
                _e.Status_GetGuardValue(s),
                _e.Status_GetSpeedValue(s),
                _e.Status_GetSplitValue(s),
                _e.Status_GetAvoidValue(s),
                _e.Status_GetCriticalRateValue(s),
                _e.Status_GetCriticalDamageValue(s),
                _e.Status_GetStaminaValue(s)
            )
        );
    }

    [Fact]
    public void Freeze_takes_all_evasion_whatever_the_passives()
    {
        // Without Freeze the passive alone would bring evasion to 20 + 80 = 100, so the 0 shows
        // that Freeze overrides the sum and is not subtracted from it.
        _w.Passive(_e, eSkillEff.C_PlusAvoid, 80);
        Put(eBuffKind.Freeze, eBuffKind.Secret);
        Assert.Equal(0, _e.Status_GetAvoidValue(_w.Scene));
    }

    /// <summary>
    /// Passives of one kind add up, while the two kinds multiply on attack. At 75 HP, 25 percent is
    /// missing: the single rate gives 100 * 1.25 = 125, the fivefold rate 125 * 2.25 = 281.25, cut
    /// to 281. Evasion gains plain points, 20 + 25 + 125 = 170. At 60 HP two single rates give 39 *
    /// 2 = 78, so 178 and 98.
    /// </summary>
    [Theory]
    [InlineData(100, 1, 0, 100, 20)]
    [InlineData(60, 1, 0, 139, 59)]
    [InlineData(60, 2, 0, 178, 98)]
    [InlineData(60, 0, 1, 295, 215)]
    [InlineData(75, 1, 1, 281, 170)]
    public void Rate_up_passives_grow_with_missing_hp_in_percent_or_points(int hp, int one, int five, int attack, int avoid)
    {
        // In floats 60 of 100 HP misses 39.99... percent, which counts as 39; 75 of 100 misses exactly 25.
        _e.m_hp = hp;
        for (int i = 0; i < one; i++)
        {
            _w.Passive(_e, eSkillEff.C_OneRateUp, RATE_UP_KIND_ATTACK);
            _w.Passive(_e, eSkillEff.C_OneRateUp, RATE_UP_KIND_AVOID);
        }
        for (int i = 0; i < five; i++)
        {
            _w.Passive(_e, eSkillEff.C_FiveRateUp, RATE_UP_KIND_ATTACK);
            _w.Passive(_e, eSkillEff.C_FiveRateUp, RATE_UP_KIND_AVOID);
        }
        // A rate-up of another kind changes neither.
        _w.Passive(_e, eSkillEff.C_OneRateUp, RATE_UP_KIND_GUARD);

        Assert.Equal((attack, avoid), (_e.Status_GetAttackValue(_w.Scene), _e.Status_GetAvoidValue(_w.Scene)));
    }

    [Fact]
    public void A_passive_for_the_other_side_or_another_slot_does_not_apply_and_one_for_the_whole_side_does()
    {
        var s = _w.Scene;
        // The fifth and sixth arguments are the side and slot aimed at. The enemy is side false,
        // slot 0, so the first entry misses by side and the second by slot.
        s.m_passive_activeList.Add(new sBattlePassiveData(false, 0, 0, 0, true, 0, true, eSkillEff.C_PlusAttack, 50));
        s.m_passive_activeList.Add(new sBattlePassiveData(false, 0, 0, 0, false, 1, false, eSkillEff.C_PlusAttack, 50));
        Assert.Equal(100, _e.Status_GetAttackValue(s));

        // Slot -1 with the seventh argument true covers the whole side. Only this 20 percent
        // counts, although the two earlier passives are still listed.
        s.m_passive_activeList.Add(new sBattlePassiveData(true, 0, 0, 0, false, -1, true, eSkillEff.C_PlusAttack, 20));
        Assert.Equal(120, _e.Status_GetAttackValue(s));
    }

    [Fact]
    public void Blind_and_jam_make_an_attacker_miss()
    {
        Assert.Equal(0, _e.GetMissRate());
        // The rates add up: Blind gives 25, and Jam brings another 50 on top of it.
        Put(eBuffKind.Blind);
        Assert.Equal(25, _e.GetMissRate());
        Put(eBuffKind.Jam);
        Assert.Equal(75, _e.GetMissRate());
    }

    /// <summary>
    /// The order value is speed plus a large offset: 1000000 for a guard, 500000 for a first-timing
    /// skill and -500000 for a last-timing one. The offsets dwarf speed, so speed only decides
    /// within a group.
    /// </summary>
    [Theory]
    [InlineData(COMMAND_GUARD, 0, 1000100)]
    [InlineData(COMMAND_ATTACK, LoadDataManager.SKILL_I_TIMING_FIRST, 500100)]
    [InlineData(COMMAND_ATTACK, LoadDataManager.SKILL_I_TIMING_DEFAULT, 100)]
    [InlineData(COMMAND_ATTACK, LoadDataManager.SKILL_I_TIMING_LAST, -499900)]
    [InlineData(COMMAND_AUTO, LoadDataManager.SKILL_I_TIMING_FIRST, 100)]
    public void Guards_act_first_then_first_timing_skills_then_speed_and_last_timing_skills_last(int kind, int timing, int order)
    {
        _w.Skill(5, eSkillType.Attack, 0, timing);
        // Skill 5 is named only for an attack. The automatic command carries -1, so the timing set
        // on skill 5 has no bearing and plain speed remains.
        _e.Action_Set(new sBattleActionData(kind, kind == COMMAND_ATTACK ? 5 : -1, false, false, true, false, 0, 0, eSkillCalcType.Damage, false));
        Assert.Equal(order, _e.CheckActionOrder(_w.Scene));
    }

    [Fact]
    public void Sleepers_the_wounded_the_weakened_and_the_provoking_draw_attacks()
    {
        var s = _w.Scene;
        _e.m_element_default = eElementKind.Earth;
        // An Earth enemy scores 1 against no element; Fire adds 2 and Water takes 2 away.
        Assert.Equal(
            (1, 3, -1),
            (
                _e.CalcAttackTargetValue(s, eElementKind.None),
                _e.CalcAttackTargetValue(s, eElementKind.Fire),
                _e.CalcAttackTargetValue(s, eElementKind.Water)
            )
        );

        _e.m_hp = 29;
        Put(eBuffKind.Sleep, eBuffKind.Guard_Debuff, eBuffKind.Provoke);
        // The two totals are 16 and 15: with everything else equal, falling from 49 to 29 of 100
        // HP is worth one more point.
        Assert.Equal(-2 + 1 + 1 + 1 + 15, _e.CalcAttackTargetValue(s, eElementKind.Light));
        _e.m_hp = 49;
        Assert.Equal(-2 + 1 + 1 + 15, _e.CalcAttackTargetValue(s, eElementKind.Light));
    }

    [Fact]
    public void Battle_power_weighs_the_base_stats_and_the_equipment_raises_it()
    {
        _e.m_hp_max = 300;
        // 300 + 2000 + 2000 = 4300. The other base stats are 20 here and add nothing.
        Assert.Equal(300 + 200 * 10 + 100 * 20, _e.GetBattlePower());

        var member = _w.Player(0);
        member.Status_AddItemEffValue(ItemEffData.eItemEffKind.BattlePower, -1, 15);
        int plain = member.m_hp_max + (member.m_attack_default + member.m_guard_default) * 10 + member.m_speed_default * 20;
        // The equipment's 15 percent is taken from the finished sum in whole numbers, so its
        // fraction is dropped.
        Assert.Equal(plain + plain * 15 / 100, member.GetBattlePower());
    }
}
