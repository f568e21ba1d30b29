namespace Vardelune.Engine;

public sealed partial class TileMapComponent
{
    /// <summary>The colour the debug views give a collision kind; passable cells show nothing.</summary>
    public static Color CollisionColor(TileCollisionKind kind) =>
        kind switch
        {
            TileCollisionKind.Passable => Color.Clear,
            TileCollisionKind.Block => new Color(0.9f, 0.15f, 0.15f, 0.5f),
            TileCollisionKind.Wall => new Color(0.95f, 0.55f, 0.1f, 0.5f),
            TileCollisionKind.Fence => new Color(0.95f, 0.9f, 0.2f, 0.5f),
            TileCollisionKind.Overlay => new Color(0.3f, 0.7f, 1f, 0.5f),
            _ => new Color(0.1f, 0.1f, 0.1f, 0.6f),
        };

    /// <summary>
    /// Over the cells a camera sees, a cell-sized quad wherever the map is not passable:
    /// with <paramref name="texture"/> as given, otherwise in the kind's colour.
    /// </summary>
    public void DrawCollisionOverlay(DrawList list, CameraView view, Texture? texture = null)
    {
        var range = VisibleCells(view);
        var grid = Grid;
        for (int row = range.Row0; row < range.Row1; row++)
        for (int col = range.Column0; col < range.Column1; col++)
        {
            var kind = CollisionAt(col, row);
            if (kind == TileCollisionKind.Passable)
                continue;
            var cell = grid.CellRect(col, row);
            var screen = Rect.FromMinMax(view.WorldToScreen(cell.Min), view.WorldToScreen(cell.Max));
            var color = texture.IsAlive() ? Color.White : CollisionColor(kind);
            list.AddQuad(texture.IsAlive() ? texture : Texture.White, Material.Default, screen, new Rect(0, 0, 1, 1), color);
        }
    }

    /// <summary>A picture of the whole map's collisions, one texel a cell, in the kinds' colours.</summary>
    public Texture RenderCollisionPicture()
    {
        var picture = new Texture(Math.Max(1, Width), Math.Max(1, Height), filter: TextureFilter.Point);
        for (int row = 0; row < Height; row++)
        for (int col = 0; col < Width; col++)
            picture.SetPixel(col, Height - 1 - row, CollisionColor(CollisionAt(col, row)));
        return picture;
    }
}
