/*
 * Expresses the scroll position as a fraction of the hidden length, which is content size minus
 * view size, on each axis. The public properties go through GetNormalizedPosition and
 * SetNormalizedPosition, with axis 0 for horizontal and 1 for vertical. Both refresh the bounds
 * first, so they can be called at any time.
 */
using System.Numerics;

namespace Vardelune.Engine;

public partial class ScrollRect
{
    /// <summary>0 shows the content's left or bottom edge, 1 its right or top edge.</summary>
    public Vector2 NormalizedPosition
    {
        get => new(HorizontalNormalizedPosition, VerticalNormalizedPosition);
        set
        {
            SetNormalizedPosition(value.X, 0);
            SetNormalizedPosition(value.Y, 1);
        }
    }

    public float HorizontalNormalizedPosition
    {
        get => GetNormalizedPosition(0);
        set => SetNormalizedPosition(value, 0);
    }

    public float VerticalNormalizedPosition
    {
        get => GetNormalizedPosition(1);
        set => SetNormalizedPosition(value, 1);
    }

    void SetHorizontalNormalizedPosition(float value) => SetNormalizedPosition(value, 0);

    void SetVerticalNormalizedPosition(float value) => SetNormalizedPosition(value, 1);

    float GetNormalizedPosition(int axis)
    {
        if (!Content.IsAlive())
            return 0f;
        UpdateBounds();
        float hidden = Axis(ContentSize, axis) - Axis(ViewSize, axis);
        // Content that fits has no hidden length to divide by, so the answer is just one end or
        // the other.
        if (hidden <= 0.001f)
            return Axis(_viewMin, axis) > Axis(_contentMin, axis) + 0.001f ? 1f : 0f;
        // With the view from 0 to 200 and content from -300 to 300, this is 300 / 400 = 0.75.
        // Overstretched content gives values outside 0..1.
        return (Axis(_viewMin, axis) - Axis(_contentMin, axis)) / hidden;
    }

    /// <summary>Moves the content so that the given fraction of its hidden length lies below or left of the view.</summary>
    protected virtual void SetNormalizedPosition(float value, int axis)
    {
        if (!Content.IsAlive())
            return;
        UpdateBounds();
        float hidden = Axis(ContentSize, axis) - Axis(ViewSize, axis);
        float wantedMin = Axis(_viewMin, axis) - value * hidden;
        float shift = wantedMin - Axis(_contentMin, axis);
        // Tiny shifts are dropped before the velocity is cleared, so setting the current value
        // again does not stop a glide.
        if (MathF.Abs(shift) <= 0.01f)
            return;
        var position = ViewPosition;
        var velocity = Velocity;
        if (axis == 0)
        {
            position.X += shift;
            velocity.X = 0f;
        }
        else
        {
            position.Y += shift;
            velocity.Y = 0f;
        }
        // Written directly, as SetContentViewPosition would refuse to move an axis that does not
        // scroll.
        Content.AnchoredPosition = ViewToContent(position);
        Velocity = velocity;
        UpdateBounds();
    }

    static float Axis(Vector2 v, int axis) => axis == 0 ? v.X : v.Y;
}
