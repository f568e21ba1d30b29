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

        var window = ui.Show(Window("window", (600, 400), Title("title", "Inn")));

        var frame = window.GetComponent<Image>()!;
        Assert.Equal((ImageType.Sliced, new Border(44, 44, 44, 44), 128f), (frame.Type, frame.Sprite!.Border, frame.Sprite.Rect.Width));
        var title = window.Transform.Find("title")!.GameObject.GetComponent<Image>()!;
        Assert.Equal((null, ImageType.Simple, Theme.Night), (title.Sprite, title.Type, title.Color));
    }

    public void Dispose() => Directory.Delete(_assets, recursive: true);
}
