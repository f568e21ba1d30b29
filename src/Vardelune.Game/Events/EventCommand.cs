namespace Vardelune.Game;

/// <summary>Whether a slot goes on to its next command in the same frame or ends its turn.</summary>
public enum EventThen
{
    Next,
    Yield,
}

/// <summary>Where control can go after a command, for the compiler's check that every path ends.</summary>
public enum EventFlow
{
    /// <summary>On to the next command, and to its block operand too when it has one.</summary>
    Continue,

    /// <summary>The script ends here.</summary>
    End,

    /// <summary>To its block, and on to the next command unless the flag always holds.</summary>
    Jump,

    /// <summary>Back to where the block was called from, or to the start.</summary>
    Return,

    /// <summary>To one of its listed blocks, never to the next command.</summary>
    Branch,
}

/// <summary>One event command: its number, constant, handler group, operands in read order and how control leaves it.</summary>
public sealed record EventCommand(int Number, string Constant, EventThen Then, IReadOnlyList<EventOperand> Operands, EventFlow Flow, string Keyword)
{
    public EventCommandGroup Group => EventCommands.GroupOf(Number);
}
