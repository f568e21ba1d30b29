namespace Vardelune.Game;

/// <summary>How one operand of an event command is written in the bytecode.</summary>
public enum EventOperandKind
{
    /// <summary>A signed 16-bit integer.</summary>
    Short,

    /// <summary>An unsigned 16-bit integer.</summary>
    UShort,

    /// <summary>A 32-bit integer.</summary>
    Int,

    /// <summary>One byte, true only when it is 1.</summary>
    Bool,

    /// <summary>Seconds, rates or alphas: a signed 16-bit hundredth.</summary>
    Time,

    /// <summary>A signed 16-bit flag number: n tests flag n set, -n tests it clear, 0 always holds.</summary>
    Flag,

    /// <summary>One byte naming a block of the script.</summary>
    Block,

    /// <summary>A 1-based string number of a text shown to the player, different per language.</summary>
    Text,

    /// <summary>A 1-based string number of a file, eventer, map or asset name, the same in both languages.</summary>
    Name,

    /// <summary>A signed 16-bit count of the list operand that follows.</summary>
    Count,

    /// <summary>Signed 16-bit ids up to and including a -1.</summary>
    Ids,

    /// <summary>An entry of the map-effect table, 0 to 29, as a signed 16-bit value.</summary>
    MapEffect,

    /// <summary>A master table written inline, read by its loader.</summary>
    Table,
}

/// <summary>One operand of an event command: its name, its kind and, for a list, the kind of each item.</summary>
public sealed record EventOperand(string Name, EventOperandKind Kind, bool IsList = false)
{
    /// <summary>The bytes one value of the kind takes; 0 for the kinds whose length depends on their content.</summary>
    public static int SizeOf(EventOperandKind kind) =>
        kind switch
        {
            EventOperandKind.Int => 4,
            EventOperandKind.Bool or EventOperandKind.Block => 1,
            EventOperandKind.Ids or EventOperandKind.Table => 0,
            _ => 2,
        };
}
