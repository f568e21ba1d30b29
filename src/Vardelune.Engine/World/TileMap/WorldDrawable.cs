using System.Numerics;

namespace Vardelune.Engine;

/// <summary>Something drawn in the camera's world, sorted with sprites and camera canvases by layer, then depth.</summary>
public interface IWorldDrawable
{
    int SortingLayer { get; }

    /// <summary>Depth; smaller is nearer, so drawn later.</summary>
    float SortZ { get; }

    bool IsVisible { get; }

    void Draw(DrawList list, CameraView view);
}

/// <summary>What one camera sees: the world rectangle in view and where it lands on the screen.</summary>
public readonly record struct CameraView(Rect VisibleWorld, Rect ScreenRect)
{
    /// <summary>Screen pixels (y up) of a world point.</summary>
    public Vector2 WorldToScreen(Vector2 world) =>
        ScreenRect.Min + (world - VisibleWorld.Min) * (ScreenRect.Size / VisibleWorld.Size);
}
