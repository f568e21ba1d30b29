/*
 * Numbers the entries of the size tables that ShareLayout and PrivateLayout refer to, and fixes
 * the table lengths and file sizes. An entry number is a position in the table stored in the file,
 * so renumbering one makes existing saves load with the wrong counts.
 */
namespace Vardelune.Game;

public sealed partial class SaveDataManager
{
    public const int SHARE_FILE_SIZE = 412;
    public const int PRIVATE_FILE_SIZE = 4864;

    public const int SHARE_TEMP_KIND_SYS = 0;
    /// <summary>
    /// The number of slots, shared by the summaries and the slot characters as their first
    /// dimension.
    /// </summary>
    public const int SHARE_TEMP_KIND_SLOT_1 = 1;
    public const int SHARE_TEMP_KIND_SLOT_2 = 2;
    /// <summary>
    /// Second dimension of the slot characters; the next entry is their third.
    /// </summary>
    public const int SHARE_TEMP_KIND_SLOT_3 = 3;
    public const int SHARE_TEMP_KIND_SLOT_4 = 4;
    /// <summary>
    /// Entries 5 to 9 belong to no section and are written as 0.
    /// </summary>
    public const int SHARE_TEMP_LENGTH = 10;

    public const int PRIVATE_SIZE_TEMP_KIND_USER = 0;
    public const int PRIVATE_SIZE_TEMP_KIND_FLAG = 1;
    public const int PRIVATE_SIZE_TEMP_KIND_WEAPON = 2;
    public const int PRIVATE_SIZE_TEMP_KIND_ARMOR = 3;
    public const int PRIVATE_SIZE_TEMP_KIND_RING = 4;

    /// <summary>Columns of all three equipment sections.</summary>
    public const int PRIVATE_SIZE_TEMP_KIND_EQUIP_SH = 5;
    public const int PRIVATE_SIZE_TEMP_KIND_SKILL = 6;
    public const int PRIVATE_SIZE_TEMP_KIND_SKILL_SH = 7;
    public const int PRIVATE_SIZE_TEMP_KIND_MATERIAL = 8;
    public const int PRIVATE_SIZE_TEMP_KIND_MATERIAL_SH = 9;

    /// <summary>Rows of both the character and the experience sections.</summary>
    public const int PRIVATE_SIZE_TEMP_KIND_CHARA = 10;
    public const int PRIVATE_SIZE_TEMP_KIND_CHARA_SH = 11;
    public const int PRIVATE_SIZE_TEMP_KIND_CHARA_I = 12;

    /// <summary>Columns of the party section; it always has 4 rows.</summary>
    public const int PRIVATE_SIZE_TEMP_KIND_PARTY = 13;
    public const int PRIVATE_SIZE_TEMP_KIND_QUEST = 14;
    public const int PRIVATE_SIZE_TEMP_KIND_QUEST_BY = 15;
    public const int PRIVATE_SIZE_TEMP_KIND_TREASURE = 16;
    public const int PRIVATE_SIZE_TEMP_KIND_ACHIEVE_I = 17;
    public const int PRIVATE_SIZE_TEMP_KIND_ACHIEVE_BIT = 18;
    public const int PRIVATE_SIZE_TEMP_KIND_ACHIEVE_BIT_LEN = 19;
    public const int PRIVATE_SIZE_TEMP_KIND_ACHIEVE_ENEMY = 20;
    public const int PRIVATE_SIZE_TEMP_KIND_ACHIEVE_ENEMY_LEN = 21;
    public const int PRIVATE_SIZE_TEMP_KIND_ACHIEVE_SKILL = 22;
    public const int PRIVATE_SIZE_TEMP_KIND_ACHIEVE_SKILL_LEN = 23;
    /// <summary>
    /// Entries 24 to 29 belong to no section. The length is part of the header size, so changing it
    /// shifts the sections.
    /// </summary>
    public const int PRIVATE_SIZE_TEMP_LENGTH = 30;
}
