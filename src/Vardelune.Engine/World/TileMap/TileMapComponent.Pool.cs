namespace Vardelune.Engine;

public sealed partial class TileMapComponent
{
    const string PoolName = "TileChunks";
    GameObject? _pool;
    readonly List<TileLayerRenderer> _renderers = new();

    /// <summary>The drawn layers, one a layer of the map, in the map's order.</summary>
    public IReadOnlyList<TileLayerRenderer> LayerRenderers => _renderers;

    /// <summary>Shows or hides the node that holds the drawn layers; collisions keep answering.</summary>
    public void SetTileChunkPoolActive(bool _active)
    {
        if (_pool.IsAlive())
            _pool.SetActive(_active);
    }

    /// <summary>Whether the drawn layers are switched on.</summary>
    public bool IsTileChunkPoolActive => _pool.IsAlive() && _pool.ActiveSelf;

    internal float LayerDepth(int layer) =>
        _map is not null && (uint)layer < (uint)_map.Layers.Count ? _map.Layers[layer].Depth : TileLayer.DefaultDepth(layer);

    internal bool IsLayerDrawable(int layer) =>
        IsActiveAndEnabled && _map is not null && (uint)layer < (uint)_map.Layers.Count && IsBuiltFor(_map) && _build!.Texture.IsAlive();

    void EnsurePool()
    {
        if (!_pool.IsAlive())
            _pool = new GameObject(World, PoolName, Transform);
        _renderers.RemoveAll(r => !r.IsAlive());
        int wanted = _map?.Layers.Count ?? 0;
        while (_renderers.Count < wanted)
            AddRenderer(_renderers.Count);
    }

    void AddRenderer(int index)
    {
        var go = new GameObject(World, $"Layer{index}", _pool!.Transform);
        _renderers.Add(
            go.AddComponent<TileLayerRenderer>(r =>
            {
                r.Owner = this;
                r.LayerIndex = index;
            })
        );
    }
}
