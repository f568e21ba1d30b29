/*
 * Walks the hierarchy from the world's roots to fill the lists a frame is drawn from. Draw gathers
 * cameras and drawables once, then SortFor filters and orders the drawables again for each camera,
 * so it must come after CollectDrawables. The lists are shared fields that each pass overwrites,
 * so DrawOrder must not run while a draw is looping over them.
 */
namespace Vardelune.Engine;

/// <summary>Gathering and ordering of cameras and drawables; the lists are reused so drawing allocates little.</summary>
public sealed partial class WorldRenderer
{
    static readonly Comparison<(IWorldDrawable Drawable, int Order)> s_drawOrder = CompareDraw;
    /// <summary>
    /// List.Sort is not stable, so the gathering index settles equal depths and keeps their order
    /// the same from frame to frame.
    /// </summary>
    static readonly Comparison<(Camera Camera, int Order)> s_cameraOrder = (a, b) =>
        a.Camera.Depth != b.Camera.Depth ? a.Camera.Depth.CompareTo(b.Camera.Depth) : a.Order.CompareTo(b.Order);

    readonly List<(Camera Camera, int Order)> _cameraSort = new();

    /// <summary>Lower layers first; within a layer larger z first, so the smallest z ends in front; then sorting order; ties in hierarchy order.</summary>
    static int CompareDraw((IWorldDrawable Drawable, int Order) a, (IWorldDrawable Drawable, int Order) b)
    {
        int layer = a.Drawable.SortingLayer.CompareTo(b.Drawable.SortingLayer);
        if (layer != 0)
            return layer;
        // The operands are swapped to sort downwards: for a at z 5 and b at z 2, 2.CompareTo(5) is
        // negative, so a draws first and b lands over it.
        int z = b.Drawable.SortZ.CompareTo(a.Drawable.SortZ);
        if (z != 0)
            return z;
        int order = a.Drawable.SortingOrder.CompareTo(b.Drawable.SortingOrder);
        return order != 0 ? order : a.Order.CompareTo(b.Order);
    }

    void CollectCameras(World world)
    {
        _cameraSort.Clear();
        foreach (var root in world.Roots)
            CollectCameras(root);
        _cameraSort.Sort(s_cameraOrder);
        _cameras.Clear();
        foreach (var (camera, _) in _cameraSort)
            _cameras.Add(camera);
    }

    void CollectCameras(GameObject go)
    {
        // An inactive object hides its whole subtree, since the walk stops before its children.
        if (!go.ActiveSelf)
            return;
        foreach (var c in go.Components)
            if (c is Camera camera && camera.IsActiveAndEnabled)
                _cameraSort.Add((camera, _cameraSort.Count));
        foreach (var child in go.Transform.Children)
            CollectCameras(child.GameObject);
    }

    void CollectDrawables(World world)
    {
        _found.Clear();
        foreach (var root in world.Roots)
            CollectDrawables(root);
        // Appended last, so their higher gathering index puts them behind hierarchy drawables in a
        // full tie.
        foreach (var d in _registered)
            _found.Add(d);
    }

    void CollectDrawables(GameObject go)
    {
        if (!go.ActiveSelf)
            return;
        foreach (var c in go.Components)
            if (c is IWorldDrawable d && c.IsActiveAndEnabled)
                _found.Add(d);
        // Tested after the object's own components are gathered, so a drawable beside the canvas
        // is still kept and just the children are skipped.
        if (go.GetComponent<Canvas>().IsAlive())
            return;
        foreach (var child in go.Transform.Children)
            CollectDrawables(child.GameObject);
    }

    void SortFor(Camera camera)
    {
        _sorted.Clear();
        foreach (var d in _found)
        {
            var target = d.TargetCamera;
            // A null target means the drawable shows in every camera.
            if (d.IsVisible && (target == null || target == camera))
                _sorted.Add((d, _sorted.Count));
        }
        _sorted.Sort(s_drawOrder);
    }

    /// <summary>The drawables one camera would draw, in draw order; for tools and tests.</summary>
    public List<IWorldDrawable> DrawOrder(Camera camera)
    {
        if (_world is not null)
            CollectDrawables(_world);
        SortFor(camera);
        // Copied out because the next sort clears _sorted, which would empty a list the caller
        // still holds.
        var list = new List<IWorldDrawable>(_sorted.Count);
        foreach (var (d, _) in _sorted)
            list.Add(d);
        return list;
    }
}
