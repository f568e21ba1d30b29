/*
 * Runs many battles' worth of random turns through the real rules, looking for values that leave
 * their limits and not for particular results. Round builds a world from one seed, fills its
 * tables, two members and three enemies with random values, then lets Act play 40 turns and calls
 * Check on every combatant after each. The tables, the choice of actor and the battle's own rolls
 * all draw from a single generator. A failing seed therefore replays exactly, but adding, removing
 * or reordering a draw changes every round that follows from it.
 */
using Vardelune.Engine;
using static Vardelune.Game.BattleScene;
using static Vardelune.Game.LoadDataManager;

namespace Vardelune.Game.Tests.Battle;

/// <summary>Seeded rounds of automatic choices and skills over randomly made tables and combatants, checking HP, SP and slots stay in range.</summary>
public sealed class RuleSoakTests
{
    /// <summary>
    /// Hands the battle's rolls to the round's generator. The upper bound is exclusive, as Range(0,
    /// 2) serves as a coin toss throughout.
    /// </summary>
    internal sealed class SeededRolls(GameRandom _random) : IBattleRandom
    {
        public int RandomInt(int _min, int _max) => _random.Range(_min, _max);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void Random_tables_and_combatants_keep_every_value_in_range(int block)
    {
        // Each block takes 50 seeds of its own: block 1 runs 100 to 149 and block 4 runs 400 to
        // 449.
        for (int seed = block * 100; seed < block * 100 + 50; seed++)
            Round(seed);
    }

    static void Round(int _seed)
    {
        using var w = new BattleWorld();
        var g = new GameRandom(_seed);
        // Set before anything is rolled, so that the rules draw from the seeded generator too.
        w.Scene.m_random = new SeededRolls(g);
        RandomTables(w.Data, g);
        PlayerData[] party = [w.Player(0, 0), w.Player(1, 1)];
        EnemyData[] enemies = [w.Enemy(0, 0), w.Enemy(1, 1), w.Enemy(2, 2)];
        foreach (var c in party.Cast<BaseData>().Concat(enemies))
            Shuffle(c, g);
        w.Fielded(party, enemies);
        // Rows 0 and 1 are members 0 and 1, rows 2 to 4 are enemies 0 to 2. Row 4, for example,
        // gives enemy index 2.
        w.Scene.ActionOrders = Enumerable.Range(0, 5).Select(r => new sActionOrder { m_index = r < 2 ? r : r - 2, m_player = r < 2 }).ToArray();
        for (int n = 0; n < 12; n++)
            RandomPassive(w, g);
        for (int step = 0; step < 40; step++)
        {
            // The actor is drawn at random and not taken in turn, so one combatant may act several
            // times running and a fallen one may be picked.
            int row = g.Range(0, 5);
            Act(w.Scene, w.Data, row, g);
            // Everyone is checked, not just the actor, since a skill can change its targets and
            // reflected damage its user.
            foreach (var c in party.Cast<BaseData>().Concat(enemies))
                Check(c, _seed, step);
        }
    }

    /// <summary>
    /// Plays one whole turn for the given row without the scene's drawing: choose, pay SP, hit the
    /// targets, take the damage that comes back, then do the turn's end. The order matters, because
    /// later steps use what earlier ones leave in the scene and the actor.
    /// </summary>
    internal static void Act(BattleScene s, LoadDataManager data, int _row, GameRandom _g)
    {
        var order = s.ActionOrders[_row];
        BaseData actor = order.m_player ? s.PlayerDatas[order.m_index] : s.EnemyDatas[order.m_index];
        s.exInt[I_TURN_COUNT] = _g.Range(0, 12);
        actor.TurnInitialize();
        if (!actor.m_now_alive)
        {
            // A fallen actor has no action; its revival buffs are worked out and the turn ends
            // there.
            actor.CalcRevival_Buff(s);
            return;
        }
        s.Auto_CalcAction(_row, _g.Range(0, 2) == 0, true);
        // Cleared for each action, so that the calculation does not start from the previous
        // action's values.
        s.m_calc_temp.Initialize();
        // A guard and a choice without a usable skill both end in guarding, as a negative id
        // cannot index the skill tables below.
        if (s.Auto_GetAction() == COMMAND_GUARD || s.Auto_GetSkillID() < 0)
        {
            actor.SetGuard();
            return;
        }
        int skill = s.Auto_GetSkillID();
        // The skill names its target's side relative to the user: a skill aimed at enemies gives
        // false for a member and true for an enemy.
        bool targetPlayer = data.Skill_CheckTargetEnemy(skill) ? !order.m_player : order.m_player;
        bool all = data.m_skill_b![skill, SKILL_B_TARGET_ALL];
        int count = targetPlayer ? s.GetPlayerCount() : s.GetEnemyCount();
        var calc = data.Skill_GetCalcType(skill);
        // The chosen action is stored on the actor before any skill calculation is called for it.
        actor.Action_Set(
            new sBattleActionData(
                COMMAND_ATTACK,
                skill,
                s.Auto_GetNormalAttack(),
                false,
                targetPlayer,
                all,
                s.Auto_GetTarget(),
                data.m_skill_i![skill, SKILL_I_POWER],
                calc,
                false
            )
        );
        actor.Status_UseSkillLostSp(skill);
        // Starts true and is ANDed with each result, so one hit among several targets is enough to
        // make it false.
        bool allMiss = true;
        // A single target is clamped into the side's range, so -1 becomes 0; a skill that hits all
        // visits every index, whatever target was chosen.
        foreach (int t in all ? Enumerable.Range(0, count) : [Math.Clamp(s.Auto_GetTarget(), 0, count - 1)])
        {
            s.CalcSkill_Proc(order.m_player, targetPlayer, order.m_index, t, -1, out bool miss);
            allMiss &= miss;
        }
        s.CalcSkill_CheckEff(order.m_player, order.m_index, -1, allMiss);
        s.CalcSkill_StackLost(actor);
        bool revival = false;
        // Damage returned to the actor is applied once after all targets are done, so its death
        // cannot cut the skill short.
        if (actor.Buff_GetReflectActive())
            actor.CalcDamage(s, actor.Buff_GetReflectDamage(), false, ref revival, false);
        if (actor.Buff_GetRageActive())
            actor.CalcDamage(s, actor.Buff_GetRageDamage(), false, ref revival, false);
        // Reset after both amounts have been applied, or the actor's next turn would take them
        // again.
        actor.Buff_ReflectInitialize();
        actor.Buff_RageInitialize();
        // Reflected or rage damage may have just killed the actor, and poison must not strike a
        // fallen one.
        if (actor.m_now_alive && actor.Buff_CheckActive(eBuffKind.Poison))
            actor.CalcDamage(s, actor.GetPoisonDamage(), false, ref revival, false);
        actor.CalcRecovary(s, actor.GetAutoCureRecovary());
        // Turn counts drop only after the poison and recovery above, so a buff in its last turn
        // still has its effect there.
        actor.Buff_TurnUpdate();
        actor.Calc_SpRecovaryTurnEnd(s);
        actor.CheckActionOrder(s);
        actor.Buff_Clear();
        actor.ResetBuffActiveList();
    }

    internal static void Check(BaseData _c, int _seed, int _step)
    {
        // Names the seed, the step and the combatant, which is what it takes to replay a failure.
        string where = $"seed {_seed} step {_step} {(_c.m_self_player ? "member" : "enemy")} {_c.m_ctrl_index}";
        Assert.True(_c.m_hp >= 0 && _c.m_hp <= _c.m_hp_max, $"{where}: HP {_c.m_hp} of {_c.m_hp_max}");
        Assert.True(_c.m_sp >= 0 && _c.m_sp <= _c.m_sp_max, $"{where}: SP {_c.m_sp} of {_c.m_sp_max}");
        // Buffs are kept in one array per group, and a kind lying in a group other than its own
        // would be missed by lookups that go through GetArrayIndex.
        for (int group = 0; group < BUFF_KIND_LENGTH; group++)
            Assert.All(_c.m_buffs[group], k => Assert.True(k == eBuffKind.None || k.GetArrayIndex() == group, where));
        // Stacking kinds may fill several places; any other kind may appear once at most.
        Assert.All(
            Enum.GetValues<eBuffKind>().Where(k => k != eBuffKind.None && !k.CheckStack()),
            k => Assert.True(_c.m_buffs[k.GetArrayIndex()].Count(x => x == k) <= 1, $"{where}: {k} twice")
        );
    }

    static void Shuffle(BaseData _c, GameRandom _g)
    {
        _c.m_hp_max = _g.Range(1, 100000);
        // The + 1 makes full HP possible. HP may also be 0, and the next line then marks the
        // combatant as fallen so that the two agree.
        _c.m_hp = _g.Range(0, _c.m_hp_max + 1);
        _c.m_now_alive = _c.m_hp > 0;
        (_c.m_attack_default, _c.m_guard_default, _c.m_speed_default) = (_g.Range(0, 10000), _g.Range(0, 10000), _g.Range(0, 10000));
        (_c.m_split_default, _c.m_avoid_default) = (_g.Range(-50, 150), _g.Range(-50, 100));
        (_c.m_critical_rate_default, _c.m_critical_damage_default, _c.m_stamina_default) = (_g.Range(-50, 150), _g.Range(0, 300), _g.Range(-50, 200));
        _c.m_element_default = (eElementKind)_g.Range(-1, 6);
        _c.m_tribe_defaults = [(eTribeKind)_g.Range(-1, 11), (eTribeKind)_g.Range(-1, 11)];
        // Members get random SP, skills and item effects here; enemies take their skills from the
        // random enemy tables.
        if (_c.m_self_player)
        {
            _c.m_sp_max = _g.Range(100, 999);
            _c.m_sp = _g.Range(0, _c.m_sp_max + 1);
            for (int i = 0; i < SKILL_MAX_LENGTH; i++)
                _c.m_skill_ids[i] = _g.Range(-1, BattleWorld.SKILLS);
            var m = (PlayerData)_c;
            foreach (var e in Enum.GetValues<ItemEffData.eItemEffKind>())
                m.Status_AddItemEffValue(e, _g.Range(0, 6), _g.Range(-20, 120));
        }
        // Up to four buffs. A kind that does not stack is skipped when already active, so the
        // round does not begin by breaking the rule that Check enforces.
        for (int i = 0; i < 4; i++)
            if ((eBuffKind)_g.Range(0, 33) is var kind && (kind.CheckStack() || !_c.Buff_CheckActive(kind)))
                _c.Buff_Add(kind);
        // Every kind gets a turn count from -1 to 3, whether or not it is active.
        for (int k = 0; k < BUFF_KIND_COUNT; k++)
            _c.m_buff_turns[k] = _g.Range(-1, 4);
    }

    /// <summary>
    /// The source, its index, the effect and its strength are all random; strengths run from -200
    /// to 299, so negative effects are covered too.
    /// </summary>
    static void RandomPassive(BattleWorld _w, GameRandom _g) =>
        _w.Scene.m_passive_activeList.Add(
            new sBattlePassiveData(
                _g.Range(0, 2) == 0,
                _g.Range(0, 3),
                0,
                0,
                _g.Range(0, 2) == 0,
                _g.Range(-1, 3),
                _g.Range(0, 3) == 0,
                (eSkillEff)_g.Range(48, 94),
                _g.Range(-200, 300)
            )
        );

    static void RandomTables(LoadDataManager _d, GameRandom _g)
    {
        for (int s = 0; s < BattleWorld.SKILLS; s++)
        {
            // The position in this array is the column it is written to, so its order must match
            // the first seven columns of the skill table.
            int[] row = [_g.Range(0, 60), _g.Range(0, 8), _g.Range(0, 4), _g.Range(-20, 30000), _g.Range(0, 5), _g.Range(-1, 6), _g.Range(0, 3)];
            for (int c = 0; c < row.Length; c++)
                _d.m_skill_i![s, c] = row[c];
            (_d.m_skill_i![s, SKILL_I_TRANSFIX_KIND], _d.m_skill_i[s, SKILL_I_TRANSFIX_TARGET]) = (_g.Range(-1, 60), _g.Range(0, 2));
            (_d.m_skill_i[s, SKILL_I_TIMING], _d.m_skill_i[s, SKILL_I_ADD_CRITICAL]) = (_g.Range(0, 3), _g.Range(-20, 50));
            _d.m_skill_i[s, SKILL_I_STACK_LOST_KIND] = _g.Range(-1, 5);
            for (int b = 0; b < SKILL_B_LENGTH; b++)
                _d.m_skill_b![s, b] = _g.Range(0, 2) == 0;
            for (int slot = 0; slot < SKILL_EFF_LENGTH; slot++)
            {
                // Eight values for columns 0 to 7 of one effect slot, again matched by position.
                // Some ranges begin at -1, so slots with unset values are tried as well.
                int[] eff =
                [
                    _g.Range(-1, 98),
                    _g.Range(0, 5),
                    _g.Range(-1, 59),
                    _g.Range(0, 2),
                    _g.Range(0, 150),
                    _g.Range(-1, 5),
                    _g.Range(-5, 200),
                    _g.Range(-1, 3),
                ];
                for (int c = 0; c < eff.Length; c++)
                    _d.m_skill_eff![s, slot, c] = eff[c];
                _d.m_skill_eff_b![s, slot, SKILL_EFF_B_EFF_ONCE] = _g.Range(0, 2) == 0;
                _d.m_skill_eff_b[s, slot, SKILL_EFF_B_MISS_SHOT] = _g.Range(0, 2) == 0;
            }
        }
        for (int e = 0; e < BattleWorld.ENEMIES; e++)
        {
            // Relies on the intend columns having consecutive numbers from guard to jamming.
            for (int c = ENEMY_I_INTEND_GUARD; c <= ENEMY_I_INTEND_JAMMING; c++)
                _d.m_enemy_i![e, c] = _g.Range(0, 6);
            // Starts at 0, not -1, so every enemy has a real normal skill to fall back on, while
            // the rows of its skill list below may be empty.
            _d.m_enemy_i![e, ENEMY_I_NORMAL_SKILL_ID] = _g.Range(0, BattleWorld.SKILLS);
            _d.m_enemy_b![e, ENEMY_B_BOSS] = _g.Range(0, 2) == 0;
            // Resistances reach below 0 and above 100, so weakness and more than full resistance
            // both occur.
            for (int c = 0; c < ENEMY_RESIST_LENGTH; c++)
                _d.m_enemy_resist![e, c] = _g.Range(-100, 200);
            for (int r = 0; r < ENEMY_SKILL_LENGTH; r++)
            {
                _d.m_enemy_skill![e, r, ENEMY_SKILL_ID] = _g.Range(-1, BattleWorld.SKILLS);
                _d.m_enemy_skill[e, r, ENEMY_SKILL_FLAG] = _g.Range(0, 12);
                _d.m_enemy_skill[e, r, ENEMY_SKILL_FLAG_VALUE] = _g.Range(-3, 40);
            }
        }
    }
}
