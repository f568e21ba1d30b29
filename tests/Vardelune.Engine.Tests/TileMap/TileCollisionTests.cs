using System.Numerics;
using Vardelune.Testing;
using static Vardelune.Engine.Tests.TileMap.TileMapFixture;

namespace Vardelune.Engine.Tests.TileMap;

public class TileCollisionTests
{
    static readonly TileGrid s_grid = new(Vector2.Zero, 0.24f, 300, 300);

    [Theory]
    [InlineData(0.24f, 1)] // on the boundary: the right cell owns it
    [InlineData(0.2399999f, 1)] // a float error short of it still lands on it
    [InlineData(0.239f, 0)] // beyond the tolerance it is the left cell's
    [InlineData(0f, 0)] // the map's left edge is its first column's
    [InlineData(-0.001f, -1)]
    [InlineData(72f, 300)] // the right edge is outside
    public void AColumnOwnsItsLeftEdge(float x, int column) => Assert.Equal(column, s_grid.ColumnAt(x));

    [Theory]
    [InlineData(-0.24f, 0)] // on the boundary: the upper cell owns it
    [InlineData(-0.2400001f, 0)] // a float error below it still lands on it
    [InlineData(-0.2401f, 0)]
    [InlineData(-0.241f, 1)] // beyond the tolerance it is the lower cell's
    [InlineData(-0.2399f, 0)]
    [InlineData(0f, -1)] // the map's top edge belongs to what lies above
    [InlineData(-72f, 299)] // the bottom edge is the last row's
    public void ARowOwnsItsBottomEdge(float y, int row) => Assert.Equal(row, s_grid.RowAt(y));

    [Theory]
    [InlineData(0, 0)]
    [InlineData(3, 7)]
    [InlineData(211, 187)] // far from the origin, where float error grows
    public void EveryProbeOfAnAlignedWalkerLandsInItsOwnCell(int column, int row)
    {
        // A walker's feet on cell (c, r), its rectangle centred half a cell above, shrunk to 96% with its lower-left kept, probed 6 x 6.
        var feet = new Vector2(0.12f + 0.24f * column, -0.24f * (row + 1));
        float left = feet.X - 0.12f,
            bottom = feet.Y + 0.12f - 0.12f,
            size = 0.24f * 0.96f;
        for (int i = 0; i <= 5; i++)
        for (int j = 0; j <= 5; j++)
        {
            var probe = new Vector2(left + size * i / 5, bottom + size * j / 5);
            Assert.Equal((column, row), (s_grid.ColumnAt(probe.X), s_grid.RowAt(probe.Y)));
        }
    }

    [Fact]
    public void ACellWithNoTileBlocksAndSoDoesEverythingOutsideTheMap()
    {
        using var d = new WorldDriver();
        var set = PlainSet();
        var map = TileMapAsset.FromArrays(
            set,
            [
                [0, -1, 99],
            ]
        );
        var tm = Spawn(d, map);
        Assert.Equal(TileCollisionKind.Passable, tm.GetCollisionKind(new(0.1f, -0.1f)));
        foreach (var p in new Vector2[] { new(0.3f, -0.1f), new(0.5f, -0.1f), new(-0.1f, -0.1f), new(0.1f, 0.1f), new(0.1f, -0.3f) })
        {
            var kind = tm.GetCollisionKind(p);
            Assert.Equal(TileCollisionKind.Empty, kind);
            Assert.True(kind.IsBlocking());
        }
    }

    [Theory]
    [InlineData(0, -1, TileCollisionKind.Passable)]
    [InlineData(0, 2, TileCollisionKind.Wall)] // a wall over passable ground blocks
    [InlineData(1, 0, TileCollisionKind.Block)] // blocking ground under a passable detail still blocks
    [InlineData(0, 4, TileCollisionKind.Overlay)] // an overlay over ground is walked under
    [InlineData(-1, 4, TileCollisionKind.Overlay)] // a painted overlay alone is a tile, not emptiness
    [InlineData(2, 3, TileCollisionKind.Fence)] // of two blocking kinds the nearer layer's answers
    public void LayersCombineIntoOneKind(int ground, int detail, TileCollisionKind expected)
    {
        using var d = new WorldDriver();
        var set = PlainSet(
            TileCollisionKind.Passable,
            TileCollisionKind.Block,
            TileCollisionKind.Wall,
            TileCollisionKind.Fence,
            TileCollisionKind.Overlay
        );
        var tm = Spawn(
            d,
            TileMapAsset.FromArrays(
                set,
                [
                    [ground],
                ],
                [
                    [detail],
                ]
            )
        );
        var p = new Vector2(0.1f, -0.1f);
        Assert.Equal(expected, tm.GetCollisionKind(p));
        Assert.Equal(ground < 0 ? TileCollisionKind.Empty : set.Tiles[ground].Collision, tm.GetCollisionKind(p, 0));
    }

    [Fact]
    public void RectangleOverlapIsStrict()
    {
        var grid = new TileGrid(Vector2.Zero, 0.25f, 8, 8);
        Assert.Equal(new CellRange(1, 1, 2, 2), grid.Overlapping(new Rect(0.25f, -0.5f, 0.25f, 0.25f)));
        Assert.Equal(new CellRange(1, 1, 3, 2), grid.Overlapping(new Rect(0.25f, -0.5f, 0.26f, 0.25f)));
        Assert.True(grid.Overlapping(new Rect(-1f, -1f, 1f, 1f)).IsEmpty); // touches the map's left edge only
        Assert.True(grid.Overlapping(new Rect(0.5f, 0f, 1f, 1f)).IsEmpty); // touches its top edge only
        Assert.True(grid.Overlapping(new Rect(0.5f, -0.5f, 0f, 1f)).IsEmpty);
    }
}
