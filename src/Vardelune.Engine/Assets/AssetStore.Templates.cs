namespace Vardelune.Engine;

public sealed partial class AssetStore
{
    readonly Dictionary<string, Func<Transform, GameObject>> _templates = new(StringComparer.Ordinal);
    World? _templateWorld;
    Transform? _templateShelf;

    /// <summary>Registers a template built by code; copies come from <see cref="World.Instantiate(GameObject, Transform?, bool)"/>.</summary>
    /// <remarks>
    /// The builder gets an inactive parent in a world of its own, so a template never steps, never runs its hooks
    /// and is never found by the game's searches. Build under that parent's world, not the game's.
    /// </remarks>
    public void RegisterTemplate(string path, Func<Transform, GameObject> build)
    {
        string? relative = AssetPath.Clean(path) ?? throw new ArgumentException($"template path \"{path}\" is not a safe asset path", nameof(path));
        _templates[relative] = build;
    }

    public bool HasTemplate(string path) => AssetPath.Clean(path) is { } relative && _templates.ContainsKey(relative);

    bool TryTemplate(Type type, string relative, out object? asset)
    {
        asset = null;
        if (!_templates.TryGetValue(relative, out var build))
            return false;
        if (type != typeof(GameObject) && !typeof(Component).IsAssignableFrom(type))
            return false;
        // The cache has been asked already for a whole object; a component comes from the cached whole object.
        asset = type == typeof(GameObject) ? BuildTemplate(build) : FindComponent(Fetch(typeof(GameObject), relative) as GameObject, type);
        return true;
    }

    GameObject BuildTemplate(Func<Transform, GameObject> build)
    {
        if (!_templateShelf.IsAlive())
        {
            _templateWorld = new World();
            var shelf = new GameObject(_templateWorld, "Templates");
            shelf.SetActive(false);
            _templateShelf = shelf.Transform;
        }
        var root = build(_templateShelf);
        if (root.Transform.Parent != _templateShelf)
            root.Transform.SetParent(_templateShelf, false);
        return root;
    }

    static object? FindComponent(GameObject? root, Type type)
    {
        if (root is null)
            return null;
        foreach (var c in root.Components)
            if (type.IsInstanceOfType(c))
                return c;
        return null;
    }
}
