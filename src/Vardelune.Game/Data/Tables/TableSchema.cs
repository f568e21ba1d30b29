namespace Vardelune.Game;

/// <summary>
/// One master table as declared once: eventer name, load command, row keying, and its fields in read order.
/// The loader, the content build's encoder and its checks all walk this same declaration.
/// </summary>
public sealed class TableSchema
{
    public required string Name { get; init; }

    public required int Command { get; init; }

    public required TableRows Rows { get; init; }

    /// <summary>The source column of the row key.</summary>
    public string KeyColumn { get; init; } = "id";

    /// <summary>Where the key is stored as a value of the row (sequential and id-keyed tables); null when it is only the index.</summary>
    public Action<LoadDataManager, int, int>? StoreKey { get; init; }

    /// <summary>The first id of an id-keyed table.</summary>
    public int IdBase { get; init; }

    /// <summary>Makes every array of the table with the given number of rows.</summary>
    public required Action<LoadDataManager, int> Create { get; init; }

    public required IReadOnlyList<TableField> Fields { get; init; }

    /// <summary>The pair list that ends each row, if the table has one.</summary>
    public PairList? Pairs { get; init; }

    /// <summary>The row a key names, before any range check.</summary>
    public int RowOf(int _key, int _sequence) =>
        Rows switch
        {
            TableRows.Keyed => _key,
            TableRows.IdKeyed => _key - IdBase,
            TableRows.Level => _key - 1,
            _ => _sequence,
        };
}
