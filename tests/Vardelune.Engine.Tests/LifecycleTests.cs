/*
 * Checks when a component's hooks run, using a probe that logs each call in order.
 */
namespace Vardelune.Engine.Tests;

public class LifecycleTests
{
    sealed class Probe : Component
    {
        public readonly List<string> Calls = new();
        public int Authored;

        protected internal override void OnCreate() => Calls.Add($"create:{Authored}");

        protected internal override void OnStart() => Calls.Add("start");

        protected internal override void Step() => Calls.Add("step");
    }

    [Fact]
    public void CreationSeesAuthoredFieldsAndStartPrecedesTheFirstStep()
    {
        var world = new World();
        var go = new GameObject(world, "a");
        // The callback sets the field before OnCreate runs, hence "create:7". OnCreate runs inside
        // AddComponent, while OnStart waits for the next world step.
        var p = go.AddComponent<Probe>(c => c.Authored = 7);
        Assert.Equal(["create:7"], p.Calls);
        world.Step(1 / 60f);
        Assert.Equal(["create:7", "start", "step"], p.Calls);
    }

    [Fact]
    public void AnObjectThatWasNeverActiveGetsNoHooks()
    {
        var world = new World();
        var go = new GameObject(world, "a");
        // Must come before AddComponent, which would otherwise run OnCreate at once. Destroying
        // the object must not trigger the logged hooks either.
        go.SetActive(false);
        var p = go.AddComponent<Probe>();
        world.Step(1 / 60f);
        world.Destroy(go);
        world.Step(1 / 60f);
        Assert.Empty(p.Calls);
    }
}
