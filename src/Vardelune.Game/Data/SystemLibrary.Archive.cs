namespace Vardelune.Game;

public sealed partial class SystemLibrary
{
    const int ARCHIVE_HEADER_SIZE = 6;
    const int ARCHIVE_ENTRY_SIZE = 8;

    /// <summary>Loads the resource archive into the slot; false when the resource holds no bytes.</summary>
    public bool LoadResourceData(int _slot, string _fileName)
    {
        var bytes = GetLoadResourceBuffer(_fileName);
        if (bytes.Length == 0)
            return false;
        return SetResourceData(_slot, bytes);
    }

    /// <summary>Parses an archive into the slot: a stated data size, an entry count, offset and size pairs, then the data block.</summary>
    /// <exception cref="InvalidDataException">The file is shorter than its table, or its data block is larger than its stated size; the slot is then left empty.</exception>
    public bool SetResourceData(int _slot, byte[] _bytes)
    {
        ResFree(_slot);
        if (_bytes.Length < ARCHIVE_HEADER_SIZE)
            throw new InvalidDataException("the archive is shorter than its header");
        int dataSize = Util.ConnectRead(_bytes, 0, 4);
        int count = Util.ConnectRead(_bytes, 4, 2);
        int blockStart = ARCHIVE_HEADER_SIZE + ARCHIVE_ENTRY_SIZE * count;
        int blockLength = _bytes.Length - blockStart;
        if (blockLength < 0)
            throw new InvalidDataException($"the archive is shorter than its table of {count} entries");
        if (dataSize < blockLength)
            throw new InvalidDataException($"the archive's data block of {blockLength} bytes exceeds its stated size {dataSize}");
        var entries = new ResEntry[count];
        for (int i = 0; i < count; i++)
            entries[i] = ReadEntry(_bytes, ARCHIVE_HEADER_SIZE + ARCHIVE_ENTRY_SIZE * i);
        var data = new byte[dataSize];
        Array.Copy(_bytes, blockStart, data, 0, blockLength);
        (resFileSize[_slot], resNumber[_slot], resPos[_slot], resData[_slot]) = (dataSize, count, entries, data);
        // Archives hold images; collecting now frees the input buffer at once.
        GC.Collect();
        return true;
    }

    static ResEntry ReadEntry(byte[] bytes, int at) => new(Util.ConnectRead(bytes, at, 4), Util.ConnectRead(bytes, at + 4, 4));

    public void ResFree(int _slot)
    {
        resData[_slot] = null;
        resPos[_slot] = null;
        resName[_slot] = null;
        resNumber[_slot] = 0;
        resFileSize[_slot] = 0;
    }
}
