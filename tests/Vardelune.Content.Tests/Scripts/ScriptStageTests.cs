/*
 * Runs the script stage through ContentBuild on real folders, to check file names, fault paths and
 * that a failed build leaves no output. Script writes the sources, and the build reads Content and
 * writes Output, both below a temporary folder that Dispose deletes with its contents.
 */
namespace Vardelune.Content.Tests.Scripts;

public sealed class ScriptStageTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test, so no two tests share a folder.
    /// </summary>
    readonly string _root = Directory.CreateTempSubdirectory("vdl-scripts-").FullName;

    public void Dispose() => Directory.Delete(_root, recursive: true);

    string Content => Path.Combine(_root, "content");

    string Output => Path.Combine(_root, "out");

    void Script(string name, string text)
    {
        Directory.CreateDirectory(Path.Combine(Content, "scripts"));
        File.WriteAllText(Path.Combine(Content, "scripts", name), text);
    }

    [Fact]
    public void AScriptBuildsItsEventFileAndBothStringFiles()
    {
        Script("T01_港.txt", "eventer start\n  sys_mes \"港\" / \"Harbour\"\n  finish\n");
        var result = new ContentBuild([new ScriptStage()]).Run(Content, Output, checkOnly: false, "content");

        Assert.Empty(result.Faults);
        foreach (string file in new[] { "Bin/T01_港", "Bin/ev_str_T01_港_jp", "Bin/ev_str_T01_港_en" })
            Assert.True(File.Exists(Path.Combine(Output, file)), file);
        byte[] english = File.ReadAllBytes(Path.Combine(Output, "Bin/ev_str_T01_港_en"));
        // The text cannot start at 0, since a header and length come before it; -1 would mean it
        // is missing.
        Assert.True(english.AsSpan().IndexOf("Harbour"u8) > 0);
    }

    /// <summary>
    /// The last argument of Run, "content", is the prefix seen in fault paths. Both scripts are
    /// reported in one run.
    /// </summary>
    [Fact]
    public void FaultsOfEveryScriptNameTheirFileAndLineAndNothingIsWritten()
    {
        Script("a.txt", "eventer start\n  dance\n  finish\n");
        Script("b.txt", "eventer start\n  ef_on X\n");
        var result = new ContentBuild([new ScriptStage()]).Run(Content, Output, checkOnly: false, "content");

        var faults = result.Faults.Select(f => f.ToString()).ToList();
        Assert.Contains("content/scripts/a.txt:2: unknown command \"dance\"", faults);
        Assert.Contains(faults, f => f.StartsWith("content/scripts/b.txt:2: \"X\" is no declared flag", StringComparison.Ordinal));
        Assert.False(File.Exists(Path.Combine(Output, "Bin/a")));
    }
}
