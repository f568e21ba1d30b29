namespace Vardelune.Engine;

/// <summary>A node of the scene graph: a transform, a list of components and children.</summary>
public sealed class GameObject : EngineObject
{
    internal readonly List<Component> ComponentList = new();
    bool _activeSelf = true;

    /// <summary>The world this object lives in.</summary>
    public World World { get; internal set; }

    /// <summary>The scene that owns this root, or null when it is kept alive across scene loads.</summary>
    public Scene? Scene { get; internal set; }

    public string Tag { get; set; } = "";

    public int Layer { get; set; }

    public Transform Transform { get; internal set; } = null!;

    public ListView<Component> Components => new(ComponentList);

    /// <summary>Creates an object at the root of the world's active scene.</summary>
    public GameObject(World world, string name = "GameObject", Transform? parent = null, bool rect = false)
    {
        World = world;
        Name = name;
        Transform = rect ? new RectTransform() : new Transform();
        Transform.GameObject = this;
        ComponentList.Add(Transform);
        world.Register(this);
        if (parent.IsAlive())
            Transform.SetParent(parent, false);
        else
            world.AddRoot(this);
        world.Lifecycle.Added(Transform);
    }

    GameObject(Transform transform, World world, string name)
    {
        World = world;
        Name = name;
        Transform = transform;
    }

    /// <summary>An object around a transform made elsewhere, not yet registered; copies are built this way.</summary>
    internal static GameObject Around(World world, string name, Transform transform) => new(transform, world, name);

    public bool ActiveSelf => _activeSelf;

    public bool ActiveInHierarchy
    {
        get
        {
            for (var t = Transform; t is not null; t = t.Parent)
                if (!t.GameObject._activeSelf)
                    return false;
            return !IsDestroyed;
        }
    }

    internal void SetActiveSilently(bool active) => _activeSelf = active;

    public void SetActive(bool active)
    {
        if (_activeSelf == active)
            return;
        bool wasActive = ActiveInHierarchy;
        _activeSelf = active;
        bool isActive = ActiveInHierarchy;
        if (wasActive != isActive)
            World.Lifecycle.HierarchyActiveChanged(this, isActive);
    }

    /// <summary>The slash-separated names from the root down to this object, for logs.</summary>
    public string Path
    {
        get
        {
            var names = new List<string>();
            for (var t = Transform; t is not null; t = t.Parent)
                names.Add(t.GameObject.Name);
            names.Reverse();
            return string.Join("/", names);
        }
    }

    /// <summary>Adds a component; <paramref name="configure"/> sets its fields before its creation hook runs.</summary>
    public T AddComponent<T>(Action<T>? configure = null)
        where T : Component, new()
    {
        var c = new T { GameObject = this, Name = Name };
        ComponentList.Add(c);
        configure?.Invoke(c);
        World.Lifecycle.Added(c);
        return c;
    }

    /// <summary>Adds an already constructed component.</summary>
    public T AddComponent<T>(T component)
        where T : Component
    {
        component.GameObject = this;
        component.Name = Name;
        ComponentList.Add(component);
        World.Lifecycle.Added(component);
        return component;
    }

    public T? GetComponent<T>()
        where T : class
    {
        foreach (var c in ComponentList)
            if (!c.IsDestroyed && c is T t)
                return t;
        return null;
    }

    public bool TryGetComponent<T>(out T component)
        where T : class
    {
        component = GetComponent<T>()!;
        return component is not null;
    }

    public List<T> GetComponents<T>()
        where T : class
    {
        var list = new List<T>();
        foreach (var c in ComponentList)
            if (!c.IsDestroyed && c is T t)
                list.Add(t);
        return list;
    }

    /// <summary>The first T in hierarchy order, this object included.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false)
        where T : class
    {
        if (!includeInactive && !ActiveInHierarchy)
            return null;
        var own = GetComponent<T>();
        if (own is not null)
            return own;
        foreach (var child in Transform.Children)
        {
            if (!includeInactive && !child.GameObject._activeSelf)
                continue;
            var found = child.GameObject.GetComponentInChildren<T>(includeInactive);
            if (found is not null)
                return found;
        }
        return null;
    }

    public List<T> GetComponentsInChildren<T>(bool includeInactive = false)
        where T : class
    {
        var list = new List<T>();
        if (includeInactive || ActiveInHierarchy)
            CollectInChildren(list, includeInactive);
        return list;
    }

    void CollectInChildren<T>(List<T> list, bool includeInactive)
        where T : class
    {
        foreach (var c in ComponentList)
            if (!c.IsDestroyed && c is T t)
                list.Add(t);
        foreach (var child in Transform.Children)
            if (includeInactive || child.GameObject._activeSelf)
                child.GameObject.CollectInChildren(list, includeInactive);
    }

    /// <summary>The first T on this object or its nearest ancestor.</summary>
    public T? GetComponentInParent<T>(bool includeInactive = false)
        where T : class
    {
        for (var t = Transform; t is not null; t = t.Parent)
        {
            if (!includeInactive && !t.GameObject.ActiveInHierarchy)
                continue;
            var c = t.GameObject.GetComponent<T>();
            if (c is not null)
                return c;
        }
        return null;
    }

    /// <summary>Finds a descendant by a slash-separated path of names; inactive objects count.</summary>
    public GameObject? Find(string path) => Transform.Find(path)?.GameObject;

    /// <summary>Turns a plain transform into a rect in place, keeping its values, parent and children.</summary>
    public RectTransform MakeRect()
    {
        if (Transform is RectTransform existing)
            return existing;
        var old = Transform;
        var rect = new RectTransform { GameObject = this, Name = Name };
        rect.CopyFrom(old);
        old.ReplaceWith(rect);
        rect.LocalPosition = old.LocalPosition;
        ComponentList[ComponentList.IndexOf(old)] = rect;
        Transform = rect;
        old.IsDestroyed = true;
        World.Lifecycle.Added(rect);
        return rect;
    }

    /// <summary>Marks this object to survive scene loads. Only roots can be kept.</summary>
    public void KeepAlive()
    {
        var root = Transform.Root.GameObject;
        root.Scene = null;
    }
}
