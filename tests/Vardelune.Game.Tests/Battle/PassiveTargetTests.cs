/*
 * Asks PassiveFlag_GetTargetData for the set of combatants a passive's target kind stands for, and
 * PassiveFlag_Check whether a condition holds. The scene leaves each set in m_passive_Targets,
 * where the next call replaces it, so a test must read it through Set before asking again.
 * Scripted rolls decide the draws, and the log of draws shows when a draw was made at all.
 */
using static Vardelune.Game.BattleScene;
using static Vardelune.Game.BattleScene.ePassiveFlagTarget;

namespace Vardelune.Game.Tests.Battle;

/// <summary>The sets passive conditions and effects work on, and the draws that pick among them.</summary>
public sealed class PassiveTargetTests : IDisposable
{
    readonly PassiveWorld _p = new();

    public void Dispose() => _p.Dispose();

    BattleScene Scene => _p.Scene;

    /// <summary>
    /// Party members read as p and enemies as e, followed by their index, as in "e0 e1"; an empty
    /// set gives an empty string.
    /// </summary>
    string Set() => string.Join(" ", Scene.m_passive_Targets.Select(t => $"{(t.m_self_player ? "p" : "e")}{t.m_ctrl_index}"));

    [Fact]
    public void A_fallen_friend_is_never_a_fallen_summon_and_is_drawn_only_among_several()
    {
        // Both enemies are down, but enemy 0 is a summon and drops out, leaving enemy 1 as the
        // sole candidate, who is taken without a roll. With two fallen party members a roll is
        // needed, so the log ends with one draw.
        _p.Enemies[0].m_now_alive = _p.Enemies[1].m_now_alive = false;
        _p.Enemies[0].m_summon_active = true;

        Scene.PassiveFlag_GetTargetData(FriendDead, 0, false, true);
        string one = Set();
        _p.Party[0].m_now_alive = _p.Party[1].m_now_alive = false;
        _p.W.Rolls.Then(1);
        Scene.PassiveFlag_GetTargetData(FriendDead, 0, true, true);

        Assert.Equal("e1", one);
        Assert.Equal("p1", Set());
        Assert.Single(_p.W.Rolls.Draws);
    }

    [Fact]
    public void The_weakest_friend_is_drawn_among_equal_rates_and_the_fallen_are_left_out()
    {
        (_p.Enemies[0].m_hp, _p.Enemies[1].m_hp) = (30, 30);
        // At 30 each the enemies tie, so one is drawn from two and the 0 picks e0. Once enemy 0
        // has fallen a single candidate is left, and no second roll is used.
        _p.W.Rolls.Then(0);

        Scene.PassiveFlag_GetTargetData(FriendHpMin, 1, false, false);
        string tie = Set();
        _p.Enemies[0].m_now_alive = false;
        Scene.PassiveFlag_GetTargetData(FriendHpMin, 1, false, false);

        Assert.Equal(("e0", "e1"), (tie, Set()));
        Assert.Equal([(0, 2)], _p.W.Rolls.Draws);
    }

    [Theory]
    [InlineData(false, 1, true, "e1")]
    [InlineData(false, 1, false, "")]
    [InlineData(true, 0, true, "p0 p1")]
    public void The_action_target_is_the_owners_aim_while_it_stands(bool _all, int _index, bool _alive, string _set)
    {
        var owner = _p.Party[0];
        // An all-target aim here is at the party, a single one at an enemy.
        owner.Action_Set(new sBattleActionData(COMMAND_ATTACK, 0, true, false, _all, _all, _index, 100, eSkillCalcType.Damage, false));
        // A single aim at a fallen enemy yields an empty set; no other target is put in its place.
        _p.Enemies[1].m_now_alive = _alive;

        Scene.PassiveFlag_GetTargetData(ePassiveFlagTarget.Target, 0, true, true);

        Assert.Equal(_set, Set());
    }

    [Fact]
    public void A_plain_friend_or_enemy_is_the_whole_side_for_a_condition_and_one_living_member_for_an_effect()
    {
        _p.Enemies[0].m_now_alive = false;
        _p.W.Rolls.Then(0);

        // The last argument tells a condition (false) from an effect (true): the condition sees
        // the side with its fallen member, the effect only the living.
        Scene.PassiveFlag_GetTargetData(Enemy, 0, true, false);
        string condition = Set();
        Scene.PassiveFlag_GetTargetData(Enemy, 0, true, true);

        Assert.Equal(("e0 e1", "e1"), (condition, Set()));
        // A draw is made even with one living enemy, over the range 0 to 1, unlike the
        // fallen-friend case, which skips it.
        Assert.Equal([(0, 1)], _p.W.Rolls.Draws);
    }

    /// <summary>
    /// Values such as -1 and 33, and a kind given as the bare number 30, must make the check return
    /// false instead of throwing, so a bad table row cannot stop a battle.
    /// </summary>
    [Theory]
    [InlineData(ePassiveFlagKind.Satus, 40)]
    [InlineData(ePassiveFlagKind.State_Attack_Get, -1)]
    [InlineData(ePassiveFlagKind.State_Attack_Get, 33)]
    [InlineData((ePassiveFlagKind)30, 0)]
    public void A_condition_value_that_names_no_status_simply_fails(ePassiveFlagKind _kind, int _value)
    {
        _p.Passive(0, ePassiveTiming.Always, 0, Self, _kind, _value);

        Assert.False(Scene.PassiveFlag_Check(0, _p.Data, true, 0, 0));
    }

    /// <summary>
    /// The owner has one raised status. Status_Str holds for 0 and fails for 2, while Status_Weak
    /// fails for 0 because the owner has no lowered one. Sp_Down and Hp_Up include their limits: 3
    /// points meet 3, and 100 is met where 101 is not.
    /// </summary>
    [Theory]
    [InlineData(ePassiveFlagKind.Status_Str, 0, true)]
    [InlineData(ePassiveFlagKind.Status_Str, 2, false)]
    [InlineData(ePassiveFlagKind.Status_Weak, 0, false)]
    [InlineData(ePassiveFlagKind.Satus, (int)eBuffKind.Attack_Buff, true)]
    [InlineData(ePassiveFlagKind.Sp_Down, 3, true)]
    [InlineData(ePassiveFlagKind.Hp_Up, 100, true)]
    [InlineData(ePassiveFlagKind.Hp_Up, 101, false)]
    public void Status_counts_and_values_of_the_member(ePassiveFlagKind _kind, int _value, bool _holds)
    {
        var owner = _p.Party[0];
        owner.Buff_SetActive(Scene, eBuffKind.Attack_Buff, 3, 0, false, true, 0);
        owner.m_sp = 3;
        _p.Passive(0, ePassiveTiming.Always, 0, Self, _kind, _value);

        Assert.Equal(_holds, Scene.PassiveFlag_Check(0, _p.Data, true, 0, 0));
    }
}
