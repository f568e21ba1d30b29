/*
 * Checks what canvases put into a DrawList: vertex positions, packed colours, batches and clip
 * rectangles. Most tests build a tree through UiFixture or directly in a World, draw it, then
 * change one property and draw again. A plain quad is six vertices, so vertex counts and offsets
 * are written as multiples of six. Some tests also compare MeshBuilds before and after a draw, to
 * tell a reused mesh from a rebuilt one.
 */
using System.Numerics;

namespace Vardelune.Engine.Tests.Ui;

public class CanvasDrawTests
{
    /// <summary>
    /// Counts its own steps, which shows whether the object is still stepped while its canvas is
    /// off.
    /// </summary>
    sealed class Counter : Component
    {
        public int Steps;

        protected internal override void Step() => Steps++;
    }

    /// <summary>
    /// Appends a single vertex whose X is the given number, so the tail of a mesh records which
    /// modifiers ran and in what order.
    /// </summary>
    sealed class Marker(float x) : Component, IMeshModifier
    {
        public void ModifyMesh(List<Vertex> vertices) => vertices.Add(new Vertex(new Vector2(x, 0), default, 0));

        public Marker()
            : this(0) { }
    }

    [Fact]
    public void RootCanvasHasTheScreenSizeBeforeAnyStart()
    {
        var f = new UiFixture();
        var child = Engine.Ui.Node(f.Root, "full").Stretch();
        Assert.Equal(new Vector2(1920, 1080), child.Rect().Size);
        Assert.Equal(new Vector2(0, 0), child.Transform.TransformPoint(child.Rect().Rect.Min));
    }

    [Fact]
    public void ScalerMatchesWidthOrHeight()
    {
        // The screen is 1920 / 960 = 2 times the reference width but 1080 / 1080 = 1 times its
        // height. A match of 0 follows the width and 1 follows the height, so the two answers
        // differ.
        var scaler = new CanvasScaler { ReferenceResolution = new Vector2(960, 1080) };
        Assert.Equal(2f, scaler.ComputeScale(new Vector2(1920, 1080)), 3);
        scaler.MatchWidthOrHeight = 1f;
        Assert.Equal(1f, scaler.ComputeScale(new Vector2(1920, 1080)), 3);
    }

    [Fact]
    public void GroupsMultiplyAlphaDownwardsFromAboveTheCanvas()
    {
        var world = new World();
        var holder = new GameObject(world, "holder", rect: true);
        holder.AddComponent<CanvasGroup>(g => g.Alpha = 0.5f);
        var canvas = Engine.Ui.Canvas(world, "canvas");
        // The canvas goes under a plain object that carries a group, so the alpha has to be
        // gathered from beyond the canvas root.
        canvas.Transform.SetParent(holder.Transform, false);
        var panel = Engine.Ui.Panel(canvas, "panel", (10, 10));
        panel.AddComponent<CanvasGroup>(g => g.Alpha = 0.5f);
        var list = new DrawList();
        world.Draw(list);
        // Alpha is the top byte of the packed colour: 0.5 * 0.5 * 255 = 63.75, rounded to 64.
        Assert.Equal(64u, list.Vertices[0].Color >> 24);
        // With the holder's group ignored only the panel's own 0.5 counts: 127.5, rounded to 128.
        // Drawing into the same list replaces its contents, so vertex 0 is the new one.
        panel.GetComponent<CanvasGroup>()!.IgnoreParentGroups = true;
        world.Draw(list);
        Assert.Equal(128u, list.Vertices[0].Color >> 24);
    }

    [Fact]
    public void AnEffectUnderACanvasIsDrawnByItInItsPlaceWithTheGroupsAlpha()
    {
        var world = new World();
        var canvas = Engine.Ui.Canvas(world, "canvas");
        canvas.AddComponent<CanvasGroup>(g => g.Alpha = 0.5f);
        // The canvas root's origin is the screen centre.
        var fx = new GameObject(world, "fx", parent: canvas.Transform);
        fx.Transform.LocalPosition = new Vector3(100, 50, 0);
        var part = new EffectPart(Sprite.Whole(new Texture(4, 2)));
        var player = fx.AddComponent<EffectPlayer>(p =>
            p.Template = new EffectTemplate("t", [new EffectAction("a", [new EffectFrame(1, [part])], [])])
        );
        var list = new DrawList();

        world.Draw(list);
        Assert.Equal(6, list.VertexCount);
        var xs = list.Vertices.ToArray().Select(v => v.Position.X).ToArray();
        // The centre, 960, plus the offset of 100 gives 1060, and the 4 pixel wide texture reaches
        // 2 to either side.
        Assert.Equal((1058f, 1062f), (xs.Min(), xs.Max()));
        // Half of 255 is 127.5, so either rounding is accepted.
        Assert.InRange(list.Vertices[0].Color >> 24, 127u, 128u);

        player.ForceHide = true;
        world.Draw(list);
        Assert.Equal(0, list.VertexCount);
    }

    [Fact]
    public void ModifiersRunInComponentOrderAndMeshesRebuildOnlyWhenChanged()
    {
        var f = new UiFixture();
        var img = f.Box(f.Root, "img", 10, 10);
        img.GameObject.AddComponent(new Marker(7));
        img.GameObject.AddComponent(new Marker(9));
        // The first six vertices are the image's own quad; what follows came from the markers, in
        // the order they were added.
        Assert.Equal([7f, 9f], img.Mesh.Skip(6).Select(v => v.Position.X));
        // Taken after the mesh was read above, so that first build is already counted and the two
        // unchanged draws must add none.
        int builds = img.MeshBuilds;
        f.Draw();
        f.Draw();
        Assert.Equal(builds, img.MeshBuilds);
        img.Color = Color.Black;
        f.Draw();
        Assert.Equal(builds + 1, img.MeshBuilds);
        // A new size rebuilds the mesh just as a new colour does, once at the next draw.
        img.RectTransform.SizeDelta = new Vector2(20, 20);
        f.Draw();
        Assert.Equal(builds + 2, img.MeshBuilds);
    }

    [Fact]
    public void OutlineDrawsElevenCopiesInOneBatchUnderTheOriginal()
    {
        var f = new UiFixture();
        var img = f.Box(f.Root, "label", 10, 10);
        img.GameObject.AddComponent<Outline>(o => o.EffectColor = Color.Black);
        var list = f.Draw();
        Assert.Single(list.Batches);
        // Ten black copies come first and the white original last, at vertex 60, because later
        // vertices cover earlier ones.
        Assert.Equal(11 * 6, list.VertexCount);
        Assert.Equal(Color.White.ToRgba32(), list.Vertices[10 * 6].Color);
        Assert.Equal(Color.Black.ToRgba32(), list.Vertices[0].Color);
        int builds = img.MeshBuilds;
        f.Draw();
        Assert.Equal(builds, img.MeshBuilds);
    }

    [Fact]
    public void DisabledCanvasIsNeitherDrawnNorHitButItsObjectsStep()
    {
        var f = new UiFixture();
        var img = f.Box(f.Root, "img", 100, 100);
        var counter = img.GameObject.AddComponent<Counter>();
        f.Root.GetComponent<Canvas>()!.Enabled = false;
        f.Step();
        Assert.Equal(0, f.Draw().VertexCount);
        Assert.Empty(f.Hits(UiFixture.Centre));
        // The component was stepped once even though its canvas was neither drawn nor hit.
        Assert.Equal(1, counter.Steps);
        f.Root.GetComponent<Canvas>()!.Enabled = true;
        Assert.Equal(6, f.Draw().VertexCount);
        Assert.Equal([img], f.Hits(UiFixture.Centre));
    }

    [Fact]
    public void OverlaysDrawBySortOrderAndMasksClipIntersecting()
    {
        // The fixture's canvas has order 5 and is created before the one with order 1, so creation
        // order alone would draw them the wrong way round.
        var f = new UiFixture(sortOrder: 5);
        var low = Engine.Ui.Canvas(f.World, "low", sortOrder: 1);
        Engine.Ui.Panel(low, "under", (10, 10), color: Color.Black);
        var outer = Engine.Ui.Node(f.Root, "outer", (100, 100)).With<Mask>();
        var inner = Engine.Ui.Node(outer, "inner", (100, 100)).At(50, 0).With<Mask>();
        Engine.Ui.Panel(inner, "clipped", (400, 400));
        var list = f.Draw();
        Assert.Equal(Color.Black.ToRgba32(), list.Vertices[0].Color);
        // The outer mask spans x 910 to 1010 and the inner one, shifted by 50, spans 960 to 1060.
        // They share 960 to 1010, which is 50 wide, over the full height from 490 to 590.
        Assert.Equal(new Rect(960, 490, 50, 100), list.Batches[^1].Clip);
    }

    [Fact]
    public void CameraCanvasesDrawThroughTheWorldHookIntoTheViewport()
    {
        var f = new UiFixture();
        var camGo = new GameObject(f.World, "camera");
        var cam = camGo.AddComponent<Camera>(c => c.Viewport = new Rect(0.5f, 0, 0.5f, 1));
        var space = Engine.Ui.Canvas(f.World, "space", mode: CanvasMode.Camera);
        Engine.Ui.Panel(space, "panel", (100, 100));
        // World.Draw leaves the camera canvas out; it is collected as a drawable for its camera
        // and drawn with that camera's view.
        Assert.Equal(0, f.Draw().VertexCount);
        var drawables = new List<IWorldDrawable>();
        f.Canvases.CollectWorldDrawables(cam, drawables);
        var canvas = Assert.Single(drawables);
        var list = new DrawList();
        canvas.Draw(list, cam.CreateView());
        // The viewport is the right half of the screen, with its centre at 960 + 480. The canvas
        // is squeezed to half its width but keeps its height, so the 100 by 100 panel reaches 25
        // sideways and 50 upwards to its top-left corner.
        Assert.Equal(new Vector2(960 + 480 - 25, 540 + 50), list.Vertices[0].Position);
        // Hit testing goes through the same mapping: the panel is found at the viewport's centre,
        // not the screen's.
        Assert.Equal([space.GetComponentInChildren<Image>()!], f.Hits(new Vector2(1440, 540)));
    }
}
