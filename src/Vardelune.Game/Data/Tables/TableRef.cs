namespace Vardelune.Game;

/// <summary>What names a cell may hold in place of its number: the keys of another table, or the members of an enumeration.</summary>
public sealed record TableRef(string Name, IReadOnlyDictionary<string, int> Fixed)
{
    /// <summary>Keys of the named table's rows; the content build fills them in.</summary>
    public static TableRef Table(string table) => new(table, new Dictionary<string, int>());

    /// <summary>The member names of an enumeration, with their values.</summary>
    public static TableRef Enum<T>()
        where T : struct, System.Enum
    {
        var names = new Dictionary<string, int>(StringComparer.Ordinal);
        foreach (var value in System.Enum.GetValues<T>())
            names.TryAdd(value.ToString(), Convert.ToInt32(value, System.Globalization.CultureInfo.InvariantCulture));
        return new(typeof(T).Name, names);
    }

    /// <summary>A fixed list of names for the values 0, 1, 2 ...; "None" stands for -1.</summary>
    public static TableRef Names(string name, params string[] names)
    {
        var map = new Dictionary<string, int>(StringComparer.Ordinal) { ["None"] = -1 };
        for (int i = 0; i < names.Length; i++)
            map[names[i]] = i;
        return new(name, map);
    }

    /// <summary>True when the names come from another table's rows.</summary>
    public bool IsTable => Fixed.Count == 0;
}
