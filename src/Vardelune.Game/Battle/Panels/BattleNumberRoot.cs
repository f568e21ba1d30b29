/*
 * Plays one digit's motion from a stored end time, not from counted steps, so its progress depends
 * on the clock alone. Create hides the digit and records its motion and resting place,
 * SetPlayEndFunction adds the end callback, Initialize starts the clock, and PlayAnimation has to
 * be called repeatedly to move it. Create clears the callback, so the callback must be set after
 * it.
 */
using System.Numerics;

namespace Vardelune.Game;

/// <summary>One digit of a damage number: prepared hidden, then moved, faded and scaled by its motion until it ends.</summary>
public class BattleNumberRoot : Component
{
    public bool IsPlaying;
    public bool IsEnded;
    public int ListIndex = -1;
    public Vector2 InitPosition;
    public float EndTime;
    public BattleNumberMotionData? MotionData;
    public Action<BattleNumberRoot>? PlayEnd;
    public Image? SelfImage;
    public float m_time_rate = 1f;

    protected override void OnDestroyed() => PlayEnd = null;

    Image? Img => SelfImage.IsAlive() ? SelfImage : SelfImage = GetComponent<Image>();

    /// <summary>Readies the digit for a number: its motion, owner, speed, place and picture, invisible until it starts.</summary>
    public void Create(BattleNumberMotionData? _motion, Sprite? _sprite, int _index, float _time_rate)
    {
        MotionData = _motion;
        IsPlaying = IsEnded = false;
        ListIndex = _index;
        m_time_rate = _time_rate;
        // The position at this moment becomes the base of the motion, so the digit has to be
        // placed before Create is called.
        InitPosition = GameObject.Rect().AnchoredPosition;
        PlayEnd = null;
        var image = Img;
        if (!image.IsAlive())
            return;
        image.Sprite = _sprite;
        image.Color = Color.White.WithAlpha(0);
    }

    public void SetPlayEndFunction(Action<BattleNumberRoot>? _method) => PlayEnd = _method;

    public int GetListIndex() => ListIndex;

    /// <summary>
    /// Freezes the digit where it stands: its picture and end callback are kept, and a later
    /// Initialize starts the motion from the beginning.
    /// </summary>
    public void Stop() => IsPlaying = false;

    /// <summary>Starts the motion once; a digit already playing is left alone.</summary>
    public void Initialize()
    {
        if (IsPlaying || !MotionData.IsAlive())
            return;
        var m = MotionData;
        IsPlaying = true;
        // The rate stretches the time: a PlayTime of 0.5 at rate 2 ends 1 second from now.
        EndTime = World.Clocks.Time + m.PlayTime * m_time_rate;
        var image = Img;
        if (image.IsAlive())
        {
            image.Color = Color.White.WithAlpha(m.IsAlphaUse ? m.AlphaCurve.Evaluate(0) : 1f);
            image.RectTransform.SizeDelta = new Vector2(m.SizeWidth, m.SizeHeight);
        }
        Transform.LocalScale = m.IsScaleUse ? new Vector3(m.ScaleXCurve.Evaluate(0), m.ScaleYCurve.Evaluate(0), 1) : Vector3.One;
    }

    public void PlayAnimation()
    {
        if (!IsPlaying || IsEnded || !MotionData.IsAlive())
            return;
        var m = MotionData;
        float span = m.PlayTime * m_time_rate;
        // Progress runs from 0 to 1: with a span of 2 seconds and 0.5 left, it is 1 - 0.25 = 0.75.
        // A span of zero gives 1 at once, which avoids the division and ends the motion on its
        // first step.
        float t = span > 0f ? 1f - Math.Clamp((EndTime - World.Clocks.Time) / span, 0f, 1f) : 1f;
        GameObject.Rect().AnchoredPosition =
            InitPosition + new Vector2(m.MoveXDiff * m.MoveXCurve.Evaluate(t), m.MoveYDiff * m.MoveYCurve.Evaluate(t));
        var image = Img;
        if (m.IsAlphaUse && image.IsAlive())
            image.Color = image.Color.WithAlpha(m.AlphaCurve.Evaluate(t));
        if (m.IsScaleUse)
            Transform.LocalScale = new Vector3(m.ScaleXCurve.Evaluate(t), m.ScaleYCurve.Evaluate(t), 1);
        if (t <= 0.9999f)
            return;
        IsPlaying = false;
        IsEnded = true;
        if (image.IsAlive())
            image.Color = image.Color.WithAlpha(0);
        // The callback is cleared before it is called, so it runs once for each time it is set,
        // and one that it sets on this digit itself is not wiped afterwards.
        var end = PlayEnd;
        PlayEnd = null;
        end?.Invoke(this);
    }
}
