/*
 * Tests how Button and HoldButton react to taps, presses and clicks sent by code. UiFixture
 * supplies a canvas, an event system and a pointer, and listeners count or log their calls.
 * EventSystem.SendClick acts on its target directly and at once, while Press, Release and Tap go
 * through the pointer and step the world. Hold firing and tints depend on the pressed state that
 * these calls leave behind.
 */
namespace Vardelune.Engine.Tests.Events;

public class ButtonTests
{
    sealed class Counter : Component
    {
        public int Count;

        public void Increment() => Count++;
    }

    [Theory]
    [InlineData("plain", 1)]
    [InlineData("events off", 1)]
    [InlineData("inactive", 0)]
    [InlineData("parent inactive", 0)]
    [InlineData("not interactable", 0)]
    [InlineData("group not interactable", 0)]
    [InlineData("disabled", 0)]
    public void ASyntheticClickRunsAtOnceUnlessTheButtonIsInactiveOrNotInteractable(string setup, int expected)
    {
        var ui = new UiFixture();
        var parent = ui.Box(ui.Canvas, "panel", 0, 0, 500, 500, hit: false);
        var button = ui.Box(parent, "ok", 0, 0, 100, 100).AddComponent<Button>();
        int clicks = 0;
        button.AddListener(() => clicks++);
        ui.Step();
        switch (setup)
        {
            case "events off":
                // A synthetic click must get through even with the event system switched off.
                ui.Events.Enabled = false;
                break;
            case "inactive":
                button.GameObject.SetActive(false);
                break;
            case "parent inactive":
                parent.SetActive(false);
                break;
            case "not interactable":
                button.Interactable = false;
                break;
            case "group not interactable":
                parent.AddComponent<CanvasGroup>().Interactable = false;
                break;
            case "disabled":
                button.Enabled = false;
                break;
        }

        EventSystem.SendClick(button.GameObject);

        Assert.Equal(expected, clicks);
    }

    [Fact]
    public void ASelectedButtonIgnoresConfirmAndDirectionKeys()
    {
        var ui = new UiFixture();
        var first = ui.Box(ui.Canvas, "first", 0, 0, 100, 100).AddComponent<Button>();
        var second = ui.Box(ui.Canvas, "second", 0, 200, 100, 100).AddComponent<Button>();
        int clicks = 0;
        first.AddListener(() => clicks++);
        second.AddListener(() => clicks++);
        ui.Step();
        ui.Events.SetSelected(first.GameObject);
        // Replacing the source leaves the selection alone, so the held button and the pushed axis
        // arrive while first is selected. Neither may cause a click or move the selection.
        var keys = new Vardelune.Testing.ScriptedInput();
        ui.World.Input.Source = keys;

        keys.Hold(0);
        keys.SetAxis("6thAxis", 1);
        ui.Step();
        keys.ReleaseAll();
        ui.Step();

        Assert.Equal(0, clicks);
        Assert.Same(first.GameObject, ui.Events.SelectedObject);
    }

    [Fact]
    public void ASyntheticClickReachesTheTargetOnlyNotItsParent()
    {
        var ui = new UiFixture();
        var outer = ui.Box(ui.Canvas, "outer", 0, 0, 500, 500).AddComponent<Button>();
        var label = ui.Box(outer.GameObject, "label", 0, 0, 100, 100);
        int clicks = 0;
        outer.AddListener(() => clicks++);

        // label has no click handler but outer does, so false shows that the click wasn't passed
        // up to the parent.
        Assert.False(EventSystem.SendClick(label));
        Assert.Equal(0, clicks);
    }

    [Fact]
    public void ListenersRunInTheOrderAddedAndCanBeRemoved()
    {
        var ui = new UiFixture();
        var button = ui.Box(ui.Canvas, "b", 0, 0, 100, 100).AddComponent<Button>();
        var calls = new List<int>();
        // Kept in a variable because RemoveListener needs an equal delegate; a second lambda with
        // the same text would be a different one.
        Action second = () => calls.Add(2);
        button.AddListener(() => calls.Add(1));
        button.AddListener(second);
        button.AddListener(() => calls.Add(3));

        // The tap logs 1, 2, 3; the first SendClick, with second removed, logs 1, 3; the last
        // finds no listeners.
        ui.Tap(50, 50);
        button.RemoveListener(second);
        EventSystem.SendClick(button.GameObject);
        button.RemoveAllListeners();
        EventSystem.SendClick(button.GameObject);

        Assert.Equal([1, 2, 3, 1, 3], calls);
    }

    [Fact]
    public void ACopiedButtonsListenersPointIntoTheCopy()
    {
        var ui = new UiFixture();
        var template = ui.Box(ui.Canvas, "row", 0, 0, 100, 100);
        var counter = template.AddComponent<Counter>();
        // The delegate's target is the template's own Counter. Instantiate has to point it at the
        // copy's Counter, or a click on the copy would raise the template's count.
        template.AddComponent<Button>().AddListener(counter.Increment);

        var copy = ui.World.Instantiate(template, ui.Canvas.Transform);
        EventSystem.SendClick(copy);

        Assert.Equal((0, 1), (counter.Count, copy.GetComponent<Counter>()!.Count));
    }

    [Fact]
    public void AHoldButtonFiresEveryStepWhileHeldAndLetsGoWhenDeactivated()
    {
        var ui = new UiFixture();
        var hold = ui.Box(ui.Canvas, "plus", 0, 0, 100, 100).AddComponent<HoldButton>();
        int fired = 0;
        hold.AddListener(() => fired++);

        ui.Press(50, 50);
        ui.Steps(3);
        ui.Release();
        Assert.Equal(4, fired);

        ui.Press(50, 50);
        ui.Step();
        // The first press fired four times, in its own step and the three after it; this one has
        // added two, making 6. Reactivating under a pointer that is still down must not take the
        // hold up again.
        hold.GameObject.SetActive(false);
        ui.Steps(2);
        hold.GameObject.SetActive(true);
        ui.Steps(2);
        ui.Release();
        Assert.Equal(6, fired);
    }

    [Fact]
    public void TheTargetGraphicIsTintedByState()
    {
        var ui = new UiFixture();
        var go = ui.Box(ui.Canvas, "b", 0, 0, 100, 100);
        var button = go.AddComponent<Button>(b => b.TargetGraphic = go.GetComponent<HitBox>());
        var tint = go.GetComponent<HitBox>()!;

        ui.Press(50, 50);
        // Read while the pointer is down, since Release ends the pressed state. The disabled tint,
        // in contrast, must appear without a further step.
        var pressed = tint.Tint;
        ui.Release();
        button.Interactable = false;

        Assert.Equal(ColorTint.Default.Pressed, pressed);
        Assert.Equal(ColorTint.Default.Disabled, tint.Tint);
    }
}
