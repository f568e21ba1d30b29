namespace Vardelune.Engine;

public sealed partial class AssetStore
{
    ContentCatalog? _catalog;
    World? _world;

    /// <summary>True once the store has read its catalogue in a world step; keyed content is usable from then on.</summary>
    public bool IsReady { get; private set; }

    /// <summary>The keyed catalogue the content build wrote; empty when there is none.</summary>
    public ContentCatalog Catalog => _catalog ??= ReadCatalog();

    void IWorldSystem.Attach(World world) => _world = world;

    void IWorldSystem.Detach() => _world = null;

    /// <summary>Completes the loads asked before this step, in order; those asked while completing wait for the next.</summary>
    void IWorldSystem.BeforeStep()
    {
        _ = Catalog;
        IsReady = true;
        var batch = _pending.ToArray();
        _pending.Clear();
        foreach (var complete in batch)
            RunCompletion(complete);
    }

    void RunCompletion(Action complete)
    {
        try
        {
            complete();
        }
        catch (Exception e)
        {
            if (_world is null)
                throw;
            _world.OnError("keyed load completion", e);
        }
    }

    /// <summary>
    /// Makes a label's content available, with its progress as it goes. Everything ships with the game,
    /// so nothing is fetched: the result lists the label's files, with null for any that is not on disk.
    /// </summary>
    public KeyedLoad<IReadOnlyList<string?>> DownloadLabel(string label, Action<KeyedLoad<IReadOnlyList<string?>>>? done = null)
    {
        var load = new KeyedLoad<IReadOnlyList<string?>>(label);
        Enqueue(() => Finish(load, LabelFiles(label, out var error), error), () => done?.Invoke(load));
        return load;
    }

    IReadOnlyList<string?>? LabelFiles(string label, out string? error)
    {
        error = Catalog.Labels.ContainsKey(label) ? null : $"no asset has the label \"{label}\"";
        if (error is not null)
            return null;
        var files = new List<string?>();
        foreach (var key in Catalog.Labels[label])
            files.Add(Catalog.Keys.TryGetValue(key, out var path) && AssetPath.Resolve(Root, path) is { } full && File.Exists(full) ? full : null);
        return files;
    }

    /// <summary>Why the keyed catalogue could not be read, or null when it was; keyed content needs it, so a game should stop on it.</summary>
    public string? CatalogFault
    {
        get
        {
            _ = Catalog;
            return _catalogFault;
        }
    }

    string? _catalogFault;

    ContentCatalog ReadCatalog()
    {
        string file = Path.Combine(Root, ContentCatalog.FileName);
        ContentCatalog? catalog = null;
        try
        {
            catalog = File.Exists(file) ? ContentCatalog.FromJson(File.ReadAllText(file)) : null;
            _catalogFault =
                catalog is not null ? null
                : File.Exists(file) ? $"{ContentCatalog.FileName} is not a catalogue"
                : $"{ContentCatalog.FileName} is missing";
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _catalogFault = $"{ContentCatalog.FileName} cannot be read: {e.Message}";
        }
        if (catalog is null)
            Log.Warning($"no keyed catalogue at \"{file}\"; keyed loads will fail");
        return catalog ?? new ContentCatalog();
    }
}
