/*
 * Compiles each text script under scripts/ into one event file and two string files, one per
 * language. Build claims all three outputs first, returns early when they are current, and writes
 * only after the compiler hands back a result, so a script that does not compile replaces none of
 * them.
 */
using Vardelune.Game;

namespace Vardelune.Content;

/// <summary>Scripts to event files: "scripts/NAME.txt" makes "Bin/NAME" and its Japanese and English string files.</summary>
public sealed class ScriptStage : IContentStage
{
    public IReadOnlyList<string> Folders { get; } = ["scripts"];
    public IReadOnlyList<string> Extensions { get; } = [".txt"];

    public void Build(SourceFile source, BuildContext context)
    {
        string name = Path.GetFileNameWithoutExtension(source.FullPath);
        string[] outputs = [EventFile(name), StringFile(name, 0), StringFile(name, 1)];
        // ToArray makes every claim at once, so all three are tried even when the first fails, and
        // the indexes match those of outputs.
        var claimed = outputs.Select(o => context.Claim(source, o)).ToArray();
        if (claimed.Any(c => c is null))
            return;
        context.AddKeyed(source, outputs[0]);
        // The command table lives in the game, so a changed game rebuilds every script.
        string commands = typeof(EventCommands).Assembly.Location;
        // One stale output rebuilds all three. A check-only run skips this shortcut, so it
        // compiles and reports faults even when the outputs are current.
        if (!context.CheckOnly && claimed.All(c => context.IsUpToDate(c!, source.FullPath, commands)))
            return;
        var file = ScriptCompiler.Compile(name, File.ReadAllLines(source.FullPath), (line, message) => context.Fault(source.Relative, line, message));
        if (file is null || context.CheckOnly)
            return;
        byte[][] bytes = [file.ToEventFile(), file.ToStringFile(0), file.ToStringFile(1)];
        for (int i = 0; i < outputs.Length; i++)
            context.Write(claimed[i]!, bytes[i]);
    }

    public static string EventFile(string name) => SystemLibrary.BIN_PATH + name;

    public static string StringFile(string name, int language) => SystemLibrary.BIN_PATH + EventFileWriter.StringFileName(name, language);
}
