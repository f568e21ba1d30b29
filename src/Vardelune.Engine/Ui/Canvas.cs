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
public class Canvas : Component, IWorldDrawable
{
    /// <summary>Orders above every screen the game builds, kept for the fade, the loading screen and the debug overlay.</summary>
    public const int FadeOrder = 30000;
    public const int LoadingOrder = 31000;
    public const int DebugOrder = 32000;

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
    public bool IsRoot => Transform.Parent?.GameObject.GetComponentInParent<Canvas>(includeInactive: true) is null;

    /// <summary>Camera canvases sort among the world by the z of their root.</summary>
    public float SortZ => Transform.Position.Z;

    // Root rects take the screen's size here, so that anything started below already sees it.
    protected internal override void OnCreate()
    {
        var system = CanvasSystem.Of(World);
        system.Register(this);
        if (IsRoot)
            system.FitRoot(this);
    }

    protected internal override void OnDestroyed() => World.GetSystem<CanvasSystem>()?.Unregister(this);

    /// <summary>Draws a camera-space canvas into the camera's viewport; the world's renderer calls this in its sorted order.</summary>
    public void Draw(DrawList list, CameraView view) => CanvasSystem.Of(World).DrawCanvas(list, this);

    public bool IsVisible => Mode == CanvasMode.Camera && IsRoot && IsActiveAndEnabled;

    Camera? IWorldDrawable.TargetCamera => Camera;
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
