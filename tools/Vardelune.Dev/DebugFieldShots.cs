using Vardelune.Game;
using Vardelune.Testing;

namespace Vardelune.Dev;

/// <summary>Photographs the debug tools over a field: the collision overlays on the hall, the save page's slot list and the second panel.</summary>
static class DebugFieldShots
{
    /// <summary>Writes DIR/debug-rect-LANG.png and DIR/debug-save-LANG.png.</summary>
    public static bool Save(string dir, string lang, Func<GameDriver, string, bool> shot)
    {
        using var game = new GameDriver(lang, scene: "debug");
        game.ClickNewGame();
        game.StepUntil(
            () => game.World.FindObjectOfType<MapScene>() is { m_load_proc: false } && CacheManager.Instance!.m_mapDataName != "",
            3000,
            "the field"
        );
        game.Wait(2f);
        var overlay = game.Game.Root.GetComponent<DebugManager>()!;
        overlay.RequestDebugON();
        game.Step(2);
        // The rectangle page with its four overlays on, then the overlay closed so the field shows under them.
        overlay.RequestPage(DebugManager.TURN_DEBUG_RECT);
        game.Step(2);
        overlay.m_rect_map = overlay.m_rect_player = overlay.m_rect_warp = overlay.m_rect_event = true;
        overlay.TurnState = DebugManager.TURN_DEBUG_OFF;
        UIManager.Instance!.SetEventSystemEnable(true);
        game.Step(2);
        if (!shot(game, Path.Combine(dir, $"debug-rect-{lang}.png")))
            return false;
        overlay.RequestDebugON();
        game.Step(2);
        overlay.RequestPage(DebugManager.TURN_DEBUG_SAVE);
        game.Step(2);
        overlay.m_save_proc = DebugManager.SAVE_PROC_MAIN;
        game.Step(2);
        if (!shot(game, Path.Combine(dir, $"debug-save-{lang}.png")))
            return false;
        overlay.TurnState = DebugManager.TURN_DEBUG_OFF;
        overlay.m_rect_map = overlay.m_rect_player = overlay.m_rect_warp = overlay.m_rect_event = false;
        UIManager.Instance!.SetEventSystemEnable(true);
        game.Step(2);
        return PanelShot(game, dir, lang, shot);
    }

    /// <summary>The second panel opened by L1, R1 and Triangle, then its flag page by Circle.</summary>
    static bool PanelShot(GameDriver game, string dir, string lang, Func<GameDriver, string, bool> shot)
    {
        foreach (var key in (Pad[])[Pad.L1, Pad.R1, Pad.Triangle])
            game.Input.Hold((int)key);
        game.Step();
        game.Input.ReleaseAll();
        game.Step(2);
        if (!shot(game, Path.Combine(dir, $"debug-panel-{lang}.png")))
            return false;
        game.Press((int)Pad.Circle);
        game.Step(2);
        return shot(game, Path.Combine(dir, $"debug-flags-{lang}.png"));
    }
}
