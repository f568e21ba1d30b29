using System.Numerics;

namespace Vardelune.Engine;

/// <summary>Chainable setters for the rect of a UI object.</summary>
public static class UiRectExtensions
{
    public static RectTransform Rect(this GameObject go) =>
        go.Transform as RectTransform ?? throw new InvalidOperationException($"{go.Path} has no rect");

    /// <summary>Pins the object to a point of its parent, with the pivot on the same point.</summary>
    public static GameObject Anchor(this GameObject go, AnchorPoint point, float x = 0, float y = 0)
    {
        int i = (int)point;
        var p = new Vector2(i % 3 * 0.5f, 1f - i / 3 * 0.5f);
        var rt = go.Rect();
        var size = rt.Size;
        rt.AnchorMin = rt.AnchorMax = rt.Pivot = p;
        rt.SizeDelta = size;
        rt.AnchoredPosition = new Vector2(x, y);
        return go;
    }

    /// <summary>Sets the anchors as fractions of the parent's rect, keeping the size delta.</summary>
    public static GameObject Anchor(this GameObject go, (float X, float Y) min, (float X, float Y) max)
    {
        var rt = go.Rect();
        rt.AnchorMin = new Vector2(min.X, min.Y);
        rt.AnchorMax = new Vector2(max.X, max.Y);
        return go;
    }

    /// <summary>Stretches the object over its parent, inset by a margin on every side.</summary>
    public static GameObject Stretch(this GameObject go, float inset = 0)
    {
        var rt = go.Rect();
        rt.Fill();
        rt.SizeDelta = new Vector2(-2 * inset, -2 * inset);
        return go;
    }

    public static GameObject At(this GameObject go, float x, float y)
    {
        go.Rect().AnchoredPosition = new Vector2(x, y);
        return go;
    }

    public static GameObject Size(this GameObject go, float width, float height)
    {
        var rt = go.Rect();
        rt.SetSizeWithCurrentAnchors(Axis.Horizontal, width);
        rt.SetSizeWithCurrentAnchors(Axis.Vertical, height);
        return go;
    }

    public static GameObject Pivot(this GameObject go, float x, float y)
    {
        go.Rect().Pivot = new Vector2(x, y);
        return go;
    }

    /// <summary>Adds a component and returns the object, for chaining.</summary>
    public static GameObject With<T>(this GameObject go, Action<T>? configure = null)
        where T : Component, new()
    {
        go.AddComponent(configure);
        return go;
    }

    /// <summary>Moves already built objects under this one, in order, keeping their local layout.</summary>
    public static GameObject Children(this GameObject go, params GameObject[] children)
    {
        foreach (var c in children)
            c.Transform.SetParent(go.Transform, keepWorld: false);
        return go;
    }
}
