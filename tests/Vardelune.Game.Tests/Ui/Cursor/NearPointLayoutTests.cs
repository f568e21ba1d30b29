/*
 * Checks two small pieces of pad support: a nearest-point search over parallel lists of x, y and
 * shown flags, and the test that decides from joystick names whether a real pad is present.
 */
namespace Vardelune.Game.Tests;

/// <summary>The nearest-entry search over a plain table of laid-out points, and which pads count as game pads.</summary>
public sealed class NearPointLayoutTests
{
    [Theory]
    [InlineData(1, 2)]
    [InlineData(3, 1)]
    [InlineData(0, 0)]
    [InlineData(4, 0)]
    public void TheNearestShownEntryInADirectionOrAnyDirection(int dir, int expected)
    {
        var search = new NearPointSearchScript();
        search.CreateListData(4);
        (int X, int Y, bool Shown)[] points = [(0, 0, true), (100, 0, true), (0, -100, true), (0, -50, false)];
        for (int i = 0; i < points.Length; i++)
            (search.posXList[i], search.posYList[i], search.dispList[i]) = points[i];

        Assert.Equal(expected, search.SettingDataNearPoint(0, 0, 0, dir));
    }

    [Theory]
    [InlineData(null, false)]
    [InlineData(new[] { "Virtual", "uinput-fpc", "" }, false)]
    [InlineData(new[] { "Virtual", "Wireless Pad" }, true)]
    public void OnlyANamedPadThatIsNotVirtualCounts(string[]? names, bool expected)
    {
        GamePadManager.JoystickNames = () => names;
        try
        {
            Assert.Equal(expected, GamePadManager.CheckHardKeyEnable());
        }
        finally
        {
            // JoystickNames is static, so it is cleared even when the assertion fails; otherwise
            // these names would leak into other tests.
            GamePadManager.JoystickNames = null;
        }
    }
}
