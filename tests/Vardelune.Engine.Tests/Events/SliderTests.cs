/*
 * Checks that a slider clamps, rounds and reports its value, whether code or a finger sets it. A
 * listener collects the reported values in order, so a missing or repeated notification shows up
 * as a different list.
 */
namespace Vardelune.Engine.Tests.Events;

public class SliderTests
{
    [Theory]
    [InlineData(5.4f, false, 5.4f)]
    [InlineData(5.6f, true, 6f)]
    [InlineData(-3f, false, 0f)]
    [InlineData(250f, false, 100f)]
    public void CodeThatSetsTheValueIsClampedAndNotifies(float set, bool whole, float expected)
    {
        var ui = new UiFixture();
        var slider = ui.Box(ui.Canvas, "volume", 0, 0, 1000, 50)
            .AddComponent<Slider>(s =>
            {
                s.MaxValue = 100;
                s.WholeNumbers = whole;
            });
        var heard = new List<float>();
        slider.AddListener(heard.Add);

        slider.Value = set;
        // The second, equal assignment must stay silent, so one entry is expected. When -3 is
        // clamped to 0, the starting value, nothing changes and the list stays empty.
        slider.Value = set;

        Assert.Equal(expected, slider.Value);
        Assert.Equal(expected == 0f ? [] : [expected], heard);
    }

    [Fact]
    public void SettingWithoutNotifyIsSilentAndADragFollowsTheFinger()
    {
        var ui = new UiFixture();
        var slider = ui.Box(ui.Canvas, "volume", 0, 0, 1000, 50).AddComponent<Slider>(s => s.MaxValue = 10);
        var heard = new List<float>();
        slider.AddListener(heard.Add);

        slider.SetValueWithoutNotify(3);
        // The track is 1000 wide for a range of 0 to 10, so x 500 gives 5 on the press itself, 700
        // gives 7, and 2000 is held at 10. The silent 3 must not appear in the list.
        ui.Press(500, 25);
        ui.MoveTo(700, 25);
        ui.MoveTo(2000, 25);
        ui.Release();

        Assert.Equal([5f, 7f, 10f], heard);
    }
}
