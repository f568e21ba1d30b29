using System.Numerics;

namespace Vardelune.Engine;

public enum ImageType
{
    Simple,

    /// <summary>Nine-slice: the sprite's borders keep their size, the middle stretches.</summary>
    Sliced,

    /// <summary>The sprite repeats at its own size; the last row and column are cut.</summary>
    Tiled,

    /// <summary>Only part of the sprite shows, by <see cref="Image.FillAmount"/>.</summary>
    Filled,
}

public enum FillMethod
{
    Horizontal,
    Vertical,

    /// <summary>A sweep around the centre, a full turn at a fill of 1.</summary>
    Radial360,
}

/// <summary>Draws a sprite, tinted by its colour, in one of several ways of filling its rect.</summary>
public partial class Image : Graphic, ILayoutSize
{
    Sprite? _sprite;
    ImageType _type;
    FillMethod _fillMethod;
    int _fillOrigin;
    float _fillAmount = 1f;
    bool _fillClockwise = true;
    bool _fillCenter = true;
    bool _preserveAspect;

    public Sprite? Sprite
    {
        get => _sprite;
        set => Change(ref _sprite, value, layout: true);
    }

    public ImageType Type
    {
        get => _type;
        set => Change(ref _type, value);
    }

    public FillMethod FillMethod
    {
        get => _fillMethod;
        set => Change(ref _fillMethod, value);
    }

    /// <summary>Where the fill starts: 0 left or bottom, 1 right or top; radially 0 bottom, 1 right, 2 top, 3 left.</summary>
    public int FillOrigin
    {
        get => _fillOrigin;
        set => Change(ref _fillOrigin, value);
    }

    public float FillAmount
    {
        get => _fillAmount;
        set => Change(ref _fillAmount, Math.Clamp(value, 0f, 1f));
    }

    /// <summary>Which way a radial fill turns, seen on the screen.</summary>
    public bool FillClockwise
    {
        get => _fillClockwise;
        set => Change(ref _fillClockwise, value);
    }

    /// <summary>Whether a sliced image draws its middle.</summary>
    public bool FillCenter
    {
        get => _fillCenter;
        set => Change(ref _fillCenter, value);
    }

    /// <summary>Whether simple and filled images keep the sprite's proportions inside the rect.</summary>
    public bool PreserveAspect
    {
        get => _preserveAspect;
        set => Change(ref _preserveAspect, value);
    }

    public override Texture MainTexture => _sprite.IsAlive() ? _sprite.Texture : Texture.White;

    public float PreferredWidth => _sprite.IsAlive() ? _sprite.Rect.Width : 0f;

    public float PreferredHeight => _sprite.IsAlive() ? _sprite.Rect.Height : 0f;

    /// <summary>Sizes the rect to the sprite's pixels.</summary>
    public void SetNativeSize()
    {
        if (!_sprite.IsAlive())
            return;
        RectTransform.SetSizeWithCurrentAnchors(Axis.Horizontal, _sprite.Rect.Width);
        RectTransform.SetSizeWithCurrentAnchors(Axis.Vertical, _sprite.Rect.Height);
    }

    void Change<T>(ref T field, T value, bool layout = false)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;
        field = value;
        SetVerticesDirty();
        if (layout && GameObject is not null)
            SetLayoutDirty();
    }

    Rect SpriteUv => _sprite.IsAlive() ? _sprite.UvRect : new Rect(0, 0, 1, 1);

    protected override void PopulateMesh(MeshBuilder mesh)
    {
        var rect = DrawRect();
        switch (_type)
        {
            case ImageType.Sliced when _sprite.IsAlive() && !_sprite.Border.IsZero:
                AddSliced(mesh, rect);
                break;
            case ImageType.Tiled when _sprite.IsAlive():
                AddTiled(mesh, rect);
                break;
            case ImageType.Filled:
                AddFilled(mesh, rect);
                break;
            default:
                mesh.AddQuad(rect, SpriteUv, Color);
                break;
        }
    }

    /// <summary>The rect, shrunk about the pivot to the sprite's proportions when asked to.</summary>
    Rect DrawRect()
    {
        var r = RectTransform.Rect;
        bool fit = _preserveAspect && _sprite.IsAlive() && (_type == ImageType.Simple || _type == ImageType.Filled);
        if (!fit || _sprite!.Rect.Height <= 0 || r.Height <= 0)
            return r;
        float aspect = _sprite.Rect.Width / _sprite.Rect.Height;
        var size = r.Width / r.Height > aspect ? new Vector2(r.Height * aspect, r.Height) : new Vector2(r.Width, r.Width / aspect);
        var pivot = RectTransform.Pivot;
        var min = new Vector2(r.X + (r.Width - size.X) * pivot.X, r.Y + (r.Height - size.Y) * pivot.Y);
        return new Rect(min.X, min.Y, size.X, size.Y);
    }
}
