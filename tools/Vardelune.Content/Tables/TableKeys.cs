using Vardelune.Game;

namespace Vardelune.Content;

/// <summary>The row names of every table and the value each stands for, so that cells can name rows instead of numbers.</summary>
public sealed class TableKeys
{
    static readonly string[] s_itemTables = ["WEAPON", "ARMOR", "RING", "MATERIAL"];

    readonly Dictionary<string, Dictionary<string, int>> _keys = new(StringComparer.Ordinal);
    readonly Dictionary<string, HashSet<int>> _values = new(StringComparer.Ordinal);

    /// <summary>Collects the names of one table's rows: the "key" cell, standing for the row's key value.</summary>
    public void Collect(TableSchema table, TableSource source, Action<int, string> fault)
    {
        var names = new Dictionary<string, int>(StringComparer.Ordinal);
        _values[table.Name] = source
            .Rows.Select(
                (row, i) =>
                    table.Rows == TableRows.Counted ? i
                    : int.TryParse(source.Cell(row, table.KeyColumn), out int k) ? k
                    : int.MinValue
            )
            .ToHashSet();
        if (!source.Has(TableSource.KEY_NAME_COLUMN))
        {
            _keys[table.Name] = names;
            return;
        }
        for (int i = 0; i < source.Rows.Count; i++)
        {
            var row = source.Rows[i];
            string name = source.Cell(row, TableSource.KEY_NAME_COLUMN);
            if (name.Length == 0)
                continue;
            int value = i;
            if (int.TryParse(name, out _) || name == "None")
                fault(row.Line, $"the row name \"{name}\" would read as a number");
            else if (table.Rows != TableRows.Counted && !int.TryParse(source.Cell(row, table.KeyColumn), out value))
                continue;
            else if (!names.TryAdd(name, value))
                fault(row.Line, $"the row name \"{name}\" is used twice");
        }
        _keys[table.Name] = names;
    }

    /// <summary>True when a table has a row of that key value; items are looked up in all four item tables.</summary>
    public bool Exists(string table, int value) =>
        table == LoadDataManager.ITEM_NAME
            ? s_itemTables.Any(t => _values.TryGetValue(t, out var v) && v.Contains(value))
            : _values.TryGetValue(table, out var values) && values.Contains(value);

    /// <summary>The value a name stands for in a referenced table; items are looked up in all four item tables.</summary>
    public bool TryGet(string table, string name, out int value)
    {
        value = 0;
        if (table == LoadDataManager.ITEM_NAME)
        {
            foreach (var items in s_itemTables)
                if (_keys.TryGetValue(items, out var map) && map.TryGetValue(name, out value))
                    return true;
            return false;
        }
        return _keys.TryGetValue(table, out var names) && names.TryGetValue(name, out value);
    }
}
