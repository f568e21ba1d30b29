namespace Vardelune.Game;

/// <summary>Brings the game from the logo to the title behind the step gauge: settings, managers, master tables, the auto-save.</summary>
public sealed partial class InitScene : BaseScene
{
    public const int TURN_INIT = 0;
    public const int TURN_SCENE_CHANGE = 1;
    public const int TURN_OTHER = 2;

    /// <summary>Steps the gauge declares; the routine reports fewer and the gauge fills at its end.</summary>
    public const int LOAD_STEP_COUNT = 48;

    public InitScene() => SelfKind = eUserSceneKind.Init;

    protected override void OnStart()
    {
        BaseInitialize(0, 0, 0, 0);
        m_turn_state = TURN_INIT;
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
                SetLoadData();
                m_turn_state = TURN_OTHER;
                break;
        }
    }

    /// <summary>Starts the start-up load under the gauge, which fades out when the title has come in.</summary>
    public void SetLoadData()
    {
        var loading = Util.GetSingletonObjectComponent<LoadingManager>();
        if (!loading.IsAlive())
        {
            Log("no loading manager on the persistent root; start-up cannot go on");
            return;
        }
        loading.InitAction(true, false);
        loading.SetAction(ChangeScene, LOAD_STEP_COUNT);
        loading.LoadStart(-1, -1);
    }

    static void Progress()
    {
        var loading = Util.GetSingletonObjectComponent<LoadingManager>();
        if (loading.IsAlive())
            loading.AddProgress();
    }

    public static void Log(object _message) => Engine.Log.Info($"InitScene: {_message}");
}
