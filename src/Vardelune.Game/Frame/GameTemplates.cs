namespace Vardelune.Game;

/// <summary>Registers the templates that the game copies at run time, such as the menu canvases, by their asset paths.</summary>
public static class GameTemplates
{
    public static void Register(AssetStore assets) { }
}
