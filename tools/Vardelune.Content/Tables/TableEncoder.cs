/*
 * Turns the CSV rows of one table into the byte stream its loader reads. Write checks the columns,
 * lets OrderRows give every row its index and drop unusable ones, then sends each row through
 * WriteRow and WriteField, where a CellReader parses the cells. Faults go to the callback and do
 * not stop the writing; defaults take the place of bad cells, which keeps the block's layout
 * whole. RowLines fills up during Write, so read it only afterwards.
 */
using Vardelune.Game;

namespace Vardelune.Content;

/// <summary>Writes one table's CSV as its eventer: the load command, the table block its loader reads, and the finish.</summary>
public sealed class TableEncoder(TableSchema table, TableSource source, TableKeys keys, Action<int, string> fault)
{
    const string GROW_BAND_COLUMN = "band";
    static readonly TableRef s_flag = TableRef.Flag();

    /// <summary>The CSV line of each row index, for faults found after loading.</summary>
    public Dictionary<int, int> RowLines { get; } = new();

    /// <summary>Every column the table's fields read, in read order.</summary>
    public static IEnumerable<string> ColumnsOf(TableSchema table)
    {
        // A counted table knows its rows by position alone and has no key column.
        if (table.Rows != TableRows.Counted)
            yield return table.KeyColumn;
        // A fixed table needs two cells to place a row: the growth type in the key column and the
        // band.
        if (table.Rows == TableRows.Fixed)
            yield return GROW_BAND_COLUMN;
        foreach (var field in table.Fields)
        {
            if (field.Kind == FieldKind.Text && field.Localized)
            {
                yield return field.Column + "_ja";
                yield return field.Column + "_en";
            }
            else
                yield return field.Column;
        }
        if (table.Pairs is not null)
            yield return table.Pairs.Column;
    }

    public void Write(EventerWriter w)
    {
        CheckColumns();
        // The rows are settled before anything is written, because the size goes ahead of them in
        // the block.
        var rows = OrderRows();
        w.Command(table.Command);
        w.Short(Size(rows));
        int written = 0;
        foreach (var (row, key, csv) in rows)
        {
            // Counted and fixed rows are known by their place, so no key goes before their fields.
            if (table.Rows is not (TableRows.Counted or TableRows.Fixed))
                w.Short(key);
            // Growth rows already reported missing are written as zeros, so the block still loads and the rules can be checked.
            for (; table.Rows == TableRows.Fixed && written < row; written++)
                WriteZeros(w);
            WriteRow(w, csv.Line, csv);
            RowLines[row] = csv.Line;
            written++;
        }
        // Zeros also fill the places after the last given row, up to GROW_ROW_COUNT; with no rows
        // at all they make up the whole block.
        for (; table.Rows == TableRows.Fixed && written < LoadDataManager.GROW_ROW_COUNT; written++)
            WriteZeros(w);
        // This -1 stands where the next key would be and ends the rows, which is why OrderRows
        // refuses -1 as the key of a sequential row.
        if (table.Rows != TableRows.Counted)
            w.Short(-1);
        w.Command(EventNames.EV_FINISH);
    }

    /// <summary>
    /// Compares both ways, by exact case: columns the fields need but the CSV lacks, and columns
    /// the CSV has but no field reads. The row name column is let through because TableKeys reads
    /// it and it is not written to the block.
    /// </summary>
    void CheckColumns()
    {
        var expected = ColumnsOf(table).ToHashSet(StringComparer.Ordinal);
        foreach (var column in expected.Where(c => !source.Has(c)))
            fault(source.HeaderLine, $"column \"{column}\" is missing");
        foreach (var column in source.Columns.Where(c => !expected.Contains(c) && c != TableSource.KEY_NAME_COLUMN))
            fault(source.HeaderLine, $"column \"{column}\" is not one of the table's");
    }

    /// <summary>Row index, key and line of every CSV row, in the order the block holds them.</summary>
    List<(int Row, int Key, TableRow Source)> OrderRows()
    {
        var rows = new List<(int Row, int Key, TableRow Source)>();
        // Maps each row index to the line that first took it, so a duplicate can point back there;
        // the first row is kept and later ones are dropped.
        var seen = new Dictionary<int, int>();
        foreach (var row in source.Rows)
        {
            var cells = new CellReader(keys, m => fault(row.Line, m));
            int key =
                table.Rows == TableRows.Counted
                    ? 0
                    : cells.Number(source.Cell(row, table.KeyColumn), table.KeyColumn, null, short.MinValue, short.MaxValue);
            // For counted tables the index is the number of rows accepted so far: the third row
            // gets index 2.
            int index = table.Rows switch
            {
                TableRows.Counted => rows.Count,
                TableRows.Fixed => GrowRow(cells, row, key),
                _ => table.RowOf(key, rows.Count),
            };
            if (table.Rows == TableRows.Sequential && key == -1)
                fault(row.Line, $"\"{table.KeyColumn}\" is -1, which ends the table");
            else if (index < 0)
            {
                // A growth row out of range was reported with its type.
                if (table.Rows != TableRows.Fixed)
                    fault(row.Line, $"\"{table.KeyColumn}\" {key} lies below the table's first row");
            }
            else if (!seen.TryAdd(index, row.Line))
                fault(row.Line, $"row {index} is given twice (first on line {seen[index]})");
            else
                rows.Add((index, key, row));
        }
        if (table.Rows == TableRows.Fixed)
        {
            if (rows.Count != LoadDataManager.GROW_ROW_COUNT)
                fault(source.HeaderLine, $"growth needs all {LoadDataManager.GROW_ROW_COUNT} rows of 9 types x 6 bands, not {rows.Count}");
            // Write fills gaps while moving forward only, so the rows must ascend: with row 7
            // ahead of row 3, row 3 would land in a later place.
            rows.Sort((a, b) => a.Row.CompareTo(b.Row));
        }
        return rows;
    }

    int GrowRow(CellReader cells, TableRow row, int type)
    {
        // The band is read before the type is checked, so one pass reports faults in both cells.
        int band = cells.Number(source.Cell(row, GROW_BAND_COLUMN), GROW_BAND_COLUMN, null, 0, LoadDataManager.GROW_LEVEL_LENGTH - 1);
        if (type < 1 || type > LoadDataManager.GROW_TYPE_LENGTH)
        {
            fault(row.Line, $"growth type {type} is not 1 to {LoadDataManager.GROW_TYPE_LENGTH}");
            return -1;
        }
        // Rows run through all bands of a type before the next type. With 6 bands, type 1 band 0
        // is row 0 and type 2 band 3 is (2 - 1) * 6 + 3 = 9.
        return (type - 1) * LoadDataManager.GROW_LEVEL_LENGTH + band;
    }

    /// <summary>
    /// Tables placed by key need the highest index plus one, not the row count: rows 0, 2 and 5
    /// give 6, so the gaps have room. A fixed table writes 0, as its number of rows does not vary.
    /// </summary>
    int Size(List<(int Row, int Key, TableRow Source)> rows) =>
        table.Rows switch
        {
            TableRows.Fixed => 0,
            TableRows.Sequential or TableRows.Counted => rows.Count,
            _ => rows.Count == 0 ? 0 : rows.Max(r => r.Row) + 1,
        };

    void WriteRow(EventerWriter w, int line, TableRow row)
    {
        var cells = new CellReader(keys, m => fault(line, m));
        foreach (var field in table.Fields)
            WriteField(w, cells, row, field, line);
        if (table.Pairs is { } pairs)
            WritePairs(w, cells, source.Cell(row, pairs.Column), pairs);
    }

    /// <summary>A growth row of zeros: its fields are all 16-bit.</summary>
    void WriteZeros(EventerWriter w)
    {
        for (int i = 0; i < table.Fields.Count; i++)
            w.Short(0);
    }

    void WriteField(EventerWriter w, CellReader cells, TableRow row, TableField field, int line)
    {
        // A localized text does not use this cell; WriteText reads the "_ja" and "_en" columns
        // itself.
        string cell = source.Cell(row, field.Column);
        switch (field.Kind)
        {
            // The limits passed to Number match the width written, so a value that gets through is
            // not cut short.
            case FieldKind.Short:
                w.Short(cells.Number(cell, field.Column, field.Refers, short.MinValue, short.MaxValue));
                break;
            case FieldKind.Int:
                w.Int(cells.Number(cell, field.Column, field.Refers, int.MinValue, int.MaxValue));
                break;
            case FieldKind.Bool:
                w.Bool(cells.Flag(cell, field.Column));
                break;
            case FieldKind.Fixed:
                w.Time(cells.Decimal(cell, field.Column));
                break;
            default:
                WriteText(w, row, field, line);
                break;
        }
    }

    void WriteText(EventerWriter w, TableRow row, TableField field, int line)
    {
        if (!field.Localized)
        {
            w.Literal(source.Cell(row, field.Column));
            return;
        }
        string ja = source.Cell(row, field.Column + "_ja");
        string en = source.Cell(row, field.Column + "_en");
        // Both texts may be empty, but not just one of them. The pair is written either way, so
        // the fields after it stay in place.
        if ((ja.Length == 0) != (en.Length == 0))
            fault(line, $"\"{field.Column}\" has no {(ja.Length == 0 ? "Japanese" : "English")} translation");
        foreach (var missing in new[] { ja, en }.SelectMany(GlyphCoverage.Missing).Distinct(StringComparer.Ordinal))
            fault(line, $"\"{field.Column}\": {missing}");
        w.Text(ja, en);
    }

    /// <summary>Words "id:flag" (the flag may be left out for 0), then the end mark.</summary>
    static void WritePairs(EventerWriter w, CellReader cells, string cell, PairList pairs)
    {
        // The cell "12:1 15" writes 12, 1, 15, 0 and the end mark; an empty cell writes the end
        // mark alone.
        foreach (var word in cell.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var parts = word.Split(':');
            int id = cells.Number(parts[0], pairs.Column, pairs.Refers, short.MinValue, short.MaxValue);
            int flag = parts.Length > 1 ? cells.Number(parts[1], pairs.Column + " flag", s_flag, short.MinValue, short.MaxValue) : 0;
            // An id equal to the end mark would close the list early for the loader, so the word
            // is left out together with its flag.
            if (id == PairList.END)
                continue;
            w.Short(id).Short(flag);
        }
        w.Short(PairList.END);
    }
}
