namespace Vardelune.Game;

/// <summary>The game as a host sees it: a world to step at 60 steps a second and to draw.</summary>
public sealed class VardeluneGame
{
    /// <summary>Seconds of game time in one step, whatever the monitor.</summary>
    public const float StepSeconds = 1f / 60f;

    VardeluneGame(GameOptions options, IAudioDevice audio, World world)
    {
        Options = options;
        Audio = audio;
        World = world;
        Assets = world.AddSystem(new AssetStore(options.AssetDir, audio));
        world.AddSystem(new WorldRenderer());
        CanvasSystem.Of(world);
        world.AddSystem(new EventSystem());
        GameWorld.Current = world;
        ConnectData(options.DataDir);
    }

    public GameOptions Options { get; }

    public IAudioDevice Audio { get; }

    public World World { get; }

    public AssetStore Assets { get; }

    /// <summary>The persistent root with the managers, built before the first scene.</summary>
    public GameObject Root { get; private set; } = null!;

    /// <summary>Builds the game in a world of its own, or in the one a test drives, and loads its first scene.</summary>
    public static VardeluneGame Create(GameOptions options, IAudioDevice audio, World? world = null)
    {
        var game = new VardeluneGame(options, audio, world ?? new World(options.Seed));
        LocaleManager.SystemLanguage = options.Lang;
        LocaleManager.ChosenLanguage = options.ChosenLang;
        game.RegisterScenes();
        game.Root = GameRoot.Build(game.World, game.Assets);
        game.World.Scenes.Load(game.FirstScenePath());
        return game;
    }

    /// <summary>The scene the options ask for; the logo while that scene is not part of the game.</summary>
    string FirstScenePath()
    {
        var kind = Options.Scene switch
        {
            "debug" => eUserSceneKind.Debug,
            "download" => eUserSceneKind.DownLoad,
            _ => eUserSceneKind.Logo,
        };
        if (World.Scenes.Has(kind.GetPath()))
            return kind.GetPath();
        Log.Warning($"the {Options.Scene} scene is not in this build; starting with the logo");
        return eUserSceneKind.Logo.GetPath();
    }

    /// <summary>Points the game's data readers at this game's assets and its saves at the data folder.</summary>
    void ConnectData(string dataDir)
    {
        Util.m_ApplicationPersistentDataPath = dataDir;
        var assets = Assets;
        SystemLibrary.DefaultResourceLoader = path => assets.Load<byte[]>(path);
        LocaleTextNames.Source = () => assets.Load<byte[]>(LocaleTextNames.ASSET_PATH);
        SettingsObjectList.DefaultLoader = folder => assets.LoadAll<SettingsAsset>(folder);
        MapDataFile.Register(assets);
        FontFile.Register(assets);
    }

    void RegisterScenes()
    {
        GameScenes.Register(World, Assets);
        GameTemplates.Register(Assets);
    }

    /// <summary>Whether the host holds the game paused, as while its window is minimised.</summary>
    public bool IsPaused { get; private set; }

    /// <summary>The host's pause and resume; the frame counter, the news panels and the title each hear a change once.</summary>
    public void SetPaused(bool paused)
    {
        if (paused == IsPaused)
            return;
        IsPaused = paused;
        foreach (var fps in World.FindObjectsOfType<FPSManager>())
            fps.OnApplicationPause(paused);
        foreach (var news in World.FindObjectsOfType<ZandelNews>())
            news.OnApplicationPause(paused);
        if (paused)
            return;
        // After the news has shown itself again, so the title can hide it under its screens.
        foreach (var title in World.FindObjectsOfType<TitleScene>())
            title.OnApplicationResume();
    }

    /// <summary>One fixed step; <paramref name="realNow"/> is the host's real time in seconds.</summary>
    /// <remarks>Once the game has stopped for a missing asset, a step more lays its window out and then nothing runs behind it.</remarks>
    public void Step(double realNow)
    {
        if (GameStop.IsSettled(World))
            return;
        World.Step(StepSeconds, realNow);
    }
}
