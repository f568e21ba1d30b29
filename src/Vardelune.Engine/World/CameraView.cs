using System.Numerics;

namespace Vardelune.Engine;

/// <summary>One camera's mapping from world units to screen pixels for the frame being drawn.</summary>
public readonly struct CameraView
{
    public CameraView(Camera camera, Matrix3x2 worldToScreen, Rect screenRect, Rect visibleWorld, float pixelsPerUnit)
    {
        Camera = camera;
        WorldToScreenMatrix = worldToScreen;
        ScreenRect = screenRect;
        VisibleWorld = visibleWorld;
        PixelsPerUnit = pixelsPerUnit;
    }

    public Camera Camera { get; }

    /// <summary>World xy to screen pixels, y up, origin bottom left.</summary>
    public Matrix3x2 WorldToScreenMatrix { get; }

    /// <summary>The camera's viewport in screen pixels.</summary>
    public Rect ScreenRect { get; }

    /// <summary>The world rectangle the viewport covers (its bounds, when the camera is rotated), for culling.</summary>
    public Rect VisibleWorld { get; }

    /// <summary>Screen pixels per world unit.</summary>
    public float PixelsPerUnit { get; }

    public Vector2 WorldToScreen(Vector2 world) => Vector2.Transform(world, WorldToScreenMatrix);

    /// <summary>A local-space matrix composed with this view: local points straight to screen pixels.</summary>
    public Matrix3x2 LocalToScreen(Matrix3x2 localToWorld) => localToWorld * WorldToScreenMatrix;
}
