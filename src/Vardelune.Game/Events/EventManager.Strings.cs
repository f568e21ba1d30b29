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
    public void SetEventStringData(int _slot, string _fileName)
    {
        int language = LanguageSource();
        var data = LoadResource(GetStringFileName(_fileName, language));
        int count = FileRead(data, STRING_COUNT_OFFSET, 4);
        if (count < 0)
            throw new EventScriptException($"the string file of \"{_fileName}\" counts {count} entries");
        // A count the file could never hold is a broken file, not a reason to allocate gigabytes.
        int room = Math.Max(0, (data.Length - STRING_COUNT_OFFSET - 4) / 2);
        if (count > room)
        {
            Engine.Log.Error($"EventManager: the string file of \"{_fileName}\" counts {count} entries but has room for {room}");
            count = room;
        }
        var table = new string?[count];
        m_eventStringData[_slot] = table;
        ReadStrings(data, table, language == 1, _fileName);
    }

    /// <summary>Fills the table entry by entry; a bad entry becomes "-", and a short file leaves the rest unset.</summary>
    static void ReadStrings(byte[] _data, string?[] _table, bool _english, string _fileName)
    {
        int position = STRING_COUNT_OFFSET + 4;
        for (int i = 0; i < _table.Length; i++)
        {
            if (position > _data.Length - 2)
            {
                Engine.Log.Error($"EventManager: the string file of \"{_fileName}\" ends before entry {i + 1} of {_table.Length}");
                return;
            }
            int length = Util.ConnectRead(_data, position, 2);
            if (position + 2 + length > _data.Length)
            {
                Engine.Log.Error($"EventManager: entry {i + 1} of the string file of \"{_fileName}\" runs past its end");
                return;
            }
            _table[i] = DecodeEntry(_data, position + 2, length - 1, _english, _fileName, i + 1);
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
            Engine.Log.Error($"EventManager: entry {_number} of the string file of \"{_fileName}\" is not UTF-8");
            return "-";
        }
    }
}
