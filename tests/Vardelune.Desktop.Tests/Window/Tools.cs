using System.Diagnostics;

namespace Vardelune.Desktop.Tests;

/// <summary>Runs the X tools a player's desktop would run: xdotool to type and click, ImageMagick to look.</summary>
static class Tools
{
    public static bool Has(string name) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':').Any(dir => File.Exists(Path.Combine(dir, name)));

    /// <summary>Runs a tool to its end and returns what it printed; a failure fails the test with its message.</summary>
    public static byte[] Run(string display, string tool, params string[] args)
    {
        using var p = Start(display, tool, args);
        using var output = new MemoryStream();
        p.StandardOutput.BaseStream.CopyTo(output);
        string error = p.StandardError.ReadToEnd();
        if (!p.WaitForExit(20_000))
            p.Kill();
        Assert.True(p.ExitCode == 0, $"{tool} {string.Join(' ', args)} failed: {error}");
        return output.ToArray();
    }

    public static string Text(string display, string tool, params string[] args) =>
        System.Text.Encoding.UTF8.GetString(Run(display, tool, args)).Trim();

    public static Process Start(string display, string file, params string[] args)
    {
        var info = new ProcessStartInfo(file)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            RedirectStandardInput = true,
            UseShellExecute = false,
        };
        foreach (var a in args)
            info.ArgumentList.Add(a);
        info.Environment["DISPLAY"] = display;
        info.Environment.Remove("WAYLAND_DISPLAY");
        return Process.Start(info) ?? throw new InvalidOperationException($"{file} did not start");
    }
}
