/*
 * Plays a grow-and-shrink motion between a push and its action. OnStart records the image's
 * resting scale and pivot, ButtonProc starts AnimationProc from them, and that routine invokes
 * SelfEvent once the rest look is back. ProcCoroutine doubles as the busy flag, so pushes are
 * ignored while it is set. Deactivation or destruction stops the routine, and an action still
 * pending is then dropped.
 */
using System.Numerics;

namespace Vardelune.Game;

/// <summary>A button whose image swells around its centre and shrinks back; its action runs when the motion ends.</summary>
public sealed class ButtonExtendAnimation : ButtonController, IButtonAnimation
{
    static readonly Vector2 Centre = new(0.5f, 0.5f);

    public ButtonExtendSetting? AnimData;
    public Routine? ProcCoroutine;
    public Vector2 m_start_scale;
    public Vector2 m_start_pivot;

    public Image? GetImageComponent() => GetComponent<Image>();

    public bool CheckNowAnimationProc() => ProcCoroutine is not null;

    protected override void OnStart()
    {
        base.OnStart();
        var image = GetImageComponent();
        if (!image.IsAlive())
            return;
        m_start_scale = image.Transform.ScaleXY();
        m_start_pivot = image.RectTransform.Pivot;
    }

    public override void ButtonProc()
    {
        var image = GetImageComponent();
        if (SelfEvent is null || ProcCoroutine is not null || !image.IsAlive())
            return;
        // A motion stopped midway leaves the scale and pivot where they stood, so each push first
        // goes back to the recorded rest values.
        RestoreRest(image.RectTransform);
        PlaySE();
        ProcCoroutine = StartRoutine(AnimationProc(image));
    }

    void RestoreRest(RectTransform _rect)
    {
        _rect.SetScaleXY(m_start_scale);
        _rect.SetPivotFixPosition(m_start_pivot);
    }

    public IEnumerator<object?> AnimationProc(Image _image)
    {
        var data = AnimData.IsAlive() ? AnimData : new ButtonExtendSetting();
        var rect = _image.RectTransform;
        rect.SetPivotFixPosition(Centre);
        foreach (float a in ButtonTime.OutAndBack(World.Clocks, data.ExtendTime, data.ReduceTime))
        {
            // ExtendScale is the target scale, not a factor: from 1 to 1.2, a = 0.5 gives 1.1.
            rect.SetScaleXY(m_start_scale + a * (data.ExtendScale - m_start_scale));
            yield return null;
        }
        RestoreRest(rect);
        SelfEvent?.Invoke();
        // The handle stays set through the action and one further step, so a push in that time is
        // still ignored.
        yield return null;
        ProcCoroutine = null;
    }

    public void RequestStopCoroutine()
    {
        StopRoutine(ProcCoroutine);
        ProcCoroutine = null;
    }

    protected override void OnDeactivated() => RequestStopCoroutine();

    protected override void OnDestroyed()
    {
        RequestStopCoroutine();
        base.OnDestroyed();
    }
}
