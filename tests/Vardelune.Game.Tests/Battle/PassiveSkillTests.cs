/*
 * Runs passives from trigger to result. A test shapes passives in the data tables, places their
 * ids in combatants' slots, then calls the scene's checks directly or queues them and lets
 * Passive_Proc_ListOrder work through the queue. In these tests C_ effects show up as standing
 * records, A_ effects as statuses, and the B_ effect as changed hit points. Chances and random
 * targets come from scripted rolls, so the number and order of draws are part of what is checked.
 * The scene keeps a slot cursor in m_passive_temp_array_index, so that a check interrupted by a
 * banner can resume.
 */
using static Vardelune.Game.BattleScene;
using static Vardelune.Game.BattleScene.ePassiveFlagTarget;
using static Vardelune.Game.BattleScene.ePassiveTiming;
using Kind = Vardelune.Game.BattleScene.ePassiveFlagKind;

namespace Vardelune.Game.Tests.Battle;

/// <summary>When passives trigger, what their conditions see, and what their effects leave behind.</summary>
public sealed class PassiveSkillTests : IDisposable
{
    readonly PassiveWorld _p = new();

    public void Dispose() => _p.Dispose();

    BattleScene Scene => _p.Scene;

    /// <summary>One combatant's standing passives, checked afresh as a new queue would.</summary>
    bool Check(bool _player, int _index)
    {
        // Without the reset a check would resume where the last one paused: a cursor left at 1
        // skips slot 0.
        Scene.m_passive_temp_array_index = 0;
        return Scene.Passive_Check(Always, 0, _player, _index, _p.Data);
    }

    /// <summary>
    /// Turn_0 needs the exact turn: 1 meets 1 but not 2. With a value of 3, Turn_1 takes turn 3 but
    /// not 4, and Turn_2 takes 4. Turn_3 is an interval: 2 divides 4 but not 3, and an interval of
    /// 0 must fail instead of dividing by zero. A Turn_1 passive also answers when Turn_2 is asked,
    /// so the kind of turn timing asked for need not match.
    /// </summary>
    [Theory]
    [InlineData(Turn_0, 1, Turn_0, 1, true)]
    [InlineData(Turn_0, 1, Turn_0, 2, false)]
    [InlineData(Turn_1, 3, Turn_2, 3, true)]
    [InlineData(Turn_1, 3, Turn_0, 4, false)]
    [InlineData(Turn_2, 3, Turn_0, 4, true)]
    [InlineData(Turn_3, 2, Turn_0, 4, true)]
    [InlineData(Turn_3, 2, Turn_0, 3, false)]
    [InlineData(Turn_3, 0, Turn_0, 0, false)]
    [InlineData(Turn_0, 0, BattleStart, 0, false)]
    [InlineData(ePassiveTiming.Attack, 1, NormalAttack, 1, true)]
    [InlineData(ePassiveTiming.Attack, 1, NormalAttack, 0, false)]
    [InlineData(NormalAttack, 0, ePassiveTiming.Attack, 0, false)]
    [InlineData(ePassiveTiming.Guard, 0, ePassiveTiming.Guard, 0, true)]
    [InlineData(Always, 5, Always, 0, true)]
    [InlineData(BattleStart, 0, Always, 0, false)]
    [InlineData((ePassiveTiming)12, 0, (ePassiveTiming)12, 0, false)]
    public void Timing_rules(ePassiveTiming _timing, int _w, ePassiveTiming _asked, int _v, bool _passes)
    {
        _p.Passive(0, _timing, _w);

        Assert.Equal(_passes, Scene.PassiveTiming_Check(_asked, _v, 0, _p.Data));
    }

    [Fact]
    public void A_flag_timing_follows_the_event_flag()
    {
        _p.Passive(0, Flag, 120);

        bool before = Scene.PassiveTiming_Check(Flag, 0, 0, _p.Data);
        // Event flag 120 is the passive's own value; the timing reads the flag at the moment of
        // the check, so the same call changes its answer.
        _p.W.State.Events.ms_EV_EF_ON(120);

        Assert.False(before);
        Assert.True(Scene.PassiveTiming_Check(Flag, 0, 0, _p.Data));
    }

    [Fact]
    public void Turn_start_asks_battle_start_first_then_the_turn_counter()
    {
        _p.Passive(0, BattleStart).Effect(0, 0, eSkillEff.C_PlusAttack, _value: 5);
        _p.Passive(1, Turn_0, 1).Effect(1, 0, eSkillEff.C_PlusGuard, _value: 7);
        _p.Party[0].Passive_SetID(0, 0);
        _p.Party[0].Passive_SetID(1, 1);
        // While this flag is up the battle start is asked, so only passive 0 fires. The second
        // pass lowers it and sets the turn count to 1, the value passive 1 waits for.
        Scene.exBool[B_COMMAND_FIRST_PROC] = true;

        Scene.TurnCommandInitPrev();
        _p.RunQueue();
        var first = _p.Standing();
        Scene.exBool[B_COMMAND_FIRST_PROC] = false;
        Scene.exInt[I_TURN_COUNT] = 1;
        Scene.TurnCommandInitPrev();
        _p.RunQueue();

        Assert.Equal(["C_PlusAttack 5 True 0"], first);
        Assert.Equal(["C_PlusAttack 5 True 0", "C_PlusGuard 7 True 0"], _p.Standing());
        // An emptied queue has to give the turn back to the command phase; staying in the passive
        // state would stall the battle.
        Assert.Equal(TURN_COMMAND_INIT, Scene.m_turn_state);
        Assert.Empty(Scene.m_passive_proc_list);
    }

    [Fact]
    public void An_attack_passive_fires_on_attacking_skills_and_normal_attacks_a_normal_one_only_on_normal_attacks()
    {
        // Skill 3 must be of the attacking type, or the Attack passive would have no reason to
        // fire on it.
        _p.W.Skill(3, eSkillType.Attack);
        _p.Passive(0, ePassiveTiming.Attack, 1).Effect(0, 0, eSkillEff.C_PlusAttack);
        _p.Passive(1, NormalAttack, 1).Effect(1, 0, eSkillEff.C_PlusGuard);
        // Duplicates are allowed so that the record's value counts the triggers: 10 + 10 = 20 for
        // the Attack passive, which fires on both actions, and 10 for the one tied to normal
        // attacks.
        _p.Flags(0, 0, _duplicate: true).Flags(1, 0, _duplicate: true);
        var actor = _p.Party[0];
        actor.Passive_SetID(0, 0);
        actor.Passive_SetID(1, 1);

        actor.Action_Set(Attack(3, false));
        RunAround(actor);
        actor.Action_Set(Attack(0, true));
        RunAround(actor);

        Assert.Equal(["C_PlusAttack 20 True 0", "C_PlusGuard 10 True 0"], _p.Standing());
    }

    static sBattleActionData Attack(int _skill, bool _normal) =>
        new(COMMAND_ATTACK, _skill, _normal, false, false, false, 0, 100, eSkillCalcType.Damage, false);

    /// <summary>
    /// Passive_Proc_Start names the state to hand on to and must come before RunQueue, which does
    /// nothing unless the scene is in the passive state.
    /// </summary>
    void RunAround(BaseData _actor)
    {
        Scene.TurnCalc_PassiveProc(PASSIVE_TIM_ACTION_NEXT, true, _actor.m_ctrl_index, 0, _p.Data);
        Scene.Passive_Proc_Start(TURN_CALC_ORDER);
        _p.RunQueue();
    }

    /// <summary>
    /// The limit of 50 is inclusive, so one member at 51 spoils the condition. A fallen member
    /// counts with its 0 hit points: 40 and 0 fire, while 60 and 0 do not.
    /// </summary>
    [Theory]
    [InlineData(50, 50, true)]
    [InlineData(50, 51, false)]
    [InlineData(40, 0, true)]
    [InlineData(60, 0, false)]
    public void A_whole_side_condition_needs_every_member_fallen_ones_included(int _hp_0, int _hp_1, bool _fires)
    {
        _p.Passive(0, Always, 0, FriendAll, Kind.Hp_Down, 50).Effect(0, 0, eSkillEff.C_PlusSpeed);
        _p.Enemies[0].Passive_SetID(0, 0);
        (_p.Enemies[0].m_hp, _p.Enemies[1].m_hp) = (_hp_0, _hp_1);
        // Being alive is a flag apart from hit points, so a fallen member has to be set up with
        // both.
        _p.Enemies[1].m_now_alive = _hp_1 > 0;

        Check(false, 0);

        Assert.Equal(_fires ? 1 : 0, _p.Standing().Length);
    }

    [Fact]
    public void A_kill_condition_consumes_its_own_slots_record_and_keeps_it_when_it_fails()
    {
        _p.Passive(0, Always, 0, Self, Kind.Kill, 1).Effect(0, 0, eSkillEff.C_PlusAttack);
        var owner = _p.Party[0];
        owner.Passive_SetID(2, 0);
        // The condition asks for kill kind 1, which KILL_KIND_EL does not meet. The failed check
        // has to leave the record in place; adding KILL_KIND_CR then lets the same check hold and
        // consume it.
        owner.Passive_SetKillTarget(0, KILL_KIND_EL);

        bool failed = Scene.PassiveFlag_Check(0, _p.Data, true, 0, 2);
        bool kept = owner.Passive_GetKillTarget(0, 0, 2);
        owner.Passive_SetKillTarget(0, KILL_KIND_CR);
        bool held = Scene.PassiveFlag_Check(0, _p.Data, true, 0, 2);

        Assert.False(failed);
        Assert.True(kept);
        Assert.True(held);
        // A successful check empties just the cell of owner 0 and slot 2, so one kill cannot fire
        // the same passive twice but remains visible to other passives.
        Assert.False(owner.Passive_GetKillTarget(0, 0, 2));
        Assert.True(owner.Passive_GetKillTarget(0, 0, 3), "another slot's record stays");
        Assert.True(owner.Passive_GetKillTarget(0, 1, 2), "another owner's record stays");
    }

    [Fact]
    public void Effects_on_the_conditions_set_reach_exactly_the_members_that_met_it()
    {
        // FlagTarget stands for the members that met the condition. Only enemy 1, at 40, is under
        // the limit of 50, so both effects land on it and enemy 0 gets neither.
        _p.Passive(0, Always, 0, Enemy, Kind.Hp_Down, 50)
            .Effect(0, 0, eSkillEff.A_Attack_Buff, FlagTarget)
            .Effect(0, 1, eSkillEff.A_Guard_Buff, FlagTarget);
        _p.Party[0].Passive_SetID(0, 0);
        _p.Enemies[1].m_hp = 40;

        Check(true, 0);

        Assert.False(_p.Enemies[0].Buff_CheckActive(eBuffKind.Attack_Buff));
        Assert.True(_p.Enemies[1].Buff_CheckActive(eBuffKind.Attack_Buff));
        Assert.True(_p.Enemies[1].Buff_CheckActive(eBuffKind.Guard_Buff));
        Assert.False(_p.Enemies[0].Buff_CheckActive(eBuffKind.Guard_Buff));
    }

    [Fact]
    public void An_effect_that_follows_the_first_applies_only_with_it_and_draws_no_chance_of_its_own()
    {
        _p.Passive(0, Always).Effect(0, 0, eSkillEff.A_Attack_Buff, Self, _rate: 40).Effect(0, 1, eSkillEff.A_Guard_Buff, FlagTarget, _rate: 40);
        _p.Party[0].Passive_SetID(0, 0);
        // A roll must be below the rate: 40 misses a rate of 40 and 39 hits.
        _p.W.Rolls.Then(40, 39);

        Check(true, 0);
        bool afterMiss = _p.Party[0].Buff_CheckActive(eBuffKind.Guard_Buff);
        Scene.m_turn_state = 0;
        Check(true, 0);

        Assert.False(afterMiss);
        Assert.True(_p.Party[0].Buff_CheckActive(eBuffKind.Attack_Buff));
        Assert.True(_p.Party[0].Buff_CheckActive(eBuffKind.Guard_Buff));
        Assert.Equal(0, _p.W.Rolls.Left);
        // Two checks make two draws. The second effect has a rate of 40 as well but follows the
        // first one's outcome, so a third draw would mean it had rolled for itself.
        Assert.Equal(2, _p.W.Rolls.Draws.Count);
    }

    [Fact]
    public void A_condition_on_its_own_set_never_holds()
    {
        // FlagTarget is the set that a condition produces, so a condition that works on it has
        // nobody to examine and fails, even with the kind Always.
        _p.Passive(0, Always, 0, FlagTarget, Kind.Always).Effect(0, 0, eSkillEff.C_PlusAttack);
        _p.Party[0].Passive_SetID(0, 0);

        Check(true, 0);

        Assert.Empty(_p.Standing());
    }

    [Fact]
    public void A_stacking_standing_effect_grows_one_record_and_a_releasing_one_goes_when_its_condition_fails()
    {
        // Sp_Up 5 holds at exactly 5 points. Three checks add 4 each to one record, giving 12, and
        // a fall to 4 points removes the whole record rather than one step of it.
        _p.Passive(0, Always, 0, Self, Kind.Sp_Up, 5).Effect(0, 0, eSkillEff.C_PlusAttack, _value: 4).Flags(0, 0, _duplicate: true, _remove: true);
        _p.Party[0].Passive_SetID(0, 0);
        _p.Party[0].m_sp = 5;

        for (int i = 0; i < 3; i++)
            Check(true, 0);
        var grown = _p.Standing();
        _p.Party[0].m_sp = 4;
        Check(true, 0);

        Assert.Equal(["C_PlusAttack 12 True 0"], grown);
        Assert.Empty(_p.Standing());
    }

    [Fact]
    public void A_standing_effect_on_the_enemy_side_covers_that_whole_side()
    {
        _p.Passive(0, Always, 0, EnemyAll, Kind.Always).Effect(0, 0, eSkillEff.C_PlusGuard, FlagTarget, _value: 3);
        _p.Party[1].Passive_SetID(4, 0);

        Check(true, 1);

        // The whole side is held as a single record marked "all", not one per enemy, so a lookup
        // for enemy 1 finds 3 while the same index on the party side finds 0.
        Assert.Equal(["C_PlusGuard 3 False all"], _p.Standing());
        Assert.Equal(3, Scene.Passive_ActiveList_CheckEffValue(eSkillEff.C_PlusGuard, false, 1));
        Assert.Equal(0, Scene.Passive_ActiveList_CheckEffValue(eSkillEff.C_PlusGuard, true, 1));
    }

    [Fact]
    public void A_once_a_turn_banner_shows_once_however_often_the_passive_triggers()
    {
        _p.Passive(0, Always).Effect(0, 0, eSkillEff.A_Attack_Buff);
        _p.Data.m_passive_b![0, LoadDataManager.PASSIVE_B_VIEW_ONCE] = true;
        _p.Party[0].Passive_SetID(0, 0);

        Check(true, 0);
        Check(true, 0);
        // The once-a-turn banner depends on the marks for this turn, which the command phase
        // clears. That is why three checks give two banners: the first check, and the one after
        // this call.
        _p.Party[0].Passive_CommandInitialize();
        Check(true, 0);

        Assert.Equal(2, _p.Banners.Count());
        Assert.All(_p.Banners, b => Assert.Equal("banner True 0 kind 3 id 0", b));
    }

    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 0)]
    public void Two_banners_stop_the_check_twice_and_it_resumes_past_the_slot_that_showed_though_the_battle_start_shows_neither(
        bool _battle_start,
        int _views
    )
    {
        Scene.exBool[B_COMMAND_FIRST_PROC] = _battle_start;
        _p.Passive(0, Always).Effect(0, 0, eSkillEff.A_Attack_Buff);
        _p.Passive(1, Always).Effect(1, 0, eSkillEff.A_Guard_Buff);
        _p.Party[0].Passive_SetID(1, 0);
        _p.Party[0].Passive_SetID(3, 1);
        // One queued check serves all three calls below, because an interrupted check stays in the
        // queue and is entered again.
        Scene.Passive_Add_Proc(() => Scene.Passive_Check(Always, 0, true, 0, _p.Data));
        Scene.Passive_Proc_Start(TURN_COMMAND_INIT);

        Scene.Passive_Proc_ListOrder();
        int afterFirst = Scene.m_passive_temp_array_index;
        Scene.Passive_Proc_ListOrder();
        int afterSecond = Scene.m_passive_temp_array_index;
        Scene.Passive_Proc_ListOrder();

        // The cursor ends one past the slot that showed its banner: 2 after slot 1, 4 after slot
        // 3. The third call finds nothing further and hands the turn on.
        Assert.Equal((2, 4), (afterFirst, afterSecond));
        Assert.Equal(["banner True 0 kind 3 id 0", "banner True 0 kind 3 id 1"], _p.Banners);
        // At the battle start the banners are still logged and the check still stops twice, but no
        // "view" entry is made.
        Assert.Equal(_views, _p.Views.Count(v => v == "view"));
        Assert.Equal(TURN_COMMAND_INIT, Scene.m_turn_state);
    }

    [Fact]
    public void A_random_friend_is_drawn_among_the_living_after_the_chance()
    {
        _p.Passive(0, Always).Effect(0, 0, eSkillEff.A_Speed_Buff, Friend, _rate: 50);
        _p.Enemies[0].Passive_SetID(0, 0);
        // The first roll, 49, beats the rate of 50. The second picks index 1 of the two living
        // enemies; drawing the target first would swap the two ranges in the log.
        _p.W.Rolls.Then(49, 1);

        Check(false, 0);

        Assert.Equal([(0, 100), (0, 2)], _p.W.Rolls.Draws);
        Assert.True(_p.Enemies[1].Buff_CheckActive(eBuffKind.Speed_Buff));
    }

    [Fact]
    public void A_count_limit_stops_the_effect_for_the_rest_of_the_battle()
    {
        // Four checks are run but only two uses are allowed, so the record stops at 10 + 10 = 20
        // although duplicates are permitted.
        _p.Passive(0, Always).Effect(0, 0, eSkillEff.C_PlusAttack, _count: 2).Flags(0, 0, _duplicate: true);
        _p.Party[0].Passive_SetID(0, 0);

        for (int i = 0; i < 4; i++)
            Check(true, 0);

        Assert.Equal(["C_PlusAttack 20 True 0"], _p.Standing());
    }

    [Fact]
    public void A_fallen_or_stopped_owner_keeps_only_the_passives_made_for_it()
    {
        // Passive 0 is conditioned on its owner's death, so it still works after the fall, while
        // passive 1 is held back even though its timing and condition are both Always.
        _p.Passive(0, Always, 0, Self, Kind.Dead).Effect(0, 0, eSkillEff.C_PlusAttack);
        _p.Passive(1, Always).Effect(1, 0, eSkillEff.C_PlusGuard);
        var owner = _p.Party[0];
        owner.Passive_SetID(0, 0);
        owner.Passive_SetID(1, 1);
        owner.m_now_alive = false;
        // The death event is recorded besides the cleared alive flag, since the flag alone leaves
        // no event on record.
        owner.Passive_SetDead();

        Check(true, 0);

        Assert.Equal(["C_PlusAttack 10 True 0"], _p.Standing());
    }

    [Fact]
    public void A_process_effect_acts_at_once_on_its_set_and_asks_for_a_view()
    {
        _p.Passive(0, Always, 0, Self, Kind.Hp_Down, 50).Effect(0, 0, eSkillEff.B_Recovary, FriendHpMin, _value: 20);
        _p.Enemies[0].Passive_SetID(0, 0);
        _p.Enemies[0].m_hp = 40;

        bool done = Check(false, 0);

        // False means the check stopped for a view, with the healing already applied; the cursor
        // at 1 lets the next entry go on past slot 0.
        Assert.False(done);
        Assert.True(_p.Enemies[0].m_hp > 40);
        Assert.Contains(_p.Views, v => v.StartsWith("number False 0", StringComparison.Ordinal));
        Assert.Equal(1, Scene.m_passive_temp_array_index);
    }
}
