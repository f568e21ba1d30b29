namespace Vardelune.Engine;

public sealed partial class AssetStore
{
    readonly List<Action> _pending = new();
    readonly Dictionary<(Type Type, string Key), Held> _held = new();

    /// <summary>One keyed asset and the number of loads not yet released.</summary>
    sealed class Held(object asset)
    {
        public object Asset { get; } = asset;
        public int Count { get; set; }
    }

    /// <summary>Starts a load by catalogue key, or by the path of a template built in code; it completes in the next step, in the order asked.</summary>
    /// <remarks>It fails rather than throwing.</remarks>
    public KeyedLoad<T> LoadKeyed<T>(string key, Action<KeyedLoad<T>>? done = null)
        where T : class
    {
        var load = new KeyedLoad<T>(key);
        Enqueue(() => Finish(load, Acquire<T>(key, out var error), error), () => done?.Invoke(load));
        return load;
    }

    /// <summary>Loads every key with a label, in key order; it fails whole when the label is unknown or any key fails.</summary>
    public KeyedLoad<IReadOnlyList<T>> LoadLabel<T>(string label, Action<KeyedLoad<IReadOnlyList<T>>>? done = null)
        where T : class
    {
        var load = new KeyedLoad<IReadOnlyList<T>>(label);
        Enqueue(() => Finish(load, AcquireAll<T>(label, out var error), error), () => done?.Invoke(load));
        return load;
    }

    /// <summary>Drops one hold on a keyed asset. The asset itself is never destroyed here: the store forgets it once no holder is left, and the next sweep unloads it.</summary>
    public void Release(object? asset)
    {
        if (asset is null)
            return;
        foreach (var (id, held) in _held)
            if (ReferenceEquals(held.Asset, asset))
            {
                if (--held.Count > 0)
                    return;
                _held.Remove(id);
                // A template sits on the shelf, which would keep it for ever; the sweep takes it down.
                if (asset is GameObject template)
                    _unheldTemplates.Add(template);
                return;
            }
    }

    /// <summary>Keyed assets held now, for tests and the debug overlay.</summary>
    public int HeldCount(object asset)
    {
        foreach (var held in _held.Values)
            if (ReferenceEquals(held.Asset, asset))
                return held.Count;
        return 0;
    }

    T? Acquire<T>(string key, out string? error)
        where T : class
    {
        error = null;
        if (!_held.TryGetValue((typeof(T), key), out var held) || !Usable(held.Asset))
        {
            if (!Catalog.Keys.TryGetValue(key, out var path))
            {
                // A template built by code has no file for the catalogue to list, so its key is the path it was registered under.
                if (!HasTemplate(key))
                {
                    error = $"no asset has the key \"{key}\"";
                    return null;
                }
                path = key;
            }
            if (AssetPath.Normalize(Root, path) is not { } relative || LoadUncached(typeof(T), relative) is not T asset)
            {
                error = $"the asset \"{key}\" ({path}) cannot be loaded as {typeof(T).Name}";
                return null;
            }
            _held[(typeof(T), key)] = held = new Held(asset);
        }
        held.Count++;
        return (T)held.Asset;
    }

    IReadOnlyList<T>? AcquireAll<T>(string label, out string? error)
        where T : class
    {
        error = null;
        if (!Catalog.Labels.TryGetValue(label, out var keys))
        {
            error = $"no asset has the label \"{label}\"";
            return null;
        }
        var assets = new List<T>();
        foreach (var key in keys)
        {
            if (Acquire<T>(key, out error) is not { } asset)
            {
                assets.ForEach(Release);
                return null;
            }
            assets.Add(asset);
        }
        return assets;
    }

    static void Finish<T>(KeyedLoad<T> load, T? result, string? error)
        where T : class
    {
        load.Result = result;
        load.Error = result is null ? error : null;
        load.Status = result is null ? LoadStatus.Failed : LoadStatus.Succeeded;
        if (result is null)
            Log.Warning($"keyed load \"{load.Key}\" failed: {error}");
    }

    void Enqueue(Action complete, Action notify) =>
        _pending.Add(() =>
        {
            complete();
            notify();
        });
}
