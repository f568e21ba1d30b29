using System.Numerics;

namespace Vardelune.Engine;

/// <summary>Writes a textured rectangle of local space, through a local-to-screen matrix, as one quad.</summary>
public static class WorldQuad
{
    /// <summary>Adds the quad; a flip mirrors the picture about the local origin, where the pivot lies.</summary>
    public static void Add(
        DrawList list,
        Texture texture,
        Material material,
        Rect local,
        Rect uv,
        Matrix3x2 toScreen,
        Color color,
        bool flipX = false,
        bool flipY = false
    )
    {
        if (flipX)
            local = local with { X = -local.XMax };
        if (flipY)
            local = local with { Y = -local.YMax };
        float u0 = flipX ? uv.XMax : uv.XMin,
            u1 = flipX ? uv.XMin : uv.XMax;
        float v0 = flipY ? uv.YMax : uv.YMin,
            v1 = flipY ? uv.YMin : uv.YMax;
        uint c = color.ToRgba32();
        var tl = new Vertex(Vector2.Transform(new Vector2(local.XMin, local.YMax), toScreen), new(u0, v1), c);
        var tr = new Vertex(Vector2.Transform(new Vector2(local.XMax, local.YMax), toScreen), new(u1, v1), c);
        var br = new Vertex(Vector2.Transform(new Vector2(local.XMax, local.YMin), toScreen), new(u1, v0), c);
        var bl = new Vertex(Vector2.Transform(new Vector2(local.XMin, local.YMin), toScreen), new(u0, v0), c);
        Span<Vertex> v = stackalloc Vertex[6];
        v[0] = tl;
        v[1] = tr;
        v[2] = br;
        v[3] = br;
        v[4] = bl;
        v[5] = tl;
        list.Add(texture, material, v);
    }

    /// <summary>The sprite's rectangle in local units, around its pivot, at its pixels per unit.</summary>
    public static Rect LocalRect(Sprite sprite)
    {
        float ppu = sprite.PixelsPerUnit > 0 ? sprite.PixelsPerUnit : 1f;
        float w = sprite.Rect.Width / ppu,
            h = sprite.Rect.Height / ppu;
        return new Rect(-sprite.Pivot.X * w, -sprite.Pivot.Y * h, w, h);
    }
}
