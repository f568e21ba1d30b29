using Vardelune.Game.Use_SaveDataHeader;

namespace Vardelune.Game;

public sealed partial class SaveDataManager
{
    public override int GetSaveDataSize(bool _isSave, int _fileNumber) =>
        _fileNumber == SaveDataHeader.FILE_SHARE ? Share_GetSaveDataSize(_isSave) : Private_GetSaveDataSize(_isSave);

    public static int Share_GetSaveDataSize(bool _isSave) => SHARE_FILE_SIZE;

    public static int Private_GetSaveDataSize(bool _isSave) => PRIVATE_FILE_SIZE;

    /// <summary>A slot section's count: the array's length on save; on load the stored entry, capped at that length.</summary>
    public int Private_GetSaveDataSize(bool _isSave, int _length, int _entry) => CappedCount(_isSave, _length, m_private_size_temp[_entry]);

    /// <summary>The cap of every section of both files: a stored count never reaches past the array.</summary>
    static int CappedCount(bool _isSave, int _length, int _stored) => _isSave ? _length : Math.Min(_length, _stored);

    /// <summary>Saves from the live state; loads by parsing into a detached record, checking it, and only then replacing the live half.</summary>
    public override bool DataReadWrite(bool _isSave, int _fileNumber, byte[] _buffer)
    {
        bool share = _fileNumber == SaveDataHeader.FILE_SHARE;
        if (_isSave)
            return share ? Share_DataReadWrite(true, _buffer) : Private_DataReadWrite(true, _buffer);
        if (!TryParseDetached(share, _buffer, this, m_load_from_file, out var parsed))
            return false;
        CopyHalf(share, parsed, this);
        // A slot brings its own equipment and treasures, so the item-effect totals of the last game no longer hold.
        if (!share)
            ItemEff_SetNeedUpdate();
        return true;
    }

    /// <summary>
    /// Parses the half a buffer describes over a copy of <paramref name="_start"/> and checks it; false when refused.
    /// The zero buffer of a missing file names no cells and changes nothing the game made, so it is not checked; a file that exists
    /// and names none (a size table of zeros) is no save and is refused. A slot that passes is then repaired into one that can be played.
    /// </summary>
    static bool TryParseDetached(bool _share, byte[] _buffer, SaveDataManager _start, bool _fromFile, out SaveDataManager _record)
    {
        _record = CreateDetached();
        CopyHalf(_share, _start, _record);
        if (!(_share ? _record.Share_DataReadWrite(false, _buffer) : _record.Private_DataReadWrite(false, _buffer)))
            return false;
        if (!_record.m_read_any)
            return !_fromFile;
        var limits = SaveDataLimits.Current();
        if (_share)
            return _record.Share_CheckRange(limits);
        return _record.Private_CheckRange(limits) && _record.Private_RepairPlayable(limits);
    }

    /// <summary>Writes or parses the shared layout on this record as it stands; false when the buffer is cut off.</summary>
    public bool Share_DataReadWrite(bool _isSave, byte[] _buffer)
    {
        if (_isSave)
            Share_Temp_CreateSize();
        return WriteReadFile(_isSave, ShareLayout, this, ref m_share_ver, m_share_size_temp, _buffer);
    }

    /// <summary>Writes or parses the slot layout on this record as it stands; false when the buffer is cut off.</summary>
    public bool Private_DataReadWrite(bool _isSave, byte[] _buffer)
    {
        if (_isSave)
            Private_CreateSizeTemp();
        return WriteReadFile(_isSave, PrivateLayout, this, ref m_private_ver, m_private_size_temp, _buffer);
    }

    public void Share_Temp_CreateSize() => CreateSizeTable(ShareLayout, m_share_size_temp, this);

    public void Private_CreateSizeTemp() => CreateSizeTable(PrivateLayout, m_private_size_temp, this);

    /// <summary>A shared section's count: the written constant on save (0 for a reserved entry), the stored entry on load.</summary>
    public int Share_Temp_GetSize(bool _isSave, int _entry)
    {
        if (!_isSave)
            return m_share_size_temp[_entry];
        var table = new int[SHARE_TEMP_LENGTH];
        CreateSizeTable(ShareLayout, table, this);
        return table[_entry];
    }

    /// <summary>Copies the version word, the size table and every section of one half, cell by cell into the arrays already there.</summary>
    static void CopyHalf(bool _share, SaveDataManager _from, SaveDataManager _to)
    {
        if (_share)
        {
            _to.m_share_ver = _from.m_share_ver;
            Array.Copy(_from.m_share_size_temp, _to.m_share_size_temp, SHARE_TEMP_LENGTH);
        }
        else
        {
            _to.m_private_ver = _from.m_private_ver;
            Array.Copy(_from.m_private_size_temp, _to.m_private_size_temp, PRIVATE_SIZE_TEMP_LENGTH);
        }
        foreach (var section in _share ? ShareLayout : PrivateLayout)
        {
            var source = section.Cells(_from);
            Array.Copy(source, section.Cells(_to), source.Length);
        }
    }
}
