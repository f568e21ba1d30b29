using System.Numerics;

namespace Vardelune.Engine;

/// <summary>Keeps the world's canvases sized to the screen, draws the overlay ones in order and answers hit tests.</summary>
public sealed partial class CanvasSystem : IWorldSystem
{
    readonly List<Canvas> _canvases = new();
    readonly List<Canvas> _sorted = new();
    World? _world;

    /// <summary>The world's canvas system, added on first use.</summary>
    public static CanvasSystem Of(World world) => world.GetSystem<CanvasSystem>() ?? world.AddSystem(new CanvasSystem());

    public void Attach(World world)
    {
        _world = world;
        foreach (var c in world.FindObjectsOfType<Canvas>(includeInactive: true))
            Register(c);
    }

    public void Detach()
    {
        _canvases.Clear();
        _world = null;
    }

    internal void Register(Canvas canvas)
    {
        if (!_canvases.Contains(canvas))
            _canvases.Add(canvas);
    }

    internal void Unregister(Canvas canvas) => _canvases.Remove(canvas);

    public void BeforeStep()
    {
        foreach (var c in _canvases)
            if (!c.IsDestroyed && c.IsRoot)
                FitRoot(c);
    }

    /// <summary>Gives a root canvas the screen's size, through its scaler when it has one.</summary>
    public void FitRoot(Canvas canvas)
    {
        if (canvas.Transform is not RectTransform rt)
            return;
        var screen = new Vector2(canvas.World.Screen.Width, canvas.World.Screen.Height);
        float scale = canvas.GetComponent<CanvasScaler>()?.ComputeScale(screen) ?? 1f;
        if (!(scale > 0f) || float.IsInfinity(scale))
            scale = 1f;
        rt.AnchorMin = rt.AnchorMax = rt.Pivot = new Vector2(0.5f, 0.5f);
        rt.SizeDelta = screen / scale;
        rt.LocalScale = new Vector3(scale, scale, 1f);
        var z = rt.LocalPosition.Z;
        rt.LocalPosition = new Vector3(screen / 2f, z);
        rt.LocalRotationZ = 0f;
    }

    /// <summary>The outermost canvas above or on a component's object, or null off any canvas.</summary>
    public static Canvas? RootOf(Component c)
    {
        Canvas? root = null;
        for (var t = c.Transform; t is not null; t = t.Parent)
            if (t.GameObject.GetComponent<Canvas>() is { } found)
                root = found;
        return root;
    }

    /// <summary>Canvas world space to screen pixels: the identity for overlays, the camera's viewport for camera canvases.</summary>
    public static Matrix3x2 CanvasToScreen(Canvas root)
    {
        if (root.Mode == CanvasMode.Overlay)
            return Matrix3x2.Identity;
        var screen = root.World.Screen;
        var cam = root.Camera.IsAlive() ? root.Camera : Camera.Main(root.World);
        var vp = cam.IsAlive() ? cam.Viewport : new Rect(0, 0, 1, 1);
        return Matrix3x2.CreateScale(vp.Width, vp.Height) * Matrix3x2.CreateTranslation(vp.X * screen.Width, vp.Y * screen.Height);
    }

    /// <summary>Whether a root canvas takes part in drawing and hits at all.</summary>
    static bool IsLive(Canvas c) => !c.IsDestroyed && c.Enabled && c.GameObject.ActiveInHierarchy && c.IsRoot;

    /// <summary>The enabled camera-space canvases that this camera draws, for the world's renderer to sort in.</summary>
    public void CollectWorldDrawables(Camera camera, List<IWorldDrawable> into)
    {
        var main = Camera.Main(camera.World);
        foreach (var c in _canvases)
            if (IsLive(c) && c.Mode == CanvasMode.Camera && (c.Camera.IsAlive() ? c.Camera == camera : main == camera))
                into.Add(c);
    }

    /// <summary>Live overlay canvases, lowest sort order first; ties keep creation order.</summary>
    List<Canvas> SortedOverlays()
    {
        _sorted.Clear();
        foreach (var c in _canvases)
            if (IsLive(c) && c.Mode == CanvasMode.Overlay)
                _sorted.Add(c);
        StableSort(_sorted, (a, b) => a.SortOrder.CompareTo(b.SortOrder));
        return _sorted;
    }

    static void StableSort(List<Canvas> list, Comparison<Canvas> cmp)
    {
        for (int i = 1; i < list.Count; i++)
        {
            var x = list[i];
            int j = i - 1;
            while (j >= 0 && cmp(list[j], x) > 0)
            {
                list[j + 1] = list[j];
                j--;
            }
            list[j + 1] = x;
        }
    }
}
