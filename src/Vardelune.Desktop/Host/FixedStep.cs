namespace Vardelune.Desktop;

/// <summary>Turns real time into a whole number of fixed steps, dropping what a long stall would owe.</summary>
public sealed class FixedStep(double stepSeconds, int maxStepsPerFrame = 5)
{
    double _owed;
    double _last = double.NaN;

    /// <summary>Forgets the time since the last frame, so a pause owes no steps and the next frame steps once.</summary>
    public void Restart()
    {
        _owed = 0;
        _last = double.NaN;
    }

    /// <summary>Steps to run now that the real clock reads <paramref name="now"/> seconds.</summary>
    public int Advance(double now)
    {
        if (double.IsNaN(_last))
        {
            _last = now;
            return 1;
        }
        _owed += Math.Max(0, now - _last);
        _last = now;
        int steps = (int)(_owed / stepSeconds);
        _owed -= steps * stepSeconds;
        if (steps <= maxStepsPerFrame)
            return steps;
        // After a stall (a dragged window, a debugger) the game slows down rather than racing to catch up.
        _owed = 0;
        return maxStepsPerFrame;
    }
}
