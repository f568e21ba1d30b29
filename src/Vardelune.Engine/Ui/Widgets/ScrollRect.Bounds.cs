/*
 * Measures the view and the content as boxes in the view's local space and converts moves between
 * that space and the content's parent. UpdateBounds stores both boxes in the four fields that
 * sizes, limits, bars and motion read, so it must run again once the content or view has changed.
 * CalculateOffset turns the boxes into the correction that brings the content back within its
 * limits. SetContentViewPosition writes a new position and refreshes the boxes.
 */
using System.Numerics;

namespace Vardelune.Engine;

public partial class ScrollRect
{
    Vector2 _viewMin;
    Vector2 _viewMax;
    Vector2 _contentMin;
    Vector2 _contentMax;

    Vector2 ViewSize => _viewMax - _viewMin;

    Vector2 ContentSize => _contentMax - _contentMin;

    // Content smaller than the view counts as the view's size, grown about the content's pivot.
    void UpdateBounds()
    {
        var view = ViewRect.Rect;
        _viewMin = view.Min;
        _viewMax = view.Max;
        if (!Content.IsAlive())
        {
            // Without live content its box equals the view, so nothing is hidden and no correction
            // arises.
            _contentMin = _viewMin;
            _contentMax = _viewMax;
            return;
        }
        ContentCornersInView(out _contentMin, out _contentMax);
        var excess = ViewSize - ContentSize;
        var pivot = Content.Pivot;
        // In a view 300 wide, content 100 wide has an excess of 200: pivot 0.5 grows each side by
        // 100, pivot 0 puts all 200 on the right.
        if (excess.X > 0f)
        {
            _contentMin.X -= excess.X * pivot.X;
            _contentMax.X += excess.X * (1f - pivot.X);
        }
        if (excess.Y > 0f)
        {
            _contentMin.Y -= excess.Y * pivot.Y;
            _contentMax.Y += excess.Y * (1f - pivot.Y);
        }
    }

    void ContentCornersInView(out Vector2 min, out Vector2 max)
    {
        Span<Vector2> corners = stackalloc Vector2[4];
        Content!.GetWorldCorners(corners);
        var view = ViewRect;
        min = new Vector2(float.MaxValue);
        max = new Vector2(float.MinValue);
        // Boxing the four transformed corners gives an axis-aligned result even when the content
        // is rotated against the view.
        foreach (var c in corners)
        {
            var p = view.InverseTransformPoint(c);
            min = Vector2.Min(min, p);
            max = Vector2.Max(max, p);
        }
    }

    /// <summary>How far the content must move, in view space, to sit inside its limits after moving by <paramref name="delta"/>.</summary>
    Vector2 CalculateOffset(Vector2 delta)
    {
        var offset = Vector2.Zero;
        if (Movement == ScrollMovement.Unrestricted)
            return offset;
        var min = _contentMin + delta;
        var max = _contentMax + delta;
        if (Horizontal)
        {
            // A negative minOffset is a gap on the left: view edge 0 and content edge 20 give -20.
            // Padded content is at least as long as the view, so a gap opens on one side at a
            // time.
            float minOffset = _viewMin.X - min.X;
            float maxOffset = _viewMax.X - max.X;
            if (minOffset < -0.001f)
                offset.X = minOffset;
            else if (maxOffset > 0.001f)
                offset.X = maxOffset;
        }
        if (Vertical)
        {
            float minOffset = _viewMin.Y - min.Y;
            float maxOffset = _viewMax.Y - max.Y;
            if (maxOffset > 0.001f)
                offset.Y = maxOffset;
            else if (minOffset < -0.001f)
                offset.Y = minOffset;
        }
        return offset;
    }

    // The content's anchored position seen in view space, so that all the motion works in one space.
    Vector2 ViewPosition => ContentToView(Content!.AnchoredPosition);

    /// <summary>
    /// TransformNormal leaves out translation, so a converted position has no fixed origin in the
    /// view; the difference between two of them is the real movement.
    /// </summary>
    Vector2 ContentToView(Vector2 d)
    {
        var parent = Content!.Parent;
        var world = parent is null ? d : Vector2.TransformNormal(d, parent.WorldMatrix);
        return Vector2.TransformNormal(world, ViewRect.WorldToLocalMatrix);
    }

    Vector2 ViewToContent(Vector2 d)
    {
        var world = Vector2.TransformNormal(d, ViewRect.WorldMatrix);
        var parent = Content!.Parent;
        return parent is null ? world : Vector2.TransformNormal(world, parent.WorldToLocalMatrix);
    }

    /// <summary>Moves the content to a view-space position, on the axes that scroll.</summary>
    protected virtual void SetContentViewPosition(Vector2 position)
    {
        var current = ViewPosition;
        if (!Horizontal)
            position.X = current.X;
        if (!Vertical)
            position.Y = current.Y;
        if (position == current)
            return;
        Content!.AnchoredPosition = ViewToContent(position);
        // The move has made the stored boxes stale, and callers go on to read them.
        UpdateBounds();
    }
}
