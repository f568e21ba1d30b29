/*
 * Holds an operand after checking and picks the writer call that fits its kind. Numbers, flags and
 * blocks travel in Number, texts and names in Ja and En.
 */
using Vardelune.Game;

namespace Vardelune.Content;

/// <summary>One operand value parsed from a script, ready to be written in its kind's bytes.</summary>
public sealed record ScriptValue(EventOperandKind Kind, int Number, string Ja = "", string En = "")
{
    public void Write(EventerWriter writer)
    {
        switch (Kind)
        {
            case EventOperandKind.UShort:
                writer.UShort(Number);
                break;
            case EventOperandKind.Int:
                writer.Int(Number);
                break;
            case EventOperandKind.Bool:
                writer.Bool(Number == 1);
                break;
            case EventOperandKind.Block:
                writer.Byte(Number);
                break;
            case EventOperandKind.Text:
                writer.Text(Ja, En);
                break;
            case EventOperandKind.Name:
                writer.Literal(Ja);
                break;
            // Flags, times, counts and map effects share the short, which is why the operand
            // reader keeps times within a short's range and limits list lengths.
            default:
                writer.Short(Number);
                break;
        }
    }
}
