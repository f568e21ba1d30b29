/*
 * Checks the display, the font, the assets and the data folder in that order, then fills the gaps
 * in the request and hands the options to DesktopHost. The first problem found is reported through
 * Fail and ends the launch before a window opens.
 */
using System.Globalization;
using Vardelune.Game;

namespace Vardelune.Desktop;

/// <summary>Turns a launch request into game options, checks the machine, and runs the window.</summary>
public static class Launcher
{
    public static int Launch(LaunchRequest request)
    {
        // The font is looked up only when the display check finds nothing wrong.
        if ((Preflight.Display(Environment.GetEnvironmentVariable) ?? Preflight.JapaneseFont()) is { } problem)
            return Fail(problem);
        string? assets = Preflight.FindAssets(AppContext.BaseDirectory);
        if (assets is null)
            return Fail(Preflight.NoAssets);
        string dataDir = request.DataDir ?? DefaultDataDir();
        if (dataDir.Length == 0)
            return Fail("cannot use the data folder \"\": the name is empty.");
        try
        {
            Directory.CreateDirectory(dataDir);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            return Fail($"cannot use the data folder {dataDir}: {e.Message}");
        }
        // Lang is filled either way, while ChosenLang stays null unless the player named one,
        // which keeps a choice distinct from a guess.
        var options = new GameOptions
        {
            DataDir = dataDir,
            AssetDir = assets,
            Lang = request.Lang ?? DeviceLanguage(),
            ChosenLang = request.Lang,
            Scene = request.Scene,
            Seed = request.Seed ?? Random.Shared.Next(),
        };
        return DesktopHost.Run(options);
    }

    public static int Fail(string problem)
    {
        Console.Error.WriteLine($"{GameInfo.Title}: {problem}");
        return 1;
    }

    /// <summary>The per-user data folder, such as ~/.local/share/Vardelune.</summary>
    public static string DefaultDataDir() =>
        Path.Combine(
            Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
            GameInfo.Title
        );

    /// <summary>
    /// Any language but Japanese falls back to English: ja-JP gives ja, fr-FR gives en.
    /// </summary>
    static string DeviceLanguage() => CultureInfo.CurrentUICulture.TwoLetterISOLanguageName == "ja" ? "ja" : "en";
}
