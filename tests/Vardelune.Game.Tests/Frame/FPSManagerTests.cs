/*
 * Drives FPSManager frame by frame with a hand-fed real clock and reads the results from its
 * fields, the save data and the world's clocks. Start adds the manager and runs one frame of a
 * sixtieth, and Frame then advances real time by any amount while game time moves a fixed
 * sixtieth. SaveDataManager must be on the root before the manager runs, as play time is read back
 * from it.
 */
using Vardelune.Engine;

namespace Vardelune.Game.Tests;

/// <summary>The frame counter: play time in whole real seconds, frames a second, the global counter and the pacing it sets.</summary>
public sealed class FPSManagerTests : IDisposable
{
    readonly FrameWorld _game = new();
    readonly SaveDataManager _save;
    double _real;

    public FPSManagerTests()
    {
        _save = _game.Root.AddComponent<SaveDataManager>();
        // The counter is static, so a value left by another test would carry over.
        FPSManager.FRAME_COUNT = 0;
    }

    public void Dispose() => _game.Dispose();

    FPSManager Start(FPSManagerObject? data = null)
    {
        var fps = _game.Root.AddComponent<FPSManager>(f => f.SelfData = data ?? new FPSManagerObject());
        Frame(1f / 60f);
        return fps;
    }

    void Frame(float real)
    {
        // Step takes the absolute real time, hence the running sum.
        _real += real;
        _game.World.Step(1f / 60f, _real);
    }

    int PlayTime => _save.User_GetPlayTime();

    [Fact]
    public void AFrameOfTwoPointSevenSecondsAddsTwoAndKeepsTheRestWhateverTheGameSpeed()
    {
        var fps = Start(new FPSManagerObject { GameSpeed = 2f });
        Assert.Equal(2f, _game.World.Clocks.TimeScale);
        Frame(2.7f);
        Assert.Equal(2, PlayTime);
        // The first frame's sixtieth of a second is kept with the rest.
        Assert.Equal(0.7f + 1f / 60f, fps.m_duration, 3);
        // The kept 0.7167 plus 0.3 passes one second, so a single second is added.
        Frame(0.3f);
        Assert.Equal(3, PlayTime);
    }

    [Fact]
    public void TheFirstFrameAfterAResumeCountsNothing()
    {
        var fps = Start();
        fps.OnApplicationPause(true);
        fps.OnApplicationPause(false);
        Frame(600f);
        Assert.Equal(0, PlayTime);
        Frame(1f);
        Assert.Equal(1, PlayTime);
    }

    [Fact]
    public void FramesASecondAreCountedInWindowsThatAdvanceByExactlyOneSecond()
    {
        var fps = Start();
        for (int i = 0; i < 60; i++)
            Frame(1f / 60f);
        Assert.InRange(fps.GetFPS(), 59, 61);
        Frame(1.5f);
        int late = fps.GetFPS();
        for (int i = 0; i < 30; i++)
            Frame(1f / 60f);
        // The long frame leaves about half a second over, so thirty more frames close another
        // window. Had the window restarted at the long frame, half a second would not close one
        // and the figure would stay as it was.
        Assert.NotEqual(late, fps.GetFPS());
    }

    [Fact]
    public void TheGlobalCounterWrapsFromItsMaximumToZero()
    {
        Start();
        FPSManager.FRAME_COUNT = FPSManager.FRAME_COUNT_MAX - 1;
        Frame(0.01f);
        Assert.Equal(FPSManager.FRAME_COUNT_MAX, FPSManager.FRAME_COUNT);
        Frame(0.01f);
        Assert.Equal(0, FPSManager.FRAME_COUNT);
    }

    [Theory]
    [InlineData(eFpsSyncType.NonSync, 30)]
    [InlineData(eFpsSyncType.Sync, 60)]
    [InlineData(eFpsSyncType.HalfSync, 60)]
    public void OnlyWithoutVerticalSyncIsTheTargetFrameRateSet(eFpsSyncType sync, int target)
    {
        Start(new FPSManagerObject { SyncTypeAndroid = sync, TargetFrameRate = 30 });
        // With either sync type the clock keeps 60 although the data asks for 30; the sync count
        // is the enum's number.
        Assert.Equal((target, (int)sync), (_game.World.Clocks.TargetFrameRate, _game.World.Clocks.VSyncCount));
    }
}
