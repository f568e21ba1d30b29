/*
 * Checks how the GUI and the canvas share one pointer: a press on a GUI control must not reach the
 * canvas, and one elsewhere must. Taps go in through the fixture, which turns GUI coordinates into
 * screen ones, and click counters on both sides show who received them.
 */
using Vardelune.Engine.Tests.Events;

namespace Vardelune.Engine.Tests.Gui;

public class GuiPointerTests
{
    static readonly GuiSkin Skin = GuiSkin.CreateDefault();

    [Theory]
    [InlineData("on the GUI button", 1, 0)]
    [InlineData("on the invisible GUI button", 1, 0)]
    [InlineData("on the unboxed area only", 0, 1)]
    [InlineData("beside the GUI", 0, 1)]
    public void APressThatBeginsOnTheGuiNeverReachesTheCanvasUnderneath(string where, int guiClicks, int canvasClicks)
    {
        int gui = 0;
        var invisible = new GuiStyle(Skin.Button);
        // With no backgrounds and an empty label the button draws nothing, yet it must still take
        // the press. The style is a copy, so the shared skin keeps its backgrounds.
        invisible.Normal.Background = invisible.Hover.Background = invisible.Active.Background = null;
        var fixture = new GuiFixture(g =>
        {
            g.BeginArea(new Rect(0, 0, 1000, 400));
            if (g.Button("gui", Skin.Button, GuiOption.Width(300), GuiOption.Height(100)))
                gui++;
            if (g.Button("", invisible, GuiOption.Width(300), GuiOption.Height(100)))
                gui++;
            g.EndArea();
        });
        var ui = fixture.Ui;
        int canvas = 0;
        // This button covers the whole screen, so a tap the GUI leaves alone always lands on it.
        var under = ui.Box(ui.Canvas, "under", 0, 0, 1920, 1080).AddComponent<Button>();
        under.AddListener(() => canvas++);
        ui.Step();

        var (x, y) = where switch
        {
            "on the GUI button" => (150f, 50f),
            "on the invisible GUI button" => (150f, 150f),
            "on the unboxed area only" => (800f, 300f),
            _ => (1500f, 800f),
        };
        fixture.Tap(x, y);

        Assert.Equal(guiClicks, gui);
        Assert.Equal(canvasClicks, canvas);
    }

    [Fact]
    public void TheGuiCountsAsUiForTheOverUiTest()
    {
        var fixture = new GuiFixture(g => g.Button("gui", Skin.Button, GuiOption.Width(300), GuiOption.Height(100)));

        fixture.Press(100, 50);
        // Asked while the finger is still down. The release that follows makes the next press a
        // new one.
        bool over = fixture.Ui.Events.IsPointerOverUi();
        fixture.Release();
        fixture.Press(1000, 900);
        bool beside = fixture.Ui.Events.IsPointerOverUi();

        Assert.True(over);
        Assert.False(beside);
    }
}
