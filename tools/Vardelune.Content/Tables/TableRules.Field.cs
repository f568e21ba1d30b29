/*
 * Checks the effect, map and warp tables for rows the game addresses by fixed number or name, and
 * for ids that must be unique or point to a real row. CheckEffects starts with the fixed effects,
 * then follows the effect ids held by skills and passives. Both routes end in the
 * CheckBattleEffect overload that tests a single effect row. CheckMaps and CheckWarps stand on
 * their own.
 */
using static Vardelune.Game.LoadDataManager;

namespace Vardelune.Content;

public sealed partial class TableRules
{
    public const string START_MAP = "E00_闇の霊廟_聖櫃の間";
    public const string TEST_MAP = "TestTown";
    const int EFF_ENCOUNT = 63;
    const int CAMP_EFFECTS = 11;
    /// <summary>
    /// This list repeats the camp range, EFF_ENCOUNT and the battle effects below, so a change to
    /// one of those has to be made here too.
    /// </summary>
    static readonly int[] s_fixedEffects = [1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 63, 76, 298, 299, 300, 309];

    // The passive, poison, curse and auto-recovery effects play in battle.
    static readonly int[] s_fixedBattleEffects = [298, 299, 300, 309];
    static readonly string[] s_mapPrefixes = ["D", "E", "F", "T", "Test"];

    void CheckEffects()
    {
        foreach (int id in s_fixedEffects.Where(id => !IsEffect(id)))
            fault(EffectTable.Name, id, $"effect row {id} has a fixed use and must be there");
        // A missing row has been reported just above, and reading its cells could run past the end
        // of the table, hence the IsEffect test first.
        if (IsEffect(EFF_ENCOUNT) && d.m_effect_b![EFF_ENCOUNT, EFFECT_B_LOOP])
            fault(EffectTable.Name, EFF_ENCOUNT, "the encounter effect must not loop");
        CheckCamp();
        foreach (int id in s_fixedBattleEffects.Where(IsEffect))
            CheckBattleEffect(id);
        // Unnamed rows are passed over, here and for passives. Their cells are zeros, and 0 would
        // be looked up as a real effect id.
        for (int skill = 0; skill < d.m_skill_i!.GetLength(0); skill++)
            if (IsSkill(skill))
            {
                CheckBattleEffect(SkillTable.Name, skill, d.m_skill_i[skill, SKILL_I_EFF_ID]);
                for (int g = 0; g < SKILL_EFF_LENGTH; g++)
                    CheckBattleEffect(SkillTable.Name, skill, d.m_skill_eff![skill, g, SKILL_I_EFF_SUB_ID]);
            }
        for (int passive = 0; passive < d.m_passive_i!.GetLength(0); passive++)
            if (IsPassive(passive))
                for (int g = 0; g < PASSIVE_DATA_LENGTH; g++)
                    CheckBattleEffect(PassiveTable.Name, passive, d.m_passive_i[passive, g, PASSIVE_I_EFF_ID]);
    }

    // The camp figures and the tent play from one template, each in an action of its own.
    void CheckCamp()
    {
        // Maps an action to the first camp effect that uses it, so that a second user can name the
        // one it clashes with.
        var actions = new Dictionary<int, int>();
        for (int camp = 1; camp <= CAMP_EFFECTS; camp++)
        {
            if (!IsEffect(camp))
                continue;
            // Camp 1 is the reference for the template. If a later camp row exists, row 1 lies
            // within the table, so the index holds.
            if (d.m_effect_s![camp, EFFECT_S_PREFAB] != d.m_effect_s[1, EFFECT_S_PREFAB] || !d.m_effect_b![camp, EFFECT_B_LOOP])
                fault(EffectTable.Name, camp, "the camp effects 1 to 11 share one template and loop");
            if (!actions.TryAdd(d.m_effect_i![camp, EFFECT_I_ACTION], camp))
                fault(
                    EffectTable.Name,
                    camp,
                    $"the camp effects 1 to 11 play 11 different actions: this one plays camp {actions[d.m_effect_i[camp, EFFECT_I_ACTION]]}'s"
                );
        }
    }

    /// <summary>
    /// An effect exists when its prefab cell is filled; null and empty text both count as a missing
    /// row.
    /// </summary>
    bool IsEffect(int id) => id >= 0 && id < d.m_effect_s!.GetLength(0) && !string.IsNullOrEmpty(d.m_effect_s[id, EFFECT_S_PREFAB]);

    void CheckBattleEffect(string table, int row, int effect)
    {
        // A negative id stands for no effect and passes.
        if (effect < 0)
            return;
        if (!IsEffect(effect))
            fault(table, row, $"the effect {effect} is no effect row");
        else
            CheckBattleEffect(effect);
    }

    void CheckBattleEffect(int effect)
    {
        if (
            d.m_effect_i![effect, EFFECT_I_ACTION] != 0
            || d.m_effect_f![effect, EFFECT_F_SPEED] == 0
            || d.m_effect_f[effect, EFFECT_F_BATTLE_SCALE] == 0
        )
            fault(EffectTable.Name, effect, "a battle effect uses action 0, and a speed and battle scale other than 0");
    }

    void CheckMaps()
    {
        foreach (var name in new[] { START_MAP, TEST_MAP })
            if (d.Map_GetIndex(name) < 0)
                fault(MapTable.Name, -1, $"the map \"{name}\" is missing");
        for (int row = 0; row < d.m_map_data_i!.GetLength(0); row++)
        {
            string res = d.m_map_data_s![row, MAP_DATA_S_RES];
            if (d.m_map_data_i[row, MAP_DATA_I_ID] != row)
                fault(MapTable.Name, row, $"a map's id equals its row: this one is row {row}");
            // The comparison is ordinal, so case counts: a name beginning with a small "d" is
            // faulted.
            if (!s_mapPrefixes.Any(p => res.StartsWith(p, StringComparison.Ordinal)))
                fault(MapTable.Name, row, $"the map name \"{res}\" begins with none of D, E, F, T or Test");
            if (!HasMapText(row))
                fault(MapTable.Name, row, $"the map \"{res}\" has no MAP_TEXT row");
        }
    }

    bool HasMapText(int map)
    {
        for (int row = 0; row < d.m_map_text_i!.GetLength(0); row++)
            if (d.m_map_text_i[row, MAP_TEXT_I_ID] == map)
                return true;
        return false;
    }

    void CheckWarps()
    {
        // Maps a lock flag to the first warp that holds it. With flag 12 on rows 3 and 7, row 7 is
        // faulted and the message names warp 3.
        var flags = new Dictionary<int, int>();
        for (int row = 0; row < d.m_warp_i!.GetLength(0); row++)
        {
            int flag = d.m_warp_i[row, WARP_I_FLAG];
            // A row without text is a gap in the table; its zero flag would otherwise be reported
            // as a warp lacking a flag.
            if (d.m_warp_text![row] is null)
                continue;
            if (flag == 0)
                fault(WarpTable.Name, row, "a warp needs a lock flag of its own, not 0");
            else if (!flags.TryAdd(flag, row))
                fault(WarpTable.Name, row, $"the lock flag {flag} is already warp {flags[flag]}'s");
        }
    }
}
