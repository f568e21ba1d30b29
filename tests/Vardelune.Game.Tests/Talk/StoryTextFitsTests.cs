using System.Text.RegularExpressions;
using Vardelune.Testing;

namespace Vardelune.Game.Tests.Talk;

/// <summary>Every Japanese talk message of the shipped scripts, broken by hand, fits the talk window: three lines a page, each within its width.</summary>
public sealed partial class StoryTextFitsTests : IDisposable
{
    readonly GameDriver _game = new("ja");

    public void Dispose() => _game.Dispose();

    [Fact]
    public void EveryJapaneseTalkPageHoldsThreeLinesThatFitTheWindow()
    {
        _game.StartAtTitle();
        var window = MessageManager.Instance!;
        window.CheckTextCtrlAlive();
        var faults = new List<string>();
        foreach (var (where, message) in JapaneseTalk())
        {
            var pages = Codes().Replace(message, "").Split("%c");
            foreach (var page in pages)
            {
                var lines = page.Split("%r");
                if (lines.Length > 3)
                    faults.Add($"{where}: a page of {lines.Length} lines");
                foreach (var line in lines)
                    if (window.GetTextWidth(line) > EnglishLineFeed.LINE_WIDTH_MAX)
                        faults.Add($"{where}: \"{line}\" is {window.GetTextWidth(line):0} wide");
            }
        }
        Assert.True(window.GetTextWidth("あいうえお") > 0, "the talk window measures nothing");
        Assert.Empty(faults);
    }

    /// <summary>The Japanese message of every talk command in content/scripts, with its file and line.</summary>
    static IEnumerable<(string Where, string Message)> JapaneseTalk()
    {
        foreach (var file in Directory.EnumerateFiles(Path.Combine(ContentDir(), "scripts"), "*.txt"))
        {
            int n = 0;
            foreach (var line in File.ReadLines(file))
            {
                n++;
                if (!TalkLine().IsMatch(line))
                    continue;
                var pairs = Pair().Matches(line);
                yield return ($"{Path.GetFileName(file)}:{n}", pairs[^1].Groups[1].Value);
            }
        }
    }

    [GeneratedRegex(@"^\s*talk(_2|_3)?\s")]
    private static partial Regex TalkLine();

    [GeneratedRegex("\"([^\"]*)\"\\s*/\\s*\"[^\"]*\"")]
    private static partial Regex Pair();

    /// <summary>Codes and tags that take no room on the line; "%c" and "%r" are kept to split on.</summary>
    [GeneratedRegex("%[wkFS]|<[^>]*>")]
    private static partial Regex Codes();

    static string ContentDir()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
            if (Directory.Exists(Path.Combine(dir.FullName, "content", "tables")))
                return Path.Combine(dir.FullName, "content");
        throw new DirectoryNotFoundException("no content folder above the tests");
    }
}
