/*
 * Compiles a script in two passes over shared state. Declare reads each line and fills the flag
 * table and the list of eventers, each with its labels and command lines; Emit then writes the
 * bytecode, when each name a command may refer to is already known. Problems go through one
 * counting callback and do not stop the work, so a single run reports the faults of both passes.
 * Limits that the writers enforce by throwing are tested here first, so that they surface as
 * faults with a line number.
 */
using System.Globalization;
using System.Reflection;
using Vardelune.Game;

namespace Vardelune.Content;

/// <summary>Compiles one script into an event file: flags and eventers are declared, labels start blocks, and every other line is one command.</summary>
public sealed partial class ScriptCompiler
{
    /// <summary>The choice list's buttons; a choice with more options would lose the rest.</summary>
    public const int CHOICE_MAX = SharedWindows.ChoiceButtonCount;

    /// <summary>The game's fixed flags, by their constant names ("FLAG_OPENING").</summary>
    static readonly IReadOnlyDictionary<string, int> s_gameFlags = typeof(ConstantName)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Where(f => f.IsLiteral && f.FieldType == typeof(int) && f.Name.StartsWith("FLAG_", StringComparison.Ordinal))
        .ToDictionary(f => f.Name, f => (int)f.GetRawConstantValue()!, StringComparer.Ordinal);

    readonly string _fileName;
    readonly Action<int, string> _fault;
    /// <summary>
    /// Starts as a copy of the game's flags, so a script that declares one of those names again
    /// gets the "already declared" fault, and its own flags stay out of the static table.
    /// </summary>
    readonly Dictionary<string, int> _flags = new(s_gameFlags, StringComparer.Ordinal);
    readonly List<ScriptEventer> _eventers = new();
    int _faults;

    internal string FileName => _fileName;

    internal IReadOnlyDictionary<string, int> Flags => _flags;

    internal IReadOnlyList<ScriptEventer> Eventers => _eventers;

    internal void Fault(int line, string message) => _fault(line, message);

    ScriptCompiler(string fileName, Action<int, string> fault)
    {
        _fileName = fileName;
        // Wrapping the callback keeps _faults in step with what was reported; Compile decides by
        // that count whether to return the file.
        _fault = (line, message) =>
        {
            _faults++;
            fault(line, message);
        };
    }

    /// <summary>The event file the script makes, or null when it has faults, each reported with its line.</summary>
    public static EventFileWriter? Compile(string fileName, IReadOnlyList<string> lines, Action<int, string> fault)
    {
        var compiler = new ScriptCompiler(fileName, fault);
        compiler.Declare(lines);
        // Emit runs even after faults in the first pass, so its own faults are reported in the
        // same run.
        var file = compiler.Emit();
        return compiler._faults == 0 ? file : null;
    }

    /// <summary>First pass: flags, eventers and labels, so that commands may name them before they appear.</summary>
    void Declare(IReadOnlyList<string> lines)
    {
        for (int i = 0; i < lines.Count; i++)
        {
            var (line, problem) = ScriptLine.Read(i + 1, lines[i]);
            if (line is null)
                _fault(i + 1, problem!);
            else if (line.Tokens.Count > 0)
                Declare(line);
        }
        if (_eventers.Count == 0)
            _fault(1, "the script declares no eventer (\"eventer NAME\")");
        // Index 255 is the 256th eventer, the first one too many, so the fault points at its line.
        if (_eventers.Count > EventFileWriter.EVENTER_MAX)
            _fault(_eventers[EventFileWriter.EVENTER_MAX].Line, $"a script holds at most {EventFileWriter.EVENTER_MAX} eventers");
    }

    void Declare(ScriptLine line)
    {
        var first = line.Tokens[0];
        // Quoting takes away a first word's special meaning: "flag" in quotes is handled as a
        // command line. Flags belong to the whole script, so they may also stand before the first
        // eventer or inside one.
        if (!first.Quoted && first.Text == "flag")
            DeclareFlag(line);
        else if (!first.Quoted && first.Text == "eventer")
            DeclareEventer(line);
        else if (_eventers.Count == 0)
            _fault(line.Number, "a command or label before any eventer");
        else if (line.Tokens.Count == 1 && !first.Quoted && first.Text.EndsWith(':'))
            _eventers[^1].DeclareLabel(first.Text[..^1], line.Number, _fault);
        else
            _eventers[^1].AddLine(line);
    }

    void DeclareFlag(ScriptLine line)
    {
        var t = line.Tokens;
        // NumberStyles.None accepts digits only, so "-1", "+5" or a number with spaces fails here,
        // before the range test.
        if (
            t.Count != 4
            || t[1].Quoted
            || t[2].Text != "="
            || !int.TryParse(t[3].Text, NumberStyles.None, CultureInfo.InvariantCulture, out int number)
        )
            _fault(line.Number, "a flag is declared as \"flag NAME = NUMBER\"");
        else if (number < 1 || number > EventManager.EF_LENGTH * 32 - 1)
            _fault(line.Number, $"flag {number} is outside 1 to {EventManager.EF_LENGTH * 32 - 1}");
        else if (!IsName(t[1].Text))
            _fault(line.Number, $"\"{t[1].Text}\" is not a flag name (letters, digits and _)");
        else if (!_flags.TryAdd(t[1].Text, number))
            _fault(line.Number, $"flag {t[1].Text} is already declared as {_flags[t[1].Text]}");
    }

    void DeclareEventer(ScriptLine line)
    {
        if (line.Tokens.Count != 2)
        {
            _fault(line.Number, "an eventer is declared as \"eventer NAME\"");
            return;
        }
        string name = line.Tokens[1].Text;
        if (name.Length == 0 || !EventFileWriter.EncodesInShiftJis(name))
            _fault(line.Number, $"the eventer name \"{name}\" does not encode in Shift-JIS");
        else if (_eventers.Any(e => e.Name == name))
            _fault(line.Number, $"eventer \"{name}\" is declared twice");
        // An eventer with a bad or repeated name is added all the same, so that the lines after it
        // have an owner and are not counted to the eventer before.
        _eventers.Add(new ScriptEventer(name, line.Number));
    }

    /// <summary>
    /// "_door2" passes; "2door" fails on its leading digit, and an empty text fails too.
    /// </summary>
    static bool IsName(string text) => text.Length > 0 && !char.IsDigit(text[0]) && text.All(c => char.IsAsciiLetterOrDigit(c) || c == '_');

    /// <summary>Second pass: the bytecode of every eventer, then the check that each of its paths ends.</summary>
    EventFileWriter Emit()
    {
        var file = new EventFileWriter();
        // EventFileWriter.Add throws beyond EVENTER_MAX; Declare has already reported the surplus,
        // so it is left out here.
        foreach (var eventer in _eventers.Take(EventFileWriter.EVENTER_MAX))
        {
            // Add would throw on a name that does not encode. DeclareEventer has reported both
            // cases, so they are skipped without a second fault.
            if (!EventFileWriter.EncodesInShiftJis(eventer.Name) || eventer.Name.Length == 0)
                continue;
            var writer = file.Add(eventer.Name);
            var program = EmitEventer(eventer, writer);
            ScriptPaths.Check(eventer, program, _fault);
            // ToRecord throws on a record this long, so the size is tested while the eventer's
            // line is at hand.
            if (writer.RecordLength > EventerWriter.RECORD_BYTES_MAX)
                _fault(eventer.Line, $"eventer \"{eventer.Name}\" takes {writer.RecordLength} bytes, more than {EventerWriter.RECORD_BYTES_MAX}");
        }
        return file;
    }

    /// <summary>
    /// Labels come up in the order DeclareLabel numbered them, so each AddBlock returns the number
    /// that jumps to that label already use.
    /// </summary>
    List<ScriptInstruction> EmitEventer(ScriptEventer eventer, EventerWriter writer)
    {
        var program = new List<ScriptInstruction>();
        foreach (var item in eventer.Items)
        {
            if (item.Label is { } label)
            {
                if (writer.Position > EventerWriter.BLOCK_ADDRESS_MAX)
                    _fault(label.Line, $"label \"{label.Name}\" lies past offset {EventerWriter.BLOCK_ADDRESS_MAX}, beyond the reach of jumps");
                else if (writer.BlockCount < EventerWriter.BLOCK_MAX)
                    writer.AddBlock();
                // Label, two commands, label gives the starts 0 and 2. A label with no command
                // after it gets program.Count, one past the last instruction. The entry is added
                // even when the block was refused, which keeps the list index equal to the block
                // number.
                eventer.BlockStarts.Add(program.Count);
            }
            else
                program.Add(EmitCommand(eventer, item.Line!, writer));
        }
        return program;
    }
}
