/*
 * Stores per-object size overrides that LayoutUtility reads, by axis, through Min, Preferred and
 * Flexible when a layout group or size fitter measures the object. Nothing is computed here: each
 * setter stores its value and, if it changed, marks the object's rect for a new layout pass.
 */
namespace Vardelune.Engine;

/// <summary>Overrides the sizes a layout group reads from an object; negative values leave a size to its content.</summary>
public class LayoutElement : Component
{
    /// <summary>
    /// At -1 a minimum or flexible size reads as 0, while a preferred size falls back to the
    /// largest one the object's content reports. Zero is a real override, not an unset value.
    /// </summary>
    float _minWidth = -1,
        _minHeight = -1,
        _preferredWidth = -1,
        _preferredHeight = -1,
        _flexibleWidth = -1,
        _flexibleHeight = -1;
    bool _ignoreLayout;

    public float MinWidth
    {
        get => _minWidth;
        set => Change(ref _minWidth, value);
    }

    public float MinHeight
    {
        get => _minHeight;
        set => Change(ref _minHeight, value);
    }

    public float PreferredWidth
    {
        get => _preferredWidth;
        set => Change(ref _preferredWidth, value);
    }

    public float PreferredHeight
    {
        get => _preferredHeight;
        set => Change(ref _preferredHeight, value);
    }

    /// <summary>A share of the space left after preferred sizes; 0 takes none.</summary>
    public float FlexibleWidth
    {
        get => _flexibleWidth;
        set => Change(ref _flexibleWidth, value);
    }

    public float FlexibleHeight
    {
        get => _flexibleHeight;
        set => Change(ref _flexibleHeight, value);
    }

    /// <summary>Takes the object out of its parent's layout altogether.</summary>
    public bool IgnoreLayout
    {
        get => _ignoreLayout;
        set => Change(ref _ignoreLayout, value);
    }

    internal float Min(Axis axis) => axis == Axis.Horizontal ? _minWidth : _minHeight;

    internal float Preferred(Axis axis) => axis == Axis.Horizontal ? _preferredWidth : _preferredHeight;

    internal float Flexible(Axis axis) => axis == Axis.Horizontal ? _flexibleWidth : _flexibleHeight;

    /// <summary>
    /// Equal values return early, so assigning the same size repeatedly causes no layout work.
    /// </summary>
    void Change<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;
        field = value;
        Refresh();
    }

    void Refresh()
    {
        // Values set before the component has an object are only stored; OnActivated requests the
        // layout that picks them up.
        if (GameObject is not null && Transform is RectTransform rt)
            World.Layout.MarkDirty(rt);
    }

    protected internal override void OnActivated() => Refresh();

    /// <summary>
    /// LayoutUtility skips disabled elements, so the sizes in force can change here too.
    /// </summary>
    protected internal override void OnDeactivated() => Refresh();
}
