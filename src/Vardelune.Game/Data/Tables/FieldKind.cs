namespace Vardelune.Game;

/// <summary>How a table field is stored in the bytecode: h, i, b, s or f.</summary>
public enum FieldKind
{
    /// <summary>2 bytes, signed.</summary>
    Short,

    /// <summary>4 bytes, signed.</summary>
    Int,

    /// <summary>1 byte, true only when it is 1.</summary>
    Bool,

    /// <summary>2 bytes, a 1-based string index.</summary>
    Text,

    /// <summary>2 bytes, signed hundredths.</summary>
    Fixed,
}
