/*
 * Checks what WorldRenderer draws, in which order and where. Marker components write the camera's
 * name and their own into a shared log when drawn, so a whole frame can be compared as a list of
 * strings. The last test reads real vertices from the DrawList instead. Each test must add a
 * WorldRenderer and a camera before it calls World.Draw.
 */
using System.Numerics;

namespace Vardelune.Engine.Tests;

public class WorldRendererTests
{
    sealed class Marker : Component, IWorldDrawable
    {
        public int Layer;
        public bool Hidden;
        public List<string>? Log;

        public int SortingLayer => Layer;

        public float SortZ => Transform.Position.Z;

        public bool IsVisible => !Hidden;

        /// <summary>
        /// Log has no default and must be set, as Add does, before the first draw.
        /// </summary>
        public void Draw(DrawList list, CameraView view) => Log!.Add($"{view.Camera!.Name}:{Name}");
    }

    static Marker Add(World world, List<string> log, string name, int layer, float z, Transform? parent = null)
    {
        var go = new GameObject(world, name, parent: parent);
        go.Transform.LocalPosition = new Vector3(0, 0, z);
        return go.AddComponent<Marker>(m =>
        {
            m.Layer = layer;
            m.Log = log;
        });
    }

    static Camera AddCamera(World world, string name, float depth) => new GameObject(world, name).AddComponent<Camera>(c => c.Depth = depth);

    /// <summary>
    /// Within layer 0, back at z 1 comes first and front at -1 last, while the ties at 0 stay in
    /// creation order. Upper has the largest z, 5, yet is drawn last because the layer is compared
    /// before z.
    /// </summary>
    [Fact]
    public void DrawsByLayerThenLargerZFirstKeepingHierarchyOrderOnTies()
    {
        var world = new World();
        world.AddSystem(new WorldRenderer());
        AddCamera(world, "cam", 0);
        var log = new List<string>();
        Add(world, log, "front", 0, -1f);
        Add(world, log, "back", 0, 1f);
        Add(world, log, "tieA", 0, 0f);
        Add(world, log, "tieB", 0, 0f);
        Add(world, log, "upper", 1, 5f);
        Add(world, log, "hidden", 0, 0f).Hidden = true;
        world.Draw(new DrawList());
        Assert.Equal(["cam:back", "cam:tieA", "cam:tieB", "cam:front", "cam:upper"], log);
    }

    /// <summary>
    /// The camera at depth -1 draws first though it was created second. The marker under the Canvas
    /// shows up for neither camera.
    /// </summary>
    [Fact]
    public void CamerasDrawByDepthAndCanvasChildrenAreLeftToTheirCanvas()
    {
        var world = new World();
        world.AddSystem(new WorldRenderer());
        AddCamera(world, "late", 2);
        AddCamera(world, "early", -1);
        var log = new List<string>();
        Add(world, log, "sprite", 0, 0f);
        var canvas = new GameObject(world, "canvas");
        canvas.AddComponent<Canvas>();
        Add(world, log, "onCanvas", 0, 0f, canvas.Transform);
        world.Draw(new DrawList());
        Assert.Equal(["early:sprite", "late:sprite"], log);
    }

    [Fact]
    public void ASpriteRendererDrawsOneQuadPlacedByTheCamera()
    {
        var world = new World();
        world.AddSystem(new WorldRenderer());
        AddCamera(world, "cam", 0);
        var texture = new Texture(24, 24, filter: TextureFilter.Point);
        var go = new GameObject(world, "chip");
        go.Transform.Position = new Vector3(1, 0, 0);
        go.AddComponent<SpriteRenderer>(s =>
        {
            s.Sprite = new Sprite(texture, new Rect(0, 0, 24, 24), new Vector2(0.5f, 0), 100);
            s.FlipX = true;
        });
        var list = new DrawList();
        world.Draw(list);
        var v = list.Vertices;
        Assert.Equal(6, v.Length);
        // The quad covers x 1048 to 1072 and y 540 to 564, so 24 texels become 24 pixels. Its
        // centre at 1060 and its edge at 540 follow from the pivot of 0.5 and 0.
        Assert.Equal(new Vector2(1048, 564), v[0].Position);
        Assert.Equal(new Vector2(1072, 540), v[2].Position);
        // This corner is on the left, yet its u is 1, the texture's right edge: that is the effect
        // of FlipX.
        Assert.Equal(new Vector2(1, 1), v[0].Uv);
    }
}
