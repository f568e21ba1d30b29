/*
 * Runs one fade routine per activation, which writes the same alpha to the living targets until it
 * reaches 1. Deactivation and destruction stop it through RequestStopRoutine, and with no targets
 * none is started.
 */
namespace Vardelune.Game;

/// <summary>Fades its UI graphics in from transparent each time it is enabled.</summary>
public sealed class AutoFadeController : Component
{
    public const float DEFAULT_FADE_IN_TIME = 0.05f;

    public Graphic[] m_targets = [];
    public bool m_fadeProcCustom;
    public float m_fadeInCustomTime;
    Routine? m_routine;

    protected override void OnActivated()
    {
        // Stops a fade still held from before, so two routines never write alpha at once.
        RequestStopRoutine();
        if (CheckNeedFadeIn())
            m_routine = StartRoutine(FadeInProc());
    }

    protected override void OnDeactivated() => RequestStopRoutine();

    protected override void OnDestroyed() => RequestStopRoutine();

    public bool CheckNeedFadeIn() => m_targets.Length > 0;

    public void SetAlpha(float _alpha)
    {
        foreach (var target in m_targets)
            if (target.IsAlive())
                target.SetAlpha(_alpha);
    }

    public void RequestStopRoutine()
    {
        StopRoutine(m_routine);
        m_routine = null;
    }

    /// <summary>Alpha 0 on the first frame, rising to 1 over the fade time.</summary>
    public IEnumerator<object?> FadeInProc()
    {
        float duration = m_fadeProcCustom ? m_fadeInCustomTime : DEFAULT_FADE_IN_TIME;
        float end = World.Clocks.Time + duration;
        // A duration of zero or less skips the loop, which also avoids dividing by zero, and the
        // targets go straight to opaque.
        while (duration > 0)
        {
            // The share of time left: with 0.05 s in total and 0.02 s to go, t is 0.4 and alpha
            // 0.6.
            float t = Math.Clamp((end - World.Clocks.Time) / duration, 0f, 1f);
            if (t <= 0)
                break;
            SetAlpha(1 - t);
            yield return null;
        }
        SetAlpha(1f);
        m_routine = null;
    }
}
