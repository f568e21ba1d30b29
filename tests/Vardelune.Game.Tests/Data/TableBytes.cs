using Vardelune.Game.Tests.Events;

namespace Vardelune.Game.Tests.Data;

/// <summary>A table block spelt out field by field in tests, apart from the content build's encoder.</summary>
public sealed class TableBytes
{
    readonly List<byte> _code = new();

    /// <summary>Signed 16-bit values (h).</summary>
    public TableBytes H(params int[] values)
    {
        foreach (int v in values)
            _code.AddRange(EventBytes.Be(v, 2));
        return this;
    }

    /// <summary>A 32-bit value (i).</summary>
    public TableBytes I(int value)
    {
        _code.AddRange(EventBytes.Be(value, 4));
        return this;
    }

    /// <summary>Flag bytes (b).</summary>
    public TableBytes B(params bool[] values)
    {
        foreach (bool v in values)
            _code.Add(v ? (byte)1 : (byte)0);
        return this;
    }

    /// <summary>A 1-based string number (s).</summary>
    public TableBytes S(int number) => H(number);

    /// <summary>Repeats the same 16-bit value.</summary>
    public TableBytes Hs(int count, int value) => H(Enumerable.Repeat(value, count).ToArray());

    /// <summary>The eventer's bytecode: the load command, this block, then the finish.</summary>
    public byte[] Eventer(int command) => [.. EventBytes.Be(command, 2), .. _code, .. EventBytes.Be(EventNames.EV_FINISH, 2)];
}
