/*
 * Checks where immediate-mode controls are placed, how areas clip them, and how groups and styles
 * are kept apart. The draw callbacks record LastRect or count clicks, and the tests compare those
 * with sums worked out from the sizes and Gui.Spacing. The fixture runs the callback while it is
 * being built, so recorded values are ready as soon as the constructor returns.
 */
namespace Vardelune.Engine.Tests.Gui;

public class GuiLayoutTests
{
    static readonly GuiStyle Plain = new();

    [Fact]
    public void RowsFlowLeftToRightAndColumnsTopToBottomInsideNestedAreas()
    {
        var rects = new List<Rect>();
        var gui = new GuiFixture(g =>
        {
            // The callback runs on each step, so the list is emptied first to keep the indexes
            // below tied to a single pass.
            rects.Clear();
            g.BeginArea(new Rect(50, 40, 1000, 800));
            g.BeginArea(new Rect(100, 60, 600, 400));
            g.BeginHorizontal();
            g.Button("a", Plain, GuiOption.Width(200), GuiOption.Height(50));
            rects.Add(g.LastRect);
            g.Button("b", Plain, GuiOption.Width(120), GuiOption.Height(70));
            rects.Add(g.LastRect);
            g.EndHorizontal();
            rects.Add(g.LastRect);
            g.Space(200, 30);
            g.Button("c", Plain, GuiOption.Width(80), GuiOption.Height(40));
            rects.Add(g.LastRect);
            g.EndArea();
            g.EndArea();
        });

        // LastRect counts from the screen's corner, not the area's: 50 + 100 = 150 across and 40 +
        // 60 = 100 down.
        Assert.Equal(new Rect(150, 100, 200, 50), rects[0]);
        Assert.Equal(new Rect(150 + 200 + Engine.Gui.Spacing, 100, 120, 70), rects[1]);
        // After EndHorizontal, LastRect covers the whole row: both widths with the spacing between
        // them, and the taller height, 70.
        Assert.Equal(new Rect(150, 100, 200 + Engine.Gui.Spacing + 120, 70), rects[2]);
        // Space counts as an item of its own, so there is a spacing before its 30 and another
        // after it.
        float below = 100 + 70 + Engine.Gui.Spacing + 30 + Engine.Gui.Spacing;
        Assert.Equal(new Rect(150, below, 80, 40), rects[3]);
    }

    [Fact]
    public void AControlClippedByItsAreaTakesNoPress()
    {
        int clicks = 0;
        var gui = new GuiFixture(g =>
        {
            g.BeginArea(new Rect(0, 0, 100, 100));
            g.Space(10, 90);
            if (g.Button("half out", Plain, GuiOption.Width(100), GuiOption.Height(60)))
                clicks++;
            g.EndArea();
        });

        // The button starts one spacing below 90 and is 60 high, so y 120 is within it but past
        // the area's end at 100. Y 97 is inside both.
        gui.Tap(50, 120);
        Assert.Equal(0, clicks);
        gui.Tap(50, 97);
        Assert.Equal(1, clicks);
    }

    [Theory]
    [InlineData("throws")]
    [InlineData("returns early")]
    public void GroupsLeftOpenByAPageThatStopsEarlyAreClosedBeforeTheNextPage(string how)
    {
        Rect next = default;
        int depthAfter = -1;
        var gui = new GuiFixture(_ => { });
        var errors = new List<string>();
        // The fixture's handler rethrows errors. It is replaced before the throwing page is set,
        // so the world can go on to the second page.
        gui.World.OnError = (path, e) => errors.Add(e.Message);
        gui.Page.Draw = g =>
        {
            g.BeginArea(new Rect(500, 500, 400, 300));
            g.BeginHorizontal();
            g.Button("open", Plain, GuiOption.Width(50), GuiOption.Height(50));
            if (how == "throws")
                throw new InvalidOperationException("the page broke");
        };
        var second = new GameObject(gui.World, "second").AddComponent<GuiPage>();
        second.Draw = g =>
        {
            // Depth is read before anything is drawn. A leaked area and row would show here, and
            // would also push the next button to about x 550, y 500 instead of the corner.
            depthAfter = g.Depth;
            g.Button("next", Plain, GuiOption.Width(60), GuiOption.Height(30));
            next = g.LastRect;
        };

        gui.Ui.Step();

        Assert.Equal(0, depthAfter);
        Assert.Equal(new Rect(0, 0, 60, 30), next);
        Assert.Equal(how == "throws" ? 1 : 0, errors.Count);
    }

    [Fact]
    public void ACopiedStyleChangesApartFromItsOriginal()
    {
        var skin = GuiSkin.CreateDefault();
        var copy = new GuiStyle(skin.Button) { FontSize = 42 };
        // Normal is a nested object, so a copy that shared it would repaint the skin's button here
        // too.
        copy.Normal.Background = GuiSkin.Solid(Color.Black);
        copy.Normal.TextColor = Color.Black;

        Assert.NotEqual(42, skin.Button.FontSize);
        Assert.NotSame(copy.Normal.Background, skin.Button.Normal.Background);
        Assert.NotEqual(Color.Black, skin.Button.Normal.TextColor);
        Assert.Equal(skin.Button.Alignment, copy.Alignment);
    }
}
