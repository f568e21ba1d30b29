using System.Text.RegularExpressions;

namespace Vardelune.Game;

public static partial class LocaleTextCheck
{
    /// <summary>Help and tutorial pages use brackets for their headings too, which are translated like any other text.</summary>
    static bool HasHeadings(string name) => name.StartsWith("HELP_", StringComparison.Ordinal) || name.StartsWith("TUTO_", StringComparison.Ordinal);

    /// <summary>What is wrong with the bracketed words of a pair of texts: callers replace them in both languages alike.</summary>
    public static IEnumerable<string> PlaceholderProblems(string name, string ja, string en)
    {
        foreach (var (language, text) in new[] { ("Japanese", ja), ("English", en) })
            if (!Balanced(text))
                yield return $"the {language} text has an unclosed or nested 【 】";
        var jaWords = Placeholders(ja);
        var enWords = Placeholders(en);
        if (HasHeadings(name))
        {
            // Headings are translated; only words still in Japanese must be the same placeholders as in the Japanese text.
            foreach (var word in enWords.Where(w => !w.Any(char.IsAsciiLetter) && !jaWords.Contains(w)))
                yield return $"the English text has {word}, which the Japanese text lacks";
            foreach (var word in jaWords.Where(w => w == LocaleTextNames.HELP_MENU_ADD_CONTENT_MARKER && !enWords.Contains(w)))
                yield return $"the English text lacks {word}";
        }
        else if (!jaWords.Order(StringComparer.Ordinal).SequenceEqual(enWords.Order(StringComparer.Ordinal)))
            yield return $"placeholders differ: Japanese has {Describe(jaWords)}, English has {Describe(enWords)}";
    }

    static List<string> Placeholders(string text) => [.. BracketWord().Matches(text).Select(m => m.Value)];

    static bool Balanced(string text)
    {
        bool open = false;
        foreach (char c in text)
        {
            if (c == '【')
            {
                if (open)
                    return false;
                open = true;
            }
            else if (c == '】')
            {
                if (!open)
                    return false;
                open = false;
            }
        }
        return !open;
    }

    static string Describe(List<string> words) => words.Count == 0 ? "none" : string.Join(" ", words);

    [GeneratedRegex("【[^【】]*】")]
    private static partial Regex BracketWord();
}
