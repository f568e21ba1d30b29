namespace Vardelune.Engine;

public sealed partial class AssetStore
{
    readonly List<GameObject> _unheldTemplates = new();
    readonly List<(Type, string)> _letGo = new();

    /// <summary>Unloads what nothing holds any more: keyed templates released by every holder, and pictures loaded by path that no one else keeps.</summary>
    /// <remarks>
    /// A picture that is still referenced stays the same instance and comes back from the next load of its path;
    /// settings, map records and texts stay cached, since they are shared and written to.
    /// </remarks>
    public void UnloadUnused()
    {
        foreach (var template in _unheldTemplates)
            if (!IsHeld(template))
                template.World.DestroyImmediate(template);
        _unheldTemplates.Clear();
        _letGo.Clear();
        foreach (var (id, asset) in _cache)
            if (asset is Texture or Sprite)
                _letGo.Add(id);
        foreach (var id in _letGo)
            _cache[id] = new WeakReference(_cache[id]);
    }

    bool IsHeld(object asset)
    {
        foreach (var held in _held.Values)
            if (ReferenceEquals(held.Asset, asset))
                return true;
        return false;
    }

    /// <summary>The cached asset, held strongly again when it was let go but is still alive; null when it was collected.</summary>
    object? Revive((Type, string) id, object hit)
    {
        if (hit is not WeakReference weak)
            return hit;
        if (weak.Target is not { } live)
            return null;
        _cache[id] = live;
        return live;
    }
}
