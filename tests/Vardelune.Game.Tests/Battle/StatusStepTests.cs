/*
 * Runs the step that follows a combatant's action, where lingering statuses take effect before its
 * turns are counted down. The scene has one member and two enemies, with the order index pointing
 * at the first enemy, whose statuses are processed. Run starts the step and calls it repeatedly
 * until the state moves on, because each damaging status takes a pass of its own. The recorded
 * views show which damage numbers appeared and in what order.
 */
using static Vardelune.Game.BattleScene;
using Eff = Vardelune.Game.ItemEffData.eItemEffKind;

namespace Vardelune.Game.Tests.Battle;

/// <summary>The acting combatant's lingering statuses after its action, each shown on its own, then its status turns counted down.</summary>
public sealed class StatusStepTests : IDisposable
{
    readonly BattleWorld _w = new();
    readonly EnemyData _actor;
    readonly EnemyData _other;
    readonly PlayerData _member;

    public StatusStepTests()
    {
        _actor = _w.Enemy(0, 0);
        _other = _w.Enemy(1, 1);
        _member = _w.Player(0, 0);
        _actor.m_guard_default = 50;
        _w.Fielded([_member], [_actor, _other]);
        _w.Scene.ActionOrders =
        [
            new sActionOrder { m_index = 0, m_player = true },
            new sActionOrder { m_index = 0 },
            new sActionOrder { m_index = 1 },
        ];
        // Entry 1 is enemy 0, so _actor is the combatant whose statuses the step works on; entry 0
        // belongs to the member.
        _w.Scene.exInt[I_ACTION_ORDER_INDEX] = 1;
    }

    public void Dispose() => _w.Dispose();

    void Give(eBuffKind _kind, int _turns)
    {
        // Queued zeros let an ailment pass its resistance roll, so the give cannot fail by chance.
        _w.Rolls.Then(0, 0);
        Assert.True(_actor.Buff_SetActive(_w.Scene, _kind, _turns, 0, false, false, 0));
    }

    /// <summary>Runs the status state until it moves on; the number of passes it took.</summary>
    int Run()
    {
        _w.Scene.CalcBuff_RequestStart();
        int passes = 0;
        // The limit of 20 turns a step that never finishes into a failed state check below instead
        // of a hung test.
        while (_w.Scene.m_turn_state == TURN_CALC_PROC_BUFF && passes < 20)
        {
            _w.Scene.CalcBuff_Proc();
            passes++;
        }
        Assert.Equal(TURN_CALC_PROC_AFTER, _w.Scene.m_turn_state);
        return passes;
    }

    List<string> Numbers() => _w.Views.Where(v => v.StartsWith("number", StringComparison.Ordinal)).ToList();

    [Fact]
    public void Poison_and_curse_hurt_in_two_views_poison_first_then_the_turns_count_down_once()
    {
        Give(eBuffKind.Poison, 3);
        Give(eBuffKind.Curse, 3);
        // Both amounts are read before the run changes any HP, so they can serve as the expected
        // numbers.
        int poison = _actor.GetPoisonDamage();
        int curse = _actor.GetCurseDamage();
        // Poison takes one pass, Curse the next, and the third finds nothing left and finishes.
        // Each count drops just once, from 3 to 2, however many passes were needed.
        Assert.Equal(3, Run());
        Assert.Equal([$"number False 0 {poison} kind 0 entry 1 hit 0 plain", $"number False 0 {curse} kind 0 entry 2 hit 0 plain"], Numbers());
        Assert.Equal(100 - poison - curse, _actor.m_hp);
        Assert.Equal(2, _actor.Buff_GetTurn(eBuffKind.Poison));
        Assert.Equal(2, _actor.Buff_GetTurn(eBuffKind.Curse));
    }

    [Fact]
    public void Without_lingering_statuses_the_step_is_done_in_one_pass()
    {
        Assert.Equal(1, Run());
        Assert.Empty(Numbers());
    }

    [Theory]
    [InlineData(2, 100)]
    [InlineData(1, 0)]
    public void Vanish_takes_all_hp_only_on_its_last_turn(int _turns, int _hp)
    {
        // With 2 turns left HP stays at 100; with 1 left this step is the last and HP falls to 0.
        Give(eBuffKind.Vanish, _turns);
        Run();
        Assert.Equal(_hp, _actor.m_hp);
    }

    [Fact]
    public void A_runaway_released_early_still_ends_the_combatant()
    {
        // The mark is set by hand, as a release before the last turn would leave it. The step has
        // to consume it, or a later step would end the combatant again.
        _actor.m_buff_runawayLost = true;
        Run();
        Assert.False(_actor.m_now_alive);
        Assert.False(_actor.m_buff_runawayLost);
    }

    [Fact]
    public void Poison_that_fells_the_last_enemy_stops_the_step_before_curse_and_the_count_down()
    {
        // With the other enemy down, losing _actor ends the enemy side. Poison takes its 1 HP in
        // the first pass, and the second leaves the step without a number for Curse.
        _other.m_now_alive = false;
        Give(eBuffKind.Poison, 3);
        Give(eBuffKind.Curse, 3);
        _actor.m_hp = 1;
        Assert.Equal(2, Run());
        Assert.Single(Numbers());
        Assert.Equal(TURN_CALC_PROC_AFTER, _w.Scene.m_turn_state);
    }

    [Fact]
    public void A_runaway_ended_by_a_fall_does_not_end_the_revived_combatant_again()
    {
        _actor.Buff_Add(eBuffKind.Runaway);
        bool revival = false;
        // The fall ends Runaway too. If that left the lost mark set, the step after the revival
        // would kill the combatant at once.
        Assert.False(_actor.CalcDamage(_w.Scene, 999, false, ref revival, false));
        Assert.Equal(50, _actor.CalcRevival(_w.Scene, 50));
        Run();
        Assert.True(_actor.m_now_alive);
        Assert.Equal(50, _actor.m_hp);
    }

    [Theory]
    [InlineData(true, 60, 70)]
    [InlineData(false, 0, 0)]
    public void Equipment_recovery_heals_only_a_standing_member(bool _alive, int _hp, int _after)
    {
        _member.Status_AddItemEffValue(Eff.AutoRecovary, -1, 10);
        (_member.m_now_alive, _member.m_hp, _member.m_hp_max) = (_alive, _hp, 100);
        // This overload handles one status for one combatant and returns whether it did anything.
        // A standing member goes from 60 to 70; a fallen one gets false and stays at 0.
        Assert.Equal(_alive, _w.Scene.CalcBuff_Proc(eBuffKind.AutoCure, true, 0));
        Assert.Equal(_after, _member.m_hp);
    }
}
