/*
 * Runs the content rules over tables that a LoadDataManager has already loaded, and reports
 * breaches through a callback taking table name, row and message. Run calls the checks one after
 * another, and a breach in one does not stop the next. The arrays must be filled before Run, as
 * the checks read them without a null test. Rows count from 0, and -1 stands for a breach of the
 * table as a whole.
 */
using Vardelune.Game;
using static Vardelune.Game.LoadDataManager;

namespace Vardelune.Content;

/// <summary>The content rules of the master tables, checked on the tables as the game loaded them.</summary>
public sealed partial class TableRules(LoadDataManager d, Action<string, int, string> fault)
{
    /// <summary>
    /// Bounds the learning checks as well. Some messages spell the range out as "0 to 9", so they
    /// must change along with it.
    /// </summary>
    public const int CHARA_COUNT = 10;
    /// <summary>
    /// This is the last valid id, while the LIMIT constants for passives, chests and quests are the
    /// first invalid one.
    /// </summary>
    public const int MATERIAL_ID_LAST = 479;
    public const int PASSIVE_ID_LIMIT = 480;
    public const int TREASURE_ID_LIMIT = 640;
    public const int QUEST_ID_LIMIT = 100;
    public const int HAVE_LIMIT_MAX = 999;
    /// <summary>
    /// Also the highest level to which the learning tables are followed.
    /// </summary>
    public const int EXP_LEVELS = 99;

    public void Run()
    {
        CheckIds();
        CheckItems();
        CheckExp();
        CheckCharacters();
        CheckLearning();
        CheckSkills();
        CheckPassives();
        CheckEnemies();
        CheckQuests();
        CheckEncounters();
        CheckEffects();
        CheckMaps();
        CheckWarps();
        CheckTreasures();
        CheckGaps();
        CheckQuestRewards();
    }

    void CheckIds()
    {
        // IsItem reads the kind from the hundreds of an id, so a kind has room for rows 0 to 99;
        // row 100 of kind 0 would need id 100, which belongs to kind 1. Tables[4 + kind] relies on
        // the equipment tables standing together from index 4 in the order of their kinds.
        for (int kind = 0; kind < EQUIP_KIND_LENGTH; kind++)
            if (d.m_equip_i![kind].Length > 100)
                fault(Tables[4 + kind].Name, 100, $"equipment rows stop at 100 a kind, not {d.m_equip_i[kind].Length}");
        Limit(MaterialTable.Name, d.m_material_i!.GetLength(0), MATERIAL_ID_LAST - MATERIAL_ID_SUB + 1, "material ids run from 300 to 479");
        Limit(PassiveTable.Name, d.m_passive_s!.GetLength(0), PASSIVE_ID_LIMIT, "passive ids lie below 480");
        Limit(TreasureTable.Name, d.m_treasure_i!.GetLength(0), TREASURE_ID_LIMIT, "chest ids lie below 640");
        Limit(QuestTable.Name, d.m_quset_i!.GetLength(0), QUEST_ID_LIMIT, "quest ids lie below 100");
        if (d.m_chara_i!.GetLength(0) != CHARA_COUNT)
            fault(CharaTable.Name, -1, $"there are {CHARA_COUNT} characters, ids 0 to 9, not {d.m_chara_i.GetLength(0)}");
    }

    /// <summary>
    /// A table with exactly the limit passes. With 101 quests against a limit of 100, the fault
    /// lands on row 100, the last one.
    /// </summary>
    void Limit(string table, int rows, int limit, string rule)
    {
        if (rows > limit)
            fault(table, rows - 1, rule);
    }

    void CheckItems()
    {
        for (int kind = 0; kind < EQUIP_KIND_LENGTH; kind++)
        for (int row = 0; row < d.m_equip_i![kind].Length; row++)
            CheckSellPrice(Tables[4 + kind].Name, row, d.m_equip_i[kind][row][EQUIP_I_SELL]);
        for (int row = 0; row < d.m_material_i!.GetLength(0); row++)
        {
            CheckSellPrice(MaterialTable.Name, row, d.m_material_i[row, MATERIAL_I_SELL]);
            if (d.m_material_i[row, MATERIAL_I_HAVE_LIMIT] > HAVE_LIMIT_MAX)
                fault(MaterialTable.Name, row, $"a carry limit is at most {HAVE_LIMIT_MAX}");
            CheckMaterialEffect(row);
        }
    }

    void CheckSellPrice(string table, int row, int sell)
    {
        if (sell < -1)
            fault(table, row, "a sell price is -1 (not for sale) or 0 and more");
    }

    // The material summary never shows these kinds, tribes or element, so a material must not use them.
    void CheckMaterialEffect(int row)
    {
        int kind = d.m_material_i![row, MATERIAL_I_EFF_TYPE];
        // The meaning of this value depends on the kind: a tribe under TribeUp, an element under
        // ElementUp. So 5 is refused under both, and 1 under TribeUp alone.
        int sub = d.m_material_i[row, MATERIAL_I_EFF_VALUE_1];
        if (kind is >= 16 and <= 29)
            fault(MaterialTable.Name, row, $"materials cannot carry effect kind {(ItemEffData.eItemEffKind)kind}");
        else if (kind == (int)ItemEffData.eItemEffKind.TribeUp && sub is 1 or 5 or 6 or 9)
            fault(MaterialTable.Name, row, $"materials cannot raise damage against the tribe {(BattleScene.eTribeKind)sub}");
        else if (kind == (int)ItemEffData.eItemEffKind.ElementUp && sub == 5)
            fault(MaterialTable.Name, row, "materials cannot raise damage of the element Normal");
    }

    void CheckExp()
    {
        if (d.m_exp_i!.Length != EXP_LEVELS)
            fault(ExpTable.Name, -1, $"experience has {EXP_LEVELS} levels, not {d.m_exp_i.Length}");
        // Goes by the real length, so a table of the wrong size still has its rows checked. Row 0
        // is level 1.
        for (int row = 0; row < d.m_exp_i.Length; row++)
            if (d.m_exp_i[row] <= 0)
                fault(ExpTable.Name, row, $"level {row + 1} needs experience above 0");
    }
}
