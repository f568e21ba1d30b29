using SkiaSharp;

namespace Vardelune.Desktop;

/// <summary>What the machine must offer before a window opens; each problem is one line for the player.</summary>
public static class Preflight
{
    /// <summary>Opening a window with no display, or one that does not answer, crashes the process, so look before trying.</summary>
    public static string? Display(Func<string, string?> env) => Display(env, XDisplay.Opens);

    /// <param name="opens">Whether an X display of that name answers; null when that cannot be asked.</param>
    public static string? Display(Func<string, string?> env, Func<string, bool?> opens)
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD())
            return null;
        string? x11 = env("DISPLAY");
        bool wayland = !string.IsNullOrEmpty(env("WAYLAND_DISPLAY"));
        if (string.IsNullOrEmpty(x11))
            return wayland ? null : "no display: neither DISPLAY nor WAYLAND_DISPLAY is set.";
        // Under Wayland the window may not need the X display at all.
        if (wayland || opens(x11) is not false)
            return null;
        return $"the display cannot be opened: no X server answers at DISPLAY={x11}.";
    }

    public static string? JapaneseFont()
    {
        using var face = SKFontManager.Default.MatchCharacter('あ');
        return face is not null ? null : "no Japanese font is installed (on Debian or Ubuntu: apt-get install fonts-mplus fonts-vlgothic).";
    }

    /// <summary>Where the built assets are: beside the program, or in build/assets of a folder above it.</summary>
    public static string? FindAssets(string programDir)
    {
        string beside = Path.Combine(programDir, "assets");
        if (Directory.Exists(beside))
            return beside;
        for (var dir = new DirectoryInfo(programDir); dir is not null; dir = dir.Parent)
        {
            string built = Path.Combine(dir.FullName, "build", "assets");
            if (Directory.Exists(built))
                return built;
        }
        return null;
    }

    public const string NoAssets = "no asset folder (neither assets/ beside the program nor build/assets above it); build them with ./play.";
}
