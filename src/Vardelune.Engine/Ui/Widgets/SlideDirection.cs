namespace Vardelune.Engine;

/// <summary>Which way a slider or scrollbar grows from its minimum.</summary>
public enum SlideDirection
{
    LeftToRight,
    RightToLeft,
    BottomToTop,
    TopToBottom,
}

internal static class SlideDirections
{
    internal static int Axis(this SlideDirection d) => d is SlideDirection.LeftToRight or SlideDirection.RightToLeft ? 0 : 1;

    internal static bool Reversed(this SlideDirection d) => d is SlideDirection.RightToLeft or SlideDirection.TopToBottom;

    /// <summary>Sets one axis of the anchors, leaving the other spanning 0..1.</summary>
    internal static void SetAxisAnchors(RectTransform rect, int axis, float min, float max)
    {
        rect.AnchorMin = axis == 0 ? new(min, 0f) : new(0f, min);
        rect.AnchorMax = axis == 0 ? new(max, 1f) : new(1f, max);
    }
}
