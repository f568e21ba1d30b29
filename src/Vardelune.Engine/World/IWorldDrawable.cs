namespace Vardelune.Engine;

/// <summary>Something drawn in a camera's world: sprites, effects, tile layers and camera-space canvases.</summary>
/// <remarks>
/// The world renderer draws, per camera in depth order, every visible drawable sorted by
/// sorting layer (lower first), then z (larger first, so smaller z ends in front),
/// then sorting order (lower first), ties kept in hierarchy order. Components that implement this are found in the hierarchy;
/// anything else registers with <see cref="WorldRenderer.Register"/>.
/// </remarks>
public interface IWorldDrawable
{
    int SortingLayer { get; }

    /// <summary>Depth within the layer; smaller is nearer the viewer.</summary>
    float SortZ { get; }

    /// <summary>Breaks ties of equal z within a layer: higher draws later, in front.</summary>
    int SortingOrder => 0;

    bool IsVisible { get; }

    /// <summary>Adds this drawable's quads in screen pixels, using the view to place world points.</summary>
    void Draw(DrawList list, CameraView view);

    /// <summary>The only camera that draws this, or null for every camera.</summary>
    Camera? TargetCamera => null;
}
