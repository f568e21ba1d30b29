namespace Vardelune.Engine;

public sealed partial class TileMapComponent
{
    /// <summary>
    /// A picture of the whole map, every layer composed back to front at the first frame of each tile,
    /// <paramref name="pixelsPerCell"/> texels a cell, each texel the average of the art it covers; empty cells are clear.
    /// </summary>
    public Texture RenderPicture(int pixelsPerCell = 8)
    {
        if (pixelsPerCell <= 0)
            throw new ArgumentOutOfRangeException(nameof(pixelsPerCell));
        var picture = new Texture(Math.Max(1, Width * pixelsPerCell), Math.Max(1, Height * pixelsPerCell), filter: TextureFilter.Bilinear);
        if (_map is null || _map.TileSet?.Texture is not { } atlas || !atlas.IsAlive())
            return picture;
        var build = IsBuiltFor(_map) ? _build! : TileMapBuild.Create(_map, default);
        var painter = new TilePicturePainter(build, atlas, picture, pixelsPerCell);
        for (int layer = 0; layer < _map.Layers.Count; layer++)
            painter.PaintLayer(layer);
        picture.MarkChanged();
        return picture;
    }
}
