/*
 * Checks that the engine's reserved canvas orders stack debug over loading over fade, and all
 * three over ordinary screens.
 */
using Vardelune.Testing;

namespace Vardelune.Engine.Tests.Ui;

public class CanvasLayerTests
{
    [Fact]
    public void TheFadeTheLoadingScreenAndTheDebugOverlayDrawOverEveryScreenWhateverTheirAge()
    {
        // Listed from topmost to lowest and created in that order, so drawing by age would give
        // exactly the reverse of what is expected. The distinct red values identify the panels
        // afterwards.
        using var driver = new WorldDriver();
        (string Name, int Order, Color Colour)[] layers =
        [
            ("debug", Canvas.DebugOrder, Color.FromBytes(1, 0, 0)),
            ("loading", Canvas.LoadingOrder, Color.FromBytes(2, 0, 0)),
            ("fade", Canvas.FadeOrder, Color.FromBytes(3, 0, 0)),
            ("menu", 500, Color.FromBytes(4, 0, 0)),
            ("field", 0, Color.FromBytes(5, 0, 0)),
        ];
        foreach (var (name, order, colour) in layers)
            Engine.Ui.Panel(Engine.Ui.Canvas(driver.World, name, order), "panel", (100, 100), color: colour);
        driver.Step();

        // One panel is one quad of six vertices, so the first colour of each chunk gives the
        // canvases in drawing order, lowest first.
        var drawn = driver.Draw().Vertices.ToArray().Chunk(6).Select(q => q[0].Color).ToList();

        Assert.Equal(layers.Reverse().Select(l => l.Colour.ToRgba32()), drawn);
    }
}
