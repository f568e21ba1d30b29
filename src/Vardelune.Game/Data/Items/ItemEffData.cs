namespace Vardelune.Game;

/// <summary>The effect kinds shared by equipment, its strengthening and treasure items.</summary>
public sealed class ItemEffData
{
    /// <summary>The eight buff-granting kinds.</summary>
    public const int BUFF_KIND_LENGTH = 8;
    public const int TRIBE_KIND_LENGTH = 1;
    public const int ELEMENT_KIND_LENGTH = 1;

    /// <summary>An effect kind; value 1 is its sub-kind where it needs one, value 2 its amount.</summary>
    public enum eItemEffKind
    {
        None = -1,
        HpMax = 0,
        HpMaxRate = 1,
        Attack = 2,
        AttackRate = 3,
        Guard = 4,
        GuardRate = 5,
        Speed = 6,
        Split = 7,
        Avoid = 8,
        Critical = 9,
        CriticalDamage = 10,
        Sp = 11,
        Stamina = 12,
        Exp = 13,
        Gold = 14,
        Drop = 15,
        RecovaryUp = 16,
        Dispel = 17,
        Blood = 18,
        AutoRecovary = 19,
        Reflect = 20,
        Buf_Attack_Self = 21,
        Buf_Attack_Enemy = 22,
        Buf_Damage_Self = 23,
        Buf_Damage_Enemy = 24,
        Buf_Attack_Self_2 = 25,
        Buf_Attack_Enemy_2 = 26,
        Buf_Damage_Self_2 = 27,
        Buf_Damage_Enemy_2 = 28,
        BattlePower = 29,
        TribeUp = 30,
        ElementUp = 31,
        BossUp = 32,
    }
}
