using Vardelune.Engine;
using Vardelune.Testing;

namespace Vardelune.Game.Tests;

/// <summary>A fresh world made current for the game, with a persistent root tagged as the managers' home.</summary>
public sealed class FrameWorld : WorldDriver
{
    public FrameWorld()
    {
        GameWorld.Current = World;
        Root = new GameObject(World, "SingletonObject") { Tag = Util.SINGLETON_OBJECT_TAG };
        Root.AddComponent<DontDestroyObject>();
    }

    public GameObject Root { get; }

    public override void Dispose()
    {
        base.Dispose();
        GameWorld.Current = null;
    }
}
