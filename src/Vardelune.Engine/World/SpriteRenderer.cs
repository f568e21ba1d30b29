namespace Vardelune.Engine;

/// <summary>Draws a sprite in the world at its object's transform; one art pixel is 1 / pixels-per-unit local units.</summary>
/// <remarks>Pixel art samples nearest because its texture's filter says so; nothing here overrides it.</remarks>
public class SpriteRenderer : Component, IWorldDrawable
{
    public Sprite? Sprite { get; set; }

    /// <summary>Tint, multiplied into the texture.</summary>
    public Color Color { get; set; } = Color.White;

    public bool FlipX { get; set; }

    public bool FlipY { get; set; }

    public int SortingLayer { get; set; }

    public int SortingOrder { get; set; }

    public Material Material { get; set; } = Material.Default;

    /// <summary>The world z of the object: smaller is in front.</summary>
    public float SortZ => Transform.Position.Z;

    public bool IsVisible => Sprite.IsAlive() && Color.A > 0 && IsActiveAndEnabled;

    /// <summary>The sprite's rectangle in local units, or empty with no sprite.</summary>
    public Rect LocalBounds => Sprite.IsAlive() ? WorldQuad.LocalRect(Sprite) : default;

    public void Draw(DrawList list, CameraView view)
    {
        if (!Sprite.IsAlive())
            return;
        var toScreen = view.LocalToScreen(Transform.WorldMatrix);
        WorldQuad.Add(list, Sprite.Texture, Material, WorldQuad.LocalRect(Sprite), Sprite.UvRect, toScreen, Color, FlipX, FlipY);
    }
}
