/*
 * Drives a vertical scroll view with scripted wheel turns and drags, and checks where its content
 * ends up. Each test builds its list through List, plays input through the fixture, and reads the
 * content's anchored position. Y grows upward, so the content rises from -600 (its top showing) to
 * 0 (its bottom showing) as the list scrolls down. Each press, move and wheel turn runs one world
 * step of 1/60 s, so a position can be read straight after the call that caused it.
 */
using System.Numerics;

namespace Vardelune.Engine.Tests.Events;

public class ScrollViewTests
{
    // A 400 x 400 view at (100, 100) onto a 400 x 1000 list whose top starts at the view's top (content y -600).
    static (UiFixture ui, ScrollRect view, RectTransform content) List(ScrollMovement movement)
    {
        var ui = new UiFixture();
        var go = ui.Box(ui.Canvas, "scroll", 100, 100, 400, 400);
        // Without a hit box on the content, a pointer over an empty part of the list lands on the
        // view's own box.
        var content = ui.Box(go, "content", 0, -600, 400, 1000, hit: false);
        var view = go.AddComponent<ScrollRect>(s =>
        {
            s.Content = (RectTransform)content.Transform;
            s.Horizontal = false;
            s.Movement = movement;
            s.ScrollSensitivity = 50;
        });
        ui.Step();
        return (ui, view, (RectTransform)content.Transform);
    }

    [Fact]
    public void TheWheelReachesTheScrollViewThroughARowThatHandlesClicks()
    {
        var (ui, _, content) = List(ScrollMovement.Elastic);
        // The row spans 900 to 1000 in the content, which is 400 to 500 on screen, so the pointer
        // at y 450 is on it. Its handlers must let the wheel pass up to the view: one notch of -1
        // at sensitivity 50 lifts the content from -600 to -550.
        var row = ui.Box(content.GameObject, "row", 0, 900, 400, 100);
        row.AddComponent<Button>();
        row.AddComponent<EventTrigger>().Add(EventKind.InitializePotentialDrag, _ => { });

        ui.Wheel(300, 450, -1);

        Assert.Equal(-550, content.AnchoredPosition.Y, 3);
    }

    [Theory]
    [InlineData(ScrollMovement.Clamped)]
    [InlineData(ScrollMovement.Elastic)]
    [InlineData(ScrollMovement.Unrestricted)]
    public void ContentPulledPastItsTopIsHeldSpringsBackOrStaysWhereItWasLeft(ScrollMovement movement)
    {
        var (ui, _, content) = List(movement);

        ui.Press(300, 300);
        ui.MoveTo(300, 200);
        ui.MoveTo(300, 100);
        // Read while the finger is still down, because Release runs two steps in which the content
        // may already move.
        float pulled = content.AnchoredPosition.Y;
        ui.Release();
        ui.Steps(60);

        switch (movement)
        {
            case ScrollMovement.Clamped:
                Assert.Equal(-600, pulled, 3);
                Assert.Equal(-600, content.AnchoredPosition.Y, 1);
                break;
            case ScrollMovement.Elastic:
                // The finger travels 200 down, so content that followed it exactly would be at
                // -800. Elastic content must give way, but no further than that.
                Assert.InRange(pulled, -800, -601);
                Assert.Equal(-600, content.AnchoredPosition.Y, 1);
                break;
            default:
                // Free content follows the finger past the top and, let go, only glides on: nothing pulls it back.
                Assert.InRange(pulled, -800, -650);
                Assert.InRange(content.AnchoredPosition.Y, -2000, pulled);
                break;
        }
    }

    [Fact]
    public void AFlungListGlidesOnSlowerEachStepThenStops()
    {
        var (ui, view, content) = List(ScrollMovement.Unrestricted);

        ui.Press(300, 150);
        for (int y = 200; y <= 350; y += 50)
            ui.MoveTo(300, y);
        ui.Release();
        // Sampling starts after Release, so the three differences below measure the glide alone
        // and not the drag.
        var seen = new List<float> { content.AnchoredPosition.Y };
        for (int i = 0; i < 3; i++)
        {
            ui.Step();
            seen.Add(content.AnchoredPosition.Y);
        }
        ui.Steps(600);

        Assert.True(seen[1] - seen[0] > seen[2] - seen[1] && seen[2] - seen[1] > seen[3] - seen[2] && seen[3] > seen[2]);
        // The velocity must reach exactly zero within the 600 steps (10 s), not just become small.
        Assert.Equal(Vector2.Zero, view.Velocity);
    }

    [Fact]
    public void TheBarHidesWhenAllFitsAndTheNormalizedPositionCanBeSet()
    {
        var (ui, view, content) = List(ScrollMovement.Elastic);
        var barGo = ui.Box(ui.Canvas, "bar", 500, 100, 20, 400);
        var handle = ui.Box(barGo, "handle", 0, 0, 0, 0);
        var bar = barGo.AddComponent<Scrollbar>(b =>
        {
            b.HandleRect = (RectTransform)handle.Transform;
            b.Direction = SlideDirection.BottomToTop;
        });
        view.VerticalScrollbar = bar;
        view.VerticalScrollbarVisibility = ScrollbarVisibility.AutoHide;
        var heard = new List<Vector2>();
        view.AddListener(heard.Add);
        ui.Step();
        Assert.True(barGo.ActiveSelf);
        // The size is the visible share of the content: 400 / 1000 = 0.4.
        Assert.Equal(0.4f, bar.Size, 3);
        var handleRect = (RectTransform)handle.Transform;
        // Box leaves the handle's anchors at zero, so the bar itself must stretch the handle
        // across its width.
        Assert.Equal((0f, 1f), (handleRect.AnchorMin.X, handleRect.AnchorMax.X));

        view.VerticalNormalizedPosition = 0;
        ui.Step();
        Assert.Equal(0, content.AnchoredPosition.Y, 3);
        Assert.Equal(0, bar.Value, 3);
        Assert.Equal(0, heard[^1].Y, 3);

        // At 300 high the content fits the 400 view, and the next step hides the bar.
        content.SizeDelta = new Vector2(400, 300);
        ui.Step();
        Assert.False(barGo.ActiveSelf);
    }
}
