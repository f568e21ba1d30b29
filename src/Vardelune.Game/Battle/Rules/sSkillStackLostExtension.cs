using static Vardelune.Game.BattleScene;

namespace Vardelune.Game;

/// <summary>Which stacked statuses a skill consumes.</summary>
public static class sSkillStackLostExtension
{
    /// <summary>The stacked kinds to remove, in order; null for a value outside the enumeration.</summary>
    public static eBuffKind[]? GetStackKind(this sSkillStackLost _e) =>
        _e switch
        {
            sSkillStackLost.All => [eBuffKind.MindEye, eBuffKind.AntiBody, eBuffKind.Miasma],
            sSkillStackLost.MindEye => [eBuffKind.MindEye],
            sSkillStackLost.Anti => [eBuffKind.AntiBody],
            sSkillStackLost.Miasma => [eBuffKind.Miasma],
            _ => null,
        };
}
