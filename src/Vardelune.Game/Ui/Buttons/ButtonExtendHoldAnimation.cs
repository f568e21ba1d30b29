/*
 * Keeps a pushed button swollen until another member of its set is pushed. ButtonProc and
 * RequestStatePush both run PullAnimationMethod, the delegate stored by SetPullAnimation, which
 * shrinks the other members through their RequestPullAnimation. The push and pull motions share
 * ProcCoroutine, so StopMotion comes before either starts. Both work out their progress from the
 * image's present scale, measured against the InitScale taken in OnStart. A button without an
 * action or a live image neither pushes nor pulls.
 */
using System.Numerics;

namespace Vardelune.Game;

/// <summary>A command button that stays swollen while selected, pulls back the others of its set and brings the list cursor to itself.</summary>
public sealed partial class ButtonExtendHoldAnimation : ButtonController, IButtonGroup
{
    public ButtonExtendHoldSetting? AnimData;
    public RectTransform? MoveLeftGuide;
    public RectTransform? MoveDownGuide;
    public Routine? ProcCoroutine;
    public Vector2 InitScale;
    public Action? PullAnimationMethod;
    public bool IsGetPosition;
    public Vector2 InitPotision;
    public Vector2 XMovePosition;
    public Vector2 YMovePosition;
    public ButtonItemListControll? ListCtrl;

    ButtonExtendHoldSetting? _ownData;

    ButtonExtendHoldSetting Data => ButtonOwnSettings.Of(AnimData, ref _ownData);

    Image? ImageOf => GetComponent<Image>();

    Vector2 D => Data.ExtendScale - InitScale;

    /// <summary>
    /// Progress is read from X alone and divided by D.X, so a swell with no X part also counts as
    /// none, even if Y changes.
    /// </summary>
    bool NoSwell => D.LengthSquared() < 1e-10f || D.X == 0f;

    protected override void OnStart()
    {
        base.OnStart();
        var image = ImageOf;
        if (image.IsAlive())
            InitScale = image.Transform.ScaleXY();
        var parent = Transform.Parent;
        ListCtrl = parent.IsAlive() ? parent.GameObject.GetComponentInParent<ButtonItemListControll>() : null;
    }

    public void SetPullAnimation(Action? _method) => PullAnimationMethod = _method;

    public void AllInitialize() { }

    /// <summary>The push: pulls the others, swells from where it stands, and runs the action once fully swollen.</summary>
    public override void ButtonProc()
    {
        var image = ImageOf;
        if (SelfEvent is null || !image.IsAlive())
            return;
        // A push during a motion is not refused: the running one is stopped and the new one
        // carries on from the scale it left.
        StopMotion();
        PullAnimationMethod?.Invoke();
        PlaySE();
        ProcCoroutine = StartRoutine(PushMotion(image, false));
        if (ListCtrl.IsAlive())
            ListCtrl.RequestMove(image, false);
    }

    /// <summary>Shows this member as chosen at once, with no sound and no action.</summary>
    public void RequestStatePush(bool _anim_cancel)
    {
        var image = ImageOf;
        if (SelfEvent is null || !image.IsAlive())
            return;
        StopMotion();
        PullAnimationMethod?.Invoke();
        // No routine runs here, so SelfEvent is only tested as a precondition and never invoked.
        image.Transform.SetScaleXY(Data.ExtendScale);
        if (ListCtrl.IsAlive())
            ListCtrl.RequestMove(image, _anim_cancel);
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
        // The share of the swell already covered: between 1 and 1.2, a scale of 1.05 gives 1 -
        // 0.15 / 0.2 = 0.25. A half-swollen button therefore does not start over from rest.
        float p = NoSwell ? 1f : Math.Clamp(1f - (Data.ExtendScale.X - _image.Transform.LocalScale.X) / D.X, 0f, 1f);
        float start = World.Clocks.Time;
        float r;
        while (!_init && (r = ButtonTime.Remaining(start, Data.ExtendTime, World.Clocks.Time, p)) > 0f)
        {
            _image.Transform.SetScaleXY(InitScale + (1 - r) * D);
            yield return null;
        }
        _image.Transform.SetScaleXY(Data.ExtendScale);
        // Cleared before the action runs, so that a motion the action starts on this button keeps
        // its own handle instead of having it wiped afterwards.
        ProcCoroutine = null;
        SelfEvent?.Invoke();
    }

    IEnumerator<object?> PullMotion(Image _image)
    {
        // Mirror of the push: the share already shrunk, so a scale of 1.05 between 1 and 1.2 gives
        // 0.75, and a button at rest gives 1.
        float p = NoSwell ? 1f : Math.Clamp(1f - (_image.Transform.LocalScale.X - InitScale.X) / D.X, 0f, 1f);
        float start = World.Clocks.Time;
        float r;
        while ((r = ButtonTime.Remaining(start, Data.ReduceTime, World.Clocks.Time, p)) > 0f)
        {
            _image.Transform.SetScaleXY(InitScale + r * D);
            yield return null;
        }
        _image.Transform.SetScaleXY(InitScale);
        ProcCoroutine = null;
    }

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
