/*
 * Checks which graphics a screen point hits, and in what order. UiFixture.Hits runs
 * CanvasSystem.RaycastAll over the canvases and returns the graphics topmost first. The tests then
 * switch single conditions such as groups, masks, filters and active state, and ask again at the
 * same point. No step is needed between a change and the next query.
 */
using System.Numerics;

namespace Vardelune.Engine.Tests.Ui;

public class RaycastTests
{
    /// <summary>
    /// Rejects whatever point it is asked about, so a hit can only get through while it is
    /// disabled.
    /// </summary>
    sealed class RefuseAll : Component, IHitFilter
    {
        public bool IsHitValid(Vector2 screenPoint) => false;
    }

    [Fact]
    public void HitsComeTopmostFirstAcrossSiblingsAndCanvases()
    {
        var f = new UiFixture();
        var back = f.Box(f.Root, "back", 200, 200);
        var front = f.Box(f.Root, "front", 200, 200);
        var top = Engine.Ui.Canvas(f.World, "top", sortOrder: 10);
        var popup = f.Box(top, "popup", 50, 50);
        Assert.Equal([popup, front, back], f.Hits(UiFixture.Centre));
        // The popup reaches 25 from the centre and the boxes 100, so a point 60 to the side misses
        // only the popup.
        Assert.Equal([front, back], f.Hits(UiFixture.Centre + new Vector2(60, 0)));
        top.GetComponent<Canvas>()!.HitTestEnabled = false;
        Assert.Equal([front, back], f.Hits(UiFixture.Centre));
    }

    [Fact]
    public void TransparentAndZeroAlphaGraphicsStillBlock()
    {
        var f = new UiFixture();
        var faded = f.Box(f.Root, "faded", 100, 100);
        faded.GameObject.AddComponent<CanvasGroup>(g => g.Alpha = 0f);
        var clear = f.Box(f.Root, "clear", 100, 100);
        clear.Color = Color.Clear;
        Assert.Equal([clear, faded], f.Hits(UiFixture.Centre));
        // Both graphics are hit, but only one quad's worth of vertices is drawn: being hit does
        // not depend on being visible.
        Assert.Equal(6, f.Draw().VertexCount);
    }

    [Fact]
    public void GroupsGateHitsAndInteractableEvenFromAboveTheCanvas()
    {
        var world = new World();
        var holder = new GameObject(world, "holder", rect: true);
        // The group sits above the canvas root, so the search for groups must not stop at the
        // canvas.
        var outer = holder.AddComponent<CanvasGroup>(g => g.BlocksRaycasts = false);
        var canvas = Engine.Ui.Canvas(world, "canvas");
        canvas.Transform.SetParent(holder.Transform, false);
        var img = Engine.Ui.Panel(canvas, "img", (100, 100)).GetComponent<Image>()!;
        var hits = new List<Graphic>();
        CanvasSystem.Of(world).RaycastAll(UiFixture.Centre, hits);
        Assert.Empty(hits);
        // A group on the image that ignores its parents cuts off the holder's refusal, and the
        // same point now hits.
        var own = img.GameObject.AddComponent<CanvasGroup>(g => g.IgnoreParentGroups = true);
        CanvasSystem.Of(world).RaycastAll(UiFixture.Centre, hits);
        Assert.Equal([img], hits);

        // Interactable follows the same chain: the outer group's false reaches the image unless
        // its own group ignores the parents.
        outer.Interactable = false;
        own.IgnoreParentGroups = false;
        Assert.False(CanvasSystem.IsInteractable(img));
        own.IgnoreParentGroups = true;
        Assert.True(CanvasSystem.IsInteractable(img));
    }

    [Fact]
    public void MasksTargetsFiltersAndInactiveObjectsRefuseHits()
    {
        var f = new UiFixture();
        var mask = Engine.Ui.Node(f.Root, "mask", (100, 100)).With<Mask>();
        var inner = Engine.Ui.Node(mask, "inner", (100, 100)).At(50, 0).With<Mask>();
        var big = f.Box(inner, "big", 400, 400);
        // The masks overlap from x 960 to 1010. The point at +25 lies in both, the one at -25 only
        // in the outer, and the one at +150 in neither, although the big box itself covers all
        // three.
        Assert.Equal([big], f.Hits(UiFixture.Centre + new Vector2(25, 0)));
        Assert.Empty(f.Hits(UiFixture.Centre + new Vector2(-25, 0)));
        Assert.Empty(f.Hits(UiFixture.Centre + new Vector2(150, 0)));

        var p = UiFixture.Centre + new Vector2(25, 0);
        big.RaycastTarget = false;
        Assert.Empty(f.Hits(p));
        big.RaycastTarget = true;
        var filter = big.GameObject.AddComponent<RefuseAll>();
        Assert.Empty(f.Hits(p));
        // The filter is disabled before the parent is switched off, so the last check also shows
        // that a disabled filter no longer refuses.
        filter.Enabled = false;
        inner.SetActive(false);
        Assert.Empty(f.Hits(p));
        inner.SetActive(true);
        Assert.Equal([big], f.Hits(p));
    }

    [Fact]
    public void NegativeScaleFlipsTheMeshAndItsHits()
    {
        var f = new UiFixture();
        var img = f.Box(f.Root, "flipped", 100, 20);
        // With the pivot on the left edge the box would run from 960 to 1060; a scale of -1
        // mirrors it about the pivot to 860 to 960.
        img.RectTransform.Pivot = new Vector2(0, 0.5f);
        img.Transform.LocalScale = new Vector3(-1, 1, 1);
        var list = f.Draw();
        // Vertex 2 is the bottom-right corner, which the flip carries to the far left.
        Assert.Equal(860, list.Vertices[2].Position.X, 3);
        Assert.Equal([img], f.Hits(UiFixture.Centre + new Vector2(-50, 0)));
        Assert.Empty(f.Hits(UiFixture.Centre + new Vector2(50, 0)));
    }
}
