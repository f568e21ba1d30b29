namespace Vardelune.Engine;

/// <summary>A loaded scene: the roots it built. Roots kept alive belong to no scene.</summary>
public sealed class Scene(World world, string path)
{
    public World World { get; } = world;

    /// <summary>The path it was loaded from, such as "Scenes/Logo".</summary>
    public string Path { get; } = path;

    public IEnumerable<GameObject> Roots
    {
        get
        {
            foreach (var r in World.Roots)
                if (ReferenceEquals(r.Scene, this))
                    yield return r;
        }
    }
}

/// <summary>A scene load in progress: its progress holds at 0.9 until activation is allowed.</summary>
public sealed class SceneLoad
{
    internal SceneLoad(string path, Action<Scene>? build, bool unload)
    {
        Path = path;
        Build = build;
        IsUnload = unload;
    }

    public string Path { get; }
    internal Action<Scene>? Build { get; }
    internal bool IsUnload { get; }
    internal int StepsTaken;

    /// <summary>0 to 0.9 while loading; 1 once done.</summary>
    public float Progress { get; internal set; }

    /// <summary>While false the load stops at 0.9 and the old scene stays.</summary>
    public bool AllowActivation { get; set; } = true;

    public bool IsDone { get; internal set; }

    /// <summary>False when no scene is registered under the path.</summary>
    public bool Found => Build is not null || IsUnload;
}

/// <summary>Scene registry and loader: scenes are built by code registered under a path.</summary>
public sealed class SceneLoader
{
    readonly World _world;
    readonly Dictionary<string, Action<Scene>> _builders = new(StringComparer.Ordinal);
    readonly List<SceneLoad> _loads = new();

    internal SceneLoader(World world) => _world = world;

    /// <summary>Steps a load takes to reach 0.9; the first is the step after it started.</summary>
    public int LoadSteps { get; set; } = 1;

    public void Register(string path, Action<Scene> build) => _builders[path] = build;

    public bool Has(string path) => _builders.ContainsKey(path);

    /// <summary>Replaces every scene object (keep-alive roots stay) with the scene at <paramref name="path"/>, now.</summary>
    public Scene Load(string path)
    {
        var load = new SceneLoad(path, _builders.GetValueOrDefault(path), unload: false);
        Activate(load);
        return _world.ActiveScene;
    }

    /// <summary>Starts an asynchronous load; it completes after the step in which activation is allowed.</summary>
    public SceneLoad LoadAsync(string path, bool allowActivation = true)
    {
        var load = new SceneLoad(path, _builders.GetValueOrDefault(path), unload: false) { AllowActivation = allowActivation };
        if (!load.Found)
        {
            Log.Error($"no scene at \"{path}\"");
            load.IsDone = true;
            load.Progress = 1;
            return load;
        }
        if (LoadSteps <= 0)
            load.Progress = 0.9f;
        _loads.Add(load);
        return load;
    }

    /// <summary>Starts an asynchronous unload of the objects of the scene loaded from <paramref name="path"/>; keep-alive roots stay.</summary>
    public SceneLoad UnloadAsync(string path)
    {
        var load = new SceneLoad(path, null, unload: true);
        if (LoadSteps <= 0)
            load.Progress = 0.9f;
        _loads.Add(load);
        return load;
    }

    internal void Advance()
    {
        foreach (var l in _loads)
        {
            l.StepsTaken++;
            l.Progress = l.StepsTaken >= LoadSteps ? 0.9f : 0.9f * l.StepsTaken / LoadSteps;
        }
    }

    internal void FinishActivation()
    {
        for (int i = 0; i < _loads.Count; i++)
        {
            var l = _loads[i];
            if (l.Progress < 0.9f || !l.AllowActivation)
                continue;
            _loads.RemoveAt(i);
            if (l.IsUnload)
                DestroySceneObjects(l.Path);
            else
                Activate(l);
            l.Progress = 1;
            l.IsDone = true;
            return;
        }
    }

    /// <summary>Destroys the roots of every scene, or of the scenes loaded from one path.</summary>
    void DestroySceneObjects(string? path = null)
    {
        foreach (var root in _world.Roots.ToArray())
            if (root.Scene is { } scene && (path is null || scene.Path == path))
                _world.DestroyImmediate(root);
    }

    void Activate(SceneLoad load)
    {
        DestroySceneObjects();
        var scene = new Scene(_world, load.Path);
        _world.ActiveScene = scene;
        if (load.Build is null)
        {
            Log.Error($"no scene at \"{load.Path}\"");
            return;
        }
        load.Build(scene);
    }
}

public sealed partial class World
{
    SceneLoader? _scenes;

    /// <summary>The scene that new roots join.</summary>
    public Scene ActiveScene { get; internal set; }

    public SceneLoader Scenes => _scenes ??= new SceneLoader(this);
}
