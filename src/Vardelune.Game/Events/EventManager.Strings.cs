using System.Text;

namespace Vardelune.Game;

public sealed partial class EventManager
{
    /// <summary>Where the entry count of a string file lies, after its header.</summary>
    const int STRING_COUNT_OFFSET = 11;

    static readonly UTF8Encoding s_strictUtf8 = new(false, true);

    /// <summary>The current language (0 Japanese, 1 English): the locale manager's, unless a test gives its own.</summary>
    public Func<int> LanguageSource { get; set; } = () => (int)LocaleManager.CurrentLanguage;

    /// <summary>The string file's name for an event file in a language: "ev_str_" + name + "_jp" or "_en".</summary>
    public static string GetStringFileName(string _fileName, int _language) => $"ev_str_{_fileName}{((eLocaleLanguage)_language).GetEventName()}";

    /// <summary>Builds the slot's string table from the file's string file in the current language.</summary>
    /// <remarks>A file cut short or overrunning itself throws <see cref="InvalidDataException"/>: its texts are not the script's.</remarks>
    public void SetEventStringData(int _slot, string _fileName)
    {
        int language = LanguageSource();
        string name = GetStringFileName(_fileName, language);
        var data = LoadResource(name);
        if (data.Length < STRING_COUNT_OFFSET + 4)
            throw Damaged(name, $"ends after {data.Length} bytes, before its count");
        int count = FileRead(data, STRING_COUNT_OFFSET, 4);
        // A count the file could never hold is a broken file, not a reason to allocate gigabytes.
        int room = Math.Max(0, (data.Length - STRING_COUNT_OFFSET - 4) / 2);
        if (count < 0 || count > room)
            throw Damaged(name, $"counts {count} entries but has room for {room}");
        var table = new string?[count];
        ReadStrings(data, table, language == 1, name);
        m_eventStringData[_slot] = table;
    }

    static InvalidDataException Damaged(string _name, string _what) => new($"{SystemLibrary.BIN_PATH}{_name} {_what}");

    /// <summary>Fills the table entry by entry; a bad entry becomes "-", and a file that ends early is damaged.</summary>
    static void ReadStrings(byte[] _data, string?[] _table, bool _english, string _name)
    {
        int position = STRING_COUNT_OFFSET + 4;
        for (int i = 0; i < _table.Length; i++)
        {
            if (position > _data.Length - 2)
                throw Damaged(_name, $"ends before entry {i + 1} of {_table.Length}");
            int length = Util.ConnectRead(_data, position, 2);
            if (position + 2 + length > _data.Length)
                throw Damaged(_name, $"has an entry {i + 1} that runs past its end");
            _table[i] = DecodeEntry(_data, position + 2, length - 1, _english, _name, i + 1);
            position += 2 + length;
        }
    }

    static string DecodeEntry(byte[] _data, int _position, int _count, bool _english, string _fileName, int _number)
    {
        if (_count <= 0)
            return "";
        try
        {
            string text = s_strictUtf8.GetString(_data, _position, _count);
            return _english ? text.Replace('、', ',') : text;
        }
        catch (DecoderFallbackException)
        {
            Engine.Log.Error($"EventManager: entry {_number} of {SystemLibrary.BIN_PATH}{_fileName} is not UTF-8");
            return "-";
        }
    }
}
