using Vardelune.Testing;

namespace Vardelune.Game.Tests;

/// <summary>Every page and sub-page of the battle, audio, flag, item, party and character pages, opened by the pad in battle and on the field.</summary>
public sealed class DebugPageVisitTests : IDisposable
{
    readonly GameDriver _game = new(scene: "debug");
    readonly OverlayFailures _failures = new();

    public void Dispose()
    {
        _failures.Dispose();
        _game.Dispose();
    }

    // Widget paths from the top menu: each chosen in turn, then the back button until the top menu shows again.
    static readonly int[][] s_everywhere =
    [
        [101],
        [101, 101],
        [101, 102],
        [2],
        [301, 1, 1],
        [301, 1, 101],
        [301, 2, 1],
        [301, 2, 101],
        [301, 101, 1],
        [301, 101, 101],
        [301, 102, 1],
        [301, 102, 101],
        [301, 201, 1],
        [301, 201, 2],
        [201, 1],
        [202, 1],
        [202, 2],
        [202, 1, 1],
    ];

    static readonly int[][] s_inBattle =
    [
        [502],
        [502, 1],
        [501, 201],
        [501, 201, 1],
        [501, 301, 2],
        [501, 302, 2],
        [501, 401, 1],
        [501, 402, 2],
        [501, 701],
    ];

    void Visit(int[][] paths)
    {
        var overlay = _game.Overlay();
        foreach (var path in paths)
        {
            foreach (int widget in path)
                _game.Choose(widget);
            Assert.NotEqual(DebugManager.TURN_DEBUG_ON, overlay.GUIState);
            for (int i = 0; i < 5 && overlay.GUIState != DebugManager.TURN_DEBUG_ON; i++)
                _game.ClickBack();
            Assert.Equal(DebugManager.TURN_DEBUG_ON, overlay.GUIState);
        }
        _failures.AssertNone();
    }

    [Fact]
    public void Every_page_opens_in_battle_and_on_the_field_and_the_battle_pages_refuse_the_field()
    {
        _game.ClickNewGame();
        _game.WaitForText(GameDriverOpening.FIRST_WORDS, 2400);
        _game.TapUntil(
            () => _game.World.FindObjectOfType<BattleScene>() is { m_turn_state: BattleScene.TURN_COMMAND },
            "the battle's commands",
            1500
        );
        _game.OpenByPad();
        Visit(s_everywhere);
        Visit(s_inBattle);
        _game.Choose(501, DebugManager.TURN_DEBUG_BATTLE).Choose(101);
        _game.ClickBack().Click(DebugOverlayDriver.CloseButton).Step();
        Assert.Equal(DebugManager.TURN_DEBUG_OFF, _game.Overlay().GUIState);

        _game.TapUntil(() => _game.HandedOver(), "the hall handed over", taps: 1500);
        _game.Click(DebugOverlayDriver.DebugButton).Step();
        Visit(s_everywhere);
        foreach (int widget in (int[])[501, 502])
        {
            _game.Choose(widget);
            Assert.Equal(DebugManager.TURN_DEBUG_ON, _game.Overlay().GUIState);
        }
        _failures.AssertNone();
    }
}
