/*
 * Checks how canvas scalers, bounds components and position corrections respond to the shape of
 * the screen. ScreenOf sets the size and clears the static measurements in Util, and must come
 * before the components are added, because they are checked straight after being added. The inset
 * test instead passes an area directly to UppdateTargetPanels, so its numbers do not depend on the
 * screen. The statics are cleared again on disposal, and the collection keeps these tests from
 * running beside others.
 */
using System.Numerics;
using Vardelune.Engine;

namespace Vardelune.Game.Tests;

/// <summary>Canvases follow the screen's width or height by its shape, and the bounds components cover the whole play display.</summary>
/// <remarks>The screen size is cached for the whole process, so these run alone.</remarks>
[Collection(DisplaySizeCollection.Name)]
public sealed class CanvasFittingTests : IDisposable
{
    readonly ThemeWorld _ui = new();

    public void Dispose()
    {
        // Clearing the four values keeps this test's screen size from reaching later tests in the
        // same process.
        Util.PLAY_DISPLAY_SIZE_W = Util.PLAY_DISPLAY_SIZE_H = Util._DPI_W_MM = Util._DPI_H_MM = 0;
        _ui.Dispose();
    }

    void ScreenOf(int w, int h)
    {
        _ui.World.Screen.Width = w;
        _ui.World.Screen.Height = h;
        Util.PLAY_DISPLAY_SIZE_W = Util.PLAY_DISPLAY_SIZE_H = Util._DPI_W_MM = Util._DPI_H_MM = 0;
    }

    [Theory]
    [InlineData(2400, 1080, 1f, 0f)]
    [InlineData(1440, 1080, 0f, 1f)]
    [InlineData(1920, 1080, 1f, 0f)]
    [InlineData(1919, 1080, 0f, 1f)]
    public void ScalersMatchTheHeightOnScreensAtLeastAsWideAsSixteenByNineAndTheReverseOneTheWidth(int w, int h, float match, float reverse)
    {
        ScreenOf(w, h);

        var plain = Engine.Ui.Node(_ui.Canvas, "a").AddComponent<CanvasScalerCustom>();
        var flipped = Engine.Ui.Node(_ui.Canvas, "b").AddComponent<CanvasScalerCustom_Reverse>();

        Assert.Equal((match, reverse), (plain.MatchWidthOrHeight, flipped.MatchWidthOrHeight));
        Assert.Equal(new Vector2(1920, 1080), plain.ReferenceResolution);
    }

    [Fact]
    public void EveryBoundsVariantStretchesItsPanelsOverTheWholeDisplayAndRecordsTheArea()
    {
        ScreenOf(2400, 1080);
        var panels = Enumerable.Range(0, 4).Select(i => Engine.Ui.Node(_ui.Canvas, $"p{i}", (100, 100)).Rect()).ToArray();
        var host = Engine.Ui.Node(_ui.Canvas, "host");

        SetCanvasBounds[] bounds =
        [
            host.AddComponent<SetCanvasBounds>(b => b.m_TargetPanels = [panels[0]]),
            host.AddComponent<SetCanvasBounds_OnlyX>(b => b.m_TargetPanels = [panels[1]]),
            host.AddComponent<SetCanvasBounds_RateX>(b => (b.m_TargetPanels, b.m_rateX) = ([panels[2]], 0.5f)),
            host.AddComponent<SetCanvasBounds_ScallY>(b => b.m_TargetPanels = [panels[3]]),
        ];

        foreach (var p in panels)
            Assert.Equal((Vector2.Zero, Vector2.One, new Vector3(1, 1, 1)), (p.AnchorMin, p.AnchorMax, p.LocalScale));
        Assert.All(bounds, b => Assert.Equal(new Rect(0, 0, 2400, 1080), b.m_last_safe_area));
    }

    [Fact]
    public void AnInsetAreaMovesTheAnchorsByEachVariantsRule()
    {
        var panel = Engine.Ui.Node(_ui.Canvas, "p", (100, 100)).Rect();
        var rate = Engine.Ui.Node(_ui.Canvas, "h").AddComponent<SetCanvasBounds_RateX>(b => (b.m_TargetPanels, b.m_rateX) = ([panel], 0.5f));
        // The area leaves 100 free at the left and right of 1920, and 54 at the bottom and top of
        // 1080, which is 0.05 of the height.
        var area = new Rect(100, 54, 1720, 972);

        rate.UppdateTargetPanels(area, 1920, 1080);
        // Only the X inset is multiplied by the rate: 100 / 1920 is 0.052, halved to 0.026, while
        // Y keeps its full 0.05.
        Near(new Vector2(100 / 1920f * 0.5f, 0.05f), panel.AnchorMin);
        Near(new Vector2(1 - 100 / 1920f * 0.5f, 0.95f), panel.AnchorMax);

        var shrink = Engine.Ui.Node(_ui.Canvas, "s").AddComponent<SetCanvasBounds_ScallY>(b => b.m_TargetPanels = [panel]);
        shrink.UppdateTargetPanels(area, 1920, 1080);
        // Both axes take the height ratio, 972 / 1080 = 0.9. The width ratio, 1720 / 1920 = 0.896,
        // would miss the tolerance.
        Assert.Equal(0.9f, panel.LocalScale.X, 0.0001f);
        Assert.Equal(0.9f, panel.LocalScale.Y, 0.0001f);
    }

    static void Near(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 1e-5f, $"expected {expected}, got {actual}");

    [Fact]
    public void SafeAreaCorrectionStaysOffWhileTheOtherCorrectionAppliesOnEveryScreen()
    {
        var node = Engine.Ui.Node(_ui.Canvas, "n", (100, 100));
        node.Rect().AnchoredPosition = new Vector2(5, 5);

        node.AddComponent<SafeAreaCorrect>(c =>
            (c.m_UseSetPosition, c.m_SetPosition, c.m_UseAddPosition, c.m_AddPosition) = (true, new(50, 50), true, new(1, 1))
        );
        // Both the set and the add option are switched on, and the position still has to stay
        // where it was.
        Assert.Equal(new Vector2(5, 5), node.Rect().AnchoredPosition);

        node.AddComponent<iPhoneXCorrect>(c =>
            (c.m_useAnchorPosY_Other, c.m_anchorPosY, c.m_useSizeDeltaH_Other, c.m_sizeDeltaH) = (true, -20, true, 40)
        );
        // The values are added to what is there: Y goes from 5 to 5 - 20 = -15 and the height from
        // 100 to 140, while X and width are untouched.
        Assert.Equal(new Vector2(5, -15), node.Rect().AnchoredPosition);
        Assert.Equal(new Vector2(100, 140), node.Rect().SizeDelta);
    }
}

/// <summary>
/// xUnit runs a collection marked this way apart from the parallel ones, which the static screen
/// measurements require.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class DisplaySizeCollection
{
    public const string Name = "display size";
}
