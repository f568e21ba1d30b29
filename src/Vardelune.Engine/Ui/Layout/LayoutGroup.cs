using System.Numerics;

namespace Vardelune.Engine;

/// <summary>Inner margins of a layout group.</summary>
public readonly record struct Padding(float Left, float Right, float Top, float Bottom)
{
    public static Padding All(float v) => new(v, v, v, v);

    internal float Start(Axis axis) => axis == Axis.Horizontal ? Left : Top;

    internal float Total(Axis axis) => axis == Axis.Horizontal ? Left + Right : Top + Bottom;
}

/// <summary>Arranges the active children of its object within its rect, from the top left, and reports the size it needs.</summary>
public abstract class LayoutGroup : Component, ILayoutElement, ILayoutSize
{
    Padding _padding;
    TextAnchor _alignment;
    readonly List<RectTransform> _children = new();

    public Padding Padding
    {
        get => _padding;
        set => Change(ref _padding, value);
    }

    public TextAnchor ChildAlignment
    {
        get => _alignment;
        set => Change(ref _alignment, value);
    }

    public RectTransform RectTransform => (RectTransform)Transform;

    Vector2 _lastPreferred = new(-1, -1);

    public void SettleLayout()
    {
        Arrange();
        var preferred = new Vector2(PreferredWidth, PreferredHeight);
        if (preferred == _lastPreferred)
            return;
        _lastPreferred = preferred;
        if (Transform.Parent is RectTransform parent)
            World.Layout.MarkDirty(parent);
    }

    /// <summary>Places and sizes the children in the current rect.</summary>
    protected abstract void Arrange();

    public float PreferredWidth => Preferred(Axis.Horizontal);

    public float PreferredHeight => Preferred(Axis.Vertical);

    protected abstract float Preferred(Axis axis);

    /// <summary>The children that take part, in sibling order; the list is reused.</summary>
    protected List<RectTransform> Children()
    {
        _children.Clear();
        foreach (var t in Transform.ChildList)
            if (LayoutUtility.TakesPart(t))
                _children.Add((RectTransform)t);
        return _children;
    }

    /// <summary>Where surplus space goes on an axis: 0 keeps children at the start (left or top), 1 pushes them to the end.</summary>
    protected float AlignmentFraction(Axis axis)
    {
        int i = (int)_alignment;
        return (axis == Axis.Horizontal ? i % 3 : i / 3) * 0.5f;
    }

    /// <summary>Places a child's rect at an offset from the top left along one axis, sizing it when a size is given.</summary>
    protected static void SetChildAlongAxis(RectTransform child, Axis axis, float pos, float? size = null)
    {
        var topLeft = new Vector2(0, 1);
        if (child.AnchorMin != topLeft || child.AnchorMax != topLeft)
        {
            var keep = child.Size;
            child.AnchorMin = child.AnchorMax = topLeft;
            child.SizeDelta = keep;
        }
        if (size is { } s0)
            child.SetSizeWithCurrentAnchors(axis, s0);
        float s = child.Size.Along(axis);
        var ap = child.AnchoredPosition;
        if (axis == Axis.Horizontal)
            ap.X = pos + s * child.Pivot.X;
        else
            ap.Y = -(pos + s * (1f - child.Pivot.Y));
        child.AnchoredPosition = ap;
    }

    protected void Change<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;
        field = value;
        MarkDirty();
    }

    protected void MarkDirty()
    {
        if (GameObject is not null)
            World.Layout.MarkDirty(RectTransform);
    }

    protected internal override void OnActivated() => MarkDirty();

    // Switched off, the group leaves its children where they are; only the parent's layout may need its new size.
    protected internal override void OnDeactivated() => MarkDirty();
}
