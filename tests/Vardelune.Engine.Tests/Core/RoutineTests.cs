/*
 * Tests the life of a routine: when its body runs, how it waits and what ends it. StartRoutine
 * runs the body to its first yield before returning, and later steps resume it once its wait is
 * over. Most bodies append to a log, so the order of entries shows the order of execution. A
 * routine belongs to the component that started it, and that component's state decides how long it
 * lives.
 */
using System.Collections;
using Vardelune.Testing;

namespace Vardelune.Engine.Tests;

public class RoutineTests
{
    /// <summary>
    /// Writes one entry per resume, then the end entry on one more. With steps 2, a0 comes inside
    /// StartRoutine, a1 in the first step and aend in the second.
    /// </summary>
    static IEnumerator Log(List<string> log, string name, int steps)
    {
        for (int i = 0; i < steps; i++)
        {
            log.Add($"{name}{i}");
            yield return null;
        }
        log.Add($"{name}end");
    }

    [Fact]
    public void TheFirstStepRunsInsideStartAndLaterOnesFollowInStartOrder()
    {
        using var d = new WorldDriver();
        var owner = new GameObject(d.World, "o").AddComponent<Probe>();
        var log = new List<string>();
        owner.StartRoutine(Log(log, "a", 2));
        owner.StartRoutine(Log(log, "b", 2));
        Assert.Equal(["a0", "b0"], log);
        d.Step();
        Assert.Equal(["a0", "b0", "a1", "b1"], log);
        d.Step();
        Assert.Equal(["a0", "b0", "a1", "b1", "aend", "bend"], log);
    }

    sealed class Fader : Component
    {
        public Routine? Handle;

        /// <summary>
        /// Instant clears Handle while StartRoutine is still running, and the assignment here comes
        /// after that. Handle therefore ends null only if StartRoutine itself returns null for a
        /// routine that has already finished.
        /// </summary>
        public void FadeNow() => Handle = StartRoutine(Instant());

        IEnumerator Instant()
        {
            Handle = null;
            yield break;
        }
    }

    [Fact]
    public void ARoutineThatEndsInItsFirstStepYieldsNoHandle()
    {
        using var d = new WorldDriver();
        var f = new GameObject(d.World, "f").AddComponent<Fader>();
        f.FadeNow();
        Assert.Null(f.Handle);
    }

    [Fact]
    public void RoutinesNestAndWaitOnGameTime()
    {
        using var d = new WorldDriver();
        var owner = new GameObject(d.World, "o").AddComponent<Probe>();
        var log = new List<string>();
        IEnumerator Outer()
        {
            yield return Log(log, "in", 1);
            log.Add("after");
            yield return Wait.Seconds(0.5f);
            log.Add("waited");
        }
        owner.StartRoutine(Outer());
        d.Step();
        Assert.Equal(["in0", "inend", "after"], log);
        // 0.4 is short of the 0.5 second wait; the further 0.2 brings the total to 0.6 and passes
        // it.
        d.Wait(0.4f);
        Assert.DoesNotContain("waited", log);
        d.Wait(0.2f);
        Assert.Contains("waited", log);
    }

    [Theory]
    [InlineData("destroy")]
    [InlineData("deactivate")]
    [InlineData("disable")]
    public void ARoutineEndsForGoodWithItsOwner(string how)
    {
        using var d = new WorldDriver();
        var other = new GameObject(d.World, "writer").AddComponent<Probe>();
        var owner = new GameObject(d.World, "o").AddComponent<Probe>();
        var log = new List<string>();
        // The routine was written by another component but belongs to the one that started it.
        var r = owner.StartRoutine(Log(log, other.Name, 100));
        if (how == "destroy")
            d.World.Destroy(owner.GameObject);
        else if (how == "deactivate")
            owner.GameObject.SetActive(false);
        else
            owner.Enabled = false;
        d.Step(3);
        if (how != "destroy")
        {
            // Bringing the owner back must not revive the routine, so the log may not grow in the
            // next three steps.
            owner.GameObject.SetActive(true);
            owner.Enabled = true;
            d.Step(3);
        }
        // Destruction waits for the step's end, so the routine still runs within that step.
        Assert.Equal(how == "destroy" ? ["writer0", "writer1"] : ["writer0"], log);
        Assert.False(r!.IsRunning);
        owner.StopRoutine(r);
    }

    [Fact]
    public void ARoutineStoppedFromInsideFinishesItsStep()
    {
        using var d = new WorldDriver();
        var owner = new GameObject(d.World, "o").AddComponent<Probe>();
        var log = new List<string>();
        Routine? self = null;
        IEnumerator Body()
        {
            yield return null;
            // self is assigned when StartRoutine returns, so the body needs the yield before this;
            // without it self would still be null.
            self!.Stop();
            log.Add("rest of step");
            yield return null;
            log.Add("never");
        }
        self = owner.StartRoutine(Body());
        d.Step(3);
        Assert.Equal(["rest of step"], log);
    }

    [Fact]
    public void ARoutineWaitingOnAnotherResumesWhenItEnds()
    {
        using var d = new WorldDriver();
        var owner = new GameObject(d.World, "o").AddComponent<Probe>();
        var log = new List<string>();
        var inner = owner.StartRoutine(Log(log, "x", 3));
        IEnumerator Waiter()
        {
            yield return inner;
            log.Add("done");
        }
        owner.StartRoutine(Waiter());
        // x0 was logged at the start, so two steps bring x1 and x2. The third step ends the inner
        // routine and resumes the waiter within the same step.
        d.Step(2);
        Assert.Equal(["x0", "x1", "x2"], log);
        d.Step();
        Assert.Equal(["x0", "x1", "x2", "xend", "done"], log);
    }
}
