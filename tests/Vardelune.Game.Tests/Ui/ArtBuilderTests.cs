/*
 * Exercises the on-screen pad, the touch marks and the save icon with their picture files present
 * and absent. Each test writes the PNGs it wants into a temporary asset folder, points an
 * AssetStore at it, runs the layout builder, and then drives the result through a test world. The
 * constructor diverts the log into a list, so the runs without art can check that each missing key
 * was reported. Dispose puts the former sink back and deletes the folder.
 */
using System.Numerics;
using SkiaSharp;
using Vardelune.Engine;

namespace Vardelune.Game.Tests;

/// <summary>The pad, the touch marks and the save icon load their pictures by key, and go on, unseen and logged, without them.</summary>
public sealed class ArtBuilderTests : IDisposable
{
    readonly string _assets = Directory.CreateTempSubdirectory("vardelune-uiart").FullName;
    readonly List<string> _log = new();
    /// <summary>
    /// Captured by the field initialiser, which runs before the constructor body replaces the sink,
    /// so Dispose restores the right one.
    /// </summary>
    readonly Action<LogLevel, string> _sink = Log.Sink;

    public ArtBuilderTests() => Log.Sink = (_, line) => _log.Add(line);

    public void Dispose()
    {
        Log.Sink = _sink;
        Directory.Delete(_assets, true);
    }

    /// <summary>
    /// Writes an unpainted bitmap, since the tests look only at its size. Only the "ui" folder is
    /// created, so the key has to name a file directly inside it.
    /// </summary>
    void WritePng(string key, int width, int height)
    {
        Directory.CreateDirectory(Path.Combine(_assets, "ui"));
        using var bitmap = new SKBitmap(width, height);
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(Path.Combine(_assets, key + ".png"), png.ToArray());
    }

    bool Logged(string key) => _log.Exists(l => l.Contains(key, StringComparison.Ordinal));

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ThePadShowsItsBaseAndLeverAtTwentyMillimetresOrNothingWhenTheyAreMissing(bool art)
    {
        if (art)
        {
            WritePng(UiArt.PAD_BASE, 200, 100);
            WritePng(UiArt.PAD_LEVER, 80, 40);
        }
        using var w = new TouchWorld();
        w.World.AddSystem(new AssetStore(_assets));
        var pad = PadLayout.Build(w.World);
        w.Step();

        var baseImage = pad.SelfRect!.GetComponent<Image>()!;
        var leverImage = pad.LeverRect!.GetComponent<Image>()!;
        float width = Util.GetDisplayPixelRequiredTargetSizeW(pad.SelfData.TargetSize);
        if (art)
        {
            // Both sizes follow from the base: its 200 by 100 picture gives a height of half the
            // width, and the 80 wide lever takes 80/200 of that width, so both are drawn at one
            // scale.
            Assert.Equal((200f, Color.White), (baseImage.Sprite!.Rect.Width, baseImage.Color));
            Assert.Equal(new Vector2(width, width / 2), pad.SelfRect.SizeDelta);
            Assert.Equal(width * 80 / 200, pad.LeverRect.SizeDelta.X, 3);
        }
        else
        {
            Assert.True(Logged(UiArt.PAD_BASE) && Logged(UiArt.PAD_LEVER));
            Assert.Equal((Color.Clear, Color.Clear), (baseImage.Color, leverImage.Color));
        }
        // Runs with and without art: a drag of 300 to the right must give a lever vector of length
        // one, so input can't depend on the pictures.
        w.Down(new Vector2(600, 400));
        pad.MainProc();
        w.MoveTo(new Vector2(900, 400));
        pad.MainProc();
        Assert.Equal(Vector2.UnitX, pad.GetLeverVector());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TouchMarksShowTheirOwnPicturesOrAreLeftOutWhenTheyAreMissing(bool art)
    {
        if (art)
        {
            WritePng(UiArt.TOUCH_TAP, 64, 64);
            WritePng(UiArt.TOUCH_SWIPE, 32, 16);
        }
        using var w = new TouchWorld();
        w.World.AddSystem(new AssetStore(_assets));
        var marks = TouchMarksLayout.Build(w.World);

        w.Down(new Vector2(400, 300)).Lift().Step();
        w.Down(new Vector2(100, 100)).MoveTo(new Vector2(140, 100));

        // A lazy query, enumerated only by the comparison in the art branch, so the sprite is
        // never dereferenced when the pictures are missing.
        var shown = marks.m_datas.Where(d => d.m_timer > 0).Select(d => (d.m_kind, d.m_img.Sprite!.Rect.Width, d.m_img.RectTransform.Size.X));
        if (art)
            Assert.Equal([(TouchEffect.KIND_TAP, 64f, 64f), (TouchEffect.KIND_SWIPE, 32f, 32f)], shown);
        else
        {
            Assert.True(Logged(UiArt.TOUCH_TAP) && Logged(UiArt.TOUCH_SWIPE));
            Assert.Empty(marks.m_datas);
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheSaveIconRegistersWithTheUiAndPlaysWithOrWithoutItsStrip(bool art)
    {
        if (art)
            WritePng(UiArt.SAVE_ICON, 1024, 112);
        using var w = new FrameWorld();
        w.World.AddSystem(new AssetStore(_assets));
        var ui = w.Root.AddComponent<UIManager>();
        var canvas = Ui.Canvas(w.World, "shared");

        var icon = SaveWriteIconLayout.Build(canvas);

        // Checked with no step after Build, so registration and the picture lookup must both be
        // finished when Build returns.
        Assert.Same(icon, ui.m_save_write_icon);
        Assert.Equal(art, icon.GetIcon().IsAlive());
        if (art)
            Assert.Equal(new Vector2(96, 96), icon.GameObject.Rect().SizeDelta);
        Assert.Equal(!art, Logged(UiArt.SAVE_ICON));
        // Without the strip the icon must still switch itself on and, within two seconds, off
        // again.
        icon.RequestStart();
        w.Step();
        Assert.True(icon.GameObject.ActiveSelf);
        w.Wait(2f);
        Assert.False(icon.GameObject.ActiveSelf);
    }
}
