using System.Text;

namespace Vardelune.Game;

/// <summary>The loading screen's manager on the persistent root; scenes hold their step while its load runs.</summary>
public partial class LoadingManager : Component
{
    public const int LOAD_TEXT_MAX_COUNT = 2;
    public const int LOAD_TEXT_LENGTH = 32;
    public const int CHIP_RAW_COUNT = 14;
    public const float CHIP_RAW_W = 0.0703125f;
    public const float CHIP_ANIM_TIME = 0.2f;

    public LoadingManagerObject? SelfData;
    public GameObject? CanvasPrefab;
    public GameObject? SelfCanvas;
    public LoadingCanvas? CanvasData;

    /// <summary>True from the start of a load until its end; read directly by the scene-change test.</summary>
    public bool m_now_loading;
    public bool m_hide_cansel;
    public bool m_after_hide_cancel;
    public bool m_gauge_show = true;
    public Func<IEnumerator<float>>? m_load_action;
    public int m_procCount;
    public int m_max_proc_count;
    public string m_load_text_base = "";
    public StringBuilder? m_load_text_string;
    public int m_load_text_count;
    public bool m_load_text_proc;

    LoadingManagerObject Data => SelfData.IsAlive() ? SelfData : SelfData = new LoadingManagerObject();

    /// <summary>Real seconds since start-up, so a changed game speed never stretches the screen.</summary>
    float Now => (float)World.Clocks.RealTime;

    protected override void OnCreate() => Initialize();

    protected override void OnDestroyed() => m_load_action = null;

    public bool IsNowLoadingProc() => m_now_loading;

    /// <summary>Resets the load: no routine, no steps done; whether the gauge shows and whether the screen stays up afterwards.</summary>
    public void InitAction(bool isGaugeShow, bool isAfterHideCansel)
    {
        m_load_action = null;
        m_procCount = 0;
        m_gauge_show = isGaugeShow;
        m_after_hide_cancel = isAfterHideCansel;
    }

    /// <summary>The load routine, invoked when the load starts and advanced once per frame, and its number of steps.</summary>
    public void SetAction(Func<IEnumerator<float>> action, int load_count)
    {
        m_load_action = action;
        m_max_proc_count = load_count;
    }

    /// <summary>Chains a routine after the current one; invoking the chain keeps only the last routine, as it always has.</summary>
    public void AddAction(Func<IEnumerator<float>> action, int load_count)
    {
        m_max_proc_count += load_count;
        var before = m_load_action;
        m_load_action = before is null
            ? action
            : () =>
            {
                before();
                return action();
            };
    }

    /// <summary>One step of the load is done.</summary>
    public void AddProgress() => m_procCount = Math.Min(m_procCount + 1, m_max_proc_count);

    public void Initialize()
    {
        m_after_hide_cancel = false;
        m_now_loading = false;
        m_hide_cansel = false;
        m_load_text_count = 0;
        m_load_text_proc = false;
    }

    /// <summary>Hides and destroys the live canvas and forgets it with the load routine.</summary>
    public void Release()
    {
        if (SelfCanvas.IsAlive())
        {
            SelfCanvas.SetActive(false);
            World.Destroy(SelfCanvas);
        }
        SelfCanvas = null;
        CanvasData = null;
        m_load_text_string = null;
        m_load_action = null;
    }

    public static void Log(object _message) => Engine.Log.Info($"LoadingManager: {_message}");
}
