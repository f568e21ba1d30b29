using System.Globalization;

namespace Vardelune.Content;

/// <summary>The properties one kind of Tiled object or map may carry, each with how it is read into its record; the one list both reads and reports.</summary>
sealed class PropertySet<T>
{
    readonly List<(string Name, Func<T, string, string?> Apply)> _entries = new();

    /// <summary>Adds a property whose reader returns what is wrong with a value, or null once it has stored it.</summary>
    public PropertySet<T> Add(string name, Func<T, string, string?> apply)
    {
        _entries.Add((name, apply));
        return this;
    }

    public PropertySet<T> Int(string name, Action<T, int> set, int min = int.MinValue, int max = int.MaxValue) =>
        Add(
            name,
            (t, v) =>
            {
                if (!int.TryParse(v, NumberStyles.Integer, CultureInfo.InvariantCulture, out int i) || i < min || i > max)
                    return $"\"{v}\" is not a whole number{Range(min, max)}";
                set(t, i);
                return null;
            }
        );

    public PropertySet<T> Float(string name, Action<T, float> set) =>
        Add(
            name,
            (t, v) =>
            {
                if (!float.TryParse(v, NumberStyles.Float, CultureInfo.InvariantCulture, out float f) || !float.IsFinite(f))
                    return $"\"{v}\" is not a number";
                set(t, f);
                return null;
            }
        );

    public PropertySet<T> Bool(string name, Action<T, bool> set) =>
        Add(
            name,
            (t, v) =>
            {
                if (v is not ("true" or "false"))
                    return $"\"{v}\" is not true or false";
                set(t, v == "true");
                return null;
            }
        );

    public PropertySet<T> Text(string name, Action<T, string> set) =>
        Add(
            name,
            (t, v) =>
            {
                set(t, v);
                return null;
            }
        );

    public PropertySet<T> Choice<TValue>(string name, IReadOnlyDictionary<string, TValue> choices, Action<T, TValue> set) =>
        Add(
            name,
            (t, v) =>
            {
                if (!choices.TryGetValue(v, out var value))
                    return $"\"{v}\" is not one of {string.Join(", ", choices.Keys)}";
                set(t, value);
                return null;
            }
        );

    /// <summary>Reads every property into the target, reporting unknown names and bad values at their lines.</summary>
    public void Apply(T target, IEnumerable<(string Name, string Value, int Line)> properties, string what, Action<int, string> fault)
    {
        foreach (var (name, value, line) in properties)
        {
            var entry = _entries.FirstOrDefault(e => e.Name == name);
            if (entry.Apply is null)
                fault(line, $"{what}: unknown property \"{name}\" ({string.Join(", ", _entries.Select(e => e.Name))})");
            else if (entry.Apply(target, value) is { } problem)
                fault(line, $"{what}: {name} {problem}");
        }
    }

    static string Range(int min, int max) =>
        (min, max) switch
        {
            (int.MinValue, int.MaxValue) => "",
            (_, int.MaxValue) => $" of at least {min}",
            _ => $" from {min} to {max}",
        };
}
