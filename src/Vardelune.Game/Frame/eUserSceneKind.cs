namespace Vardelune.Game;

/// <summary>The game's scenes; each loads from "Scenes/" plus its name.</summary>
public enum eUserSceneKind
{
    Logo = 0,
    Debug = 1,
    Init = 2,
    Map = 3,
    Battle = 4,
    Title = 5,
    DownLoad = 6,
}

/// <summary>The scene path of each scene kind.</summary>
public static class eUserSceneKindExtension
{
    public const string SCENE_DIRECTORY_PATH = "Scenes/";
    public const string LOGO_PATH = SCENE_DIRECTORY_PATH + nameof(eUserSceneKind.Logo);
    public const string DEBUG_PATH = SCENE_DIRECTORY_PATH + nameof(eUserSceneKind.Debug);
    public const string INIT_PATH = SCENE_DIRECTORY_PATH + nameof(eUserSceneKind.Init);
    public const string MAP_PATH = SCENE_DIRECTORY_PATH + nameof(eUserSceneKind.Map);
    public const string BATTLE_PATH = SCENE_DIRECTORY_PATH + nameof(eUserSceneKind.Battle);
    public const string TITLE_PATH = SCENE_DIRECTORY_PATH + nameof(eUserSceneKind.Title);
    public const string DL_PATH = SCENE_DIRECTORY_PATH + nameof(eUserSceneKind.DownLoad);

    /// <summary>The scene asset path of the kind; "" for a value that names no scene.</summary>
    public static string GetPath(this eUserSceneKind _kind) =>
        _kind switch
        {
            eUserSceneKind.Logo => LOGO_PATH,
            eUserSceneKind.Debug => DEBUG_PATH,
            eUserSceneKind.Init => INIT_PATH,
            eUserSceneKind.Map => MAP_PATH,
            eUserSceneKind.Battle => BATTLE_PATH,
            eUserSceneKind.Title => TITLE_PATH,
            eUserSceneKind.DownLoad => DL_PATH,
            _ => "",
        };
}
