/*
 * Runs the built game as a separate process and works its window from outside, with xdotool for
 * keys, clicks and geometry and import for pixels. Open starts the process and waits for its
 * window, and the id found then is what the later calls aim at. Drawing lags behind input, so
 * tests poll with WaitForPixel instead of looking once. Dispose ends the process and removes its
 * data folder.
 */
using System.Diagnostics;
using System.Reflection;

namespace Vardelune.Desktop.Tests;

/// <summary>The real game process with its window on a display, driven and looked at through X.</summary>
sealed class GameWindow : IDisposable
{
    readonly string _display;
    readonly Process _game;
    /// <summary>
    /// Made by Open for this one run, so saves and settings never carry over between tests; Dispose
    /// deletes it.
    /// </summary>
    readonly string _dataDir;

    public string Id { get; }

    GameWindow(string display, Process game, string id, string dataDir)
    {
        _display = display;
        _game = game;
        Id = id;
        _dataDir = dataDir;
    }

    /// <summary>The program as built beside this test, in the same configuration.</summary>
    public static string Program()
    {
        // Uses the configuration this test assembly was built with, so a Release test run looks
        // for the Release game.
        string config = typeof(GameWindow).Assembly.GetCustomAttribute<AssemblyConfigurationAttribute>()?.Configuration ?? "Debug";
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        // Climbs from the test's output folder to the one holding the solution file; dir ends up
        // null if there is none.
        while (dir is not null && !File.Exists(Path.Combine(dir.FullName, "Vardelune.slnx")))
            dir = dir.Parent;
        Assert.NotNull(dir);
        return Path.Combine(
            dir.FullName,
            "src",
            "Vardelune.Desktop",
            "bin",
            config,
            "net10.0",
            OperatingSystem.IsWindows() ? "Vardelune.exe" : "Vardelune"
        );
    }

    public static GameWindow Open(string display, params string[] args)
    {
        string dataDir = Directory.CreateTempSubdirectory("vardelune-window").FullName;
        var game = Tools.Start(display, Program(), ["--data-dir", dataDir, .. args]);
        string id = "";
        var until = DateTime.UtcNow.AddSeconds(30);
        // Stops at the first window found, after 30 seconds, or as soon as the game exits, so a
        // failed start is reported without the full wait.
        while (id.Length == 0 && DateTime.UtcNow < until && !game.HasExited)
        {
            Thread.Sleep(200);
            id = Search(display);
        }
        // Standard error is read only after an exit, since reading to the end of a live process
        // would block.
        Assert.True(id.Length > 0, $"no window appeared; the game said: {(game.HasExited ? game.StandardError.ReadToEnd() : "nothing")}");
        return new GameWindow(display, game, id, dataDir);
    }

    static string Search(string display)
    {
        // The anchors demand the exact title, so a window that merely contains the word is not
        // matched.
        using var p = Tools.Start(display, "xdotool", "search", "--name", "^Vardelune$");
        string found = p.StandardOutput.ReadToEnd().Trim();
        p.WaitForExit();
        // With no match the output is empty and splitting it gives one empty string, which keeps
        // Open waiting; with several matches the first is taken.
        return found.Split('\n')[0];
    }

    public bool HasExited => _game.HasExited;

    /// <summary>The window's place and size on the display.</summary>
    public (int X, int Y, int Width, int Height) Geometry()
    {
        // The --shell form prints lines such as WIDTH=1280, which become dictionary entries; a
        // line without a number after the equals sign makes this throw.
        var values = Tools
            .Text(_display, "xdotool", "getwindowgeometry", "--shell", Id)
            .Split('\n')
            .Select(l => l.Split('='))
            .ToDictionary(kv => kv[0], kv => int.Parse(kv[1], System.Globalization.CultureInfo.InvariantCulture));
        return (values["X"], values["Y"], values["WIDTH"], values["HEIGHT"]);
    }

    /// <summary>
    /// Waits for the focus to arrive before sending the key.
    /// </summary>
    public void Key(string key) => Tools.Run(_display, "xdotool", "windowfocus", "--sync", Id, "key", "--window", Id, key);

    /// <summary>Presses and releases the left button at a point inside the window, as a hand would.</summary>
    public void Click(int x, int y)
    {
        Tools.Run(_display, "xdotool", "windowfocus", "--sync", Id, "mousemove", "--window", Id, $"{x}", $"{y}");
        // The button stays down for 0.1 seconds, about six frames at 60 a second, so a game that
        // polls the button once a frame can see it held.
        Tools.Run(_display, "xdotool", "mousedown", "1", "sleep", "0.1", "mouseup", "1");
    }

    public void Resize(int width, int height) => Tools.Run(_display, "xdotool", "windowsize", "--sync", Id, $"{width}", $"{height}");

    /// <summary>Waits until the window's pixel at (x, y) is near the colour, and returns what it last saw.</summary>
    public (byte R, byte G, byte B) WaitForPixel(int x, int y, (byte R, byte G, byte B) expected, double seconds = 5) =>
        WaitForPixel(x, y, seen => Near(seen, expected), seconds);

    /// <summary>Waits until the window's pixel at (x, y) passes the test, and returns what it last saw.</summary>
    public (byte R, byte G, byte B) WaitForPixel(int x, int y, Func<(byte R, byte G, byte B), bool> test, double seconds = 5)
    {
        var until = DateTime.UtcNow.AddSeconds(seconds);
        // The pixel is read at least once even if seconds is 0. Running out of time does not
        // throw, so the caller has to check the returned colour.
        var seen = Pixel(x, y);
        while (!test(seen) && DateTime.UtcNow < until)
        {
            Thread.Sleep(100);
            seen = Pixel(x, y);
        }
        return seen;
    }

    public (byte R, byte G, byte B) Pixel(int x, int y)
    {
        // The crop is taken from the whole display, so the window's place is asked for each time
        // and added to the point. Anything covering the window there would be read instead.
        var (wx, wy, _, _) = Geometry();
        var rgb = Tools.Run(_display, "import", "-window", "root", "-crop", $"1x1+{wx + x}+{wy + y}", "-depth", "8", "rgb:-");
        // One pixel at 8 bits a channel is exactly three bytes; any other length means the capture
        // failed.
        Assert.Equal(3, rgb.Length);
        return (rgb[0], rgb[1], rgb[2]);
    }

    /// <summary>
    /// Each channel may differ by up to 8 of 255, so 100 matches 108 but not 109.
    /// </summary>
    public static bool Near((byte R, byte G, byte B) a, (byte R, byte G, byte B) b) =>
        Math.Abs(a.R - b.R) <= 8 && Math.Abs(a.G - b.G) <= 8 && Math.Abs(a.B - b.B) <= 8;

    public void Dispose()
    {
        if (!_game.HasExited)
            _game.Kill();
        // The process has to be gone before its data folder is deleted, as it may still have files
        // open there.
        _game.WaitForExit(5000);
        _game.Dispose();
        Directory.Delete(_dataDir, recursive: true);
    }
}
