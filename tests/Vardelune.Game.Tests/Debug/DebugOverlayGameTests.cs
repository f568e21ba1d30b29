using Vardelune.Testing;

namespace Vardelune.Game.Tests;

/// <summary>A whole game opened on the debug scene, with the overlay failures it swallows collected until it is disposed.</summary>
public abstract class DebugOverlayGameTests : IDisposable
{
    protected readonly GameDriver _game = new(scene: "debug");
    private protected readonly OverlayFailures _failures = new();

    public void Dispose()
    {
        _failures.Dispose();
        _game.Dispose();
        GC.SuppressFinalize(this);
    }
}
