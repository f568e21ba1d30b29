namespace Vardelune.Game;

/// <summary>The game's name and version, as the window and the command line show them.</summary>
public static class GameInfo
{
    public const string Title = "Vardelune";
    public const string Version = "0.1.0";
}
