using System.Numerics;

namespace Vardelune.Engine;

/// <summary>Conversions between world, viewport (0..1 over the camera's rect) and screen pixels; z passes through.</summary>
public partial class Camera
{
    /// <summary>The viewport in pixels of the world's screen.</summary>
    public Rect PixelRect
    {
        get
        {
            var s = World.Screen;
            return new Rect(Viewport.X * s.Width, Viewport.Y * s.Height, Viewport.Width * s.Width, Viewport.Height * s.Height);
        }
    }

    /// <summary>Width over height of the viewport in pixels.</summary>
    public float Aspect
    {
        get
        {
            var r = PixelRect;
            return r.Height > 0 ? r.Width / r.Height : 1f;
        }
    }

    /// <summary>Screen pixels per world unit.</summary>
    public float PixelsPerUnit => OrthographicSize > 0 ? PixelRect.Height / (2 * OrthographicSize) : 0f;

    /// <summary>World xy to camera-local xy: the camera's position and rotation undone, its scale ignored.</summary>
    public Matrix3x2 WorldToCameraMatrix
    {
        get
        {
            var p = Transform.Position;
            return Matrix3x2.CreateTranslation(-p.X, -p.Y) * Matrix3x2.CreateRotation(-Transform.RotationZ * MathF.PI / 180f);
        }
    }

    /// <summary>World xy to screen pixels.</summary>
    public Matrix3x2 WorldToScreenMatrix
    {
        get
        {
            var r = PixelRect;
            float ppu = PixelsPerUnit;
            return WorldToCameraMatrix * Matrix3x2.CreateScale(ppu) * Matrix3x2.CreateTranslation(r.Center);
        }
    }

    public Matrix3x2 ScreenToWorldMatrix => Matrix3x2.Invert(WorldToScreenMatrix, out var inv) ? inv : default;

    public Vector3 WorldToViewportPoint(Vector3 world)
    {
        var c = Vector2.Transform(new Vector2(world.X, world.Y), WorldToCameraMatrix);
        float h = OrthographicSize,
            w = OrthographicSize * Aspect;
        return new Vector3(0.5f + c.X / (2 * w), 0.5f + c.Y / (2 * h), world.Z);
    }

    public Vector3 ViewportToWorldPoint(Vector3 viewport)
    {
        float h = OrthographicSize,
            w = OrthographicSize * Aspect;
        var c = new Vector2((viewport.X - 0.5f) * 2 * w, (viewport.Y - 0.5f) * 2 * h);
        var inv = Matrix3x2.Invert(WorldToCameraMatrix, out var m) ? m : Matrix3x2.Identity;
        var p = Vector2.Transform(c, inv);
        return new Vector3(p, viewport.Z);
    }

    public Vector3 WorldToScreenPoint(Vector3 world) => new(Vector2.Transform(new Vector2(world.X, world.Y), WorldToScreenMatrix), world.Z);

    public Vector3 ScreenToWorldPoint(Vector3 screen) => new(Vector2.Transform(new Vector2(screen.X, screen.Y), ScreenToWorldMatrix), screen.Z);

    public Vector3 ViewportToScreenPoint(Vector3 viewport)
    {
        var r = PixelRect;
        return new Vector3(r.X + viewport.X * r.Width, r.Y + viewport.Y * r.Height, viewport.Z);
    }

    public Vector3 ScreenToViewportPoint(Vector3 screen)
    {
        var r = PixelRect;
        return new Vector3(r.Width > 0 ? (screen.X - r.X) / r.Width : 0, r.Height > 0 ? (screen.Y - r.Y) / r.Height : 0, screen.Z);
    }

    /// <summary>The world rectangle the viewport covers; its bounds when the camera is rotated.</summary>
    public Rect VisibleWorldRect
    {
        get
        {
            var a = ViewportToWorldPoint(new(0, 0, 0));
            var b = ViewportToWorldPoint(new(1, 0, 0));
            var c = ViewportToWorldPoint(new(1, 1, 0));
            var d = ViewportToWorldPoint(new(0, 1, 0));
            var min = Vector2.Min(Vector2.Min(new(a.X, a.Y), new(b.X, b.Y)), Vector2.Min(new(c.X, c.Y), new(d.X, d.Y)));
            var max = Vector2.Max(Vector2.Max(new(a.X, a.Y), new(b.X, b.Y)), Vector2.Max(new(c.X, c.Y), new(d.X, d.Y)));
            return Rect.FromMinMax(min, max);
        }
    }

    /// <summary>This camera's mapping for the frame being drawn.</summary>
    public CameraView CreateView() => new(this, WorldToScreenMatrix, PixelRect, VisibleWorldRect, PixelsPerUnit);
}
