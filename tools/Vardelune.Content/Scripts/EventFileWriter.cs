using System.Text;
using Vardelune.Game;

namespace Vardelune.Content;

/// <summary>Writes one event file and its two string files: eventers with their blocks and bytecode, and every text in both languages.</summary>
public sealed class EventFileWriter
{
    public const int EVENTER_MAX = 255;
    public const int TEXT_BYTES_MAX = 65534;
    const int STRING_HEADER_LENGTH = 11;

    readonly List<EventerWriter> _eventers = new();
    readonly List<(string Ja, string En)> _texts = new();
    readonly Dictionary<(string, string), int> _numbers = new();

    public IReadOnlyList<EventerWriter> Eventers => _eventers;

    /// <summary>Starts a new eventer; its name must encode in Shift-JIS and hold no line feed.</summary>
    public EventerWriter Add(string name)
    {
        if (_eventers.Count == EVENTER_MAX)
            throw new InvalidOperationException($"an event file holds at most {EVENTER_MAX} eventers");
        if (!EncodesInShiftJis(name) || name.Contains('\n'))
            throw new ArgumentException($"the eventer name \"{name}\" does not encode in Shift-JIS", nameof(name));
        var eventer = new EventerWriter(this, name);
        _eventers.Add(eventer);
        return eventer;
    }

    /// <summary>The 1-based string number of a text in both languages; the same pair always gets the same number.</summary>
    public int Text(string ja, string en)
    {
        if (_numbers.TryGetValue((ja, en), out int number))
            return number;
        foreach (var text in new[] { ja, en })
            if (Encoding.UTF8.GetByteCount(text) > TEXT_BYTES_MAX)
                throw new ArgumentException($"a text of more than {TEXT_BYTES_MAX} bytes does not fit its entry");
        _texts.Add((ja, en));
        _numbers[(ja, en)] = _texts.Count;
        return _texts.Count;
    }

    /// <summary>A name that scripts pass to the game as it stands, the same in both languages.</summary>
    public int Name(string name) => Text(name, name);

    public static bool EncodesInShiftJis(string text) => ShiftJis.Encoding.GetString(ShiftJis.Encoding.GetBytes(text)) == text;

    /// <summary>The count, the names each ended by 0x0A, the directory of offsets and sizes, then the records.</summary>
    public byte[] ToEventFile()
    {
        var records = _eventers.Select(e => e.ToRecord()).ToList();
        var bytes = new List<byte> { (byte)_eventers.Count };
        foreach (var eventer in _eventers)
        {
            bytes.AddRange(ShiftJis.Encoding.GetBytes(eventer.Name));
            bytes.Add(10);
        }
        // Offsets count from the end of the names, so that a record starts one byte before D + offset.
        int offset = 6 * records.Count + 1;
        foreach (var record in records)
        {
            bytes.AddRange(BigEndian(offset, 4));
            bytes.AddRange(BigEndian(record.Length, 2));
            offset += record.Length;
        }
        foreach (var record in records)
            bytes.AddRange(record);
        return bytes.ToArray();
    }

    /// <summary>The string file of a language (0 Japanese, 1 English): a header, the count, then each text with its length + 1 and a closing 0.</summary>
    public byte[] ToStringFile(int language)
    {
        var bytes = new List<byte>(Encoding.ASCII.GetBytes("VDLSTR\0\0\0\0\0"[..STRING_HEADER_LENGTH]));
        bytes.AddRange(BigEndian(_texts.Count, 4));
        foreach (var (ja, en) in _texts)
        {
            var text = Encoding.UTF8.GetBytes(language == 0 ? ja : en);
            bytes.AddRange(BigEndian(text.Length + 1, 2));
            bytes.AddRange(text);
            bytes.Add(0);
        }
        return bytes.ToArray();
    }

    /// <summary>The resource name of a language's string file for an event file.</summary>
    public static string StringFileName(string fileName, int language) => EventManager.GetStringFileName(fileName, language);

    internal static byte[] BigEndian(int value, int size)
    {
        var bytes = new byte[size];
        Util.ConnectWrite(value, bytes, 0, size);
        return bytes;
    }
}
