namespace Vardelune.Game;

/// <summary>Covers and uncovers the whole screen: <see cref="FadeIn"/> covers, <see cref="FadeOut"/> uncovers.</summary>
/// <remarks>The range stays where the last fade left it, so a covered screen stays covered across scene switches.</remarks>
public sealed partial class FadeManager : SingletonComponent<FadeManager>
{
    public FadeManagerObject? m_selfData;
    public FadeSettingInterface? m_fade_ctrl;
    public float m_fade_range;
    FadeRoutine? m_fade_in_routine;
    FadeRoutine? m_fade_out_routine;

    protected override void OnCreate()
    {
        if (!CheckInstance())
            return;
        if (!m_selfData.IsAlive())
        {
            var data = Util.GetSettingsData<FadeManagerObject>();
            m_selfData = data.IsAlive() ? data : new FadeManagerObject();
        }
        m_fade_range = 0f;
        var canvas = InstantiateCanvas();
        canvas.Transform.SetParent(Transform, false);
        m_fade_ctrl = canvas.GetComponentInChildren<FadeSettingInterface>(includeInactive: true);
    }

    GameObject InstantiateCanvas()
    {
        var store = World.GetSystem<AssetStore>();
        string path = m_selfData!.FadeCanvas;
        var template = store is not null && store.HasTemplate(path) ? store.Load<GameObject>(path) : null;
        return template.IsAlive() ? World.Instantiate(template) : FadeCanvasLayout.Build(World);
    }

    protected override void OnStart() => WriteRange(m_fade_range);

    protected override void OnDestroyed()
    {
        FadeInStop();
        FadeOutStop();
    }

    void WriteRange(float _range)
    {
        if (m_fade_ctrl is not null)
            m_fade_ctrl.Range = _range;
    }

    public void SetFadeColor(Color _color) => m_fade_ctrl?.SetFadeColor(_color);

    public bool CheckNowFadeProc() => m_fade_in_routine is not null || m_fade_out_routine is not null;

    /// <summary>Stops the cover without calling its action; the range stays where it is.</summary>
    public void FadeInStop()
    {
        m_fade_in_routine?.Handle?.Stop();
        m_fade_in_routine = null;
    }

    /// <summary>Stops the uncover without calling its action; the range stays where it is.</summary>
    public void FadeOutStop()
    {
        m_fade_out_routine?.Handle?.Stop();
        m_fade_out_routine = null;
    }

    public static void Log(object _message) => Engine.Log.Info($"FadeManager: {_message}");
}
