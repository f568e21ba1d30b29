using System.Numerics;
using Vardelune.Engine;

namespace Vardelune.Testing;

/// <summary>
/// Plays a windowless world the way a player would: real input, a stepped clock, a seed.
/// Any exception a hook, step or routine throws fails the test at the next step.
/// </summary>
public partial class WorldDriver : IDisposable
{
    public const float StepSeconds = 1f / 60f;
    readonly List<string> _errors = new();

    public WorldDriver(int seed = 1, World? world = null)
    {
        World = world ?? new World(seed);
        World.Input.Source = Input;
        World.OnError = (path, e) => _errors.Add($"{path}: {e}");
    }

    public World World { get; }

    public ScriptedInput Input { get; } = new();

    /// <summary>Steps taken so far.</summary>
    public int Steps { get; private set; }

    /// <summary>Raised after every step, for watchers that count what the play showed.</summary>
    public event Action? Stepped;

    /// <summary>Advances one or more steps of 1/60 s.</summary>
    public WorldDriver Step(int count = 1)
    {
        for (int i = 0; i < count; i++)
        {
            World.Step(StepSeconds);
            Steps++;
            Stepped?.Invoke();
            ThrowIfFailed();
        }
        return this;
    }

    /// <summary>Advances until the condition holds; fails after <paramref name="maxSteps"/>.</summary>
    public WorldDriver StepUntil(Func<bool> condition, int maxSteps = 600, string? what = null)
    {
        for (int i = 0; i < maxSteps; i++)
        {
            if (condition())
                return this;
            Step();
        }
        if (condition())
            return this;
        throw new TimeoutException($"still waiting for {what ?? "the condition"} after {maxSteps} steps");
    }

    /// <summary>Advances by game seconds.</summary>
    public WorldDriver Wait(float seconds) => Step(Math.Max(1, (int)MathF.Ceiling(seconds / StepSeconds)));

    /// <summary>Presses a joystick button for one step, then releases it for one.</summary>
    public WorldDriver Press(int button)
    {
        Input.Hold(button);
        Step();
        Input.Release(button);
        return Step();
    }

    /// <summary>Holds a button over several steps.</summary>
    public WorldDriver Hold(int button, int steps)
    {
        Input.Hold(button);
        Step(steps);
        Input.Release(button);
        return this;
    }

    /// <summary>Touches a screen point (pixels of the 1920 x 1080 screen, y up) and lifts.</summary>
    public WorldDriver Click(Vector2 screen)
    {
        Input.Pointer = screen;
        Input.TouchHeld = true;
        Step();
        Input.TouchHeld = false;
        return Step(2);
    }

    public WorldDriver Click(float x, float y) => Click(new Vector2(x, y));

    /// <summary>Presses at one point, moves in steps to another, and lifts there.</summary>
    public WorldDriver Drag(Vector2 from, Vector2 to, int steps = 10)
    {
        Input.Pointer = from;
        Input.TouchHeld = true;
        Step();
        for (int i = 1; i <= steps; i++)
        {
            Input.Pointer = Vector2.Lerp(from, to, i / (float)steps);
            Step();
        }
        Input.TouchHeld = false;
        return Step(2);
    }

    public WorldDriver Scroll(Vector2 at, float wheel)
    {
        Input.Pointer = at;
        Input.Wheel = wheel;
        return Step();
    }

    /// <summary>Draws a frame into a fresh list, as the window would.</summary>
    public DrawList Draw()
    {
        var list = new DrawList();
        World.Draw(list);
        return list;
    }

    void ThrowIfFailed()
    {
        if (_errors.Count == 0)
            return;
        var message = string.Join(Environment.NewLine, _errors);
        _errors.Clear();
        throw new InvalidOperationException("the world reported errors:" + Environment.NewLine + message);
    }

    /// <summary>Errors reported but not yet thrown; a test that expects an error takes it from here.</summary>
    public List<string> TakeErrors()
    {
        var copy = _errors.ToList();
        _errors.Clear();
        return copy;
    }

    public virtual void Dispose()
    {
        World.TearDown();
        GC.SuppressFinalize(this);
    }
}
