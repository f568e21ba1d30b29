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
    public void KeysAndClicksReachTheGameAtAnyWindowSize()
    {
        using var x = XServer.Open();
        using var w = GameWindow.Open(x.Display, "--lang", "en");
        var (_, _, width, height) = w.Geometry();
        Assert.Equal((1280, 720), (width, height));
        var box = Letterbox.Fit(width, height, 1920, 1080);
        var moon = box.ScreenToWindow(BootScreen.MoonCentre);
        // The moon sits low on the screen, so finding it low in the window shows that y points up.
        Assert.True(moon.Y > height / 2f);
        AssertShows(BootScreen.MoonDim, w.WaitForPixel((int)moon.X, (int)moon.Y, Rgb(BootScreen.MoonDim)), "the moon before Enter");

        w.Key("Return");
        AssertShows(BootScreen.MoonFull, w.WaitForPixel((int)moon.X, (int)moon.Y, Rgb(BootScreen.MoonFull)), "the moon after Enter");

        AssertShows(BootScreen.Sky, w.Pixel(200, 150), "before the click");
        w.Click(200, 150);
        AssertShows(BootScreen.Star, w.WaitForPixel(200, 150, Rgb(BootScreen.Star)), "where the click landed");

        ClickLandsThroughTheLetterbox(w, 1000, 900);
        Assert.False(w.HasExited);
    }

    static void ClickLandsThroughTheLetterbox(GameWindow w, int width, int height)
    {
        w.Resize(width, height);
        var box = Letterbox.Fit(width, height, 1920, 1080);
        Assert.True(box.OffsetY > 100);
        AssertShows(Color.Black, w.WaitForPixel(width / 2, (int)box.OffsetY / 2, Rgb(Color.Black)), "the bar above");
        var target = box.ScreenToWindow(new(300, 600));
        int tx = (int)target.X,
            ty = (int)target.Y;
        AssertShows(BootScreen.Sky, w.WaitForPixel(tx, ty, Rgb(BootScreen.Sky)), "before the click in the resized window");
        w.Click(tx, ty);
        AssertShows(BootScreen.Star, w.WaitForPixel(tx, ty, Rgb(BootScreen.Star)), "where the click landed in the resized window");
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
