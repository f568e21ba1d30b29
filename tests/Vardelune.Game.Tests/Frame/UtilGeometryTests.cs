/*
 * Pins the numbers of Util's plane geometry and of its fixed-screen metrics, calling each function
 * directly without a game world.
 */
using System.Numerics;

namespace Vardelune.Game.Tests;

public class UtilGeometryTests
{
    /// <summary>
    /// The cases fit cells of 0.24 by 0.24: 0.30 / 0.24 truncates to 1, giving 0.24 + 0.12 = 0.36.
    /// Both -0.10 and 0 truncate to cell 0, so they share the centre 0.12. Y mirrors this with
    /// negative centres.
    /// </summary>
    [Theory]
    [InlineData(0.30f, -0.30f, 0.36f, -0.36f)]
    [InlineData(-0.10f, 0.10f, 0.12f, -0.12f)]
    [InlineData(0f, 0f, 0.12f, -0.12f)]
    [InlineData(0.50f, -0.01f, 0.60f, -0.12f)]
    public void MapChipCentreTruncatesTowardZero(float x, float y, float cx, float cy)
    {
        var centre = Util.VectorMapChipCenterConvert(new Vector2(x, y));
        Assert.Equal(cx, centre.X, 4);
        Assert.Equal(cy, centre.Y, 4);
    }

    /// <summary>
    /// A zero vector yields a right angle instead of NaN, and length does not matter.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 3, 4, MathF.PI / 2)]
    [InlineData(1, 0, 0, 1, MathF.PI / 2)]
    [InlineData(1, 0, -2, 0, MathF.PI)]
    [InlineData(2, 2, 1, 1, 0)]
    public void AngleBetweenVectors(float x1, float y1, float x2, float y2, float expected) =>
        Assert.Equal(expected, Util.AngleVector2(new Vector2(x1, y1), new Vector2(x2, y2)), 4);

    [Fact]
    public void SignedAngleIsNegativeWhenTheSecondVectorLiesCounterClockwise()
    {
        Assert.Equal(-90f, Util.AngleDegreeSignVector2(Vector2.UnitX, Vector2.UnitY), 3);
        Assert.Equal(90f, Util.AngleDegreeSignVector2(Vector2.UnitY, Vector2.UnitX), 3);
    }

    [Fact]
    public void RotationTurnsCounterClockwise()
    {
        var turned = Util.RotateDegreeVector2(new Vector2(1, 0), 90);
        Assert.Equal(0f, turned.X, 5);
        Assert.Equal(1f, turned.Y, 5);
    }

    [Fact]
    public void ScreenMetricsOfTheFixedScreen()
    {
        Assert.Equal(1920f, Util.GetPlayDisplaySizeW());
        Assert.False(Util.GetCanvasScalerWidthOrHeight());
        Assert.Equal(1f, Util.GetCanvasScalerScreenRate());
        Assert.Equal(254f, Util.GetDPI());
        // 1920 pixels / 254 per inch * 25.4 = 192 mm, so 10 mm needs 100 pixels.
        Assert.Equal(192f, Util.GetDisplayWidthMM(), 3);
        Assert.Equal(100f, Util.GetDisplayPixelRequiredTargetSize(10f), 3);
        Util.CalcScreenAspect();
        Assert.Equal((16, 9), (Util.AspectX, Util.AspectY));
    }
}
