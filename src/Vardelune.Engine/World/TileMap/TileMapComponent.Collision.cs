using System.Numerics;

namespace Vardelune.Engine;

public sealed partial class TileMapComponent
{
    /// <summary>
    /// What the map does to a walker at a world point, over all layers: the nearest layer's blocking kind if any layer blocks,
    /// else overlay if any layer is an overlay, else passable; empty where no layer has a tile and outside the map.
    /// </summary>
    public TileCollisionKind GetCollisionKind(Vector2 world)
    {
        var grid = Grid;
        return CollisionAt(grid.ColumnAt(world.X), grid.RowAt(world.Y));
    }

    /// <summary>What one layer's tile does at a world point; empty where that layer has none.</summary>
    public TileCollisionKind GetCollisionKind(Vector2 world, int layer)
    {
        var grid = Grid;
        var tile = TileAt(layer, grid.ColumnAt(world.X), grid.RowAt(world.Y));
        return tile?.Collision ?? TileCollisionKind.Empty;
    }

    /// <summary>The combined kind of a cell, as <see cref="GetCollisionKind(Vector2)"/> answers it.</summary>
    public TileCollisionKind CollisionAt(int column, int row)
    {
        if (_map is null)
            return TileCollisionKind.Empty;
        bool any = false,
            overlay = false;
        for (int layer = _map.Layers.Count - 1; layer >= 0; layer--)
        {
            var tile = TileAt(layer, column, row);
            if (tile is null)
                continue;
            if (tile.Collision.IsBlocking())
                return tile.Collision;
            any = true;
            overlay |= tile.Collision == TileCollisionKind.Overlay;
        }
        return !any ? TileCollisionKind.Empty
            : overlay ? TileCollisionKind.Overlay
            : TileCollisionKind.Passable;
    }

    /// <summary>The tile of a layer at a cell, or null for none, an unknown index or a cell outside the map.</summary>
    public Tile? TileAt(int layer, int column, int row)
    {
        if (_map is null || (uint)layer >= (uint)_map.Layers.Count)
            return null;
        return _map.TileSet?.Get(_map.TileIndexAt(layer, column, row));
    }
}
