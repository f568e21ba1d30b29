/*
 * Plays real battles through the game driver, sending pad axes, buttons and mouse clicks, and
 * reads the scene's state to see what they did. Each test starts the battle that follows the
 * opening, gives orders to one member after another, and waits for the turn state to change before
 * sending the next input. Input only takes effect when the game is stepped, so every check comes
 * after at least one step. Two of the tests go on to fight until the battle is gone.
 */
using Vardelune.Engine;
using Vardelune.Testing;
using static Vardelune.Game.BattleScene;

namespace Vardelune.Game.Tests.Battle.Command;

/// <summary>The party's orders given on the command list by pad and by mouse, through whole battles to victory.</summary>
public sealed class CommandInputTests : IDisposable
{
    readonly GameDriver _game = new("en");

    public void Dispose() => _game.Dispose();

    BattleScene? Battle() => _game.Battle();

    BattleScene StartBattle() => _game.StartBattleAfterOpening();

    /// <summary>
    /// Also returns when the battle has ended, so that a lost or won fight does not run to the step
    /// limit; the caller cannot take the state for granted.
    /// </summary>
    void WaitFor(BattleScene _battle, int _state) =>
        _game.StepUntil(() => !_battle.IsAlive() || _battle.m_turn_state == _state, 3000, $"state {_state}");

    /// <summary>
    /// Holds the axis for one step and then rests it for one, so two taps in a row count as two
    /// moves and not as one long hold.
    /// </summary>
    void Tap(string _axis, float _value)
    {
        _game.Input.SetAxis(_axis, _value);
        _game.Step();
        _game.Input.SetAxis(_axis, 0f);
        _game.Step();
    }

    /// <summary>Steps until the battle is over, giving every order with <paramref name="_order"/> whenever the list waits.</summary>
    void FightToEnd(Action<BattleScene> _order)
    {
        // The step limit keeps a stuck battle from hanging the run; the assertion after the loop
        // then fails it.
        for (int i = 0; i < 4000 && Battle() is { } battle && battle.IsAlive(); i++)
        {
            // Orders are given only in the two states that wait for the player. The result screen
            // needs its own button press, and in all other states the game is simply stepped on.
            if (battle.m_turn_state is TURN_COMMAND or TURN_TARGET_SELECT)
                _order(battle);
            else if (battle.m_turn_state == TURN_RESULT)
                _game.Press(Pad.Circle);
            _game.Step();
        }
        Assert.False(Battle().IsAlive(), "the battle never ended");
    }

    [Fact]
    public void By_pad_a_member_attacks_the_target_walked_to_and_the_next_guards_and_the_party_wins()
    {
        var battle = StartBattle();
        var lead = battle.PlayerDatas[battle.exInt[I_SELECT_COMMAND_PLAYER]];
        _game.Press(Pad.Circle);
        WaitFor(battle, TURN_TARGET_SELECT);
        int first = battle.m_target_sel_index;
        Assert.True(battle.EnemyDatas[first].m_now_alive);
        Tap("5thAxis", 1f);
        int chosen = battle.m_target_sel_index;
        // Looks for the next living enemy after the first, wrapping round the end: with three
        // enemies and first = 2 it tries 0, 1 and then 2 itself. With a single survivor the cursor
        // is therefore expected to stay.
        int expected = Enumerable
            .Range(1, battle.EnemyDatas.Length)
            .Select(k => (first + k) % battle.EnemyDatas.Length)
            .First(k => battle.EnemyDatas[k].m_now_alive);
        Assert.Equal(expected, chosen);
        _game.Press(Pad.Circle);
        Assert.Equal(COMMAND_ATTACK, lead.GetAction());
        Assert.True(lead.Action_CheckNormalAttack());
        Assert.Equal(chosen, lead.Action_GetTargetIndex());
        Assert.False(lead.Action_CheckTargetPlayer());

        WaitFor(battle, TURN_COMMAND);
        var second = battle.PlayerDatas[battle.exInt[I_SELECT_COMMAND_PLAYER]];
        // Guards against the list coming back for the same member, which would make the guard
        // check below meaningless.
        Assert.NotSame(lead, second);
        // Two moves forward from attack reach guard, the same entry that one move back reaches in
        // the tests below.
        Tap("6thAxis", 1f);
        Tap("6thAxis", 1f);
        Assert.Equal(COMMAND_GUARD, battle.exInt[I_SELECT_COMMAND_KIND]);
        _game.Press(Pad.Circle);
        Assert.Equal(COMMAND_GUARD, second.GetAction());
        // The same button picks the highlighted command and confirms the highlighted target, so
        // one handler serves both states.
        FightToEnd(_ => _game.Press(Pad.Circle));
    }

    [Fact]
    public void Back_returns_to_the_command_list_and_to_the_previous_member()
    {
        var battle = StartBattle();
        // Going back to an earlier member needs at least two, so a smaller party should fail here
        // with a clear message.
        Assert.True(battle.GetPlayerCount() > 1, "the opening's party has more than one member");
        int lead = battle.exInt[I_SELECT_COMMAND_PLAYER];
        _game.Press(Pad.Circle);
        WaitFor(battle, TURN_TARGET_SELECT);
        // Backing out of target selection must keep the same member and leave attack selected.
        _game.Press(Pad.Cross);
        WaitFor(battle, TURN_COMMAND);
        Assert.Equal(lead, battle.exInt[I_SELECT_COMMAND_PLAYER]);
        Assert.Equal(COMMAND_ATTACK, battle.exInt[I_SELECT_COMMAND_KIND]);
        // Guard needs no target, so confirming it moves straight on to the next member, from whom
        // the second cancel returns.
        Tap("6thAxis", -1f);
        _game.Press(Pad.Circle);
        WaitFor(battle, TURN_COMMAND);
        Assert.NotEqual(lead, battle.exInt[I_SELECT_COMMAND_PLAYER]);
        _game.Press(Pad.Cross);
        WaitFor(battle, TURN_COMMAND);
        Assert.Equal(lead, battle.exInt[I_SELECT_COMMAND_PLAYER]);
    }

    [Fact]
    public void By_mouse_the_attack_button_then_an_enemy_tapped_twice_gives_the_order_and_the_party_wins()
    {
        var battle = StartBattle();
        var lead = battle.PlayerDatas[battle.exInt[I_SELECT_COMMAND_PLAYER]];
        _game.Click(battle.Cmd_GetAttackBtn()!.GameObject);
        WaitFor(battle, TURN_TARGET_SELECT);
        // Finds the last living enemy by searching the reversed array and turning the position
        // back: with three enemies and the last one dead, the search gives 1 and the index is 3 -
        // 1 - 1 = 1. At least one enemy must be alive.
        int target = battle.EnemyDatas.Length - 1 - Array.FindIndex(battle.EnemyDatas.Reverse().ToArray(), e => e.m_now_alive);
        var button = battle.EnemyUI_GetController(target)!.GetBtn()!.GameObject;
        // The first click only moves the selection to this enemy; the second one on the same
        // button confirms the attack.
        _game.Click(button);
        Assert.Equal(target, battle.m_target_sel_index);
        _game.Click(button);
        Assert.Equal(COMMAND_ATTACK, lead.GetAction());
        Assert.Equal(target, lead.Action_GetTargetIndex());
        FightToEnd(b =>
        {
            // If no target is selected or its panel is missing, nothing is clicked and the loop
            // tries again on the next step.
            if (b.m_turn_state == TURN_COMMAND)
                _game.Click(b.Cmd_GetAttackBtn()!.GameObject);
            else if (b.m_target_sel_index >= 0 && b.EnemyUI_GetController(b.m_target_sel_index) is { } panel)
                _game.Click(panel.GetBtn()!.GameObject);
        });
    }

    [Fact]
    public void Automatic_mode_switched_on_during_input_is_noted_at_once_and_given_to_the_current_and_later_members_a_frame_later()
    {
        var battle = StartBattle();
        Assert.True(battle.GetPlayerCount() >= 2, "the fight needs two members");
        var (first, second) = (battle.PlayerDatas[0], battle.PlayerDatas[1]);
        // The first member is given guard, a command that must survive the later switch to
        // automatic.
        Tap("6thAxis", -1f);
        _game.Step(20);
        _game.Press(Pad.Circle);
        _game.StepUntil(() => battle.m_turn_state == TURN_COMMAND && battle.exInt[I_SELECT_COMMAND_PLAYER] == 1, 300, "the second member's list");

        _game.Input.SetAxis("7thAxis", 1f);
        // After one step the mode and the highlighted command have changed, but the second
        // member's own action has not; that follows in the next step, although the axis is already
        // back at rest.
        _game.Step();
        Assert.True(battle.exBool[B_AUTO_MODE]);
        Assert.Equal(COMMAND_AUTO, battle.exInt[I_SELECT_COMMAND_KIND]);
        Assert.NotEqual(COMMAND_AUTO, second.GetAction());
        _game.Input.SetAxis("7thAxis", 0f);
        _game.Step();
        Assert.Equal((COMMAND_GUARD, COMMAND_AUTO), (first.GetAction(), second.GetAction()));
        // Members after the second also get the automatic command without being asked. In a party
        // of two this list is empty and the check passes.
        Assert.All(battle.PlayerDatas.Skip(2), p => Assert.Equal(COMMAND_AUTO, p.GetAction()));
    }
}
