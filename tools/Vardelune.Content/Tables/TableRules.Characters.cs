/*
 * Checks the character table and the two learning tables, and hands each breach it finds to the
 * fault callback. CheckLearning puts skills and passives through one routine that differs in
 * table, limit and wording. That routine first looks at rows on their own, then goes through a
 * character's levels and lets LearntAt count what is held there. IsSkill is shared with the effect
 * checks.
 */
using static Vardelune.Game.LoadDataManager;

namespace Vardelune.Content;

public sealed partial class TableRules
{
    public const int SKILLS_MAX = 7;
    public const int PASSIVES_MAX = 2;

    void CheckCharacters()
    {
        for (int chara = 0; chara < d.m_chara_i!.GetLength(0); chara++)
        {
            if (!IsSkill(d.m_chara_i[chara, CHARA_I_NORMAL_ATTACK]))
                fault(CharaTable.Name, chara, "the plain attack names no skill");
            // The loop relies on the growth columns lying side by side from HP to speed; a column
            // put between them would be checked as a growth type too.
            for (int col = CHARA_I_GROW_HP; col <= CHARA_I_GROW_SPEED; col++)
                if (d.m_chara_i[chara, col] is < 1 or > GROW_TYPE_LENGTH)
                    fault(CharaTable.Name, chara, $"growth types run from 1 to {GROW_TYPE_LENGTH}");
        }
    }

    /// <summary>
    /// The range test must come first, since ids arrive here straight from table cells. A row
    /// without a name counts as a gap, not a skill.
    /// </summary>
    bool IsSkill(int id) => id >= 0 && id < d.m_skill_s!.GetLength(0) && d.m_skill_s[id, SKILL_S_NAME] is not null;

    void CheckLearning()
    {
        CheckLearnTable(LearnSkillTable.Name, d.m_learn_skill!, SKILLS_MAX, "skills");
        CheckLearnTable(LearnPassiveTable.Name, d.m_learn_passive!, PASSIVES_MAX, "learnt passives");
    }

    void CheckLearnTable(string table, int[,] learn, int max, string what)
    {
        for (int row = 0; row < learn.GetLength(0); row++)
        {
            if (learn[row, LEARN_LOST_FLAG] == 0)
                fault(table, row, "a lost flag of 0 means never learnt: write -1 for none");
            if (learn[row, LEARN_CHARA_ID] is < 0 or >= TableRules.CHARA_COUNT)
                fault(table, row, "characters are 0 to 9");
        }
        for (int chara = 0; chara < TableRules.CHARA_COUNT; chara++)
        for (int level = 1; level <= EXP_LEVELS; level++)
            if (LearntAt(learn, chara, level) is var (count, row) && count > max)
            {
                fault(table, row, $"character {chara} holds {count} {what} at level {level}, more than {max}");
                // Leaves the level loop alone: a character is reported at the lowest level that
                // breaks the limit, and the next character is still checked.
                break;
            }
    }

    /// <summary>How many entries a character holds at a level, a strengthened form replacing the one before it; and the last such row.</summary>
    static (int Count, int Row) LearntAt(int[,] learn, int chara, int level)
    {
        var held = new HashSet<int>();
        int last = -1;
        for (int row = 0; row < learn.GetLength(0); row++)
        {
            if (learn[row, LEARN_CHARA_ID] != chara || learn[row, LEARN_LEVEL] > level)
                continue;
            int lost = learn[row, LEARN_LOST_LEVEL];
            // A lost level of 10 means held at 9 and gone at 10; 0 or less means kept.
            if (lost > 0 && level >= lost)
                continue;
            // Row order matters, as the earlier form must already be in the set. If id 5 comes at
            // level 1 and id 9 strengthens it at level 10, level 10 holds {9}, a count of 1.
            if (learn[row, LEARN_KIND] == LEARN_KIND_STR)
                held.Remove(learn[row, LEARN_PREV_ID]);
            held.Add(learn[row, LEARN_ID]);
            last = row;
        }
        return (held.Count, last);
    }
}
