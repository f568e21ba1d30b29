/*
 * Walks through a loaded state and fails if a value in it could not be used by the game. Most
 * checks are plain array lookups: a bad id, row, level or setting throws an index error, so the
 * discarded results are the test. Everything is the entry point and runs the party, inventory,
 * settings and slot summary walks before checking the user's own values. Values that are not used
 * as indexes are checked with range assertions instead.
 */
namespace Vardelune.Game.Tests.State;

/// <summary>Uses a loaded state the way the game does: ids and rows as indexes into tables of their real sizes, settings as choices.</summary>
static class GameUse
{
    /// <summary>
    /// Only the lengths of these tables matter. Their contents are never looked at.
    /// </summary>
    static readonly int[] s_weapons = new int[100];
    static readonly int[] s_armours = new int[100];
    static readonly int[] s_rings = new int[100];
    static readonly int[] s_passives = new int[480];
    /// <summary>
    /// One longer than the top level, because levels are used directly as indexes.
    /// </summary>
    static readonly int[] s_expByLevel = new int[ConstantName.PLAYER_LEVEL_MAX + 1];
    static readonly float[] s_talkFactor = [0.5f, 1f, 2f];
    static readonly string[] s_minimapSizes = ["small", "normal", "big"];
    static readonly string[] s_padSizes = ["small", "normal", "big", "ex"];
    static readonly string[] s_battleSpeeds = ["x1", "x2", "x3"];
    static readonly int[] s_facings = new int[8];
    /// <summary>
    /// Two longer than the top strength level: levels start at -1 and are shifted up by one before
    /// the lookup.
    /// </summary>
    static readonly int[] s_strength = new int[LoadDataManager.EQUIP_STR_LEVEL + 2];

    public static void Everything(SaveDataManager s)
    {
        Party(s);
        Inventory(s);
        Settings(s);
        Summaries(s);
        Assert.InRange(s.User_GetGold(), 0, ConstantName.GOLD_MAX);
        Assert.InRange(s.User_GetPlayTime(), 0, ConstantName.PLAY_TIME_MAX);
        // No upper limit is checked here; -1 is accepted beside the real map ids.
        Assert.True(s.m_user_i[SaveDataManager.USER_MAP_ID] >= -1);
        _ = s_facings[s.User_GetMainPlayerDirection()];
    }

    static void Party(SaveDataManager s)
    {
        // Goes through every column of the party table, so the temporary parties are checked along
        // with the current one. Each id must be a valid character row, and that character's level
        // a valid index.
        foreach (short id in s.m_party_sh)
            if (id != -1)
                _ = s_expByLevel[s.m_chara_sh[id, SaveDataManager.CHARA_KIND_SH_LEVEL]];
        // Covers all characters, whether or not they have joined, since their equipment columns
        // are loaded too.
        for (int id = 0; id < SaveDataManager.CHARA_LENGTH; id++)
        {
            Worn(s.m_weapon_sh, s.m_chara_sh[id, SaveDataManager.CHARA_KIND_SH_WEAPON], s_weapons, 0);
            // Armour ids start at 100 and ring ids at 200, so the first id is subtracted: armour
            // 102 is entry 2.
            Worn(s.m_armor_sh, s.m_chara_sh[id, SaveDataManager.CHARA_KIND_SH_ARMOR], s_armours, 100);
            Worn(s.m_ring_sh, s.m_chara_sh[id, SaveDataManager.CHARA_KIND_SH_RING], s_rings, 200);
            Worn(s.m_skill_sh, s.m_chara_sh[id, SaveDataManager.CHARA_KIND_SH_SKILL_0], s_passives, 0);
            Worn(s.m_skill_sh, s.m_chara_sh[id, SaveDataManager.CHARA_KIND_SH_SKILL_1], s_passives, 0);
        }
    }

    /// <summary>A worn row's item, looked up in its master table; a worn row must hold one.</summary>
    static void Worn(short[,] rows, int row, int[] table, int firstId)
    {
        // A slot pointing at an empty row reads the id -1, which gives a negative index and
        // throws. That is how a dangling reference is caught.
        if (row != -1)
            _ = table[rows[row, 0] - firstId];
    }

    static void Inventory(SaveDataManager s)
    {
        for (int row = 0; row < 100; row++)
        {
            Listed(s.m_weapon_sh, row, s_weapons, 0);
            Listed(s.m_armor_sh, row, s_armours, 100);
            Listed(s.m_ring_sh, row, s_rings, 200);
        }
        for (int row = 0; row < SaveDataManager.SKILL_SIZE; row++)
            if (s.m_skill_sh[row, 0] != -1)
                _ = s_passives[s.m_skill_sh[row, 0]];
        // Materials have a fixed row each and no -1 for an empty one, so every row must hold valid
        // numbers.
        for (int row = 0; row < SaveDataManager.MATERIAL_SIZE; row++)
            Assert.True(s.m_material_sh[row, 0] >= 0 && s.m_material_sh[row, 1] is >= 0 and <= 2);
    }

    /// <summary>
    /// Checks one inventory row, skipping empty ones, which are marked by the id -1. Its strength
    /// level must lie between -1 and the top level.
    /// </summary>
    static void Listed(short[,] rows, int row, int[] table, int firstId)
    {
        if (rows[row, 0] == -1)
            return;
        _ = table[rows[row, 0] - firstId];
        _ = s_strength[rows[row, 1] + 1];
    }

    static void Settings(SaveDataManager s)
    {
        // Choices without a matching entry throw here, so each setting is bounded by the options
        // listed above.
        _ = s_talkFactor[s.Sys_GetTalkSpeed()];
        _ = s_minimapSizes[s.Sys_GetMinimapSize()];
        _ = s_padSizes[s.Sys_GetPadSize()];
        _ = s_battleSpeeds[s.Sys_GetBattleSpeed()];
        Assert.NotEmpty(((eLocaleLanguage)s.m_sys_i[SaveDataManager.SYS_LOCALE]).GetAndroidLanguage());
        // Volumes are stored as percentages and scaled to the range from 0 to 1.
        Assert.InRange(s.Sys_GetBgmVolume() * 0.01f, 0f, 1f);
        Assert.InRange(s.Sys_GetSeVolume() * 0.01f, 0f, 1f);
        Assert.InRange(s.Sys_GetMinimapAlpha(), 0, 100);
        Assert.InRange(s.Sys_GetPadAlpha(), 0, 100);
        Assert.InRange(s.Sys_GetGem(), 0, ConstantName.GEM_MAX);
        foreach (int kind in (int[])[17, 19, 21, 23])
            Assert.InRange(s.Sys_GetBoostActive(kind), 0, 1);
    }

    static void Summaries(SaveDataManager s)
    {
        for (int slot = 0; slot < 4; slot++)
        {
            // The text is not compared; formatting the stored time just has to work for each slot.
            _ = SaveDataManager.User_GetPlayTimeString(s.Slot_GetPlayTime(slot));
            // Entries with -1 are unused. For the others both the level and the character id must
            // be usable as indexes.
            for (int entry = 0; entry < SaveDataManager.SLOT_CHARA_LENGTH; entry++)
                if (s.Slot_GetCharaID(slot, entry) != -1)
                    _ = s_expByLevel[s.Slot_GetCharaLevel(slot, entry)] + s.m_chara_sh[s.Slot_GetCharaID(slot, entry), 0];
        }
    }
}
