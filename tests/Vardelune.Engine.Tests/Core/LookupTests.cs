/*
 * Checks how a World finds objects by tag, by child path and by component type. Each test builds a
 * small tree in a WorldDriver's world, switches part of it inactive or hooks into creation, and
 * compares the found instances by reference. Tag and path searches treat inactive objects
 * differently, so one can't simply replace the other.
 */
using Vardelune.Testing;

namespace Vardelune.Engine.Tests;

public class LookupTests
{
    interface IMarker;

    sealed class Marked : Component, IMarker
    {
        public bool CreatedSeen;

        protected internal override void OnCreate() => CreatedSeen = true;
    }

    [Fact]
    public void TagsSeeActiveObjectsOnlyAndAreCaseSensitivePlainText()
    {
        using var d = new WorldDriver();
        var a = new GameObject(d.World, "a") { Tag = "UIs/Talk/Window" };
        var hidden = new GameObject(d.World, "b") { Tag = "UIs/Select/Area" };
        hidden.SetActive(false);
        Assert.Same(a, d.World.FindWithTag("UIs/Talk/Window"));
        Assert.Null(d.World.FindWithTag("uis/talk/window"));
        Assert.Null(d.World.FindWithTag("UIs/Select/Area"));
    }

    [Fact]
    public void ChildPathsSeeInactiveObjects()
    {
        using var d = new WorldDriver();
        var root = new GameObject(d.World, "Canvas");
        var panel = new GameObject(d.World, "Panel", root.Transform);
        var text = new GameObject(d.World, "Text", panel.Transform);
        panel.SetActive(false);
        Assert.Same(text, root.Find("Panel/Text"));
        Assert.Null(root.Find("panel/Text"));
        Assert.Null(root.Find("Panel/Missing"));
    }

    [Fact]
    public void ComponentSearchesRunInHierarchyOrderIncludeSelfAndAcceptInterfaces()
    {
        using var d = new WorldDriver();
        var root = new GameObject(d.World, "root");
        var first = new GameObject(d.World, "first", root.Transform);
        // Components are added in the order deep, second, self. The expected lists begin with
        // self, so they can only come from walking the hierarchy and not from creation order.
        var deep = new GameObject(d.World, "deep", first.Transform).AddComponent<Marked>();
        var second = new GameObject(d.World, "second", root.Transform).AddComponent<Marked>();
        var self = root.AddComponent<Marked>();
        Assert.Same(self, root.GetComponentInChildren<IMarker>());
        Assert.Equal<IMarker>([self, deep, second], root.GetComponentsInChildren<IMarker>());
        first.SetActive(false);
        Assert.Equal<IMarker>([self, second], root.GetComponentsInChildren<IMarker>());
        Assert.Equal<IMarker>([self, deep, second], root.GetComponentsInChildren<IMarker>(includeInactive: true));
        // deep sits under the inactive first, hence includeInactive, and the search begins at the
        // object itself. From first, which has no Marked, it climbs to root.
        Assert.Same(deep, deep.GetComponentInParent<Marked>(includeInactive: true));
        Assert.Same(self, first.GetComponentInParent<Marked>(includeInactive: true));
    }

    [Fact]
    public void FindByTypeSeesAComponentBeforeItsCreationHook()
    {
        using var d = new WorldDriver();
        Marked? seen = null;
        var go = new GameObject(d.World, "host");
        // The callback runs inside AddComponent, and the search must already find the new
        // component there. CreatedSeen is read after AddComponent returns, when OnCreate has set
        // it on that same instance.
        go.AddComponent<Marked>(_ => seen = d.World.FindObjectOfType<Marked>());
        Assert.NotNull(seen);
        Assert.True(seen.CreatedSeen);
    }
}
