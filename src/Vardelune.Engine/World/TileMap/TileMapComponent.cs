using System.Numerics;

namespace Vardelune.Engine;

/// <summary>Shows a painted map in the world and answers what its tiles do to walkers.</summary>
/// <remarks>
/// It takes its map from <see cref="SelfData"/> when created, so its size and collisions answer at once;
/// the start loads it, and the drawn parts are ready after the next step.
/// </remarks>
public sealed partial class TileMapComponent : Component
{
    /// <summary>The map to show; shared and writable, so whoever loads a map fills it before <see cref="LoadMap"/>.</summary>
    public TileMapAsset? SelfData;

    /// <summary>When set, animated tiles hold their frame.</summary>
    public bool m_chip_anim_cancel;

    /// <summary>Texels trimmed from the left, right, bottom and top of every tile part against bleeding; shown after a redraw.</summary>
    public float m_tile_chunk_correct_u0,
        m_tile_chunk_correct_u1,
        m_tile_chunk_correct_v0,
        m_tile_chunk_correct_v1;

    TileMapAsset? _map;
    TileMapBuild? _build;
    float _animSeconds;

    /// <summary>The sorting layer the map's layers draw in among the world's drawables.</summary>
    public int SortingLayer { get; set; }

    public Material Material { get; set; } = Material.Default;

    /// <summary>The map being shown, or null.</summary>
    public TileMapAsset? Map => _map;

    public int Width => _map?.Width ?? 0;
    public int Height => _map?.Height ?? 0;
    public float CellSize => _map?.CellSize ?? TileMapAsset.DefaultCellSize;

    /// <summary>The map's top-left corner in world units.</summary>
    public Vector2 Origin => (_map?.Origin ?? Vector2.Zero) + new Vector2(Transform.Position.X, Transform.Position.Y);

    public TileGrid Grid => new(Origin, CellSize, Width, Height);

    /// <summary>True from a load until its drawn parts are built.</summary>
    public bool IsLoading => _map is not null && !IsBuiltFor(_map);

    protected internal override void OnCreate()
    {
        _map = SelfData;
        EnsurePool();
    }

    protected internal override void OnStart() => LoadMap();

    protected internal override void Step()
    {
        if (_map is not null && (!IsBuiltFor(_map) || _build!.Texture != _map.TileSet?.Texture))
            Rebuild();
        if (!m_chip_anim_cancel)
            Animate(World.Clocks.DeltaTime);
    }

    /// <summary>Shows the map of <see cref="SelfData"/>: its size and collisions at once, its drawing after the next step.</summary>
    public void LoadMap()
    {
        _map = SelfData;
        _build = null;
        EnsurePool();
    }

    /// <summary>Builds every drawn part again, picking up changed insets.</summary>
    public void RedrawAll()
    {
        if (_map is not null)
            Rebuild();
    }

    /// <summary>The frame a tile shows now, or -1 before the map is built.</summary>
    internal int CurrentFrame(int tile) => _build is null ? -1 : _build.Frame[tile];

    /// <summary>The packed auto-tile pieces of a cell, or -1 before the map is built.</summary>
    internal int PiecesAt(int layer, int column, int row) => _build is null ? -1 : _build.Pieces[layer][row * Width + column];

    bool IsBuiltFor(TileMapAsset map) => _build is not null && ReferenceEquals(_build.Map, map);

    void Rebuild()
    {
        var insets = new TileInsets(m_tile_chunk_correct_u0, m_tile_chunk_correct_u1, m_tile_chunk_correct_v0, m_tile_chunk_correct_v1);
        _build = TileMapBuild.Create(_map!, insets);
        _build.SetFrames(_animSeconds);
    }

    void Animate(float dt)
    {
        _animSeconds += dt;
        _build?.SetFrames(_animSeconds);
    }
}
