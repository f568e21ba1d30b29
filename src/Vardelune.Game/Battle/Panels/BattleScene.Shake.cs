/*
 * Shakes a set of layers sideways along a settings curve, one shake at a time. Shake_Proc starts
 * the routine and keeps its handle, Shake_ProcEndWait polls that handle, and Shake_StopProc
 * cancels through it. The routine records the layers' home positions once, then Shake_Place puts
 * them at home plus offset every frame.
 */
using System.Numerics;

namespace Vardelune.Game;

public partial class BattleScene
{
    /// <summary>What the screen shake moves: the battle picture's layers.</summary>
    public RectTransform?[] m_shake_targets = [];

    public Routine? m_shake_routine;

    /// <summary>Shakes the screen sideways at a level, unless a shake already runs.</summary>
    public void Shake_Proc(int _shake_level)
    {
        if (m_shake_routine is { IsRunning: true })
            return;
        m_shake_routine = StartRoutine(Shake_ProcAsync(_shake_level));
    }

    public bool Shake_ProcEndWait() => m_shake_routine is { IsRunning: true };

    public void Shake_StopProc()
    {
        StopRoutine(m_shake_routine);
        m_shake_routine = null;
    }

    IEnumerator<object?> Shake_ProcAsync(int _level)
    {
        var settings = SelfData;
        float duration = At(settings.m_shakeTimes, _level, 0f) * GetBattleSpeedRate();
        // Leaving here also keeps the division by duration in the loop away from zero.
        if (duration <= 0f)
        {
            m_shake_routine = null;
            yield break;
        }
        float end = World.Clocks.Time + duration;
        float amplitude = At(settings.m_shakeLevels, _level, 0f);
        float repeat = At(settings.m_shakeCurveRepeatScales, _level, 1f);
        // Taken once before the first move, so offsets never add up; dead targets keep a default
        // entry so that indexes still match.
        var homes = new Vector3[m_shake_targets.Length];
        for (int i = 0; i < homes.Length; i++)
            homes[i] = m_shake_targets[i].IsAlive() ? m_shake_targets[i]!.Position : default;
        while (true)
        {
            // Falls from 1 to 0: with 0.125 s left of 0.5 s, r is 0.25 and the curve is read at
            // 0.75.
            float r = Math.Clamp((end - World.Clocks.Time) / duration, 0f, 1f);
            if (r <= 0f)
                break;
            float x = amplitude * settings.m_shakeCurve.EvaluateRepeatCorrect(1f - r, repeat);
            Shake_Place(homes, new Vector3(x, 0f, 0f));
            yield return null;
        }
        // A zero offset ends the shake exactly on the homes, whatever the curve's last value was.
        Shake_Place(homes, Vector3.Zero);
        m_shake_routine = null;
    }

    void Shake_Place(Vector3[] _homes, Vector3 _offset)
    {
        for (int i = 0; i < _homes.Length; i++)
            if (m_shake_targets[i].IsAlive())
                m_shake_targets[i]!.Position = _homes[i] + _offset;
    }
}
