using Vardelune.Engine;
using Vardelune.Testing;

namespace Vardelune.Game.Tests;

/// <summary>Walks the overlay's pages by the pad, as a tester with a game pad would, and starts debug games on the title or the field.</summary>
static class DebugPageDriver
{
    /// <summary>A debug start that has reached the title; whatever the overlay swallows fails the test.</summary>
    public static GameDriver AtTitle(string lang = "en")
    {
        var game = Start(lang);
        game.StartAtTitle();
        return game;
    }

    /// <summary>A debug start that has begun a new game and stands on the built field.</summary>
    public static GameDriver OnField()
    {
        var game = Start("en");
        game.ClickNewGame();
        game.StepUntil(
            () => game.World.FindObjectOfType<MapScene>() is { m_load_proc: false } && CacheManager.Instance!.m_mapDataName != "",
            3000,
            "the field"
        );
        return game;
    }

    /// <summary>A debug start that has played the opening through, to a field that takes the player's input.</summary>
    public static GameDriver PlayedOpening()
    {
        var game = Start("en");
        game.PlayOpening();
        return game;
    }

    static GameDriver Start(string lang)
    {
        var previous = DebugManager.Swallowed;
        DebugManager.Swallowed = e => throw new InvalidOperationException("the overlay swallowed a failure", e);
        try
        {
            var game = new GameDriver(lang, scene: "debug");
            game.World.AddSystem(new SwallowedHookRestore(previous));
            return game;
        }
        catch
        {
            DebugManager.Swallowed = previous;
            throw;
        }
    }

    /// <summary>Gives the overlay's catch-all back the hook it had before, once the game is torn down.</summary>
    sealed class SwallowedHookRestore(Action<Exception>? previous) : IWorldSystem
    {
        public void Detach() => DebugManager.Swallowed = previous;
    }

    /// <summary>Moves the overlay's cursor onto a widget by the pad's directions: rows first, then along the row.</summary>
    public static GameDriver GoTo(this GameDriver game, int widget)
    {
        var overlay = game.Overlay();
        for (int taps = 0; taps < 80 && overlay.m_hard_cursor != widget; taps++)
        {
            int cursor = overlay.m_hard_cursor;
            if (widget / 100 != cursor / 100)
                game.Tap(0, widget / 100 > cursor / 100 ? 1 : -1);
            else
                game.Tap(widget > cursor ? 1 : -1, 0);
        }
        Assert.Equal(widget, overlay.m_hard_cursor);
        return game;
    }

    /// <summary>Presses a widget with Circle; its action runs in the next step.</summary>
    public static GameDriver PressWidget(this GameDriver game, int widget)
    {
        game.GoTo(widget).Press(Pad.Circle).Step(2);
        return game;
    }

    /// <summary>Opens the overlay and enters a page by its top-menu button.</summary>
    public static GameDriver OpenPage(this GameDriver game, int menuWidget, int state)
    {
        if (game.Overlay().GUIState == DebugManager.TURN_DEBUG_OFF)
            game.OpenByPad();
        game.PressWidget(menuWidget);
        Assert.Equal(state, game.Overlay().GUIState);
        return game;
    }

    /// <summary>Presses the back button (widget 0) by Cross: a first Cross moves onto it unless the cursor is there, the next presses it.</summary>
    public static GameDriver Back(this GameDriver game)
    {
        if (game.Overlay().m_hard_cursor != 0)
            game.Press(Pad.Cross).Step();
        game.Press(Pad.Cross).Step(2);
        return game;
    }

    /// <summary>Fails with the first error the world logged, which the overlay's catch-all would otherwise hide.</summary>
    public static void NoErrors(this GameDriver game) => Assert.Empty(game.TakeErrors());
}
