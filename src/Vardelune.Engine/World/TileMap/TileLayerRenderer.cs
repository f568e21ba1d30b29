namespace Vardelune.Engine;

/// <summary>Draws one layer of its tile map at that layer's depth; lives under the map's chunk-pool node.</summary>
public sealed class TileLayerRenderer : Component, IWorldDrawable
{
    internal TileMapComponent? Owner;
    internal int LayerIndex;

    public int SortingLayer => Owner.IsAlive() ? Owner.SortingLayer : 0;

    public float SortZ => Owner.IsAlive() ? Owner.LayerDepth(LayerIndex) : 0f;

    public bool IsVisible => IsActiveAndEnabled && Owner.IsAlive() && Owner.IsLayerDrawable(LayerIndex);

    public void Draw(DrawList list, CameraView view)
    {
        if (IsVisible)
            Owner!.DrawLayer(list, view, LayerIndex);
    }
}
