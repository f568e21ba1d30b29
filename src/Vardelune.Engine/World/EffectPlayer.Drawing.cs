using System.Numerics;

namespace Vardelune.Engine;

/// <summary>The frame on show, its bounds, and its quads with the colour overlay.</summary>
public partial class EffectPlayer
{
    static readonly Material s_replaceMaterial = new(ShaderKind.AlphaMask, "effect-replace");
    static readonly Material s_addMaterial = new(ShaderKind.AdditiveMask, "effect-add");

    /// <summary>The frame on show at the current time, or null with no action.</summary>
    public EffectFrame? CurrentFrame
    {
        get
        {
            var action = CurrentAction;
            if (action is null || action.Frames.Count == 0)
                return null;
            float t = PingPong && PassTime > action.Duration ? 2 * action.Duration - PassTime : PassTime;
            foreach (var f in action.Frames)
            {
                if (t < f.Duration)
                    return f;
                t -= f.Duration;
            }
            return action.Frames[^1];
        }
    }

    /// <summary>The rectangle the current frame covers, in local units (art pixels); empty with nothing to show.</summary>
    public Rect DrawnBounds
    {
        get
        {
            var frame = CurrentFrame;
            if (frame is null || frame.Parts.Count == 0)
                return default;
            var min = new Vector2(float.MaxValue);
            var max = new Vector2(float.MinValue);
            foreach (var part in frame.Parts)
                Extend(part.PixelRect, part.Matrix, ref min, ref max);
            return Rect.FromMinMax(min, max);
        }
    }

    static void Extend(Rect r, Matrix3x2 m, ref Vector2 min, ref Vector2 max)
    {
        foreach (var corner in (ReadOnlySpan<Vector2>)[r.Min, new(r.XMax, r.YMin), r.Max, new(r.XMin, r.YMax)])
        {
            var p = Vector2.Transform(corner, m);
            min = Vector2.Min(min, p);
            max = Vector2.Max(max, p);
        }
    }

    public void Draw(DrawList list, CameraView view) => DrawOverlay(list, view.LocalToScreen(Transform.WorldMatrix));

    /// <summary>Draws through any local-to-screen matrix, such as a canvas's; <paramref name="alpha"/> is the canvas groups' product.</summary>
    public void DrawOverlay(DrawList list, Matrix3x2 localToScreen, float alpha = 1f)
    {
        var frame = CurrentFrame;
        if (frame is null || ForceHide || _opacity * alpha <= 0)
            return;
        foreach (var part in frame.Parts)
            DrawPart(list, part, part.Matrix * localToScreen, _opacity * alpha);
    }

    void DrawPart(DrawList list, EffectPart part, Matrix3x2 toScreen, float alpha)
    {
        if (!part.Sprite.IsAlive())
            return;
        var color = part.Color with { A = part.Color.A * part.Alpha * alpha };
        var overlay = AdditionalColor;
        if (overlay is { Blend: EffectBlend.Multiply } m)
            color = MultiplyOver(color, m.Color);
        WorldQuad.Add(list, part.Sprite.Texture, Material, part.PixelRect, part.Sprite.UvRect, toScreen, color);
        if (overlay is { Blend: not EffectBlend.Multiply } o)
            DrawOverlayPass(list, part, toScreen, o, color.A);
    }

    /// <summary>Multiplies the overlay in by its strength: alpha 0 leaves the colour, 1 multiplies fully.</summary>
    static Color MultiplyOver(Color c, Color o) => new(c.R * (1 + (o.R - 1) * o.A), c.G * (1 + (o.G - 1) * o.A), c.B * (1 + (o.B - 1) * o.A), c.A);

    /// <summary>Replace lays the flat colour over the silhouette by its strength; add adds it inside the silhouette.</summary>
    static void DrawOverlayPass(DrawList list, EffectPart part, Matrix3x2 toScreen, EffectColorOverlay o, float alpha)
    {
        bool add = o.Blend == EffectBlend.Add;
        var color = add
            ? new Color(o.Color.R * o.Color.A, o.Color.G * o.Color.A, o.Color.B * o.Color.A, alpha)
            : o.Color with
            {
                A = o.Color.A * alpha,
            };
        WorldQuad.Add(list, part.Sprite.Texture, add ? s_addMaterial : s_replaceMaterial, part.PixelRect, part.Sprite.UvRect, toScreen, color);
    }
}
