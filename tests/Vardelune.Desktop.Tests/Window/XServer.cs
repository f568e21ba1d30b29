using System.Diagnostics;

namespace Vardelune.Desktop.Tests;

/// <summary>The display the window test uses: the session's own, or a fresh Xvfb on a free display number.</summary>
sealed class XServer : IDisposable
{
    readonly Process? _xvfb;

    public string Display { get; }

    XServer(string display, Process? xvfb)
    {
        Display = display;
        _xvfb = xvfb;
    }

    public static XServer Open()
    {
        string? current = Environment.GetEnvironmentVariable("DISPLAY");
        if (!string.IsNullOrEmpty(current))
            return new XServer(current, null);
        for (int n = 90; n < 200; n++)
        {
            if (InUse(n))
                continue;
            var xvfb = Tools.Start("", "Xvfb", $":{n}", "-screen", "0", "1920x1080x24", "-nolisten", "tcp");
            if (WaitForSocket(n, xvfb))
                return new XServer($":{n}", xvfb);
            Stop(xvfb);
        }
        throw new InvalidOperationException("no free display for Xvfb");
    }

    /// <summary>Whether display n belongs to a running server; a lock left by one that died is free, and Xvfb clears it.</summary>
    static bool InUse(int n)
    {
        string lockFile = $"/tmp/.X{n}-lock";
        if (!File.Exists(lockFile))
            return File.Exists($"/tmp/.X11-unix/X{n}");
        try
        {
            return !int.TryParse(File.ReadAllText(lockFile).Trim(), out int pid) || Directory.Exists($"/proc/{pid}");
        }
        catch (IOException)
        {
            return true;
        }
    }

    static bool WaitForSocket(int n, Process xvfb)
    {
        var until = DateTime.UtcNow.AddSeconds(10);
        while (DateTime.UtcNow < until && !xvfb.HasExited)
        {
            if (File.Exists($"/tmp/.X11-unix/X{n}"))
                return true;
            Thread.Sleep(50);
        }
        return false;
    }

    static void Stop(Process p)
    {
        if (!p.HasExited)
            p.Kill();
        p.WaitForExit(5000);
        p.Dispose();
    }

    public void Dispose()
    {
        if (_xvfb is not null)
            Stop(_xvfb);
    }
}
