using System.Numerics;

namespace Vardelune.Game;

/// <summary>The cursor of a list: it glides to the pushed button, follows the list as it scrolls, and swings a small child image.</summary>
public sealed partial class ButtonItemListControll : Component
{
    public ImageSelectSetting? AnimData;
    public RectTransform? TrakingTarget;
    public bool TrakingCancel;
    public RectTransform? ChildAnimationTarget;
    public Routine? ProcCoroutine;
    public bool IsTraking;
    public Vector2 PrevPosition;
    public bool ChildAnimationCancel;
    public float ChildAnimationTime = -1f;
    public bool ChildAnimationSign = true;
    public Vector2 ChildTargetInitPosition;

    ImageSelectSetting? _ownData;

    ImageSelectSetting Data => ButtonOwnSettings.Of(AnimData, ref _ownData);

    public ImageSelectSetting GetAnimData() => Data;

    RectTransform Own => (RectTransform)Transform;

    protected override void OnStart()
    {
        if (ChildAnimationTarget.IsAlive())
            ChildTargetInitPosition = ChildAnimationTarget.AnchoredPosition;
    }

    protected override void LateStep()
    {
        ChildAnimationProc();
        TrakingProc();
    }

    void TrakingProc()
    {
        if (TrakingCancel || !IsTraking || !TrakingTarget.IsAlive())
            return;
        var now = Own.AnchoredPosition;
        TrakingTarget.AnchoredPosition += now - PrevPosition;
        PrevPosition = now;
    }

    /// <summary>Glides the cursor to the image, or puts it there at once with <paramref name="_anim_cancel"/>.</summary>
    public void RequestMove(Image _image, bool _anim_cancel)
    {
        RequestStopCoroutine();
        if (!TrakingTarget.IsAlive() || !_image.IsAlive())
            return;
        ProcCoroutine = StartRoutine(MoveProc(_image.RectTransform, TrakingTarget, _anim_cancel));
    }

    IEnumerator<object?> MoveProc(RectTransform _image, RectTransform _cursor, bool _anim_cancel)
    {
        var clocks = World.Clocks;
        float end = clocks.Time + Data.MoveTime;
        float r;
        // Each step closes a growing share of what is left, so the first step stays put and the last lands.
        while (!_anim_cancel && _image.IsAlive() && (r = ButtonTime.Remaining(end - Data.MoveTime, Data.MoveTime, clocks.Time)) > 0f)
        {
            var c = _cursor.Position;
            _cursor.Position = c + (1 - r) * (Goal(_image) - c);
            yield return null;
        }
        if (_image.IsAlive())
            PlaceOn(_cursor, _image);
        ProcCoroutine = null;
    }

    /// <summary>Where the image would be with the cursor's offset added; measured and put straight back.</summary>
    Vector3 Goal(RectTransform _image)
    {
        var rest = _image.AnchoredPosition;
        _image.AnchoredPosition = rest + Data.CorrectPosition;
        var goal = _image.Position;
        _image.AnchoredPosition = rest;
        return goal;
    }

    void PlaceOn(RectTransform _cursor, Transform _target)
    {
        _cursor.Position = _target.Position;
        _cursor.AnchoredPosition += Data.CorrectPosition;
    }

    public void RequestStopCoroutine()
    {
        StopRoutine(ProcCoroutine);
        ProcCoroutine = null;
    }

    protected override void OnDestroyed() => RequestStopCoroutine();
}
