/*
 * Keeps the optional scrollbars in line with the content and hides those with nothing to scroll,
 * working from the bounds that LateStep has refreshed after the step's motion.
 */
using System.Numerics;

namespace Vardelune.Engine;

public partial class ScrollRect
{
    void UpdateScrollbars(Vector2 offset)
    {
        if (HorizontalScrollbar.IsAlive())
        {
            HorizontalScrollbar.Size = VisibleShare(ViewSize.X, offset.X, ContentSize.X);
            HorizontalScrollbar.SetValueWithoutNotify(HorizontalNormalizedPosition);
        }
        if (VerticalScrollbar.IsAlive())
        {
            VerticalScrollbar.Size = VisibleShare(ViewSize.Y, offset.Y, ContentSize.Y);
            VerticalScrollbar.SetValueWithoutNotify(VerticalNormalizedPosition);
        }
    }

    /// <summary>
    /// Overshoot shortens the bar: a view of 200 pulled 50 past the edge of content 600 long gives
    /// (200 - 50) / 600 = 0.25 instead of 0.33. Content without length counts as fully visible.
    /// </summary>
    static float VisibleShare(float view, float offset, float content) =>
        content > 0f ? Math.Clamp((view - MathF.Abs(offset)) / content, 0f, 1f) : 1f;

    /// <summary>Whether the content is longer than the view along an axis, so that a bar has something to show.</summary>
    public bool NeedsScrolling(Axis axis)
    {
        UpdateBounds();
        // The enum needs its namespace here because the static method Axis of this class hides its
        // name.
        return axis == Engine.Axis.Horizontal ? ContentSize.X > ViewSize.X + 0.01f : ContentSize.Y > ViewSize.Y + 0.01f;
    }

    void UpdateScrollbarVisibility()
    {
        ShowBar(HorizontalScrollbar, HorizontalScrollbarVisibility, ContentSize.X > ViewSize.X + 0.01f);
        ShowBar(VerticalScrollbar, VerticalScrollbarVisibility, ContentSize.Y > ViewSize.Y + 0.01f);
    }

    static void ShowBar(Scrollbar? bar, ScrollbarVisibility visibility, bool needed)
    {
        // A permanent bar keeps whatever active state it has.
        if (!bar.IsAlive() || visibility == ScrollbarVisibility.Permanent)
            return;
        if (bar.GameObject.ActiveSelf != needed)
            bar.GameObject.SetActive(needed);
    }
}
