using System.Text;

namespace Vardelune.Game.Tests.Events;

/// <summary>Event and string files assembled by hand in tests, apart from the content tool's writer.</summary>
public static class EventBytes
{
    /// <summary>An event file of eventers, each with its block addresses and bytecode, records placed one after another.</summary>
    public static byte[] File(params (string Name, short[] Blocks, byte[] Code)[] eventers)
    {
        var names = eventers.SelectMany(e => Encoding.ASCII.GetBytes(e.Name).Append((byte)10)).ToArray();
        var records = eventers.Select(e => Be(e.Blocks.Length, 2).Concat(e.Blocks.SelectMany(b => Be(b, 2))).Concat(e.Code).ToArray()).ToList();
        var directory = new List<byte>();
        int offset = 6 * eventers.Length + 1;
        foreach (var record in records)
        {
            directory.AddRange(Be(offset, 4).Concat(Be(record.Length, 2)));
            offset += record.Length;
        }
        return [(byte)eventers.Length, .. names, .. directory, .. records.SelectMany(r => r)];
    }

    /// <summary>A string file: 11 header bytes, the count, and each text as its length + 1 and its UTF-8 bytes with one unread byte.</summary>
    public static byte[] Strings(params string[] texts)
    {
        var body = texts.SelectMany(t =>
        {
            var bytes = Encoding.UTF8.GetBytes(t);
            return Be(bytes.Length + 1, 2).Concat(bytes).Append((byte)0);
        });
        return [.. new byte[11], .. Be(texts.Length, 4), .. body];
    }

    /// <summary>Bytecode from 16-bit words, for the many commands that take only those.</summary>
    public static byte[] Words(params int[] words) => words.SelectMany(w => Be(w, 2)).ToArray();

    /// <summary>Bytecode from values: an int is a 16-bit word, a byte one byte, a long a 32-bit word.</summary>
    public static byte[] Code(params object[] values) =>
        values
            .SelectMany(v =>
                v switch
                {
                    byte b => [b],
                    long l => Be((int)l, 4),
                    int i => Be(i, 2),
                    _ => throw new ArgumentException($"no bytecode for {v}"),
                }
            )
            .ToArray();

    public static byte[] Be(int value, int size) => Enumerable.Range(0, size).Select(i => (byte)(value >> (8 * (size - 1 - i)))).ToArray();
}
