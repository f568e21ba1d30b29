/*
 * Checks the one UI text table and rewrites it in the form the game reads. Build refuses any other
 * .tsv in text/, gathers row and glyph faults, and hands the rows to Write only when the table
 * added none. A table with a fault therefore leaves the earlier output in place.
 */
using System.Text;
using Vardelune.Game;

namespace Vardelune.Content;

/// <summary>The UI text table: checked against the game's text ids and rewritten, in id order, as the table the game reads.</summary>
public sealed class UiTextStage : IContentStage
{
    public const string SOURCE_NAME = "ui_text.tsv";

    public IReadOnlyList<string> Folders { get; } = ["text"];
    public IReadOnlyList<string> Extensions { get; } = [".tsv"];

    public void Build(SourceFile source, BuildContext context)
    {
        if (source.AssetPath != SOURCE_NAME)
        {
            context.Fault(source, $"the only table in text/ is {SOURCE_NAME}");
            return;
        }
        string? output = context.Claim(source, LocaleTextNames.ASSET_PATH);
        if (output is null)
            return;
        context.AddKeyed(source, LocaleTextNames.ASSET_PATH);
        if (!context.CheckOnly && context.IsUpToDate(output, source.FullPath))
            return;
        // The fault list is shared by the whole build, so the count taken here tells this table's
        // faults from those reported before it.
        int before = context.Faults.Count;
        var rows = LocaleTextCheck.Check(
            File.ReadAllText(source.FullPath, Encoding.UTF8),
            (line, message) => context.Fault(source.Relative, line, message)
        );
        // Both languages are joined before Distinct, so a message that applies to both is reported
        // once per row.
        foreach (var row in rows)
        foreach (var missing in new[] { row.Ja, row.En }.SelectMany(GlyphCoverage.Missing).Distinct(StringComparer.Ordinal))
            context.Fault(source.Relative, row.Line, $"{row.Name}: {missing}");
        if (!context.CheckOnly && context.Faults.Count == before)
            context.Write(output, Encoding.UTF8.GetBytes(Write(rows)));
    }

    /// <summary>The rows in id order under the header, escaped as the game's reader expects.</summary>
    public static string Write(IEnumerable<LocaleTextRow> rows)
    {
        // A plain line feed, not the platform's line end, keeps the output the same on every
        // system.
        var sb = new StringBuilder().Append(LocaleTextTable.HEADER).Append('\n');
        foreach (var row in rows.OrderBy(r => r.Id))
            sb.Append(row.Id)
                .Append('\t')
                .Append(row.Name)
                .Append('\t')
                .Append(LocaleTextTable.Escape(row.Ja))
                .Append('\t')
                .Append(LocaleTextTable.Escape(row.En))
                .Append('\n');
        return sb.ToString();
    }
}
