/*
 * Fixes the order in which component hooks run as objects are created, stepped, switched off and
 * destroyed. A Probe component records its hooks as words in Calls, and its OnStep callback lets a
 * test act in the middle of a step. WorldDriver supplies the World and steps it. Creation and
 * enabling happen as soon as the object is active, start waits for the next step, and ordinary
 * destruction waits for the end of the current one.
 */
using Vardelune.Testing;

namespace Vardelune.Engine.Tests;

public class LifecycleTests
{
    [Fact]
    public void CreationSeesAuthoredFieldsAndStartPrecedesTheFirstStep()
    {
        using var d = new WorldDriver();
        // The callback sets Authored before the creation hook runs, which is why the hook already
        // records 7.
        var p = new GameObject(d.World, "a").AddComponent<Probe>(c => c.Authored = 7);
        Assert.Equal(["create:7", "on"], p.Calls);
        d.Step();
        Assert.Equal(["create:7", "on", "start", "step"], p.Calls);
    }

    [Fact]
    public void AnObjectThatWasNeverActiveGetsNoHooks()
    {
        using var d = new WorldDriver();
        var go = new GameObject(d.World, "a");
        go.SetActive(false);
        var p = go.AddComponent<Probe>();
        d.Step();
        // Destruction reports nothing either: a component whose creation hook did not run gets no
        // destroyed hook.
        d.World.Destroy(go);
        d.Step();
        Assert.Empty(p.Calls);
    }

    [Fact]
    public void ActivatingLateRunsCreationThenStartBeforeTheFirstStep()
    {
        using var d = new WorldDriver();
        var parent = new GameObject(d.World, "parent");
        parent.SetActive(false);
        // The child is active itself but its parent is not, and that alone holds back its hooks
        // until the parent is switched on.
        var p = new GameObject(d.World, "child", parent.Transform).AddComponent<Probe>();
        d.Step();
        Assert.Empty(p.Calls);
        parent.SetActive(true);
        d.Step();
        Assert.Equal(["create:0", "on", "start", "step"], p.Calls);
    }

    [Fact]
    public void DestructionWaitsForTheEndOfTheStepAndTwiceIsHarmless()
    {
        using var d = new WorldDriver();
        var go = new GameObject(d.World, "a");
        var kept = go.AddComponent<Probe>();
        kept.OnStep = self =>
        {
            d.World.Destroy(self.GameObject);
            d.World.Destroy(self.GameObject);
            // Still alive after two calls to Destroy, as the object is only marked until the step
            // ends.
            Assert.True(self.IsAlive());
        };
        d.Step();
        Assert.False(kept.IsAlive());
        // The C# reference still points at an object, as the reads of kept.Calls below show;
        // equality with null comes from the engine's own comparison.
        EngineObject? asKept = kept;
        Assert.True(asKept == null, "a destroyed component compares equal to null");
        Assert.False(go.IsAlive());
        Assert.Equal(1, kept.Calls.Count(c => c == "destroyed"));
        d.Step();
        // The object took its one step before it was destroyed, and the second step must not add
        // another.
        Assert.Equal(1, kept.Calls.Count(c => c == "step"));
    }

    [Fact]
    public void ImmediateDestructionFromInsideItsOwnStepIsSafe()
    {
        using var d = new WorldDriver();
        var a = new GameObject(d.World, "a").AddComponent<Probe>();
        var b = new GameObject(d.World, "b").AddComponent<Probe>();
        // The first call destroys a's whole object, the second only b's component. So b's object
        // lives on without its Probe, and b must be skipped although it was due later in this same
        // step.
        a.OnStep = self =>
        {
            d.World.DestroyImmediate(self.GameObject);
            d.World.DestroyImmediate(b);
        };
        d.Step();
        Assert.False(a.IsAlive());
        Assert.DoesNotContain("step", b.Calls);
        Assert.True(b.GameObject.IsAlive());
        Assert.Null(b.GameObject.GetComponent<Probe>());
    }

    [Fact]
    public void AnExceptionIsReportedWithThePathAndTheStepGoesOn()
    {
        using var d = new WorldDriver();
        var root = new GameObject(d.World, "root");
        var bad = new GameObject(d.World, "bad", root.Transform).AddComponent<Probe>();
        bad.OnStep = _ => throw new InvalidOperationException("boom");
        var good = new GameObject(d.World, "good").AddComponent<Probe>();
        d.World.Step(WorldDriver.StepSeconds);
        var errors = d.TakeErrors();
        // The report names the object by its path from the root, so the parent's name must appear
        // as well as the message.
        Assert.Contains(errors, e => e.Contains("root/bad", StringComparison.Ordinal) && e.Contains("boom", StringComparison.Ordinal));
        Assert.Contains("step", good.Calls);
    }

    [Fact]
    public void DeactivationAndReactivationCallTheHooksOnceEach()
    {
        using var d = new WorldDriver();
        var go = new GameObject(d.World, "a");
        var p = go.AddComponent<Probe>();
        d.Step();
        go.SetActive(false);
        // Setting the same state again changes nothing, so "off" is recorded once.
        go.SetActive(false);
        d.Step();
        go.SetActive(true);
        d.Step();
        // The step taken while inactive leaves no entry, and coming back runs "on" but neither
        // creation nor start again.
        Assert.Equal(["create:0", "on", "start", "step", "off", "on", "step"], p.Calls);
    }
}
