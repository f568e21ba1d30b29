/*
 * Walks a command's operand list and its line's tokens side by side and returns the values in the
 * order they are to be written, or null if any operand was refused. Read steers, ReadList drains
 * the rest of the line for list kinds, and Fail records each mistake without stopping, so one pass
 * can report several. The position and the failure mark are never reset, so a reader serves one
 * line and one call of Read.
 */
using Vardelune.Game;

namespace Vardelune.Content;

/// <summary>Reads one command's operands from its tokens, reporting each mistake against its line.</summary>
internal sealed partial class ScriptOperandReader(ScriptCompiler compiler, ScriptEventer eventer, ScriptLine line, EventCommand command)
{
    /// <summary>
    /// Operands start at token 1, after the command word.
    /// </summary>
    int _next = 1;
    bool _failed;

    IReadOnlyList<ScriptToken> Tokens => line.Tokens;

    bool AtEnd => _next >= Tokens.Count;

    public List<ScriptValue>? Read()
    {
        var values = new List<ScriptValue>();
        // Index of the count's placeholder. The count must come before its list among the
        // operands, or the write to values[countAt] has no valid index.
        int countAt = -1;
        foreach (var operand in command.Operands)
        {
            if (operand.Kind == EventOperandKind.Count)
            {
                countAt = values.Count;
                values.Add(new ScriptValue(EventOperandKind.Count, 0));
            }
            else if (operand.IsList)
            {
                // The length is known only once the list is read, so the placeholder is replaced
                // afterwards: three items turn its 0 into 3.
                int items = ReadList(operand, values);
                values[countAt] = new ScriptValue(EventOperandKind.Count, items);
                CheckCount(items);
            }
            else if (operand.Kind == EventOperandKind.Ids)
            {
                // Ids carry no count but end with -1, so 4 7 is stored as 4, 7, -1, and an empty
                // list as -1 alone.
                ReadList(operand with { Kind = EventOperandKind.Short }, values, refuse: -1);
                values.Add(new ScriptValue(EventOperandKind.Short, -1));
            }
            else if (AtEnd)
            {
                // With the tokens used up, reading on would only repeat this fault for later
                // operands.
                Fail($"{command.Keyword} is missing its {operand.Name}: write \"{ScriptCompiler.Usage(command)}\"");
                return null;
            }
            else if (ReadOne(operand) is { } value)
                values.Add(value);
        }
        if (!AtEnd)
            Fail($"{command.Keyword} has more operands than it takes: write \"{ScriptCompiler.Usage(command)}\"");
        CheckStartedEventer(values);
        return _failed ? null : values;
    }

    /// <summary>
    /// Takes every remaining token, so no operand that needs a token can follow a list. With refuse
    /// left null, the comparison below is never true.
    /// </summary>
    int ReadList(EventOperand operand, List<ScriptValue> values, int? refuse = null)
    {
        int items = 0;
        while (!AtEnd)
        {
            if (ReadOne(operand) is { } value)
            {
                if (value.Number == refuse)
                    Fail($"{operand.Name} cannot hold {refuse}, which ends the list");
                values.Add(value);
            }
            // Refused items count too, so CheckCount judges the number written in the script.
            items++;
        }
        return items;
    }

    void CheckCount(int items)
    {
        // The last limit holds because ScriptValue.Write stores a count as a short.
        if (command.Number == EventNames.EV_SELECT_SET && (items < 1 || items > ScriptCompiler.CHOICE_MAX))
            Fail($"a choice offers 1 to {ScriptCompiler.CHOICE_MAX} options, as many as the list has buttons, not {items}");
        else if (command.Number == EventNames.EV_CHECK_NUMBER && items < 1)
            Fail("check_number needs a label for each choice");
        else if (items > short.MaxValue)
            Fail($"a list holds at most {short.MaxValue} items");
    }

    /// <summary>An eventer started from this same script must exist in it; any other must have a name an event file can hold.</summary>
    void CheckStartedEventer(List<ScriptValue> values)
    {
        // Refused operands are not added to values, so the two read below may be absent.
        if (command.Number is not (EventNames.EV_START_EVENT or EventNames.EV_CHANGE_EVENT or EventNames.EV_START_SUB_EVENT) || values.Count < 2)
            return;
        string file = values[0].Ja;
        string name = values[1].Ja;
        // An empty file name means this script. A start of an eventer declared further down passes
        // only if Eventers is already filled.
        if ((file.Length == 0 || file == compiler.FileName) && !compiler.Eventers.Any(e => e.Name == name))
            Fail($"this script has no eventer \"{name}\"");
        else if (!EventFileWriter.EncodesInShiftJis(name))
            Fail($"the eventer name \"{name}\" does not encode in Shift-JIS, so no event file holds it");
    }

    /// <summary>
    /// The null result lets a reader report and give up in a single return.
    /// </summary>
    ScriptValue? Fail(string message)
    {
        _failed = true;
        compiler.Fault(line.Number, message);
        return null;
    }
}
