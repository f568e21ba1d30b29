using Vardelune.Testing;
using static Vardelune.Engine.AutoTile;
using static Vardelune.Engine.Tests.TileMap.TileMapFixture;

namespace Vardelune.Engine.Tests.TileMap;

public class AutoTileTests
{
    [Theory]
    [InlineData(0, OuterCorner, OuterCorner, OuterCorner, OuterCorner)] // alone
    [InlineData(255, Fill, Fill, Fill, Fill)] // surrounded
    [InlineData(Left | Right, HorizontalEdge, HorizontalEdge, HorizontalEdge, HorizontalEdge)] // in a row
    [InlineData(Up | Down, VerticalEdge, VerticalEdge, VerticalEdge, VerticalEdge)] // in a column
    [InlineData(Up | Down | Left | Right, InnerCorner, InnerCorner, InnerCorner, InnerCorner)] // a crossing, no diagonals
    [InlineData(Right | Down | DownRight, OuterCorner, HorizontalEdge, VerticalEdge, Fill)] // top-left corner of a block
    [InlineData(Up | UpLeft | Left | Down | DownLeft, Fill, VerticalEdge, Fill, VerticalEdge)] // right edge of a block
    [InlineData(UpRight | DownLeft, OuterCorner, OuterCorner, OuterCorner, OuterCorner)] // diagonals alone join nothing
    public void EachQuarterTakesItsPieceFromItsTwoSidesAndTheDiagonal(int neighbours, int tl, int tr, int bl, int br) =>
        Assert.Equal(Pack(tl, tr, bl, br), Pieces(neighbours));

    [Fact]
    public void AMapResolvesPiecesFromTheSameTerrainAndTreatsItsRimAsJoining()
    {
        using var d = new WorldDriver();
        var set = Set(new Tile(7), Tile.Auto(0, terrain: 3), Tile.Auto(0, terrain: 3), Tile.Auto(0));
        int[][] rows =
        [
            [0, 0, 0, 3],
            [0, 1, 2, 0],
            [0, 2, 1, 0],
        ];
        var tm = Spawn(d, TileMapAsset.FromArrays(set, rows));
        d.Step();
        Assert.Equal(Pack(OuterCorner, HorizontalEdge, VerticalEdge, Fill), tm.PiecesAt(0, 1, 1)); // tiles 1 and 2 share terrain 3
        Assert.Equal(Pack(Fill, VerticalEdge, Fill, VerticalEdge), tm.PiecesAt(0, 2, 2)); // its bottom is the map's rim
        Assert.Equal(Pack(VerticalEdge, Fill, OuterCorner, HorizontalEdge), tm.PiecesAt(0, 3, 0)); // tile 3 has a terrain of its own, though its index is 3
        Assert.Equal(0, tm.PiecesAt(0, 0, 0)); // a plain tile has none
    }

    [Fact]
    public void EachQuarterIsDrawnFromTheSameQuarterOfItsPiece()
    {
        using var d = new WorldDriver();
        var set = Set(Tile.Auto(2));
        var tm = Spawn(
            d,
            TileMapAsset.FromArrays(
                set,
                [
                    [0],
                ]
            )
        ); // one cell: its rim joins everywhere, so all four quarters fill
        d.Step();
        var list = new DrawList();
        tm.LayerRenderers[0].Draw(list, View(0, -0.24f, 0.24f, 0.24f));
        Assert.Equal(24, list.VertexCount);
        float cellU = TexelsPerCell / 32f; // the atlas holds eight cells in a row
        var fill = 2 + Fill;
        Assert.Equal(fill * cellU, list.Vertices[0].Uv.X, 5); // top-left quarter starts at the piece's left
        Assert.Equal(fill * cellU + cellU / 2, list.Vertices[6].Uv.X, 5); // top-right quarter starts at its middle
        Assert.Equal(1f, list.Vertices[0].Uv.Y, 5);
        Assert.Equal(0.5f, list.Vertices[12].Uv.Y, 5); // bottom-left quarter's top edge is the piece's middle
    }
}
