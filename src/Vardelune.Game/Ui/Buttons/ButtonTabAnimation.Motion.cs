/*
 * Moves a tab between its rest and raised places, with one coroutine and one handle for each
 * direction. The rise first sets the drawing order and runs the tab's action on arrival; the sink
 * runs no action. Requests are refused while their handle is set, so a motion that ends or is
 * stopped must clear it. With time cancel on, a motion jumps to its end.
 */
using System.Numerics;

namespace Vardelune.Game;

public sealed partial class ButtonTabAnimation
{
    IEnumerator<object?> PushMotion(RectTransform _rect)
    {
        SetAlign();
        float dist = Data.ShowDistance;
        // Starts from the present height: with a distance of 20 and the tab 5 above rest, p is
        // 0.25 and the first step shows 5 again.
        float p = Math.Clamp(1f - (m_target_position.Y - _rect.AnchoredPosition.Y) / dist, 0f, 1f);
        float start = World.Clocks.Time;
        float r;
        while (!m_time_cancel && (r = ButtonTime.Remaining(start, Data.ShowTime, World.Clocks.Time, p)) > 0f)
        {
            _rect.AnchoredPosition = m_start_position + new Vector2(0, (1 - r) * dist);
            yield return null;
        }
        _rect.AnchoredPosition = m_target_position;
        if (m_time_cancel)
        {
            // Cleared before the action because the routine ends in this step; the timed path
            // keeps the handle one step longer, which refuses a push right after the action.
            m_push_coroutine = null;
            SelfEvent?.Invoke();
            yield break;
        }
        SelfEvent?.Invoke();
        yield return null;
        m_push_coroutine = null;
    }

    /// <summary>Sinks this tab from where it stands; a rise still under way stops, or both tabs of a quick switch would end raised.</summary>
    public void RequestPullAnimation()
    {
        var rect = ImageRect;
        if (SelfEvent is null || m_pull_coroutine is not null || !rect.IsAlive())
            return;
        RequestStopPushCoroutine();
        m_pull_coroutine = StartRoutine(PullMotion(rect));
    }

    IEnumerator<object?> PullMotion(RectTransform _rect)
    {
        float dist = Data.ShowDistance;
        float p = Math.Clamp(1f - (_rect.AnchoredPosition.Y - m_start_position.Y) / dist, 0f, 1f);
        float start = World.Clocks.Time;
        float r;
        while (!m_time_cancel && (r = ButtonTime.Remaining(start, Data.HideTime, World.Clocks.Time, p)) > 0f)
        {
            _rect.AnchoredPosition = m_start_position + new Vector2(0, r * dist);
            yield return null;
        }
        _rect.AnchoredPosition = m_start_position;
        if (m_time_cancel)
        {
            m_pull_coroutine = null;
            yield break;
        }
        yield return null;
        m_pull_coroutine = null;
    }

    /// <summary>
    /// Leaves the tab where it stands; a rise stopped before arrival does not run its action.
    /// </summary>
    public void RequestStopPushCoroutine()
    {
        StopRoutine(m_push_coroutine);
        m_push_coroutine = null;
    }

    public void RequestStopPullCoroutine()
    {
        StopRoutine(m_pull_coroutine);
        m_pull_coroutine = null;
    }

    protected override void OnDeactivated()
    {
        RequestStopPushCoroutine();
        RequestStopPullCoroutine();
    }

    protected override void OnDestroyed()
    {
        OnDeactivated();
        m_pull_anim_func = null;
        base.OnDestroyed();
    }
}
