using System.Diagnostics;
using System.Globalization;
using Raylib_cs;
using Vardelune.Desktop;
using Vardelune.Engine;
using Vardelune.Game;
using Vardelune.Testing;

namespace Vardelune.Dev;

/// <summary>
/// The two figures that belong to a whole process: how long a fresh process takes to its first drawn frame, and its peak
/// resident memory. Each probe runs in a child process of its own, so the bench's other work counts in neither.
/// </summary>
static class Probes
{
    /// <summary>Runs `Vardelune.Dev probe NAME` and reads the "seconds megabytes" line it prints.</summary>
    public static (double Seconds, double MemoryMb) Run(string name)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!) { RedirectStandardOutput = true };
        foreach (string arg in new[] { Environment.GetCommandLineArgs()[0], "probe", name })
            start.ArgumentList.Add(arg);
        using var child = Process.Start(start)!;
        string output = child.StandardOutput.ReadToEnd();
        child.WaitForExit();
        var last = output.Split('\n', StringSplitOptions.RemoveEmptyEntries).LastOrDefault() ?? "";
        var cells = last.Split(' ');
        if (child.ExitCode != 0 || cells.Length != 2)
            throw new InvalidOperationException($"the {name} probe failed: {output}");
        return (double.Parse(cells[0], CultureInfo.InvariantCulture), double.Parse(cells[1], CultureInfo.InvariantCulture));
    }

    /// <summary>The probe itself, inside the child: prints seconds from the process's start to its first frame, and peak megabytes.</summary>
    public static int Probe(string name)
    {
        double seconds = name switch
        {
            "bare" => BareLoop.FirstFrameSeconds(),
            "start" => GameFirstFrameSeconds(),
            "play" => PlayThrough(),
            _ => -1,
        };
        if (seconds < 0)
            return 1;
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{seconds:0.000} {BareLoop.PeakMemoryMb():0}"));
        return 0;
    }

    static double SinceStart() => (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalSeconds;

    /// <summary>The game as a player launches it: the window, the game built on the assets, and its first frame drawn.</summary>
    static double GameFirstFrameSeconds()
    {
        using var timer = FrameTimer.Open();
        if (timer is null)
            return -1;
        string data = Directory.CreateTempSubdirectory("vardelune-probe").FullName;
        var world = new World(1);
        var game = VardeluneGame.Create(
            new GameOptions
            {
                DataDir = data,
                AssetDir = GameDriver.BuiltAssets(),
                Lang = "en",
            },
            new SilentAudioDevice(),
            world
        );
        game.Step(0);
        timer.DrawOnce(world);
        double seconds = SinceStart();
        world.TearDown();
        Directory.Delete(data, recursive: true);
        return seconds;
    }

    /// <summary>A stretch of real play drawn in the window: the opening, the town, a battle and the menu; its peak memory is the figure.</summary>
    static double PlayThrough()
    {
        using var timer = FrameTimer.Open();
        if (timer is null)
            return -1;
        using var play = FieldPlay.InTown();
        for (int i = 0; i < 600; i++)
        {
            play.Step();
            if (i % 4 == 0)
                timer.DrawOnce(play.World);
        }
        return SinceStart();
    }
}
