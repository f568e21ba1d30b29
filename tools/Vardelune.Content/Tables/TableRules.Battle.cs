/*
 * Checks the loaded battle tables against rules that a single cell cannot show, such as a kill
 * quest needing a quest enemy. Each check walks the row indexes of the arrays in d, reports a
 * breach by table name and row, and goes on to the next; TableLoadCheck turns that row into a CSV
 * line. CheckTexts is public because it runs on the tables of both languages, while Run is called
 * for one.
 */
using Vardelune.Game;
using static Vardelune.Game.LoadDataManager;

namespace Vardelune.Content;

public sealed partial class TableRules
{
    public const int QUEST_ENEMIES_MAX = 30;
    const string ENEMY_EFFECT_PREFIX = "enemy_";
    const int ENEMY_ATTACK_MOTION_FIRST = 3;

    void CheckSkills()
    {
        // Indexes that IsSkill turns down are passed over, so a gap between skills is not reported
        // for its count.
        for (int id = 0; id < d.m_skill_i!.GetLength(0); id++)
            if (IsSkill(id) && d.m_skill_i[id, SKILL_I_COUNT] < 1)
                fault(SkillTable.Name, id, "a skill hits at least once: count 1 or more");
    }

    void CheckPassives()
    {
        for (int id = 0; id < d.m_passive_s!.GetLength(0); id++)
        {
            // A null name marks an index without a passive; the arrays are as long as the highest
            // index needs, not as the number of rows.
            if (d.m_passive_s[id, PASSIVE_S_NAME] is null)
                continue;
            // The rule works one way only: kind Always demands the target Self, but another kind
            // may use Self too.
            if (
                d.m_passive_sh![id, PASSIVE_SH_FLG_KIND] == (int)BattleScene.ePassiveFlagKind.Always
                && d.m_passive_sh[id, PASSIVE_SH_FLG_TARGET] != (int)BattleScene.ePassiveFlagTarget.Self
            )
                fault(PassiveTable.Name, id, "an unconditional passive needs the flag kind Always on the target Self");
        }
    }

    /// <summary>The rules that texts keep in each language.</summary>
    public void CheckTexts()
    {
        // The loaded tables hold the texts of one language, so a separator missing in both is
        // found by two separate calls.
        for (int id = 0; id < d.m_passive_s!.GetLength(0); id++)
            if (d.m_passive_s[id, PASSIVE_S_NAME] is not null && !d.m_passive_s[id, PASSIVE_S_TEXT].Contains('$', StringComparison.Ordinal))
                fault(PassiveTable.Name, id, "a passive's text is \"type$description\" in both languages");
    }

    void CheckEnemies()
    {
        int questEnemies = 0;
        for (int id = 0; id < d.m_enemy_s!.GetLength(0); id++)
        {
            // Empty indexes must be skipped before the checks below, which call methods on the
            // row's texts and would report its default values.
            if (d.m_enemy_s[id, ENEMY_S_NAME] is null)
                continue;
            if (d.m_enemy_i![id, ENEMY_I_HP] < 1)
                fault(EnemyTable.Name, id, "an enemy has 1 HP or more");
            if (!d.m_enemy_s[id, ENEMY_S_EFFECT].StartsWith(ENEMY_EFFECT_PREFIX, StringComparison.Ordinal))
                fault(EnemyTable.Name, id, $"an enemy's effect name begins \"{ENEMY_EFFECT_PREFIX}\"");
            if (!IsSkill(d.m_enemy_i[id, ENEMY_I_NORMAL_SKILL_ID]))
                fault(EnemyTable.Name, id, "the plain attack names no skill");
            CheckMotions(id);
            // The count rises only for quest enemies, and the test for equality reports the excess
            // once, at the 31st, not again for each one after it.
            if (d.m_enemy_b![id, ENEMY_B_QUEST] && ++questEnemies == QUEST_ENEMIES_MAX + 1)
                fault(EnemyTable.Name, id, $"at most {QUEST_ENEMIES_MAX} enemies are quest enemies");
        }
    }

    // Actions 0 to 2 are standing, hit and defeated; an attack that plays one of them never ends or shows the wrong pose.
    void CheckMotions(int id)
    {
        if (d.m_enemy_i![id, ENEMY_I_NORMAL_MOTION] < ENEMY_ATTACK_MOTION_FIRST)
            fault(
                EnemyTable.Name,
                id,
                $"the plain attack's action is {d.m_enemy_i[id, ENEMY_I_NORMAL_MOTION]}: attacks use action {ENEMY_ATTACK_MOTION_FIRST} and up"
            );
        // A negative skill id marks an unused slot, whose action does not matter. In a used slot
        // action 2 is a fault and action 3 passes.
        for (int k = 0; k < ENEMY_SKILL_LENGTH; k++)
            if (d.m_enemy_skill![id, k, ENEMY_SKILL_ID] >= 0 && d.m_enemy_skill[id, k, ENEMY_SKILL_MOTION] < ENEMY_ATTACK_MOTION_FIRST)
                fault(
                    EnemyTable.Name,
                    id,
                    $"skill {k}'s action is {d.m_enemy_skill[id, k, ENEMY_SKILL_MOTION]}: attacks use action {ENEMY_ATTACK_MOTION_FIRST} and up"
                );
    }

    void CheckQuests()
    {
        for (int id = 0; id < d.m_quset_i!.GetLength(0); id++)
        {
            // Only a kill quest holds an enemy id in its first clear value, so other kinds are not
            // looked up.
            if (d.m_quset_i[id, QUEST_I_CLEAR_KIND] != QUEST_CLEAR_KIND_ENEMY_KILL)
                continue;
            int enemy = d.m_quset_i[id, QUEST_I_CLEAR_VALUE_1];
            // The range is tested first because the id then indexes the enemy array, which an id
            // out of range would overrun.
            if (enemy < 0 || enemy >= d.m_enemy_b!.GetLength(0) || !d.m_enemy_b[enemy, ENEMY_B_QUEST])
                fault(QuestTable.Name, id, "a kill quest names a quest enemy");
        }
    }

    void CheckEncounters()
    {
        // Holds, for each encounter table number, whether any row seen so far can be drawn from
        // the start.
        var eligible = new Dictionary<int, bool>();
        for (int row = 0; row < d.m_encount_i!.GetLength(0); row++)
        {
            int ctrl = d.m_encount_i[row, ENCOUNT_I_CTRL];
            bool open = d.m_encount_i[row, ENCOUNT_I_RATE] > 0 && d.m_encount_i[row, ENCOUNT_I_FLAG] == 0;
            // One open row is enough for the whole table and a later closed row does not undo it:
            // weights 0, 10 and 0 without flags leave it true. The verdict therefore waits until
            // every row is read.
            eligible[ctrl] = eligible.GetValueOrDefault(ctrl) || open;
            if (!HasSureSlot(row))
                fault(EncountTable.Name, row, "an encounter needs a slot of rate 100 whose enemy is there from the start");
        }
        foreach (var (ctrl, open) in eligible)
            if (!open)
                fault(EncountTable.Name, FirstRowOf(ctrl), $"encounter table {ctrl} has no row of weight above 0 without a flag");
    }

    bool HasSureSlot(int row)
    {
        // One slot must meet all three conditions itself; a slot of rate 100 and another that is
        // there from the start do not add up to a sure one.
        for (int slot = 0; slot < ENCOUNT_ENEMY_LENGTH; slot++)
            if (
                d.m_encount_enemy![row, slot, ENCOUNT_ENEMY_ID] >= 0
                && d.m_encount_enemy[row, slot, ENCOUNT_ENEMY_RATE] >= 100
                && d.m_encount_enemy[row, slot, ENCOUNT_ENEMY_ALIVE] == 1
            )
                return true;
        return false;
    }

    /// <summary>
    /// Gives the fault a row to point at, since it concerns a whole group of rows. CheckEncounters
    /// passes only numbers it read from this same array, so the search finds one.
    /// </summary>
    int FirstRowOf(int ctrl)
    {
        for (int row = 0; row < d.m_encount_i!.GetLength(0); row++)
            if (d.m_encount_i[row, ENCOUNT_I_CTRL] == ctrl)
                return row;
        return -1;
    }
}
