/*
 * Compares the rows read by LocaleTextTable with the constant names that ReadNames collects by
 * reflection, where an id is the index into Names. Check runs CheckRow on each row, then looks for
 * named ids that no row claimed. Faults go to the caller's callback, and a row with a fault is
 * left out of the result.
 */
using System.Reflection;

namespace Vardelune.Game;

/// <summary>Checks a UI text source against the declared ids of the UI and game texts: every named id once, both languages written, placeholders kept.</summary>
public static partial class LocaleTextCheck
{
    static readonly Lazy<string?[]> s_names = new(ReadNames);

    /// <summary>The constant name of each id, null for the ids that have none.</summary>
    public static IReadOnlyList<string?> Names => s_names.Value;

    /// <summary>The rows of a source, with every fault reported as (line, message).</summary>
    public static List<LocaleTextRow> Check(string text, Action<int, string> fault)
    {
        // Malformed lines are reported and dropped here, so their ids are reported again below as
        // having no row.
        var rows = LocaleTextTable.ReadRows(text, fault);
        var seen = new Dictionary<int, int>();
        var valid = new List<LocaleTextRow>();
        foreach (var row in rows)
            if (CheckRow(row, seen, fault))
                valid.Add(row);
        for (int id = 0; id < Names.Count; id++)
            if (Names[id] is { } name && !seen.ContainsKey(id))
                fault(1, $"{name} (id {id}) has no row");
        return valid;
    }

    static bool CheckRow(LocaleTextRow row, Dictionary<int, int> seen, Action<int, string> fault)
    {
        void Fault(string message) => fault(row.Line, message);
        string? name = row.Id >= 0 && row.Id < Names.Count ? Names[row.Id] : null;
        if (name is null)
        {
            Fault(
                $"unknown id {row.Id}: UI texts are the named ids from 0 to {LocaleTextNames.TEXT_COUNT - 1} and game texts those from {GameTextNames.ID_FIRST} to {GameTextNames.ID_END - 1}"
            );
            return false;
        }
        // The first row claims the id even if it proves faulty below; later ones are rejected as
        // duplicates.
        if (!seen.TryAdd(row.Id, row.Line))
        {
            Fault($"id {row.Id} is already on line {seen[row.Id]}");
            return false;
        }
        // Problems are gathered first so that one pass reports all of them for the row.
        var problems = new List<string>();
        if (row.Name != name)
            problems.Add($"id {row.Id} is {name}, not \"{row.Name}\"");
        if (row.Ja.Length == 0)
            problems.Add($"{name} has no Japanese text");
        if (row.En.Length == 0)
            problems.Add($"{name} has no English text");
        problems.AddRange(PlaceholderProblems(name, row.Ja, row.En).Select(p => $"{name}: {p}"));
        problems.ForEach(Fault);
        return problems.Count == 0;
    }

    static string?[] ReadNames()
    {
        // Sized to the end of the game text ids, so both classes share one index and unused ids
        // stay null.
        var names = new string?[GameTextNames.ID_END];
        foreach (
            var field in new[] { typeof(LocaleTextNames), typeof(GameTextNames) }.SelectMany(t =>
                t.GetFields(BindingFlags.Public | BindingFlags.Static)
            )
        )
            if (field.IsLiteral && field.FieldType == typeof(int) && field.Name.EndsWith("_ID", StringComparison.Ordinal))
                names[(int)field.GetRawConstantValue()!] = field.Name;
        return names;
    }
}
