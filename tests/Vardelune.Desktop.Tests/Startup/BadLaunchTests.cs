/*
 * Starts the built program with a wrong display, seed or data folder and checks what it writes to
 * standard error and its exit code. Launch runs it to the end and AssertOneLine compares message
 * and code together. A bad option value exits with 2, a display or folder that cannot be used with
 * 1.
 */
namespace Vardelune.Desktop.Tests;

/// <summary>The built program started the way a player might get wrong: each mistake is one line and a clean exit.</summary>
public class BadLaunchTests
{
    static (int Code, string Error) Launch(string display, params string[] args)
    {
        using var game = Tools.Start(display, GameWindow.Program(), args);
        // Reading to the end comes before the wait, so the program cannot block on a full error
        // pipe; the read returns once the stream is closed.
        string error = game.StandardError.ReadToEnd();
        if (!game.WaitForExit(30_000))
            game.Kill();
        return (game.ExitCode, error.Trim());
    }

    static void AssertOneLine(string expected, (int Code, string Error) seen, int code = 1)
    {
        Assert.Equal(($"Vardelune: {expected}", code), (seen.Error, seen.Code));
    }

    [Fact]
    public void ADisplayThatNoServerAnswersIsSaidAndNotACrash()
    {
        // Takes the first display number from 500 to 599 that has no X socket, so a running server
        // is not hit by chance.
        int n = Enumerable.Range(500, 100).First(i => !File.Exists($"/tmp/.X11-unix/X{i}"));
        AssertOneLine($"the display cannot be opened: no X server answers at DISPLAY=:{n}.", Launch($":{n}"));
    }

    [Fact]
    public void ASeedThatIsNoNumberSaysWhatASeedMustBe()
    {
        // The display is empty as well, yet the seed is what gets reported.
        AssertOneLine($"{CommandLine.SeedError} (see --help)", Launch("", "--seed", "abc"), code: 2);
    }

    [XvfbFact]
    public void AnEmptyDataFolderIsRefusedLikeAnyBadFolder()
    {
        using var x = XServer.Open();
        AssertOneLine("cannot use the data folder \"\": the name is empty.", Launch(x.Display, "--data-dir", ""));
        string file = Path.GetTempFileName();
        try
        {
            // The parent of this folder is an ordinary file, so the folder cannot be created.
            var (code, error) = Launch(x.Display, "--data-dir", Path.Combine(file, "saves"));
            Assert.Equal(1, code);
            Assert.StartsWith($"Vardelune: cannot use the data folder {Path.Combine(file, "saves")}: ", error);
            Assert.Single(error.Split('\n'));
        }
        finally
        {
            File.Delete(file);
        }
    }
}
