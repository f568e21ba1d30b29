using Vardelune.Desktop;
using Vardelune.Game;
using Vardelune.Testing;

namespace Vardelune.Dev;

/// <summary>Plays the title by input in each language and photographs the caption, the commands, the load and settings screens and the quit question.</summary>
static class TitleShots
{
    /// <summary>Writes DIR/title-caption-LANG.png, DIR/title-LANG.png, DIR/title-load-LANG.png, DIR/title-config-LANG.png and DIR/title-quit-LANG.png.</summary>
    public static int Save(string dir)
    {
        Directory.CreateDirectory(dir);
        foreach (var lang in new[] { "ja", "en" })
        {
            using var game = new GameDriver(lang);
            var title = game.StartAtTitle();
            game.StepUntil(() => title.m_turn_state == TitleScene.TURN_TOUCH_SCREEN, 600, "the caption");
            // Half a blink, so the caption is at its brightest.
            game.Wait(1f / TitleScene.TOUCH_SCREEN_FLASH_SPEED);
            if (!Shot(game, Path.Combine(dir, $"title-caption-{lang}.png")))
                return Program.Fail("the title could not be drawn");
            game.Press(Pad.Circle);
            game.StepUntil(() => title.m_turn_state == TitleScene.TURN_MAIN, 120, "the commands");
            game.Wait(1f);
            if (!Shot(game, Path.Combine(dir, $"title-{lang}.png")))
                return Program.Fail("the title could not be drawn");
            // A new data folder holds no save, so the title hides its load command; the screen opens as that command would open it.
            title.Save_SetEnable();
            game.Wait(1f);
            if (!Shot(game, Path.Combine(dir, $"title-load-{lang}.png")))
                return Program.Fail("the title could not be drawn");
            game.Press(Pad.Cross).Wait(1f);
            game.Click(title.m_main_group!.GameObject.Find($"{TitleScene.MAIN_BTN_SPACE}/option")!).Wait(1f);
            if (!Shot(game, Path.Combine(dir, $"title-config-{lang}.png")))
                return Program.Fail("the title could not be drawn");
            game.Press(Pad.Cross).Wait(1f);
            game.Press(Pad.Cross).Wait(0.5f);
            if (!Shot(game, Path.Combine(dir, $"title-quit-{lang}.png")))
                return Program.Fail("the title could not be drawn");
        }
        return 0;
    }

    static bool Shot(GameDriver game, string file)
    {
        bool saved = FrameCapture.Save(game.World, file, 1920, 1080);
        if (saved)
            Console.WriteLine(file);
        return saved;
    }
}
