using System.Globalization;
using Vardelune.Game;

namespace Vardelune.Content;

public sealed partial class ScriptCompiler
{
    /// <summary>Talk codes the game does not show as meant.</summary>
    static readonly string[] s_refusedCodes = ["%h", "%i", "%N"];

    ScriptInstruction? EmitCommand(ScriptEventer eventer, ScriptLine line, EventerWriter writer)
    {
        var word = line.Tokens[0];
        if (word.Quoted || EventCommands.Find(word.Text) is not { } command)
        {
            _fault(line.Number, $"unknown command \"{word.Text}\"");
            return null;
        }
        var values = new ScriptOperandReader(this, eventer, line, command).Read();
        if (values is null)
            return null;
        writer.Command(command.Number);
        foreach (var value in values)
            value.Write(writer);
        var targets = values.Where(v => v.Kind == EventOperandKind.Block).Select(v => v.Number).ToList();
        bool always = command.Flow == EventFlow.Jump && values.Any(v => v.Kind == EventOperandKind.Flag && v.Number == 0);
        return new ScriptInstruction(line.Number, command.Keyword, command.Flow, targets, always, command.Number == EventNames.EV_CALL_BLOCK);
    }

    /// <summary>How a command is written: its keyword and its operands, lists marked with "...".</summary>
    public static string Usage(EventCommand command) =>
        string.Join(
            " ",
            command
                .Operands.Where(o => o.Kind != EventOperandKind.Count)
                .Select(o => o.IsList || o.Kind == EventOperandKind.Ids ? o.Name + "..." : o.Name)
                .Prepend(command.Keyword)
        );

    /// <summary>Reads one command's operands from its tokens, reporting each mistake against its line.</summary>
    sealed class ScriptOperandReader(ScriptCompiler compiler, ScriptEventer eventer, ScriptLine line, EventCommand command)
    {
        int _next = 1;
        bool _failed;

        IReadOnlyList<ScriptToken> Tokens => line.Tokens;

        bool AtEnd => _next >= Tokens.Count;

        public List<ScriptValue>? Read()
        {
            var values = new List<ScriptValue>();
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
                    int items = ReadList(operand, values);
                    values[countAt] = new ScriptValue(EventOperandKind.Count, items);
                    CheckCount(items);
                }
                else if (operand.Kind == EventOperandKind.Ids)
                {
                    ReadList(operand with { Kind = EventOperandKind.Short }, values, refuse: -1);
                    values.Add(new ScriptValue(EventOperandKind.Short, -1));
                }
                else if (AtEnd)
                {
                    Fail($"{command.Keyword} is missing its {operand.Name}: write \"{Usage(command)}\"");
                    return null;
                }
                else if (ReadOne(operand) is { } value)
                    values.Add(value);
            }
            if (!AtEnd)
                Fail($"{command.Keyword} has more operands than it takes: write \"{Usage(command)}\"");
            CheckStartedEventer(values);
            return _failed ? null : values;
        }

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
                items++;
            }
            return items;
        }

        void CheckCount(int items)
        {
            if (command.Number == EventNames.EV_SELECT_SET && (items < 1 || items > CHOICE_MAX))
                Fail($"a choice offers 1 to {CHOICE_MAX} options, as many as the list has buttons, not {items}");
            else if (command.Number == EventNames.EV_CHECK_NUMBER && items < 1)
                Fail("check_number needs a label for each choice");
            else if (items > short.MaxValue)
                Fail($"a list holds at most {short.MaxValue} items");
        }

        /// <summary>An eventer started from this same script must exist in it.</summary>
        void CheckStartedEventer(List<ScriptValue> values)
        {
            if (command.Number is not (EventNames.EV_START_EVENT or EventNames.EV_CHANGE_EVENT or EventNames.EV_START_SUB_EVENT) || values.Count < 2)
                return;
            string file = values[0].Ja;
            string name = values[1].Ja;
            if ((file.Length == 0 || file == compiler._fileName) && !compiler._eventers.Any(e => e.Name == name))
                Fail($"this script has no eventer \"{name}\"");
        }

        ScriptValue? ReadOne(EventOperand operand)
        {
            // "jump done if SEEN" reads better than "jump done SEEN"; the "if" is only a word.
            if (operand.Kind == EventOperandKind.Flag && Tokens[_next] is { Quoted: false, Text: "if" } && _next + 1 < Tokens.Count)
                _next++;
            var token = Tokens[_next++];
            string name = operand.Name;
            switch (operand.Kind)
            {
                case EventOperandKind.Short:
                    return Integer(token, name, short.MinValue, short.MaxValue, operand.Kind);
                case EventOperandKind.UShort:
                    return Integer(token, name, 0, ushort.MaxValue, operand.Kind);
                case EventOperandKind.Int:
                    return Integer(token, name, int.MinValue, int.MaxValue, operand.Kind);
                case EventOperandKind.MapEffect:
                    return Integer(token, name, 0, EventManager.MAP_EFF_LENGTH - 1, operand.Kind);
                case EventOperandKind.Bool when !token.Quoted && token.Text is "true" or "false":
                    return new ScriptValue(operand.Kind, token.Text == "true" ? 1 : 0);
                case EventOperandKind.Bool:
                    return Fail($"{name} is true or false, not {token}");
                case EventOperandKind.Time:
                    return Time(token, name);
                case EventOperandKind.Flag:
                    return Flag(token, name);
                case EventOperandKind.Block:
                    return eventer.BlockOf(token.Text) is { } block && !token.Quoted
                        ? new ScriptValue(operand.Kind, block)
                        : Fail($"eventer \"{eventer.Name}\" has no label \"{token.Text}\"");
                case EventOperandKind.Text:
                    return Text(token, name);
                case EventOperandKind.Name:
                    return Name(token, name);
                default:
                    return Fail($"{command.Keyword} carries a master table, which is built from the tables, not written in a script");
            }
        }

        ScriptValue? Integer(ScriptToken token, string name, int min, int max, EventOperandKind kind)
        {
            if (token.Quoted || !long.TryParse(token.Text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out long value))
                return Fail($"{name} is a whole number, not {token}");
            if (value < min || value > max)
                return Fail($"{name} {value} is outside {min} to {max}");
            return new ScriptValue(kind, (int)value);
        }

        ScriptValue? Time(ScriptToken token, string name)
        {
            if (
                token.Quoted
                || !decimal.TryParse(
                    token.Text,
                    NumberStyles.AllowLeadingSign | NumberStyles.AllowDecimalPoint,
                    CultureInfo.InvariantCulture,
                    out decimal value
                )
            )
                return Fail($"{name} is a number such as 0.5, not {token}");
            decimal hundredths = value * 100;
            if (hundredths != decimal.Truncate(hundredths))
                return Fail($"{name} {value} has more than two decimals");
            if (hundredths < short.MinValue || hundredths > short.MaxValue)
                return Fail($"{name} {value} is outside -327.68 to 327.67");
            return new ScriptValue(EventOperandKind.Time, (int)hundredths);
        }

        ScriptValue? Flag(ScriptToken token, string name)
        {
            bool setting = command.Number is >= EventNames.EV_EF_ON and <= EventNames.EV_EF_OFF_RANGE;
            if (!token.Quoted && token.Text == "always" && !setting)
                return new ScriptValue(EventOperandKind.Flag, 0);
            bool clear = token.Text.StartsWith('!');
            string flag = clear ? token.Text[1..] : token.Text;
            if (token.Quoted || !compiler._flags.TryGetValue(flag, out int number))
                return Fail($"\"{flag}\" is no declared flag (\"flag NAME = NUMBER\")");
            if (clear && setting)
                return Fail($"{command.Keyword} sets or clears {flag}; \"!\" belongs to tests");
            return new ScriptValue(EventOperandKind.Flag, clear ? -number : number);
        }

        ScriptValue? Text(ScriptToken token, string name)
        {
            if (!token.Quoted)
                return Fail($"{name} is a text in both languages: \"日本語\" / \"English\"");
            if (AtEnd || !Tokens[_next].IsSlash || _next + 1 >= Tokens.Count || !Tokens[_next + 1].Quoted)
                return Fail($"{name} \"{token.Text}\" is missing its English translation (\"...\" / \"...\")");
            string en = Tokens[_next + 1].Text;
            _next += 2;
            foreach (var text in new[] { token.Text, en })
                if (s_refusedCodes.FirstOrDefault(c => text.Contains(c, StringComparison.Ordinal)) is { } code)
                    return Fail($"{name} uses \"{code}\", which talk does not show as meant");
            return Bytes(token.Text, en, name) ? new ScriptValue(EventOperandKind.Text, 0, token.Text, en) : null;
        }

        ScriptValue? Name(ScriptToken token, string name)
        {
            if (!token.Quoted)
                return Fail($"{name} is a quoted name: \"{token.Text}\"");
            if (!AtEnd && Tokens[_next].IsSlash)
                return Fail($"{name} is a name, passed to the game as it stands, and so the same in both languages");
            return Bytes(token.Text, token.Text, name) ? new ScriptValue(EventOperandKind.Name, 0, token.Text, token.Text) : null;
        }

        bool Bytes(string ja, string en, string name)
        {
            if (Math.Max(System.Text.Encoding.UTF8.GetByteCount(ja), System.Text.Encoding.UTF8.GetByteCount(en)) <= EventFileWriter.TEXT_BYTES_MAX)
                return true;
            Fail($"{name} is longer than {EventFileWriter.TEXT_BYTES_MAX} bytes");
            return false;
        }

        ScriptValue? Fail(string message)
        {
            _failed = true;
            compiler._fault(line.Number, message);
            return null;
        }
    }
}
