namespace Vardelune.Engine;

/// <summary>What a tile does to a walker; the numbers are the ones the field's tests compare against.</summary>
public enum TileCollisionKind
{
    /// <summary>No tile at all, or outside the map: blocks.</summary>
    Empty = -1,
    Passable = 0,
    Block = 1,
    Wall = 2,
    Fence = 3,

    /// <summary>Drawn over walkers and walked under: passes.</summary>
    Overlay = 4,
}

public static class TileCollisionKindExtensions
{
    /// <summary>Every kind except passable and overlay stops a walker, the empty one included.</summary>
    public static bool IsBlocking(this TileCollisionKind kind) => kind is not (TileCollisionKind.Passable or TileCollisionKind.Overlay);
}
