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
        var lo = Vector2Axis(axis, min);
        var hi = Vector2Axis(axis, max);
        rect.AnchorMin = lo;
        rect.AnchorMax = hi;
    }

    static System.Numerics.Vector2 Vector2Axis(int axis, float v) => axis == 0 ? new(v, 0f) : new(0f, v);
}
