/*
 * Drives a loading screen in a stepped game world and checks what the player would see. A load is
 * set up with InitAction, optionally given a routine and a step total through SetAction, and then
 * begun with LoadStart; the tests then step the world and read the canvas. The routines are held
 * open by a local stop flag, so a test can look at the screen mid-load and then let it finish.
 * Each test gets its own world, but the text lookup is static and is cleared on disposal.
 */
using Vardelune.Engine;

namespace Vardelune.Game.Tests;

/// <summary>The loading screen driven through its three calls: fades, the step gauge, the dots, the chip and a kept screen.</summary>
public sealed class LoadingManagerTests : IDisposable
{
    readonly FrameWorld _game = new();
    readonly LoadingManager _loading;
    readonly EventSystem _events = new();

    public LoadingManagerTests()
    {
        CanvasSystem.Of(_game.World);
        _game.World.AddSystem(_events);
        _game.Root.AddComponent<UIManager>();
        _loading = _game.Root.AddComponent<LoadingManager>();
        // The lookup is static, so it outlives this world; Dispose clears it to keep these texts
        // from reaching tests that run later.
        Theme.TextById = id =>
            id == LocaleTextNames.LOAD_NOW_LOADING_ID ? "Now Loading"
            : id == LocaleTextNames.LOAD_NOW_LOADING_PERIOD_ID ? "."
            : "";
        _game.Step();
    }

    public void Dispose()
    {
        Theme.TextById = null!;
        _game.Dispose();
    }

    LoadingCanvas Canvas => _loading.CanvasData!;

    float BarShare => Canvas.GaugeFront!.SizeDelta.X / Canvas.GaugeMask!.Rect.Width;

    /// <summary>A routine that reports <paramref name="done"/> steps, then yields <paramref name="share"/> until told to stop.</summary>
    IEnumerator<float> Holding(int done, float share, Func<bool> stop)
    {
        // An iterator body runs only once it is advanced, so these steps are counted when the load
        // first pulls the routine, not when SetAction is called.
        for (int i = 0; i < done; i++)
            _loading.AddProgress();
        while (!stop())
            yield return share;
    }

    /// <summary>
    /// The bar is (steps done + share) / 4. Two steps and 0.5 give 2.5 / 4 = 0.625, shown as 62.
    /// Nothing done still shows 0.01, so the bar is not empty at the start. A share of -0.3 counts
    /// as 0: the result is 1 / 4 = 0.25, not 0.7 / 4 = 0.175.
    /// </summary>
    [Theory]
    [InlineData(2, 0.5f, 0.625f, "62")]
    [InlineData(0, 0f, 0.01f, "1")]
    [InlineData(1, -0.3f, 0.25f, "25")]
    public void TheGaugeAddsTheYieldedShareOfTheCurrentStepToTheStepsDone(int done, float share, float bar, string percent)
    {
        bool stop = false;
        _loading.InitAction(true, false);
        _loading.SetAction(() => Holding(done, share, () => stop), 4);
        _loading.LoadStart(-1, -1);
        _game.Step(12);

        Assert.Equal(bar, BarShare, 3);
        Assert.Equal(percent, Canvas.GaugeText!.Text);
        Assert.True(_loading.m_now_loading);
        Assert.False(_events.Enabled);
        stop = true;
        _game.StepUntil(() => !_loading.m_now_loading, maxSteps: 30);
        Assert.True(_events.Enabled);
        Assert.Null(_loading.SelfCanvas);
    }

    [Fact]
    public void StepsNeverPassTheTotalAndALoadWithoutARoutineStillFillsAndFades()
    {
        _loading.InitAction(true, false);
        _loading.SetAction(() => Holding(0, 0, () => true), 2);
        // Five steps are reported against a total of two, so the count must stop at 2 for the bar
        // not to overrun its mask.
        for (int i = 0; i < 5; i++)
            _loading.AddProgress();
        Assert.Equal(2, _loading.m_procCount);

        _loading.InitAction(true, false);
        _loading.LoadStart(-1, -1);
        var canvas = _loading.CanvasData!;
        // Holds the canvas opacity at the moment the text first reads 100. It must be 1, which
        // shows that the gauge fills before the fade-out starts; if 100 never appears, the -1 left
        // here fails the check.
        float fullAt = -1;
        _game.StepUntil(
            () =>
            {
                if (fullAt < 0 && canvas.GaugeText!.Text == "100")
                    fullAt = canvas.SelfCanvasGroup!.Alpha;
                return !_loading.m_now_loading;
            },
            maxSteps: 30
        );
        Assert.Equal(1f, fullAt, 4);
        Assert.False(canvas.IsAlive());
    }

    [Theory]
    [InlineData(-1, -1, "Now Loading")]
    [InlineData(-1, 5, "Now Loading")]
    [InlineData(2, 5, "Now Loading 2/5")]
    public void TheLoadingTextShowsACountOnlyWhenBothAreGiven(int now, int max, string text)
    {
        _loading.InitAction(false, false);
        _loading.LoadStart(now, max);
        Assert.Equal(text, Canvas.LoadText!.Text);
        Assert.False(Canvas.GaugeSpace!.ActiveSelf);
    }

    [Fact]
    public void TheDotsCountTwoThreeOneAndTheChipWalksFourteenFramesOnTheRealClock()
    {
        bool stop = false;
        _loading.InitAction(false, false);
        _loading.SetAction(() => Holding(0, 0, () => stop), 1);
        _loading.LoadStart(-1, -1);
        // With game time stopped, dots and chip can advance only if they follow the real clock.
        _game.World.Clocks.TimeScale = 0f;
        var texts = new List<string> { Canvas.LoadText!.Text };
        var frames = new List<float>();
        for (int i = 0; i < 60 * 4; i++)
        {
            _game.Step();
            if (texts[^1] != Canvas.LoadText.Text)
                texts.Add(Canvas.LoadText.Text);
            float x = Canvas.m_chip_anim!.UvRect.X;
            if (frames.Count == 0 || frames[^1] != x)
                frames.Add(x);
        }
        Assert.Equal(["Now Loading", "Now Loading..", "Now Loading...", "Now Loading.", "Now Loading.."], texts.Take(5));
        // Four seconds at a little over 0.2 s a frame: all fourteen frames across the strip, then back to the first.
        for (int i = 0; i <= LoadingManager.CHIP_RAW_COUNT; i++)
            Assert.True(MathF.Abs(i % LoadingManager.CHIP_RAW_COUNT * LoadingManager.CHIP_RAW_W - frames[i]) < 1e-4f, string.Join(" ", frames));
        stop = true;
    }

    [Fact]
    public void AKeptScreenStaysUpAtFullOpacityAndTheNextLoadUsesItWithoutAFade()
    {
        _loading.InitAction(false, true);
        _loading.LoadStart(-1, -1);
        _game.StepUntil(() => !_loading.m_now_loading, maxSteps: 30);
        var kept = _loading.SelfCanvas;
        Assert.True(kept.IsAlive());
        Assert.Equal(1f, Canvas.SelfCanvasGroup!.Alpha);
        Assert.True(_loading.m_load_text_proc);

        bool stop = false;
        _loading.InitAction(true, false);
        _loading.SetAction(() => Holding(0, 0, () => stop), 1);
        _loading.LoadStart(-1, -1);
        // One step is enough to tell the cases apart: a new canvas or a restarted fade would show
        // here as another object or an opacity below 1.
        _game.Step();
        Assert.Same(kept, _loading.SelfCanvas);
        Assert.Equal(1f, Canvas.SelfCanvasGroup.Alpha);
        Assert.True(Canvas.GaugeSpace!.ActiveSelf);
        stop = true;
        _game.StepUntil(() => !_loading.m_now_loading, maxSteps: 30);
        Assert.False(kept.IsAlive());
    }
}
