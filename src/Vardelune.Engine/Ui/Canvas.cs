using System.Numerics;

namespace Vardelune.Engine;

public enum CanvasMode
{
    /// <summary>World units are screen pixels; drawn over everything in the world.</summary>
    Overlay,

    /// <summary>Shares the camera's world with sprites, effects and tile layers.</summary>
    Camera,
}

/// <summary>The root of a tree of UI graphics. A disabled canvas is neither drawn nor hit; its objects still step.</summary>
public class Canvas : Component
{
    public CanvasMode Mode { get; set; } = CanvasMode.Overlay;

    /// <summary>Overlay canvases draw in ascending order; camera canvases sort with the world by layer then z.</summary>
    public int SortOrder { get; set; }

    /// <summary>Sorting layer for camera-space canvases.</summary>
    public int SortingLayer { get; set; }

    /// <summary>Whether the pointer can hit this canvas's graphics.</summary>
    public bool HitTestEnabled { get; set; } = true;

    /// <summary>The camera of a camera-space canvas; null uses the main camera.</summary>
    public Camera? Camera { get; set; }

    /// <summary>Whether this canvas is a root: nested canvases draw within their root's order.</summary>
    public bool IsRoot => Transform.Parent?.GameObject.GetComponentInParent<Canvas>() is null;
}

/// <summary>Multiplies alpha and gates interactability and hits for everything below it, even across canvases.</summary>
public class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1f;
    public bool Interactable { get; set; } = true;
    public bool BlocksRaycasts { get; set; } = true;
    public bool IgnoreParentGroups { get; set; }
}

/// <summary>Something on a canvas that the pointer can hit.</summary>
public interface IHitTestable
{
    /// <summary>Whether a screen point hits this; per-object hit filters apply.</summary>
    bool HitTest(Vector2 screenPoint);
}

/// <summary>A per-object filter that can refuse hits the geometry would accept.</summary>
public interface IHitFilter
{
    bool IsHitValid(Vector2 screenPoint);
}
