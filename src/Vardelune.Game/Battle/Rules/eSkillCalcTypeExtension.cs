/*
 * Sorts a skill's calculation type with fixed tests that read nothing but the value, so a caller
 * can branch on the group rather than the single type.
 */
using static Vardelune.Game.BattleScene;

namespace Vardelune.Game;

/// <summary>Which calculation types deal damage, heal, revive or do something else.</summary>
public static class eSkillCalcTypeExtension
{
    /// <summary>
    /// Damage_FixHP and Damage_FixSP, which GetCalcKind can return, are not matched here nor by
    /// CheckOther, so they answer false to the tests below too.
    /// </summary>
    public static bool CheckDamage(this eSkillCalcType _e) =>
        _e is eSkillCalcType.Damage or eSkillCalcType.DamageRate or eSkillCalcType.DamageTransfix or eSkillCalcType.DamageMindEye;

    public static bool CheckHpRecovary(this eSkillCalcType _e) => _e == eSkillCalcType.HpRecovary;

    public static bool CheckSpRecovary(this eSkillCalcType _e) =>
        _e is eSkillCalcType.SpRecovary or eSkillCalcType.SpRecovaryAlive or eSkillCalcType.SpRecovaryBuff;

    public static bool CheckRevival(this eSkillCalcType _e) => _e == eSkillCalcType.Revival;

    public static bool CheckOther(this eSkillCalcType _e) => _e == eSkillCalcType.None;

    /// <summary>The skill is aimed at fallen members.</summary>
    public static bool CheckSelectDeadCharacter(this eSkillCalcType _e) => _e == eSkillCalcType.Revival;
}
