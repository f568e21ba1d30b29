using System.Numerics;

namespace Vardelune.Engine;

/// <summary>A transform laid out in its parent's rectangle by anchors, pivot, anchored position and size delta.</summary>
public sealed class RectTransform : Transform
{
    Vector2 _anchorMin = new(0.5f, 0.5f);
    Vector2 _anchorMax = new(0.5f, 0.5f);
    Vector2 _pivot = new(0.5f, 0.5f);
    Vector2 _anchoredPosition;
    Vector2 _sizeDelta = new(100, 100);
    float _z;

    /// <summary>Raised when this rect's size may have changed.</summary>
    public event Action<RectTransform>? SizeChanged;

    public Vector2 AnchorMin
    {
        get => _anchorMin;
        set => Set(ref _anchorMin, value);
    }

    public Vector2 AnchorMax
    {
        get => _anchorMax;
        set => Set(ref _anchorMax, value);
    }

    public Vector2 Pivot
    {
        get => _pivot;
        set => Set(ref _pivot, value);
    }

    public Vector2 AnchoredPosition
    {
        get => _anchoredPosition;
        set => _anchoredPosition = value;
    }

    public Vector2 SizeDelta
    {
        get => _sizeDelta;
        set => Set(ref _sizeDelta, value);
    }

    void Set(ref Vector2 field, Vector2 value)
    {
        if (field == value)
            return;
        field = value;
        NotifySizeChanged();
    }

    internal void NotifySizeChanged()
    {
        World.Layout.MarkDirty(this);
        SizeChanged?.Invoke(this);
        foreach (var child in ChildList)
            if (child is RectTransform r && r._anchorMin != r._anchorMax)
                r.NotifySizeChanged();
    }

    /// <summary>The parent's rectangle in the parent's local space; a plain parent counts as a point.</summary>
    Rect ParentRect => Parent is RectTransform p ? p.Rect : default;

    /// <summary>The rectangle's size in its own units.</summary>
    public Vector2 Size
    {
        get
        {
            var pr = ParentRect;
            return new Vector2(pr.Width * (_anchorMax.X - _anchorMin.X), pr.Height * (_anchorMax.Y - _anchorMin.Y)) + _sizeDelta;
        }
    }

    /// <summary>The rectangle in local space, relative to the pivot.</summary>
    public Rect Rect
    {
        get
        {
            var size = Size;
            return new Rect(-_pivot.X * size.X, -_pivot.Y * size.Y, size.X, size.Y);
        }
    }

    Vector2 AnchorReference
    {
        get
        {
            var pr = ParentRect;
            var min = new Vector2(pr.X + pr.Width * _anchorMin.X, pr.Y + pr.Height * _anchorMin.Y);
            var max = new Vector2(pr.X + pr.Width * _anchorMax.X, pr.Y + pr.Height * _anchorMax.Y);
            return min + (max - min) * _pivot;
        }
    }

    public override Vector3 LocalPosition
    {
        get => new(AnchorReference + _anchoredPosition, _z);
        set
        {
            _anchoredPosition = new Vector2(value.X, value.Y) - AnchorReference;
            _z = value.Z;
        }
    }

    /// <summary>Width along x, setting the size delta so that anchors are kept.</summary>
    public void SetSizeWithCurrentAnchors(Axis axis, float size)
    {
        var pr = ParentRect;
        var d = _sizeDelta;
        if (axis == Axis.Horizontal)
            d.X = size - pr.Width * (_anchorMax.X - _anchorMin.X);
        else
            d.Y = size - pr.Height * (_anchorMax.Y - _anchorMin.Y);
        SizeDelta = d;
    }

    /// <summary>Stretches this rect over its whole parent.</summary>
    public void Fill()
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        SizeDelta = Vector2.Zero;
        _anchoredPosition = Vector2.Zero;
    }

    /// <summary>The four world corners: bottom left, top left, top right, bottom right.</summary>
    public void GetWorldCorners(Span<Vector2> corners)
    {
        var r = Rect;
        var m = WorldMatrix;
        corners[0] = Vector2.Transform(new Vector2(r.XMin, r.YMin), m);
        corners[1] = Vector2.Transform(new Vector2(r.XMin, r.YMax), m);
        corners[2] = Vector2.Transform(new Vector2(r.XMax, r.YMax), m);
        corners[3] = Vector2.Transform(new Vector2(r.XMax, r.YMin), m);
    }

    /// <summary>Whether a world point lies inside this rectangle.</summary>
    public bool ContainsWorldPoint(Vector2 world)
    {
        var local = InverseTransformPoint(world);
        var r = Rect;
        return local.X >= r.XMin && local.X <= r.XMax && local.Y >= r.YMin && local.Y <= r.YMax;
    }

    private protected override void OnParentChanged() => NotifySizeChanged();

    // A child shown, hidden or moved among its siblings changes its parent's layout.
    protected internal override void OnActivated() => World.Layout.MarkDirty(this);

    protected internal override void OnDeactivated() => World.Layout.MarkDirty(this);

    private protected override void OnSiblingsChanged(Transform parent) => World.Layout.MarkDirty(this);

    internal void CopyFrom(Transform t)
    {
        _anchoredPosition = new Vector2(t.LocalPosition.X, t.LocalPosition.Y);
        _z = t.LocalPosition.Z;
        LocalRotationZ = t.LocalRotationZ;
        LocalScale = t.LocalScale;
    }
}

public enum Axis
{
    Horizontal,
    Vertical,
}
