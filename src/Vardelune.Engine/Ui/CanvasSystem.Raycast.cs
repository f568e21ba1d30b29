using System.Numerics;

namespace Vardelune.Engine;

public sealed partial class CanvasSystem
{
    readonly List<Graphic> _canvasHits = new();
    readonly List<Canvas> _hitOrder = new();

    /// <summary>
    /// Every graphic under a screen point, topmost first: higher-ordered overlays, then camera canvases front to back;
    /// within a canvas later siblings are on top. Honours canvas switches, groups, masks, raycast targets and hit filters.
    /// </summary>
    public void RaycastAll(Vector2 screenPoint, List<Graphic> results)
    {
        results.Clear();
        foreach (var canvas in HitOrder())
        {
            _canvasHits.Clear();
            var toScreen = CanvasToScreen(canvas);
            HitNode(canvas.Transform, screenPoint, toScreen, null, BlocksAbove(canvas.Transform));
            for (int i = _canvasHits.Count - 1; i >= 0; i--)
                results.Add(_canvasHits[i]);
        }
    }

    List<Canvas> HitOrder()
    {
        _hitOrder.Clear();
        var overlays = SortedOverlays();
        for (int i = overlays.Count - 1; i >= 0; i--)
            if (overlays[i].HitTestEnabled)
                _hitOrder.Add(overlays[i]);
        int start = _hitOrder.Count;
        foreach (var c in _canvases)
            if (IsLive(c) && c.Mode == CanvasMode.Camera && c.HitTestEnabled)
                _hitOrder.Add(c);
        var cams = _hitOrder.GetRange(start, _hitOrder.Count - start);
        StableSort(cams, (a, b) => a.SortingLayer != b.SortingLayer ? b.SortingLayer.CompareTo(a.SortingLayer) : a.SortZ.CompareTo(b.SortZ));
        _hitOrder.RemoveRange(start, cams.Count);
        _hitOrder.AddRange(cams);
        return _hitOrder;
    }

    // Groups that refuse hits cannot prune the walk: a group below may ignore its parents.
    void HitNode(Transform t, Vector2 point, Matrix3x2 toScreen, Rect? clip, bool blocks)
    {
        var go = t.GameObject;
        if (!go.ActiveSelf || t.IsDestroyed || IsSwitchedOffCanvas(go))
            return;
        if (go.GetComponent<Canvas>() is { HitTestEnabled: false })
            return;
        blocks = ApplyBlocks(go, blocks);
        if (blocks && (clip is not { } c || Inside(c, point)))
            foreach (var comp in go.ComponentList)
                if (comp is Graphic g && g.Enabled && !g.IsDestroyed && g.RaycastTarget && g.HitTest(point))
                    _canvasHits.Add(g);
        clip = Mask.ClipFor(go, toScreen, clip);
        if (clip is { } cc && !Inside(cc, point))
            return;
        foreach (var child in t.ChildList)
            HitNode(child, point, toScreen, clip, blocks);
    }

    static bool Inside(Rect r, Vector2 p) => p.X >= r.XMin && p.X <= r.XMax && p.Y >= r.YMin && p.Y <= r.YMax;
}
