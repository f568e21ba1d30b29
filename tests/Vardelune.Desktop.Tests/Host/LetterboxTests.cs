/*
 * Checks the scale and offsets with which Letterbox fits a 1920 by 1080 screen into a window, and
 * the conversion of points between the two. Window y counts down while screen y counts up, so the
 * conversions must flip it as well as scale.
 */
using System.Numerics;

namespace Vardelune.Desktop.Tests;

public class LetterboxTests
{
    /// <summary>
    /// Offsets are whole pixels, rounded down: at 1000 by 1000 the scale is 1000/1920, the picture
    /// is 562.5 high, and half of the remaining 437.5 is 218.75, expected as 218.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 0, 0)]
    [InlineData(1920, 1080, 0, 0)]
    [InlineData(1000, 1000, 0, 218)] // bars above and below
    [InlineData(2000, 800, 288, 0)] // bars left and right
    public void TheScreenFillsTheWindowCentred(int w, int h, float offsetX, float offsetY)
    {
        var box = Letterbox.Fit(w, h, 1920, 1080);
        Assert.Equal(offsetX, box.OffsetX);
        Assert.Equal(offsetY, box.OffsetY);
        Assert.True(1920 * box.Scale <= w + 0.01f && 1080 * box.Scale <= h + 0.01f);
        // One side must touch the window edge; together with the check before it, this makes the
        // scale the largest that fits.
        Assert.True(Math.Abs(1920 * box.Scale - w) < 0.01f || Math.Abs(1080 * box.Scale - h) < 0.01f);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1000, 1000)]
    [InlineData(2000, 800)]
    public void WindowPixelsBecomeScreenPixelsWithYUp(int w, int h)
    {
        var box = Letterbox.Fit(w, h, 1920, 1080);
        var bottomLeft = box.WindowToScreen(new Vector2(box.OffsetX, h - box.OffsetY));
        var topRight = box.WindowToScreen(new Vector2(box.OffsetX + 1920 * box.Scale, h - box.OffsetY - 1080 * box.Scale));
        AssertNear(Vector2.Zero, bottomLeft);
        AssertNear(new Vector2(1920, 1080), topRight);
        var p = new Vector2(300, 700);
        AssertNear(p, box.WindowToScreen(box.ScreenToWindow(p)));
    }

    [Fact]
    public void ATinyWindowStillHasAScale()
    {
        // A plain fit to zero size would give scale 0, and converting back would divide by it.
        var box = Letterbox.Fit(0, 0, 1920, 1080);
        Assert.True(box.Scale > 0);
        Assert.False(float.IsNaN(box.WindowToScreen(Vector2.Zero).X));
    }

    static void AssertNear(Vector2 expected, Vector2 actual) => Assert.True(Vector2.Distance(expected, actual) < 0.01f, $"{expected} != {actual}");
}
