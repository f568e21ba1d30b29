/*
 * Gives tests an ordered list of strings to compare with the expected hook calls. OnStep runs
 * after "step" is logged, so whatever it adds to Calls comes later.
 */
namespace Vardelune.Engine.Tests;

/// <summary>A component that records its hooks, and optionally runs code in its step.</summary>
sealed class Probe : Component
{
    public readonly List<string> Calls = new();
    public int Authored;
    public Action<Probe>? OnStep;

    /// <summary>
    /// Authored is written as it stands when the hook runs, so a value set later doesn't show.
    /// </summary>
    protected internal override void OnCreate() => Calls.Add($"create:{Authored}");

    protected internal override void OnStart() => Calls.Add("start");

    protected internal override void OnActivated() => Calls.Add("on");

    protected internal override void OnDeactivated() => Calls.Add("off");

    protected internal override void OnDestroyed() => Calls.Add("destroyed");

    protected internal override void Step()
    {
        Calls.Add("step");
        OnStep?.Invoke(this);
    }
}
