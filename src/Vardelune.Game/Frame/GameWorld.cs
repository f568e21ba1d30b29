namespace Vardelune.Game;

/// <summary>The world that the game's static helpers and single-instance managers look in.</summary>
/// <remarks>Kept per thread: the game runs on one main thread, and tests running side by side keep their worlds apart.</remarks>
public static class GameWorld
{
    [ThreadStatic]
    static World? t_current;

    /// <summary>Set by the host when it builds the world, and by each test for its own.</summary>
    public static World? Current
    {
        get => t_current;
        set => t_current = value;
    }
}
