using System.Text.RegularExpressions;

namespace Vardelune.Game.Tests.Talk;

/// <summary>The messages of every talk command in the shipped scripts, in either language, with their file and line.</summary>
static partial class StoryTalk
{
    public static IEnumerable<(string Where, string Message)> Messages(bool english)
    {
        foreach (var file in Directory.EnumerateFiles(Path.Combine(ContentDir(), "scripts"), "*.txt"))
        {
            int n = 0;
            foreach (var line in File.ReadLines(file))
            {
                n++;
                if (!TalkLine().IsMatch(line))
                    continue;
                var pair = Pair().Matches(line)[^1];
                yield return ($"{Path.GetFileName(file)}:{n}", pair.Groups[english ? 2 : 1].Value);
            }
        }
    }

    /// <summary>The lines of each page as the typewriter shows them: codes and tags that take no room removed.</summary>
    public static IEnumerable<string[]> Pages(string message) => Codes().Replace(message, "").Split("%c").Select(page => page.Split("%r"));

    [GeneratedRegex(@"^\s*talk(_2|_3)?\s")]
    private static partial Regex TalkLine();

    [GeneratedRegex("\"([^\"]*)\"\\s*/\\s*\"([^\"]*)\"")]
    private static partial Regex Pair();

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
