namespace Vardelune.Engine;

/// <summary>Game, unscaled and real time, all fed by the host so that tests can step them.</summary>
public sealed class Clocks
{
    /// <summary>Scaled game time in seconds; constant within a step.</summary>
    public float Time { get; private set; }
    public float DeltaTime { get; private set; }
    public float UnscaledTime { get; private set; }
    public float UnscaledDeltaTime { get; private set; }

    /// <summary>Seconds since the host started, as the host measures them.</summary>
    public double RealTime { get; private set; }
    public float RealDeltaTime { get; private set; }

    /// <summary>The host's real clock in seconds, read at the moment of asking; tests may set their own.</summary>
    public Func<double>? RealTimeSource { get; set; }

    /// <summary>Real seconds at this very moment, from the host's source; without one, the real time of this step.</summary>
    public double RealTimeNow => RealTimeSource?.Invoke() ?? RealTime;
    public float TimeScale { get; set; } = 1f;
    public int FrameCount { get; private set; }

    /// <summary>Frames a second the host aims for; the game may change it.</summary>
    public int TargetFrameRate { get; set; } = 60;
    public int VSyncCount { get; set; } = 1;

    internal void Advance(float dt, double realNow)
    {
        UnscaledDeltaTime = dt;
        UnscaledTime += dt;
        DeltaTime = dt * TimeScale;
        Time += DeltaTime;
        RealDeltaTime = (float)(realNow - RealTime);
        RealTime = realNow;
        FrameCount++;
    }
}
