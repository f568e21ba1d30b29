namespace Vardelune.Game;

/// <summary>The list that ends a row: pairs of an id and a flag until an id of -999; pairs with id -1 are dropped.</summary>
public sealed class PairList(string column, TableRef? refers, Action<LoadDataManager, int, List<int>, List<int>> store)
{
    public const int END = -999;
    public const int SKIP = -1;

    /// <summary>The source column that holds the pairs as "id:flag" words.</summary>
    public string Column { get; } = column;

    public TableRef? Refers { get; } = refers;

    /// <summary>Reads the pairs of one row and hands the kept ones to the table, in the manager's reused scratch lists.</summary>
    public void Load(ITableReader _reader, LoadDataManager _data, int _row)
    {
        var (ids, flags) = (_data.m_pairIds, _data.m_pairFlags);
        ids.Clear();
        flags.Clear();
        for (int id = TableRead.Short(_reader); id != END; id = TableRead.Short(_reader))
        {
            int flag = TableRead.Short(_reader);
            if (id == SKIP)
                continue;
            ids.Add(id);
            flags.Add(flag);
        }
        store(_data, _row, ids, flags);
    }
}
