namespace Vardelune.Engine;

public enum FitMode
{
    Unconstrained,
    MinSize,
    PreferredSize,
}

/// <summary>Sizes its own rect to what its content asks for, such as a text's or a layout group's preferred size.</summary>
public class ContentSizeFitter : Component, ILayoutElement
{
    FitMode _horizontal,
        _vertical;

    public FitMode HorizontalFit
    {
        get => _horizontal;
        set => Change(ref _horizontal, value);
    }

    public FitMode VerticalFit
    {
        get => _vertical;
        set => Change(ref _vertical, value);
    }

    /// <summary>Fitters run before the groups that hold them, so a group sees its children's new sizes.</summary>
    public int LayoutOrder => -1;

    public void SettleLayout()
    {
        if (Transform is not RectTransform rt)
            return;
        Fit(rt, Axis.Horizontal, _horizontal);
        Fit(rt, Axis.Vertical, _vertical);
    }

    static void Fit(RectTransform rt, Axis axis, FitMode mode)
    {
        if (mode == FitMode.Unconstrained)
            return;
        float size = mode == FitMode.MinSize ? LayoutUtility.GetMinSize(rt, axis) : LayoutUtility.GetPreferredSize(rt, axis);
        rt.SetSizeWithCurrentAnchors(axis, size);
    }

    void Change(ref FitMode field, FitMode value)
    {
        if (field == value)
            return;
        field = value;
        MarkDirty();
    }

    void MarkDirty()
    {
        if (GameObject is not null && Transform is RectTransform rt)
            World.Layout.MarkDirty(rt);
    }

    protected internal override void OnActivated() => MarkDirty();
}
