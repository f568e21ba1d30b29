/*
 * Builds the mesh of a filled image, called from PopulateMesh with the rect already fitted to the
 * sprite's proportions if asked. Straight fills cut the rect and the sprite's UVs by the same
 * share, so the picture is uncovered rather than squeezed. Radial fills go to AddRadial, which
 * finds points on a unit square and maps them into both rects.
 */
using System.Numerics;

namespace Vardelune.Engine;

public partial class Image
{
    void AddFilled(MeshBuilder mesh, Rect rect)
    {
        if (_fillAmount <= 0f)
            return;
        if (_fillMethod == FillMethod.Radial360)
        {
            AddRadial(mesh, rect);
            return;
        }
        var uv = SpriteUv;
        float t = _fillAmount;
        // For straight fills any origin other than 1 counts as the start.
        bool fromEnd = _fillOrigin == 1;
        if (_fillMethod == FillMethod.Horizontal)
        {
            float w = rect.Width * t,
                uw = uv.Width * t;
            mesh.AddQuad(
                fromEnd ? new Rect(rect.XMax - w, rect.Y, w, rect.Height) : new Rect(rect.X, rect.Y, w, rect.Height),
                fromEnd ? new Rect(uv.XMax - uw, uv.Y, uw, uv.Height) : new Rect(uv.X, uv.Y, uw, uv.Height),
                Color
            );
            return;
        }
        float h = rect.Height * t,
            vh = uv.Height * t;
        mesh.AddQuad(
            fromEnd ? new Rect(rect.X, rect.YMax - h, rect.Width, h) : new Rect(rect.X, rect.Y, rect.Width, h),
            fromEnd ? new Rect(uv.X, uv.YMax - vh, uv.Width, vh) : new Rect(uv.X, uv.Y, uv.Width, vh),
            Color
        );
    }

    // The sweep runs over eight eighth-turn wedges from the centre; a partial wedge ends where its ray meets the edge.
    void AddRadial(MeshBuilder mesh, Rect rect)
    {
        // Angles run counter-clockwise with y up, so -90 is the bottom; the mask wraps other
        // origins, 5 acting as 1.
        float start = (_fillOrigin & 3) switch
        {
            0 => -90f,
            1 => 0f,
            2 => 90f,
            _ => 180f,
        };
        float sign = _fillClockwise ? -1f : 1f;
        float sweep = _fillAmount * 360f;
        var uv = SpriteUv;
        Span<Vector2> pos = stackalloc Vector2[4];
        Span<Vector2> uvs = stackalloc Vector2[4];
        // A fill of 0.3 sweeps 108 degrees: two whole wedges, then one of 18. Wedges break at the
        // square's corners, so every outer edge stays straight.
        for (int i = 0; i < 8 && i * 45f < sweep; i++)
        {
            float a0 = start + sign * i * 45f;
            float a1 = start + sign * MathF.Min((i + 1) * 45f, sweep);
            SetCorner(pos, uvs, 0, Vector2.Zero, rect, uv);
            SetCorner(pos, uvs, 1, EdgePoint(a0), rect, uv);
            SetCorner(pos, uvs, 2, EdgePoint(a1), rect, uv);
            // AddQuad takes four corners, so the last point is repeated to make a triangle.
            SetCorner(pos, uvs, 3, EdgePoint(a1), rect, uv);
            mesh.AddQuad(pos, uvs, Color);
        }
    }

    /// <summary>Where a ray from the centre meets the edge of the square from -1 to 1.</summary>
    static Vector2 EdgePoint(float degrees)
    {
        float r = degrees * MathF.PI / 180f;
        var d = new Vector2(MathF.Cos(r), MathF.Sin(r));
        // Dividing by the larger component puts it at 1 or -1: 30 degrees gives about (1, 0.58).
        return d / MathF.Max(MathF.Abs(d.X), MathF.Abs(d.Y));
    }

    static void SetCorner(Span<Vector2> pos, Span<Vector2> uvs, int i, Vector2 unit, Rect rect, Rect uv)
    {
        var f = (unit + Vector2.One) / 2f;
        pos[i] = new Vector2(rect.X + rect.Width * f.X, rect.Y + rect.Height * f.Y);
        uvs[i] = new Vector2(uv.X + uv.Width * f.X, uv.Y + uv.Height * f.Y);
    }
}
