/*
 * Checks chests and quests for missing ids, and for contents or rewards that name no existing item
 * or passive. CheckGaps takes a null text cell as the mark of a missing row. CheckTreasures and
 * CheckQuestRewards go through the slots of a row and resolve the id by its kind, through IsItem
 * or IsPassive. Breaches go to the fault callback with the table and row.
 */
using static Vardelune.Game.LoadDataManager;

namespace Vardelune.Content;

public sealed partial class TableRules
{
    void CheckGaps()
    {
        CheckGaps(TreasureTable.Name, d.m_treasure_s!, TREASURE_S_ANIM_NAME, "a blank chest is a chest on map 0");
        CheckGaps(QuestTable.Name, d.m_quset_s!, QUEST_S_NAME, "a blank quest clears itself");
    }

    // Rows a keyed table skips are all zeros, which the game takes for a real chest or quest.
    void CheckGaps(string table, string[,] texts, int column, string why)
    {
        for (int row = 0; row < texts.GetLength(0); row++)
            if (texts[row, column] is null)
                fault(table, NextRow(texts, column, row), $"id {row} is missing: ids run without gaps, as {why}");
    }

    static int NextRow(string[,] texts, int column, int row)
    {
        while (row < texts.GetLength(0) && texts[row, column] is null)
            row++;
        return row;
    }

    void CheckTreasures()
    {
        for (int row = 0; row < d.m_treasure_i!.GetLength(0); row++)
        for (int k = 0; k < TREASURE_ITEM_LENGTH; k++)
        {
            int id = d.m_treasure_item![row, k, TREASURE_ITEM_ID];
            // The first case takes the negative ids of both kinds, so the two after it see ids
            // from 0 up. Other kinds match no case and pass.
            switch (d.m_treasure_item[row, k, TREASURE_ITEM_KIND])
            {
                case TREASURE_ITEM_KIND_ITEM or TREASURE_ITEM_KIND_PASSIVE when id < 0:
                    fault(TreasureTable.Name, row, "an empty chest content is of kind None, not an item of -1");
                    break;
                case TREASURE_ITEM_KIND_ITEM when !IsItem(id):
                    fault(TreasureTable.Name, row, $"chest content {k} is an item, and {id} is no item");
                    break;
                case TREASURE_ITEM_KIND_PASSIVE when !IsPassive(id):
                    fault(TreasureTable.Name, row, $"chest content {k} is a passive, and {id} is no passive");
                    break;
            }
        }
    }

    void CheckQuestRewards()
    {
        for (int id = 0; id < d.m_quset_reward!.GetLength(0); id++)
        for (int k = 0; k < QUEST_REWARD_LENGTH; k++)
        {
            int value = d.m_quset_reward[id, k, QUEST_REWARD_VALUE];
            // Null means nothing to report, which is also the answer for kinds other than item and
            // passive.
            string? wrong = d.m_quset_reward[id, k, QUEST_REWARD_KIND] switch
            {
                QUEST_REWARD_KIND_ITEM when !IsItem(value) => "no item",
                QUEST_REWARD_KIND_PASSIVE when !IsPassive(value) => "no passive",
                _ => null,
            };
            if (wrong is not null)
                fault(QuestTable.Name, id, $"reward {k} is {value}, which is {wrong}");
        }
    }

    bool IsItem(int id)
    {
        // Materials share the id space with equipment and begin above 299, so their ids are
        // shifted down to a row of the material table.
        if (id > 299)
            return id - MATERIAL_ID_SUB < d.m_material_s!.GetLength(0) && d.m_material_s[id - MATERIAL_ID_SUB, MATERIAL_S_NAME] is not null;
        if (id < 0)
            return false;
        // Ids from 0 to 299 get this far, so the hundreds digit gives the equipment kind: 215 is
        // of kind 2, and Item_GetID supplies the row within it.
        int kind = id / 100;
        int row = d.Item_GetID(id);
        return row < d.m_equip_s![kind].Length && d.m_equip_s[kind][row][EQUIP_S_NAME] is not null;
    }

    bool IsPassive(int id) => id >= 0 && id < d.m_passive_s!.GetLength(0) && d.m_passive_s[id, PASSIVE_S_NAME] is not null;
}
