/*
 * Animates a balloon by its local scale, with one routine to grow it and one to shrink it.
 * RequestShowProc and RequestHideProc each stop the opposite routine before starting their own,
 * and m_now_show keeps a repeated request from restarting the animation. Both routines take their
 * full size from m_add_scale when they begin, so SetPosition belongs before the show request.
 * Deactivation and destruction stop both and leave the scale at zero.
 */
using System.Collections;
using System.Numerics;

namespace Vardelune.Game;

/// <summary>The balloon over a chest or map event: it pops in and shrinks away within a fifth of a second.</summary>
public sealed class EmotionController : Component
{
    public const float DEFAULT_PROC_SHOW_TIME = 0.2f;
    public const float DEFAULT_PROC_HIDE_TIME = 0.2f;
    public const float MAX_SCALE = 1.0f;
    public const float MIN_SCALE = 0.0f;
    public const float DEF_POS_X = 0f;
    public const float DEF_POS_Y = 0.4f;
    public const float DEF_POS_Z = -2f;

    public Routine? m_stop_show_routine;
    public Routine? m_stop_hide_routine;
    public bool m_now_show;
    public float m_last_alpha;
    public float m_add_scale;

    SpriteRenderer? Sprite => GetComponent<SpriteRenderer>();

    protected override void OnCreate()
    {
        m_stop_show_routine = null;
        m_stop_hide_routine = null;
        var sprite = Sprite;
        if (sprite.IsAlive())
            sprite.Color = sprite.Color with { A = 1f };
        m_last_alpha = 1f;
        m_add_scale = 1f;
        HideIcon();
    }

    protected override void OnDeactivated() => StopAndHide();

    protected override void OnDestroyed() => StopAndHide();

    /// <summary>
    /// The routines stop before the scale is cleared, since a running one would write its own scale
    /// again on its next step.
    /// </summary>
    void StopAndHide()
    {
        StopShowRoutine(false);
        StopHideRoutine(false);
        HideIcon();
    }

    /// <summary>Places the balloon, raised above its owner unless told not to; the owner's scale is undone so it keeps its size.</summary>
    public void SetPosition(float _add_scale, Vector3 _pos, bool _def_cancel)
    {
        var raise = _def_cancel ? Vector2.Zero : new Vector2(DEF_POS_X, DEF_POS_Y);
        Transform.LocalPosition = new Vector3(_pos.X + raise.X, _pos.Y + raise.Y, _pos.Z + DEF_POS_Z);
        // An owner scaled by 2 gives 0.5, and 2 × 0.5 brings the balloon back to size 1. Zero or a
        // negative scale falls back to 1, which also avoids dividing by zero.
        m_add_scale = _add_scale > 0f ? 1f / _add_scale : 1f;
    }

    public void RequestShowProc(float _alpha)
    {
        var sprite = Sprite;
        // Comes before the m_now_show test so that a balloon already on show can still change its
        // alpha.
        if (_alpha != m_last_alpha && sprite.IsAlive())
        {
            sprite.Color = sprite.Color with { A = _alpha };
            m_last_alpha = _alpha;
        }
        if (m_now_show)
            return;
        StopHideRoutine(false);
        m_now_show = true;
        m_stop_show_routine = StartRoutine(ShowProc());
    }

    /// <summary>
    /// Without _anim_cancel, a second request during the shrink changes nothing, because m_now_show
    /// is already false.
    /// </summary>
    public void RequestHideProc(bool _anim_cancel)
    {
        if (m_now_show)
        {
            StopShowRoutine(false);
            m_now_show = false;
            if (_anim_cancel)
                HideIcon();
            else
                m_stop_hide_routine = StartRoutine(HideProc());
        }
        else if (_anim_cancel)
            HideIcon();
    }

    public void HideIcon()
    {
        m_now_show = false;
        Transform.LocalScale = new Vector3(0f, 0f, 1f);
    }

    /// <summary>
    /// Passing false leaves the scale as it stands, which lets the opposite routine carry on from
    /// there without a jump.
    /// </summary>
    public void StopShowRoutine(bool _hide_icon)
    {
        if (m_stop_show_routine is null)
            return;
        m_stop_show_routine.Stop();
        m_stop_show_routine = null;
        if (_hide_icon)
            HideIcon();
    }

    public void StopHideRoutine(bool _hide_icon)
    {
        if (m_stop_hide_routine is null)
            return;
        m_stop_hide_routine.Stop();
        m_stop_hide_routine = null;
        if (_hide_icon)
            HideIcon();
    }

    /// <summary>Grows from the current scale; a balloon caught half way takes half the time.</summary>
    public IEnumerator ShowProc()
    {
        float max = m_add_scale * MAX_SCALE,
            min = m_add_scale * MIN_SCALE;
        float start = Transform.LocalScale.X;
        // With a full size of 1, starting at 0.5 takes 0.1 s. A start above the full size makes
        // the time negative; Remaining then answers 0 and the scale goes straight to max.
        float time = max > 0f ? (max - start) / max * DEFAULT_PROC_SHOW_TIME : 0f;
        float end = World.Clocks.Time + time;
        while (Remaining(end, time) is var r && r > 0f)
        {
            SetScale(Math.Clamp(start + (1f - r) * (max - start), min, max));
            yield return null;
        }
        // The loop ends before drawing the final step, so the exact full size is set here.
        SetScale(max);
        m_stop_show_routine = null;
    }

    public IEnumerator HideProc()
    {
        float max = m_add_scale * MAX_SCALE,
            min = m_add_scale * MIN_SCALE;
        float start = Transform.LocalScale.X;
        // Time shrinks with the starting size: 0.25 of a full size of 1 takes 0.05 s, and a
        // balloon already at zero skips the loop.
        float time = max > 0f ? start / max * DEFAULT_PROC_HIDE_TIME : 0f;
        float end = World.Clocks.Time + time;
        while (Remaining(end, time) is var r && r > 0f)
        {
            SetScale(Math.Clamp(start - (1f - r) * start, min, max));
            yield return null;
        }
        SetScale(min);
        m_stop_hide_routine = null;
    }

    /// <summary>
    /// The share of the time still left, falling from 1 to 0; a time of zero or less counts as
    /// finished and is never divided by.
    /// </summary>
    float Remaining(float _end, float _time) => _time > 0f ? Math.Clamp((_end - World.Clocks.Time) / _time, 0f, 1f) : 0f;

    void SetScale(float _s) => Transform.LocalScale = new Vector3(_s, _s, 1f);
}
