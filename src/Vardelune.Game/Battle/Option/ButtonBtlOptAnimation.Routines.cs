/*
 * Plays the option fan's opening and closing as routines of three timed phases: gather at the
 * centre, change scale, then spread out or return to rest. Move and Scale both run through Phase,
 * which notes the starting values and blends toward the target each frame by the share of time
 * Remaining reports. A set ProcRoutine makes ButtonProc and RequestButtonProcHide refuse, so both
 * fan routines clear it as their last step. The obstacle window slides in a routine of its own,
 * outside that lock.
 */
using System.Numerics;

namespace Vardelune.Game;

public sealed partial class ButtonBtlOptAnimation
{
    public IEnumerator<object?> AnimationProcIn()
    {
        var ui = UIManager.Instance;
        bool eventsOn = ui.IsAlive() && ui.GetEventSystemEnable();
        // Input is switched off only if it was on, and eventsOn remembers this so the end of the
        // routine does not enable input that something else had disabled.
        if (eventsOn)
            ui!.SetEventSystemEnable(false);
        ProcState = PROC_IN_CENTER;
        // Read once, so all three phases keep one pace even if the battle speed changes midway.
        float rate = SpeedRate();
        // With the parent button no longer catching taps, a tap there can reach the fan's first
        // button, which ends on the centre guide and asks for the fold.
        SelfButtonSetRaycasetActive(false);
        var centre = Guide(CenterGuide);
        foreach (var step in Move(AnimData.CenterInTime * rate, _ => centre))
            yield return step;
        ProcState = PROC_IN_SCALE;
        foreach (var step in Scale(AnimData.ScaleBigTime * rate, new Vector3(InitScale, 1f)))
            yield return step;
        ProcState = PROC_IN_EDGE;
        // With three buttons the targets are the centre guide, the halfway point and the edge
        // guide.
        foreach (var step in Move(AnimData.EdgeInTime * rate, OpenPosition))
            yield return step;
        SetButtonsInteractable(true);
        CanOutProc = true;
        if (eventsOn && ui.IsAlive())
            ui.SetEventSystemEnable(true);
        ProcRoutine = null;
    }

    public IEnumerator<object?> AnimationProcOut()
    {
        // Cleared at once, so no further fold is accepted until the next opening has finished.
        CanOutProc = false;
        ProcState = PROC_OUT_CENTER;
        float rate = SpeedRate();
        SetButtonsInteractable(false);
        var centre = Guide(CenterGuide);
        foreach (var step in Move(AnimData.CenterOutTime * rate, _ => centre))
            yield return step;
        ProcState = PROC_OUT_SCALE;
        foreach (var step in Scale(AnimData.ScaleMinTime * rate, new Vector3(AnimData.MinScale, 1f)))
            yield return step;
        ProcState = PROC_OUT_CORNER;
        foreach (var step in Move(AnimData.EdgeOutTime * rate, RestPosition))
            yield return step;
        // The parent button takes taps again only once the buttons are back at rest.
        SelfButtonSetRaycasetActive(true);
        ProcRoutine = null;
    }

    /// <summary>Slides the obstacle window out of the way or back, starting in the frame of the request.</summary>
    public IEnumerator<object?> AnimationProcObstacleGuide(bool _hide)
    {
        if (!ObstacleGuideWindow.IsAlive())
            yield break;
        float d = SpeedRate() * (_hide ? AnimData.ObstacleGuideOutTime : AnimData.ObstacleGuideInTime);
        var from = ObstacleGuideWindow.AnchoredPosition;
        var to = _hide ? ObstacleGuideTargetPosition : ObstacleGuideInitPosition;
        float end = World.Clocks.Time + d;
        float r;
        while ((r = Remaining(end, d)) > 0f && ObstacleGuideWindow.IsAlive())
        {
            // r falls from 1 to 0, so the window leaves from where it stands now, even if an
            // earlier slide was cut short.
            ObstacleGuideWindow.AnchoredPosition = to - r * (to - from);
            yield return null;
        }
        if (ObstacleGuideWindow.IsAlive())
            ObstacleGuideWindow.AnchoredPosition = to;
    }

    /// <summary>One timed phase of world positions: each button blends from where it stood to its target, then sits exactly on it.</summary>
    IEnumerable<object?> Move(float _d, Func<int, Vector3> _target) =>
        Phase(_d, b => b.Transform.Position, _target, (b, v) => b.Transform.Position = v);

    IEnumerable<object?> Scale(float _d, Vector3 _target) =>
        Phase(_d, b => b.Transform.LocalScale, _ => _target, (b, v) => b.Transform.LocalScale = v);

    IEnumerable<object?> Phase(float _d, Func<Button, Vector3> _get, Func<int, Vector3> _target, Action<Button, Vector3> _set)
    {
        // Read when the phase is first stepped, after the previous one has ended. Dead entries get
        // a zero placeholder to keep the indexes aligned, and Each skips them.
        var starts = Array.ConvertAll(Buttons, b => b.IsAlive() ? _get(b) : Vector3.Zero);
        float end = World.Clocks.Time + _d;
        float r;
        while ((r = Remaining(end, _d)) > 0f)
        {
            // For a start of 10, a target of 30 and r at 0.25, the value is 30 - 0.25 * 20 = 25.
            Each(i => _set(Buttons[i]!, _target(i) - r * (_target(i) - starts[i])));
            yield return null;
        }
        Each(i => _set(Buttons[i]!, _target(i)));
        // The next phase begins in the following frame.
        yield return null;
    }

    void Each(Action<int> _do)
    {
        for (int i = 0; i < Buttons.Length; i++)
            if (Buttons[i].IsAlive())
                _do(i);
    }

    /// <summary>
    /// A zero or negative duration counts as finished, which avoids the division and makes Phase
    /// jump straight to its target.
    /// </summary>
    float Remaining(float _end, float _d) => _d <= 0f ? 0f : Math.Clamp((_end - World.Clocks.Time) / _d, 0f, 1f);

    void SetButtonsInteractable(bool _on) => Each(i => Buttons[i]!.Interactable = _on);

    /// <summary>
    /// Multiplies durations, so a smaller rate is faster: without a battle, a 0.05 second phase
    /// lasts 0.025.
    /// </summary>
    float SpeedRate()
    {
        var battle = World.FindObjectOfType<BattleScene>();
        return battle.IsAlive() ? battle.GetBattleSpeedRate() : 0.5f;
    }
}
