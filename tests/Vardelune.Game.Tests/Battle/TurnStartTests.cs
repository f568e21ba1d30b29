/*
 * Checks which forced or automatic actions are settled when the turn's order table is built. A
 * guard or a first-timing skill is written into the table at once and the forced choice is
 * forgotten. A default-timing choice stays as COMMAND_AUTO, with the force kept, until
 * TurnCalc_Proc_Prev decides it on the combatant's own go. The constructor fields one undecided
 * member, one enemy forced to guard and one fallen enemy, which become entries 0, 1 and 2.
 */
using static Vardelune.Game.BattleScene;
using static Vardelune.Game.LoadDataManager;

namespace Vardelune.Game.Tests.Battle;

/// <summary>The order table at the start of a turn: which automatic choices are fixed now and which wait until the combatant acts.</summary>
public sealed class TurnStartTests : IDisposable
{
    const int TIMED = 4;

    readonly BattleWorld _w = new();
    readonly PlayerData _p;
    readonly EnemyData _e;
    readonly EnemyData _fallen;

    public TurnStartTests()
    {
        _w.Skill(TIMED, eSkillType.Attack, _timing: SKILL_I_TIMING_FIRST);
        _p = _w.Player(0, 0);
        _e = _w.Enemy(0, 0);
        _fallen = _w.Enemy(1, 1);
        _fallen.m_now_alive = false;
        _w.Fielded([_p], [_e, _fallen]);
        _w.Scene.ActionOrders = new sActionOrder[3];
        // The member starts undecided, so whatever ends up in its entry comes from the forced
        // choice each test sets.
        _p.Action_Set(UndecidedAction());
        _e.SetActionFix(BaseData.ACTION_FIX_GUARD, -1);
    }

    public void Dispose() => _w.Dispose();

    [Theory]
    [InlineData(BaseData.ACTION_FIX_GUARD, -1, COMMAND_GUARD)]
    [InlineData(BaseData.ACTION_FIX_SKILL, TIMED, COMMAND_ATTACK)]
    public void A_forced_guard_or_timed_skill_is_fixed_at_the_start_of_the_turn_and_forgotten(int _fix, int _skill, int _kind)
    {
        _p.SetActionFix(_fix, _skill);
        _w.Rolls.Then(0, 0, 0, 0);
        _w.Scene.TurnCalcInitialize();
        Assert.Equal(_kind, _w.Scene.ActionOrders[0].m_actionKind);
        Assert.Equal(_kind, _p.GetAction());
        Assert.Equal(COMMAND_GUARD, _w.Scene.ActionOrders[1].m_actionKind);
        // The fallen enemy still has an entry, marked as finished so that it gets no action.
        Assert.True(_w.Scene.ActionOrders[2].m_actionEnd);
        // The guard and the timed skill both reach this order value, so either one puts the member
        // in the early range.
        Assert.True(_p.CheckActionOrder(_w.Scene) >= 500000);
        Assert.Equal((false, false), (_p.CheckActionFix(), _e.CheckActionFix()));
    }

    [Fact]
    public void An_enemy_s_forced_timed_skill_is_forgotten_once_fixed()
    {
        // Replaces the guard forced in the constructor. The member is down, so the result concerns
        // the enemy's entry alone.
        _e.SetActionFix(BaseData.ACTION_FIX_SKILL, TIMED);
        _p.m_now_alive = false;
        _w.Rolls.Then(0, 0, 0, 0);
        _w.Scene.TurnCalcInitialize();
        Assert.Equal((COMMAND_ATTACK, false), (_w.Scene.ActionOrders[1].m_actionKind, _e.CheckActionFix()));
    }

    [Fact]
    public void A_default_timing_choice_is_dropped_and_made_again_when_the_member_acts()
    {
        _p.SetActionFix(BaseData.ACTION_FIX_NORMAL, -1);
        _w.Rolls.Then(0, 0, 0, 0);
        _w.Scene.TurnCalcInitialize();
        Assert.Equal(COMMAND_AUTO, _w.Scene.ActionOrders[0].m_actionKind);
        // The force must survive the start of the turn, because it is needed again when the member
        // acts.
        Assert.True(_p.CheckActionFix());

        // Points the scene at the member's entry, since TurnCalc_Proc_Prev works on the current
        // one. It settles the attack, clears the force and hands over to the passive step, which
        // in turn leads to the main step.
        _w.Scene.exInt[I_ACTION_ORDER_INDEX] = 0;
        _w.Scene.TurnCalc_Proc_Prev();
        Assert.Equal(COMMAND_ATTACK, _w.Scene.ActionOrders[0].m_actionKind);
        Assert.True(_p.Action_CheckNormalAttack());
        Assert.False(_p.CheckActionFix());
        Assert.Equal(TURN_PASSIVE_PROC, _w.Scene.m_turn_state);
        _w.Scene.Passive_Proc_ListOrder();
        Assert.Equal(TURN_CALC_PROC_MAIN, _w.Scene.m_turn_state);
    }
}
