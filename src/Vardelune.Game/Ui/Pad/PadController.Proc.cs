namespace Vardelune.Game;

public sealed partial class PadController
{
    /// <summary>The field's per-frame step: show the pad where a touch begins, drive the lever, and let go on release.</summary>
    public void MainProc()
    {
        if (!m_touch_ctrl.IsAlive())
            return;
        if (Opacity <= 0 || CheckNowFadeOut())
        {
            if (CheckTouch(eTouch.Began, -1))
                FirstSetting(true);
            return;
        }
        int tracked = m_use_touch_id;
        if (CheckTouch(eTouch.Touch, tracked))
        {
            if (tracked == -1)
                FirstSetting(true);
            if (CheckInitPositionDistance())
                SetLeverPosition(false);
        }
        bool lost = m_use_touch_id >= 0 && !m_touch_ctrl.CheckTouchIDActive(m_use_touch_id);
        if (CheckTouch(eTouch.Release, m_use_touch_id) || lost)
            RequeseFadeProc(false, false);
    }

    /// <summary>A touch test that ignores touches over the UI; a success tracks the record it tested.</summary>
    public bool CheckTouch(eTouch e, int index)
    {
        if (!m_touch_ctrl.IsAlive())
            return false;
        bool hit = index >= 0 ? m_touch_ctrl.CheckTouch(e, index, true) : m_touch_ctrl.CheckTouch(e, true);
        if (hit)
            m_use_touch_id = m_touch_ctrl.GetUseTouchID();
        return hit;
    }

    public bool CheckInitPositionDistance() => Tracked && m_touch_ctrl!.CalcDistanceToInitPosition(m_use_touch_id) > m_lever_proc_min_distance;

    public bool CheckNowFadeIn() => FadeRunning && m_fade_in_out;

    public bool CheckNowFadeOut() => FadeRunning && !m_fade_in_out;

    bool FadeRunning => m_fade_coroutine is { IsRunning: true };

    public void StopFadeCoroutine()
    {
        m_fade_coroutine?.Stop();
        m_fade_coroutine = null;
    }

    /// <summary>Fades the pad in or out; a release centres the lever and forgets the touch, and an always-shown pad stays.</summary>
    public void RequeseFadeProc(bool in_proc, bool time_cancel)
    {
        if (in_proc)
        {
            if (CheckNowFadeIn())
                return;
            if (CheckNowFadeOut())
                StopFadeCoroutine();
        }
        else
        {
            if (CheckNowFadeOut())
                return;
            SetLeverPosition(true);
            m_use_touch_id = -1;
            if (CheckNowNonHideMode())
                return;
            if (CheckNowFadeIn())
                StopFadeCoroutine();
        }
        m_fade_coroutine = StartRoutine(FadeRoutine(in_proc, time_cancel ? 0f : GetFadeTime(in_proc)));
    }

    // Starting halfway takes only the remaining share of the full time.
    IEnumerator<object?> FadeRoutine(bool in_proc, float fullTime)
    {
        m_fade_in_out = in_proc;
        float rate = GetAlphaRate();
        float min = SelfData.MinAlpha * rate,
            max = SelfData.MaxAlpha * rate;
        float start = Opacity;
        float f = (start - min) / (max - min);
        float duration = in_proc ? fullTime * (1 - f) : fullTime * f;
        float distance = in_proc ? max - start : start - min;
        float end = World.Clocks.Time + duration;
        while (duration > 0)
        {
            float k = Math.Clamp((end - World.Clocks.Time) / duration, 0f, 1f);
            if (k <= 0)
                break;
            Opacity = in_proc ? start + (1 - k) * distance : start - (1 - k) * distance;
            yield return null;
        }
        Opacity = in_proc ? max : min;
        m_fade_coroutine = null;
    }
}
