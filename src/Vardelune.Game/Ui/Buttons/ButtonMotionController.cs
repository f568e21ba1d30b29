namespace Vardelune.Game;

/// <summary>A button that plays one motion at a time before its action; the motion stops when the button is switched off or destroyed.</summary>
public abstract class ButtonMotionController : ButtonController
{
    public Routine? m_coroutine;

    /// <summary>Stops the motion where it stands.</summary>
    public void RequestStopCoroutine()
    {
        StopRoutine(m_coroutine);
        m_coroutine = null;
    }

    protected override void OnDeactivated() => RequestStopCoroutine();

    protected override void OnDestroyed()
    {
        RequestStopCoroutine();
        base.OnDestroyed();
    }
}
