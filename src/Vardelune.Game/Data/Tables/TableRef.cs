namespace Vardelune.Game;

/// <summary>What a number cell may hold: names of another table's keys or of an enumeration's members, or an open id; and what "None" stands for.</summary>
public sealed record TableRef(string Name, IReadOnlyDictionary<string, int> Fixed)
{
    /// <summary>The value "None" (or an unused id) stands for.</summary>
    public const int NONE = -1;

    /// <summary>The highest flag number a table cell may name; a negative cell names the same flag.</summary>
    public const int FLAG_MAX = 959;

    /// <summary>True when the names come from another table's rows.</summary>
    public bool IsTable { get; init; }

    /// <summary>True when any number in range is a value, not only the named ones.</summary>
    public bool IsOpen { get; init; }

    /// <summary>True when an empty cell is a fault; false when empty means 0.</summary>
    public bool IsRequired { get; init; } = true;

    public int Min { get; init; } = int.MinValue;

    public int Max { get; init; } = int.MaxValue;

    /// <summary>The tables whose row keys are the values, for a table reference.</summary>
    public IReadOnlyList<string> Tables { get; init; } = [];

    /// <summary>True when "None" is a name this cell takes.</summary>
    public bool TakesNone => IsTable || Fixed.ContainsKey("None");

    /// <summary>Keys of the named tables' rows; the content build fills them in. "None" is -1.</summary>
    public static TableRef Table(params string[] tables) =>
        new(string.Join(" or ", tables), new Dictionary<string, int>()) { IsTable = true, Tables = tables };

    /// <summary>An id of something no table lists, such as a music number: any number, "None" is -1, and empty is a fault.</summary>
    public static TableRef Id(string name) => new(name, new Dictionary<string, int> { ["None"] = NONE }) { IsOpen = true };

    /// <summary>A flag number: 0 (or empty) for no flag, otherwise 1 to 959, negative for the same flag the other way round.</summary>
    public static TableRef Flag() =>
        new("flag", new Dictionary<string, int>())
        {
            IsOpen = true,
            IsRequired = false,
            Min = -FLAG_MAX,
            Max = FLAG_MAX,
        };

    /// <summary>
    /// The member names of an enumeration, with their values. Its own "None" member is what None means; otherwise
    /// <paramref name="none"/>, and with neither None is refused.
    /// </summary>
    public static TableRef Enum<T>(int? none = null)
        where T : struct, System.Enum
    {
        var names = new Dictionary<string, int>(StringComparer.Ordinal);
        foreach (var value in System.Enum.GetValues<T>())
            names.TryAdd(value.ToString(), Convert.ToInt32(value, System.Globalization.CultureInfo.InvariantCulture));
        if (none is { } n)
            names.TryAdd("None", n);
        return new(typeof(T).Name, names);
    }

    /// <summary>A fixed list of names for the values 0, 1, 2 ...; None is refused unless one of them is "None".</summary>
    public static TableRef Names(string name, params string[] names)
    {
        var map = new Dictionary<string, int>(StringComparer.Ordinal);
        for (int i = 0; i < names.Length; i++)
            map[names[i]] = i;
        return new(name, map);
    }

    /// <summary>The same names, with "None" standing for <paramref name="value"/>.</summary>
    public TableRef OrNone(int value = NONE) => this with { Fixed = new Dictionary<string, int>(Fixed) { ["None"] = value } };
}
