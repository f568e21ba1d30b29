namespace Vardelune.Game;

/// <summary>Builds the persistent root that carries the managers every scene relies on, before the first scene loads.</summary>
public static class GameRoot
{
    public const string ROOT_NAME = "SingletonObject";
    public const string AUDIO_OBJECT_NAME = "AudioObject";
    public const string SETTINGS_OBJECT_NAME = "SettingsObjectList";
    public const string SHARED_CANVAS_NAME = "SharedCanvas";

    /// <summary>The root with its audio object, the settings registry and the seven managers that no scene adds.</summary>
    public static GameObject Build(World _world, AssetStore? _assets = null)
    {
        var root = new GameObject(_world, ROOT_NAME) { Tag = Util.SINGLETON_OBJECT_TAG };
        root.AddComponent<DontDestroyObject>();
        new GameObject(_world, AUDIO_OBJECT_NAME, root.Transform) { Tag = AudioManager.AUDIO_OBJECT_TAG };
        new GameObject(_world, SETTINGS_OBJECT_NAME, root.Transform) { Tag = Util.SETTINGS_OBJECT_LIST_TAG }.AddComponent<SettingsObjectList>();
        root.AddComponent<SaveDataManager>();
        root.AddComponent<LocaleManager>();
        root.AddComponent<UserSceneManager>();
        root.AddComponent<LoadingManager>(l =>
        {
            l.SelfData = new LoadingManagerObject();
            l.CanvasPrefab = LoadingCanvasTemplate(_assets);
        });
        root.AddComponent<UIManager>();
        root.AddComponent<AudioManager>();
        root.AddComponent<GamePadManager>();
        BuildSharedUi(_world);
        return root;
    }

    /// <summary>The windows every scene shares (talk, choices, message box, caption), the saving icon and the touch marks, kept for the whole run.</summary>
    static void BuildSharedUi(World _world)
    {
        var shared = Ui.Canvas(_world, SHARED_CANVAS_NAME, TalkParts.CANVAS_SORT_ORDER);
        shared.KeepAlive();
        SharedWindows.Build(shared);
        SaveWriteIconLayout.Build(shared);
        TouchMarksLayout.Build(_world).GameObject.KeepAlive();
    }

    static GameObject? LoadingCanvasTemplate(AssetStore? _assets) =>
        _assets is not null && _assets.HasTemplate(LoadingCanvasLayout.PATH) ? _assets.Load<GameObject>(LoadingCanvasLayout.PATH) : null;
}
