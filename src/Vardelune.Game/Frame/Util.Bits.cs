namespace Vardelune.Game;

public static partial class Util
{
    public static int BitOn(int _bit, int _num) => _bit | (1 << (_num & 31));

    /// <summary>Sets bit <paramref name="_num"/> of the array: word _num >> 5, bit _num &amp; 31.</summary>
    public static void BitOn(int[] _bit, int _num) => _bit[_num >> 5] = BitOn(_bit[_num >> 5], _num);

    public static int BitOff(int _bit, int _num) => _bit & ~(1 << (_num & 31));

    public static void BitOff(int[] _bit, int _num) => _bit[_num >> 5] = BitOff(_bit[_num >> 5], _num);

    public static bool BitCheck(int _bit, int _num) => (_bit & (1 << (_num & 31))) != 0;

    public static bool BitCheck(int[] _bit, int _num) => BitCheck(_bit[_num >> 5], _num);

    /// <summary>The signed flag test: 0 is always true, n above 0 tests bit n set, n below 0 tests bit -n clear.</summary>
    public static bool CheckFlag(int _num, int[] _flags)
    {
        if (_num == 0)
            return true;
        return _num > 0 ? BitCheck(_flags, _num) : !BitCheck(_flags, -_num);
    }
}
