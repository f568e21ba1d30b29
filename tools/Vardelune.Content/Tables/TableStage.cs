using Vardelune.Game;

namespace Vardelune.Content;

/// <summary>The master tables: content/tables/*.csv, one a table, built into the data event file and its two string files.</summary>
public sealed class TableStage : IContentStage
{
    public const string FOLDER = "tables";

    readonly Dictionary<string, (SourceFile File, TableSource Table)> _sources = new(StringComparer.Ordinal);

    public IReadOnlyList<string> Folders { get; } = [FOLDER];
    public IReadOnlyList<string> Extensions { get; } = [".csv"];

    /// <summary>The CSV file of a table: its eventer name in lower case.</summary>
    public static string FileOf(TableSchema table) => table.Name.ToLowerInvariant() + ".csv";

    public void Build(SourceFile source, BuildContext context)
    {
        var table = LoadDataManager.Tables.FirstOrDefault(t => FileOf(t) == Path.GetFileName(source.FullPath));
        if (table is null)
        {
            context.Fault(source, $"no table is named \"{Path.GetFileNameWithoutExtension(source.FullPath)}\"");
            return;
        }
        _sources[table.Name] = (source, TableSource.Read(File.ReadAllText(source.FullPath), source.Relative));
    }

    public void Finish(BuildContext context)
    {
        // No tables folder means a build without tables; an empty one still lacks all of them.
        if (_sources.Count == 0 && !Directory.Exists(Path.Combine(context.ContentRoot, FOLDER)))
            return;
        int before = context.Faults.Count;
        var keys = new TableKeys();
        foreach (var table in LoadDataManager.Tables)
            if (_sources.TryGetValue(table.Name, out var s))
                keys.Collect(table, s.Table, (line, m) => context.Fault(s.Table.Relative, line, m));
            else
                context.Fault($"{FOLDER}/{FileOf(table)}", 1, $"the table {table.Name} is missing");
        var file = new EventFileWriter();
        var lines = new Dictionary<string, TableLines>(StringComparer.Ordinal);
        foreach (var table in LoadDataManager.Tables.Where(t => _sources.ContainsKey(t.Name)))
        {
            var (_, source) = _sources[table.Name];
            var encoder = new TableEncoder(table, source, keys, (line, m) => context.Fault(source.Relative, line, m));
            encoder.Write(file.Add(table.Name));
            lines[table.Name] = new(source.Relative, source.HeaderLine, encoder.RowLines);
        }
        // Cell faults leave a default in place, so the rules can still be checked; a missing table would not load.
        if (lines.Count < LoadDataManager.Tables.Count)
            return;
        var built = Built(file);
        new TableLoadCheck(built, lines, context).Run();
        if (context.Faults.Count == before && !context.CheckOnly)
            Write(context, built);
    }

    static Dictionary<string, byte[]> Built(EventFileWriter file) =>
        new(StringComparer.Ordinal)
        {
            [LoadDataManager.DATA_FILE_NAME] = file.ToEventFile(),
            [EventFileWriter.StringFileName(LoadDataManager.DATA_FILE_NAME, 0)] = file.ToStringFile(0),
            [EventFileWriter.StringFileName(LoadDataManager.DATA_FILE_NAME, 1)] = file.ToStringFile(1),
        };

    void Write(BuildContext context, Dictionary<string, byte[]> built)
    {
        var owner = _sources.Values.First().File;
        foreach (var (name, bytes) in built)
            // Unchanged files keep their time, so what is built from them is not rebuilt for nothing.
            if (
                context.Claim(owner, SystemLibrary.BIN_PATH + name) is { } output
                && !(File.Exists(output) && File.ReadAllBytes(output).AsSpan().SequenceEqual(bytes))
            )
                context.Write(output, bytes);
    }
}
