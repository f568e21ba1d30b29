namespace Vardelune.Game;

/// <summary>A graphic that draws nothing but takes touches over its whole rect, to give a button a larger touch area.</summary>
public sealed class BtnRectBig : Graphic
{
    protected override void PopulateMesh(MeshBuilder mesh) => mesh.Clear();
}
