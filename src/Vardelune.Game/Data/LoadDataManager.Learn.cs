/*
 * Describes the two learning tables, skills and passives, which share one column layout but fill
 * separate arrays. LearnTable builds both schemas from a passive flag, and that flag decides which
 * array is created, which one the setters write to and which table the learnt ids refer to.
 * Load_LearnData picks the schema by the same flag, and LoadTable then creates the array and fills
 * it row by row. LearnArray gives the rest of the program the same choice of array.
 */
using static Vardelune.Game.EventNames;

namespace Vardelune.Game;

public sealed partial class LoadDataManager
{
    /// <summary>
    /// Column 0 comes from the row's key through StoreKey, and columns 1 to 8 from the fields.
    /// </summary>
    public const int LEARN_CHARA_ID = 0;
    public const int LEARN_QUEST_ID = 1;
    public const int LEARN_ID = 2;
    public const int LEARN_LEVEL = 3;
    public const int LEARN_LOST_LEVEL = 4;
    public const int LEARN_FLAG = 5;
    public const int LEARN_LOST_FLAG = 6;
    public const int LEARN_KIND = 7;
    public const int LEARN_PREV_ID = 8;
    public const int LEARN_LENGTH = 9;

    /// <summary>
    /// These values match the positions of the names given for the kind column: Default is 0 and
    /// Strength is 1.
    /// </summary>
    public const int LEARN_KIND_DEF = 0;
    public const int LEARN_KIND_STR = 1;

    /// <summary>
    /// Null until its own table loads; loading one leaves the other untouched.
    /// </summary>
    public int[,]? m_learn_skill;
    public int[,]? m_learn_passive;

    public static readonly TableSchema LearnSkillTable = LearnTable("LEARN_SKILL", EV_LOAD_LEARN_SKILL, false);
    public static readonly TableSchema LearnPassiveTable = LearnTable("LEARN_PASSIVE", EV_LOAD_LEARN_PASSIVE, true);

    /// <summary>What a character learns at which level: skills, or passives.</summary>
    static TableSchema LearnTable(string name, int command, bool passive)
    {
        // Used for both learn and prev, so a passive's predecessor is looked up among passives and
        // a skill's among skills.
        var learnt = TableRef.Table(passive ? PASSIVE_NAME : SKILL_NAME);
        // Calls LearnArray at every store rather than keeping the array, because the schema is
        // built before any array exists and each load creates a new one.
        TableField Col(string column, int col, TableRef? refers = null) =>
            TableField.H(column, (d, r, v) => d.LearnArray(passive)[r, col] = v, refers);
        return new()
        {
            Name = name,
            Command = command,
            Rows = TableRows.Sequential,
            KeyColumn = "chara",
            StoreKey = (d, r, v) => d.LearnArray(passive)[r, LEARN_CHARA_ID] = v,
            Create = (d, n) =>
            {
                if (passive)
                    d.m_learn_passive = new int[n, LEARN_LENGTH];
                else
                    d.m_learn_skill = new int[n, LEARN_LENGTH];
            },
            Fields =
            [
                // The achievement id the uses are counted under; -1 counts them nowhere.
                Col("quest", LEARN_QUEST_ID, TableRef.Id("achievement")),
                Col("learn", LEARN_ID, learnt),
                Col("level", LEARN_LEVEL),
                Col("lost_level", LEARN_LOST_LEVEL),
                Col("flag", LEARN_FLAG, TableRef.Flag()),
                Col("lost_flag", LEARN_LOST_FLAG, TableRef.Flag()),
                Col("kind", LEARN_KIND, TableRef.Names("learn_kind", "Default", "Strength")),
                Col("prev", LEARN_PREV_ID, learnt),
            ],
        };
    }

    /// <summary>The skill or the passive learning table.</summary>
    public int[,] LearnArray(bool _passive) => (_passive ? m_learn_passive : m_learn_skill)!;

    /// <summary>Loads the skill (false) or passive (true) learning table.</summary>
    public void Load_LearnData(ITableReader _ev, bool _passive) => LoadTable(_passive ? LearnPassiveTable : LearnSkillTable, _ev);
}
