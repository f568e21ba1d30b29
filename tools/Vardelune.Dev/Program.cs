/*
 * Turns a command line into one developer tool run and an exit code. Main picks the tool: Bench
 * prints measured figures, Theme and Screen photograph sample worlds, and the remaining commands
 * go to Probes or to a shot class's own Save. Theme and Screen share one path, in which a sample
 * builds a world, FrameCapture.Save draws it to a PNG, and the file's path goes to standard output
 * only once that has succeeded. Bad usage and a failed shot both leave through Fail, which writes
 * to standard error.
 */
using Vardelune.Desktop;

namespace Vardelune.Dev;

/// <summary>Developer tools: `bench` prints each budget figure as one "name value" line; `theme DIR`, `title DIR` and `logo DIR` photograph screens.</summary>
static class Program
{
    /// <summary>
    /// Written by hand beside the patterns in Main, so a new command needs both an arm there and a
    /// mention here.
    /// </summary>
    const string Usage =
        "usage: Vardelune.Dev bench | theme DIR [ASSETS] | screen DIR SCREEN LANG [ASSETS] | title DIR | logo DIR | debug DIR | harbour DIR | wood DIR | story DIR | first-turn DIR | probe bare|start|play";

    /// <summary>
    /// Each pattern fixes the number of arguments as well as the first word: "theme out" reads
    /// build/assets, "theme out art" reads art, and "bench now" matches nothing and ends in the
    /// usage text with code 2. The default build/assets is relative, so it depends on the directory
    /// the tool is started from.
    /// </summary>
    static int Main(string[] args) =>
        args switch
        {
            ["bench"] => Bench(),
            ["probe", var name] => Probes.Probe(name),
            ["theme", var dir] => Theme(dir, "build/assets"),
            ["theme", var dir, var assets] => Theme(dir, assets),
            ["screen", var dir, var screen, var lang] => Screen(dir, screen, lang, "build/assets"),
            ["screen", var dir, var screen, var lang, var assets] => Screen(dir, screen, lang, assets),
            ["title", var dir] => TitleShots.Save(dir),
            ["logo", var dir] => LogoShots.Save(dir),
            ["debug", var dir] => DebugShots.Save(dir),
            ["harbour", var dir] => HarbourShots.Save(dir),
            ["wood", var dir] => WoodShots.Save(dir),
            ["story", var dir] => StoryShots.Save(dir),
            ["first-turn", var dir] => FirstTurnShots.Save(dir),
            _ => Fail(Usage),
        };

    static int Bench()
    {
        var bare = BareLoop.Measure();
        Console.WriteLine($"bare_frame_ms {bare.FrameMs:0.00}");
        Console.WriteLine($"bare_start_s {bare.StartSeconds:0.00}");
        Console.WriteLine($"bare_memory_mb {bare.MemoryMb:0}");
        var field = FieldBench.Measure();
        Console.WriteLine($"field_frame_ms {field.FrameMs:0.00}");
        Console.WriteLine($"field_frame_ratio {field.FrameRatio:0.00}");
        Console.WriteLine($"big_map_ratio {field.BigMapRatio:0.00}");
        Console.WriteLine($"walk_bytes_per_step {field.WalkBytesPerStep:0}");
        var battle = BattleBench.Measure();
        Console.WriteLine($"battle_frame_ms {battle.FrameMs:0.00}");
        Console.WriteLine($"battle_frame_ratio {battle.FrameRatio:0.00}");
        var menu = MenuBench.Measure();
        Console.WriteLine($"menu_frame_ms {menu.FrameMs:0.00}");
        Console.WriteLine($"menu_frame_ratio {menu.FrameRatio:0.00}");
        // The slowest of the three scenes stands for the step cost. With steps of 0.4, 0.6 and 0.5
        // ms and a bare frame of 2 ms, step_ms is 0.600 and step_ratio 0.300.
        double step = Math.Max(field.StepMs, Math.Max(battle.StepMs, menu.StepMs));
        Console.WriteLine($"step_ms {step:0.000}");
        Console.WriteLine($"step_ratio {step / bare.FrameMs:0.000}");
        // The bare probe is the divisor for both ratios below: start_ratio sets the "start"
        // probe's seconds against it, memory_ratio the "play" probe's megabytes. The bare_ figures
        // printed first come from BareLoop instead, so dividing by them need not give these
        // ratios.
        var bareStart = Probes.Run("bare");
        var gameStart = Probes.Run("start");
        var play = Probes.Run("play");
        Console.WriteLine($"start_s {gameStart.Seconds:0.00}");
        Console.WriteLine($"start_ratio {gameStart.Seconds / bareStart.Seconds:0.00}");
        Console.WriteLine($"play_memory_mb {play.MemoryMb:0}");
        Console.WriteLine($"memory_ratio {play.MemoryMb / bareStart.MemoryMb:0.00}");
        return 0;
    }

    /// <summary>
    /// Writes DIR/theme-ja.png, DIR/theme-en.png, the shared windows' shots, the pad and touch marks' shot and the talk window's,
    /// drawn by the game's renderer in a real window.
    /// </summary>
    static int Theme(string dir, string assets)
    {
        Directory.CreateDirectory(dir);
        // The first shot that fails ends the whole run with code 2; images already written stay in
        // the directory.
        foreach (var lang in new[] { "ja", "en" })
        {
            string file = Path.Combine(dir, $"theme-{lang}.png");
            var world = ThemeSample.Build(assets, lang);
            if (!FrameCapture.Save(world, file, 1920, 1080))
                return Fail($"the theme sample could not be drawn to {file}");
            world.TearDown();
            Console.WriteLine(file);
            // The flag opens the question, so each language gets theme-windows and theme-question
            // as separate worlds and files.
            foreach (var (name, question) in new[] { ("windows", false), ("question", true) })
            {
                string shot = Path.Combine(dir, $"theme-{name}-{lang}.png");
                var windows = ThemeSample.BuildWindows(assets, lang, question);
                if (!FrameCapture.Save(windows, shot, 1920, 1080))
                    return Fail($"the shared windows could not be drawn to {shot}");
                windows.TearDown();
                Console.WriteLine(shot);
            }
            string talk = Path.Combine(dir, $"talk-{lang}.png");
            var talking = TalkSample.Build(assets, lang);
            if (!FrameCapture.Save(talking, talk, 1920, 1080))
                return Fail($"the talk window could not be drawn to {talk}");
            talking.TearDown();
            Console.WriteLine(talk);
            string touch = Path.Combine(dir, $"theme-touch-{lang}.png");
            var touchWorld = ThemeSample.BuildTouch(assets, lang);
            // The result is kept rather than returned on at once, because BuildTouch sets the
            // static PadController.SettingsSource. EndTouch must clear it on success and failure
            // alike, or worlds built later would still read the fixed pad's settings.
            bool drawn = FrameCapture.Save(touchWorld, touch, 1920, 1080);
            touchWorld.TearDown();
            ThemeSample.EndTouch();
            if (!drawn)
                return Fail($"the pad and touch marks could not be drawn to {touch}");
            Console.WriteLine(touch);
        }
        return 0;
    }

    /// <summary>Writes DIR/SCREEN-LANG.png: one of the menu's shared screens ("save", "save-check", "config" or "config-other").</summary>
    /// <remarks>One screen a run: a window of its own for each keeps every shot's glyphs in the context that drew them.</remarks>
    static int Screen(string dir, string screen, string lang, string assets)
    {
        Directory.CreateDirectory(dir);
        string file = Path.Combine(dir, $"{screen}-{lang}.png");
        // A new temporary directory becomes the game's persistent data path, so the sample's saved
        // games are written there and not among a player's own.
        string data = Directory.CreateTempSubdirectory("vardelune-shot").FullName;
        var world = ScreenSample.Build(assets, lang, screen, data);
        // Held until the world is torn down and the temporary directory deleted, so a shot that
        // could not be drawn leaves no saves behind either.
        bool saved = FrameCapture.Save(world, file, 1920, 1080);
        world.TearDown();
        Directory.Delete(data, recursive: true);
        if (!saved)
            return Fail($"the {screen} screen could not be drawn to {file}");
        Console.WriteLine(file);
        return 0;
    }

    /// <summary>
    /// Returns the exit code so that a caller can write "return Fail(...)"; StoryShots uses it too.
    /// </summary>
    internal static int Fail(string message)
    {
        Console.Error.WriteLine(message);
        return 2;
    }
}
