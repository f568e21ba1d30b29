using System.Diagnostics;
using Raylib_cs;
using Vardelune.Engine;
using Vardelune.Game;

namespace Vardelune.Desktop;

/// <summary>The window: steps the game at its fixed rate on real time and draws each frame letterboxed.</summary>
public sealed class DesktopHost : IDisposable
{
    public const int StartWidth = 1280;
    public const int StartHeight = 720;

    /// <summary>How often a minimised window wakes to hear that it is restored.</summary>
    public const int PausedFrameRate = 10;

    readonly VardeluneGame _game;
    readonly IAudioDevice _audio;
    readonly DesktopInput _input = new();
    readonly GlRenderer _renderer = new();
    readonly DrawList _drawList = new();
    readonly FixedStep _steps = new(VardeluneGame.StepSeconds);
    readonly Stopwatch _clock = Stopwatch.StartNew();
    readonly PauseWatch _pause = new();

    DesktopHost(VardeluneGame game, IAudioDevice audio)
    {
        _game = game;
        _audio = audio;
        game.World.Input.Source = _input;
        // The debug stopwatches time work inside one step, so they read the clock itself.
        game.World.Clocks.RealTimeSource = () => _clock.Elapsed.TotalSeconds;
    }

    public static int Run(GameOptions options)
    {
        if (!OpenWindow(StartWidth, StartHeight, hidden: false))
            return Launcher.Fail("the window could not be opened (is the display reachable?).");
        var audio = RaylibAudioDevice.Open();
        using var host = new DesktopHost(VardeluneGame.Create(options, audio), audio);
        bool quit = false;
        Util.QuitHandler = () => quit = true;
        while (!quit && !Raylib.WindowShouldClose())
            host.Frame();
        Util.QuitHandler = null;
        return 0;
    }

    /// <summary>Opens the window; false when the platform refused, instead of crashing later.</summary>
    public static bool OpenWindow(int width, int height, bool hidden)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        var flags = ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint;
        Raylib.SetConfigFlags(hidden ? flags | ConfigFlags.HiddenWindow : flags);
        Raylib.InitWindow(width, height, GameInfo.Title);
        if (!Raylib.IsWindowReady())
            return false;
        // Escape is the back key, not a way out of the game.
        Raylib.SetExitKey(KeyboardKey.Null);
        return true;
    }

    void Frame()
    {
        double now = _clock.Elapsed.TotalSeconds;
        if (FollowPause(now))
        {
            Idle();
            return;
        }
        var world = _game.World;
        WindowModes.Follow(world.Screen);
        Raylib.SetTargetFPS(world.Clocks.TargetFrameRate);
        var box = Letterbox.Fit(Raylib.GetRenderWidth(), Raylib.GetRenderHeight(), world.Screen.Width, world.Screen.Height);
        world.Screen.PixelScale = box.Scale;
        _input.Capture(box);
        for (int n = _steps.Advance(now); n > 0; n--)
            _game.Step(now);
        _audio.Update();
        Draw(box);
    }

    /// <summary>A minimised window pauses the game: nothing steps, so the hidden time is neither play time nor owed steps.</summary>
    bool FollowPause(double now) => _pause.Apply(_game, _steps, Raylib.IsWindowMinimized(), now);

    // Window events are read when a frame ends, so a minimised window still ends empty frames, slowly; music keeps streaming.
    void Idle()
    {
        Raylib.SetTargetFPS(PausedFrameRate);
        _audio.Update();
        Raylib.BeginDrawing();
        Raylib.EndDrawing();
    }

    void Draw(Letterbox box)
    {
        _game.World.Draw(_drawList);
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Raylib_cs.Color.Black);
        _renderer.Render(_drawList, box);
        Raylib.EndDrawing();
    }

    public void Dispose()
    {
        _renderer.Dispose();
        (_audio as IDisposable)?.Dispose();
        Raylib.CloseWindow();
    }
}
