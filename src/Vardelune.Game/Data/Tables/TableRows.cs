namespace Vardelune.Game;

/// <summary>How a table's rows are keyed in its block.</summary>
public enum TableRows
{
    /// <summary>The key is the row index; rows in any order, gaps keep their defaults.</summary>
    Keyed,

    /// <summary>Rows fill 0, 1, 2 ... in file order; the key is stored as the row's first column.</summary>
    Sequential,

    /// <summary>The key is an item id, the row its id minus the table's id base, and the id is stored too.</summary>
    IdKeyed,

    /// <summary>The key is a level from 1; the row is the level minus 1.</summary>
    Level,

    /// <summary>Growth: an ignored size, one fixed block of every type, band and kind, then -1.</summary>
    Fixed,

    /// <summary>Exactly the table size of rows follow, with no key and no terminator.</summary>
    Counted,
}
