using Vardelune.Engine;
using Vardelune.Testing;

namespace Vardelune.Game.Tests;

/// <summary>Walks the overlay's pad cursor to a widget and presses it, and collects what the overlay's catch-all logs.</summary>
static class DebugPageWalk
{
    /// <summary>Walks the cursor to the widget and presses Circle.</summary>
    public static GameDriver Choose(this GameDriver game, int widget)
    {
        game.MoveTo(widget);
        game.Press(Pad.Circle).Step(2);
        return game;
    }

    /// <summary>Up to the back button, Right to the first widget, Down to the widget's row, Right to it.</summary>
    public static GameDriver MoveTo(this GameDriver game, int widget)
    {
        var overlay = game.Overlay();
        for (int i = 0; i < 40 && overlay.m_hard_cursor != 0; i++)
            game.Tap(0, -1);
        if (widget != 0)
        {
            game.Tap(1, 0);
            for (int i = 0; i < 40 && overlay.m_hard_cursor / 100 < widget / 100; i++)
                game.Tap(0, 1);
            for (int i = 0; i < 40 && overlay.m_hard_cursor < widget; i++)
                game.Tap(1, 0);
        }
        Assert.Equal(widget, overlay.m_hard_cursor);
        return game;
    }

    /// <summary>Chooses a widget and checks the page the overlay shows after it.</summary>
    public static GameDriver Choose(this GameDriver game, int widget, int page)
    {
        game.Choose(widget);
        Assert.Equal(page, game.Overlay().GUIState);
        return game;
    }

    /// <summary>The widget of the nth button of a grid of so many to a row, the first row starting at widget 1.</summary>
    public static int GridWidget(int index, int perRow) => index / perRow * 100 + index % perRow + 1;

    /// <summary>The widget of a map in the map page's list: two to a row under the filters, ordered by name, growing as maps are added.</summary>
    public static int MapListWidget(string map)
    {
        var names = LoadDataManager.Instance!.m_map_data_s!;
        var sorted = new SortedSet<string>(Enumerable.Range(0, names.GetLength(0)).Select(i => names[i, LoadDataManager.MAP_DATA_S_RES] ?? ""));
        return 200 + GridWidget(sorted.ToList().IndexOf(map), 2);
    }

    /// <summary>The back button at the page's top right, by touch.</summary>
    public static GameDriver ClickBack(this GameDriver game) => (GameDriver)game.Click(DebugOverlayDriver.CloseButton).Step();
}

/// <summary>Collects, on this thread while it lives, each failure the overlay's catch-all swallows.</summary>
sealed class OverlayFailures : IDisposable
{
    readonly Action<Exception>? _previous = DebugManager.Swallowed;
    public readonly List<string> Lines = new();

    // Replaces, not chains: a game started by the page driver and still running throws from its hook.
    public OverlayFailures() => DebugManager.Swallowed = e => Lines.Add(e.ToString());

    public void AssertNone() => Assert.True(Lines.Count == 0, string.Join(Environment.NewLine, Lines));

    public void Dispose() => DebugManager.Swallowed = _previous;
}
