namespace Vardelune.Engine;

/// <summary>Draws a whole texture, or the part of it a raw texture rectangle picks (origin bottom left).</summary>
public class RawImage : Graphic, ILayoutSize
{
    Texture? _texture;
    Rect _uvRect = new(0, 0, 1, 1);

    public Texture? Texture
    {
        get => _texture;
        set
        {
            _texture = value;
            SetVerticesDirty();
            SetLayoutDirty();
        }
    }

    /// <summary>The texture rectangle in 0..1 units; a negative width or height mirrors.</summary>
    public Rect UvRect
    {
        get => _uvRect;
        set
        {
            if (_uvRect == value)
                return;
            _uvRect = value;
            SetVerticesDirty();
        }
    }

    public override Texture MainTexture => _texture.IsAlive() ? _texture : Engine.Texture.White;

    public float PreferredWidth => _texture.IsAlive() ? _texture.Width * MathF.Abs(_uvRect.Width) : 0f;

    public float PreferredHeight => _texture.IsAlive() ? _texture.Height * MathF.Abs(_uvRect.Height) : 0f;

    /// <summary>Sizes the rect to the pixels of the texture rectangle.</summary>
    public void SetNativeSize()
    {
        RectTransform.SetSizeWithCurrentAnchors(Axis.Horizontal, PreferredWidth);
        RectTransform.SetSizeWithCurrentAnchors(Axis.Vertical, PreferredHeight);
    }

    protected override void PopulateMesh(MeshBuilder mesh) => mesh.AddQuad(RectTransform.Rect, _uvRect, Color);
}
