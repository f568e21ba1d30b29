using System.Diagnostics;
using Raylib_cs;
using Vardelune.Desktop;
using Vardelune.Engine;

namespace Vardelune.Dev;

/// <summary>Times the game's own frames in the real window: a step, the draw list, the renderer and the swap, as the host runs them.</summary>
sealed class FrameTimer : IDisposable
{
    public const int WarmUpFrames = 60;
    public const int MeasuredFrames = 300;

    readonly GlRenderer _renderer;
    readonly DrawList _list = new();

    FrameTimer(GlRenderer renderer) => _renderer = renderer;

    /// <summary>Opens the game's window at its starting size, unthrottled like the yardstick; null when no window could be opened.</summary>
    public static FrameTimer? Open()
    {
        if (!DesktopHost.OpenWindow(DesktopHost.StartWidth, DesktopHost.StartHeight, hidden: false))
            return null;
        Raylib.SetTargetFPS(0);
        return new FrameTimer(new GlRenderer());
    }

    /// <summary>The median of the measured frames' milliseconds, each frame one step of <paramref name="step"/> and one drawing of the world.</summary>
    public double MedianFrameMs(World world, Action step)
    {
        var times = new List<double>(MeasuredFrames);
        var clock = new Stopwatch();
        for (int i = 0; i < WarmUpFrames + MeasuredFrames; i++)
        {
            clock.Restart();
            step();
            Draw(world);
            if (i >= WarmUpFrames)
                times.Add(clock.Elapsed.TotalMilliseconds);
        }
        times.Sort();
        return times[times.Count / 2];
    }

    /// <summary>The median of the measured steps' milliseconds without a window: the game's own work in a frame, nothing drawn.</summary>
    public static double MedianStepMs(Action step)
    {
        var times = new List<double>(MeasuredFrames);
        var clock = new Stopwatch();
        for (int i = 0; i < WarmUpFrames + MeasuredFrames; i++)
        {
            clock.Restart();
            step();
            if (i >= WarmUpFrames)
                times.Add(clock.Elapsed.TotalMilliseconds);
        }
        times.Sort();
        return times[times.Count / 2];
    }

    /// <summary>Draws the world once, as the host does at the end of a frame.</summary>
    public void DrawOnce(World world) => Draw(world);

    void Draw(World world)
    {
        var box = Letterbox.Fit(Raylib.GetRenderWidth(), Raylib.GetRenderHeight(), world.Screen.Width, world.Screen.Height);
        world.Screen.PixelScale = box.Scale;
        world.Draw(_list);
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Raylib_cs.Color.Black);
        _renderer.Render(_list, box);
        Raylib.EndDrawing();
    }

    public void Dispose()
    {
        _renderer.Dispose();
        Raylib.CloseWindow();
    }
}
