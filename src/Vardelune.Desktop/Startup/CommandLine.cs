/*
 * Builds the option set, parses the arguments and passes a LaunchRequest to the launch delegate,
 * whose result becomes the exit code. Parse errors are handled before anything is invoked, so a
 * bad option never starts the game. Text goes to the writers passed in rather than straight to the
 * console.
 */
using System.CommandLine;
using System.CommandLine.Invocation;
using System.CommandLine.Parsing;
using System.Globalization;
using Vardelune.Game;

namespace Vardelune.Desktop;

/// <summary>The options a phone or a build would decide, read from the command line.</summary>
public static class CommandLine
{
    /// <summary>Parses, then prints help or the version, reports a bad option in one line, or launches.</summary>
    public static int Run(string[] args, Func<LaunchRequest, int> launch, TextWriter output, TextWriter error)
    {
        var dataDir = new Option<string>("--data-dir")
        {
            Description = "Where saves and settings live (default: the per-user data folder)",
            HelpName = "DIR",
        };
        var lang = new Option<string>("--lang") { Description = "The language (default: the device's)" };
        // A value outside the list becomes a parse error and ends in the same one-line report as a
        // bad seed.
        lang.AcceptOnlyFromAmong(GameOptions.Languages);
        var scene = new Option<string>("--scene") { Description = "The first scene", DefaultValueFactory = _ => "logo" };
        scene.AcceptOnlyFromAmong(GameOptions.Scenes);
        var seed = new Option<int?>("--seed")
        {
            Description = "Seeds the game's random numbers",
            HelpName = "N",
            CustomParser = ParseSeed,
        };
        var root = new RootCommand($"{GameInfo.Title}, a small role-playing game.") { dataDir, lang, scene, seed };
        // The root command brings its own version option; only its action is swapped, so the title
        // and version come from GameInfo.
        foreach (var o in root.Options)
            if (o is VersionOption v)
                v.Action = new PrintVersion();
        // Scene has a default and so is not null here, while the other three stay null when left
        // out, for Launcher to fill in.
        root.SetAction(r => launch(new LaunchRequest(r.GetValue(dataDir), r.GetValue(lang), r.GetValue(scene)!, r.GetValue(seed))));
        var parsed = root.Parse(args);
        // Only the first error is shown, and 2 sets a usage mistake apart from the 1 that
        // Launcher.Fail returns.
        if (parsed.Errors.Count > 0)
        {
            error.WriteLine($"{GameInfo.Title}: {OneLine(parsed.Errors[0].Message)} (see --help)");
            return 2;
        }
        // Off, so a launch that throws reaches the program's own one-line report instead of a stack trace.
        return parsed.Invoke(
            new InvocationConfiguration
            {
                Output = output,
                Error = error,
                EnableDefaultExceptionHandler = false,
            }
        );
    }

    public const string SeedError = "--seed takes a whole number from -2147483648 to 2147483647, such as --seed 42";

    static int? ParseSeed(ArgumentResult result)
    {
        // Just one token of digits with an optional sign passes: -7 is accepted, while 1,000, 0x10
        // and the overflowing 2147483648 are refused. The invariant culture keeps this the same on
        // each machine.
        if (
            result.Tokens.Count == 1
            && int.TryParse(result.Tokens[0].Value, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int seed)
        )
            return seed;
        result.AddError(SeedError);
        return null;
    }

    /// <summary>
    /// Empty pieces are dropped, so a line break followed by a tab becomes one space.
    /// </summary>
    static string OneLine(string message) => string.Join(' ', message.Split((char[])['\n', '\r', '\t'], StringSplitOptions.RemoveEmptyEntries));

    sealed class PrintVersion : SynchronousCommandLineAction
    {
        public override int Invoke(ParseResult parseResult)
        {
            parseResult.InvocationConfiguration.Output.WriteLine($"{GameInfo.Title} {GameInfo.Version}");
            return 0;
        }
    }
}
