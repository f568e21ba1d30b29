using System.Globalization;
using System.Text;

namespace Vardelune.Game;

/// <summary>The UI texts by id in both languages, read from tab-separated rows of id, name, Japanese and English.</summary>
/// <remarks>Texts write a line feed as \n, a tab as \t and a backslash as \\, so that one row stays one line for translators.</remarks>
public sealed class LocaleTextTable
{
    public const string HEADER = "id\tname\tja\ten";
    const int COLUMN_COUNT = 4;

    readonly string[] _ja;
    readonly string[] _en;

    LocaleTextTable(int count)
    {
        _ja = new string[count];
        _en = new string[count];
        Array.Fill(_ja, "");
        Array.Fill(_en, "");
    }

    public static LocaleTextTable Empty { get; } = new(0);

    /// <summary>The Japanese text for <see cref="eLocaleLanguage.JP"/>, the English for any other value; empty outside the table.</summary>
    public string Get(int _id, eLocaleLanguage _language)
    {
        if (_id < 0 || _id >= _ja.Length)
            return "";
        return _language == eLocaleLanguage.JP ? _ja[_id] : _en[_id];
    }

    /// <summary>A table of <paramref name="count"/> ids; rows outside it are left out.</summary>
    public static LocaleTextTable FromRows(IEnumerable<LocaleTextRow> rows, int count)
    {
        var table = new LocaleTextTable(count);
        foreach (var row in rows)
        {
            if (row.Id < 0 || row.Id >= count)
                continue;
            table._ja[row.Id] = row.Ja;
            table._en[row.Id] = row.En;
        }
        return table;
    }

    /// <summary>Reads the rows after the header; each malformed line is reported with its 1-based number and skipped.</summary>
    public static List<LocaleTextRow> ReadRows(string text, Action<int, string> fault)
    {
        var rows = new List<LocaleTextRow>();
        var lines = text.Replace("\r\n", "\n", StringComparison.Ordinal).Split('\n');
        if (lines[0].TrimStart('\uFEFF') != HEADER)
            fault(1, $"the first line must be the header \"{HEADER.Replace("\t", "<tab>", StringComparison.Ordinal)}\"");
        for (int i = 1; i < lines.Length; i++)
            if (lines[i].Length > 0 && ReadRow(lines[i], i + 1, fault) is { } row)
                rows.Add(row);
        return rows;
    }

    static LocaleTextRow? ReadRow(string line, int number, Action<int, string> fault)
    {
        var cells = line.Split('\t');
        if (cells.Length != COLUMN_COUNT)
        {
            fault(number, $"has {cells.Length} columns, not {COLUMN_COUNT} (id, name, ja, en)");
            return null;
        }
        if (!int.TryParse(cells[0], NumberStyles.None, CultureInfo.InvariantCulture, out int id))
        {
            fault(number, $"id \"{cells[0]}\" is not a number");
            return null;
        }
        string? ja = Unescape(cells[2]),
            en = Unescape(cells[3]);
        if (ja is null || en is null)
        {
            fault(number, "has a backslash that is not \\n, \\t or \\\\");
            return null;
        }
        return new LocaleTextRow(number, id, cells[1], ja, en);
    }

    /// <summary>The text with its escapes turned into characters; null when a backslash starts no known escape.</summary>
    public static string? Unescape(string cell)
    {
        if (!cell.Contains('\\', StringComparison.Ordinal))
            return cell;
        var sb = new StringBuilder(cell.Length);
        for (int i = 0; i < cell.Length; i++)
        {
            if (cell[i] != '\\')
            {
                sb.Append(cell[i]);
                continue;
            }
            if (++i == cell.Length)
                return null;
            switch (cell[i])
            {
                case 'n':
                    sb.Append('\n');
                    break;
                case 't':
                    sb.Append('\t');
                    break;
                case '\\':
                    sb.Append('\\');
                    break;
                default:
                    return null;
            }
        }
        return sb.ToString();
    }

    /// <summary>The text written so that <see cref="Unescape"/> gives it back.</summary>
    public static string Escape(string text) =>
        text.Replace("\\", "\\\\", StringComparison.Ordinal)
            .Replace("\n", "\\n", StringComparison.Ordinal)
            .Replace("\t", "\\t", StringComparison.Ordinal);
}
