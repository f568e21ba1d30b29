/*
 * Maps an effect's number to what a battle does with it, by fixed ranges over the enumeration's
 * values. GetEffType gives the broad group; GetBuffKind then answers for statuses and GetCalcKind
 * for effects that calculate, and both return None for what they don't cover. The ranges rest on
 * the enumeration's order, so inserting or moving a member there means changing them here.
 */
using static Vardelune.Game.BattleScene;

namespace Vardelune.Game;

/// <summary>Which effect kinds set a status, act at once or stand as modifiers, and what status or calculation each stands for.</summary>
public static class eSkillEffExtension
{
    public const int SKILL_EFF_KIND_BUFF = 0;
    public const int SKILL_EFF_KIND_PROC = 1;
    public const int SKILL_EFF_KIND_FLAG = 2;

    /// <summary>0 status, 1 process, 2 modifier, -1 no effect.</summary>
    public static int GetEffType(this eSkillEff _e) =>
        (int)_e switch
        {
            >= 1 and <= 18 or >= 20 and <= 34 => SKILL_EFF_KIND_BUFF,
            19 or >= 35 and <= 45 or 47 or 89 or >= 94 and <= 97 => SKILL_EFF_KIND_PROC,
            >= 48 and <= 88 or >= 90 and <= 93 => SKILL_EFF_KIND_FLAG,
            _ => -1,
        };

    /// <summary>
    /// Status numbers run one behind effect numbers up to 12 and again from 20, but level with them
    /// from 14 to 18: effect 12 gives 11, 14 gives 14, 18 gives 18 and 20 gives 19.
    /// </summary>
    public static eBuffKind GetBuffKind(this eSkillEff _e) =>
        (int)_e switch
        {
            >= 1 and <= 12 => (eBuffKind)((int)_e - 1),
            (int)eSkillEff.A_Poison => eBuffKind.Poison,
            >= 14 and <= 18 => (eBuffKind)(int)_e,
            >= 20 and <= 33 => (eBuffKind)((int)_e - 1),
            (int)eSkillEff.A_Provoke => eBuffKind.Provoke,
            _ => eBuffKind.None,
        };

    public static eSkillCalcType GetCalcKind(this eSkillEff _e) =>
        _e switch
        {
            eSkillEff.B_Recovary => eSkillCalcType.HpRecovary,
            eSkillEff.B_Damage => eSkillCalcType.Damage,
            eSkillEff.B_DamageEx => eSkillCalcType.DamageTransfix,
            eSkillEff.B_DamageRate => eSkillCalcType.DamageRate,
            eSkillEff.B_SpRecovary => eSkillCalcType.SpRecovary,
            eSkillEff.B_SpRecovaryAlive => eSkillCalcType.SpRecovaryAlive,
            eSkillEff.B_SpRecovaryBuf => eSkillCalcType.SpRecovaryBuff,
            eSkillEff.B_DamageMindEye => eSkillCalcType.DamageMindEye,
            eSkillEff.B_DamageFixHp => eSkillCalcType.Damage_FixHP,
            eSkillEff.B_DamageFixSp => eSkillCalcType.Damage_FixSP,
            _ => eSkillCalcType.None,
        };
}
