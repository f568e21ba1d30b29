/*
 * Checks templates, objects built in code and served by the store under a path like any other
 * asset. The build callback runs on the first load, and later loads share its result. The template
 * sits apart from the game's World with its hooks unrun until Instantiate makes a live copy there.
 */
namespace Vardelune.Engine.Tests.Assets;

public class TemplateTests
{
    sealed class Marker : Component
    {
        public int Value;
        public int Creations;

        protected internal override void OnCreate() => Creations++;
    }

    [Fact]
    public void ATemplateIsBuiltOnceStaysDormantAndCopiesRunTheirHooks()
    {
        using var assets = new TempAssets();
        var store = new AssetStore(assets.Root);
        int builds = 0;
        store.RegisterTemplate(
            "Prefabs/Help/ヘルプ",
            shelf =>
            {
                builds++;
                var go = new GameObject(shelf.GameObject.World, "help", parent: shelf);
                go.AddComponent<Marker>(m => m.Value = 4);
                return go;
            }
        );
        var world = new World();

        var template = store.Load<GameObject>("Prefabs/Help/ヘルプ")!;
        // Asking for a component type yields the one on the same shared template, with no second
        // build.
        Assert.Same(template.GetComponent<Marker>(), store.Load<Marker>("Prefabs/Help/ヘルプ"));
        Assert.Single(store.LoadAll<GameObject>("Prefabs/Help"));
        Assert.Equal(1, builds);
        Assert.Equal(0, template.GetComponent<Marker>()!.Creations);
        Assert.Null(world.FindObjectOfType<Marker>(includeInactive: true));

        var copy = world.Instantiate(template).GetComponent<Marker>()!;
        // The copy keeps the authored 4 and counts one creation, its own, as the template's count
        // was still 0.
        Assert.Equal((4, 1), (copy.Value, copy.Creations));
        Assert.Same(world, copy.World);
    }
}
