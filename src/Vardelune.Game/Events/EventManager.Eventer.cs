using System.Text;

namespace Vardelune.Game;

public sealed partial class EventManager
{
    /// <summary>The eventer name decoded last by <see cref="GetEventerName(byte[], int)"/>.</summary>
    public string m_checkEventerName = "";

    /// <summary>Why the last <see cref="SetEventer"/> started nothing, when a fault stopped it; null otherwise.</summary>
    public string? m_startError;

    /// <summary>Starts the eventer in the first free slot; the slot number, or -1 when nothing was started.</summary>
    public int SetEventer(string _fileName, string _eventerName)
    {
        int slot = Array.IndexOf(m_isEventActive, false);
        if (slot < 0)
            return -1;
        try
        {
            int entry = GetEventFileData(_fileName, slot, true);
            if (entry < 0)
                throw new EventScriptException("the open-file cache is full");
            m_evFileName[slot] = _fileName;
            m_evEventName[slot] = _eventerName;
            if (!LoadEventer(slot, m_openFileData[entry]!, _eventerName))
                return -1;
            SetEventStringData(slot, _fileName);
        }
        catch (Exception e) when (e is EventScriptException or FileNotFoundException or InvalidDataException)
        {
            m_startError = e.Message;
            Engine.Log.Warning($"EventManager: cannot start \"{_eventerName}\" of \"{_fileName}\": {e.Message}");
            // A script whose file is gone or damaged cannot tell its story, so the game stops and says so.
            if (e is not EventScriptException)
                GameStop.Show(World, e.Message);
            return -1;
        }
        m_startError = null;
        m_isEventActive[slot] = true;
        return slot;
    }

    /// <summary>Copies the eventer's block table and bytecode into the slot; false when the file has no eventer of that name.</summary>
    bool LoadEventer(int _slot, byte[] _file, string _eventerName)
    {
        var (index, directory) = FindEventer(_file, _eventerName);
        if (index < 0)
        {
            Engine.Log.Warning($"EventManager: no eventer \"{_eventerName}\" in \"{m_evFileName[_slot]}\"");
            return false;
        }
        int offset = FileRead(_file, directory + 6 * index, 4);
        int size = FileRead(_file, directory + 6 * index + 4, 2);
        int record = directory + offset - 1;
        int blockCount = FileRead(_file, record, 2);
        int codeSize = size - 2 * blockCount - 2;
        if (codeSize < 0)
            throw new EventScriptException($"eventer \"{_eventerName}\" of {size} bytes cannot hold {blockCount} blocks");
        var blocks = new int[blockCount];
        for (int i = 0; i < blockCount; i++)
            blocks[i] = (short)FileRead(_file, record + 2 + 2 * i, 2);
        int code = record + 2 + 2 * blockCount;
        FileRead(_file, code, 0, codeSize);
        m_blockNumber[_slot] = blockCount;
        m_blockAdress[_slot] = blocks;
        m_eventerData[_slot] = _file.AsSpan(code, codeSize).ToArray();
        m_readPosition[_slot] = 0;
        m_subBlockDeep[_slot] = 0;
        m_waitFrameTimer[_slot] = 0;
        m_waitTimeTimer[_slot] = -1f;
        return true;
    }

    /// <summary>The index of the last eventer of that name (-1 when none) and the directory's position.</summary>
    (int Index, int Directory) FindEventer(byte[] _file, string _eventerName)
    {
        int count = FileRead(_file, 0, 1);
        int position = 1;
        int found = -1;
        for (int i = 0; i < count; i++)
        {
            position = GetEventerName(_file, position);
            if (string.Equals(m_checkEventerName, _eventerName, StringComparison.Ordinal))
                found = i;
        }
        return (found, position);
    }

    /// <summary>Decodes the Shift-JIS name that starts at the position into <see cref="m_checkEventerName"/>; the position after its 0x0A.</summary>
    public int GetEventerName(byte[] _data, int _position)
    {
        int end = _position < 0 || _position > _data.Length ? -1 : Array.IndexOf(_data, (byte)10, _position);
        if (end < 0)
            throw new EventScriptException($"the eventer name at {_position} has no end");
        m_checkEventerName = ShiftJis.Encoding.GetString(_data, _position, end - _position);
        return end + 1;
    }

    /// <summary>True when an active slot runs that eventer of that file.</summary>
    public bool IsPlayingEventer(string _fileName, string _eventerName)
    {
        for (int i = 0; i < EventMaxNumber; i++)
            if (m_isEventActive[i] && m_evFileName[i] == _fileName && m_evEventName[i] == _eventerName)
                return true;
        return false;
    }

    /// <summary>Appends the names of all eventers of the file, in file order.</summary>
    public void CreateEventNameList(string _fileName, List<string> _list)
    {
        int slot = Array.IndexOf(m_isEventActive, false);
        if (slot < 0)
            return;
        try
        {
            int entry = GetEventFileData(_fileName, slot, true);
            if (entry < 0)
                return;
            var file = m_openFileData[entry]!;
            int count = FileRead(file, 0, 1);
            for (int i = 0, position = 1; i < count; i++)
            {
                position = GetEventerName(file, position);
                _list.Add(m_checkEventerName);
            }
        }
        catch (Exception e) when (e is EventScriptException or FileNotFoundException)
        {
            Engine.Log.Warning($"EventManager: cannot list the eventers of \"{_fileName}\": {e.Message}");
        }
    }

    /// <summary>A big-endian value of a file, refusing a read past its end.</summary>
    static int FileRead(byte[] _file, int _position, int _size) => FileRead(_file, _position, _size, _size);

    static int FileRead(byte[] _file, int _position, int _size, int _span)
    {
        if (_position < 0 || _span < 0 || _position > _file.Length - _span)
            throw new EventScriptException($"a read of {_span} bytes at {_position} runs past the end of the file ({_file.Length} bytes)");
        return _size == 0 ? 0 : Util.ConnectRead(_file, _position, _size);
    }
}
