/*
 * Tests Transform and RectTransform positions, reparenting, conversion and sibling order. The
 * tests set one side of a relation, such as the world position, and read the other back without
 * stepping the driver, so changes must be visible immediately.
 */
using System.Numerics;
using Vardelune.Testing;

namespace Vardelune.Engine.Tests;

public class TransformTests
{
    /// <summary>
    /// Compares X and Y only, and allows a distance just under 0.0001 for rounding.
    /// </summary>
    static void Near(Vector2 expected, Vector3 actual) =>
        Assert.True(Vector2.Distance(expected, new Vector2(actual.X, actual.Y)) < 1e-4f, $"expected {expected}, got {actual}");

    [Fact]
    public void WorldAndAnchoredPositionsAgreeAtOnceUnderScaledParents()
    {
        using var d = new WorldDriver();
        var canvas = new GameObject(d.World, "canvas", rect: true);
        var root = (RectTransform)canvas.Transform;
        root.SizeDelta = new Vector2(1920, 1080);
        root.LocalScale = new Vector3(2, 2, 1);
        var child = (RectTransform)new GameObject(d.World, "child", root, rect: true).Transform;
        // With both anchors at zero, the child is placed from the parent's minimum corner, which
        // is (-960, -540) from its centre. (10, 20) gives (-950, -520), doubled by the scale to
        // (-1900, -1040). World zero is then (960, 540) from that corner.
        child.AnchorMin = child.AnchorMax = Vector2.Zero;
        child.AnchoredPosition = new Vector2(10, 20);
        Near(new Vector2((-960 + 10) * 2, (-540 + 20) * 2), child.Position);
        child.Position = new Vector3(0, 0, 0);
        Assert.Equal(new Vector2(960, 540), child.AnchoredPosition);
    }

    [Fact]
    public void AZeroZScaleStillInverts()
    {
        using var d = new WorldDriver();
        var parent = new GameObject(d.World, "p");
        // A zero Z scale leaves a full 3D matrix without an inverse, yet X and Y must still
        // convert: 4 / 2 = 2 and 9 / 3 = 3.
        parent.Transform.LocalScale = new Vector3(2, 3, 0);
        var child = new GameObject(d.World, "c", parent.Transform);
        child.Transform.Position = new Vector3(4, 9, 0);
        Near(new Vector2(2, 3), child.Transform.LocalPosition);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ReparentingKeepsWorldOrLocalValues(bool keepWorld)
    {
        using var d = new WorldDriver();
        var a = new GameObject(d.World, "a");
        a.Transform.LocalPosition = new Vector3(5, 0, 0);
        a.Transform.LocalScale = new Vector3(2, 2, 1);
        var c = new GameObject(d.World, "c");
        c.Transform.LocalPosition = new Vector3(1, 1, 0);
        // Without keepWorld, local (1, 1) is read in a's space: 5 + 1 * 2 = 7 and 0 + 1 * 2 = 2.
        c.Transform.SetParent(a.Transform, keepWorld);
        if (keepWorld)
            Near(new Vector2(1, 1), c.Transform.Position);
        else
            Near(new Vector2(7, 2), c.Transform.Position);
    }

    [Fact]
    public void APlainTransformBecomesARectInPlace()
    {
        using var d = new WorldDriver();
        var parent = new GameObject(d.World, "p");
        var go = new GameObject(d.World, "x", parent.Transform);
        var child = new GameObject(d.World, "child", go.Transform);
        go.Transform.LocalPosition = new Vector3(3, 4, 0);
        // The rect must take over the links to parent and child, the local position and the place
        // in path lookup.
        var rect = go.MakeRect();
        Assert.Same(rect, go.Transform);
        Assert.Same(parent.Transform, rect.Parent);
        Assert.Same(rect, child.Transform.Parent);
        Near(new Vector2(3, 4), rect.LocalPosition);
        Assert.Same(go, parent.Find("x"));
    }

    [Fact]
    public void SiblingOrderCanBeChanged()
    {
        using var d = new WorldDriver();
        var p = new GameObject(d.World, "p");
        var a = new GameObject(d.World, "a", p.Transform);
        var b = new GameObject(d.World, "b", p.Transform);
        a.Transform.SetAsLastSibling();
        Assert.Equal(["b", "a"], p.Transform.Children.Select(c => c.GameObject.Name));
        Assert.Equal(0, b.Transform.GetSiblingIndex());
    }
}
