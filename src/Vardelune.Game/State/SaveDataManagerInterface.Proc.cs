using Vardelune.Game.Use_SaveDataHeader;

namespace Vardelune.Game;

public abstract partial class SaveDataManagerInterface<T>
{
    /// <summary>
    /// Saves or loads a file by number. A missing file loads as true and changes nothing; a file that cannot be read, is cut off
    /// or holds values out of range loads as false with the state untouched; a failed write returns false and keeps the old file.
    /// </summary>
    public bool SaveLoadProc(bool _isSave, int _fileNumber, bool _writeCancel)
    {
        bool slot = _isSave && _fileNumber > SaveDataHeader.FILE_SHARE;
        if (slot)
        {
            SlotDataBackup(_fileNumber);
            SlotDataCreate(_fileNumber);
        }
        int size = GetSaveDataSize(_isSave, _fileNumber);
        if (size <= 0)
        {
            if (slot)
                SlotDataRestore(_fileNumber);
            return false;
        }
        var buffer = new byte[size];
        string name = CreateSaveDataFileName(_fileNumber);
        if (!_isSave)
            return Load(_fileNumber, name, buffer, size);
        if (Save(_fileNumber, name, buffer, _writeCancel))
            return true;
        if (slot)
            SlotDataRestore(_fileNumber);
        return false;
    }

    bool Save(int _fileNumber, string _name, byte[] _buffer, bool _writeCancel)
    {
        DataReadWrite(true, _fileNumber, _buffer);
        m_last_save_fileNumber = _fileNumber;
        m_last_save_filename = _name;
        if (_writeCancel)
        {
            m_last_save_buf = _buffer;
            return true;
        }
        try
        {
            return Util.SaveDataFile(_name, Util.Save_EncodeProtectBytes(_buffer));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException or System.Security.SecurityException)
        {
            Log($"{_name} could not be written, the old file is kept: {e.Message}");
            return false;
        }
    }

    bool Load(int _fileNumber, string _name, byte[] _buffer, int _size)
    {
        m_load_from_file = CheckSaveDataExists(_fileNumber);
        if (m_load_from_file)
        {
            int length = Util.Save_ConvertProtectSaveLength(_size);
            if (length != _buffer.Length)
                Array.Resize(ref _buffer, length);
            if (!Util.LoadDataFile(_name, _buffer, out int read))
            {
                Log($"{_name} could not be read");
                return false;
            }
            // A cut-off file is parsed as what it holds, so the parser can tell it from a whole one.
            if (read < _buffer.Length)
                Array.Resize(ref _buffer, read);
            var decoded = Util.Save_DecodeProtectBytes(_buffer, _size);
            if (decoded is null)
                return false;
            _buffer = decoded;
        }
        if (DataReadWrite(false, _fileNumber, _buffer))
            return true;
        Log($"{_name} was refused: it is cut off or holds values out of range; the state is kept");
        return false;
    }
}
