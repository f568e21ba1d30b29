namespace Vardelune.Game;

public sealed partial class SaveDataManager
{
    static bool IsBoostKind(int _kind) => _kind is SYS_BOOST_EXP or SYS_BOOST_GOLD or SYS_BOOST_ENCOUNT or SYS_BOOST_DAMAGE;

    /// <summary>Stores the switch of a boost kind (0 on, 1 off); other kinds are ignored.</summary>
    public void Sys_SetBoostActive(int _value, int _kind)
    {
        if (IsBoostKind(_kind))
            m_sys_i[_kind + 1] = _value;
    }

    /// <summary>The switch of a boost kind; off for any number that is no boost kind.</summary>
    public int Sys_GetBoostActive(int _kind) => IsBoostKind(_kind) ? m_sys_i[_kind + 1] : SYS_BOOST_OFF;

    public bool Sys_CheckCanUseBoost(int _kind) => Sys_GetBoostActive(_kind) == SYS_BOOST_ON;

    /// <summary>The settings word of a boost kind's switch, -1 for any other number.</summary>
    public static int Sys_GetBoostActiveKind(int _kind) => IsBoostKind(_kind) ? _kind + 1 : -1;
}
