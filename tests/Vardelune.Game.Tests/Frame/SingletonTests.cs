/*
 * Checks the rules of SingletonComponent and of the lookups on the tagged root. The first manager
 * of a type in a world holds Instance, and a later one loses its component but not its GameObject.
 * Instance answers for the current world, so a test that opens a second FrameWorld has to set
 * GameWorld.Current back before it asks about the first.
 */
using Vardelune.Engine;

namespace Vardelune.Game.Tests;

public sealed class SingletonTests : IDisposable
{
    sealed class ProbeManager : SingletonComponent<ProbeManager>;

    sealed class EarlyReader : Component
    {
        public ProbeManager? Found;

        protected override void OnCreate() => Found = ProbeManager.Instance;
    }

    sealed class ProbeScene : BaseScene;

    sealed class DebugProbe : Component;

    readonly FrameWorld _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void TheFirstManagerWinsAndADuplicateLosesOnlyItsComponent()
    {
        var first = new GameObject(_game.World, "a").AddComponent<ProbeManager>();
        var second = new GameObject(_game.World, "b").AddComponent<ProbeManager>();

        // The duplicate is gone as soon as AddComponent returns, with no step needed.
        Assert.False(second.IsAlive());
        Assert.Null(second.GameObject.GetComponent<ProbeManager>());
        _game.Step();
        Assert.Same(first, ProbeManager.Instance);
        Assert.False(second.IsAlive());
        Assert.True(second.GameObject.IsAlive());
    }

    [Fact]
    public void InstanceIsNullUntilAManagerExistsAndFindsItLater()
    {
        Assert.Null(ProbeManager.Instance);
        var manager = new GameObject(_game.World, "a").AddComponent<ProbeManager>();
        Assert.Same(manager, ProbeManager.Instance);
    }

    [Fact]
    public void AManagerFoundBeforeItsCreationHookKeepsItself()
    {
        var holder = new GameObject(_game.World, "holder");
        // An inactive holder puts off the creation hooks until both components are on it. The
        // reader was added first, so it asks for Instance before the manager's own hook has run;
        // that hook must then not take the manager for a duplicate of itself.
        holder.SetActive(false);
        var reader = holder.AddComponent<EarlyReader>();
        var manager = holder.AddComponent<ProbeManager>();
        holder.SetActive(true);
        _game.Step();

        Assert.Same(manager, reader.Found);
        Assert.True(manager.IsAlive());
        Assert.Same(manager, ProbeManager.Instance);
    }

    [Fact]
    public void ADestroyedManagerCountsAsAbsentAndAFreshWorldNeverSeesAnOldOne()
    {
        var old = new GameObject(_game.World, "a").AddComponent<ProbeManager>();
        Assert.Same(old, ProbeManager.Instance);
        using (var fresh = new FrameWorld())
        {
            // The new world is now the current one, so the old manager is out of sight although
            // nothing has destroyed it.
            Assert.Null(ProbeManager.Instance);
            var replacement = new GameObject(fresh.World, "b").AddComponent<ProbeManager>();
            Assert.True(replacement.IsAlive());
            Assert.Same(replacement, ProbeManager.Instance);
        }
        GameWorld.Current = _game.World;
        // Instance found this manager earlier, so the null below shows that a destroyed one is not
        // handed out again.
        _game.World.DestroyImmediate(old);
        Assert.Null(ProbeManager.Instance);
    }

    [Fact]
    public void RootLookupsFindTheTaggedRootAndNothingThatIsNotOnIt()
    {
        var loading = _game.Root.AddComponent<LoadingManager>();
        // Alive in the world but not on the root, so the root lookup must pass it by.
        new GameObject(_game.World, "elsewhere").AddComponent<DebugProbe>();

        Assert.Same(_game.Root, Util.GetSingletonObjectRoot());
        Assert.Same(loading, Util.GetSingletonObjectComponent<LoadingManager>());
        Assert.Null(Util.GetSingletonObjectComponent<DebugProbe>());
    }

    [Fact]
    public void ARootSurvivesASceneLoadAndControllersNeedNoManager()
    {
        // No UserSceneManager is added here, so the scene has to come up without one.
        _game.World.Scenes.Register("Scenes/Map", _ => new GameObject(_game.World, "map").AddComponent<ProbeScene>());
        _game.World.Scenes.Load("Scenes/Map");
        // The second load replaces the first scene, which leaves one ProbeScene, while the root
        // lives through both.
        _game.World.Scenes.Load("Scenes/Map");
        _game.Step();

        Assert.True(_game.Root.IsAlive());
        Assert.Single(_game.World.FindObjectsOfType<ProbeScene>());
    }
}
