/*
 * Exercises loading by catalogue key or label, and the holds that such loads place on an asset.
 * Store writes a small folder with its catalogue and adds the asset store to a World as a system.
 * A keyed load is only queued when asked for; the next World.Step completes it, so every test
 * steps the world before reading a result. Each finished keyed load adds a hold, Release drops
 * one, and UnloadUnused clears what is no longer held or referenced.
 */
namespace Vardelune.Engine.Tests.Assets;

public class KeyedLoadTests
{
    /// <summary>
    /// Sets up one good picture, one that cannot be decoded, two texts and a key whose file does
    /// not exist. The caller must dispose the TempAssets it passes in.
    /// </summary>
    static (World, AssetStore) Store(TempAssets assets)
    {
        var catalog = new ContentCatalog();
        assets.Write("Texture/menu_bg_05.png", TempAssets.Png(2, 2));
        assets.Write("Texture/broken.png", "not a picture");
        assets.Write("Text/a.txt", "a");
        assets.Write("Text/b.txt", "b");
        catalog.Add("Texture_menu_bg_05", "Texture/menu_bg_05.png", ["Texture"]);
        catalog.Add("Texture_broken", "Texture/broken.png", []);
        // text_b is added before text_a on purpose, so a label result of "a", "b" proves key order
        // and not the order of adding.
        catalog.Add("text_b", "Text/b.txt", ["Text"]);
        catalog.Add("text_a", "Text/a.txt", ["Text"]);
        catalog.Add("text_gone", "Text/gone.txt", ["Gone"]);
        assets.Write(ContentCatalog.FileName, catalog.ToJson());
        var world = new World();
        return (world, world.AddSystem(new AssetStore(assets.Root)));
    }

    [Fact]
    public void KeyedLoadsCompleteInTheNextStepInOrderAndReportFailure()
    {
        using var assets = new TempAssets();
        var (world, store) = Store(assets);
        var order = new List<string>();
        var good = store.LoadKeyed<Texture>("Texture_menu_bg_05", l => order.Add(l.Key));
        var unknown = store.LoadKeyed<Texture>("no_such_key", l => order.Add(l.Key));
        var broken = store.LoadKeyed<Texture>("Texture_broken", l => order.Add(l.Key));
        Assert.False(good.IsDone);

        world.Step(1 / 60f);

        // Failures call back as well, in the order of asking, so a caller waiting on its callback
        // is not left hanging by a bad key.
        Assert.Equal(["Texture_menu_bg_05", "no_such_key", "Texture_broken"], order);
        Assert.Equal((LoadStatus.Succeeded, 2), (good.Status, good.Result!.Width));
        Assert.Equal((LoadStatus.Failed, null), (unknown.Status, unknown.Result));
        Assert.Equal(LoadStatus.Failed, broken.Status);
        Assert.NotNull(broken.Error);
    }

    [Fact]
    public void ALoadAskedFromACompletionWaitsForTheFollowingStep()
    {
        using var assets = new TempAssets();
        var (world, store) = Store(assets);
        KeyedLoad<string>? inner = null;
        // The callback runs inside the step that completes text_a, so the load it asks for joins
        // the queue while that queue is being worked through. It must wait a step, or a chain of
        // such loads could keep one step from ending.
        store.LoadKeyed<string>("text_a", _ => inner = store.LoadKeyed<string>("text_b"));
        world.Step(1 / 60f);
        Assert.False(inner!.IsDone);
        world.Step(1 / 60f);
        Assert.Equal("b", inner.Result);
    }

    [Fact]
    public void ReleaseDropsOneHoldAndNeverHarmsAnotherHolder()
    {
        using var assets = new TempAssets();
        var (world, store) = Store(assets);
        var first = store.LoadKeyed<Texture>("Texture_menu_bg_05");
        var second = store.LoadKeyed<Texture>("Texture_menu_bg_05");
        world.Step(1 / 60f);
        var texture = first.Result!;
        Assert.Same(texture, second.Result);

        // Two loads gave two holds on one shared texture; this release leaves one, so the texture
        // stays and the third load below gets the same instance.
        store.Release(texture);
        Assert.True(texture.IsAlive());
        Assert.Equal(1, store.HeldCount(texture));
        var third = store.LoadKeyed<Texture>("Texture_menu_bg_05");
        world.Step(1 / 60f);
        Assert.Same(texture, third.Result);

        // The third load brought the count back to 2. Two of these releases take it to 0 and the
        // last finds nothing to drop, so the count stops at 0 and does not go negative.
        store.Release(texture);
        store.Release(texture);
        store.Release(texture);
        // Dropping the last hold does not destroy the texture, since someone may still be drawing
        // it. The store merely forgets it, which is why the next load builds a new instance.
        Assert.True(texture.IsAlive());
        Assert.Equal(0, store.HeldCount(texture));
        var fresh = store.LoadKeyed<Texture>("Texture_menu_bg_05");
        world.Step(1 / 60f);
        Assert.NotSame(texture, fresh.Result);
    }

    [Fact]
    public void ALabelLoadsAllItsKeysInKeyOrderOrFailsWhole()
    {
        using var assets = new TempAssets();
        var (world, store) = Store(assets);
        var text = store.LoadLabel<string>("Text");
        var gone = store.LoadLabel<string>("Gone");
        var unknown = store.LoadLabel<string>("Nothing");
        world.Step(1 / 60f);
        Assert.Equal(["a", "b"], text.Result);
        // The label Gone has one key, and its file is absent, so the load fails whole. An unlisted
        // label fails in the same way and does not succeed with an empty list.
        Assert.Equal(LoadStatus.Failed, gone.Status);
        Assert.Equal(LoadStatus.Failed, unknown.Status);
    }

    [Fact]
    public void TheStoreIsReadyAfterAStepAndALabelDownloadFindsNothingToFetch()
    {
        using var assets = new TempAssets();
        var (world, store) = Store(assets);
        Assert.False(store.IsReady);
        var download = store.DownloadLabel("Texture");
        Assert.Equal(0f, download.PercentComplete);
        world.Step(1 / 60f);
        Assert.True(store.IsReady);
        Assert.Equal((LoadStatus.Succeeded, 1f), (download.Status, download.PercentComplete));
        // The result has an entry for each file looked up, and null marks one that was not found;
        // the label Gone shows that case below.
        Assert.DoesNotContain(null, download.Result!);

        var missing = store.DownloadLabel("Gone");
        world.Step(1 / 60f);
        Assert.Contains(null, missing.Result!);
    }

    [Fact]
    public void ATemplateBuiltInCodeLoadsByItsPathAsKeyAndACatalogueKeyStillWins()
    {
        using var assets = new TempAssets();
        var (world, store) = Store(assets);
        int builds = 0;
        store.RegisterTemplate(
            "Effects_Title_title_Control",
            shelf =>
            {
                builds++;
                return new GameObject(shelf.GameObject.World, "title", parent: shelf);
            }
        );
        // This template takes a key that the catalogue already lists. The load below must still
        // return the picture two pixels wide, not the object named "shadow".
        store.RegisterTemplate("Texture_menu_bg_05", shelf => new GameObject(shelf.GameObject.World, "shadow", parent: shelf));
        var first = store.LoadKeyed<GameObject>("Effects_Title_title_Control");
        var second = store.LoadKeyed<GameObject>("Effects_Title_title_Control");
        var listed = store.LoadKeyed<Texture>("Texture_menu_bg_05");
        var unregistered = store.LoadKeyed<GameObject>("Effects_Title_other");

        world.Step(1 / 60f);

        Assert.Equal("title", first.Result!.Name);
        Assert.Same(first.Result, second.Result);
        Assert.Equal(1, builds);
        // Both loads share the one built object, yet each counts as a hold of its own and needs
        // its own release.
        Assert.Equal(2, store.HeldCount(first.Result));
        Assert.Equal(2, listed.Result!.Width);
        Assert.Equal(LoadStatus.Failed, unregistered.Status);
    }

    [Fact]
    public void TheSweepUnloadsWhatNoOneHoldsAndNeverHarmsWhatIsInUse()
    {
        using var assets = new TempAssets();
        var (world, store) = Store(assets);
        assets.Write("Texture/kept.png", TempAssets.Png(3, 3));
        store.RegisterTemplate("Effects_Title_a", shelf => new GameObject(shelf.GameObject.World, "a", parent: shelf));
        store.RegisterTemplate("Effects_Title_b", shelf => new GameObject(shelf.GameObject.World, "b", parent: shelf));
        var a = store.LoadKeyed<GameObject>("Effects_Title_a");
        var b = store.LoadKeyed<GameObject>("Effects_Title_b");
        var b2 = store.LoadKeyed<GameObject>("Effects_Title_b");
        world.Step(1 / 60f);
        var kept = store.Load<Texture>("Texture/kept")!;
        // The texture is loaded in a separate method so that no local here keeps it reachable;
        // just the weak reference comes back.
        var dropped = LoadAndForget(store, "Texture/menu_bg_05");

        store.Release(a.Result);
        store.Release(b.Result);
        // By now a has gone from one hold to none and b from two to one, so the sweep may destroy
        // a alone. The kept texture has no keyed hold and survives through the reference in this
        // test.
        store.UnloadUnused();
        GC.Collect();
        GC.WaitForPendingFinalizers();

        Assert.False(a.Result.IsAlive());
        Assert.True(b2.Result.IsAlive());
        Assert.Same(kept, store.Load<Texture>("Texture/kept"));
        Assert.False(dropped.IsAlive);
        // Unloading is not final: the same path loads again from disk.
        Assert.Equal(2, store.Load<Texture>("Texture/menu_bg_05")!.Width);
    }

    /// <summary>
    /// Inlining could leave the texture in a stack slot or register of the caller, and the
    /// collection would then not free it.
    /// </summary>
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    static WeakReference LoadAndForget(AssetStore store, string path) => new(store.Load<Texture>(path));
}
