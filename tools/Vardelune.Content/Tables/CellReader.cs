/*
 * Parses table cells into numbers, flags and decimals for TableEncoder, resolving names through
 * TableKeys or a reference's fixed list. A cell that cannot be used is reported and read as 0 or
 * false, so the caller goes on and finds further faults in the same pass.
 */
using System.Globalization;
using Vardelune.Game;

namespace Vardelune.Content;

/// <summary>Turns the cells of a table row into values, with a fault for every cell that cannot be one.</summary>
public sealed class CellReader(TableKeys keys, Action<string> fault)
{
    /// <summary>A whole number, or a name from the field's reference and "None" where the reference takes it; a required cell must not be empty.</summary>
    public int Number(string cell, string column, TableRef? refers, int min, int max)
    {
        // The narrower range wins: a 16-bit field whose reference allows -1 to 99 takes only -1 to
        // 99.
        if (refers is not null)
            (min, max) = (Math.Max(min, refers.Min), Math.Min(max, refers.Max));
        if (cell.Length == 0)
        {
            if (refers is { IsRequired: true })
                fault($"\"{column}\" is empty: write {EmptyHint(refers)}");
            // An empty cell is 0 without passing the range or row checks below.
            return 0;
        }
        // Digits are tried first, so a name is looked up only when the cell does not parse as an
        // int; a number too large for an int also ends up there.
        if (!int.TryParse(cell, NumberStyles.Integer, CultureInfo.InvariantCulture, out int value) && !TryName(cell, refers, out value))
        {
            fault(
                refers is null ? $"\"{column}\" holds \"{cell}\", which is not a whole number"
                : cell == "None" ? $"\"{column}\" cannot be None: write one of {string.Join(", ", refers.Fixed.Keys)}"
                : $"\"{column}\" names \"{cell}\", which no {refers.Name} row or member is"
            );
            return 0;
        }
        if (value < min || value > max)
        {
            fault($"\"{column}\" is {value}, outside {min} to {max}");
            return 0;
        }
        // A closed reference must hit something that exists, also when the cell gives a bare
        // number; an open one takes any number in range.
        if (refers is { IsOpen: false } && !Names(refers, value))
            fault($"\"{column}\" is {value}, which no {refers.Name} row or member is");
        return value;
    }

    static string EmptyHint(TableRef refers) =>
        refers.IsOpen ? "a number or None"
        : refers.TakesNone ? "a name, a number or None"
        : "a name or a number";

    bool TryName(string cell, TableRef? refers, out int value)
    {
        value = TableRef.NONE;
        if (refers is null)
            return false;
        if (!refers.IsTable)
            return refers.Fixed.TryGetValue(cell, out value);
        // The first table that knows the name decides, so the order of Tables matters.
        foreach (var table in refers.Tables)
            if (keys.TryGet(table, cell, out value))
                return true;
        // A failed lookup leaves 0 in value, so NONE has to be put back before "None" is accepted.
        value = TableRef.NONE;
        return cell == "None";
    }

    /// <summary>
    /// NONE passes for a table reference although no row has it; a fixed reference must list the
    /// value itself.
    /// </summary>
    bool Names(TableRef refers, int value) =>
        refers.IsTable ? value == TableRef.NONE || refers.Tables.Any(t => keys.Exists(t, value)) : refers.Fixed.Values.Contains(value);

    /// <summary>
    /// The words are matched by exact case, so "TRUE" is a fault and reads as false.
    /// </summary>
    public bool Flag(string cell, string column)
    {
        switch (cell)
        {
            case "" or "0" or "false" or "no":
                return false;
            case "1" or "true" or "yes":
                return true;
            default:
                fault($"\"{column}\" holds \"{cell}\", which is not 1 or 0");
                return false;
        }
    }

    /// <summary>A decimal stored as hundredths in 16 bits.</summary>
    public float Decimal(string cell, string column)
    {
        if (cell.Length == 0)
            return 0f;
        // The limit applies to the stored hundredths: 5.25 becomes 525 and fits, while 400 becomes
        // 40000 and is a fault.
        if (!float.TryParse(cell, NumberStyles.Float, CultureInfo.InvariantCulture, out float value) || MathF.Abs(value * 100) > short.MaxValue)
        {
            fault($"\"{column}\" holds \"{cell}\", which is not a decimal from -327.67 to 327.67");
            return 0f;
        }
        return value;
    }
}
