/*
 * Draws one map layer as a single batch of textured triangles covering the cells the camera sees.
 * DrawLayer sizes the shared scratch buffers, FillEdges stores the screen position of each column
 * and row edge, and PutCell then appends one quad for a plain tile or four for an auto-tile. The
 * vertex count n is passed through each Put method and returned advanced, so vertices stay packed.
 * DrawLayer needs an existing build with a texture, which TileLayerRenderer checks through
 * IsLayerDrawable before calling.
 */
using System.Numerics;

namespace Vardelune.Engine;

public sealed partial class TileMapComponent
{
    static readonly uint s_white = Color.White.ToRgba32();
    readonly TileDrawScratch _scratch = new();

    /// <summary>The cells a camera sees; drawing touches these and no others, whatever the map's size.</summary>
    public CellRange VisibleCells(CameraView view) => Grid.Overlapping(view.VisibleWorld);

    internal void DrawLayer(DrawList list, CameraView view, int layer)
    {
        var range = VisibleCells(view);
        if (range.IsEmpty)
            return;
        // An auto-tile takes four quads of six vertices, so 24 a cell is the worst case: 10 by 5
        // cells reserve 1200. This must precede FillEdges, because growing a buffer discards its
        // contents.
        _scratch.Reserve(range.Columns, range.Rows, range.Columns * range.Rows * 24);
        FillEdges(view, range);
        int n = 0;
        for (int row = range.Row0; row < range.Row1; row++)
        for (int col = range.Column0; col < range.Column1; col++)
            n = PutCell(layer, col, row, range, n);
        // Only the first n vertices belong to this layer; beyond them the buffer may hold
        // leftovers from earlier draws.
        list.Add(_build!.Texture!, Material, _scratch.Vertices.AsSpan(0, n));
    }

    /// <summary>Screen edges of every visible column and row, once each, so neighbouring quads share identical floats.</summary>
    /// <remarks>The field's camera never rotates, so a column's screen x is the same on every row.</remarks>
    void FillEdges(CameraView view, CellRange range)
    {
        var grid = Grid;
        // Inclusive, since three columns have four edges.
        for (int i = 0; i <= range.Columns; i++)
            _scratch.Xs[i] = view.WorldToScreen(new Vector2(grid.ColumnEdge(range.Column0 + i), grid.Top)).X;
        for (int j = 0; j <= range.Rows; j++)
            _scratch.Ys[j] = view.WorldToScreen(new Vector2(grid.Left, grid.RowEdge(range.Row0 + j))).Y;
    }

    int PutCell(int layer, int col, int row, CellRange range, int n)
    {
        int tile = _map!.TileIndexAt(layer, col, row);
        var set = _build!.Set;
        // An unpainted cell returns n unchanged, leaving no gap in the vertices.
        if (set?.Get(tile) is not { } t)
            return n;
        // Edges are indexed from the visible range, but Pieces from the whole map: with Column0 at
        // 3, column 5 uses Xs[2] and Xs[3].
        int i = col - range.Column0,
            j = row - range.Row0;
        float x0 = _scratch.Xs[i],
            x1 = _scratch.Xs[i + 1],
            yTop = _scratch.Ys[j],
            yBottom = _scratch.Ys[j + 1];
        int frame = _build.Frame[tile];
        if (!t.IsAuto)
            return PutQuad(n, x0, yBottom, x1, yTop, _build.Uv(tile, frame));
        return PutAutoCell(n, tile, frame, _build.Pieces[layer][row * _map.Width + col], x0, yBottom, x1, yTop);
    }

    int PutAutoCell(int n, int tile, int frame, int pieces, float x0, float y0, float x1, float y1)
    {
        // The quarters share these midpoints, so no seam opens between them.
        float xm = (x0 + x1) * 0.5f,
            ym = (y0 + y1) * 0.5f;
        n = PutQuad(n, x0, ym, xm, y1, _build!.Uv(tile, frame, AutoTile.PieceOf(pieces, AutoTile.TopLeft), AutoTile.TopLeft));
        n = PutQuad(n, xm, ym, x1, y1, _build.Uv(tile, frame, AutoTile.PieceOf(pieces, AutoTile.TopRight), AutoTile.TopRight));
        n = PutQuad(n, x0, y0, xm, ym, _build.Uv(tile, frame, AutoTile.PieceOf(pieces, AutoTile.BottomLeft), AutoTile.BottomLeft));
        return PutQuad(n, xm, y0, x1, ym, _build.Uv(tile, frame, AutoTile.PieceOf(pieces, AutoTile.BottomRight), AutoTile.BottomRight));
    }

    /// <summary>Writes one quad, TL, TR, BR, BR, BL, TL, from its screen corners (y up).</summary>
    int PutQuad(int n, float x0, float y0, float x1, float y1, Rect uv)
    {
        var v = _scratch.Vertices;
        var tl = new Vertex(new(x0, y1), new(uv.XMin, uv.YMax), s_white);
        var tr = new Vertex(new(x1, y1), new(uv.XMax, uv.YMax), s_white);
        var br = new Vertex(new(x1, y0), new(uv.XMax, uv.YMin), s_white);
        var bl = new Vertex(new(x0, y0), new(uv.XMin, uv.YMin), s_white);
        v[n] = tl;
        v[n + 1] = tr;
        v[n + 2] = br;
        v[n + 3] = br;
        v[n + 4] = bl;
        v[n + 5] = tl;
        return n + 6;
    }
}
