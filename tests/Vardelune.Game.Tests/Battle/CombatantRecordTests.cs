/*
 * Covers the building of party members and enemies from tables, saved characters and equipment,
 * and the small records each combatant keeps about its actions. The building tests write rows or
 * save entries first and construct the combatant last, because construction is when they are read.
 * The remaining tests start from a plain enemy and call its methods in sequence, where the order
 * matters since each call changes what the next one answers. Empty places in the skill and passive
 * lists are -1 throughout.
 */
using Vardelune.Engine;
using static Vardelune.Game.BattleScene;
using static Vardelune.Game.LoadDataManager;
using static Vardelune.Game.SaveDataManager;

namespace Vardelune.Game.Tests.Battle;

/// <summary>How combatants are made from the tables and the saved characters, and their action, forced-action and extra-action records.</summary>
public sealed class CombatantRecordTests : IDisposable
{
    readonly BattleWorld _w = new();

    public void Dispose() => _w.Dispose();

    /// <summary>
    /// The gauge length is the larger of 100 and the character's SP, while the current and previous
    /// SP stay at the real value: 40 gives 40 of 100, and 130 gives 130 of 130.
    /// </summary>
    [Theory]
    [InlineData(40, 40, 100)]
    [InlineData(99, 99, 100)]
    [InlineData(130, 130, 130)]
    public void A_party_member_s_sp_gauge_is_at_least_100_long(int sp, int now, int max)
    {
        _w.State.SetChara(0, CHARA_I_SP, sp);

        var member = _w.Player(0);

        Assert.Equal((now, max, now), (member.m_sp, member.m_sp_max, member.m_sp_prev));
        Assert.Equal("C0", member.GetName());
        Assert.Equal(_w.Save.Chara_GetHPAtMenu(0, true), member.m_hp_max);
        Assert.Equal((eTribeKind.None, eTribeKind.None), (member.Status_GetTribe(0), member.Status_GetTribe(1)));
    }

    [Fact]
    public void An_enemy_takes_its_row_of_the_enemy_table()
    {
        // The values are in the order of the table's first nine columns: element, HP, attack,
        // guard, speed, split, avoid, critical rate and critical damage. The expected tuple also
        // has SP and stamina, which no value here feeds and which are 0.
        var row = new[] { 2, 250, 30, 20, 10, 5, 7, 9, 50 };
        for (int c = 0; c < row.Length; c++)
            _w.Data.m_enemy_i![3, c] = row[c];
        (_w.Data.m_enemy_i![3, ENEMY_I_TRIBE_0], _w.Data.m_enemy_i[3, ENEMY_I_TRIBE_1]) = ((int)eTribeKind.Bug, (int)eTribeKind.Magic);
        _w.Data.m_enemy_i[3, ENEMY_I_NORMAL_SKILL_ID] = 4;
        _w.Data.m_enemy_b![3, ENEMY_B_BOSS] = true;
        // Leaves gaps at rows 0 and 2, so the test can see the filled rows 1 and 3 move to the
        // front of the skill list.
        _w.EnemySkill(3, 0, -1);
        _w.EnemySkill(3, 1, 6);
        _w.EnemySkill(3, 3, 8);
        _w.Data.m_enemy_passive![3, 2] = 1;
        _w.Data.m_enemy_passive[3, 4] = 3;

        var e = _w.Enemy(3);

        Assert.Equal(
            (eElementKind.Earth, 250, 250, 0, 30, 20, 10, 5, 7, 9, 50, 0),
            (
                e.m_element_default,
                e.m_hp,
                e.m_hp_max,
                e.m_sp,
                e.m_attack_default,
                e.m_guard_default,
                e.m_speed_default,
                e.m_split_default,
                e.m_avoid_default,
                e.m_critical_rate_default,
                e.m_critical_damage_default,
                e.m_stamina_default
            )
        );
        Assert.True(e.CheckBoss() && e.Status_CheckTribe(eTribeKind.Magic) && e.Status_GetTribeCount() == 2);
        Assert.Equal(4, e.Skill_GetNormalID());
        // Seven skill places and five passive places, packed from the front in table order with -1
        // behind.
        Assert.Equal([6, 8, -1, -1, -1, -1, -1], e.Skill_GetIDs());
        Assert.Equal([1, 3, -1, -1, -1], e.Passive_GetIDs());
        // An enemy's skill has no quest behind it, so the lookup answers -1 even for a skill it
        // owns.
        Assert.Equal(-1, e.Skill_GetAchieveID(6));
    }

    /// <summary>
    /// Kind 2 stands in slots 0, 2 and 4 and gets A, B and C, skipping the other slots; kind 5
    /// occurs once and gets no letter. English puts a space before the letter, Japanese does not.
    /// </summary>
    [Theory]
    [InlineData(eLocaleLanguage.JP, "E2A", "E5", "E2B", "E2C")]
    [InlineData(eLocaleLanguage.EN, "E2 A", "E5", "E2 B", "E2 C")]
    public void Enemies_sharing_a_kind_are_lettered_in_slot_order(eLocaleLanguage language, string s0, string s1, string s2, string s4)
    {
        // The language is set before any enemy is built, since the name's format depends on it.
        new GameObject(_w.World, "Locale").AddComponent<LocaleManager>(m => m.m_selfObject = LocaleManagerObject.CreateShipped()).m_now_language =
            language;
        int[] ids = [2, 5, 2, -1, 2];

        string Name(int slot) => new EnemyData(false, slot, ids[slot], ids, slot).GetName();

        Assert.Equal((s0, s1, s2, s4), (Name(0), Name(1), Name(2), Name(4)));
        Assert.Equal("E6", new EnemyData(false, 0, 6, [6, -1, -1, -1, -1], 0).GetName());
    }

    [Fact]
    public void A_party_member_learns_by_level_and_adds_its_equipped_passives_after_the_learnt_ones()
    {
        // Character 0 is level 1: rows of level 1 count, the one of level 5 does not.
        _w.Data.m_chara_i![0, CHARA_I_NORMAL_ATTACK] = 9;
        // Of the four rows only the first and last count for character 0: the second belongs to
        // character 1 and the third needs level 5. The fourth number is the quest id the achieve
        // lookup returns.
        _w.Data.m_learn_skill = Learn((0, 3, 1, 70), (1, 4, 1, 71), (0, 5, 5, 72), (0, 6, 1, -1));
        _w.Data.m_learn_passive = Learn((0, 1, 1, 80));
        // Item 2 is worn as a passive and comes after the learnt passive 1. It was not learnt, so
        // its achieve id is -1.
        _w.Save.Chara_SetEquip(0, CHARA_KIND_SH_SKILL_1, _w.Save.Item_NewAdd(ITEM_KIND_SKILL, 2, 1, false));

        var member = _w.Player(0);

        Assert.Equal(9, member.Skill_GetNormalID());
        Assert.Equal([3, 6, -1, -1, -1, -1, -1], member.Skill_GetIDs());
        Assert.Equal((70, -1, -1), (member.Skill_GetAchieveID(3), member.Skill_GetAchieveID(6), member.Skill_GetAchieveID(5)));
        Assert.Equal([1, 2, -1, -1, -1], member.Passive_GetIDs());
        Assert.Equal((80, -1), (member.Passive_GetAchieveID(1), member.Passive_GetAchieveID(2)));
    }

    [Fact]
    public void Skills_and_passives_beyond_the_record_s_slots_are_left_out()
    {
        // Nine learnt skills meet seven places, so 7 and 8 fall out. The five learnt passives fill
        // all five places, which leaves no room for the equipped one.
        _w.Data.m_learn_skill = Learn(Enumerable.Range(0, 9).Select(s => (0, s, 1, -1)).ToArray());
        _w.Data.m_learn_passive = Learn(Enumerable.Range(0, 5).Select(p => (0, p, 1, -1)).ToArray());
        _w.Save.Chara_SetEquip(0, CHARA_KIND_SH_SKILL_0, _w.Save.Item_NewAdd(ITEM_KIND_SKILL, 4, 1, false));

        var lines = new List<string>();
        var sink = Vardelune.Engine.Log.Sink;
        // The log sink is static and shared with other code, so it is swapped only around the
        // construction and put back in finally, even if the constructor throws.
        Vardelune.Engine.Log.Sink = (_, line) => lines.Add(line);
        PlayerData member;
        try
        {
            member = _w.Player(0);
        }
        finally
        {
            Vardelune.Engine.Log.Sink = sink;
        }

        Assert.Equal([0, 1, 2, 3, 4, 5, 6], member.Skill_GetIDs());
        Assert.Equal([0, 1, 2, 3, 4], member.Passive_GetIDs());
        // Filtered by prefix, because other messages may reach the sink meanwhile; the remaining
        // three must come in the order the entries were dropped.
        string[] dropped = [.. lines.Where(l => l.StartsWith("BattleScene: character 0", StringComparison.Ordinal))];
        Assert.Equal(3, dropped.Length);
        Assert.Contains("skill 7", dropped[0]);
        Assert.Contains("skill 8", dropped[1]);
        Assert.Contains("passive 4", dropped[2]);
    }

    /// <summary>
    /// Turns short tuples into a learn table. Both flag columns are set to -1, since the 0 of a new
    /// array would be a flag number and not the absence of one.
    /// </summary>
    static int[,] Learn(params (int Chara, int Id, int Level, int Quest)[] rows)
    {
        var t = new int[rows.Length, LEARN_LENGTH];
        for (int r = 0; r < rows.Length; r++)
        {
            (t[r, LEARN_CHARA_ID], t[r, LEARN_ID], t[r, LEARN_LEVEL], t[r, LEARN_QUEST_ID]) = rows[r];
            (t[r, LEARN_FLAG], t[r, LEARN_LOST_FLAG]) = (-1, -1);
        }
        return t;
    }

    [Fact]
    public void Two_extra_actions_make_three_and_are_marked_while_they_run()
    {
        var e = _w.Enemy();
        e.SetActionReCount(2);

        // Both calls run in this order for each element, and ToArray runs the sequence exactly
        // once, which matters because asking uses up an extra action. Two answers say there is
        // more to do; the third says finished and clears the mark.
        var answers = Enumerable.Range(0, 3).Select(_ => (e.CheckActionReCount(), e.CheckActionReProc())).ToArray();

        Assert.Equal([(false, true), (false, true), (true, false)], answers);
    }

    [Fact]
    public void A_passive_s_action_is_undone_to_the_chosen_one_and_an_ordinary_one_leaves_nothing_to_undo()
    {
        var e = _w.Enemy();
        var chosen = new sBattleActionData(COMMAND_ATTACK, 3, false, false, true, false, 1, 120, eSkillCalcType.Damage, false);
        var passive = new sBattleActionData(COMMAND_ATTACK, 7, false, true, false, true, -1, 50, eSkillCalcType.HpRecovary, false);

        // The chosen action is set first, so that the passive's action has something to fall back
        // on.
        e.Action_Set(chosen);
        e.Action_Set(passive);
        Assert.Equal((7, false), (e.Action_GetSkillID(), e.Action_CheckSkill()));
        e.Action_Prev();
        Assert.Equal((3, 1, true, 120), (e.Action_GetSkillID(), e.Action_GetTargetIndex(), e.Action_CheckSkill(), e.Action_GetSkillValue()));

        // An ordinary action replaces the record for good: Action_Prev then keeps the guard and
        // does not bring back skill 3.
        var guard = new sBattleActionData(COMMAND_GUARD, -1, false, false, false, false, -1, -1, eSkillCalcType.None, false);
        e.Action_Set(guard);
        e.Action_Prev();
        Assert.Equal((COMMAND_GUARD, -1), (e.GetAction(), e.Action_GetSkillID()));
    }

    [Fact]
    public void Fixed_targets_gather_into_a_mask_and_a_reset_keeps_the_side()
    {
        var e = _w.Enemy();
        // Each slot sets one bit, so slots 0 and 2 give 1 + 4 = 5.
        e.SetActionFixTarget(1, true, 0);
        e.SetActionFixTarget(1, true, 2);
        e.SetActionFix(2, 11);
        // Clears only the forced-action mark; the type, the id and the fixed targets remain
        // readable.
        e.ActionFixReset();

        Assert.Equal((true, true, 5), (e.CheckActionFixTarget(1), e.GetActionFixTargetPlayer(1), e.GetActionFixTargetIndex(1)));
        Assert.Equal((false, 2, 11), (e.CheckActionFix(), e.GetActionFixType(), e.GetActionFixID()));
        // Empties the mask for this entry but leaves the side at true, so the side means something
        // only while the target check is true.
        e.ResetActionFixTarget(1);
        Assert.Equal((false, true, 0), (e.CheckActionFixTarget(1), e.GetActionFixTargetPlayer(1), e.GetActionFixTargetIndex(1)));
    }

    [Fact]
    public void Maximum_hp_and_sp_follow_their_own_adders()
    {
        var e = _w.Enemy();
        // Lowering the maximum does not pull current HP down with it, so 100 of 60 is possible
        // until HP is set.
        e.Status_AddHPMax(-40);
        Assert.Equal((100, 60), (e.Status_GetHP(), e.Status_GetHPMax()));

        // The enemy starts with 0 of 0 SP, so adding 15 stretches the maximum to 15 while the
        // previous value stays 0.
        e.Status_AddSP(15);
        Assert.Equal((15, 15, 0), (e.Status_GetSP(), e.Status_GetSPMax(), e.Status_GetSPPrev()));
        e.Status_SetHp(30);
        // 30 of the lowered maximum of 60 is a rate of 0.5, which leaves 50 percent missing for
        // the rate-up passives.
        Assert.Equal((0.5f, 50), (e.Status_GetHpRate(), e.Status_GetHpRate_RateUpValue()));
    }

    [Fact]
    public void A_summon_waits_out_of_the_battle_with_no_hp()
    {
        var e = _w.Enemy();
        // The enemy was built with 100 HP; the set-up takes it to 0 and marks it as a summon, so
        // it does not count as alive.
        e.SummonSetup();
        Assert.Equal((false, true, 0), (e.CheckAlive(), e.CheckSummon(), e.Status_GetHP()));
    }
}
