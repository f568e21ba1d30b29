namespace Vardelune.Game;

/// <summary>Lets a mesh modifier ask its element to rebuild.</summary>
public static class MeshModifierExtension
{
    public static void SetGraphicDirty(this Component modifier)
    {
        var graphic = modifier.GetComponent<Graphic>();
        if (graphic.IsAlive())
            graphic.SetVerticesDirty();
    }
}
