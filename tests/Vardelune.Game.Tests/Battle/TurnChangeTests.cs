/*
 * Checks how a requested state change is held back. If an action is still showing, the target is
 * stored and must be requested again later; if a view is queued, the scene goes through the view
 * state and moves on when the views are done. A requested end of battle is latched on top of this,
 * so ordinary requests cannot replace it until an end state is reached. A headless view with a
 * switchable busy answer stands in for the display.
 */
using static Vardelune.Game.BattleScene;

namespace Vardelune.Game.Tests.Battle;

/// <summary>State changes wait for the views and keep an end of battle that was asked for.</summary>
public sealed class TurnChangeTests : IDisposable
{
    sealed class BusyView : HeadlessBattleView
    {
        public bool Busy;

        /// <summary>
        /// The scene asks this before a waiting change; the test flips Busy to play the start and
        /// end of an action.
        /// </summary>
        public override bool TurnView_CheckNowWait() => Busy;
    }

    readonly BattleWorld _w = new();
    readonly BusyView _view = new();

    public TurnChangeTests()
    {
        // The view and the scene refer to each other, so both sides are connected before a test
        // runs.
        _view.Bind(_w.Scene);
        _w.Scene.m_view = _view;
        _w.Scene.m_turn_state = TURN_CALC_PROC_AFTER;
    }

    public void Dispose() => _w.Dispose();

    [Fact]
    public void A_change_asked_while_an_action_shows_waits_for_it_to_end()
    {
        _view.Busy = true;
        _w.Scene.RequestTurnChange(TURN_CALC_ORDER, true);
        Assert.Equal(TURN_CALC_PROC_AFTER, _w.Scene.m_turn_state);
        Assert.True(_w.Scene.m_action_entry_wait);
        _view.Busy = false;
        // The stored target is replayed with waiting turned off, which enters the state and drops
        // the wait mark.
        _w.Scene.RequestTurnChange(_w.Scene.m_action_entry_wait_after_turn, false);
        Assert.Equal(TURN_CALC_ORDER, _w.Scene.m_turn_state);
        Assert.False(_w.Scene.m_action_entry_wait);
    }

    [Fact]
    public void A_change_behind_a_blocking_view_goes_through_the_view_state_first()
    {
        _w.Scene.View_Add(VIEW_KIND_WAIT, false).Wait_Setting(1f);
        _w.Scene.RequestTurnChange(TURN_CALC_ORDER);
        Assert.Equal(TURN_VIEW, _w.Scene.m_turn_state);
        Assert.Equal(TURN_CALC_ORDER, _w.Scene.m_turn_next_state);
        Assert.True(_w.Scene.ViewList[0].PlayPermit);
        // Running the view state through the headless view finishes the queued wait and then
        // enters the stored next state.
        _view.TurnView();
        Assert.Equal(TURN_CALC_ORDER, _w.Scene.m_turn_state);
    }

    [Theory]
    [InlineData(TURN_PARTY_DEAD)]
    [InlineData(TURN_ENEMY_DEAD)]
    [InlineData(TURN_BATTLE_END)]
    public void An_end_asked_for_by_an_event_is_not_overwritten_by_the_next_request(int _end)
    {
        _w.Scene.View_Add(VIEW_KIND_WAIT, false).Wait_Setting(1f);
        Action request = _end switch
        {
            TURN_PARTY_DEAD => _w.Scene.RequestPlayerDead,
            TURN_ENEMY_DEAD => _w.Scene.RequestEnemyDead,
            _ => _w.Scene.Debug_BattleEnd,
        };
        request();
        // Without the latch this ordinary request would overwrite the stored end and the battle
        // would carry on.
        _w.Scene.RequestTurnChange(TURN_PASSIVE_PROC, true);
        Assert.Equal(_end, _w.Scene.m_turn_next_state);
        _view.TurnView();
        Assert.Equal(_end, _w.Scene.m_turn_state);
        // Reaching the end has used up the latch, so this request goes through unchanged.
        // Otherwise the scene could never leave the end state.
        _w.Scene.RequestTurnChange(TURN_COMMAND_INIT_PREV);
        Assert.Equal(TURN_COMMAND_INIT_PREV, _w.Scene.m_turn_state);
    }

    [Fact]
    public void Another_end_reached_first_answers_the_latch_so_a_later_revival_is_not_replaced()
    {
        _w.Scene.View_Add(VIEW_KIND_WAIT, false).Wait_Setting(1f);
        _w.Scene.RequestPlayerDead();
        // This is a different end from the latched one. Reaching it must clear the party's latch
        // as well, or the next request would be turned into TURN_PARTY_DEAD.
        _w.Scene.RequestTurnChange(TURN_ENEMY_DEAD);
        _view.TurnView();
        Assert.Equal(TURN_ENEMY_DEAD, _w.Scene.m_turn_state);

        _w.Scene.RequestTurnChange(TURN_COMMAND_INIT_PREV);

        Assert.Equal(TURN_COMMAND_INIT_PREV, _w.Scene.m_turn_state);
    }
}
