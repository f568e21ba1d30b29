using System.Globalization;
using Vardelune.Game;

namespace Vardelune.Content;

/// <summary>One eventer's bytecode as it is written: commands, their operands and the blocks that jumps name.</summary>
public sealed class EventerWriter
{
    public const int RECORD_BYTES_MAX = 65535;
    public const int BLOCK_MAX = 256;
    public const int BLOCK_ADDRESS_MAX = short.MaxValue;

    readonly EventFileWriter _file;
    readonly List<byte> _code = new();
    readonly List<int> _blocks = new();

    internal EventerWriter(EventFileWriter file, string name)
    {
        _file = file;
        Name = name;
    }

    public string Name { get; }

    /// <summary>The offset the next byte goes to.</summary>
    public int Position => _code.Count;

    public int BlockCount => _blocks.Count;

    /// <summary>The bytes of the record: block count, block addresses, bytecode.</summary>
    public int RecordLength => 2 + 2 * _blocks.Count + _code.Count;

    /// <summary>Starts the next block here and gives its number.</summary>
    public int AddBlock()
    {
        if (_blocks.Count == BLOCK_MAX)
            throw new InvalidOperationException($"an eventer has at most {BLOCK_MAX} blocks");
        if (Position > BLOCK_ADDRESS_MAX)
            throw new InvalidOperationException($"a block cannot start past offset {BLOCK_ADDRESS_MAX}");
        _blocks.Add(Position);
        return _blocks.Count - 1;
    }

    public EventerWriter Command(int number) => Short(number);

    public EventerWriter Short(int value) => Put(Checked(value, short.MinValue, short.MaxValue), 2);

    public EventerWriter UShort(int value) => Put(Checked(value, 0, ushort.MaxValue), 2);

    public EventerWriter Int(int value) => Put(value, 4);

    public EventerWriter Byte(int value) => Put(Checked(value, 0, 255), 1);

    public EventerWriter Bool(bool value) => Put(value ? 1 : 0, 1);

    /// <summary>Seconds (or a rate) as hundredths in 16 bits.</summary>
    public EventerWriter Time(float seconds) => Short((int)MathF.Round(seconds * 100));

    public EventerWriter Text(string ja, string en) => UShort(_file.Text(ja, en));

    /// <summary>A file, eventer, map or asset name, written the same into both string files.</summary>
    public EventerWriter Literal(string name) => UShort(_file.Name(name));

    internal byte[] ToRecord()
    {
        if (RecordLength > RECORD_BYTES_MAX)
            throw new InvalidOperationException($"eventer \"{Name}\" takes {RecordLength} bytes, more than {RECORD_BYTES_MAX}");
        var bytes = new List<byte>(RecordLength);
        bytes.AddRange(EventFileWriter.BigEndian(_blocks.Count, 2));
        foreach (int address in _blocks)
            bytes.AddRange(EventFileWriter.BigEndian(address, 2));
        bytes.AddRange(_code);
        return bytes.ToArray();
    }

    EventerWriter Put(int value, int size)
    {
        _code.AddRange(EventFileWriter.BigEndian(value, size));
        return this;
    }

    static int Checked(int value, int min, int max) =>
        value >= min && value <= max
            ? value
            : throw new ArgumentOutOfRangeException(
                nameof(value),
                value,
                $"outside {min.ToString(CultureInfo.InvariantCulture)} to {max.ToString(CultureInfo.InvariantCulture)}"
            );
}
