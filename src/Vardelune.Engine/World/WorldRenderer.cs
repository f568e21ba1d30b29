namespace Vardelune.Engine;

/// <summary>Draws every world drawable through every camera, cameras by depth, drawables by layer then z.</summary>
/// <remarks>
/// Add it to the world before the canvas system so overlay canvases draw over the world.
/// Drawables under a canvas are left to that canvas, which draws them in its own space.
/// </remarks>
public sealed partial class WorldRenderer : IWorldSystem
{
    readonly List<IWorldDrawable> _registered = new();
    readonly List<IWorldDrawable> _found = new();
    readonly List<Camera> _cameras = new();
    readonly List<(IWorldDrawable Drawable, int Order)> _sorted = new();
    World? _world;

    public void Attach(World world) => _world = world;

    public void Detach()
    {
        _world = null;
        _registered.Clear();
    }

    /// <summary>Adds a drawable that is not a component in the hierarchy; it sorts after those that are, in registration order.</summary>
    public void Register(IWorldDrawable drawable)
    {
        if (!_registered.Contains(drawable))
            _registered.Add(drawable);
    }

    public void Unregister(IWorldDrawable drawable) => _registered.Remove(drawable);

    public void Draw(DrawList list)
    {
        if (_world is null)
            return;
        CollectCameras(_world);
        CollectDrawables(_world);
        foreach (var camera in _cameras)
            DrawCamera(list, camera);
    }

    void DrawCamera(DrawList list, Camera camera)
    {
        var view = camera.CreateView();
        var previousClip = list.Clip;
        list.Clip = IsFullScreen(view, camera.World.Screen) ? previousClip : view.ScreenRect;
        if (camera.ClearsBackground)
            list.AddQuad(Texture.White, Material.Default, view.ScreenRect, new Rect(0, 0, 1, 1), camera.Background);
        SortFor(camera);
        foreach (var (drawable, _) in _sorted)
            drawable.Draw(list, view);
        list.Clip = previousClip;
    }

    static bool IsFullScreen(CameraView view, Screen screen) =>
        view.ScreenRect.X <= 0 && view.ScreenRect.Y <= 0 && view.ScreenRect.XMax >= screen.Width && view.ScreenRect.YMax >= screen.Height;
}
