using System.Numerics;

namespace Vardelune.Game;

/// <summary>A tab that rises when chosen and sinks when another tab of its set is chosen; tab pushes close together are ignored.</summary>
public sealed partial class ButtonTabAnimation : ButtonController, IButtonGroup
{
    /// <summary>Frames that must pass after any tab's accepted push before another is taken.</summary>
    public const int SKIP_FRAME = 3;

    /// <summary>The frame of the last accepted tab push, shared by every tab of every scene.</summary>
    // Per thread, like the frame counter it is compared with.
    public static int PUSH_PROC_FRAME
    {
        get => t_push_proc_frame ?? -1;
        set => t_push_proc_frame = value;
    }

    [ThreadStatic]
    static int? t_push_proc_frame;

    public ButtonTabSetting? AnimData;
    public bool IsInitPush;
    public Routine? m_push_coroutine;
    public Routine? m_pull_coroutine;
    public Vector2 m_start_position;
    public Vector2 m_target_position;
    public Action? m_pull_anim_func;
    public bool m_time_cancel;

    ButtonTabSetting? _ownData;

    ButtonTabSetting Data => ButtonOwnSettings.Of(AnimData, ref _ownData);

    RectTransform? ImageRect
    {
        get
        {
            var image = GetComponent<Image>();
            return image.IsAlive() ? image.RectTransform : null;
        }
    }

    protected override void OnStart()
    {
        base.OnStart();
        var rect = ImageRect;
        if (!rect.IsAlive())
            return;
        m_start_position = rect.AnchoredPosition;
        m_target_position = m_start_position + new Vector2(0, Data.ShowDistance);
        if (!IsInitPush)
            return;
        rect.AnchoredPosition = m_target_position;
        SetAlign();
    }

    public void SetPullAnimation(Action? _method) => m_pull_anim_func = _method;

    public void AllInitialize() { }

    public void SetTimeCancel(bool _active) => m_time_cancel = _active;

    public override void ButtonProc() => Push(true);

    /// <summary>The push without its sound, for a tab change that another control asked for.</summary>
    public void ButtonProcPlaySECancel() => Push(false);

    void Push(bool _playSe)
    {
        var rect = ImageRect;
        if (SelfEvent is null || m_push_coroutine is not null || !rect.IsAlive())
            return;
        if (!m_time_cancel && !TakeDebounce())
            return;
        m_pull_anim_func?.Invoke();
        if (_playSe)
            PlaySE();
        // A sink still under way would fight the rise and could leave the chosen tab lowered.
        RequestStopPullCoroutine();
        m_push_coroutine = StartRoutine(PushMotion(rect));
    }

    // The frame counter wraps to 0, and a difference taken across the wrap counts as long enough.
    bool TakeDebounce()
    {
        int frame = FPSManager.FRAME_COUNT;
        int d = frame - PUSH_PROC_FRAME;
        if (d >= 0 && d < SKIP_FRAME)
            return false;
        PUSH_PROC_FRAME = frame;
        return true;
    }

    /// <summary>Puts the tabs into drawing order: tab 0 above tab 1 and so on, the page above them, and this tab above all.</summary>
    public void SetAlign()
    {
        var parent = Transform.Parent;
        if (!parent.IsAlive())
            return;
        var tabs = parent.GameObject.GetComponentsInChildren<ButtonTabAnimation>();
        if (tabs.Count > 2)
            for (int i = 0; i < tabs.Count; i++)
            {
                var tab = tabs.Find(t => t.UniqueType == eButtonUniqueType.Menu_Common_Tab_0 + i);
                if (tab.IsAlive())
                    tab.Transform.SetAsFirstSibling();
            }
        Transform.SetAsLastSibling();
    }
}
