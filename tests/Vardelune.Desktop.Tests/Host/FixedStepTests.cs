/*
 * Checks how FixedStep turns clock readings into a count of whole steps. The readings are absolute
 * seconds given to one instance in order, so each result depends on the time that earlier calls
 * used or left over. The cases cover the carried remainder, the cap per frame, a clock running
 * backwards and Restart.
 */
namespace Vardelune.Desktop.Tests;

public class FixedStepTests
{
    const double Step = 1.0 / 60;

    [Fact]
    public void RealTimeTurnsIntoWholeStepsAndKeepsTheRemainder()
    {
        var steps = new FixedStep(Step);
        Assert.Equal(1, steps.Advance(10.0)); // the first frame always steps, so something is drawn
        Assert.Equal(0, steps.Advance(10.0 + Step / 2));
        Assert.Equal(1, steps.Advance(10.0 + Step * 1.2));
        // At 1.2 steps one was taken and 0.2 carried; 1.9 more make 2.1, so two are due.
        Assert.Equal(2, steps.Advance(10.0 + Step * 3.1));
    }

    [Fact]
    public void AStallIsNotPaidBack()
    {
        var steps = new FixedStep(Step, maxStepsPerFrame: 5);
        steps.Advance(0);
        Assert.Equal(5, steps.Advance(3.0));
        // Three seconds hold 180 steps but only 5 ran; had the rest been kept, this frame would
        // hit the cap again instead of giving 1.
        Assert.Equal(1, steps.Advance(3.0 + Step * 1.01));
    }

    [Fact]
    public void AClockGoingBackwardsStepsNothing()
    {
        var steps = new FixedStep(Step);
        steps.Advance(5.0);
        Assert.Equal(0, steps.Advance(4.0));
        Assert.Equal(1, steps.Advance(4.0 + Step * 1.01));
    }

    [Fact]
    public void ARestartOwesNothingForTheTimeBeforeIt()
    {
        var steps = new FixedStep(Step);
        steps.Advance(0);
        steps.Advance(Step * 0.9);
        steps.Restart();
        Assert.Equal(1, steps.Advance(600.0));
        Assert.Equal(0, steps.Advance(600.0 + Step * 0.5));
    }
}
