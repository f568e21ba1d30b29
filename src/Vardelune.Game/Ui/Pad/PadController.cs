/*
 * Holds the pad's state and settings access and sets it up for play. OnCreate sets the canvas
 * resolution and first opacity, then OnStart fetches the touch manager and Initialize resets the
 * touch, size and distances. Settings are looked up again at each use, so a changed value counts
 * from the next call that reads it. The field reads the result through GetLeverVector and GetDash.
 */
using System.Numerics;

namespace Vardelune.Game;

/// <summary>The on-screen analogue pad: a base and a lever that follow the tracked touch and give the field a direction and a dash.</summary>
public sealed partial class PadController : Component
{
    const int PAD_ALPHA_DEFAULT = 100;

    /// <summary>Where the pad finds the system settings in place of the save manager.</summary>
    public static Func<IPadSettings?>? SettingsSource
    {
        get => t_settingsSource;
        set => t_settingsSource = value;
    }

    /// <summary>
    /// Each thread has its own source; a thread that has set none falls back to the save manager.
    /// </summary>
    [ThreadStatic]
    static Func<IPadSettings?>? t_settingsSource;

    public PadControllerObject SelfData = new();
    public CanvasGroup? SelfGroup;
    public RectTransform? SelfRect;
    public RectTransform? LeverRect;

    public MultiTouchManager? m_touch_ctrl;
    /// <summary>
    /// -1 means that no touch is tracked.
    /// </summary>
    public int m_use_touch_id = -1;
    /// <summary>
    /// Both distances are in pixels and stay 0 until CalcLeverProcDistance converts them from
    /// millimetres.
    /// </summary>
    public float m_lever_proc_min_distance;
    public float m_lever_proc_max_distance;
    public Vector2 m_lever_vector;
    public bool m_now_dash;
    public Routine? m_fade_coroutine;
    /// <summary>
    /// The direction of the fade, true for in; it counts only while m_fade_coroutine is running.
    /// </summary>
    public bool m_fade_in_out;

    // Null while there is no save manager.
    static IPadSettings? Settings => SettingsSource is { } source ? source() : SaveDataManager.Instance;

    protected override void OnCreate()
    {
        var scaler = GetComponent<CanvasScaler>();
        // GetFixedPostion computes with this same width and height, so its results serve as
        // anchored positions without conversion.
        if (scaler.IsAlive())
            scaler.ReferenceResolution = new Vector2(Util.GetPlayDisplaySizeW(), Util.GetPlayDisplaySizeH());
        SetAlpha(SelfData.InitAlpha);
    }

    protected override void OnStart()
    {
        m_touch_ctrl = MultiTouchManager.Instance;
        Initialize();
    }

    protected override void OnDestroyed() => StopFadeCoroutine();

    public void Initialize()
    {
        m_use_touch_id = -1;
        SetLeverPosition(true);
        SetAlpha(SelfData.InitAlpha);
        // Must come before the placement below, which reads the base's new size.
        ChangePadScale();
        CalcLeverProcDistance();
        if (CheckNowNonHideMode())
            PlaceBase(GetFixedPostion(false));
    }

    public PadControllerObject GetSelfData() => SelfData;

    float Opacity
    {
        // Without a canvas group the pad reads as hidden, and MainProc then only looks for touches
        // that begin.
        get => SelfGroup.IsAlive() ? SelfGroup.Alpha : 0f;
        set
        {
            if (SelfGroup.IsAlive())
                SelfGroup.Alpha = value;
        }
    }

    /// <summary>
    /// The added 0.01 keeps the rate above zero: 0 percent gives 0.01 and 100 percent gives 1.01.
    /// With MaxAlpha at 1, a pad faded in at 0 percent thus still passes MainProc's opacity test,
    /// and FadeRoutine does not divide by zero.
    /// </summary>
    public float GetAlphaRate() => Math.Clamp((Settings?.Sys_GetPadAlpha() ?? PAD_ALPHA_DEFAULT) / 100f, 0f, 1f) + 0.01f;

    /// <summary>The pad stays on screen: the pad input is chosen and it never hides or is fixed.</summary>
    public bool CheckNowNonHideMode()
    {
        var s = Settings;
        bool padInput = s is null || s.Sys_CheckInputKind(SaveDataManager.SYS_INPUT_KIND_PAD);
        return padInput && (SelfData.IsNonHide || GetFiexdMode());
    }

    public bool GetFiexdMode() => Settings?.Sys_CheckPadKind(SaveDataManager.SYS_PAD_KIND_FIXED) ?? false;

    public void SetFiexdMode(bool isFiexd)
    {
        var s = Settings;
        if (s is null || GetFiexdMode() == isFiexd)
            return;
        // Stored first, because the placement and the opacity below both read the kind back.
        s.Sys_SetPadKind(isFiexd ? SaveDataManager.SYS_PAD_KIND_FIXED : SaveDataManager.SYS_PAD_KIND_FLOAT);
        PlaceBase(GetFixedPostion(true));
        SetAlpha(Opacity);
    }

    public void SetAlpha(float alpha)
    {
        float rate = GetAlphaRate();
        // A pad that stays on screen ignores the requested alpha and takes the maximum.
        Opacity = CheckNowNonHideMode() ? SelfData.MaxAlpha * rate : Math.Clamp(alpha, SelfData.MinAlpha * rate, SelfData.MaxAlpha * rate);
    }

    /// <summary>
    /// A zero time makes FadeRoutine skip its loop and set the final opacity directly.
    /// </summary>
    public float GetFadeTime(bool in_proc) =>
        in_proc ? (SelfData.UseFadeIn ? SelfData.FadeInTime : 0f)
        : SelfData.UseFadeOut ? SelfData.FadeOutTime
        : 0f;

    public Vector2 GetLeverVector() => m_lever_vector;

    public bool GetDash() => m_now_dash;

    void PlaceBase(Vector2 at)
    {
        if (SelfRect.IsAlive())
            SelfRect.AnchoredPosition = at;
    }
}
