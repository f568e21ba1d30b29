namespace Vardelune.Engine;

/// <summary>Paints a map's layers into a picture, shrinking each tile's art by averaging.</summary>
internal sealed class TilePicturePainter(TileMapBuild build, Texture atlas, Texture picture, int pixelsPerCell)
{
    readonly TileMapAsset _map = build.Map;
    readonly TileSet _set = build.Set!;

    public void PaintLayer(int layer)
    {
        for (int row = 0; row < _map.Height; row++)
        for (int col = 0; col < _map.Width; col++)
            PaintCell(layer, col, row);
    }

    void PaintCell(int layer, int col, int row)
    {
        int tile = _map.TileIndexAt(layer, col, row);
        if (_set.Get(tile) is not { } t)
            return;
        int pieces = build.Pieces[layer][row * _map.Width + col];
        for (int py = 0; py < pixelsPerCell; py++)
        for (int px = 0; px < pixelsPerCell; px++)
            Blend(col * pixelsPerCell + px, row * pixelsPerCell + py, Sample(t, pieces, px, py));
    }

    /// <summary>The average of the texels behind one picture texel, (px, py) counted from the cell's top left.</summary>
    Color Sample(Tile t, int pieces, int px, int py)
    {
        int size = _set.TilePixels;
        int x0 = px * size / pixelsPerCell,
            x1 = Math.Max(x0 + 1, (px + 1) * size / pixelsPerCell);
        int y0 = py * size / pixelsPerCell,
            y1 = Math.Max(y0 + 1, (py + 1) * size / pixelsPerCell);
        int cell = t.Frames[0];
        if (t.IsAuto)
            cell += AutoTile.PieceOf(pieces, Quarter(x0, y0, size));
        var texels = _set.CellTexels(cell);
        return Average((int)texels.X + x0, (int)texels.X + x1, (int)texels.YMax - y1, (int)texels.YMax - y0);
    }

    static int Quarter(int x, int y, int size) => (y < size / 2 ? 0 : 2) + (x < size / 2 ? 0 : 1);

    /// <summary>Alpha-weighted average over texels [x0, x1) by [y0, y1), y counted from the bottom.</summary>
    Color Average(int x0, int x1, int y0, int y1)
    {
        float r = 0,
            g = 0,
            b = 0,
            a = 0;
        int count = 0;
        for (int y = Math.Max(0, y0); y < Math.Min(atlas.Height, y1); y++)
        for (int x = Math.Max(0, x0); x < Math.Min(atlas.Width, x1); x++)
        {
            var c = atlas.GetPixel(x, y);
            r += c.R * c.A;
            g += c.G * c.A;
            b += c.B * c.A;
            a += c.A;
            count++;
        }
        return a <= 0 ? Color.Clear : new Color(r / a, g / a, b / a, a / count);
    }

    /// <summary>Lays a colour over a picture texel, (x, y) counted from the picture's top left.</summary>
    void Blend(int x, int y, Color src)
    {
        if (src.A <= 0)
            return;
        int yUp = picture.Height - 1 - y;
        var dst = picture.GetPixel(x, yUp);
        float a = src.A + dst.A * (1 - src.A);
        float Channel(float s, float d) => (s * src.A + d * dst.A * (1 - src.A)) / a;
        picture.SetPixel(x, yUp, new Color(Channel(src.R, dst.R), Channel(src.G, dst.G), Channel(src.B, dst.B), a));
    }
}
