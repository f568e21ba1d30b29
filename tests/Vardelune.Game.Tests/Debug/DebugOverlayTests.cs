/*
 * Checks the overlay's own frame on a game waiting at the title: input kept from the title, cursor
 * movement, closing, a refused page and scrolling. AtTitleStart brings the title to the point
 * where it would accept a press, and each test then opens the overlay by touch or pad. The tests
 * read GUIState, m_hard_cursor and exPos from the overlay, and the first also follows the title's
 * own state.
 */
using Vardelune.Engine;
using Vardelune.Testing;

namespace Vardelune.Game.Tests;

/// <summary>The overlay's frame over the title: opening, the top menu's cursor, closing, and the game kept from its input meanwhile.</summary>
public sealed class DebugOverlayTests
{
    /// <summary>
    /// Waits for the caption and then for its waiting time, because an unchanged title proves that
    /// input was held back only once a press would have moved it on. The caller owns the returned
    /// game and must dispose it.
    /// </summary>
    static (GameDriver Game, TitleScene Title) AtTitleStart()
    {
        var game = new GameDriver(scene: "debug");
        var title = game.StartAtTitle();
        game.StepUntil(() => title.m_turn_state == TitleScene.TURN_TOUCH_SCREEN, 300, "the caption");
        game.Wait(TitleScene.TOUCH_SCREEN_WAIT_TIME);
        return (game, title);
    }

    [Fact]
    public void WhileTheOverlayIsOpenNeitherPadNorTouchReachTheTitleUnderneath()
    {
        var (game, title) = AtTitleStart();
        using var _ = game;

        game.Click(DebugOverlayDriver.DebugButton).Step();
        Assert.Equal(DebugManager.TURN_DEBUG_ON, game.Overlay().GUIState);
        game.Press(Pad.Circle).Click(DebugOverlayDriver.At(960, 700)).Step(5);
        Assert.Equal(TitleScene.TURN_TOUCH_SCREEN, title.m_turn_state);

        // Circle opened the first page, whose back button stands where the top menu's close button does.
        game.Click(DebugOverlayDriver.CloseButton).Step(2);
        game.Click(DebugOverlayDriver.CloseButton).Step();
        Assert.Equal(DebugManager.TURN_DEBUG_OFF, game.Overlay().GUIState);
        // Closing has to switch the UI event system back on, or the game's own buttons would stay
        // dead.
        Assert.True(UIManager.Instance!.GetEventSystemEnable());
        // The key that did nothing under the overlay now moves the title on, which shows that the
        // overlay was what held it back.
        game.Press(Pad.Circle).Step(2);
        Assert.NotEqual(TitleScene.TURN_TOUCH_SCREEN, title.m_turn_state);
    }

    [Fact]
    public void TheCursorWalksTheTopMenuByRowsOfAHundred()
    {
        var (game, _) = AtTitleStart();
        using var __ = game;
        game.OpenByPad();
        var overlay = game.Overlay();
        Assert.Equal((DebugManager.TURN_DEBUG_ON, 1), (overlay.GUIState, overlay.m_hard_cursor));

        (int X, int Y, int Cursor)[] moves =
        [
            (1, 0, 2),
            (1, 0, 101),
            (0, 1, 201),
            (-1, 0, 102),
            (0, -1, 2),
            (0, -1, 0),
            (0, -1, 0),
            (-1, 0, 0),
            (1, 0, 1),
        ];
        // Each move starts where the last one ended. Right from 2, the end of its row, goes on to
        // 101, and Left from 201 goes back to 102; at 0, the close button, Up and Left change
        // nothing.
        foreach (var (x, y, cursor) in moves)
            Assert.Equal(cursor, game.Tap(x, y).Overlay().m_hard_cursor);

        // Down from the last row finds no row below and settles on the last widget drawn; Right stays there.
        for (int i = 0; i < 9; i++)
            game.Tap(0, 1);
        Assert.Equal(702, overlay.m_hard_cursor);
        game.Tap(1, 0);
        Assert.Equal(702, overlay.m_hard_cursor);
        // Up keeps the column: 702 less 100 is 602.
        game.Tap(0, -1);
        Assert.Equal(602, overlay.m_hard_cursor);
    }

    [Fact]
    public void TheFirstCrossGoesToTheCloseButtonAndTheSecondPressesIt()
    {
        var (game, _) = AtTitleStart();
        using var __ = game;
        game.OpenByPad();
        var overlay = game.Overlay();

        // Down first takes the cursor from 1 to 101, so the first Cross has a real move to make.
        game.Tap(0, 1).Press(Pad.Cross);
        Assert.Equal((DebugManager.TURN_DEBUG_ON, 0), (overlay.TurnState, overlay.m_hard_cursor));
        game.Press(Pad.Cross).Step();

        Assert.Equal(DebugManager.TURN_DEBUG_OFF, overlay.GUIState);
        Assert.True(UIManager.Instance!.GetEventSystemEnable());
    }

    [Fact]
    public void APageButtonWhoseSetUpRefusesLeavesTheTopMenuAndTheCursorWhereTheyWere()
    {
        var (game, _) = AtTitleStart();
        using var __ = game;
        game.OpenByPad();
        var overlay = game.Overlay();

        // The field page needs a running field, which the title is not.
        game.Tap(0, 1).Tap(0, 1).Tap(0, 1).Tap(0, 1).Press(Pad.Circle).Step(2);

        // Four Downs lead from 1 to 401, and the refused press must leave both states and the
        // cursor there.
        Assert.Equal((DebugManager.TURN_DEBUG_ON, DebugManager.TURN_DEBUG_ON, 401), (overlay.TurnState, overlay.GUIState, overlay.m_hard_cursor));
    }

    [Fact]
    public void HoldingR2ScrollsThePageAndL2ScrollsItBack()
    {
        var (game, _) = AtTitleStart();
        using var __ = game;
        game.OpenByPad();
        var overlay = game.Overlay();

        game.Input.SetAxis("8thAxis", 1);
        game.Step(3);
        // Kept now and asserted later, since the scroll back overwrites the position.
        float down = overlay.exPos[DebugManager.POS_MAIN].Y;
        game.Input.SetAxis("8thAxis", 0);
        game.Input.SetAxis("7thAxis", 1);
        // Ten steps back against three down are more than enough, so ending on exactly 0 shows
        // that the scroll stops at the top.
        game.Step(10);
        game.Input.SetAxis("7thAxis", 0);

        Assert.True(down > 0);
        Assert.Equal(0, overlay.exPos[DebugManager.POS_MAIN].Y);
    }
}
