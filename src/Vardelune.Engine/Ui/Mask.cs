using System.Numerics;

namespace Vardelune.Engine;

/// <summary>Clips the drawing and the hits of everything below its object to its rect; nested masks intersect.</summary>
public class Mask : Component
{
    /// <summary>The screen rectangle this mask's rect covers: the bounds of its corners.</summary>
    public Rect ScreenRect(Matrix3x2 canvasToScreen)
    {
        if (Transform is not RectTransform rt)
            return default;
        var r = rt.Rect;
        var m = rt.WorldMatrix * canvasToScreen;
        var a = Vector2.Transform(r.Min, m);
        var b = Vector2.Transform(r.Max, m);
        var c = Vector2.Transform(new Vector2(r.XMin, r.YMax), m);
        var d = Vector2.Transform(new Vector2(r.XMax, r.YMin), m);
        var min = Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d));
        var max = Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d));
        return Rect.FromMinMax(min, max);
    }

    /// <summary>The clip for an object's children: the current clip cut by any enabled mask on the object.</summary>
    internal static Rect? ClipFor(GameObject go, Matrix3x2 canvasToScreen, Rect? clip)
    {
        foreach (var c in go.ComponentList)
            if (c is Mask m && m.Enabled && !m.IsDestroyed)
            {
                var r = m.ScreenRect(canvasToScreen);
                clip = clip is { } outer ? outer.Intersect(r) : r;
            }
        return clip;
    }
}
