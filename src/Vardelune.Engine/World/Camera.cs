using System.Numerics;

namespace Vardelune.Engine;

/// <summary>An orthographic camera over the world; world units are 100 art pixels.</summary>
public partial class Camera : Component
{
    /// <summary>The tag that marks the camera <see cref="Main"/> answers with.</summary>
    public const string MainTag = "MainCamera";

    /// <summary>Half the visible height in world units.</summary>
    public float OrthographicSize { get; set; } = 5.4f;

    /// <summary>The part of the screen it draws to, in 0..1 viewport units.</summary>
    public Rect Viewport { get; set; } = new(0, 0, 1, 1);

    public Color Background { get; set; } = Color.Black;

    /// <summary>Whether the viewport is filled with <see cref="Background"/> before the world is drawn.</summary>
    public bool ClearsBackground { get; set; }

    /// <summary>Lower depths draw first.</summary>
    public float Depth { get; set; }

    /// <summary>The camera's own z rotation in degrees, counter-clockwise; the view turns the other way.</summary>
    public float LocalRotation
    {
        get => Transform.LocalRotationZ;
        set => Transform.LocalRotationZ = value;
    }

    /// <summary>The first active, enabled camera tagged <see cref="MainTag"/>, in hierarchy order, or null.</summary>
    public static Camera? Main(World world)
    {
        foreach (var go in world.FindAllWithTag(MainTag))
        {
            var camera = go.GetComponent<Camera>();
            if (camera.IsAlive() && camera.IsActiveAndEnabled)
                return camera;
        }
        return null;
    }
}

/// <summary>Camera lookups on the world.</summary>
public static class WorldCameraExtensions
{
    /// <summary>The main camera of this world, or null when none is tagged.</summary>
    public static Camera? MainCamera(this World world) => Camera.Main(world);
}
