namespace Vardelune.Game;

public sealed partial class EventManager
{
    /// <summary>Raises a script fault: the running slot ends and the fault is logged with its file, eventer and offset.</summary>
    public static EventScriptException FailEvent(string _reason) => throw new EventScriptException(_reason);

    byte[] PlayingData => m_eventerData[m_playingNumber] ?? throw FailEvent("the slot holds no script");

    /// <summary>The next <paramref name="_size"/> bytes (1 to 4), big-endian and unsigned; four bytes give the 32-bit value.</summary>
    public int ReadEvent(int _size)
    {
        var data = PlayingData;
        int position = m_readPosition[m_playingNumber];
        if (_size < 1 || _size > 4)
            throw FailEvent($"cannot read {_size} bytes as one value");
        if (position < 0 || position > data.Length - _size)
            throw FailEvent($"read of {_size} bytes at {position} runs past the end of the script ({data.Length} bytes)");
        m_readPosition[m_playingNumber] = position + _size;
        return Util.ConnectRead(data, position, _size);
    }

    /// <summary>The next two bytes as a signed 16-bit value.</summary>
    public int ReadEventShort() => (short)ReadEvent(2);

    /// <summary>One byte; true only when it is 1.</summary>
    public bool GetReadEventBool() => ReadEvent(1) == 1;

    /// <summary>A signed 16-bit value divided by 10 to the power <paramref name="_count"/>.</summary>
    public float GetReadEventFloatToShort(int _count) => ReadEventShort() / MathF.Pow(10, _count);

    /// <summary>A 32-bit value divided by 10 to the power <paramref name="_count"/>.</summary>
    public float GetReadEventFloatToInt(int _count) => ReadEvent(4) / MathF.Pow(10, _count);

    /// <summary>Reads a 1-based string number and gives that entry of the slot's string table; an entry left unread gives "".</summary>
    public string ReadEventString() => ReadEventString_2(ReadEvent(2));

    /// <summary>Entry <paramref name="_number"/> - 1 of the running slot's string table, kept as the last string read.</summary>
    public string ReadEventString_2(int _number)
    {
        var table = m_eventStringData[m_playingNumber] ?? [];
        if (_number < 1 || _number > table.Length)
            throw FailEvent($"string {_number} is not in the string table of {table.Length} entries");
        m_readEventStringBuf = table[_number - 1] ?? "";
        return m_readEventStringBuf;
    }

    public int GetEventStringLength() => ReadEvent(2);

    /// <summary>Copies the next <paramref name="_length"/> bytes into the target from <paramref name="_position"/> on.</summary>
    public void ReadBuffer(byte[] _target, int _position, int _length)
    {
        var data = PlayingData;
        int position = m_readPosition[m_playingNumber];
        if (_length < 0 || position < 0 || position > data.Length - _length)
            throw FailEvent($"read of {_length} bytes at {position} runs past the end of the script ({data.Length} bytes)");
        if (_position < 0 || _position > _target.Length - _length)
            throw FailEvent($"{_length} bytes do not fit the target from {_position} on");
        Array.Copy(data, position, _target, _position, _length);
        m_readPosition[m_playingNumber] = position + _length;
    }

    /// <summary>Moves the read position back by <paramref name="_count"/> bytes, onto a command that waits.</summary>
    public void ReverseNowEvent(int _count) => m_readPosition[m_playingNumber] -= _count;

    /// <summary>A flag number as a script gives it: -959 to 959, where 0 always holds.</summary>
    public int ReadEventFlag()
    {
        int flag = ReadEventShort();
        if (Math.Abs(flag) >= EF_LENGTH * 32)
            throw FailEvent($"flag {flag} is outside -{EF_LENGTH * 32 - 1} to {EF_LENGTH * 32 - 1}");
        return flag;
    }

    /// <summary>The start address of block <paramref name="_block"/> of the running slot.</summary>
    int BlockAddress(int _block)
    {
        var blocks = m_blockAdress[m_playingNumber] ?? [];
        if (_block < 0 || _block >= Math.Min(blocks.Length, m_blockNumber[m_playingNumber]))
            throw FailEvent($"block {_block} is not one of the script's {blocks.Length} blocks");
        int address = blocks[_block];
        if (address < 0 || address > PlayingData.Length)
            throw FailEvent($"block {_block} starts at {address}, outside the script");
        return address;
    }
}
