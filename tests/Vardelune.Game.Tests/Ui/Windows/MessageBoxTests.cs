/*
 * Checks the message box from opening to answer. Show opens it, starts polling SysMes_Proc and
 * waits until the box takes input. The tests then press or click and read two records: the answers
 * added by the callbacks, and the polled results, where true marks the step in which the box
 * closed.
 */
using Vardelune.Engine;
using Vardelune.Testing;

namespace Vardelune.Game.Tests;

/// <summary>The message box: answers by key and pointer, the buttonless box's tap, and its size.</summary>
public sealed class MessageBoxTests : IDisposable
{
    readonly WindowWorld _w = new();
    readonly List<string> _answers = new();

    public void Dispose() => _w.Dispose();

    void Show(int buttons, string text = "Open the chest?")
    {
        _w.Manager.SysMes_Show(buttons == 0, text, buttons, "Yes", "No", () => _answers.Add("yes"), () => _answers.Add("no"));
        _w.Poll(_w.Manager.SysMes_Proc);
        _w.Wait(0.4f);
    }

    int ClosedSteps() => _w.Results.Count(r => (bool)r);

    /// <summary>
    /// With two buttons the second is the cancel button, so Cross answers no. A single button also
    /// serves as cancel, so there Cross answers yes.
    /// </summary>
    [Theory]
    [InlineData(2, "no")]
    [InlineData(1, "yes")]
    public void CrossPressesTheCancelButtonWhoseAnswerRunsAsTheBoxCloses(int buttons, string expected)
    {
        Show(buttons);
        _w.Press(Pad.Cross);
        Assert.Equal([expected], _answers);
        Assert.Equal(1, ClosedSteps());
        Assert.False(_w.Manager.SysMes_CheckProc());
    }

    [Fact]
    public void ThePointerAnswersWithEitherButtonAndTheBoxFadesOutAndHides()
    {
        Show(2);
        _w.Click(_w.Find("Panel_SysMes/button_space/double/yes"));
        _w.Wait(0.2f);
        Assert.Equal(["yes"], _answers);
        Assert.False(_w.Find("Panel_SysMes").ActiveSelf);
    }

    [Theory]
    [InlineData(2, 0)]
    [InlineData(0, 1)]
    public void OnlyABoxWithButtonsKeepsTouchesFromTheSceneBeneath(int buttons, int sceneClicks)
    {
        int clicks = 0;
        // The scene's canvas sorts below the box, and the click at 60, 60 lands on the door in the
        // corner. Two buttons keep it from the door; with none it gets through.
        var scene = Ui.Canvas(_w.World, "scene", sortOrder: -1);
        Ui.Panel(scene, "door", (200, 200), color: Color.White).Anchor(AnchorPoint.BottomLeft).AddComponent<Button>().AddListener(() => clicks++);
        Show(buttons);
        _w.Click(60, 60);
        Assert.Equal(sceneClicks, clicks);
    }

    [Fact]
    public void AnotherUniqueEventIsConsumedAndIgnored()
    {
        Show(2);
        // The event is set by hand, with a type that is not one of the box's answers. The box must
        // clear the flag, yet neither close nor run a callback.
        _w.Manager.ButtonData.InputUnique = true;
        _w.Manager.ButtonData.UniqueType = eButtonUniqueType.Menu_Common_Next;
        _w.Step();
        Assert.False(_w.Manager.ButtonData.InputUnique);
        Assert.Equal(0, ClosedSteps());
        Assert.Empty(_answers);
    }

    [Fact]
    public void WithoutButtonsTheBoxIgnoresCrossAndClosesOnCircle()
    {
        Show(0, "The door is locked.");
        // There is no cancel button for Cross to press here, so only Circle may close the box.
        _w.Press(Pad.Cross);
        Assert.Equal(0, ClosedSteps());
        _w.Press(Pad.Circle);
        Assert.Equal(1, ClosedSteps());
        Assert.True(_w.Manager.SysMes_CheckProcEvt());
    }

    [Fact]
    public void WithoutButtonsATapAnywhereClosesTheBoxAndItsTextIsNotHit()
    {
        Show(0, "The door is locked.");
        Assert.False(_w.Find("Panel_SysMes/button_space").ActiveSelf);
        // The tap is at the middle of the screen; a text that took the hit would keep it from
        // closing the box.
        _w.Click(960, 540);
        Assert.Equal(1, ClosedSteps());
    }

    [Theory]
    [InlineData(1, 800f)]
    [InlineData(2, 850f)]
    public void ABoxWithButtonsKeepsItsLeastSizeAndALineBreakMakesTwoLines(int buttons, float width)
    {
        // The text is short, so the least size applies: 800 wide for one button, 850 for two, 550
        // high for both. The %r in it becomes a line break.
        Show(buttons, "Hm?%rOh.");
        var text = _w.Find("Panel_SysMes/text").GetComponent<Label>()!;
        var size = _w.Find("Panel_SysMes").Rect().SizeDelta;
        Assert.Equal("Hm?\nOh.", text.Text);
        Assert.Equal((width, 550f), (size.X, size.Y));
        Assert.Equal(60f, text.RectTransform.AnchoredPosition.Y);
    }

    [Fact]
    public void ABoxWithoutButtonsIsSizedToItsText()
    {
        Show(0, "A long line of text that sets the width.");
        var text = _w.Find("Panel_SysMes/text").GetComponent<Label>()!;
        var size = _w.Find("Panel_SysMes").Rect().SizeDelta;
        // The 50 is added once to each dimension, and without buttons the least size of 800 by 550
        // does not apply.
        Assert.Equal(text.PreferredWidth + 50, size.X, 0.01f);
        Assert.Equal(text.PreferredHeight + 50, size.Y, 0.01f);
    }
}
