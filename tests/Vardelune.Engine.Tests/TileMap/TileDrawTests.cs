/*
 * Checks what a tile map component puts into a DrawList: which cells are drawn, where their
 * corners meet, which part of the atlas they show, and how animation and the collision overlay
 * behave. The tests spawn a map in a WorldDriver, and those that draw its layers step the world
 * first, because layers become drawable only after the map has started. They then draw into a
 * fresh list and inspect its vertices. A cell is six vertices, with vertex 0 at the top left, 1 at
 * the top right and 4 on the bottom edge.
 */
using Vardelune.Testing;
using static Vardelune.Engine.Tests.TileMap.TileMapFixture;

namespace Vardelune.Engine.Tests.TileMap;

public class TileDrawTests
{
    // 4.8 x 2.4 units from (1.0, -3.0): columns 4.17 to 24.17 and rows 2.5 to 12.5 of 0.24-unit cells.
    static readonly CameraView s_view = View(1.0f, -3.0f, 4.8f, 2.4f);

    [Theory]
    [InlineData(32)]
    [InlineData(256)]
    public void OnlyTheVisibleCellsAreDrawnWhateverTheMapsSize(int size)
    {
        using var d = new WorldDriver();
        var tm = Spawn(d, Filled(PlainSet(), size, size));
        d.Step();
        // The last two numbers are exclusive ends: columns 4 to 24 and rows 2 to 12, so cells that
        // are partly in view count. That makes 21 by 11 cells for both map sizes.
        Assert.Equal(new CellRange(4, 2, 25, 13), tm.VisibleCells(s_view));
        var list = new DrawList();
        tm.LayerRenderers[0].Draw(list, s_view);
        Assert.Equal(21 * 11 * 6, list.VertexCount);
        Assert.Single(list.Batches);
    }

    [Fact]
    public void NeighbouringQuadsShareTheirEdgesExactly()
    {
        using var d = new WorldDriver();
        // The map is larger than the view, so the visible block is full and its quads follow one
        // another row by row. The index arithmetic below relies on that order.
        var tm = Spawn(d, Filled(PlainSet(), 64, 64));
        d.Step();
        var view = View(0.37f, -7.13f, 3.33f, 1.87f); // no edge falls on a whole screen pixel
        var list = new DrawList();
        tm.LayerRenderers[0].Draw(list, view);
        int columns = tm.VisibleCells(view).Columns;
        var v = list.Vertices;
        for (int q = 0; q + 1 < v.Length / 6; q++)
        {
            var here = v.Slice(q * 6, 6);
            // Compared without a tolerance, since even a tiny difference between two edges could
            // show as a seam. The last quad of a row is skipped because the next one starts a new
            // row.
            if ((q + 1) % columns != 0)
                Assert.Equal(here[1].Position.X, v[(q + 1) * 6].Position.X); // right edge = next quad's left edge
            if (q + columns < v.Length / 6)
                Assert.Equal(here[4].Position.Y, v[(q + columns) * 6].Position.Y); // bottom edge = the quad below's top
        }
    }

    [Fact]
    public void InsetsTrimEveryPartOnlyAfterARedraw()
    {
        using var d = new WorldDriver();
        var tm = Spawn(d, Filled(PlainSet(), 2, 2, tile: 1));
        d.Step();
        var view = View(0, -0.48f, 0.48f, 0.48f);
        float texel = 1f / 32; // the atlas is 32 texels wide and 4 high
        // The four insets are in texels, u0 and u1 for left and right, v0 and v1 for bottom and
        // top. Tile 1 spans texels 4 to 8, so its left edge moves from 4 to 4.5. Setting the
        // fields alone changes nothing drawn until RedrawAll.
        tm.m_tile_chunk_correct_u0 = 0.5f;
        tm.m_tile_chunk_correct_u1 = 0.25f;
        tm.m_tile_chunk_correct_v0 = 1f;
        tm.m_tile_chunk_correct_v1 = 0.5f;
        var before = new DrawList();
        tm.LayerRenderers[0].Draw(before, view);
        Assert.Equal(4 * texel, before.Vertices[0].Uv.X, 6);
        tm.RedrawAll();
        var after = new DrawList();
        tm.LayerRenderers[0].Draw(after, view);
        Assert.Equal((4 + 0.5f) * texel, after.Vertices[0].Uv.X, 6); // top left: left edge in
        Assert.Equal((8 - 0.25f) * texel, after.Vertices[1].Uv.X, 6); // top right: right edge in
        Assert.Equal((4 - 0.5f) / 4, after.Vertices[0].Uv.Y, 6); // top edge down
        Assert.Equal(1f / 4, after.Vertices[4].Uv.Y, 6); // bottom edge up
    }

    [Fact]
    public void AnimatedTilesAdvanceWithGameTimeAndHoldWhileFrozen()
    {
        using var d = new WorldDriver();
        var set = Set(new Tile(0), Tile.Animated([1, 2, 3], 4f));
        var tm = Spawn(d, Filled(set, 3, 3, tile: 1));
        // Twenty steps of a sixtieth of a second at 4 frames a second give 1.33, so frame 1 shows.
        d.Step(20); // a third of a second at four frames a second
        Assert.Equal(1, tm.CurrentFrame(1));
        Assert.Equal(0, tm.CurrentFrame(0));
        var list = new DrawList();
        tm.LayerRenderers[0].Draw(list, View(0, -0.72f, 0.72f, 0.72f));
        Assert.Equal(2f / 8, list.Vertices[0].Uv.X, 6); // frame 1 shows atlas cell 2
        tm.m_chip_anim_cancel = true;
        d.Step(60);
        Assert.Equal(1, tm.CurrentFrame(1));
        tm.m_chip_anim_cancel = false;
        // The frozen second must not count: 35 running steps give 2.33 and frame 2, whereas all 95
        // steps would give 6.33, which wraps to frame 0.
        d.Step(15);
        Assert.Equal(2, tm.CurrentFrame(1));
        d.Step(15);
        Assert.Equal(0, tm.CurrentFrame(1)); // wraps
    }

    [Fact]
    public void TheCollisionOverlayMarksEveryVisibleCellThatIsNotPassable()
    {
        using var d = new WorldDriver();
        var set = PlainSet(TileCollisionKind.Passable, TileCollisionKind.Wall);
        var tm = Spawn(
            d,
            TileMapAsset.FromArrays(
                set,
                [
                    [0, 1, -1],
                    [1, 0, 0],
                ]
            )
        );
        var list = new DrawList();
        // No step is needed first, because the overlay does not wait for the layers to start. The
        // two wall cells give the twelve vertices, and the empty cell in the third column lies
        // outside the view.
        tm.DrawCollisionOverlay(list, View(0, -0.48f, 0.48f, 0.48f)); // the first two columns only
        Assert.Equal(2 * 6, list.VertexCount);
        Assert.Equal(TileMapComponent.CollisionColor(TileCollisionKind.Wall).ToRgba32(), list.Vertices[0].Color);
        var picture = tm.RenderCollisionPicture();
        Assert.Equal((3, 2), (picture.Width, picture.Height));
        // The picture has one pixel per cell with y counted from the bottom, so y = 1 is the map's
        // first row. A passable cell is left transparent.
        Assert.Equal(0f, picture.GetPixel(0, 1).A);
        Assert.Equal(TileMapComponent.CollisionColor(TileCollisionKind.Empty).ToRgba32(), picture.GetPixel(2, 1).ToRgba32());
    }
}
