namespace Vardelune.Game;

/// <summary>Registers the templates that the game copies at run time, such as the menu canvases, by their asset paths.</summary>
public static class GameTemplates
{
    public static void Register(AssetStore assets)
    {
        assets.RegisterTemplate(SaveCanvas.TEMPLATE_PATH, SaveCanvas.Build);
        assets.RegisterTemplate(ConfigCanvas.TEMPLATE_PATH, ConfigCanvas.Build);
    }
}
