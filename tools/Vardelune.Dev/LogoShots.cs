using Vardelune.Desktop;
using Vardelune.Engine;
using Vardelune.Game;
using Vardelune.Testing;

namespace Vardelune.Dev;

/// <summary>Plays the start-up in each language and photographs the studio logo once it is fully shown.</summary>
static class LogoShots
{
    /// <summary>Writes DIR/logo-LANG.png.</summary>
    public static int Save(string dir)
    {
        Directory.CreateDirectory(dir);
        foreach (var lang in new[] { "ja", "en" })
        {
            using var game = new GameDriver(lang);
            var logo = game.World.FindObjectOfType<LogoScene>() ?? throw new InvalidOperationException("the game did not open on the logo");
            // The logo eases in and holds; a shot taken on its first fully opaque frame is never mid-fade.
            game.StepUntil(() => logo.LogoObject.IsAlive() && logo.LogoObject.Color.A >= 1f, 600, "the studio logo at full opacity");
            string file = Path.Combine(dir, $"logo-{lang}.png");
            if (!FrameCapture.Save(game.World, file, 1920, 1080))
                return Program.Fail("the logo could not be drawn");
            Console.WriteLine(file);
        }
        return 0;
    }
}
