using System.Numerics;

namespace Vardelune.Engine;

/// <summary>One thing under a screen point: the object, the hit-testable that answered, and its canvas.</summary>
public readonly record struct RaycastHit(GameObject? GameObject, IHitTestable? Target, Canvas? Canvas, Vector2 ScreenPosition)
{
    /// <summary>An empty hit: no object.</summary>
    public static readonly RaycastHit None = default;

    public bool IsValid => GameObject.IsAlive();
}
