using Vardelune.Desktop;
using Vardelune.Game;
using Vardelune.Testing;

namespace Vardelune.Dev;

/// <summary>Starts from the debug scene in each language and photographs the overlay's button and its top menu over the title.</summary>
static class DebugShots
{
    /// <summary>Writes DIR/debug-closed-LANG.png and DIR/debug-menu-LANG.png.</summary>
    public static int Save(string dir)
    {
        Directory.CreateDirectory(dir);
        foreach (var lang in new[] { "ja", "en" })
        {
            using var game = new GameDriver(lang, scene: "debug");
            var title = game.StartAtTitle();
            game.StepUntil(() => title.m_turn_state == TitleScene.TURN_TOUCH_SCREEN, 600, "the caption");
            game.Wait(1f / TitleScene.TOUCH_SCREEN_FLASH_SPEED);
            if (!Shot(game, Path.Combine(dir, $"debug-closed-{lang}.png")))
                return Program.Fail("the overlay could not be drawn");
            // R1 with Square opens the overlay, as on a pad; one step down puts the cursor on the second row.
            game.Input.Hold((int)Pad.R1);
            game.Input.Hold((int)Pad.Square);
            game.Step();
            game.Input.ReleaseAll();
            game.Step(2);
            // The frame-rate and memory lines, switched on as the view page does.
            var overlay = game.Game.Root.GetComponent<DebugManager>()!;
            overlay.m_view_fps = true;
            overlay.m_view_fps_ctrl = game.Game.Root.GetComponent<FPSManager>();
            overlay.SetLabelData(true, DebugManager.FPS_STR_LEN);
            overlay.m_view_memory = true;
            overlay.m_view_memory_ctrl = game.Game.Root.AddComponent<UIViewUsedMemory>();
            overlay.SetLabelData(true, DebugManager.MEMORY_STR_LEN);
            game.Wait(1.2f);
            game.Input.SetAxis("6thAxis", 1);
            game.Step();
            game.Input.SetAxis("6thAxis", 0);
            game.Step(2);
            if (!Shot(game, Path.Combine(dir, $"debug-menu-{lang}.png")))
                return Program.Fail("the overlay could not be drawn");
        }
        // The overlay's labels are Japanese in both languages; the field is reached through the English title.
        return DebugFieldShots.Save(dir, "en", Shot) ? 0 : Program.Fail("the overlay could not be drawn over the field");
    }

    static bool Shot(GameDriver game, string file)
    {
        bool saved = FrameCapture.Save(game.World, file, 1920, 1080);
        if (saved)
            Console.WriteLine(file);
        return saved;
    }
}
