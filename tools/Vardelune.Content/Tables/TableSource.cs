using nietras.SeparatedValues;

namespace Vardelune.Content;

/// <summary>One table's CSV as read: its named columns and its rows with the line each came from.</summary>
public sealed class TableSource
{
    /// <summary>The optional column that names a row, so that other tables can refer to it.</summary>
    public const string KEY_NAME_COLUMN = "key";

    readonly Dictionary<string, int> _columns = new(StringComparer.Ordinal);

    TableSource(string relative, int headerLine)
    {
        Relative = relative;
        HeaderLine = headerLine;
    }

    /// <summary>The file below the content root, for faults.</summary>
    public string Relative { get; }

    public int HeaderLine { get; }

    public IReadOnlyCollection<string> Columns => _columns.Keys;

    public List<TableRow> Rows { get; } = new();

    public bool Has(string column) => _columns.ContainsKey(column);

    public string Cell(TableRow row, string column) => _columns.TryGetValue(column, out int i) && i < row.Cells.Length ? row.Cells[i].Trim() : "";

    /// <summary>Reads a CSV whose first line names the columns; lines starting with "#" are notes.</summary>
    public static TableSource Read(string text, string relative)
    {
        var lines = text.Replace("\r\n", "\n", StringComparison.Ordinal).Split('\n');
        var kept = new List<(int Line, string Text)>();
        for (int i = 0; i < lines.Length; i++)
            if (lines[i].Trim().Length > 0 && !lines[i].TrimStart().StartsWith('#'))
                kept.Add((i + 1, lines[i]));
        var source = new TableSource(relative, kept.Count > 0 ? kept[0].Line : 1);
        if (kept.Count == 0)
            return source;
        using var reader = Sep.New(',')
            .Reader(o => o with { HasHeader = false, Unescape = true, DisableColCountCheck = true })
            .FromText(string.Join('\n', kept.Select(k => k.Text)));
        int index = 0;
        foreach (var row in reader)
        {
            var cells = row[..].ToStringsArray();
            if (index == 0)
                for (int c = 0; c < cells.Length; c++)
                    source._columns.TryAdd(cells[c].Trim(), c);
            else
                source.Rows.Add(new TableRow(kept[index].Line, cells));
            index++;
        }
        return source;
    }
}

/// <summary>One data row of a table CSV.</summary>
public sealed record TableRow(int Line, string[] Cells);
