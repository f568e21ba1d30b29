namespace Vardelune.Game;

public sealed partial class EventManager
{
    /// <summary>Flag 0 always holds; n above 0 holds while set, below 0 while flag -n is clear. Numbers past the last flag never hold.</summary>
    public bool CheckFlag(int _flag)
    {
        if (_flag == 0)
            return true;
        int flag = Math.Abs(_flag);
        if (flag >= EF_LENGTH * 32)
            return false;
        bool set = (m_ef[flag / 32] & (1 << (flag & 31))) != 0;
        return _flag > 0 ? set : !set;
    }

    public bool ms_EV_EF_ON(int _flag)
    {
        if (FlagWord(_flag) is { } word)
            m_ef[word] |= 1 << (_flag & 31);
        return false;
    }

    public bool ms_EV_EF_OFF(int _flag)
    {
        if (FlagWord(_flag) is { } word)
            m_ef[word] &= ~(1 << (_flag & 31));
        return false;
    }

    /// <summary>The word that holds the flag; none for a number outside the flags (a negative one too), which changes nothing.</summary>
    static int? FlagWord(int _flag) => _flag >= 0 && _flag < EF_LENGTH * 32 ? _flag / 32 : null;
}
