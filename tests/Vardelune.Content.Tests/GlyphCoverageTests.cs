/*
 * Runs the real text, table and script stages over a temporary content folder and checks which
 * characters they report as having no glyph. The shipped texts and tables are copied there first,
 * then one uncovered character is planted in each of two files and a small script is written with
 * another. Exactly those three places may be reported, which also proves the shipped texts clean.
 * The folder is deleted when the test ends.
 */
namespace Vardelune.Content.Tests;

/// <summary>Every text the content ships is drawn by the game's own faces; a character they lack fails the check at its file and line.</summary>
public sealed class GlyphCoverageTests : IDisposable
{
    readonly string _root = Directory.CreateTempSubdirectory("vdl-glyphs-").FullName;

    public void Dispose() => Directory.Delete(_root, recursive: true);

    string Content => Path.Combine(_root, "content");

    static string RepositoryContent()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Vardelune.slnx")))
                return Path.Combine(dir.FullName, "content");
        throw new DirectoryNotFoundException("no repository above the test's folder");
    }

    /// <summary>
    /// Copies only the files directly in the folder, so the test can alter them without touching
    /// the repository. A second call for the same folder would throw, as existing files are not
    /// overwritten.
    /// </summary>
    string CopyShipped(string folder)
    {
        string to = Path.Combine(Content, folder);
        Directory.CreateDirectory(to);
        foreach (var file in Directory.EnumerateFiles(Path.Combine(RepositoryContent(), folder)))
            File.Copy(file, Path.Combine(to, Path.GetFileName(file)));
        return to;
    }

    /// <summary>Appends to the last cell of the first line picked; returns that line's number.</summary>
    static int AppendToLine(string path, Func<string, bool> pick, string added)
    {
        var lines = File.ReadAllLines(path);
        int index = Array.FindIndex(lines, l => pick(l));
        // A file without a suitable line fails here with its path, instead of letting the test go
        // on with nothing planted.
        Assert.True(index >= 0, path);
        lines[index] += added;
        File.WriteAllLines(path, lines);
        return index + 1;
    }

    [Fact]
    public void ShippedTextsAreCoveredAndAnUncoveredCharacterIsReportedWhereverItIs()
    {
        string text = CopyShipped("text");
        string tables = CopyShipped("tables");
        // Half-width katakana, 【】, ～ and ※ come from the fallback face and must not be reported.
        int uiLine = AppendToLine(Path.Combine(text, "ui_text.tsv"), l => char.IsAsciiDigit(l[0]) && l.Split('\t').Length == 4, "ｱ～ꙮ");
        // The leading digit skips headers and comments. Rows with quotes are passed over because
        // the addition goes at the very end of the line, which could fall after a closing quote
        // and outside the cell's text.
        int tableLine = AppendToLine(Path.Combine(tables, "map_text.csv"), l => l.Length > 0 && char.IsAsciiDigit(l[0]) && !l.Contains('"'), "ﾟ※ꙮ");
        Directory.CreateDirectory(Path.Combine(Content, "scripts"));
        File.WriteAllText(Path.Combine(Content, "scripts", "T01_港.txt"), "eventer start\n  sys_mes \"【港】～🜁\" / \"Harbour 🜁\"\n  finish\n");

        var result = new ContentBuild([new UiTextStage(), new ScriptStage(), new TableStage()]).Run(
            Content,
            Path.Combine(_root, "out"),
            checkOnly: true,
            "content"
        );

        // Faults of other kinds are left out. Ordinal order makes the sequence fixed: scripts,
        // then tables, then text.
        var glyphFaults = result
            .Faults.Select(f => f.ToString())
            .Where(f => f.Contains("has no glyph", StringComparison.Ordinal))
            .Order(StringComparer.Ordinal)
            .ToList();
        // The collection must have exactly three entries, so a shipped character without a glyph
        // would fail as a fourth. U+1F701 takes two UTF-16 units, and the pattern requires it to
        // be reported as one character.
        Assert.Collection(
            glyphFaults,
            f => Assert.Matches("^content/scripts/T01_港.txt:2: .*\"🜁\" \\(U\\+1F701\\) has no glyph in the game's faces$", f),
            f => Assert.Matches($"^content/tables/map_text.csv:{tableLine}: .*\"ꙮ\" \\(U\\+A66E\\) has no glyph in the game's faces$", f),
            f => Assert.Matches($"^content/text/ui_text.tsv:{uiLine}: .*\"ꙮ\" \\(U\\+A66E\\) has no glyph in the game's faces$", f)
        );
    }
}
