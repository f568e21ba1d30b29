/*
 * Checks the screen fade from the manager's calls down to the image and material that draw it. The
 * constructor adds a FadeManager and runs one step; the tests then cover the screen with FadeIn,
 * uncover it with FadeOut and advance time with Wait. They read m_fade_range, which is 0 for a
 * clear screen and 1 for a covered one, and CheckNowFadeProc, which tells whether a fade is still
 * running. Callbacks record the state at the moment they run.
 */
using Vardelune.Engine;

namespace Vardelune.Game.Tests;

public sealed class FadeTests : IDisposable
{
    readonly FrameWorld _game = new();
    readonly FadeManager _fade;

    public FadeTests()
    {
        _fade = _game.Root.AddComponent<FadeManager>();
        _game.Step();
    }

    public void Dispose() => _game.Dispose();

    FadeSetting Image => (FadeSetting)_fade.m_fade_ctrl!;

    [Fact]
    public void TheFadeCanvasCoversTheScreenAboveTheGameAndIsOffWhileUncovered()
    {
        Assert.Equal(Canvas.FadeOrder, Image.Canvas!.SortOrder);
        Assert.Equal((1920f, 1080f), (Image.RectTransform.Rect.Width, Image.RectTransform.Rect.Height));
        Assert.False(Image.Enabled);
        Assert.False(Image.RaycastTarget);
        Image.Range = 0.3f;
        Assert.True(Image.Enabled);
        // The material holds the range the other way round, as 1 minus the image's: 0.3 becomes
        // 0.7, and a full cover becomes 0.
        Assert.Equal(0.7f, FadeMaterial.GetRange(Image.Material), 5);
        Image.Range = 1f;
        Assert.Equal(0f, FadeMaterial.GetRange(Image.Material));
        Image.Range = 0f;
        Assert.False(Image.Enabled);
        Assert.Equal(1f, FadeMaterial.GetRange(Image.Material));
    }

    [Fact]
    public void TheMaskCoversTheEdgesBeforeTheCentre()
    {
        var mask = Image.Material.GetTexture(FadeMaterial.MaskTextureProperty)!;
        Assert.Same(Image.MaskTexture, mask);
        // Three samples show the gradient: red rises from near 0 in the corner, through the middle
        // of the side, to near 1 in the centre.
        float edge = mask.GetPixel(0, 0).R;
        float side = mask.GetPixel(0, mask.Height / 2).R;
        float centre = mask.GetPixel(mask.Width / 2, mask.Height / 2).R;
        Assert.True(edge < side && side < centre, $"{edge} {side} {centre}");
        Assert.InRange(edge, 0f, 0.05f);
        Assert.InRange(centre, 0.95f, 1f);
    }

    [Fact]
    public void AnInstantCoverRunsItsActionThenSetsTheMaximum()
    {
        var seen = new List<(float, bool)>();
        // A duration of 0 finishes inside the call, with no step. The action still sees range 0
        // and a fade in progress, and only then is the maximum of 0.5 written.
        _fade.FadeIn(0, () => seen.Add((_fade.m_fade_range, _fade.CheckNowFadeProc())), null, 0, 0.5f);
        Assert.Equal([(0f, true)], seen);
        Assert.Equal(0.5f, _fade.m_fade_range);
        Assert.False(_fade.CheckNowFadeProc());
    }

    [Fact]
    public void ACoverRisesLinearlyAndItsActionComesBeforeTheLastWrite()
    {
        float atAction = -1;
        _fade.FadeIn(1f, () => atAction = _fade.m_fade_range, Color.White);
        Assert.Equal(Color.White, Image.Color);
        _game.Wait(0.5f);
        Assert.InRange(_fade.m_fade_range, 0.48f, 0.52f);
        Assert.True(_fade.CheckNowFadeProc());
        _game.Wait(0.6f);
        // The action sees the last value of the rise, at most a little under 1; the exact 1 is
        // written after it.
        Assert.InRange(atAction, 0.98f, 1f);
        Assert.Equal(1f, _fade.m_fade_range);
        Assert.False(_fade.CheckNowFadeProc());
        Assert.True(Image.Enabled);
    }

    [Fact]
    public void InsideACoversActionAnotherCoverIsIgnoredAndAnUncoverTakesOver()
    {
        int second = 0;
        bool uncovered = false;
        _fade.FadeIn(
            0.1f,
            () =>
            {
                _fade.FadeIn(0, () => second++);
                _fade.FadeOut(0.5f, () => uncovered = true);
            }
        );
        _game.Wait(0.15f);
        Assert.Equal(0, second);
        // The cover ends at 0.1 s, so about 0.05 s of the 0.5 s uncover has passed, which puts the
        // range near 0.9.
        Assert.InRange(_fade.m_fade_range, 0.8f, 1f);
        _game.Wait(0.6f);
        Assert.True(uncovered);
        Assert.Equal(0f, _fade.m_fade_range);
        Assert.False(Image.Enabled);
    }

    [Fact]
    public void AnUncoverAfterAnInterruptedCoverWaitsUntilItsValueFallsBelowTheRange()
    {
        bool coverAction = false;
        _fade.FadeIn(1f, () => coverAction = true);
        _game.Wait(0.4f);
        float reached = _fade.m_fade_range;
        // The uncover counts down from 1, not from the 0.4 or so that was reached. After 0.5 s its
        // value is 0.5, still above the range, so nothing moves; after 0.8 s it is 0.2 and the
        // range follows it.
        _fade.FadeOut(1f);
        _game.Wait(0.5f);
        Assert.Equal(reached, _fade.m_fade_range);
        _game.Wait(0.3f);
        Assert.InRange(_fade.m_fade_range, 0.15f, 0.25f);
        _game.Wait(0.3f);
        Assert.Equal(0f, _fade.m_fade_range);
        Assert.False(coverAction);
    }

    [Fact]
    public void AnUncoverOfAnUncoveredScreenStillRunsItsActionAndAStopKeepsTheRange()
    {
        bool done = false;
        _fade.FadeOut(0.2f, () => done = true);
        _game.Wait(0.3f);
        Assert.True(done);

        bool stopped = false;
        _fade.FadeIn(1f, () => stopped = true);
        _game.Wait(0.5f);
        // Stopping drops the action as well as the movement: left alone, the cover would have
        // ended within the next second.
        _fade.FadeInStop();
        float range = _fade.m_fade_range;
        _game.Wait(1f);
        Assert.False(stopped);
        Assert.Equal(range, _fade.m_fade_range);
    }

    [Fact]
    public void SettingTheCurrentColourChangesNothing()
    {
        _fade.SetFadeColor(Color.White);
        // An unchanged version shows that the second call with the same colour did not touch the
        // material.
        int version = Image.Material.Version;
        _fade.SetFadeColor(Color.White);
        Assert.Equal(version, Image.Material.Version);
        Assert.Equal(Color.White, Image.Material.GetColor(FadeMaterial.ColorProperty));
    }
}
