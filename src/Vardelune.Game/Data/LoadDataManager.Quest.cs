/*
 * Loads quests into an int array, a string array and a three-index reward array, all sharing the
 * row as first index. Load_QuestData passes QuestTable to LoadTable; Create must allocate the
 * arrays before the lambdas in Fields can store into them. QuestShort covers the plain short
 * columns, while clear values and reward values go through TableField.I.
 */
using static Vardelune.Game.EventNames;

namespace Vardelune.Game;

public sealed partial class LoadDataManager
{
    public const int QUEST_I_SORT_ID = 0;
    public const int QUEST_I_RELEASE_1 = 1;
    public const int QUEST_I_RELEASE_2 = 2;
    public const int QUEST_I_CLEAR_KIND = 3;
    public const int QUEST_I_CLEAR_VALUE_1 = 4;
    public const int QUEST_I_CLEAR_VALUE_2 = 5;
    public const int QUEST_I_REWARD_FLAG = 6;
    public const int QUEST_I_ACCEPT_FLAG = 7;
    public const int QUEST_I_LENGTH = 8;

    public const int QUEST_S_NAME = 0;
    public const int QUEST_S_TEXT = 1;
    public const int QUEST_S_LENGTH = 2;

    /// <summary>
    /// Reward slots per quest, the size of the middle index of m_quset_reward. QUEST_REWARD_KIND
    /// and QUEST_REWARD_VALUE are positions on its last index, whereas the constants from
    /// QUEST_REWARD_KIND_NONE to QUEST_REWARD_KIND_FLAG are values stored at the kind position.
    /// </summary>
    public const int QUEST_REWARD_LENGTH = 3;
    public const int QUEST_REWARD_KIND = 0;
    public const int QUEST_REWARD_VALUE = 1;
    public const int QUEST_REWARD_KIND_LENGTH = 2;

    public const int QUEST_CLEAR_KIND_NONE = 0;
    public const int QUEST_CLEAR_KIND_FLAG = 1;
    public const int QUEST_CLEAR_KIND_STRENGTH = 2;
    public const int QUEST_CLEAR_KIND_USE_SKILL = 3;
    public const int QUEST_CLEAR_KIND_USE_PASSIVE = 4;
    public const int QUEST_CLEAR_KIND_TOTAL_KILL = 5;
    public const int QUEST_CLEAR_KIND_MAX_DAMAGE = 6;
    public const int QUEST_CLEAR_KIND_ENEMY_KILL = 7;
    public const int QUEST_CLEAR_KIND_GET_PASSIVE = 8;
    public const int QUEST_CLEAR_KIND_BUY_ITEM = 9;

    public const int QUEST_REWARD_KIND_NONE = 0;
    public const int QUEST_REWARD_KIND_ITEM = 1;
    public const int QUEST_REWARD_KIND_GOLD = 2;
    public const int QUEST_REWARD_KIND_GEM = 3;
    public const int QUEST_REWARD_KIND_PASSIVE = 4;
    public const int QUEST_REWARD_KIND_FLAG = 5;

    public int[,]? m_quset_i;
    public string[,]? m_quset_s;
    public int[,,]? m_quset_reward;

    /// <summary>
    /// The names stand in the order of the QUEST_CLEAR_KIND_ values, None at 0 up to BuyItem at 9,
    /// so a new kind has to be added in both places. Static initializers in one file run from top
    /// to bottom: declared below QuestTable, this field would still be null when QuestTable passes
    /// it on, and the column would silently lose its reference.
    /// </summary>
    static readonly TableRef s_questClear = TableRef.Names(
        "clear_kind",
        "None",
        "Flag",
        "Strength",
        "UseSkill",
        "UsePassive",
        "TotalKill",
        "MaxDamage",
        "EnemyKill",
        "GetPassive",
        "BuyItem"
    );

    /// <summary>
    /// Follows the order of the QUEST_REWARD_KIND_ values, None at 0 to Flag at 5, and has to stay
    /// above QuestTable because the reward columns capture it while that schema is built.
    /// </summary>
    static readonly TableRef s_questReward = TableRef.Names("reward_kind", "None", "Item", "Gold", "Gem", "Passive", "Flag");

    /// <summary>Quests: when they open, what clears them, and three rewards.</summary>
    public static readonly TableSchema QuestTable = new()
    {
        Name = QUEST_NAME,
        Command = EV_LOAD_QUEST,
        Rows = TableRows.Keyed,
        Create = (d, n) =>
        {
            // Each call makes new arrays, so a second load replaces the earlier ones instead of
            // merging into them. Until a column is stored, numbers are 0 and strings are null; for
            // a reward, 0 equals QUEST_REWARD_KIND_NONE.
            d.m_quset_i = new int[n, QUEST_I_LENGTH];
            d.m_quset_s = new string[n, QUEST_S_LENGTH];
            d.m_quset_reward = new int[n, QUEST_REWARD_LENGTH, QUEST_REWARD_KIND_LENGTH];
        },
        Fields =
        [
            QuestShort("sort_id", QUEST_I_SORT_ID),
            TableField.S("name", (d, r, v) => d.m_quset_s![r, QUEST_S_NAME] = v),
            TableField.S("text", (d, r, v) => d.m_quset_s![r, QUEST_S_TEXT] = v),
            QuestShort("release_1", QUEST_I_RELEASE_1, TableRef.Flag()),
            QuestShort("release_2", QUEST_I_RELEASE_2, TableRef.Flag()),
            QuestShort("clear_kind", QUEST_I_CLEAR_KIND, s_questClear),
            TableField.I("clear_value_1", (d, r, v) => d.m_quset_i![r, QUEST_I_CLEAR_VALUE_1] = v),
            TableField.I("clear_value_2", (d, r, v) => d.m_quset_i![r, QUEST_I_CLEAR_VALUE_2] = v),
            QuestShort("reward_flag", QUEST_I_REWARD_FLAG, TableRef.Flag()),
            QuestShort("accept_flag", QUEST_I_ACCEPT_FLAG, TableRef.Flag()),
            .. Enumerable
                .Range(0, QUEST_REWARD_LENGTH)
                .SelectMany(k =>
                    new[]
                    {
                        TableField.H($"reward_kind_{k}", (d, r, v) => d.m_quset_reward![r, k, QUEST_REWARD_KIND] = v, s_questReward),
                        TableField.I($"reward_value_{k}", (d, r, v) => d.m_quset_reward![r, k, QUEST_REWARD_VALUE] = v),
                    }
                ),
        ],
    };

    static TableField QuestShort(string column, int col, TableRef? refers = null) =>
        TableField.H(column, (d, r, v) => d.m_quset_i![r, col] = v, refers);

    public void Load_QuestData(ITableReader _ev) => LoadTable(QuestTable, _ev);
}
