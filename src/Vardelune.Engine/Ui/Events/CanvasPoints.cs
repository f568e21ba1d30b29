using System.Numerics;

namespace Vardelune.Engine;

/// <summary>Converts pointer positions in screen pixels into the space of a rect on some canvas.</summary>
public static class CanvasPoints
{
    /// <summary>Screen to world for camera-space canvases; the camera code plugs its conversion in here.</summary>
    public static Func<Canvas, Vector2, Vector2> CameraScreenToWorld { get; set; } = static (_, p) => p;

    /// <summary>The world point under a screen point for the canvas <paramref name="c"/> sits on; overlay world units are pixels.</summary>
    public static Vector2 ScreenToWorld(Component c, Vector2 screen)
    {
        var canvas = c.GetComponentInParent<Canvas>(includeInactive: true);
        return canvas.IsAlive() && canvas.Mode == CanvasMode.Camera ? CameraScreenToWorld(canvas, screen) : screen;
    }

    /// <summary>A screen point in <paramref name="rect"/>'s local space.</summary>
    public static Vector2 ScreenToLocal(RectTransform rect, Vector2 screen) => rect.InverseTransformPoint(ScreenToWorld(rect, screen));
}
