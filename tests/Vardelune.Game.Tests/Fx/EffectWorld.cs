using System.Numerics;
using Vardelune.Engine;

namespace Vardelune.Game.Tests;

/// <summary>An effect manager on a fresh persistent root, with small one-second templates made on the spot.</summary>
public sealed class EffectWorld : IDisposable
{
    public EffectWorld()
    {
        Effects = Game.Root.AddComponent<EffectManager>();
        Game.Step();
    }

    public FrameWorld Game { get; } = new();

    public EffectManager Effects { get; }

    /// <summary>An effect object with two actions of one second each; markers go on action 0.</summary>
    public GameObject NewEffect(params EffectMarker[] markers)
    {
        var frame = new EffectFrame(1f, []);
        var template = new EffectTemplate("test", [new EffectAction("a", [frame], markers), new EffectAction("b", [frame], [])]);
        var go = new GameObject(Game.World, "effect");
        go.AddComponent<EffectPlayer>(p => p.Template = template);
        return go;
    }

    public int Create(int scene, bool destroy = false, bool loop = false, float delay = 0, bool uiRect = false, params EffectMarker[] markers) =>
        Effects.Create(scene, NewEffect(markers), null, uiRect, Vector3.Zero, Vector3.One, 0, 0, 1f, delay, loop, destroy, false);

    public EffectPlayer Player(int handle) => Effects.GetViewList(handle)!.Player!;

    public void Dispose() => Game.Dispose();
}
