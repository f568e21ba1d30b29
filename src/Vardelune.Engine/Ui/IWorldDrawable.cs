namespace Vardelune.Engine;

/// <summary>Something drawn among the camera's world, sorted by layer, then z (smaller z in front, so drawn later).</summary>
public interface IWorldDrawable
{
    int SortingLayer { get; }

    float SortZ { get; }

    void Draw(DrawList list, Camera camera);
}
