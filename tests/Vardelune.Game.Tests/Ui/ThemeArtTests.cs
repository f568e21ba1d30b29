/*
 * Checks which picture, border and turn the theme gives its pieces. Each test writes blank PNG
 * files into a temporary ui folder, opens an AssetStore on it in a ThemeWorld, builds pieces with
 * Show and reads their Image components. The files are written first, so they are there when the
 * theme looks for them. Dispose deletes the folder once the test has closed its world.
 */
using SkiaSharp;
using Vardelune.Engine;
using static Vardelune.Game.Pieces;

namespace Vardelune.Game.Tests;

/// <summary>The theme reads its pictures from the assets with their borders, and draws flat colours where one is missing.</summary>
public sealed class ThemeArtTests : IDisposable
{
    readonly string _assets = Directory.CreateTempSubdirectory("vardelune-theme").FullName;

    [Fact]
    public void AWindowIsNineSlicedFromItsArtAndATitleWithoutArtIsPlainNightBlue()
    {
        Directory.CreateDirectory(Path.Combine(_assets, "ui"));
        using (var bitmap = new SKBitmap(128, 128))
        using (var png = bitmap.Encode(SKEncodedImageFormat.Png, 100))
            File.WriteAllBytes(Path.Combine(_assets, "ui", "window.png"), png.ToArray());
        using var ui = new ThemeWorld(new AssetStore(_assets));

        // Only window.png exists, so one build shows both cases: a sliced frame with its border of
        // 44, and a title with no sprite, only its colour.
        var window = ui.Show(Window("window", (600, 400), Title("title", "Inn")));

        var frame = window.GetComponent<Image>()!;
        Assert.Equal((ImageType.Sliced, new Border(44, 44, 44, 44), 128f), (frame.Type, frame.Sprite!.Border, frame.Sprite.Rect.Width));
        var title = window.Transform.Find("title")!.GameObject.GetComponent<Image>()!;
        Assert.Equal((null, ImageType.Simple, Theme.Night), (title.Sprite, title.Type, title.Color));
    }

    [Fact]
    public void TabsShowTheirStatesInTheirOwnArtAndArrowsTurnOneArtToPointTheirWay()
    {
        // Each file a width of its own, so a picture shown from the wrong file is caught.
        string[] files = ["tab", "tab_on", "tab_off", "arrow"];
        for (int i = 0; i < files.Length; i++)
            WritePng(files[i], 64 + i, 64);
        using var ui = new ThemeWorld(new AssetStore(_assets));

        // The second argument selects index 1, so b takes tab_on (65 wide), a keeps tab (64), and
        // c, which is not interactable, takes tab_off (66).
        var tabs = ui.Show(Tabs("tabs", 1, Tab("a", "A"), Tab("b", "B"), Tab("c", "C", interactable: false)));
        var arrows = ui.Show(
            Arrows("arrows", Arrow("left", ArrowDirection.Left), Arrow("up", ArrowDirection.Up), Arrow("down", ArrowDirection.Down))
        );

        Image Frame(string tab) => tabs.Transform.Find(tab)!.GameObject.GetComponent<Image>()!;
        Assert.Equal(
            [(64f, ImageType.Sliced), (65f, ImageType.Sliced), (66f, ImageType.Sliced)],
            new[] { "a", "b", "c" }.Select(t => (Frame(t).Sprite!.Rect.Width, Frame(t).Type))
        );
        // The selected tab sits higher than its neighbour; the 3 is a number of decimal places,
        // not a tolerance.
        Assert.Equal(Theme.TabRise, ThemeWorld.RectOf(tabs, "b").AnchoredPosition.Y - ThemeWorld.RectOf(tabs, "a").AnchoredPosition.Y, 3);
        // The art points right. Left mirrors it with scale x -1 and up turns it by 90. Down does
        // both: mirrored it points left, and the quarter turn brings that to down.
        Image Art(string arrow) => arrows.Transform.Find(arrow + "/art")!.GameObject.GetComponent<Image>()!;
        Assert.Equal(
            [(67f, 0f, -1f), (67f, 90f, 1f), (67f, 90f, -1f)],
            new[] { "left", "up", "down" }.Select(a => (Art(a).Sprite!.Rect.Width, Art(a).Transform.LocalRotationZ, Art(a).Transform.LocalScale.X))
        );
    }

    void WritePng(string name, int width, int height)
    {
        Directory.CreateDirectory(Path.Combine(_assets, "ui"));
        using var bitmap = new SKBitmap(width, height);
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(Path.Combine(_assets, "ui", name + ".png"), png.ToArray());
    }

    public void Dispose() => Directory.Delete(_assets, recursive: true);
}
