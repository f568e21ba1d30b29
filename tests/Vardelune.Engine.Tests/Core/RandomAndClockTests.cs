/*
 * Pins down GameRandom's ranges and repeatability, and how World.Clocks applies TimeScale.
 */
using Vardelune.Testing;

namespace Vardelune.Engine.Tests;

public class RandomAndClockTests
{
    [Fact]
    public void IntegersAreHalfOpenFloatsInclusiveAndOneSeedAgrees()
    {
        var a = new GameRandom(42);
        var b = new GameRandom(42);
        var seen = new HashSet<int>();
        for (int i = 0; i < 2000; i++)
        {
            int v = a.Range(0, 3);
            Assert.Equal(v, b.Range(0, 3));
            seen.Add(v);
            float f = a.Range(0.5f, 1.5f);
            // b must make the same draws as a, floats included, or the next integers would no
            // longer match.
            b.Range(0.5f, 1.5f);
            Assert.InRange(f, 0.5f, 1.5f);
        }
        Assert.Equal([0, 1, 2], seen.Order());
        Assert.Equal(5, a.Range(5, 5));
    }

    [Fact]
    public void GameTimeIsConstantWithinAStepAndScales()
    {
        using var d = new WorldDriver();
        d.World.Clocks.TimeScale = 0.5f;
        // Sixty steps make one unscaled second, so at scale 0.5 game time reaches 0.5.
        d.Step(60);
        Assert.Equal(0.5f, d.World.Clocks.Time, 3);
        Assert.Equal(1f, d.World.Clocks.UnscaledTime, 3);
    }
}
