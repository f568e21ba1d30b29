/*
 * Checks two kinds of fade by letting world time pass and comparing the value reached with the one
 * expected. The auto fade is a component that starts on being enabled and is stepped frame by
 * frame. The value fade is a routine that a component has to run, and it touches its number only
 * through the callbacks it is given.
 */
using Vardelune.Engine;

namespace Vardelune.Game.Tests;

public sealed class UiFadeTests : IDisposable
{
    readonly FrameWorld _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void AnAutoFadeBringsItsTargetsInEachTimeItIsEnabled()
    {
        var canvas = Ui.Canvas(_game.World, "c");
        var image = Ui.Image(canvas, "i", null).GetComponent<Image>()!;
        // The targets are set inside the callback because the fade starts during this call: the
        // alpha is already 0 when it returns.
        canvas.AddComponent<AutoFadeController>(f => f.m_targets = [image]);
        Assert.Equal(0f, image.Color.A);
        _game.Step();
        // One step brings about a third, so two more reach 1.
        Assert.InRange(image.Color.A, 0.3f, 0.4f);
        _game.Step(2);
        Assert.Equal(1f, image.Color.A);

        canvas.SetActive(false);
        canvas.SetActive(true);
        // Enabling alone resets the alpha; no step runs in between.
        Assert.Equal(0f, image.Color.A);
    }

    [Fact]
    public void AStoppedAutoFadeLeavesItsTargetsWhereTheyWere()
    {
        var canvas = Ui.Canvas(_game.World, "c");
        var image = Ui.Image(canvas, "i", null).GetComponent<Image>()!;
        var fade = canvas.AddComponent<AutoFadeController>(f => f.m_targets = [image]);
        _game.Step();
        float reached = image.Color.A;

        fade.RequestStopRoutine();
        _game.Step(3);

        Assert.InRange(reached, 0.3f, 0.4f);
        Assert.Equal(reached, image.Color.A);
    }

    [Fact]
    public void AnAutoFadeWithNoTargetsDoesNothing()
    {
        var canvas = Ui.Canvas(_game.World, "c");
        var image = Ui.Image(canvas, "i", null).GetComponent<Image>()!;
        image.SetAlpha(0.3f);
        canvas.AddComponent<AutoFadeController>();
        _game.Step(5);
        Assert.Equal(0.3f, image.Color.A, 3);
    }

    /// <summary>
    /// Has no behaviour of its own; it only gives the fade routine a component to run on.
    /// </summary>
    sealed class Host : Component;

    [Fact]
    public void AValueFadeLastsItsShareOfTheTimeAndTurnsBackFromWhereItIs()
    {
        var host = new GameObject(_game.World, "h").AddComponent<Host>();
        float value = 0.5f;
        string? ended = null;
        var fade = new FadeInOut();
        host.StartRoutine(fade.FadeInOutProc(true, 2f, 2f, false, 1f, 0f, v => value = v, () => value, () => ended = "max", () => ended = "min"));
        Assert.True(fade.IsFadeInProc());
        // A full sweep takes 2 seconds, so half a second adds 0.25: from 0.5 to about 0.75.
        _game.Wait(0.5f);
        Assert.InRange(value, 0.72f, 0.77f);
        _game.Wait(0.55f);
        Assert.Equal(("max", 1f), (ended, value));
        Assert.False(fade.IsFadeProc());

        ended = null;
        value = 0.5f;
        host.StartRoutine(fade.FadeInOutProc(true, 2f, 2f, false, 1f, 0f, v => value = v, () => value, () => ended = "max", () => ended = "min"));
        _game.Wait(0.5f);
        fade.RequestReverse();
        _game.Step();
        Assert.True(fade.IsFadeOutProc());
        // Turning back at about 0.75 leaves 1.5 seconds down to 0.
        _game.Wait(1.6f);
        Assert.Equal(("min", 0f), (ended, value));

        host.StartRoutine(fade.FadeInOutProc(true, 2f, 2f, false, 1f, 0f, v => value = v, () => value, () => ended = "max", () => ended = "min"));
        _game.Wait(0.5f);
        fade.RequestCancel();
        _game.Wait(3f);
        Assert.False(fade.IsFadeProc());
        // This run began at 0 and was cancelled after half a second, near 0.25.
        Assert.InRange(value, 0.2f, 0.3f);
        Assert.Equal("min", ended);
    }
}
