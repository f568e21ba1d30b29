/*
 * Decides whether a combatant meets a skill's condition. CheckFlag takes the condition's number,
 * finds its range and compares the combatant's element, tribes, statuses, battle power or critical
 * state; GetElement, GetTribe and GetBuff turn the number into the value to compare. The ranges in
 * CheckFlag and in those three must stay in step with the enumeration's order.
 */
using static Vardelune.Game.BattleScene;

namespace Vardelune.Game;

/// <summary>Skill conditions, tested on a combatant against the actor's battle power.</summary>
public static class eSkillFlagTypeExtension
{
    /// <summary>Stacks of Mind's Eye that count as full.</summary>
    public const int MIND_EYE_MAX = 5;

    /// <summary>
    /// Conditions -1 and 0 pass for everyone, and a number without a case fails. Equal battle power
    /// passes both the Strong and the Weak test, and MindEyeMax wants exactly five stacks.
    /// </summary>
    public static bool CheckFlag(this eSkillFlagType _e, ISkillFlagTarget _data, int _battle_power)
    {
        int v = (int)_e;
        return v switch
        {
            -1 or 0 => true,
            >= 1 and <= 6 => _data.m_element_default == _e.GetElement(),
            >= 7 and <= 17 => _data.Status_GetTribe(0) == _e.GetTribe() || _data.Status_GetTribe(1) == _e.GetTribe(),
            (int)eSkillFlagType.Boss => _data.m_selfBoss,
            (int)eSkillFlagType.Sample_Equal => Sample(_data, false, false),
            (int)eSkillFlagType.Sample_EqualMob => Sample(_data, true, false),
            (int)eSkillFlagType.Sample_EqualBoss => Sample(_data, true, true),
            >= 22 and <= 54 => _data.Buff_CheckActive(_e.GetBuff()),
            (int)eSkillFlagType.BattlePower_Strong => _data.GetBattlePower() >= _battle_power,
            (int)eSkillFlagType.BattlePower_Weak => _data.GetBattlePower() <= _battle_power,
            (int)eSkillFlagType.MindEyeMax => _data.Buff_GetStackCount(eBuffKind.MindEye) == MIND_EYE_MAX,
            (int)eSkillFlagType.Critical => _data.m_critical,
            _ => false,
        };
    }

    // With no saved state there is no recorded sample, so nothing matches it.
    static bool Sample(ISkillFlagTarget _data, bool _checkBoss, bool _boss)
    {
        var save = SaveDataManager.Instance;
        return save.IsAlive() && save.User_CheckSampleDataEqual((int)_data.Status_GetTribe(0), (int)_data.Status_GetTribe(1), _checkBoss, _boss);
    }

    public static eElementKind GetElement(this eSkillFlagType _e) => (int)_e is >= 1 and <= 6 ? (eElementKind)((int)_e - 1) : eElementKind.None;

    /// <summary>
    /// The first tribe condition is 7, so 7 gives 0 and 17 gives 10.
    /// </summary>
    public static eTribeKind GetTribe(this eSkillFlagType _e) => (int)_e is >= 7 and <= 17 ? (eTribeKind)((int)_e - 7) : eTribeKind.None;

    /// <summary>
    /// Statuses start at 22, so 22 gives 0, 34 gives 12 and 36 gives 14.
    /// </summary>
    public static eBuffKind GetBuff(this eSkillFlagType _e) =>
        (int)_e switch
        {
            >= 22 and <= 34 => (eBuffKind)((int)_e - 22),
            (int)eSkillFlagType.Buff_MindEye => eBuffKind.MindEye,
            >= 36 and <= 53 => (eBuffKind)((int)_e - 22),
            (int)eSkillFlagType.Buff_Provoke => eBuffKind.Provoke,
            _ => eBuffKind.None,
        };
}
