namespace Vardelune.Game;

/// <summary>The debug start: reads the shared save as the logo would, attaches the overlay to the persistent root and goes on to the init scene.</summary>
public sealed class DebugScene : BaseScene
{
    public const int INT_LEN = 0;
    public const int FLOAT_LEN = 0;
    public const int STR_LEN = 0;
    public const int BOOL_LEN = 0;

    public const int TURN_INIT = 0;
    public const int TURN_SCENE_CHANGE = 1;
    public const int TURN_OTHER = 2;

    const int CHANGE_STEP_COUNT = 2;

    public DebugScene() => SelfKind = eUserSceneKind.Debug;

    protected override void OnStart()
    {
        BaseInitialize(INT_LEN, FLOAT_LEN, STR_LEN, BOOL_LEN);
        m_turn_state = TURN_INIT;
        // The logo scene is skipped here, and with it the one read of the settings and slot summaries the first auto-save writes back.
        LogoScene.LoadSystemSaveData();
    }

    protected override void Step()
    {
        if (IsNowSceneChange())
            return;
        switch (m_turn_state)
        {
            case TURN_INIT:
                m_turn_state = TURN_SCENE_CHANGE;
                break;
            case TURN_SCENE_CHANGE:
                m_turn_state = TURN_OTHER;
                StartChange();
                break;
        }
    }

    void StartChange()
    {
        var loading = Util.GetSingletonObjectComponent<LoadingManager>();
        if (!loading.IsAlive())
            return;
        loading.InitAction(false, true);
        loading.SetAction(ChangeScene, CHANGE_STEP_COUNT);
        loading.LoadStart(-1, -1);
    }

    /// <summary>The load routine: the overlay first, so it shows over the init and title scenes, then the init scene.</summary>
    public IEnumerator<float> ChangeScene()
    {
        var loading = Util.GetSingletonObjectComponent<LoadingManager>();
        var root = Util.GetSingletonObjectRoot();
        if (root.IsAlive() && !root.GetComponent<DebugManager>().IsAlive())
            root.AddComponent<DebugManager>();
        if (!World.FindObjectOfType<DebugPanelController>(includeInactive: true).IsAlive())
            DebugPanelLayout.Build(World);
        if (loading.IsAlive())
            loading.AddProgress();
        var scenes = UserSceneManager.Instance;
        if (scenes.IsAlive())
        {
            var change = scenes.ChangeSceneAsync(eUserSceneKind.Init, false);
            while (change.MoveNext())
                yield return change.Current;
        }
        if (loading.IsAlive())
            loading.AddProgress();
    }

    public static void Log(object _message) => Engine.Log.Info($"DebugScene: {_message}");
}
