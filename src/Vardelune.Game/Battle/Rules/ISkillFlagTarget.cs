using static Vardelune.Game.BattleScene;

namespace Vardelune.Game;

/// <summary>What a skill condition reads of a combatant; the battle's combatant record provides it.</summary>
public interface ISkillFlagTarget
{
    eElementKind m_element_default { get; }

    bool m_selfBoss { get; }

    /// <summary>Marked by a critical hit in this action.</summary>
    bool m_critical { get; }

    eTribeKind Status_GetTribe(int _index);

    bool Buff_CheckActive(eBuffKind _kind);

    int Buff_GetStackCount(eBuffKind _kind);

    int GetBattlePower();
}
