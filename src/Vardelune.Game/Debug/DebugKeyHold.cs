using Vardelune.Engine;

namespace Vardelune.Game;

/// <summary>The debug tools' holds on the game's pad keys: the game reads none while the overlay or the second panel holds them.</summary>
static class DebugKeyHold
{
    sealed class Holds
    {
        public World? world;
        public bool overlay;
        public bool panel;
    }

    // Per thread and per world, like the keys themselves: a new world starts with nothing held.
    [ThreadStatic]
    static Holds? t_holds;

    static Holds H
    {
        get
        {
            var world = GameWorld.Current;
            if (t_holds is null || !ReferenceEquals(t_holds.world, world))
                t_holds = new Holds { world = world };
            return t_holds;
        }
    }

    public static bool Overlay
    {
        get => H.overlay;
        set => Apply(H.overlay = value, H.panel);
    }

    public static bool Panel
    {
        get => H.panel;
        set => Apply(H.overlay, H.panel = value);
    }

    static void Apply(bool _overlay, bool _panel) => GamePadController.KeysWithheld = _overlay || _panel;

    /// <summary>Lets a debug tool read the keys it keeps from the game.</summary>
    public static void Read(Action _read)
    {
        bool withheld = GamePadController.KeysWithheld;
        GamePadController.KeysWithheld = false;
        try
        {
            _read();
        }
        finally
        {
            GamePadController.KeysWithheld = withheld;
        }
    }
}
