using System.Numerics;

namespace Vardelune.Engine;

/// <summary>
/// The stock raycaster: walks the enabled, hit-testable canvases from the topmost down and asks every
/// active hit-testable on them, later siblings first; canvas groups and hit filters may refuse.
/// </summary>
public sealed class HierarchyRaycaster(World world) : IPointerRaycaster
{
    readonly List<(Canvas Canvas, int Order)> _canvases = new();

    public void RaycastAll(Vector2 screenPoint, List<RaycastHit> results)
    {
        results.Clear();
        CollectRootCanvases();
        _canvases.Sort(static (a, b) => Compare(b, a));
        foreach (var (canvas, _) in _canvases)
        {
            int start = results.Count;
            Walk(canvas.GameObject, canvas, BlockedAbove(canvas.GameObject), screenPoint, results);
            results.Reverse(start, results.Count - start);
        }
    }

    // Overlays lie over camera-space canvases; a higher sort order, then a later root, lies on top.
    static int Compare((Canvas Canvas, int Order) a, (Canvas Canvas, int Order) b)
    {
        int c = Rank(a.Canvas).CompareTo(Rank(b.Canvas));
        if (c == 0)
            c = a.Canvas.SortOrder.CompareTo(b.Canvas.SortOrder);
        return c != 0 ? c : a.Order.CompareTo(b.Order);
    }

    static int Rank(Canvas c) => c.Mode == CanvasMode.Overlay ? 1 : 0;

    void CollectRootCanvases()
    {
        _canvases.Clear();
        foreach (var root in world.Roots)
            FindCanvases(root);
    }

    void FindCanvases(GameObject go)
    {
        if (!go.ActiveSelf)
            return;
        if (go.GetComponent<Canvas>() is { } canvas)
        {
            if (canvas.IsActiveAndEnabled && canvas.HitTestEnabled)
                _canvases.Add((canvas, _canvases.Count));
            return;
        }
        foreach (var child in go.Transform.Children)
            FindCanvases(child.GameObject);
    }

    static void Walk(GameObject go, Canvas root, bool blocked, Vector2 point, List<RaycastHit> results)
    {
        if (!go.ActiveSelf)
            return;
        if (go.GetComponent<Canvas>() is { } nested && nested != root && (!nested.Enabled || !nested.HitTestEnabled))
            return;
        blocked = ApplyGroups(go, blocked);
        if (!blocked)
            TestObject(go, root, point, results);
        if (OutsideMask(go, root, point))
            return;
        foreach (var child in go.Transform.Children)
            Walk(child.GameObject, root, blocked, point, results);
    }

    // A mask clips the hits of everything below it as it clips their drawing, so rows scrolled out of a list take no touch.
    static bool OutsideMask(GameObject go, Canvas root, Vector2 point)
    {
        foreach (var c in go.Components)
            if (c is Mask { Enabled: true, IsDestroyed: false } mask && !mask.ScreenRect(CanvasSystem.CanvasToScreen(root)).Contains(point))
                return true;
        return false;
    }

    static bool ApplyGroups(GameObject go, bool blocked)
    {
        foreach (var c in go.Components)
            if (c is CanvasGroup { Enabled: true } g)
                blocked = g.IgnoreParentGroups ? !g.BlocksRaycasts : blocked || !g.BlocksRaycasts;
        return blocked;
    }

    static void TestObject(GameObject go, Canvas root, Vector2 point, List<RaycastHit> results)
    {
        foreach (var c in go.Components)
            if (
                c is IHitTestable h and not Graphic { RaycastTarget: false }
                && c.Enabled
                && !c.IsDestroyed
                && h.HitTest(point)
                && FiltersAccept(go, root, point)
            )
            {
                results.Add(new RaycastHit(go, h, root, point));
                return;
            }
    }

    // Filters on the object and its ancestors within the canvas may refuse, as masks do.
    static bool FiltersAccept(GameObject go, Canvas root, Vector2 point)
    {
        for (var t = go.Transform; t is not null; t = t.Parent)
        {
            foreach (var c in t.GameObject.Components)
                if (c is IHitFilter f && c.Enabled && !f.IsHitValid(point))
                    return false;
            if (t == root.Transform)
                break;
        }
        return true;
    }

    // Groups above the canvas gate it too, up to one that ignores its parents.
    static bool BlockedAbove(GameObject go)
    {
        for (var t = go.Transform.Parent; t is not null; t = t.Parent)
        {
            bool stop = false;
            foreach (var c in t.GameObject.Components)
                if (c is CanvasGroup { Enabled: true } g)
                {
                    if (!g.BlocksRaycasts)
                        return true;
                    stop |= g.IgnoreParentGroups;
                }
            if (stop)
                return false;
        }
        return false;
    }
}
