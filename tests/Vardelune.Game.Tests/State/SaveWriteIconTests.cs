/*
 * Runs an auto-save in a stepped world and follows the icon's texture window and visibility over
 * time. The object is built first, canvas then image then controller, and adding the controller
 * already hides it and registers it with the UI manager.
 */
using Vardelune.Engine;

namespace Vardelune.Game.Tests.State;

/// <summary>The save icon found by the auto-save: nine frames of its strip, 0.2 s each, then hidden.</summary>
public sealed class SaveWriteIconTests : IDisposable
{
    readonly SaveWorld _w = new();

    public void Dispose() => _w.Dispose();

    SaveDataManager S => _w.Save;

    [Fact]
    public void TheSaveIconPlaysItsNineFramesAndHides()
    {
        var ui = _w.Game.Root.AddComponent<UIManager>();
        var go = new GameObject(_w.Game.World, "save_icon", rect: true);
        go.AddComponent<Canvas>();
        var image = new GameObject(_w.Game.World, "icon", go.Transform, rect: true).AddComponent<RawImage>();
        var icon = go.AddComponent<SaveWriteIconController>();
        Assert.False(go.ActiveSelf);
        Assert.Same(icon, ui.m_save_write_icon);

        S.Auto_All(false, true);
        _w.Game.Step();

        Assert.True(go.ActiveSelf);
        Assert.Equal(1f, image.Color.A);
        Assert.Equal(0.002f, image.UvRect.X, 4);
        Assert.Equal(0.105375f, image.UvRect.Width, 4);
        // At 0.2 s a frame, 0.45 s falls in the third one, two steps of 0.109375 along. Another
        // 1.5 s makes 1.95 s, past the 1.8 s that nine frames take.
        _w.Game.Wait(0.45f);
        Assert.Equal(0.002f + 2 * 0.109375f, image.UvRect.X, 4);
        _w.Game.Wait(1.5f);
        Assert.False(go.ActiveSelf);
        Assert.Equal(0f, image.Color.A);
        Assert.Null(icon.m_coroutine);
    }
}
