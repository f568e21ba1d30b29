using Vardelune.Testing;

namespace Vardelune.Game.Tests;

/// <summary>Every page and sub-page of the overlay, opened by the pad in battle and on the field, with whatever its catch-all swallows watched.</summary>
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
        [1],
        [102],
        [102, 1],
        [102, 2],
        [102, 101],
        [102, 102],
        [302],
        [302, 101],
        [302, 102],
        [302, 201],
        [302, 201, 102],
        [302, 301],
        [302, 401],
        [302, 401, 101],
        [302, 402],
        [302, 402, 102],
        [701],
        [701, 1],
        [701, 102],
        [702],
        [702, 1],
    ];

    // The pages that work on the running field, its map and its leader.
    static readonly int[][] s_field =
    [
        [401],
        [401, 1],
        [401, 2],
        [401, 101],
        [401, 101, 101],
        [401, 101, 102],
        [401, 101, 201],
        [402],
        [402, 1],
        [402, 2],
        [402, 101],
        [601],
        [602],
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
            Assert.True(overlay.GUIState != DebugManager.TURN_DEBUG_ON, $"[{string.Join(", ", path)}] stayed on the top menu");
            for (int i = 0; i < 5 && overlay.GUIState != DebugManager.TURN_DEBUG_ON; i++)
                _game.ClickBack();
            Assert.Equal(DebugManager.TURN_DEBUG_ON, overlay.GUIState);
        }
        _failures.AssertNone();
    }

    /// <summary>Each top-menu button leaves the overlay on the top menu: its page has nothing to work on here.</summary>
    void AssertRefused(params int[] widgets)
    {
        foreach (int widget in widgets)
        {
            _game.Choose(widget);
            Assert.True(_game.Overlay().GUIState == DebugManager.TURN_DEBUG_ON, $"{widget} opened its page");
        }
        _failures.AssertNone();
    }

    /// <summary>Presses row 0 of the effect list, a gap in the table, then plays row 80, and leaves the list, which clears it.</summary>
    void PlayAnEffect()
    {
        var overlay = _game.Overlay();
        var effects = EffectManager.Instance!;
        int Playing() => effects.ViewList.Count(v => v.IsView && v.SceneKind == DebugManager.DEBUG_EFFECT_KIND);
        _game.Choose(302, DebugManager.TURN_DEBUG_OTHER).PressWidget(201);
        Assert.Equal(DebugManager.OTHER_PROC_EFFECT_LIST, overlay.m_other_proc);
        // The list keeps the page it was left on; row 0 heads page 0 and row 80 page 4.
        foreach (var (page, row) in new[] { (0, 0), (4, 80) })
        {
            for (int i = 0; i < 20 && overlay.m_other_effect_page_count != page; i++)
                _game.PressWidget(102);
            _game.PressWidget(201).Step(2);
            Assert.Equal(row, overlay.m_other_effect_index);
            Assert.True((Playing() > 0) == (row == 80), $"{Playing()} effects after row {row}");
        }
        for (int i = 0; i < 5 && overlay.GUIState != DebugManager.TURN_DEBUG_ON; i++)
            _game.ClickBack();
        Assert.Equal(0, Playing());
        _failures.AssertNone();
    }

    [Fact]
    public void Every_page_opens_in_battle_and_on_the_field_and_each_refuses_the_pages_of_the_other()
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
        AssertRefused(401, 402, 601, 602);
        PlayAnEffect();
        _game.Choose(501, DebugManager.TURN_DEBUG_BATTLE).Choose(101);
        _game.ClickBack().Click(DebugOverlayDriver.CloseButton).Step();
        Assert.Equal(DebugManager.TURN_DEBUG_OFF, _game.Overlay().GUIState);

        _game.TapUntil(() => _game.HandedOver(), "the hall handed over", taps: 1500);
        _game.Click(DebugOverlayDriver.DebugButton).Step();
        Visit(s_everywhere);
        Visit(s_field);
        PlayAnEffect();
        AssertRefused(501, 502);
    }
}
