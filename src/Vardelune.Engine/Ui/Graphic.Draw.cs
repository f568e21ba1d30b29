using System.Numerics;

namespace Vardelune.Engine;

public abstract partial class Graphic
{
    /// <summary>Adds the mesh to the draw list through a canvas-to-screen matrix, its alpha scaled by the groups above.</summary>
    public virtual void Draw(DrawList list, Matrix3x2 canvasToScreen, float alpha)
    {
        EnsureMesh();
        var verts = _mesh.Vertices;
        if (verts.Count == 0)
            return;
        if (_screen.Length < verts.Count)
            Array.Resize(ref _screen, Math.Max(verts.Count, _screen.Length * 2));
        var m = Transform.WorldMatrix * canvasToScreen;
        for (int i = 0; i < verts.Count; i++)
        {
            var v = verts[i];
            _screen[i] = new Vertex(Vector2.Transform(v.Position, m), v.Uv, ScaleAlpha(v.Color, alpha));
        }
        list.Add(MainTexture, Material, _screen.AsSpan(0, verts.Count));
    }

    static uint ScaleAlpha(uint rgba, float alpha)
    {
        if (alpha >= 1f)
            return rgba;
        uint a = (uint)Math.Clamp((int)MathF.Round((rgba >> 24) * alpha), 0, 255);
        return (rgba & 0x00FFFFFFu) | (a << 24);
    }

    /// <summary>Whether a screen point falls in this graphic's rect and every hit filter on its object accepts it.</summary>
    public virtual bool HitTest(Vector2 screenPoint)
    {
        var root = CanvasSystem.RootOf(this);
        var toScreen = root.IsAlive() ? CanvasSystem.CanvasToScreen(root) : Matrix3x2.Identity;
        if (!Matrix3x2.Invert(Transform.WorldMatrix * toScreen, out var inv))
            return false;
        var local = Vector2.Transform(screenPoint, inv);
        var r = RectTransform.Rect;
        if (local.X < r.XMin || local.X > r.XMax || local.Y < r.YMin || local.Y > r.YMax)
            return false;
        foreach (var c in GameObject.ComponentList)
            if (c is IHitFilter f && c.Enabled && !c.IsDestroyed && !f.IsHitValid(screenPoint))
                return false;
        return true;
    }
}
