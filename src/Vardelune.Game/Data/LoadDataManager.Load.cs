namespace Vardelune.Game;

public sealed partial class LoadDataManager
{
    /// <summary>The first fault a loader met since the last start of a table, with its table and row; null when none.</summary>
    public string? m_loadError;

    readonly HashSet<string> _loaded = new(StringComparer.Ordinal);

    /// <summary>Scratch of the pair lists that end MAP_DATA and SHOP rows, cleared for every row.</summary>
    internal readonly List<int> m_pairIds = new(20);
    internal readonly List<int> m_pairFlags = new(20);

    /// <summary>True once the named table has been read whole.</summary>
    public bool IsLoaded(string _tableName) => _loaded.Contains(_tableName);

    /// <summary>Reads one table block off the reader into fresh arrays; a fault is kept in <see cref="m_loadError"/> and thrown.</summary>
    public void LoadTable(TableSchema _table, ITableReader _ev)
    {
        _loaded.Remove(_table.Name);
        int row = -1;
        try
        {
            int n = TableRead.Short(_ev);
            if (n < 0 && _table.Rows != TableRows.Fixed)
                throw new InvalidDataException($"table size {n} is below 0");
            _table.Create(this, n);
            if (_table.Rows == TableRows.Fixed)
                LoadGrowBlocks(_table, _ev, ref row);
            else if (_table.Rows == TableRows.Counted)
                for (row = 0; row < n; row++)
                    LoadRow(_table, _ev, row);
            else
                LoadKeyedRows(_table, _ev, n, ref row);
            _loaded.Add(_table.Name);
        }
        catch (Exception e) when (e is not TableLoadException)
        {
            m_loadError = $"table {_table.Name}, row {row}: {e.Message}";
            Log.Error(m_loadError);
            throw new TableLoadException(m_loadError, e);
        }
    }

    void LoadKeyedRows(TableSchema _table, ITableReader _ev, int _n, ref int _row)
    {
        int sequence = 0;
        for (int key = TableRead.Short(_ev); key != -1; key = TableRead.Short(_ev))
        {
            _row = _table.RowOf(key, sequence++);
            if (_row < 0 || _row >= _n)
                throw new InvalidDataException($"key {key} lies outside the table of {_n} rows");
            _table.StoreKey?.Invoke(this, _row, key);
            LoadRow(_table, _ev, _row);
        }
    }

    void LoadRow(TableSchema _table, ITableReader _ev, int _row)
    {
        foreach (var field in _table.Fields)
            field.Load(_ev, this, _row);
        _table.Pairs?.Load(_ev, this, _row);
    }

    // Growth has a fixed size: an ignored count, then whole blocks, each followed by -1 or by another block that overwrites it.
    void LoadGrowBlocks(TableSchema _table, ITableReader _ev, ref int _row)
    {
        do
        {
            for (_row = 0; _row < GROW_ROW_COUNT; _row++)
                LoadRow(_table, _ev, _row);
        } while (TableRead.Short(_ev) != -1);
    }
}

/// <summary>A master table that could not be read, named with its table and row.</summary>
public sealed class TableLoadException(string message, Exception? inner = null) : Exception(message, inner);
