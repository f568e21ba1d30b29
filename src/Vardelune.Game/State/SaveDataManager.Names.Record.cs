/*
 * Sets the indices, lengths and counter limits for the quest, chest and achievement data kept in a
 * slot file. The indices are positions in saved arrays, so renumbering one gives existing saves
 * another meaning.
 */
namespace Vardelune.Game;

public sealed partial class SaveDataManager
{
    public const int QUEST_KIND_BY_RELEASE = 0;
    public const int QUEST_KIND_BY_CLEAR = 1;
    public const int QUEST_KIND_BY_REWARD = 2;

    /// <summary>Released or cleared and not yet looked at.</summary>
    public const int QUEST_KIND_BY_NEW = 3;
    public const int QUEST_LENGTH = 100;
    public const int QUEST_BIT_LENGTH = 4;
    public const int QUEST_KIND_BY_LENGTH = 4;

    /// <summary>Chest n is bit n mod 32 of word n / 32: 640 chests.</summary>
    public const int TREASURE_DATA_SIZE = 20;

    public const int ACHIEVE_KIND_I_ENEMY_KILL = 0;
    public const int ACHIEVE_KIND_I_MAX_DAMAGE = 1;
    public const int ACHIEVE_KIND_I_LENGTH = 2;
    /// <summary>
    /// Well within an int, whose largest value is 2147483647.
    /// </summary>
    public const int ACHIEVE_ENEMY_KILL_MAX_COUNT = 99999999;
    public const int ACHIEVE_MAX_DAMAGE_MAX_COUNT = 99999999;

    /// <summary>
    /// Item_NewAdd reports a new passive under this set by its master id, if it has an album entry.
    /// </summary>
    public const int ACHIEVE_KIND_BIT_GET_PASSIVE = 0;
    public const int ACHIEVE_KIND_BIT_BUY_ITEM = 1;
    public const int ACHIEVE_KIND_BIT_STRENGTH = 2;
    /// <summary>
    /// The number of bit sets; a new set needs its index below this.
    /// </summary>
    public const int ACHIEVE_KIND_BIT_DATA_SIZE = 3;

    /// <summary>Words per bit set: 480 bits.</summary>
    public const int ACHIEVE_KIND_BIT_LENGTH = 15;

    /// <summary>
    /// An enemy record pairs an id with a kill count, as a skill record pairs an id with a use
    /// count.
    /// </summary>
    public const int ACHIEVE_KIND_ENEMY_ID = 0;
    public const int ACHIEVE_KIND_ENEMY_KILL = 1;
    public const int ACHIEVE_KIND_ENEMY_DATA_SIZE = 2;
    public const int ACHIEVE_KIND_ENEMY_LENGTH = 30;
    public const int ACHIEVE_ENEMY_VALUE_MAX_COUNT = 9999;

    public const int ACHIEVE_KIND_SKILL_ID = 0;
    public const int ACHIEVE_KIND_SKILL_USE_COUNT = 1;
    public const int ACHIEVE_KIND_SKILL_DATA_SIZE = 2;
    public const int ACHIEVE_KIND_SKILL_LENGTH = 30;
    public const int ACHIEVE_SKILL_VALUE_MAX_COUNT = 9999;
}
