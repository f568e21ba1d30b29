/*
 * Checks the game's small extension helpers by calling them on plain values and on objects built
 * in a fresh FrameWorld. The rectangle, string and colour tests need no world objects, while the
 * pivot and setter tests create a GameObject there and read its properties back. The test class
 * holds one FrameWorld and disposes it afterwards, which also clears the current world.
 */
using System.Numerics;
using Vardelune.Engine;

namespace Vardelune.Game.Tests;

public sealed class ExtensionTests : IDisposable
{
    readonly FrameWorld _game = new();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Both corners of the tested rect must lie in 0 up to but not including 10. A 9 by 9 rect at
    /// the origin ends at (9, 9) and passes; at x 1 a width of 9 ends at 10 and fails.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 10, 10, false)]
    [InlineData(1, 1, 8, 8, true)]
    [InlineData(0, 0, 9, 9, true)]
    [InlineData(1, 1, 9, 8, false)]
    [InlineData(-1, 1, 2, 2, false)]
    [InlineData(20, 20, 1, 1, false)]
    public void Overlaps2MeansBothCornersInsideTheHalfOpenRect(float x, float y, float w, float h, bool expected) =>
        Assert.Equal(expected, new Rect(0, 0, 10, 10).Overlaps_2(new Rect(x, y, w, h)));

    /// <summary>
    /// Either string may be the prefix of the other, and case counts.
    /// </summary>
    [Theory]
    [InlineData("ab", "abc", true)]
    [InlineData("abc", "ab", true)]
    [InlineData("", "abc", true)]
    [InlineData("abc", "", true)]
    [InlineData("abd", "abc", false)]
    [InlineData("Ab", "ab", false)]
    public void CustomStartsWithIsSymmetric(string a, string b, bool expected) => Assert.Equal(expected, a.CustomStartsWith(b));

    [Theory]
    [InlineData("bc", "abc", true)]
    [InlineData("abc", "bc", true)]
    [InlineData("", "abc", true)]
    [InlineData("abc", "ab", false)]
    [InlineData("ı", "i", false)]
    public void CustomEndsWithIsSymmetric(string a, string b, bool expected) => Assert.Equal(expected, a.CustomEndsWith(b));

    [Theory]
    [InlineData(Util.eColorList.Black, 0f, 0f, 0f, "000000")]
    [InlineData(Util.eColorList.Orange, 1f, 0.6471f, 0f, "FFA500")]
    [InlineData(Util.eColorList.SkyBlue, 0.5294f, 0.8078f, 0.9216f, "87CEEB")]
    [InlineData(Util.eColorList.Brown, 0.6471f, 0.1647f, 0.1647f, "A52A2A")]
    [InlineData((Util.eColorList)13, 1f, 1f, 1f, "")]
    public void ColourListGivesColourAndName(Util.eColorList value, float r, float g, float b, string name)
    {
        // The cast value 13 gives opaque white with an empty name.
        Assert.Equal(new Color(r, g, b, 1f), value.GetColor());
        Assert.Equal(name, value.GetString());
    }

    [Fact]
    public void EveryListedColourNameMatchesItsColour()
    {
        foreach (var value in Enum.GetValues<Util.eColorList>())
        {
            Assert.True(Color.TryParseHex(value.GetString(), out var parsed));
            var c = value.GetColor();
            // Compared as 32-bit colours because the listed channels are rounded: A5 is 165/255,
            // written 0.6471.
            Assert.Equal(parsed.ToRgba32(), c.ToRgba32());
        }
    }

    [Fact]
    public void PivotChangeKeepsTheRectInPlace()
    {
        var rect = (RectTransform)new GameObject(_game.World, "r", rect: true).Transform;
        rect.SizeDelta = new Vector2(100, 40);
        rect.LocalScale = new Vector3(2, 1, 1);
        rect.AnchoredPosition = new Vector2(10, 10);

        rect.SetPivotFixPosition(new Vector2(0, 1));

        Assert.Equal(new Vector2(0, 1), rect.Pivot);
        // The pivot moves by (-0.5, 0.5) from the centre. Times size and scale that is -0.5 * 100
        // * 2 = -100 and 0.5 * 40 * 1 = 20, so (10, 10) becomes (-90, 30).
        Assert.Equal(new Vector2(-90, 30), rect.AnchoredPosition);
        // A change this small is ignored, so the pivot stays exactly (0, 1).
        rect.SetPivotFixPosition(new Vector2(0.000001f, 1));
        Assert.Equal(new Vector2(0, 1), rect.Pivot);
    }

    [Fact]
    public void SettersKeepTheOtherChannels()
    {
        var material = new Material(ShaderKind.Normal) { Color = new Color(0.2f, 0.4f, 0.6f, 1f) };
        material.SetAlpha(0.5f);
        Assert.Equal(new Color(0.2f, 0.4f, 0.6f, 0.5f), material.Color);

        var go = new GameObject(_game.World, "t", rect: true);
        var rect = (RectTransform)go.Transform;
        rect.AnchoredPosition = new Vector2(3, 4);
        rect.SetAnchoredPositionY(9);
        Assert.Equal(new Vector2(3, 9), rect.AnchoredPosition);

        go.Transform.Position = new Vector3(1, 2, 3);
        go.Transform.SetPositionZ(-5);
        Assert.Equal(new Vector3(1, 2, -5), go.Transform.Position);
    }
}
