namespace Vardelune.Game;

/// <summary>Base of the single-instance managers: one cached instance per type, and the first one created wins.</summary>
public abstract class SingletonComponent<T> : Component
    where T : SingletonComponent<T>
{
    // Per thread, and dropped when it belongs to another world, so a fresh world never sees an old world's manager.
    [ThreadStatic]
    static T? instance;

    /// <summary>The live manager of type T in the current world, found by type when none is cached; null when there is none.</summary>
    public static T? Instance
    {
        get
        {
            var world = GameWorld.Current;
            if (!IsCachedIn(world))
                instance = world?.FindObjectOfType<T>();
            return instance;
        }
    }

    static bool IsCachedIn(World? world) => instance.IsAlive() && world is not null && ReferenceEquals(instance.World, world);

    /// <summary>Caches this component when none is; removes this component (not its object) when another one is cached.</summary>
    protected bool CheckInstance()
    {
        if (!IsCachedIn(World))
        {
            instance = (T)this;
            return true;
        }
        if (ReferenceEquals(instance, this))
            return true;
        // At once, so that nothing finds the duplicate in the rest of this step.
        World.DestroyImmediate(this);
        return false;
    }

    protected override void OnCreate() => CheckInstance();
}
