namespace Vardelune.Engine;

/// <summary>Reads the minimum, preferred and flexible sizes of an object from its layout element and content.</summary>
public static class LayoutUtility
{
    static LayoutElement? Element(RectTransform rt)
    {
        foreach (var c in rt.GameObject.ComponentList)
            if (c is LayoutElement e && e.Enabled && !e.IsDestroyed)
                return e;
        return null;
    }

    public static float GetMinSize(RectTransform rt, Axis axis) => Element(rt) is { } e && e.Min(axis) >= 0 ? e.Min(axis) : 0f;

    /// <summary>The layout element's preferred size, else the largest its enabled content asks for, never below the minimum.</summary>
    public static float GetPreferredSize(RectTransform rt, Axis axis)
    {
        float min = GetMinSize(rt, axis);
        if (Element(rt) is { } e && e.Preferred(axis) >= 0)
            return MathF.Max(min, e.Preferred(axis));
        float best = 0f;
        foreach (var c in rt.GameObject.ComponentList)
            if (c is ILayoutSize s && c.Enabled && !c.IsDestroyed)
                best = MathF.Max(best, axis == Axis.Horizontal ? s.PreferredWidth : s.PreferredHeight);
        return MathF.Max(min, best);
    }

    public static float GetFlexibleSize(RectTransform rt, Axis axis) => Element(rt) is { } e && e.Flexible(axis) >= 0 ? e.Flexible(axis) : 0f;

    /// <summary>Whether a child takes part in its parent's layout: active and not told to ignore it.</summary>
    public static bool TakesPart(Transform t) =>
        t is RectTransform && !t.IsDestroyed && t.GameObject.ActiveSelf && !(Element((RectTransform)t) is { IgnoreLayout: true });

    internal static float Along(this System.Numerics.Vector2 v, Axis axis) => axis == Axis.Horizontal ? v.X : v.Y;
}
