using Vardelune.Game.Use_SaveDataHeader;

namespace Vardelune.Game;

/// <summary>Base of the save manager: the save and load procedure around files addressed by number, and the big-endian array readers.</summary>
public abstract partial class SaveDataManagerInterface<T> : SingletonComponent<T>
    where T : SaveDataManagerInterface<T>
{
    public const int INT_SIZE = 4;
    public const int SHORT_SIZE = 2;
    public const int BYTE_SIZE = 1;

    /// <summary>The buffer of the last save made in write-cancel mode.</summary>
    public byte[]? m_last_save_buf;
    public int m_last_save_fileNumber;
    public string m_last_save_filename = "";

    /// <summary>Set while a load parses a file that exists, so a file that names no cells is refused rather than taken as no file.</summary>
    protected bool m_load_from_file;

    /// <summary>The byte count of a file: it depends only on whether the number is the shared file's.</summary>
    public abstract int GetSaveDataSize(bool _isSave, int _fileNumber);

    /// <summary>Fills the buffer from the state, or parses it into the state; false when a parsed buffer is refused and the state left as it was.</summary>
    public abstract bool DataReadWrite(bool _isSave, int _fileNumber, byte[] _buffer);

    /// <summary>Builds the summary of a slot file about to be saved.</summary>
    public abstract void SlotDataCreate(int _fileNumber);

    /// <summary>Marks the summary of a deleted slot file as empty.</summary>
    public abstract void SlotDataDestroy(int _fileNumber);

    /// <summary>Keeps what <see cref="SlotDataCreate"/> is about to change, so a failed write can put it back.</summary>
    protected virtual void SlotDataBackup(int _fileNumber) { }

    protected virtual void SlotDataRestore(int _fileNumber) { }

    public static string CreateSaveDataFileName(int _fileNumber) =>
        _fileNumber == SaveDataHeader.FILE_SHARE
            ? SaveDataHeader.FILE_NAME_SHARE
            : SaveDataHeader.FILE_NAME_PRIVATE + _fileNumber.ToString(System.Globalization.CultureInfo.InvariantCulture);

    public static bool CheckSaveDataExists(int _fileNumber) => Util.CheckDataFileExists(CreateSaveDataFileName(_fileNumber));

    /// <summary>Deletes a file; a slot file's summary becomes empty, though the shared file is not rewritten.</summary>
    public void DeleteSaveData(int _fileNumber)
    {
        if (CheckSaveDataExists(_fileNumber))
            Util.DeleteDataFile(CreateSaveDataFileName(_fileNumber));
        if (_fileNumber > SaveDataHeader.FILE_SHARE)
            SlotDataDestroy(_fileNumber);
    }

    /// <summary>Deletes the shared file and all slot files or one of them, as asked.</summary>
    public void DeleteSaveDataAll(bool _share, bool _private, bool _allPrivate, int _fileNumber)
    {
        if (_share)
            DeleteSaveData(SaveDataHeader.FILE_SHARE);
        if (!_private)
            return;
        if (!_allPrivate)
        {
            DeleteSaveData(_fileNumber);
            return;
        }
        for (int n = SaveDataHeader.FILE_PRIVATE; n < SaveDataHeader.FILE_PRIVATE + SaveDataHeader.SLOT_LENGTH; n++)
            DeleteSaveData(n);
    }

    protected static void Log(string _message) => Engine.Log.Warning("SaveDataManager: " + _message);
}
