using System.Diagnostics;
using Raylib_cs;

namespace Vardelune.Dev;

/// <summary>
/// The yardstick every budget is a ratio of: a plain window loop at 1280 x 720 drawing three full-screen
/// layers of 48-pixel tiles, with nothing of the game in it.
/// </summary>
static class BareLoop
{
    public readonly record struct Result(double FrameMs, double StartSeconds, double MemoryMb);

    const int Width = 1280;
    const int Height = 720;
    const int Tile = 48;
    const int WarmUpFrames = 60;
    const int MeasuredFrames = 300;

    public static Result Measure()
    {
        var (frameMs, startSeconds) = Run();
        return new Result(frameMs, startSeconds, PeakMemoryMb());
    }

    /// <summary>The loop's median frame in a window already open at the same size, for a figure measured beside it.</summary>
    public static double FrameMsInOpenWindow()
    {
        var tiles = LoadTiles();
        Frame(tiles);
        double frameMs = MedianFrameMs(tiles);
        Raylib.UnloadTexture(tiles);
        return frameMs;
    }

    static (double FrameMs, double StartSeconds) Run()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.InitWindow(Width, Height, "bare");
        Raylib.SetTargetFPS(0);
        var tiles = LoadTiles();
        Frame(tiles);
        double start = (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalSeconds;
        double frameMs = MedianFrameMs(tiles);
        Raylib.UnloadTexture(tiles);
        Raylib.CloseWindow();
        return (frameMs, start);
    }

    /// <summary>In a fresh process: the window opened and the first frame drawn, in seconds from the process's start.</summary>
    public static double FirstFrameSeconds()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.InitWindow(Width, Height, "bare");
        var tiles = LoadTiles();
        Frame(tiles);
        double seconds = (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalSeconds;
        Raylib.UnloadTexture(tiles);
        Raylib.CloseWindow();
        return seconds;
    }

    static Texture2D LoadTiles()
    {
        var image = Raylib.GenImageChecked(Tile, Tile, Tile / 4, Tile / 4, Raylib_cs.Color.DarkGreen, Raylib_cs.Color.Beige);
        var tiles = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
        return tiles;
    }

    static double MedianFrameMs(Texture2D tiles)
    {
        var times = new List<double>(MeasuredFrames);
        var clock = new Stopwatch();
        for (int i = 0; i < WarmUpFrames + MeasuredFrames; i++)
        {
            clock.Restart();
            Frame(tiles);
            if (i >= WarmUpFrames)
                times.Add(clock.Elapsed.TotalMilliseconds);
        }
        times.Sort();
        return times[times.Count / 2];
    }

    static void Frame(Texture2D tiles)
    {
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Raylib_cs.Color.Black);
        for (int layer = 0; layer < 3; layer++)
        for (int y = 0; y < Height; y += Tile)
        for (int x = 0; x < Width; x += Tile)
            Raylib.DrawTexture(tiles, x + layer, y + layer, Raylib_cs.Color.White);
        Raylib.EndDrawing();
    }

    /// <summary>The process's peak resident memory, from the kernel's count.</summary>
    public static double PeakMemoryMb()
    {
        const string path = "/proc/self/status";
        if (!File.Exists(path))
            return Process.GetCurrentProcess().PeakWorkingSet64 / 1048576.0;
        string? line = File.ReadLines(path).FirstOrDefault(l => l.StartsWith("VmHWM:", StringComparison.Ordinal));
        return line is null ? 0 : double.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1]) / 1024.0;
    }
}
