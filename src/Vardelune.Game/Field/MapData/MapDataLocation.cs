using System.Numerics;

namespace Vardelune.Game;

/// <summary>An entry location: where the party is placed and which way it faces.</summary>
public sealed class MapDataLocation
{
    /// <summary>The leader's and followers' feet, at depth 0.</summary>
    public Vector2 Position;

    /// <summary>Facing 0 (down) to 7.</summary>
    public int Direction;

    /// <summary>The number by which warps, escapes and loads name this location.</summary>
    public int SelfNumber = -1;
}
