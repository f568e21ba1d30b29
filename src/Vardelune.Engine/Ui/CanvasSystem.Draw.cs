using System.Numerics;

namespace Vardelune.Engine;

public sealed partial class CanvasSystem
{
    /// <summary>Draws the overlay canvases over whatever the systems before this one drew.</summary>
    public void Draw(DrawList list)
    {
        foreach (var c in SortedOverlays())
            DrawCanvas(list, c);
        list.Clip = null;
    }

    /// <summary>Draws one root canvas, its groups from above it included.</summary>
    public void DrawCanvas(DrawList list, Canvas root)
    {
        if (!IsLive(root))
            return;
        var toScreen = CanvasToScreen(root);
        float alpha = AlphaAbove(root.Transform);
        var saved = list.Clip;
        DrawNode(list, root.Transform, toScreen, alpha, saved);
        list.Clip = saved;
    }

    void DrawNode(DrawList list, Transform t, Matrix3x2 toScreen, float alpha, Rect? clip)
    {
        var go = t.GameObject;
        if (!go.ActiveSelf || t.IsDestroyed || IsSwitchedOffCanvas(go))
            return;
        alpha = ApplyGroups(go, alpha);
        if (alpha > 0f)
        {
            list.Clip = clip;
            foreach (var c in go.ComponentList)
                if (c is Graphic g && g.Enabled && !g.IsDestroyed)
                    g.Draw(list, toScreen, alpha);
                else if (c is EffectPlayer e && e.Enabled && !e.IsDestroyed)
                    e.DrawOverlay(list, e.Transform.WorldMatrix * toScreen, alpha);
        }
        clip = Mask.ClipFor(go, toScreen, clip);
        if (clip is { Width: <= 0 } or { Height: <= 0 })
            return;
        foreach (var child in t.ChildList)
            DrawNode(list, child, toScreen, alpha, clip);
    }

    /// <summary>A nested canvas switched off hides its subtree.</summary>
    static bool IsSwitchedOffCanvas(GameObject go) => go.GetComponent<Canvas>() is { } c && !c.Enabled;

    static float ApplyGroups(GameObject go, float alpha)
    {
        foreach (var c in go.ComponentList)
            if (c is CanvasGroup g && g.Enabled && !g.IsDestroyed)
                alpha = g.IgnoreParentGroups ? g.Alpha : alpha * g.Alpha;
        return alpha;
    }

    /// <summary>The product of group alphas strictly above a transform, stopping at a group that ignores its parents.</summary>
    static float AlphaAbove(Transform t) => t.Parent is { } p ? ApplyGroups(p.GameObject, AlphaAbove(p)) : 1f;
}
