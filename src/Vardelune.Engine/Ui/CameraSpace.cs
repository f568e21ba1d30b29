using System.Numerics;

namespace Vardelune.Engine;

/// <summary>Maps between a camera's world and the screen's pixels.</summary>
public static class CameraSpace
{
    /// <summary>Screen pixels per world unit under this camera.</summary>
    public static float PixelsPerUnit(this Camera camera, Screen screen) =>
        camera.Viewport.Height * screen.Height / (2f * MathF.Max(camera.OrthographicSize, 1e-6f));

    /// <summary>World to screen pixels: the camera's position lands on its viewport's centre.</summary>
    public static Matrix3x2 WorldToScreenMatrix(this Camera camera, Screen screen)
    {
        float ppu = camera.PixelsPerUnit(screen);
        var pos = camera.Transform.Position;
        var vp = camera.Viewport;
        var centre = new Vector2((vp.X + vp.Width / 2f) * screen.Width, (vp.Y + vp.Height / 2f) * screen.Height);
        return Matrix3x2.CreateTranslation(-pos.X, -pos.Y) * Matrix3x2.CreateScale(ppu) * Matrix3x2.CreateTranslation(centre);
    }

    /// <summary>The camera drawing the world: the one tagged "MainCamera", else the active camera of lowest depth.</summary>
    public static Camera? Main(World world)
    {
        var tagged = world.FindWithTag("MainCamera");
        if (tagged is not null && tagged.GetComponent<Camera>() is { } c && c.IsActiveAndEnabled)
            return c;
        Camera? best = null;
        foreach (var cam in world.FindObjectsOfType<Camera>())
            if (cam.IsActiveAndEnabled && (best is null || cam.Depth < best.Depth))
                best = cam;
        return best;
    }
}
