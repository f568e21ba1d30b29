using System.Numerics;
using Vardelune.Engine;
using Vardelune.Game;

namespace Vardelune.Testing;

/// <summary>
/// Plays the field the way a player does, by the stick and the Circle button only: walks to a cell along a path it finds on
/// the map's collision, talks to whoever stands there, picks answers, and fights the battles that come on the way.
/// </summary>
public static partial class StoryPilot
{
    /// <summary>The map the field shows, by its file name.</summary>
    public static string MapName => CacheManager.Instance!.m_mapDataName;

    static CharacterManager Chars => CharacterManager.Instance!;

    static MainPlayerController Leader => Chars.MainPlayer_GetCtrl()!;

    static TileGrid Grid => Chars.GetTileMap()!.Grid;

    /// <summary>The cell the leader's feet stand in (columns from the left, rows down from the top).</summary>
    public static (int X, int Y) LeaderCell(this GameDriver game)
    {
        var p = Leader.Transform.Position;
        return (Grid.ColumnAt(p.X), Grid.RowAt(p.Y + CharacterManager.MAP_CHIP_SIZE_UNIT_HALF));
    }

    static Vector3 FeetOf(int x, int y) => new(Grid.ColumnEdge(x) + Grid.CellSize / 2f, Grid.RowEdge(y + 1) + 0.001f, Leader.Transform.Position.Z);
}
