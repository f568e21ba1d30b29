using Vardelune.Game;

namespace Vardelune.Desktop;

/// <summary>What the host tells the game this frame: that it was paused, resumed, or both around time it did not see.</summary>
public readonly record struct PauseChange(bool Pause, bool Resume);

/// <summary>Decides when the game is paused: while the window is minimised, and over any gap between frames too long to be a frame.</summary>
/// <remarks>
/// A hidden window's buffer swap may block until it is shown again, so the minimise and the restore can both
/// arrive between two frames and the minimised flag is never seen; the gap in real time still tells.
/// </remarks>
public sealed class PauseWatch(double longestFrameSeconds = PauseWatch.LongestFrameSeconds)
{
    /// <summary>Real seconds between two frames beyond which the game was not being played.</summary>
    public const double LongestFrameSeconds = 1;

    double _last = double.NaN;

    public bool Paused { get; private set; }

    /// <summary>The change for a frame that starts at <paramref name="now"/> real seconds with the window minimised or not.</summary>
    public PauseChange Follow(bool minimised, double now)
    {
        bool gap = !double.IsNaN(_last) && now - _last > longestFrameSeconds;
        _last = now;
        if (minimised != Paused)
        {
            Paused = minimised;
            return new PauseChange(minimised, !minimised);
        }
        return gap && !Paused ? new PauseChange(true, true) : default;
    }

    /// <summary>Passes this frame's change to the game and the step clock; true while the game stays paused.</summary>
    public bool Apply(VardeluneGame game, FixedStep steps, bool minimised, double now)
    {
        var change = Follow(minimised, now);
        if (change.Pause)
            game.SetPaused(true);
        if (change.Resume)
        {
            game.SetPaused(false);
            // The hidden time is owed no steps.
            steps.Restart();
        }
        return Paused;
    }
}
