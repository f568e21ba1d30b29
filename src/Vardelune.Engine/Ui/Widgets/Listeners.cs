namespace Vardelune.Engine;

/// <summary>Runs a component's listener list in order; a listener that throws is reported and the rest still run.</summary>
internal static class Listeners
{
    internal static void Run(Component owner, List<Action> list)
    {
        if (list.Count == 0)
            return;
        foreach (var listener in list.ToArray())
            owner.World.Guard(owner, listener);
    }

    internal static void Run<T>(Component owner, List<Action<T>> list, T value)
    {
        if (list.Count == 0)
            return;
        foreach (var listener in list.ToArray())
            owner.World.Guard(owner, () => listener(value));
    }
}
