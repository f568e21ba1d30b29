/*
 * Plays themed buttons, a dialog's blocker, a scrolling list and the list cursor through simulated
 * touches in a ThemeWorld. Most tests build pieces whose actions come from Note, click at the
 * centre of an object, and compare the recorded names in order. The state test instead steps the
 * pointer by hand and reads the colours of frame and text. xUnit makes a new instance for each
 * test, so the world and the click list start fresh.
 */
using Vardelune.Engine;
using static Vardelune.Game.Pieces;
using static Vardelune.Game.Tests.ThemeWorld;

namespace Vardelune.Game.Tests;

/// <summary>Themed buttons, blockers and the cursor, played through real touches.</summary>
public sealed class ButtonPieceTests : IDisposable
{
    readonly ThemeWorld _ui = new();
    readonly List<string> _clicks = new();

    /// <summary>
    /// Returns an action that records the name when it runs, so the list shows both which listeners
    /// fired and in what order.
    /// </summary>
    Action Note(string what) => () => _clicks.Add(what);

    [Fact]
    public void AClickReachesTheButtonsListenersAndADisabledButtonIgnoresIt()
    {
        var row = _ui.Show(Row(Button("rest", "Rest", Note("rest")), Button("leave", "Set out", Note("leave"), interactable: false)));
        // A listener added after the build joins the button's own action and runs after it, hence
        // "rest" before "rest again".
        RectOf(row, "rest").GameObject.GetComponent<ThemeButton>()!.AddListener(Note("rest again"));

        _ui.ClickOn(RectOf(row, "rest").GameObject).ClickOn(RectOf(row, "leave").GameObject);

        Assert.Equal(["rest", "rest again"], _clicks);
    }

    [Fact]
    public void ABlockerTakesTheClicksMeantForWhatLiesBeneathItsWindow()
    {
        var under = _ui.Show(Button("under", "Menu", Note("under")).At(AnchorPoint.BottomLeft, 40, 40));
        _ui.Show(Dialogs.Confirm("confirm", "Quit?", "Yes", "No", Note("yes"), Note("no")));

        // The first click aims at the centre of the covered button but must stop at the dialog's
        // blocker; the second proves the dialog itself still answers.
        _ui.ClickOn(under).ClickOn(RectOf(_ui.Canvas, "confirm/window/buttons/no").GameObject);

        Assert.Equal(["no"], _clicks);
    }

    /// <summary>
    /// The window is built inside a click listener, so themed pieces must be able to set themselves
    /// up while a touch is being handled.
    /// </summary>
    [Fact]
    public void AClickCanOpenTheFirstThemedWindowOfTheWorld()
    {
        var plain = Ui.Panel(_ui.Canvas, "plain", (200, 100), color: Color.White);
        plain.AddComponent<Engine.Button>().AddListener(() => Dialogs.Notice("notice", "Saved.", "OK").Build(_ui.Canvas));

        _ui.ClickOn(plain);

        Assert.NotNull(_ui.Canvas.Transform.Find("notice/window/buttons/yes"));
    }

    [Fact]
    public void AButtonShowsItsStateInItsFrameAndText()
    {
        var row = _ui.Show(Row(Button("on", "On"), Button("off", "Off", interactable: false)));
        var on = RectOf(row, "on").GameObject;
        var off = RectOf(row, "off").GameObject;
        Label TextOf(GameObject go) => RectOf(go, "text").GameObject.GetComponent<Label>()!;

        Assert.Equal((ButtonLook.Command.Text, ButtonLook.Command.DisabledText), (TextOf(on).Color, TextOf(off).Color));
        Assert.NotEqual(on.GetComponent<Image>()!.Color, off.GetComponent<Image>()!.Color);
        var normal = on.GetComponent<Image>()!.Color;
        // Turning Interactable back on is followed by a step before the colours are read, and must
        // bring back exactly the normal look.
        off.GetComponent<ThemeButton>()!.Interactable = true;
        _ui.Step();
        Assert.Equal((normal, ButtonLook.Command.Text), (off.GetComponent<Image>()!.Color, TextOf(off).Color));

        // A touch that began elsewhere and slides over the button highlights it; one that began on it presses it.
        _ui.Input.Pointer = new(5, 5);
        _ui.Input.TouchHeld = true;
        _ui.Step();
        _ui.Input.Pointer = CentreOf(on);
        _ui.Step();
        Assert.Equal(ButtonLook.Command.HighlightText, TextOf(on).Color);
        Assert.NotEqual(normal, on.GetComponent<Image>()!.Color);
        _ui.Input.TouchHeld = false;
        // The touch is released and then starts again with the pointer already on the button,
        // which makes it a press, not a highlight.
        _ui.Step(2);
        _ui.Input.TouchHeld = true;
        _ui.Step();
        Assert.Equal(normal * ButtonLook.PressedTint, on.GetComponent<Image>()!.Color);
        // Sliding off before letting go must leave no pressed or highlighted colour behind.
        _ui.Input.Pointer = new(5, 5);
        _ui.Step();
        _ui.Input.TouchHeld = false;
        _ui.Step(2);
        Assert.Equal((normal, ButtonLook.Command.Text), (on.GetComponent<Image>()!.Color, TextOf(on).Color));
    }

    [Fact]
    public void ARowScrolledOutOfTheListsViewTakesNoTouch()
    {
        var list = _ui.Show(ListFrame("list", 600, 2, Enumerable.Range(0, 4).Select(i => ListRow($"r{i}", $"Item {i}", Note($"r{i}"))).ToArray()));

        // Of four rows, r3 lies outside the list's view and r1 inside it, so the same kind of
        // click must be lost on one and land on the other.
        _ui.ClickOn(RectOf(list, "viewport/content/r3").GameObject).ClickOn(RectOf(list, "viewport/content/r1").GameObject);

        Assert.Equal(["r1"], _clicks);
    }

    [Fact]
    public void TheCursorLiesOverItsRowAndLetsTheTouchThroughToIt()
    {
        var list = _ui.Show(ListFrame("list", (600, 300), ListRow("a", "Ring", Note("a")), ListRow("b", "Dagger", Note("b"))));
        // The cursor is built under the list, not inside the scrolled content, and PlaceCursor
        // must match the row's centre and size without changing that parent.
        var cursor = Cursor().Build(list);
        var b = RectOf(list, "viewport/content/b").GameObject;

        PlaceCursor(cursor, b);
        _ui.Step();
        _ui.ClickOn(cursor);

        Assert.Equal(CentreOf(b), CentreOf(cursor));
        Assert.Equal(b.Rect().Size, cursor.Rect().Size);
        Assert.Same(list.Transform, cursor.Transform.Parent);
        Assert.Equal(["b"], _clicks);
    }

    public void Dispose() => _ui.Dispose();
}
