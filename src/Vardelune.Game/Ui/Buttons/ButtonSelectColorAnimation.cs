/*
 * Widens and tints a row button when it is pushed and returns it to rest on request. A click stops
 * the running motion, calls the pull callback, plays the sound and starts the widening, whose last
 * step runs the button's action. Both directions share one routine handle, so each start must
 * first stop what is running. The motions measure from the rest width taken at start.
 */
namespace Vardelune.Game;

/// <summary>A row button that takes a highlight colour and widens while chosen, and pulls back the others of its set.</summary>
public sealed class ButtonSelectColorAnimation : ButtonController, IButtonGroup
{
    public ButtonSelectColorSetting? AnimData;
    public Image? ColorChangeTarget;
    public bool IsInitPush;
    public Routine? ProcCoroutine;
    public float InitWidth;
    public Action? PullAnimationMethod;

    ButtonSelectColorSetting? _ownData;

    ButtonSelectColorSetting Data => ButtonOwnSettings.Of(AnimData, ref _ownData);

    Image? ImageOf => GetComponent<Image>();

    /// <summary>
    /// Read afresh on each use, because the shared extended width can change when another button
    /// starts.
    /// </summary>
    float W => Data.ExtendWidth - InitWidth;

    protected override void OnStart()
    {
        base.OnStart();
        var image = ImageOf;
        if (!image.IsAlive())
            return;
        InitWidth = image.RectTransform.Size.X;
        // The settings are shared, so the last button to start decides the width for all of them.
        if (Data.ExtendCancel)
            Data.ExtendWidth = InitWidth;
        if (!IsInitPush)
            return;
        SetTargetColor(Data.ChangeColor);
        SetWidth(image, Data.ExtendWidth);
    }

    public void SetPullAnimation(Action? _method) => PullAnimationMethod = _method;

    public void AllInitialize() { }

    public override void ButtonProc()
    {
        var image = ImageOf;
        if (SelfEvent is null || !image.IsAlive())
            return;
        // Stopping a widening before its end also drops its action, which runs only in the last
        // step; the new push goes on from the current width.
        StopMotion();
        PullAnimationMethod?.Invoke();
        PlaySE();
        ProcCoroutine = StartRoutine(PushMotion(image, false));
    }

    /// <summary>Shows this member as chosen at once, with no sound and no action.</summary>
    public void RequestStatePush()
    {
        var image = ImageOf;
        if (SelfEvent is null || !image.IsAlive())
            return;
        StopMotion();
        PullAnimationMethod?.Invoke();
        SetTargetColor(Data.ChangeColor);
        SetWidth(image, Data.ExtendWidth);
    }

    public void RequestPullAnimation()
    {
        var image = ImageOf;
        if (SelfEvent is null || !image.IsAlive())
            return;
        StopMotion();
        ProcCoroutine = StartRoutine(PullMotion(image));
    }

    IEnumerator<object?> PushMotion(Image _image, bool _init)
    {
        SetTargetColor(Data.ChangeColor);
        // Continues from the present width: at 120 between 100 and 150, p is 0.4 and the first
        // step shows 120 again. Equal widths count as done, which avoids dividing by zero.
        float p = W == 0f ? 1f : Math.Clamp(1f - (Data.ExtendWidth - _image.RectTransform.Size.X) / W, 0f, 1f);
        float start = World.Clocks.Time;
        float r;
        while (!_init && (r = ButtonTime.Remaining(start, Data.ShowTime, World.Clocks.Time, p)) > 0f)
        {
            SetWidth(_image, InitWidth + (1 - r) * W);
            yield return null;
        }
        SetWidth(_image, Data.ExtendWidth);
        // Cleared before the action, so a motion that the action starts on this button keeps its
        // handle instead of having it wiped here.
        ProcCoroutine = null;
        SelfEvent?.Invoke();
    }

    IEnumerator<object?> PullMotion(Image _image)
    {
        SetTargetColor(Data.DefaultColor);
        // The push's fraction reversed: at 120 between 100 and 150, p is 0.6, so r starts at 0.4
        // and the width at 120.
        float p = W == 0f ? 1f : Math.Clamp(1f - (_image.RectTransform.Size.X - InitWidth) / W, 0f, 1f);
        float start = World.Clocks.Time;
        float r;
        while ((r = ButtonTime.Remaining(start, Data.HideTime, World.Clocks.Time, p)) > 0f)
        {
            SetWidth(_image, InitWidth + r * W);
            yield return null;
        }
        SetWidth(_image, InitWidth);
        ProcCoroutine = null;
    }

    void SetTargetColor(Color _color)
    {
        if (ColorChangeTarget.IsAlive())
            ColorChangeTarget.Color = _color;
    }

    static void SetWidth(Image _image, float _width) => _image.RectTransform.SetSizeWithCurrentAnchors(Axis.Horizontal, _width);

    void StopMotion()
    {
        StopRoutine(ProcCoroutine);
        ProcCoroutine = null;
    }

    protected override void OnDestroyed()
    {
        StopMotion();
        PullAnimationMethod = null;
        base.OnDestroyed();
    }
}
