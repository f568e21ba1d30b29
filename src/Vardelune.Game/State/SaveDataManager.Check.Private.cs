namespace Vardelune.Game;

public sealed partial class SaveDataManager
{
    /// <summary>Each equipment column of a character and the inventory kind whose row it holds.</summary>
    static readonly (int Column, int Kind)[] s_charaEquipColumns =
    [
        (CHARA_KIND_SH_WEAPON, ITEM_KIND_WEAPON),
        (CHARA_KIND_SH_ARMOR, ITEM_KIND_ARMOR),
        (CHARA_KIND_SH_RING, ITEM_KIND_RING),
        (CHARA_KIND_SH_SKILL_0, ITEM_KIND_SKILL),
        (CHARA_KIND_SH_SKILL_1, ITEM_KIND_SKILL),
    ];

    /// <summary>Whether the private half holds only what the game can index: known ids, rows that hold items, levels, caps and facings in range.</summary>
    public bool Private_CheckRange(SaveDataLimits _limits) =>
        CheckUserWords(_limits)
        && CheckEquipRows(m_weapon_sh, ITEM_KIND_WEAPON, _limits)
        && CheckEquipRows(m_armor_sh, ITEM_KIND_ARMOR, _limits)
        && CheckEquipRows(m_ring_sh, ITEM_KIND_RING, _limits)
        && CheckPassiveRows(_limits)
        && CheckMaterialRows(_limits)
        && CheckCharacters()
        && CheckParty()
        && CheckAchievements(_limits);

    // A saved game has begun: its first-play word is set and it stands on a map. Either missing would be taken for a new player,
    // whose new game then writes over the file.
    bool CheckUserWords(SaveDataLimits _limits) =>
        m_user_i[USER_FIRST_PLAY] == 1
        && m_user_i[USER_MAP_ID] != -1
        && InRange(m_user_i[USER_PLAY_TIME], 0, ConstantName.PLAY_TIME_MAX)
        && InRange(m_user_i[USER_GOLD], 0, ConstantName.GOLD_MAX)
        && _limits.CheckMapID(m_user_i[USER_MAP_ID])
        && InRange(m_user_i[USER_PLAYER_DIR], 0, 7);

    static bool CheckEquipRows(short[,] _rows, int _kind, SaveDataLimits _limits)
    {
        for (int row = 0; row < _rows.GetLength(0); row++)
            if (
                !_limits.CheckEquipID(_kind, _rows[row, EQUIP_SH_ID]) || !InRange(_rows[row, EQUIP_SH_STR_LEVEL], -1, LoadDataManager.EQUIP_STR_LEVEL)
            )
                return false;
        return true;
    }

    bool CheckPassiveRows(SaveDataLimits _limits)
    {
        for (int row = 0; row < SKILL_SIZE; row++)
            if (m_skill_sh[row, SKILL_SH_ID] != -1 && !InRange(m_skill_sh[row, SKILL_SH_ID], 0, _limits.Passives - 1))
                return false;
        return true;
    }

    bool CheckMaterialRows(SaveDataLimits _limits)
    {
        for (int row = 0; row < MATERIAL_SIZE; row++)
        {
            int flag = m_material_sh[row, MATERIAL_SH_GET_FLAG];
            int count = m_material_sh[row, MATERIAL_SH_COUNT];
            if (!InRange(flag, MAT_SH_GET_FLG_TYPE_NONE, MAT_SH_GET_FLG_TYPE_OLD) || count < 0)
                return false;
            // A row past the material table names no material, so it must be neither known nor held.
            if (row >= _limits.Materials && (flag != MAT_SH_GET_FLG_TYPE_NONE || count != 0))
                return false;
        }
        return true;
    }

    bool CheckCharacters()
    {
        for (int id = 0; id < CHARA_LENGTH; id++)
        {
            if (!InRange(m_chara_sh[id, CHARA_KIND_SH_LEVEL], 0, ConstantName.PLAYER_LEVEL_MAX))
                return false;
            foreach (var (column, kind) in s_charaEquipColumns)
                if (!CheckWornRow(m_chara_sh[id, column], kind))
                    return false;
        }
        return true;
    }

    /// <summary>-1, or an inventory row of that kind that holds an item.</summary>
    bool CheckWornRow(int _row, int _kind)
    {
        if (_row == -1)
            return true;
        var rows = _kind == ITEM_KIND_SKILL ? m_skill_sh : InventoryOf(_kind);
        return _row >= 0 && _row < rows.GetLength(0) && rows[_row, 0] != -1;
    }

    short[,] InventoryOf(int _kind) =>
        _kind switch
        {
            ITEM_KIND_WEAPON => m_weapon_sh,
            ITEM_KIND_ARMOR => m_armor_sh,
            _ => m_ring_sh,
        };

    bool CheckParty()
    {
        foreach (short id in m_party_sh)
            if (id != -1 && !InRange(id, 0, CHARA_LENGTH - 1))
                return false;
        return true;
    }

    bool CheckAchievements(SaveDataLimits _limits)
    {
        if (!InRange(m_achieve_i[ACHIEVE_KIND_I_ENEMY_KILL], 0, ACHIEVE_ENEMY_KILL_MAX_COUNT))
            return false;
        if (!InRange(m_achieve_i[ACHIEVE_KIND_I_MAX_DAMAGE], 0, ACHIEVE_MAX_DAMAGE_MAX_COUNT))
            return false;
        for (int row = 0; row < ACHIEVE_KIND_ENEMY_LENGTH; row++)
        {
            int id = m_achieve_enemy[row, ACHIEVE_KIND_ENEMY_ID];
            if (
                (id != -1 && !InRange(id, 0, _limits.Enemies - 1))
                || !InRange(m_achieve_enemy[row, ACHIEVE_KIND_ENEMY_KILL], 0, ACHIEVE_ENEMY_VALUE_MAX_COUNT)
            )
                return false;
        }
        for (int row = 0; row < ACHIEVE_KIND_SKILL_LENGTH; row++)
            if (
                m_achieve_skill[row, ACHIEVE_KIND_SKILL_ID] < -1
                || !InRange(m_achieve_skill[row, ACHIEVE_KIND_SKILL_USE_COUNT], 0, ACHIEVE_SKILL_VALUE_MAX_COUNT)
            )
                return false;
        return true;
    }
}
