using System.Numerics;

namespace Vardelune.Engine;

/// <summary>An orthographic camera over the world; world units are 100 art pixels.</summary>
public class Camera : Component
{
    /// <summary>Half the visible height in world units.</summary>
    public float OrthographicSize { get; set; } = 5.4f;

    /// <summary>The part of the screen it draws to, in 0..1 viewport units.</summary>
    public Rect Viewport { get; set; } = new(0, 0, 1, 1);

    public Color Background { get; set; } = Color.Black;

    /// <summary>Lower depths draw first.</summary>
    public float Depth { get; set; }
}
