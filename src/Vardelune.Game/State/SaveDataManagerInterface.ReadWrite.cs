/*
 * Moves array contents to and from a save buffer, with one call serving both directions, so the
 * same sequence of calls lays out a file and parses it. Each call returns the position where the
 * next must start, which makes the order of calls and their counts part of the file format. The
 * public forms choose the cells as a span over the array itself, and Ints, Shorts and Bytes walk
 * that span. Loading therefore writes straight into the array passed in.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Vardelune.Game;

public abstract partial class SaveDataManagerInterface<T>
{
    // Each form writes (save) or reads (load) big-endian elements from the position on and returns the position after them;
    // a count of 0 or less moves nothing.

    public static int SaveDataWriteReadInt(bool _isSave, int[] _array, int _count, byte[] _buffer, int _pos) =>
        Ints(_isSave, _array.AsSpan(0, Math.Clamp(_count, 0, _array.Length)), _buffer, _pos);

    public static int SaveDataWriteReadInt(bool _isSave, int[,] _array, int _row, int _count, byte[] _buffer, int _pos) =>
        Ints(_isSave, Row<int>(_array, _row, _count), _buffer, _pos);

    public static int SaveDataWriteReadShort(bool _isSave, short[] _array, int _count, byte[] _buffer, int _pos) =>
        Shorts(_isSave, _array.AsSpan(0, Math.Clamp(_count, 0, _array.Length)), _buffer, _pos);

    public static int SaveDataWriteReadShort(bool _isSave, short[,] _array, int _row, int _count, byte[] _buffer, int _pos) =>
        Shorts(_isSave, Row<short>(_array, _row, _count), _buffer, _pos);

    /// <summary>All of [0..size1-1][0..size2-1][0..size3-1], last index fastest.</summary>
    public static int SaveDataWriteReadShort(bool _isSave, short[,,] _array, int _size1, int _size2, int _size3, byte[] _buffer, int _pos)
    {
        _size1 = Math.Min(_size1, _array.GetLength(0));
        _size2 = Math.Min(_size2, _array.GetLength(1));
        _size3 = Math.Min(_size3, _array.GetLength(2));
        // A negative length would make Slice throw; sizes of 0 or less in the other two dimensions
        // simply skip the loops.
        if (_size3 <= 0)
            return _pos;
        var cells = Cells<short>(_array);
        // Offsets use the array's full lengths, not the clamped sizes, so a smaller size skips
        // cells instead of shifting them. In a 3 x 4 x 5 array inner is 20, and [2, 1, 0] is cell
        // 2 * 20 + 1 * 5 = 45.
        int inner = _array.GetLength(1) * _array.GetLength(2);
        for (int i = 0; i < _size1; i++)
        for (int j = 0; j < _size2; j++)
            _pos = Shorts(_isSave, cells.Slice(i * inner + j * _array.GetLength(2), _size3), _buffer, _pos);
        return _pos;
    }

    public static int SaveDataWriteReadByte(bool _isSave, byte[] _array, int _count, byte[] _buffer, int _pos) =>
        Bytes(_isSave, _array.AsSpan(0, Math.Clamp(_count, 0, _array.Length)), _buffer, _pos);

    public static int SaveDataWriteReadByte(bool _isSave, byte[,] _array, int _row, int _count, byte[] _buffer, int _pos) =>
        Bytes(_isSave, Row<byte>(_array, _row, _count), _buffer, _pos);

    /// <summary>Texts as a 2-byte length and their Shift-JIS bytes; a length of 0 reads as no text.</summary>
    public static int SaveDataWriteReadString(bool _isSave, string?[] _array, int _count, byte[] _buffer, int _pos)
    {
        // Unlike the number forms, the count is not cut to the array's length, so it must not
        // exceed it.
        for (int i = 0; i < _count; i++)
        {
            if (_isSave)
                _pos += Util.ConnectWriteString(_array[i], _buffer, _pos);
            else
            {
                _array[i] = Util.ConnectReadString(_buffer, _pos);
                // The length is read again to step over the text: 3 text bytes move the position
                // by 5.
                _pos += 2 + Util.ConnectRead(_buffer, _pos, 2);
            }
        }
        return _pos;
    }

    static int Ints(bool _isSave, Span<int> _cells, byte[] _buffer, int _pos)
    {
        for (int i = 0; i < _cells.Length; i++, _pos += INT_SIZE)
        {
            if (_isSave)
                Util.ConnectWrite(_cells[i], _buffer, _pos, INT_SIZE);
            else
                _cells[i] = Util.ConnectRead(_buffer, _pos, INT_SIZE);
        }
        return _pos;
    }

    /// <summary>
    /// A short is widened to int for writing, and the unchecked cast keeps the low 16 bits on
    /// reading, so the bytes FF FF load as -1.
    /// </summary>
    static int Shorts(bool _isSave, Span<short> _cells, byte[] _buffer, int _pos)
    {
        for (int i = 0; i < _cells.Length; i++, _pos += SHORT_SIZE)
        {
            if (_isSave)
                Util.ConnectWrite(_cells[i], _buffer, _pos, SHORT_SIZE);
            else
                _cells[i] = unchecked((short)Util.ConnectRead(_buffer, _pos, SHORT_SIZE));
        }
        return _pos;
    }

    static int Bytes(bool _isSave, Span<byte> _cells, byte[] _buffer, int _pos)
    {
        for (int i = 0; i < _cells.Length; i++, _pos += BYTE_SIZE)
        {
            if (_isSave)
                Util.ConnectWrite(_cells[i], _buffer, _pos, BYTE_SIZE);
            else
                _cells[i] = (byte)Util.ConnectRead(_buffer, _pos, BYTE_SIZE);
        }
        return _pos;
    }

    /// <summary>
    /// The count is cut to the row's length so that a row never runs into the next: row 2 of a
    /// 4-column array with a count of 9 gives cells 8 to 11. TCell must be the array's real element
    /// type, because Cells reinterprets the memory without checking.
    /// </summary>
    static Span<TCell> Row<TCell>(Array _array, int _row, int _count)
        where TCell : unmanaged =>
        _count <= 0 ? Span<TCell>.Empty : Cells<TCell>(_array).Slice(_row * _array.GetLength(1), Math.Min(_count, _array.GetLength(1)));

    /// <summary>The cells of an array of any rank, row by row.</summary>
    static Span<TCell> Cells<TCell>(Array _array)
        where TCell : unmanaged =>
        MemoryMarshal.CreateSpan(ref Unsafe.As<byte, TCell>(ref MemoryMarshal.GetArrayDataReference(_array)), _array.Length);
}
