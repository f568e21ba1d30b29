/*
 * Holds the upper limits for money, play time, party size and character values, along with the
 * offsets that sort battle actions into bands. All are plain constants with no clamping here, so
 * the code that changes a value has to apply its limit.
 */
namespace Vardelune.Game;

/// <summary>Named constants shared across the game: caps, action-order offsets, fixed flags, sound and effect ids, names and text colours.</summary>
public static partial class ConstantName
{
    public const int GOLD_MAX = 9999999;
    public const int GEM_MAX = 9999999;

    /// <summary>In seconds: 999:59:59.</summary>
    public const int PLAY_TIME_MAX = 3599999;
    public const int PLAYER_MAX_LENGTH = 10;
    public const int PARTY_MAX_LENGTH = 4;
    public const int PASSIVE_LENGTH = 5;
    public const int PLAYER_LEVEL_MAX = 99;
    public const int ENEMY_HP_MAX = 99999;
    public const int PLAYER_CRITICAL_DAMAGE_MAX = 999;
    public const int PLAYER_STAMINA_MAX = 100;
    public const int PLAYER_HP_MAX = 99999;
    public const int PLAYER_SP_MAX = 999;
    public const int PLAYER_SP_LIMIT_MAX_DEFAULT = 100;
    public const int PLAYER_PHYSICAL_MAX = 9999;
    public const int PLAYER_ATTACK_MAX = 9999;
    public const int PLAYER_GUARD_MAX = 9999;
    public const int PLAYER_SPEED_MAX = 9999;
    public const int PLAYER_SPLIT_MAX = 100;
    public const int PLAYER_AVOID_MAX = 100;
    public const int PLAYER_CRITICAL_RATE_MAX = 100;

    /// <summary>
    /// The offsets dwarf PLAYER_SPEED_MAX, so bands cannot overlap through speed alone: a
    /// first-strike skill at speed 9999 reaches 509999, still below a guard's 1000000.
    /// </summary>
    public const int SPEED_ADD_GUARD = 1000000;
    public const int SPEED_ADD_SKILL_FIRST = 500000;
    public const int SPEED_ADD_SKILL_LAST = -500000;
    public const int SPEED_ADD_END = -2000000;
    /// <summary>
    /// Both check values lie below the lowest offset, -2000000, and the starting minimum lies below
    /// the end mark.
    /// </summary>
    public const int SPEED_CHECK_MIN_DEF = -5000000;
    public const int SPEED_CHECK_END = -4500000;

    public const int BUFF_CURSE_VALUE = 75;
}
