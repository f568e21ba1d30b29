using System.Globalization;
using Vardelune.Game;

namespace Vardelune.Content;

public sealed partial class ScriptCompiler
{
    /// <summary>Talk codes the game does not show as meant.</summary>
    internal static readonly string[] RefusedCodes = ["%h", "%i", "%N"];

    ScriptInstruction EmitCommand(ScriptEventer eventer, ScriptLine line, EventerWriter writer)
    {
        var word = line.Tokens[0];
        if (word.Quoted || EventCommands.Find(word.Text) is not { } command)
        {
            _fault(line.Number, $"unknown command \"{word.Text}\"");
            return Broken(line);
        }
        var values = new ScriptOperandReader(this, eventer, line, command).Read();
        if (values is null)
            return Broken(line);
        writer.Command(command.Number);
        foreach (var value in values)
            value.Write(writer);
        var targets = values.Where(v => v.Kind == EventOperandKind.Block).Select(v => v.Number).ToList();
        bool always = command.Flow == EventFlow.Jump && values.Any(v => v.Kind == EventOperandKind.Flag && v.Number == 0);
        return new ScriptInstruction(line.Number, command.Keyword, command.Flow, targets, always, command.Number == EventNames.EV_CALL_BLOCK);
    }

    /// <summary>A line that did not compile ends its path for the path check, which then reports nothing more about it.</summary>
    static ScriptInstruction Broken(ScriptLine line) => new(line.Number, line.Tokens[0].Text, EventFlow.End, [], false, false);

    /// <summary>How a command is written: its keyword and its operands, lists marked with "...".</summary>
    public static string Usage(EventCommand command) =>
        string.Join(
            " ",
            command
                .Operands.Where(o => o.Kind != EventOperandKind.Count)
                .Select(o => o.IsList || o.Kind == EventOperandKind.Ids ? o.Name + "..." : o.Name)
                .Prepend(command.Keyword)
        );
}
