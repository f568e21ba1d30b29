/*
 * Compares a rect's alpha, size and position with a pose computed independently from the effect
 * flags and a shown share between 0 and 1. One test runs the full cycle, prepared, half in, at
 * rest, a quarter out and hidden, and checks the look at each stop. The page's screen size is
 * changed before any group is built, so the prepared pose is measured from it too.
 */
using System.Numerics;
using Vardelune.Engine;

namespace Vardelune.Game.Tests;

/// <summary>Each effect kind takes a rect from its pre-in state to its rest going in and back going out, several kinds at once.</summary>
public sealed class PanelPoseTests : IDisposable
{
    const float W = 1600,
        H = 900;
    /// <summary>
    /// Where PanelPage.Group puts rect 1, at 100 * 1 across and 50 up, which is the rect the test
    /// watches.
    /// </summary>
    static readonly Vector2 RestPosition = new(100, 50);
    static readonly Vector2 RestSize = new(80, 40);

    readonly PanelPage _page = new();

    public PanelPoseTests()
    {
        // Not the reference screen, so a move measured by anything but the current screen would show.
        _page.Driver.World.Screen.Width = (int)W;
        _page.Driver.World.Screen.Height = (int)H;
    }

    public void Dispose() => _page.Dispose();

    readonly record struct Look(float Alpha, Vector2 Size, Vector2 Position);

    /// <summary>
    /// Flags add up, each applied on its own. A move starts one whole screen away on the side
    /// opposite its direction: half shown, Moving_Left stands at x = 100 + 0.5 * 1600 = 900, while
    /// Fading gives 0.8 * 0.5 = 0.4 and Scaling gives 40 x 20.
    /// </summary>
    static Look Expected(eChildUIProcType kinds, float shown)
    {
        float hidden = 1 - shown;
        bool Has(eChildUIProcType k) => (kinds & k) != 0;
        var pos = RestPosition;
        if (Has(eChildUIProcType.Moving_Up))
            pos.Y -= hidden * H;
        if (Has(eChildUIProcType.Moving_Down))
            pos.Y += hidden * H;
        if (Has(eChildUIProcType.Moving_Right))
            pos.X -= hidden * W;
        if (Has(eChildUIProcType.Moving_Left))
            pos.X += hidden * W;
        return new Look(
            PanelPage.RestAlpha * (Has(eChildUIProcType.Fading) ? shown : 1),
            RestSize * (Has(eChildUIProcType.Scaling) ? shown : 1),
            pos
        );
    }

    /// <summary>
    /// The tolerances are tighter than one frame of motion. Over one second a 1600 px move covers
    /// about 27 px per step and a fade about 0.013, so a transition that runs a single step early
    /// or late fails.
    /// </summary>
    static void AssertLook(Look expected, Look actual, string when)
    {
        Assert.True(MathF.Abs(expected.Alpha - actual.Alpha) < 1e-3f, $"{when}: alpha {actual.Alpha}, expected {expected.Alpha}");
        Assert.True(Vector2.Distance(expected.Size, actual.Size) < 0.1f, $"{when}: size {actual.Size}, expected {expected.Size}");
        Assert.True(Vector2.Distance(expected.Position, actual.Position) < 0.5f, $"{when}: at {actual.Position}, expected {expected.Position}");
    }

    [Theory]
    [InlineData(eChildUIProcType.Fading, false)]
    [InlineData(eChildUIProcType.Fading, true)]
    [InlineData(eChildUIProcType.Scaling, false)]
    [InlineData(eChildUIProcType.Moving_Up, false)]
    [InlineData(eChildUIProcType.Moving_Down, false)]
    [InlineData(eChildUIProcType.Moving_Right, false)]
    [InlineData(eChildUIProcType.Moving_Left, false)]
    [InlineData(eChildUIProcType.Fading | eChildUIProcType.Moving_Left, false)]
    [InlineData(eChildUIProcType.Scaling | eChildUIProcType.Moving_Up, false)]
    [InlineData(eChildUIProcType.Fading | eChildUIProcType.Scaling | eChildUIProcType.Moving_Down | eChildUIProcType.Moving_Right, true)]
    public void EveryKindStartsHiddenPassesHalfwayRestsAndGoesBack(eChildUIProcType kinds, bool canvasGroup)
    {
        var group = _page.Group(2, kinds, time: 1f, order: eChildUIOrderType.All);
        var rect = group.UIs[1];
        var image = group.Images[1]!;
        CanvasGroup? fader = null;
        if (canvasGroup)
        {
            // With canvas groups the fade goes to their alpha instead of the image's. They get the
            // rest alpha before Build, since preparing the group takes the look it finds as the
            // rest.
            group.UseCanvasGroup = true;
            group.CanvasGroups = group
                .UIs.Select(r => (CanvasGroup?)r.GameObject.AddComponent<CanvasGroup>(g => g.Alpha = PanelPage.RestAlpha))
                .ToArray();
            fader = group.CanvasGroups[1];
        }
        Look Now() => new(fader.IsAlive() ? fader.Alpha : image.Color.A, rect.Size, rect.AnchoredPosition);
        _page.Build(group);

        AssertLook(Expected(kinds, 0), Now(), "prepared");
        _page.Controller.InProc();
        _page.Driver.Wait(0.5f);
        AssertLook(Expected(kinds, 0.5f), Now(), "half in");
        // 1.1 s in total, just past the one-second transition, so the exact comparison below sees
        // the final pose and not a nearly finished one.
        _page.Driver.Wait(0.6f);
        AssertLook(Expected(kinds, 1), Now(), "in");
        Assert.Equal(RestPosition, rect.AnchoredPosition);
        _page.Controller.OutProc();
        _page.Driver.Wait(0.25f);
        AssertLook(Expected(kinds, 0.75f), Now(), "a quarter out");
        _page.Driver.Wait(0.85f);
        AssertLook(Expected(kinds, 0), Now(), "out");
        // A fade touches only the alpha, and only of what it was told to fade.
        Assert.Equal(PanelPage.Tint with { A = canvasGroup ? PanelPage.RestAlpha : image.Color.A }, image.Color);
    }
}
