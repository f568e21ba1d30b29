namespace Vardelune.Game;

/// <summary>The yes-or-no rules of one status kind.</summary>
[Flags]
public enum BuffRule
{
    None = 0,

    /// <summary>A strengthening status, removed by dispels.</summary>
    Strength = 1,

    /// <summary>A weakening status or ailment, acted on by cures and resistances.</summary>
    Weak = 2,

    /// <summary>Counted in stacks.</summary>
    Stack = 4,

    /// <summary>The turn count-down leaves it alone.</summary>
    NoCountDown = 8,

    /// <summary>A new application succeeds only with at most the remaining turns, not at least.</summary>
    ShorterWins = 16,

    /// <summary>Set on oneself, its first count-down is not skipped.</summary>
    NoFirstSkip = 32,

    TurnDamage = 64,
    TurnRecovery = 128,
}

/// <summary>One row of the status kind table.</summary>
public readonly record struct BuffRow(
    int Group,
    BuffRule Rules,
    int Icon,
    int TurnEffect,
    BattleScene.eSkillEff Resist,
    int TextId,
    Util.eColorList Color
);
