/*
 * Builds the sliced and tiled meshes; PopulateMesh calls in only with a live sprite, which the
 * null-forgiving reads rely on. Slicing cuts rect and UVs at matching lines into up to nine quads,
 * while tiling adds one quad per repeat.
 */
namespace Vardelune.Engine;

public partial class Image
{
    // Borders that do not fit shrink together, so opposite edges never cross.
    void AddSliced(MeshBuilder mesh, Rect rect)
    {
        var s = _sprite!;
        var b = s.Border;
        // Borders of 20 and 20 in a width of 30 scale by 0.75 to 15 each, leaving an empty middle
        // that the loop skips.
        float sx = Shrink(b.Left + b.Right, rect.Width),
            sy = Shrink(b.Bottom + b.Top, rect.Height);
        Span<float> xs = [rect.XMin, rect.XMin + b.Left * sx, rect.XMax - b.Right * sx, rect.XMax];
        Span<float> ys = [rect.YMin, rect.YMin + b.Bottom * sy, rect.YMax - b.Top * sy, rect.YMax];
        var uv = s.UvRect;
        float tw = s.Texture.Width,
            th = s.Texture.Height;
        // UV cuts use the unshrunk borders, so a shrunk border still shows all its art, only
        // smaller.
        Span<float> us = [uv.XMin, uv.XMin + b.Left / tw, uv.XMax - b.Right / tw, uv.XMax];
        Span<float> vs = [uv.YMin, uv.YMin + b.Bottom / th, uv.YMax - b.Top / th, uv.YMax];
        for (int row = 0; row < 3; row++)
        for (int col = 0; col < 3; col++)
        {
            if (row == 1 && col == 1 && !_fillCenter)
                continue;
            var cell = new Rect(xs[col], ys[row], xs[col + 1] - xs[col], ys[row + 1] - ys[row]);
            if (cell.Width <= 0 || cell.Height <= 0)
                continue;
            mesh.AddQuad(cell, new Rect(us[col], vs[row], us[col + 1] - us[col], vs[row + 1] - vs[row]), Color);
        }
    }

    static float Shrink(float borders, float size) => borders > size && borders > 0 ? size / borders : 1f;

    void AddTiled(MeshBuilder mesh, Rect rect)
    {
        var s = _sprite!;
        float tw = s.Rect.Width,
            th = s.Rect.Height;
        // A zero step would keep the loops below from ending.
        if (tw <= 0 || th <= 0)
            return;
        var uv = s.UvRect;
        for (float y = rect.YMin; y < rect.YMax; y += th)
        for (float x = rect.XMin; x < rect.XMax; x += tw)
        {
            // With 32-wide tiles in a width of 100, the fourth is 4 wide and takes an eighth of
            // the UV width.
            float w = MathF.Min(tw, rect.XMax - x),
                h = MathF.Min(th, rect.YMax - y);
            mesh.AddQuad(new Rect(x, y, w, h), new Rect(uv.X, uv.Y, uv.Width * w / tw, uv.Height * h / th), Color);
        }
    }
}
