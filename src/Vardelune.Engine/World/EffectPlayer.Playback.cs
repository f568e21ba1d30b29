namespace Vardelune.Engine;

/// <summary>Time, passes, markers and the end of a play.</summary>
public partial class EffectPlayer
{
    int _playId;

    /// <summary>Starts the current action from its beginning.</summary>
    public void Play()
    {
        _playId++;
        Playing = true;
        IsPlayEnd = false;
        PassTime = 0;
        PassesDone = 0;
    }

    public void Stop()
    {
        Playing = false;
        if (StopAtStart)
            PassTime = 0;
    }

    protected internal override void Step() => Advance(World.Clocks.DeltaTime);

    /// <summary>Moves the play on by <paramref name="dt"/> seconds of scaled time, firing every marker it passes.</summary>
    public void Advance(float dt)
    {
        float remaining = dt * SpeedRate;
        while (Playing && remaining > 0 && CurrentAction is { } action)
        {
            float length = PassLength(action);
            float end = MathF.Min(PassTime + remaining, length);
            remaining -= end - PassTime;
            if (!FireMarkers(action, PassTime, end, end >= length))
                return;
            PassTime = end;
            if (end < length)
                return;
            if (!FinishPass())
                return;
        }
    }

    float PassLength(EffectAction action)
    {
        float d = MathF.Max(action.Duration, 1e-4f);
        return PingPong ? 2 * d : d;
    }

    /// <summary>
    /// Fires markers in [from, to), or [from, to] when the pass ends at <paramref name="to"/>; only the forward run of a ping-pong.
    /// Answers false when a callback started another play or destroyed the effect, which ends this advance.
    /// </summary>
    bool FireMarkers(EffectAction action, float from, float to, bool passEnds)
    {
        if (MarkerCallback is null)
            return true;
        int id = _playId;
        foreach (var m in action.Markers)
        {
            bool inside = m.Time >= from && (m.Time < to || (passEnds && m.Time <= to));
            if (inside && (!PingPong || m.Time <= action.Duration))
                MarkerCallback(this, m);
            if (id != _playId || !IsAlive())
                return false;
        }
        return true;
    }

    bool IsAlive() => !IsDestroyed && !GameObject.IsDestroyed;

    /// <summary>Starts the next pass or ends the play; answers whether time goes on.</summary>
    bool FinishPass()
    {
        PassesDone++;
        if (PlayCount <= 0 || PassesDone < PlayCount)
        {
            PassTime = 0;
            return true;
        }
        return EndPlay();
    }

    bool EndPlay()
    {
        int id = _playId;
        IsPlayEnd = true;
        var answer = EndCallback?.Invoke(this) ?? EffectEndAnswer.Keep;
        if (answer == EffectEndAnswer.Destroy)
        {
            Playing = false;
            World.Destroy(GameObject);
            return false;
        }
        if (answer == EffectEndAnswer.Restart)
        {
            Play();
            return true;
        }
        if (id == _playId)
            Playing = false;
        return false;
    }
}
