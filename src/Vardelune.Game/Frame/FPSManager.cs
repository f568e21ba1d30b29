namespace Vardelune.Game;

/// <summary>Sets the frame pacing, counts play time in whole real seconds, measures frames a second and keeps the global frame counter.</summary>
public sealed class FPSManager : Component
{
    public const int FRAME_COUNT_MAX = 9999999;

    /// <summary>Global frame counter that components compare to tell frames apart; wraps to 0 past its maximum.</summary>
    /// <remarks>One per thread, as the world is.</remarks>
    [ThreadStatic]
    public static int FRAME_COUNT;

    public FPSManagerObject? SelfData;
    public eFpsSyncType m_sync_type = eFpsSyncType.Sync;
    public int m_frame_count;
    public int m_prev_frame_count;
    public float m_next_time;
    public float m_duration;
    public bool m_duration_update = true;
    public bool m_resume;

    FPSManagerObject Data => SelfData.IsAlive() ? SelfData : SelfData = new FPSManagerObject();

    float RealNow => (float)World.Clocks.RealTime;

    protected override void OnCreate()
    {
        var data = Util.GetSettingsData<FPSManagerObject>();
        if (data.IsAlive())
            SelfData = data;
        m_resume = false;
    }

    protected override void OnStart()
    {
        m_sync_type = Data.SyncTypeAndroid;
        UpdateSyncCount();
        UpdateTargetFrameRate();
        UpdateTimeScale();
        m_frame_count = 0;
        m_duration = 0f;
        m_next_time = RealNow + 1f;
    }

    public void UpdateSyncCount() => World.Clocks.VSyncCount = (int)m_sync_type;

    public void UpdateTargetFrameRate()
    {
        if (m_sync_type == eFpsSyncType.NonSync)
            World.Clocks.TargetFrameRate = Data.TargetFrameRate;
    }

    public void UpdateTimeScale() => World.Clocks.TimeScale = Data.GameSpeed;

    public int GetFPS() => m_prev_frame_count;

    /// <summary>The host calls this when the application is paused or resumed; only a resume matters.</summary>
    public void OnApplicationPause(bool _pause)
    {
        if (!_pause)
            m_resume = true;
    }

    protected override void Step()
    {
        CountPlayTime();
        CountFrames();
        FRAME_COUNT = FRAME_COUNT + 1 > FRAME_COUNT_MAX ? 0 : FRAME_COUNT + 1;
    }

    void CountPlayTime()
    {
        if (m_resume)
        {
            // The time spent paused is no play time.
            m_resume = false;
            return;
        }
        m_duration += World.Clocks.RealDeltaTime;
        if (m_duration < 1f || !m_duration_update)
            return;
        int seconds = (int)m_duration;
        var save = SaveDataManager.Instance;
        if (save.IsAlive())
            save.User_AddPlayTime(seconds);
        m_duration -= seconds;
    }

    void CountFrames()
    {
        m_frame_count++;
        if (RealNow < m_next_time)
            return;
        m_prev_frame_count = m_frame_count;
        m_frame_count = 0;
        m_next_time += 1f;
    }
}
