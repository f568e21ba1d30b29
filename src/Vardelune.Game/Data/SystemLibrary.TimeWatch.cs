using System.Globalization;

namespace Vardelune.Game;

public sealed partial class SystemLibrary
{
    const int TIME_WATCH_MAX = 20;

    /// <summary>Start of each debug stopwatch in real seconds, read when it was started, not at the step's start.</summary>
    public static readonly double[] timeWatchLastTime = new double[TIME_WATCH_MAX];

    public void TimeWatchStart(int _index) => timeWatchLastTime[_index] = World.Clocks.RealTimeNow;

    /// <summary>Logs the message, the stopwatch index and the seconds since its start, as in "load:[3]0.125s".</summary>
    public void TimeWatchNow(int _index, string _message)
    {
        double seconds = World.Clocks.RealTimeNow - timeWatchLastTime[_index];
        Log.Info(_message + ":[" + _index.ToString(CultureInfo.InvariantCulture) + "]" + seconds.ToString("F3", CultureInfo.InvariantCulture) + "s");
    }

    public void TimeWatchNowAndNext(int _index, string _message)
    {
        TimeWatchNow(_index, _message);
        TimeWatchStart(_index);
    }
}
