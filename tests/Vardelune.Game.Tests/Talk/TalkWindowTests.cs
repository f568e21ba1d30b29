/*
 * Checks the talk window's typing, tap waits, paging, closing, tap mark and name plate. Apart from
 * the first test, which runs a script, messages go straight to SetMessage and the world is stepped
 * by hand while the shown text is read. In a message %r breaks the line, %w waits for a tap, %c
 * starts a new page and %S shows the text at once. %k ends the talk with the window left up, and
 * %F ends it and closes the window.
 */
using Vardelune.Engine;
using Vardelune.Testing;

namespace Vardelune.Game.Tests.Talk;

public sealed class TalkWindowTests : IDisposable
{
    readonly TalkWorld _w = new();

    /// <summary>
    /// The typing speed comes from the save data, so it is fixed here; the step counts in the tests
    /// rest on it.
    /// </summary>
    public TalkWindowTests() => Save.Sys_SetTalkSpeed(1);

    SaveDataManager Save => SaveDataManager.Instance!;

    public void Dispose() => _w.Dispose();

    Image TapMark => _w.Talk.m_tap_image!;

    [Fact]
    public void AScriptTalksTypesWaitsForTheTapAndClosesAtItsEnd()
    {
        _w.Run(("Mireille", "The moon is up.%w%k"));
        _w.Step();
        Assert.True(_w.Talk.CheckActive());
        Assert.True(_w.Events.CheckPlayerStop());
        _w.Step(4);
        // A handful of steps may show only the first few letters, which tells typing from text set
        // at once.
        Assert.InRange(_w.Shown.Length, 1, 5);
        _w.WaitForText("The moon is up.");
        Assert.Equal("Mireille", _w.Talk.m_title!.Text);
        _w.StepUntil(_w.Talk.CheckNowWaiting, 60, "the tap wait");
        Assert.True(TapMark.GameObject.ActiveSelf);
        Assert.Equal(1, _w.WindowAlpha);
        _w.Step(30);
        Assert.True(_w.Talk.CheckNowWaiting());
        // The text stays up after the tap; only the script's end closes the window.
        _w.Press(Pad.Circle);
        // The tap frees the player at once, but the script needs one more step to reach its end,
        // and the window closes after that.
        Assert.False(_w.Talk.CheckPlayerStop());
        _w.Step();
        Assert.False(_w.Events.CheckNowEventPlaying());
        _w.Wait(1);
        Assert.False(_w.Window.ActiveSelf);
    }

    [Fact]
    public void ATapWhileTypingShowsTheWholePageAtOnce()
    {
        _w.Talk.SetMessage("Bram", "A long first line that takes a while to type.%rAnd a second one.%w%cNext page.%w%k");
        _w.Step(3);
        // The first press only completes the page, including the line not yet begun, and stops at
        // the tap wait. It takes a second press to turn the page.
        _w.Press(Pad.Circle);
        Assert.Equal("A long first line that takes a while to type.\nAnd a second one.", _w.Shown);
        Assert.True(_w.Talk.CheckNowWaiting());
        _w.Press(Pad.Circle);
        _w.Step(2);
        Assert.StartsWith("N", _w.Shown, StringComparison.Ordinal);
        Assert.DoesNotContain("second", _w.Shown, StringComparison.Ordinal);
    }

    [Fact]
    public void AClickOnTheScreenPassesTheTapWaitToo()
    {
        _w.Talk.SetMessage("", "One.%w%cTwo.%w%k");
        _w.StepUntil(_w.Talk.CheckNowWaiting, 60);
        _w.Click(960, 700);
        _w.WaitForText("Two.", 60);
    }

    [Fact]
    public void HoldingPassesEachTapWaitByItself()
    {
        _w.Talk.SetMessage("", "One.%w%cTwo.%w%cThree.%w%k");
        // The key stays down from before the first wait until the talk is over, so no wait may
        // depend on a fresh press.
        _w.Input.Hold((int)Pad.Circle);
        _w.WaitForText("Three.", 300);
        _w.StepUntil(() => !_w.Talk.CheckActive(), 120, "the end of the talk");
        _w.Input.Release((int)Pad.Circle);
        Assert.Equal("Three.", _w.Shown);
    }

    /// <summary>
    /// Twenty letters take one, two or three steps each at speeds 0, 1 and 2. At speed 1 that is 40
    /// steps: after 37 the text is still being typed, and after 41 it is complete.
    /// </summary>
    [Theory]
    [InlineData(0, 20)]
    [InlineData(1, 40)]
    [InlineData(2, 60)]
    public void TheTalkSpeedSettingSetsHowFastTextTypes(int speed, int steps)
    {
        Save.Sys_SetTalkSpeed(speed);
        _w.Talk.SetMessage("", "abcdefghijklmnopqrst%k");
        _w.Step(steps - 3);
        Assert.True(_w.Talk.CheckTalkingNow());
        _w.Step(4);
        Assert.Equal("abcdefghijklmnopqrst", _w.Shown);
        Assert.False(_w.Talk.CheckTalkingNow());
    }

    [Fact]
    public void AMessageEndingInFCClosesTheWindowWhenTypingEnds()
    {
        _w.Talk.SetMessage("", "Farewell.%w%F");
        _w.StepUntil(_w.Talk.CheckNowWaiting, 60);
        _w.Press(Pad.Circle);
        // The player is free as soon as the tap ends the message, while the window still needs
        // time to go.
        Assert.False(_w.Talk.CheckPlayerStop());
        _w.Wait(1);
        Assert.False(_w.Window.ActiveSelf);
        Assert.Equal("", _w.Shown);
    }

    [Fact]
    public void AMessageWithoutFStaysUpAndHoldsThePlayer()
    {
        _w.Talk.SetMessage("", "Stay.%k");
        _w.Step(20);
        // The talk counts as over while the player is still held: CheckActive and CheckPlayerStop
        // answer different questions.
        Assert.False(_w.Talk.CheckActive());
        Assert.True(_w.Talk.CheckPlayerStop());
        Assert.Equal("Stay.", _w.Shown);
        Assert.True(_w.Window.ActiveSelf);
    }

    [Theory]
    [InlineData("", "")]
    [InlineData("%Sall at once%k", "all at once")]
    [InlineData("%Sall at once%F", "")]
    public void AMessageTypedInItsFirstStepStillEnds(string message, string shown)
    {
        _w.Talk.SetMessage("", message);
        // Checked before any step, because SetMessage itself already processes these messages to
        // their end.
        Assert.False(_w.Talk.CheckActive());
        _w.Step(2);
        Assert.Equal(shown, _w.Shown);
    }

    [Fact]
    public void TheTapMarkBlinksOutAndBackWhileItWaits()
    {
        _w.Talk.SetMessage("", "Wait.%w%k");
        _w.StepUntil(_w.Talk.CheckNowWaiting, 60);
        var alphas = new List<float>();
        for (int i = 0; i < 70; i++)
        {
            _w.Step();
            alphas.Add(TapMark.Color.A);
        }
        Assert.True(alphas[0] > 0.9f);
        Assert.True(alphas.Min() < 0.05f);
        int darkest = alphas.IndexOf(alphas.Min());
        // One blink takes about 60 steps: the mark is darkest near the 30th and, by the 70th, well
        // on its way back from dark.
        Assert.InRange(darkest, 26, 34);
        Assert.True(alphas[^1] > 0.6f);
    }

    [Fact]
    public void NarrationShowsNoNamePlate()
    {
        _w.Talk.SetMessage("", "The wind howls.%k");
        _w.Step(2);
        // The plate is the image on the title label's parent; an empty name switches it off and
        // the next name has to switch it on again.
        var plate = _w.Talk.m_title!.Transform.Parent!.GameObject.GetComponent<Image>()!;
        Assert.False(plate.Enabled);
        _w.Talk.SetMessage("Elio", "Hm.%k");
        _w.Step(2);
        Assert.True(plate.Enabled);
        Assert.Equal("Elio", _w.Talk.m_title.Text);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void OneTalkWindowServesWhicheverComesFirst(bool windowFirst)
    {
        // A world of its own is needed to choose the order in which the window and its manager are
        // made.
        using var w = new TalkWorld(windowFirst);
        // Hidden windows are counted too, since a second one that was switched off would otherwise
        // be missed.
        int windows = w.World.FindObjectsOfType<CanvasGroup>(includeInactive: true).Count(g => g.Tag == UIManager.TALK_WINDOW_TAG);
        Assert.Equal(1, windows);
        w.Talk.SetMessage("Elio", "Hello.%k");
        w.WaitForText("Hello.");
        Assert.Same(w.Ui.m_talk_window, w.Talk.m_message!.GetComponentInParent<CanvasGroup>()!.GameObject);
    }
}
