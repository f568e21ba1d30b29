/*
 * Reads the skill and passive tables for battle rules and display texts. A skill or passive id is
 * itself the table row, with no offset and no range check, so an id outside the table throws.
 * Names of types and targets are found by adding the column's value to a base text id, which ties
 * the order of those texts to the table's values.
 */
using static Vardelune.Game.BattleScene;

namespace Vardelune.Game;

public sealed partial class LoadDataManager
{
    public const int TEXT_SKILL_TYPE = 368;
    public const int TEXT_SKILL_TARGET = 377;
    public const int TEXT_SKILL_SINGLE = 380;
    public const int TEXT_SKILL_ALL = 381;
    const int PASSIVE_FLG_KIND_DEAD = 9;
    const int PASSIVE_FLG_TARGET_SELF = 1;

    public int Skill_GetLostSpValue(int _id) => m_skill_i![_id, SKILL_I_SP];

    public bool Skill_CheckTargetEnemy(int _id) => m_skill_i![_id, SKILL_I_TARGET_KIND] == SKILL_I_TARGET_ENEMY;

    public bool Skill_CheckTargetSelfOnly(int _id) => m_skill_i![_id, SKILL_I_TARGET_KIND] == SKILL_I_TARGET_SELF;

    /// <summary>Revival skills aim at fallen allies only.</summary>
    public bool Skill_CheckTargetDeadOnly(int _id) => m_skill_i![_id, SKILL_I_KIND] == (int)eSkillType.Revival;

    /// <summary>The battle calculation of a skill, from its kind, calculation column and transfix flag.</summary>
    public eSkillCalcType Skill_GetCalcType(int _id)
    {
        int calc = m_skill_i![_id, SKILL_I_CALC];
        // Order decides the attack cases: calc 1 gives DamageRate even with the transfix flag set,
        // and the unguarded Attack arm has to stay below the two guarded ones. For recovery and
        // buff skills the guard covers both kinds, so a calc other than 2 or 3 ends in None.
        return (eSkillType)m_skill_i[_id, SKILL_I_KIND] switch
        {
            eSkillType.Attack when calc == 1 => eSkillCalcType.DamageRate,
            eSkillType.Attack when m_skill_b![_id, SKILL_B_TRANSFIX] => eSkillCalcType.DamageTransfix,
            eSkillType.Attack => eSkillCalcType.Damage,
            eSkillType.Recovary or eSkillType.Buff when calc == 2 => eSkillCalcType.HpRecovary,
            eSkillType.Recovary or eSkillType.Buff when calc == 3 => eSkillCalcType.SpRecovary,
            eSkillType.Revival => eSkillCalcType.Revival,
            _ => eSkillCalcType.None,
        };
    }

    /// <summary>
    /// Kinds 0 to 7 map to texts 368 to 375; other values give an empty name.
    /// </summary>
    public string Skill_GetSkillTypeName(int _id) =>
        m_skill_i![_id, SKILL_I_KIND] is var kind and >= 0 and <= 7 ? TableText.Get(TEXT_SKILL_TYPE + kind) : "";

    public string Skill_GetSkillTargetName(int _id) =>
        m_skill_i![_id, SKILL_I_TARGET_KIND] is var target and >= 0 and <= 2 ? TableText.Get(TEXT_SKILL_TARGET + target) : "";

    public string Skill_GetSkillRangeName(int _id) => TableText.Get(m_skill_b![_id, SKILL_B_TARGET_ALL] ? TEXT_SKILL_ALL : TEXT_SKILL_SINGLE);

    /// <summary>The passive's description: "%r" as line breaks, and after a "$" only what follows the first one.</summary>
    public string Passive_GetText(int _id)
    {
        string text = m_passive_s![_id, PASSIVE_S_TEXT].Replace(LINE_CODE, "\n", StringComparison.Ordinal);
        int mark = text.IndexOf('$', StringComparison.Ordinal);
        // "a$b$c" gives "b$c"; a text without the mark comes back whole.
        return mark < 0 ? text : text[(mark + 1)..];
    }

    /// <summary>True when the passive also works while its owner is down.</summary>
    public bool Passive_CheckDeadUse(int _id) =>
        m_passive_sh![_id, PASSIVE_SH_FLG_KIND] == PASSIVE_FLG_KIND_DEAD && m_passive_sh[_id, PASSIVE_SH_FLG_TARGET] == PASSIVE_FLG_TARGET_SELF;

    public bool Passive_StopBuffProc(int _id) => m_passive_b![_id, PASSIVE_B_STOP_BUFF_PROC];
}
