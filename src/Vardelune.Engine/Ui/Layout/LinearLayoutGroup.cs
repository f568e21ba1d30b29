/*
 * Supplies the measuring rules and cross-axis placement for rows and columns; a subclass only
 * chooses MainAxis. Arrange runs LayMain along that axis, then places each child on the other one.
 * Preferred measures through the same ChildPreferred helper, so the size reported to a parent
 * follows the same control settings as the arrangement.
 */
namespace Vardelune.Engine;

/// <summary>Lays children out in one line, left to right or top to bottom, with spacing between them.</summary>
public abstract partial class LinearLayoutGroup : LayoutGroup
{
    float _spacing;
    bool _controlWidth,
        _controlHeight,
        _expandWidth,
        _expandHeight;

    public float Spacing
    {
        get => _spacing;
        set => Change(ref _spacing, value);
    }

    /// <summary>Whether the group sets its children's widths from their layout sizes; otherwise it only moves them.</summary>
    public bool ChildControlWidth
    {
        get => _controlWidth;
        set => Change(ref _controlWidth, value);
    }

    public bool ChildControlHeight
    {
        get => _controlHeight;
        set => Change(ref _controlHeight, value);
    }

    /// <summary>Whether controlled children share spare width even when they ask for no flexible width.</summary>
    public bool ChildForceExpandWidth
    {
        get => _expandWidth;
        set => Change(ref _expandWidth, value);
    }

    public bool ChildForceExpandHeight
    {
        get => _expandHeight;
        set => Change(ref _expandHeight, value);
    }

    protected abstract Axis MainAxis { get; }

    bool Controls(Axis axis) => axis == Axis.Horizontal ? _controlWidth : _controlHeight;

    bool Expands(Axis axis) => axis == Axis.Horizontal ? _expandWidth : _expandHeight;

    /// <summary>
    /// An uncontrolled child counts at its current size, both here and in ChildMin, so the group
    /// moves it without resizing it.
    /// </summary>
    float ChildPreferred(RectTransform c, Axis axis) => Controls(axis) ? LayoutUtility.GetPreferredSize(c, axis) : c.Size.Along(axis);

    float ChildMin(RectTransform c, Axis axis) => Controls(axis) ? LayoutUtility.GetMinSize(c, axis) : c.Size.Along(axis);

    float ChildFlexible(RectTransform c, Axis axis)
    {
        if (!Controls(axis))
            return 0f;
        float f = LayoutUtility.GetFlexibleSize(c, axis);
        // Forced expansion raises the weight to at least 1: a child asking for 0 gets 1, while one
        // asking for 3 keeps 3.
        return Expands(axis) ? MathF.Max(f, 1f) : f;
    }

    protected override float Preferred(Axis axis)
    {
        var children = Children();
        float total = 0f;
        // Lengths add up along the main axis, and the largest wins across it: in a row with
        // spacing 10, children of 50 by 20 and 30 by 40 need 90 by 40 before padding.
        foreach (var c in children)
            total = axis == MainAxis ? total + ChildPreferred(c, axis) : MathF.Max(total, ChildPreferred(c, axis));
        if (axis == MainAxis && children.Count > 1)
            total += Spacing * (children.Count - 1);
        return total + Padding.Total(axis);
    }

    protected override void Arrange()
    {
        var children = Children();
        // The main axis must come first. In a row that controls widths, a wrapping label then
        // reports its preferred height for the width it has just been given.
        LayMain(children);
        var cross = MainAxis == Axis.Horizontal ? Axis.Vertical : Axis.Horizontal;
        float available = RectTransform.Size.Along(cross) - Padding.Total(cross);
        foreach (var c in children)
        {
            float size = CrossSize(c, cross, available);
            SetChildAlongAxis(c, cross, Padding.Start(cross) + (available - size) * AlignmentFraction(cross), Controls(cross) ? size : null);
        }
    }

    float CrossSize(RectTransform c, Axis cross, float available)
    {
        if (!Controls(cross))
            return c.Size.Along(cross);
        float min = ChildMin(c, cross);
        // With 200 available and a preferred size of 80, a child gets 80, or the full 200 if it is
        // flexible. The minimum is applied last, so a minimum of 250 wins even though it overflows
        // the rect.
        float size = ChildFlexible(c, cross) > 0 ? available : MathF.Min(available, ChildPreferred(c, cross));
        return MathF.Max(min, size);
    }
}
