namespace Vardelune.Game;

public sealed partial class EventManager
{
    /// <summary>The mask bit of a file held open outside any slot.</summary>
    const int OPEN_OUTSIDE_BIT = 31;

    public string?[] m_openFileName = new string?[OPEN_EVENT_MAX_COUNT];
    public byte[]?[] m_openFileData = new byte[]?[OPEN_EVENT_MAX_COUNT];
    public int[] m_openFileUse = new int[OPEN_EVENT_MAX_COUNT];

    /// <summary>The cache entry of the file, read and cached for the slot when absent and <paramref name="_make"/>; -1 when absent or the cache is full.</summary>
    public int GetEventFileData(string _fileName, int _slot, bool _make)
    {
        int entry = Array.FindIndex(m_openFileName, name => name == _fileName);
        if (entry >= 0)
        {
            if (_make)
                m_openFileUse[entry] |= 1 << (_slot & 31);
            return entry;
        }
        return _make ? OpenEventFile(_fileName, LoadResource(_fileName), _slot) : -1;
    }

    /// <summary>Puts the file into the first free entry, claimed by the slot's bit; -1 for no name or a full cache.</summary>
    public int OpenEventFile(string? _fileName, byte[] _data, int _slot)
    {
        if (string.IsNullOrEmpty(_fileName))
            return -1;
        int entry = Array.FindIndex(m_openFileName, string.IsNullOrEmpty);
        if (entry < 0)
            return -1;
        m_openFileName[entry] = _fileName;
        m_openFileData[entry] = _data;
        m_openFileUse[entry] |= 1 << (_slot & 31);
        return entry;
    }

    /// <summary>Opens the file's bytes held outside any slot.</summary>
    public int OpenEventFile(string? _fileName, byte[] _data) => OpenEventFile(_fileName, _data, OPEN_OUTSIDE_BIT);

    /// <summary>Reads "Bin/" + name and opens it held outside any slot.</summary>
    public int OpenEventFile(string _fileName) => OpenEventFile(_fileName, LoadResource(_fileName));

    public void ReleaseEventFile(int _entry)
    {
        m_openFileName[_entry] = null;
        m_openFileData[_entry] = null;
        m_openFileUse[_entry] = 0;
    }

    /// <summary>Releases the first entry of that name, if any.</summary>
    public void ReleaseEventFile(string _fileName)
    {
        int entry = Array.FindIndex(m_openFileName, name => name == _fileName);
        if (entry >= 0)
            ReleaseEventFile(entry);
    }

    /// <summary>Clears only the slot's bit in its file's entry and releases the entry when no one holds it.</summary>
    void ReleaseSlotClaim(int _slot)
    {
        if (m_evFileName[_slot] is not { } fileName)
            return;
        int entry = GetEventFileData(fileName, _slot, false);
        if (entry < 0)
            return;
        m_openFileUse[entry] &= ~(1 << (_slot & 31));
        if (m_openFileUse[entry] == 0)
            ReleaseEventFile(entry);
    }

    /// <summary>The bytes of "Bin/" + name; throws when the resource or the system library is missing.</summary>
    static byte[] LoadResource(string _name)
    {
        var library = SystemLibrary.Instance;
        if (!library.IsAlive())
            throw new FileNotFoundException("no system library to read resources");
        return library.GetLoadResourceBuffer(_name);
    }
}
