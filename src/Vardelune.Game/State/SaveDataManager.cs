using Vardelune.Game.Use_SaveDataHeader;

namespace Vardelune.Game;

/// <summary>The game's saved state: the shared half (settings, slot summaries) and the private half (one playthrough) as fixed-size arrays.</summary>
public sealed partial class SaveDataManager : SaveDataManagerInterface<SaveDataManager>
{
    public int m_private_ver;
    public int[] m_private_size_temp = new int[PRIVATE_SIZE_TEMP_LENGTH];
    public int[] m_achieve_i = new int[ACHIEVE_KIND_I_LENGTH];
    public int[,] m_achieve_bit = new int[ACHIEVE_KIND_BIT_DATA_SIZE, ACHIEVE_KIND_BIT_LENGTH];
    public short[,] m_achieve_enemy = new short[ACHIEVE_KIND_ENEMY_LENGTH, ACHIEVE_KIND_ENEMY_DATA_SIZE];
    public short[,] m_achieve_skill = new short[ACHIEVE_KIND_SKILL_LENGTH, ACHIEVE_KIND_SKILL_DATA_SIZE];
    public short[,] m_chara_sh = new short[CHARA_LENGTH, CHARA_KIND_SH_LENGTH];
    public int[,] m_chara_i = new int[CHARA_LENGTH, CHARA_KIND_I_LENGTH];
    public short[,] m_weapon_sh = new short[WEAPON_SIZE, EQUIP_SH_DATA_SIZE];
    public short[,] m_armor_sh = new short[ARMOR_SIZE, EQUIP_SH_DATA_SIZE];
    public short[,] m_ring_sh = new short[RING_SIZE, EQUIP_SH_DATA_SIZE];
    public short[,] m_skill_sh = new short[SKILL_SIZE, SKILL_SH_DATA_SIZE];
    public short[,] m_material_sh = new short[MATERIAL_SIZE, MATERIAL_SH_DATA_SIZE];
    public short[,] m_party_sh = new short[PARTY_LENGTH, PARTY_KIND_SH_LENGTH];
    public byte[,] m_quest_by = new byte[QUEST_LENGTH, QUEST_KIND_BY_LENGTH];

    /// <summary>Raised when a quest update released a quest; cleared when read.</summary>
    public bool m_quest_new_release;

    /// <summary>Raised when a quest update cleared a quest; cleared when read.</summary>
    public bool m_quest_new_clear;

    public int[] m_treasure_i = new int[TREASURE_DATA_SIZE];
    public int[] m_user_i = new int[USER_DATA_SIZE];

    /// <summary>The item-effect totals below are stale; they are created at their first recomputation.</summary>
    public bool m_item_eff_need_update = true;
    public int[]? m_item_eff_values;
    public int[,]? m_item_eff_buf_values;
    public int[,]? m_item_eff_tribe_values;
    public int[,]? m_item_eff_element_values;

    public int[,] m_slot_i = new int[SaveDataHeader.SLOT_LENGTH, SLOT_I_DATA_SIZE];
    public short[,,] m_slot_chara = new short[SaveDataHeader.SLOT_LENGTH, SLOT_CHARA_LENGTH, SLOT_CHARA_DATA_SIZE];
    public int[] m_sys_i = new int[SYS_DATA_SIZE];

    /// <summary>Raised by the minimap setters; read and cleared by Sys_CheckMinimapSettingChanged.</summary>
    public bool m_sys_minimap_set_changed;

    public int m_share_ver;
    public int[] m_share_size_temp = new int[SHARE_TEMP_LENGTH];
}
