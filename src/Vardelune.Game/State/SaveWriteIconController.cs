namespace Vardelune.Game;

/// <summary>The small animated icon that shows a save is under way: nine frames of a picture strip, 0.2 s each.</summary>
public sealed class SaveWriteIconController : Component
{
    public const int RAW_LENGTH = 9;
    public const float RAW_W = 0.109375f;
    public const float RAW_COR_W = 0.002f;
    public const float SHOW_TIME = 0.2f;

    public Routine? m_coroutine;

    protected override void OnCreate()
    {
        var ui = UIManager.Instance;
        if (ui.IsAlive())
            ui.m_save_write_icon = this;
        m_coroutine = null;
        SetActive(false);
    }

    protected override void OnDestroyed() => RequestStopCoroutine();

    /// <summary>Shows the icon and plays its strip from the first frame, restarting an animation already running.</summary>
    public void RequestStart()
    {
        RequestStopCoroutine();
        SetActive(true);
        m_coroutine = StartRoutine(Animate());
    }

    /// <summary>Stops the animation and makes the icon transparent.</summary>
    public void RequestStopCoroutine()
    {
        StopRoutine(m_coroutine);
        m_coroutine = null;
        SetIconAlpha(0f);
    }

    /// <summary>Shown enables the icon's canvas and its object; hidden disables both.</summary>
    public void SetActive(bool _shown)
    {
        var canvas = GameObject.GetComponent<Canvas>();
        if (canvas.IsAlive())
            canvas.Enabled = _shown;
        GameObject.SetActive(_shown);
    }

    public RawImage? GetIcon() => GetComponentInChildren<RawImage>(includeInactive: true);

    IEnumerator<object?> Animate()
    {
        SetIconAlpha(1f);
        SetWindow(0);
        int frame = 0;
        float next = World.Clocks.Time + SHOW_TIME;
        while (true)
        {
            yield return null;
            if (World.Clocks.Time < next)
                continue;
            frame++;
            if (frame >= RAW_LENGTH)
                break;
            SetWindow(frame);
            next = World.Clocks.Time + SHOW_TIME;
        }
        SetIconAlpha(0f);
        m_coroutine = null;
        SetActive(false);
    }

    void SetWindow(int _frame)
    {
        var icon = GetIcon();
        if (icon.IsAlive())
            icon.UvRect = new Rect(RAW_COR_W + _frame * RAW_W, 0f, RAW_W - 2f * RAW_COR_W, 1f);
    }

    void SetIconAlpha(float _alpha)
    {
        var icon = GetIcon();
        if (icon.IsAlive())
            icon.Color = icon.Color with { A = _alpha };
    }
}
