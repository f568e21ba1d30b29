namespace Vardelune.Engine;

/// <summary>One running game: its objects, scenes, clocks, generator, input and the order of a step.</summary>
/// <remarks>
/// A step runs: input snapshot, pending starts, pointer dispatch, per-frame steps, routines,
/// late steps, deferred destruction (and scene activation), layout. Drawing changes no state.
/// </remarks>
public sealed partial class World
{
    readonly List<GameObject> _roots = new();
    readonly HashSet<GameObject> _all = new();
    readonly List<IWorldSystem> _systems = new();

    public World(int seed = 0)
    {
        Random = new GameRandom(seed);
        Lifecycle = new Lifecycle(this);
        Routines = new RoutineRunner(this);
        Layout = new LayoutScheduler();
        ActiveScene = new Scene(this, "");
    }

    public Clocks Clocks { get; } = new();

    public GameRandom Random { get; }

    public RoutineRunner Routines { get; }

    internal Lifecycle Lifecycle { get; }

    /// <summary>Rects whose layout must settle before the step ends.</summary>
    public LayoutScheduler Layout { get; }

    /// <summary>The input of the current step, as the host or a test wrote it.</summary>
    public InputState Input { get; } = new();

    /// <summary>The screen the game sees, whatever the window: 1920 x 1080 at 254 dpi.</summary>
    public Screen Screen { get; } = new();

    public ListView<GameObject> Roots => new(_roots);

    /// <summary>Called with every exception a hook, step or routine throws; the step goes on.</summary>
    public Action<string, Exception> OnError { get; set; } = (path, e) => Log.Error($"{path}: {e}");

    /// <summary>Adds a service that takes part in every step and draw, such as the canvases.</summary>
    public T AddSystem<T>(T system)
        where T : IWorldSystem
    {
        _systems.Add(system);
        system.Attach(this);
        return system;
    }

    public T? GetSystem<T>()
        where T : class, IWorldSystem
    {
        foreach (var s in _systems)
            if (s is T t)
                return t;
        return null;
    }

    /// <summary>Advances the world by one step of <paramref name="dt"/> seconds.</summary>
    public void Step(float dt, double? realNow = null)
    {
        Clocks.Advance(dt, realNow ?? Clocks.RealTime + dt);
        Input.BeginStep();
        Scenes.Advance();
        foreach (var s in _systems)
            s.BeforeStep();
        Lifecycle.RunPendingStarts();
        foreach (var s in _systems)
            s.Dispatch();
        Lifecycle.RunSteps(late: false);
        Routines.AdvanceAll();
        Lifecycle.RunSteps(late: true);
        Lifecycle.RunPendingDestroys();
        Scenes.FinishActivation();
        Lifecycle.RunPendingDestroys();
        Layout.Settle();
        foreach (var s in _systems)
            s.AfterStep();
    }

    /// <summary>Fills the draw list with everything visible; changes no state.</summary>
    public void Draw(DrawList list)
    {
        list.Clear();
        foreach (var s in _systems)
            s.Draw(list);
    }

    /// <summary>Destroys at the end of this step; twice is harmless.</summary>
    public void Destroy(EngineObject? o)
    {
        if (o.IsAlive())
            Lifecycle.RequestDestroy(o);
    }

    /// <summary>Destroys now; safe from inside the component's own step.</summary>
    public void DestroyImmediate(EngineObject? o)
    {
        if (o.IsAlive())
            Lifecycle.DestroyNow(o);
    }

    internal void Report(Component c, Exception e)
    {
        string path = c.GameObject is null ? c.Name : c.GameObject.Path;
        OnError($"{path} ({c.GetType().Name})", e);
    }

    internal bool Guard(Component c, Action a)
    {
        try
        {
            a();
            return true;
        }
        catch (Exception e)
        {
            Report(c, e);
            return false;
        }
    }

    /// <summary>The first active object with this tag; tags are case-sensitive and '/' is a plain character.</summary>
    public GameObject? FindWithTag(string tag)
    {
        foreach (var root in _roots)
        {
            var found = FindTag(root, tag);
            if (found is not null)
                return found;
        }
        return null;
    }

    static GameObject? FindTag(GameObject go, string tag)
    {
        if (!go.ActiveSelf)
            return null;
        if (string.Equals(go.Tag, tag, StringComparison.Ordinal))
            return go;
        foreach (var child in go.Transform.ChildList)
        {
            var found = FindTag(child.GameObject, tag);
            if (found is not null)
                return found;
        }
        return null;
    }

    /// <summary>Every active object with this tag, in hierarchy order.</summary>
    public List<GameObject> FindAllWithTag(string tag)
    {
        var list = new List<GameObject>();
        foreach (var root in _roots)
            CollectTag(root, tag, list);
        return list;
    }

    static void CollectTag(GameObject go, string tag, List<GameObject> list)
    {
        if (!go.ActiveSelf)
            return;
        if (string.Equals(go.Tag, tag, StringComparison.Ordinal))
            list.Add(go);
        foreach (var child in go.Transform.ChildList)
            CollectTag(child.GameObject, tag, list);
    }

    /// <summary>The first component of type T in any loaded object, active or not, created or not.</summary>
    public T? FindObjectOfType<T>(bool includeInactive = false)
        where T : class
    {
        foreach (var root in _roots)
        {
            var found = root.GetComponentInChildren<T>(includeInactive);
            if (found is not null)
                return found;
        }
        return null;
    }

    public List<T> FindObjectsOfType<T>(bool includeInactive = false)
        where T : class
    {
        var list = new List<T>();
        foreach (var root in _roots)
            list.AddRange(root.GetComponentsInChildren<T>(includeInactive));
        return list;
    }

    internal void Register(GameObject go) => _all.Add(go);

    internal void Unregister(GameObject go) => _all.Remove(go);

    public int ObjectCount => _all.Count;

    internal void AddRoot(GameObject go)
    {
        if (!_roots.Contains(go))
            _roots.Add(go);
        go.Scene ??= ActiveScene;
    }

    internal void RemoveRoot(GameObject go) => _roots.Remove(go);

    internal void ReplaceRoot(GameObject old, GameObject now)
    {
        int i = _roots.IndexOf(old);
        if (i >= 0)
            _roots[i] = now;
    }

    internal int RootIndex(GameObject go) => _roots.IndexOf(go);

    internal void MoveRoot(GameObject go, int index)
    {
        _roots.Remove(go);
        _roots.Insert(Math.Clamp(index, 0, _roots.Count), go);
    }

    /// <summary>Destroys every object and stops every routine: the world starts afresh.</summary>
    public void TearDown()
    {
        foreach (var root in _roots.ToArray())
            Lifecycle.DestroyNow(root);
        _roots.Clear();
        _all.Clear();
        foreach (var s in _systems)
            s.Detach();
        _systems.Clear();
    }
}

/// <summary>A service that takes part in the world's step and draw.</summary>
public interface IWorldSystem
{
    void Attach(World world) { }
    void Detach() { }

    /// <summary>After the input snapshot, before pending starts.</summary>
    void BeforeStep() { }

    /// <summary>Pointer dispatch, after pending starts.</summary>
    void Dispatch() { }

    /// <summary>After layout has settled.</summary>
    void AfterStep() { }

    void Draw(DrawList list) { }
}
