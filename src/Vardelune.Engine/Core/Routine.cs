using System.Collections;

namespace Vardelune.Engine;

/// <summary>A resumable routine, advanced once a frame, owned by the component that started it.</summary>
public sealed class Routine
{
    readonly Stack<IEnumerator> _stack = new();
    internal Routine? Awaiting;
    internal float WaitUntil = float.NegativeInfinity;
    internal double WaitUntilReal = double.NegativeInfinity;
    internal int WaitFrames;
    internal Func<bool>? WaitCondition;
    internal int StartedFrame;

    internal Routine(Component owner, IEnumerator body)
    {
        Owner = owner;
        _stack.Push(body);
    }

    public Component Owner { get; }

    /// <summary>False once the routine has ended, been stopped or lost its owner.</summary>
    public bool IsRunning { get; private set; } = true;

    /// <summary>The value of the routine's last yield, such as a load's progress.</summary>
    public object? Current { get; private set; }

    /// <summary>Ends the routine; from inside, the current step still runs to its next yield.</summary>
    public void Stop() => IsRunning = false;

    internal bool IsWaiting(Clocks clocks)
    {
        if (Awaiting is not null)
        {
            if (Awaiting.IsRunning)
                return true;
            Awaiting = null;
        }
        if (WaitFrames > 0)
        {
            WaitFrames--;
            return true;
        }
        if (clocks.Time < WaitUntil || clocks.RealTime < WaitUntilReal)
            return true;
        if (WaitCondition is not null)
        {
            if (!WaitCondition())
                return true;
            WaitCondition = null;
        }
        return false;
    }

    /// <summary>Runs the routine up to its next yield; false when it has ended.</summary>
    internal bool Advance(RoutineRunner runner, Clocks clocks)
    {
        while (IsRunning && _stack.Count > 0)
        {
            var top = _stack.Peek();
            if (!top.MoveNext())
            {
                _stack.Pop();
                continue;
            }
            var value = top.Current;
            switch (value)
            {
                case IEnumerator nested:
                    _stack.Push(nested);
                    continue;
                case Routine other:
                    if (!other.IsRunning)
                        continue;
                    Awaiting = other;
                    break;
                case Wait wait:
                    wait.Apply(this, clocks);
                    break;
                default:
                    Current = value;
                    break;
            }
            return IsRunning;
        }
        IsRunning = false;
        return false;
    }
}

/// <summary>What a routine can yield besides null (next frame), a nested routine or a progress value.</summary>
public abstract class Wait
{
    internal abstract void Apply(Routine r, Clocks clocks);

    /// <summary>Waits this many seconds of scaled game time.</summary>
    public static Wait Seconds(float seconds) => new SecondsWait(seconds, real: false);

    /// <summary>Waits this many seconds of real time.</summary>
    public static Wait RealSeconds(float seconds) => new SecondsWait(seconds, real: true);

    /// <summary>Waits this many frames beyond the next one.</summary>
    public static Wait Frames(int frames) => new FramesWait(frames);

    /// <summary>Waits until the condition holds, tested once a frame.</summary>
    public static Wait Until(Func<bool> condition) => new ConditionWait(condition);

    sealed class SecondsWait(float seconds, bool real) : Wait
    {
        internal override void Apply(Routine r, Clocks clocks)
        {
            if (real)
                r.WaitUntilReal = clocks.RealTime + seconds;
            else
                r.WaitUntil = clocks.Time + seconds;
        }
    }

    sealed class FramesWait(int frames) : Wait
    {
        internal override void Apply(Routine r, Clocks clocks) => r.WaitFrames = Math.Max(0, frames - 1);
    }

    sealed class ConditionWait(Func<bool> condition) : Wait
    {
        internal override void Apply(Routine r, Clocks clocks) => r.WaitCondition = condition;
    }
}

/// <summary>Keeps the live routines in start order and advances each once a frame.</summary>
public sealed class RoutineRunner
{
    readonly World _world;
    readonly List<Routine> _routines = new();
    readonly List<Routine> _buffer = new();

    internal RoutineRunner(World world) => _world = world;

    public int Count => _routines.Count;

    internal Routine? Start(Component owner, IEnumerator body)
    {
        if (!owner.IsActiveAndEnabled)
        {
            Log.Warning($"{owner.GameObject.Path}: a routine cannot start on an inactive component");
            return null;
        }
        var r = new Routine(owner, body) { StartedFrame = _world.Clocks.FrameCount };
        bool alive;
        try
        {
            alive = r.Advance(this, _world.Clocks);
        }
        catch (Exception e)
        {
            alive = false;
            _world.Report(owner, e);
        }
        if (!alive)
        {
            r.Stop();
            return null;
        }
        _routines.Add(r);
        return r;
    }

    internal Routine? Start(Component owner, IEnumerator<object?> body) => Start(owner, (IEnumerator)body);

    internal void StopAll(Component owner)
    {
        foreach (var r in _routines)
            if (ReferenceEquals(r.Owner, owner))
                r.Stop();
    }

    internal void AdvanceAll()
    {
        _buffer.Clear();
        _buffer.AddRange(_routines);
        int frame = _world.Clocks.FrameCount;
        foreach (var r in _buffer)
        {
            if (!r.IsRunning)
                continue;
            if (!r.Owner.IsActiveAndEnabled)
            {
                r.Stop();
                continue;
            }
            if (r.StartedFrame == frame || r.IsWaiting(_world.Clocks))
                continue;
            try
            {
                r.Advance(this, _world.Clocks);
            }
            catch (Exception e)
            {
                r.Stop();
                _world.Report(r.Owner, e);
            }
        }
        _routines.RemoveAll(r => !r.IsRunning);
    }
}
