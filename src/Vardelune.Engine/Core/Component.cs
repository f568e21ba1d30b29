namespace Vardelune.Engine;

/// <summary>A piece of behaviour or data on a <see cref="GameObject"/>.</summary>
/// <remarks>
/// Hooks, in the order the world calls them: <see cref="OnCreate"/> inside instantiate or add,
/// once the object is active; <see cref="OnStart"/> once, before the first active step;
/// then <see cref="Step"/> and <see cref="LateStep"/> every step while active and enabled.
/// </remarks>
public abstract class Component : EngineObject
{
    bool _enabled = true;
    internal bool Created;
    internal bool Started;
    internal bool Registered;

    /// <summary>The object this component belongs to.</summary>
    public GameObject GameObject { get; internal set; } = null!;

    public Transform Transform => GameObject.Transform;

    public World World => GameObject.World;

    /// <summary>A disabled component gets no steps; its object and siblings go on.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value)
                return;
            _enabled = value;
            if (!GameObject.ActiveInHierarchy || !Created)
                return;
            if (value)
                World.Lifecycle.Activated(this);
            else
                World.Lifecycle.Deactivated(this);
        }
    }

    public bool IsActiveAndEnabled => _enabled && !IsDestroyed && GameObject.ActiveInHierarchy;

    public string Tag => GameObject.Tag;

    /// <summary>Runs once, inside instantiate or add, after authored fields are set.</summary>
    protected internal virtual void OnCreate() { }

    /// <summary>Runs once, before the first step in which the component is active.</summary>
    protected internal virtual void OnStart() { }

    /// <summary>Runs each time the component becomes active and enabled.</summary>
    protected internal virtual void OnActivated() { }

    /// <summary>Runs each time the component stops being active and enabled.</summary>
    protected internal virtual void OnDeactivated() { }

    /// <summary>Runs once when the component is destroyed, if it was ever created.</summary>
    protected internal virtual void OnDestroyed() { }

    /// <summary>The per-frame step.</summary>
    protected internal virtual void Step() { }

    /// <summary>Runs after every step and routine of the frame.</summary>
    protected internal virtual void LateStep() { }

    /// <summary>Starts a routine owned by this component. A routine that ends in its first step yields no handle.</summary>
    public Routine? StartRoutine(IEnumerator<object?> routine) => World.Routines.Start(this, routine);

    public Routine? StartRoutine(System.Collections.IEnumerator routine) => World.Routines.Start(this, routine);

    /// <summary>Stops a routine; a dead or null handle is harmless.</summary>
    public void StopRoutine(Routine? routine) => routine?.Stop();

    public void StopAllRoutines() => World.Routines.StopAll(this);

    public T? GetComponent<T>()
        where T : class => GameObject.GetComponent<T>();

    public T AddComponent<T>(Action<T>? configure = null)
        where T : Component, new() => GameObject.AddComponent(configure);

    public T? GetComponentInChildren<T>(bool includeInactive = false)
        where T : class => GameObject.GetComponentInChildren<T>(includeInactive);

    public List<T> GetComponentsInChildren<T>(bool includeInactive = false)
        where T : class => GameObject.GetComponentsInChildren<T>(includeInactive);

    public T? GetComponentInParent<T>(bool includeInactive = false)
        where T : class => GameObject.GetComponentInParent<T>(includeInactive);

    internal void ResetLifecycle()
    {
        Created = false;
        Started = false;
        Registered = false;
        IsDestroyed = false;
    }
}
