namespace Vardelune.Game;

/// <summary>The first scene: loads the shared save, picks the language, shows each logo in turn and hands over to the init scene.</summary>
public sealed partial class LogoScene : BaseScene
{
    public const int TURN_INIT = 0;
    public const int TURN_LOGO_INIT = 1;
    public const int TURN_LOGO_VIEW = 2;
    public const int TURN_BACK_HIDE = 3;
    public const int TURN_SCENE_CHANGE = 4;

    public LogoSceneObject? SelfData;
    public Transform? m_createCanvas;
    public Image? m_backImage;
    public Image? LogoObject;
    public int m_create_count;
    public float m_proc_time;
    public bool m_restart;

    public LogoScene() => SelfKind = eUserSceneKind.Logo;

    LogoSceneObject Data => SelfData.IsAlive() ? SelfData : SelfData = new LogoSceneObject();

    /// <summary>Real seconds since start-up: the logos keep their pace whatever the game speed.</summary>
    float Now => (float)World.Clocks.RealTime;

    protected override void OnStart()
    {
        BaseInitialize(0, 0, 0, 0);
        m_turn_state = TURN_INIT;
        m_create_count = 0;
        m_proc_time = 0f;
        m_restart = false;
    }

    /// <summary>Starts over from the first logo without reloading the save or the language.</summary>
    public void RequestReStart()
    {
        m_turn_state = TURN_INIT;
        m_restart = true;
        m_create_count = 0;
        if (m_createCanvas.IsAlive())
            m_createCanvas.GameObject.SetActive(true);
        if (m_backImage.IsAlive())
            m_backImage.Color = m_backImage.Color.WithAlpha(1f);
    }

    public void SetProcTime(float _time) => m_proc_time = Now + _time;

    public float GetProcTimeRate(float _time) => Math.Clamp((m_proc_time - Now) / _time, 0f, 1f);

    public static void Log(object _message) => Engine.Log.Info($"LogoScene: {_message}");
}
