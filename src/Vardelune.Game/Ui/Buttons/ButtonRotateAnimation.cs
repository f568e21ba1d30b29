using System.Numerics;

namespace Vardelune.Game;

/// <summary>A button that swells and then spins its icons for as long as it stays chosen; its action runs at every push.</summary>
public sealed partial class ButtonRotateAnimation : ButtonController, IButtonGroup
{
    public ButtonRotateSetting? AnimData;
    public RectTransform?[] RotateTargets = [];
    public Routine? ProcCoroutine;
    public Routine? ProcCoroutinePull;
    public Action? PullAnimationMethod;
    public Vector2 InitScale;

    ButtonRotateSetting? _ownData;

    ButtonRotateSetting Data => ButtonOwnSettings.Of(AnimData, ref _ownData);

    Image? ImageOf => GetComponent<Image>();

    Vector2 D => Data.ExtendRate - InitScale;

    protected override void OnStart()
    {
        base.OnStart();
        var image = ImageOf;
        if (image.IsAlive())
            InitScale = image.Transform.ScaleXY();
    }

    public void SetPullAnimation(Action? _method) => PullAnimationMethod = _method;

    /// <summary>The push: the action and sound every time; a new swell and spin only when not already spinning.</summary>
    public override void ButtonProc()
    {
        var image = ImageOf;
        if (SelfEvent is null || !image.IsAlive())
            return;
        SelfEvent();
        PlaySE();
        StopPull();
        // Deactivation leaves the handle set, so a member counts as spinning until it is reset.
        if (ProcCoroutine is not null)
            return;
        PullAnimationMethod?.Invoke();
        ProcCoroutine = StartRoutine(PushMotion(image, false));
    }

    public void RequestPullAnimation()
    {
        var image = ImageOf;
        if (SelfEvent is null || ProcCoroutine is null || !image.IsAlive())
            return;
        StopPush();
        if (ProcCoroutinePull is null)
            ProcCoroutinePull = StartRoutine(PullMotion(image));
    }

    /// <summary>Back to rest at once: no motion, rest scale, icons upright.</summary>
    public void AllInitialize()
    {
        StopPush();
        StopPull();
        var image = ImageOf;
        if (image.IsAlive())
            image.Transform.SetScaleXY(InitScale);
        var a = GetEulerAngles();
        SetEulerAngles(new Vector3(a.X, a.Y, 0));
    }

    /// <summary>The angles of the first rotate target; zero when there is none.</summary>
    public Vector3 GetEulerAngles()
    {
        foreach (var t in RotateTargets)
            if (t.IsAlive())
                return new Vector3(0, 0, t.LocalRotationZ);
        return Vector3.Zero;
    }

    /// <summary>Turns every rotate target; the screen is flat, so only the z angle shows.</summary>
    public void SetEulerAngles(Vector3 _rotate)
    {
        foreach (var t in RotateTargets)
            if (t.IsAlive())
                t.LocalRotationZ = _rotate.Z;
    }

    void StopPush()
    {
        StopRoutine(ProcCoroutine);
        ProcCoroutine = null;
    }

    void StopPull()
    {
        StopRoutine(ProcCoroutinePull);
        ProcCoroutinePull = null;
    }

    protected override void OnDestroyed()
    {
        StopPush();
        StopPull();
        PullAnimationMethod = null;
        base.OnDestroyed();
    }
}
