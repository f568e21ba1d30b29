/*
 * Starts a battle in a full game, queues a line with a tap wait in its middle, and presses Circle
 * to check that the text finishes and the turn returns to the command list.
 */
using Vardelune.Testing;
using static Vardelune.Game.BattleScene;

namespace Vardelune.Game.Tests.Battle;

/// <summary>A battle line's tap wait passed by the pad in a whole game.</summary>
public sealed class BattleTalkInputTests : IDisposable
{
    readonly GameDriver _game = new("en");

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Circle_passes_a_tap_wait_and_the_battle_goes_on()
    {
        var battle = _game.StartBattleAfterOpening();

        battle.Talk_Entry(1, "Rook", "Hold%wOn");
        battle.RequestTurnChange(TURN_COMMAND_INIT, false);
        _game.StepUntil(() => battle.m_penscroll is { m_waiting: true }, 600, "the tap wait");
        // Half a second without input shows that the wait doesn't end by itself.
        _game.Step(30);
        Assert.Equal(TURN_EVENT_TALK_MAIN, battle.m_turn_state);

        _game.Press(Pad.Circle);
        _game.StepUntil(() => battle.m_turn_state == TURN_COMMAND, 600, "the command list again");
        Assert.EndsWith("On", battle.m_penscroll!.m_printing_text);
    }
}
