/*
 * Tests loading and unloading of scenes registered with World.Scenes. WithScenes registers two
 * builders that note their path in a list and create a root object named after the scene, so a
 * test can see what was built and which scene's objects remain. A load replaces the objects of the
 * scene before it, while roots marked with KeepAlive stay, along with their children and routines.
 * Async work on known scenes advances as the driver steps.
 */
using System.Collections;
using Vardelune.Testing;

namespace Vardelune.Engine.Tests;

public class SceneTests
{
    static WorldDriver WithScenes(List<string> built)
    {
        var d = new WorldDriver();
        foreach (var name in new[] { "Scenes/A", "Scenes/B" })
            d.World.Scenes.Register(
                name,
                scene =>
                {
                    built.Add(scene.Path);
                    new GameObject(d.World, name).AddComponent<Probe>();
                }
            );
        return d;
    }

    [Fact]
    public void ALoadHoldsAtNinetyPercentAndActivatesAfterItsDrivingRoutineEnds()
    {
        var built = new List<string>();
        using var d = WithScenes(built);
        d.World.Scenes.Load("Scenes/A");
        var keeper = new GameObject(d.World, "root");
        keeper.KeepAlive();
        var driver = keeper.AddComponent<Probe>();
        var progress = new List<float>();
        SceneLoad? load = null;
        IEnumerator Change()
        {
            load = d.World.Scenes.LoadAsync("Scenes/B", allowActivation: false);
            while (load.Progress < 0.9f)
            {
                progress.Add(load.Progress);
                yield return load.Progress;
            }
            load.AllowActivation = true;
        }
        // Set before StartRoutine, because the routine's first run already calls LoadAsync. Three
        // steps divide 0.9 into parts of 0.3, so the loop records 0, 0.3 and 0.6 and leaves at
        // 0.9, where it allows activation.
        d.World.Scenes.LoadSteps = 3;
        driver.StartRoutine(Change());
        d.StepUntil(() => load!.IsDone, 10);
        Assert.Equal([0f, 0.3f, 0.6f], progress.Select(p => MathF.Round(p, 3)));
        Assert.Equal(["Scenes/A", "Scenes/B"], built);
        Assert.Null(d.World.Roots.FirstOrDefault(r => r.Name == "Scenes/A"));
        Assert.True(keeper.IsAlive());
    }

    [Fact]
    public void KeptObjectsAndTheirRoutinesSurviveALoadEvenWhenInactive()
    {
        var built = new List<string>();
        using var d = WithScenes(built);
        var root = new GameObject(d.World, "root");
        root.KeepAlive();
        var child = new GameObject(d.World, "manager", root.Transform).AddComponent<Probe>();
        var hidden = new GameObject(d.World, "hidden", root.Transform);
        hidden.SetActive(false);
        int ticks = 0;
        IEnumerator Tick()
        {
            while (true)
            {
                ticks++;
                yield return null;
            }
        }
        child.StartRoutine(Tick());
        d.World.Scenes.LoadAsync("Scenes/A");
        d.Step(2);
        d.World.Scenes.LoadAsync("Scenes/A");
        d.Step(2);
        Assert.True(hidden.IsAlive());
        // One tick at StartRoutine and one in each of the four steps gives 5, so neither load made
        // the routine miss a step.
        Assert.Equal(5, ticks);
        Assert.Equal(["Scenes/A", "Scenes/A"], built);
        Assert.Single(d.World.Roots, r => r.Name == "Scenes/A");
    }

    [Fact]
    public void AnUnloadRemovesOnlyTheSceneItNamesAndKeepsTheKeptRoots()
    {
        var built = new List<string>();
        using var d = WithScenes(built);
        d.World.Scenes.Load("Scenes/A");
        var kept = new GameObject(d.World, "kept");
        kept.KeepAlive();
        d.Step();

        // Scenes/B is registered but not loaded; its unload must still finish and leave the Probe
        // of Scenes/A in place.
        var other = d.World.Scenes.UnloadAsync("Scenes/B");
        d.StepUntil(() => other.IsDone);
        Assert.NotNull(d.World.FindObjectOfType<Probe>());

        var own = d.World.Scenes.UnloadAsync("Scenes/A");
        d.StepUntil(() => own.IsDone);
        Assert.Null(d.World.FindObjectOfType<Probe>());
        Assert.True(kept.IsAlive());
    }

    [Fact]
    public void AnUnknownSceneIsReportedAndFinishesAtOnce()
    {
        using var d = new WorldDriver();
        var load = d.World.Scenes.LoadAsync("Scenes/Nowhere");
        // No step is taken first, so the load must be done when LoadAsync returns.
        Assert.True(load.IsDone);
        Assert.False(load.Found);
    }
}
