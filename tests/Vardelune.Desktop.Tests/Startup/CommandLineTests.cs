/*
 * Checks how CommandLine.Run parses arguments and when it goes on to launch. The Run helper passes
 * a callback that records the LaunchRequest instead of starting a game, and captures both output
 * streams. A null request therefore means the launch was never reached.
 */
namespace Vardelune.Desktop.Tests;

public class CommandLineTests
{
    static (int Code, LaunchRequest? Request, string Out, string Err) Run(params string[] args)
    {
        LaunchRequest? seen = null;
        var output = new StringWriter();
        var error = new StringWriter();
        int code = CommandLine.Run(
            args,
            r =>
            {
                seen = r;
                // This 0 is the launch's own result, so a failing code in these tests comes from
                // the command line handling.
                return 0;
            },
            output,
            error
        );
        return (code, seen, output.ToString(), error.ToString());
    }

    [Fact]
    public void OptionsReachTheLaunch()
    {
        var (code, request, _, _) = Run("--data-dir", "/tmp/saves", "--lang", "ja", "--scene", "debug", "--seed", "42");
        Assert.Equal(0, code);
        Assert.Equal(new LaunchRequest("/tmp/saves", "ja", "debug", 42), request);
    }

    [Fact]
    public void LeftOutOptionsAreLeftToTheMachine()
    {
        var (_, request, _, _) = Run();
        // Only the scene has a fixed default; the folder, language and seed stay null so that
        // later code can tell they were not given.
        Assert.Equal(new LaunchRequest(null, null, "logo", null), request);
    }

    /// <summary>
    /// Covers an unknown option, values that are not accepted and an argument that belongs to no
    /// option.
    /// </summary>
    [Theory]
    [InlineData("--bogus")]
    [InlineData("--lang", "fr")]
    [InlineData("--scene", "title")]
    [InlineData("--seed", "many")]
    [InlineData("stray")]
    public void ABadCommandLineIsOneLineAndFails(params string[] args)
    {
        var (code, request, _, err) = Run(args);
        Assert.NotEqual(0, code);
        Assert.Null(request);
        // The line end is trimmed first, or splitting would count an empty second line.
        Assert.Single(err.TrimEnd().Split('\n'));
        Assert.StartsWith("Vardelune: ", err);
    }

    [Fact]
    public void VersionAndHelpPrintWithoutLaunching()
    {
        var version = Run("--version");
        Assert.Equal("Vardelune 0.1.0", version.Out.Trim());
        var help = Run("--help");
        Assert.Contains("--data-dir", help.Out);
        // This is null only if neither call launched.
        Assert.Null(version.Request ?? help.Request);
        Assert.Equal(0, version.Code + help.Code);
    }
}
