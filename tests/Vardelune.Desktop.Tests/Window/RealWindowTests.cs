using Vardelune.Engine;
using Vardelune.Game;

namespace Vardelune.Desktop.Tests;

/// <summary>The built game in a real window, with real keys and clicks from X, judged by the pixels it shows.</summary>
public class RealWindowTests
{
    static (byte, byte, byte) Rgb(Color c) => ((byte)MathF.Round(c.R * 255), (byte)MathF.Round(c.G * 255), (byte)MathF.Round(c.B * 255));

    static void AssertShows(Color expected, (byte R, byte G, byte B) seen, string where) =>
        Assert.True(GameWindow.Near(Rgb(expected), seen), $"{where}: expected {Rgb(expected)}, saw {seen}");

    [XvfbFact]
    public void TheStartFillsTheLetterboxWithTheNightSkyAtAnyWindowSize()
    {
        using var x = XServer.Open();
        using var w = GameWindow.Open(x.Display, "--lang", "en");
        var (_, _, width, height) = w.Geometry();
        Assert.Equal((1280, 720), (width, height));
        // A corner of the screen, where no logo reaches: the logo's back image and the loading screen behind it share the sky.
        var corner = Letterbox.Fit(width, height, 1920, 1080).ScreenToWindow(new(60, 60));
        AssertShows(Theme.NightDeep, w.WaitForPixel((int)corner.X, (int)corner.Y, Rgb(Theme.NightDeep)), "the sky at start");

        w.Key("Return");
        w.Resize(1000, 900);
        var box = Letterbox.Fit(1000, 900, 1920, 1080);
        Assert.True(box.OffsetY > 100);
        AssertShows(Color.Black, w.WaitForPixel(500, (int)box.OffsetY / 2, Rgb(Color.Black)), "the bar above");
        var inside = box.ScreenToWindow(new(60, 1020));
        AssertShows(Theme.NightDeep, w.WaitForPixel((int)inside.X, (int)inside.Y, Rgb(Theme.NightDeep)), "the sky in the resized window");
        Assert.False(w.HasExited);
    }

    /// <summary>Moonlight gold, as the backdrop's moon and the command cursor are drawn.</summary>
    static bool Gold((byte R, byte G, byte B) c) => c.R > 190 && c.G > 150 && c.B < 170 && c.R - c.B > 60;

    /// <summary>The settings screen's parchment.</summary>
    static bool Parchment((byte R, byte G, byte B) c) => c.R > 225 && c.G > 215 && c.B > 185;

    [XvfbFact]
    public void OnTheTitleARealEnterBringsUpTheCommandsAndARealClickOnSettingsOpensThem()
    {
        using var x = XServer.Open();
        using var w = GameWindow.Open(x.Display, "--lang", "en");
        var (_, _, width, height) = w.Geometry();
        var box = Letterbox.Fit(width, height, 1920, 1080);
        (int X, int Y) At(float sx, float sy)
        {
            var p = box.ScreenToWindow(new(sx, sy));
            return ((int)p.X, (int)p.Y);
        }
        // Screen points count up from the bottom: the backdrop's moon high on the left, the cursor beside the first command,
        // and the settings button, two commands down on a first start.
        var moon = At(170, 930);
        var cursor = At(716, 341);
        var settings = At(760, 236);
        var settingsMiddle = At(960, 236);

        Assert.True(Gold(w.WaitForPixel(moon.X, moon.Y, Gold, 60)), "the title's backdrop never came in");
        // The title uncovers, then ignores the caption's first moments.
        Thread.Sleep(2500);
        Assert.False(Gold(w.Pixel(cursor.X, cursor.Y)), "the commands were up before Enter");
        w.Key("Return");
        Assert.True(Gold(w.WaitForPixel(cursor.X, cursor.Y, Gold)), "Enter did not bring up the commands");

        Assert.False(Parchment(w.Pixel(settings.X, settings.Y)));
        w.Click(settingsMiddle.X, settingsMiddle.Y);
        Assert.True(Parchment(w.WaitForPixel(settings.X, settings.Y, Parchment)), "the click on settings did not open them");
        Assert.False(w.HasExited);
    }

    [Fact]
    public void WithNoDisplayTheGameSaysSoInOneLineAndFails()
    {
        using var game = Tools.Start("", GameWindow.Program());
        string error = game.StandardError.ReadToEnd();
        Assert.True(game.WaitForExit(30_000));
        Assert.Equal(1, game.ExitCode);
        Assert.Equal("Vardelune: no display: neither DISPLAY nor WAYLAND_DISPLAY is set.", error.Trim());
    }
}
